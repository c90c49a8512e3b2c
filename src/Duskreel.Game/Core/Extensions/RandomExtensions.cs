namespace Ecs.Common;

/// <summary>Something drawn by weight; the weights of a set need not add up to 1.</summary>
public interface IRandomElement
{
    float Probability { get; }
}

public static class RandomExtensions
{
    public static T Random<T>(this IReadOnlyList<T> list, IRandom random) => list[random.Range(0, list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void RandomSort<T>(this IList<T> list, IRandom random)
    {
        for (var index = 0; index < list.Count; index++)
        {
            var other = random.Range(0, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    /// <summary>Draws by weight. A lone element is taken without a draw, whatever its weight.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> elements, IRandom random) where T : IRandomElement
    {
        RequireAny(elements);
        return elements[elements.Count == 1 ? 0 : Draw(elements, random)];
    }

    /// <summary>Draws by weight without repetition. Asking for all of them gives the array itself.</summary>
    public static T[] GetRandomElements<T>(this T[] elements, int count, IRandom random) where T : IRandomElement
    {
        RequireAny(elements);
        if (count > elements.Length)
            throw new InvalidOperationException("Возвращаемое количество больше чем объектов в исходном массиве");
        if (count == elements.Length) return elements;

        var left = elements.ToList();
        var drawn = new T[count];
        for (var slot = 0; slot < count; slot++)
        {
            var index = Draw(left, random);
            drawn[slot] = left[index];
            left.RemoveAt(index);
        }

        return drawn;
    }

    private static int Draw<T>(IReadOnlyList<T> elements, IRandom random) where T : IRandomElement
    {
        var total = 0f;
        for (var index = 0; index < elements.Count; index++) total += elements[index].Probability;

        var roll = random.Range(0f, total);
        var sum = 0f;
        for (var index = 0; index < elements.Count; index++)
        {
            sum += elements[index].Probability;
            if (sum >= roll) return index;
        }

        return 0;
    }

    private static void RequireAny<T>(IReadOnlyList<T> elements)
    {
        if (elements.Count == 0) throw new InvalidOperationException("This array is empty");
    }
}
