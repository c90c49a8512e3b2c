namespace Ecs.Shared;

/// <summary>Marks the entity that holds the settings and the facts about this installation.</summary>
[Shared, Unique]
public sealed class GameInfoComponent : IComponent;

/// <summary>This start found no saved game.</summary>
[Shared]
public sealed class FirstRunComponent : IComponent;

/// <summary>The game version that the save belongs to.</summary>
[Shared]
public sealed class GameVersionComponent : IComponent { public Version Value = null!; }

/// <summary>The last counted day of play in date-time ticks, or 0.</summary>
[Shared]
public sealed class LastEnterInGameComponent : IComponent { public long Value; }

/// <summary>Look sensitivity.</summary>
[Shared]
public sealed class SensitivityComponent : IComponent { public float Value; }

/// <summary>The language the player chose in the settings; empty to follow the system's.</summary>
[Shared]
public sealed class LanguageComponent : IComponent { public string Value = ""; }

/// <summary>Music is muted.</summary>
[Shared]
public sealed class MusicMutedComponent : IComponent;

/// <summary>Sound effects are muted.</summary>
[Shared]
public sealed class CommonMutedComponent : IComponent;

/// <summary>Exists only while deferred saves may run.</summary>
[Shared, Unique]
public sealed class SaveEnableComponent : IComponent;
