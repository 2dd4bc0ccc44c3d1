using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Story;

namespace Hollowreach.Game.UI;

// A story run from its lobby: a hero attack is fought from its preview; otherwise the first open camp is invaded
// with the army the picker offers (the last one, else everyone it can take) when the souls pay for it, and the day
// is rested away when no invasion can be made.
public sealed partial class AutoPlayer
{
    // The day on which an invasion was found impossible; the lobby rests for the rest of it.
    private int noInvasionDay = -1;

    private (Vector2? Target, string? Screen) LobbyPress(pageDefence page)
    {
        if (page.Node.FindDescendant(pageDefence.LobbyPanelName)?.GetComponent<Lobby>() is not { } lobby)
        {
            return (null, "the story lobby, which the dungeon page lacks");
        }
        if (lobby.rtBattlePreview is { ActiveInHierarchy: true })
        {
            return lobby.saBattlePreviewGotoBattle is { Node.ActiveInHierarchy: true } fight
                ? (CentreOf(fight.Node), "the hero attack's start")
                : (null, "the hero attack's preview, with no start button");
        }
        if (lobby.rtCenterActoin is { ActiveInHierarchy: true })
        {
            return lobby.saCenterActoin is { Node.ActiveInHierarchy: true } rest
                ? (CentreOf(rest.Node), "the lobby's rest")
                : (null, "the lobby's speech, with no button");
        }
        var buttons = lobby.listLobbyButton.Where(b => b.Node.ActiveInHierarchy).ToList();
        if (buttons.Count == 0)
        {
            // The lobby is between screens (a talk or a report is about to open over it).
            return lobby.saViewBack is { Node.ActiveInHierarchy: true } back ? (CentreOf(back.Node), "the lobby view's way back") : (null, null);
        }
        bool invade = noInvasionDay != Kaldor.nDay && Kaldor.listData_StoryInavde_BaseCamp.Any(camp => camp.GetInvadeInfo(false) is not { nLeftCooldown: > 0 });
        SimpleAction pick = invade ? buttons[0] : buttons.Count > 2 ? buttons[2] : buttons[^1];
        return (CentreOf(pick.Node), invade ? "the lobby's invade" : "the lobby's rest button");
    }

    private (Vector2? Target, string? Screen) CampListPress(PopupInvadeSelectCamp camps)
    {
        if (noInvasionDay != Kaldor.nDay
            && camps.ShownRows.FirstOrDefault(row => row.btnInvade is { Node.ActiveInHierarchy: true }) is { btnInvade: { } invade })
        {
            quickTap = true;
            return (CentreOf(invade.Node), $"the invade button of the camp {invade.Node.Parent?.GetComponent<ScrollItemInvadeSelectCamp>()?.dataRef?.eID}");
        }
        noInvasionDay = Kaldor.nDay;
        return camps.goClose is { } close ? (CentreOf(close), "the camp list's close button") : (null, "the camp list, which has no close button");
    }

    private (Vector2? Target, string? Screen) InvadePreviewPress(pageDefence page)
    {
        if (noInvasionDay == Kaldor.nDay)
        {
            return page.TopbarControl?.imgBack is { } back && back.Node.ActiveInHierarchy
                ? (CentreOf(back.Node), "the invasion preview's way back")
                : (null, "the invasion preview, with no way back");
        }
        return page.btnInvadePreviewInvade is { Node.ActiveInHierarchy: true } go
            ? (CentreOf(go.Node), "the invasion preview's invade")
            : (null, "the invasion preview, with no invade button");
    }

    // The army: an empty one is filled by select-all; an army the souls cannot pay for gives the invasion up today.
    private (Vector2? Target, string? Screen) ArmyPress(PopupInvadeSelectArmy picker)
    {
        if (picker.army.nUnitCountNow == 0 && picker.army.listMyMonsters.Count > 0 && picker.btnArmySelection is { } all)
        {
            return (CentreOf(all.Node), "the army picker's select-all");
        }
        if (picker.army.nUnitCountNow > 0 && picker.btnStartInvade is { Interactable: true } start && start.Node.ActiveInHierarchy)
        {
            return (CentreOf(start.Node), $"the army picker's start with {picker.army.nUnitCountNow} monsters");
        }
        noInvasionDay = Kaldor.nDay;
        return picker.btnBack is { } back ? (CentreOf(back.Node), "the army picker's way back, the army cannot go") : (null, "the army picker, with no way back");
    }

    // A won story invasion offers plunder, destroy and retreat; the player plunders, the first of them.
    private static (Vector2? Target, string? Screen)? InvadeChoicePress(pageDefence page)
    {
        if (page.goBattleResultInvadeChoice is not { ActiveInHierarchy: true })
        {
            return null;
        }
        return page.listBattleResultInvadeCard.FirstOrDefault(card => card.Node.ActiveInHierarchy) is { } first
            ? (CentreOf(first.Node), "the invasion's first choice, plunder")
            : (null, "the invasion's choice, with no card to take");
    }

    // The lobby's news (talks now possible, camps newly opened, a heroine who is busy) is read and confirmed.
    private static (Vector2? Target, string? Screen)? StoryNoticePress() =>
        Kaldor.current.eBattleMode == BattleMode.eStory && UIMgr.single is pageDefence
            && PopupMsg.single is { IsAlive: true, goConfirm: { ActiveInHierarchy: true } ok } && CentreOf(ok) is { } at
            ? (at, "the story notice's confirmation")
            : null;
}
