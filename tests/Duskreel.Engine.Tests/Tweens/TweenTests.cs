/*
 * Checks tweens by running whole frames of a TestRuntime and comparing the animated value with one
 * worked out by hand. Linear easing is set wherever a value in mid-flight is compared, so the
 * expected number is plain proportion. The tests cover sequences, loops, rotation, shakes, the
 * ways a tween ends early, and curves. Disposing the runtime also fails a test that left a logged
 * exception untaken.
 */
namespace Duskreel.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime _run = new();

    private Tweener Tweener => _run.Resolve<Tweener>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Sequence_plays_its_parts_in_turn_and_completes_once()
    {
        var (value, completions) = (-1f, 0);
        var sequence = Tweener.Sequence()
            .Wait(0.5f)
            .Then(Tweener.Float(0, 1, 1, v => value = v).Eased(Ease.Linear))
            .Then(Tweener.To(() => value, v => value = v, 5, 1).Eased(Ease.Linear))
            .OnComplete(() => completions++);

        // The steps end at 0.25, 1, 2 and 2.5 seconds. During the wait the value keeps its -1. At
        // 2 seconds the last part is halfway from 1 to 5, which is 3; had it read its start when
        // the sequence was built, it would be halfway from -1, at 2.
        foreach (var (seconds, expected) in new[] { (0.25f, -1f), (0.75f, 0.5f), (1f, 3f), (0.5f, 5f) })
        {
            Assert.True(sequence.IsPlaying);
            _run.RunSeconds(seconds);
            Assert.Equal(expected, value, 3);
        }

        // Completing a sequence that has already ended must not call back a second time.
        sequence.Complete();
        Assert.Equal((1, 0), (completions, Tweener.PlayingCount));
    }

    /// <summary>
    /// One pass lasts a second, so 3.25 seconds is a quarter into the fourth. Restart gives 0.25;
    /// Yoyo runs the second and fourth passes backwards and gives 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 0.25f)]
    [InlineData(LoopMode.Yoyo, 0.75f)]
    public void Loops_go_on(LoopMode mode, float expected)
    {
        var value = 0f;
        Tweener.Sequence().Then(Tweener.Float(0, 0.5f, 0.5f, v => value = v).Eased(Ease.Linear))
            .Then(Tweener.Float(0.5f, 1, 0.5f, v => value = v).Eased(Ease.Linear)).Loop(mode);
        _run.RunSeconds(3.25f);
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Rotation_takes_the_short_way()
    {
        var door = _run.Runtime.Scenes.Create("Door");
        Tweener.RotateLocal(door, new Vector3(0, 30, 0), 1).From(new Vector3(0, 350, 0)).Eased(Ease.Linear);
        _run.RunSeconds(0.5f);
        // From 350 to 30 is 40 degrees through zero, so halfway is 370, read as 10. The long way
        // round would show 190.
        Assert.Equal(10, door.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Shake_that_is_completed_early_ends_at_the_start_pose()
    {
        var camera = _run.Runtime.Scenes.Create("Camera");
        var rest = camera.LocalPosition = new Vector3(1, 2, 3);
        Tweener.ShakePosition(camera, 1, Vector3.One);
        Tweener.ShakeRotation(camera, 1, new Vector3(10));
        _run.Run(5);
        Assert.NotEqual(rest, camera.LocalPosition);

        // Completes by target, which ends both shakes in one call and must restore the exact pose,
        // not a near one.
        Tweener.Complete(camera);
        Assert.Equal((rest, Vector3.Zero), (camera.LocalPosition, camera.LocalEulerAngles));
    }

    [Fact]
    public void Tween_dies_uncompleted_with_its_target_its_container_or_its_own_failure()
    {
        var location = new Container(_run.Runtime.Container);
        var (killed, destroyed) = (_run.Runtime.Scenes.Create("A"), _run.Runtime.Scenes.Create("B"));
        Tween[] tweens =
        [
            Tweener.Float(0, 1, 1, _ => throw new InvalidOperationException()),
            Tweener.Move(killed, Vector3.One, 1),
            Tweener.Move(destroyed, Vector3.One, 1),
            location.Resolve<Tweener>().Float(0, 1, 1, _ => { }),
        ];
        // The run below lasts twice the tweens' one second, so a tween that survived its ending
        // would reach this callback.
        Array.ForEach(tweens, tween => tween.OnComplete(() => Assert.Fail("completed")));

        Tweener.Kill(killed);
        destroyed.Destroy();
        location.Dispose();
        _run.RunSeconds(2);

        Assert.DoesNotContain(tweens, tween => tween.IsPlaying);
        // One entry means that the failing setter was not called again on later frames. Taking it
        // also lets Dispose pass.
        Assert.Single(_run.TakeExceptions());
    }

    /// <summary>
    /// Outside the keys the end values hold: 2 before the first and 0 after the last. Midway
    /// between two keys the result is their mean, 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25, 3)]
    [InlineData(0.75, 2)]
    [InlineData(9, 0)]
    public void Curve_joins_its_keys(float time, float expected) =>
        Assert.Equal(expected, new Curve([new(0, 2), new(0.5f, 4), new(1, 0)]).Evaluate(time));
}
