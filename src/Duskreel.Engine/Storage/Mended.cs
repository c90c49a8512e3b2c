namespace Duskreel.Engine.Storage;

/// <summary>A value read as far as it could be, with what had to be changed on the way.</summary>
/// <param name="Value">None when nothing of it could be read.</param>
/// <param name="Brought">Each number brought into reach: where it lay, what it was and what it became.</param>
/// <param name="Lost">Each part left out, and where it lay.</param>
/// <param name="LostPlaces">Only where each part left out lay.</param>
public sealed record Mended<T>(T? Value, IReadOnlyList<string> Brought, IReadOnlyList<string> Lost, IReadOnlyList<string> LostPlaces)
{
    /// <summary>Only where each number brought into reach lay.</summary>
    public IReadOnlyList<string> BroughtPlaces { get; init; } = [];

    /// <summary>Where each part that was taken whole from the save before lay, in place of what could not be read.</summary>
    public IReadOnlyList<string> Restored { get; init; } = [];
}
