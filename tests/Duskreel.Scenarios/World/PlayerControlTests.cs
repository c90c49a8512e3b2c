/*
 * Plays a player in a bare room with a guard through keys and mouse, then reads the outcome from
 * the camera, the character's stealth, the lights and the commands given. xUnit builds the class
 * anew for each test case, so each has its own game, ended by Dispose. Eye and Character look into
 * the running game at every use, so they stay right when a test restarts it.
 */
namespace Duskreel.Scenarios.World;

public sealed class PlayerControlTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter(withGuard: true);

    private SceneObject Eye => _game.Runtime.Cameras.Main!.Object;

    private CharacterEntity Character => _game.Get<CharacterContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Player_walks_where_the_mouse_points_and_slides_along_the_wall_at_an_even_pace()
    {
        _game.MoveMouse(200, 0).Frames(3);
        Assert.InRange(Eye.EulerAngles.Y, 10, 35);
        _game.Runtime.Input.Press(Key.W);
        _game.Until(() => Eye.Position.Z > 9.69f).Frames();

        // With the wall stopping movement along Z, only the sideways share of the pace of 3 is
        // left: facing 30 degrees off, Forward.X is 0.5 and the eye must move 1.5 a second. W
        // stays down throughout.
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Eye.Position;
            _game.Frames();
            Assert.True(Eye.Position.CheckDistance(before + Vector3.UnitX * Eye.Forward.X * 3 * GameTime.Step, 1e-3f));
        }
    }

    [Fact]
    public void Crouching_lowers_the_eyes_gently_and_trades_speed_for_stealth_until_the_player_stands()
    {
        var stealth = Character.Stealth.Value;
        _game.Press(Key.C);
        // Just after the key the eyes are still above 1.45, so a drop straight to 1.2 would fail
        // here.
        Assert.InRange(Eye.Position.Y, 1.45f, 1.6f);

        _game.Hold(Key.W, 2);
        Assert.Equal(1.2f, Eye.Position.Y, 3);
        Assert.Equal(3.4f, Eye.Position.Z, 0.1f);
        Assert.True(Character.Stealth.Value > stealth);

        _game.Press(Key.C).Wait(0.5f);
        Assert.Equal(1.6f, Eye.Position.Y, 3);
        Assert.Equal(stealth, Character.Stealth.Value, 5);
    }

    [Fact]
    public void Flashlight_works_only_for_a_player_who_has_brought_one_and_gives_him_away()
    {
        _game.Press(Key.F);
        Assert.False(IsLit());

        var slot =
            new ContainerSave(EContainerType.Flashlight, []) { Cells = [new(new(new ItemId("Item.Flashlight"), -1, 1), 0)] };
        // The same driver starts again with the flashlight in the saved inventory, so the checks
        // below see the new game's character.
        _game.Quit().WithSaved(SaveKeys.PlayerInventory, new List<ContainerSave> { slot }).Start().Press(Key.F);
        Assert.True(IsLit());
        Assert.Equal(0, Character.Stealth.Value);

        _game.Press(Key.F);
        Assert.False(IsLit());
        Assert.True(Character.Stealth.Value > 0);

        bool IsLit() => _game.Runtime.Scenes.FindAll<SpotLight>().Exists(beam => beam.IsRunning);
    }

    // A tap that cannot strike says what is wanting: reach, or a weapon.
    [Theory]
    [InlineData("Weapon.Slingshot", 1.55f, true, "")]
    [InlineData("Weapon.Slingshot", 1.45f, false, PlayerInteractWithStructureHandler.TooFarMessage)]
    [InlineData("Tool.Crowbar", 5, false, PlayerInteractWithAgentsHandler.NoWeaponMessage)]
    public void Tap_on_the_Guard_strikes_only_with_a_weapon_that_reaches_him(string held, float reach, bool strikes, string why)
    {
        var agents = _game.Get<GameContext>();
        var (player, guard) = (agents.PlayerEntity!, agents.GetFirstBoss());
        var orders = _game.Get<CommandContext>().On(CommandMatcher.CommandType.Added());
        var item = PutInQuickSlot(held);
        // The guard stands 1.5 away: a reach of 1.55 gets to him, 1.45 falls short, and the
        // crowbar's 5 shows that reach without a weapon is not enough.
        item.ReplaceDistance(reach);
        // A guard who walked off would change the distance the case depends on.
        guard.IsFsmPaused = true;
        player.ReplaceNewPosition(guard.Position.Value - Vector3.UnitZ * 1.5f);
        player.ReplaceCurrentActiveItem(item.ItemInstanceId.Value);
        _game.Frames(3);
        Assert.True(_game.IsCrosshairRinged == strikes, $"the crosshair on the Guard is {(strikes ? "plain" : "ringed")}");
        _game.Runtime.Input.Press(Key.E);
        _game.Frames();

        Assert.Equal(strikes ? 1 : 0, orders.Count);
        if (!strikes) Assert.True(_game.Wait(0.3f).Screen.Shows(_game.Runtime.Localizer.Find(why)), $"with {held}: {string.Join(" | ", _game.Screen.Texts)}");
    }

    private ItemsEntity PutInQuickSlot(string id)
    {
        var storekeeper = _game.Get<StorekeeperContext>();
        var item = _game.Get<IItemsFactory>().Create(new ItemId(id));
        var slots = storekeeper.GetContainerByType(Character.Id.Value, EContainerType.QuickSlots)!;
        storekeeper.Cell(slots.Cells.Value[0]).CellModel.Value.SetItem(item, 1);
        return item;
    }
}
