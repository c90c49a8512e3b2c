namespace Duskreel.Structures;

/// <summary>Lets a highlight show only within the player's reach, and never on an occupied shelter.</summary>
[Install("Game")]
public sealed class HighlightDrawingSystem(GameContext game, StructureContext structures) : IUpdateSystem
{
    private readonly Group<StructureEntity> _highlighted = structures.GetGroup(StructureMatcher.Highlighted);

    public void Update()
    {
        if (game.PlayerEntity is not { } player)
            return;

        foreach (var structure in _highlighted)
            structure.IsVisibleHighlighted = !structure.HasShelterTarget && structure.IsWithinReach(player.Position.Value);
    }
}

/// <summary>Notes which structures' icons the player is near enough to see.</summary>
[Install("Game")]
public sealed class IconAtStructureSystem(StructureContext structures, GameContext game) : IUpdateSystem
{
    private readonly Group<StructureEntity> _withIcon = structures.GetGroup(StructureMatcher.IconDistance);

    public void Update()
    {
        if (game.PlayerEntity is not { } player)
            return;

        foreach (var structure in _withIcon)
        {
            var radius = structure.IconDistance.Value;
            structure.IsIconInRadius = Vector3.DistanceSquared(player.Position.Value, structure.Position.Value) <= radius * radius;
        }
    }
}
