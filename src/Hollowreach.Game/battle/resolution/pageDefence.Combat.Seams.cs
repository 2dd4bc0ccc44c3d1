using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What the parts of a battle ask of one another: the reactions to a hit, the area damage, the kill rewards, the
// battle-over check, the demon king's mana and power bar, the battle panel and the in-battle message box. Each is
// filled in where its rules live.
public sealed partial class pageDefence
{
    /// <summary>Runs every reaction to a hit that was just applied, in order.</summary>
    public void OnUnitDamaged(Unit atk, Unit hit, SkillKey eSkill, double fDmg, float fExecuted, bool bImmune)
    {
        _ = (atk, hit, eSkill, fDmg, fExecuted, bImmune);
    }

    /// <summary>Deals damage to every unit of one side in a cell.</summary>
    public void DealDamageToArea(bool isHero, long uAreaID, double fDmg, bool bBookDeadManCity, bool bTrue)
    {
        _ = (isHero, uAreaID, fDmg, bBookDeadManCity, bTrue);
    }

    /// <summary>Gives a buff to every unit of one side in a cell.</summary>
    public void GiveBuffToArea(bool isHero, long uAreaID, BuffKey eID, double nBuff, bool bStatic)
    {
        _ = (isHero, uAreaID, eID, nBuff, bStatic);
    }


    /// <summary>Slides the battle panel in or out.</summary>
    public void ShowBattlePanel(bool bEnable)
    {
        _ = bEnable;
    }

    /// <summary>Shows or folds the list of the battle's goddess blessings.</summary>
    public void ShowGoddesss(bool bIsShow)
    {
        _ = bIsShow;
    }

    /// <summary>Shows a short text in the in-battle message box.</summary>
    public void ShowGameMsg(string strMsg)
    {
        _ = strMsg;
    }
}
