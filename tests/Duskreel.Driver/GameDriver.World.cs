namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    private const float EyeHeight = 1.6f;

    private readonly List<RayHit> _seen = [];

    public GameEntity Player => Get<GameContext>().PlayerEntity ?? throw new ScenarioException("There is no player.");

    public StructureEntity Structure(string path) =>
        Get<StructureContext>().GetEntityWithName(path) ?? throw new ScenarioException($"There is no structure '{path}'.");

    /// <summary>How many of an item are in the player's pockets, backpack and quick slots.</summary>
    public int Carried(string item)
    {
        var found = new List<ItemInstanceId>();
        Get<ContainersHelper>().FindInPlayerInventoryAndQuickSlot(new ItemId(item), found);
        return found.Sum(id => Get<ItemsContext>().GetEntityWithItemInstanceId(id)!.Quantity.Value);
    }

    /// <summary>Puts items straight into the player's cells.</summary>
    public GameDriver Give(string item, int quantity = 1) =>
        Get<IPlayerInventory>().Add(new ItemId(item), quantity) ? Frames(2) : throw new ScenarioException($"No room for {item}.");

    /// <summary>The total of a statistics key.</summary>
    public int Counted(string key) => (int)Get<IStatistics>().GetEntry(key).Total;

    /// <summary>Walks up to a structure and aims at it; into it, if it is a zone or a mere spot.</summary>
    public GameDriver WalkTo(string path)
    {
        var structure = Structure(path);
        if (!structure.HasCollider)
            return WalkTo(structure.Position.Value);

        var bounds = structure.Collider.Value.Bounds;
        var middle = (bounds.Min + bounds.Max) / 2;
        // One who stands in the way, or steps into it, leaves the crosshair on himself: go round him to another place.
        var tried = new List<Vector3>();
        for (var tries = 1; ; tries++)
        {
            var spot = StandingSpot(structure, middle, tried);
            WalkTo(spot).LookAt(middle);
            // The middle of its box may lie off what is drawn, as over a key on a table: there the player aims at the key.
            if (Runtime.Input.CaptureMouse && Get<CrosshairAim>().Find().Structure != structure) LookAt(DrawnMiddle(structure));
            if (tries == 4 || !Runtime.Input.CaptureMouse || IsAimedAt(structure)) return this;
            tried.Add(spot);
        }
    }

    /// <summary>
    /// A point on what is drawn of the structure, near its middle, where a player aims at it: on a key that lies on a
    /// table, rather than the middle of the box round it.
    /// </summary>
    public Vector3 DrawnMiddle(StructureEntity structure)
    {
        var bounds = structure.Collider.Value.Bounds;
        var middle = (bounds.Min + bounds.Max) / 2;
        if (!structure.HasTapShape)
            return middle;

        var (nearest, best) = (float.MaxValue, middle);
        foreach (var renderer in structure.TapShape.Value.Where(renderer => renderer is { Mesh: not null, IsRunning: true }))
        {
            var (mesh, world) = (renderer.Mesh!, renderer.Object.LocalToWorld);
            foreach (var slot in mesh.Slots)
            for (var i = 0; i + 2 < slot.Length; i += 3)
            {
                var centre = Vector3.Transform((mesh.Vertices[slot[i]].Position + mesh.Vertices[slot[i + 1]].Position + mesh.Vertices[slot[i + 2]].Position) / 3, world);
                if (Vector3.DistanceSquared(centre, middle) < nearest)
                    (nearest, best) = (Vector3.DistanceSquared(centre, middle), centre);
            }
        }

        return best;
    }

    /// <summary>Whether the first thing the crosshair meets, beyond the player, is part of the structure.</summary>
    private bool IsAimedAt(StructureEntity structure)
    {
        var eye = Get<CameraRig>().Main!.Object;
        return FirstSeen(eye.Position, eye.Forward) is { } seen && seen.IsWithin(structure.Transform.Value);
    }

    /// <summary>Whether the first thing in the world under a point of the screen, beyond the player, is part of the structure.</summary>
    public bool IsUnder(Vector2 point, string structure)
    {
        var (origin, direction) = Get<CameraRig>().Main!.ScreenToRay(point);
        return FirstSeen(origin, direction) is { } seen && seen.IsWithin(Structure(structure).Transform.Value);
    }

    /// <summary>Whether the crosshair shows that a tap now would use what it is on.</summary>
    public bool IsCrosshairRinged => Runtime.Scenes.FindAll<CrosshairMark>().Exists(mark => mark.Ring.IsActiveInHierarchy);

    /// <summary>Walks the shortest way with keys and mouse. A window that opens on the way ends the walk.</summary>
    public GameDriver WalkTo(Vector3 point)
    {
        var route = Route(point) ?? throw new ScenarioException($"There is no way from {Player.Position.Value} to {point}.");
        foreach (var corner in route.Corners)
        {
            for (var stride = 0; Runtime.Input.CaptureMouse && DistanceTo(corner) > 0.12f; stride++)
            {
                if (stride == 40) throw new ScenarioException($"Stuck at {Player.Position.Value} on the way to {point}.");
                Stride(corner);
            }
        }

        return this;
    }

    /// <summary>Moves the mouse until the crosshair is on a point.</summary>
    public GameDriver LookAt(Vector3 point)
    {
        for (var attempt = 0; attempt < 10 && Runtime.Input.CaptureMouse; attempt++)
        {
            var eye = Get<CameraRig>().Main!.Object;
            var (now, wanted) = (eye.EulerAngles, Rotations.Looking(point - eye.Position).ToEuler());
            var turn = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
            if (turn.Length() < 0.5f) break;

            var pixels = turn * Get<RotationTouchpadPresenter>().Sensitivity.Value;
            MoveMouse(pixels.X, pixels.Y).Frames(2);
        }

        return this;
    }

    /// <summary>Uses what is under the crosshair, and waits until the player is free again.</summary>
    public GameDriver Interact() => Press(Key.E).Until(() => !Player.HasCurrentCommand).Frames(3);

    private float DistanceTo(Vector3 point) => (point - Player.Position.Value).Flat().Length();

    private void Stride(Vector3 corner)
    {
        LookAt(corner + Vector3.UnitY * EyeHeight);
        Runtime.Input.Press(Key.W);
        var (nearest, stalled) = (DistanceTo(corner), 0);
        while (nearest > 0.08f && stalled < 4)
        {
            var left = Frames().DistanceTo(corner);
            (nearest, stalled) = left < nearest ? (left, 0) : (nearest, stalled + 1);
        }

        Runtime.Input.Release(Key.W);
        Frames(2);
    }

    private NavPath? Route(Vector3 point)
    {
        var path = new NavPath();
        return Get<NavWorld>().CalculatePath(Player.Position.Value, point, path) ? path : null;
    }

    // The nearest place, other than those tried, from which a tap at the structure's middle would both hit it and be in
    // reach. A tap lands on the first thing the crosshair meets, the Guard as much as a wall, so the eye, at its height now,
    // must see the middle past everyone but the player.
    private Vector3 StandingSpot(StructureEntity structure, Vector3 middle, List<Vector3> tried)
    {
        var eyeHeight = Get<CameraRig>().Main!.Object.Position.Y - Player.Position.Value.Y;
        var routes =
            from step in Enumerable.Range(0, 16)
            let away = Rotations.FromEuler(0, step * 22.5f, 0).Rotate(Vector3.UnitZ)
            let route = Route((structure.Collider.Value.ClosestPoint(middle + away * 5) + away * 0.9f) with { Y = Player.Position.Value.Y })
            where route is not null && structure.IsWithinReach(route.Corners[^1]) && Sees(route.Corners[^1])
                && !tried.Exists(spot => Vector3.Distance(spot, route.Corners[^1]) < 0.2f)
            select route;
        return routes.MinBy(route => route.Length)?.Corners[^1]
            ?? throw new ScenarioException($"There is nowhere to use {structure.Name.Value} from.");

        bool Sees(Vector3 feet)
        {
            var eye = feet + Vector3.UnitY * eyeHeight;
            return FirstSeen(eye, middle - eye) is { } seen && seen.IsWithin(structure.Transform.Value);
        }
    }

    private SceneObject? FirstSeen(Vector3 eye, Vector3 direction)
    {
        Get<PhysicsWorld>().RaycastAll(eye, direction.Normalized(), _seen, 5);
        return _seen.Find(hit => !Player.HasCollider || hit.Collider != Player.Collider.Value).Collider?.Object;
    }
}
