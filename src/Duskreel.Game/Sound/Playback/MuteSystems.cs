namespace Duskreel.Sound;

/// <summary>Carries the sounds setting to the sources.</summary>
[Install("Project")]
public sealed class CommonMutedSystem(SharedContext shared, ISoundManager manager)
    : ReactiveSystem<SharedEntity>(shared.On(SharedMatcher.CommonMuted.AddedOrRemoved()))
{
    protected override void Execute(SharedEntity settings) => manager.MuteCommon(settings.IsCommonMuted);
}

/// <summary>Carries the music setting to the music source.</summary>
[Install("Project")]
public sealed class MusicMutedSystem(SharedContext shared, ISoundManager manager)
    : ReactiveSystem<SharedEntity>(shared.On(SharedMatcher.MusicMuted.AddedOrRemoved()))
{
    protected override void Execute(SharedEntity settings) => manager.MuteMusic(settings.IsMusicMuted);
}
