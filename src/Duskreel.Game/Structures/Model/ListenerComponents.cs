namespace Ecs.Structure;

/// <summary>Called when the structure is tapped.</summary>
[Structure]
public sealed class ClickedChangeEventListenerComponent : IComponent { public List<Action<StructureEntity>> Values = []; }

/// <summary>Called when interaction is blocked or freed.</summary>
[Structure]
public sealed class InteractionBlockedChangeEventListenerComponent : IComponent
{
    public List<Action<StructureEntity>> Values = [];
}

/// <summary>Called when the blocker comes or goes.</summary>
[Structure]
public sealed class OnBlockerChangeEventListenerComponent : IComponent { public List<Action<StructureEntity>> Values = []; }

/// <summary>Called whenever the signal is assigned.</summary>
[Structure]
public sealed class OnSignalSubscribersComponent : IComponent { public List<Action<StructureEntity>> List = []; }

/// <summary>Told when the container is emptied or filled.</summary>
[Structure]
public sealed class OnEmptyChangeEventListenersComponent : IComponent { public List<IOnEmptyChangeEventListener> Values = []; }

/// <summary>The one view that follows the signal.</summary>
[Structure]
public sealed class SignalChangeEventListenerComponent : IComponent { public ISignalStructureChangeEventListener Value = null!; }

/// <summary>The views that follow the player's aim.</summary>
[Structure]
public sealed class CurrentTargetChangeEventListenerComponent : IComponent
{
    public List<ICurrentTargetStructureChangeEventListener> Values = [];
}

/// <summary>Told which agent uses the structure.</summary>
[Structure]
public sealed class InteractListenersComponent : IComponent { public List<IInteractListener> Values = []; }

public interface ISignalStructureChangeEventListener
{
    void OnChangeSignal(StructureEntity structure);
}

public interface ICurrentTargetStructureChangeEventListener
{
    void OnChangeCurrentTarget(StructureEntity structure);
}

public interface IInteractListener
{
    void OnInteract(GameEntity agent);
}
