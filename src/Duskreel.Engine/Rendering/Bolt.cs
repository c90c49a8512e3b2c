namespace Duskreel.Engine.Rendering;

/// <summary>A crackling arc from its object to a target; both may move.</summary>
public sealed class Bolt : Visual
{
    public SceneObject? Target;

    public Vector3 StartOffset = new(0, 1.2f, 0);

    public Vector3 EndOffset = new(0, 1.4f, 0);

    public Color Color = new(0.55f, 0.75f, 1f);

    public float Width = 0.06f;
}
