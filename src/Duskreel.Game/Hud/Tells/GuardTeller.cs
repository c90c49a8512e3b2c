namespace Duskreel.Hud;

/// <summary>
/// Draws what a hearing player learns of the Guard by ear wherever the sound cannot carry it: his steps while they are
/// within hearing, his alarm as he notices the player, and the wind-up of a blow, each with the side he is on.
/// </summary>
[Install("Game")]
public sealed class GuardTeller(GameContext game, UiContext ui, Earshot earshot, GuardTellPresenter presenter, IClock clock) : IUpdateSystem
{
    // A step is told until about when the next would come, so that a walk reads as one line.
    private const float StepHeld = 1.2f;

    // Less than this between two steps is no telling whether he nears.
    private const float Still = 0.15f;

    private readonly Group<GameEntity> _npcs = game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc).NoneOf(GameMatcher.Dead));

    private GameEntity? _stepper;
    private float _lastStep = float.NegativeInfinity;
    private float? _stepDistance;
    private EStepsTrend _trend;

    /// <summary>Called for every step an agent sounds.</summary>
    public void OnStep(GameEntity agent)
    {
        if (!agent.IsNpc || earshot.Ears is not { } ears || !earshot.Carries(agent.Position.Value, ears.Position)) return;

        var distance = Vector3.Distance(agent.Position.Value, ears.Position);
        var isFresh = agent == _stepper && clock.Time - _lastStep <= 2 * StepHeld && _stepDistance is not null;
        _trend = !isFresh ? EStepsTrend.Steady
            : distance < _stepDistance - Still ? EStepsTrend.Nearing
            : distance > _stepDistance + Still ? EStepsTrend.Going
            : _trend;
        (_stepper, _lastStep, _stepDistance) = (agent, clock.Time, distance);
    }

    public void Update()
    {
        var (tell, who) = Current();
        // Told where the player is in the house: in the game view, or hiding; not over a window that speaks of something else.
        var isInHouse = ui.IsCurrent(EWindowName.Hud) || ui.IsCurrent(EWindowName.Shelter);
        if (tell == EGuardTell.None || earshot.IsSoundHeard || !isInHouse || earshot.Ears is not { } ears)
        {
            Show(presenter.Visible, false);
            return;
        }

        var local = Quaternion.Conjugate(ears.Rotation).Rotate(who!.Position.Value - ears.Position);
        var side = GuardTellText.SideOf(local);
        Show(presenter.Where, side);
        Show(presenter.Side, GuardTellText.KeyOf(side));
        Show(presenter.Line, GuardTellText.KeyOf(tell, _trend));
        Show(presenter.Visible, true);
    }

    // The alarm and the blow are heard wherever he is; his steps only as far as a step carries.
    private (EGuardTell, GameEntity?) Current()
    {
        (EGuardTell Tell, GameEntity? Who) found = (EGuardTell.None, null);
        foreach (var npc in _npcs)
        {
            var tell = npc is { HasCurrentState: true } ? npc.CurrentState.Value switch
            {
                EAiState.AttackAbilityCast => EGuardTell.Blow,
                EAiState.SawAlertTag => EGuardTell.Alarm,
                _ => EGuardTell.None,
            } : EGuardTell.None;
            if (tell > found.Tell) found = (tell, npc);
        }

        if (found.Tell == EGuardTell.None && _stepper is { IsDead: false, HasPosition: true } && clock.Time - _lastStep <= StepHeld)
            found = (EGuardTell.Steps, _stepper);
        return found;
    }

    private static void Show<T>(EventProperty<T> property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property.Value, value)) property.Value = value;
    }
}
