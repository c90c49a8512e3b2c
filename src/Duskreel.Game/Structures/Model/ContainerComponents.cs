namespace Ecs.Structure;

/// <summary>The structure owns a container of this type.</summary>
[Structure]
public sealed class ContainerTypeComponent : IComponent { public EContainerType Value; }

/// <summary>The row that gives the container's cell counts.</summary>
[Structure]
public sealed class CellSettingsIdComponent : IComponent { public CellSettingsId Value; }

/// <summary>The loot row from which the container is first filled.</summary>
[Structure]
public sealed class ContainerEntryIdComponent : IComponent { public ContainerEntryId Value; }

/// <summary>The container belongs to the player.</summary>
[Structure]
public sealed class PlayerContainerComponent : IComponent;

/// <summary>The structure's container is empty.</summary>
[Structure, ComponentEvent(EEventType.AddedOrRemoved, 500000)]
public sealed class EmptyComponent : IComponent;
