using System.Text.Json;

namespace Duskreel.Analytics;

/// <summary>A notification that waits for its time, which is read off the local clock.</summary>
public sealed record PendingNotification(string Title, string Body, string Group, DateTime Due, TimeSpan? Repeat = null);

/// <summary>The name under which the desktop shows the game's notifications.</summary>
[Table("NotificationSettings")]
public sealed record NotificationSettings(string ChannelName);

/// <summary>Keeps the pending notifications in the data folder, and shows those that fall due while the game has no focus.</summary>
[Install("Project")]
public sealed class LocalNotificationService(Host host, DataFolderHold folder, NotificationSettings channel, GameTime time, Log log)
    : IInitializable, ITickable, IDisposable
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private readonly string _path = Path.Combine(host.DataFolder, "notifications.json");
    private List<PendingNotification>? _pending;
    private bool _isChanged;
    private bool _hasFailed;

    public IReadOnlyList<PendingNotification> Pending => List;

    private List<PendingNotification> List => _pending ??= Load();

    public void Initialize() => host.System.Idling += Deliver;

    public void Dispose()
    {
        host.System.Idling -= Deliver;
        Store();
    }

    public void Tick()
    {
        if (time.FrameCount % GameTime.FramesPerSecond == 0) Deliver();
    }

    public void Schedule(PendingNotification notification)
    {
        List.Add(notification);
        _isChanged = true;
    }

    public void Cancel(Predicate<PendingNotification> match) => _isChanged |= List.RemoveAll(match) > 0;

    private void Deliver()
    {
        var now = time.LocalNow.DateTime;
        for (var i = List.Count - 1; i >= 0; i--)
        {
            var notification = List[i];
            if (notification.Due > now) continue;

            List.RemoveAt(i);
            _isChanged = true;
            if (notification.Repeat is { } interval) List.Add(notification with { Due = now + interval });
            if (!host.System.HasFocus) host.System.Notify(channel.ChannelName, notification.Title, notification.Body);
        }

        Store();
    }

    // What fell due while the game was closed is stale by now. A file that does not read, as one cut short by a crash
    // before the writes were whole, is begun afresh rather than left in the way.
    private List<PendingNotification> Load()
    {
        try
        {
            var stored = host.Files.Exists(_path) ? JsonSerializer.Deserialize<List<PendingNotification>>(host.Files.Read(_path), Strict) : null;
            return stored?.FindAll(entry => entry is not null && (entry.Due > time.LocalNow.DateTime || entry.Repeat is not null)) ?? [];
        }
        catch (JsonException error)
        {
            log.Warning($"{Path.GetFileName(_path)} is damaged, so the notifications are begun afresh: {error.Message}");
            _isChanged = true;
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complain(error);
            return [];
        }
    }

    // Whole or not at all, so that a full disk leaves the last list that was written; and never over the list of
    // another copy of the game that holds the folder.
    private void Store()
    {
        if (!_isChanged || !folder.MayWrite()) return;

        _isChanged = false;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(List), files: host.Files);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complain(error);
        }
    }

    private void Complain(Exception error)
    {
        if (!_hasFailed) log.Warning($"{Path.GetFileName(_path)} cannot be used: {error.Message}");
        _hasFailed = true;
    }
}
