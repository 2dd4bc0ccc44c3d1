/*
 * Turns the battle's running totals, nBattleGold and uBattleSoul, into final amounts and fills
 * Kaldor.listBattleReward with the kinds to offer. SetNight runs the steps as souls, gold, soul
 * harvest, then rewards, after NightSides has set isEndBattleOnInvade and NightLoneDemonKing has
 * emptied the list. NightSouls also applies the rush factor to gold, so it must precede NightGold.
 * Only kinds are listed here; the amounts stay in the fields.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The night's gold and souls and the kinds of reward it offers, in the order they are offered.
public sealed partial class pageDefence
{
    // The relic reward is offered at most once a night, whichever steps ask for it.
    private bool bNightRelicRewardDone;

    private void NightSouls()
    {
        if (isEndBattleOnInvade)
        {
            // Zeroed before the bonus and rush factor, so an invasion ends with no souls and
            // NightSoulHarvest returns early.
            uBattleSoul = 0;
        }
        // The cast drops the fraction of the bonus: 10 souls at a bonus of 0.25 gain 2, not 2.5.
        uBattleSoul += (long)(Kaldor.fSoulBonus * uBattleSoul);
        if (IsRush)
        {
            nBattleGold *= Kaldor.RUSHMODE_BONUS_GOLD;
            uBattleSoul *= Kaldor.RUSHMODE_BONUS_SOUL;
        }
    }

    private void NightGold()
    {
        // Zero gold wins when both world effects are held.
        if (Kaldor.CheckPlayerWorld(WorldKey.eZeroBattleGold))
        {
            nBattleGold = 0;
        }
        else if (Kaldor.CheckPlayerWorld(WorldKey.eDoubleBattleGold))
        {
            nBattleGold *= 2;
        }
        // Gold lost in the demon king's room never makes the gold negative.
        float kept = 1f - Math.Clamp(fReduceGoldRate, 0f, 1f);
        // Halves round to even: 5 gold with a rate of 0.5 gives 2.5, kept as 2.
        nBattleGold = (long)MathF.Round(kept * nBattleGold, MidpointRounding.ToEven);
        if (nBattleGold <= 0)
        {
            return;
        }
        float b = Kaldor.isBookRead(BookKey.eDistriRevolution) ? Kaldor.GetBookReadValue(BookKey.eDistriRevolution) : 0f;
        double rA = Kaldor.GetReduceMultiply(BData.GetHeroUpgradeCardValue1(HeroUpgradeKey.eHUBattleGoldDown1), Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUBattleGoldDown1));
        double rB = Kaldor.GetReduceMultiply(BData.GetHeroUpgradeCardValue1(HeroUpgradeKey.eHUBattleGoldDown2), Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUBattleGoldDown2));
        // Truncates once, after all factors: 10 gold with b 0.5, rA 0.9 and rB 1 gives 13. Small
        // sums can reach 0, hence the second check before gold is listed.
        nBattleGold = (int)(rA * ((b + 1f) * nBattleGold) * rB);
        if (nBattleGold > 0)
        {
            Kaldor.listBattleReward.Add(ItemType.eGold);
        }
    }

    private void NightSoulHarvest()
    {
        if (uBattleSoul <= 0)
        {
            return;
        }
        Kaldor.listBattleReward.Add(ItemType.eSoul);
        long harvest = Kaldor.AddLong(ValueKey.eHarvestSoul, uBattleSoul);
        if (Kaldor.CheckRelic(RelicKey.eFallenDragonEgg) && harvest >= Kaldor.GetRelicValue01ToInt(RelicKey.eFallenDragonEgg))
        {
            Kaldor.OnChangeRelic(RelicKey.eFallenDragonEgg, RelicKey.eFallenDragon);
        }
    }

    private void NightRewards()
    {
        bNightRelicRewardDone = false;
        bool story = IsStory;
        if (!story)
        {
            Kaldor.listBattleReward.Add(ItemType.eBattleReward);
        }
        switch (eBattleKind)
        {
            case TaskKey.eGeneralBattle:
                Kaldor.nGeneralBattle += 1;
                break;
            case TaskKey.eBossBattle:
                // Drawn before the relic value is checked, so a boss battle uses one draw here
                // with or without the relic.
                float draw = Kaldor.GetRandom(0f, 1f);
                float second = Kaldor.GetRelicValue01(RelicKey.eUnknowRelic20);
                if (second > 0f && second > draw)
                {
                    Kaldor.listBattleReward.Add(ItemType.eBattleReward);
                }
                Kaldor.listBattleReward.Add(ItemType.eRareRelics);
                break;
            case TaskKey.eSpecialBattle:
                AddRelicReward();
                Kaldor.nSpecialBattle += 1;
                break;
        }
        // Adds to the battle kind's rewards above; outside story mode an invasion therefore lists
        // eBattleReward at least twice.
        if (isEndBattleOnInvade && !story)
        {
            Kaldor.listBattleReward.Add(ItemType.eBattleReward);
            AddRelicReward();
            if (IsRush)
            {
                Kaldor.listBattleReward.Add(ItemType.eRareRelics);
            }
        }
    }

    // The difficulty may take the relic reward away; the black box may double it.
    private void AddRelicReward()
    {
        if (bNightRelicRewardDone)
        {
            return;
        }
        // Set before the difficulty draw, so a refused relic is not drawn for again when a special
        // battle is also an invasion.
        bNightRelicRewardDone = true;
        if (Kaldor.CheckDifficult(19) && Kaldor.GetRandom(0f, 1f) <= Kaldor.GetDifficultValue(19))
        {
            return;
        }
        ItemType kind = IsRush || isEndBattleOnInvade ? ItemType.eRelicBunch : ItemType.eRelicOne;
        Kaldor.listBattleReward.Add(kind);
        if (Kaldor.CheckRelic(RelicKey.eBlackBox) && Kaldor.GetRandom(0f, 1f) < Kaldor.GetRelicValue01(RelicKey.eBlackBox))
        {
            Kaldor.listBattleReward.Add(kind);
        }
    }
}
