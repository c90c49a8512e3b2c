using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Tutorial;

/// <summary>The crash in the sneaking lesson, played by players who take their time over the table.</summary>
public sealed class HidingTests
{
    // Seconds spent at the door reading the lesson before going, crouched, to the table; and whether all the nerve is kept.
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(10, false)]
    [InlineData(16, false)]
    public void However_long_the_player_takes_to_hide_the_Guard_comes_and_goes_and_the_lesson_goes_on(int dawdling, bool keepsNerve)
    {
        using var game = GameDriver.NewGame().Start();
        var evening = new FirstEvening(game);
        evening.PlayTo("Mansion.Noise");
        var player = game.Get<CharacterContext>().PlayerEntity!;
        Assert.True(game.Player.IsCrouched);

        game.Wait(dawdling).WalkTo(FirstEvening.Table).Interact();
        game.Until(() => game.IsOpen(EWindowName.Shelter), what: "hiding under the table");
        if (keepsNerve) Assert.True(player.Psyche.Value > 99, $"reached the table with nerve {player.Psyche.Value}");

        game.Until(() => evening.Step == "Mansion.ComeOut", seconds: 40,
            what: $"the Guard gone again, from {evening.Step} with him {game.Get<GameContext>().GetFirstBoss().CurrentState.Value}");
        var post = game.Structure("Plan.EnemySpawnPoint").Position.Value;
        Assert.True(Vector3.Distance(game.Get<GameContext>().GetFirstBoss().Position.Value, post) < 1.5f);
        game.Press(Key.E).Until(() => evening.Step == "Mansion.Hint", what: "coming out");
    }
}
