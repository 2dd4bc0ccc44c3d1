using Hollowreach.Game.Data;

namespace CC;

/// <summary>A book held in this run.</summary>
public sealed partial class PlayerBookData
{
    public BookKey eKey;

    /// <summary>Times read; written through <c>nTotalReadCnt</c>, which caps it at the book's total.</summary>
    public int nTotalReadCntVal;

    public int nReadClearCnt;

    /// <summary>Times read; never stored above the book's total.</summary>
    public int nTotalReadCnt
    {
        get => nTotalReadCntVal;
        set => nTotalReadCntVal = Math.Min(value, BData.GetBook(eKey).nTotalReadCnt);
    }

    /// <summary>Every reading of the book has been completed.</summary>
    public bool isAllRead => nReadClearCnt == BData.GetBook(eKey).nMaxRead;
}
