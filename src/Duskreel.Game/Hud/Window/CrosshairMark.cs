namespace Duskreel.Hud;

/// <summary>
/// Rings the crosshair while it is on something that a tap would use now, or on the Guard within a held weapon's reach; over
/// anything else it stays plain.
/// </summary>
[ContentName("crosshairMark")]
public sealed class CrosshairMark : Behaviour
{
    [Inject] private UiContext _ui = null!;
    [Inject] private CrosshairAim _aim = null!;
    [Inject] private PlayerInteractWithStructureHandler _taps = null!;
    [Inject] private PlayerInteractWithAgentsHandler _strikes = null!;
    [Inject] private WorldIconKeep _keep = null!;

    [Shorthand] public SceneObject Ring { get; init; } = null!;

    protected override void OnStart() => _keep.CrosshairRing = Ring.Get<UiRect>();

    protected override void LateUpdate() => Ring.IsActive = _ui.IsCurrent(EWindowName.Hud) && _aim.Find(inReach: true) switch
    {
        ({ } structure, _, _) => _taps.Answer(structure) == PlayerInteractWithStructureHandler.EAnswer.Uses,
        (_, _, { } agent) => _strikes.WouldStrike(agent),
        _ => false,
    };
}
