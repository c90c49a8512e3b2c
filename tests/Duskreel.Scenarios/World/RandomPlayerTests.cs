namespace Duskreel.Scenarios.World;

public sealed class RandomPlayerTests
{
    // A short stretch for every build; "dotnet run -c Release --project tests/Duskreel.Driver -- random FRAMES" plays a long one.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    // Down in the old house, with the box office and the death window in turn and only one button leading on.
    [InlineData(5000)]
    // Setting out while a slide stands over the game.
    [InlineData(7000)]
    public void A_random_player_breaks_nothing(int seed) => new RandomPlayer(seed).Play(frames: 3000);
}
