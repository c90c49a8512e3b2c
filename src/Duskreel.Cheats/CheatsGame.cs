using Duskreel.Desktop;
using Raylib_cs;

namespace Duskreel.Cheats;

/// <summary>The game with the cheats panel in every location. Only the developer's executable starts it this way.</summary>
public static class CheatsGame
{
    /// <summary>Its saves and log, apart from the player's.</summary>
    public const string DataFolderName = "Duskreel Cheats";

    public static Runtime Start(Host host) => Start(host, null, new WindowFrameRate());

    /// <param name="installed">Passed on to the game, for a host that binds more of its own.</param>
    public static Runtime Start(Host host, Action<Scene>? installed, IFrameRate frameRate) =>
        Launcher.Start(host, installed, scene => Install(scene, frameRate));

    /// <summary>Adds the panel to one location's container.</summary>
    public static void Install(Scene scene, IFrameRate frameRate)
    {
        var container = scene.Container;
        container.BindInstance<IFrameRate>(frameRate);
        CheatsInstaller.Install(container);
        CheatsUiPrefabsInstaller.Install(container);
        var installers = scene.Roots.SelectMany(root => root.Behaviours).ToList();
        if (installers.Any(behaviour => behaviour is TutorialEcsInstaller))
            CheatsTutorialInstaller.Install(container);
        if (installers.Any(behaviour => behaviour is StationsMonoInstaller))
            CheatsStationsInstaller.Install(container);
    }

    private sealed class WindowFrameRate : IFrameRate
    {
        public int Target
        {
            get;
            set
            {
                field = value;
                Raylib.SetTargetFPS(value == int.MaxValue ? 0 : value);
            }
        } = int.MaxValue;
    }
}

/// <summary>How often the window is drawn; the largest integer for no cap.</summary>
public interface IFrameRate
{
    int Target { get; set; }
}

/// <summary>Remembers the cap where there is no window to draw.</summary>
public sealed class HeadlessFrameRate : IFrameRate
{
    public int Target { get; set; } = int.MaxValue;
}
