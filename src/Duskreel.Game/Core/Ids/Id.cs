using System.Globalization;

namespace Halvex.Extensions;

/// <summary>Names an entity, in any context, for the whole run. The default is 0, which is not <see cref="None"/>.</summary>
public readonly record struct Id(int Value)
{
    public static readonly Id None = new(-1);

    public static implicit operator int(Id id) => id.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Counts out ids from 1000.</summary>
public abstract class AIdGenerator
{
    private int _index = 1000;

    protected int Take() => _index++;
}

[Install("Project")]
public sealed class IdGenerator : AIdGenerator
{
    public Id Next() => new(Take());
}
