/*
 * Three cheat pages for quests, world icons and offers, each making its buttons from a table or a
 * context. QuestCheats moves a quest one stage further at each press, judging the stage from the
 * quest's entity. WorldIconCheats toggles icons by looking up whether they are shown, and moves
 * the hint's mark on or off a quest condition. OfferCheats steps the offer queues and starts, ends
 * or rewinds single offers by changing their times or calling the controller.
 */
namespace Ui.Cheats;

/// <summary>Starts, fulfils and collects quests: three presses take a quest from nothing to paid.</summary>
[Install("Cheats")]
public sealed class QuestCheats(QuestContextProvider quests, IQuestDatabase table, IQuestCreateFacade create, IQuestRewardHandler rewards)
    : ACheat
{
    public override string Name => "Quest";

    public override int Order => 2000;

    public override void Create()
    {
        foreach (var id in table.Values.Select(quest => quest.Id))
            AddButton(id.ToString(), () => OnQuest(id));
    }

    public void OnQuest(QuestId id)
    {
        var context = quests.Context;
        // No entity means the quest is not started, so it is created. An unfinished one has the
        // current value of each condition raised to the required value, and a complete one is paid
        // out. The page never marks the quest complete itself: the third stage waits until other
        // code has done so. The conditions are copied to a list first, as they are changed in the
        // loop.
        if (context.GetEntityWithQuestId(id) is not { } quest)
            create.CreateNew(id, true);
        else if (!quest.IsComplete)
            foreach (var condition in context.GetEntitiesWithQuestOwner(id).ToList())
                condition.ReplaceCurrentValue(condition.RequiredValue.Value);
        else
            rewards.GetReward(quest);
    }
}

/// <summary>The quest hint's mark, and any world icon, on and off.</summary>
[Install("Cheats")]
public sealed class WorldIconCheats(IWorldIconsDatabase table, IWorldIconFactory icons, UiContext ui, QuestContextProvider quests) : ACheat
{
    public override string Name => "WorldIcons";

    public override int Order => 2100;

    public override void Create()
    {
        AddHeader("Cheats.WorldIcons.Quest");
        AddButton("Cheats.WorldIcons.Hint", ToggleHint);
        AddHeader("Cheats.WorldIcons.All");
        foreach (var id in table.Values.Select(icon => icon.Id))
            AddButton(id.ToString(), () => ToggleIcon(id));
    }

    private void ToggleIcon(WorldIconId id)
    {
        // The entity named after the icon's id is the only record of whether it is shown; the page
        // keeps no flag of its own.
        if (ui.GetEntityWithName(id.ToString()) is { } shown)
            icons.Return(shown);
        else
            icons.Create(id).Forget();
    }

    private void ToggleHint()
    {
        var context = quests.Context;
        // Looks for the first unfinished quest that has an unfinished condition with a world icon,
        // and toggles the mark there.
        foreach (var quest in context.GetGroup(QuestMatcher.QuestId).ToList())
        {
            if (quest.IsComplete) continue;
            var condition = context.GetEntitiesWithQuestOwner(quest.QuestId.Value)
                .FirstOrDefault(condition => !condition.IsComplete && condition.HasWorldIcon);
            if (condition is null) continue;
            // Any marked entity counts as the hint being on, even one of another quest: it is
            // unmarked and the condition found is left alone.
            if (context.GetGroup(QuestMatcher.Marked).FirstOrDefault() is { } marked)
                marked.IsMarked = false;
            else
                condition.IsMarked = true;
            // One quest is enough; going on would toggle the mark again at the next one.
            return;
        }
    }
}

/// <summary>Steps, starts, ends and rewinds offers.</summary>
[Install("Cheats")]
public sealed class OfferCheats(OfferContextProvider offers, IOfferController controller, IClock clock) : ACheat
{
    public override string Name => "Offer";

    public override int Order => 300;

    public override void Create()
    {
        // The list is taken once, so an offer that joins the context later gets no button.
        var all = offers.Context.GetGroup(OfferMatcher.OfferId).ToList();
        AddHeader("Cheats.Offer.Next");
        // None is left out, as it names no queue to step.
        foreach (var queue in Enum.GetValues<EOfferQueue>().Where(queue => queue != EOfferQueue.None))
            AddButton(queue.ToString(), () => controller.NextOffer(queue));
        AddHeader("Cheats.Offer.Activate");
        // The prefix keeps the names of an offer's three buttons apart, while the label is the
        // same bare id in each section.
        foreach (var offer in all)
            AddButton($"Activate_{offer.OfferId.Value}", $"{offer.OfferId.Value}", () => Activate(offer));
        AddHeader("Cheats.Offer.Deactivate");
        foreach (var offer in all)
            AddButton($"Deactivate_{offer.OfferId.Value}", $"{offer.OfferId.Value}", () =>
            {
                // Only an active offer is ended, by an end time of 0. HasOfferState is tested
                // first, before the pattern reads the state's value.
                if (offer is { HasOfferState: true, OfferState.Value: EOfferState.Active }) offer.ReplaceEndTime(0);
            });
        AddHeader("Cheats.Offer.Rollback");
        foreach (var offer in all)
            AddButton($"RollbackTimer_{offer.OfferId.Value}", $"{offer.OfferId.Value}", () => Rollback(offer));
    }

    private void Activate(OfferEntity offer)
    {
        // An offer in cooldown loses its cooldown end before the controller is asked to start it;
        // in any other state it goes straight to the controller.
        if (offer is { HasOfferState: true, OfferState.Value: EOfferState.Cooldown, HasEndCooldownTime: true })
            offer.RemoveEndCooldownTime();
        controller.StartOffer(offer.OfferId.Value);
    }

    private void Rollback(OfferEntity offer)
    {
        // A running time is brought to the present moment, and a cooldown to one unit after it.
        // Both need a cooldown time on the offer, and both apply if it has the two end times.
        if (offer is { HasEndTime: true, HasCooldownTime: true }) offer.ReplaceEndTime(clock.Timestamp);
        if (offer is { HasEndCooldownTime: true, HasCooldownTime: true }) offer.ReplaceEndCooldownTime(clock.Timestamp + 1);
    }
}
