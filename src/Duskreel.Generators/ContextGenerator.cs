/*
 * Pairs every class that extends ContextAttribute with the components that name it as a context,
 * and has ContextWriter write one source file for each pair. Component discovery is shared with
 * InstallerGenerator through Components.In.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Duskreel.Generators;

/// <summary>Writes the entity, context and matcher classes of every context marker.</summary>
[Generator]
public sealed class ContextGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // All components are collected and then filtered for each marker. The ValueList compares
        // by items, so a change to a component of another context leaves this model equal and its
        // output is not written again.
        var models = context.SyntaxProvider
            .CreateSyntaxProvider(
                (node, _) => node is ClassDeclarationSyntax type && type.Extends("ContextAttribute"),
                (syntax, token) =>
                {
                    var marker = syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token)!;
                    // GameAttribute becomes Game, which component contexts are matched against.
                    return (Name: marker.Name.Without("Attribute"), Namespace: marker.ContainingNamespace.ToDisplayString());
                })
            .Combine(Components.In(context).Collect())
            .Select((pair, _) => (
                pair.Left.Name, pair.Left.Namespace,
                Components: new ValueList<Component>(
                    pair.Right.Where(component => component.Contexts.Contains(pair.Left.Name)))));

        context.RegisterSourceOutput(models, (output, model) =>
            output.AddSource(
                $"{model.Name}Context.g.cs", new ContextWriter(model.Name, model.Namespace, model.Components).Write()));
    }
}
