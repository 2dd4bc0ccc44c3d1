namespace Hollowreach.Game.State;

/// <summary>A stored record that cannot be read back (or written) in the save format; the message says what and where.</summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException(string message)
        : base(message)
    {
    }

    public SaveFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
