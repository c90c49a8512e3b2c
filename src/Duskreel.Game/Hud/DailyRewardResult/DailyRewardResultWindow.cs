/*
 * Shows the granted items one by one and the bonus after them. Open puts both lists into the
 * presenter, whose listeners in the model fill the slots, set their quantities and start their
 * fades. The builder must have found the slots first, because the model draws only into slots held
 * by the presenter. Claiming fires OnClose, which leads to the root window.
 */
namespace Duskreel.Hud;

/// <summary>What the day's gift brought, and the little extra that came with it.</summary>
[Install("Base")]
public sealed class DailyRewardResultWindow(DailyRewardResultPresenter presenter)
    : AWindow(EWindowName.DailyRewardResult), IOpenWindow<(List<IItemRecord> Granted, TradeItemRecord[] Bonus)>
{
    public void Open((List<IItemRecord> Granted, TradeItemRecord[] Bonus) reward)
    {
        // Both lists are copied, so later changes to the caller's lists do not reach the window.
        // Reward is set before the bonus because the bonus takes its pause from the number of
        // rewards.
        presenter.Reward.Value = [.. reward.Granted];
        presenter.SubscriptionReward.Value = [.. reward.Bonus];
    }

    protected override void AddPanelBuilders()
    {
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<DailyRewardResultBuilder>();
    }
}

[Install("Base")]
public sealed class DailyRewardResultPresenter : IDisposable
{
    public Signal OnClose { get; } = new();
    public EventProperty<List<IItemRecord>?> Reward { get; } = new();
    public EventProperty<List<IItemRecord>?> SubscriptionReward { get; } = new();
    public EventProperty<List<UiEntity>> RewardSlots { get; } = new([]);
    public EventProperty<UiEntity?> SubscriptionSlot { get; } = new();
    public Signal OnRedraw { get; } = new();

    public void Dispose()
    {
        foreach (var member in new IDisposable[] { OnClose, Reward, SubscriptionReward, RewardSlots, SubscriptionSlot, OnRedraw })
            member.Dispose();
    }
}

[InstallUiPrefab("Base")]
public sealed class DailyRewardResultBuilder(DailyRewardResultPresenter presenter, DailyRewardResultModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        // The order of adding matters: the slot at index i shows the record at index i and fades
        // in at that turn.
        for (var i = 0; i < DailyRewardResultModel.SlotCount; i++)
            presenter.RewardSlots.Value.Add(Find($"DailyReward.ResultSlot_{i}"));
        presenter.SubscriptionSlot.Value = Find("SubscriptionSlot");
        Find("ClaimButton").SubscribeOnClicked(presenter.OnClose.Fire);
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.Reward.AddListener(model.OnChangeReward);
        presenter.SubscriptionReward.AddListener(model.OnChangeSubscriptionReward);
        presenter.OnRedraw.AddListener(model.OnRedraw);
    }

    protected override void Activate()
    {
        // Firing the properties again draws a reward that was set before the listeners were bound.
        // If none has been set, both handlers return on null.
        presenter.OnRedraw.Fire();
        presenter.Reward.Fire();
        presenter.SubscriptionReward.Fire();
    }

    protected override void OnShow() => presenter.OnRedraw.Fire();
}

/// <summary>Lets the gifts appear one after another, and the extra last.</summary>
[Install("Base")]
public sealed class DailyRewardResultModel(DailyRewardResultPresenter presenter, IWindowOpener windows)
{
    public const int SlotCount = 3;
    private const float FadeSeconds = 1.5f;
    private const float FirstPause = 0.5f;

    public void OnChangeReward(List<IItemRecord>? records)
    {
        if (records is null)
            return;

        var slots = presenter.RewardSlots.Value;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // With two records, slots 0 and 1 show and slot 2 is hidden, which also clears what an
            // earlier, longer reward left there.
            slot.IsVisible = i < records.Count;
            if (!slot.IsVisible)
                continue;

            Name(slot, records[i]);
            slot.ReplaceInt(records[i].Quantity);
            // The pauses for slots 0, 1 and 2 are 0.5, 2 and 3.5 seconds, so each gift starts as
            // the one before it ends.
            slot.ReplaceFade(true, FadeSeconds, FadeSeconds * i + FirstPause);
        }
    }

    /// <summary>The bonus product always grants something; an empty list is a fault in the tables.</summary>
    public void OnChangeSubscriptionReward(List<IItemRecord>? records)
    {
        if (records is null || presenter.SubscriptionSlot.Value is not { } slot)
            return;

        var first = records.ToArray().First();
        slot.IsVisible = true;
        Name(slot, first);
        slot.ReplaceInt(first.Quantity);
        // Three gifts give a pause of 4.5 seconds, one second after the last of them starts at
        // 3.5. With no gifts the pause is zero.
        slot.ReplaceFade(true, FadeSeconds, FadeSeconds * (presenter.Reward.Value?.Count ?? 0));
    }

    public void OnRedraw() => presenter.SubscriptionSlot.Value?.IsInteractable = false;

    public void OnClose() => windows.RootWindow();

    private static void Name(UiEntity slot, IItemRecord record)
    {
        slot.ReplaceIconId(record.Id.Value);
        slot.ReplaceLocalization(new LocalizationKey($"{record.Id}.Name"));
    }
}
