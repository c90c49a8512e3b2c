using System.Text.Json;

namespace Duskreel.Core;

/// <summary>The text inside an id. The empty text is held as none, so that an id left unset equals an empty one.</summary>
internal readonly record struct IdText
{
    private readonly string? _text;

    public IdText(string? text) => _text = text is "" ? null : text;

    public string Value => _text ?? "";
}

/// <summary>Saves an id that is built from one string as that string, as a dictionary key too.</summary>
public sealed class TextIdConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.GetConstructor([typeof(string)]) is not null;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)Activator.CreateInstance(type, reader.GetString() ?? "")!;

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Read(ref reader, type, options);

        public override void Write(Utf8JsonWriter writer, T id, JsonSerializerOptions options) =>
            writer.WriteStringValue(id.ToString());

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T id, JsonSerializerOptions options) =>
            writer.WritePropertyName(id.ToString()!);
    }
}
