using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The day's hero-upgrade choice: up to three drawn cards, one of which the player takes against himself. What the
// card did decides what comes next: the placement again when it took rooms or monsters away, a look at the new
// shrines, or simply the next step of the day.
public sealed partial class pageDefence
{
    /// <summary>How many cards the choice offers at most.</summary>
    public const int HeroUpgradeChoices = 3;

    /// <summary>How long the new shrines are shown before the day goes on.</summary>
    public const float HeroUpgradeShrineWait = 1.5f;

    /// <summary>The rows of the hero-upgrade choice.</summary>
    public List<ScrollItemHeroUpgrade> listHeroUpgradeItem = [];

    /// <summary>A free row of the choice, or a copy of the first; none while the screen has no row at all.</summary>
    public ScrollItemHeroUpgrade? nextHeroUpgradeItem => listHeroUpgradeItem.Count > 0 ? PooledRows.Plain(listHeroUpgradeItem) : null;

    /// <summary>Offers one row per drawn card, three at most; with no card to offer the day goes on.</summary>
    public void InitHeroUpgradeCard() => OfferHeroUpgrades(Kaldor.listRandomHeroUpgrade());

    /// <summary>Offers one row for each of the first three cards; with none the day goes on.</summary>
    public void OfferHeroUpgrades(IReadOnlyList<HeroUpgradeKey> keys)
    {
        foreach (var row in listHeroUpgradeItem)
        {
            row.Node.SetActive(false);
        }
        if (keys.Count == 0)
        {
            NextScene(true);
            return;
        }
        foreach (var key in keys.Take(HeroUpgradeChoices))
        {
            if (nextHeroUpgradeItem is not { } row)
            {
                // Cards drawn but no row to show them on: the choice could never be made, so it must not hold the run.
                LeaveScreenWithNoWayOn(UIActionType.eHeroUpgrade, "the hero-upgrade choice has no row to show its cards on");
                return;
            }
            row.Node.SetActive(true);
            row.InitHeroUpgradeCard(key, rtTopBoard, null, 1, true, CardCmd.eHeroUpgrade);
        }
    }

    /// <summary>A row reports that it was chosen: every other row lets go of its choice.</summary>
    public void SetSelectHeroUpgrade(ScrollItemHeroUpgrade item)
    {
        foreach (var row in listHeroUpgradeItem)
        {
            if (!ReferenceEquals(row, item))
            {
                row.isClick = false;
                row.sbButtonSet?.DoCancel();
            }
        }
        eHeroUpgradeKey = item.eKey;
    }

    /// <summary>Takes the chosen card and goes on as its effect asks.</summary>
    public void OnSaveHeroUpgrade()
    {
        int result = Kaldor.AddHeroUpgrade(eHeroUpgradeKey);
        UIMgr.PlaySoundOneShot("hero_upgrade");
        AfterHeroUpgrade(result);
    }

    /// <summary>
    /// What follows a taken card: 2 (rooms or monsters were removed) places the monsters again, 1 (shrines were
    /// built) shows them and goes on a moment later, anything else goes on at once.
    /// </summary>
    public void AfterHeroUpgrade(int result)
    {
        switch (result)
        {
            case 2:
                SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
                break;
            case 1:
                RefreshDungeon(false);
                StartSequence(ViewBatchRoomMonster(false, 0f));
                WaitAndActionEnter(HeroUpgradeShrineWait, "NextScene", null!, true);
                break;
            default:
                NextScene(true);
                break;
        }
    }
}
