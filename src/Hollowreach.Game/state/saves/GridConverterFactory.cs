using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowreach.Game.State;

/// <summary>Gives every two-dimensional array of the stored records the row form of <see cref="GridConverter{TElement}"/>.</summary>
internal sealed class GridConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsArray && typeToConvert.GetArrayRank() == 2;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(GridConverter<>).MakeGenericType(typeToConvert.GetElementType()!))!;
}
