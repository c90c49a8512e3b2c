/*
 * Checks the daily gift's turn, which falls at ten o'clock, and the table of rewards behind it.
 * The turn functions take and return seconds, so the dates written as text go through `Seconds` on
 * both sides of each comparison.
 */
namespace Duskreel.Game.Tests.Progression;

public sealed class DailyRewardCalendarTests
{
    [Theory]
    [InlineData("2026-03-04 09:30", "2026-03-04 10:00", "2026-03-03 10:00")]
    [InlineData("2026-03-04 09:59:59", "2026-03-04 10:00", "2026-03-03 10:00")]
    [InlineData("2026-03-04 10:00", "2026-03-05 10:00", "2026-03-04 10:00")]
    [InlineData("2026-03-04 23:59", "2026-03-05 10:00", "2026-03-04 10:00")]
    [InlineData("2026-12-31 11:00", "2027-01-01 10:00", "2026-12-31 10:00")]
    [InlineData("2027-01-01 00:10", "2027-01-01 10:00", "2026-12-31 10:00")]
    public void A_taken_gift_waits_for_the_next_ten_oclock_and_a_missed_one_counts_from_the_last(
        string now, string next, string latest)
    {
        var seconds = Seconds(now);
        // Ten o'clock itself belongs to the new turn: at 10:00 on 4 March the latest turn is that
        // very moment and the next is on the 5th, while at 09:59:59 the latest is still the 3rd.
        Assert.Equal(Seconds(next), DailyRewardCalendar.NextTurn(seconds));
        Assert.Equal(Seconds(latest), DailyRewardCalendar.LatestTurn(seconds));
    }

    [Fact]
    public void The_authored_days_fill_whole_runs_of_three_and_each_names_two_products_that_exist()
    {
        var products = GameContent.Store.Table<ProductDatabaseAsset>("Products");
        // A day may name a product from either list, so both are searched.
        var known = products.DailyRewardProducts.Concat(products.ProductEntries).Select(product => product.Id).ToHashSet();
        var days = products.DailyRewards;

        Assert.True(days.Count >= 6 && days.Count % 3 == 0, $"{days.Count} days");
        Assert.All(days, day => Assert.True(known.Contains(day.DefaultProduct) && known.Contains(day.BonusProduct), day.Id));
        Assert.Equal(days.Count, days.Select(day => day.Id).Distinct().Count());
    }

    private static long Seconds(string time) => DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture).ToSeconds();
}
