using System.Globalization;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A book the demon king can read, volume by volume.</summary>
public class BookData
{
    /// <summary>Sort index.</summary>
    public int nIdx;

    public BookKey eKey;

    /// <summary>Reads needed to finish the book once.</summary>
    public int nClear;

    /// <summary>Reserved; always 0.</summary>
    public int nClearInc;

    public bool bLock;

    /// <summary>How many times the book can be finished.</summary>
    public int nMaxRead;

    public byte byGrade;

    /// <summary>Cap of a player's read count for the book; equal to nClear.</summary>
    public int nTotalReadCnt;

    /// <summary>Volume number within its series.</summary>
    public int nVolume;

    /// <summary>The book that must be read first; -1 for none.</summary>
    public BookKey ePreRead;

    /// <summary>The id part of the name text.</summary>
    public string strNameKey = "";

    /// <summary>The id part of the description text.</summary>
    public string strDescKey = "";

    // Buffs the book grants, as parallel arrays.
    public BuffKey[] arrBuffKey = [];
    public int[] arrBuffVal = [];

    public float fValue;

    public string strName => BData.GetStrings("BOOK_" + strNameKey);

    public string strDesc => BData.GetStrings("BOOKDSC_" + strDescKey);

    /// <summary>The book's picture in the general sprite set: "Book" and the grade's digits.</summary>
    public string IconName => "Book" + byGrade.ToString(CultureInfo.InvariantCulture);

    public Sprite? icon => ResourceMgr.GetEtcSprite(IconName);
}
