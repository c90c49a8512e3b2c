/*
 * Checks the tutorial table in two ways. Two facts read the table alone: names must be unique,
 * links between steps must stay within their tutorial, and steps must avoid certain types. The
 * theory starts a game in the tutorial's own location and preset and looks up there what the
 * steps, conditions and preconditions name, with StructureNames picking out the names that mean
 * structures.
 */
namespace Duskreel.Scenarios.Content;

/// <summary>What the tutorial table names must exist, and its steps must keep to the rules of how they are run.</summary>
public sealed class TutorialContentChecks
{
    /// <summary>
    /// The table must not use these action types. A type that gains a handler has to be taken off
    /// this list before a tutorial may use it.
    /// </summary>
    private static readonly ETutorialStepType[] Unserved =
        [ETutorialStepType.UnlockBlocker, ETutorialStepType.HideArrow, ETutorialStepType.SetBossAttackPlayer, ETutorialStepType.RemoveBossAttackPlayer];

    // These note something as their step is entered, which a restored step's fail list is checked before.
    private static readonly ETutorialConditionType[] NotingOnEntry =
    [
        ETutorialConditionType.HasPlayerMoved, ETutorialConditionType.HasPlayerRotated, ETutorialConditionType.StructureContainerEmptied,
        ETutorialConditionType.HasItemInInventory, ETutorialConditionType.HasItemsInChest,
    ];

    private static readonly TutorialDatabaseAsset Table = GameContent.Store.Table<TutorialDatabaseAsset>("Tutorials");

