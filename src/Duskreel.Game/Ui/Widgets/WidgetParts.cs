namespace Halvex.Widgets;

/// <summary>Two colours to choose between: X for the lit or chosen, Y for the rest.</summary>
public readonly record struct Color2(Color X, Color Y)
{
    public Color Pick(bool isFirst) => isFirst ? X : Y;
}

/// <summary>Ways of drawing that many widgets and add-ons share.</summary>
public static class WidgetParts
{
    /// <summary>What a reference that content leaves out stands for: the first of its kind on or below the object.</summary>
    public static T Part<T>(this Behaviour owner) where T : class =>
        owner.Object.GetInChildren<T>() ?? throw new ContentException($"{owner.Object}: {owner.GetType().Name} needs a {typeof(T).Name}");

    /// <summary>The image's object is there only while it has a sprite.</summary>
    public static void ShowOrHide(this UiImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Object.IsActive = sprite is not null;
    }

    /// <summary>A single thing goes without a number.</summary>
    public static void ShowQuantity(this UiText text, int quantity)
    {
        text.Text = $"{quantity}";
        text.Object.IsActive = quantity > 1;
    }

    /// <summary>Each key goes to the text in the same place.</summary>
    public static void SetKeys(this IReadOnlyList<LocalizationBehaviour> texts, List<LocalizationKey> keys)
    {
        for (var i = 0; i < keys.Count; i++)
            texts[i].SetKey(keys[i]);
    }

    public static void Paint(this Graphic[] graphics, Color color)
    {
        foreach (var graphic in graphics)
            graphic.Color = color;
    }
}
