namespace Ecs.Common;

/// <summary>A number of seconds in calendar parts (a month has 30 days); its text is a countdown.</summary>
public readonly record struct TimeEntry(int TotalSeconds)
{
    public int Months => TotalDays / 30;
    public int TotalDays => TotalHours / 24;
    public int Days => TotalDays % 30;
    public int TotalHours => TotalMinutes / 60;
    public int Hours => TotalHours % 24;
    public int TotalMinutes => TotalSeconds / 60;
    public int Minutes => TotalMinutes % 60;
    public int Seconds => TotalSeconds % 60;

    public override string ToString() =>
        TotalHours == 0 ? $"{Minutes:00}:{Seconds:00}" : $"{TotalHours:00}:{Minutes:00}:{Seconds:00}";
}
