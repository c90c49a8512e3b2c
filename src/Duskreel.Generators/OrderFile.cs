namespace Duskreel.Generators;

/// <summary>A line of an order file: a class name, the order number above it, and the words after it.</summary>
internal sealed record OrderEntry(string Name, int Order, ValueList<string> Marks);

/// <summary>The binding order of one installer: class names, one a line, under headings such as [100000].</summary>
internal sealed record OrderFile(string Installer, ValueList<OrderEntry> Entries)
{
    public const string Extension = ".order";
    public const int DefaultOrder = 100000;

    public static OrderFile Parse(string path, string text)
    {
        var entries = new List<OrderEntry>();
        var order = DefaultOrder;
        foreach (var line in text.Split('\n'))
        {
            var words = line.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            if (words[0][0] == '[') order = int.Parse(words[0].Trim('[', ']'));
            else entries.Add(new OrderEntry(words[0], order, new(words.Skip(1))));
        }

        return new OrderFile(Path.GetFileNameWithoutExtension(path), new(entries));
    }
}
