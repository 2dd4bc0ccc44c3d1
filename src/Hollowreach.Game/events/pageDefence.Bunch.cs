using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The bundle panel: a bundle card of an offer opens here as the cards it holds, to be taken whole or given up. Going
// back returns to the offer it came from unchanged. Only a treasure bundle is kept in the save, so that a reload in
// the treasure task reopens it instead of offering new ones.
public sealed partial class pageDefence
{
    /// <summary>How many cards a row of the bundle panel holds; a larger bundle scrolls.</summary>
    public const int BunchColumns = 4;

    /// <summary>How long a fallen bundle's prisoner cards wait before they turn into their fallen heroes.</summary>
    public const float FallenSpinWait = 0.5f;

    /// <summary>How long the dungeon is shown after hero-upgrade cards that built shrines, before the day goes on.</summary>
    public const float BunchShrineWait = 1.5f;

    /// <summary>The open battle-reward bundle.</summary>
    public BattleReward? dataBattleRwd;

    /// <summary>The take-all two-step button of the bundle panel.</summary>
    public SplitButton? sbBunchGainAll;

    private RectTransform? rtBunchContent;

    /// <summary>Switches to the panel with every row hidden and records <paramref name="obj"/> as the open bundle of the save.</summary>
    public void ResetBunchDetail(List<RelicKey>? obj, bool bSave)
    {
        EnsureBunchPanel();
        SettingUI(UIActionType.eBunchDetail, true, "", false, false, null, "", true);
        foreach (ScrollItemCard card in listBunchDetailItem)
        {
            card.Node.SetActive(false);
        }
        foreach (ScrollItemHeroUpgrade row in listBunchDetailHeroItem)
        {
            row.Node.SetActive(false);
        }
        SetBunchTakeLabel(BData.GetStrings("ui_gain_all"));
        Kaldor.current.objBunchItems = obj;
        if (obj is { Count: > 0 } && bSave)
        {
            SaveData();
        }
    }

    /// <summary>Opens a battle-reward bundle: one card per thing it holds.</summary>
    public void InitBunchDetail(BattleReward data)
    {
        // The bundle card's button taps the card, which opens the bundle, and then confirms the pick: the same
        // bundle is open already and opening it again would only repeat the sound.
        if (Kaldor.eDungeonUIType == UIActionType.eBunchDetail && ReferenceEquals(dataBattleRwd, data))
        {
            return;
        }
        ResetBunchDetail(null, true);
        UIMgr.PlaySoundOneShot("click_button", 0.15f);
        dataBattleRwd = data;
        eBunchType = CardCmd.eBattleReward;
        switch (data.eCmd)
        {
            case CardCmd.eRoomBunch when data.objValue is List<PlayerAreaData> rooms:
                foreach (PlayerAreaData room in rooms)
                {
                    NextBunchCard().InitRoomCard(CardCmd.ePlayerRoomDetail, room, false, 0, 0f, 1f, false, null, false);
                }
                break;
            case CardCmd.eMonsterBunch when data.objValue is List<PlayerMonsterData> monsters:
                foreach (PlayerMonsterData monster in monsters)
                {
                    NextBunchCard().InitUnitCard(CardCmd.eUnitDetail, monster, null, false, 0, 0, 0, 0, -1f, 1f, null, null, null, false, false, false,
                        false, false, null);
                }
                break;
            case CardCmd.eBookBunch when data.objValue is List<BookData> books:
                foreach (BookData book in books)
                {
                    NextBunchCard().InitBookCard(CardCmd.eBookDetail, book.eKey, true);
                }
                break;
            case CardCmd.ePrisonerBunch when data.objValue is List<short> heroes:
                int places = nLeftPrisonerPlace;
                for (int i = 0; i < heroes.Count && i < places; i++)
                {
                    NextBunchCard().InitPrisonerCard(CardCmd.ePrisonerDetail, heroes[i], 0, 1f, false);
                }
                break;
            case CardCmd.eFallenBunch when data.objValue is List<PlayerPrisonerData> prisoners && data.objValue2 is List<PlayerMonsterData> fallen:
                for (int i = 0; i < prisoners.Count; i++)
                {
                    ScrollItemCard card = NextBunchCard();
                    card.InitPrisonerCard(CardCmd.ePrisonerDetail, prisoners[i].sID, prisoners[i].uID, 1f, false);
                    if (i < fallen.Count && Node.ActiveInHierarchy)
                    {
                        StartSequence(SpinCardAnimation(card, ItemType.ePlayerMonster, fallen[i], FallenSpinWait));
                    }
                }
                break;
            case CardCmd.eRoomComponentBunch when data.objValue is List<PlayerRoomComponentData> components:
                foreach (PlayerRoomComponentData component in components)
                {
                    NextBunchCard().InitRoomComponent(CardCmd.eRoomComponentDetail, component, true);
                }
                break;
        }
        dataUIBunchDetail?.Init(TopbarInfo.TopbarType.eBack, BackBunchDetail, "", TaskKey.eNone, TutorialKinds.eNone, "");
        bRefreshTopbar = true;
    }

