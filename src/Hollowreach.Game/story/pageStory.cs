using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The root of the story scene: plays one talk as a scripted scene over the dungeon. Lines type out, steps advance
/// by themselves or wait for a tap, a held press runs fast and skip runs at ten times; the chapters entered are
/// recorded for the run and a finished talk for all time. <see cref="DoNext"/> is the one place that moves on.
/// </summary>
public sealed partial class pageStory : UIMgr
{
    public const string SceneName = "3_Story";

    /// <summary>A figure's height in its slot.</summary>
    public const float fStoryUnitY = -110f;

    /// <summary>Where an entering figure starts, right of its slot.</summary>
    public const float EnterX = 350f;

    /// <summary>Where a leaving figure ends, off the screen to the right.</summary>
    public const float ExitX = 1200f;

    /// <summary>How long a press must be held, in real seconds, before the talk runs fast.</summary>
    public const float HoldTime = 0.2f;

    static pageStory() => ClassWideState.Register(nameof(pageStory), () => obj = null);

    public static pageStory? obj;

    public StoryUnit? unit1, unit2, unit3, unit4, unit5;
    public Text? textName1, textName2, textName3, textName4, textName5;
    public Text? textTalk;
    public RectTransform? rtNextTriangle;
    public RectTransform? rtCommunicationPanel;
    public Image? imgBG;
    public CanvasGroup? cgBGTitlePanel;
    public Text? textBGTitle;
    public Text? textCG;
    public Image? imgCenterItem;
    public Image? imgFlash;
    public Node? goSelecotr;
    public RectTransform? rtSelector;
    public List<SimpleAction> listSelector = [];
    public List<StoryUnit> listUnits = [];
    public List<Text> listStandingNames = [];
    public Node? goForceNextBlock;
    public Button? btnSkip;
    public Text? textTitle;
    public bool bForceFast;
    public List<string> listExperience = [];
    public StoryTalkData? dataNow;
    public int nIndex;
    public string strChapter = "";
    public List<StoryTalkDialogue> listStoryDialogueCmd = [];
    public bool bReplay;
    public bool isCantNext;
    public SequenceHandle? crAuto;
    public List<string> listChapter = [];
    public bool bStoryFast;
    public float fTouchTime;
    public bool bStackTouchTime;
    public SequenceHandle? _moveCommunityPanel, _fadeInOut, _moveUnit, crTriangle, _typing, _caption;
    public Text? _lastText;
    public string? _lastString;
    public bool bSkipLog;
    public bool bSkip;

    /// <summary>The talk has ended (closing or game over); later taps and advances do nothing.</summary>
    public bool bClosed;

    // Each scheduled advance knows its number, so the one that fires clears only its own record.
    private int autoTicket;

    private Vector2 triangleOrigin;

    protected override bool IsStorySceneRoot => true;

    /// <summary>Fast mode: 1.5 times, or 10 while skip runs, else normal speed. The dungeon below runs at the same pace.</summary>
    public bool isStoryFast
    {
        get => bStoryFast;
        set
        {
            bStoryFast = value;
            Time.TimeScale = bSkip ? 10f : value ? 1.5f : 1f;
        }
    }

    /// <summary>Force-fast: seen chapters or skip run by themselves, and the blocker keeps taps off them.</summary>
    public bool isForceFast
    {
        get => bForceFast;
        set
        {
            bForceFast = value;
            goForceNextBlock?.SetActive(value);
        }
    }

    public bool isSKip
    {
        get => bSkip;
        set
        {
            bSkip = value;
            isForceFast = value;
            isStoryFast = bSkip;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        obj = this;
        bStoryFast = false;
        bSkip = false;
        isForceFast = false;
        listUnits = [.. new[] { unit1, unit2, unit3, unit4, unit5 }.OfType<StoryUnit>()];
        listStandingNames = [.. new[] { textName1, textName2, textName3 }.OfType<Text>()];
        foreach (StoryUnit slot in listUnits)
        {
            slot.Node.SetActive(false);
        }
        foreach (Text name in listStandingNames)
        {
            name.Content = "";
            Plate(name).SetActive(false);
        }
        textName4?.Node.SetActive(false);
        textName5?.Node.SetActive(false);
        if (textTalk is not null)
        {
            textTalk.Content = "";
        }
        cgBGTitlePanel?.Node.SetActive(false);
        if (rtNextTriangle is not null)
        {
            triangleOrigin = rtNextTriangle.AnchoredPosition;
        }
        Time.TimeScale = 1f;
    }

    protected override void Start()
    {
        base.Start();
        if (Node.Scene is { } scene)
        {
            Node.Runtime.Scenes.SetActive(scene);
        }
    }

    /// <summary>
    /// The clock goes back to normal speed whatever the skip state: the dungeon scene under the talk must never go
    /// on at ten times once the talk is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        bSkip = false;
        isStoryFast = false;
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (bStackTouchTime)
        {
            fTouchTime += Time.UnscaledDeltaTime;
            if (fTouchTime >= HoldTime)
            {
                bStackTouchTime = false;
                isStoryFast = true;
            }
        }
        // A held press, force-fast and skip run the talk by themselves: every line is completed by one advance and
        // left by the next.
        if (bStoryFast && crAuto is null && !bClosed)
        {
            DoAutoProcess(0.1f, true, true);
        }
    }

