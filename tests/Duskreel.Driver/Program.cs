using Duskreel.Driver;

// Both players speak English unless "--language CODE" ends the line.
var language = args is [.., "--language", var code] ? code : "en";
if (args is [.., "--language", _])
    args = args[..^2];

// "random FRAMES [SEED]" lets random players play that many frames in all, a seed after another, from SEED on.
if (args is ["random", var total, .. var first])
    return PlayAtRandom(long.Parse(total), first is [var seed] ? int.Parse(seed) : 1, language);

// "careless SEEDS [FIRST_SEED] [STEPS]" plays an evening of lessons for each seed, careless at every step, or at the step
// STEPS names, or at those whose names begin so when it ends in "*"; with "each", an evening for every step and seed,
// careless at that step alone.
if (args is ["careless", var seeds, .. var rest])
    return PlayCarelessly(int.Parse(seeds), rest is [var seed, ..] ? int.Parse(seed) : 1, rest is [_, var steps] ? steps : "*", language);

// Paints one interface template to a file, for a quick look while authoring it.
if (args is not [var key, var path, .. var options])
{
    Console.Error.WriteLine("Usage: TEMPLATE FILE.png [LANGUAGE] [WIDTHxHEIGHT], or: random FRAMES [SEED], or: careless SEEDS [SEED] [STEPS|each], either ending in --language CODE");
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

static int PlayAtRandom(long total, int seed, string language)
{
    const int FramesPerSeed = 20000;
    for (var played = 0L; played < total; seed++)
    {
        var player = new RandomPlayer(seed, language);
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

static int PlayCarelessly(int seeds, int first, string careless, string language)
{
    var steps = careless == "each" ? Tidily() : [careless];
    var failed = 0;
    for (var seed = first; seed < first + seeds; seed++)
    {
        foreach (var only in steps)
        {
            try
            {
                new CarelessPlayer(seed, language).Play(only);
                Console.WriteLine($"seed {seed}, careless at {(only == "*" ? "every step" : only)}: the lessons led on to the end");
            }
            catch (ScenarioException fault)
            {
                failed++;
                Console.Error.WriteLine(fault.Message);
            }
        }
    }

    Console.WriteLine($"{failed} of {seeds * steps.Count} evenings failed");
    return failed == 0 ? 0 : 1;
}

// The steps that a tidy player meets, who is careless nowhere.
static List<string> Tidily()
{
    var tidy = new CarelessPlayer(0);
    tidy.Play("");
    return [.. tidy.Steps.Distinct()];
}
