using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The ban step's rules: which entries each list screen offers, in which order, and how a tap toggles a ban within
// the kind's slots. Only the page's lists change here; the save takes them when the run starts.
public sealed partial class pageTitle
{
    // Ban choices, filled from the save when the page starts.
    public List<short> listSelectBanMonster = [], listSelectBanUnlockMonster = [], listSelectBanUnlockEquip = [];
    public List<RelicKey> listSelectBanRelic = [], listSelectBanUnlockRelic = [];
    public List<RoomKey> listSelectBanRoom = [], listSelectBanUnlockRoom = [];
    public List<SkillKey> listSelectBanUnlockSkill = [], listSelectBanSkill = [];
    public List<EventKey> listSelectBanUnlockEvent = [], listSelectBanEvent = [];
    public int nMaxBanMonsterCnt, nMaxBanRelicCnt, nMaxBanRoomCnt, nMaxBanEventCnt, nMaxBanSkillCnt;

    // The candidates a list screen of each kind showed last, so that a toggle redraws the same page.
    public List<short> listTempMonsterBan = [], listTempEquipBan = [];
    public List<RelicKey> listTempRelicBan = [];
    public List<RoomKey> listTempRoomBan = [];
    public List<EventKey> listTempEventBan = [];
    public List<SkillKey> listTempSkillBan = [];

    // The entry picked last on a list screen or in the overview, per kind; a toggle reads and then forgets it.
    public UnitData? dataSelectBanMonster;
    public RelicData? dataSelectBanRelic;
    public RoomData? dataSelectBanRoom;
    public EquipmentData? dataSelectBanEquip;
    public EventData? dataSelectBanEvent;
    public SkillData? dataSelectBanSkill;

    /// <summary>The eleven ban list screens; none of them is a step that Next or Back may land on.</summary>
    public static readonly State[] BanListStates =
    [
        State.eMonsterBan, State.eUnlockMonsterBan, State.eRelicBan, State.eUnlockRelicBan, State.eRoomBan,
        State.eUnlockRoomBan, State.eUnlockEquipmentBan, State.eUnlockSkillBan, State.eEventBan, State.eUnlockEventBan,
        State.eSkillBan,
    ];

    /// <summary>What a ban toggle did.</summary>
    public enum BanToggle
    {
        /// <summary>Nothing was picked, or the screen has no list: nothing changed.</summary>
        None,
        Added,
        Removed,
        /// <summary>The kind's slots are full: nothing changed.</summary>
        AtLimit,
    }

    /// <summary>Shows the ban overview.</summary>
    public void OnItemBanOption()
    {
        // The slots may have been bought since the page last showed the step.
        nMaxBanSkillCnt = Kaldor.nMaxBanSkill;
        nMaxBanMonsterCnt = Kaldor.nMaxBanMonster;
        nMaxBanRelicCnt = Kaldor.nMaxBanRelic;
        nMaxBanRoomCnt = Kaldor.nMaxBanRoom;
        nMaxBanEventCnt = Kaldor.nMaxBanEvent;
        goMonsterBanOption?.InitBanList(StateMgr, false);
        foreach (var screen in BanListStates)
        {
            StateMgr.RemoveState(screen);
        }
    }

    /// <summary>The page's selection list that the list screen <paramref name="state"/> edits; null for any other state.</summary>
    public System.Collections.IList? BanSelection(State state) => state switch
    {
        State.eMonsterBan => listSelectBanMonster,
        State.eUnlockMonsterBan => listSelectBanUnlockMonster,
        State.eRelicBan => listSelectBanRelic,
        State.eUnlockRelicBan => listSelectBanUnlockRelic,
        State.eRoomBan => listSelectBanRoom,
        State.eUnlockRoomBan => listSelectBanUnlockRoom,
        State.eUnlockEquipmentBan => listSelectBanUnlockEquip,
        State.eUnlockSkillBan => listSelectBanUnlockSkill,
        State.eEventBan => listSelectBanEvent,
        State.eUnlockEventBan => listSelectBanUnlockEvent,
        State.eSkillBan => listSelectBanSkill,
        _ => null,
    };

    /// <summary>The slots of a limited list screen, or null for an unlocked one (no limit).</summary>
    public int? BanLimit(State state) => state switch
    {
        State.eMonsterBan => nMaxBanMonsterCnt,
        State.eRelicBan => nMaxBanRelicCnt,
        State.eRoomBan => nMaxBanRoomCnt,
        State.eEventBan => nMaxBanEventCnt,
        State.eSkillBan => nMaxBanSkillCnt,
        _ => null,
    };

    /// <summary>Unit ids offered on a monster screen, lowest grade first; the tied second form of a paired unit never, one ban covers both.</summary>
    public List<short> MonsterBanCandidates(State state) =>
        BanCandidates(state == State.eMonsterBan ? BData.dictUnit.Keys : Kaldor.current.listUnlockUnit, BData.dictUnit, state,
            u => u.sID != PairedBanSecond, u => u.byGrade);

    /// <summary>Relic keys offered on a relic screen, lowest grade first.</summary>
    public List<RelicKey> RelicBanCandidates(State state) =>
        BanCandidates(state == State.eRelicBan ? BData.dictRelic.Keys : Kaldor.current.listUnlockRelic, BData.dictRelic, state,
            _ => true, r => r.byGrade);

