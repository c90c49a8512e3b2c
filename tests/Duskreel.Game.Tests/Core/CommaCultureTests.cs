/*
 * Swaps in a current culture with a decimal comma, a dotted time and a non-ASCII minus, then
 * checks that prices, item descriptions and analytics output keep the invariant form. xUnit builds
 * a new instance for each test, so the constructor sets the culture before the test body starts
 * the game, and Dispose puts the previous one back.
 */
using System.Globalization;
using System.Text.Json;

namespace Duskreel.Game.Tests.Core;

/// <summary>A player whose machine writes "12,35", "12.30.00" and "−7" sees and stores the game's numbers as anyone else.</summary>
public sealed class CommaCultureTests : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CommaCultureTests()
    {
        // InvariantCulture is read-only, so its formats can be changed only on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        comma.NumberFormat.NegativeSign = "\u2212";
        comma.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;

    [Fact]
    public void Prices_and_descriptions_read_with_a_point()
    {
        using var game = BareRoom.Enter();
        var slingshot = game.Get<IItemsFactory>().Create(new ItemId("Weapon.Slingshot"));

        Assert.Equal("0.3", new CurrencyPrice(ItemId.Coins, 0.3m).Text);
        Assert.Contains("4.0\u00A0s", game.Get<ItemTextDescriptionBuilder>().BuildDescription(slingshot));
    }

    [Fact]
    public void The_analytics_file_stays_readable()
    {
        using var game = BareRoom.Enter();
        var analytics = game.Get<IAnalytics>();

        analytics.Event("flat").SetParameter("share", 12.346f, 2).SetParameter("n", -7).Send();
        analytics.AdRevenue("interval", 0.05, "USD");

        // 12.346 is rounded to two places, and both the point and the ASCII minus must survive the
        // culture.
        Assert.Equal("flat {share:12.35,n:-7}", game.AnalyticsEvents()[^1]);
        var lines = File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal(0.05, lines[^1].GetProperty("adRevenue").GetDouble());
        // Under this culture a ":" in a custom time format is written as ".", so parsing with the
        // invariant culture fails if the writer used the current one.
        Assert.All(lines, line => DateTimeOffset.ParseExact(
            line.GetProperty("time").GetString()!, "yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture));
    }
}
