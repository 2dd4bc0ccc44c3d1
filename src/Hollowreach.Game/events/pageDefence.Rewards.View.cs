using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Showing the rolled card reward, the prisoners an invasion lets the player take, and the relic rows of the night,
// which are looked at on their own panel before they are taken or left for later.
public sealed partial class pageDefence
{
    /// <summary>The most relics one relic row of the night holds, and so the relic cards its panel has.</summary>
    public const int RelicPanelCards = 3;

    /// <summary>The reward row whose relics the relic panel shows.</summary>
    public ScrollItemBattleReward? eSelectBattleResultRelicKey;

    /// <summary>The relic cards of the relic panel.</summary>
    public List<ScrollItemCard> itemBattleResultDecideCard = [];

    /// <summary>The relic panel's take button, and its label.</summary>
    public Button? btnBattleResultRelicGet;

    public Text? textBattleResultRelicTake;

    // The three names and icons of a monster or room bundle by tier.
    private static readonly (string Name, string Icon)[] MonsterBunchFaces =
        [(EventTexts.ui_monster_bunch_normal, "MonsterPack"), (EventTexts.ui_monster_bunch_high, "MonsterPack2"), (EventTexts.ui_monster_bunch_best, "MonsterPack3")];

    private static readonly (string Name, string Icon)[] RoomBunchFaces =
        [(EventTexts.ui_room_bunch_normal, "RoomPack"), (EventTexts.ui_room_bunch_high, "RoomPack2"), (EventTexts.ui_room_bunch_best, "RoomPack3")];

    /// <summary>Shows the rolled offer as cards of the selector, in its order; a kind without a card shows none.</summary>
    public void ViewBattleReward()
    {
        foreach (BattleReward reward in listBattleRewardDetail)
        {
            switch (reward.eCmd)
            {
                case CardCmd.eEquipment when reward.objValue is PlayerEquipmentData equipment:
                    GetCardSelectItem().InitEquipmentCard(CardCmd.eEquipment, equipment, 1f);
                    break;
                case CardCmd.eRoom when reward.objValue is PlayerAreaData room:
                    GetCardSelectItem().InitRoomCard(CardCmd.eRoom, room, false, 0, 0f, 1f, false, null, false);
                    break;
                case CardCmd.eBook when reward.objValue is BookKey book:
                    GetCardSelectItem().InitBookCard(CardCmd.eBook, book, false);
                    break;
                case CardCmd.ePrisoner when reward.objValue is short hero:
                    GetCardSelectItem().InitPrisonerCard(CardCmd.ePrisoner, hero, 0, 1f, false);
                    break;
                case CardCmd.eMWCompose:
                    SimpleRewardCard(reward, CardTexts.UI0152, BData.GetStrings(EventTexts.UI0153), CardTexts.UI0154, "MWLevelUpIcon", Kaldor.vComposeCardSize, null);
                    break;
                case CardCmd.eMonCompose:
                    SimpleRewardCard(reward, CardTexts.UI0144, BData.GetStrings(EventTexts.UI0145), CardTexts.UI0146, "MonCompose", Kaldor.vComposeCardSize, null);
                    break;
                case CardCmd.eEgg:
                    EggData egg = BData.GetEgg(1);
                    GetCardSelectItem().InitSimpleCard(CardCmd.eEgg, egg.strName, egg.strName, egg.strDesc, ResourceMgr.GetEtcSprite("MonsterDeck"),
                        Kaldor.vBuildDeckCardSize, 1f, null, TextAnchor.MiddleCenter);
                    break;
                case CardCmd.eRoomComponentPack:
                    SimpleRewardCard(reward, CardTexts.ui_room_component_pack, TaskName(TaskKey.eRoomDealer), CardTexts.ui_room_component_desc,
                        "RoomComponentPack", Kaldor.vLevelUpCardSize, null);
                    break;
                case CardCmd.eMonsterBunch or CardCmd.eRoomBunch:
                    int tier = reward.objValue2 is int n ? Math.Clamp(n, 0, 2) : 0;
                    var (name, icon) = (reward.eCmd == CardCmd.eMonsterBunch ? MonsterBunchFaces : RoomBunchFaces)[tier];
                    TaskKey type = reward.eCmd == CardCmd.eMonsterBunch ? TaskKey.eMonsterDealer : TaskKey.eRoomDealer;
                    SimpleRewardCard(reward, name, TaskName(type), name + "_desc", icon, Kaldor.vLevelUpCardSize, reward);
                    break;
                case CardCmd.eRoomComponentBunch:
                    SimpleRewardCard(reward, EventTexts.ui_room_component_bunch, TaskName(TaskKey.eDarkDealer), EventTexts.ui_room_component_bunch_desc,
                        "RoomComponentBunch", Kaldor.vLevelUpCardSize, reward);
                    break;
                case CardCmd.eBookBunch:
                    SimpleRewardCard(reward, EventTexts.ui_book_bunch, TaskName(TaskKey.eDungeon), EventTexts.ui_book_bunch_desc, "BookPack", Kaldor.vLevelUpCardSize, reward);
                    break;
                case CardCmd.ePrisonerBunch:
                    SimpleRewardCard(reward, EventTexts.ui_prisoner_bunch, TaskName(TaskKey.eRoomDealer), EventTexts.ui_prisoner_bunch_desc, "PrisonerPack",
                        Kaldor.vLevelUpCardSize, reward);
                    break;
                case CardCmd.eFallenBunch:
                    SimpleRewardCard(reward, EventTexts.ui_fallen_bunch, TaskName(TaskKey.eDarkDealer), EventTexts.ui_fallen_bunch_desc, "FallenPack",
                        Kaldor.vLevelUpCardSize, reward);
                    break;
            }
        }
    }

