/*
 * Checks what the best-score popup lists and where each number comes from. Each test sets the
 * unlocked demon kings and the value store first, then opens the popup, which reads them when it
 * is filled. The rows come in a fixed order that the index sums below rely on: the unlocked kings,
 * seven normal bands, seven rush bands, then nine maps.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The best-score popup over the title, filled from the value store as the settlement left it.</summary>
public sealed class BestScoreTests
{
    /// <summary>
    /// Adding the page does not replace the call to Init, which fills the rows; the frames then let
    /// the page settle before it is read.
    /// </summary>
    private static PopupBestScore Open(GameOverFixture f)
    {
        var popup = Assert.IsType<PopupBestScore>(UIMgr.AddTopPage(PopupBestScore.TemplateName));
        popup.Init();
        f.Host.RunFrames(2);
        return popup;
    }

    /// <summary>
    /// The list can also hold rows that are switched off, so only active ones count as shown.
    /// </summary>
    private static ScrollItemBestScore[] Rows(PopupBestScore popup) => [.. popup.listItem.Where(r => r.Node.ActiveSelf)];

    private static void Unlock(params MawangData[] kings)
    {
        BData.listUnlockMawang.Clear();
        // The unlock list holds units, not demon king records, so each king is looked up by its
        // sMonID.
        BData.listUnlockMawang.AddRange(kings.Select(k => BData.GetUnit(k.sMonID)));
    }

    [Fact]
    public void A_new_account_shows_its_one_demon_king_every_band_and_every_map_at_0pt()
    {
        using var f = new GameOverFixture();
        var first = BData.dictMawang.Values.First();
        Unlock(first);

        var popup = Open(f);

        var rows = Rows(popup);
        // One king, 14 bands and 9 maps make 24 rows, shown even though no score has been
        // recorded.
        Assert.Equal(1 + 14 + 9, rows.Length);
        Assert.Single(rows, r => r.imgFrame!.Node.ActiveSelf);
        Assert.True(rows[0].imgFrame!.Node.ActiveSelf, "the demon king comes first, framed");
        Assert.Equal(first.strName, rows[0].textName!.Content);
        Assert.NotNull(rows[0].imgIcon!.Sprite);
        Assert.Same(BData.GetUnitSkinData(first.eDefSkinKey).imgIcon, rows[0].imgIcon!.Sprite);
        Assert.All(rows, r => Assert.Equal("0pt", r.textScore!.Content));
        Assert.Equal("0pt", popup.textMaxScore!.Content);
        Assert.Equal(BData.GetStrings("ui_my_best_score"), popup.textTitle!.Content);
        string normal = BData.GetStrings("UI0341"), rush = BData.GetStrings("ui_rush");
        Assert.Equal(
            [.. PopupBestScore.Bands.Select(b => normal + " : " + Kaldor.GetDifficultTypeName(b).Trim()), .. PopupBestScore.Bands.Select(b => rush + " : " + Kaldor.GetDifficultTypeName(b).Trim())],
            rows.Skip(1).Take(14).Select(r => r.textName!.Content));
        Assert.Equal(BData.dictMap.Values.Where(m => m.eKey != MapKey.eNone).Select(m => m.strName), rows.Skip(15).Select(r => r.textName!.Content));
        // Index 12 skips one king and the seven normal bands, then takes the fifth rush band.
        Assert.Same(Kaldor.GetDifficultIconByType(DifficultType.eMyth, true), rows[1 + 7 + 4].imgIcon!.Sprite);
    }

    [Fact]
    public void Each_row_reads_its_own_best_the_maximum_is_the_best_demon_king_and_a_king_shows_his_last_skin()
    {
        using var f = new GameOverFixture();
        var kings = BData.dictMawang.Values.Take(3).ToArray();
        // Unlocked in reverse on purpose, so that a popup following the unlock order would fail
        // the name check below.
        Unlock(kings[2], kings[0]);
        // Each king's best has its own key, found by adding his eID to the base key.
        Kaldor.SetDouble(ValueKey.eHightScoreMWLilith + (int)kings[0].eID, 500d);
        Kaldor.SetDouble(ValueKey.eHightScoreMWLilith + (int)kings[2].eID, 1200d);
        // A demon king still locked keeps his best out of the list and out of the maximum.
        Kaldor.SetDouble(ValueKey.eHightScoreMWLilith + (int)kings[1].eID, 99999d);
        // A skin of the same unit that is not his default, so the icon shows which of the two the
        // popup used.
        UnitSkinKey worn = BData.dictUnitSkin.Values.First(s => s.sUnitIdx == kings[2].sMonID && s.eKey != kings[2].eDefSkinKey).eKey;
        Kaldor.GetMWRebirthData(kings[2].eID).eLastPlaySkin = worn;
        Kaldor.SetDouble(GPGSMgr.GetValueKeyByDifficult(Kaldor.GetDifficultTypeNumber(DifficultType.eMyth), BattleMode.eRush), 777d);
        Kaldor.SetDouble(Kaldor.MapBestKey(MapKey.eMaze), 4321d);

        var popup = Open(f);

        var rows = Rows(popup);
        Assert.Equal(2 + 14 + 9, rows.Length);
        // Table order, not the order of unlocking.
        Assert.Equal([kings[0].strName, kings[2].strName], rows.Take(2).Select(r => r.textName!.Content));
        Assert.Equal(["500pt", "1,200pt"], rows.Take(2).Select(r => r.textScore!.Content));
        Assert.Equal("1,200pt", popup.textMaxScore!.Content);
        Assert.NotNull(rows[1].imgIcon!.Sprite);
        // Comparing with the default icon first makes sure the row did not simply fall back to it.
        Assert.NotSame(BData.GetUnitSkinData(kings[2].eDefSkinKey).imgIcon, rows[1].imgIcon!.Sprite);
        Assert.Same(BData.GetUnitSkinData(worn).imgIcon, rows[1].imgIcon!.Sprite);
        Assert.Same(BData.GetUnitSkinData(kings[0].eDefSkinKey).imgIcon, rows[0].imgIcon!.Sprite);
        // With two kings the same rush band moves to index 13: 2 kings, 7 normal bands, then 4
        // further.
        Assert.Equal("777pt", rows[2 + 7 + 4].textScore!.Content);
        // The score belongs to rush mode alone; the normal band of the same difficulty must not
        // show it.
        Assert.Equal(1, rows.Count(r => r.textScore!.Content == "777pt"));
        var maze = Assert.Single(rows, r => r.textName!.Content == BData.GetMap(MapKey.eMaze).strName);
        Assert.Equal("4,321pt", maze.textScore!.Content);
        // The row also keeps the bare number, without the separator and the "pt" of its text.
        Assert.Equal(4321L, maze.Score);

        // Filled again, the popup shows the same rows, not twice as many.
        popup.Init();
        Assert.Equal(rows.Length, Rows(popup).Length);
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.True(popup.IsAbsent, "the back key closes the popup");
    }
}
