/*
 * Gives the tutorial tests a game with a small scene and tutorials whose progress they control.
 * Enter builds the game, Begin starts a tutorial, Count raises a counter, and both then run frames
 * so the engine can react before the test looks. In the tables, a step without conditions passes
 * by itself, one with HasStatistics waits for its counter, and one with an inverted Always can
 * never succeed, so the tutorial stays there.
 */
namespace Duskreel.Tests.Tutorial;

/// <summary>The mansion's tutorial preset as a bare room with the Guard behind a wall, and tutorials written for a test.</summary>
internal static class TutorialRoom
{
    /// <summary>
    /// The first floor is 20 by 20 around the origin and the second 4 by 4 around the Guard's post.
    /// A gap of 30 along z, from 10 to 40, keeps them apart.
    /// </summary>
    private const string Scene = """
        Plan:
          Plan: {}
          NavSurface:
            floors:
              - [[-10, 0, -10], [10, 0, -10], [10, 0, 10], [-10, 0, 10]]
              - [[-2, 0, 40], [2, 0, 40], [2, 0, 44], [-2, 0, 44]]
          children:
            Start: Structure.PlayerSpawn
            Post: { use: Structure.EnemySpawn, position: [0, 0, 42] }
        """;

    /// <summary>Steps that wait for the counter "go.STEP" move on once it is counted.</summary>
    public const string Tables = """
        tutorials:
          - name: Test.Chain
            startStep: C1
            finalStep: C12
            steps:
              - { name: C1, nextStep: C2 }
              - { name: C2, nextStep: C3 }
              - { name: C3, nextStep: C4 }
              - { name: C4, nextStep: C5 }
              - { name: C5, nextStep: C6 }
              - { name: C6, nextStep: C7 }
              - { name: C7, nextStep: C8 }
              - { name: C8, nextStep: C9 }
              - { name: C9, nextStep: C10 }
              - { name: C10, nextStep: C11 }
              - { name: C11, nextStep: C12 }
              - { name: C12 }
          - name: Test.Range
            startStep: P1
            finalStep: P4
            preconditions:
              - { type: SetUiElementVisible, string: ActionButtons.CrouchButton, step: P3, satisfiedAt: Less }
              - { type: SetMinPlayerPsyche, step: P1, float: 30 }
            steps:
              - { name: P1, nextStep: P2, successConditions: [{ type: HasStatistics, string: go.P1 }] }
              - { name: P2, nextStep: P3, successConditions: [{ type: HasStatistics, string: go.P2 }] }
              - { name: P3, nextStep: P4, successConditions: [{ type: HasStatistics, string: go.P3 }] }
              - { name: P4, successConditions: [{ type: Always, invert: true }] }
          - name: Test.Back
            startStep: R1
            finalStep: R3
            steps:
              - name: R1
                nextStep: R2
                commandData: [{ type: ShowTutorialMessage, string: Tutorial.Mansion.Look }]
                successConditions: [{ type: HasStatistics, string: go.R1 }]
              - name: R2
                nextStep: R3
                previousStep: R1
                successConditions: [{ type: HasStatistics, string: go.R2 }]
                failConditions: [{ type: HasStatistics, string: back.R2 }]
              - { name: R3, successConditions: [{ type: Always, invert: true }] }
          - name: Test.Mark
            startStep: Q1
            finalStep: Q2
            steps:
              - name: Q1
                nextStep: Q2
                commandData: [{ type: ShowQuestMark, string: Icon.Loose }, { type: ShowQuestMark, string: Icon.Kept, bool: true }]
                successConditions: [{ type: HasStatistics, string: go.Q1 }]
              - { name: Q2, successConditions: [{ type: Always, invert: true }] }
        tutorialDialogues:
          - { name: Test.Two, messages: [Tutorial.Opening.1, Tutorial.Opening.2] }
          - { name: Test.None, header: Tutorial.Opening.Header }
        """;

    /// <summary>
    /// Content and bindings are set before At enters the location. Without `bind` an empty action
    /// is used. The caller owns the driver and must dispose of it.
    /// </summary>
    public static GameDriver Enter(Action<Container>? bind = null) =>
        GameDriver.NewGame()
            .WithContent(("scenes/MansionTutor.yaml", Scene), ("tables/Tutorials/test.yaml", Tables))
            .WithBindings(bind ?? (_ => { }))
            .At("Mansion", "Tutor");

    /// <summary>
    /// Tutorials and steps share this lookup, so their names must differ across the tables; hence
    /// the letters C, P, R and Q. A name that is not found fails at the caller's first use.
    /// </summary>
    public static TutorialEntity Named(this GameDriver game, string name) => game.Get<TutorialContext>().GetEntityWithName(name)!;

    /// <summary>Starts a tutorial and lets the machine enter its first step.</summary>
    public static GameDriver Begin(this GameDriver game, string tutorial)
    {
        game.Get<ITutorialController>().Start(tutorial);
        return game.Frames();
    }

    /// <summary>
    /// Counting go.P1 moves Test.Range from P1 to P2. A counter keeps its value, so one raised
    /// before its step is entered, such as back.R2, still takes effect later.
    /// </summary>
    public static GameDriver Count(this GameDriver game, string key)
    {
        game.Get<IStatistics>().IncrementValue(key, 1);
        return game.Frames();
    }
}