    private void SimpleRewardCard(BattleReward reward, string nameId, string type, string descId, string icon, Vector2 size, object? payload) =>
        GetCardSelectItem().InitSimpleCard(reward.eCmd, BData.GetStrings(nameId), type, BData.GetStrings(descId), ResourceMgr.GetEtcSprite(icon), size, 1f,
            payload, TextAnchor.MiddleCenter);

    /// <summary>Plays the tap and goes back to the night's reward rows.</summary>
    public void BackBattleReward()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        SettingUI(UIActionType.eBattleResult, true, "", false, false, null, "", true);
    }

    /// <summary>
    /// The heroes an invasion lets the player take, drawn from a seed of the prison's size: one becomes the single
    /// prisoner card the card reward then shows, two or more a bundle that opens at once.
    /// </summary>
    public void SettingBattleRewardPrisonBunch()
    {
        Kaldor.SetRandomSeed(RandomKey.eBattleReward, Kaldor.nDungeonPrisoner);
        if (nBattleResultRewardPrisonerCount <= 0)
        {
            return;
        }
        var candidates = new List<short>(listTempPrisoner);
        candidates.Sort();
        var heroes = new List<short>();
        while (heroes.Count < nBattleResultRewardPrisonerCount && candidates.Count > 0)
        {
            int at = Kaldor.GetRandom(0, candidates.Count);
            heroes.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        if (heroes.Count == 0)
        {
            return;
        }
        var reward = heroes.Count == 1
            ? new BattleReward { eCmd = CardCmd.ePrisoner, objValue = heroes[0] }
            : new BattleReward { eCmd = CardCmd.ePrisonerBunch, objValue = heroes };
        SetSelectItem(ItemType.eBunch, reward, false);
        if (reward.eCmd == CardCmd.ePrisonerBunch)
        {
            eCardSelectCmd = CardCmd.ePrisonerBunch;
            OnSelectCard();
            // Leaving the invasion's bundle asks, as leaving any offer does; taking it takes the lot.
            dataUIBunchDetail?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, "", TaskKey.eNone, TutorialKinds.eNone, "");
        }
        else
        {
            listBattleRewardDetail = [reward];
        }
        SetBunchTakeLabel(BData.GetStrings("UI0332"));
    }

    /// <summary>Shows the relic or relics of a reward row on the relic panel, to take or to leave for later.</summary>
    public void SelectBattleRewardRelic(ScrollItemBattleReward item)
    {
        eSelectBattleResultRelicKey = item;
        List<ScrollItemCard> cards = RelicPanelCardsOf();
        foreach (ScrollItemCard card in cards)
        {
            card.Node.SetActive(false);
        }
        if (item.eType == ItemType.eRelicBunch && item.obj is List<RelicKey> bunch)
        {
            for (int i = 0; i < bunch.Count && i < cards.Count; i++)
            {
                cards[i].Node.SetActive(true);
                cards[i].InitRelicCard(CardCmd.eRelicDetail, bunch[i], true);
            }
            SetRelicTakeLabel(BData.GetStrings("ui_gain_all"));
        }
        else if (item.obj is RelicKey relic && cards.Count > 0)
        {
            cards[0].Node.SetActive(true);
            cards[0].InitRelicCard(CardCmd.eRelicDetail, relic, true);
            SetRelicTakeLabel(BData.GetStrings("UI0332"));
        }
        goBattleResultDecide?.SetActive(true);
        dataUIBattleResult?.Init(TopbarInfo.TopbarType.eBack, () => GetBattleRewardRelic(true), "", TaskKey.eNone, TutorialKinds.eNone, "");
        bRefreshTopbar = true;
    }

    /// <summary>Takes the relics of the panel, or with <paramref name="bGiveUp"/> leaves them on the night's list.</summary>
    public void GetBattleRewardRelic(bool bGiveUp)
    {
        goBattleResultDecide?.SetActive(false);
        if (bGiveUp)
        {
            UIMgr.PlaySoundOneShot("cancel", 0.15f);
            NextScene(true);
            return;
        }
        if (eSelectBattleResultRelicKey is not { } row)
        {
            return;
        }
        eSelectBattleResultRelicKey = null;
        UIMgr.PlaySoundOneShot("get_reward", 0.15f);
        row.Node.SetActive(false);
        if (row.eType == ItemType.eRelicBunch && row.obj is List<RelicKey> bunch)
        {
            Kaldor.listBattleReward.Remove(ItemType.eRelicBunch);
            foreach (RelicKey relic in bunch)
            {
                // A relic that does not stack and is held already is left out; the others all come.
                if (BData.GetRelic(relic).bLoop || !Kaldor.CheckRelic(relic))
                {
                    Kaldor.AddRelic(relic, true);
                    UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                }
            }
            NextScene(true);
        }
        else if (row.obj is RelicKey relic)
        {
            Kaldor.listBattleReward.Remove(ItemType.eRelicOne);
            GetRelic(relic, true);
        }
        if (Kaldor.listCardSelector.Count > 0)
        {
            SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
        }
    }

    private void SetRelicTakeLabel(string label)
    {
        SetText(textBattleResultRelicGet, label);
        SetText(textBattleResultRelicTake, label);
    }

    // The panel's relic cards in a row over the reward list, with the take button under them; made the first time.
    private List<ScrollItemCard> RelicPanelCardsOf()
    {
        if (itemBattleResultDecideCard.Count > 0 || goBattleResultDecide is not { } panel)
        {
            return itemBattleResultDecideCard;
        }
        var rt = panel.GetComponent<RectTransform>() ?? panel.AddComponent<RectTransform>();
        rt.Stretch();
        if (panel.GetComponent<Image>() is null)
        {
            panel.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim, RaycastTarget = true });
        }
        var row = UiBuild.Place(panel, "RelicCards", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f),
            new Vector2((RelicPanelCards * ScrollItemCard.CardSize.X) + ((RelicPanelCards - 1) * Theme.SpaceL), ScrollItemCard.CardSize.Y), new Vector2(0.5f, 0.5f));
        UiBuild.Row(row, Theme.SpaceL);
        ScrollItemCard.RegisterTemplate(Node.Runtime.Templates);
        for (int i = 0; i < RelicPanelCards; i++)
        {
            var card = Node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, row.Node).GetComponent<ScrollItemCard>()!;
            card.Node.SetActive(false);
            itemBattleResultDecideCard.Add(card);
        }
        var (take, caption) = UiBuild.Button(panel, "btnBattleResultRelicGet", ButtonKind.Confirm, new Vector2(0.5f, 0.5f),
            new Vector2(0f, -(ScrollItemCard.CardSize.Y / 2f) - Theme.SpaceL), new Vector2(Theme.ButtonWidth * 1.5f, Theme.ButtonHeight), new Vector2(0.5f, 1f),
            () => GetBattleRewardRelic(false));
        textBattleResultRelicTake = caption;
        btnBattleResultRelicGet = take;
        return itemBattleResultDecideCard;
    }
}
