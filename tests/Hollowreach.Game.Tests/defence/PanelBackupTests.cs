/*
 * Checks that the dungeon page saves its panels with BackupUI and puts them back with RollbackUI,
 * and that AllUIViewOff hides them by battle mode. A rollback test opens a fixture, sets a state,
 * calls BackupUI, spoils the state and calls RollbackUI. The backup has to come before the change,
 * since the rollback returns to what was saved. The current mode, the battle type and the last
 * crowd laid out are static members of Kaldor, not of the page, so the tests set and read them
 * there.
 */
using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class PanelBackupTests
{
    /// <summary>
    /// Fixes the other arguments so that tests differ by mode alone; the invasion preview test
    /// calls SettingUI itself because it passes false as the last one.
    /// </summary>
    private static void Switch(pageDefence page, UIActionType mode) => page.SettingUI(mode, true, "", false, false, null, "", true);

    /// <summary>
    /// Names come in the dictionary's own order, so two results compare equal only if the same
    /// panels are shown in the same order.
    /// </summary>
    private static string[] Shown(pageDefence page) => page.dictUIActive.Keys.Where(n => n.ActiveSelf).Select(n => n.Name).ToArray();

    [Fact]
    public void TwoTopMenusInARowGiveBackTheTaskTreeWithItsBlockAndButtonsWithoutASwitch()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Switch(page, UIActionType.eActionCardTree);
        page.dataActionCardTree!.Node.SetActive(true);
        page.goMawangInfo!.SetActive(true);
        string[] before = Shown(page);
        string? music = UIMgr.musicAudioSource?.Clip?.Name;
        // Counted before the backup, so a sound started by either menu or by the rollback would
        // make the last assertion fail.
        int starts = f.Audio.Starts.Count;

        // One backup stands before two menu switches, so the rollback has to go past the dungeon
        // info straight to the task tree.
        page.BackupUI();
        Switch(page, UIActionType.eShowDungeonInfo);
        page.dataDungeonInfo!.Node.SetActive(true);
        Switch(page, UIActionType.eMiniMap);
        page.dataUIMiniMap!.Node.SetActive(true);
        page.RollbackUI();

        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.Equal(before, Shown(page));
        Assert.True(page.goMawangInfo.ActiveSelf);
        Assert.True(page.btnTopBarActionCard!.Interactable && page.btnTopBarDungeon!.Interactable);
        Assert.False(page.bUIActiveSave);
        Assert.Equal(music, UIMgr.musicAudioSource?.Clip?.Name);
        Assert.Equal(starts, f.Audio.Starts.Count);
    }

    /// <summary>
    /// Restoring runs left to right and ends with the first button saved as off. In the first row
    /// the mini-map button returns to on and the dungeon button to off; the story log was saved on
    /// but stays off, because the walk ended before it. In the last row the off button is the
    /// third, so all three saved states return.
    /// </summary>
    [Theory]
    // Saved states of the mini-map, dungeon and story-log buttons, their states now, and what the rollback leaves.
    [InlineData(new[] { true, false, true }, new[] { false, true, false }, new[] { true, false, false })]
    [InlineData(new[] { false, true, true }, new[] { true, false, false }, new[] { false, false, false })]
    [InlineData(new[] { true, true, true }, new[] { false, false, false }, new[] { true, true, true })]
    [InlineData(new[] { true, true, false }, new[] { false, false, true }, new[] { true, true, false })]
    public void TheTopButtonsComeBackInOrderUpToTheFirstOneThatWasOff(bool[] saved, bool[] now, bool[] after)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var buttons = new[] { page.btnTopBarActionCard!, page.btnTopBarDungeon!, page.btnTopBarStoryLog! };
        for (int i = 0; i < 3; i++)
        {
            buttons[i].Interactable = saved[i];
        }
        page.BackupUI();
        for (int i = 0; i < 3; i++)
        {
            buttons[i].Interactable = now[i];
        }
        page.RollbackUI();
        Assert.Equal(after, buttons.Select(b => b.Interactable).ToArray());
    }

    /// <summary>
    /// The block depends on the battle type being the dungeon card, the panel on that and rush mode
    /// together: a normal run shows the block alone, and a rush run in a general battle shows
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eRush, TaskKey.eDungeon, true, true)]
    [InlineData(BattleMode.eNormal, TaskKey.eDungeon, true, false)]
    [InlineData(BattleMode.eRush, TaskKey.eGeneralBattle, false, false)]
    public void ARollbackIntoTheCardSelectorOfTheDungeonCardShowsTheBlockAndInARushRunThePanel(
        BattleMode battleMode, TaskKey battle, bool block, bool apPanel)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = battleMode;
        Kaldor.eBattleType = battle;
        Switch(page, UIActionType.eCardSelector);
        page.BackupUI();
        Switch(page, UIActionType.eMiniMap);
        page.RollbackUI();
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.Equal(block, page.goMawangInfo!.ActiveSelf);
        Assert.Equal(apPanel, page.goAPPanel!.ActiveSelf);
    }

    [Fact]
    public void TheRollbackRestoresTheCardSelectorsCommandAndTheTopBar()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        page.eCardSelectCmd = CardCmd.eDungeon;
        page.BackupUI();
        // Both values are changed after the backup, so finding the old ones again proves that the
        // rollback wrote them.
        page.eCardSelectCmd = CardCmd.eNone;
        page.goTopbar!.SetActive(false);
        page.RollbackUI();
        Assert.Equal(CardCmd.eDungeon, page.eCardSelectCmd);
        Assert.True(page.goTopbar.ActiveSelf);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, false, 0f)]
    [InlineData(BattleMode.eRush, false, 0f)]
    [InlineData(BattleMode.eStory, true, 55f)]
    public void HidingEveryPanelShowsTheStoryLogOnlyInStoryModeAndCentresTheRushPanel(BattleMode battleMode, bool storyLog, float apX)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = battleMode;
        var ap = page.goAPPanel!.GetComponent<Engine.UI.RectTransform>()!;
        ap.AnchoredPosition = new System.Numerics.Vector2(55f, -100f);
        // Normal mode expects the starting 55 whatever its row says, so the row's 0 is not used
        // there. Rush moves X from 55 to 0, and story leaves it at 55.
        float expectedX = battleMode == BattleMode.eNormal ? 55f : apX;
        page.AllUIViewOff();
        Assert.Equal(storyLog, page.btnTopBarStoryLog!.Node.ActiveSelf);
        if (storyLog)
        {
            Assert.False(page.btnTopBarStoryLog.Interactable);
        }
        Assert.Equal(expectedX, ap.AnchoredPosition.X);
    }

    [Fact]
    public void TheBuildMarkersOfTheCellsComeBackAsTheyWereSavedAndAGoneMarkerIsPassedOver()
    {
        using var f = Field.FieldLayout.ThreeByThree();
        var page = f.Page;
        // OfType drops the cells whose marker is null, so the indexes below always meet a real
        // marker.
        var markers = page.dictArea.Values.Select(a => a.goBuildChk).OfType<Battle.BuildChk>().ToArray();
        Assert.True(markers.Length >= 2, "the dungeon has too few cells with a build marker to tell");
        markers[0].Node.SetActive(true);
        // One marker is saved shown and one hidden, then both are flipped, so a rollback that
        // merely showed or hid them all would fail.
        markers[1].Node.SetActive(false);
        page.BackupUI();
        markers[0].Node.SetActive(false);
        markers[1].Node.SetActive(true);
        page.RollbackUI();
        Assert.True(markers[0].Node.ActiveSelf);
        Assert.False(markers[1].Node.ActiveSelf);
        page.BackupUI();
        // The second backup still holds this marker. Destroying it and running a frame makes the
        // rollback meet a saved entry whose node is gone, and it must still restore the other
        // marker.
        markers[0].Node.Destroy();
        f.Host.Step();
        page.RollbackUI();
        Assert.False(markers[1].Node.ActiveSelf);
    }

    [Fact]
    public void ARollbackIntoTheInvasionPreviewLaysTheHeroSideOutWithoutLeavingTheInvasionOn()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.unitCrowdPlayer.SetupArea();
        page.SettingUI(UIActionType.eInvadePreview, true, "", false, false, null, "", false);
        page.BackupUI();
        Switch(page, UIActionType.eMiniMap);
        // The player's crowd is still the last one laid out after both switches, so the change to
        // the hero's crowd below can come only from the rollback.
        Assert.Same(Kaldor.unitCrowdPlayer, Kaldor.LastSetupCrowd);
        page.RollbackUI();
        Assert.Same(Kaldor.unitCrowdHero, Kaldor.LastSetupCrowd);
        Assert.False(Kaldor.isInvade);
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
    }
}
