/*
 * Turns the command line into one immutable record and hands it to the caller's function. Parse
 * declares the options, and its action builds the record only when the arguments hold no error and
 * do not ask for help; System.CommandLine answers those cases itself. The property initialisers
 * serve as defaults, which Parse reads from an instance of its own for what the player left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Duskreel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder under the user's application data that the data folder is by default.</summary>
    public const string DataFolderName = "Duskreel";

    public string DataFolder { get; init; } = UserDataFolder(DataFolderName);

    /// <summary>The content that the build comes with, beside the executable.</summary>
    public static string ShippedContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string ContentFolder { get; init; } = ShippedContentFolder;

    public string? ContentServer { get; init; }

    /// <summary>
    /// When set, DesktopGame.Run publishes the content and returns without opening a window.
    /// </summary>
    public string? PublishFolder { get; init; }

    /// <summary>
    /// Null opens the window at 1280x720 and lets it grow on a large screen; a given size is kept.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>
    /// Drawn afresh for each instance that is not given one, so two default records differ in seed.
    /// </summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public string? Language { get; init; }

    /// <summary>
    /// Null leaves the choice to Display: low on a software renderer, high otherwise.
    /// </summary>
    public QualityLevel? Quality { get; init; }

    public string? Scene { get; init; }

    public string[] Poses { get; init; } = [];

    /// <summary>
    /// With a scene, the pictures are taken and the run ends before sound or play starts.
    /// </summary>
    public string? Screenshot { get; init; }

    /// <summary>
    /// Runs <paramref name="play"/> with the options, unless they are wrong or ask for help. Gives the exit code.
    /// </summary>
    /// <param name="dataFolderName">Keeps another executable's save and log apart from the player's.</param>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> play, string dataFolderName = DataFolderName)
    {
        // One instance supplies both the folder shown in the help and the fallbacks in the action
        // below, so the two agree.
        var defaults = new LaunchOptions { DataFolder = UserDataFolder(dataFolderName) };
        var data = new Option<string>("--data-dir") { Description = $"Folder for the save and the log [{defaults.DataFolder}]" };
        var content = new Option<string>("--content-dir") { Description = "Folder to read the content from" };
        var server = new Option<string>("--content-server")
        {
            Description = "Web address to fetch newer content from", HelpName = "URL", CustomParser = ParseAddress,
        };
        var publish = new Option<string>("--publish-content") { Description = "Lay the content out for a web server, and leave" };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Size of the window", HelpName = "WxH", CustomParser = ParseSize,
        };
        // Nullable, so that --seed 0 is kept as 0 and only a missing option falls back to the
        // random seed.
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat itself" };
        var language = new Option<string>("--language")
        {
            Description = "Language, until one is chosen in the game", HelpName = "en|ru",
        };
        var quality = new Option<QualityLevel?>("--quality") { Description = "Highest level of drawing quality" };
        var scene = new Option<string>("--scene") { Description = "Look around one scene in place of playing" };
        var poses = new Option<string[]>("--pose")
        {
            Description = "Where to stand in that scene", HelpName = "x,y,z,yaw,pitch[,1]",
        };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "Save NAME-1.png and so on, one for each pose, and leave",
        };

        var command = new RootCommand("Duskreel: slip past the night usher and bring the reels home.")
        {
            data, content, server, publish, size, seed, language, quality, scene, poses, screenshot,
        };
        // The data folder is made absolute against the working directory, so later code does not
        // depend on where it runs; the content folder is passed on as typed.
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = Path.GetFullPath(given.GetValue(data) ?? defaults.DataFolder),
            ContentFolder = given.GetValue(content) ?? defaults.ContentFolder,
            ContentServer = given.GetValue(server),
            PublishFolder = given.GetValue(publish),
            Size = given.GetValue(size),
            Seed = given.GetValue(seed) ?? defaults.Seed,
            Language = given.GetValue(language),
            Quality = given.GetValue(quality),
            Scene = given.GetValue(scene),
            Poses = given.GetValue(poses) ?? [],
            Screenshot = given.GetValue(screenshot),
        }));
        // A null timeout keeps the library from handling SIGINT and SIGTERM itself, which leaves
        // them to the handlers that DesktopGame.Play registers.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Accepts exactly two whole numbers around an x of either case, both limits included:
    /// "1280X720" gives (1280, 720), while "600x400" is too narrow and "1280x720x2" has three
    /// parts.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is >= GameWindow.LeastWidth and <= 8192 && height is >= GameWindow.LeastHeight and <= 8192)
        {
            return (width, height);
        }

        // The recorded error is what stops the launch; the null only satisfies the signature and
        // does not reach the game as a missing size.
        argument.AddError(
            $"--size takes a width and a height, such as 1280x720, of at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}.");
        return null;
    }

    private static string ParseAddress(ArgumentResult argument)
    {
        var address = argument.Tokens[0].Value;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            argument.AddError("--content-server takes an http or https address.");
        return address;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the application data folder does not exist yet;
    /// LogFile creates what is missing.
    /// </summary>
    private static string UserDataFolder(string name) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);
}
