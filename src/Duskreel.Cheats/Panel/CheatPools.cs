/*
 * Lends out the panel's interface elements and takes them back, with one pool for each kind, built
 * on AUiPool under its own element name. The interfaces give each pool a type of its own, by which
 * CheatsModel receives it. Both button pools drop the click listeners on return, because
 * CheatsModel subscribes a callback each time it takes a button.
 */
namespace Ui.Cheats;

public interface ICheatButtonPool
{
    UiEntity Get(Id parentId, UiRect container, string name);
    void Return(UiEntity element);
}

public interface ICheatHeaderPool
{
    UiEntity Get(Id parentId, UiRect container, string name);
    void Return(UiEntity element);
}

public interface ICheatTextPool
{
    UiEntity Get(Id parentId, UiRect container, string name);
    void Return(UiEntity element);
}

public interface ISmallCheatButtonPool
{
    /// <summary>The button that selects a page, named and labelled by the page.</summary>
    UiEntity Get(Id parentId, UiRect container, ICheat page);
    void Return(UiEntity element);
}

[Install("Cheats")]
public sealed class CheatButtonPool(UiElements elements) : AUiPool(elements, "CheatButton"), ICheatButtonPool
{
    public override void Return(UiEntity element)
    {
        // Otherwise a reused button would also run the action of the element it stood for before.
        element.ReplaceClickedChangeEventListener([]);
        base.Return(element);
    }
}

/// <summary>The column lays headers and texts out across the whole content area.</summary>
[Install("Cheats")]
public sealed class CheatHeaderPool(UiElements elements) : AUiPool(elements, "CheatHeader"), ICheatHeaderPool;

[Install("Cheats")]
public sealed class CheatTextPool(UiElements elements) : AUiPool(elements, "CheatText"), ICheatTextPool;

[Install("Cheats")]
public sealed class SmallCheatButtonPool(UiElements elements) : AUiPool(elements, "SmallCheatButton"), ISmallCheatButtonPool
{
    public UiEntity Get(Id parentId, UiRect container, ICheat page)
    {
        // Uses the inherited Get, so the element bears the page's name. The label set next is the
        // raw name, which CheatsModel replaces with the localized text.
        var button = Get(parentId, container, page.Name);
        button.ReplaceString(page.Name);
        return button;
    }

    public override void Return(UiEntity element)
    {
        element.ReplaceClickedChangeEventListener([]);
        base.Return(element);
    }
}
