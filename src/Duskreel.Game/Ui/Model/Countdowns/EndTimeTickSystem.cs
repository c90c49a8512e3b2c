namespace Duskreel.Ui;

/// <summary>Turns the end time of each shown countdown into the time left, until that reaches zero.</summary>
[Install("Game")]
public sealed class EndTimeTickSystem(UiContext ui, IClock clock) : IUpdateSystem
{
    private readonly EntitySet<UiEntity> _counting =
        ui.GetGroup(UiMatcher.AllOf(UiMatcher.EndTime, UiMatcher.Active, UiMatcher.Visible));

    public void Update()
    {
        foreach (var element in _counting)
        {
            var seconds = (int)Math.Clamp(element.EndTime.Value - clock.Timestamp, 0, int.MaxValue);
            element.ReplaceTime(new TimeEntry(seconds));
            if (seconds == 0) element.RemoveEndTime();
        }
    }
}
