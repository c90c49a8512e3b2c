/*
 * Loads two languages, en and ru with en as its fallback, and checks lookups, reports of missing
 * texts and the comparison of the string tables. Each language lacks a key the other has, so both
 * directions can be tried. The runtime is made anew for each test and disposed after it.
 */
namespace Duskreel.Engine.Tests.Localization;

public sealed class LocalizerTests : IDisposable
{
    private readonly TestRuntime _run = new(
        ("tables/Locales.yaml", "[{ code: en, name: English }, { code: ru, name: Русский, fallback: en }]"),
        ("strings/en/a.yaml", "Far: '{1} is {0} m away'\nDoor: Door\nKeys: '{0} keys'"),
        ("strings/ru/a.yaml", "Far: 'До {1}: {0} м'\nKeys: Ключи\nLamp: Лампа"));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Texts_follow_the_selected_language_and_fall_back()
    {
        var (localizer, changes) = (_run.Runtime.Localizer, 0);
        localizer.Changed += () => changes++;
        // The argument '{0}' is put in as it stands and not filled in turn.
        Assert.Equal("{0} is 1.5 m away", localizer.Find("Far", 1.5f, "{0}"));
        Assert.False(localizer.Has("Lamp"));

        localizer.Select("ru");
        localizer.Select("de");

        Assert.Equal(1, changes);
        // The unknown 'de' left ru selected. A missing argument leaves its placeholder, Door comes
        // from en, and an unknown key stands for itself.
        Assert.Equal(["До {1}: 2 м", "Door", "Nowhere"], [localizer.Find("Far", 2), localizer.Find("Door"), localizer.Find("Nowhere")]);
    }

    // A key asked only whether it has words, or asked for none, is no text on its way to the screen.
    [Fact]
    public void A_text_looked_up_without_words_in_the_selected_language_is_told_even_where_the_fallback_stands_in()
    {
        var (localizer, missing) = (_run.Runtime.Localizer, new List<string>());
        localizer.Missing += missing.Add;

        localizer.Find("Door");
        localizer.Find("Nowhere");
        localizer.Has("Lamp");
        localizer.Find("");
        localizer.Select("ru");
        localizer.Find("Lamp");
        localizer.Find("Door");

        // Lamp has a text in ru, while Door has one only in en.
        Assert.Equal(["Nowhere", "Door"], missing);
    }

    /// <summary>
    /// Far passes although its placeholders come in another order.
    /// </summary>
    [Fact]
    public void Check_finds_missing_texts_and_differing_placeholders() => Assert.Equal(
        [
            "strings/en/a.yaml:2: 'Door' has no text in 'ru'",
            "strings/ru/a.yaml:2: 'Keys' has other placeholders than at strings/en/a.yaml:3",
            "strings/ru/a.yaml:3: 'Lamp' has no text in 'en'",
        ],
        StringTables.FindFaults(_run.Runtime.Content));
}
