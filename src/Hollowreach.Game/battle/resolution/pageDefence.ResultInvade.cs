using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Battle.ScrollItemBattleResultInvade;

namespace Hollowreach.Game.Defence;

// The invasion's result screen. A won story invasion first offers its three choices and settles nothing; once one is
// tapped, or at once after a lost invasion or in the other modes, the invasion is settled: kill experience, the
// battle's gold and souls scaled by the choice, a bundle of prisoners, and in story mode the camp's notoriety, counts
// and cooldown.
public sealed partial class pageDefence
{
    /// <summary>The reward table the invasion was settled with; none while the choice is open or after a loss without one.</summary>
    public RewardRatio? BattleResultSelectedRewardRatio;

    /// <summary>The monsters that levelled up in the last settlement.</summary>
    public int nInvadeLevelUpUnits;

    /// <summary>Opens and settles the invasion results with the row <paramref name="nSelectCard"/> of the reward tables; −1 gives no table.</summary>
    public void InitBattleResultInvade(int nSelectCard) =>
        InitBattleResultInvade(nSelectCard >= 0 && nSelectCard < arrRewardRatio.Count ? arrRewardRatio[nSelectCard] : null, nSelectCard);

    /// <summary>
    /// Opens the invasion results: without a table after a win, the choice cards; otherwise the settlement with
    /// <paramref name="rewardRatio"/>, the choice <paramref name="nSelectCard"/> deciding the camp's counts.
    /// </summary>
    public void InitBattleResultInvade(RewardRatio? rewardRatio, int nSelectCard)
    {
        nResultTouch = 0;
        SettingUI(UIActionType.eBattleResult, true, "", false, false, null, "", rewardRatio is not null);
        LayOutBattleResult();
        LayOutInvadeResult();
        if (btnTopBarDungeon is { } dungeon)
        {
            dungeon.Interactable = false;
        }
        goBattleResultDecide?.SetActive(false);
        goBattleResultNormal?.SetActive(false);
        goBattleResultInvade?.SetActive(true);
        rtBotPanel?.Node.SetActive(true);
        List<ScrollItemBattleResultInvade> cards = ChoiceCards();

        if (rewardRatio is null && Kaldor.isWinInBattle)
        {
            goBattleResultInvadeChoice?.SetActive(true);
            for (int key = 0; key < cards.Count; key++)
            {
                cards[key].Init(key);
            }
            ShowSettledInvade(false);
            return;
        }

        BattleResultSelectedRewardRatio = rewardRatio;
        Kaldor.DeactiveAllItem(cards);
        goBattleResultInvadeChoice?.SetActive(false);
        ShowSettledInvade(true);
        PlayerInvadeCamp? camp = Kaldor.unitCrowdHero.basecampRef?.GetInvadeInfo(true);
        fPrevNotoriety = camp?.fTotalNotoriety ?? 0f;
        AnimateResultUnitForInvade();
        nInvadeLevelUpUnits = 0;

        RewardFixed f;
        if (Kaldor.isWinInBattle && rewardRatio is not null)
        {
            f = RewardFixed.GetFixed(rewardRatio);
            Kaldor.AddInt(ValueKey.eInvadeWinTime, 1);
            nInvadeLevelUpUnits = GrantInvadeKillExperience();
            listBattleRewardDetail.Clear();
            Kaldor.SetRandomSeed(RandomKey.eBattleReward, 0);
            nBattleGold = (long)(f.reward * nBattleGold);
            OfferGoods(ItemType.eGold, nBattleGold);
            uBattleSoul = (long)(f.reward * uBattleSoul);
            OfferGoods(ItemType.eSoul, uBattleSoul);
            if (CheckBattleRewardPrisonerBunch(f.prisoner))
            {
                Kaldor.listBattleReward.Add(ItemType.ePrisonerBunch);
            }
            if (IsStory && camp is not null)
            {
                // The gain is drawn afresh, not the value the card showed.
                fNotorieyInc = Kaldor.nNotoriety(camp.nCurrentLevel, 0);
                fNotorietyRatio = Kaldor.GetRandom(rewardRatio.notoriety.X, rewardRatio.notoriety.Y);
                fNextNotoriety = fPrevNotoriety + (fNotorieyInc * fNotorietyRatio);
                CountInvadeChoice(camp, nSelectCard);
            }
        }
        else
        {
            Kaldor.listBattleReward.Clear();
            listBattleRewardDetail.Clear();
            f = RewardFixed.GetFixed(REWARD_RATIO_RETREAT);
            if (IsStory && camp is not null)
            {
                fNotorieyInc = Kaldor.nNotoriety(camp.nCurrentLevel, 0);
                fNotorietyRatio = f.notoriety;
                fNextNotoriety = fPrevNotoriety + (fNotorieyInc * fNotorietyRatio);
            }
        }

        ShowCampNotoriety(camp, f.fNotoEternalRate);
        SetText(textBattleResultInvadeLevelupUnit, nInvadeLevelUpUnits.ToString("N0", NumberFormats.Game));
        InitBattleRewardUI();
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, BData.GetStrings("UI0076"), TaskKey.eNone,
            IsRush ? TutorialKinds.eBattleRewardByRush : TutorialKinds.eBattleReward, "");
    }

    // The killers of the invasion gain ten times their kills, scaled by the experience factors and the enemy factor.
    private int GrantInvadeKillExperience()
    {
        int levelled = 0;
        foreach (PlayerMonsterData monster in CreateListGainExpUnit())
        {
            if (!dictUnitKillExp.TryGetValue(monster.uID, out int kills))
            {
                continue;
            }
            long exp = (long)(Kaldor.fBattleExpBonus * kills * Kaldor.fBattleUnitExpBonus * fHeroBonus * 10);
            Kaldor.AddExpPlayerMonster(monster, exp);
            if (Kaldor.AutoLevelUpMonster(monster, true))
            {
                levelled++;
            }
        }
        return levelled;
    }

    // An amount left after the choice's factor is offered once; none left takes its row away.
    private static void OfferGoods(ItemType kind, long amount)
    {
        if (amount <= 0)
        {
            Kaldor.listBattleReward.RemoveAll(k => k == kind);
        }
        else if (!Kaldor.listBattleReward.Contains(kind))
        {
            Kaldor.listBattleReward.Add(kind);
        }
    }

    // Plundering and destroying close the camp for its cooldown; retreating leaves it open.
    private static void CountInvadeChoice(PlayerInvadeCamp camp, int nSelectCard)
    {
        switch (nSelectCard)
        {
            case REWARD_INDEX_RETREAT:
                camp.nInvadeActionRetreatCnt += 1;
                break;
            case REWARD_INDEX_DESTORY:
                camp.nInvadeActionDestroyCnt += 1;
                camp.ApplyCooldown();
                break;
            case REWARD_INDEX_PLUNDER:
                camp.nInvadeActionPlunderCnt += 1;
                camp.ApplyCooldown();
                break;
        }
    }

    // Story mode names the camp and shows its notoriety before and after; the camp takes the gain, part of it for good.
    private void ShowCampNotoriety(PlayerInvadeCamp? camp, float fNotoEternalRate)
    {
        bool story = IsStory && camp is not null;
        textBattleResultInvadeCampName?.Node.SetActive(story);
        textBattleResultInvadeCampNotoriety?.Node.SetActive(story);
        if (!story)
        {
            return;
        }
        SetText(textBattleResultInvadeCampName, Kaldor.unitCrowdHero.basecampRef!.strName);
        SetText(textBattleResultInvadeCampNotoriety, string.Format(NumberFormats.Game, "{0} : {1} → {2}", BData.GetStrings("ui_notoriety"),
            fPrevNotoriety.ToString("N0", NumberFormats.Game), fNextNotoriety.ToString("N0", NumberFormats.Game)));
        float lasting = fNotorieyInc * fNotoEternalRate;
        camp!.fNotoriety += lasting;
        camp.fTempNotoriety += (fNotorieyInc * fNotorietyRatio) - lasting;
        camp.nInvadeCount += 1;
        SetText(textTopDungeonInfoTotalNortoriety, ((int)Kaldor.GetNotorietyTotalCampView(true)).ToString("N0", NumberFormats.Game));
    }
}
