/*
 * Builds the two entities behind a spawned being: an agent in the game context and a character in
 * the character context, tied by one id. A subclass picks spawn points and an entry in
 * OnSceneLoaded, calls CreateAgent, sets the flag that tells player from NPC, and then calls
 * CreateCharacter and RunBuilders. That flag has to come first, because both later steps depend on
 * it.
 */
namespace Duskreel.World;

/// <summary>Completes an agent as it is spawned.</summary>
public interface IGameCharacterBuilder
{
    bool Accept(GameEntity agent);

    void Apply(GameEntity agent);
}

/// <summary>What spawning the player and spawning an NPC have in common: an agent, and a character that shares its id.</summary>
public abstract class AAgentSpawner : IOnSceneLoadedListener
{
    [Inject] private readonly GameContext _game = null!;
    [Inject] private readonly CharacterContext _characters = null!;
    [Inject] private readonly StructureContext _structures = null!;
    [Inject] private readonly IReadOnlyList<IGameCharacterBuilder> _builders = null!;
    [Inject] private readonly ICharacterDatabase _table = null!;
    [Inject] private readonly IBuffsDatabase _buffs = null!;
    [Inject] private readonly IdGenerator _ids = null!;
    [Inject] private readonly GameTime _time = null!;

    public abstract void OnSceneLoaded();

    /// <summary>
    /// The list is empty when the location has no such point, and the subclass decides whether that
    /// matters.
    /// </summary>
    protected List<StructureEntity> SpawnPoints(ESpawnPointType type) => [.. _structures.GetEntitiesWithSpawnPoint(type)];

    protected CharacterEntry Entry(CharacterId id) =>
        _table.Get(id) ?? throw new ContentException($"there is no character '{id}'");

    /// <summary>
    /// The buff starts at the current real time. An unknown id ends in a ContentException instead
    /// of a null buff.
    /// </summary>
    protected ABuff NewBuff(BuffId id) =>
        _buffs.Get(id)?.CreateNewBuff(_time.RealTime) ?? throw new ContentException($"there is no buff '{id}'");

    protected GameEntity CreateAgent(CharacterEntry entry, StructureEntity spawnPoint)
    {
        var agent = _game.CreateEntity();
        agent.AddId(_ids.Next());
        // CreatePrefabSystem reacts to this component and reads position and rotation when it
        // makes the view, so all three are set together here.
        agent.AddPrefab(entry.Prefab);
        agent.AddPosition(spawnPoint.Position.Value);
        agent.AddRotation(spawnPoint.Rotation.Value);
        agent.AddMovement(Vector2.Zero);
        agent.IsFsm = true;
        agent.AddCharacterId(entry.Name);
        agent.AddInteractTarget(Id.None);
        agent.AddCurrentActiveItem(ItemInstanceId.None);
        AddSenses(agent, entry);
        return agent;
    }

    protected CharacterEntity CreateCharacter(GameEntity agent, CharacterEntry entry)
    {
        var character = _characters.CreateEntity();
        // Copied once, so the agent's flag must already be set when this is called.
        character.IsPlayer = agent.IsPlayer;
        character.AddId(agent.Id.Value);
        character.AddLevel(0);
        character.AddStats(entry.GetStats(0));
        character.AddBuffs([]);
        character.AddBuffModifier([]);
        return character;
    }

    protected void RunBuilders(GameEntity agent)
    {
        foreach (var builder in _builders)
        {
            // Accept is asked just before its own Apply, so a builder sees what earlier ones in
            // the list have done to the agent.
            if (builder.Accept(agent)) builder.Apply(agent);
        }
    }

    private static void AddSenses(GameEntity agent, CharacterEntry entry)
    {
        // Senses come from the level 0 stats, the same level that CreateCharacter starts the
        // character at.
        var stats = entry.GetStats(0);
        agent.AddTeam(entry.Team);
        agent.AddHostileTeams(entry.HostileTeams);
        agent.AddHostileTargets([]);
        agent.AddLastHostileTarget(TargetEntry.None);
        agent.AddVision(stats.VisionAngle, stats.VisionRange);
        agent.AddHearing(stats.HearingRange);
        agent.AddVisionList([]);
        agent.AddHearingList([]);
        agent.AddIgnoredPointsOfInterest([]);
        agent.AddAttackTargets([]);
        agent.AddLastAttackTarget(TargetEntry.None);
        agent.IsVisible = true;
        agent.AddStructureTargets([]);
    }
}
