namespace Duskreel.Hud;

[InstallUiPrefab("Game")]
public sealed class GuardTellBuilder(GuardTellPresenter presenter) : APanelBuilder
{
    /// <summary>The plate of the line and the marks ahead and behind, once the panel is built, each with where it is authored to stand.</summary>
    public (UiRect Rect, Vector2 At)? Plate { get; private set; }
    public (UiRect Rect, Vector2 At)? Ahead { get; private set; }
    public (UiRect Rect, Vector2 At)? Behind { get; private set; }

    protected override void BindViews(UiEntity panel)
    {
        var container = Find("Container");
        (Plate, Ahead, Behind) = (Authored(container), Authored(Find("AheadMark")), Authored(Find("BehindMark")));
        presenter.Visible.AddListener(container.SetVisible);
        presenter.Side.AddListener(Find("Side").ReplaceLocalization);
        presenter.Line.AddListener(Find("Line").ReplaceLocalization);
        foreach (var side in Enum.GetValues<ETellSide>())
        {
            var mark = Find($"{side}Mark");
            mark.RectTransform.Value.Object.LocalEulerAngles = new Vector3(0, 0, -90 * (int)side);
            void Show() => mark.SetVisible(presenter.Visible.Value && presenter.Where.Value == side);
            presenter.Visible.AddListener(_ => Show());
            presenter.Where.AddListener(_ => Show());
        }
    }

    private static (UiRect, Vector2) Authored(UiEntity part) => (part.RectTransform.Value, part.RectTransform.Value.AnchoredPosition);

    protected override void Activate()
    {
        presenter.Visible.Fire();
        presenter.Side.Fire();
        presenter.Line.Fire();
        presenter.Where.Fire();
    }
}

[Install("Game")]
public sealed class GuardTellModel;

/// <summary>Puts the line above every window, for it is told in the shelter too.</summary>
[Install("Game")]
public sealed class GuardTellInitializer(GuardTellBuilder builder, UiContext ui)
    : AMessagePanelInitializer<GuardTellBuilder>(builder, ui), IInitializable
{
    public void Initialize() => Build();
}
