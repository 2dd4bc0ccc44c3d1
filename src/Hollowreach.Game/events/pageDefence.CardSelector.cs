using System.Collections.Frozen;
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The card selector: every choice among cards of a run is queued as "command,count" and opened here one request at a
// time. Opening one fills the pool of cards by the request's command, sets the line at the top and the top bar, and
// leaves the pick to the cards' own two-step buttons; the skip question is the only other way out.
public sealed partial class pageDefence
{
    /// <summary>Where a selector's top bar goes back to: the skip question, with this label.</summary>
    private readonly record struct SelectorOffer(Action<pageDefence> Build, string? Header, string? BackLabel);

    // What each command offers, the line at the top it shows and, for those that set it here, the label of the back
    // button that asks the skip question. The dungeon's and the total dealer's menus set their own bars.
    private static readonly FrozenDictionary<CardCmd, SelectorOffer> SelectorOffers = new Dictionary<CardCmd, SelectorOffer>
    {
        [CardCmd.eEquipment] = new(p => p.SetRandomEquipment(false), EventTexts.UI0334, CardTexts.ui_equip_pack),
        [CardCmd.eRareEquipment] = new(p => p.SetRandomEquipment(true), null, null),
        [CardCmd.eBattleReward] = new(p => p.OpenBattleReward(), null, null),
        [CardCmd.eRoom] = new(p => p.SetRandomRoomCard(), EventTexts.UI0258, null),
        [CardCmd.eRelic] = new(p => p.SetRandomRelic(CardCmd.eRelic), null, null),
        [CardCmd.eRareRelic] = new(p => p.SetRandomRelic(CardCmd.eRareRelic), null, null),
        [CardCmd.eTreasureBunch] = new(p => p.SetRandomRelic(CardCmd.eTreasureBunch), null, null),
        [CardCmd.eEgg] = new(p => p.SetRandomEgg(), null, null),
        [CardCmd.eCulture] = new(p => p.SetCultureMonster(), EventTexts.UI0257, null),
        [CardCmd.eDungeon] = new(p => p.OpenDungeonMenu(), null, null),
        [CardCmd.eRoomComponentPack] = new(p => p.SetRandomRoomComponentCard(), EventTexts.ui_get_room_component, CardTexts.ui_room_component),
        [CardCmd.eTotalDealer] = new(p => p.OpenTotalDealerMenu(), null, null),
        [CardCmd.eHeroUpgradeBunch] = new(p => p.InitHeroUpgradeCardByRushMode(), null, null),
        [CardCmd.eEvent] = new(p => p.OpenRushEvents(), null, null),
    }.ToFrozenDictionary();

    /// <summary>The widest row of large cards the selector lays out at full size; more are shrunk together to fit.</summary>
    public const int SelectorFullSizeCards = 4;

    /// <summary>The gap between the selector's cards once their spread has opened.</summary>
    public const float SelectorCardSpacing = 35f;

    /// <summary>The room the selector's row may take across the screen.</summary>
    public const float SelectorRowWidth = 1240f;

    /// <summary>The request the open selector answers; a tap on one of its cards changes the pending command, not this.</summary>
    public CardCmd eSelectorOffer { get; private set; }

    /// <summary>Opens the selector for one request: <paramref name="nCount"/> cards of the command's offer.</summary>
    public void InitSelector(CardCmd eCmd, int nCount)
    {
        eSelectorOffer = eCmd;
        eCardSelectCmd = eCmd;
        nCardSelectCnt = nCount;
        goCardSelectSave?.SetActive(false);
        goCardSkip?.SetActive(false);
        RemoveSelectItemCards();
        if (!SelectorOffers.TryGetValue(eCmd, out var offer))
        {
            // A request no offer answers: the player may only skip it, and is told so.
            goCardSkip?.SetActive(true);
            UIMgr.SetMsg(BData.GetStrings(CardTexts.UI0072), true, false, "", true);
            return;
        }
        SizeSelectorRow(eCmd is CardCmd.eDungeon or CardCmd.eTotalDealer);
        offer.Build(this);
        if (offer.Header is not null)
        {
            SetTopDesc(true, BData.GetStrings(offer.Header), false, false);
        }
        if (offer.BackLabel is not null)
        {
            SetSkipBar(BData.GetStrings(offer.BackLabel));
        }
        FitSelectorRow();
        // The offer may have changed the panel's bar; the top bar reads it again on the next frame.
        bRefreshTopbar = true;
    }

