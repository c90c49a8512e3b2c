namespace Duskreel.World;

/// <summary>Keeps a death in a tutorial out of the save. The character stays dead, because the change is not announced.</summary>
[Install("Tutorial")]
public sealed class CharacterTutorialDeadSystem(CharacterContext characters)
    : ReactiveSystem<CharacterEntity>(characters.On(CharacterMatcher.Psyche.Added()))
{
    protected override bool Filter(CharacterEntity character) => character is { HasPsyche: true, Psyche.Value: <= 0 };

    protected override void Execute(CharacterEntity character) => character.Psyche.Value = 1;
}

/// <summary>Gives a player who dies in the first tutorial another try, free of charge.</summary>
[Install("Tutorial")]
public sealed class ProcessPlayerDeathTutorialSystem(GameContext game, TutorialHelper tutorials, TutorialPlayerReviveController revival)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Dead.Added()))
{
    protected override bool Filter(GameEntity agent) => agent is { IsDead: true, IsPlayer: true };

    protected override void Execute(GameEntity player)
    {
        if (tutorials.IsTutorialActive(TutorialConstants.MansionTutorial)) _ = revival.OnRevive();
    }
}
