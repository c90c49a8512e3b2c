namespace Duskreel.Engine.Canvas;

/// <summary>
/// Moves its content behind a viewport by drag, inertia, wheel and scrollbar. The content hangs from the viewport's top or left
/// edge, so its position is (0, 0) at the start, and y grows or x falls from there. Content shorter than the viewport stays
/// at the start, or in the middle when <see cref="Centred"/>.
/// </summary>
[ContentName("scroll")]
public class ScrollView : UiBehaviour, IDragListener, IWheelListener
{
    private const float SpeedKeptAfterASecond = 0.135f;
    private const float WheelStep = 90;
    private const float WheelEasing = 0.3f;

    private Vector2 _grabbedAt;
    private Vector2 _lastPosition;
    private float _wheelLeft;
    private bool _isMovingBar;

    /// <summary>Raised in every frame in which the content has moved.</summary>
    public event Action? Moved;

    public required UiRect Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Centred { get; set; }

    /// <summary>Hidden while everything fits.</summary>
    public UiScrollbar? Scrollbar { get; set; }

    public UiRect Viewport => Content.Parent!;

    /// <summary>Writing it leaves the axis that does not scroll alone.</summary>
    public Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value[Axis]);
    }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Scrolled
    {
        get => ContentPosition[Axis] * Forward;
        set => ContentPosition = new Vector2(value * Forward);
    }

    public float MostScrolled => MathF.Max(0, ContentLength - Viewport.Size[Axis]);

    /// <summary>Where short content stands, held back from the start by half of what it leaves free; 0 when it starts there.</summary>
    public float CentredAt => Centred ? MathF.Min(0, (ContentLength - Viewport.Size[Axis]) / 2) : 0;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    protected int Axis => Horizontal ? 0 : 1;

    /// <summary>The sign of the content's movement when it scrolls towards its end.</summary>
    protected float Forward => Horizontal ? -1 : 1;

    protected virtual float ContentLength => Content.Size[Axis];

    /// <summary>Whether the view itself keeps the content between its ends.</summary>
    protected virtual bool StopsAtEnds => true;

    public void StopMovement() => (Velocity, _wheelLeft) = (default, 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _grabbedAt = Viewport.ScreenToLocal(pointer.Position) - ContentPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
            Scrolled = ScrolledByDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer, float notches)
    {
        Velocity = default;
        _wheelLeft -= notches * WheelStep;
    }

    /// <summary>Goes to a place between the ends, as the wheel and the scrollbar do.</summary>
    public virtual void JumpTo(float scrolled) => Scrolled = CentredAt is < 0 and var centred ? centred : Math.Clamp(scrolled, 0, MostScrolled);

    /// <summary>Where the content would be if it followed the drag freely.</summary>
    protected float ScrolledByDrag(PointerEvent pointer) =>
        (Viewport.ScreenToLocal(pointer.Position) - _grabbedAt)[Axis] * Forward;

    protected override void OnCreated() => Scrollbar?.Changed += FollowBar;

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        var delta = Time.UnscaledDeltaTime;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (ContentPosition - _lastPosition) / delta, 10 * delta);
        else
            Coast(delta);

        if (StopsAtEnds && (CentredAt is < 0 and var centred ? Scrolled != centred : Scrolled < 0 || Scrolled > MostScrolled))
        {
            StopMovement();
            JumpTo(Scrolled);
        }

        if (ContentPosition != _lastPosition)
            Moved?.Invoke();
        _lastPosition = ContentPosition;
        MoveBar();
    }

    private void Coast(float delta)
    {
        Velocity = Velocity.Length() < 1 ? default : Velocity * MathF.Pow(SpeedKeptAfterASecond, delta);
        ContentPosition += Velocity * delta;
        if (_wheelLeft == 0)
            return;

        var step = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * WheelEasing;
        _wheelLeft -= step;
        JumpTo(Scrolled + step);
    }

    private void FollowBar(float value)
    {
        if (_isMovingBar)
            return;

        StopMovement();
        JumpTo((Horizontal ? value : 1 - value) * MostScrolled);
    }

    private void MoveBar()
    {
        if (Scrollbar is null)
            return;

        var share = Maths.InverseLerp(0, MostScrolled, Scrolled);
        _isMovingBar = true;
        Scrollbar.Object.IsActive = MostScrolled > 0.5f;
        Scrollbar.HandleSize = Viewport.Size[Axis] / MathF.Max(1, ContentLength);
        Scrollbar.Value = Horizontal ? share : 1 - share;
        _isMovingBar = false;
    }
}
