using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using CC;

namespace Hollowreach.Game.State;

/// <summary>
/// The stored form of the save and options records: UTF-8 JSON over fixed contracts of the record types, with
/// reference ids wherever one record or collection is reached twice, so that shared parts come back shared and
/// the carry-over sets keep their keys. No type names are written or honoured; a stored text can only ever make
/// the record types the game declares. Device saves carry the bytes as Base64 text, the cloud copy as they are.
/// </summary>
/// <remarks>
/// Everything read is untrusted: the device store can be edited and the cloud copy comes over the network. Input
/// above <see cref="MaxBytes"/> or nested deeper than <see cref="MaxDepth"/> is refused before or while reading,
/// and every failure comes out as a <see cref="SaveFormatException"/>, never as a half-filled record.
/// </remarks>
public static class SaveCodec
{
    /// <summary>The largest record payload read or written. A long-played account stays far below it.</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    /// <summary>The deepest nesting read or written; the records themselves need about a dozen levels.</summary>
    public const int MaxDepth = 48;

    /// <summary>
    /// The most objects and arrays one payload may hold. Each becomes a record or a collection when read, so a
    /// payload of empty braces would otherwise turn a few bytes each into a whole record each.
    /// </summary>
    public const int MaxContainers = 250_000;

    /// <summary>The most values (numbers, texts, flags, objects, arrays) one payload may hold.</summary>
    public const int MaxValues = 4_000_000;

    /// <summary>The longest Base64 text that can hold <see cref="MaxBytes"/>.</summary>
    public const int MaxTextLength = (MaxBytes + 2) / 3 * 4;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.Preserve,
        AllowDuplicateProperties = false,
        MaxDepth = MaxDepth,
        // Doubles and floats are written in their shortest exact form; NaN and the infinities as named literals.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new EnumNumberConverterFactory(), new GridConverterFactory() },
        TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(SaveContract.Apply),
    };

    public static byte[] ToBytes(SaveData save) => Write(save);

    public static byte[] ToBytes(SaveOption option) => Write(option);

    /// <exception cref="SaveFormatException">The bytes are not a save record.</exception>
    public static SaveData SaveFromBytes(ReadOnlySpan<byte> bytes) => Read<SaveData>(bytes, "save");

    /// <exception cref="SaveFormatException">The bytes are not an options record.</exception>
    public static SaveOption OptionFromBytes(ReadOnlySpan<byte> bytes) => Read<SaveOption>(bytes, "options");

    /// <summary>Standard Base64, the form the preference store keeps.</summary>
    public static string ToText(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <exception cref="SaveFormatException">The text is too long or not Base64.</exception>
    public static byte[] FromText(string text)
    {
        if (text.Length > MaxTextLength)
        {
            throw new SaveFormatException($"the stored text is {text.Length} characters long; at most {MaxTextLength} are read");
        }
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException ex)
        {
            throw new SaveFormatException("the stored text is not Base64", ex);
        }
    }

    private static byte[] Write<T>(T record)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(record, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)));
        if (bytes.Length > MaxBytes)
        {
            // Storing it would leave a text no load accepts; better to keep what is stored now.
            throw new SaveFormatException($"the {typeof(T).Name} record has grown to {bytes.Length} bytes; at most {MaxBytes} are stored");
        }
        // The same for a record of more parts than a load accepts.
        CountValues(bytes, typeof(T).Name);
        return bytes;
    }

    // One pass over the tokens before anything is made from them.
    private static void CountValues(ReadOnlySpan<byte> bytes, string what)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = MaxDepth });
        int containers = 0;
        int values = 0;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    if (++containers > MaxContainers)
                    {
                        throw new SaveFormatException($"the {what} data holds more than {MaxContainers} objects and arrays");
                    }
                    values++;
                    break;
                case JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False or JsonTokenType.Null:
                    values++;
                    break;
                default:
                    continue;
            }
            if (values > MaxValues)
            {
                throw new SaveFormatException($"the {what} data holds more than {MaxValues} values");
            }
        }
    }

    private static T Read<T>(ReadOnlySpan<byte> bytes, string what)
        where T : class
    {
        if (bytes.Length > MaxBytes)
        {
            throw new SaveFormatException($"the {what} data is {bytes.Length} bytes long; at most {MaxBytes} are read");
        }
        try
        {
            CountValues(bytes, what);
            return JsonSerializer.Deserialize(bytes, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)))
                ?? throw new SaveFormatException($"the {what} data holds no record");
        }
        catch (Exception ex) when (ex is not SaveFormatException and not OutOfMemoryException)
        {
            // The reader's own messages name the place (path, line and byte) where the text went wrong.
            throw new SaveFormatException($"the {what} data cannot be read: {ex.Message}", ex);
        }
    }
}
