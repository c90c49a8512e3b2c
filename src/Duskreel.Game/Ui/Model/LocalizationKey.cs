namespace Duskreel.Ui;

/// <summary>
/// A text on its way to the player: a key of the string table and its arguments. Only the key counts in equality.
/// </summary>
public readonly record struct LocalizationKey(string Key, params string[] Arguments)
{
    public static readonly LocalizationKey None = new("");

    public bool Equals(LocalizationKey other) => Key == other.Key;

    public override int GetHashCode() => Key?.GetHashCode() ?? 0;

    public override string ToString() => Key;
}
