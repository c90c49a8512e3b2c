namespace Ecs.Ui;

public static class IconExtensions
{
    /// <summary>The icon's object is shown only while there is a picture.</summary>
    public static void ShowSpriteOf(this UiImage icon, UiEntity element)
    {
        icon.Sprite = element.Sprite.Value;
        icon.Object.IsActive = icon.Sprite is not null;
    }

    public static void SetActive(this List<SceneObject> objects, bool isActive)
    {
        foreach (var one in objects) one.IsActive = isActive;
    }
}
