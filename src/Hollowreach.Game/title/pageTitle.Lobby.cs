/*
 * Drives the title's main menu: click handlers open popups or yes/no questions, ResetMenu clears
 * the page, and OnMainMenu shows the lobby and starts two sequences that bring in the logo and the
 * menu. The handles crTitle and crMainMenu let a repeated call stop the running entrance before a
 * new one starts. The bell and background helpers add the time step they are given to fields of
 * the page, so their timing carries over between calls. They rely on values set on entering the
 * title: moveValue for the sway and Kaldor.dateTargetAttendTime for the next stamp.
 */
using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The lobby: its buttons, the attendance bell, the swaying background and the entrance of logo and menu.
public sealed partial class pageTitle
{
    /// <summary>
    /// Tints the attendance image once the save holds AttendDays stamps; below that count the image
    /// is white.
    /// </summary>
    public static readonly Color AttendDoneColour = new(0.5f, 0.5f, 0.5f, 1f);

    public void OnRetire() => GetMsg()?.SetYesNo("Retire", BData.GetStrings("UI0143"), false, null);

    public void OnDictionary() => AddPage("PopupDic");

    public void OnOption() => AddPage(pageOption.TemplateName);

    public void OnQuit()
    {
        PlaySoundOneShot("click");
        GetMsg()?.SetYesNo("Quit", BData.GetStrings("UI0131"), false, null);
    }

    public void OnShowDavilShop() => AddPage("PopupRebirthStore");

    public void OnShowCloudData() => AddPage(PopupCloudData.TemplateName);

    public void OnShowAchievement()
    {
        PlaySoundOneShot("popup_open");
        GPGSMgr.ShowAchievement();
    }

    public void OnShowLeaderboard()
    {
        PlaySoundOneShot("popup_open");
        GPGSMgr.ShowLeaderboard();
    }

    public void OpenAttend() => AddPage("PopupAttend");

    // The recipe book opens with its top bar once it exists; its button sits in the carry-over and ban steps.
    public void OpenRecipe() => AddPage("PopupRecipe");

    /// <summary>Hides every panel of the page; each step shows its own again.</summary>
    public void ResetMenu()
    {
        foreach (var menu in listMenu)
        {
            menu.SetActive(false);
        }
        // The array is built anew on each call, so it takes the widgets as they are now; those the
        // template did not supply are null and are skipped below.
        Node?[] panels =
        [
            goMainMenu, goLanguage, rtBG?.Node, goBackgroundBoard, goNext, goTopTitle, goBattlePreview, btnGameStart?.Node,
            textMiddle?.Node, goSelectBattleMode, goAttend, goSelectMapPanel, goCharSelect, txtCharSelectMaseog?.Node,
            goMonSucc, goRecipe, goSave,
            goBanDetail, goMonsterBanOption?.Node, goBanCnt, goBanClose,
        ];
        foreach (var panel in panels.Concat(DifficultPanels))
        {
            panel?.SetActive(false);
        }
        textQuit?.Node.SetActive(true);
    }

    /// <summary>Shows the lobby and starts the logo's and the menu's entrance.</summary>
    public void OnMainMenu()
    {
        goMainMenu?.SetActive(true);
        goLanguage?.SetActive(true);
        goAttend?.SetActive(true);
        // An entrance still running is stopped first, or two sequences would write the same alpha
        // and position each frame.
        StopSequence(crTitle);
        crTitle = StartSequence(ShowTitle());
        StopSequence(crMainMenu);
        crMainMenu = StartSequence(ShowMainMenu());
    }

