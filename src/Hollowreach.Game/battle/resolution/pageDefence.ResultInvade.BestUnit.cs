using System.Numerics;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The invasion result's best unit: after a win the monster that killed the camp's boss, else the first of the army
// still owned; after a loss the camp's boss. Its standing picture takes the demon king's place.
public sealed partial class pageDefence
{
    private bool bInvadeResultLaidOut;

    /// <summary>Names the battle's best unit and shows its picture.</summary>
    public void AnimateResultUnitForInvade()
    {
        if (aniBattleResultMW is not null)
        {
            aniBattleResultMW.Enabled = false;
        }
        short? kind;
        string line;
        if (Kaldor.isWinInBattle)
        {
            var army = Kaldor.unitCrowdPlayer;
            PlayerMonsterData? killer = null;
            army.dictHaveUnit?.TryGetValue(army.uBestAttackerUnitID, out killer);
            string label = BData.GetStrings(killer is null ? "ui_vanguard_of_invade" : "ui_kill_boss");
            kind = killer?.sID ?? FirstOwnedOfArmy(army.listCreateUnitOrder)?.sID;
            // Without a unit to name, the line keeps its label alone.
            line = kind is { } k ? label + " : " + BData.GetUnit(k).strName : label;
        }
        else
        {
            var camp = Kaldor.unitCrowdHero;
            PlayerMonsterData? boss = null;
            camp.dictHaveUnit?.TryGetValue(camp.uBossUnitID, out boss);
            kind = boss?.sID;
            line = kind is { } k ? BData.GetUnit(k).strName : "";
        }
        SetText(textBattleResultInvadeBestUnit, line);
        if (imgBattleResultMW is { } picture)
        {
            picture.Sprite = kind is { } k ? BData.GetUnit(k).imgSkinIdle : null;
            picture.Node.SetActive(kind is not null);
        }
    }

    private static PlayerMonsterData? FirstOwnedOfArmy(List<long> order)
    {
        foreach (long id in order)
        {
            if (Kaldor.GetPlayerMonster(id) is { } monster)
            {
                return monster;
            }
        }
        return null;
    }

    // The elements of the settled screen, hidden while the choice is open.
    private void ShowSettledInvade(bool bShow)
    {
        goBattleResultRewardBox?.SetActive(bShow);
        imgBattleResultMW?.Node.SetActive(bShow);
        goBattleResultInvadeDecoBestUnit?.SetActive(bShow);
        goBattleResultInvadeInfo?.SetActive(bShow);
        btnBattleResultNext?.Node.SetActive(bShow);
    }

    // The best unit's picture stands at the left of the invasion's panel; the normal screen, on a fresh page after
    // every battle, keeps it in its own.
    private void LayOutInvadeResult()
    {
        if (bInvadeResultLaidOut || goBattleResultInvade?.GetComponent<Hollowreach.Engine.UI.RectTransform>() is not { } panel)
        {
            return;
        }
        bInvadeResultLaidOut = true;
        // The panel stands over the field, which is laid out again behind it.
        if (panel.Node.GetComponent<Hollowreach.Engine.UI.Image>() is null)
        {
            panel.Node.AddComponent(new Hollowreach.Engine.UI.Image { Sprite = Hollowreach.Game.UI.Theme.Solid, Color = Hollowreach.Game.UI.Theme.Panel, RaycastTarget = false });
        }
        PlaceIn(panel, imgBattleResultMW, new Vector2(-300f, 20f), new Vector2(120f, 160f));
    }
}
