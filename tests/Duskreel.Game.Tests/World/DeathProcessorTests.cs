/*
 * Checks that Death itself clears the quest mark: no frame runs before the asserts, so a change
 * put off until later would fail.
 */
namespace Duskreel.Game.Tests.World;

public sealed class DeathProcessorTests
{
    [Fact]
    public void A_fall_takes_the_hint_off_the_marked_quest_at_once()
    {
        using var game = BareRoom.Enter();
        var quests = game.Get<QuestContextProvider>().Context;
        var hinted = quests.CreateEntity();
        hinted.IsMarked = true;

        game.Get<IDeathProcessor>().Death();

        Assert.False(hinted.IsMarked);
        Assert.Null(quests.MarkedEntity);
    }
}
