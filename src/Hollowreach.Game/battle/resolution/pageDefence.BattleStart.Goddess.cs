using System.Numerics;
using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The goddess blessings of the battle: drawn at its start, listed on the goddess panel, and turned into the two
// buff-replacement tables that units set up during the battle copy.
public sealed partial class pageDefence
{
    /// <summary>The tallest the list of blessings grows before it scrolls, and the margin around its text.</summary>
    public const float GoddessPanelMaxHeight = 450f, GoddessPanelMargin = 32f;

    /// <summary>Draws the battle's blessings, writes their list, sizes the panel and rebuilds the replacement tables.</summary>
    public void RefreshGoddess()
    {
        dictGoddess = Kaldor.GetBattleGoddess(Kaldor.isInfinityWave(eBattleKind), eBattleKind);
        if (txtGoddess is not null)
        {
            txtGoddess.RichText = true;
            txtGoddess.Content = GoddessText.Build(dictGoddess);
            float h = txtGoddess.PreferredHeight;
            if (rtGoddessBG is not null)
            {
                rtGoddessBG.SizeDelta = new Vector2(rtGoddessBG.SizeDelta.X, MathF.Min(GoddessPanelMaxHeight, h + GoddessPanelMargin));
            }
            if (rtGoddessContent is not null)
            {
                rtGoddessContent.SizeDelta = new Vector2(rtGoddessContent.SizeDelta.X, h + GoddessPanelMargin);
            }
        }
        goTotalGoddessButtonPanel?.SetActive(dictGoddess.Count > 0 && Kaldor.eDungeonUIType == UIActionType.eBattle);
        GoddessBuffReplacement.Fill(dictGoddess, dictReplaceMonsterBuff, dictReplaceHeroBuff);
    }

    /// <summary>
    /// True shows the goddess image, false the list of blessings; either stops the list's fold-away wait. Nothing
    /// happens on a page without the goddess widgets.
    /// </summary>
    public void ShowGoddesss(bool bIsShow)
    {
        if (rtGoddessBG is null || imgShowGoddess is null)
        {
            return;
        }
        Kaldor.StopCustomCoroutine(crCloseGoddess);
        rtGoddessBG.Node.SetActive(!bIsShow);
        imgShowGoddess.Node.SetActive(bIsShow);
    }
}
