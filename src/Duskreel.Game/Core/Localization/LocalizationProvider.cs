namespace Ecs.Localization;

/// <summary>For code that needs a finished text; views take the key and follow the language by themselves.</summary>
public interface ILocalizationProvider
{
    string Find(string key, params string[] arguments);
    string Find(LocalizationKey key);
}

[Install("Project")]
public sealed class LocalizationProvider(Localizer localizer) : ILocalizationProvider
{
    public string Find(string key, params string[] arguments) => localizer.Find(key, arguments);

    public string Find(LocalizationKey key) => localizer.Find(key.Key ?? "", key.Arguments);
}
