/*
 * Reads the least and greatest sensitivity from the slider inside the settings panel's template,
 * so the range is kept in the content alone; a missing panel, slider or bound ends in an error.
 */
namespace Duskreel.Hud;

/// <summary>The mouse sensitivities that the settings slider offers, as its template gives them.</summary>
public static class SensitivityRange
{
    private const string Panel = "Panel.Settings";
    private const string Slider = "Sensitivity";

    public static (float Least, float Most) Of(ContentStore content)
    {
        var fields = Find(content.Template(Panel))?.Behaviours.FirstOrDefault(behaviour => behaviour.Type == typeof(UiSlider))?.Fields
            ?? throw new ContentException($"the template '{Panel}' has no slider '{Slider}'");
        var reader = new ContentReader(content);
        float Bound(string key) => reader.Read<float>(fields[key] ?? throw fields.Fault($"the slider '{Slider}' gives no '{key}'"));
        return (Bound("min"), Bound("max"));
    }

    /// <summary>
    /// Searches depth first, a template before its children. The query is lazy, so it stops at the
    /// first match, and gives null when there is none.
    /// </summary>
    private static Template? Find(Template template) =>
        template.Name == Slider ? template : template.Children.Select(Find).FirstOrDefault(found => found is not null);
}
