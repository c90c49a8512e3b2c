/*
 * Each update asks whether a non-player agent is in one of the four states listed in
 * IsAnyoneHunting and compares the answer with _isBattle, so the theme changes only when the
 * answer flips. While the flag is up, a countdown spaces out screams from the RandomSound pool.
 * SwitchTheme draws a fresh scream time on entering battle, or the remainder from the last chase
 * would be used.
 */
namespace Duskreel.Sound;

/// <summary>Plays the chase music, and a scream now and then, while any NPC is after the player.</summary>
[Install("Game")]
public sealed class BattleSoundsUpdateSystem(
    GameContext game,
    SharedContextProvider shared,
    ISceneThemesDatabase themes,
    IBossSoundDatabase bossSounds,
    ILocationThemeController music,
    ISoundController sounds,
    GameSoundSettings settings,
    GameTime time,
    IRandom random) : IUpdateSystem
{
    private readonly Group<GameEntity> _agents = game.GetGroup(GameMatcher.CurrentState);
    private bool _isBattle;
    private float _untilScream;

    public void Update()
    {
        if (IsAnyoneHunting() != _isBattle) SwitchTheme();
        if (!_isBattle) return;

        if (_untilScream >= 0)
        {
            _untilScream -= time.DeltaTime;
            return;
        }

        // A missing or empty pool plays nothing, yet the time is drawn again, so the next try
        // waits a full interval.
        if (bossSounds.Get(EBossSoundType.RandomSound) is { Pool.Count: > 0 } screams) sounds.Play(screams.Pool.Random(random));
        DrawScreamTime();
    }

    private bool IsAnyoneHunting()
    {
        foreach (var agent in _agents)
        {
            if (!agent.IsPlayer && agent.CurrentState.Value is
                    EAiState.Alert or EAiState.Execution or EAiState.CheckLastPositionHostileTarget or EAiState.AttackAbilityCast)
                return true;
        }

        return false;
    }

    private void SwitchTheme()
    {
        // The flag flips even where the location has no theme row, so a missing row is not looked
        // up again every frame.
        _isBattle = !_isBattle;
        if (_isBattle) DrawScreamTime();
        if (themes.Get(shared.Context.SceneEntity!.CurrentLocation.Value) is { } row)
            music.PlayTheme(_isBattle ? row.Battle : row.Themes, _isBattle ? EThemeType.Battle : EThemeType.Normal);
    }

    private void DrawScreamTime() => _untilScream = random.Range(settings.BossScreamTimeRange.X, settings.BossScreamTimeRange.Y);
}
