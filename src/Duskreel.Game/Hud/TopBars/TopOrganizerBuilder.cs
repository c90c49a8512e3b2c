/*
 * Builds the bar of window buttons, joining each button to a presenter signal and each signal to a
 * model method. Inventory, journal and mail also light up while CurrentPanel names them, whereas
 * settings only opens its window. The presenter's properties drive the mail button's visibility
 * and the notice marks.
 */
namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class TopOrganizerBuilder(HudTopOrganizerPresenter presenter, HudTopOrganizerModel model) : APanelBuilder, IWindowBar
{
    protected override void BindViews(UiEntity panel)
    {
        AddButton("InventoryButton", EOrganizerButton.Inventory, presenter.OnInventoryClicked);
        AddButton("JournalButton", EOrganizerButton.Quest, presenter.OnJournalClicked);
        AddButton("MailButton", EOrganizerButton.Mail, presenter.OnMailClicked);
        Find("SettingsButton").SubscribeOnClicked(presenter.OnSettingClicked.Fire);
        presenter.IsMailButtonVisible.AddListener(Find("MailButton").SetVisible);
        foreach (var type in Enum.GetValues<ENoticeMarkType>())
        {
            // The view's name is built from the enum value, so a new or renamed value needs a
            // matching view in the prefab.
            var mark = Find($"{type}NoticeMark");
            presenter.NoticeMarks.AddListener(marks => mark.IsVisible = marks.Contains(type));
        }
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        presenter.OnInventoryClicked.AddListener(model.OnOpenInventory);
        presenter.OnSettingClicked.AddListener(model.OnSetting);
        presenter.OnJournalClicked.AddListener(model.OnJournal);
        presenter.OnMailClicked.AddListener(model.OnMail);
    }

    protected override void Activate()
    {
        // Sends the present marks to the views, which otherwise hear only of later changes.
        presenter.NoticeMarks.Fire();
        presenter.OnActivate.Fire();
    }

    private void AddButton(string name, EOrganizerButton kind, Signal clicked)
    {
        var button = Find(name);
        button.SubscribeOnClicked(clicked.Fire);
        presenter.CurrentPanel.AddListener(open => button.ShowChosen(open == kind));
    }
}
