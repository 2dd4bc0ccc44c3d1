/*
 * Pins what the defence page does when its mode changes: the mode stored, the music, the panels
 * shown, the top bar and the player's cells. A table with one entry per mode gives the expected
 * track and panels, and the first tests run through all of it on a single page, so leftovers from
 * one mode would show in the next. The later tests cover the delayed, faded and covered switches
 * by stopping the clock shortly before and after each turning point. Others check the panel table,
 * the top line and the battle zoom. Much of the state is static in Kaldor and UIMgr, so tests set
 * the values they depend on.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// Modes is shared by the tests that walk every mode. An empty panel list in it is a real
/// expectation, namely that the mode shows none of the tracked panels.
/// </summary>
public class ModeSwitchTests
{
    /// <summary>
    /// Every mode with its track (none: the music stays; "a|b": one of them) and the panels its own set-up shows, when
    /// it has one.
    /// </summary>
    private static readonly (UIActionType Mode, string? Music, string[]? Panels)[] Modes =
    [
        (UIActionType.eMonsterSpeicalModi, null, []),
        (UIActionType.eMonsterSpeicalModiList, null, []),
        (UIActionType.eRoomSpecialModi, null, ["goBattleZoom", "goUIRoomSpecialModi"]),
        (UIActionType.eRoomSpecialModiList, null, []),
        (UIActionType.eCompareAndList, null, ["dataUIMWCompose"]),
        (UIActionType.eStartOption, "bgm_event", ["dataUIActionEvent"]),
        (UIActionType.eQuest, null, []),
        (UIActionType.eBattle, "battle03|battle04", ["dataUIBattle", "goBattleZoom", "goMawangInfo"]),
        (UIActionType.eBattleReward, null, []),
        (UIActionType.eBattleResult, "readyForBattle2", ["dataUIBattleResult"]),
        (UIActionType.eActionCardTree, "intro", ["actionTreeCanvas", "goMawangInfo"]),
        (UIActionType.eCardSelector, "intro", ["dataUICardSelect"]),
        (UIActionType.eViewCardList, null, ["dataUIPlayerCardList"]),
        (UIActionType.eTopbarViewCard, null, []),
        (UIActionType.eActionDealer, "dealer", ["dataUIDealerStore", "imgTopDesc"]),
        (UIActionType.eActionEvent, "bgm_event", ["dataUIActionEvent", "goMawangInfo"]),
        (UIActionType.eDungeonSet, "readyForBattle2", ["dataUIDungeonSet", "goBattleZoom"]),
        (UIActionType.eMonsterSet, "readyForBattle2", ["dataUIMonsterSet", "goBattleZoom", "imgTopDesc"]),
        (UIActionType.eEndBossBattle, "boss_battle", ["dataUIBattle"]),
        (UIActionType.eMonsterCompose, null, ["dataUIMonsterComposeList"]),
        (UIActionType.eUnitSkillChange, null, ["dataUIUnitSkillChange"]),
        (UIActionType.eRoomExchange, null, ["dataUIRoomExchange", "goBattleZoom"]),
        (UIActionType.eHeroUpgrade, null, ["dataUIHeroUpgrade", "imgTopDesc"]),
        (UIActionType.eRoomUpgrade, null, ["dataUIRoomUpgrade", "goBattleZoom", "imgTopDesc"]),
        (UIActionType.eMonsterSale, null, ["dataUIMonsterSale", "imgTopDesc"]),
        (UIActionType.eFreeSelectItem, null, ["dataUIFreeSelectItem"]),
        (UIActionType.eMiniMap, null, ["dataUIMiniMap"]),
        (UIActionType.eTorture, null, ["dataUITorture"]),
        (UIActionType.eDarkDealerSub, null, ["dataUIDarkDealer"]),
        (UIActionType.eDarkDealer, null, ["dataUIDarkDealerMain"]),
        (UIActionType.eEquipmentChange, null, ["dataUIEquipmentChange"]),
        (UIActionType.eEquipmentSale, null, ["dataUIEquipmentSale", "imgTopDesc"]),
        (UIActionType.eShowDungeonInfo, null, ["TopDungeonInfoHeader", "dataDungeonInfo"]),
        (UIActionType.eRoomComponentSet, "readyForBattle2", ["dataUIDungeonSet", "goBattleZoom"]),
        (UIActionType.eBunchDetail, null, ["dataUIBunchDetail"]),
        (UIActionType.eEventSlotmachine, null, ["dataUIEventSlotmachine", "goMawangInfo"]),
        (UIActionType.eLobby, "intro", ["actionTreeCanvas", "dataLobby", "goMawangInfo"]),
        (UIActionType.eRoomLevelUpgrade, null, ["dataUIRoomLevelUpgrade", "goBattleZoom"]),
        (UIActionType.eKeywordSelect, null, ["dataUIKeywordSelect"]),
        (UIActionType.eInvadePreview, null, ["dataUIInvadePreview"]),
    ];

    /// <summary>
    /// Gives null when there is no music source or no clip, so a comparison with a track name then
    /// fails instead of throwing.
    /// </summary>
    private static string? Playing() => UIMgr.musicAudioSource?.Clip?.Name;

    /// <summary>
    /// Looks only at panels in the page's own hiding table, by their own active flag and not their
    /// parents'. Sorting by ordinal makes the result independent of the table's order.
    /// </summary>
    private static string[] ShownPanels(pageDefence page) =>
        page.dictUIActive.Keys.Where(n => n.ActiveSelf).Select(n => n.Name).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The last argument is the switch's request to lay the player's cells out again, which the
    /// last test varies.
    /// </summary>
    private static void Switch(pageDefence page, UIActionType mode, bool sound = true) =>
        page.SettingUI(mode, sound, "", false, false, null, "", true);

    [Fact]
    public void EveryModePlaysItsTrackShowsItsPanelsAndEndsWithTheSameTail()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // The battle and the event name the task that led to them on the top bar.
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        Assert.Equal(40, Modes.Length);
        // Compares in enum order, so a mode added to the enum, or moved within it, fails here
        // until the table has a matching entry.
        Assert.Equal(Enum.GetValues<UIActionType>().Where(m => m != UIActionType.eNone), Modes.Select(m => m.Mode));
        foreach (var (mode, music, panels) in Modes)
        {
            // From a known track, so every mode with a track must change it and every other must keep it.
            UIMgr.PlayMusic("dealer");
            string before = Playing()!;
            // Counted after the known track was started, so only a start caused by the switch adds
            // to it.
            int startsBefore = f.Audio.Starts.Count;
            Switch(page, mode);
            Assert.True(Kaldor.eDungeonUIType == mode, $"{mode} was not stored as the mode");
            Assert.True(page.goTopbar!.ActiveSelf, $"{mode} hid the top bar");
            Assert.True(music is null ? Playing() == before : music.Split('|').Contains(Playing()), $"{mode} left '{Playing()}' playing");
            // A switch to the track already playing must not start it again: from "dealer", the
            // dealer's mode adds no start, while the battle adds one, whichever of its two tracks
            // it picks.
            bool restarts = music is not null && !music.Split('|').Contains(before);
            Assert.True(f.Audio.Starts.Count == startsBefore + (restarts ? 1 : 0), $"{mode} started the music {f.Audio.Starts.Count - startsBefore} times");
            // The block is itself one of the tracked panels, so the table says where it belongs;
            // in the other modes it must be off.
            bool block = panels?.Contains("goMawangInfo") ?? false;
            Assert.True(block == page.goMawangInfo!.ActiveSelf, $"{mode} shows the demon king's block: {page.goMawangInfo.ActiveSelf}");
            // This panel is checked apart from the table because its showing depends on the kind
            // of run and not on the mode.
            Assert.False(page.goAPPanel!.ActiveSelf, $"{mode} shows the action-point panel in a normal run");
            // The resource strip is drawn again for the new mode: gold and souls give way only to the dungeon information.
            bool info = mode == UIActionType.eShowDungeonInfo;
            // The two sides are opposites: the dungeon information shows the difficulty and hides
            // the gold, and the other modes do the reverse.
            Assert.True(page.TopbarControl!.rtGold!.Node.ActiveSelf == !info && page.TopbarControl.rtDifficult!.Node.ActiveSelf == info,
                $"{mode} left the resource strip of another mode");
            if (panels is not null)
            {
                // The room inventory comes with the exchange, the room placing, the special room and the dungeon
                // information only when the run has places in it.
                bool inventory = mode is UIActionType.eRoomExchange or UIActionType.eDungeonSet or UIActionType.eRoomSpecialModi or UIActionType.eShowDungeonInfo
                    && Kaldor.nMaxRoomInventoryCount > 0;
                // The inventory is added to the table's panels and the whole sorted again, to
                // match the order ShownPanels returns.
                string[] expected = [.. panels.Concat(inventory ? ["goRoomInventory"] : []).Order(StringComparer.Ordinal)];
                string[] shown = ShownPanels(page);
                Assert.True(expected.SequenceEqual(shown), $"{mode} shows [{string.Join(", ", shown)}]");
            }
        }
    }

    /// <summary>
    /// The count is taken once, before the loop, so a single restart in any mode fails the last
    /// check even if the same track plays on.
    /// </summary>
    [Fact]
    public void WithoutSoundEveryModeKeepsTheMusic()
    {
        using var f = new DefenceFixture();
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        UIMgr.PlayMusic("dealer");
        int starts = f.Audio.Starts.Count;
        foreach (var (mode, _, _) in Modes)
        {
            Switch(f.Page, mode, sound: false);
            Assert.True(Playing() == "dealer", $"{mode} without sound changed the music to '{Playing()}'");
        }
        Assert.Equal(starts, f.Audio.Starts.Count);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(40)]
    [InlineData(1000)]
    public void NoneOnlyHidesAndAValueOutsideTheModesShowsOnlyTheTopBar(int value)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Enters a mode with panels of its own first, so the next switch has something to hide.
        Switch(page, UIActionType.eHeroUpgrade);
        // These two are not shown by the hero-upgrade mode, so they are turned on by hand to prove
        // that hiding reaches beyond the last mode's panels.
        page.goMawangInfo!.SetActive(true);
        page.goAPPanel!.SetActive(true);
        string before = Playing()!;
        Switch(page, (UIActionType)value);
        // The value is stored as given, with no check that it names a mode.
        Assert.Equal((UIActionType)value, Kaldor.eDungeonUIType);
        Assert.Empty(ShownPanels(page));
        Assert.True(page.goTopbar!.ActiveSelf);
        Assert.Equal(before, Playing());
    }

    [Fact]
    public void TheFirstHidingBuildsThePanelTableAndTheHeaderOrderOnce()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // No call is needed before this: building the page has already run the first hiding. The
        // table's order is compared too, not just its names.
        Assert.Equal(pageDefence.UIActivePanelNames, page.dictUIActive.Keys.Select(n => n.Name));
        Assert.Equal(49, page.dictUIActive.Count);
        Assert.Equal(31, page.listTopbarInfo.Count);
        // The first, the twenty-sixth and the last entry are fixed points; a panel inserted or
        // moved ahead of them shifts at least one.
        Assert.Same(page.dataDungeonInfo, page.listTopbarInfo[0]);
        Assert.Same(page.dataActionCardTree, page.listTopbarInfo[25]);
        Assert.Same(page.dataUIInvadePreview, page.listTopbarInfo[^1]);
        // A snapshot, so that the list is not compared with itself after the second hiding. Were
        // the headers added again, it would hold 62 entries instead of 31.
        var first = page.listTopbarInfo.ToArray();
        page.AllUIViewOff();
        Assert.Equal(first, page.listTopbarInfo);
        Assert.Equal(49, page.dictUIActive.Count);
    }

    /// <summary>
    /// The values after the two action-point flags are the expected ones: line shown, background,
    /// panel shown and panel X. The side flag moves the panel to 380 only when the panel is on.
    /// </summary>
    [Theory]
    [InlineData(true, "", false, false, true, false, false, 0f)]
    [InlineData(true, "Pick one", false, false, true, true, false, 0f)]
    [InlineData(true, "Pick one", true, true, true, true, true, 380f)]
    [InlineData(true, "Pick one", true, false, true, true, true, 0f)]
    [InlineData(false, "Pick one", true, true, false, true, false, 0f)]
    public void TheTopLineShowsItsBackgroundOnlyWithTextAndPlacesTheActionPointPanel(
        bool enable, string text, bool apOn, bool apSide, bool shown, bool background, bool apShown, float apX)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var ap = page.goAPPanel!.GetComponent<Engine.UI.RectTransform>()!;
        // Starts at an X that is neither expected value, so 0 and 380 must both be written, while
        // the Y of -100 must survive.
        ap.AnchoredPosition = new System.Numerics.Vector2(55f, -100f);
        page.SetTopDesc(enable, text, apOn, apSide);
        Assert.Equal(shown, page.imgTopDesc!.Node.ActiveSelf);
        // A hidden line promises nothing about its text or panel, so the remaining checks would
        // have no meaning.
        if (!shown)
        {
            return;
        }
        // Only the image component is switched: with an empty text the node stays active and just
        // the background goes.
        Assert.Equal(background, page.imgTopDesc.Enabled);
        Assert.Equal(text, page.txtTopDesc!.Content);
        Assert.Equal(apShown, page.goAPPanel.ActiveSelf);
        if (apOn)
        {
            Assert.Equal(new System.Numerics.Vector2(apX, -100f), ap.AnchoredPosition);
        }
    }

    /// <summary>
    /// The half-second fade runs in game time, so at double speed it is over after a quarter of a
    /// second of real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void TheFadedSwitchChangesTheModeWhenTheFaderHasCoveredTheScreen(float timeScale, float realSeconds)
    {
        using var f = new DefenceFixture();
        f.Host.Runtime.Clock.TimeScale = timeScale;
        var from = Kaldor.eDungeonUIType;
        f.Page.WaitAndSettingUI(0f, 0.5f, 0.5f, UIActionType.eViewCardList, null);
        // Stops 0.05 before the expected moment, and the next run ends 0.05 after it, which pins
        // the change to a window of a tenth of a second.
        f.Host.RunFor(realSeconds - 0.05f);
        Assert.Equal(from, Kaldor.eDungeonUIType);
        f.Host.RunFor(0.1f);
        Assert.Equal(UIActionType.eViewCardList, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void TheDelayedSwitchQueuesItsRoomAndRunsItsActionAfterTheSwitch()
    {
        using var f = new DefenceFixture();
        var room = new PlayerAreaData();
        UIActionType? seen = null;
        // The old length is the index the new room must get, so the last check proves that it was
        // appended.
        int queued = Kaldor.listDungeonSetData.Count;
        // The action records the mode it finds when it runs. It stays null until then, so the test
        // can tell both that the action waited and that the switch came first.
        f.Page.StartSequence(f.Page.WaitAndSettingUI(0.2f, UIActionType.eFreeSelectItem, room, true, () => seen = Kaldor.eDungeonUIType));
        f.Host.RunFor(0.1f);
        Assert.Null(seen);
        f.Host.RunFor(0.2f);
        Assert.Equal(UIActionType.eFreeSelectItem, seen);
        Assert.Same(room, Kaldor.listDungeonSetData[queued]);
    }

    [Fact]
    public void TheCoveredSwitchWithNoTimesSwitchesAndUncoversInItsFirstStep()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // No frame is stepped after this: starting the sequence runs it up to its first wait, and
        // with zero times there is none to stop at.
        page.StartSequence(page.SettingUIUnder(0f, 0f, 0f, 0f, false, UIActionType.eMonsterCompose));
        Assert.Equal(UIActionType.eMonsterCompose, Kaldor.eDungeonUIType);
        Assert.False(page.imgTopUnderScreen!.Node.ActiveSelf);
        Assert.True(page.grTopbar!.Enabled && page.grPageDefence!.Enabled);
    }

    [Fact]
    public void TheCoveredSwitchAfterAComposeRefusesTapsUntilItsCoverHasFadedOut()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Expected course: covered at 0.5 seconds, switched at 2.5, uncovered at 3.5. The runs
        // below stop at 0.5, 2.4, 2.6 and 3.7.
        page.WaitAndSettingUIUnder(0f, 0.5f, 2.5f, 1f, false, UIActionType.eKeywordSelect);
        var cover = page.imgTopUnderScreen!;
        // Both raycasters must be off at once, before any frame has run, so no tap can slip in
        // ahead of the cover.
        Assert.False(page.grTopbar!.Enabled || page.grPageDefence!.Enabled);
        f.Host.RunFor(0.5f);
        Assert.InRange(cover.Color.A, 0.95f, 1f);
        // The cover must catch taps itself as well as hide the page.
        Assert.True(cover.Node.ActiveSelf && cover.RaycastTarget);
        f.Host.RunFor(1.9f);
        Assert.NotEqual(UIActionType.eKeywordSelect, Kaldor.eDungeonUIType);
        Assert.False(page.grPageDefence.Enabled);
        // The mode has changed by now, but the cover is only starting to fade, so its node must
        // still be active.
        f.Host.RunFor(0.2f);
        Assert.Equal(UIActionType.eKeywordSelect, Kaldor.eDungeonUIType);
        Assert.True(cover.Node.ActiveSelf, "the cover went before its fade-out");
        f.Host.RunFor(1.1f);
        Assert.False(cover.Node.ActiveSelf);
        // Input comes back only with the cover gone; both raycasters are needed, as the top bar
        // has its own.
        Assert.True(page.grTopbar.Enabled && page.grPageDefence.Enabled);
    }

    /// <summary>
    /// Steps run from 0 to 2, and zooming in lowers the step: at 0 only zooming out is left, at 2
    /// only zooming in.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, false)]
    [InlineData(-1, 0, false, true)]
    [InlineData(1, 1, true, true)]
    public void TheZoomStepIsClampedStoredAndEnablesOnlyTheButtonsThatCanStillChangeIt(int asked, int step, bool zoomIn, bool zoomOut)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        page.nBattleZoom = asked;
        Assert.Equal(step, page.nBattleZoom);
        // The fallback of -9 lies outside the range, so a step that was never stored cannot pass
        // for a valid one.
        Assert.Equal(step, f.Host.Runtime.Preferences.GetInt(pageDefence.BattleZoomPreference, -9));
        Assert.Equal(zoomIn, page.btnZoomIn!.Interactable);
        Assert.Equal(zoomOut, page.btnZoomOut!.Interactable);
    }

    [Theory]
    // Which side was laid out last, whether an invasion runs, whether the switch asks, and which side is laid out after.
    [InlineData("hero", false, true, "player")]
    [InlineData("hero", false, false, "hero")]
    [InlineData("hero", true, true, "hero")]
    [InlineData("none", false, true, "none")]
    [InlineData("player", false, true, "player")]
    public void ASwitchLaysThePlayersCellsOutAgainOnlyAfterAnotherSide(string last, bool invade, bool ask, string after)
    {
        using var f = new DefenceFixture();
        // A name other than the two sides gives null, which stands for no side laid out yet.
        static Battle.UnitCrowd? Side(string name) => name switch
        {
            "hero" => Kaldor.unitCrowdHero,
            "player" => Kaldor.unitCrowdPlayer,
            _ => null,
        };
        // Sets only the record of the last layout, without laying anything out, so a change seen
        // afterwards comes from the switch.
        Kaldor.LastSetupCrowd = Side(last);
        Kaldor.isInvade = invade;
        f.Page.SettingUI(UIActionType.eViewCardList, true, "", false, false, null, "", ask);
        // The flag is static, so it is put back before the check, where a failure would otherwise
        // leave it set for later tests.
        Kaldor.isInvade = false;
        // Compared by identity: after "hero", with no invasion and the switch asking, the record
        // must be the player's crowd, while an invasion or a switch that does not ask leaves the
        // hero's in place.
        Assert.Same(Side(after), Kaldor.LastSetupCrowd);
    }
}
