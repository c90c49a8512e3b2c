namespace Duskreel.Scenarios.Ai;

using static GuardRoom;

/// <summary>A player who cannot hear the Guard reads him instead: where he is, and what he is about, before he strikes.</summary>
public sealed class GuardTellTests : IDisposable
{
    private static readonly Vector3 Middle = new(5, 0, 15);

    private readonly GameDriver _game = NewGame();

    public void Dispose() => _game.Dispose();

    private static string[] Sides => ["Ahead", "Right", "Behind", "Left"];

    // The player looks north down the hall, or west across it, so that the Guard can be freed six metres off on any side.
    [Theory]
    [InlineData("en", "switched off", "Behind")]
    [InlineData("ru", "switched off", "Behind")]
    [InlineData("ru", "switched off", "Left")]
    [InlineData("en", "no device", "Right")]
    [InlineData("ru", "no device", "Behind")]
    [InlineData("en", "heard", "Behind")]
    public void One_who_cannot_hear_reads_the_guard_on_his_side_at_least_a_second_and_a_half_before_his_first_blow(
        string language, string sound, string side)
    {
        if (sound == "no device") _game.WithoutSoundDevice();
        _game.WithLanguage(language).At("Mansion");
        if (sound == "switched off") SwitchSoundsOff();
        _game.HoldGuard();
        Player.ReplaceNewPosition(Middle);
        _game.Frames(3).LookAt(Middle + new Vector3(side is "Left" or "Right" ? -5 : 0, 1.5f, side is "Left" or "Right" ? 0 : 5));

        var eye = _game.Get<CameraRig>().Main!.Object;
        var flat = Vector3.Normalize(eye.Forward with { Y = 0 });
        var right = Vector3.Normalize(eye.Right with { Y = 0 });
        var guardAt = Middle + 6 * (side switch { "Behind" => -flat, "Left" => -right, _ => right });
        var guard = _game.Guard();
        guard.ReplaceNewPosition(guardAt);
        guard.ReplaceNewRotation(Rotations.Looking(Middle - guardAt));
        _game.Frames(2);
        guard.IsFsmPaused = false;

        var lines = new[] { "Hud.Guard.Alarm", "Hud.Guard.Blow", "Hud.Guard.Steps.Nearing", "Hud.Guard.Steps.Steady" }.Select(key => _game.Words(key)).ToList();
        var (told, blow) = ((long?)null, 0L);
        var drawnSides = new HashSet<string>();
        for (var frame = 0; frame < 20 * GameTime.FramesPerSecond && Me.Psyche.Value >= 100; frame++)
        {
            _game.Frames();
            if (!lines.Exists(_game.Screen.Shows)) continue;
            told ??= _game.FramesRun;
            drawnSides.UnionWith(Sides.Where(each => _game.Screen.Shows(_game.Words($"Hud.Guard.Side.{each}"))));
        }

        blow = _game.FramesRun;
        Assert.True(Me.Psyche.Value < 100, "the Guard never struck");
        if (sound == "heard")
        {
            Assert.Null(told);
            return;
        }

        Assert.NotNull(told);
        Assert.True(blow - told >= 1.5f * GameTime.FramesPerSecond, $"told {(blow - told) / 60f:0.00} s before the blow");
        Assert.Equal([side], drawnSides);
    }

    private GameEntity Player => _game.Player;

    private CharacterEntity Me => _game.Get<CharacterContext>().PlayerEntity!;

    private void SwitchSoundsOff() => _game
        .Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings")
        .Click("Settings.SoundButton")
        .Click("Settings.CloseButton").Until(() => _game.IsOpen(EWindowName.Hud), what: "the game view");
}
