/*
 * Tests how the tutorial engine moves between steps, weighs conditions, applies preconditions,
 * restores a save and completes a tutorial. The tutorials come from TutorialRoom's tables: Begin
 * starts one, Count raises the counter a step waits for, and Named reads the resulting state. The
 * restore tests write a tutorial save while the game is down, then start it again.
 */
namespace Duskreel.Tests.Tutorial;

public sealed class TutorialEngineTests
{
    [Fact]
    public void A_run_of_steps_that_are_done_at_once_passes_eleven_of_them_in_one_frame()
    {
        using var game = TutorialRoom.Enter().Begin("Test.Chain");

        // C12 has no conditions either, so its InProgress marks where the run stopped.
        var statuses = Enumerable.Range(1, 12).Select(i => game.Named($"C{i}").TutorialStepStatus.Value).ToList();
        Assert.Equal([.. Enumerable.Repeat(ETutorialStatus.Success, 11), ETutorialStatus.InProgress], statuses);
        Assert.Equal("C12", game.Named("Test.Chain").CurrentStep.Value);
    }

    /// <summary>
    /// D marks a decisive entry, + and T hold, - and F fail, and ! turns the result round. "F D+"
    /// holds because the decisive entry outweighs the earlier failure; "D-" fails because nothing
    /// is left once it is ignored, just like an empty list.
    /// </summary>
    [Theory]
    [InlineData("D+ T T", true)]
    [InlineData("D+ T F", true)]
    [InlineData("D- T F", false)]
    [InlineData("D- T T", true)]
    [InlineData("D-", false)]
    [InlineData("D- D+", true)]
    [InlineData("F D+", true)]
    [InlineData("!F", true)]
    [InlineData("", false)]
    public void A_decisive_condition_that_holds_settles_the_list_and_one_that_fails_is_ignored(string entries, bool holds)
    {
        using var game = TutorialRoom.Enter().Begin("Test.Chain");
        var list = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Entry).ToList();

        Assert.Equal(holds, game.Get<TutorialConditions>().CheckConditions(game.Named("C1"), list));

        // Always holds unless inverted, so Invert alone sets the outcome: F gives true != false
        // and fails, while !F gives true != true and holds.
        static TutorialConditionEntry Entry(string code) => new()
        {
            Type = ETutorialConditionType.Always,
            IsDecisive = code.StartsWith('D'),
            Invert = code.EndsWith('-') || code.EndsWith('F') != code.StartsWith('!'),
        };
    }

    [Fact]
    public void A_range_switch_is_applied_on_every_step_entered_and_the_last_value_stays()
    {
        using var game = TutorialRoom.Enter();
        var crouch = game.Element("ActionButtons.CrouchButton");
        var seen = new List<bool>();

        game.Begin("Test.Range");
        seen.Add(crouch.IsVisible);
        game.Count("go.P1");
        seen.Add(crouch.IsVisible);
        game.Count("go.P2");
        seen.Add(crouch.IsVisible);
        game.Count("go.P3");
        seen.Add(crouch.IsVisible);

        // The switch is satisfied at steps less than P3, so the button shows at P1 and P2, goes at
        // P3 and stays hidden at P4.
        Assert.Equal([true, true, false, false], seen);
        Assert.Equal(30, game.Get<CharacterContext>().PlayerEntity!.MinPsyche.Value);
    }

    [Fact]
    public void A_tutorial_restored_at_a_step_whose_fail_conditions_hold_is_entered_where_they_lead()
    {
        using var game = TutorialRoom.Enter().Count("back.R2").Save().Quit();
        // The counter back.R2 is already saved, so R2's fail condition holds on loading and its
        // previousStep leads to R1. R2 keeps the status None because it is never entered.
        game.WithSaved(SaveKeys.Tutorial(LocationId.Mansion), new TutorialSaveData([new("Test.Back", true, false, "R2")])).Start();

        Assert.Equal("R1", game.Named("Test.Back").CurrentStep.Value);
        Assert.Equal((ETutorialStatus.InProgress, ETutorialStatus.None), (game.Named("R1").TutorialStepStatus.Value, game.Named("R2").TutorialStepStatus.Value));
    }

    [Fact]
    public void Completing_a_tutorial_twice_changes_nothing_more_and_a_completed_one_never_starts_again()
    {
        using var game = TutorialRoom.Enter().Begin("Test.Range");
        var controller = game.Get<ITutorialController>();

        controller.Complete("Test.Range");
        controller.Complete("Test.Range");
        Assert.Equal((false, true), (game.Named("Test.Range").IsActive, game.Named("Test.Range").IsComplete));
        Assert.Single(game.Get<TutorialContext>().CompletedTutorials.Value, "Test.Range");

        // The mansion's own record is gone, but the list of finished tutorials holds: the tutorial must not begin anew.
        game.Frames(10).Quit().WithSaved(SaveKeys.Tutorial(LocationId.Mansion), new TutorialSaveData([])).Start();
        Assert.Null(game.Get<TutorialContext>().GetEntityWithName(TutorialConstants.MansionTutorial));
    }
}
