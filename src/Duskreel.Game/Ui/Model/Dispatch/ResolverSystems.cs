namespace Ecs.Ui;

/// <summary>Turns a colour's key into the colour, for elements that can show one.</summary>
[Install("Game")]
public sealed class ColorIdChangeEventUiSystem(UiContext ui, IUiColorsDatabase colors)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.ColorId.Added()))
{
    protected override bool Filter(UiEntity element) => element.HasColorId && element.HasOnColorChangeEventListener;

    protected override void Execute(UiEntity element) => element.ReplaceColor(colors.Get(element.ColorId.Value).Color);
}

/// <summary>Turns an element's icon name into its sprite; an unknown name gives none.</summary>
[Install("Game")]
public sealed class IconIdChangeEventUiSystem(UiContext ui, IIconsDatabase icons)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.IconId.Added()))
{
    protected override bool Filter(UiEntity element) => element.HasIconId;

    protected override void Execute(UiEntity element) => element.ReplaceSprite(icons.SpriteOf(element.IconId.Value));
}

/// <summary>The same for the icon over an agent that can show one.</summary>
[Install("Game")]
public sealed class IconIdChangeEventGameSystem(GameContext game, IIconsDatabase icons)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.IconId.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasIconId && agent.HasOnSpriteChangeEventListener;

    protected override void Execute(GameEntity agent) => agent.ReplaceSprite(icons.SpriteOf(agent.IconId.Value));
}
