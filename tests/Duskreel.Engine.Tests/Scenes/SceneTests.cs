/*
 * Checks scene life on a real runtime that is stepped by hand: hook order, what a scene change
 * ends, and the sign and round trip of angles. Witness writes its hooks into a Journal that the
 * project container holds, so the record can still be read once the witness is gone. WithScenes
 * supplies the project template and two scenes for the tests that load; the angle tests need no
 * content and create their objects directly. Loads and spawns return jobs, which
 * TestRuntime.Finish ticks to their end.
 */
namespace Duskreel.Engine.Tests;

public sealed class SceneTests
{
    private sealed class Journal : List<string>;

    private sealed class JournalInstaller : Installer
    {
        public override void Install(Container container) => container.Bind<Journal>().SelfOnly();
    }

    private sealed class EmptyInstaller : Installer
    {
        public override void Install(Container container)
        {
        }
    }

    /// <summary>
    /// Sits on Eye, the child of Spy, so a change to Spy reaches these hooks only by passing down
    /// the hierarchy.
    /// </summary>
    private sealed class Witness : Behaviour
    {
        [Inject] private Journal _journal = null!;

        protected override void OnCreated() => _journal.Add("created");

        protected override void OnEnabled() => _journal.Add("enabled");

        protected override void OnStart() => _journal.Add("start");

        protected override void Update() => _journal.Add("update");

        protected override void OnDisabled() => _journal.Add("disabled");

        protected override void OnDestroyed() => _journal.Add("destroyed");
    }

    private static TestRuntime WithScenes()
    {
        var test = new TestRuntime(
            ("templates/test.yaml", "Project: { JournalInstaller: }\nSpy: { children: { Eye: { Witness: } } }"),
            ("scenes/Hall.yaml", "Context: { EmptyInstaller: }\nKeepsake:"),
            ("scenes/Attic.yaml", "Context: { EmptyInstaller: }"));
        // Set before the first load, because the scenes themselves bind no Journal: it comes from
        // the installer in this template.
        test.Runtime.SceneLoader.ProjectTemplate = test.Runtime.Content.Template("Project");
        return test;
    }

    [Fact]
    public void Hooks_follow_the_hierarchy_and_destruction_waits_for_the_frames_end()
    {
        using var test = WithScenes();
        var hall = test.Finish(test.Runtime.SceneLoader.Load("Hall"));
        var spy = test.Finish(hall.Container.Resolve<Spawner>().Instantiate("Spy"));
        test.Run();
        spy.IsActive = false;
        test.Run();
        spy.IsActive = true;
        // The object was switched on again just above, so the next frame still gives it one update
        // before "disabled destroyed". The second call must add no second pair, and "start" is not
        // repeated after re-enabling.
        spy.Destroy();
        spy.Destroy();
        Assert.False(spy.IsDestroyed);
        test.Run(2);

        Assert.True(spy.Children[0].IsDestroyed);
        Assert.Equal(
            "created enabled start update disabled enabled update disabled destroyed",
            string.Join(' ', test.Runtime.SceneLoader.ProjectContainer!.Resolve<Journal>()));
    }

    [Fact]
    public void A_single_load_ends_the_old_scene_and_its_pending_spawns_but_not_survivors()
    {
        using var test = WithScenes();
        var hall = test.Finish(test.Runtime.SceneLoader.Load("Hall"));
        var (context, keepsake) = (hall.Find("Context")!, hall.Find("Keepsake")!);
        var spawner = hall.Container.Resolve<Spawner>();
        keepsake.SurviveLoading();

        // Only Keepsake was marked, so Context goes with Hall. The spawner belongs to Hall's
        // container too, and a spawn asked of it now must still be incomplete three frames later.
        var attic = test.Finish(test.Runtime.SceneLoader.Load("Attic"));
        var late = spawner.Instantiate("Spy");
        test.Run(3);

        Assert.Equal((true, false, false), (context.IsDestroyed, keepsake.IsDestroyed, late.IsCompleted));
        Assert.Same(attic, test.Runtime.Scenes.Active);
        // Both scene containers hang from the same project container, which a scene change does
        // not rebuild.
        Assert.Same(hall.Container.Parent, attic.Container.Parent);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        using var test = new TestRuntime();
        var body = test.Runtime.Scenes.Create("Body");
        var head = body.CreateChild("Head");
        head.LocalPosition = new Vector3(0, 1, 2);
        head.LocalEulerAngles = new Vector3(30, 0, 0);
        Assert.Equal(new Vector3(0, 1, 2), head.Position);

        body.EulerAngles = new Vector3(0, 90, 0);
        // A yaw of 90 carries the child's offset from (0, 1, 2) to (2, 1, 0). Its own pitch of 30
        // lowers forward by sin 30 = 0.5 and leaves cos 30 = √0.75 along X.
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), head.Position) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(MathF.Sqrt(0.75f), -0.5f, 0), head.Forward) < 1e-5f);
    }

    /// <summary>
    /// Angles read back within a full turn: -20 becomes 340 and 400 becomes 40. Writing back what
    /// was read must not raise PoseVersion. The looser 0.01 covers the way through the quaternion,
    /// tried close to straight down at 89.
    /// </summary>
    [Theory]
    [InlineData(-20, 400, 5, 340, 40, 5)]
    [InlineData(89, 181, 359, 89, 181, 359)]
    public void Angles_round_trip_and_stay_still(float pitch, float yaw, float roll, float x, float y, float z)
    {
        using var test = new TestRuntime();
        var head = test.Runtime.Scenes.Create("Head");
        head.EulerAngles = new Vector3(pitch, yaw, roll);
        var version = head.PoseVersion;
        head.EulerAngles = head.EulerAngles;

        Assert.Equal((new Vector3(x, y, z), version), (head.EulerAngles, head.PoseVersion));
        Assert.True(Vector3.Distance(head.EulerAngles, head.Rotation.ToEuler()) < 0.01f);
    }
}
