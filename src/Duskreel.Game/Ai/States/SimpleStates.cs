/*
 * Holds the states that need little or no behaviour. None, Idle and Death rely on the empty
 * methods of ANpcState, while ExecutionState acts once on entry and cleans up on exit.
 */
namespace Duskreel.Ai;

[Install("Game")]
public sealed class NoneState() : ANpcState(EAiState.None);

/// <summary>Just spawned, or busy with a command from outside the machine.</summary>
[Install("Game")]
public sealed class IdleState() : ANpcState(EAiState.Idle);

[Install("Game")]
public sealed class DeathState() : ANpcState(EAiState.Death);

/// <summary>Finishes a character off.</summary>
[Install("Game")]
public sealed class ExecutionState(CharacterContext characters) : ANpcState(EAiState.Execution)
{
    private const float Seconds = 2;
    private const float Harm = -10000;

    public override void Enter(GameEntity npc)
    {
        npc.ReplacePause(Now, Seconds);
        // Execution must be set before entry and hold the id of an existing character, whose
        // Psyche is lowered by 10000.
        characters.GetEntityWithId(npc.Execution.Value)!.AddModifier(ECharacterStat.Psyche, Harm);
    }

    public override void Exit(GameEntity npc)
    {
        npc.ResetPause();
        npc.RemoveExecution();
    }
}
