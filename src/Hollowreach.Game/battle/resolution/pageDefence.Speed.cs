using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The speed button steps through the page's speed cycle, the pause included, and remembers the choice for the
// next battle.
public sealed partial class pageDefence
{
    /// <summary>The speed button's click: the next speed of the cycle (after the last, the first), kept in the preferences.</summary>
    public void ChageAttach()
    {
        UIMgr.PlaySoundOneShot("click");
        if (listAttackSpd.Count == 0)
        {
            return;
        }
        nAttackSpdIdx++;
        if (nAttackSpdIdx >= listAttackSpd.Count)
        {
            nAttackSpdIdx = 0;
        }
        fBattleSpeed = listAttackSpd[nAttackSpdIdx];
        Prefs.SetFloat(BattleSpeedPreference, fBattleSpeed);
    }
}
