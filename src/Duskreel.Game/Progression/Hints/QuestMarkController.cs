namespace Duskreel.Progression;

/// <summary>
/// Sells a hint, free, for an ad or for coins, and places it: over the next open objective of this location that has
/// an icon, or else over the way out. A mark that cannot be drawn, for the player stands too near what it points to,
/// is told by a line instead; and one that could not be drawn where the player stands now is not sold, but told, unless
/// it is free.
/// </summary>
[Install("Game")]
public sealed class QuestMarkController(
    QuestContextProvider quests,
    IPopupController popup,
    IStore store,
    IWindowOpener windows,
    SharedContextProvider shared,
    StructureContext structures,
    IWorldIconFactory icons,
    IProductDatabase products,
    IInventory wallet,
    QuestMarkAnalytics analytics,
    UiContext ui,
    IPopupMessagesController toasts,
    IUiColorsDatabase colors,
    Waits waits) : IQuestMarkController
{
    /// <summary>The wallet's token of one free hint.</summary>
    public static readonly ItemId FreeQuestMark = new("FreeQuestMark");

    private QuestContext Quests => quests.Context;

    // The button stays lit where the goal is right here: pressed, it tells so, and a step away it sells the hint again.
    public bool HasQuestMark() => WhyNotSold() is null;

    // A free hint costs nothing, and the lesson that gives one goes on only once it is taken, wherever the player stands.
    public LocalizationKey? WhyNone() => WhyNotSold() ?? (IsFree ? null : RightHere());

    private bool IsFree => wallet.Has(FreeQuestMark) || shared.Context.PlayerEntity is { IsFreeQuestMark: true };

    private LocalizationKey? WhyNotSold()
    {
        if (Here() is { } here) return here;
        if (Quests.MarkedEntity is not null || ui.GetGroup(UiMatcher.QuestMark).Count > 0) return new LocalizationKey("Ui.QuestMark.Shown");
        return NextObjectives().Any() || WayOut() is not null
            ? null
            : new LocalizationKey("Ui.QuestMark.NothingHere");
    }

    public void OnCreate()
    {
        var coins = products.Get(ProductId.CoinsTips);
        popup.Create("Ui.QuestMark.Header").SetDescription("Ui.QuestMark.Description");
        if (IsFree)
        {
            popup.AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.Free", () => Buy(ProductId.FreeTips))
            {
                ProductId = ProductId.FreeTips,
            });
        }
        else
        {
            popup.AddButton(new PopupButtonEntry(EPopupButtonType.Ads, "Ui.Shared.Show", () => Buy(ProductId.AdsTips))
            {
                Icon = "Ui.Ads",
                ProductId = ProductId.AdsTips,
            });
            popup.AddButton(new PopupButtonEntry(
                EPopupButtonType.Coins, "Ui.QuestMark.GetInstantly", coins?.Price.Text ?? "", () => Buy(ProductId.CoinsTips)));
        }
        popup.Show();
    }

    private void Buy(ProductId id) => store.Buy(id, OnBuy);

    private void OnBuy(PurchaseResult purchase)
    {
        var method = purchase.Product.Price.PurchaseMethod;
        if (purchase.Result != EPurchaseResult.Success)
        {
            if (method == EPurchaseMethod.Currency) windows.OpenWindow(EWindowName.Shop, EShopCategoryType.Coins);
            return;
        }

        if (method == EPurchaseMethod.Free) wallet.Remove(FreeQuestMark, wallet.Count(FreeQuestMark));
        analytics.OnBuyQuestMark(purchase.Product);
        windows.BackWindow();
        Place().Forget();
    }

    private async Job Place()
    {
        if (NextObjectives().FirstOrDefault() is { } condition)
            condition.IsMarked = true;
        else if (WayOut() is { } exit)
            (await icons.Create(WorldIconId.ExitUniversal, exit.Id.Value)).IsQuestMark = true;
        else
            return;

        // The mark is put up a frame later and placed with the frame's last moves: only then is it known whether it can be drawn.
        await waits.Frames(3);
        if (Here() is { } here) toasts.ShowNotice(here, colors);
    }

    /// <summary>
    /// The line that says what the hint points to is right here, while its mark hides for the player stands too near it;
    /// none while the mark is drawn, over its goal or at the screen's edge.
    /// </summary>
    private LocalizationKey? Here()
    {
        var marks = ui.GetGroup(UiMatcher.QuestMark);
        if (marks.Count == 0 || marks.Any(mark => mark.IsVisible)) return null;
        return marks.Any(mark => mark.HasOwner && structures.GetEntityWithId(mark.Owner.Value) is { StructureType.Value: EStructureType.Exit })
            ? new LocalizationKey("Ui.QuestMark.WayOutHere")
            : new LocalizationKey("Ui.QuestMark.GoalHere");
    }

    /// <summary>The line that says what the hint would point to is right here, where its mark would not be drawn.</summary>
    private LocalizationKey? RightHere() => NextObjectives().FirstOrDefault() switch
    {
        { } condition => icons.IsTooNear(condition.WorldIcon.Value, Id.None) ? new LocalizationKey("Ui.QuestMark.GoalHere") : null,
        null => WayOut() is { } exit && icons.IsTooNear(WorldIconId.ExitUniversal, exit.Id.Value) ? new LocalizationKey("Ui.QuestMark.WayOutHere") : null,
    };

    private StructureEntity? WayOut() => structures.GetEntitiesWithStructureType(EStructureType.Exit).FirstOrDefault();

    /// <summary>The open conditions with an icon, of this location's quests that are not yet complete.</summary>
    private IEnumerable<QuestEntity> NextObjectives()
    {
        if (shared.Context.SceneEntity is not { HasCurrentLocation: true } scene) yield break;

        foreach (var quest in Quests.GetEntitiesWithQuestLocationId(scene.CurrentLocation.Value).ToList())
        {
            if (!quest.HasQuestId || quest.IsComplete) continue;
            foreach (var condition in Quests.GetEntitiesWithQuestOwner(quest.QuestId.Value).ToList())
            {
                if (!condition.IsComplete && condition.HasWorldIcon) yield return condition;
            }
        }
    }
}
