/*
 * Starts a game at every preset of every location, notes the kinds and ids its structures carry,
 * and fails when an enum value or table row was met in none of them. The notes live in one Met,
 * filled on first use and only read afterwards, so the facts may run in any order. Each fact
 * gathers the unmet as readable strings and hands them to AssertNone, which names them all in one
 * message.
 */
namespace Duskreel.Scenarios.Content;

/// <summary>Every kind of thing the game knows is met by a player somewhere in a place they can visit.</summary>
public sealed class KindsInUse
{
    // What a player carries out of a house. Currencies, boosts and the film itself come from the base, the shop and the quests.
    private static readonly EItemType[] FoundInHouses =
    [
        EItemType.Weapon, EItemType.Belt, EItemType.Tool, EItemType.Consumable, EItemType.Resource, EItemType.Backpack,
        EItemType.Box, EItemType.Flashlight, EItemType.NoiseSourceConsumable,
    ];

    // Kinds that the game has no behaviour for yet, so that placing them would do nothing.
    private static readonly EAbilityType[] WithoutBehaviour = [EAbilityType.Passive, EAbilityType.Buff];

    /// <summary>
    /// Visiting starts one game per preset, so it happens once, at the first read of Value, and the
    /// facts share the result. If the visit throws, Lazy keeps the exception and each later read
    /// throws it again, so one broken preset fails all the facts that read it.
    /// </summary>
    private static readonly Lazy<Met> InPlaces = new(() => Met.Visit(GameContent.Store));

    [Fact]
    public void Every_kind_of_structure_and_blocker_stands_in_some_place() => AssertNone(
    [
        .. Missing(InPlaces.Value.Interactions),
        .. Missing(InPlaces.Value.StructureTypes),
        .. Missing(InPlaces.Value.BlockerTypes),
        .. Table<StructuresDatabaseAsset>("Structures").Blockers.Select(row => row.Id.ToString())
            .Except(InPlaces.Value.Blockers).Select(id => $"blocker {id}"),
    ]);

    /// <summary>
    /// Commands are gathered only from events that were met. A command used solely by an event that
    /// starts nowhere is therefore reported too, next to the event itself.
    /// </summary>
    [Fact]
    public void Every_local_event_starts_in_some_place_and_every_command_is_in_one() => AssertNone(
    [
        .. Missing(InPlaces.Value.Events),
        .. Missing(Table<LocalEventDatabaseAsset>("LocalEvents").Events
            .Where(row => InPlaces.Value.Events.Contains(row.Id))
            .SelectMany(row => row.Commands, (_, command) => command.Name).ToHashSet()),
    ]);

    [Fact]
    public void Every_ability_and_animation_event_belongs_to_a_guard_met_in_some_place()
    {
        var abilities = Table<AbilitiesDatabaseAsset>("Abilities").Entries;
        var animations = Table<AnimationsDatabaseAsset>("Animations").All.ToDictionary(row => row.Name);
        // Names are compared as plain strings: Met holds both the boss names of locations and the
        // ids that structures spawn, and a row counts as met when its Name.Value equals either.
        var guards = Table<CharacterDatabaseAsset>("Characters").All.Where(row => InPlaces.Value.Characters.Contains(row.Name.Value)).ToList();
        // An ability counts as cast when a met guard lists it among its attacks. Auras are added
        // whether or not a guard lists them, so an aura is never reported as unmet.
        var cast = guards.SelectMany(guard => guard.AttackAbilities).Select(id => id.ToString())
            .Concat(abilities.Where(row => row.Type == EAbilityType.Aura).Select(row => row.Id.ToString())).ToHashSet();
        // Only the animations of met guards and of cast abilities count as played. A name that the
        // animation table lacks is passed over below by ContainsKey, so it adds no events and
        // raises no error here.
        var played = guards.SelectMany(guard => guard.AlertAnimations.Concat(guard.StunAnimations).Concat(guard.IdleScaryAnimations))
            .Concat(abilities.Where(row => cast.Contains(row.Id.ToString())).Select(row => row.Animation));

        // WithoutBehaviour joins the used types so that Passive and Buff are not demanded as
        // kinds. A single row of such a type is still reported by its id when no met guard has it.
        AssertNone(
        [
            .. abilities.Select(row => row.Id.ToString()).Except(cast).Select(id => $"ability {id}"),
            .. Missing(abilities.Where(row => cast.Contains(row.Id.ToString())).Select(row => row.Type)
                .Concat(WithoutBehaviour).ToHashSet()),
            .. Missing(played.Where(animations.ContainsKey).SelectMany(name => animations[name].Events)
                .Select(fired => fired.Entry.EventName).ToHashSet()),
        ]);
    }

