namespace Ecs.Ui.Widgets;

/// <summary>Shows its element's localized text, in the text on its own object.</summary>
[Needs(typeof(LocalizationBehaviour))]
public sealed class LocalizedTextWidgetChild : AWidgetChild, IOnLocalizationChangeEventListener
{
    public override void Build(UiEntity element) => element.AddOnLocalizationChangeEventListener(this);

    public void OnChangeLocalization(UiEntity element) => Object.Require<LocalizationBehaviour>().SetKey(element.Localization.Value);
}

/// <summary>Shows its element's localized texts, each in a text of its own.</summary>
public sealed class LocalizationKeysWidgetChild : AWidgetChild, IOnLocalizationsChangeEventListener
{
    [Shorthand] public required LocalizationBehaviour[] LocalizedTexts { get; init; }

    public override void Build(UiEntity element) => element.AddOnLocalizationsChangeEventListener(this);

    public void OnChangeLocalizations(UiEntity element) => LocalizedTexts.SetKeys(element.Localizations.Values);
}

/// <summary>Reveals each new text letter by letter, with its element's switch on meanwhile. Any write of the flag skips it.</summary>
[Needs(typeof(LocalizationBehaviour))]
public sealed class AnimateTextWidgetChild : AWidgetChild, IOnFlagChangeEventListener
{
    /// <summary>Seconds for each letter.</summary>
    [Shorthand] public float Duration { get; init; } = 0.02f;

    public override void Build(UiEntity element)
    {
        element.ReplaceBool(false);
        element.AddOnFlagChangeEventListener(this);
        Object.Require<LocalizationBehaviour>().TextChanged += _ => Reveal(element);
    }

    public void OnChangeFlag(UiEntity element)
    {
        Tweener.Complete(this);
        element.ReplaceBool(false);
    }

    private void Reveal(UiEntity element)
    {
        var text = Object.Require<UiText>();
        element.ReplaceBool(true);
        Tweener.Kill(this);
        Tweener.Float(0, text.LetterCount, text.LetterCount * Duration, letters => text.RevealedLetters = letters)
            .From(0).Eased(Ease.Linear).On(this).OnComplete(() => element.ReplaceBool(false));
    }
}
