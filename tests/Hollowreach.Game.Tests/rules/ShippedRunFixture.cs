using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A new normal run on the shipped content on day 10 with a demon king of level 0, no library, world eNormal and
/// an empty roster and dungeon; helpers own books, set relic values and tell whether a step drew from the generator.
/// </summary>
internal sealed class ShippedRunFixture : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public ShippedRunFixture()
    {
        Kaldor.nDay = 10;
        Kaldor.current.dataMW = new PlayerMonsterData { sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMawang).sID };
        Kaldor.fLibraryRate = 0d;
        Kaldor.SetLong(ValueKey.eMonsterUID, 1);
    }

    /// <summary>Owns the book at that progress and completion count.</summary>
    public static PlayerBookData Own(BookKey key, int progress = 0, int completions = 0)
    {
        var book = new PlayerBookData { eKey = key, nReadClearCnt = completions, nTotalReadCnt = progress };
        Kaldor.current.dictBook[key] = book;
        return book;
    }

    /// <summary>Owns the book read as often as it may be.</summary>
    public static PlayerBookData OwnAllRead(BookKey key)
    {
        BookData data = BData.GetBook(key);
        return Own(key, data.nClear, data.nMaxRead);
    }

    /// <summary>Gives the relic's definition these values, no growth with the level, and stacking or not.</summary>
    public static RelicData Relic(RelicKey key, float v1, float v2 = 0f, bool stacking = false)
    {
        RelicData data = BData.GetRelic(key);
        (data.fValue01, data.fV1Lv, data.fValue02, data.bLoop) = (v1, 0f, v2, stacking);
        return data;
    }

    /// <summary>True when <paramref name="step"/> took nothing from the shared generator.</summary>
    public static bool DrawsNothing(Action step)
    {
        GameRandom.Shared.SetSeed(77);
        step();
        int after = Kaldor.GetRandom(0, 1_000_000);
        GameRandom.Shared.SetSeed(77);
        return after == Kaldor.GetRandom(0, 1_000_000);
    }

    public void Dispose() => run.Dispose();
}
