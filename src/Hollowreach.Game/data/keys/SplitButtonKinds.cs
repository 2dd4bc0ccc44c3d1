// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The kinds of two-step buttons.</summary>
public enum SplitButtonKinds
{
    eNone = -1,
    eStoreIn = 0,
    eStoreBuy = 1,
    eBattleReward = 2,
    eHeroUpgrade = 3,
    eBunchItem = 4,
    eBunchDetail = 5,
    eLevelUp = 6,
}
