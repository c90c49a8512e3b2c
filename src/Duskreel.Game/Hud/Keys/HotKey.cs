namespace Duskreel.Hud;

/// <summary>Taps its object when one of its keys is pressed, if a finger could. One press makes one tap at most.</summary>
[ContentName("hotKey"), Needs(typeof(UiRect))]
public class HotKey : Behaviour
{
    [Shorthand] public Key[] Keys { get; set; } = [];

    /// <summary>Every key that taps it.</summary>
    public virtual IEnumerable<Key> Answers => Keys;

    protected override void Update()
    {
        foreach (var key in Keys)
            Answer(key);
    }

    protected void Answer(Key key)
    {
        if (Runtime.Input.WasPressed(key) && Object.GetInParents<KeysWait>()?.IsOver != false && Runtime.Pointers.Tap(Object))
            Runtime.Input.Consume(key);
    }
}

/// <summary>
/// The button that does what its window is for: E, Space and Enter all confirm it, as do any keys of its own. Escape is the
/// close button's, unless this button is also the window's way out.
/// </summary>
[ContentName("confirmKey")]
public sealed class ConfirmKey : HotKey
{
    public static readonly Key[] Confirming = [Key.E, Key.Space, Key.Enter];

    /// <summary>
    /// Of two that a finger could reach, the higher takes the keys while it can be used: a chosen item's Use comes before
    /// the window's own button.
    /// </summary>
    public int Priority { get; init; }

    public override IEnumerable<Key> Answers => Confirming.Concat(Keys);

    protected override void Update()
    {
        foreach (var key in Confirming)
        {
            if (Runtime.Input.WasPressed(key) && !IsOutranked())
                Answer(key);
        }

        base.Update();
    }

    private bool IsOutranked() => Runtime.Scenes.FindAll<ConfirmKey>().Exists(other =>
        other.Priority > Priority && other.IsRunning && other.Object.Get<UiButton>() is not { IsInteractable: false } &&
        Runtime.Pointers.PointOn(other.Object) is not null);
}

/// <summary>A key that works, and is shown, only while the HUD is on top: other windows borrow some of the HUD's panels.</summary>
[ContentName("hudKey")]
public class HudKey : HotKey
{
    [Inject] private UiContext _ui = null!;

    /// <summary>The picture of the key.</summary>
    public SceneObject? Cap { get; init; }

    protected override void Update()
    {
        var isOnHud = _ui.IsCurrent(EWindowName.Hud);
        Cap?.IsActive = isOnHud && Keys.Length > 0;
        if (isOnHud)
            base.Update();
    }
}

/// <summary>The digit of a quick button's place in its row.</summary>
public sealed class QuickSlotKey : HudKey
{
    private const int LastDigit = 9;

    private int _digit;

    protected override void Update()
    {
        if (Object.SiblingIndex + 1 is var digit && digit != _digit)
        {
            _digit = digit;
            Keys = digit <= LastDigit ? [Key.Digit0 + digit] : [];
            Cap?.GetInChildren<UiText>()?.Text = $"{digit}";
        }

        base.Update();
    }
}
