namespace Ecs.Common;

/// <summary>The entity's run-wide id; an agent's Game and Character entities share one.</summary>
[Ability, AnimationEvent, Blueprint, Character, Command, Game, Items, LocalEvent, Map, Station, Structure, Ui]
public sealed class IdComponent : IComponent { [PrimaryIndex] public Id Value; }

/// <summary>The instance id of the entity's scene object: it leads from a hit or a contact to the entity.</summary>
[Game, Structure]
public sealed class InstanceIdComponent : IComponent { [PrimaryIndex] public int Value; }

/// <summary>An element's dotted path, a structure's scene path, or the name of a tutorial or step.</summary>
[Structure, Tutorial, Ui]
public sealed class NameComponent : IComponent { [PrimaryIndex] public string Value = ""; }

/// <summary>The window, panel or element that this one lies in.</summary>
[Ability, Command, Ui]
public sealed class ParentComponent : IComponent { [Index] public Id Value; }

/// <summary>The entity, of this or another context, that owns this one.</summary>
[Ability, AnimationEvent, Blueprint, Command, Game, Items, LocalEvent, Storekeeper, Ui]
public sealed class OwnerComponent : IComponent { [Index] public Id Value; }

/// <summary>Marks the entity for its context's destroy system.</summary>
[AnimationEvent, Blueprint, Command, Game, Items, LocalEvent, Quest, Structure]
public sealed class DestroyedComponent : IComponent;
