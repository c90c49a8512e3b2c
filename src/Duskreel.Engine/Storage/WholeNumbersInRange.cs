using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskreel.Engine.Storage;

/// <summary>
/// Reads a number where a whole one belongs as the nearest whole number its field can hold: one beyond the field's range
/// as the nearer end of it, one with a fraction as its whole part. What is not a number at all is refused as before.
/// </summary>
internal sealed class WholeNumbersInRange : JsonConverterFactory
{
    private static readonly Dictionary<Type, JsonConverter> Converters = new()
    {
        [typeof(byte)] = new Whole<byte>(), [typeof(sbyte)] = new Whole<sbyte>(),
        [typeof(short)] = new Whole<short>(), [typeof(ushort)] = new Whole<ushort>(),
        [typeof(int)] = new Whole<int>(), [typeof(uint)] = new Whole<uint>(),
        [typeof(long)] = new Whole<long>(), [typeof(ulong)] = new Whole<ulong>(),
    };

    public override bool CanConvert(Type type) => Converters.ContainsKey(type);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => Converters[type];

    private sealed class Whole<T> : JsonConverter<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"{reader.TokenType} is not a number.");
            if (reader.TryGetInt64(out var small)) return T.CreateSaturating(small);
            if (reader.TryGetUInt64(out var large)) return T.CreateSaturating(large);

            // Beyond even a double, the number is as far out as its sign says.
            var value = reader.TryGetDouble(out var read) && double.IsFinite(read)
                ? read
                : reader.ValueSpan[0] == (byte)'-' ? double.NegativeInfinity : double.PositiveInfinity;
            return T.CreateSaturating(Math.Truncate(value));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(null, System.Globalization.CultureInfo.InvariantCulture));
    }
}
