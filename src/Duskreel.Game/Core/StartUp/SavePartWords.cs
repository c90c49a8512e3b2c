using System.Text.RegularExpressions;

namespace Duskreel.Core;

/// <summary>
/// Names a part of the saved game as the player knows it, such as what they carried or the coins in their purse. A part is
/// a record of the save, or a place in one as its field and entry names and list places give it, or an item. It goes by
/// the words of the nearest place above it that has some, an item by its own name.
/// </summary>
[Install("Game")]
public sealed partial class SavePartWords(Localizer texts, IItemsDatabase items)
{
    private const string Parts = "Ui.Save.Part";
    public const string Item = "Ui.Save.Part.Item";
    public const string Lesson = "Ui.Save.Part.Tutorial";
    public const string Other = "Ui.Save.Part.Other";

    public string Name(string part)
    {
        var path = part.Split('[')[0];
        if (Own(path) is { } own) return own;

        // An entry of the purse is named by its item.
        if ((AsItem(path) ?? AsItem(path[(path.IndexOf('.') + 1)..])) is { } item)
            return texts.Find(Item, texts.Find($"{item}.Name"));
        if (LessonRecord().IsMatch(path)) return texts.Find(Lesson);
        for (var end = path.LastIndexOf('.'); end > 0; end = path.LastIndexOf('.', end - 1))
        {
            if (Own(path[..end]) is { } above) return above;
        }

        return texts.Find(Other);
    }

    // The words of a record, or of a place in one, that has words of its own.
    private string? Own(string place) => texts.Has($"{Parts}.{place}") ? texts.Find($"{Parts}.{place}") : null;

    private string? AsItem(string text) => items.Has(new ItemId(text)) ? text : null;

    [GeneratedRegex(@"^[^.]+\.Tutorial(\.|$)")]
    private static partial Regex LessonRecord();
}
