using System.Reflection;

namespace Duskreel.Scenarios.Content;

/// <summary>
/// Every part of the save that a notice can name has words a player knows it by. The loader already refuses words that
/// one language has and another lacks, so one language tells for all.
/// </summary>
public sealed class SavePartWordsChecks
{
    [Fact]
    public void Every_record_and_field_a_notice_can_name_has_words_of_its_own_and_every_item_its_name()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (texts, words) = (game.Runtime.Localizer, game.Get<SavePartWords>());
        var locations = GameContent.Store.Table<LocationsDatabaseAsset>("Locations").LocationSettings.Select(location => location.Id.Value).ToList();
        string[] own =
        [
            .. typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => (string)key.GetRawConstantValue()!),
            .. typeof(GameSettingsSave).GetProperties().Select(field => $"{SaveKeys.GameSettings}.{field.Name}"),
            .. locations, $"{SaveKeys.Player}.{nameof(PlayerGameSave.Psyche)}", $"{SaveKeys.Inventory}.{ItemId.Coins.Value}",
            SaveProblems.AfterTheCut,
        ];
        var other = texts.Find(SavePartWords.Other);
        string[] named = [.. locations.Select(location => SaveKeys.Tutorial(new LocationId(location))), .. game.Get<IItemsDatabase>().Values.Select(item => $"{item.Id.Value}")];

        var unsaid = own.Where(part => !texts.Has($"Ui.Save.Part.{part}")).ToList();
        var unnamed = named.Where(part => words.Name(part) == other || words.Name(part).Contains(part, StringComparison.Ordinal)).ToList();
        Assert.Empty(unsaid);
        Assert.Empty(unnamed);
    }
}
