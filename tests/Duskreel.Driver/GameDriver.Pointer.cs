namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    private const int Finger = 1;
    private const float PatienceSeconds = 5;

    /// <summary>An element by its name, such as "Crate.TakeAllButton".</summary>
    public UiEntity Element(string name) =>
        Get<UiContext>().GetEntityWithName(name) ?? throw new ScenarioException($"There is no element '{name}'.");

    /// <summary>Whether a finger could land on the element, or on a scene object of that name.</summary>
    public bool CanClick(string name) => PointOn(name) is not null;

    /// <summary>Waits until a finger could land on the element, and taps it.</summary>
    public GameDriver Click(string name) => Tap(Reach(() => PointOn(name), name));

    public GameDriver Click(UiEntity element) => Tap(Reach(element));

    /// <summary>Two taps in quick succession at the same spot.</summary>
    public GameDriver DoubleClick(UiEntity element)
    {
        var point = Reach(element);
        Runtime.Pointers.Press(Finger, point);
        Frames().Runtime.Pointers.Release(Finger);
        Frames().Runtime.Pointers.Press(Finger, point);
        Frames().Runtime.Pointers.Release(Finger);
        return Frames(2);
    }

    public GameDriver Drag(UiEntity from, UiEntity to)
    {
        var (start, end) = (Reach(from), Reach(to));
        Runtime.Pointers.Press(Finger, start);
        for (var step = 1; step <= 10; step++)
            Frames().Runtime.Pointers.Move(Finger, Vector2.Lerp(start, end, step / 10f));
        Frames().Runtime.Pointers.Release(Finger);
        return Frames(2);
    }

    /// <summary>Moves the mouse over the element, as a player points at it, and leaves it there.</summary>
    public GameDriver Hover(UiEntity element)
    {
        Runtime.Input.MousePosition = Reach(element);
        return Frames(2);
    }

    private GameDriver Tap(Vector2 point)
    {
        Runtime.Pointers.Press(Finger, point);
        Frames().Runtime.Pointers.Release(Finger);
        return Frames(2);
    }

    private Vector2 Reach(UiEntity element) =>
        Reach(() => Runtime.Pointers.PointOn(element.RectTransform.Value.Object), element.Name.Value);

    private Vector2 Reach(Func<Vector2?> point, string name)
    {
        Until(() => point() is not null, PatienceSeconds, $"'{name}' to be within a finger's reach");
        return point()!.Value;
    }

    private Vector2? PointOn(string name)
    {
        var element = Container.TryResolve<UiContext>()?.GetEntityWithName(name);
        var target = element is { HasRectTransform: true } ? element.RectTransform.Value.Object : Runtime.Scenes.Find(name);
        return target is null ? null : Runtime.Pointers.PointOn(target);
    }
}
