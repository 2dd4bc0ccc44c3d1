using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The new-run wizard's frame: the step list, which panel each step shows, and Next, Back and the jumps.
public sealed partial class pageTitle
{
    public StateManager<State> StateMgr = new();

    /// <summary>The ban list on display, <see cref="State.eMain"/> when none is open.</summary>
    public State stateNowBan = State.eMain;

    private BattleMode _eSelectBattleMode = BattleMode.eNone;

    /// <summary>The mode the new run will play; choosing one also points the current roster and dungeon at that mode's.</summary>
    public BattleMode eSelectBattleMode
    {
        get => _eSelectBattleMode;
        set
        {
            Kaldor.dictCurrentBattleMon = Kaldor.GetDictBattleModeMon(value);
            Kaldor.dictCurrentBattleArea = Kaldor.GetDictBattleModeArea(value);
            _eSelectBattleMode = value;
        }
    }

    /// <summary>The unfilled quotas the last check at the preview found, key to "chosen/quota".</summary>
    public OrderedDictionary<string, string> dictLastQuota = [];

    private Dictionary<State, Action>? stepPanels;

    /// <summary>
    /// What each step shows. A step without an entry has no screen yet: Next, Back and the top bar pass over it as if
    /// the list did not hold it.
    /// </summary>
    public Dictionary<State, Action> dictStepPanel => stepPanels ??= new()
    {
        [State.eMain] = ShowLobbyPanel,
        [State.eSelectBattleMode] = ShowBattleModePanel,
        [State.eSelectMap] = ShowMapPanel,
        [State.eCharSelect] = ShowCharSelectPanel,
        [State.eMonSucc] = () => InitSuccession(State.eMonSucc, false),
        [State.eRoomSucc] = () => InitSuccession(State.eRoomSucc, false),
        [State.eMonContainer] = () => InitSuccession(State.eMonContainer, false),
        [State.eRoomContainer] = () => InitSuccession(State.eRoomContainer, false),
        [State.eBattlePreview] = ShowPreviewPanel,
        [State.eDifficult] = OnDiffSelect,
        [State.eCustomDifficult] = InitCustomDifficult,
        [State.eItemBanOption] = ShowBanStep,
        [State.eMonsterBan] = () => ShowBanList(State.eMonsterBan),
        [State.eUnlockMonsterBan] = () => ShowBanList(State.eUnlockMonsterBan),
        [State.eRelicBan] = () => ShowBanList(State.eRelicBan),
        [State.eUnlockRelicBan] = () => ShowBanList(State.eUnlockRelicBan),
        [State.eRoomBan] = () => ShowBanList(State.eRoomBan),
        [State.eUnlockRoomBan] = () => ShowBanList(State.eUnlockRoomBan),
        [State.eUnlockEquipmentBan] = () => ShowBanList(State.eUnlockEquipmentBan),
        [State.eUnlockSkillBan] = () => ShowBanList(State.eUnlockSkillBan),
        [State.eEventBan] = () => ShowBanList(State.eEventBan),
        [State.eUnlockEventBan] = () => ShowBanList(State.eUnlockEventBan),
        [State.eSkillBan] = () => ShowBanList(State.eSkillBan),
    };

    private bool IsStory => eSelectBattleMode == BattleMode.eStory;

    public void InitState()
    {
        StateMgr ??= new StateManager<State>();
        CountBanAble();
        listMaps = [.. Kaldor.current.listUnlockMap.Where(HasMap).Select(BData.GetMap)];
        if (listMaps.Count > 0)
        {
            listMaps.Insert(0, NoMap);
            nMapIdx = Math.Max(0, dataSelectMap is null ? 0 : listMaps.IndexOf(dataSelectMap));
        }
        var mode = eSelectBattleMode;
        var steps = new List<State> { State.eMain, State.eSelectBattleMode };
        if (listMaps.Count > 0)
        {
            steps.Add(State.eSelectMap);
        }
        steps.Add(State.eCharSelect);
        if (Kaldor.Utility.Succession.GetMaxSuccMon(mode) > 0)
        {
            steps.Add(State.eMonSucc);
        }
        if (Kaldor.Utility.Succession.GetMaxSuccRoom(mode) > 0)
        {
            steps.Add(State.eRoomSucc);
        }
        if (Kaldor.Utility.Succession.GetMaxSaveMon(mode) > 0)
        {
            steps.Add(State.eMonContainer);
        }
        if (Kaldor.Utility.Succession.GetMaxSaveRoom(mode) > 0)
        {
            steps.Add(State.eRoomContainer);
        }
        if (bBanable)
        {
            steps.Add(State.eItemBanOption);
        }
        steps.Add(State.eDifficult);
        steps.Add(State.eBattlePreview);
        StateMgr.Init(steps);
    }

    private bool HasMap(MapKey key)
    {
        if (BData.dictMap.ContainsKey(key))
        {
            return true;
        }
        Node.Runtime.Log?.Warning($"title: the unlocked map {key} is not in the tables; it is not offered");
        return false;
    }

    public void NewGame()
    {
        Kaldor.nPlayingVersion = Kaldor.nNowVersion;
        InitState();
        OnNext(false);
    }

    /// <summary>Hides every panel, shows the one of <paramref name="state"/> and redraws the top bar.</summary>
    public void SetPanel(State state)
    {
        ResetMenu();
        if (crArrow is not null)
        {
            StopSequence(crArrow);
            crArrow = null;
        }
        if (dictStepPanel.TryGetValue(state, out var show))
        {
            show();
        }
        RefreshTopbar(state);
    }

