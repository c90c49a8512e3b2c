/*
 * Builds a Template by resolving a definition recursively. Use looks a key up, fills its
 * parameters and passes the result to Apply, which starts from the used template, the inherited
 * one or a blank one and then works in the definition's entries. ApplyChildren and ApplyBehaviour
 * do the same for nested objects and behaviours, and come back to Apply or Use where a definition
 * names another template. Inherited templates and lists are copied before a change, never edited,
 * because the same Template may serve several users.
 */
using System.Reflection;

namespace Duskreel.Engine.Content;

/// <summary>Works a definition, the templates it uses and its overrides into one <see cref="Template"/>.</summary>
internal sealed class TemplateComposer(ContentStore store)
{
    private readonly ContentReader _reader = new(store);
    /// <summary>
    /// The keys being composed right now, outermost first. Use adds and removes them like a stack,
    /// so a composer can work on only one composition at a time.
    /// </summary>
    private readonly List<string> _using = [];

    public Template Compose(string key) => Use(new ScalarNode(default, key), arguments: null);

    public Template Compose(MapNode definition) => Apply(null, null, definition);

    public IReadOnlyList<Template> ComposeAll(ContentNode objects) => ApplyChildren([], objects);

    private Template Use(ContentNode keyNode, MapNode? arguments)
    {
        var key = keyNode.AsText();
        if (!store.TemplateNodes.TryGetValue(key, out var definition))
            throw keyNode.Fault($"there is no template '{key}'");
        // If a uses b and b uses a, the fault reads 'a -> b -> a'. Using one template twice side
        // by side is fine, as its key is gone from the list by then.
        if (_using.Contains(key))
            throw keyNode.Fault($"a template uses itself: {string.Join(" -> ", _using.Append(key))}");

        _using.Add(key);
        // Parameters are filled first, so even the 'use' that Apply reads may come from one.
        var template = Apply(null, key, TemplateParameters.Substitute(key, definition.AsMap(), arguments));
        _using.RemoveAt(_using.Count - 1);
        return template;
    }

    private Template Apply(Template? inherited, string? name, MapNode definition)
    {
        // A 'use' wins over what was inherited: a child override that has one starts again from
        // the used template and loses the child's earlier state.
        var template = definition["use"] is { } used
            ? Use(used, definition["with"]?.AsMap())
            : inherited ?? new Template("Object", definition.Source);
        // The name passed in, a template's key or a child's key, replaces that of the used
        // template. Without one the used template's name stays, and a 'name' entry below can still
        // change either.
        template = template with { Name = name ?? template.Name, Source = definition.Source };

        // Entries take effect in order: 'yaw' after 'rotation' changes only Y, while 'rotation'
        // after 'yaw' replaces it. A key not listed here is taken for a behaviour.
        foreach (var (key, value) in definition.Entries)
        {
            template = key switch
            {
                "use" => template,
                "with" => definition["use"] is null ? throw value.Fault("'with' goes with 'use'") : template,
                "name" => template with { Name = value.AsText() },
                "position" => template with { Position = _reader.Read<Vector3>(value) },
                "rotation" => template with { Rotation = _reader.Read<Vector3>(value) },
                "yaw" => template with { Rotation = template.Rotation with { Y = _reader.Read<float>(value) } },
                "scale" => template with { Scale = _reader.Read<Vector3>(value) },
                "layer" => template with { Layer = _reader.Read<Layer>(value) },
                "active" => template with { IsActive = _reader.Read<bool>(value) },
                "children" => template with { Children = ApplyChildren(template.Children, value) },
                _ => template with { Behaviours = ApplyBehaviour(template.Behaviours, key, value) },
            };
        }

        return template;
    }

    /// <summary>
    /// A list only appends new objects. A map addresses children by name, to change, add or remove
    /// them.
    /// </summary>
    private List<Template> ApplyChildren(IReadOnlyList<Template> inherited, ContentNode node)
    {
        var children = inherited.ToList();
        if (node is ListNode unnamed)
        {
            children.AddRange(unnamed.Items.Select(item => Apply(null, null, AsDefinition(item))));
            return children;
        }

        foreach (var (path, definition) in node.AsMap().Entries)
        {
            // Splits off the first step only: 'Door/Hinge/Pin' finds the child 'Door' and leaves
            // 'Hinge/Pin' to the recursive call.
            var names = path.Split('/', 2);
            // Names need not be unique, and only the first child with this name is reached.
            var index = children.FindIndex(child => child.Name == names[0]);
            var removes = definition is ScalarNode { Text: "none" };
            // Only a plain name with a real definition may create a child; a removal or a longer
            // path needs one that exists.
            if (index < 0 && (removes || names.Length > 1))
                throw definition.Fault($"there is no child '{names[0]}' to change");

            if (names.Length > 1)
            {
                // The rest of the path becomes a map of one entry, so the same method can handle
                // it a level down.
                var deeper = new MapNode(definition.Source, [new(names[1], definition)]);
                children[index] = children[index] with { Children = ApplyChildren(children[index].Children, deeper) };
            }
            else if (removes)
                children.RemoveAt(index);
            else if (index < 0)
                children.Add(Apply(null, path, AsDefinition(definition)));
            else
                children[index] = Apply(children[index], path, AsDefinition(definition));
        }

        return children;
    }

    private List<BehaviourTemplate> ApplyBehaviour(IReadOnlyList<BehaviourTemplate> inherited, string key, ContentNode node)
    {
        // The first word names the type and the rest is the label: 'Light left lamp' gives type
        // 'Light' and label 'left lamp'.
        var words = key.Split(' ', 2);
        var label = words.Length > 1 ? words[1] : "";
        var type = store.FindType(words[0], typeof(Behaviour)) ?? throw node.Fault($"there is no behaviour '{words[0]}'");
        var behaviours = inherited.ToList();
        // Type and label must both match exactly, so an entry with another label adds a second
        // behaviour instead of changing the first.
        var index = behaviours.FindIndex(behaviour => behaviour.Type == type && behaviour.Label == label);

        if (index < 0)
            Add(behaviours, new BehaviourTemplate(type, label, ContentShape.Of(type).Expand(node)));
        else if (node is ScalarNode { Text: "none" })
            behaviours.RemoveAt(index);
        else
            behaviours[index] = behaviours[index] with { Fields = behaviours[index].Fields.Overlay(ContentShape.Of(type).Expand(node)) };
        return behaviours;
    }

    /// <summary>
    /// Adds what the behaviour needs before the behaviour itself, recursively: if A needs B and B
    /// needs C, the order is C, B, A. A need is already met by a behaviour of a derived type. Those
    /// added this way have no label and no fields, and carry the source of the one that needed
    /// them.
    /// </summary>
    private static void Add(List<BehaviourTemplate> behaviours, BehaviourTemplate added)
    {
        foreach (var need in added.Type.GetCustomAttributes<NeedsAttribute>())
        {
            if (!behaviours.Exists(behaviour => behaviour.Type.IsAssignableTo(need.Behaviour)))
                Add(behaviours, new BehaviourTemplate(need.Behaviour, "", new MapNode(added.Fields.Source, [])));
        }

        behaviours.Add(added);
    }

    /// <summary>
    /// Plain text is short for a 'use': 'Door: gate' means 'Door: { use: gate }'.
    /// </summary>
    private static MapNode AsDefinition(ContentNode node) =>
        node is ScalarNode { IsNull: false } ? new MapNode(node.Source, [new("use", node)]) : node.AsMap();
}
