namespace Duskreel.Hud;

/// <summary>
/// Holds back the keys of the buttons under it for a moment after it shows: a press meant for what came before, such as
/// the taps that skip the opening, must not answer a dialog the player has not read yet. A key held down from before gives
/// no press of its own, for a press is counted only as its key goes down.
/// </summary>
[ContentName("keysWait")]
public sealed class KeysWait : Behaviour
{
    [Shorthand] public float Seconds { get; set; } = 0.5f;

    private double _shown;

    /// <summary>Starts the wait again, for what now shows in the same place.</summary>
    public void Begin() => _shown = Time.RealTime;

    public bool IsOver => Time.RealTime - _shown >= Seconds;

    protected override void OnEnabled() => Begin();
}
