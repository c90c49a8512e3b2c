using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskreel.Core;

/// <summary>A text or an id that content gave a member, where it was written, and the objects that hold it.</summary>
/// <param name="Owner">The object whose member it is; for an entry of a list, the object that holds the list.</param>
/// <param name="Holder">The object that holds the owner, if any.</param>
public readonly record struct ContentLeaf(object Value, string Member, Source Source, object? Owner, object? Holder);

/// <summary>
/// Walks a value that was read from content alongside the nodes it was read from, so that each text and id in it can be
/// traced to its file and line.
/// </summary>
public static class ContentLeaves
{
    private const int Deepest = 24;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, (string Name, Func<object, object?> Get)[]> Shapes = new();

    public static IEnumerable<ContentLeaf> Of(object value, ContentNode node)
    {
        var leaves = new List<ContentLeaf>();
        Walk(value, node, "", null, null, 0, leaves);
        return leaves;
    }

    /// <summary>An id is a value that is built from one text, such as an item's.</summary>
    public static bool IsId(Type type) => type.IsValueType && type.GetConstructor([typeof(string)]) is not null;

    private static void Walk(object? value, ContentNode node, string member, object? owner, object? holder, int depth, List<ContentLeaf> leaves)
    {
        if (value is null || depth > Deepest) return;
        var type = value.GetType();
        if (value is string || IsId(type))
        {
            if (value.ToString() is { Length: > 0 })
                leaves.Add(new ContentLeaf(value, member, node.Source, owner, holder));
            return;
        }

        var isSystem = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        if (type.IsPrimitive || type.IsEnum || (isSystem && value is not IEnumerable) || type.Assembly == typeof(ContentStore).Assembly)
            return;

        switch (value)
        {
            case IDictionary map:
                var entries = (node as MapNode)?.Entries.Values.ToList();
                var index = 0;
                foreach (DictionaryEntry entry in map)
                {
                    var written = entries is { } all && all.Count == map.Count ? all[index++] : node;
                    Walk(entry.Key, written, member, owner, holder, depth + 1, leaves);
                    Walk(entry.Value, written, member, owner, holder, depth + 1, leaves);
                }

                return;
            case IEnumerable list:
                var items = list.Cast<object?>().ToList();
                var nodes = node is ListNode { Items: var given } && given.Count == items.Count ? given : null;
                for (var i = 0; i < items.Count; i++)
                    Walk(items[i], nodes?[i] ?? node, member, owner, holder, depth + 1, leaves);
                return;
        }

        var fields = node as MapNode;
        foreach (var (name, get) in Shape(type))
        {
            // A member left out keeps its default, which is blamed on the object that left it out.
            var written = fields is null ? node
                : fields.Entries.FirstOrDefault(pair => pair.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value ?? node;
            Walk(get(value), written, name, value, owner, depth + 1, leaves);
        }
    }

    // Only what content can set: fields, and properties with a setter.
    private static (string Name, Func<object, object?> Get)[] Shape(Type type) => Shapes.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Members).Select(field => (field.Name, (Func<object, object?>)field.GetValue)),
        .. type.GetProperties(Members).Where(property => property.CanWrite && property.GetIndexParameters().Length == 0)
            .Select(property => (property.Name, (Func<object, object?>)property.GetValue)),
    ]);
}
