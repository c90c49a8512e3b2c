namespace Duskreel.Driver;

/// <summary>The game's real content, read straight from the repository and shared by every test.</summary>
public static class GameContent
{
    public static string Folder { get; } = Path.Combine(FindRepository(), "content");

    public static ContentStore Store { get; } = Launcher.OpenContent(Folder);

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
