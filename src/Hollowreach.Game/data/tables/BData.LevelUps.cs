/*
 * Fills the level-up and hero-upgrade tables from their sheets, one row per call, and answers
 * lookups by key. The load order runs the two row loaders as separate sets, level-ups first, so a
 * lookup finds its record only once its set has loaded. A missing level-up answers none, while a
 * missing hero upgrade faults.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The level-up choices and the hero-upgrade cards.
public partial class BData
{
    public static Dictionary<CC.LevelUpKey, CC.LevelUpData> dictLevelUp = new(new KaldorExtend.LevelUpKeyComparer());

    public static Dictionary<CC.HeroUpgradeKey, CC.HeroUpgradeCardData> dictHeroUpgrade = new();

    private static void LoadRow(DataLevelUp.Param p, SheetRow at)
    {
        var levelUp = new CC.LevelUpData
        {
            eID = at.Key<CC.LevelUpKey>(p.Idx),
            nRate = p.Rate,
            fValue = p.Value,
            nCost = p.Cost,
        };
        // The column name goes along so that a repeated key can be reported against its own cell.
        at.AddUnique(dictLevelUp, levelUp.eID, levelUp, nameof(p.Idx));
    }

    private static void LoadRow(DataHeroUpgradeCard.Param p, SheetRow at)
    {
        // Buff, icon and invoke type may be a dash for none; key, user type and command must each
        // name a key.
        var card = new CC.HeroUpgradeCardData
        {
            eKey = at.Key<CC.HeroUpgradeKey>(p.Key),
            nStep = p.Step,
            fValue = p.Value,
            fValue2 = p.Value2,
            nBonus = p.Bonus,
            bActive = p.Active,
            eBuffkey = at.KeyOrDash<CC.BuffKey>(p.Buff),
            eBuffIcon = at.KeyOrDash<CC.BuffKey>(p.Icon),
            eUserType = at.Key<CC.UnitType>(p.User),
            eInvokeType = at.KeyOrDash<CC.BuffInvoke>(p.Invoke),
            str = p.String,
            eCmd = at.Key<CC.HeroUpgradeCmd>(p.Cmd),
            strSprite = p.Sprite,
            nSeason = p.Season,
        };
        at.AddUnique(dictHeroUpgrade, card.eKey, card, nameof(p.Key));
    }

    /// <summary>The level-up choice, or none.</summary>
    public static CC.LevelUpData? GetLevelUp(CC.LevelUpKey eID) => Lenient(dictLevelUp, eID);

    public static CC.HeroUpgradeCardData GetHeroUpgradeData(CC.HeroUpgradeKey eKey) =>
        Strict(dictHeroUpgrade, eKey, nameof(Sheets.DataHeroUpgradeCard));

    /// <summary>
    /// Goes through the strict lookup, so an absent card faults instead of reading as 0.
    /// </summary>
    public static float GetHeroUpgradeCardValue1(CC.HeroUpgradeKey eKey) => GetHeroUpgradeData(eKey).fValue;

    public static float GetHeroUpgradeCardValue2(CC.HeroUpgradeKey eKey) => GetHeroUpgradeData(eKey).fValue2;
}
