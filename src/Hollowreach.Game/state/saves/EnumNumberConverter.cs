using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowreach.Game.State;

/// <summary>
/// Writes a key enumeration as its number, as a value and as a dictionary key. Numbers are what the sheets and
/// older saves agree on; a name would tie every stored record to today's spelling of each member. A number no
/// member has (written by a later version) is kept as it is.
/// </summary>
internal sealed class EnumNumberConverter<TEnum> : JsonConverter<TEnum>
    where TEnum : struct, Enum
{
    public EnumNumberConverter()
    {
        if (Enum.GetUnderlyingType(typeof(TEnum)) != typeof(int))
        {
            throw new NotSupportedException($"{typeof(TEnum).Name} is not stored as a 32-bit number");
        }
    }

    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int number))
        {
            throw new JsonException($"a {typeof(TEnum).Name} is stored as a whole number");
        }
        return Unsafe.As<int, TEnum>(ref number);
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Unsafe.As<TEnum, int>(ref value));

    public override TEnum ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (!int.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
        {
            throw new JsonException($"a {typeof(TEnum).Name} key is stored as a whole number");
        }
        return Unsafe.As<int, TEnum>(ref number);
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WritePropertyName(Unsafe.As<TEnum, int>(ref value).ToString(CultureInfo.InvariantCulture));
}
