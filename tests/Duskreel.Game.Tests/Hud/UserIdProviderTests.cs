/*
 * Checks how UserIdProvider shares answers between callers when the device is slow to reply.
 * SlowDevice stores each callback, so the test decides when and in what order the requests are
 * answered.
 */
namespace Duskreel.Game.Tests.Hud;

public class UserIdProviderTests
{
    [Fact]
    public void Each_request_asks_the_device_anew_and_the_first_answer_serves_everyone_waiting()
    {
        var device = new SlowDevice();
        var ids = new UserIdProvider(new ProductAnalyticsController(new ProductAnalyticsSettings(""), device));
        var heard = new List<string>();

        ids.GetId(id => heard.Add($"a:{id}"));
        ids.GetId(id => heard.Add($"b:{id}"));
        // The second request reaches the device although the first is still unanswered.
        Assert.Equal(2, device.Waiting.Count);

        device.Waiting[0]("first");
        // By now the first answer has served both callers, so this late one must not be passed to
        // either again.
        device.Waiting[1]("second");
        Assert.Equal(["a:first", "b:first"], heard);
    }

    private sealed class SlowDevice : IProductAnalyticsService
    {
        public List<Action<string>> Waiting { get; } = [];

        public bool IsActive => true;

        public void Activate(ProductAnalyticsSettings settings) { }

        public void ReportEvent(string name, string? json) { }

        public void ReportAdRevenue(string network, double revenue, string currency) { }

        public void RequestDeviceId(Action<string> callback) => Waiting.Add(callback);
    }
}
