namespace Duskreel.Engine.Storage;

/// <summary>Writes a file so that an interruption leaves either the old one or the new one, never a piece.</summary>
public static class AtomicFile
{
    /// <param name="previous">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, byte[] bytes, string? previous = null, IFiles? files = null)
    {
        files ??= DiskFiles.Instance;
        var temporary = path + ".tmp";
        files.Write(temporary, bytes);
        if (files.Exists(path)) files.Replace(temporary, path, previous);
        else files.Move(temporary, path);
    }
}
