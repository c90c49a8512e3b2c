namespace Duskreel.Scenarios.Tutorial;

/// <summary>
/// Players who play about at random as each lesson comes up, then do as its line says, and are still led to the end. A few
/// seeds here; the driver's command line runs more.
/// </summary>
public sealed class CarelessLessonTests
{
    [Theory]
    [InlineData("Base.*", 2)]
    [InlineData("Base.*", 12)]
    [InlineData("Base.*", 16)]
    [InlineData("*", 5)]
    [InlineData("*", 6)]
    [InlineData("*", 22)]
    [InlineData("*", 5001)]
    [InlineData("*", 5047)]
    [InlineData("*", 40045)]
    [InlineData("*", 52078)]
    [InlineData("*", 52085)]
    [InlineData("Mansion.StandUp", 20030)]
    [InlineData("*", 82001, "ru")]
    public void A_player_careless_at_every_step_is_still_led_to_the_tram_back_to_the_mansion(string steps, int seed, string language = "en") =>
        new CarelessPlayer(seed, language).Play(steps);
}
