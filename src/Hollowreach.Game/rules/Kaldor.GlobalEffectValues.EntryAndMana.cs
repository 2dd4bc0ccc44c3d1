using static CC.BookKey;
using static CC.GoddessType;
using static CC.HeroUpgradeKey;
using static CC.KeywordKey.Name;
using static CC.RelicKey;
using static CC.ValueKey;
using static CC.WorldKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The debuffs heroes get on entering the dungeon, the demon king's hate and power values, the mana, experience and
// compose factors, the rage, poison and regeneration chances and the prices of corruption.
public static partial class Kaldor
{
    // Step 11. Corruption on entry scales with the fallen heroes placed, so without them the relic gives nothing.
    private static void RefreshHeroEntryBonus()
    {
        nHeroFearOnEnter = R2i(eFallenDragon);
        nHeroWeakOnEnter = R1i(eRustyBlade);
        nHeroDazeOnEnter = (int)(R1i(eDazeOnStart) + K1(eDeepsea));
        nHeroPoisonOnEnter = R1i(eEmerald);
        nHeroCorruptOnEnter = (int)MathF.Round(R1(eCorruptOnEnter) * nBatchFallenHeroCount);
        nHeroVunerableOnEnter = R1i(eMonocle);
        nBossBattleVictoryGold = R1i(eElderDragon);
        fMWCharmAddHate = R1(eObeyCostReduce);
        nMWVampAddHate = R1i(eMWVampGiveHate);
        nMWHateOnMonDead = R1i(eHateOnMonsterDead);
        fMWTakeDmgOnPower = 0f;
        if (N(eHUReduceMWHP) > 0)
        {
            fMWTakeDmgOnPower = 1f - cutf(eHUReduceMWHP);
        }
    }

    // Step 12. Story mode has no rebirth store, so only the base of the compose values is kept there.
    private static void RefreshManaAndExpBonus()
    {
        fManaRegenBonus = 1f + W(eManaRegenDouble);
        if (hasG(eGoddessManaRegenAmount))
        {
            fManaRegenBonus *= 1f - G(eGoddessManaRegenAmount);
        }
        fManaGainBonus = 1f;
        if (story)
        {
            fManaGainBonus *= 0.25f;
        }
        fMWExpBonus = 1f + Bk(eRealization);
        fFacilityExpBonus = (1f + W(eFacilityExpDouble)) * (1f + R1(eReaperSoulPiece)) * (1f + Bk(eArchitecture));
        fFacilityExpBonus *= dim(eMagicalSoil);
        bTrapMaxDmg = inW(eTrapAlwaysMaxDmg);
        fUnitComposeExpBonus = story ? 0f : S(eMonComposeExpBonus);
        fUnitComposeExp = fComposeExpBase + fUnitComposeExpBonus;
        fMWComposeExpBonus = story ? 0f : S(eMWComposeExpBonus);
        fMWComposeExp = fComposeExpBase + fMWComposeExpBonus;
        nGainGoldOnTrapKill = R1i(eTrapCoin);
    }

    // Step 13.
    private static void RefreshRageAndCorruptionBonus()
    {
        fHeroGainAtkRageOnAttack = R1(eLockAngerStatue) + R1(eLiberatedAngerStatue) + G(eGoddessRage);
        fMonsterGainAtkRageOnAttack = R1(eLockAngerStatue) + R1(eLiberatedAngerStatue) + R1(eTemperateAngerStatue);
        fMonGainPoisonOnAttack = G(eGoddessPoison);
        fHeroGainRegenOnEnterRoom = G(eGoddessRegen);
        fDecadencePriceIncPerFallenHero = (1f - R1(eFallenController)) * 3f;
        fDecadencePriceSale = 1f - R1(eBlackMask);
        if (inW(eBlackmarketSale))
        {
            fDecadencePriceSale *= 1f - W(eBlackmarketSale);
        }
        fDecadencePriceSale /= dim(eOriginofFallenOne);
    }
}
