namespace Duskreel.Engine.Content;

/// <summary>Lets content fill a member that is not public. A leading underscore is no part of its key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>The member that takes the value when its owner is written as a bare value or list, not as pairs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>A second name by which content may call a behaviour, or a subtype under a <c>type</c> key.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A behaviour that a template gets by itself, ahead of the one that needs it, if it lists none.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type behaviour) : Attribute
{
    public Type Behaviour { get; } = behaviour;
}

/// <summary>Told when content has filled it: the place to check its values, or to note where they were written.</summary>
public interface IContentAware
{
    void OnRead(ContentNode node, ContentReader reader);
}
