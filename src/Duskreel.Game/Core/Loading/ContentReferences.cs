/*
 * Gathers the ids and names that content defines, then walks each loaded table and reports every
 * reference outside those sets. Check throws on any fault and FindFaults returns the list; both go
 * through one cached answer per content store, built by a private Checker. The Checker loads its
 * tables as it is constructed, fills its lookup sets in Learn, and only then tests the leaves that
 * ContentLeaves yields. A leaf of a known id type is judged by that type, while other leaves are
 * judged by the member that holds them.
 */
namespace Duskreel.Core;

/// <summary>
/// Checks that every id one table names from another is there, with the texts, pictures, sounds, templates and scenes
/// that the tables ask for. The game runs it before it boots; it reads each table once and keeps the answer per content.
/// </summary>
public static class ContentReferences
{
    /// <summary>
    /// A quest condition key with this prefix names a location by the rest of its text, so
    /// "Location.Finished.Harbor" is looked up as location "Harbor".
    /// </summary>
    private const string FinishedLocation = "Location.Finished.";

    /// <summary>Stops a start on content that names what is not there, as a broken file does, listing every such name.</summary>
    public static void Check(ContentStore content)
    {
        // All faults go into one exception, one per line, so an author can mend them in a single
        // pass.
        if (FindFaults(content) is { Count: > 0 } faults)
            throw new ContentException(string.Join('\n', faults));
    }

    /// <summary>Each fault reads "file:line: what is missing".</summary>
    public static IReadOnlyList<string> FindFaults(ContentStore content) =>
        content.Cached<IReadOnlyList<string>>(nameof(ContentReferences), () => new Checker(content).Faults());

    /// <summary>
    /// Serves a single run: the field initialisers load the tables and the first faults, and Faults
    /// does the rest. Only the resulting list is cached.
    /// </summary>
    private sealed class Checker(ContentStore content)
    {
        /// <summary>
        /// Declared tables that the content has no node for are left out, so Table returns null for
        /// them and Faults can rely on a node for every entry. Two declared tables with one name
        /// would make ToDictionary throw.
        /// </summary>
        private readonly Dictionary<string, object> _tables = content.DeclaredTables()
            .Where(table => content.TableNode(table.Name) is not null)
            .ToDictionary(table => table.Name, table => content.Table(table.Name, table.Type));

        /// <summary>
        /// The list opens with the faults of the string tables, so these come before any broken
        /// reference, also where a caller shows just the first fault.
        /// </summary>
        private readonly List<string> _faults = [.. StringTables.FindFaults(content)];
        /// <summary>
        /// Keyed by the type of the id. The noun is the word that the fault message uses for it.
        /// </summary>
        private Dictionary<Type, (string Noun, HashSet<string> Known)> _ids = [];
        /// <summary>
        /// Keyed by the nouns that Named returns. Each such noun needs an entry here, or the lookup
        /// in Check throws.
        /// </summary>
        private Dictionary<string, HashSet<string>> _named = [];

        /// <summary>
        /// Gets its result by adding to the shared fault list while it walks, then returns a copy
        /// without repeats.
        /// </summary>
        public List<string> Faults()
        {
            // Must come before the walk: with the sets still empty, ids would not be recognised by
            // type and the lookup of a noun would throw.
            Learn();
            // Every table is walked only after all ids are known, so a row may name one in a table
            // that comes later.
            foreach (var (name, table) in _tables)
            foreach (var leaf in ContentLeaves.Of(table, content.TableNode(name)!))
                Check(leaf);
            // Leaves that share a source line can give the same message, for instance a list that
            // names one missing item twice, and that is reported once.
            return [.. _faults.Distinct()];
        }

        /// <summary>
        /// Null when the content lacks the table or when the table under that name has another
        /// type; callers then fall back on an empty set or skip the check.
        /// </summary>
        private T? Table<T>(string name) where T : class => _tables.GetValueOrDefault(name) as T;

