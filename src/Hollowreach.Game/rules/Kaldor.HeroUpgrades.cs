using CC;

namespace Hollowreach.Game;

// The hero-upgrade cards in force, counted by card and grouped by effect. Both caches are rebuilt from the save's
// records, never saved, and answer as of their last rebuild.
public static partial class Kaldor
{
    /// <summary>Counts the card records in force per card.</summary>
    public static void RefreshHeroUpgrade()
    {
        dictHeroUpgradeCardCnt.Clear();
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            dictHeroUpgradeCardCnt[card.eKey] = dictHeroUpgradeCardCnt.GetValueOrDefault(card.eKey) + 1;
        }
    }

    /// <summary>The copies of the card in force at the last count; 0 when none.</summary>
    public static int GetHeroUpgradeCount(HeroUpgradeKey eKey) => dictHeroUpgradeCardCnt.GetValueOrDefault(eKey);

    /// <summary>The cards in force with that effect, one entry per record, as last grouped; a new empty list when none.</summary>
    public static List<HeroUpgradeKey> GetPlayerHeroUpgradeCardByCmd(HeroUpgradeCmd eCmd) =>
        dictPlayerHeroUpgradeByCmd.TryGetValue(eCmd, out List<HeroUpgradeKey>? keys) ? keys : [];
}
