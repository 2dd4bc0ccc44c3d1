namespace Hollowreach.Game.State;

/// <summary>
/// One entry of a dictionary keyed by a record itself, as it is stored: the record and its value. Stored as a list
/// of these, the record goes through the same reference ids as everywhere else, so the key stays the very object
/// that the roster or the carry-over lists hold.
/// </summary>
internal sealed class KeyedEntry<TRecord>
    where TRecord : class
{
    public TRecord? Key { get; set; }

    public int Value { get; set; }
}
