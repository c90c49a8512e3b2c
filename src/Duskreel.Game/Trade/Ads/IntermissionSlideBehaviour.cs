/*
 * Shows the slide held by IntermissionAds and passes the button's click to its Close. Refresh runs
 * on each Changed event and switches the card, the picture and the fault line. Update polls what
 * moves with real time: the countdown and whether the slide can be closed.
 */
namespace Duskreel.Trade;

/// <summary>The interval slide over everything: its picture, the seconds left and the button that takes it away.</summary>
public sealed class IntermissionSlideBehaviour : Behaviour
{
    [Authored] private readonly SceneObject _card = null!;
    [Authored] private readonly SceneObject _pictures = null!;
    [Authored] private readonly LocalizationBehaviour _countdown = null!;
    [Authored] private readonly UiButton _button = null!;
    [Authored] private readonly LocalizationBehaviour _buttonLabel = null!;
    [Authored] private readonly LocalizationBehaviour _fault = null!;
    [Inject] private readonly IntermissionAds _ads = null!;
    private int _shownSeconds = -1;
    private string _buttonKey = "";

    protected override void OnCreated()
    {
        _ads.Changed += Refresh;
        _button.Clicked += _ads.Close;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _ads.Changed -= Refresh;
        _button.Clicked -= _ads.Close;
    }

    protected override void Update()
    {
        if (_ads.Slide is null) return;

        // Rounded up, 4.2 seconds left reads 5, and 0 comes only once the slide has been watched
        // to its end.
        var seconds = (int)MathF.Ceiling(_ads.SecondsLeft);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _countdown.Object.IsActive = seconds > 0;
            _countdown.SetKey(_ads.Slide.Format == EAdFormat.Rewarded ? "Ui.Intermission.RewardIn" : "Ui.Intermission.ResumesIn", seconds);
        }

        _button.Object.IsActive = _ads.CanClose;
        var key = _ads.Slide.Format == EAdFormat.Rewarded && !_ads.IsWatched ? "Ui.Intermission.Skip" : "Ui.Intermission.Close";
        if (key != _buttonKey) _buttonLabel.SetKey(_buttonKey = key);
    }

    private void Refresh()
    {
        _fault.Object.IsActive = _ads.Fault != EAdFault.None;
        if (_ads.Fault != EAdFault.None) _fault.SetKey($"Ui.Intermission.Fault.{_ads.Fault}");

        _card.IsActive = _ads.Slide is not null;
        // A new slide may begin at the number last shown but need the other text, so -1, which no
        // count can be, forces a rewrite.
        _shownSeconds = -1;
        if (_ads.Slide is not { } slide) return;

        // The picture number wraps: with two children, picture 2 shows child 0.
        for (var index = 0; index < _pictures.Children.Count; index++)
            _pictures.Children[index].IsActive = index == slide.Picture % _pictures.Children.Count;
        Update();
    }
}
