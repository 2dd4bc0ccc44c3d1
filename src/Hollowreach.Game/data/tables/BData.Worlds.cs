using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The worlds a run moves through, the level-up choices and the hero-upgrade cards.
public partial class BData
{
    public static Dictionary<CC.WorldKey, CC.WorldData> dictWorld = new();

    public static Dictionary<CC.LevelUpKey, CC.LevelUpData> dictLevelUp = new(new KaldorExtend.LevelUpKeyComparer());

    public static Dictionary<CC.HeroUpgradeKey, CC.HeroUpgradeCardData> dictHeroUpgrade = new();

    static partial void LoadRow(DataWorld.Param p, SheetRow at)
    {
        var world = new CC.WorldData
        {
            eKey = at.Key<CC.WorldKey>(p.Key),
            fValue = p.Value,
            eBuff = at.Key<CC.BuffKey>(p.Buff),
            nChance = p.Chance,
            bReduceNormal = p.ReduceNormal,
            bLock = p.Lock,
        };
        at.AddUnique(dictWorld, world.eKey, world, nameof(p.Key));
        if (!world.bLock)
        {
            nWorldTotalChance += world.nChance;
        }
    }

    static partial void LoadRow(DataLevelUp.Param p, SheetRow at)
    {
        var levelUp = new CC.LevelUpData
        {
            eID = at.Key<CC.LevelUpKey>(p.Idx),
            nRate = p.Rate,
            fValue = p.Value,
            nCost = p.Cost,
        };
        at.AddUnique(dictLevelUp, levelUp.eID, levelUp, nameof(p.Idx));
    }

    static partial void LoadRow(DataHeroUpgradeCard.Param p, SheetRow at)
    {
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
}
