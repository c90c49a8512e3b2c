/*
 * Plays a bare-room game and checks that views, camera and overlay keep step with the entities
 * behind them. xUnit builds the class anew for each test, so each gets its own driver, player and
 * Guard and may strike, kill or break them freely. A test changes components on an entity, lets
 * the driver run frames or seconds, and then reads the scene, a presenter or the entity again.
 */
namespace Duskreel.Game.Tests.World;

public sealed class ViewTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter(withGuard: true);
    private readonly GameContext _agents;
    private readonly GameEntity _player;

    public ViewTests()
    {
        _agents = _game.Get<GameContext>();
        _player = _agents.PlayerEntity!;
    }

    private SceneObject Camera => _game.Runtime.Cameras.Main!.Object;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Empty_spawn_list_gives_a_hostile_Guard_whose_agent_follows_his_buffed_speed()
    {
        var guard = _agents.GetFirstBoss();
        var character = _game.Get<CharacterContext>().GetEntityWithId(guard.Id.Value)!;
        var speed = character.BaseCharacter.Value.MovementSpeed;
        Assert.Equal(CharacterId.Guard, guard.CharacterId.Value);
        Assert.True(guard.HostileTo(_player) && !guard.HostileTo(guard));
        Assert.Equal(speed, guard.NavMeshAgent.Value.Speed);

        // The buff goes on the character entity but is read back from the agent of the game entity
        // with the same id, so frames must run for the speed to pass across.
        character.AddBuff(character.AlertBuffs.Movement);
        _game.Frames(2);
        Assert.True(guard.NavMeshAgent.Value.Speed > speed);
    }

    [Fact]
    public void View_goes_with_its_entity_and_a_late_one_is_never_linked_to_another()
    {
        // Later counts are compared with this one, so volumes already in the scene do not matter.
        var before = Volumes();
        var lasting = Spawn(seconds: 0.5f);
        // A lifetime of 0.001 s is shorter than a frame, so this entity can end before its view
        // arrives; the newcomer created next must not inherit that view.
        Spawn(seconds: 0.001f);
        _game.Frames();
        var newcomer = _agents.CreateEntity();
        _game.Frames(3);
        Assert.True(lasting.HasBehaviour);
        Assert.False(newcomer.HasTransform);
        Assert.Equal(before + 1, Volumes());

        // Four frames have already run, so another 0.5 s outlasts the remaining lifetime.
        _game.Wait(0.5f);
        Assert.Equal(before, Volumes());

        int Volumes() => _game.Runtime.Scenes.FindAll<VolumeGameChildBehaviour>().Count;
    }

    [Fact]
    public void Death_drops_the_camera_to_the_floor_and_revival_lifts_it_again()
    {
        // Struck down and revived the game's way: a flag set over a full psyche would be set back at the next second.
        _game.Get<CharacterContext>().PlayerEntity!.AddModifier(ECharacterStat.Psyche, float.MinValue);
        _game.Wait(1);
        Assert.True(_player.IsDead);
        Assert.True(Camera.Position.Y < 0.5f);

        _game.Get<ICharacterReviveController>().OnRevive(_player);
        _game.Wait(1);
        Assert.False(_player.IsDead);
        Assert.Equal(1.6f, Camera.Position.Y, 3);
    }

    [Fact]
    public void Current_camera_turns_to_a_new_target_but_the_players_own_never_does()
    {
        var (rig, guard) = (_agents.CameraEntity!, _agents.GetFirstBoss());
        // Turned 90 degrees about Y, the player looks along +X, while the Guard lies along +Z. The
        // two checks therefore tell whose direction the camera took.
        _player.ReplaceNewRotation(Rotations.FromEuler(0, 90, 0));
        rig.ReplaceCameraTarget(guard.Id.Value, EContextType.Game);
        _game.Wait(1);
        Assert.Equal(1, Camera.Forward.X, 2);

        rig.ReplaceCurrentCamera("TargetCamera");
        rig.ReplaceCameraTarget(guard.Id.Value, EContextType.Game);
        _game.Wait(1);
        Assert.Equal(1, Camera.Forward.Z, 2);
    }

    [Fact]
    public void Hits_shake_the_camera_back_to_rest_and_flash_the_overlay_once()
    {
        var overlay = _game.Get<TakeDamagePresenter>();
        var rest = Camera.Position;
        _player.IsTakeDamage = true;
        _game.Wait(0.2f);
        Assert.False(_player.IsTakeDamage);
        Assert.NotEqual(rest, Camera.Position);

        // The second hit lands while the camera is still displaced by the first. The resting place
        // was read before both, so any offset left over would show at the end.
        _player.IsTakeDamage = true;
        _game.Wait(0.35f);
        Assert.Equal((0f, 1f), (overlay.VisibleAmount.Value, overlay.BloodVisibleAmount.Value));

        _game.Wait(0.9f);
        Assert.Equal(0, overlay.BloodVisibleAmount.Value);
        Assert.True(Camera.Position.CheckDistance(rest, 1e-4f));
    }

    [Fact]
    public void Failing_tap_callback_is_logged_and_leaves_every_agent_tappable()
    {
        var guard = _agents.GetFirstBoss();
        _game.ExpectsExceptions = true;
        // The throwing listener is on the player alone; the Guard, tapped in the same frame, shows
        // whether the failure stopped the others from being reset.
        _player.AddClickedChangeEventListener([_ => throw new InvalidOperationException("Broken")]);
        _player.IsClicked = guard.IsClicked = true;
        _game.Frames();

        Assert.False(_player.IsClicked || guard.IsClicked);
        Assert.Contains(_game.Log, entry => entry.Text.Contains("Broken"));
    }

    private GameEntity Spawn(float seconds)
    {
        var entity = _agents.CreateEntity();
        entity.AddPrefab("TakeDamageVolume");
        entity.AddPosition(Vector3.One);
        entity.AddRotation(Quaternion.Identity);
        entity.AddFloat(0);
        entity.AddLifetime(seconds);
        return entity;
    }
}
