namespace Duskreel.Engine.Canvas;

/// <summary>A behaviour of an interface object.</summary>
[Needs(typeof(UiRect))]
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => field ??= Object.GetOrAdd<UiRect>();

    /// <summary>Tells the canvases that what they show has changed; nothing before the object is in a scene.</summary>
    private protected void Touch() => Object?.Runtime.Canvases.Touch();
}

/// <summary>Fades, disables or lets the pointer through everything below it.</summary>
[ContentName("group")]
public sealed class UiGroup : UiBehaviour
{
    [Shorthand] public float Alpha
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Touch();
        }
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksHits
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Touch();
        }
    } = true;

    protected override void OnEnabled() => Touch();

    protected override void OnDisabled() => Touch();
}

/// <summary>Cuts everything below it to its rectangle, for the eye and for the pointer.</summary>
[ContentName("clip")]
public sealed class UiClip : UiBehaviour;
