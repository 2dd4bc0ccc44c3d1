using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The mental damage of one torture: the tool's strength by the hero's reaction to it, raised by the monster's
// sadism and by the account's bonus for the tool. Every step rounds halves to even in single precision.
public static partial class Kaldor
{
    /// <summary>The account's damage bonus for the tool from the rebirth store; none in story mode or without a tool.</summary>
    public static float GetTortureDmgBonus(TortureToolKey eKey)
    {
        if (current.eBattleMode == BattleMode.eStory || eKey is < TortureToolKey.eHungry or > TortureToolKey.eAngry)
        {
            return 0f;
        }
        // The bonus items follow the tools in order, from eTortureBonusHungry for eHungry on.
        return GetRebirthStoreFactor((ValueKey)((int)ValueKey.eTortureBonusHungry + (int)eKey));
    }

    /// <summary>
    /// The tool's strength times the factor of reaction <paramref name="nEffect"/> (1 immune … 6 best; any other
    /// counts as normal), rounded; with <paramref name="isSkillBonus"/> raised by the sadism skill and rounded again.
    /// </summary>
    public static int GetTortureDmgValue(TortureToolKey eKey, int nEffect, bool isSkillBonus)
    {
        float factor = nEffect switch
        {
            1 => 0.4f,
            2 => 0.6f,
            3 => 0.8f,
            5 => 1.5f,
            6 => 2f,
            _ => 1f,
        };
        float value = MathF.Round(BData.GetTortureToolData(eKey).fValue * factor);
        if (isSkillBonus)
        {
            value = MathF.Round(value * (1f + BData.GetSkill(SkillKey.eSadism).fValue01));
        }
        return (int)value;
    }

    /// <summary>The mental damage one torture with the tool does to hero <paramref name="sPrisonerID"/>, with the tool's bonus.</summary>
    public static int CalcTortureDmg(TortureToolKey eToolKey, short sPrisonerID, bool bSkillBonus) =>
        (int)MathF.Round((1f + GetTortureDmgBonus(eToolKey))
            * GetTortureDmgValue(eToolKey, BData.GetTortureEffect(sPrisonerID, eToolKey), bSkillBonus));
}