    [Fact]
    public void Every_step_a_tutorial_names_is_one_of_its_own_and_every_name_is_unique()
    {
        // Tutorials and steps share one pool of names across the whole table, so two tutorials
        // can't both have a step of the same name, nor can a step be named like a tutorial.
        var names = Table.Tutorials.Select(tutorial => tutorial.Name).Concat(Table.Tutorials.SelectMany(t => t.Steps, (_, step) => step.Name));
        Assert.Distinct(names);

        var faults = Table.Tutorials.SelectMany(tutorial =>
        {
            var steps = tutorial.Steps.Select(step => step.Name).ToHashSet();
            // The start step, the final step and each precondition's step are required, so an
            // empty name there is a fault. NextStep and ResumeStep may be empty. PreviousStep is
            // checked only on a step with fail conditions, where it may not be empty.
            var named = new[] { tutorial.StartStep, tutorial.FinalStep }
                .Concat(tutorial.Steps.Select(step => step.NextStep).Where(next => next.Length > 0))
                .Concat(tutorial.Steps.Where(step => step.FailConditions.Count > 0).Select(step => step.PreviousStep))
                .Concat(tutorial.Steps.Select(step => step.ResumeStep).Where(resume => resume.Length > 0))
                .Concat(tutorial.Preconditions.Select(precondition => precondition.Step));
            return named.Where(name => !steps.Contains(name)).Select(name => $"{tutorial.Name}: {name}");
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void No_step_uses_what_nothing_serves_or_what_a_restart_would_misread()
    {
        var steps = Table.Tutorials.SelectMany(tutorial => tutorial.Steps).ToList();

        // Lists the offending steps by name, so a failure says which rows to change.
        Assert.Empty(steps.Where(step => step.CommandData.Exists(action => Unserved.Contains(action.Type))).Select(step => step.Name));
        // Only fail lists are held to this; the same conditions are allowed as success conditions.
        Assert.Empty(steps.Where(step => step.FailConditions.Exists(entry => NotingOnEntry.Contains(entry.Type))).Select(step => step.Name));
        Assert.DoesNotContain(Table.Tutorials.SelectMany(tutorial => tutorial.Preconditions), p => p.Type == ETutorialPreconditionType.SetIdleScaryStateBoss);
    }

    // Elements of windows that open later are looked for by their own tests; the HUD's must be there from the start.
    [Theory]
    [InlineData(TutorialConstants.MansionTutorial, "Mansion", "Tutor")]
    [InlineData(TutorialConstants.BaseTutorial, "Base", "Default")]
    public void Every_text_page_dialogue_element_product_quest_and_structure_of_a_tutorial_exists(string name, string location, string preset)
    {
        // The location and preset must be the ones the tutorial is played in, since structures and
        // interface elements are looked up in this running game.
        using var game = GameDriver.NewGame().At(location, preset);
        var (texts, icons, ui) = (game.Runtime.Localizer, game.Get<IIconsDatabase>(), game.Get<UiContext>());
        // Holds the dialogues of all tutorials, so both cases check every dialogue's texts and
        // pages, not just those their own tutorial shows. A repeated dialogue name throws here.
        var dialogues = Table.TutorialDialogues.ToDictionary(dialogue => dialogue.Name);
        var tutorial = Table.Tutorials.Single(each => each.Name == name);
        var actions = tutorial.Steps.SelectMany(step => step.CommandData).ToList();
        // An arrow whose target starts with one of these points into a window that is not open
        // yet, so it is not looked up. The names in SetUiElementVisible preconditions get no such
        // exemption.
        string[] windows = ["Crate.", "Chest.", "Station.", "Map."];

        // The lines' texts are the content's own check, which names the line of the table that asks for one.
        var missing = actions.Where(action => action.Type == ETutorialStepType.ShowTutorialScreenWindow).Select(action => action.String).Where(name => !dialogues.ContainsKey(name))
            .Concat(dialogues.Values.SelectMany(dialogue => dialogue.Messages.Append(dialogue.Header)).Where(key => !texts.Has(key)))
            .Concat(dialogues.Values.SelectMany(dialogue => dialogue.Pages).Where(page => !icons.Has(page)))
            .Concat(actions.Where(action => action.Type == ETutorialStepType.ShowArrow && !windows.Any(action.String.StartsWith)).Select(action => action.String)
                .Concat(tutorial.Preconditions.Where(p => p.Type == ETutorialPreconditionType.SetUiElementVisible).Select(p => p.String))
                .Where(name => ui.GetEntityWithName(name) is null))
            .Concat(actions.Where(action => action.Type == ETutorialStepType.BuyProduct).Select(action => action.String).Where(id => !game.Get<IProductDatabase>().Has(new ProductId(id))))
            .Concat(actions.Where(action => action.Type == ETutorialStepType.StartQuest).Select(action => action.String)
                .Where(id => !game.Get<IQuestDatabase>().Has(new QuestId(id))))
            .Concat(StructureNames(tutorial).Where(name => game.Get<StructureContext>().GetEntityWithName(name) is null));
        // The chain is lazy and runs only here, so this must stay inside the life of the game it
        // queries.
        Assert.Empty(missing);
    }

    /// <summary>
    /// String means something different for each type, so only the types listed here are read as
    /// structure names. A new action, condition or precondition that names a structure has to be
    /// added, or its names go unchecked.
    /// </summary>
    private static IEnumerable<string> StructureNames(TutorialEntry tutorial) =>
        tutorial.Steps.SelectMany(step => step.CommandData)
            .Where(action => action.Type is ETutorialStepType.HighlightStructure or ETutorialStepType.AnimateIcon or ETutorialStepType.TeleportBoss
                or ETutorialStepType.SetBossMoveToPosition or ETutorialStepType.SetBossMoveToStructurePosition)
            .Select(action => action.String)
            .Concat(tutorial.Steps.SelectMany(step => step.SuccessConditions.Concat(step.FailConditions))
                .Where(entry => entry.Type is ETutorialConditionType.PlayerNearStructure or ETutorialConditionType.StructureContainerEmptied or ETutorialConditionType.IsStructureBlocked
                    or ETutorialConditionType.IsPlayerInsideTrigger)
                .Select(entry => entry.String))
            .Concat(tutorial.Preconditions.Where(p => p.Type == ETutorialPreconditionType.BlockStructureInteraction).Select(p => p.String));
}
