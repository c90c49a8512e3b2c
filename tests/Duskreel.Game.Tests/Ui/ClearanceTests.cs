namespace Duskreel.Game.Tests.Ui;

/// <summary>Where something laid over the interface goes to keep clear of the words and buttons under it.</summary>
public class ClearanceTests
{
    private static readonly UiBox Room = new(new Vector2(0, 0), new Vector2(1280, 720));

    // A band along the top, one along the bottom, and between them a gap; the box, 80 high, starts over the lower band.
    [Theory]
    [InlineData(566.7f, 80.5f, true)]   // a gap a hair wider than the box, at no round place
    [InlineData(481.3f, 80.1f, true)]   // a gap a tenth of a unit over the box's height
    [InlineData(300f, 79.5f, false)]    // a gap half a unit short of it
    public void A_box_finds_a_gap_just_its_size_and_none_that_is_smaller(float top, float gap, bool fits)
    {
        List<UiBox> kept = [new(new Vector2(0, 0), new Vector2(1280, top - gap)), new(new Vector2(0, top), new Vector2(1280, 720))];
        var box = UiBox.At(new Vector2(190, 100), new Vector2(900, 80));

        var move = ScreenClearance.NearestClear(box, kept, Room);

        Assert.Equal(fits, move is not null);
        if (move is not { } by) return;
        var moved = new UiBox(box.Min + by, box.Max + by);
        Assert.True(Room.Contains(moved) && ScreenClearance.Covered(moved, kept) <= 0, $"moved to {moved}");
        Assert.Equal(0, by.X, 0.01f);
    }

    [Fact]
    public void A_box_takes_the_nearer_of_two_gaps_and_stays_where_it_is_clear()
    {
        // Gaps at 200..260 and 500..560 across the room, the box 40 high starting at 400.
        List<UiBox> kept =
        [
            new(new Vector2(0, 0), new Vector2(1280, 200)),
            new(new Vector2(0, 260), new Vector2(1280, 500)),
            new(new Vector2(0, 560), new Vector2(1280, 720)),
        ];
        var box = UiBox.At(new Vector2(100, 400), new Vector2(300, 40));
        var move = ScreenClearance.NearestClear(box, kept, Room)!.Value;
        Assert.InRange(box.Min.Y + move.Y, 500, 520);

        var clear = UiBox.At(new Vector2(100, 210), new Vector2(300, 40));
        Assert.Equal(Vector2.Zero, ScreenClearance.NearestClear(clear, kept, Room));
    }
}
