namespace Ecs.Shared;

/// <summary>The cube opens its window when used.</summary>
[Shared]
public sealed class ActiveCubeStationComponent : IComponent;

/// <summary>Energy units added to the maximum.</summary>
[Shared]
public sealed class AdditionalEnergyComponent : IComponent { public int Value; }

/// <summary>Crafting speed: a recipe's duration is divided by it.</summary>
[Shared]
public sealed class CraftBoostComponent : IComponent { public float Value; }

/// <summary>Interstitial ads are not shown.</summary>
[Shared]
public sealed class DisableInterstitialAdsComponent : IComponent;

/// <summary>Quest hints cost nothing.</summary>
[Shared]
public sealed class FreeQuestMarkComponent : IComponent;

/// <summary>Every location starts with a revive coin in the wallet.</summary>
[Shared]
public sealed class FreeReviveComponent : IComponent;

/// <summary>The clock second at which the next energy unit is due; absent while energy is full.</summary>
[Shared]
public sealed class NextTickEnergyComponent : IComponent { public long Value; }

/// <summary>Buffs given to the player's character each time it is created.</summary>
[Shared]
public sealed class PlayerBuffsComponent : IComponent { public List<BuffId> Values = []; }

/// <summary>Seconds taken off each product's cooldown as it starts.</summary>
[Shared]
public sealed class ReducingProductCooldownComponent : IComponent { public Dictionary<ProductId, long> Values = []; }

/// <summary>The clock second at which each product's cooldown ends.</summary>
[Shared, Unique]
public sealed class ProductsCooldownComponent : IComponent { public Dictionary<ProductId, long> Value = []; }

/// <summary>The daily-reward day now on offer.</summary>
[Shared]
public sealed class CurrentDailyRewardComponent : IComponent { public int Value; }

/// <summary>The last claimed daily-reward day, or -1.</summary>
[Shared]
public sealed class LastDailyRewardComponent : IComponent { public int Value; }

/// <summary>The clock second at which the next daily reward is due.</summary>
[Shared]
public sealed class NextDailyRewardComponent : IComponent { public long Value; }

/// <summary>The notice marks that the HUD shows.</summary>
[Shared]
public sealed class NoticeMarksComponent : IComponent { public HashSet<ENoticeMarkType> List = []; }

public enum ENoticeMarkType { Mail, Journal }
