namespace Duskreel.Core;

/// <summary>What the catalog and the content downloads do between two attempts.</summary>
internal static class DownloadRetries
{
    private const float PauseSeconds = 1;
    private const float ReachabilityPollSeconds = 0.1f;

    /// <summary>Whether the attempt succeeded. Any failure is logged, and is only a reason to try again.</summary>
    public static async Job<bool> Succeeds(this Job attempt, Log log)
    {
        try
        {
            await attempt;
            return true;
        }
        catch (Exception error)
        {
            log.Warning($"The content could not be fetched. {error.Message}");
            return false;
        }
    }

    public static async Job WaitInternetConnection(this Waits waits, SystemServices system)
    {
        await waits.RealSeconds(PauseSeconds);
        while (!system.IsNetworkReachable) await waits.RealSeconds(ReachabilityPollSeconds);
    }
}