    [Fact]
    public void Every_item_a_player_can_carry_lies_in_some_place()
    {
        // Indexed by id because placed structures carry only the id of their container row. A
        // placed id that has no row makes the lookup below throw instead of being listed.
        var loot = Table<LocationsDatabaseAsset>("Locations").Containers.ToDictionary(row => row.Id);
        var found = InPlaces.Value.Loot.SelectMany(id => loot[id].Items).Select(item => item.Id).ToHashSet();
        // Being listed in a container that stands somewhere is enough to count as found. Item.Film
        // is left out by id, whatever its type.
        var unfound = Table<ItemsDatabaseAsset>("Items").All
            .Where(item => FoundInHouses.Contains(item.Type) && !found.Contains(item.Id) && item.Id.Value != "Item.Film");

        AssertNone([.. unfound.Select(item => $"item {item.Id}")]);
    }

    /// <summary>
    /// Guards the check itself: with every kind but Cube marked as used, exactly one line must come
    /// back, so Missing can't pass by reporting nothing.
    /// </summary>
    [Fact]
    public void A_kind_left_out_of_every_place_is_reported() =>
        Assert.Equal(["InteractedObject Cube"], Missing(new HashSet<EInteractedObjectType>(
            Enum.GetValues<EInteractedObjectType>().Where(kind => kind != EInteractedObjectType.Cube))));

    private static T Table<T>(string name) where T : class => GameContent.Store.Table<T>(name);

    /// <summary>
    /// The label is the enum's name without its first letter and without "Type":
    /// EInteractedObjectType gives "InteractedObject", hence "InteractedObject Cube". An enum whose
    /// name lacks the leading E would lose a real letter.
    /// </summary>
    private static List<string> Missing<T>(HashSet<T> used) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(kind => !used.Contains(kind)).Select(kind => $"{typeof(T).Name[1..].Replace("Type", "")} {kind}")];

    private static void AssertNone(List<string> unused) => Assert.True(unused.Count == 0, "Met nowhere: " + string.Join(", ", unused));

    /// <summary>What stands in every preset of every location.</summary>
    private sealed class Met
    {
        public HashSet<EInteractedObjectType> Interactions { get; } = [];
        public HashSet<EStructureType> StructureTypes { get; } = [];
        public HashSet<EBlockerType> BlockerTypes { get; } = [];
        public HashSet<string> Blockers { get; } = [];
        public HashSet<ELocalEventId> Events { get; } = [];
        public HashSet<string> Characters { get; } = [];
        public HashSet<ContainerEntryId> Loot { get; } = [];

        public static Met Visit(ContentStore content)
        {
            var met = new Met();
            foreach (var location in content.Table<LocationsDatabaseAsset>("Locations").LocationSettings)
            {
                // An empty name means that the location has no boss. Others are met through
                // SpawnCharacters in Add.
                if (location.Boss != "")
                    met.Characters.Add(location.Boss);
                foreach (var preset in location.Presets)
                {
                    // Disposed at the end of each turn of the loop, so one preset's game is closed
                    // before the next starts; Add must copy out what it needs.
                    using var game = GameDriver.NewGame().At(location.Id.ToString(), preset.Id.ToString());
                    game.Get<StructureContext>().Entities.ToList().ForEach(met.Add);
                }
            }
            return met;
        }

        /// <summary>
        /// A structure has only some of these components, so each is tested before its value is
        /// read. The sets swallow repeats across presets.
        /// </summary>
        private void Add(StructureEntity structure)
        {
            if (structure.HasInteractedObject) Interactions.Add(structure.InteractedObject.Value);
            if (structure.HasStructureType) StructureTypes.Add(structure.StructureType.Value);
            if (structure.HasBlockerType) BlockerTypes.Add(structure.BlockerType.Value);
            // Kept as text because the fact compares it with the ToString of the table row's id.
            if (structure.HasBlocker) Blockers.Add(structure.Blocker.Value.ToString());
            if (structure.HasLocalEvent) Events.Add(structure.LocalEvent.Value);
            if (structure.HasContainerEntryId) Loot.Add(structure.ContainerEntryId.Value);
            if (structure.HasSpawnCharacters) structure.SpawnCharacters.Values.ForEach(id => Characters.Add(id.ToString()));
        }
    }
}
