namespace Duskreel.Ai;

/// <summary>Stands and plays one of the NPC's animations of a kind, for so many seconds at least.</summary>
public abstract class AReactionState(EAiState state, ECommandType command, EAnimationType animation, float seconds) : ANpcState(state)
{
    [Inject] private CommandContext _commands = null!;
    [Inject] private IdGenerator _ids = null!;
    [Inject] private IRandom _random = null!;

    public override void Enter(GameEntity npc)
    {
        _commands.CreateStanding(_ids, npc.Id.Value, command).AddAnimation(npc.Animations.Random(animation, _random));
        npc.ReplacePause(Now, seconds);
    }

    public override void Exit(GameEntity npc) => npc.ResetPause();
}

/// <summary>Has just noticed something: the moment in which the player can still run.</summary>
[Install("Game")]
public sealed class SawAlertTagState() : AReactionState(EAiState.SawAlertTag, ECommandType.EnemyDetected, EAnimationType.Alert, 1);

/// <summary>Hit by the player's weapon.</summary>
[Install("Game")]
public sealed class ShockedState() : AReactionState(EAiState.Shocked, ECommandType.EnemyGetShock, EAnimationType.Stun, 1)
{
    public override void Exit(GameEntity npc)
    {
        npc.IsShocked = false;
        base.Exit(npc);
    }
}

[Install("Tutorial")]
public sealed class IdleScaryTutorialState() : AReactionState(EAiState.IdleScary, ECommandType.EnemyDetected, EAnimationType.Alert, 2.5f)
{
    public override void Exit(GameEntity npc)
    {
        npc.IsPlayScaryState = false;
        base.Exit(npc);
    }
}
