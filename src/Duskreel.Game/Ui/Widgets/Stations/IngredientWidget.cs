namespace Ecs.Ui;

/// <summary>An ingredient with the number held and the number needed, dimmed while there are too few.</summary>
public sealed class IngredientWidget
    : AWidget, IOnSpriteChangeEventListener, IOnMinMaxChangeEventListener, IPointerEnterListener, IPointerExitListener
{
    [Inject] private NamedCells _named = null!;
    private UiEntity? _element;

    public required UiImage Icon { get; init; }
    public required UiText Count { get; init; }

    /// <summary>In each gradient the start colours the number held, and the end the number needed.</summary>
    public required Gradient ColorLess { get; init; }

    public required Gradient ColorEqual { get; init; }

    public override EUiType Type => EUiType.Element;

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddSprite(null);
        element.AddMinMax(0, 0);
        element.AddOnSpriteChangeEventListener(this);
        element.AddOnMinMaxChangeEventListener(this);
        OnChangeSprite(element);
        return _element = element;
    }

    // The mouse over an ingredient names it, for the bench shows it by its icon alone.
    public void OnPointerEnter(PointerEvent pointer) => _named.Point(_element);

    public void OnPointerExit(PointerEvent pointer) => _named.Leave(_element);

    protected override void OnDisabled() => _named.Leave(_element);

    public void OnChangeSprite(UiEntity element) => Icon.ShowOrHide(element.Sprite.Value);

    public void OnChangeMinMax(UiEntity element)
    {
        var (held, needed) = (element.MinMax.Min, element.MinMax.Max);
        var colors = held < needed ? ColorLess : ColorEqual;
        Count.Text = $"<color=#{colors.Evaluate(0).ToHex()}>{held}</color>/<color=#{colors.Evaluate(1).ToHex()}>{needed}</color>";
        Icon.Color = Color.White with { A = held < needed ? 0.5f : 1 };
    }
}
