namespace Duskreel.Engine.Ecs;

/// <summary>Data of an entity: a class of public fields, or a flag when it has none.</summary>
public interface IComponent;

/// <summary>Base of the markers that put a component in a context. Declaring a marker generates its context.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute : Attribute;

/// <summary>At most one entity of a context has the component, and the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>The field is a key that finds one entity.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryIndexAttribute : Attribute;

/// <summary>The field is a key that finds any number of entities.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndexAttribute : Attribute;

/// <summary>Which changes of a component count. A replacement counts as added.</summary>
public enum EEventType { Added, Removed, AddedOrRemoved }

/// <summary>Generates a listener interface, a listener component and the system that carries changes to that listener.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentEventAttribute(string installer, EEventType eventType, int order) : Attribute
{
    public ComponentEventAttribute(EEventType eventType, int order) : this("Game", eventType, order) { }

    public string Installer => installer;
    public EEventType EventType => eventType;
    public int Order => order;
}

/// <summary>The entity model was misused: always a programming error.</summary>
public sealed class EcsException(string message) : InvalidOperationException(message);
