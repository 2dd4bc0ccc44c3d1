using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowreach.Game.State;

/// <summary>Gives every enumeration of the stored records the number form of <see cref="EnumNumberConverter{TEnum}"/>.</summary>
internal sealed class EnumNumberConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumNumberConverter<>).MakeGenericType(typeToConvert))!;
}
