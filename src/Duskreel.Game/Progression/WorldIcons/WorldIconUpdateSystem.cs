namespace Duskreel.Progression;

/// <summary>
/// Puts every icon over its target on the screen, hidden while the camera is near, and held to the screen's edge while
/// the target is out of sight. An icon steps aside until it hides none of the words and buttons that the lesson's line
/// keeps clear of, nor the line itself: along the edge or in from it while it is held there, to the nearest clear side of
/// them while its target is in view. An icon whose target has gone is hidden. It runs once all has moved in the frame,
/// with the camera where it will be drawn from.
/// </summary>
[Install("Game")]
public sealed class WorldIconUpdateSystem(
    GameContext game,
    StructureContext structures,
    UiContext ui,
    WorldCanvasPresenter canvas,
    WorldIconKeep keep,
    CameraRig cameras) : ILateSystem
{
    /// <summary>Pixels between the steps an icon held to the edge takes to find a clear place.</summary>
    public const float Step = 12;

    private const int InwardSteps = 8;

    public void LateUpdate()
    {
        cameras.Place();
        if (game.CameraEntity is not { HasPosition: true } camera) return;

        foreach (var icon in ui.GetEntitiesWithUiType(EUiType.WorldElement).ToList())
        {
            if (!icon.HasOwner || !icon.IsActive) continue;

            if (TargetPosition(icon.WorldCanvasType.Value, icon.Owner.Value, game, structures) is not { } target)
            {
                icon.IsVisible = false;
                continue;
            }

            var eye = camera.Position.Value;
            var distance = Vector3.Distance(eye, target);
            icon.IsVisible = distance > icon.Distance.Value;
            if (!icon.IsVisible || !camera.HasCamera || canvas.Container.Value is not { } container) continue;

            Place(icon, camera.Camera.Value.WorldToScreen(target), container, target.Y > eye.Y);
            icon.ReplaceFloat(distance);
        }
    }

    /// <summary>Where an icon of this kind over this owner points; none once the owner is gone.</summary>
    public static Vector3? TargetPosition(EWorldCanvasType type, Id owner, GameContext game, StructureContext structures) => type switch
    {
        EWorldCanvasType.Game => game.GetEntityWithId(owner) is { HasPosition: true } agent ? agent.Position.Value : null,
        EWorldCanvasType.Structure => structures.GetEntityWithId(owner) is { HasPosition: true } structure ? structure.Position.Value : null,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no such kind of world icon"),
    };

    /// <summary>All in screen pixels, from the bottom left.</summary>
    private void Place(UiEntity icon, Vector3 screen, UiRect container, bool isAbove)
    {
        var (min, max) = Bounds(container);
        var shown = icon.RectTransform.Value.Object;
        // The icon with its distance, about the point it is placed at.
        var (low, high) = Extent(shown);
        var (left, bottom, width, height) = (min.X, min.Y, (max - min).X, (max - min).Y);

        var x = screen.X - left;
        var (leastX, mostX) = (-low.X, width - high.X);
        var heldX = x < leastX || x > mostX;
        x = Math.Clamp(x, leastX, MathF.Max(leastX, mostX));

        var y = screen.Y - bottom;
        var (leastY, mostY) = (-low.Y, height - high.Y);
        var heldY = y < leastY || y > mostY;
        y = Math.Clamp(y, leastY, MathF.Max(leastY, mostY));

        if (screen.Z < 0)
        {
            x = Math.Clamp(MathF.Abs(x - width), leastX, MathF.Max(leastX, mostX));
            (y, heldY) = (y < height && isAbove ? mostY : leastY, true);
        }

        var at = new Vector2(left + x, bottom + y);
        var room = new UiBox(min, max);
        at = heldX || heldY ? AlongTheEdge(at, low, high, room, alongX: heldY) : Aside(at, low, high, room);
        shown.Position = new Vector3(at, 0);
    }

    /// <summary>The nearest place above, below or to a side where the icon hides nothing that is kept clear.</summary>
    private Vector2 Aside(Vector2 at, Vector2 low, Vector2 high, UiBox room)
    {
        if (keep.Boxes.Count == 0 || Covers(at, low, high, room) is false) return at;
        return at + (ScreenClearance.WayClear(new UiBox(at + low, at + high), keep.Boxes, room.Grow(0.5f), Step) ?? Vector2.Zero);
    }

    /// <summary>The nearest place along the edge, then a step in from it, where the icon hides nothing that is kept clear.</summary>
    private Vector2 AlongTheEdge(Vector2 at, Vector2 low, Vector2 high, UiBox room, bool alongX)
    {
        if (keep.Boxes.Count == 0 || Covers(at, low, high, room) is false) return at;

        var (along, inward) = alongX
            ? (Vector2.UnitX, at.Y - room.Min.Y < room.Max.Y - at.Y ? Vector2.UnitY : -Vector2.UnitY)
            : (Vector2.UnitY, at.X - room.Min.X < room.Max.X - at.X ? Vector2.UnitX : -Vector2.UnitX);
        var reach = alongX ? room.Size.X : room.Size.Y;
        for (var step = 0; step <= InwardSteps; step++)
        {
            for (var slide = 0f; slide <= reach; slide += Step)
            {
                foreach (var sign in (ReadOnlySpan<float>)[1, -1])
                {
                    var tried = at + along * slide * sign + inward * step * Step * 2;
                    if (Covers(tried, low, high, room) is false) return tried;
                    if (slide == 0) break;
                }
            }
        }
        return at;
    }

    /// <summary>Whether the icon at <paramref name="at"/> hides something kept clear; null when it would leave the room.</summary>
    private bool? Covers(Vector2 at, Vector2 low, Vector2 high, UiBox room)
    {
        var box = new UiBox(at + low, at + high);
        if (!room.Grow(0.5f).Contains(box)) return null;
        foreach (var kept in keep.Boxes)
        {
            if (!box.Intersect(kept).IsEmpty) return true;
        }
        return false;
    }

    private static (Vector2 Low, Vector2 High) Extent(SceneObject icon)
    {
        var (low, high) = Bounds(icon.Require<UiRect>());
        foreach (var part in icon.Children)
        {
            if (!part.IsActiveInHierarchy || part.Get<UiRect>() is not { } rect) continue;
            var (a, b) = Bounds(rect);
            (low, high) = (Vector2.Min(low, a), Vector2.Max(high, b));
        }
        var at = icon.Position.AsVector2();
        return (low - at, high - at);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        var (a, b) = (rect.WorldCorner(0), rect.WorldCorner(2));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
