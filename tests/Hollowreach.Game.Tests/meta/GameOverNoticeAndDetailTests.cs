/*
 * Drives PopupGameOver through a GameOverFixture and checks two parts of it: the four notice rows
 * with their waiting queue, and the PopupGameOverDetailList that a click opens. The tests fill the
 * static Kaldor state first, since the page takes its figures from there, then advance the
 * headless host so that timed rows and popups can change. Visible row texts are compared with
 * strings from BData and points from Kaldor. Because that state is static, a fixture has to exist
 * before it is touched.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Meta.GameOverFixture;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The game-over screen's notification rows and its score detail.</summary>
public sealed class GameOverNoticeAndDetailTests
{
    [Fact]
    public void A_fifth_notice_waits_for_the_rows_to_close_and_a_line_left_from_the_run_is_dropped()
    {
        using var f = new GameOverFixture();
        // The line is queued before the page exists, so the empty queue right after AddPage shows
        // that adding the page discards what the run left behind.
        Kaldor.listWaitMessage.Add(new MessageContent(ItemType.eQuest, "left from the run", "complete"));
        var page = Assert.IsType<PopupGameOver>(UIMgr.AddPage(PopupGameOver.TemplateName));
        Assert.Empty(Kaldor.listWaitMessage);
        page.Init(false);
        // Hiding the rows gives SetMessageBox four free ones. Notices 1 to 4 fill them in order,
        // and the fifth finds none and goes to Kaldor.listWaitMessage.
        foreach (var row in page.listMessageBox)
        {
            row.Node.SetActive(false);
        }

        for (int i = 1; i <= 5; i++)
        {
            page.SetMessageBox(ItemType.eQuest, "notice " + i, "complete");
        }
        Assert.Equal(["notice 1", "notice 2", "notice 3", "notice 4"], page.listMessageBox.Select(r => r.mc!.strName));
        Assert.Equal(["notice 5"], Kaldor.listWaitMessage.Select(m => m.strName));

        // The first wait lets the four rows close before the queue is asked for its next line.
        // Notice 5 can be the single active row below only if the others are gone by then.
        f.Host.RunFor(1.2f);
        page.NextWaitMessageBox();
        f.Host.RunFor(1f);

        Assert.Empty(Kaldor.listWaitMessage);
        var shown = page.listMessageBox.Where(r => r.Node.ActiveSelf).Select(r => r.mc!.strName).ToList();
        Assert.Equal(["notice 5"], shown);
    }

    [Fact]
    public void The_detail_lists_every_score_line_above_0_in_order_and_never_the_equipment()
    {
        using var f = new GameOverFixture();
        var save = Kaldor.current;
        Kaldor.SetLong(ValueKey.eNormalHeroKill, 7);
        Kaldor.SetLong(ValueKey.eEliteHeroKill, 3);
        Kaldor.SetLong(ValueKey.eBossKill, 2);
        Kaldor.nGeneralBattle = 1;
        Kaldor.nDay = 12;
        foreach (var relic in BData.dictRelic.Keys.Take(2))
        {
            save.dictRelic[relic] = 1;
        }
        // Units with a recipe are left out because the settlement thins out several monsters of
        // one such unit, which could change the counts. The second monster carries equipment, so
        // UI0168 has points although the detail must leave it out.
        var plain = BData.dictUnit.Values.Where(u => u.listRecipe.Count == 0 && !u.isMawang && !u.isHero).Take(2).ToList();
        Kaldor.dictCurrentBattleMon[1] = new PlayerMonsterData { uID = 1, sID = plain[0].sID };
        Kaldor.dictCurrentBattleMon[2] = new PlayerMonsterData { uID = 2, sID = plain[1].sID, listEquipment = [new PlayerEquipmentData()] };
        save.listClearBossBattle.Add(0);
        save.listMWRein.Add(1);
        save.listMonCompose.Add(1);
        save.listRoomChange.Add(1);
        save.listRoomRein.Add(1);
        var card = BData.dictHeroUpgrade.Values.First(c => c.nBonus > 0);
        save.dictHeroUpgrade[1] = new PlayerHeroUpgradeData { uID = 1, eKey = card.eKey, nStartDay = 2 };
        Assert.True(Kaldor.GetPt("UI0168") > 0, "a monster with equipment counts on the equipment line");

        var page = Open();
        f.Host.RunFor(6.5f);
        CloseCongratulation(f);
        // The congratulation has to be closed before this click, as it holds the focus over the
        // page. In this mode the total score text opens the detail.
        f.Host.Click(page.txtTotalPt!.Node);
        f.Host.RunFor(0.5f);

        var detail = Assert.IsType<PopupGameOverDetailList>(UIMgr.focused);
        string[] expected =
        [
            "UI0107", "UI0108", "ui_kill_boss_count", "UI0109", "ui_boss_clear", "UI0110", "UI0112", "UI0164", "UI0165",
            "UI0166", "UI0167", "UI0307",
        ];
        var rows = detail.listBeyondItem.Where(r => r.Node.ActiveSelf).ToList();
        // Captions and points are each compared in sequence, so a swapped, missing or extra row
        // fails here.
        Assert.Equal(expected.Select(BData.GetStrings), rows.Select(r => r.txtDesc!.Content));
        Assert.Equal(expected.Select(id => Kaldor.GetPt(id).ToString("N0", NumberFormats.Game)), rows.Select(r => r.txtPt!.Content));
        Assert.Equal((BData.GetStrings("UI0114"), ((long)page.dTotalPTDef).ToString("N0", NumberFormats.Game)), (detail.txtBeyondTotalDesc!.Content, detail.txtBeyondTotalPt!.Content));
        Assert.False(detail.imgBeyondTop!.ActiveSelf);

        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.Same(page, UIMgr.focused);
    }

    [Fact]
    public void The_beyond_detail_shows_the_beyond_points_under_their_caption_and_decorations()
    {
        using var f = new GameOverFixture();
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).isBeyond = true;
        Points(300_000, 2000);
        var page = Open();
        f.Host.RunFor(1f);
        Assert.True(page.goResultDetail!.ActiveSelf, "beyond mode offers the beyond detail");

        f.Host.Click(page.goResultDetail);
        f.Host.RunFor(0.5f);

        var detail = Assert.IsType<PopupGameOverDetailList>(UIMgr.focused);
        Assert.Equal((BData.GetStrings("ui_beyond_score"), "22"), (detail.txtBeyondTotalDesc!.Content, detail.txtBeyondTotalPt!.Content));
        Assert.True(detail.imgBeyondTop!.ActiveSelf && detail.imgBeyondMiddle!.ActiveSelf);
        // Assert.Single fails on no match as well as on two. The visible row shows 2,000 for day
        // 2000, while the total above is the 22 beyond points, not the sum of the rows.
        var row = Assert.Single(detail.listBeyondItem, r => r.Node.ActiveSelf);
        Assert.Equal((BData.GetStrings("UI0109"), "2,000"), (row.txtDesc!.Content, row.txtPt!.Content));
    }

    private static void CloseCongratulation(GameOverFixture f)
    {
        // ToList copies the matches first, so removing a popup cannot disturb the enumeration of
        // UIMgr.listPage.
        foreach (var popup in UIMgr.listPage.OfType<popupCongratulation>().ToList())
        {
            UIMgr.RemovePopup(popup, false);
        }
        f.Host.RunFrames(2);
    }
}
