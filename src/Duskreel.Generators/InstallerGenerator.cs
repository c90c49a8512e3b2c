using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Duskreel.Generators;

/// <summary>Writes one static installer for each order file, binding the classes that name it.</summary>
[Generator]
public sealed class InstallerGenerator : IIncrementalGenerator
{
    private const string Panels = "UiPrefabs";

    private static readonly DiagnosticDescriptor Pending = new(
        "DUSK001", "Listed class is missing", "{0}.order lists {1}, which no class declares", "Install",
        DiagnosticSeverity.Info, true);

    private static readonly DiagnosticDescriptor Missing =
        new("DUSK002", Pending.Title, Pending.MessageFormat, "Install", DiagnosticSeverity.Error, true);

    private static readonly DiagnosticDescriptor Misplaced =
        new("DUSK003", "Wrong installer", "{0} names the installer {1}, but {2}", "Install", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(OrderFile.Extension, StringComparison.Ordinal))
            .Select((file, token) => OrderFile.Parse(file.Path, file.GetText(token)!.ToString()))
            .Collect();
        var events = Components.In(context)
            .Where(component => component.Event is not null)
            .SelectMany((component, _) => component.Contexts.Select(name => new Declaration(
                component.EventSystem(name), $"global::Ecs.{name}.{component.EventSystem(name)}",
                component.Event!.Installer, component.Event.Order)))
            .Collect();
        var classes = Declared(context, "InstallAttribute", "").Combine(Declared(context, "InstallUiPrefabAttribute", Panels))
            .Combine(events)
            .Select((all, _) => new ValueList<Declaration>([.. all.Left.Left, .. all.Left.Right, .. all.Right]));
        var isStrict = context.AnalyzerConfigOptionsProvider.Select((options, _) =>
            options.GlobalOptions.TryGetValue("build_property.RequireListedClasses", out var value) && value == "true");

        context.RegisterSourceOutput(files.Combine(classes).Combine(isStrict), (output, input) =>
        {
            var ((orders, declarations), strict) = input;
            Check(output, orders, declarations, strict);
            foreach (var file in orders)
                output.AddSource($"{file.Installer}Installer.g.cs", Write(file, declarations));
        });
    }

    private static IncrementalValueProvider<System.Collections.Immutable.ImmutableArray<Declaration>> Declared(
        IncrementalGeneratorInitializationContext context, string attribute, string suffix) =>
        context.SyntaxProvider.ForAttributeWithMetadataName(
            "Duskreel.Engine.Injection." + attribute,
            (node, _) => node is TypeDeclarationSyntax,
            (target, _) =>
            {
                var arguments = target.Attributes[0].ConstructorArguments;
                return new Declaration(
                    target.TargetSymbol.Name, target.TargetSymbol.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
                    arguments.FirstOrDefault().Value + suffix,
                    arguments.ElementAtOrDefault(1).Value as int? ?? OrderFile.DefaultOrder);
            }).Collect();

    private static void Check(
        SourceProductionContext output, IReadOnlyList<OrderFile> files, IReadOnlyList<Declaration> declarations, bool isStrict)
    {
        var listed = files.SelectMany(file => file.Entries, (file, entry) => (file.Installer, entry.Name)).ToList();
        foreach (var (installer, name) in listed.Except(declarations.Select(declared => (declared.Installer, declared.Name))))
            output.ReportDiagnostic(Diagnostic.Create(isStrict ? Missing : Pending, null, installer, name));

        var homes = listed.ToLookup(entry => entry.Name, entry => entry.Installer);
        foreach (var (name, _, installer, _) in declarations)
        {
            var fault = files.All(file => file.Installer != installer) ? "it has no order file"
                : homes[name].Any() && !homes[name].Contains(installer) ? $"{homes[name].First()}.order lists it"
                : null;
            if (fault is not null) output.ReportDiagnostic(Diagnostic.Create(Misplaced, null, name, installer, fault));
        }
    }

    private static string Write(OrderFile file, IEnumerable<Declaration> declarations)
    {
        var places = file.Entries.Select((entry, place) => (entry, place)).ToDictionary(line => line.entry.Name);
        var bindings =
            from declared in declarations
            where declared.Installer == file.Installer
            let line = places.TryGetValue(declared.Name, out var listed)
                ? listed
                : (entry: new OrderEntry(declared.Name, declared.Order, new([])), place: int.MaxValue)
            orderby line.entry.Order, line.place, declared.Type
            select file.Installer.EndsWith(Panels, StringComparison.Ordinal)
                ? BindPanel(declared, line.entry.Marks)
                : Bind(declared, line.entry.Marks);

        return $$"""
            // <auto-generated/>
            namespace Duskreel.Core;

            public static class {{file.Installer}}Installer
            {
                public static void Install(Container container)
                {
                    {{string.Join("\n        ", bindings)}}
                }
            }
            """;
    }

    private static string Bind(Declaration declared, IReadOnlyList<string> marks) =>
        $"container.Bind<{declared.Type}>()"
        + (marks.Contains("interfaces") ? ".InterfacesOnly()" : "") + (marks.Contains("eager") ? ".Eager();" : ";");

    private static string BindPanel(Declaration declared, IReadOnlyList<string> marks) =>
        $"container.BindUiViewReference<{declared.Type}>("
        + $"\"{declared.Name.Without("Builder")}\", ECanvasType.{marks.FirstOrDefault() ?? "Default"});";

    private sealed record Declaration(string Name, string Type, string Installer, int Order);
}