    /// <summary>Puts the carry-over steps of the chosen mode right after <paramref name="stateStan"/>.</summary>
    public void SetupStateOnSelectBattleMode(State stateStan)
    {
        State[] carry = [State.eMonSucc, State.eRoomSucc, State.eMonContainer, State.eRoomContainer];
        foreach (var s in carry)
        {
            StateMgr.RemoveState(s);
        }
        var mode = eSelectBattleMode;
        if (Kaldor.Utility.Succession.GetMaxSaveRoom(mode) > 0)
        {
            StateMgr.AddState(State.eRoomContainer, stateStan);
        }
        if (Kaldor.Utility.Succession.GetMaxSaveMon(mode) > 0)
        {
            StateMgr.AddState(State.eMonContainer, stateStan);
        }
        if (Kaldor.Utility.Succession.GetMaxSuccRoom(mode) > 0)
        {
            StateMgr.AddState(State.eRoomSucc, stateStan);
        }
        if (Kaldor.Utility.Succession.GetMaxSuccMon(mode) > 0)
        {
            StateMgr.AddState(State.eMonSucc, stateStan);
        }
    }

    /// <summary>Checks the current step and goes on, starts the run or asks to confirm; <paramref name="bSkip"/> changes nothing.</summary>
    public void OnNext(bool bSkip)
    {
        if (!StateMgr.isInit)
        {
            InitState();
            SetPanel(StateMgr.nowState ?? State.eMain);
            return;
        }
        switch (StateMgr.nowState)
        {
            case State.eSelectBattleMode:
                LeaveBattleModeStep();
                return;
            case State.eSelectMap when dataSelectMap is null:
                return;
            case State.eCharSelect:
                if (isUnlockedChar && isUnlockedSkin)
                {
                    Advance();
                }
                else if (isUnlockedSkin)
                {
                    string text = BData.GetStrings("UI0366") + (isHeromodeChar ? BData.GetStrings("ui_error_mw_from_heromode") : "");
                    SetMsg(text, true, false, "", true);
                }
                return;
            case State.eBattleModeList when eSelectChallengeKey == -1:
                return;
            case State.eDifficult:
                if (eSelectedMawang != MawangKey.eNone && BData.dictMawang.TryGetValue(eSelectedMawang, out var mw)
                    && BData.listUnlockMawang.Any(u => u.sID == mw.sMonID))
                {
                    Advance();
                }
                return;
            case State.eBattlePreview or State.eChallengeBattlePreview:
                CheckQuota(IsStory);
                return;
            default:
                Advance();
                return;
        }
    }

    private void LeaveBattleModeStep()
    {
        SetupStateOnSelectBattleMode(IsStory ? State.eSelectBattleMode : State.eCharSelect);
        InitSuccesionLastBattle();
        switch (eSelectBattleMode)
        {
            case BattleMode.eNone:
                return;
            case BattleMode.eNormal or BattleMode.eRush:
                SnapDifficulty();
                break;
            case BattleMode.eStory when !HoldsAny(State.eMonContainer, State.eMonSucc, State.eRoomContainer, State.eRoomSucc):
                // Nothing to carry over into a story run: it starts from here.
                OnNewGame();
                return;
        }
        Advance();
    }

    private bool HoldsAny(params State[] steps) => steps.Any(StateMgr.isContains);

    // A rush run plays only the last level of a difficulty type: the stored choice moves to it.
    private void SnapDifficulty()
    {
        if (Kaldor.nClearDiff < nTempDifficultIdx)
        {
            nTempDifficultIdx = Kaldor.nClearDiff;
        }
        if (eSelectBattleMode != BattleMode.eRush || nTempDifficultIdx < 0 || nTempDifficultIdx >= listDiffData.Count)
        {
            return;
        }
        var now = listDiffData[nTempDifficultIdx];
        if (now.bLast)
        {
            return;
        }
        int last = listDiffData.FindIndex(d => d.eType == now.eType && d.bLast);
        if (last >= 0)
        {
            nTempDifficultIdx = last;
        }
        nTempDiff = listDiffData[nTempDifficultIdx].nLevel;
    }

    /// <summary>The next step with a screen; in story mode, past the last one, the story quota check.</summary>
    private void Advance()
    {
        int next = BuiltStep(+1);
        if (next < 0)
        {
            if (IsStory)
            {
                CheckQuota(true);
            }
            return;
        }
        StateMgr.nPoint = next;
        SetPanel(StateMgr.nowState!.Value);
        PlaySoundOneShot("click");
    }

    /// <summary>The position of the nearest step in <paramref name="direction"/> that has a screen, -1 when none.</summary>
    private int BuiltStep(int direction)
    {
        var steps = StateMgr.listStates;
        for (int i = StateMgr.nPoint + direction; i >= 0 && i < steps.Count; i += direction)
        {
            if (dictStepPanel.ContainsKey(steps[i]))
            {
                return i;
            }
        }
        return -1;
    }

    public void OnBack()
    {
        if (!StateMgr.isInit)
        {
            InitState();
            SetPanel(StateMgr.nowState ?? State.eMain);
            return;
        }
        PlaySoundOneShot("cancel", 0.15f);
        if (stateNowBan != State.eMain)
        {
            SetPanel(State.eItemBanOption);
            stateNowBan = State.eMain;
            return;
        }
        StateMgr.nPoint = Math.Max(0, BuiltStep(-1));
        SetPanel(StateMgr.nowState ?? State.eMain);
    }

    /// <summary>Makes <paramref name="state"/> current and shows it; a step not in the list shows the lobby.</summary>
    public void OnEdit(State state)
    {
        if (StateMgr.isContains(state) && !dictStepPanel.ContainsKey(state))
        {
            return;
        }
        StateMgr.SetState(state);
        SetPanel(StateMgr.nowState ?? State.eMain);
    }
}
