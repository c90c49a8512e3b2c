namespace Duskreel.Engine.Canvas;

/// <summary>Something the player works with the pointer. The graphics on and below it show its state.</summary>
public abstract class Control : UiBehaviour, IPointerEnterListener, IPointerExitListener, IPointerDownListener, IPointerUpListener
{
    private const float FadeSeconds = 0.08f;

    private bool _isHovered;
    private bool _isHeld;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Touch();
        }
    } = true;

    /// <summary>The opacity of everything in it while it is not interactable.</summary>
    public float Dimmed { get; set; } = 0.42f;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsInteractable => Interactable && IsInOpenGroups;

    /// <summary>In no group that is not interactable, whether or not it is itself.</summary>
    protected bool IsInOpenGroups
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return true;
        }
    }

    /// <summary>The first image on or below it.</summary>
    public UiImage? Image => Object.GetInChildren<UiImage>();

    internal float HoverAmount { get; private set; }

    internal float PressAmount { get; private set; }

    internal float Opacity => Interactable ? 1 : Dimmed;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => _isHeld = true;

    public void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected internal override void Update()
    {
        var isLive = (_isHovered || _isHeld) && IsInteractable;
        var step = Time.UnscaledDeltaTime / FadeSeconds;
        HoverAmount = Maths.MoveTowards(HoverAmount, isLive ? 1 : 0, step);
        PressAmount = isLive && _isHeld ? 1 : Maths.MoveTowards(PressAmount, 0, step);
    }

    protected override void OnDisabled() => (_isHovered, _isHeld, HoverAmount, PressAmount) = (false, false, 0, 0);
}

[ContentName("button")]
public class UiButton : Control, IPointerClickListener
{
    public event Action? Clicked;

    /// <summary>A tap while it is greyed, for a button that says why it waits.</summary>
    public event Action? Refused;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
        else if (IsInOpenGroups)
            Refused?.Invoke();
    }

    protected virtual void Click() => Clicked?.Invoke();
}

/// <summary>A button that stays on or off.</summary>
[ContentName("toggle")]
public sealed class UiToggle : UiButton
{
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsActive = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => Mark?.IsActive = IsOn;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
