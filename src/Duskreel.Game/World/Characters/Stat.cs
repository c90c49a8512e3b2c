namespace Ecs.Character;

public enum ECharacterStat { Psyche, Stealth, Observation, MaxPsyche, Hearing, Vision, MovementSpeed, Quietness, VisionAngle }

/// <summary>A number that buffs can change and change back: multipliers add up rather than compound.</summary>
public readonly record struct Stat(float Amount, float Add, float Multiply)
{
    /// <param name="multiplier">The share gained: 0 changes nothing, 0.5 adds half.</param>
    public Stat(float amount, float multiplier = 0) : this(amount, 0, 1 + multiplier) { }

    public float Value => Amount * Multiply + Add;

    public static Stat operator +(Stat a, Stat b) => new(a.Amount + b.Amount, a.Add + b.Add, a.Multiply + b.Multiply - 1);

    public static Stat operator -(Stat a, Stat b) =>
        new(MathF.Max(a.Amount - b.Amount, 0), MathF.Max(a.Add - b.Add, 0), a.Multiply + 1 - b.Multiply);

    public static Stat operator *(Stat a, Stat b) => new(a.Amount + b.Amount, a.Add + b.Add, a.Multiply * b.Multiply);

    public static float operator +(float a, Stat b) => (new Stat(a) + b).Value;

    public static float operator -(float a, Stat b) => (new Stat(a) - b).Value;

    public override string ToString() => $"{Value:F2} = {Amount:F2} * {Multiply:F2} + {Add:F2}";
}
