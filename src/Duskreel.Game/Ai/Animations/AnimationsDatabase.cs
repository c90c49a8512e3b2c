namespace Duskreel.Ai;

/// <summary>A row of the animations table.</summary>
public sealed class AnimationEntry
{
    public required string Name;

    /// <summary>The animator state that an ability plays. Every other command plays the state that bears the row's name.</summary>
    public string AnimationName = "";

    /// <summary>Seconds for which the animation keeps its agent busy.</summary>
    public required float Time;

    public List<AnimationEvent> Events = [];
}

/// <summary>What the agents' animations last and do.</summary>
[Table("Animations")]
public sealed record AnimationsDatabaseAsset(List<AnimationEntry> All);

public interface IAnimationsDatabase : IDatabase<string, AnimationEntry>;

[Install("Game")]
public sealed class AnimationsDatabase(AnimationsDatabaseAsset asset)
    : ADatabase<string, AnimationEntry>(asset.All, row => row.Name), IAnimationsDatabase;
