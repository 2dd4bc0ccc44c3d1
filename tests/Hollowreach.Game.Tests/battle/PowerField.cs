using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Field;

/// <summary>
/// The dungeon page in battle mode with a demon king on the field, attackers and defenders made from the game's
/// templates, and powers given plain values so that a case reads its numbers from itself.
/// </summary>
internal sealed class PowerField : IDisposable
{
    public PowerField(double mwAtk = 100d)
    {
        Kaldor.isInvade = false;
        // The run-wide values at their neutral start, before a case sets its own.
        Kaldor.RefreshGlobalBonus();
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        Kaldor.option.bShowEffect = false;
        Kaldor.option.bShowPowerDesc = false;
        Kaldor.nMaxMana = 1000;
        Kaldor.fMana = 1000f;
        Time.TimeScale = 1f;
        MW = BattleUnits.Make<Monster>(F, 1000d);
        MW.bMWFlag = true;
        MW.fCalcAtk = mwAtk;
        MW.trSelf.Position = Vector3.Zero;
        BattleUnits.Fight(MW, Cell);
        Page.MWUnit = MW;
        // The battle panel up, as in a battle: its buttons take clicks and the page runs its battle step.
        Page.dataUIBattle!.Node.SetActive(true);
        Page.listAllDefender.Add(MW);
        Page.listAllUnit.Add(MW);
    }

    public DefenceFixture F { get; } = new();

    public pageDefence Page => F.Page;

    public Monster MW { get; }

    /// <summary>The cell every unit made here stands in.</summary>
    public Area Cell { get; } = BattleUnits.Cell(7, 0f);

    /// <summary>An attacker of the hero side at the x position.</summary>
    public Hero Attacker(float x = 100f, double hp = 1000d)
    {
        var hero = BattleUnits.Make<Hero>(F, hp);
        // A real definition: a death reads the victim's.
        hero.sID = KindOf(UnitType.eHero);
        hero.isInvader = hero.isEnemy = true;
        hero.trSelf.Position = new Vector3(x, 0f, 0f);
        BattleUnits.Fight(hero, Cell);
        Page.listAllAttacker.Add(hero);
        Page.listAllUnit.Add(hero);
        return hero;
    }

    /// <summary>A monster of the player's side.</summary>
    public Monster Defender(double hp = 1000d)
    {
        var monster = BattleUnits.Make<Monster>(F, hp);
        monster.sID = KindOf(UnitType.eMonster);
        BattleUnits.Fight(monster, Cell);
        Page.listAllDefender.Add(monster);
        Page.listAllUnit.Add(monster);
        return monster;
    }

    private static short KindOf(UnitType eType) => BData.dictUnit.Values.First(u => u.eUnitType == eType).sID;

    /// <summary>Gives the power plain values: cost 1, no damage, no sheet buffs, no sound or effect; then the case's own.</summary>
    public PowerData Power(PowerKey eKey, Action<PowerData>? set = null)
    {
        var old = BData.GetPower(eKey);
        var p = new PowerData { eID = eKey, eTarget = old.eTarget, nCost = 1, sUserID = old.sUserID };
        set?.Invoke(p);
        BData.dictPower[eKey] = p;
        return p;
    }

    /// <summary>Gives the demon king the trait with its values.</summary>
    public static void Trait(MWRebirthKey eKey, float fValue01, float fValue02 = 0f)
    {
        var trait = BData.GetMWRebirthChar(eKey);
        trait.fValue01 = fValue01;
        trait.fValue02 = fValue02;
        Kaldor.listMWRebirth.Add(eKey);
    }

    /// <summary>Gives the run the relic with its first value.</summary>
    public static void Relic(RelicKey eKey, float fValue01)
    {
        BData.dictRelic[eKey] = new RelicData { eKey = eKey, fValue01 = fValue01 };
        Kaldor.current.dictRelic[eKey] = 1;
    }

    public static void Hold(Unit unit, BuffKey eKey, double nValue)
    {
        unit.arrUnitBuff[(int)eKey] = nValue;
        if (!unit.listUnitBuff.Contains(eKey))
        {
            unit.listUnitBuff.Add(eKey);
        }
    }

    public static double Stack(Unit unit, BuffKey eKey) => unit.GetBuffStack(eKey);

    /// <summary>HP the unit has lost.</summary>
    public static double Lost(Unit unit) => unit.fUnitMaxHP - unit.fUnitHP;

    public void Cast(PowerKey eKey, Unit? tapped = null) => Page.OnActivePower(eKey, tapped);

    public void Dispose()
    {
        Time.TimeScale = 1f;
        F.Dispose();
    }
}