    /// <summary>Starts talk <paramref name="eKey"/> on this page; a chained talk starts here too.</summary>
    public void InitStory(StoryTalkKey eKey, bool bReplay)
    {
        isForceFast = false;
        isStoryFast = false;
        this.bReplay = bReplay;
        bClosed = false;
        listExperience = Kaldor.current.dictNowLifeStoryClear.TryGetValue(eKey, out PlayerStoryTalk? record) ? record.listChapter : [];
        dataNow = BData.GetStoryTalk(eKey);
        if (textTitle is not null)
        {
            textTitle.Content = dataNow.strTitle;
            textTitle.Node.SetActive(true);
        }
        // The talk's own picture stands behind it until a script sets another.
        if (imgBG is not null && dataNow.strMainBG.Length > 0 && ResourceMgr.dictStoryBGSprite.Find(dataNow.strMainBG) is { } picture)
        {
            imgBG.Sprite = picture;
            imgBG.Color = Color.White;
            imgBG.Node.SetActive(true);
        }
        if (listExperience.Count > 0)
        {
            SetTalk(true, "");
        }
        else
        {
            MoveChapter("");
        }
    }

    /// <summary>Enters a chapter and records it.</summary>
    public void MoveChapter(string strChapter)
    {
        string name = strChapter.ToUpperInvariant();
        if (!listChapter.Contains(name))
        {
            listChapter.Add(name);
        }
        SaveStory(false, true);
        SetTalk(true, name);
    }

    /// <summary>
    /// Shows the step at <see cref="nIndex"/>, entering <paramref name="strChpter"/> first unless it is "eNone". A
    /// chapter seen before a later one in this life is fast-forwarded with taps blocked.
    /// </summary>
    public void SetTalk(bool bReset, string strChpter)
    {
        Reset(bReset);
        if (dataNow is null)
        {
            return;
        }
        if (strChpter != "eNone")
        {
            strChapter = strChpter.ToUpperInvariant();
            listStoryDialogueCmd = dataNow.dictSToryDialogue.TryGetValue(strChapter, out List<StoryTalkDialogue>? steps)
                ? steps
                : throw new InvalidDataException($"DataStoryTalk {dataNow.eKey}: the script has no chapter \"{strChapter}\"");
            if (!bReplay && listExperience.Contains(strChapter) && listExperience[^1] != strChapter)
            {
                isForceFast = true;
                isStoryFast = true;
            }
            else if (!bSkip && bForceFast)
            {
                isForceFast = false;
                isStoryFast = false;
            }
        }
        if (nIndex >= listStoryDialogueCmd.Count)
        {
            // A chapter without steps has nothing to show: the talk ends as at a chapter's last step.
            EndTalk();
            return;
        }
        if (bSkip && nIndex == listStoryDialogueCmd.Count - 1)
        {
            bSkip = false;
            isForceFast = false;
            isStoryFast = false;
        }
        StoryTalkDialogue step = listStoryDialogueCmd[nIndex];
        DisplayDialogue(step.eCmd, step.strValue);
    }

    /// <summary>Replaces the pending advance; only an auto step schedules one.</summary>
    public void DoAutoProcess(float fWaitTime, bool bAutoNext, bool bSound)
    {
        StopSequence(crAuto);
        crAuto = null;
        if (dataNow is null || !bAutoNext || bClosed)
        {
            return;
        }
        int ticket = ++autoTicket;
        crAuto = StartSequence(Auto(fWaitTime, bSound, ticket));
    }

    private System.Collections.IEnumerator Auto(float fWaitTime, bool bSound, int ticket)
    {
        yield return Wait.Seconds(fWaitTime);
        DoNext(bSound);
        // The step just shown may have scheduled its own advance; that one stays recorded so that it can still be
        // replaced, and fast mode does not schedule a second one beside it.
        if (ticket == autoTicket)
        {
            crAuto = null;
        }
    }

