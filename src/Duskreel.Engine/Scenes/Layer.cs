namespace Duskreel.Engine.Scenes;

/// <summary>Sorts objects for rays, triggers and drawing. An object has one layer; several together make a mask.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1,
    IgnoreRaycast = 2,
    Agent = 4,
    Outline = 8,
    All = Default | IgnoreRaycast | Agent | Outline,

    /// <summary>What a ray hits unless told otherwise.</summary>
    Raycast = All & ~IgnoreRaycast,
}
