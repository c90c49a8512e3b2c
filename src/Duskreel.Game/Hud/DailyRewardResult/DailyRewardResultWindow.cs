namespace Duskreel.Hud;

/// <summary>What the day's gift brought, and the little extra that came with it.</summary>
[Install("Base")]
public sealed class DailyRewardResultWindow(DailyRewardResultPresenter presenter)
    : AWindow(EWindowName.DailyRewardResult), IOpenWindow<(List<IItemRecord> Granted, TradeItemRecord[] Bonus)>
{
    public void Open((List<IItemRecord> Granted, TradeItemRecord[] Bonus) reward)
    {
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
public sealed class DailyRewardResultPresenter
{
    public Signal OnClose { get; } = new();
    public EventProperty<List<IItemRecord>> Reward { get; } = new([]);
    public EventProperty<List<IItemRecord>> SubscriptionReward { get; } = new([]);
    public EventProperty<List<UiEntity>> RewardSlots { get; } = new([]);
    public EventProperty<UiEntity?> SubscriptionSlot { get; } = new();
}

[InstallUiPrefab("Base")]
public sealed class DailyRewardResultBuilder(DailyRewardResultPresenter presenter, DailyRewardResultModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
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
    }

    protected override void Activate()
    {
        model.OnChangeReward(presenter.Reward.Value);
        model.OnChangeSubscriptionReward(presenter.SubscriptionReward.Value);
    }
}

[Install("Base")]
public sealed class DailyRewardResultModel(DailyRewardResultPresenter presenter, IWindowOpener windows)
{
    public const int SlotCount = 3;

    public void OnChangeReward(List<IItemRecord> records)
    {
        var slots = presenter.RewardSlots.Value;
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].IsVisible = i < records.Count;
            if (i < records.Count) Draw(slots[i], records[i], records[i].Quantity < 2 ? "" : $"{records[i].Quantity}");
        }
    }

    public void OnChangeSubscriptionReward(List<IItemRecord> records)
    {
        if (presenter.SubscriptionSlot.Value is not { } slot)
            return;

        slot.IsVisible = records.Count > 0;
        if (records.Count > 0) Draw(slot, records[0], $"+{records[0].Quantity}");
    }

    public void OnClose() => windows.RootWindow();

    private static void Draw(UiEntity slot, IItemRecord record, string count)
    {
        slot.ReplaceIconId(record.Id.Value);
        slot.ReplaceString(count);
        slot.ReplaceLocalization(new LocalizationKey($"{record.Id}.Name"));
    }
}
