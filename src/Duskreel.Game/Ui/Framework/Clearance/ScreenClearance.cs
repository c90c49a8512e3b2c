namespace Halvex.Windows;

/// <summary>
/// The words and buttons on the screen that something laid over the interface must leave readable and in reach: every
/// text, and every picture that takes a click. A picture bigger than a share of the screen is a backdrop, such as a
/// window's card, and may be covered; a window's veil hides what was drawn before it.
/// </summary>
[Install("Game")]
public sealed class ScreenClearance(CanvasSystem canvases)
{
    private const float LargestKept = 0.15f;
    private const float VeilShare = 0.95f;
    private const float VeilAlpha = 0.3f;

    private readonly SceneObject?[] _skip = new SceneObject?[6];

    /// <summary>
    /// Adds to <paramref name="keep"/> the screen boxes of what must stay clear, leaving out what lies within
    /// <paramref name="skip"/> or is <paramref name="isSkipped"/>. With <paramref name="withPlates"/> the pictures that are
    /// no backdrop are kept too, as the plates that words stand on, the icons beside them and the crosshair.
    /// </summary>
    public void Collect(
        List<UiBox> keep, ReadOnlySpan<SceneObject?> skip, Func<SceneObject, bool>? isSkipped = null, bool withPlates = false)
    {
        Array.Clear(_skip);
        skip.CopyTo(_skip);
        var screen = canvases.ScreenSize;
        var finder = new Finder(keep, _skip, isSkipped, null, screen.X * screen.Y, withPlates);
        canvases.Visit(ref finder);
    }

    /// <summary>
    /// Adds to <paramref name="keep"/> the words and buttons that lie within <paramref name="within"/>, those under a veil
    /// too: a window's own bars stay its buttons while its veil dims them. With <paramref name="withPlates"/> their plates
    /// and icons as well.
    /// </summary>
    public void CollectWithin(List<UiBox> keep, IReadOnlyList<SceneObject> within, bool withPlates = false)
    {
        if (within.Count == 0) return;
        Array.Clear(_skip);
        var screen = canvases.ScreenSize;
        var finder = new Finder(keep, _skip, null, within, screen.X * screen.Y, withPlates);
        canvases.Visit(ref finder);
    }

    private readonly struct Finder(
        List<UiBox> keep, SceneObject?[] skip, Func<SceneObject, bool>? isSkipped,
        IReadOnlyList<SceneObject>? within, float screen, bool withPlates) : IGraphicVisitor
    {
        public void Visit(Graphic graphic, in Surroundings around)
        {
            if (around.Alpha * graphic.Color.A <= 0 || around.Billboard is not null)
                return;

            var isText = graphic is UiText { LetterCount: > 0 };
            if (!isText && !(graphic.TakesHits && around.BlocksHits) && !(withPlates && graphic is not HitArea))
                return;
            foreach (var skipped in skip)
            {
                if (skipped is not null && graphic.Object.IsWithin(skipped)) return;
            }
            if (isSkipped?.Invoke(graphic.Object) == true || (within is not null && !IsWithin(graphic.Object)))
                return;

            var box = graphic.Rect.ScreenBounds.Intersect(around.Clip);
            var area = box.IsEmpty ? 0 : box.Size.X * box.Size.Y;
            // What takes a tap all over the screen unseen, as the pad that turns the view, hides nothing drawn before it.
            if (!isText && graphic is not HitArea && area >= screen * VeilShare && around.Alpha * graphic.Color.A >= VeilAlpha)
            {
                if (within is null) keep.Clear();
            }
            else if (area > 0 && (isText || area <= screen * LargestKept))
                keep.Add(box);
        }

        private bool IsWithin(SceneObject node)
        {
            foreach (var root in within!)
            {
                if (node.IsWithin(root)) return true;
            }
            return false;
        }
    }

    /// <summary>
    /// How far to move <paramref name="box"/>, a step further each time above, below or to a side, for it to lie within
    /// <paramref name="room"/> and over none of <paramref name="kept"/>; none when no such place lies within half the room.
    /// </summary>
    public static Vector2? WayClear(UiBox box, List<UiBox> kept, UiBox room, float step)
    {
        var reach = MathF.Max(room.Size.X, room.Size.Y) / 2;
        for (var slide = step; slide <= reach; slide += step)
        {
            foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX])
            {
                var moved = new UiBox(box.Min + way * slide, box.Max + way * slide);
                if (room.Contains(moved) && Covered(moved, kept) <= 0) return way * slide;
            }
        }
        return null;
    }

    /// <summary>
    /// The shortest move of <paramref name="box"/> to a place within <paramref name="room"/> where it lies over none of
    /// <paramref name="kept"/>; none when there is no such place. The nearest clear place is where the box stands, or
    /// flush against the room's edge or one of the kept boxes on either axis, so those are all it needs to look at, and a
    /// gap just the box's size is found as surely as a wide one.
    /// </summary>
    public static Vector2? NearestClear(UiBox box, List<UiBox> kept, UiBox room)
    {
        var size = box.Size;
        var (xs, ys) = (Stops(box.Min.X, size.X, room.Min.X, room.Max.X, kept, 0), Stops(box.Min.Y, size.Y, room.Min.Y, room.Max.Y, kept, 1));
        var (best, shortest) = ((Vector2?)null, float.MaxValue);
        // Each list runs from the nearest stop out, so the search ends once a stop is further than the best place found.
        foreach (var x in xs)
        {
            if ((x - box.Min.X) * (x - box.Min.X) >= shortest) break;
            foreach (var y in ys)
            {
                var move = new Vector2(x, y) - box.Min;
                if (move.LengthSquared() >= shortest) break;
                if (!Overlaps(UiBox.At(box.Min + move, size), kept)) (best, shortest) = (move, move.LengthSquared());
            }
        }
        return best;
    }

    // Where the box's low edge may stand on one axis: where it is, at either end of the room, and just past either side of
    // each kept box; only those that leave it within the room.
    private static List<float> Stops(float at, float size, float low, float high, List<UiBox> kept, int axis)
    {
        // A hair past a kept edge, so that a box flush against it does not count as lying over it for rounding.
        const float Hair = 0.01f;
        List<float> stops = [at, low + Hair, high - size - Hair];
        foreach (var each in kept)
        {
            var (min, max) = axis == 0 ? (each.Min.X, each.Max.X) : (each.Min.Y, each.Max.Y);
            stops.Add(max + Hair);
            stops.Add(min - size - Hair);
        }
        stops.RemoveAll(stop => stop < low || stop + size > high);
        return [.. stops.Distinct().OrderBy(stop => MathF.Abs(stop - at))];
    }

    private static bool Overlaps(UiBox box, List<UiBox> kept)
    {
        foreach (var each in kept)
        {
            if (!box.Intersect(each).IsEmpty) return true;
        }
        return false;
    }

    /// <summary>The area of <paramref name="box"/> that lies over any of <paramref name="kept"/>.</summary>
    public static float Covered(UiBox box, List<UiBox> kept)
    {
        var area = 0f;
        foreach (var each in kept)
        {
            var overlap = box.Intersect(each);
            if (!overlap.IsEmpty) area += overlap.Size.X * overlap.Size.Y;
        }
        return area;
    }
}
