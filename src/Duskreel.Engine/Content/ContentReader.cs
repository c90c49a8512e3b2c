/*
 * Builds typed values from content nodes, guided by the ContentShape of each type. Read picks the
 * first form that suits the type; elements, members and constructor arguments come back through
 * it, so values nest as the nodes do. ReadObject makes an object from its constructor arguments
 * and leaves the remaining keys to Fill. Faults are raised through the node concerned, so that
 * their message carries its file and line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Duskreel.Engine.Content;

/// <summary>
/// Turns nodes into values. Keys match constructor parameters and members whatever their case. A type with a form of its
/// own declares <c>public static T FromContent(ContentNode, ContentReader)</c>.
/// </summary>
public sealed class ContentReader(ContentStore store, Func<string, SceneObject?>? findObject = null)
{
    /// <summary>
    /// Lets a ContentException thrown inside a constructor or a custom reader arrive as itself, not
    /// inside a TargetInvocationException.
    /// </summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public ContentStore Store => store;

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// The order of the tests matters: each takes types that a later one would read differently,
    /// and ReadObject gets what is left.
    /// </summary>
    public object? Read(ContentNode node, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNull ? null : Read(node, underlying);
        if (type.IsAssignableTo(typeof(ContentNode)))
            return type == typeof(MapNode) ? node.AsMap() : type == typeof(ListNode) ? node.AsList() : node;
        if (type == typeof(string))
            return node.IsNull ? "" : node.AsText();
        if (type.IsPrimitive || type.IsEnum)
            return type.IsEnum ? ReadEnum(node, type) : ReadPrimitive(node, type);
        if (ReadGeometry(node, type) is { } geometry)
            return geometry;
        // An empty node gives null for a class without calling its reader, but a struct's reader
        // is called and must deal with the empty node itself.
        if (ContentShape.Of(type).CustomReader is { } custom)
            return node.IsNull && !type.IsValueType ? null : custom.Invoke(null, Unwrapped, null, [node, this], null);
        if (ReadCollection(node, type) is { } collection)
            return collection;
        if (node.IsNull && !type.IsValueType)
            return null;
        // An interface written as a single value is a path to an object; written as a map, it goes
        // on to ReadObject and is chosen by its 'type'.
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour)) || (type.IsInterface && node is ScalarNode))
            return ReadReference(node, type);
        return ReadObject(node, type);
    }

    /// <summary>Reads a type member by member, even if it has a form of its own.</summary>
    public T ReadMembers<T>(ContentNode node) => (T)ReadObject(node, typeof(T));

    /// <summary>Sets the members of an existing object.</summary>
    public void Fill(object target, MapNode fields) => Fill(target, fields, []);

    private void Fill(object target, MapNode fields, ParameterInfo[] alreadyGiven)
    {
        var shape = ContentShape.Of(target.GetType());
        foreach (var (key, value) in fields.Entries)
        {
            // The constructor has already taken these keys. Without the skip they would be set
            // twice, or be refused where no member has that name.
            if (alreadyGiven.Any(parameter => SameKey(parameter.Name!, key)))
                continue;
            if (!shape.Members.TryGetValue(key, out var member))
                throw value.Fault($"{target.GetType().Name} has no '{key}'; it has {string.Join(", ", shape.Members.Keys)}");
            member.Set(target, Read(value, member.Type));
        }

        // Looks only for the key, so one written with an empty value counts as given. OnRead comes
        // last and finds the members filled.
        if (shape.Required.Find(key => Field(fields, key) is null) is { } missing)
            throw fields.Fault($"{target.GetType().Name} needs '{missing}'");
        (target as IContentAware)?.OnRead(fields, this);
    }

    private object ReadObject(ContentNode node, Type type)
    {
        // True for interfaces as well. The 'type' key is taken out afterwards, or Fill would look
        // for a member of that name.
        if (type.IsAbstract)
        {
            var name = node.AsMap()["type"] ?? throw node.Fault($"a {type.Name} needs a 'type'");
            type = store.FindType(name.AsText(), type) ?? throw name.Fault($"'{name.AsText()}' is no kind of {type.Name}");
            node = node.AsMap().Without("type");
        }

        var shape = ContentShape.Of(type);
        var fields = shape.Expand(node);
        // A written key comes before the parameter's default, and a parameter with neither is a
        // fault.
        var arguments = Array.ConvertAll(shape.Parameters, parameter =>
            Field(fields, parameter.Name!) is { } given ? Read(given, parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : throw node.Fault($"{type.Name} needs '{parameter.Name}'"));
        var target = shape.Constructor?.Invoke(Unwrapped, null, arguments, null) ?? Activator.CreateInstance(type)!;
        Fill(target, fields, shape.Parameters);
        return target;
    }

    private object ReadReference(ContentNode node, Type type)
    {
        var path = node.AsText();
        // With no findObject given, every path ends in this fault.
        var target = findObject?.Invoke(path) ?? throw node.Fault($"there is no object '{path}'");
        if (type == typeof(SceneObject))
            return target;
        // Searches the children too, and takes the first behaviour that fits the type asked for.
        return target.GetAllInChildren<Behaviour>().Find(type.IsInstanceOfType) ?? throw node.Fault($"'{path}' has no {type.Name}");
    }

    private object? ReadCollection(ContentNode node, Type type)
    {
        if (!type.IsArray && !(type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return null;

        // Two type arguments mean a dictionary. Its keys go through Read as well, so "3" can
        // become the number 3, and a bad key is reported at its value's line.
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in node.AsMap().Entries)
                map[Read(new ScalarNode(value.Source, key), keyType)!] = Read(value, valueType);
            return map;
        }

        var items = node.AsList().Items;
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        // An array already serves as an IReadOnlyList; a List or a set is constructed from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array]);
    }

    private static object? ReadGeometry(ContentNode node, Type type) =>
        type == typeof(Vector2) ? new Vector2(ReadAxes(node, 2))
        : type == typeof(Vector3) ? new Vector3(ReadAxes(node, 3))
        : type == typeof(Vector4) ? new Vector4(ReadAxes(node, 4))
        : type == typeof(Quaternion) ? Rotations.FromEuler(new Vector3(ReadAxes(node, 3)))
        : null;

    private static float[] ReadAxes(ContentNode node, int count)
    {
        // A single value stands for every axis: 2 read as a Vector3 gives (2, 2, 2).
        var axes = node is ListNode list ? list.Items : Enumerable.Repeat(node, count).ToList();
        return axes.Count == count
            ? [.. axes.Select(axis => (float)ReadPrimitive(axis, typeof(float)))]
            : throw node.Fault($"expected {count} numbers");
    }

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture keeps the point as decimal sign on every machine. The fault
            // from AsText is not caught below and passes through unchanged.
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var expected = type == typeof(bool) ? "true or false"
                : type == typeof(float) || type == typeof(double) ? "a number"
                : "a whole number";
            throw node.Fault($"expected {expected}, not '{node.AsText()}'");
        }
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        // A list combines flags: [Width, Height] becomes "Width,Height", which TryParse reads as
        // both.
        var text = node is ListNode flags ? string.Join(',', flags.Items.Select(flag => flag.AsText())) : node.AsText();
        // TryParse also accepts bare numbers. A value without a name prints as a number, so for
        // Axes 8 is refused while 1 passes as Width.
        return Enum.TryParse(type, text.Replace(" ", ""), ignoreCase: true, out var value) && !int.TryParse($"{value}", out _)
            ? value
            : throw node.Fault($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// A missing key gives the default pair, whose value is null.
    /// </summary>
    private static ContentNode? Field(MapNode fields, string key) =>
        fields.Entries.FirstOrDefault(entry => SameKey(entry.Key, key)).Value;

    private static bool SameKey(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
