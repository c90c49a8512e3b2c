/*
 * Puts an element's localized text on a label and, in the timer, fills its argument with the
 * remaining time. The two changes arrive separately, and _shown links them by holding the time
 * last written for the present text.
 */
namespace Duskreel.Ui;

/// <summary>A label that shows its element's localized text.</summary>
[Needs(typeof(LocalizationBehaviour))]
public class LocalizationWidget : AWidget, IOnLocalizationChangeEventListener
{
    public override EUiType Type => EUiType.Label;

    protected LocalizationBehaviour Text => field ??= Object.Require<LocalizationBehaviour>();

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnLocalizationChangeEventListener(this);
        return element;
    }

    public virtual void OnChangeLocalization(UiEntity element) => Text.SetKey(element.Localization.Value);
}

/// <summary>A localized text with a countdown where its first argument stands.</summary>
public sealed class LocalizedTimerWidget : LocalizationWidget, IOnTimeChangeEventListener
{
    private TimeEntry? _shown;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnTimeChangeEventListener(this);
        return element;
    }

    public override void OnChangeLocalization(UiEntity element)
    {
        base.OnChangeLocalization(element);
        // Forgetting the time makes the next time change write its argument even if the value is
        // the same, as when a new text comes while the countdown stands still.
        _shown = null;
    }

    public void OnChangeTime(UiEntity element)
    {
        // Skips setting the argument again while the time is unchanged.
        if (_shown == element.Time.Value) return;

        _shown = element.Time.Value;
        Text.SetArguments(element.Time.Value.ToString());
    }
}
