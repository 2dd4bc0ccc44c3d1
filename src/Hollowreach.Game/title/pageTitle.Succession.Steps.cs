/*
 * Lets the player pick which monsters and rooms go into the next run, by succession or through the
 * container. InitSuccession hands the step's refresh method to the sorter, pager and filter, and
 * each refresh ends in RefreshStep, which refills the pooled rows. A tap enters SelectSuccMon,
 * which passes the row to the toggle of its kind. The toggles act on the step in
 * StateMgr.nowState, so that state must match the panel shown. TakeFromOther keeps a record from
 * standing in both lists, and Settle then brings the removal list, the top bar and the row's mark
 * into line.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.UI.SortMgr;

namespace Hollowreach.Game.Title;

// The four carry-over steps share one panel: the header with the step's mark and count, the page of rows with its
// sorter, pager and (for monsters) the skill filter and toggle, and on the left the tapped record's large card.
// A refusal is a message and changes no list; a record in the other list asks before it moves.
public sealed partial class pageTitle
{
    /// <summary>The list keys under which each step remembers its sort choice.</summary>
    public const string MonsterSuccSortKey = "MonsterSucc", MonsterContainerSortKey = "MonsterContainer",
        RoomSuccSortKey = "RoomSucc", RoomContainerSortKey = "RoomContainer";

    /// <summary>The tapped record's large card at nine tenths of its size.</summary>
    public const float SuccLeftCardScale = 0.9f;

    public Node? goMonSucc;
    public ScrollRect? srMonsterSuccession;

    /// <summary>The row pool of the carry-over steps and the ban lists; row 0 comes with the page.</summary>
    public List<ScrollItemSuccSaveItem> listMonsterSucc = [];

    /// <summary>
    /// RefreshStep takes its records from this sorter's objItems and falls back on the page's full
    /// lists when there is none. The pager and the filter may be missing too; the step then shows
    /// its records unpaged or unfiltered.
    /// </summary>
    public SortMgr? mgrSortMonsterSucc;
    public PageMgr? mgrPageMonsterSucc;
    public FilterMgr? mgrFilterMonsterSucc;
    public Image? saOnSkillMonsterSucc;
    public Node? goSave;
    public Image? imgSaveIcon;
    public Text? textSaveTitle, textSaveCnt, textSuccMonDesc;
    public Node? goRecipe;
    public ScrollItemCard? itemSuccSaveLeftCard;
    public TooltipScroll? itemSuccSaveLeftStaticTooltip;
    /// <summary>
    /// Stands on the left until a record is tapped; the tap hides it and shows the large card
    /// instead.
    /// </summary>
    public Node? goSuccSaveLeftDesc;

    /// <summary>
    /// A null state matches neither this test nor the next, so both answer false before a state is
    /// set.
    /// </summary>
    private static bool IsMonsterStep(State? state) => state is State.eMonSucc or State.eMonContainer;

    private static bool IsSuccessionStep(State? state) => state is State.eMonSucc or State.eRoomSucc;

    /// <summary>Sets up the panel of one of the four steps; <paramref name="bBack"/> changes nothing.</summary>
    public void InitSuccession(State state, bool bBack)
    {
        _ = bBack;
        if (srMonsterSuccession is not null)
        {
            srMonsterSuccession.HorizontalNormalizedPosition = 0f;
        }
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goNext?.SetActive(true);
        goMonSucc?.SetActive(true);
        itemSuccSaveLeftCard?.Node.SetActive(false);
        itemSuccSaveLeftStaticTooltip?.Node.SetActive(false);
        if (itemSuccSaveLeftCard?.btnCard is { } leftButton)
        {
            leftButton.Interactable = false;
        }
        goSuccSaveLeftDesc?.SetActive(true);
        // The rows are pooled and serve the next step too, so the click mark must be cleared
        // before the reference to the row is dropped. Otherwise a row could show as clicked while
        // holding a different record.
        if (itemLastClick?.itemCard is { } last)
        {
            last.isClick = false;
        }
        itemLastClick = null;

        bool succession = IsSuccessionStep(state);
        if (imgSaveIcon is not null)
        {
            imgSaveIcon.Sprite = ResourceMgr.GetEtcSprite(succession ? "succession" : "keep");
            imgSaveIcon.Color = succession ? SuccessionColour : new Color(0f, 0.55f, 0.73f, 1f);
        }
        SetText(textSaveTitle, BData.GetStrings(succession ? "UI0313" : "UI0309"));
        goSave?.SetActive(true);

        var refresh = RefreshOf(state);
        if (IsMonsterStep(state))
        {
            // The spread builds a new list, so the RemoveAll below leaves the shared
            // listMonsterSortStan untouched. Each step adds only the two sort types of its own
            // kind, succession or container.
            List<SortType> choices = [.. listMonsterSortStan, .. succession ? [SortType.eSuccession, SortType.eSuccessionNonReverse] : new[] { SortType.eContainer, SortType.eContainerNonReverse }];
            choices.RemoveAll(c => c is SortType.eBatch or SortType.eNonBatch);
            mgrFilterMonsterSucc?.Init(refresh, false, true, null, false, null);
            // The pager starts with the unfiltered count; RefreshStep corrects it once the filter
            // has run.
            mgrPageMonsterSucc?.Init(listAllMonster.Count, refresh, listAllMonster, false, true, Kaldor.option.nNewPageCount);
            mgrSortMonsterSucc?.Init(choices, SortType.eNone, succession ? MonsterSuccSortKey : MonsterContainerSortKey, refresh, listAllMonster, false, true);
            if (saOnSkillMonsterSucc is not null)
            {
                saOnSkillMonsterSucc.Node.SetActive(true);
                Kaldor.RefreshOnSkillColor(Kaldor.isOnSkillAllMiniCard, saOnSkillMonsterSucc);
            }
        }
        else
        {
            // The pager and the sorter get this reduced list and not listAllRoom. RefreshStep
            // repeats the same OfferedRoom test in its fallback, so a change to what is offered
            // belongs in OfferedRoom itself.
            List<PlayerAreaData> rooms = [.. listAllRoom.Where(OfferedRoom)];
            List<SortType> choices = [.. listRoomSortStan, .. succession ? [SortType.eSuccession, SortType.eSuccessionNonReverse] : new[] { SortType.eContainer, SortType.eContainerNonReverse }];
            mgrFilterMonsterSucc?.Node.SetActive(false);
            mgrPageMonsterSucc?.Init(rooms.Count, refresh, rooms, false, true, Kaldor.option.nNewPageCount);
            mgrSortMonsterSucc?.Init(choices, SortType.eNone, succession ? RoomSuccSortKey : RoomContainerSortKey, refresh, rooms, false, true);
            // These rows may have shown monsters before, so the stat part of their cards is hidden
            // before rooms use them.
            foreach (var row in listMonsterSucc)
            {
                row.itemCard?.goCardStat?.SetActive(false);
            }
            saOnSkillMonsterSucc?.Node.SetActive(false);
        }
        FontDropboxRows();
        // A sorter without its dropdown shown does not refresh by itself.
        if (mgrSortMonsterSucc is null || mgrSortMonsterSucc.cDropBoxSort is not { IsAlive: true } box || !box.Node.ActiveSelf)
        {
            refresh();
        }
    }

    // The sorter's rows are copied as its choices are filled, after the page gave its texts their font; each copy
    // takes the game font the way a row does when it wakes.
    private void FontDropboxRows()
    {
        foreach (var row in mgrSortMonsterSucc?.cDropBoxSort?.listItems ?? [])
        {
            // The texts are gathered only while the list is empty, so setting up the panel again
            // does not enter them twice. Inactive ones are included, since a row may be hidden at
            // this moment.
            if (row.listTexts.Count == 0)
            {
                row.listTexts.AddRange(row.Node.GetComponentsInChildren<Text>(includeInactive: true));
            }
            row.FontConvert();
        }
    }

    // Dark roads and shrines belong to the dungeon itself; empty places are no rooms.
    private static bool OfferedRoom(PlayerAreaData cell) =>
        cell.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad) && BData.GetRoom(cell.eRoomID).eRoomType != RoomType.eShrine;

    /// <summary>
    /// Any state other than the first three falls to the room container, so callers must pass one
    /// of the four steps.
    /// </summary>
    private Action RefreshOf(State state) => state switch
    {
        State.eMonSucc => RefreshMonSuccession,
        State.eMonContainer => RefreshMonContainer,
        State.eRoomSucc => RefreshRoomSuccession,
        _ => RefreshRoomContainer,
    };

    public void RefreshMonSuccession() => RefreshStep(State.eMonSucc);

    public void RefreshMonContainer() => RefreshStep(State.eMonContainer);

    public void RefreshRoomSuccession() => RefreshStep(State.eRoomSucc);

    public void RefreshRoomContainer() => RefreshStep(State.eRoomContainer);

    /// <summary>The maximum of a step for the chosen mode.</summary>
    public int MaxOf(State state)
    {
        var mode = eSelectBattleMode;
        return state switch
        {
            State.eMonSucc => Kaldor.Utility.Succession.GetMaxSuccMon(mode),
            State.eMonContainer => Kaldor.Utility.Succession.GetMaxSaveMon(mode),
            State.eRoomSucc => Kaldor.Utility.Succession.GetMaxSuccRoom(mode),
            State.eRoomContainer => Kaldor.Utility.Succession.GetMaxSaveRoom(mode),
            _ => 0,
        };
    }

    /// <summary>
    /// Must name the same list for a step as the toggles change, because the count shown against
    /// MaxOf comes from here.
    /// </summary>
    private int CountOf(State state) => state switch
    {
        State.eMonSucc => listSelectSuccMonsterData.Count,
        State.eMonContainer => listSelectSaveMonsterData.Count,
        State.eRoomSucc => listSelectSuccRoomData.Count,
        State.eRoomContainer => listSelectSaveRoomData.Count,
        _ => 0,
    };

    /// <summary>The description of a step: its text with the kind's word, in story mode behind the story mark.</summary>
    public string SuccessionDesc(State state)
    {
        // The container is tested first, so rush mode changes the text of the succession steps
        // only. The story mark is narrower still: it goes to the monster succession step alone.
        bool monsters = IsMonsterStep(state);
        string id = !IsSuccessionStep(state) ? "ui_container_desc"
            : eSelectBattleMode == BattleMode.eRush ? "ui_succession_desc_for_rush" : "ui_succession_desc";
        string text = BData.GetStrings(id).Replace("[V1]", BData.GetStrings(monsters ? "UI0012" : "UI0065"), StringComparison.Ordinal);
        if (state == State.eMonSucc && IsStory)
        {
            text = "<color=yellow>[" + BData.GetStrings("ui_for_story_mode") + "]</color>\n" + text;
        }
        return text;
    }

    /// <summary>
    /// Two records chosen out of five read "2/5". The text does not follow the lists by itself, so
    /// this has to be called after each change.
    /// </summary>
    private void RefreshSaveCount(State state) =>
        SetText(textSaveCnt, NumberFormats.Format(CountOf(state), "N0") + "/" + NumberFormats.Format(MaxOf(state), "N0"));

    /// <summary>
    /// Redraws the step from scratch in a fixed order: hide the rows, take the records, sort,
    /// filter, page, then fill one row per record. Filtering comes before paging so that the pager
    /// counts what can be seen: if 12 of 45 monsters pass the filter, it is given 12.
    /// </summary>
    private void RefreshStep(State state)
    {
        bool monsters = IsMonsterStep(state);
        SetText(textSuccMonDesc, SuccessionDesc(state));
        RefreshSaveCount(state);
        goRecipe?.SetActive(true);
        // Every row is hidden first, since a shorter page would otherwise leave rows of the
        // previous one standing.
        foreach (var row in listMonsterSucc)
        {
            row.Node.SetActive(false);
        }
        textMiddle?.Node.SetActive(false);
        var items = mgrSortMonsterSucc?.objItems ?? (monsters ? listAllMonster : listAllRoom.Where(OfferedRoom).ToList());
        // Null, something that is not a collection, and an empty collection all end here with the
        // "nothing to show" text. A filter that lets nothing through does not: it leaves the page
        // without rows and without this text.
        if (items is not System.Collections.ICollection { Count: > 0 })
        {
            SetText(textMiddle, BData.GetStrings(monsters ? "UI0335" : "UI0336"));
            textMiddle?.Node.SetActive(true);
            return;
        }
        int pageSize = Kaldor.option.nNewPageCount;
        // The type of the list decides which branch draws, not the step, so the sorter must have
        // been set up for the current step before a refresh.
        if (items is List<PlayerMonsterData> monsterItems)
        {
            // A copy is sorted, because the source may be the page's own listAllMonster, whose
            // order should not change with the view.
            List<PlayerMonsterData> sorted = [.. monsterItems];
            mgrSortMonsterSucc?.Sort(sorted, SortType.eNone, state == State.eMonSucc ? listSelectSuccMonsterData : listSelectSaveMonsterData);
            List<PlayerMonsterData> shown = mgrFilterMonsterSucc is { } filter ? [.. filter.Filter([.. sorted]).OfType<PlayerMonsterData>()] : sorted;
            mgrPageMonsterSucc?.RefreshPage(shown.Count, pageSize, -1, false);
            bool allSkills = Kaldor.isOnSkillAllMiniCard;
            foreach (var monster in mgrPageMonsterSucc?.Paging(shown) ?? shown)
            {
                var row = Kaldor.GetNextItem(listMonsterSucc);
                row.InitItem(monster, StateOf(monster, listSelectSuccMonsterData, listSelectSaveMonsterData), SelectSuccMon);
                if (row.itemCard is { } card)
                {
                    // Written for both values of the toggle, because a reused row may still carry
                    // the setting from an earlier refresh.
                    card.bAlwaysOnSkill = allSkills;
                    card.ShowDetailStat(allSkills);
                }
            }
        }
        else if (items is List<PlayerAreaData> roomItems)
        {
            List<PlayerAreaData> sorted = [.. roomItems];
            mgrSortMonsterSucc?.Sort(sorted, state == State.eRoomSucc ? listSelectSuccRoomData : listSelectSaveRoomData);
            mgrPageMonsterSucc?.RefreshPage(sorted.Count, pageSize, -1, false);
            foreach (var room in mgrPageMonsterSucc?.Paging(sorted) ?? sorted)
            {
                Kaldor.GetNextItem(listMonsterSucc).InitItem(room, StateOf(room, listSelectSuccRoomData, listSelectSaveRoomData), SelectSuccMon);
            }
        }
    }

    /// <summary>
    /// Succession is tested first and would win if a record stood in both lists; the toggles
    /// prevent that case through TakeFromOther.
    /// </summary>
    private static int StateOf<T>(T record, List<T> succession, List<T> container)
        where T : class =>
        succession.Contains(record) ? ScrollItemSuccSaveItem.StateSuccession
        : container.Contains(record) ? ScrollItemSuccSaveItem.StateContainer
        : ScrollItemSuccSaveItem.StateNone;

    /// <summary>The tap on a row: a record that may not go says why; any other is toggled and shown on the left.</summary>
    public void SelectSuccMon(ScrollItemSuccSaveItem row)
    {
        PlaySoundOneShot("click");
        // Tested before anything changes, so a refused tap leaves the lists, the left card and the
        // last clicked row as they were.
        if (row.bImPossible)
        {
            ShowNotInheritable(row);
            return;
        }
        goSuccSaveLeftDesc?.SetActive(false);
        switch (row.obj)
        {
            case PlayerMonsterData monster:
                // The toggle returns nothing, so the large card appears even when a full list or
                // an open question kept the record from being added.
                SelectSuccMon(row, false);
                itemSuccSaveLeftCard?.InitUnitCard(CardCmd.ePlayerMonsterDetail, monster, null, false, 0, 0, 0, 0, -1f, SuccLeftCardScale,
                    null, null, null, false, false, true, true, true, null);
                if (itemSuccSaveLeftStaticTooltip is { } tooltip)
                {
                    tooltip.Node.SetActive(true);
                    Kaldor.SetStaticTooltip(tooltip.listItem, monster);
                }
                break;
            case PlayerAreaData room:
                SelectSuccRoom(row, false);
                itemSuccSaveLeftCard?.InitRoomCard(CardCmd.ePlayerRoomDetail, room, false, 0, -1f, SuccLeftCardScale, false, null, false);
                itemSuccSaveLeftStaticTooltip?.Node.SetActive(false);
                break;
        }
        itemSuccSaveLeftCard?.Node.SetActive(true);
        // The old mark is cleared before the new one is set. In the other order, tapping the same
        // row twice would leave it unmarked.
        if (itemLastClick?.itemCard is { } last)
        {
            last.isClick = false;
        }
        itemLastClick = row;
        if (row.itemCard is { } card)
        {
            card.isClick = true;
        }
    }

    private static void ShowNotInheritable(ScrollItemSuccSaveItem row)
    {
        string text = BData.GetStrings("ui_not_inherit");
        if (row.bLackMaterial)
        {
            text += "\n : " + BData.GetStrings("ui_not_unlock_material");
        }
        SetMsg(text);
    }

    /// <summary>
    /// Moves the row's monster into or out of the current step's list. With <paramref name="bSkip"/> a monster in
    /// the other list moves without asking: the question's yes comes back here that way.
    /// </summary>
    public void SelectSuccMon(ScrollItemSuccSaveItem? item, bool bSkip)
    {
        // A null row, or one that holds a room, changes nothing.
        if (item?.obj is not PlayerMonsterData monster)
        {
            return;
        }
        var mode = eSelectBattleMode;
        var step = StateMgr.nowState;
        if (step == State.eMonSucc)
        {
            // Remove doubles as the test: true means the monster was chosen and the tap has just
            // taken it out, which no limit can refuse. With a maximum of 3 and 3 chosen, tapping a
            // chosen one leaves 2, while tapping a fourth only brings the message.
            if (!listSelectSuccMonsterData.Remove(monster))
            {
                var unit = BData.GetUnit(monster.sID);
                if (listSelectSuccMonsterData.Count >= Kaldor.Utility.Succession.GetMaxSuccMon(mode))
                {
                    SetMsg(BData.GetStrings("UI0218"));
                    return;
                }
                // One monster per kind for those with a recipe. WriteCarryOver applies the same
                // rule at the start of the run and skips later ones, so allowing a second here
                // would show a choice the run does not take.
                if (unit.listRecipe.Count > 0 && listSelectSuccMonsterData.Any(m => m.sID == monster.sID))
                {
                    SetMsg(BData.GetStrings("UI0367"));
                    return;
                }
                // Comes after the refusals because a confirmed move takes the monster out of the
                // container at once. If the limit were tested later, a refused monster would end
                // up in neither list.
                if (!TakeFromOther(listSelectSaveMonsterData, monster, bSkip, "UI0338", "CancelSaveMon", item, isRoom: false))
                {
                    return;
                }
                listSelectSuccMonsterData.Add(monster);
            }
            RefreshSaveCount(State.eMonSucc);
        }
        else if (step == State.eMonContainer)
        {
            // The container limits only the number; several monsters of one recipe kind may be
            // kept.
            if (!listSelectSaveMonsterData.Remove(monster))
            {
                if (listSelectSaveMonsterData.Count >= Kaldor.Utility.Succession.GetMaxSaveMon(mode))
                {
                    SetMsg(BData.GetStrings("UI0312"));
                    return;
                }
                if (!TakeFromOther(listSelectSuccMonsterData, monster, bSkip, "UI0337", "CancelSaveMon", item, isRoom: false))
                {
                    return;
                }
                listSelectSaveMonsterData.Add(monster);
            }
            RefreshSaveCount(State.eMonContainer);
        }
        // Refusals and open questions return before this point, since they leave both lists as
        // they were.
        Settle(item, monster, listSelectSuccMonsterData, listSelectSaveMonsterData, listRemoveSaveMonster, Kaldor.current.dictSaveMonster);
    }

    /// <summary>The same for the row's room, with the rooms' own refusals and the one-of-a-unique-kind rule.</summary>
    public void SelectSuccRoom(ScrollItemSuccSaveItem? item, bool bSkip)
    {
        PlaySoundOneShot("click");
        if (item?.obj is not PlayerAreaData room)
        {
            return;
        }
        var mode = eSelectBattleMode;
        var step = StateMgr.nowState;
        var kind = BData.GetRoom(room.eRoomID);
        if (step == State.eRoomSucc)
        {
            // The room has to be out of the list before ForgetUnique looks, or it would find this
            // very room and keep its kind taken.
            if (listSelectSuccRoomData.Remove(room))
            {
                ForgetUnique(kind);
            }
            else
            {
                // The tap handler has tested this already; the test here covers direct calls. It
                // applies only to adding, so a chosen room can still be taken out.
                if (item.bImPossible)
                {
                    ShowNotInheritable(item);
                    return;
                }
                // listSelectRoomUnique holds the kinds of the unique rooms in the succession list,
                // so a second room of such a kind is refused even while places are free.
                if (kind.bUnique && listSelectRoomUnique.Contains(kind.eRoomKey))
                {
                    SetMsg(BData.GetStrings("ui_unique_facility_already_inherit"));
                    return;
                }
                if (listSelectSuccRoomData.Count >= Kaldor.Utility.Succession.GetMaxSuccRoom(mode))
                {
                    SetMsg(BData.GetStrings("UI0260"));
                    return;
                }
                if (!TakeFromOther(listSelectSaveRoomData, room, bSkip, "UI0338", "CancelSaveRoom", item, isRoom: true))
                {
                    return;
                }
                listSelectSuccRoomData.Add(room);
                // Entered only once the room is in the list, so that a refusal above cannot leave
                // a kind marked as taken.
                if (kind.bUnique)
                {
                    listSelectRoomUnique.Add(kind.eRoomKey);
                }
            }
            RefreshSaveCount(State.eRoomSucc);
        }
        else if (step == State.eRoomContainer)
        {
            if (!listSelectSaveRoomData.Remove(room))
            {
                if (item.bImPossible)
                {
                    ShowNotInheritable(item);
                    return;
                }
                if (listSelectSaveRoomData.Count >= Kaldor.Utility.Succession.GetMaxSaveRoom(mode))
                {
                    SetMsg(BData.GetStrings("UI0312"));
                    return;
                }
                if (!TakeFromOther(listSelectSuccRoomData, room, bSkip, "UI0337", "CancelSaveRoom", item, isRoom: true))
                {
                    return;
                }
                // A room moved over from succession gives up its unique kind, and another of that
                // kind can then be chosen there. For a room that was in neither list this changes
                // nothing as long as a room of the same kind still stands in succession.
                ForgetUnique(kind);
                listSelectSaveRoomData.Add(room);
            }
            RefreshSaveCount(State.eRoomContainer);
        }
        Settle(item, room, listSelectSuccRoomData, listSelectSaveRoomData, listRemoveSaveRoom, Kaldor.current.dictSaveRoom);
    }

    // Only a room that no longer stands in the succession list frees its unique kind.
    private void ForgetUnique(RoomData kind)
    {
        if (kind.bUnique && !listSelectSuccRoomData.Any(r => r.eRoomID == kind.eRoomKey))
        {
            listSelectRoomUnique.Remove(kind.eRoomKey);
        }
    }

    // A record in the other list leaves it when the move is confirmed already; otherwise the row waits for the
    // answer to the question and the toggle stops here.
    private bool TakeFromOther<T>(List<T> other, T record, bool bSkip, string question, string command, ScrollItemSuccSaveItem row, bool isRoom)
        where T : class
    {
        if (!other.Contains(record))
        {
            return true;
        }
        if (bSkip)
        {
            other.Remove(record);
            return true;
        }
        // The row is remembered before the question opens, in the field for its kind, matching the
        // separate commands for monsters and rooms. No list has changed yet, so a "no" needs
        // nothing undone.
        if (isRoom)
        {
            itemTempSuccRoom = row;
        }
        else
        {
            itemTempSuccMon = row;
        }
        SetYesOrNo(command, BData.GetStrings(question));
        return false;
    }

    // The row's mark follows the lists; a stored entry in neither list is one the run's start drops from the set.
    private void Settle<T>(ScrollItemSuccSaveItem row, T record, List<T> succession, List<T> container, List<T> removed, Dictionary<T, int> stored)
        where T : class
    {
        // Example: a stored monster taken out of the container is in neither list, so it enters
        // the removal list; choosing it again in either step takes it off. A record the save does
        // not store needs no removal entry.
        int state = StateOf(record, succession, container);
        if (state != ScrollItemSuccSaveItem.StateNone)
        {
            removed.Remove(record);
        }
        else if (stored.ContainsKey(record) && !removed.Contains(record))
        {
            removed.Add(record);
        }
        RefreshTopbar(StateMgr.nowState ?? State.eMain);
        row.SetState(state);
    }

    public void OnEditMonSucc() => EditCarryOver(State.eMonSucc);

    public void OnEditRoomSucc() => EditCarryOver(State.eRoomSucc);

    public void OnEditMonContainer() => EditCarryOver(State.eMonContainer);

    public void OnEditRoomContainer() => EditCarryOver(State.eRoomContainer);

    private void EditCarryOver(State state)
    {
        // A step whose maximum is 0 in the chosen mode cannot be opened for editing; the call then
        // does nothing and shows no message.
        if (MaxOf(state) > 0)
        {
            OnEdit(state);
        }
    }

    /// <summary>The skill toggle of the monster steps: every row's mini card shows its skills, or none does.</summary>
    public void OnSkillMonsterSucc()
    {
        if (saOnSkillMonsterSucc is not null)
        {
            // Works on the pool as it stands; rows filled later get their setting from
            // Kaldor.isOnSkillAllMiniCard in RefreshStep.
            Kaldor.OnSkillAllMiniCard(listMonsterSucc, saOnSkillMonsterSucc, row => row.itemCard);
        }
    }

    /// <summary>
    /// A text the page does not have is passed over, so callers need no null test of their own.
    /// </summary>
    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
