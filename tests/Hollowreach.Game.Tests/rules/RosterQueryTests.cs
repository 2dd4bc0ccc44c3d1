using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Rules;

public class RosterQueryTests
{
    public RosterQueryTests() => ClassWideState.ResetAll();

    private static void Fill()
    {
        Kaldor.current.dictMonster[2] = new PlayerMonsterData { uID = 2 };
        Kaldor.current.dictMonster[3] = new PlayerMonsterData { uID = 3, isTorture = true };
        Kaldor.current.dictMonsterStory[4] = new PlayerMonsterData { uID = 4 };
        Kaldor.current.dictPrisoner[5] = new PlayerPrisonerData { uID = 5, isTorture = true };
        Kaldor.current.dictPrisoner[6] = new PlayerPrisonerData { uID = 6 };
        Kaldor.dictCurrentBattleMon = null;
    }

    [Theory]
    [InlineData(BattleMode.eNormal, false, new long[] { 2, 3 })]
    [InlineData(BattleMode.eNormal, true, new long[] { 2 })]
    [InlineData(BattleMode.eRush, false, new long[] { 2, 3 })]
    [InlineData(BattleMode.eStory, false, new long[] { 4 })]
    public void MonsterIdsAreThoseOfTheRunsModeWithoutTorturersWhenAsked(BattleMode mode, bool exceTorture, long[] ids)
    {
        Fill();
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictCurrentBattleMon = null;
        Assert.Equal(ids, Kaldor.GetPlayerMonsterListByUID(exceTorture));
        Assert.Equal(ids, Kaldor.GetPlayerMonsterList(exceTorture).Select(m => m.uID));
    }

    [Theory]
    [InlineData(false, new long[] { 5, 6 })]
    [InlineData(true, new long[] { 6 })]
    public void PrisonerIdsLeaveOutThoseUnderTortureOnlyWhenAsked(bool exceTorture, long[] ids)
    {
        Fill();
        Assert.Equal(ids, Kaldor.GetPlayerPrisonerListByUID(exceTorture));
        Assert.Equal(ids, Kaldor.GetPlayerPrisonerList(exceTorture).Select(p => p.uID));
    }

    [Fact]
    public void TheListsAreNewButHoldTheRostersOwnRecords()
    {
        Fill();
        var ids = Kaldor.GetPlayerMonsterListByUID(false);
        ids.Clear();
        Assert.Equal(2, Kaldor.dictCurrentBattleMon.Count);
        Assert.Same(Kaldor.current.dictPrisoner[6], Kaldor.GetPlayerPrisonerList(false)[1]);
        Assert.Same(Kaldor.current.dictPrisoner[5], Kaldor.GetPlayerPrisoner(5));
        Assert.Null(Kaldor.GetPlayerPrisoner(99));
    }
}
