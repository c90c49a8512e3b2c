namespace Ecs.AnimationEvents;

/// <summary>Something that happens a set number of seconds into an animation.</summary>
public readonly record struct AnimationEvent(float Time, AnimationEventEntry Entry);

/// <summary>The authored payload of an animation event; each kind reads only the values it needs.</summary>
public sealed class AnimationEventEntry
{
    public EAnimationEvent EventName;
    public string StringValue = "";
    public bool BoolValue;
    public float FloatValue;
    public int IntValue;
}

public enum EAnimationEvent
{
    DealDamage,
    PlaySound,
    ShowParticles,
    InterruptTargetCommand,
    CharacterEffect,
    Jump,
    AreaDamage,
}
