/*
 * Links sounds to the interface in two steps: a window that gets its name is given a sound id,
 * with nothing played here for it, while a clicked element plays whatever id it already carries.
 */
namespace Duskreel.Sound;

/// <summary>Gives each new window the sound it opens with.</summary>
[Install("Game")]
public sealed class AddSoundToWindowSystem(UiContext ui, IWindowSoundDatabase sounds)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.WindowName.Added()))
{
    /// <summary>
    /// Has is asked here because Execute reads the row without a null check.
    /// </summary>
    protected override bool Filter(UiEntity window) => window.HasWindowName && sounds.Has(window.WindowName.Value);

    protected override void Execute(UiEntity window) => window.ReplaceSoundId(sounds.Get(window.WindowName.Value).SoundId);
}

/// <summary>Plays a clicked element's sound.</summary>
[Install("Game")]
public sealed class UiClickSoundSystem(UiContext ui, ISoundController sounds)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Clicked.Added()))
{
    protected override bool Filter(UiEntity element) => element.HasSoundId;

    protected override void Execute(UiEntity element) => sounds.Play(element.SoundId.Value);
}