    /// <summary>Opens a relic bundle; with <paramref name="bSave"/> the game is saved with it open.</summary>
    public void InitBunchDetail(List<RelicKey> listRelic, bool bSave)
    {
        ResetBunchDetail(listRelic, bSave);
        listBunchRelic = listRelic;
        eBunchType = CardCmd.eTreasureBunch;
        foreach (RelicKey relic in listRelic)
        {
            NextBunchCard().InitRelicCard(CardCmd.eRelicDetail, relic, true);
        }
        dataUIBunchDetail?.Init(TopbarInfo.TopbarType.eBack, GiveUpBunch, "", TaskKey.eNone, TutorialKinds.eNone, "");
        bRefreshTopbar = true;
    }

    /// <summary>Opens a hero-upgrade bundle: one card per kind, with how many copies it brings.</summary>
    public void InitBunchDetail(Dictionary<HeroUpgradeKey, int> data)
    {
        if (Kaldor.eDungeonUIType == UIActionType.eBunchDetail && ReferenceEquals(dictBunchHeroUpgrade, data))
        {
            return;
        }
        ResetBunchDetail(null, true);
        dictBunchHeroUpgrade = data;
        eBunchType = CardCmd.eHeroUpgradeBunch;
        foreach (var (key, count) in data)
        {
            ScrollItemHeroUpgrade row = nextBunchDetailHeroItem;
            row.Node.SetActive(true);
            row.InitHeroUpgradeCard(key, rtTopBoard, null, count, true, CardCmd.eHeroUpgradeDetail);
            row.isClick = true;
        }
        dataUIBunchDetail?.Init(TopbarInfo.TopbarType.eBack, BackBunchDetail, "", TaskKey.eNone, TutorialKinds.eNone, "");
        bRefreshTopbar = true;
    }

