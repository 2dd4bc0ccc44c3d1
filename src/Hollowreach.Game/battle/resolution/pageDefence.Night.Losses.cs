using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// In story mode a dead monster may be lost for good. The draws are seeded with the day, so reloading the night
// loses the same monsters; the result screen shows each lost one as an icon with its days in the story.
public sealed partial class pageDefence
{
    /// <summary>The icons of the lost monsters on the result screen; entry 0 is the one the others are copied from.</summary>
    public List<Button> listBattleResultDeadMonIcon = [];

    /// <summary>Decides which of the battle's dead monsters are lost for good and shows them on the result screen.</summary>
    public void SetupLossMonsterAfterBattle()
    {
        Kaldor.SetRandomSeed(RandomKey.eUnitLoss, Kaldor.nRefDay);
        Kaldor.DeactiveAllItem(listBattleResultDeadMonIcon);
        float chance = isEndBattleOnInvade ? LossChanceInvade : LossChanceDefence;
        int shown = 0;
        foreach (KillData dead in listDead)
        {
            // One draw for every death, so the draws of the others stay the same whichever monster is gone.
            bool lost = Kaldor.GetRandom(0f, 1f) < chance;
            if (!lost || Kaldor.GetPlayerMonster(dead.uID) is not { } monster)
            {
                continue;
            }
            ShowLostMonster(monster);
            var days = Kaldor.current.storyDailyProcess.dictDeadUnit;
            days[monster.sID] = days.GetValueOrDefault(monster.sID) + 1;
            Kaldor.RemovePlayerMonster(monster.uID, false, false);
            shown++;
        }
        if (rtBattleResultDeadMon is { } panel)
        {
            var anchor = isEndBattleOnInvade ? rtBattleResultDeadMonPivotInvade : rtBattleResultDeadMonPivotNormal;
            if (anchor is not null)
            {
                panel.Node.SetParent(anchor.Node);
            }
            panel.Node.Parent?.SetActive(shown > 0);
            panel.Node.SetActive(shown > 0);
        }
        if (shown > 0 && textBattleResultDeadMon is not null)
        {
            textBattleResultDeadMon.Content = string.Format(NumberFormats.Game, "{0} : {1}",
                BData.GetStrings("ui_dead_monster"), shown.ToString("N0", NumberFormats.Game));
        }
    }

    /// <summary>The tooltip text of a lost monster: its name and its days in the story, from its coming to today.</summary>
    public static string LostMonsterDays(PlayerMonsterData monster)
    {
        int end = Kaldor.nStoryModeEndingDay;
        static string Day(int n) => BData.GetStrings("ui_day").Replace("[V1]", n.ToString("N0", NumberFormats.Game));
        return BData.GetUnit(monster.sID).strName + " (" + Day(end - monster.nGetDay) + "~" + Day(end - Kaldor.nRefDay) + ")";
    }

    private void ShowLostMonster(PlayerMonsterData monster)
    {
        Button icon = PooledRows.Fixed(listBattleResultDeadMonIcon) ?? NewDeadMonIcon();
        icon.Node.SetActive(true);
        if (icon.Node.GetComponent<Image>() is { } image)
        {
            image.Sprite = BData.GetUnitIconToCurrentSkin(monster.sID);
        }
        string text = LostMonsterDays(monster);
        icon.OnClick.RemoveAllListeners();
        icon.OnClick.AddListener(() => Kaldor.SetSimpleTooltip(BData.GetStrings("ui_dead_monster"), text, icon.Node.GetComponent<RectTransform>()!, null));
    }

    // The icons sit in a row on the lost-monster panel, made as they are first needed.
    private Button NewDeadMonIcon()
    {
        Node parent = listBattleResultDeadMonIcon.Count > 0 && listBattleResultDeadMonIcon[0].Node.Parent is { } row
            ? row
            : DeadMonIconRow();
        var node = RectTransform.Create("DeadMonIcon", parent).Node;
        UI.UiBuild.Sized(node, new Vector2(56f, 56f));
        var image = node.AddComponent(new Image { Color = Hollowreach.Engine.Rendering.Color.White });
        var button = node.AddComponent(new Button { TargetGraphic = image });
        listBattleResultDeadMonIcon.Add(button);
        return button;
    }

    private Node DeadMonIconRow()
    {
        Node panel = rtBattleResultDeadMon?.Node ?? Node;
        var icons = UI.UiBuild.Place(panel, "DeadMonIcons", new Vector2(0.5f, 0f), new Vector2(0f, -40f), new Vector2(480f, 64f), new Vector2(0.5f, 1f));
        UI.UiBuild.Row(icons, UI.Theme.SpaceS);
        return icons.Node;
    }
}
