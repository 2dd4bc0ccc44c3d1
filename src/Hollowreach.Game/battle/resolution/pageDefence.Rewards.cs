using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The night's reward rows: each kind the night offers becomes a row to take, unless its offer is empty. Gold and
// souls may be taken at once by the options instead.
public sealed partial class pageDefence
{
    /// <summary>The free prison places, but no more than the heroes of this battle that can be taken prisoner.</summary>
    public int nLeftPrisonerPlace =>
        Math.Min(Kaldor.nDungeonPrisoner - Kaldor.GetPlayerPrisonerList(false).Count, listTempPrisoner.Count);

    /// <summary>
    /// Whether a bundle of prisoners is offered: never when the prison was full as the day began; otherwise it holds
    /// up to <paramref name="nFixedPrisoner"/>, as many as there are places and prisoners for.
    /// </summary>
    public bool CheckBattleRewardPrisonerBunch(int nFixedPrisoner)
    {
        if (bFullPrison)
        {
            return false;
        }
        nBattleResultRewardPrisonerCount = Math.Max(0, Math.Min(nFixedPrisoner, nLeftPrisonerPlace));
        return nBattleResultRewardPrisonerCount > 0;
    }

    /// <summary>Turns the night's list of reward kinds into the reward rows of the result screen.</summary>
    public void InitBattleRewardUI()
    {
        Kaldor.DeactiveAllItem(RewardRows());
        bBattleRewardEnd = false;
        List<ItemType> list = Kaldor.listBattleReward;
        List<RelicKey> relics = SingleRelics(list.Count(kind => kind == ItemType.eRelicOne));
        TakeAutomaticGoods(list);
        for (int i = 0; i < list.Count;)
        {
            ItemType kind = list[i];
            object? value = null;
            switch (kind)
            {
                case ItemType.eGold:
                    value = (int)nBattleGold;
                    break;
                case ItemType.eSoul:
                    value = (int)uBattleSoul;
                    break;
                case ItemType.eRelicOne when relics.Count == 0:
                    list.RemoveAt(i);
                    continue;
                case ItemType.eRelicOne:
                    value = relics[0];
                    relics.RemoveAt(0);
                    break;
                case ItemType.eRareRelics when Kaldor.listRandomBossRelic.Count == 0:
                    // No rare relic is left to offer: a pick of reward cards takes its place, at the end.
                    list.Add(ItemType.eBattleReward);
                    list.RemoveAt(i);
                    continue;
                case ItemType.eRelicBunch:
                    List<RelicKey> bunch = Kaldor.listRandomRelicBunch;
                    if (bunch.Count == 0)
                    {
                        list.RemoveAt(i);
                        continue;
                    }
                    value = bunch;
                    break;
            }
            nextBattleReward.InitItem(kind, value);
            i++;
        }
    }

    /// <summary>
    /// The relics of <paramref name="count"/> single-relic rewards, from one offer under the single relic's own seed:
    /// the offer's relics from its start, topped up with copies of the last one taken that may repeat.
    /// </summary>
    private static List<RelicKey> SingleRelics(int count)
    {
        if (count < 1 || Kaldor.listRandomRelic.Count == 0)
        {
            return [];
        }
        Kaldor.SetRandomSeed(RandomKey.eBattleRewardRelicOne, 0);
        return TakeSingleRelics(Kaldor.listRandomRelic, count, relic => BData.GetRelic(relic).bLoop);
    }

    /// <summary>
    /// At most <paramref name="count"/> relics of <paramref name="offer"/> from its start; when the offer is shorter,
    /// the last taken relic that may repeat fills the rest, and without one the rest stays empty.
    /// </summary>
    public static List<RelicKey> TakeSingleRelics(IReadOnlyList<RelicKey> offer, int count, Predicate<RelicKey> mayRepeat)
    {
        var taken = new List<RelicKey>();
        RelicKey? repeatable = null;
        foreach (RelicKey relic in offer)
        {
            if (taken.Count >= count)
            {
                break;
            }
            taken.Add(relic);
            if (mayRepeat(relic))
            {
                repeatable = relic;
            }
        }
        while (repeatable is { } copy && taken.Count < count)
        {
            taken.Add(copy);
        }
        return taken;
    }

    // The options may take the battle's gold and souls at once; the story day's report counts them all the same.
    private void TakeAutomaticGoods(List<ItemType> list)
    {
        if (Kaldor.option.bAutoGold && list.Contains(ItemType.eGold))
        {
            AddGold(nBattleGold);
            CountStoryGoods(ItemType.eGold, nBattleGold);
            nBattleGold = 0;
            list.RemoveAll(kind => kind == ItemType.eGold);
        }
        if (Kaldor.option.bAutoSoul && list.Contains(ItemType.eSoul))
        {
            AddSoul(uBattleSoul);
            CountStoryGoods(ItemType.eSoul, uBattleSoul);
            uBattleSoul = 0;
            list.RemoveAll(kind => kind == ItemType.eSoul);
        }
    }

    /// <summary>In story mode, counts gold or souls taken from the night in the day's report, as invasion or defence gains.</summary>
    public void CountStoryGoods(ItemType kind, long amount)
    {
        if (!IsStory)
        {
            return;
        }
        StoryDailyProcess day = Kaldor.current.storyDailyProcess;
        int n = (int)amount;
        switch (kind, isEndBattleOnInvade)
        {
            case (ItemType.eGold, true):
                day.nGoldGetInvade += n;
                break;
            case (ItemType.eGold, false):
                day.nGoldGetDefend += n;
                break;
            case (ItemType.eSoul, true):
                day.nSoulGetInvade += n;
                break;
            case (ItemType.eSoul, false):
                day.nSoulGetDefend += n;
                break;
        }
    }
}