        /// <summary>
        /// A missing table yields an empty set rather than an error, so any id that still points
        /// into it is reported as a fault. The tables read more than once are fetched up front.
        /// </summary>
        private void Learn()
        {
            var items = Table<ItemsDatabaseAsset>("Items");
            var products = Table<ProductDatabaseAsset>("Products");
            var quests = Table<QuestsDatabaseAsset>("Quests");
            var locations = Table<LocationsDatabaseAsset>("Locations");
            var characters = Table<CharacterDatabaseAsset>("Characters");
            var offers = Table<OffersDatabaseAsset>("Offers");
            // The key must be the exact type of the id, since Check looks it up by runtime type;
            // an id type without an entry here is judged by its member alone. Characters are known
            // by their Name, and presets are pooled over all locations, so a preset passes even if
            // it belongs to another location.
            _ids = new()
            {
                [typeof(ItemId)] = ("item", [.. items?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(CellSettingsId)] = ("cell layout", [.. items?.ContainerSettings.Select(row => row.Id.Value) ?? []]),
                [typeof(ProductId)] = ("product", [.. products is null ? [] : Products(products)]),
                [typeof(BlueprintId)] = ("recipe", [.. Table<BlueprintsDatabaseAsset>("Recipes")?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(StationId)] = ("station", [.. Table<StationsDatabaseAsset>("Stations")?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(QuestId)] = ("quest", [.. quests?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(WorldIconId)] = ("world icon", [.. quests?.WorldIcons.Select(row => row.Id.Value) ?? []]),
                [typeof(LocationId)] = ("location", [.. locations?.LocationSettings.Select(row => row.Id.Value) ?? []]),
                [typeof(LocationPresetId)] = ("preset",
                    [.. locations?.LocationSettings.SelectMany(row => row.Presets, (_, preset) => preset.Id.Value) ?? []]),
                [typeof(ContainerEntryId)] = ("loot", [.. locations?.Containers.Select(row => row.Id.Value) ?? []]),
                [typeof(CharacterId)] = ("character", [.. characters?.All.Select(row => row.Name.Value) ?? []]),
                [typeof(BuffId)] = ("buff", [.. characters?.Buffs.Select(row => row.Id.Value) ?? []]),
                [typeof(AbilityId)] = ("ability", [.. Table<AbilitiesDatabaseAsset>("Abilities")?.Entries.Select(row => row.Id.Value) ?? []]),
                [typeof(SoundId)] = ("sound", [.. Table<SoundDatabaseAsset>("Sounds")?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(OfferId)] = ("offer", [.. offers?.All.Select(row => row.Id.Value) ?? []]),
                [typeof(EventOfferId)] = ("event offer", [.. offers?.EventOffers.Select(row => row.Id.Value) ?? []]),
                [typeof(BlockerId)] = ("blocker", [.. Table<StructuresDatabaseAsset>("Structures")?.Blockers.Select(row => row.Id.Value) ?? []]),
                [typeof(PointOfInterestId)] = ("point of interest",
                    [.. Table<PointsOfInterestDatabaseAsset>("PointsOfInterest")?.Entries.Select(row => row.Id.Value) ?? []]),
            };
            // Texts are taken from the first locale only. An icon counts as present if it is
            // either an SVG file under art/icons/ or a name in the Icons table.
            _named = new()
            {
                ["text"] = [.. content.Strings(content.Locales()[0]).Keys],
                ["icon"] = [.. content.FilesByKey("art/icons/", ".svg").Keys, .. Table<IconsDatabaseAsset>("Icons")?.Icons.Select(icon => icon.Name) ?? []],
                ["template"] = [.. content.TemplateKeys],
                ["scene"] = [.. content.SceneKeys],
                ["animation"] = [.. Table<AnimationsDatabaseAsset>("Animations")?.All.Select(row => row.Name) ?? []],
            };
            // These nouns share the sets built above, so _ids must be filled first. They serve
            // members that hold such a name as plain text instead of a typed id.
            _named["item"] = _ids[typeof(ItemId)].Known;
            _named["sound"] = _ids[typeof(SoundId)].Known;
            _named["character"] = _ids[typeof(CharacterId)].Known;
            _named["location"] = _ids[typeof(LocationId)].Known;
            _named["buff"] = _ids[typeof(BuffId)].Known;
            _named["quest"] = _ids[typeof(QuestId)].Known;
            _named["point of interest"] = _ids[typeof(PointOfInterestId)].Known;
        }

        /// <summary>
        /// A product may be defined in any of four lists, and an id found in one of them is enough.
        /// </summary>
        private static IEnumerable<string> Products(ProductDatabaseAsset products) =>
            new[] { products.ProductEntries, products.BlueprintEntries, products.QuestEntries, products.DailyRewardProducts }
                .SelectMany(rows => rows, (_, row) => row.Id.Value);

        /// <summary>
        /// Leaves never carry empty text, so an optional id or name that is left blank raises no
        /// fault.
        /// </summary>
        private void Check(ContentLeaf leaf)
        {
            var text = leaf.Value.ToString()!;
            // A typed id is settled here and never reaches Named, whatever member holds it.
            if (_ids.TryGetValue(leaf.Value.GetType(), out var kind))
            {
                if (!kind.Known.Contains(text)) Fault(leaf, $"there is no {kind.Noun} {text}");
                // Only the item's own Id member triggers the item checks, so they run for the row
                // that defines an item and not for each mention of it.
                if (leaf is { Owner: ItemEntry item, Member: nameof(ItemEntry.Id) }) CheckItem(leaf, item);
                return;
            }

            // Text that names nothing, such as a free label, is skipped. Entries of a list arrive
            // one by one under the list's member name, so a member such as Messages is tested
            // entry by entry.
            if (Named(leaf) is not { } noun) return;
            // One text can stand for several keys: a guard message "Halt" needs Halt,
            // Halt.Watching, Halt.After and Halt.About, and each one missing is a fault of its
            // own.
            foreach (var key in Keys(leaf, text).Where(key => !_named[noun].Contains(key)))
                Fault(leaf, $"there is no {noun} {key}");
        }

        /// <summary>What a text in a table names, if it names anything.</summary>
        private static string? Named(ContentLeaf leaf) => (leaf.Owner, leaf.Member) switch
        {
            (CharacterEntry, nameof(CharacterEntry.Prefab)) or (PointOfInterestEntry, nameof(PointOfInterestEntry.Prefab)) => "template",
            (CharacterEntry, nameof(CharacterEntry.AlertAnimations) or nameof(CharacterEntry.StunAnimations)
                or nameof(CharacterEntry.IdleScaryAnimations)) or (AbilityEntry, nameof(AbilityEntry.Animation)) => "animation",
            (CharacterEntry, nameof(CharacterEntry.TakeDamageSound)) => "sound",
            (LocationSettingsEntry, nameof(LocationSettingsEntry.Boss)) => "character",
            (QuestEntry, nameof(QuestEntry.CompletionTarget)) => "location",
            (QuestConditionEntry, nameof(QuestConditionEntry.Key)) when leaf.Value is string key && key.StartsWith(FinishedLocation, StringComparison.Ordinal) => "location",
            (QuestConditionEntry, nameof(QuestConditionEntry.LocalizationKey)) => "text",
            (QuestEntry, nameof(QuestEntry.Icon)) or (WorldIconEntry, nameof(WorldIconEntry.Icon)) or (DailyRewardEntry, nameof(DailyRewardEntry.Icon))
                or (ShopShelfEntry, nameof(ShopShelfEntry.SubIcon)) or (TutorialDialogueEntry, nameof(TutorialDialogueEntry.Pages)) => "icon",
            (TutorialDialogueEntry, nameof(TutorialDialogueEntry.Header) or nameof(TutorialDialogueEntry.Messages)) => "text",
            (TutorialCommandData { Type: ETutorialStepType.ShowTutorialMessage or ETutorialStepType.ShowHolderMessage or ETutorialStepType.ShowGuardMessage },
                nameof(TutorialCommandData.String) or nameof(TutorialCommandData.Instead)) => "text",
            (TutorialPreconditionEntry { Type: ETutorialPreconditionType.BlockStructureInteraction or ETutorialPreconditionType.KeepItem
                or ETutorialPreconditionType.HoldStationsToRecipe }, nameof(TutorialPreconditionEntry.Label)) => "text",
            (PresetEntry, nameof(PresetEntry.SceneReference) or nameof(PresetEntry.ManagerReference)) => "scene",
            (AnimationEventEntry { EventName: EAnimationEvent.PlaySound }, nameof(AnimationEventEntry.StringValue)) => "sound",
            (AnimationEventEntry { EventName: EAnimationEvent.CharacterEffect }, nameof(AnimationEventEntry.StringValue)) => "buff",
            (LocalEventValues, var member) when leaf.Holder is LocalEventCommandEntry command => Named(command.Name, member),
            _ => null,
        };

        /// <summary>
        /// The same member means different things under different commands: String is a sound for
        /// PlaySound but a buff for BuffBoss. The command is read from the leaf's holder, and a
        /// pair not listed here goes unchecked.
        /// </summary>
        private static string? Named(ELocalEventCommand command, string member) => (command, member) switch
        {
            (ELocalEventCommand.PlaySound, nameof(LocalEventValues.String)) => "sound",
            (ELocalEventCommand.PopupMessage, nameof(LocalEventValues.String)) => "text",
            (ELocalEventCommand.TopPopupMessage, nameof(LocalEventValues.StringList)) => "text",
            (ELocalEventCommand.BuffBoss, nameof(LocalEventValues.String)) => "buff",
            (ELocalEventCommand.BossPointOfInterestToStructure, nameof(LocalEventValues.String)) => "point of interest",
            (ELocalEventCommand.WaitQuestConditionsComplete, nameof(LocalEventValues.String)) => "quest",
            _ => null,
        };

        /// <summary>The names as they are looked up, where the table gives only a part of them.</summary>
        private static string[] Keys(ContentLeaf leaf, string text) => leaf.Owner switch
        {
            ShopShelfEntry => [$"Ui.ShopShelf.{text}"],
            QuestConditionEntry when text.StartsWith(FinishedLocation, StringComparison.Ordinal) => [text[FinishedLocation.Length..]],
            // The Guard's line has a text for each of the moments it tells apart.
            TutorialCommandData { Type: ETutorialStepType.ShowGuardMessage } when leaf.Member == nameof(TutorialCommandData.String) =>
                [text, $"{text}.Watching", $"{text}.After", $"{text}.About"],
            _ => [text],
        };

        /// <summary>An item is named and drawn; energy's stack leaves room for the bonus above the maximum.</summary>
        private void CheckItem(ContentLeaf leaf, ItemEntry item)
        {
            // Both texts are required: an item Lamp needs Lamp.Name and Lamp.Description, and each
            // is reported separately if missing.
            foreach (var key in new[] { $"{item.Id}.Name", $"{item.Id}.Description" }.Where(key => !_named["text"].Contains(key)))
                Fault(leaf, $"{item.Id} has no text {key}");
            // The icon is looked up under the item's own id, with no separate icon field.
            if (!_named["icon"].Contains(item.Id.Value))
                Fault(leaf, $"{item.Id} is not drawn");
            // Applies to energy alone, and only when both other tables are present. With a maximum
            // of 100 and a bonus of 20, a stack of 119 is a fault and 120 passes.
            if (item.Id == ItemId.Energy && Table<GameSettings>("GameSettings") is { } settings
                && Table<ProductDatabaseAsset>("Products") is { } products
                && item.StackSize < settings.MaxEnergy + products.SubscriptionBonus.AdditionalEnergy)
                Fault(leaf, $"{item.Id} holds {item.StackSize}, less than the maximum {settings.MaxEnergy} and the bonus {products.SubscriptionBonus.AdditionalEnergy}");
        }

        /// <summary>
        /// Puts the source before the problem, which gives the "file:line: what" form that
        /// FindFaults promises.
        /// </summary>
        private void Fault(ContentLeaf leaf, string problem) => _faults.Add($"{leaf.Source}: {problem}");
    }
}