    /// <summary>A free large card of the selector's pool, else a new one under the selector's row.</summary>
    public ScrollItemCard GetCardSelectItem()
    {
        // The pool holds the sub-menus' task cards too: only an object that carries a large card is handed out.
        var parent = glgCardSelect?.Node ?? dataUICardSelect?.Node ?? Node;
        return PooledRows.FromTemplate<ScrollItemCard>(listCardSelectItem, ScrollItemCard.TemplateName, parent);
    }

    /// <summary>Hides every card of the selector's pool; none is destroyed, the next offer takes them again.</summary>
    public void RemoveSelectItemCards()
    {
        foreach (var item in listCardSelectItem)
        {
            if (item.IsAlive)
            {
                item.SetActive(false);
            }
        }
    }

    /// <summary>Asks whether to leave the open offer; the question's command drops it and moves the day on.</summary>
    public void SkipCardSelect()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (string.IsNullOrEmpty(strSkipMsg))
        {
            strSkipMsg = BData.GetStrings(EventTexts.UI0176);
        }
        if (string.IsNullOrEmpty(strSkipCmd))
        {
            strSkipCmd = "SkipRewardSelect";
        }
        if (bSkipDungeon)
        {
            strSkipMsg = strSkipMsg.Replace("[V1]", TaskName(TaskKey.eDungeon), StringComparison.Ordinal)
                .Replace("[V2]", Kaldor.nAPDungeon.ToString("N0", CultureInfo.CurrentCulture), StringComparison.Ordinal);
        }
        UIMgr.SetYesOrNo(strSkipCmd, strSkipMsg, false, true, null);
    }

    private void SetSkipBar(string label) =>
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, label, TaskKey.eNone, TutorialKinds.eNone, "");

    private void OpenBattleReward()
    {
        if (isEndBattleOnInvade && eLastSelectBattleRewardType == ItemType.ePrisonerBunch)
        {
            // The prisoner bundle of an invasion was rolled when it was chosen; it is shown as it was.
            ViewBattleReward();
        }
        else
        {
            SetRandomBattleReward();
        }
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, BData.GetStrings("UI0076"), TaskKey.eNone,
            IsRush ? TutorialKinds.eBattleRewardByRush : TutorialKinds.eBattleReward, "");
    }

    private void OpenDungeonMenu()
    {
        SetDungeonAction();
        if (IsRush)
        {
            dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, TaskName(TaskKey.eDungeon), TaskKey.eNone, TutorialKinds.eDungeonByRush, "");
        }
        else
        {
            dataUICardSelect?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eDungeon, TutorialKinds.eDungeon, "");
        }
    }

    private void OpenTotalDealerMenu()
    {
        SetTotalDealerAction();
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, TaskName(TaskKey.eTotalDealer), TaskKey.eNone, TutorialKinds.eNone, "");
    }

    private void OpenRushEvents()
    {
        SetRandomEventByRush();
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eEvent, TutorialKinds.eEventByRush, "");
    }

    // The menus lay out task cards, every other offer large cards; the row takes the size of what it holds.
    private void SizeSelectorRow(bool taskCards)
    {
        if (glgCardSelect is not { } grid)
        {
            return;
        }
        grid.CellSize = taskCards ? ActionCard.SubMenuCardSize : ScrollItemCard.CardSize;
        var rt = grid.Node.GetComponent<Engine.UI.RectTransform>();
        if (rt is not null)
        {
            rt.LocalScale = Vector3.One;
            rt.SizeDelta = new Vector2(SelectorRowWidth, grid.CellSize.Y);
        }
    }

    // Large cards keep their own scale 1 (the pulse of the chosen card is read from it); a row wider than the screen
    // is shrunk as a whole.
    private void FitSelectorRow()
    {
        if (glgCardSelect is not { } grid || grid.Node.GetComponent<Engine.UI.RectTransform>() is not { } rt)
        {
            return;
        }
        int shown = 0;
        foreach (var item in listCardSelectItem)
        {
            if (item.IsAlive && item.ActiveSelf)
            {
                shown++;
            }
        }
        float width = (shown * grid.CellSize.X) + (Math.Max(0, shown - 1) * SelectorCardSpacing);
        float scale = shown > SelectorFullSizeCards && width > SelectorRowWidth ? SelectorRowWidth / width : 1f;
        rt.LocalScale = new Vector3(scale, scale, 1f);
        rt.SizeDelta = new Vector2(Math.Max(SelectorRowWidth, width), grid.CellSize.Y);
    }
}
