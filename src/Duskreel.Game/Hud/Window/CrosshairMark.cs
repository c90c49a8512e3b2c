namespace Duskreel.Hud;

/// <summary>Rings the crosshair while it is on something that a tap would use now; over anything else it stays plain.</summary>
[ContentName("crosshairMark")]
public sealed class CrosshairMark : Behaviour
{
    [Inject] private UiContext _ui = null!;
    [Inject] private CrosshairAim _aim = null!;
    [Inject] private PlayerInteractWithStructureHandler _taps = null!;

    [Shorthand] public SceneObject Ring { get; init; } = null!;

    protected override void LateUpdate() =>
        Ring.IsActive = _ui.IsCurrent(EWindowName.Hud)
            && _aim.Find().Structure is { } aimed && _taps.Answer(aimed) == PlayerInteractWithStructureHandler.EAnswer.Uses;
}
