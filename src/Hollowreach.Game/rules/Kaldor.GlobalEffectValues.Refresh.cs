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
        // Steps 10 to 15 (beyond traits, hero entry, mana and experience, chances, damage taken, power costs) go here.
        RefreshTrapMonsterAndDemonKingStats();
        RefreshBattleExpBonus();
        RefreshHeroSpeedAndCombat();
        // Steps 19 to 21 (hero deaths, rooms and souls, experience needs, buff misses) go here.
        RefreshHeroHPAndAttack();
        RefreshGiants();
        RefreshBossAndSpecialHeroes();
        RefreshSpeeds();
        RefreshWorldBuffFactors();
        RefreshFallenHeroes();
        RefreshMapEffects();
        // Step 31 (keyword values of the player's side) goes here.
    }

    // Step 1: what the rooms count by type, which the demon king's factors of step 16 read.
    private static void RefreshRoomCountStep()
    {
        RefreshRoomCount();
        Log("<color='yellow'>RefreshGlobalBonus Called</color>");
    }
}
