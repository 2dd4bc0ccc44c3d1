using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Rewards;

/// <summary>
/// A night's result screen on a new run's dungeon page, with a camp read through the loader from an inline sheet
/// (no camp ships) standing as the invaded one, and the relic offers narrowed to the relics a test names.
/// </summary>
internal sealed class RewardNight : IDisposable
{
    // Fear 10, cooldown 3, levels 1 to 5, a 7 × 5 camp.
    private const string CampRow = "eVillage|camp_village|-1|10|3|1|5|1|7|5|10101|eBasic|-|-|eHeal|10101|eNone|1~3|2";

    public RewardNight()
    {
        // The loader replaces every table, so the camp is read first and the game's content loaded after it.
        new TableLoad().With<DataBasecamp>(CampRow).Load();
        Camp = BData.dictBasecamp.Values.Single();
        F = DayFlowRuns.NewRun();
        BData.dictBasecamp[Camp.eID] = Camp;
        Kaldor.option.bAutoGold = false;
        Kaldor.option.bAutoSoul = false;
        Kaldor.listBattleReward.Clear();
        Page.bFullPrison = false;
    }

    public DefenceFixture F { get; }

    public BasecampData Camp { get; }

    public pageDefence Page => F.Page;

    /// <summary>The rows shown, in their order.</summary>
    public List<ScrollItemBattleReward> Shown => [.. Page.listBattleRewardItem.Where(r => r.Node.ActiveSelf)];

    /// <summary>The camp's saved state at a level, the hero side standing as that camp.</summary>
    public PlayerInvadeCamp Invaded(int level)
    {
        PlayerInvadeCamp state = Camp.GetInvadeInfo(true)!;
        state.nCurrentLevel = level;
        Kaldor.unitCrowdHero.basecampRef = Camp;
        Page.isEndBattleOnInvade = true;
        return state;
    }

    /// <summary>Room for <paramref name="places"/> more prisoners, and <paramref name="temp"/> heroes of the battle to take.</summary>
    public void Prison(int places, int temp)
    {
        Kaldor.nDungeonPrisoner = Kaldor.GetPlayerPrisonerList(false).Count + places;
        Page.listTempPrisoner.Clear();
        short hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHeroGeneral).sID;
        Page.listTempPrisoner.AddRange(Enumerable.Repeat(hero, temp));
    }

    /// <summary>Only these relics can be offered: the normal ones, then those that may repeat.</summary>
    public static void Offer(RelicKey[] normal, RelicKey[] repeat)
    {
        Kaldor.listAbsentRelic.Add(RelicKey.eAddKeywordMaxSlot);
        BData.listUnlockRelic = [.. normal.Select(BData.GetRelic)];
        BData.listUnlockRepeatRelic = [.. repeat.Select(BData.GetRelic)];
    }

    /// <summary>Relics of the shipped content below the boss grade that do or do not repeat, that the run may be offered.</summary>
    public static RelicKey[] Relics(bool loop, int count) =>
        [.. BData.dictRelic.Values
            .Where(r => r.bLoop == loop && r.byGrade <= 2 && r.eMawang == MawangKey.eNone)
            .Where(r => r.eKey != RelicKey.eAddKeywordMaxSlot && !Kaldor.listAbsentRelic.Contains(r.eKey))
            .Select(r => r.eKey).Take(count)];

    public void Dispose() => F.Dispose();
}
