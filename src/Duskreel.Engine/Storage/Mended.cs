namespace Duskreel.Engine.Storage;

/// <summary>A value read as far as it could be, with what had to be changed on the way.</summary>
/// <param name="Value">None when nothing of it could be read.</param>
/// <param name="Brought">Each number brought into reach: where it lay, what it was and what it became.</param>
/// <param name="Lost">Each part left out, and where it lay.</param>
/// <param name="LostPlaces">Only where each part left out lay.</param>
public sealed record Mended<T>(T? Value, IReadOnlyList<string> Brought, IReadOnlyList<string> Lost, IReadOnlyList<string> LostPlaces);
