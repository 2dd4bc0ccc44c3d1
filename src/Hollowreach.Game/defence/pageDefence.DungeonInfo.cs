using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Defence.TopbarInfo;

namespace Hollowreach.Game.Defence;

// The dungeon information, the top menu that looks over the run: the score so far against the best, the monsters'
// strongest three and their average level, the counts of placed monsters, prisoners, books and hero-upgrade cards,
// the keywords in force on the player's side, and the whole dungeon framed by the camera.
public sealed partial class pageDefence
{
    /// <summary>How far above its place the summary starts its drop.</summary>
    public const float DungeonInfoDropHeight = 150f;

    /// <summary>Counts from this size on are shortened.</summary>
    private const int DungeonInfoShortenFrom = 1000;

    /// <summary>The pooled keyword groups; row 0 comes with the page.</summary>
    public List<ScrollItemKeywordIconGroup> listDungeonInfoKeyword = [];

    /// <summary>Puts the summary at its drop height and starts the bounce down to its place.</summary>
    public void DungeonInfoAnimationStart()
    {
        if (rtDungeonInfo is not null)
        {
            rtDungeonInfo.AnchoredPosition = new Vector2(0f, DungeonInfoDropHeight);
        }
        fDungeonInfoAniTime = 0f;
        bDungeonInfoAni = true;
    }

    /// <summary>The average shown level (level + 1) of the monsters; 0 without any, or when the levels add up to less than 1.</summary>
    public static double DungeonInfoAverageLevel(IReadOnlyCollection<PlayerMonsterData> monsters)
    {
        double sum = monsters.Sum(m => (double)m.nLevel + 1);
        return monsters.Count == 0 || sum < 1 ? 0d : sum / monsters.Count;
    }

    private static string ShortCount(int n) => Kaldor.ConvertNumber(n, false, DungeonInfoShortenFrom, false, 10000000);

    private static void SetUpShowDungeonInfo(pageDefence p)
    {
        p.bDungeonInfoAni = false;
        p.ShowRoomInventory(true, false);
        p.goTopbar?.SetActive(true);
        p.goDungeonInfoDetail?.SetActive(false);
        p.textTopDungeonInfoMWName?.Node.Parent?.SetActive(true);
        if (!p.bInitCurrentScore)
        {
            // Written once per page: the reload of a battle makes a new page, which writes them again.
            p.bInitCurrentScore = true;
            p.textTopDungeonInfoCurrentScore?.Content = Kaldor.uTotalGameOverPT(true, true, true).ToString("N0", CultureInfo.InvariantCulture) + " pt";
            p.textTopDungeonInfoBestScore?.Content = BData.GetStrings("ui_my_best_score") + " : " + Kaldor.GetBestScoreDiff(BattleMode.eNone, DifficultType.eNone).ToString("N0", CultureInfo.InvariantCulture) + "pt";
        }
        p.FillDungeonInfoMonsters();
        p.FillDungeonInfoCounts();
        p.FillDungeonInfoKeywords();
        Show(p.dataDungeonInfo);
        p.DungeonInfoAnimationStart();
        if (TouchCamera.single is { IsAlive: true } camera)
        {
            camera.ChangeCmera(p.nDungeonHorizonCount, p.nDungeonVerticalCount, Kaldor.CheckRelic(RelicKey.eDungeonExpandBottom));
        }
        p.dataDungeonInfo?.Init(TopbarType.eBack, p.OnBack, "", TaskKey.eNone, TutorialKinds.eNone, "");
        UIMgr.OffPopup();
    }

    private void FillDungeonInfoMonsters()
    {
        List<PlayerMonsterData> monsters = Kaldor.GetPlayerMonsterList(false);
        new SortMgr().Sort(monsters, SortMgr.SortType.eLv);
        textTopDungeonInfoBatchMonster?.Content = "x" + ShortCount(Kaldor.dictCurrentBattleMon.Count);
        (Image? Icon, Text? Level)[] top =
        [
            (imgTopDungeonInfoBatchMonTop1, textTopDungeonInfoBatchMonTop1Lv),
            (imgTopDungeonInfoBatchMonTop2, textTopDungeonInfoBatchMonTop2Lv),
            (imgTopDungeonInfoBatchMonTop3, textTopDungeonInfoBatchMonTop3Lv),
        ];
        for (int rank = 0; rank < top.Length; rank++)
        {
            var (icon, level) = top[rank];
            bool shown = rank < monsters.Count;
            icon?.Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            PlayerMonsterData monster = monsters[rank];
            icon?.Sprite = BData.GetUnit(monster.sID).imgSkinIcon;
            level?.Content = "Lv." + (monster.nLevel + 1).ToString("N0", CultureInfo.InvariantCulture);
        }
        if (textTopDungeonInfoBatchMonAvgLv is { } average)
        {
            average.Content = "Avg Lv. " + DungeonInfoAverageLevel(monsters).ToString("N0", CultureInfo.InvariantCulture);
            average.RectTransform.SizeDelta = new Vector2(average.PreferredWidth, average.PreferredHeight);
        }
        textTopDungeonInfoHavePrisonerCount?.Content = "x" + ShortCount(Kaldor.current.dictPrisoner.Count);
        if (Kaldor.current.dataMW is { } king)
        {
            textTopDungeonInfoMWName?.Content = BData.GetUnit(king.sID).strName + " Lv." + (king.nLevel + 1).ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    private void FillDungeonInfoCounts()
    {
        bool story = Kaldor.current.eBattleMode == BattleMode.eStory;
        if (story)
        {
            btnTopBarStoryLog?.Interactable = true;
            textTopDungeonInfoHaveBookCount?.Node.Parent?.SetActive(false);
            goTopDungeonInfoHaveHeroUpgradeCount?.SetActive(false);
            return;
        }
        var books = Kaldor.current.dictBook.Values;
        if (textTopDungeonInfoHaveBookCount is { } bookCount)
        {
            bookCount.Content = books.Count(b => b.isAllRead).ToString("N0", CultureInfo.InvariantCulture) + "/" + books.Count.ToString("N0", CultureInfo.InvariantCulture);
            bookCount.Node.Parent?.SetActive(true);
        }
        textTopDungeonInfoHaveHeroUpgradeCount?.Content = "x" + ShortCount(Kaldor.current.dictHeroUpgrade.Count);
        goTopDungeonInfoHaveHeroUpgradeCount?.SetActive(BData.GetDifficultData(Kaldor.nDifficult).eType > DifficultType.eHard);
    }

    private void FillDungeonInfoKeywords()
    {
        Kaldor.DeactiveAllItem(listDungeonInfoKeyword);
        if (Kaldor.unitCrowdPlayer.dictKeywordApply is { } applied && listDungeonInfoKeyword.Count > 0)
        {
            foreach (var (keyword, units) in applied)
            {
                var group = Kaldor.GetNextItem(listDungeonInfoKeyword, null, true);
                group.InitOnDungeonInfo(keyword, units);
                if (group.nCount == 0)
                {
                    group.Node.SetActive(false);
                }
            }
        }
        goDungeonInfoKeyword?.SetActive(true);
        isOpenDungeonInfoKeyword = true;
    }
}