    public IEnumerator ShowTitle()
    {
        if (rtTitle is null || cgTitle is null)
        {
            yield break;
        }
        cgTitle.Alpha = 0f;
        // X stays at 60 for the whole entrance, because the loop replaces only Y.
        rtTitle.AnchoredPosition = new Vector2(60f, 88f);
        float t = 0f;
        while (true)
        {
            // Unscaled time keeps the entrance moving whatever Time.TimeScale is. At 0.5 per
            // second it takes two seconds, and the clamp makes t land exactly on 1, which the exit
            // test below needs.
            t = Math.Clamp(t + (0.5f * Time.UnscaledDeltaTime), 0f, 1f);
            float r = Easing.Evaluate(EaseType.OutExpo, t);
            cgTitle.Alpha = r;
            // Y follows the eased value: 100 at r = 0, 150 at r = 0.5 and 200 at r = 1.
            rtTitle.AnchoredPosition = rtTitle.AnchoredPosition with { Y = 100f + (100f * r) };
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    public IEnumerator ShowMainMenu()
    {
        if (vlgMainMenu is null || cgMainMenu is null)
        {
            yield break;
        }
        SetMenuPadding(-2000);
        float t = 0f;
        while (true)
        {
            // At 0.75 per second the menu finishes in about 1.3 seconds, ahead of the logo's two.
            t = Math.Clamp(t + (0.75f * Time.UnscaledDeltaTime), 0f, 1f);
            float r = Easing.Evaluate(EaseType.OutExpo, t);
            // The bottom padding runs from -2000 up to 0, for example -500 at r = 0.75; it is
            // rounded because the padding takes whole numbers.
            SetMenuPadding((int)MathF.Round((2000f * r) - 2000f, MidpointRounding.ToEven));
            cgMainMenu.Alpha = r;
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Must only be called once vlgMainMenu is known to be set, as ShowMainMenu checks. The other
    /// three sides are carried over, and the layout is rebuilt at once so that the new padding
    /// shows in the same frame.
    /// </summary>
    private void SetMenuPadding(int bottom)
    {
        var p = vlgMainMenu!.Padding;
        vlgMainMenu.Padding = new RectOffset(p.Left, p.Right, p.Top, bottom);
        LayoutRebuilder.ForceRebuildLayoutImmediate(vlgMainMenu.Node.GetComponent<RectTransform>()!);
    }

    private void CheckAttendBell(float dt)
    {
        // The bell is judged once two seconds have gathered, so it can lag behind a due stamp by
        // about that long.
        fTime += dt;
        if (fTime < 2f)
        {
            return;
        }
        fTime = 0f;
        var stamps = Kaldor.current.listAttend;
        // An empty list rings without looking at the time, and a full one of 28 stamps does not
        // ring. In between, the server time must have reached the target; a last stamp that could
        // not be read set that target to DateTime.MinValue, so the bell rings.
        bool ring = stamps.Count == 0 || (stamps.Count < AttendDays && Kaldor.dateServerTime >= Kaldor.dateTargetAttendTime);
        imgAttendBell?.Node.SetActive(ring);
    }

    private void MoveBackground(float dt)
    {
        // The sine repeats each time the phase grows by 2, so one sway takes 40 seconds. X moves
        // between 0 and twice moveValue, and a moveValue of 0 holds the background still.
        fBgMoveTime += 0.05f * dt;
        if (rtBackground is not null)
        {
            rtBackground.AnchoredPosition = new Vector2((moveValue * MathF.Sin(fBgMoveTime * MathF.PI)) + moveValue, 0f);
        }
        // This faster phase repeats every 5 seconds and moves Y between -40 and -20.
        fBgMwMoveTime += 0.4f * dt;
        if (rtBG_MW is not null)
        {
            rtBG_MW.AnchoredPosition = new Vector2(0f, (10f * MathF.Sin(fBgMwMoveTime * MathF.PI)) - 30f);
        }
    }

    /// <summary>
    /// Pairs each label with its string id, map and mode steps included, and skips labels that are
    /// null. It runs on entering the title, which is how a language change reaches these texts.
    /// </summary>
    private void SetTexts()
    {
        (Text? Text, string Id)[] rows =
        [
            (textNewGame, "UI0116"), (textContinue, "UI0117"), (textRetire, "UI0142"), (textDictionary, "UI0118"),
            (textOption, "UI0119"), (textQuit, "UI0120"), (textRebirthStore, "UI0216"), (textCloud, "UI0296"),
            (textLeader, "UI0297"), (textAhieve, "UI0047"), (textMapTitle, "UI0089"), (textNoneRoomInMap, "UI0191"),
            (textShrineRoomInMap, "UI0008"), (textCantRoomInMap, "ui_cant_build"), (textRushBattleDesc, "ui_rush_desc"),
            (textNormalBattleDesc, "UI0343"), (textChallengeBattleDesc, "ui_tutorial_storymode"), (textNext, "UI0161"),
            (textGameStart, "UI0323"),
        ];
        foreach (var (text, id) in rows)
        {
            if (text is not null)
            {
                text.Content = BData.GetStrings(id);
            }
        }
    }
}
