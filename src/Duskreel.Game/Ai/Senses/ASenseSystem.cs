namespace Duskreel.Ai;

/// <summary>A sense of the living NPCs. Rays are dear, so it rests for some frames between its passes.</summary>
public abstract class ASenseSystem(GameContext game, int pauseFrames) : IUpdateSystem
{
    private const float EyeHeight = 1.5f;
    private const float ChestHeight = 1;

    private readonly Group<GameEntity> _npcs = game.GetGroup(GameMatcher.AllOf(GameMatcher.Npc).NoneOf(GameMatcher.Dead));

    [Inject] private PhysicsWorld _physics = null!;

    private int _rested;

    public void Update()
    {
        if (_rested++ < pauseFrames) return;

        _rested = 0;
        foreach (var npc in _npcs) Sense(npc);
    }

    protected static Vector3 EyeOf(GameEntity npc) => npc.Position.Value + Vector3.UnitY * EyeHeight;

    protected static Vector3 ChestOf(GameEntity target) => target.Position.Value + Vector3.UnitY * ChestHeight;

    protected static TargetEntry EntryOf(GameEntity npc, GameEntity target) =>
        new(target.Id.Value, npc.Position.Value.Distance(target.Position.Value), target.Position.Value);

    protected abstract void Sense(GameEntity npc);

    /// <summary>The instance id of the first thing that a look towards a point meets, if any.</summary>
    protected int? Look(GameEntity npc, Vector3 point, float reach, Layer mask = Layer.Raycast) =>
        _physics.Raycast(EyeOf(npc), point - EyeOf(npc), out var hit, reach, mask) ? hit.Object.InstanceId : null;
}
