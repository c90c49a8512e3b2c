namespace Duskreel.Desktop.Drawing;

/// <summary>What a quality level means. The world is drawn at a size of its own and then fitted to the window.</summary>
public sealed record QualityProfile(int MostRows, int Oversampling, int ShadowMapSize, bool SoftShadows)
{
    private static readonly QualityProfile[] Levels =
        [new(720, 1, 768, false), new(1440, 1, 1024, true), new(2160, 2, 2048, true)];

    public static QualityProfile Of(QualityLevel level) => Levels[Math.Clamp((int)level, 0, Levels.Length - 1)];

    public (int Width, int Height) SizeFor(int width, int height)
    {
        var rows = Math.Min(height * Oversampling, MostRows);
        return (Math.Max(1, width * rows / height), rows);
    }
}
