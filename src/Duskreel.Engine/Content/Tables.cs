using System.Reflection;

namespace Duskreel.Engine.Content;

/// <summary>The class is read from the table of this name, and anything may ask its container for it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name => name;
}

public static class Tables
{
    /// <summary>Every class marked as a table in the content's assemblies.</summary>
    public static IReadOnlyList<(string Name, Type Type)> DeclaredTables(this ContentStore content) =>
        content.Cached<IReadOnlyList<(string, Type)>>(nameof(Tables), () =>
        [
            .. from type in content.Assemblies.SelectMany(assembly => assembly.GetTypes())
               let table = type.GetCustomAttribute<TableAttribute>()
               where table is not null
               select (table.Name, type),
        ]);

    /// <summary>Each table is read at first need, from the content that is in use then.</summary>
    public static void BindTables(this Container container, Runtime runtime)
    {
        foreach (var (name, type) in runtime.Content.DeclaredTables())
            container.BindFactory(type, _ => runtime.Content.Table(name, type));
    }
}
