// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The effect kinds of hero-upgrade cards.</summary>
public enum HeroUpgradeCmd
{
    eNone = -1,
    eUpgHeroGiveStat = 0,
    eUpgHeroGiveBuff = 1,
    eUpgHeroBuffByHP = 2,
    eUpgHeroBuffByDay = 3,
    eUpgHeroStatus = 4,
    eUpgHeroImmune = 5,
    eUpgMonGiveBuff = 6,
    eUpgMonBuffByHP = 7,
    eUpgHeroTrapIgnore = 8,
    eUpgMonActiveSpdRed = 9,
    eUpgHeroActiveSpdInc = 10,
    eUpgMonAttackMiss = 11,
    eUpgInstallShrine = 12,
    eUpgRemoveRoom = 13,
    eUpgPowerCostInc = 14,
    eUpgRemoveMon = 15,
    eUpgHalfSoulGold = 16,
    eUpgRemoveSoulGold = 17,
    eUpgMWHPRedByPower = 18,
}
