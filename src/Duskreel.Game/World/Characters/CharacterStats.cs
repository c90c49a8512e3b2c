/*
 * Holds a character's numbers in two forms: plain floats from the table, and Stat totals that
 * buffs add to and subtract from. ConvertToBuffedCharacter makes the starting totals from the
 * first form.
 */
namespace Ecs.Character;

/// <summary>The stats of one level of a character, as the table gives them.</summary>
public struct CharacterStats
{
    public float Psyche;
    public float PsycheRegeneration;
    public float Attack;
    public float MovementSpeed;
    public float Stealth;
    public float Observation;
    public float Quietness;
    public float VisionAngle;
    public float VisionRange;
    public float HearingRange;
    public float Loudness;

    /// <summary>
    /// Each number becomes an Amount with Multiply 1 and Add 0, so 4 starts as 4 * 1 + 0 = 4. A
    /// field left out here would be a default Stat, whose Multiply of 0 makes its Value 0.
    /// </summary>
    public readonly BuffedCharacter ConvertToBuffedCharacter() => new()
    {
        Psyche = new(Psyche),
        PsycheRegeneration = new(PsycheRegeneration),
        Attack = new(Attack),
        MovementSpeed = new(MovementSpeed),
        Stealth = new(Stealth),
        Observation = new(Observation),
        Quietness = new(Quietness),
        VisionAngle = new(VisionAngle),
        VisionRange = new(VisionRange),
        HearingRange = new(HearingRange),
        Loudness = new(Loudness),
    };
}

/// <summary>The same stats with every active buff folded in.</summary>
public struct BuffedCharacter
{
    public Stat Psyche;
    public Stat PsycheRegeneration;
    public Stat Attack;
    public Stat MovementSpeed;
    public Stat Stealth;
    public Stat Observation;
    public Stat Quietness;
    public Stat VisionAngle;
    public Stat VisionRange;
    public Stat HearingRange;
    public Stat Loudness;
}
