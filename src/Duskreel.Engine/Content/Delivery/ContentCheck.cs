using Duskreel.Engine.Localization;
using Duskreel.Engine.Scenes;

namespace Duskreel.Engine.Content;

/// <summary>Reads a set of content the way the game will, before the game is let near it.</summary>
public static class ContentCheck
{
    /// <summary>What is wrong with the first thing that does not load, as <c>file:line: what</c>, or null.</summary>
    /// <param name="known">Content that is known to load: a table that it lacks may be lacking here too.</param>
    /// <param name="gameCheck">The game's own check, run once everything has loaded.</param>
    public static string? FirstFault(
        Runtime runtime, ContentStore candidate, ContentStore known, Func<ContentStore, string?>? gameCheck = null)
    {
        try
        {
            foreach (var path in candidate.Files.Paths.Where(path => path.EndsWith(".yaml", StringComparison.Ordinal)))
                candidate.Node(path);
            foreach (var locale in candidate.Locales())
                candidate.Strings(locale);
            candidate.FilesByKey("art/", ".svg");
            foreach (var (name, type) in candidate.DeclaredTables())
            {
                if (candidate.TableNode(name) is not null || known.TableNode(name) is not null)
                    candidate.Table(name, type);
            }

            foreach (var key in candidate.TemplateKeys) TemplateBatch.Read(runtime, candidate, [candidate.Template(key)]);
            foreach (var key in candidate.SceneKeys) TemplateBatch.Read(runtime, candidate, candidate.Scene(key));
            return gameCheck?.Invoke(candidate);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return fault.Message;
        }
    }
}
