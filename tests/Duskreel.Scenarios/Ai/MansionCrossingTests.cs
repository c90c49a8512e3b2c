namespace Duskreel.Scenarios.Ai;

/// <summary>
/// The ordinary evening at the mansion, played as a player would. The player starts in the front hall while the Guard sets
/// out from the passage on his round: kitchen, dining room, the bedrooms, the gallery, the library and back through the hall.
/// </summary>
public sealed class MansionCrossingTests : IDisposable
{
    private static readonly Vector3 DiningDoor = new(-15.4f, 0, -30.5f);
    private static readonly Vector3 DiningRoom = new(-11, 0, -29);
    private static readonly Vector3 KitchenDoor = new(-7.4f, 0, -27.5f);
    private static readonly Vector3 KitchenCorner = new(-2, 0, -32);
    private const string GalleryDrapes = "Plan.Mansion.Gallery.Drapes";

    private readonly GameDriver _game = GameDriver.NewGame(1).At("Mansion");
    private readonly Watch _watch;

    public MansionCrossingTests()
    {
        var guard = _game.Get<GameContext>().GetFirstBoss();
        _watch = _game.Runtime.Scenes.Create("Watch").Add(new Watch(guard, _game.Player));
    }

    private CharacterEntity Me => _game.Get<CharacterContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_careful_player_who_lets_him_pass_and_creeps_through_to_the_kitchen_is_never_seen()
    {
        _game.Press(Key.C).Wait(20);
        _game.WalkTo(DiningDoor).WalkTo(KitchenDoor).WalkTo(KitchenCorner);

        Assert.True(_game.Player.Position.Value.CheckDistance(KitchenCorner, 0.5f));
        Assert.Equal(0, _watch.SeenFrames);
        Assert.DoesNotContain(EAiState.Alert, _watch.States);
        Assert.Equal(100, Me.Psyche.Value);
    }

    [Fact]
    public void A_careless_player_who_strolls_upright_into_his_round_is_noticed_chased_and_struck()
    {
        _game.WalkTo(DiningDoor).WalkTo(DiningRoom);
        _game.Until(() => Me.Psyche.Value < 100, seconds: 20, what: "the Guard's blow");

        Assert.True(_watch.SeenFrames > 0);
        Assert.Contains(EAiState.Alert, _watch.States);
    }

    [Fact]
    public void A_chased_player_who_breaks_his_line_of_sight_and_hides_is_lost_and_left_alone()
    {
        var guard = _game.Get<GameContext>().GetFirstBoss();
        _game.Until(() => guard.CurrentState.Value is EAiState.SawAlertTag or EAiState.Alert, seconds: 90, what: "being noticed");

        _game.WalkTo(GalleryDrapes).Interact();
        Assert.False(_game.Player.IsVisible);
        var nerve = Me.Psyche.Value;

        _game.Until(() => !guard.HasHostileTarget && guard.CurrentState.Value == EAiState.Patrol, seconds: 60, what: "him giving up");
        _game.Wait(10);
        Assert.False(_game.Player.IsVisible);
        Assert.Equal(nerve, Me.Psyche.Value);
        Assert.Contains(EAiState.Alert, _watch.States);
    }

    /// <summary>Notes, every frame, what the Guard is doing and whether the player is in his sight.</summary>
    private sealed class Watch(GameEntity guard, GameEntity player) : Behaviour
    {
        public int SeenFrames { get; private set; }

        public HashSet<EAiState> States { get; } = [];

        protected override void Update()
        {
            States.Add(guard.CurrentState.Value);
            if (guard.VisionList.List.Exists(entry => entry.Id == player.Id.Value)) SeenFrames++;
        }
    }
}
