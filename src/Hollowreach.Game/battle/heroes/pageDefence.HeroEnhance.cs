using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// What a hero takes as it enters beyond its definition: the battle's blessings that become buffs, and the run's
// hero-upgrade cards.
public sealed partial class pageDefence
{
    // The blessings that turn into a buff of the same nature, in the order they are laid on.
    private static readonly (GoddessType eGoddess, BuffKey eBuff)[] aryGoddessHeroBuff =
    [
        (GoddessType.eGoddessRage, BuffKey.eRage),
        (GoddessType.eGoddessBlock, BuffKey.eBlock),
        (GoddessType.eGoddessHeroMirror, BuffKey.eMirror),
        (GoddessType.eGoddessHeroSwift, BuffKey.eSwift),
        (GoddessType.eGoddessHeroElastic, BuffKey.eElastic),
        (GoddessType.eGoddessHeroHaste, BuffKey.eHaste),
        (GoddessType.eGoddessHeroFocus, BuffKey.eFocus),
        (GoddessType.eGoddessHeroHide, BuffKey.eHide),
        (GoddessType.eGoddessTrap, BuffKey.eTrapevade),
        (GoddessType.eGoddessEvade, BuffKey.eEvade),
        (GoddessType.eGoddessImmune, BuffKey.eImmune),
        (GoddessType.eGoddessShield, BuffKey.eShield),
        (GoddessType.eGoddessRegen, BuffKey.eRegen),
        (GoddessType.eGoddessAbsorb, BuffKey.eAbsorb),
        (GoddessType.eGoddessUndead, BuffKey.eUndead),
    ];

    /// <summary>Lays the battle's blessings that are buffs on a hero, each at its value rounded halves to even.</summary>
    public void AddGoddessToHero(Unit unit)
    {
        foreach ((GoddessType eGoddess, BuffKey eBuff) in aryGoddessHeroBuff)
        {
            if (Kaldor.CheckGoddess(eGoddess))
            {
                unit.AddBuff(eBuff, Kaldor.GetGoddessValue01ToInt(eGoddess));
            }
        }
    }

    /// <summary>
    /// Lays the run's hero-upgrade cards on a unit, kind by kind: immunities first, so a card's immunity holds
    /// against every later card of its buff. The buffs scaled by HP or by day are forced past resistance.
    /// </summary>
    public void SetHeroUpgradeCard(Unit unit)
    {
        if (unit.isEnemy)
        {
            ApplyCards(HeroUpgradeCmd.eUpgHeroImmune, unit);
            ApplyCards(HeroUpgradeCmd.eUpgHeroGiveBuff, unit);
            ApplyCards(HeroUpgradeCmd.eUpgHeroBuffByHP, unit);
            ApplyCards(HeroUpgradeCmd.eUpgHeroBuffByDay, unit);
            ApplyCards(HeroUpgradeCmd.eUpgHeroStatus, unit);
            return;
        }
        // No flow hands a unit of the player's side here today; the branch keeps the two monster cards in step
        // with the heroes' for when one does.
        ApplyCards(HeroUpgradeCmd.eUpgMonGiveBuff, unit);
        ApplyCards(HeroUpgradeCmd.eUpgMonBuffByHP, unit);
    }

    // Every card of the kind the run holds, in its order; read from the run's table without a closure or an empty
    // list, so a hero's entry builds nothing here.
    private static void ApplyCards(HeroUpgradeCmd eCmd, Unit unit)
    {
        if (!Kaldor.dictPlayerHeroUpgradeByCmd.TryGetValue(eCmd, out List<HeroUpgradeKey>? keys))
        {
            return;
        }
        foreach (HeroUpgradeKey eKey in keys)
        {
            HeroUpgradeCardData card = BData.GetHeroUpgradeData(eKey);
            switch (eCmd)
            {
                case HeroUpgradeCmd.eUpgHeroImmune:
                    unit.AddImmune(card.eBuffkey);
                    break;
                case HeroUpgradeCmd.eUpgHeroBuffByHP:
                    unit.AddBuff(card.eBuffkey, unit.fFixMaxHP * card.fValue, true, false);
                    break;
                case HeroUpgradeCmd.eUpgHeroBuffByDay:
                    unit.AddBuff(card.eBuffkey, card.fValue * Kaldor.nRefDay, true, false);
                    break;
                case HeroUpgradeCmd.eUpgMonBuffByHP:
                    unit.AddBuff(card.eBuffkey, unit.fFixMaxHP * card.fValue, false, false);
                    break;
                default:
                    unit.AddBuff(card.eBuffkey, card.fValue);
                    break;
            }
        }
    }
}
