/*
 * Handles enumerations for the serializer: the factory accepts an enum type and builds a converter
 * closed over it, which writes members as numbers, both as values and as property names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskreel.Engine.Storage;

/// <summary>Stores enumerations by number even as dictionary keys, so that renaming a member breaks no file.</summary>
internal sealed class EnumAsNumber : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// Does not check that a member has the number, so an undefined one reads without error.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)Enum.ToObject(type, reader.GetInt64());

        /// <summary>
        /// Parses digits as well as member names, so "2" and a name both read; other text throws
        /// the JsonException that KeyValueStore.IsUnreadable recognises.
        /// </summary>
        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.TryParse<T>(reader.GetString(), out var value)
                ? value
                : throw new JsonException($"'{reader.GetString()}' names no {typeof(T).Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value));

        /// <summary>
        /// "D" gives the decimal number, so a member equal to 2 becomes the key "2".
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString("D"));
    }
}
