namespace Ecs.Character;

/// <summary>The hostiles seen in the last sight pass.</summary>
[Game]
public sealed class VisionListComponent : IComponent
{
    public List<TargetEntry> List = [];

    public bool Contains(Id id)
    {
        foreach (var entry in List)
        {
            if (entry.Id == id) return true;
        }

        return false;
    }
}

/// <summary>The agents and noises heard in the last hearing pass.</summary>
[Game]
public sealed class HearingListComponent : IComponent { public List<TargetEntry> List = []; }
