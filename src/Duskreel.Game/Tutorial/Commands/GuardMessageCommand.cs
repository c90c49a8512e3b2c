namespace Duskreel.Tutorial;

/// <summary>
/// Shows the step's line for what the Guard is doing, so that it never says he is on his way while he stands, or up the
/// gallery while he is after the player: the step's own key while he walks where the lesson sent him, the key with
/// ".Watching" after it while he stands where <c>While</c> says he watches, with ".After" once he has seen the player, for
/// as long as he hunts him, and with ".About" when he is anywhere else, where the line can say no more than that he is about.
/// </summary>
[Install("Tutorial")]
public sealed class ShowGuardMessageTutorialCommand(
    TutorialMessagePresenter presenter,
    UiContext ui,
    SceneGraph scenes,
    PointerSystem pointers,
    TutorialConditions conditions,
    GameContext game) : ShowTutorialMessageTutorialCommand(presenter, ui, scenes, pointers, conditions)
{
    private static readonly EAiState[] Hunting =
    [
        EAiState.SawAlertTag, EAiState.Alert, EAiState.Attack, EAiState.AttackAbilityCast, EAiState.CheckLastPositionHostileTarget,
        EAiState.CheckShelter, EAiState.Execution, EAiState.Shocked,
    ];

    public override ETutorialStepType Type => ETutorialStepType.ShowGuardMessage;

    protected override string LineKey(TutorialEntity entity, TutorialCommandData step) => game.FindFirstBoss() switch
    {
        null => step.String,
        var guard when IsHunting(guard) => step.String + ".After",
        { HasTargetDestination: true } or { CurrentState.Value: EAiState.MoveToPosition } => step.String,
        _ when Conditions.CheckConditions(entity, step.While) => step.String + ".Watching",
        _ => step.String + ".About",
    };

    private static bool IsHunting(GameEntity guard) => guard.HasHostileTarget || guard.HasCurrentState && Hunting.Contains(guard.CurrentState.Value);
}