    /// <summary>Room keys offered on a room screen, lowest grade first; altars, prisons and the empty key never.</summary>
    public List<RoomKey> RoomBanCandidates(State state) =>
        BanCandidates(state == State.eRoomBan ? BData.dictRoomKind.Keys : Kaldor.current.listUnlockRoom, BData.dictRoomKind, state,
            r => (int)r.eRoomKey != -1 && (state == State.eRoomBan || r.eRoomKey != 0) && !r.bAlter && !r.bPrison, r => r.byGrade);

    /// <summary>Equipment ids offered on the equipment screen, lowest grade first.</summary>
    public List<short> EquipmentBanCandidates() =>
        BanCandidates(Kaldor.current.listUnlockEquip, BData.dictEquipment, State.eUnlockEquipmentBan, _ => true, e => e.byGrade);

    /// <summary>Skill keys offered on a skill screen, lowest grade first.</summary>
    public List<SkillKey> SkillBanCandidates(State state) =>
        BanCandidates(state == State.eSkillBan ? BData.dictSkill.Keys : Kaldor.current.listUnlockSkill, BData.dictSkill, state,
            _ => true, s => s.nGrade);

    /// <summary>Event keys offered on an event screen, by key.</summary>
    public List<EventKey> EventBanCandidates(State state) =>
        BanCandidates(state == State.eEventBan ? BData.dictEvent.Keys : Kaldor.current.listUnlockEvent, BData.dictEvent, state,
            _ => true, e => (int)e.eKey);

    // OrderBy is stable, so entries of one grade keep the table's order and a screen lists the same way each time.
    // Keys the table lacks are left out: there is no record to draw or to judge.
    private List<TKey> BanCandidates<TKey, TData>(IEnumerable<TKey> keys, Dictionary<TKey, TData> table, State state,
        Func<TData, bool> shown, Func<TData, int> grade)
        where TKey : notnull
        where TData : class =>
        [.. keys.Distinct()
            .Select(k => (key: k, data: table.TryGetValue(k, out var d) ? d : null))
            .Where(p => p.data is not null && shown(p.data) && CheckBanAble(state, p.data))
            .OrderBy(p => grade(p.data!))
            .Select(p => p.key)];

    /// <summary>
    /// Bans <paramref name="key"/> on the screen <paramref name="state"/>, or lifts its ban. A limited screen whose
    /// list is full refuses a new ban and changes nothing; a ban it already holds may always be lifted, so bans
    /// loaded above a lowered limit stay until the player lifts them.
    /// </summary>
    public BanToggle ToggleBan(State state, object key)
    {
        if (BanSelection(state) is not { } list)
        {
            return BanToggle.None;
        }
        if (list.Contains(key))
        {
            // Equipment may have been stored twice by an older save; every copy goes.
            while (list.Contains(key))
            {
                list.Remove(key);
            }
            return BanToggle.Removed;
        }
        if (BanLimit(state) is { } limit && list.Count >= limit)
        {
            return BanToggle.AtLimit;
        }
        list.Add(key);
        return BanToggle.Added;
    }

    /// <summary>Toggles the entry picked for the kind of <paramref name="CompState"/>; a full kind says so and changes nothing.</summary>
    public BanToggle AddBanMonster(State CompState)
    {
        object? key = CompState switch
        {
            State.eMonsterBan or State.eUnlockMonsterBan => dataSelectBanMonster?.sID,
            State.eRelicBan or State.eUnlockRelicBan => dataSelectBanRelic?.eKey,
            State.eRoomBan or State.eUnlockRoomBan => dataSelectBanRoom?.eRoomKey,
            State.eUnlockEquipmentBan => dataSelectBanEquip?.sID,
            State.eEventBan or State.eUnlockEventBan => dataSelectBanEvent?.eKey,
            State.eSkillBan or State.eUnlockSkillBan => dataSelectBanSkill?.eID,
            _ => null,
        };
        var result = key is null ? BanToggle.None : ToggleBan(CompState, key);
        if (result == BanToggle.AtLimit)
        {
            UIMgr.SetMsg(BData.GetStrings(ScreenTexts.UI0319), true, false);
            return result;
        }
        ForgetBanPick(CompState);
        return result;
    }

    /// <summary>The sum of the five limited lists and the sum of their limits, as the ban step's top bar reads them.</summary>
    public (int count, int limit) BanTotals() =>
        (listSelectBanMonster.Count + listSelectBanRelic.Count + listSelectBanRoom.Count + listSelectBanEvent.Count
            + listSelectBanSkill.Count,
            nMaxBanMonsterCnt + nMaxBanRelicCnt + nMaxBanRoomCnt + nMaxBanEventCnt + nMaxBanSkillCnt);

    private void ForgetBanPick(State state)
    {
        switch (state)
        {
            case State.eMonsterBan or State.eUnlockMonsterBan: dataSelectBanMonster = null; break;
            case State.eRelicBan or State.eUnlockRelicBan: dataSelectBanRelic = null; break;
            case State.eRoomBan or State.eUnlockRoomBan: dataSelectBanRoom = null; break;
            case State.eUnlockEquipmentBan: dataSelectBanEquip = null; break;
            case State.eEventBan or State.eUnlockEventBan: dataSelectBanEvent = null; break;
            case State.eSkillBan or State.eUnlockSkillBan: dataSelectBanSkill = null; break;
        }
    }

    /// <summary>Returns the wizard to the ban step, when the account has one.</summary>
    public void OnEditBan()
    {
        if (bBanable)
        {
            OnEdit(State.eItemBanOption);
        }
    }
}
