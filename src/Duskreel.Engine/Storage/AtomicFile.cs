namespace Duskreel.Engine.Storage;

/// <summary>Writes a file so that an interruption leaves either the old one or the new one, never a piece.</summary>
public static class AtomicFile
{
    /// <param name="previous">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, byte[] bytes, string? previous = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(temporary, path, previous);
        else File.Move(temporary, path);
    }
}
