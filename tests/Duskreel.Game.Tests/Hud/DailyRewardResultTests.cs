/*
 * Drives the daily reward model by hand, with bare UI entities as slots, and checks which slots
 * show and when each fades in. The presenter's values are set first and the model's handlers are
 * then called directly, with no window or game running.
 */
namespace Duskreel.Game.Tests.Hud;

public class DailyRewardResultTests
{
    /// <summary>
    /// Gift i, counted from 0, waits 0.5 + 1.5 * i seconds, and the bonus 1.5 per granted gift. A
    /// fourth gift finds no slot but still counts, so the bonus waits 6 seconds rather than 4.5.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0], 0f)]
    [InlineData(1, new[] { 0.5f }, 1.5f)]
    [InlineData(3, new[] { 0.5f, 2f, 3.5f }, 4.5f)]
    [InlineData(4, new[] { 0.5f, 2f, 3.5f }, 6f)]
    public void Gifts_fade_in_one_after_another_and_the_bonus_after_all_of_them(int granted, float[] pauses, float bonusPause)
    {
        var ui = new UiContext();
        var presenter = new DailyRewardResultPresenter();
        presenter.RewardSlots.Value.AddRange(Enumerable.Range(0, DailyRewardResultModel.SlotCount).Select(_ => ui.CreateEntity()));
        presenter.SubscriptionSlot.Value = ui.CreateEntity();
        var model = new DailyRewardResultModel(presenter, null!);

        presenter.Reward.Value = [.. Enumerable.Range(1, granted).Select(i => new ItemRecord(new ItemId($"Resource.R{i}"), i * 10))];
        presenter.SubscriptionReward.Value = [new ItemRecord(ItemId.Coins, 25)];
        model.OnChangeReward(presenter.Reward.Value);
        model.OnChangeSubscriptionReward(presenter.SubscriptionReward.Value);

        // Takes the visible slots from the front; the check below on the rest fails if a gap was
        // left between them.
        var shown = presenter.RewardSlots.Value.TakeWhile(slot => slot.IsVisible).ToList();
        Assert.Equal(pauses, shown.Select(slot => slot.Fade.Pause));
        Assert.All(presenter.RewardSlots.Value.Skip(shown.Count), slot => Assert.False(slot.IsVisible));
        Assert.Equal(shown.Select((_, i) => (i + 1) * 10), shown.Select(slot => slot.Int.Value));
        Assert.All(shown, slot => Assert.Equal((true, 1.5f), (slot.Fade.IsVisible, slot.Fade.Duration)));

        var bonus = presenter.SubscriptionSlot.Value!;
        Assert.Equal((25, bonusPause, "Currency.Coins.Name"), (bonus.Int.Value, bonus.Fade.Pause, bonus.Localization.Value.Key));
        model.OnRedraw();
        Assert.False(bonus.IsInteractable);
    }
}
