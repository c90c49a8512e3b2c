using Duskreel.Driver;

// Paints one interface template to a file, for a quick look while authoring it.
if (args is not [var key, var path, .. var options])
{
    Console.Error.WriteLine("Usage: TEMPLATE FILE.png [LANGUAGE] [WIDTHxHEIGHT]");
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
