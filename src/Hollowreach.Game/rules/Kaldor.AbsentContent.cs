using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The content every offer of the run leaves out: banned, owned, taken and ruled-out relics, events, monsters,
// equipment and skills. Not saved; rebuilt from the save record whenever the run state changes in a way that
// matters.
public static partial class Kaldor
{
    // The expansion relics grow the dungeon, which a fixed map or the tenant challenge does not allow.
    private static readonly RelicKey[] ExpansionRelics =
        [RelicKey.eDungeonExpandBottom, RelicKey.eDungeonExpandTop, RelicKey.eDungeonExpand, RelicKey.eDungeonExpand2, RelicKey.eDungeonExpand3];

    // The relics that work through the altar.
    private static readonly RelicKey[] AltarRelics = [RelicKey.eAltarRangeInc, RelicKey.eBreakenSoul, RelicKey.eMaxSoulInc];

    // The relics each challenge rules out, in the order the challenges are tried; only the first that is played counts.
    private static readonly (ChallengeBattleKey Key, bool Renewed, RelicKey[] Relics)[] ChallengeRelics =
    [
        (ChallengeBattleKey.ePoorTenant, false, ExpansionRelics),
        (ChallengeBattleKey.eMetronome, true,
            [RelicKey.eUnknowRelic12, RelicKey.eUnknowRelic13, RelicKey.eHasteRdcDmg, RelicKey.eHasteIncEffectByStack, RelicKey.eBurnGiveHasteByAttack]),
        (ChallengeBattleKey.eChoiceAB, false, [RelicKey.eBookSale]),
        (ChallengeBattleKey.eBreakIllusion, true, [RelicKey.eGirlPanties]),
    ];

    /// <summary>Rebuilds every excluded list: relics, events, monsters, rooms, equipment, skills.</summary>
    public static void RefreshAbsent()
    {
        RefreshAbsentRelic();
        RefreshAbsentEvent();
        RefreshAbsentMonster();
        RefreshAbsentRoom();
        RefreshAbsentEquipment();
        RefreshAbsentSkill();
    }

    /// <summary>Rebuilds the relics no offer may show.</summary>
    public static void RefreshAbsentRelic()
    {
        List<RelicKey> list = listAbsentRelic;
        list.Clear();
        current.listBanRelic ??= [];
        current.listBanUnlockRelic ??= [];
        list.AddRange(current.listBanRelic);
        list.AddRange(current.listBanUnlockRelic);
        // A relic used up is still owned; only stacking relics may come again.
        foreach (RelicKey owned in current.dictRelic.Keys)
        {
            if (!BData.GetRelic(owned).bLoop)
            {
                AddOnce(list, owned);
            }
        }
        if (current.listEvent.Contains(EventKey.eWatchMasterGivePotion) || CheckRelic(RelicKey.eAccelerationWatch) || CheckRelic(RelicKey.eCursedWatch))
        {
            list.Add(RelicKey.eUnknowRelic12);
        }
        AddWhenTaken(list, EventKey.eShadeGoddessShowGoddess, RelicKey.eUnknowRelic7);
        AddWhenTaken(list, EventKey.eSwampMonsterGet, RelicKey.eUnknowRelic13);
        AddWhenTaken(list, EventKey.eHolyGrailMakerMake, RelicKey.eAltarRangeInc);
        foreach ((ChallengeBattleKey key, bool renewed, RelicKey[] relics) in ChallengeRelics)
        {
            if (isPlayingChallenge(key, -1, renewed ? CHALLENGEBATTLE_RENEWAL_VERSION : -1))
            {
                list.AddRange(relics);
                break;
            }
        }
        foreach (RelicData relic in BData.dictRelic.Values)
        {
            if (!list.Contains(relic.eKey)
                && (relic.bEvent || (relic.eKey == RelicKey.eAddKeywordMaxSlot && GetRelicCount(relic.eKey) >= nMaxLoop_eAddKeywordMaxSlot)))
            {
                list.Add(relic.eKey);
            }
        }
        if (!bHaveAlter)
        {
            Array.ForEach(AltarRelics, relic => AddOnce(list, relic));
        }
        if (current.eBattleMode == BattleMode.eRush)
        {
            AddOnce(list, RelicKey.eUnknowRelic6);
        }
        if (current.eMapKey != MapKey.eNone)
        {
            list.AddRange(ExpansionRelics);
        }
    }

    private static void AddWhenTaken(List<RelicKey> list, EventKey taken, RelicKey relic)
    {
        if (current.listEvent.Contains(taken))
        {
            list.Add(relic);
        }
    }
}
