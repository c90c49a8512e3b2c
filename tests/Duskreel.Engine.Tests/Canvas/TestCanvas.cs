/*
 * Builds a one-canvas interface out of template text, runs it once and lets a test drive it with
 * mouse input. The input helpers go through Step, which changes the input state and then runs the
 * runtime, so the effects can be read as soon as it returns. Disposing it disposes the runtime.
 */
namespace Duskreel.Engine.Tests;

/// <summary>A screen canvas with the given children, and a mouse to work them.</summary>
public sealed class TestCanvas : IDisposable
{
    public TestCanvas(string children, params (string Path, string Text)[] files)
    {
        // Every line break gains four spaces, so that several children given on lines of their own
        // all stay under the children key.
        var template = $"Root:\n  canvas: 0\n  children:\n    {children.ReplaceLineEndings("\n    ")}";
        Test = new TestRuntime([("ui/test.yaml", template), .. files]);
        Root = Test.Spawn("Root");
        Test.Run();
    }

    public TestRuntime Test { get; }

    public SceneObject Root { get; }

    public Runtime Runtime => Test.Runtime;

    public SceneObject this[string name] => Root.Find(name)!;

    public T Get<T>(string name) where T : class => this[name].Require<T>();

    /// <summary>Left, bottom, width and height on the screen, in whole pixels.</summary>
    public (int, int, int, int) Place(string name)
    {
        // Rounding comes before the cast, which would cut 10.6 to 10 instead of giving 11.
        var bounds = Get<UiRect>(name).ScreenBounds;
        var (corner, size) = (Vector2.Round(bounds.Min), Vector2.Round(bounds.Size));
        return ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    public void MoveTo(float x, float y) => Step(input => input.MousePosition = new Vector2(x, y));

    public void PressAt(float x, float y)
    {
        MoveTo(x, y);
        Step(input => input.Press(Key.MouseLeft));
    }

    public void Release() => Step(input => input.Release(Key.MouseLeft));

    public void Step(Action<InputState> input)
    {
        input(Runtime.Input);
        Test.Run();
    }

    public List<UiVertex> Draw()
    {
        var list = new DrawList();
        list.Record(Runtime.Canvases);
        return [.. list.Batches.ToArray().SelectMany(batch => list.VerticesOf(batch).ToArray())];
    }

    public void Dispose() => Test.Dispose();
}
