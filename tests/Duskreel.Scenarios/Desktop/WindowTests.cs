namespace Duskreel.Scenarios.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualScreen _screen = new();

    [WindowFact]
    public void The_window_shows_a_lit_house_and_closes_in_good_order()
    {
        _screen.StartGame(["--scene", "Showroom"]);
        _screen.AwaitPicture();

        _screen.AskGameToStop();

        Assert.Equal(0, _screen.AwaitExit().Code);
        Assert.DoesNotMatch("Error:|Exception:", _screen.Log);
        Assert.Contains("at Low quality", _screen.Log);
        Assert.Contains("The game has quit.", _screen.Log);
    }

    [WindowFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        _screen.StartGame([], ("DISPLAY", null));

        Assert.Equal((1, "Duskreel cannot open its window: there is no display."), _screen.AwaitExit());
    }

    [WindowFact]
    public void With_too_old_a_driver_it_says_so_in_one_line()
    {
        _screen.StartGame([], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal((1, "Duskreel cannot open its window: the graphics driver does not offer OpenGL 3.3."), _screen.AwaitExit());
    }

    public void Dispose() => _screen.Dispose();
}
