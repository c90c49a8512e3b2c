/*
 * Checks how clips move the children of a spawned template, through an Animator, which mixes
 * gaits, states and layers, and through a Timeline, which plays a single clip. The clips and
 * templates live in a runtime that xUnit builds anew for each test by constructing the class
 * again. A test spawns a template, sets speeds, flags or switches, runs frames and then reads the
 * children's poses.
 */
namespace Duskreel.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestRuntime _game = new(
        ("animations/test.yaml", """
            Stand: { length: 1, loop: true, tracks: { Leg: { rotation: { 0: 0 } } } }
            Stride: { length: 1, loop: true, tracks: { Leg: { rotation: { 0: [40, 0, 0] } } } }
            Raise: { length: 1, tracks: { Arm: { rotation: { 0.5: [60, 0, 0] } } } }
            """),
        ("templates/test.yaml", """
            Figure:
              Animator:
                gaits: [{ speed: 0, clip: Stand }, { speed: 2, clip: Stride }]
                states: { Wave: Raise, Dead: Raise, Strike: { clip: Raise, layer: 2 } }
              children: { Leg: {}, Arm: { rotation: [10, 0, 0] } }
            Scare:
              Timeline:
                enabled: false
                clip:
                  length: 2
                  tracks: { Ghost: { position: { 1: [0, 0, 4], 2: [0, 0, 5] }, active: { 0: true, 2: false } } }
              children: { Ghost: { position: [1, 0, 0], active: false } }
            Misspelt: { Animator: { states: { Wave: Raise } } }
            """));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Walk_blends_by_speed_and_an_attack_shows_over_it_by_its_layers_weight()
    {
        var animator = _game.Spawn("Figure").Require<Animator>();
        animator.SetFloat("Speed", 1);
        _game.RunSeconds(1);
        animator.Play("Strike");
        animator.SetLayerWeight(2, 0.5f);
        _game.RunSeconds(0.7f);

        // Speed 1 lies midway between the gaits at 0 and 2, so the leg gets half of Stride's 40
        // degrees.
        Assert.Equal(20, Pitch(animator, "Leg"), 0.1f);
        // A clip's rotation adds to the joint's rest pose. Raise has reached its 60 degrees by 0.7
        // s, and the layer's weight puts half of that on top of the arm's own 10.
        Assert.Equal(10 + 30, Pitch(animator, "Arm"), 0.1f);
    }

    [Theory]
    [InlineData("Wave", null, Animator.Walking)]
    [InlineData("Unknown", "Looped", Animator.Walking)]
    [InlineData("Wave", "Looped", "Wave")]
    [InlineData("Wave", "IsDead", "Dead")]
    public void State_returns_to_walking_by_itself_unless_a_flag_holds_it(string played, string? flag, string expected)
    {
        var animator = _game.Spawn("Figure").Require<Animator>();
        // A case without a flag sets an unrelated one, which must not hold the state.
        animator.SetBool(flag ?? "Other", true);
        animator.Play(played);
        _game.RunSeconds(3);
        Assert.Equal(expected, animator.CurrentState);
        // 70 is the rest pose of 10 plus Raise's last key of 60, held long after the one-second
        // clip ran out.
        Assert.Equal(expected == Animator.Walking ? 10 : 70, Pitch(animator, "Arm"), 0.1f);

        animator.SetBool(flag ?? "Other", false);
        _game.RunSeconds(0.3f);
        Assert.Equal(10, Pitch(animator, "Arm"), 0.1f);
    }

    [Fact]
    public void Timeline_runs_once_when_switched_on_without_overshooting_its_keys()
    {
        var timeline = _game.Spawn("Scare").Require<Timeline>();
        var ghost = timeline.Object.Find("Ghost")!;
        _game.Run(5);
        Assert.False(ghost.IsActive);

        timeline.Enabled = true;
        // These frames stop short of the key at 2 s that hides the ghost; the ten after the loop
        // pass it.
        for (var frame = 0; frame < 115; frame++)
        {
            var before = ghost.Position.Z;
            _game.Run();
            Assert.InRange(ghost.Position.Z, before, 5);
            Assert.True(ghost.IsActive);
        }

        _game.Run(10);
        Assert.Equal((new Vector3(1, 0, 5), false, false), (ghost.Position, ghost.IsActive, timeline.IsPlaying));
    }

    [Fact]
    public void Missing_joint_is_reported_before_its_state_is_ever_played()
    {
        _game.Spawn("Misspelt");
        _game.Run(3);

        // No state was played, and three frames must still yield one report, not one per frame.
        Assert.Contains("no 'Arm' to animate", Assert.Single(_game.TakeExceptions()));
    }

    private static float Pitch(Animator animator, string joint) => animator.Object.Find(joint)!.LocalEulerAngles.X;
}
