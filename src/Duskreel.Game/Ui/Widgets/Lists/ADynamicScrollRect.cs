namespace Halvex.DynamicScrollRect;

/// <summary>How far a list can be pulled beyond an end, and how much of its speed it keeps in each frame there.</summary>
public sealed record DynamicScrollRestrictionSettings(
    float ContentOverflowRange = 125, float ContentDecelerationInOverflow = 0.5f);

public sealed record FocusSettings(float FocusOffset = 0, float FocusDuration = 0.25f);

/// <summary>Scrolls a list that recycles its views. Beyond an end it resists, and then runs back.</summary>
public abstract class ADynamicScrollRect<T> : ScrollView
{
    private const float RunBackSeconds = 0.25f;
    private const float SlowestCoastStep = 5;

    private Vector2 _lastFreePoint;
    private Glide? _glide;

    public DynamicScrollRestrictionSettings RestrictionSettings { get; init; } = new();

    public FocusSettings FocusSettings { get; init; } = new();

    public AScrollContent<T> ScrollContent => field ??= Content.Object.Require<AScrollContent<T>>();

    protected override float ContentLength => ScrollContent.Length;

    protected override bool StopsAtEnds => false;

    private float Window => Viewport.Size[Axis];

    private float ItemLength => ScrollContent.ItemSize[Axis];

    private float First => ScrollContent.GetFirstItemPos()[Axis] * -Forward;

    private float Last => ScrollContent.GetLastItemPos()[Axis] * -Forward;

    /// <summary>How far it is scrolled when the last line that has views meets the viewport's far edge.</summary>
    private float End => MathF.Max(0, Last + ItemLength - Window);

    /// <summary>Glides until the index is at the start, or the list at its end.</summary>
    public void StartFocus(int itemIndex) => Focus(ScrollContent.GetItemPosition(itemIndex)[Axis] * Forward);

    /// <summary>Glides just far enough for a living item to be wholly in view.</summary>
    public void StartFocus(AScrollItem<T> focusItem)
    {
        var (start, margin) = (focusItem.Rect.AnchoredPosition[Axis] * -Forward, FocusSettings.FocusOffset);
        Focus(start < Scrolled ? MathF.Max(0, start - margin)
            : start + ItemLength <= Scrolled + Window ? Scrolled
            : ScrollContent.AtTheEndOfContent(focusItem) ? End
            : start + ItemLength + margin - Window);
    }

    public void CancelFocus() => _glide = _glide is { IsFocus: true } ? null : _glide;

    public void ResetContent()
    {
        StopMovement();
        _glide = null;
        Content.AnchoredPosition = default;
    }

    /// <summary>Adds lines ahead of the movement and drops those behind it, until the viewport is covered.</summary>
    public void UpdateItems(bool forward)
    {
        var (content, gap) = (ScrollContent, ScrollContent.Spacing[Axis]);
        for (var before = (float.NaN, float.NaN); !before.Equals((First, Last));)
        {
            before = (First, Last);
            if (forward && Last - Scrolled <= Window + gap)
                content.AddIntoTail();
            if (forward && Scrolled - First >= 2 * ItemLength + gap)
                content.DeleteFromHead();
            if (!forward && Scrolled - First <= ItemLength + gap)
                content.AddIntoHead();
            if (!forward && Last - Scrolled >= Window + ItemLength + gap)
                content.DeleteFromTail();
        }
    }

    public override void JumpTo(float scrolled)
    {
        _glide = null;
        MoveAndRecycle(Math.Clamp(scrolled, 0, MostScrolled));
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _glide = null;
        _lastFreePoint = Viewport.ScreenToLocal(pointer.Position);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var point = Viewport.ScreenToLocal(pointer.Position);
        var forward = IsForward(point - _lastFreePoint);
        var wanted = ScrolledByDrag(pointer);
        if (IsFree(forward))
        {
            _lastFreePoint = point;
            MoveAndRecycle(wanted);
        }
        else
        {
            Scrolled = Maths.Lerp(wanted, Scrolled, Resistance(forward));
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (Scrolled < 0 || Scrolled > MostScrolled)
            RunBack();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Moved += FollowCoast;
    }

    protected override void Update()
    {
        if (_glide is not { } glide)
            return;

        var elapsed = glide.Elapsed + Time.UnscaledDeltaTime;
        var duration = glide.IsFocus ? FocusSettings.FocusDuration : RunBackSeconds;
        _glide = elapsed < duration ? glide with { Elapsed = elapsed } : null;
        MoveAndRecycle(elapsed < duration ? Maths.Lerp(glide.From, glide.To, elapsed / duration) : glide.To);
    }

    private bool IsForward(Vector2 movement) => movement[Axis] * Forward > 0;

    private bool IsFree(bool forward) => forward
        ? ScrollContent.CanAddNewItemIntoTail() || Scrolled < End
        : ScrollContent.CanAddNewItemIntoHead() || Scrolled > 0;

    /// <summary>The part of the overflow range already used: at 1 the content no longer follows.</summary>
    private float Resistance(bool forward) =>
        Maths.Clamp01((forward ? Scrolled - End : MathF.Abs(Scrolled)) / RestrictionSettings.ContentOverflowRange);

    private void MoveAndRecycle(float scrolled)
    {
        var forward = scrolled > Scrolled;
        Scrolled = scrolled;
        UpdateItems(forward);
    }

    private void FollowCoast()
    {
        if (_glide is not null || IsDragging || Velocity == default)
            return;

        var forward = IsForward(Velocity);
        if (IsFree(forward))
        {
            UpdateItems(forward);
            return;
        }

        ContentPosition += (1 - Resistance(forward)) * Velocity * Time.UnscaledDeltaTime;
        Velocity *= RestrictionSettings.ContentDecelerationInOverflow;
        if (Velocity.Length() * Time.UnscaledDeltaTime < SlowestCoastStep)
            RunBack();
    }

    private void RunBack()
    {
        StopMovement();
        _glide = new Glide(Scrolled, Scrolled <= 0 ? 0 : End, IsFocus: false);
    }

    // A list that fits, or an index near its end, glides no further than the last line can come: past it, the lines
    // before the index would leave the view for an empty stretch.
    private void Focus(float scrolled)
    {
        StopMovement();
        var target = ScrollContent.GetMaxPosition(new Vector2(scrolled * Forward))[Axis] * Forward;
        _glide = new Glide(Scrolled, Math.Clamp(target, 0, MostScrolled), IsFocus: true);
    }

    private readonly record struct Glide(float From, float To, bool IsFocus, float Elapsed = 0);
}
