/*
 * Joins a panel's entity to its scene object: Build registers the view as listener and builds the
 * widgets, after which changes of the entity's flags and sibling order are carried over to the
 * object.
 */
namespace Halvex;

/// <summary>The root of a panel's template. Every widget below it becomes an element of the panel.</summary>
[Needs(typeof(UiRect))]
public sealed class PanelView
    : Behaviour, Ecs.Ui.IOnVisibleChangeEventListener, IOnActiveChangeEventListener, IOnSiblingChangeEventListener
{
    private bool _wasActive;

    /// <summary>Plays whenever the panel comes on.</summary>
    public TweenPlayer? Animation { get; set; }

    public void Build(UiContext ui, UiEntity panel)
    {
        panel.AddUiType(EUiType.Panel);
        panel.AddRectTransform(Object.Require<UiRect>());
        panel.AddOnActiveChangeEventListener(this);
        panel.AddOnVisibleChangeEventListener(this);
        panel.AddOnSiblingChangeEventListener(this);
        foreach (var widget in Object.GetAllInChildren<AWidget>())
            widget.Build(ui, panel);
        // The flags were set before the listeners were added, so their present state is applied by
        // hand.
        OnChangeVisible(panel);
    }

    public void OnChangeVisible(UiEntity panel) => Object.IsActive = panel.IsShown();

    public void OnChangeActive(UiEntity panel)
    {
        OnChangeVisible(panel);
        // Only a real change of the active flag restarts the animation; a change of visibility
        // alone just switches the object.
        if (panel.IsActive == _wasActive)
            return;

        _wasActive = panel.IsActive;
        Animation?.JumpToStart();
        if (Animation is null)
            panel.IsAnimated = false;
        else if (panel.IsActive)
            Animation.Play(() => panel.IsAnimated = false);
    }

    public void OnChangeSibling(UiEntity panel) => Object.SiblingIndex = panel.Sibling.Value == ESiblingType.First ? 0 : int.MaxValue;
}
