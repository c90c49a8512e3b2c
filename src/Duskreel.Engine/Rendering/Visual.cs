namespace Duskreel.Engine.Rendering;

/// <summary>Anything that takes part in the picture of the world: it is on the stage for as long as it is enabled.</summary>
public abstract class Visual : Behaviour
{
    internal int StageIndex { get; set; }

    protected override void OnEnabled() => Runtime.Stage.Add(this);

    protected override void OnDisabled() => Runtime.Stage.Remove(this);
}
