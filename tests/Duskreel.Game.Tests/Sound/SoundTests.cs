/*
 * Checks the sound clips themselves and then what the mixer plays in a running game. The clip test
 * measures the samples of each clip in the content store. The others enter a game, change entities
 * or settings, let time pass and read the mixer's voices through `Music`, `Alarms` and `Audible`.
 * Those helpers read the voices at the moment of the call, so the `Wait` or `Frames` inside their
 * argument decides what they see.
 */
namespace Duskreel.Tests;

public sealed class SoundTests
{
    private static readonly SoundId Alarm = new("Noise.AlarmClock");

    [Fact]
    public async Task Every_clip_is_audible_does_not_clip_and_ends_without_a_click()
    {
        var listed = GameContent.Store.Table<SoundDatabaseAsset>("Sounds").All.Select(row => row.Clip).ToHashSet();
        foreach (var clip in AudioClip.All(GameContent.Store))
        {
            var levels = ClipLevels.Of(await clip.Samples);
            Assert.True(levels is { Peak: < -0.5f, Loudness: > -36 and < -12, Seam: < 1.5f }, $"{clip}: {levels}");
            Assert.True(listed.Contains(clip), $"{clip} has no row in the sound table");
        }
    }

    [Fact]
    public void The_theme_gives_way_to_the_chase_and_comes_back()
    {
        using var game = BareRoom.Enter().Wait(5);
        var heard = new List<string>();
        game.Runtime.Mixer.Started += voice => heard.Add(voice.Clip.Name);
        Assert.Equal("Music.Mansion", Music(game).Clip.Name);

        var hunter = game.Get<GameContext>().CreateEntity();
        hunter.AddCurrentState(EAiState.Attack);
        // Pausing its state machine keeps the hunter in the state the test sets.
        hunter.IsFsmPaused = true;
        // A hunter in the Attack state does not bring on the chase music by itself; the change to
        // Alert below does.
        Assert.Equal("Music.Mansion", Music(game.Wait(1)).Clip.Name);

        // Forgets what started earlier, so the checks below concern only the chase and what comes
        // after it.
        heard.Clear();
        hunter.ReplaceCurrentState(EAiState.Alert);
        Assert.Equal("Music.Battle", Music(game.Wait(40)).Clip.Name);
        Assert.Contains(heard, name => name.StartsWith("Guard.Scream"));
        Assert.DoesNotContain(heard, name => name.StartsWith("Ambience"));

        hunter.Destroy();
        // The two readings are taken 0.5 and 1.5 seconds after the hunter goes. The chase music
        // must have lost at least half its gain between them and still be heard, which proves a
        // fade and not a cut.
        var (early, late) = (Music(game.Wait(0.5f)).Gain.X, Music(game.Wait(1)).Gain.X);
        Assert.InRange(late, 0.01f, early / 2);
        Assert.Equal("Music.Mansion", Music(game.Wait(40)).Clip.Name);
        Assert.Contains(heard, name => name.StartsWith("Ambience"));
    }

    [Fact]
    public void Each_mute_silences_its_own_sounds_playing_and_future()
    {
        using var game = BareRoom.Enter().Wait(5);
        var (sounds, settings) = (game.Get<ISoundController>(), game.Shared.CreateEntity());
        sounds.PlayLoopedSound(Alarm, isSpatial: true, Vector3.UnitZ);

        settings.IsCommonMuted = true;
        game.Frames();
        sounds.PlaySpatial(new SoundId("Scare.Bell"), Vector3.UnitX);
        sounds.Play(new SoundId("Scare.Piano"));
        // The common mute silences the alarm already ringing and the two sounds asked for
        // afterwards, but not the music.
        Assert.Equal(["Music.Mansion"], Audible(game.Frames()));

        (settings.IsCommonMuted, settings.IsMusicMuted) = (false, true);
        // Sounds begun under the mute were playing silently all along, so they are heard as soon
        // as it is lifted.
        Assert.Equal(["Noise.AlarmClock", "Scare.Bell", "Scare.Piano"], Audible(game.Frames()));
    }

    [Fact]
    public void A_noise_maker_rings_until_it_runs_down_or_the_location_goes()
    {
        using var game = BareRoom.Enter();
        var noises = game.Get<IPointsOfInterestFactory>();
        noises.Create(new PointOfInterestId(Alarm), Vector3.UnitX).ReplaceLifetime(1);
        noises.Create(new PointOfInterestId(Alarm), Vector3.UnitZ);

        Assert.Equal(2, Alarms(game.Wait(0.5f)).Count());
        // At 1.5 seconds the noise with a lifetime of 1 has stopped, and the one left is known by
        // its position.
        Assert.Equal(Vector3.UnitZ, Assert.Single(Alarms(game.Wait(1))).Source.Object.Position);
        Assert.Empty(Alarms(game.TravelTo("Base")));
    }

    /// <summary>
    /// `Single` also demands that two pieces of music never overlap at the moments the tests look.
    /// </summary>
    private static Voice Music(GameDriver game) => game.Runtime.Mixer.Voices.Single(voice => voice.Clip.Name.StartsWith("Music"));

    private static IEnumerable<Voice> Alarms(GameDriver game) => game.Runtime.Mixer.Voices.Where(voice => voice.Clip.Name == Alarm);

    /// <summary>
    /// A muted voice stays in the mixer with zero gain, so it is left out here by its gain. Sorting
    /// makes the result independent of the order in which sounds began.
    /// </summary>
    private static IEnumerable<string> Audible(GameDriver game) =>
        game.Runtime.Mixer.Voices.Where(voice => voice.Gain != default).Select(voice => voice.Clip.Name).Order();
}
