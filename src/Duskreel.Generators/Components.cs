/*
 * Turns component classes into plain records that the generators can compare and write code from.
 * In picks candidates by syntax alone, and Read then takes contexts, fields, uniqueness and the
 * change event from the symbol. The records hold strings and ValueLists instead of symbols, so an
 * unchanged declaration yields an equal record and later steps can be skipped.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Duskreel.Generators;

internal enum IndexKind { None, Plain, Primary }

internal sealed record Field(string Name, string Type, IndexKind Index);

internal sealed record ChangeEvent(string Installer, string Trigger, int Order);

/// <summary>A component declaration, reduced to what the generators need.</summary>
internal sealed record Component(
    string Name, string FullName, ValueList<string> Contexts, ValueList<Field> Fields, bool IsUnique, ChangeEvent? Event)
{
    public string Type => "global::" + FullName;
    public bool IsFlag => Fields.Count == 0;
    /// <summary>
    /// The first indexed field in the order of Fields, whether plain or primary, or null when none
    /// is indexed.
    /// </summary>
    public Field? Key => Fields.FirstOrDefault(candidate => candidate.Index != IndexKind.None);

    /// <summary>
    /// Crouched in the context Game gives CrouchedChangeEventGameSystem. InstallerGenerator binds
    /// the system by this name, so the class written for it must be named the same.
    /// </summary>
    public string EventSystem(string context) => $"{Name}ChangeEvent{context}System";
}

/// <summary>Finds the component declarations of a compilation.</summary>
internal static class Components
{
    private const string Suffix = "Component";

    /// <summary>
    /// Indexed by the numeric value of the attribute's trigger argument, so the order here must
    /// follow that enum.
    /// </summary>
    private static readonly string[] Triggers = ["Added", "Removed", "AddedOrRemoved"];

    /// <summary>
    /// The fully qualified format alone drops the question mark of nullable reference types, which
    /// the written code needs.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// The syntax test is cheap and runs first, so the semantic model is consulted only for classes
    /// that pass it.
    /// </summary>
    public static IncrementalValuesProvider<Component> In(IncrementalGeneratorInitializationContext generator) =>
        generator.SyntaxProvider
            .CreateSyntaxProvider(
                (node, _) => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 } type && type.Extends("IComponent"),
                (syntax, token) => Read((INamedTypeSymbol)syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token)!));

    /// <summary>
    /// Compares text in the class's own base list. Only a simple name matches: a qualified or
    /// generic one does not, nor does a base inherited further up.
    /// </summary>
    public static bool Extends(this ClassDeclarationSyntax type, string name) =>
        type.BaseList?.Types.Any(parent => parent.Type is IdentifierNameSyntax { Identifier.Text: var text } && text == name)
        ?? false;

    /// <summary>
    /// GameAttribute without Attribute is Game; a name lacking the suffix comes back whole.
    /// </summary>
    public static string Without(this string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name.Substring(0, name.Length - suffix.Length) : name;

    private static Component Read(INamedTypeSymbol type)
    {
        // A context is an attribute whose direct base class is named ContextAttribute.
        var contexts = type.GetAttributes()
            .Where(attribute => attribute.AttributeClass?.BaseType?.Name == "ContextAttribute")
            .Select(attribute => attribute.AttributeClass!.Name.Without("Attribute"));
        // GetMembers leaves out inherited fields, so only public instance fields declared in the
        // class itself count.
        var fields = type.GetMembers().OfType<IFieldSymbol>()
            .Where(field => field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false })
            .Select(field => new Field(field.Name, field.Type.ToDisplayString(TypeFormat), IndexOf(field)));
        return new Component(
            type.Name.Without(Suffix), type.ToDisplayString(), new(contexts), new(fields), Find(type, "Unique") is not null,
            EventOf(type));
    }

    /// <summary>
    /// Primary is tested first and wins if a field carries both attributes.
    /// </summary>
    private static IndexKind IndexOf(IFieldSymbol field) =>
        Find(field, "PrimaryIndex") is not null ? IndexKind.Primary
        : Find(field, "Index") is not null ? IndexKind.Plain
        : IndexKind.None;

    private static ChangeEvent? EventOf(INamedTypeSymbol type)
    {
        if (Find(type, "ComponentEvent")?.ConstructorArguments is not { Length: >= 2 } arguments) return null;
        // The installer is an optional first argument, so trigger and order are read from the end:
        // two arguments mean trigger, order and the installer Game.
        var installer = arguments.Length == 3 ? (string)arguments[0].Value! : "Game";
        return new ChangeEvent(
            installer, Triggers[(int)arguments[arguments.Length - 2].Value!], (int)arguments[arguments.Length - 1].Value!);
    }

    private static AttributeData? Find(ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == name + "Attribute");
}
