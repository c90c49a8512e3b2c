namespace Duskreel.Core;

/// <summary>Where this version's content lies below a content server's base address.</summary>
public static class ServerPathKeys
{
    public const string Target = "Android";
    public const string Mode = "Release";
    public const string Path = $"Duskreel/AssetBundles/{Target}/{Mode}";

    public static string Folder(string version) => $"{Path}/{version}/";
}
