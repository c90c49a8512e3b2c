namespace Duskreel.Scenarios.Tutorial;

/// <summary>What the lessons give and later ask for cannot be thrown away before they ask for it.</summary>
public sealed class KeptItemTests
{
    [Fact]
    public void Whatever_a_lesson_still_asks_for_cannot_be_discarded_from_the_trunk_the_bureau_the_chest_or_the_bag()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);

        // Clicks the item where it lies, then Discard, and confirms if asked; the item stays, and Discard says why.
        void TryToDiscard(string item, string button, string where)
        {
            game.Click(game.CellShowing(item)).Wait(0.3f);
            var discard = game.Element(button);
            Assert.True(discard.IsVisible, $"Discard for {item} in {where}");
            Assert.False(discard.IsInteractable, $"Discard for {item} in {where}");
            Assert.True(game.Screen.Shows(texts.Find("Tutorial.NeededSoon")), $"the reason for {item} in {where}");
            var before = Anywhere(game, item);
            game.Click(button).Wait(0.3f);
            if (game.IsOpen(EWindowName.Popup)) game.Click("Popup.PopupButton_1").Wait(0.3f);
            Assert.Equal(before, Anywhere(game, item));
        }

        evening.PlayTo("Mansion.TakeAll");
        game.Until(() => game.IsOpen(EWindowName.Crate), what: "the trunk");
        TryToDiscard("Tool.Picklock", "ItemDescription.RemoveButton", "the trunk");

        evening.PlayTo("Mansion.Bureau");
        game.WalkTo(FirstEvening.Bureau).Interact().Until(() => game.IsOpen(EWindowName.Crate), what: "the bureau");
        TryToDiscard("Resource.Herbs", "ItemDescription.RemoveButton", "the bureau");

        // Out of the mansion, its herbs may go.
        evening.PlayTo("Base.Chest");
        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the bag");
        game.Click(game.CellShowing("Resource.Herbs")).Wait(0.3f);
        Assert.True(game.Element("ItemDescription.RemoveButton").IsInteractable);
        Assert.True(game.Screen.Shows(texts.Find("Ui.Shared.Remove")));
        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.Hud), what: "the bag closing");

        evening.PlayTo("Base.CloseChest");
        TryToDiscard("Resource.Chemicals", "Chest.RemoveButton", "the chest");
        TryToDiscard("Resource.Glass", "Chest.RemoveButton", "the chest");

        evening.PlayTo("Base.Drink");
        TryToDiscard("Consumable.Salts", "ItemDescription.RemoveButton", "the bag");

        evening.PlayThrough();
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    /// <summary>How many of the item there are, carried or lying in any container.</summary>
    private static int Anywhere(GameDriver game, string item) =>
        game.Get<ItemsContext>().GetGroup(ItemsMatcher.AllOf(ItemsMatcher.ItemId, ItemsMatcher.CellId)).Where(each => each.ItemId.Value.Value == item)
            .Sum(each => each.Quantity.Value);
}
