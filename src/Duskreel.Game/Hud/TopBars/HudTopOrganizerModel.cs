/*
 * Answers the top button bar: a click opens a window, and activation shows the mail button only in
 * the Base location. A reactive system copies the player's notice marks into the presenter.
 * TopOrganizerBuilder connects the model's methods to the presenter's signals.
 */
namespace Duskreel.Hud;

[Install("Game")]
public sealed class HudTopOrganizerModel(IWindowOpener windows, SharedContextProvider shared, HudTopOrganizerPresenter presenter)
{
    public void OnActivate() =>
        presenter.IsMailButtonVisible.Value = shared.Context.SceneEntity!.CurrentLocation.Value == LocationId.Base;

    public void OnOpenInventory() => windows.OpenWindow(EWindowName.PlayerInventory);

    public void OnSetting() => windows.OpenWindow(EWindowName.Settings);

    public void OnJournal() => windows.OpenWindow(EWindowName.Quest);

    public void OnMail() => windows.OpenWindow(EWindowName.Mail);
}

/// <summary>Shows the player's notice marks on the journal and mail buttons.</summary>
[Install("Game")]
public sealed class UpdateHudNoticeMarksSystem(SharedContextProvider shared, HudTopOrganizerPresenter presenter)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.NoticeMarks.Added())), IInitializable
{
    /// <summary>
    /// This direct call skips Filter, so the player entity must already exist and have its notice
    /// marks.
    /// </summary>
    public void Initialize() => Execute(shared.Context.PlayerEntity!);

    protected override bool Filter(SharedEntity player) => player.HasNoticeMarks;

    protected override void Execute(SharedEntity player) => presenter.NoticeMarks.Value = [.. player.NoticeMarks.List];
}
