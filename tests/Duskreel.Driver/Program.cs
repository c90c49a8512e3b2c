using Duskreel.Driver;

// "random FRAMES [SEED]" lets random players play that many frames in all, a seed after another, from SEED on.
if (args is ["random", var total, .. var first])
    return PlayAtRandom(long.Parse(total), first is [var seed] ? int.Parse(seed) : 1);

// Paints one interface template to a file, for a quick look while authoring it.
if (args is not [var key, var path, .. var options])
{
    Console.Error.WriteLine("Usage: TEMPLATE FILE.png [LANGUAGE] [WIDTHxHEIGHT], or: random FRAMES [SEED]");
    return 2;
}

try
{
    using var game = BareRoom.Enter();
    foreach (var option in options)
    {
        if (option.Split('x') is [var width, var height])
            game.Screen.Resize(int.Parse(width), int.Parse(height));
        else
            game.Runtime.Localizer.Select(option);
    }

    game.ShowAlone(GameContent.Store.Template(key));
    game.Screen.Save(path);
    game.Screen.CutOffTexts().ForEach(Console.WriteLine);
    return 0;
}
catch (Exception error) when (error is ContentException or ScenarioException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int PlayAtRandom(long total, int seed)
{
    const int FramesPerSeed = 20000;
    for (var played = 0L; played < total; seed++)
    {
        var player = new RandomPlayer(seed);
        try
        {
            player.Play((int)Math.Min(FramesPerSeed, total - played));
        }
        catch (ScenarioException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        played += player.Frames;
        Console.WriteLine($"seed {seed}: {player.Frames} frames, {played} in all");
    }

    return 0;
}
