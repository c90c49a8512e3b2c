namespace Duskreel.Items;

/// <summary>A kind of item. For a currency, the stack size is the most that the wallet holds.</summary>
public readonly record struct ItemEntry(
    ItemId Id,
    EItemType Type,
    int StackSize = 1,
    EBreakdownType BreakdownType = EBreakdownType.None,
    bool IsUndestructable = false,
    SoundId SoundId = default)
{
    public bool IsStackable => StackSize > 1;
}

public sealed record WeaponEntry(
    ItemId Id,
    EWeaponType Type,
    float Durability,
    float Cooldown,
    float AttackRange,
    EDamageType DamageType,
    List<TargetBuffEntry> Buffs,
    float Attack = 0);

public sealed record TargetBuffEntry(BuffId Buff, EApplyTo ApplyTo);

public sealed record ToolEntry(ItemId Id, EToolType Type, float Durability, List<EBlockerType> BlockerTypes);

/// <summary>What a belt or a backpack does to its wearer's stats.</summary>
public sealed record ClothEntry(ItemId Id, List<Parameter> Parameters);

public sealed record Parameter(ECharacterStat Name, float Value);

public sealed record ConsumableEntry(ItemId Id, List<BuffId> Buffs);

public sealed record BoxEntry(ItemId Id, ProductId ProductId);

/// <summary>An item that is no use while something is full: "Psyche" for a consumable, a currency's id for a box.</summary>
public sealed record ItemUseBlockerEntry(ItemId ItemId, string Parameter);
