namespace Duskreel.Core;

/// <summary>What the catalog and the content downloads do between two attempts.</summary>
internal static class DownloadRetries
{
    private const float PauseSeconds = 1;
    private const float ReachabilityPollSeconds = 0.1f;

    /// <summary>What the attempt failed with, or null once it has succeeded.</summary>
    public static async Job<Exception?> Failure(this Job attempt)
    {
        try
        {
            await attempt;
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>Ends early once the download is given up.</summary>
    public static async Job WaitInternetConnection(this Waits waits, SystemServices system, ContentDelivery delivery)
    {
        var pause = waits.RealSeconds(PauseSeconds);
        await waits.Until(() => pause.IsCompleted || delivery.IsGivenUp);
        while (!system.IsNetworkReachable && !delivery.IsGivenUp) await waits.RealSeconds(ReachabilityPollSeconds);
    }
}
