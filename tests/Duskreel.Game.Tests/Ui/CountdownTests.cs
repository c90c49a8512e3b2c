/*
 * Follows a timer set to end in 90 seconds: hidden, it keeps its last time though the clock moves
 * an hour; shown again, it reads zero and loses its end time.
 */
namespace Duskreel.Game.Tests.Ui;

public class CountdownTests
{
    [Fact]
    public void A_countdown_runs_only_while_shown_and_stops_at_zero()
    {
        using var game = BareRoom.Enter();
        var timer = game.Get<UiContext>().CreateEntity();
        timer.AddEndTime(game.Get<IClock>().Timestamp + 90);
        timer.IsActive = timer.IsVisible = true;
        game.Frames();

        timer.IsVisible = false;
        game.AdvanceClock(TimeSpan.FromHours(1));
        Assert.InRange(timer.Time.Value.TotalSeconds, 89, 90);

        timer.IsVisible = true;
        game.Frames();
        Assert.Equal((0, false), (timer.Time.Value.TotalSeconds, timer.HasEndTime));
    }
}
