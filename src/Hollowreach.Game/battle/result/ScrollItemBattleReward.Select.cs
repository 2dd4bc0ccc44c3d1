/*
 * Carries out a tap on a reward row: the button wired in Build calls OnSelect, which acts on the
 * eType and objValue that InitItem stored. The work goes through the current pageDefence, so
 * without one a tap changes nothing. Rows share Kaldor.listBattleReward, and its count after a
 * removal decides whether the scene moves on.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// Taking a reward: amounts are granted at once, choices open their screens. A relic row stays until its relic is
// confirmed; every other row goes, and the last amount taken ends the night.
public sealed partial class ScrollItemBattleReward
{
    /// <summary>The card-selector command of the pick among three rare relics.</summary>
    public const string RareRelicPick = "eRareRelic,3";

    /// <summary>Grants the row's reward.</summary>
    public void OnSelect()
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        page.eLastSelectBattleRewardType = eType;
        // Only a boxed int counts; anything else gives 0, matching the amount InitItem puts on the
        // label.
        long amount = objValue is int n ? n : 0;
        switch (eType)
        {
            case ItemType.eGold:
                UIMgr.PlaySoundOneShot("gold");
                page.AddGold(amount);
                page.CountStoryGoods(ItemType.eGold, amount);
                break;
            case ItemType.eSoul:
                UIMgr.PlaySoundOneShot("get_soul");
                page.AddSoul(amount);
                page.CountStoryGoods(ItemType.eSoul, amount);
                break;
            case ItemType.eBattleReward:
                UIMgr.PlaySoundOneShot("click");
                page.SettingBattleReward(true);
                break;
            case ItemType.eRelicOne or ItemType.eRelicBunch:
                UIMgr.PlaySoundOneShot("click");
                page.SelectBattleRewardRelic(this);
                // Returning here skips the shared ending, so the relic's kind also stays in
                // listBattleReward.
                return;
            case ItemType.eRareRelics:
                // The seed takes a constant 0 where RewardFixed.GetFixed passes the day.
                Kaldor.SetRandomSeed(RandomKey.eBattleRewardBossRelic, 0);
                UIMgr.PlaySoundOneShot("click");
                Kaldor.listCardSelector.Add(RareRelicPick);
                page.SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
                page.dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, page.SkipCardSelect, BData.GetStrings("UI0031"), TaskKey.eNone, TutorialKinds.eNone, "");
                break;
            case ItemType.ePrisonerBunch:
                UIMgr.PlaySoundOneShot("click");
                page.SettingBattleRewardPrisonBunch();
                // Read after the call above, which runs first; any command but ePrisonerBunch
                // leads to the reward card row's call.
                if (page.eCardSelectCmd != CardCmd.ePrisonerBunch)
                {
                    page.SettingBattleReward(true);
                }
                break;
            case ItemType.eRareRelicBunch:
                Kaldor.SetRandomSeed(RandomKey.eBattleRewardBossRelic, 0);
                UIMgr.PlaySoundOneShot("click");
                page.InitBunchDetail(Kaldor.listRandomBossRelic, false);
                break;
        }
        Node.SetActive(false);
        Kaldor.listBattleReward.Remove(eType);
        // The or belongs to the pattern, so the count is tested for both kinds. With gold and
        // souls left, taking gold leaves 1 and the night stays; taking souls then leaves 0 and
        // calls NextScene.
        if (eType is ItemType.eGold or ItemType.eSoul && Kaldor.listBattleReward.Count == 0)
        {
            page.NextScene(true);
        }
    }
}
