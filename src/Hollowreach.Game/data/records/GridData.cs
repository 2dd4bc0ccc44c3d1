namespace CC;

/// <summary>A value placed on one cell of a layout grid.</summary>
public class GridData<T>
{
    /// <summary>The cell.</summary>
    public (int x, int y) pos;

    public T value = default!;
}
