namespace Duskreel.Structures;

[Install("Game")]
public sealed class ShelterPresenter
{
    /// <summary>The shelter that the player hides in, or last hid in.</summary>
    public EventProperty<Id> CurrentZone { get; } = new(Id.None);

    /// <summary>Fired by the close button, and by an NPC that pulls the player out.</summary>
    public Signal OnClose { get; } = new();

    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
}
