using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.Story;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The task tree and the story lobby come back through one set-up, with what the day's start shows on it: the make
// buttons and their bells, the world banner, the attendance mark, ended tortures and the next-difficulty prompt.
// The card selector and the invasion preview, the other screens a day's choice opens, are set up here too.
public sealed partial class pageDefence
{
    /// <summary>From this day on the run's world is announced over the tree.</summary>
    public const int WorldBannerDay = 20;

    /// <summary>The widest spacing of the card selector's spread.</summary>
    public const float CardSelectSpread = 35f;

    /// <summary>The story lobby's panel.</summary>
    public const string LobbyPanelName = "dataLobby";

    private static void SetUpTreeAndLobby(pageDefence p)
    {
        p.goEventSelectForDEV?.SetActive(false);
        p.goWorldSelectForDEV?.SetActive(false);
        if (Kaldor.eDungeonUIType == UIActionType.eLobby)
        {
            var lobby = p.dictUIActive.Keys.FirstOrDefault(n => n.IsAlive && n.Name == LobbyPanelName);
            lobby?.SetActive(true);
            lobby?.GetComponent<Lobby>()?.Init(LobbyType.eMain, false);
            p.Focused(false);
            if (p.btnTopBarStoryLog is not null)
            {
                p.btnTopBarStoryLog.Interactable = true;
            }
        }
        // The day counter, the tree and the two top menus are the tree's own screen.
        SetUpTaskTree(p);
        bool above = BData.GetDifficultData(Kaldor.nDifficult).eType > DifficultType.eHard;
        p.goTopBarMakeSpecialMonster?.SetActive(above);
        p.goTopBarMakeSpecialRoom?.SetActive(above);
        p.goTopBarMakeFallen?.SetActive(above);
        p.RefreshTopbarMakeFallen();
        ShowBell(p.goModiRoomBell, p.textModiRoomBell, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));
        ShowBell(p.goModiMonsterBell, p.textModiMonsterBell, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));
        p.StartWorldBanner();
        p.goAttend?.SetActive(IsAttendDue());
        if (Kaldor.dictCompleteTorture.Count > 0 && UIMgr.AddTopPage(PopupTorture.TemplateName, true) is PopupTorture popup)
        {
            popup.InitEnd(Kaldor.dictCompleteTorture.First().Value);
        }
        if (Kaldor.current.eBattleMode == BattleMode.eNormal)
        {
            var difficulty = BData.GetDifficultData(Kaldor.nDifficult);
            if (IsPopupNextDifficult(difficulty))
            {
                OnPopupNextDifficult(difficulty);
            }
        }
    }

    private static void ShowBell(Node? bell, Text? text, int count)
    {
        bell?.SetActive(count > 0);
        if (text is not null)
        {
            text.Content = count.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    private void StartWorldBanner()
    {
        var world = Kaldor.current.eNowWorld;
        if (Kaldor.nDifficult < 1 || Kaldor.nRefDay < WorldBannerDay || world == WorldKey.eNone)
        {
            bShowTopWorldDesc = false;
            goTopWorldDesc?.SetActive(false);
            return;
        }
        var data = BData.GetWorld(world);
        bShowTopWorldDesc = true;
        goTopWorldDesc?.SetActive(true);
        if (rtTopWorld is not null)
        {
            rtTopWorld.LocalScale = new Vector3(0f, 1f, 0f);
            rtTopWorld.AnchoredPosition = new Vector2(0f, fShowTopWorldDescDefY);
        }
        if (textTopWorldDesc is not null)
        {
            textTopWorldDesc.Content = data.strName;
        }
        if (imgTopWorldThumb is not null)
        {
            imgTopWorldThumb.Sprite = data.sprite;
        }
        fShowTopWorldDescTime = 0f;
    }

    /// <summary>Whether the next attendance stamp may be taken now; never before the first or after the last.</summary>
    public static bool IsAttendDue()
    {
        var stamps = Kaldor.current.listAttend;
        if (stamps.Count is 0 or >= pageTitle.AttendDays)
        {
            return false;
        }
        try
        {
            return Kaldor.dateServerTime >= Kaldor.GetNextAttendDateTime(Kaldor.ConvertStringToDateTime(stamps[^1]));
        }
        catch (FormatException bad)
        {
            // A broken stamp keeps the mark hidden; the stamps themselves are left as they are.
            Runtime.Current.Log?.Warning($"the last attendance stamp cannot be read: {bad.Message}");
            return false;
        }
    }

    private static void SetUpCardSelector(pageDefence p)
    {
        Show(p.dataUICardSelect);
        p.CardSelectAnimationStart();
        var queue = Kaldor.listCardSelector;
        if (queue.Count == 0)
        {
            Runtime.Current.Log?.Error("the card selector was opened with no choice queued");
            return;
        }
        string entry = queue[0];
        // Exactly one entry goes per switch, a broken one too, so the day's step cannot come back to it forever.
        queue.RemoveAt(0);
        if (!TryReadCardChoice(entry, out var eCmd, out int nCount))
        {
            Runtime.Current.Log?.Error($"the queued card choice \"{entry}\" is not of the form command,count; it is dropped");
            return;
        }
        p.InitSelector(eCmd, nCount);
    }

    /// <summary>
    /// Reads a queued card choice: the command's value name, a comma and a count, as "eDungeon,3". The challenge of
    /// two choices offers two cards of anything but the dungeon's menu.
    /// </summary>
    public static bool TryReadCardChoice(string entry, out CardCmd eCmd, out int nCount)
    {
        eCmd = default;
        nCount = 0;
        string[] parts = entry.Split(',');
        if (parts.Length != 2 || int.TryParse(parts[0], out _) || !Enum.TryParse(parts[0], false, out eCmd) || !Enum.IsDefined(eCmd)
            || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out nCount))
        {
            return false;
        }
        if (Kaldor.isPlayingChallenge(ChallengeBattleKey.eChoiceAB, -1, -1) && eCmd != CardCmd.eDungeon)
        {
            nCount = 2;
        }
        return true;
    }

    /// <summary>Restarts the card selector's spread; the page's frames widen it over one second.</summary>
    public void CardSelectAnimationStart()
    {
        vCardSelectAniSpacing = Vector2.Zero;
        fCardSelectAniTime = 0f;
        bCardSelectAnimation = true;
    }

    private static void SetUpInvadePreview(pageDefence p)
    {
        Show(p.dataUIInvadePreview);
        if (IsStory)
        {
            p.dataUIInvadePreview?.Init(TopbarInfo.TopbarType.eBack, p.LeaveInvadePreview, TaskName(TaskKey.eInvadeBattle), (TaskKey)(-1), TutorialKinds.eNone, "");
            p.btnInvadePreviewGiveup?.Node.SetActive(false);
        }
        else
        {
            p.dataUIInvadePreview?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eInvadeBattle, TutorialKinds.eInvade, "");
        }
        p.SetTopMenus(false, false);
        var heroes = Kaldor.unitCrowdHero;
        if (heroes is not null && Kaldor.dataInvadeBattleBaseCamp is { } invaded && BData.GetBasecamp(invaded.eKey) is { } camp
            && !ReferenceEquals(heroes.basecampRef, camp))
        {
            heroes.TryBuildToBasecamp(camp);
        }
        if (heroes is not null && !ReferenceEquals(heroes, Kaldor.LastSetupCrowd))
        {
            // The camp's cells are laid out as the defending side's, which the heroes are while invaded.
            Kaldor.isInvade = true;
            try
            {
                heroes.SetupArea();
            }
            finally
            {
                Kaldor.isInvade = false;
            }
        }
    }

    /// <summary>The story preview's way back: the lobby again, with both top menus usable.</summary>
    public void LeaveInvadePreview()
    {
        SetTopMenus(true, true);
        SettingUI(UIActionType.eLobby, true, "", false, false, null, "", true);
        UIMgr.OnPopup();
    }
}
