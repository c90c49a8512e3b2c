namespace Duskreel.Driver;

/// <summary>The game's real content, read straight from the repository and shared by every test.</summary>
public static class GameContent
{
    public static string Folder { get; } = Path.Combine(FindRepository(), "content");

    public static ContentStore Store { get; } = Launcher.OpenContent(Folder);

    /// <summary>
    /// The one text meant to draw nothing: a line of a window, as the empty journal's description, waits with it until the
    /// game gives the line its words. Any other text with no letters is a blank button or label.
    /// </summary>
    public static IReadOnlySet<string> Blanks { get; } = new HashSet<string> { "Whitespace" };

    /// <summary>The real content with some files added or replaced.</summary>
    public static ContentStore With(params IEnumerable<(string Path, string Text)> files) =>
        Launcher.OpenContent(new MemoryContent(files, Store.Files));

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Duskreel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder.FullName;
    }
}
