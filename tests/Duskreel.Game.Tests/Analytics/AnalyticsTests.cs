/*
 * Checks what the game reports about itself: the shape and limits of analytics events, how often
 * exceptions and returning days are counted, and where network time comes from. Most tests drive a
 * whole game through GameDriver and read back the events or tokens it recorded. The network test
 * uses a bare runtime instead and talks to a listener on the local machine. FixedTime replaces
 * network time where the hours must be chosen.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duskreel.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_nest_escape_and_send_once()
    {
        using var game = BareRoom.Enter();
        var analytics = game.Get<IAnalytics>();
        // Entering the room may record events of its own, so the comparison starts after those.
        var before = game.AnalyticsEvents().Count;

        analytics.Event("bare").Send();
        analytics.Event("funnel", "a", "b").Send();
        analytics.Event("flat").SetParameter("n", 5).SetParameter("é\n", 12.346f, 2).SetParameter("n", -7).Send();
        analytics.Event("once").SendOnce("key");
        analytics.Event("once").SendOnce("key");
        analytics.Event("never").SendExceptKey("key");

        // Extra names become nested objects. Setting "n" again replaces 5 with -7 but keeps its
        // place ahead of the other key, and 12.346 at two digits becomes 12.35. The "never" event
        // is missing because its key was used up by "once".
        Assert.Equal(["bare", "funnel {a:{b:{}}}", @"flat {n:-7,\u00e9\n:12.35}", "once"], game.AnalyticsEvents()[before..]);

        analytics.Event("deep", "1", "2", "3", "4").SetParameter("p", "v");
        // Four levels and a parameter are refused. The event stays open after that, so starting
        // another one fails too, with the path of the unsent one in the message.
        Assert.Throws<InvalidOperationException>(analytics.Send);
        Assert.EndsWith("deep -> 1 -> 2 -> 3 -> 4 -> p.v", Assert.Throws<InvalidOperationException>(() => analytics.Create("next")).Message);
    }

    [Fact]
    public void An_exception_is_reported_at_most_once_in_ten_seconds()
    {
        using var game = BareRoom.Enter();
        game.ExpectsExceptions = true;
        // Fifteen exceptions come a second apart: the first is reported, the next nine or so fall
        // within its ten seconds, and one more gets through before the end.
        for (var second = 0; second < 15; second++)
            game.Wait(1).Runtime.Log.Exception(new IOException("no film"));

        Assert.Equal(2, game.AnalyticsEvents().Count(text => text == "Exception {IOException:{no film:}}"));
    }

    [Fact]
    public void Files_that_cannot_be_written_are_logged_once_each_and_play_goes_on()
    {
        using var game = GameDriver.NewGame();
        string[] files = ["analytics.jsonl", "attribution.jsonl", "notifications.json"];
        // A directory under the file's own name makes writing fail. They are put there before the
        // game enters Base, so the first attempt already meets them.
        foreach (var file in files) Directory.CreateDirectory(Path.Combine(game.DataFolder, file));

        game.At("Base");
        for (var i = 0; i < 2; i++) game.Wait(2).Get<IInventory>().Remove(ItemId.Energy, 5);
        game.Wait(2);

        Assert.All(files, file => Assert.Single(game.Log, entry => entry.Text.StartsWith(file)));
    }

    [Fact]
    public void A_full_file_drops_its_older_half()
    {
        using var game = BareRoom.Enter();
        for (var i = 0; i < 30; i++) game.Get<IAnalytics>().Event($"big{i}", new string('x', 100_000)).Send();

        // Thirty events of 100,000 characters come to about 3 MB. The slack of 110,000 allows for
        // one more event beyond the limit, and the newest must survive the cut.
        Assert.InRange(new FileInfo(Path.Combine(game.DataFolder, "analytics.jsonl")).Length, 1, JsonLinesFile.MaxBytes + 110_000);
        Assert.StartsWith("big29", game.AnalyticsEvents()[^1]);
    }

    [Fact]
    public void Three_returning_days_are_counted_each_a_full_day_after_the_last()
    {
        using var game = BareRoom.Enter();
        // Hours 25, 50 and 75 count. 23 is too soon after 0, and 48 is only 23 hours after 25; an
        // unknown time counts nothing, and 100 comes after the third. Each pass builds a new
        // object, so the progress has to live in game.Shared.
        foreach (var hour in new int?[] { 0, 23, 25, 48, null, 50, 75, 100 })
            game.Container.Create<AttributionStartScreenAnalytics>(new FixedTime(hour), game.Shared).Initialize();

        Assert.Equal(
            "+ + + + z0ptc2 + + + u2fzm8 + n6vzr1 +", string.Join(' ', game.AttributionTokens()).Replace("w3mqe8", "+"));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Tue, 01 Jan 2030 08:00:00 GMT\r\n\r\n", "2030-01-01 08:00:00Z")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: soon\r\n\r\n", null)]
    [InlineData("", null)]
    public void Network_time_is_the_date_header_or_nothing_even_from_a_silent_server(string answer, string? expected)
    {
        // Port 0 lets the system pick a free one, so test runs do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var runtime = new Runtime(new Host(GameContent.Store));
        // Asked before the accept below, which blocks until a client connects.
        var time = runtime.Container.Create<NetworkTime>(new AttributionSettings("", $"http://{server.LocalEndpoint}/")).Get();

        using var client = server.AcceptTcpClient();
        client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        // The connection stays open throughout, so in the empty case no end of stream arrives and
        // the request has to give up by itself. Ticking goes on meanwhile so that the job can
        // complete on the runtime.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            runtime.Tick();
            return time.IsCompleted;
        }, TimeSpan.FromMinutes(1)));
        Assert.Equal(expected, time.Result?.ToString("u"));
    }

    private sealed class FixedTime(int? hour) : INetworkTime
    {
        public Job<DateTime?> Get() => Job.FromResult(hour is null ? null : (DateTime?)new DateTime(2030, 1, 1).AddHours(hour.Value));
    }
}
