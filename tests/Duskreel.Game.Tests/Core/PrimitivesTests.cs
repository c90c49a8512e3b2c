/*
 * Pins down the small building blocks that other game code relies on: signals, observable
 * properties, countdown text, weighted draws and localization keys. Draws take their randomness
 * through IRandom, so FixedRoll can put a roll exactly on a boundary between two weights.
 */
namespace Duskreel.Game.Tests.Core;

public class PrimitivesTests
{
    [Fact]
    public void Signal_calls_in_order_and_removes_the_first_equal_listener()
    {
        var calls = "";
        void A() => calls += "A";
        var signal = new Signal();
        signal.AddListener(A);
        signal.AddListener(() => calls += "B");
        signal.AddListener(A);

        signal.Fire();
        signal.RemoveListener(A);
        signal.Fire();

        // The first Fire gives "ABA". Removing A takes out the earlier of its two entries and
        // leaves B, A, so the second adds "BA".
        Assert.Equal("ABABA", calls);
    }

    [Fact]
    public void Signal_refuses_a_change_of_listeners_even_from_its_last_listener()
    {
        var signal = new Signal();
        // The only listener clears the list while it is being called. No later listener is left to
        // trip over the change, yet Fire must still throw.
        signal.AddListener(signal.ClearListeners);

        Assert.Throws<InvalidOperationException>(signal.Fire);
    }

    [Fact]
    public void Property_assigned_by_a_listener_gives_the_remaining_listeners_the_new_value()
    {
        var property = new EventProperty<int>();
        List<int> seen = [];
        property.AddListener(value =>
        {
            // Assigning 1 here starts a nested round in which the second listener hears 1. The
            // outer round then resumes and passes it the current value, not the 0 it started with.
            if (value == 0) property.Value = 1;
        });
        property.AddListener(seen.Add);

        property.Value = 0;

        Assert.Equal([1, 1], seen);
    }

    /// <summary>
    /// 93,784 seconds are 26 hours (93,600), 3 minutes and 4 seconds; the hours may run to three
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(93_784, "26:03:04")]
    [InlineData(2_595_661, "721:01:01")]
    public void Countdown_folds_days_into_hours(int seconds, string text) => Assert.Equal(text, new TimeEntry(seconds).ToString());

    /// <summary>
    /// The running sums are 1, 1 and 4. A roll of exactly 1 stays with the first element, and 1.01
    /// passes over the zero weight to the third.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 0)]
    [InlineData(1.01f, 2)]
    [InlineData(4f, 2)]
    public void Weighted_draw_gives_ties_to_the_earlier_element(float roll, int expected)
    {
        Weight[] weights = [new(1), new(0), new(3)];

        Assert.Same(weights[expected], weights.GetRandomElement(new FixedRoll(roll)));
    }

    [Fact]
    public void Several_weighted_draws_never_repeat()
    {
        Weight[] weights = [new(5), new(1), new(1)];

        // A roll of 0 takes the earliest element still in the draw, so the second pick shows that
        // the first was taken out.
        Assert.Equal([weights[0], weights[1]], weights.GetRandomElements(2, new FixedRoll(0)));
        Assert.Throws<InvalidOperationException>(() => weights.GetRandomElements(4, new FixedRoll(0)));
    }

    [Fact]
    public void Localization_keys_are_equal_whatever_their_arguments() =>
        Assert.Single(new HashSet<LocalizationKey> { new("Ui.Tool.Usages", "3", "5"), new("Ui.Tool.Usages") });

    private sealed class Weight(float probability) : IRandomElement
    {
        public float Probability => probability;
    }

    private sealed class FixedRoll(float roll) : IRandom
    {
        /// <summary>
        /// The bounds are ignored, so a test must choose a roll that fits its weights.
        /// </summary>
        public int Range(int min, int max) => (int)roll;

        public float Range(float min, float max) => roll;
    }
}
