namespace Halvex.Widgets;

/// <summary>An element that can be tapped while its panel is up.</summary>
[Needs(typeof(UiButton))]
public class ButtonWidget : AWidget, IOnInteractableChangeEventListener
{
    /// <summary>Played on a tap, unless an add-on gives another.</summary>
    public SoundId Sound { get; init; } = new("Ui.Click");

    public override EUiType Type => EUiType.Button;

    protected UiButton Button => field ??= Object.Require<UiButton>();

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        if (!element.HasClickedChangeEventListener)
            element.AddClickedChangeEventListener([]);
        if (!element.HasSoundId)
            element.AddSoundId(Sound);
        // A tap on a window that has just gone under another, such as the card of a fall, would act on the one now on top.
        Button.Clicked += () =>
        {
            if (ui.IsInPanelUp(element))
                OnClick(element);
        };
        element.IsInteractable = Button.Interactable;
        element.AddOnInteractableChangeEventListener(this);
        return element;
    }

    public virtual void OnChangeInteractable(UiEntity element) => Button.Interactable = element.IsInteractable;

    protected virtual void OnClick(UiEntity element) => element.IsClicked = true;
}

/// <summary>A button that plays an animation when tapped.</summary>
public sealed class ButtonWithAnimationWidget : ButtonWidget
{
    public TweenPlayer Animation { get => field ??= this.Part<TweenPlayer>(); init; }

    protected override void OnClick(UiEntity element)
    {
        base.OnClick(element);
        Animation.JumpToStart();
        Animation.Play();
    }
}

/// <summary>A button that starts an ad, and says so when none is ready, and why and for how long it waits.</summary>
public sealed class AdsButtonWidget : ButtonWidget, IOnWaitNoteChangeEventListener
{
    public SceneObject? DefaultText { get; init; }

    public SceneObject? NotReadyText { get; init; }

    /// <summary>A text that reads the button's wait while it is greyed.</summary>
    public UiText? Note { get; init; }

    public override EUiType Type => EUiType.AdsButton;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnWaitNoteChangeEventListener(this);
        Note?.Object.IsActive = false;
        return element;
    }

    public override void OnChangeInteractable(UiEntity element)
    {
        base.OnChangeInteractable(element);
        DefaultText?.IsActive = element.IsInteractable;
        NotReadyText?.IsActive = !element.IsInteractable;
    }

    public void OnChangeWaitNote(UiEntity element)
    {
        if (Note is null) return;
        Note.Text = element.WaitNote.Value;
        Note.Object.IsActive = element.WaitNote.Value.Length > 0;
    }
}
