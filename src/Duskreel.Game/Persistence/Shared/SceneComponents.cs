namespace Ecs.Shared;

/// <summary>Marks the entity that tracks which location is loaded.</summary>
[Shared, Unique]
public sealed class SceneComponent : IComponent;

/// <summary>The location whose scenes are loaded.</summary>
[Shared]
public sealed class CurrentLocationComponent : IComponent { public LocationId Value; }

/// <summary>The location that a change is heading to.</summary>
[Shared]
public sealed class NextLocationComponent : IComponent { public LocationId Value; }

/// <summary>The location to load; replacing it starts the load.</summary>
[Shared]
public sealed class LoadLocationComponent : IComponent { public LocationId Value; }

/// <summary>
/// The energy that a trip under way takes on arrival, so that the save which first holds the new location is the one that
/// holds the fare: a trip cut off on the way costs nothing.
/// </summary>
[Shared]
public sealed class FareComponent : IComponent { public int Value; }

/// <summary>The theme that a tutorial returns to after its own music.</summary>
[Shared]
public sealed class CurrentSoundtrackComponent : IComponent { public SoundId Value; }

/// <summary>An interstitial ad was shown during this load.</summary>
[Shared]
public sealed class InterstitialLoadComponent : IComponent;
