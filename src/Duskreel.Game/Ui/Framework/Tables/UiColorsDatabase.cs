/*
 * Serves the one UiColors table as two lookups, colours by EColorType and gradients by name. Each
 * database wraps the rows of its own dictionary in records that carry their key, and tells the
 * base how to read that key back.
 */
namespace Halvex.UiCommon;

public readonly record struct NamedColor(EColorType Type, Color Color);

public readonly record struct UiGradientEntry(string Name, Gradient Gradient)
{
    /// <summary>
    /// The value goes to the gradient as it is, with no clamping here.
    /// </summary>
    public Color GetColor(float value) => Gradient.Evaluate(value);
}

/// <summary>The colours and colour ramps that the rules choose by key.</summary>
[Table("UiColors")]
public sealed class UiColorsDatabaseAsset
{
    public Dictionary<EColorType, Color> Colors { get; init; } = [];

    public Dictionary<string, Gradient> Gradients { get; init; } = [];
}

/// <summary>A key without a row gives transparent black.</summary>
public interface IUiColorsDatabase : IDatabase<EColorType, NamedColor>;

public interface IUiGradientsDatabase : IDatabase<string, UiGradientEntry>;

/// <summary>
/// ShowNotice takes its toast colour from this lookup, under EColorType.WhiteGreen.
/// </summary>
[Install("Game")]
public sealed class UiColorsDatabase(UiColorsDatabaseAsset table)
    : ADatabase<EColorType, NamedColor>(table.Colors.Select(row => new NamedColor(row.Key, row.Value)), color => color.Type),
        IUiColorsDatabase;

[Install("Game")]
public sealed class UiGradientsDatabase(UiColorsDatabaseAsset table)
    : ADatabase<string, UiGradientEntry>(table.Gradients.Select(row => new UiGradientEntry(row.Key, row.Value)), ramp => ramp.Name),
        IUiGradientsDatabase;