    /// <summary>
    /// Advances one step: refused while a choice is open; completes a line being typed; waits for a title, fade,
    /// flash or panel slide to end (they advance themselves); else finishes every slide and shows the next step, or
    /// ends the talk after a chapter's last step.
    /// </summary>
    public void DoNext(bool bSound)
    {
        if (isCantNext || bClosed || dataNow is null)
        {
            return;
        }
        if (_typing is not null)
        {
            StopSequence(_typing);
            _typing = null;
            if (_lastText is not null)
            {
                _lastText.Content = _lastString ?? "";
            }
            _lastText = null;
            _lastString = null;
            return;
        }
        if (_fadeInOut is not null || _moveCommunityPanel is not null)
        {
            return;
        }
        if (_moveUnit is not null)
        {
            StopSequence(_moveUnit);
            _moveUnit = null;
        }
        foreach (StoryUnit slot in listUnits)
        {
            if (slot.Node.ActiveSelf)
            {
                slot.ActionFinish();
            }
        }
        if (bSound)
        {
            PlaySoundOneShot("click", 0.15f);
        }
        nIndex++;
        if (nIndex < listStoryDialogueCmd.Count)
        {
            SetTalk(false, "eNone");
            return;
        }
        EndTalk();
    }

    /// <summary>The talks whose end ends the run.</summary>
    public static bool IsRunEnding(StoryTalkKey eKey) =>
        eKey is StoryTalkKey.eNoGoldEnding or StoryTalkKey.eTimeOutEnding or StoryTalkKey.eExecetionEnding;

    private void EndTalk()
    {
        if (IsRunEnding(dataNow!.eKey))
        {
            GameOver();
            return;
        }
        isStoryFast = false;
        SaveStory(true, true);
        CloseStory();
    }

    /// <summary>A press on the dialogue: a tap advances or completes the line; held, the talk runs fast.</summary>
    public void FastStart()
    {
        fTouchTime = 0f;
        if (isCantNext)
        {
            bStackTouchTime = false;
            isStoryFast = false;
            return;
        }
        bStackTouchTime = true;
        DoAutoProcess(0f, true, true);
    }

    public void FastEnd()
    {
        fTouchTime = 0f;
        bStackTouchTime = false;
        isStoryFast = false;
    }

    /// <summary>
    /// Skips to the end of the chapter at ten times. The first skip of a talk asks first; once answered yes the
    /// talk is skipped without asking ever after.
    /// </summary>
    public void DoSkip(bool bCheck)
    {
        if (dataNow is null || bClosed)
        {
            return;
        }
        if (bCheck && !Kaldor.option.listNoneSkipEndStory.Contains(dataNow.eKey))
        {
            SetYesOrNo(BData.GetStrings(StoryTexts.ui_skip_story_alert), () => DoSkip(false), null, "", false, true);
            return;
        }
        if (!Kaldor.option.listNoneSkipEndStory.Contains(dataNow.eKey))
        {
            Kaldor.option.listNoneSkipEndStory.Add(dataNow.eKey);
        }
        isSKip = true;
        bSkipLog = true;
    }

    /// <summary>
    /// Opens the choice panel with <paramref name="entries"/> (text id, chapter) in script order, or the demon
    /// king's one line to tap; none closes it. A branch already taken in this life is taken again by itself.
    /// </summary>
    public void InitSelector(IReadOnlyList<(string Id, string? Chapter)>? entries, bool bMWSpeak)
    {
        isCantNext = false;
        foreach (SimpleAction row in listSelector)
        {
            row.Node.SetActive(false);
        }
        if (entries is null)
        {
            goSelecotr?.SetActive(false);
            return;
        }
        goSelecotr?.SetActive(true);
        if (btnSkip is not null)
        {
            btnSkip.Interactable = false;
        }
        string? automatic = null;
        bool anyOpen = false;
        if (bMWSpeak)
        {
            if (entries.Count > 0)
            {
                isCantNext = true;
                AddRow(entries[0].Id, true, () =>
                {
                    isCantNext = false;
                    DoAutoProcess(0f, true, true);
                });
            }
        }
        else
        {
            if (entries.Count > 0)
            {
                isStoryFast = false;
            }
            foreach ((string id, string? chapter) in entries)
            {
                string target = (chapter ?? "").ToUpperInvariant();
                bool seen = listExperience.Contains(target);
                isCantNext = true;
                anyOpen |= !bReplay || seen;
                AddRow(id, !bReplay || seen, () =>
                {
                    isCantNext = false;
                    MoveChapter(target);
                });
                if (seen)
                {
                    automatic = target;
                }
            }
        }
        if (bSkip)
        {
            bSkip = false;
            isForceFast = false;
            isStoryFast = false;
        }
        if (rtSelector is not null)
        {
            rtSelector.SizeDelta = new Vector2(rtSelector.SizeDelta.X, 210f);
        }
        if (automatic is not null)
        {
            isStoryFast = true;
            isCantNext = false;
            MoveChapter(automatic);
        }
        else if (!bMWSpeak && bReplay && entries.Count > 0 && !anyOpen)
        {
            // A replay of a talk left at this choice has no branch to follow; it ends here rather than wait for a
            // tap that nothing would answer.
            isCantNext = false;
            isStoryFast = false;
            CloseStory();
        }
    }

