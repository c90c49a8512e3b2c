/*
 * Works out by reflection how a type may be written in content. Of builds a shape on first request
 * and then shares it between callers, so its collections must not be changed. Members are read
 * before constructor parameters, since a shorthand found on a member wins. Expand uses that
 * shorthand to wrap a bare value as a one-pair map.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskreel.Engine.Content;

/// <summary>What reflection says about how a type is written in content, asked once per type.</summary>
internal sealed class ContentShape
{
    private static readonly ConcurrentDictionary<Type, ContentShape> Shapes = new();

    private ContentShape(Type type)
    {
        foreach (var member in Member.AllOf(type))
        {
            var key = member.Info.Name.TrimStart('_');
            var isShorthand = member.Has<ShorthandAttribute>();
            // Either attribute admits even a private or injected member; without one, it must be
            // public and not injected.
            if (!isShorthand && !member.Has<AuthoredAttribute>() && (!member.IsPublic || member.Has<InjectAttribute>()))
                continue;

            Members.TryAdd(key, member);
            if (isShorthand)
                Shorthand ??= char.ToLowerInvariant(key[0]) + key[1..];
            if (member.Has<RequiredMemberAttribute>())
                Required.Add(key);
        }

        CustomReader = type.GetMethod("FromContent", BindingFlags.Public | BindingFlags.Static);
        var constructors = type.GetConstructors();
        // All is also true of an empty array, where MaxBy returns null, so a type without public
        // constructors leaves Constructor null.
        if (constructors.All(constructor => constructor.GetParameters().Length > 0))
            Constructor = constructors.MaxBy(constructor => constructor.GetParameters().Length);
        Parameters = Constructor?.GetParameters() ?? [];
        // Parameters (x, y = 0) give "x"; (x, y) give no shorthand.
        if (Parameters is [var first, .. var rest] && rest.All(parameter => parameter.HasDefaultValue))
            Shorthand ??= first.Name;
    }

    public Dictionary<string, Member> Members { get; } = new(StringComparer.OrdinalIgnoreCase);

    public List<string> Required { get; } = [];

    public string? Shorthand { get; }

    public MethodInfo? CustomReader { get; }

    /// <summary>Null where the type is made without arguments.</summary>
    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] Parameters { get; }

    public static ContentShape Of(Type type) => Shapes.GetOrAdd(type, static type => new ContentShape(type));

    /// <summary>The node as pairs, whether it was written so or in shorthand.</summary>
    public MapNode Expand(ContentNode node) => node is MapNode || node.IsNull || Shorthand is null
        ? node.AsMap()
        : new MapNode(node.Source, [new(Shorthand, node)]);
}
