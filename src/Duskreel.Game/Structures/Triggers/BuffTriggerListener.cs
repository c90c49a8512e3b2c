namespace Duskreel.Structures;

/// <summary>The buffs that agents wear inside the structure's trigger.</summary>
[ContentName("Buffs")]
public sealed class BuffStructureChildBehaviour : AStructureChildBehaviour
{
    [Authored, Shorthand] private List<BuffId> _buffs = [];

    public override void Link(StructureEntity entity) => entity.AddStructureBuffs(_buffs);
}

/// <summary>Looks up the buffs that a structure names.</summary>
[Install("Game")]
public sealed class CreateBuffsStructureBuilder(IBuffsDatabase buffs, GameTime time) : IStructureBuilder
{
    public bool Accept(StructureEntity structure) => structure.HasStructureBuffs;

    public void Apply(StructureEntity structure) =>
        structure.AddBuffs(structure.StructureBuffs.Values.ConvertAll(id => buffs.Get(id).CreateNewBuff(time.RealTime)));
}

/// <summary>Puts a trigger's buffs on the player who enters it, and takes off what is left of them when they leave.</summary>
[Install("Game")]
public sealed class BuffTriggerListener(CharacterContext characters, IBuffsDatabase buffs, GameTime time) : ITriggerListener
{
    private readonly List<(StructureEntity Trigger, Id Wearer, List<ABuff> Buffs)> _given = [];

    public bool Accept(StructureEntity trigger) => trigger.HasBuffs && trigger.Buffs.Values.Count > 0;

    public void Enter(StructureEntity trigger, GameEntity target)
    {
        // The zones are the player's hazards. A Guard drained by the fumes he patrols through would drop dead for good.
        if (target.IsNpc || characters.GetEntityWithId(target.Id.Value) is not { } character)
            return;

        // A timed buff runs from when it is made, so every entry needs its own.
        var fresh = trigger.Buffs.Values.ConvertAll(buff => buffs.Get(buff.Id).CreateNewBuff(time.RealTime));
        _given.Add((trigger, target.Id.Value, fresh));
        fresh.ForEach(buff => character.AddBuff(buff));
    }

    public void Exit(StructureEntity trigger, GameEntity target)
    {
        var index = _given.FindIndex(given => given.Trigger == trigger && given.Wearer == target.Id.Value);
        if (index < 0)
            return;

        var given = _given[index].Buffs;
        _given.RemoveAt(index);
        if (characters.GetEntityWithId(target.Id.Value) is not { } character)
            return;

        var queue = character.BuffModifier.Values;
        foreach (var buff in given)
        {
            if (character.Buffs.Values.Contains(buff) || queue.Exists(queued => queued.Buff == buff))
                queue.Add(new BuffModifier(buff, EBuffModifier.Removed));
        }

        character.ReplaceBuffModifier(queue);
    }
}
