/*
 * Replaces parameter references in a template's definition before it is composed. Substitute
 * checks the arguments against the declared parameters, lays them over the defaults and has Fill
 * build a new tree, leaving the given definition unchanged. Map keys are copied as they stand;
 * only values are filled.
 */
using System.Text.RegularExpressions;

namespace Duskreel.Engine.Content;

/// <summary>Fills a template's <c>params</c>: <c>$name</c> stands for a whole value and <c>$(name)</c> for a piece of text.</summary>
internal sealed partial class TemplateParameters(MapNode values)
{
    public static MapNode Substitute(string template, MapNode definition, MapNode? arguments)
    {
        // The same map declares the parameters and holds their defaults.
        var values = definition["params"]?.AsMap() ?? new MapNode(definition.Source, []);
        // Rejects an argument that was not declared, such as a misspelt one, which would otherwise
        // be ignored.
        foreach (var (name, value) in arguments?.Entries ?? values.Entries)
        {
            if (values[name] is null)
                throw value.Fault($"template '{template}' has no parameter '{name}'");
        }

        // With defaults color: red and size: 2, the argument size: 3 gives red and 3. Without
        // declared parameters the definition is returned as it is, and any '$' in it stays plain
        // text.
        return values.Entries.Count == 0
            ? definition
            : new TemplateParameters(arguments is null ? values : values.Overlay(arguments)).Fill(definition.Without("params")).AsMap();
    }

    /// <summary>
    /// A whole-value reference can bring in a map or a list, while a piece must be text: '$(size)m'
    /// with size 3 becomes '3m'. Inserted values are not searched for further references.
    /// </summary>
    private ContentNode Fill(ContentNode node) => node switch
    {
        ScalarNode { Text: ['$', not '(', ..] whole } => Value(node, whole[1..]),
        ScalarNode { Text: { } text } when text.Contains("$(") =>
            new ScalarNode(node.Source, Placeholder().Replace(text, match => Value(node, match.Groups[1].Value).AsText())),
        ListNode list => new ListNode(node.Source, [.. list.Items.Where(IsWanted).Select(Fill)]),
        MapNode map => new MapNode(node.Source, map.Entries
            .Where(entry => IsWanted(entry.Value))
            .Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value)))),
        _ => node,
    };

    // A parameter left empty takes its key with it, so that what is beneath shows through.
    private bool IsWanted(ContentNode node) => node is not ScalarNode { Text: ['$', not '(', ..] } || !Fill(node).IsNull;

    private ContentNode Value(ContentNode user, string name) => values[name] ?? throw user.Fault($"there is no parameter '{name}'");

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Placeholder();
}