    /// <summary>Goes back to the offer the bundle came from, with the same cards.</summary>
    public void BackBunchDetail()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        switch (eBunchType)
        {
            case CardCmd.eHeroUpgradeBunch:
                Kaldor.listCardSelector.Add("eHeroUpgradeBunch,3");
                SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
                break;
            case CardCmd.eTreasureBunch:
                Kaldor.listCardSelector.Add("eTreasureBunch,3");
                SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
                break;
            default:
                SettingBattleReward(false);
                break;
        }
    }

    /// <summary>Asks whether to give the bundle up; yes moves the day on with nothing of it granted.</summary>
    public void GiveUpBunch()
    {
        if (string.IsNullOrEmpty(strSkipMsg))
        {
            strSkipMsg = BData.GetStrings(EventTexts.UI0176);
        }
        UIMgr.SetYesOrNo(strSkipMsg, () =>
        {
            sbBunchGainAll?.Node.SetActive(false);
            Kaldor.current.objBunchItems = null;
            NextScene(true);
            ForgetBunch();
        }, null, "", false, true, null);
    }

    /// <summary>Takes the whole open bundle; with none of the open kind nothing happens.</summary>
    public void GetAllBunch()
    {
        sbBunchGainAll?.Node.SetActive(false);
        Kaldor.current.objBunchItems = null;
        switch (eBunchType)
        {
            case CardCmd.eBattleReward:
                if (dataBattleRwd is not { } reward)
                {
                    return;
                }
                // Forgotten first: whatever the taking opens cannot take the same bundle again.
                ForgetBunch();
                TakeBattleRewardBunch(reward);
                break;
            case CardCmd.eTreasureBunch:
                if (listBunchRelic is not { } relics)
                {
                    return;
                }
                ForgetBunch();
                foreach (RelicKey relic in relics)
                {
                    Kaldor.AddRelic(relic, true);
                }
                NextScene(true);
                break;
            case CardCmd.eHeroUpgradeBunch:
                if (dictBunchHeroUpgrade is not { } upgrades)
                {
                    return;
                }
                ForgetBunch();
                TakeHeroUpgradeBunch(upgrades);
                UIMgr.PlaySoundOneShot("hero_upgrade", 0.15f);
                break;
            default:
                return;
        }
        UIMgr.PlaySoundOneShot("get_reward", 0.15f);
    }

    // The bundle card stays the page's selection until now; a confirm that comes late must find nothing to reopen.
    private void ForgetBunch()
    {
        if (objSeleItem is BattleReward or Dictionary<HeroUpgradeKey, int> or List<RelicKey>)
        {
            ClearSelection();
        }
        dataBattleRwd = null;
        dictBunchHeroUpgrade = null;
        listBunchRelic = null;
    }

    private void TakeBattleRewardBunch(BattleReward reward)
    {
        switch (reward.eCmd)
        {
            case CardCmd.eMonsterBunch when reward.objValue is List<PlayerMonsterData> monsters:
                var owned = monsters.ConvertAll(m => Kaldor.CreateNewPlayerMonster(m, false));
                if (reward.eUseRelic != RelicKey.eNone && reward.nUseRelicCount > 0)
                {
                    Kaldor.InActiveRelic(reward.eUseRelic, reward.nUseRelicCount);
                }
                foreach (PlayerMonsterData monster in owned)
                {
                    ShowAcquireMonster(monster);
                }
                SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
                break;
            case CardCmd.eRoomBunch when reward.objValue is List<PlayerAreaData> rooms:
                Kaldor.listDungeonSetData.AddRange(rooms);
                nBunchCount = rooms.Count;
                SettingUI(UIActionType.eDungeonSet, true, "", false, false, null, "", true);
                break;
            case CardCmd.eRoomComponentBunch when reward.objValue is List<PlayerRoomComponentData> components:
                Kaldor.listRoomComponentSetData.AddRange(components);
                SettingUI(UIActionType.eRoomComponentSet, true, "", false, false, null, "", true);
                break;
            case CardCmd.eBookBunch when reward.objValue is List<BookData> books:
                foreach (BookData book in books)
                {
                    Kaldor.AddBook(book.eKey, 0);
                }
                NextScene(true);
                break;
            case CardCmd.ePrisonerBunch when reward.objValue is List<short> heroes:
                foreach (short hero in heroes)
                {
                    ShowAcquirePrisoner(Kaldor.CreateNewPlayerPrisoner(hero, 0f, false));
                }
                NextScene(true);
                break;
            case CardCmd.eFallenBunch when reward.objValue is List<PlayerPrisonerData> prisoners:
                OnDecadence(prisoners, true, true, reward.objValue2 as List<PlayerMonsterData>, true);
                break;
            default:
                NextScene(true);
                break;
        }
    }

    // Every copy is taken in the bundle's order; what the first card needed decides, unless a later card removed
    // rooms or monsters, which always ends in the monster placement after the dungeon has been shown.
    private void TakeHeroUpgradeBunch(Dictionary<HeroUpgradeKey, int> upgrades)
    {
        int next = 0;
        foreach (var (key, count) in upgrades)
        {
            for (int i = 0; i < count; i++)
            {
                int a = Kaldor.AddHeroUpgrade(key);
                if (next == 0)
                {
                    next = a;
                }
                else if (a == 2)
                {
                    Kaldor.bDungeonSetToMonSet = true;
                }
                else if (a == 1 && next == 2)
                {
                    next = 1;
                    Kaldor.bDungeonSetToMonSet = true;
                }
            }
        }
        switch (next)
        {
            case 2:
                SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
                break;
            case 1:
                RefreshDungeon(false);
                StartSequence(ViewBatchRoomMonster(false, 0f));
                WaitAndActionEnter(BunchShrineWait, "NextScene", null!, true);
                break;
            default:
                WaitAndActionEnter(0f, "NextScene", null!, true);
                break;
        }
    }

    /// <summary>The label of the take-all button.</summary>
    public void SetBunchTakeLabel(string label)
    {
        if (textBunchGainAll is not null)
        {
            textBunchGainAll.Content = label;
        }
    }

    private ScrollItemCard NextBunchCard()
    {
        ScrollItemCard card = nextBunchDetailItem;
        card.Node.SetActive(true);
        card.isClick = true;
        return card;
    }

    // A scrolling grid of cards under the top bar and the take-all button under it; the rows' first cards move into
    // the grid, so every copy the pools make lands there too. Made the first time a bundle opens.
    private void EnsureBunchPanel()
    {
        if (rtBunchContent is not null || dataUIBunchDetail?.Node is not { } panel)
        {
            return;
        }
        float width = (BunchColumns * ScrollItemCard.CardSize.X) + ((BunchColumns - 1) * Theme.SpaceM);
        var view = UiBuild.Place(panel, "srBunchDetail", new Vector2(0.5f, 0.5f), new Vector2(0f, 20f),
            new Vector2(width, ScrollItemCard.CardSize.Y + Theme.SpaceL), new Vector2(0.5f, 0.5f));
        var (viewport, content) = UiBuild.ScrollViewport(view.Node, ScrollItemCard.CardSize.Y);
        view.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true, MovementType = MovementType.Clamped });
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemCard.CardSize,
            Spacing = new Vector2(Theme.SpaceM, Theme.SpaceM),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = BunchColumns,
            ChildAlignment = TextAnchor.UpperCenter,
        });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        rtBunchContent = content;
        foreach (ScrollItemCard card in listBunchDetailItem)
        {
            card.Node.SetParent(content.Node);
        }
        foreach (ScrollItemHeroUpgrade row in listBunchDetailHeroItem)
        {
            row.Node.SetParent(content.Node);
        }
        var holder = UiBuild.Place(panel, "goBunchGainAll", new Vector2(0.5f, 0.5f), new Vector2(0f, -(ScrollItemCard.CardSize.Y / 2f) - Theme.SpaceXL),
            new Vector2(Theme.ButtonWidth * 2f, Theme.ButtonHeight), new Vector2(0.5f, 1f));
        var button = SplitButton.Create(holder.Node, "sbBunchGainAll");
        button.rtBody?.Stretch();
        button.InitSimple(true, null, null, GetAllBunch, false, null, 0, null);
        textBunchGainAll?.Node.SetActive(false);
        textBunchGainAll = button.textSelect;
        sbBunchGainAll = button;
        spBunchGainAll = button.Node;
    }
}
