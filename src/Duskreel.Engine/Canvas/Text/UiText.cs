namespace Duskreel.Engine.Canvas;

/// <summary>Text in a rectangle. It wraps, and then shrinks until it fits. See <see cref="Markup"/> for its tags.</summary>
[ContentName("text")]
public sealed partial class UiText : Graphic, IMeasured
{
    private const float ShrinkStep = 0.5f;

    // A line's leading may hang out of the rectangle: there is no ink in it.
    private const float LeadingSlack = 0.25f;

    private Markup? _markup;
    private Paragraph? _paragraph;
    private bool _isRead;
    private Vector2? _fittedTo;
    private float _shownSize;
    private bool _fits;

    [Shorthand]
    public string Text
    {
        get;
        set
        {
            var was = field;
            Change(ref field, value ?? "");
            // What a text reads can change without its layout: the canvases still tell of it.
            if (!ReferenceEquals(was, field)) Touch();
        }
    } = "";

    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 20;

    /// <summary>How small it may shrink; two thirds of its size unless given.</summary>
    public float? Smallest { get; init; }

    public TextStyle Style { get; init; }

    public Alignment Align { get; set; } = Alignment.Center;

    public bool Wrap { get; init; } = true;

    public bool Capitals { get; init; }

    public bool Struck { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float Leading { get; init; } = 1.25f;

    /// <summary>A dark glow behind the letters, for text that stands over the world.</summary>
    public bool Halo { get; set; }

    /// <summary>How many letters have grown to their full size; the next is as large as the fraction says.</summary>
    public float RevealedLetters { get; set; } = float.PositiveInfinity;

    /// <summary>Letters and inline pictures, without tags.</summary>
    public int LetterCount => Letters.Count;

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => string.Concat(Letters.Where(letter => letter.Sprite is null).Select(letter => letter.Value));

    /// <summary>Each line as it is drawn, without tags.</summary>
    public IEnumerable<string> ShownLines => Fitted().Lines.Select(line =>
        string.Concat(Letters.Skip(line.Start).Take(line.End - line.Start).Where(letter => letter.Sprite is null).Select(letter => letter.Value)));

    /// <summary>Too long for its rectangle even at its smallest.</summary>
    public bool Overflows => Fitted().Lines.Count > 0 && !_fits;

    public float ShownSize => Fitted().Lines.Count > 0 ? _shownSize : Size;

    /// <summary>A word is longer than the rectangle is wide, even at the smallest size, and runs on into the next line.</summary>
    public bool BreaksWord => Fitted() is { Lines.Count: > 0, SplitsWord: true };

    private List<Letter> Letters
    {
        get
        {
            _markup ??= new Markup(Runtime.Content);
            if (!_isRead)
                _markup.Read(Text, new Markings(Style, null, Struck, null), Capitals, Tracking);
            _isRead = true;
            return _markup.Letters;
        }
    }

    public float MinSize(int axis) => 0;

    public float PreferredSize(int axis)
    {
        _fittedTo = null;
        return MathF.Ceiling(Size * (axis == 0 ? Broken(float.MaxValue).Width : Broken(Rect.Width / Size).Lines.Count * Leading));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rect.MarkLayoutDirty();
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (value.Equals(part))
            return;

        (part, _isRead, _fittedTo) = (value, false, null);
        Object?.Get<UiRect>()?.MarkLayoutDirty();
    }

    private Paragraph Broken(float ems)
    {
        var letters = Letters;
        _paragraph ??= new Paragraph(letters);
        _paragraph.Wrap(Wrap ? ems + 0.001f : float.MaxValue);
        return _paragraph;
    }

    private Paragraph Fitted()
    {
        if (_fittedTo == Rect.Size)
            return _paragraph!;

        _fittedTo = Rect.Size;
        for (_shownSize = Size; ; _shownSize -= ShrinkStep)
        {
            var room = Rect.Size / _shownSize;
            var text = Broken(room.X);
            _fits = !text.SplitsWord && text.Width <= room.X + 0.01f && text.Lines.Count * Leading - LeadingSlack <= room.Y;
            if (_fits || _shownSize - ShrinkStep < (Smallest ?? Size * 2 / 3))
                return text;
        }
    }
}
