namespace CC;

/// <summary>A book held in this run.</summary>
public sealed partial class PlayerBookData
{
    public BookKey eKey = 0;

    /// <summary>Times read; written through <c>nTotalReadCnt</c>, which caps it at the book's total.</summary>
    public int nTotalReadCntVal;

    public int nReadClearCnt;
}
