/*
 * Runs the steps of a strike, each on Enter, against whatever the player holds at that moment. The
 * check fails the command unless the item is a weapon off cooldown, the sound step plays the
 * item's sound if it has one, and the attack step spends the weapon and then shocks the target or
 * fails the command. The steps pass nothing on to each other but the command's state, so each
 * looks the item up again.
 */
namespace Duskreel.Ai;

/// <summary>A step of a strike with whatever the player holds.</summary>
public abstract class AWeaponCommandState(EState name) : ACommandState(name)
{
    [Inject] private GameContext _game = null!;
    [Inject] private ItemsContext _items = null!;

    /// <summary>
    /// Looked up on each read, so take it into a local before using it twice. The player entity
    /// must exist.
    /// </summary>
    protected ItemsEntity? Held => _items.GetEntityWithItemInstanceId(_game.PlayerEntity!.CurrentActiveItem.Value);
}

/// <summary>Refuses, without a word, unless the player holds a weapon that is ready.</summary>
[Install("Game")]
public sealed class CheckWeaponCommandState() : AWeaponCommandState(EState.CheckWeapon)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        // The negated pattern matches null too, so having no held item fails the same way as a
        // wrong type or a running cooldown.
        if (Held is not { ItemType.Value: EItemType.Weapon, HasCooldownTimeout: false }) state.ReplaceState(ECommandState.Failed);
    }
}

[Install("Game")]
public sealed class PlayToolSoundCommandState(ISoundController sounds) : AWeaponCommandState(EState.PlayToolSound)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        if (Held is { HasSoundId: true } held) sounds.Play(held.SoundId.Value);
    }
}

/// <summary>Stuns the target. A strike that it resists wears the weapon all the same.</summary>
[Install("Game")]
public sealed class AttackAgentCommandState(GameContext game, CharacterContext characters, LightningEffectPool bolts, GameTime time)
    : AWeaponCommandState(EState.AttackAgent)
{
    private const float BoltSeconds = 0.5f;

    public override void Enter(GameEntity agent, CommandEntity state)
    {
        if (Held is not { ItemType.Value: EItemType.Weapon } weapon) return;

        weapon.DamageItem(1);
        // Starts before the resistance check, so a resisted strike also has to wait out the
        // cooldown.
        weapon.ReplaceCooldownTimeout(weapon.Cooldown.Value);
        var character = characters.GetEntityWithId(state.Target.Value)!;
        if (character.Resists.Values.Contains(weapon.DamageType.Value))
        {
            state.ReplaceState(ECommandState.Failed);
            return;
        }

        // One id finds the target in two contexts: the character has the resistances and buffs,
        // the game entity takes the bolt and the shock.
        var target = game.GetEntityWithId(state.Target.Value)!;
        bolts.ForceGet(agent, BoltSeconds, target);
        if (weapon.HasTargetBuffs) weapon.TargetBuffs.Values.ForEach(buff => character.AddBuff(buff, time));
        target.IsShocked = true;
    }
}
