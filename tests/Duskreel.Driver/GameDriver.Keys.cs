namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    /// <summary>Presses a key, lets it go, and gives the game a moment to answer.</summary>
    public GameDriver Press(Key key) => Hold(key, GameTime.Step).Frames(2);

    public GameDriver Hold(Key key, float seconds)
    {
        Runtime.Input.Press(key);
        Wait(seconds);
        Runtime.Input.Release(key);
        return Frames();
    }

    /// <summary>Moves the mouse by so many pixels, y up, within one frame.</summary>
    public GameDriver MoveMouse(float x, float y)
    {
        Runtime.Input.MouseDelta = new Vector2(x, y);
        return Frames();
    }
}
