namespace Hollowreach.Game.UI;

/// <summary>
/// The ordered steps of a step-by-step screen with a cursor on the current one. Steps compare by value;
/// <see cref="AddState(T)"/> keeps each at most once. The cursor is an index, so inserting or removing steps
/// before it changes which step is current; it never points past the end of the list.
/// </summary>
public sealed class StateManager<T>
    where T : struct, Enum
{
    private static readonly EqualityComparer<T> Same = EqualityComparer<T>.Default;

    /// <summary>Set by <see cref="Init"/>; screens test it to know whether the steps were built.</summary>
    public bool isInit;

    public List<T> listStates = [];

    /// <summary>The cursor; -1 when there is no current step.</summary>
    public int nIdx = -1;

    public List<T> listState => listStates;

    /// <summary>The cursor. Writing clamps it: past the end gives the last step, below 0 the first; an empty list always gives -1.</summary>
    public int nPoint
    {
        get => nIdx;
        set
        {
            int count = listStates.Count;
            nIdx = count == 0 ? -1 : value >= count ? count - 1 : value < 0 ? 0 : value;
        }
    }

    /// <summary>The current step, none when there is no cursor.</summary>
    public T? nowState => nIdx < 0 || nIdx >= listStates.Count ? null : listStates[nIdx];

    /// <summary>Moves forward one step, staying on the last, and returns the new current step.</summary>
    public T? nextState => Move(1);

    /// <summary>Moves back one step, staying on the first, and returns the new current step.</summary>
    public T? backState => Move(-1);

    public void Init(IEnumerable<T> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        listStates = [.. steps];
        nPoint = 0;
        isInit = true;
    }

    public bool IsLast(T step) => nIdx >= 0 && listStates.Count > 0 && Same.Equals(step, listStates[^1]);

    public bool IsFirst(T step) => nIdx >= 0 && listStates.Count > 0 && Same.Equals(step, listStates[0]);

    /// <summary>Moves the cursor to a step; a step not in the list moves it to the first.</summary>
    public void SetState(T step)
    {
        if (listStates.Count == 0)
        {
            return;
        }
        nPoint = listStates.IndexOf(step);
    }

    /// <summary>Appends a step the list does not hold yet.</summary>
    public void AddState(T step)
    {
        if (!isContains(step))
        {
            listStates.Add(step);
        }
    }

    /// <summary>Inserts a step the list does not hold yet right after <paramref name="objStan"/>, or first when that is not in the list.</summary>
    public void AddState(T obj, T objStan)
    {
        if (isContains(obj))
        {
            return;
        }
        listStates.Insert(listStates.IndexOf(objStan) + 1, obj);
    }

    public void RemoveState(T step)
    {
        if (listStates.Remove(step) && nIdx >= listStates.Count)
        {
            // The last step went while the cursor was on it: it falls back to the new last step, or to none.
            nPoint = nIdx;
        }
    }

    public bool isContains(T step) => listStates.Contains(step);

    private T? Move(int delta)
    {
        if (nIdx < 0)
        {
            return null;
        }
        nPoint = nIdx + delta;
        return nowState;
    }
}
