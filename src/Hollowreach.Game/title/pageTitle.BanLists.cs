/*
 * Runs the ban lists from opening to toggle on one shared panel. OnBanList clears what the last
 * screen left, builds the candidate keys and hands the same list to the pager and to RefreshBan,
 * which draws the header and one page of rows wired to DirectBan. A tap goes through ShowBanLeft,
 * which stores the entry as its kind's pick, and then AddBanMonster, which toggles that pick and
 * calls RefreshBan again with the stored keys. The toggle reads stateNowBan, not the state given
 * to OnBanList, so the caller must set stateNowBan to the same screen first.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The eleven ban list screens, drawn on the carry-over panel: a header with the kind's count, a page of rows with
// the red ban mark on the banned ones, and a tap that toggles the row's ban. The wizard reaches them from the ban
// overview only.
public sealed partial class pageTitle
{
    /// <summary>Opens one ban list.</summary>
    public void OnBanList(State eBan)
    {
        // A state without a selection list leaves the panel as it was. The check also covers
        // RefreshBan below, which takes the selection as non-null.
        if (BanSelection(eBan) is null)
        {
            return;
        }
        if (srMonsterSuccession is not null)
        {
            srMonsterSuccession.HorizontalNormalizedPosition = 0f;
        }
        goMonSucc?.SetActive(true);
        // Until the first tap the left side shows its description instead of a card; DirectBan and
        // ShowBanLeft swap the two.
        itemSuccSaveLeftCard?.Node.SetActive(false);
        itemSuccSaveLeftStaticTooltip?.Node.SetActive(false);
        goSuccSaveLeftDesc?.SetActive(true);
        if (itemSuccSaveLeftCard?.btnCard is { } leftButton)
        {
            leftButton.Interactable = false;
        }
        mgrSortMonsterSucc?.Node.SetActive(false);
        mgrFilterMonsterSucc?.Node.SetActive(false);
        if (itemLastClick?.itemCard is { } last)
        {
            last.isClick = false;
        }
        // Rows are reused between screens, so a remembered row could soon hold another entry, and
        // AddBanMonster would set the click mark on it.
        itemLastClick = null;
        // Off for every kind first; the check further down turns it on again for monsters and
        // equipment only.
        saOnSkillMonsterSucc?.Node.SetActive(false);
        goRecipe?.SetActive(eBan is State.eMonsterBan or State.eRoomBan);

        // This call also stores the list in the kind's listTemp field, which is where a later
        // toggle finds the keys to redraw.
        var keys = BanCandidateKeys(eBan);
        // The callback captures this keys list, so a redraw through it pages the candidates as
        // they stood when the screen opened and does not build them again.
        mgrPageMonsterSucc?.Init(keys.Count, () => RefreshBan(eBan, keys), keys, false, true, Kaldor.option.nNewPageCount);
        if (eBan is State.eMonsterBan or State.eUnlockMonsterBan or State.eUnlockEquipmentBan && saOnSkillMonsterSucc is not null)
        {
            saOnSkillMonsterSucc.Node.SetActive(true);
            Kaldor.RefreshOnSkillColor(Kaldor.isOnSkillAllMiniCard, saOnSkillMonsterSucc);
        }
        RefreshBan(eBan, keys);
    }

    /// <summary>The candidates of a list screen as the keys its selection list holds.</summary>
    public System.Collections.IList BanCandidateKeys(State state) => state switch
    {
        State.eMonsterBan or State.eUnlockMonsterBan => listTempMonsterBan = MonsterBanCandidates(state),
        State.eRelicBan or State.eUnlockRelicBan => listTempRelicBan = RelicBanCandidates(state),
        State.eRoomBan or State.eUnlockRoomBan => listTempRoomBan = RoomBanCandidates(state),
        State.eUnlockEquipmentBan => listTempEquipBan = EquipmentBanCandidates(),
        State.eSkillBan or State.eUnlockSkillBan => listTempSkillBan = SkillBanCandidates(state),
        State.eEventBan or State.eUnlockEventBan => listTempEventBan = EventBanCandidates(state),
        _ => new List<object>(),
    };

    // The kind's word in the screen's description.
    private static string BanKindName(State state) => state switch
    {
        State.eMonsterBan or State.eUnlockMonsterBan => "UI0067",
        State.eRelicBan or State.eUnlockRelicBan => "UI0010",
        State.eRoomBan or State.eUnlockRoomBan => "UI0065",
        State.eUnlockEquipmentBan => "UI0156",
        State.eSkillBan or State.eUnlockSkillBan => "UI0001",
        _ => "UI0113",
    };

    /// <summary>Draws the current page of a ban list: header and count always, then a row per candidate of the page.</summary>
    public void RefreshBan(State state, System.Collections.IList keys)
    {
        // The carry-over panel's save header serves as the ban header, so its icon, colour, title
        // and count are all written again on each draw.
        if (imgSaveIcon is not null)
        {
            imgSaveIcon.Sprite = ResourceMgr.GetEtcSprite("ban");
            imgSaveIcon.Color = new Hollowreach.Engine.Rendering.Color(1f, 0f, 0f, 1f);
        }
        SetText(textSaveTitle, BData.GetStrings(ScreenTexts.UI0321));
        goSave?.SetActive(true);
        SetText(textSuccMonDesc, BData.GetStrings(ScreenTexts.ui_ban_desc).Replace("[V1]", BData.GetStrings(BanKindName(state))));
        // The state must be one of the eleven list screens; for any other the selection is null
        // and reading its count throws.
        var chosen = BanSelection(state)!;
        // With two bans and five slots this reads "2/5", and an unlocked screen with two bans
        // reads "2". A limit of zero is still a limit, so it reads "0/0".
        SetText(textSaveCnt, BanLimit(state) is { } limit
            ? NumberFormats.Format((double)chosen.Count, "N0") + "/" + NumberFormats.Format((double)limit, "N0")
            : NumberFormats.Format((double)chosen.Count, "N0"));
        // Every row is hidden before any is filled, so a page of 3 entries drawn after one of 10
        // does not leave 7 old rows on show.
        foreach (var row in listMonsterSucc)
        {
            row.Node.SetActive(false);
        }
        foreach (var cell in listBanItemList)
        {
            cell.Node.SetActive(false);
        }
        if (state is State.eSkillBan or State.eUnlockSkillBan)
        {
            mgrSortMonsterSucc?.Node.SetActive(false);
            mgrFilterMonsterSucc?.Node.SetActive(false);
        }
        textMiddle?.Node.SetActive(false);
        // An empty list still gets its header and count, but no rows and no page refresh.
        if (keys.Count == 0)
        {
            return;
        }
        // The keys come as short, RelicKey, RoomKey, SkillKey or EventKey; boxing them to object
        // lets one pager and one switch serve all the kinds.
        var all = keys.Cast<object>().ToList();
        mgrPageMonsterSucc?.RefreshPage(all.Count, Kaldor.option.nNewPageCount, -1, false);
        bool allSkills = Kaldor.isOnSkillAllMiniCard;
        // Without a pager every candidate is drawn at once.
        foreach (var key in mgrPageMonsterSucc?.Paging(all) ?? all)
        {
            var row = Kaldor.GetNextItem(listMonsterSucc);
            // The selection compares boxed keys, so a key must have the list's own element type to
            // be found; a key of another type would count as not banned.
            int mark = chosen.Contains(key) ? ScrollItemSuccSaveItem.StateBan : ScrollItemSuccSaveItem.StateNone;
            switch (key)
            {
                // Unit and equipment ids are both short, so only the state tells them apart. This
                // case must stay ahead of the plain short case, which would look an equipment id
                // up among the units.
                case short id when state == State.eUnlockEquipmentBan:
                    row.InitItem(BData.dictEquipment[id], mark, DirectBan);
                    break;
                case short id:
                    // The table lookups throw on a missing key. The candidate builders drop keys
                    // their table lacks, and other callers must pass only keys that have a record.
                    row.InitItem(BData.dictUnit[id], mark, DirectBan);
                    break;
                case RelicKey relic:
                    row.InitItem(BData.dictRelic[relic], mark, DirectBan);
                    break;
                case RoomKey room:
                    row.InitItem(BData.dictRoomKind[room], mark, DirectBan);
                    break;
                case SkillKey skill:
                    row.InitItem(BData.dictSkill[skill], mark, DirectBan);
                    break;
                case EventKey evt:
                    row.InitItem(BData.dictEvent[evt], mark, DirectBan);
                    break;
            }
            if (state is State.eMonsterBan or State.eUnlockMonsterBan or State.eUnlockEquipmentBan && row.itemCard is { } card)
            {
                card.bAlwaysOnSkill = allSkills;
                card.ShowDetailStat(allSkills);
            }
        }
    }

    // The page of each kind on the list screen on display.
    public void RefreshMonsterBan(List<short> list) => RefreshBan(stateNowBan, list);

    public void RefreshRelicBan(List<RelicKey> list) => RefreshBan(stateNowBan, list);

    public void RefreshRoomBan(List<RoomKey> list) => RefreshBan(stateNowBan, list);

    /// <summary>
    /// Equipment has only its unlocked screen, so the state is fixed here; RefreshBan needs it to
    /// read the short ids as equipment.
    /// </summary>
    public void RefreshEquipmentBan(List<short> list) => RefreshBan(State.eUnlockEquipmentBan, list);

    public void RefreshEventBan(List<EventKey> list) => RefreshBan(stateNowBan, list);

    public void RefreshSkillBan(List<SkillKey> list) => RefreshBan(stateNowBan, list);

    /// <summary>A row's tap: picks its entry and toggles its ban on the screen on display.</summary>
    public void DirectBan(ScrollItemSuccSaveItem item)
    {
        // Only one row carries the click mark: the former one loses it here, and AddBanMonster
        // marks the new one after its redraw.
        if (itemLastClick?.itemCard is { } last)
        {
            last.isClick = false;
        }
        goSuccSaveLeftDesc?.SetActive(false);
        // On false the tap ends without sound or toggle, and itemLastClick stays on the former
        // row, though its mark is already cleared and the description hidden.
        if (!ShowBanLeft(item))
        {
            return;
        }
        PlaySoundOneShot("click", 0.15f);
        // Must be set before the toggle, because AddBanMonster marks the card of itemLastClick.
        itemLastClick = item;
        AddBanMonster();
    }

    // The tapped row's entry becomes the kind's pick and shows on the left card with its fixed tooltip, as the
    // encyclopedia draws it. A row whose card holds no record of its own kind does nothing at all.
    private bool ShowBanLeft(ScrollItemSuccSaveItem item)
    {
        var card = itemSuccSaveLeftCard;
        var tooltip = itemSuccSaveLeftStaticTooltip;
        bool showTip = true;
        switch (item.itemCard?.eType, item.itemCard?.obj)
        {
            case (ItemType.eUnit, UnitData unit):
                // The pick is stored apart from the drawing, so the toggle gets its key even when
                // the page has no left card or tooltip.
                dataSelectBanMonster = unit;
                card?.InitUnitCardForDic(unit, SuccLeftCardScale, false, true, false, false, null, false, false);
                if (tooltip is not null)
                {
                    Kaldor.SetStaticTooltip(tooltip.listItem, unit);
                }
                break;
            case (ItemType.eRelic, RelicData relic):
                dataSelectBanRelic = relic;
                card?.InitRelicCardForDic(relic.eKey, false, null, SuccLeftCardScale);
                if (tooltip is not null)
                {
                    Kaldor.SetStaticTooltip(tooltip.listItem, relic);
                }
                break;
            case (ItemType.eRoom, RoomData room):
                dataSelectBanRoom = room;
                card?.InitRoomCardForDic(room.eRoomKey, SuccLeftCardScale, false, null);
                if (tooltip is not null)
                {
                    Kaldor.SetStaticTooltip(tooltip.listItem, room);
                }
                break;
            case (ItemType.eEquipment, EquipmentData equipment):
                dataSelectBanEquip = equipment;
                card?.InitEquipmentCardForDic(equipment, SuccLeftCardScale, null);
                if (tooltip is not null)
                {
                    Kaldor.SetStaticTooltip(tooltip.listItem, equipment.listSkill);
                }
                break;
            case (ItemType.eSkill, SkillData skill):
                dataSelectBanSkill = skill;
                card?.InitUnlockSkillCardForDic(skill.eID, CardCmd.eSkillDetail, null, SuccLeftCardScale);
                if (tooltip is not null)
                {
                    // The tooltip lists the buffs tied to the skill; a skill without an entry gets
                    // an empty list, which keeps the lookup from throwing.
                    Kaldor.SetStaticTooltip(tooltip.listItem, BData.dictBuffInSkill.TryGetValue(skill.eID, out var buffs) ? buffs : []);
                }
                break;
            case (ItemType.eEvent, EventData evt):
                dataSelectBanEvent = evt;
                card?.InitSimpleCard(CardCmd.eEvent, evt.strName, BData.GetStrings("UI0113"), "\n" + evt.strMsg, evt.sprite,
                    System.Numerics.Vector2.Zero, SuccLeftCardScale, null, Hollowreach.Engine.Text.TextAnchor.UpperLeft);
                // No tooltip is filled for an event, so it is hidden rather than left showing the
                // entry tapped before.
                showTip = false;
                break;
            // Reached only when the typed cases above did not match, that is, when the record is
            // null or of another kind; it must stay below them.
            case (ItemType.eUnit or ItemType.eRelic or ItemType.eRoom or ItemType.eEquipment or ItemType.eSkill or ItemType.eEvent, _):
                return false;
            // A row without a card, or with a type outside the six, changes neither pick nor left
            // card, yet the caller goes on to the toggle. With no pick stored, that toggle returns
            // None.
            default:
                return true;
        }
        card?.Node.SetActive(true);
        tooltip?.Node.SetActive(showTip);
        return true;
    }

    // The candidates the kind's screen showed last, so a toggle redraws the same page without rebuilding it.
    private System.Collections.IList BanCandidateKeysShown(State state) => state switch
    {
        State.eMonsterBan or State.eUnlockMonsterBan => listTempMonsterBan,
        State.eRelicBan or State.eUnlockRelicBan => listTempRelicBan,
        State.eRoomBan or State.eUnlockRoomBan => listTempRoomBan,
        State.eUnlockEquipmentBan => listTempEquipBan,
        State.eSkillBan or State.eUnlockSkillBan => listTempSkillBan,
        _ => listTempEventBan,
    };

    /// <summary>The list screen's close button: back to the ban overview.</summary>
    public void OnClickBanSetClose()
    {
        PlaySoundOneShot("click", 0.15f);
        // eMain here means that no list is open. The wizard's own state is not touched, so
        // SetPanel draws the step it is still on.
        stateNowBan = State.eMain;
        SetPanel(StateMgr.nowState ?? State.eMain);
    }

    // The overview's scroll, the carry-over scroll and the container scroll keep their own place.
    public void GotoBanScroll()
    {
    }

    public void GotoSuccScroll()
    {
    }

    public void GotoContainerScroll()
    {
    }
}
