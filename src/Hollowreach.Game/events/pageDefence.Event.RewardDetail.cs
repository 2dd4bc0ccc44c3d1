using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Events;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The reward detail of a choice: the cards of the particular things its commands gain, in command order, so the
// player can read them before choosing. The last card's tooltip opens with the panel.
public sealed partial class pageDefence
{
    /// <summary>Fills the detail panel with one card per particular reward of the commands and opens it.</summary>
    public void InitEventRewardDetail(string[] arrCmd)
    {
        HideEventRewards();
        ScrollItemCard? last = null;
        foreach (string text in arrCmd)
        {
            var (cmd, value) = EventDistItem.Split(text);
            if (Array.IndexOf(EventDistItem.RewardDetailCommands, cmd) < 0)
            {
                continue;
            }
            int made = listEventReward.Count;
            var card = itemEventReward;
            if (listEventReward.Count > made)
            {
                GiveCopyFont(card.Node);
            }
            FillRewardCard(card, cmd, Kaldor.ParseEventCmdValue(cmd, value));
            card.Node.SetActive(true);
            // The row lays the cards side by side at their full size.
            if (card.Node.GetComponent<LayoutElement>() is null)
            {
                UiBuild.Sized(card.Node, ScrollItemCard.CardSize);
            }
            if (card.btnCard is { } button)
            {
                // The panel's cards only show what they are: a tap opens the card's tooltip.
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(() => ShowEventRewardTooltip(card));
            }
            last = card;
        }
        goEventRewardDetail?.SetActive(true);
        if (last is not null)
        {
            // The row places its cards now, so the tooltip opens beside where the card stands.
            if (last.Node.Parent?.GetComponent<RectTransform>() is { } row)
            {
                LayoutRebuilder.ForceRebuildLayoutImmediate(row);
            }
            ShowEventRewardTooltip(last);
        }
    }

    private static void FillRewardCard(ScrollItemCard card, EventCmd cmd, object value)
    {
        switch (value)
        {
            case RelicKey relic:
                card.InitRelicCardForDic(relic, true, null, 1f);
                break;
            case RoomKey room:
                card.InitRoomCardForDic(room, 1f, false, null);
                break;
            case BookKey book:
                card.InitBookCard(CardCmd.eBook, book, false);
                break;
            case short sID when cmd == EventCmd.eGainSpecificEquip:
                card.InitEquipmentCardForDic(BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), sID), 1f, null);
                break;
            case short sID:
                card.InitUnitCardForDic(BData.GetUnit(sID), 1f, false, true, false, false, null, true, true);
                break;
        }
        if (card.rtTransform is { } rt)
        {
            rt.LocalScale = PooledRows.FlatScale;
        }
    }

    /// <summary>Opens the tooltip of one card of the detail panel.</summary>
    public void ShowEventRewardTooltip(ScrollItemCard item) => item.ShowTooltip();

    /// <summary>Closes the detail panel and the tooltip it opened.</summary>
    public void CloseEventRewardDetail()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        Kaldor.tooltipScroll?.Node.SetActive(false);
        goEventRewardDetail?.SetActive(false);
    }

    private void HideEventRewards()
    {
        foreach (var card in listEventReward)
        {
            card.Node.SetActive(false);
        }
        goEventRewardDetail?.SetActive(false);
    }
}