    private void AddRow(string id, bool enabled, Action chosen)
    {
        SimpleAction row = Kaldor.GetNextItem(listSelector, rtSelector);
        string text = BData.GetStrings("STORYTALK_" + id);
        row.Init(chosen, text, enabled, false);
        // The row grows with a long choice once its text has been laid out.
        row.FixTextAndFixHight(text, () =>
        {
            if (row.Node.GetComponent<LayoutElement>() is { } size && row.text is not null)
            {
                size.PreferredHeight = MathF.Max(70f, row.text.PreferredHeight);
            }
        });
    }

    /// <summary>
    /// Records the talk in this life's list (entering a chapter marks a finished talk unfinished until its end) and,
    /// once finished, in the all-time list: the very same record object in both. A replay records nothing.
    /// </summary>
    public void SaveStory(bool bEnd, bool bSave)
    {
        if (dataNow is null)
        {
            return;
        }
        if (bReplay)
        {
            if (bEnd && bSkipLog)
            {
                SaveManager.OptionDataSave();
            }
            return;
        }
        StoryTalkKey key = dataNow.eKey;
        SaveData save = Kaldor.current;
        if (!save.dictNowLifeStoryClear.TryGetValue(key, out PlayerStoryTalk? record))
        {
            record = new PlayerStoryTalk { eKey = key };
            save.dictNowLifeStoryClear.Add(key, record);
        }
        record.bEnd = bEnd;
        if (record.nPlayDay == 0)
        {
            record.nPlayDay = Kaldor.nDay;
        }
        foreach (string name in listChapter)
        {
            if (!record.listChapter.Contains(name))
            {
                record.listChapter.Add(name);
            }
        }
        listExperience = record.listChapter;
        save.dictNowLifeStoryClear[key] = record;
        if (record.bEnd)
        {
            if (bSkipLog)
            {
                SaveManager.OptionDataSave();
            }
            save.listTotalStoryClear[key] = record;
        }
        if (bSave)
        {
            SaveManager.PlayerDataSave();
        }
    }

    /// <summary>
    /// Ends the run from a talk and returns to the title. A replay only closes the story: watching an old talk
    /// from the log must not end the run under way.
    /// </summary>
    public void GameOver()
    {
        isStoryFast = false;
        if (bClosed)
        {
            return;
        }
        if (bReplay)
        {
            CloseStory();
            return;
        }
        bClosed = true;
        SaveStory(true, false);
        Kaldor.SettingGameover();
        ChangeScene(Title.pageTitle.SceneName, 1f, 1f, QuestionCommands.Grey);
    }

    /// <summary>Clears the line and the indicator; with <paramref name="bReset"/> the chapter starts again.</summary>
    public void Reset(bool bReset)
    {
        if (bReset)
        {
            nIndex = 0;
        }
        if (textTalk is not null)
        {
            textTalk.Content = "";
        }
        StopSequence(crTriangle);
        crTriangle = null;
        rtNextTriangle?.Node.SetActive(false);
    }

    /// <summary>The talk is over: the dungeon's root closes the story scene.</summary>
    private void CloseStory()
    {
        bClosed = true;
        StopSequence(crAuto);
        crAuto = null;
        isForceFast = false;
        UIMgr? root = Kaldor.listUIMGR?.FirstOrDefault(r => r is { IsAlive: true } and not pageStory);
        if (root is not null)
        {
            root.EndStory();
        }
        else
        {
            // Loaded on its own (to look at a talk) there is nothing under it to return to but the title.
            ChangeScene(Title.pageTitle.SceneName, 1f, 1f, Color.Black);
        }
    }

    private static Node Plate(Text name) => name.Node.Parent ?? name.Node;
}
