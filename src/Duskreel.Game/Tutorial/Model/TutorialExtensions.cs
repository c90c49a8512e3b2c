/*
 * Keeps named values of any type on a tutorial entity, and compares two numbers by an ECondition.
 */
namespace Duskreel.Tutorial;

/// <summary>The step blackboard and the comparisons of conditions and preconditions.</summary>
public static class TutorialExtensions
{
    /// <summary>
    /// Writes over a value already held under the name. HasBlackboard is not asked here, so the
    /// entity must have its blackboard first.
    /// </summary>
    public static void SetValue(this TutorialEntity entity, string name, object value) => entity.Blackboard.Value[name] = value;

    public static void RemoveValue(this TutorialEntity entity, string name) => entity.Blackboard.Value.Remove(name);

    /// <summary>
    /// Throws when the stored type does not fit: a boxed int 3 cannot be read as a float. Use
    /// TryGetValue where that may happen.
    /// </summary>
    public static T GetValue<T>(this TutorialEntity entity, string name) => (T)entity.Blackboard.Value[name];

    /// <summary>
    /// A missing blackboard, a missing name, a stored null and a value of another type all give
    /// false and the default.
    /// </summary>
    public static bool TryGetValue<T>(this TutorialEntity entity, string name, out T value)
    {
        if (entity.HasBlackboard && entity.Blackboard.Value.TryGetValue(name, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    public static bool Check(ECondition type, int a, int b) => type switch
    {
        ECondition.Equal => a == b,
        ECondition.NotEqual => a != b,
        ECondition.More => a > b,
        ECondition.Less => a < b,
        ECondition.MoreOrEqual => a >= b,
        ECondition.LessOrEqual => a <= b,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// float.Epsilon is the smallest positive float, so Equal has no real tolerance: 1f and 1.0001f
    /// are not equal.
    /// </summary>
    public static bool Check(ECondition type, float a, float b) => type switch
    {
        ECondition.Equal => MathF.Abs(a - b) < float.Epsilon,
        ECondition.NotEqual => MathF.Abs(a - b) > float.Epsilon,
        ECondition.More => a > b,
        ECondition.Less => a < b,
        ECondition.MoreOrEqual => a >= b,
        ECondition.LessOrEqual => a <= b,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>Closer than a hundred-thousandth.</summary>
    public static bool IsAbout(Vector3 a, Vector3 b) => (a - b).LengthSquared() < 1e-10f;
}
