/*
 * Carries grids in and out of stored JSON, where plain serialization has no form for a
 * multi-dimensional array. Reading gathers the rows in lists first, since the size is known only
 * at the closing bracket, then copies them into the array. Writing walks the same order, so cell
 * [x, y] returns to its place. Cells go through the options' own converter, so enum cells keep
 * their number form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowreach.Game.State;

/// <summary>
/// A two-dimensional array (the task tree, a tree point) as an array of rows along its first dimension. Reading
/// insists on a rectangle: rows of unequal length are a damaged save, not a shape to guess at.
/// </summary>
internal sealed class GridConverter<TElement> : JsonConverter<TElement[,]>
{
    public override TElement[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var element = (JsonConverter<TElement>)options.GetConverter(typeof(TElement));
        Expect(ref reader, JsonTokenType.StartArray);
        var rows = new List<TElement[]>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("a grid is stored as an array of rows");
            }
            var row = new List<TElement>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // The cell converter must stop on its value's last token; the loop's next Read
                // then moves to the following cell or the row's end.
                row.Add(element.Read(ref reader, typeof(TElement), options)!);
            }
            // The first row sets the width. The row is not added yet, so rows.Count is its
            // zero-based index in the message.
            if (rows.Count > 0 && row.Count != rows[0].Length)
            {
                throw new JsonException($"grid row {rows.Count} has {row.Count} cells where row 0 has {rows[0].Length}");
            }
            rows.Add([.. row]);
        }
        // No rows gives 0 × 0, so a stored 0 × 20 grid loses its width; [[3,5]] gives 1 × 2.
        var grid = new TElement[rows.Count, rows.Count == 0 ? 0 : rows[0].Length];
        for (int x = 0; x < rows.Count; x++)
        {
            for (int y = 0; y < rows[x].Length; y++)
            {
                grid[x, y] = rows[x][y];
            }
        }
        return grid;
    }

    public override void Write(Utf8JsonWriter writer, TElement[,] value, JsonSerializerOptions options)
    {
        var element = (JsonConverter<TElement>)options.GetConverter(typeof(TElement));
        writer.WriteStartArray();
        for (int x = 0; x < value.GetLength(0); x++)
        {
            writer.WriteStartArray();
            for (int y = 0; y < value.GetLength(1); y++)
            {
                element.Write(writer, value[x, y], options);
            }
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }

    /// <summary>
    /// Checks the current token without advancing, so the caller's first Read lands on the first
    /// row.
    /// </summary>
    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
        {
            throw new JsonException($"a grid starts with {token}, not {reader.TokenType}");
        }
    }
}
