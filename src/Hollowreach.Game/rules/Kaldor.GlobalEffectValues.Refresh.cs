namespace Hollowreach.Game;

// The recomputation of the global bonuses: every bonus source of the run folded again, from scratch, into the
// plain values that units, rooms, prices and texts read. The steps run in one fixed order because later steps read
// and finish what earlier ones set; a missing definition faults where it is met and leaves the values set so far.
public static partial class Kaldor
{
    /// <summary>Recomputes every global bonus from the current run, in the fixed order of its steps.</summary>
    public static void RefreshGlobalBonus()
    {
        RefreshRoomCountStep();
        RefreshChargingBonus();
        RefreshCustomDifficultBonus();
        RefreshRuleFlags();
        RefreshIgnoreImmuneBonus();
        RefreshSoulAndStartMana();
        RefreshHeroUpgradeIndex();
        RefreshEconomyBonus();
        RefreshNotoriety();
        RefreshBeyondTraitBonus();
        RefreshHeroEntryBonus();
        RefreshManaAndExpBonus();
        RefreshRageAndCorruptionBonus();
        RefreshDamageTakenBonus();
        RefreshPowerCostBonus();
        RefreshTrapMonsterAndDemonKingStats();
        RefreshBattleExpBonus();
        RefreshHeroSpeedAndCombat();
        RefreshDungeonBonus();
        RefreshStatusAndTraitBonus();
        RefreshBuffMissChance();
        RefreshHeroHPAndAttack();
        RefreshGiants();
        RefreshBossAndSpecialHeroes();
        RefreshSpeeds();
        RefreshWorldBuffFactors();
        RefreshFallenHeroes();
        RefreshMapEffects();
        RefreshKeywordBonus();
    }

    // Step 1: what the rooms count by type, which the demon king's factors of step 16 read.
    private static void RefreshRoomCountStep()
    {
        RefreshRoomCount();
        Log("<color='yellow'>RefreshGlobalBonus Called</color>");
    }
}
