using System.Buffers;
using System.Text;

namespace Hollowreach.Game.Data;

/// <summary>Where a file stops being UTF-8, as a line and a column an editor can go to.</summary>
internal static class Utf8Faults
{
    /// <summary>
    /// The 1-based line and column (counted in characters) of the first byte of <paramref name="bytes"/> that does
    /// not decode, or null when all of them do.
    /// </summary>
    public static (int line, int column)? FirstUndecodable(ReadOnlySpan<byte> bytes)
    {
        int line = 1;
        int column = 1;
        while (!bytes.IsEmpty)
        {
            if (Rune.DecodeFromUtf8(bytes, out Rune rune, out int used) != OperationStatus.Done)
            {
                return (line, column);
            }
            if (rune.Value == '\n')
            {
                line++;
                column = 1;
            }
            else
            {
                column += rune.Utf16SequenceLength;
            }
            bytes = bytes[used..];
        }
        return null;
    }
}
