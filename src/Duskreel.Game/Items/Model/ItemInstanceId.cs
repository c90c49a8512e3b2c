using System.Globalization;

namespace Ecs.Items;

/// <summary>Names one live stack within a location. It is never saved.</summary>
public readonly record struct ItemInstanceId(int Value)
{
    public static readonly ItemInstanceId None = new(-1);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

[Install("Game")]
public sealed class ItemInstanceIdGenerator : AIdGenerator
{
    public ItemInstanceId Next() => new(Take());
}
