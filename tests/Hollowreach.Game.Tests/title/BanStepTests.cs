/*
 * Plays the wizard's ban step on a running title host, with clicks sent to nodes and the back key
 * sent through the host. AtBanStep brings the page to the overview; Blocks, Icons and Rows read
 * back what is showing. While a list is open StateMgr.nowState stays on eItemBanOption and
 * stateNowBan names the list, going back to eMain on close. Other tests build the overview on its
 * own from BanOptionTemplate, and BanRoadTests plays a script against a seeded account.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The wizard's ban step through real clicks: the overview's blocks and icons, the list screens and the way back.</summary>
public class BanStepTests
{
    /// <summary>
    /// Tutorials are closed first so that none lies over the target, and time runs on so the screen
    /// can settle. The three frames afterwards let the click take effect before a test reads the
    /// page.
    /// </summary>
    private static void Click(TitleFixture title, Node node)
    {
        TitleFixture.ShutTutorials();
        title.Host.RunFor(0.3f);
        title.Host.Click(node);
        title.Host.RunFrames(3);
    }

    /// <summary>
    /// Reads each block's own switch and ignores its parents, so blocks still count while the
    /// overview is hidden behind a list.
    /// </summary>
    private static BanContentItem[] Blocks(pageTitle page) => [.. page.goMonsterBanOption!.listBanItem.Where(b => b.Node.ActiveSelf)];

    private static BanContentIcon[] Icons(BanContentItem block) => [.. block.listItemIcon.Where(i => i.Node.ActiveSelf)];

    /// <summary>
    /// Unlike Blocks, this also looks at the parents, so rows on a closed panel do not count.
    /// </summary>
    private static List<ScrollItemSuccSaveItem> Rows(pageTitle page) => [.. page.listMonsterSucc.Where(r => r.Node.ActiveInHierarchy)];

    // A monster slot, everything met, and the wizard on its ban step.
    private static pageTitle AtBanStep(TitleFixture title, int monsterSlots)
    {
        // Slots and log are set before the page enters the ban step, because the step copies the
        // limits when it opens.
        WizardStepTests.Limits(banMonster: monsterSlots);
        Kaldor.current.listLogUnit = [.. BData.dictUnit.Keys];
        var page = title.Page;
        page.NewGame();
        page.OnEdit(eItemBanOption);
        // Stops early if the step was refused, as happens for an account with nothing to ban.
        Assert.Equal(eItemBanOption, page.StateMgr.nowState);
        return page;
    }

    [Fact]
    public void TheMonsterListTogglesWithinItsSlotAndClosesBackToTheOverviewThenBackGoesOneStep()
    {
        using var title = new TitleFixture();
        var page = AtBanStep(title, 1);
        var block = Assert.Single(Blocks(page));
        Assert.Equal(DicKinds.eMonster, block.banType);
        Assert.Equal("0 / 1", block.txtItemNormalCounter!.Content);
        Assert.False(block.goUnlockBan!.ActiveSelf);
        Assert.Empty(Icons(block));

        Click(title, block.btnNormalBan!.Node);
        // The list opens on top of the step and is no step of its own: nowState stays while
        // stateNowBan changes.
        Assert.Equal((eItemBanOption, eMonsterBan), (page.StateMgr.nowState, page.stateNowBan));
        Assert.True(page.goMonSucc!.ActiveInHierarchy);
        Assert.False(page.goNext!.ActiveInHierarchy);
        Assert.False(page.goMonsterBanOption!.Node.ActiveInHierarchy);
        var rows = Rows(page);
        Assert.NotEmpty(rows);
        // Lowest grade first, and the tied second form of the paired unit nowhere.
        var grades = rows.Select(r => ((UnitData)r.obj!).byGrade).ToList();
        Assert.Equal(grades.Order(), grades);
        Assert.DoesNotContain(rows, r => r.obj is UnitData { sID: 21 });

        Click(title, rows[0].Node);
        var first = ((UnitData)rows[0].obj!).sID;
        Assert.Equal([first], page.listSelectBanMonster);
        Assert.Equal("1/1", page.textSaveCnt!.Content);
        Assert.True(page.itemSuccSaveLeftCard!.Node.ActiveSelf);
        // The top bar must repeat the total. Its entry is found by the slash in its text, as the
        // bar has other entries and their positions may vary.
        Assert.Equal("1/1", page.listTopbarMenu.First(e => e.Node.ActiveSelf && e.textName!.Content.Contains('/')).textName!.Content);

        // The slot is full: the second row's tap says so and bans nothing, but its entry shows on the left card.
        var second = Rows(page)[1];
        Click(title, second.Node);
        Assert.Equal([first], page.listSelectBanMonster);
        var message = Assert.Single(TitleFixture.Questions);
        Assert.Equal(BData.GetStrings(ScreenTexts.UI0319), message.textMsg!.Content);
        // The message is removed by hand so that it cannot catch the clicks that follow.
        UIMgr.RemovePopup(message, false);
        Assert.Equal(ScrollItemSuccSaveItem.StateNone, Rows(page)[1].nState);
        Assert.Equal(((UnitData)second.obj!).strName, page.itemSuccSaveLeftCard.txtName!.Content);

        Click(title, page.goBanClose!);
        Assert.Equal((eItemBanOption, eMain), (page.StateMgr.nowState, page.stateNowBan));
        Assert.True(page.goMonsterBanOption.Node.ActiveInHierarchy);
        var icon = Assert.Single(Icons(Assert.Single(Blocks(page))));
        Assert.Equal(first, icon.sID);
        Assert.False(icon.goUnlock!.ActiveSelf);

        // The back key from a list returns to the overview, and once more goes back one step.
        Click(title, Assert.Single(Blocks(page)).btnNormalBan!.Node);
        Assert.Equal(eMonsterBan, page.stateNowBan);
        // The first back closes the list and stays on the step; the second, with no list open,
        // leaves it for eCharSelect.
        title.Host.Back();
        title.Host.RunFrames(3);
        Assert.Equal((eItemBanOption, eMain), (page.StateMgr.nowState, page.stateNowBan));
        Assert.True(page.goMonsterBanOption.Node.ActiveInHierarchy);
        title.Host.Back();
        title.Host.RunFrames(3);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
    }

    [Fact]
    public void AnIconOpensItsEntryOnTheDetailAndItsButtonLiftsTheBanFromItsOwnList()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits(banMonster: 3);
        var save = Kaldor.current;
        // Takes three units the unlock rules accept and leaves out the second form of the pair,
        // which gets no icon beside the first.
        var units = BData.dictUnit.Values.Where(u => pageTitle.MayBan(eUnlockMonsterBan, u) && u.sID != pageTitle.PairedBanSecond).Take(3).ToList();
        // Unlocking exactly three units sets the unlock limit, which is why that counter reads "1
        // / 3" further down.
        save.listUnlockUnit = [.. units.Select(u => u.sID)];
        save.listLogUnit = [.. BData.dictUnit.Keys];
        var page = title.Page;
        page.NewGame();
        page.listSelectBanMonster = [units[0].sID, units[1].sID];
        page.listSelectBanUnlockMonster = [units[2].sID];
        page.OnEdit(eItemBanOption);

        var block = Assert.Single(Blocks(page));
        var icons = Icons(block);
        // Two normal icons come first and the unlock one last, so the mark shows on the third
        // alone.
        Assert.Equal([false, false, true], icons.Select(i => i.goUnlock!.ActiveSelf));
        Assert.Equal("2 / 3", block.txtItemNormalCounter!.Content);
        Assert.Equal("1 / 3", block.txtItemUnlockCounter!.Content);

        Click(title, icons[2].Node);
        var view = page.goMonsterBanOption!;
        Assert.True(view.goBanDetail!.ActiveSelf);
        Assert.Equal(BData.GetStrings(ScreenTexts.UI0320), view.textBanDetail!.Content);
        // Index 2 with two normal bans falls past the normal icons, so this icon belongs to the
        // unlock list and its button must lift the ban there.
        Assert.Equal(eUnlockMonsterBan, icons[2].GetState());
        Assert.Equal(units[2].strName, view.ItemCard!.txtName!.Content);

        Click(title, view.btnBanDetail!.Node);
        Assert.Empty(page.listSelectBanUnlockMonster);
        // The normal picks must be untouched; lifting by position in the wrong list would remove
        // one of them.
        Assert.Equal([units[0].sID, units[1].sID], page.listSelectBanMonster);
        Assert.False(view.goBanDetail.ActiveSelf);
        Assert.Equal(2, Icons(Assert.Single(Blocks(page))).Length);
    }

    [Fact]
    public void BanningThePairedUnitOnItsPageStoresBothFormsAndTheRunOffersNeither()
    {
        using var title = new TitleFixture();
        title.Host.RunFrames(3);
        var page = AtBanStep(title, 1);
        page.SelectNormalBattle(false);
        Click(title, Assert.Single(Blocks(page)).btnNormalBan!.Node);
        // The position in the whole candidate list tells which page holds the unit. Integer
        // division gives the number of clicks to the right: position 25 with 10 rows per page
        // would need two.
        int at = page.listTempMonsterBan.IndexOf(pageTitle.PairedBanFirst);
        Assert.True(at >= 0, "the paired unit is offered");
        var pager = page.mgrPageMonsterSucc!;
        for (int i = 0; i < at / (int)pager.nOnePageCount; i++)
        {
            Click(title, pager.imgRight!.Node);
        }
        var row = Assert.Single(Rows(page), r => r.obj is UnitData { sID: pageTitle.PairedBanFirst });
        Click(title, row.Node);
        // In the wizard the pair counts as a single pick, so it fits the one slot; the second form
        // is added when the run starts.
        Assert.Equal([pageTitle.PairedBanFirst], page.listSelectBanMonster);
        Click(title, page.goBanClose!);
        Assert.Equal(pageTitle.PairedBanFirst, Assert.Single(Icons(Assert.Single(Blocks(page)))).sID);

        page.OnNewGame();
        var save = Kaldor.current;
        // OnNewGame stores both forms, the second ahead of the first. The comparison covers the
        // order too.
        Assert.Equal([pageTitle.PairedBanSecond, pageTitle.PairedBanFirst], save.listBanMonster);
        // The absent list is read after RefreshAbsent, so that it reflects the bans just stored in
        // the save.
        Kaldor.RefreshAbsent();
        Assert.Contains(pageTitle.PairedBanFirst, Kaldor.listAbsentMonster);
        Assert.Contains(pageTitle.PairedBanSecond, Kaldor.listAbsentMonster);
    }

    [Fact]
    public void TheReadOnlyViewOfARunReadsTheSaveWithNoTitlePage()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits(banMonster: 1);
        var save = Kaldor.current;
        save.listBanMonster = [20, 21];
        title.Host.Runtime.Scenes.Register("Bare", _ => { });
        title.Host.Runtime.Scenes.Load("Bare");
        // Waits until the page is really gone, so the view cannot take its bans from it.
        title.Host.RunUntil(() => pageTitle.obj is null, 30, "the title page gone");
        var holder = new Node("Holder");
        holder.AddComponent<Hollowreach.Engine.UI.RectTransform>();

        var view = BanOptionTemplate.Build(holder, "Bans");
        // No source is passed, so the read-only view has to find the bans in the current save.
        view.InitBanList(null, true);

        var block = Assert.Single(view.listBanItem, b => b.Node.ActiveSelf);
        // The save holds 20 and 21, but the pair is drawn as one icon, under 20.
        var icon = Assert.Single(Icons(block));
        Assert.Equal((DicKinds.eMonster, (short)20), (icon.Type, icon.sID));
        // In the read-only form an icon is there to look at, so its button must not react.
        Assert.False(icon.button!.Interactable);
        Assert.Same(BData.dictUnit[20], icon.item!.unitData);
    }

    [Fact]
    public void TheViewDrawsNoBlockWithoutSlotsAndEquipmentOnlyWithItsUnlockGroupAndMarks()
    {
        using var title = new TitleFixture();
        var holder = new Node("Holder");
        holder.AddComponent<Hollowreach.Engine.UI.RectTransform>();
        var view = BanOptionTemplate.Build(holder, "Bans");
        // This page is a plain data holder that never ran as a scene, handed to the view through
        // its own TitleBanSource.
        var page = new pageTitle { nMaxBanMonsterCnt = 0, nMaxBanRelicCnt = 0, nMaxBanRoomCnt = 0, nMaxBanSkillCnt = 0, nMaxBanEventCnt = 0 };

        view.InitBanList(null, false, new TitleBanSource(page));
        Assert.DoesNotContain(view.listBanItem, b => b.Node.ActiveSelf);

        var equipment = BData.dictEquipment.Keys.Take(2).ToList();
        // The page changes after the view was built. RefreshContent reads the same source again,
        // so the new block appears without another InitBanList.
        page.nUnlockBanEquipCnt = 5;
        page.listSelectBanUnlockEquip = equipment;
        view.RefreshContent(false);
        var block = Assert.Single(view.listBanItem, b => b.Node.ActiveSelf);
        Assert.Equal(DicKinds.eEquipment, block.banType);
        Assert.False(block.goNormalBan!.ActiveSelf);
        Assert.True(block.goUnlockBan!.ActiveSelf);
        Assert.Equal("2 / 5", block.txtItemUnlockCounter!.Content);
        var icons = Icons(block);
        Assert.Equal(equipment, icons.Select(i => i.sID));
        // With no normal equipment bans, the unlock icons start at index 0, and each must carry
        // the mark.
        Assert.All(icons, i => Assert.True(i.goUnlock!.ActiveSelf));
        Assert.All(icons, i => Assert.Equal(eUnlockEquipmentBan, i.GetState()));
        Assert.Same(BData.dictEquipment[equipment[1]], icons[1].item!.equipmentData);
    }

    [Fact]
    public void ARowsLeftCardFollowsItsKindAndAnEventHidesTheFixedTooltip()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits();
        // Gives events the one slot, after Limits() and before the game starts, so that the
        // overview shows a single block.
        Kaldor.dictRebirthStoreFactor[ValueKey.eEventBan] = 1;
        var page = title.Page;
        page.NewGame();
        page.OnEdit(eItemBanOption);
        var block = Assert.Single(Blocks(page));
        Assert.Equal(DicKinds.eEvent, block.banType);
        Click(title, block.btnNormalBan!.Node);
        var rows = Rows(page);
        Assert.NotEmpty(rows);
        // Each offered event starts its own chain, so banning a row never names a link from the
        // middle.
        Assert.All(rows, r => Assert.Equal(((EventData)r.obj!).eStartKey, ((EventData)r.obj!).eKey));
        Click(title, rows[0].Node);
        Assert.Single(page.listSelectBanEvent);
        Assert.True(page.itemSuccSaveLeftCard!.Node.ActiveSelf);
        Assert.False(page.itemSuccSaveLeftStaticTooltip!.Node.ActiveSelf);
    }
}

/// <summary>The ban step's road as a player walks it, and the account CI plays the same script on under a display.</summary>
public class BanRoadTests
{
    /// <summary>Two monster slots and a relic slot bought, equipment unlocked, and the last run's bans in three kinds.</summary>
    internal static void SeedAccount(SaveData save)
    {
        Kaldor.nUserRebirthLv = 100;
        // The pack is bought before its items are unlocked. Unlocking the monster item twice gives
        // two slots, the relic item once gives one.
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eMonsterBan, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eMonsterBan, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eRelicBan, false, false);
        // Everything is logged as met, so the stored bans also satisfy the rule that normal bans
        // need a known entry.
        save.listLogUnit = [.. BData.dictUnit.Keys];
        save.listLogRelic = [.. BData.dictRelic.Keys];
        // The second form of the pair is skipped, since the overview draws the pair once and the
        // two bans should show as two icons.
        var units = BData.dictUnit.Values.Where(u => pageTitle.MayBan(eMonsterBan, u) && u.sID != pageTitle.PairedBanSecond).Take(2);
        save.listBanMonster = [.. units.Select(u => u.sID)];
        save.listBanRelic = [BData.dictRelic.Values.First(r => pageTitle.MayBan(eRelicBan, r)).eKey];
        save.listUnlockEquip = [.. BData.dictEquipment.Values.Where(e => pageTitle.MayBan(eUnlockEquipmentBan, e)).Take(3).Select(e => e.sID)];
        // Two of the three unlocked items are banned, which leaves the equipment counter below its
        // limit.
        save.listBanUnlockEquip = [save.listUnlockEquip[0], save.listUnlockEquip[1]];
        // Saves the account, since the script later starts from the folder and not from these
        // objects.
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheBanScriptShowsTheOverviewInThreeKindsAndTheMonsterList()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-ban-script-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            // The page moves on while the script plays, so its state is copied at each picture and
            // compared after the end.
            var seen = new List<(string File, pageTitle.State Now, pageTitle.State List, int Blocks, int Rows)>();
            TitleRoadTests.Play(prefs, "bans.play", file =>
            {
                var page = pageTitle.obj!;
                // nowState can be null; eMain takes its place so that the tuple holds a plain
                // state.
                seen.Add((file, page.StateMgr.nowState ?? eMain, page.stateNowBan,
                    page.goMonsterBanOption!.listBanItem.Count(b => b.Node.ActiveInHierarchy),
                    page.listMonsterSucc.Count(r => r.Node.ActiveInHierarchy)));
            }, () => Assert.Equal(eMonsterBan, pageTitle.obj!.stateNowBan));
            Assert.Equal(2, seen.Count);
            // The three blocks are the kinds SeedAccount filled: monsters, relics and equipment.
            Assert.Equal(("out/bans/1_overview.png", eItemBanOption, eMain, 3), (seen[0].File, seen[0].Now, seen[0].List, seen[0].Blocks));
            // With the list open no block is active in the hierarchy, although the wizard is still
            // on the same step.
            Assert.Equal(("out/bans/2_monster_list.png", eItemBanOption, eMonsterBan, 0), (seen[1].File, seen[1].Now, seen[1].List, seen[1].Blocks));
            Assert.True(seen[1].Rows > 0);
        }
        finally
        {
            // Runs even when a check fails. The preferences were opened inside the try block, so
            // they are disposed before the folder is deleted.
            dataDir.Delete(true);
        }
    }
}
