using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Hiding every panel at once, and the backup and rollback around the top menus: the mini-map and the dungeon
// information replace the screen, and closing them brings the screen back as it was, contents included, without a
// mode switch.
public sealed partial class pageDefence
{
    /// <summary>The objects of the card selector.</summary>
    public List<Node> listCardSelectItem = [];

    /// <summary>The large cards of the owned-card list.</summary>
    public List<ScrollItemCard> listPlayerCardItem = [];

    /// <summary>The rows of the in-run stores.</summary>
    public List<ScrollItemActionStore> listStoreCard = [];

    /// <summary>The cards of the compose choice.</summary>
    public List<ScrollItemCard> listChoiceMonCom = [];

    /// <summary>The panels with a top-bar descriptor, in the order that decides the top bar.</summary>
    private TopbarInfo?[] HeaderOrder() =>
    [
        dataDungeonInfo, dataUICardSelect, dataUIRoomUpgrade, dataUIPlayerCardList, dataUITorture, dataUIDealerStore,
        dataUIMonsterComposeList, dataUIChoiceMonCompose, dataUIMWCompose, dataUIMonsterSale, dataUIEquipmentSale,
        dataUIEquipmentChange, dataUIMiniMap, dataUIMonsterSet, dataUIBattle, dataUIBattleResult, dataUIActionEvent,
        dataUIHeroUpgrade, dataUIFreeSelectItem, dataUIUnitSkillChange, dataUIDarkDealerMain, dataUIDarkDealer,
        dataUIRoomExchange, dataUIBunchDetail, dataUIDungeonSet, dataActionCardTree, goUIRoomSpecialModi,
        dataUIEventSlotmachine, dataUIRoomLevelUpgrade, dataUIKeywordSelect, dataUIInvadePreview,
    ];

