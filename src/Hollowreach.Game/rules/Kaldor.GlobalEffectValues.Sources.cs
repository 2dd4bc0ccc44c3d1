using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>
    /// The bonus sources under the short names the recomputation of the global bonuses writes its formulas in, so
    /// that each formula reads as the rule it states. Every source answers 0 or false when its object is absent; a
    /// source whose definition is missing faults, which abandons the recomputation there.
    /// </summary>
    internal static class BonusSource
    {
        /// <summary>Value 1 of the relic.</summary>
        public static float R1(RelicKey k) => GetRelicValue01(k);

        /// <summary>Value 2 of the relic.</summary>
        public static float R2(RelicKey k) => GetRelicValue02(k);

        /// <summary>Value 1 of the relic, rounded halves to even.</summary>
        public static int R1i(RelicKey k) => GetRelicValue01ToInt(k);

        /// <summary>Value 2 of the relic, rounded halves to even.</summary>
        public static int R2i(RelicKey k) => GetRelicValue02ToInt(k);

        /// <summary>The relic is held.</summary>
        public static bool held(RelicKey k) => CheckRelic(k);

        /// <summary>Copies of the relic held.</summary>
        public static int cnt(RelicKey k) => GetRelicCount(k);

        /// <summary>The relic's diminishing factor; 1 when not held.</summary>
        public static float dim(RelicKey k) => GetRelicValueDiminish(k);

        /// <summary>The blessing's value in the current battle.</summary>
        public static float G(GoddessType k) => GetGoddessValue01(k);

        /// <summary>The blessing's value, rounded.</summary>
        public static int Gi(GoddessType k) => GetGoddessValue01ToInt(k);

        /// <summary>The blessing is in force.</summary>
        public static bool hasG(GoddessType k) => CheckGoddess(k);

        /// <summary>The world's value while it is the run's world.</summary>
        public static float W(WorldKey k) => GetWorldValue(k);

        /// <summary>The run is in that world.</summary>
        public static bool inW(WorldKey k) => CheckPlayerWorld(k);

        /// <summary>The beyond trait's value at its points.</summary>
        public static float B(BeyondTSKey k) => GetMWBeyondValue(k);

        /// <summary>The rebirth trait is unlocked (never while invading).</summary>
        public static bool hasT(MWRebirthKey k) => CheckMWRebirth(k);

        /// <summary>Value 1 of the rebirth trait, unlocked or not (0 while invading).</summary>
        public static float T1(MWRebirthKey k) => GetMWRebirthValue(k);

        /// <summary>Value 1 of the rebirth trait while it is unlocked; 0 while it is locked.</summary>
        public static float Unlocked(MWRebirthKey k) => hasT(k) ? T1(k) : 0f;

        /// <summary>Value 2 of the rebirth trait.</summary>
        public static float T2(MWRebirthKey k) => GetMWRebirthValue2(k);

        /// <summary>Value 1 of the rebirth trait, rounded.</summary>
        public static int T1i(MWRebirthKey k) => GetMWRebirthValueToInt(k);

        /// <summary>Value 2 of the rebirth trait, rounded.</summary>
        public static int T2i(MWRebirthKey k) => GetMWRebirthValue2ToInt(k);

        /// <summary>The difficulty level applies to the run.</summary>
        public static bool hasD(int n) => CheckDifficult(n);

        /// <summary>The difficulty level's value; 0 when it does not apply.</summary>
        public static float DV(int n) => GetDifficultValue(n);

        /// <summary>The chosen custom-difficulty level.</summary>
        public static int CL(CustomDifficultKey k) => GetCustomDifficultStat(k);

        /// <summary>Custom-difficulty factor 1, in double precision.</summary>
        public static double C1(CustomDifficultKey k) => GetCustomDifficultFactor1(k);

        /// <summary>Custom-difficulty factor 2, in double precision.</summary>
        public static double C2(CustomDifficultKey k) => GetCustomDifficultFactor2(k);

        /// <summary>The rebirth-store factor of the item.</summary>
        public static float S(ValueKey k) => GetRebirthStoreFactor(k);

        /// <summary>Active copies of the hero-upgrade card.</summary>
        public static int N(HeroUpgradeKey k) => GetHeroUpgradeCount(k);

        /// <summary>Value 1 of the card's definition.</summary>
        public static float V(HeroUpgradeKey k) => BData.GetHeroUpgradeData(k).fValue;

        /// <summary>Value 2 of the card's definition.</summary>
        public static float V2(HeroUpgradeKey k) => BData.GetHeroUpgradeData(k).fValue2;

        /// <summary>(1 − V) to the power N in double precision, for the double values; 1 without the card.</summary>
        public static double cut(HeroUpgradeKey k) => GetReduceMultiply(V(k), N(k));

        /// <summary>The same in single precision, for the float values, which take the reduction as a float.</summary>
        public static float cutf(HeroUpgradeKey k)
        {
            float v = V(k);
            int n = N(k);
            return n == 0 ? 1f : MathF.Pow(1f - v, n);
        }

        /// <summary>The book's value times the times it was read.</summary>
        public static float Bk(BookKey k) => GetBookReadValue(k);

        /// <summary>The float of the value store.</summary>
        public static float F(ValueKey k) => GetFloat(k);

        /// <summary>The int of the value store.</summary>
        public static int I(ValueKey k) => GetInt(k);

        /// <summary>Value 1 of the keyword's level the player's side has reached.</summary>
        public static float K1(KeywordKey.Name k) => unitCrowdPlayer.GetKeywordV1(k);

        /// <summary>Value 2 of the keyword's level the player's side has reached.</summary>
        public static float K2(KeywordKey.Name k) => unitCrowdPlayer.GetKeywordV2(k);

        /// <summary>How many of the player's unit kinds count for the keyword.</summary>
        public static int Kn(KeywordKey.Name k) => unitCrowdPlayer.GetKeywordCount(k);

        /// <summary>The buffs of the keyword's level the player's side has reached; none below the first.</summary>
        public static List<BuffKey>? Kb(KeywordKey.Name k) => unitCrowdPlayer.GetKeywordBuff(k);

        /// <summary>The current day.</summary>
        public static int day => nDay;

        /// <summary>The run is in story mode.</summary>
        public static bool story => current.eBattleMode == BattleMode.eStory;

        /// <summary>The run is a rush run.</summary>
        public static bool rush => current.eBattleMode == BattleMode.eRush;
    }
}
