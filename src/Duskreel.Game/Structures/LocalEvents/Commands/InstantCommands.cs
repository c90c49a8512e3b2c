/*
 * Holds the commands that do their whole work in Act, from the values authored for them. The base
 * Start calls Act once, and the base Update then finds the command done and sets Success, so in a
 * queue they do not hold up the next command. Which value fields are read differs from command to
 * command.
 */
namespace Duskreel.Structures;

[Install("LocalEvents")]
public sealed class PlaySoundLocalEventCommand(ISoundController sounds) : ALocalEventCommand(ELocalEventCommand.PlaySound)
{
    protected override void Act(LocalEventValues values) => sounds.Play(new SoundId(values.String));
}

[Install("LocalEvents")]
public sealed class PopupMessageLocalEventCommand(IPopupMessagesController toasts)
    : ALocalEventCommand(ELocalEventCommand.PopupMessage)
{
    protected override void Act(LocalEventValues values) => toasts.Show(new LocalizationKey(values.String));
}

[Install("LocalEvents")]
public sealed class QuestPopupMessageLocalEventCommand(HudMessagesController messages)
    : ALocalEventCommand(ELocalEventCommand.TopPopupMessage)
{
    /// <summary>
    /// Needs at least two strings, passed on in their authored order; a shorter list throws.
    /// </summary>
    protected override void Act(LocalEventValues values) =>
        messages.Show(new LocalizationKey(values.StringList[0]), new LocalizationKey(values.StringList[1]));
}

[Install("LocalEvents")]
public sealed class InteractionBlockedStructureLocalEventCommand(StructureContext structures)
    : ALocalEventCommand(ELocalEventCommand.InteractionBlockedStructure)
{
    /// <summary>
    /// A name that matches no structure is skipped, and the command still succeeds.
    /// </summary>
    protected override void Act(LocalEventValues values) => structures.GetEntityWithName(values.String)?.HoldShut(values.Bool);
}

/// <summary>Makes a noise at a structure. A preset that lacks the structure goes without.</summary>
[Install("LocalEvents")]
public sealed class BossPointOfInterestToStructureLocalEventCommand(StructureContext structures, IPointsOfInterestFactory noises)
    : ALocalEventCommand(ELocalEventCommand.BossPointOfInterestToStructure)
{
    /// <summary>
    /// The first entry of StringList names the structure, while String names the noise.
    /// </summary>
    protected override void Act(LocalEventValues values)
    {
        if (structures.GetEntityWithName(values.StringList[0]) is { } structure)
            noises.Create(new PointOfInterestId(values.String), structure.Position.Value);
    }
}

/// <summary>Puts a buff on the boss, where there is one.</summary>
[Install("LocalEvents")]
public sealed class BuffBossLocalEventCommand(GameContext game, CharacterContext characters, IBuffsDatabase buffs, GameTime time)
    : ALocalEventCommand(ELocalEventCommand.BuffBoss)
{
    protected override void Act(LocalEventValues values)
    {
        // The boss is found among the game entities, but the buff goes on the character entity
        // with the same id, which must exist.
        if (game.FindFirstBoss() is { } boss)
            characters.GetEntityWithId(boss.Id.Value)!.AddBuff(buffs.Get(new BuffId(values.String)), time);
    }
}