    /// <summary>Hides every panel of the page; the first call builds the header order and the panel table.</summary>
    public void AllUIViewOff()
    {
        if (listTopbarInfo.Count == 0)
        {
            // The story lobby's talk and store entries follow these once the lobby is built.
            listTopbarInfo.AddRange(HeaderOrder().OfType<TopbarInfo>());
        }
        if (dictUIActive.Count == 0)
        {
            foreach (var panel in FindPanels())
            {
                dictUIActive.TryAdd(panel, false);
            }
        }
        isMWInfoOn = false;
        isAPPanelOn = false;
        foreach (var panel in dictUIActive.Keys)
        {
            if (panel.IsAlive && panel.ActiveSelf)
            {
                panel.SetActive(false);
            }
        }
        if (actionTreeCanvas?.actionTreertTransform is { } tree && tree.LocalPosition != Vector3.Zero)
        {
            tree.LocalPosition = Vector3.Zero;
        }
        if (selectActionCard is { IsAlive: true } card && card.Node.ActiveSelf)
        {
            card.Node.SetActive(false);
        }
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            if (btnTopBarStoryLog is not null)
            {
                btnTopBarStoryLog.Node.SetActive(true);
                btnTopBarStoryLog.Interactable = false;
            }
            return;
        }
        btnTopBarStoryLog?.Node.SetActive(false);
        if (Kaldor.current.eBattleMode == BattleMode.eRush && goAPPanel?.GetComponent<RectTransform>() is { } ap)
        {
            ap.AnchoredPosition = new Vector2(0f, ap.AnchoredPosition.Y);
        }
    }

    // The panel objects in the table's order, each the first object of its name in the page's tree.
    private List<Node> FindPanels()
    {
        var byName = new Dictionary<string, Node>(StringComparer.Ordinal);
        var stack = new Stack<Node>([Node]);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            byName.TryAdd(node.Name, node);
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                stack.Push(node.Children[i]);
            }
        }
        var panels = new List<Node>(UIActivePanelNames.Length);
        foreach (string name in UIActivePanelNames)
        {
            if (byName.TryGetValue(name, out var panel))
            {
                panels.Add(panel);
            }
            else
            {
                Runtime.Current.Log?.Warning($"the dungeon page has no panel \"{name}\" to hide and restore");
            }
        }
        return panels;
    }

    /// <summary>Keeps what the screen shows now, so that a top menu can replace it and give it back.</summary>
    public void BackupUI()
    {
        foreach (var panel in dictUIActive.Keys.ToArray())
        {
            dictUIActive[panel] = panel.IsAlive && panel.ActiveSelf;
        }
        dictAreaCursor.Clear();
        foreach (var area in dictArea.Values)
        {
            if (area.goBuildChk is { IsAlive: true } marker)
            {
                dictAreaCursor[marker.Node] = marker.Node.ActiveSelf;
            }
        }
        dictTopButton.Clear();
        foreach (var button in TopButtons())
        {
            dictTopButton[button] = button.Interactable;
        }
        bUIActiveSave = true;
        eCardSelectCmdBak = eCardSelectCmd;
        eTempUIAction = Kaldor.eDungeonUIType;
        isMWInfoOn = goMawangInfo is { ActiveSelf: true };
        isAPPanelOn = goAPPanel is { ActiveSelf: true };
    }

    private IEnumerable<Button> TopButtons() => new[] { btnTopBarActionCard, btnTopBarDungeon, btnTopBarStoryLog }.OfType<Button>();

    /// <summary>Brings back the screen of the last backup, with its mode, without switching the mode again.</summary>
    public void RollbackUI()
    {
        bTopPlayerPrisonerMenu = bTopQuestMenu = bTopRelicInvenMenu = bUIActiveSave = false;
        bTopDungeonMenu = bTopPlayerMonMenu = bTopActionCardMenu = false;
        foreach (var (panel, shown) in dictUIActive)
        {
            if (panel.IsAlive)
            {
                panel.SetActive(shown);
            }
        }
        foreach (var (marker, shown) in dictAreaCursor)
        {
            if (marker.IsAlive)
            {
                marker.SetActive(shown);
            }
        }
        // The buttons come back in their order up to the first one that was off; the ones after it keep what they
        // have now.
        foreach (var button in TopButtons())
        {
            if (!dictTopButton.TryGetValue(button, out bool interactable))
            {
                continue;
            }
            button.Interactable = interactable;
            if (!interactable)
            {
                break;
            }
        }
        Kaldor.eDungeonUIType = eTempUIAction;
        eCardSelectCmd = eCardSelectCmdBak;
        var camera = Battle.TouchCamera.single is { IsAlive: true } live ? live : null;
        camera?.ChangeCmera(-1, -1, false);
        goTopbar?.SetActive(true);
        RestoreModeState(camera);
        goMawangInfo?.SetActive(isMWInfoOn);
        goAPPanel?.SetActive(Kaldor.current.eBattleMode == BattleMode.eRush && isAPPanelOn);
        TopbarControl?.InitGameResourceInfo();
        UIMgr.OnPopup();
    }

    private void RestoreModeState(Battle.TouchCamera? camera)
    {
        switch (Kaldor.eDungeonUIType)
        {
            case UIActionType.eCompareAndList:
                AllCardUnClick();
                break;
            case UIActionType.eActionCardTree or UIActionType.eActionEvent:
                isMWInfoOn = true;
                break;
            case UIActionType.eCardSelector:
                if (Kaldor.eBattleType == TaskKey.eDungeon)
                {
                    isMWInfoOn = isAPPanelOn = true;
                }
                break;
            case UIActionType.eEventSlotmachine:
                isMWInfoOn = isAPPanelOn = true;
                break;
            case UIActionType.eMonsterSet:
                RefreshBatchMonsterListSort(false);
                RestoreZoom(camera);
                break;
            case UIActionType.eDungeonSet or UIActionType.eRoomUpgrade or UIActionType.eRoomComponentSet:
                RestoreZoom(camera);
                break;
            case UIActionType.eInvadePreview:
                if (!ReferenceEquals(Kaldor.LastSetupCrowd, Kaldor.unitCrowdHero))
                {
                    Kaldor.isInvade = true;
                    Kaldor.unitCrowdHero.SetupArea();
                    Kaldor.isInvade = false;
                }
                break;
        }
    }

    private void RestoreZoom(Battle.TouchCamera? camera)
    {
        if (camera is null)
        {
            return;
        }
        nBattleZoom = Prefs.GetInt(BattleZoomPreference, 1);
        camera.ChangeCameraZoom(nBattleZoom);
    }

    /// <summary>The back action of the top menus: closes the menu and brings back the screen under it.</summary>
    public void OnBack()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        RollbackUI();
    }

    /// <summary>Deselects every shown card of the card selector, the owned-card list, the stores and the compose choice.</summary>
    public void AllCardUnClick()
    {
        foreach (var item in listCardSelectItem.ToArray())
        {
            if (item.IsAlive && item.ActiveInHierarchy && item.GetComponent<ScrollItemCard>() is { } card)
            {
                card.OnUnClick();
            }
        }
        foreach (var card in listPlayerCardItem.ToArray())
        {
            if (card.IsAlive && card.Node.ActiveInHierarchy && card.isClick)
            {
                card.OnUnClick();
            }
        }
        foreach (var row in listStoreCard.ToArray())
        {
            if (row.IsAlive && row.Node.ActiveInHierarchy && row.isClick)
            {
                row.OnUnClick();
            }
        }
        foreach (var card in listChoiceMonCom.ToArray())
        {
            if (card.IsAlive && card.Node.ActiveInHierarchy && card.isClick)
            {
                card.OnUnClick();
            }
        }
    }

    /// <summary>
    /// Shows or hides the line at the top of the screen; its background only while it has text. With
    /// <paramref name="bAPOn"/> the action-point panel shows beside it (<paramref name="bAPSide"/>) or centred.
    /// </summary>
    public void SetTopDesc(bool bEnable, string strText, bool bAPOn, bool bAPSide)
    {
        imgTopDesc?.Node.SetActive(bEnable);
        if (!bEnable)
        {
            return;
        }
        if (imgTopDesc is not null)
        {
            imgTopDesc.Enabled = !string.IsNullOrEmpty(strText);
        }
        if (txtTopDesc is not null)
        {
            txtTopDesc.Content = strText;
        }
        if (!bAPOn)
        {
            goAPPanel?.SetActive(false);
            return;
        }
        goAPPanel?.SetActive(true);
        if (goAPPanel?.GetComponent<RectTransform>() is { } ap)
        {
            ap.AnchoredPosition = new Vector2(bAPSide ? 380f : 0f, ap.AnchoredPosition.Y);
        }
    }

    /// <summary>Shows or hides the line in the middle of the screen.</summary>
    public void SetMiddleDesc(bool bEnable, string strText)
    {
        goMiddleDesc?.SetActive(bEnable);
        if (bEnable && txtMiddleDesc is not null)
        {
            txtMiddleDesc.Content = strText;
        }
    }
}
