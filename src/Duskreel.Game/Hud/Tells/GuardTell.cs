namespace Duskreel.Hud;

/// <summary>What the ear learns of the Guard, from the least to the most urgent.</summary>
public enum EGuardTell { None, Steps, Alarm, Blow }

/// <summary>Which way the Guard is from where the player looks, clockwise by quarter turns.</summary>
public enum ETellSide { Ahead, Right, Behind, Left }

/// <summary>Whether his steps come nearer, go away, or neither.</summary>
public enum EStepsTrend { Steady, Nearing, Going }

/// <summary>The line drawn in place of what the player would otherwise hear of the Guard.</summary>
[Install("Game")]
public sealed class GuardTellPresenter
{
    public EventProperty<bool> Visible { get; } = new(false);
    public EventProperty<LocalizationKey> Side { get; } = new(LocalizationKey.None);
    public EventProperty<ETellSide> Where { get; } = new(ETellSide.Ahead);
    public EventProperty<LocalizationKey> Line { get; } = new(LocalizationKey.None);
}

public static class GuardTellText
{
    /// <summary>The side of a point given in the ears' own frame: x to the right, z ahead.</summary>
    public static ETellSide SideOf(Vector3 local)
    {
        var bearing = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        return MathF.Abs(bearing) switch
        {
            <= 45 => ETellSide.Ahead,
            >= 135 => ETellSide.Behind,
            _ => bearing > 0 ? ETellSide.Right : ETellSide.Left,
        };
    }

    public static LocalizationKey KeyOf(ETellSide side) => new($"Hud.Guard.Side.{side}");

    public static LocalizationKey KeyOf(EGuardTell tell, EStepsTrend trend) => tell switch
    {
        EGuardTell.Steps => new($"Hud.Guard.Steps.{trend}"),
        _ => new($"Hud.Guard.{tell}"),
    };
}
