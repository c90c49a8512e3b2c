/*
 * Waits for the localizer to start, selects the system language, with "be", "uz", "uk" and "hy"
 * turned into "ru", and then destroys its own object.
 */
namespace Duskreel.Core;

/// <summary>Chooses the game's language from the user's, once, at start-up.</summary>
public sealed class LocalizationControllerBehaviour : Behaviour
{
    protected override void OnCreated() => Object.SurviveLoading();

    protected override void OnStart() => Choose().Forget();

    private async Job Choose()
    {
        await Runtime.Localizer.Start();
        var language = Runtime.System.Language;
        Runtime.Localizer.Select(language is "be" or "uz" or "uk" or "hy" ? "ru" : language);
        Object.Destroy();
    }
}
