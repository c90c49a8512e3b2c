namespace Duskreel.Hud;

/// <summary>
/// Rings the crosshair while it is on something that a tap would use now, which is outlined meanwhile, or on the Guard
/// within a held weapon's reach; over anything else it stays plain.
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

    private StructureEntity? _target;

    protected override void OnStart() => _keep.CrosshairRing = Ring.Get<UiRect>();

    protected override void LateUpdate()
    {
        var (structure, agent) = _ui.IsCurrent(EWindowName.Hud) ? _aim.Find(inReach: true) : default;
        var uses = structure is not null && _taps.Answer(structure) == PlayerInteractWithStructureHandler.EAnswer.Uses;
        Ring.IsActive = uses || agent is not null && _strikes.WouldStrike(agent);
        Aim(uses ? structure : null);
    }

    protected override void OnDisabled() => Aim(null);

    private void Aim(StructureEntity? structure)
    {
        if (structure == _target)
            return;

        if (_target is { IsAlive: true })
            _target.IsCurrentTarget = false;
        _target = structure;
        structure?.IsCurrentTarget = true;
    }
}
