/*
 * Finds the fields and settable properties of a type by reflection, each paired with a delegate
 * that writes it, so callers need not tell them apart.
 */
using System.Reflection;

namespace Duskreel.Engine;

/// <summary>A field or a settable property, treated alike.</summary>
internal sealed record Member(MemberInfo Info, Type Type, bool IsPublic, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public bool Has<TAttribute>() where TAttribute : Attribute => Info.IsDefined(typeof(TAttribute), inherit: false);

    /// <summary>The members of a type and of its base types, private ones included.</summary>
    public static IEnumerable<Member> AllOf(Type? type)
    {
        // DeclaredOnly gives one level at a time; climbing is what reaches the private members of
        // base types.
        for (; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
                yield return new Member(field, field.FieldType, field.IsPublic, field.SetValue);

            foreach (var property in type.GetProperties(Declared))
            {
                if (property.SetMethod is { } setter && property.GetIndexParameters().Length == 0)
                {
                    // IsPublic follows the setter, so a public property with a private setter
                    // counts as not public. What the setter throws comes out unwrapped.
                    yield return new Member(property, property.PropertyType, setter.IsPublic,
                        (target, value) => setter.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [value], null));
                }
            }
        }
    }
}
