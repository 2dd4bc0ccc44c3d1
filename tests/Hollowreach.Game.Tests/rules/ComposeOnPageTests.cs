/*
 * Runs composing and special making while a dungeon page is open, to check what they do to the
 * interface: the warning popup, the hidden panels and button, the closed pages and the queued
 * message. The constructor opens the page, gives it stand-alone nodes for its panels, and sets up
 * a demon king and one unlocked unit. The page is not passed to the calls, so it has to be open
 * before they run. Tests then read the page, UIMgr and the message list.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

// The compose rules with the dungeon page open as its scene's root.
public sealed class ComposeOnPageTests : IDisposable
{
    private readonly PageFixture fixture = new();
    private readonly pageDefence dungeon;

    public ComposeOnPageTests()
    {
        dungeon = UIPage.Create<pageDefence>("pageDefence");
        // The host runs a step before the page is expected on top. The check stops the setup here
        // if it is not, since the tests depend on it.
        fixture.Host.Step();
        Assert.Same(dungeon, UIMgr.topPage);
        // New nodes are active, so a panel that a compose hides can be told from one it left
        // alone.
        dungeon.goMonsterComposeSelect = new Node("select");
        dungeon.goMonsterComposeNext = new Node("next");
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        Kaldor.current.dataMW.uID = 0;
        SaveFixture.Unit(1);
        // With a single unlocked unit the composed monster can only be unit 1, so its name can be
        // checked.
        BData.listUnlockMonster = [BData.GetUnit(1)];
        Kaldor.fMonNeedExpBonus = 1f;
        Kaldor.SetLong(ValueKey.eMonsterUID, 1);
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_pair_holding_the_demon_king_is_refused_with_the_message_and_the_panels_stay()
    {
        PlayerMonsterData monster = SaveFixture.Monster(50, 1, 0);

        Kaldor.UnitCompose([Kaldor.current.dataMW!, monster]);

        var popup = Assert.IsType<PopupMsg>(UIMgr.topPage);
        Assert.Equal(BData.GetStrings("ui_warn_bad_access"), popup.textMsg!.Content);
        // The warning can only be confirmed: its close button is hidden.
        Assert.True(popup.goConfirm!.ActiveSelf);
        Assert.False(popup.goClose!.ActiveSelf);
        Assert.True(dungeon.goMonsterComposeSelect!.ActiveSelf);
        Assert.Same(monster, Kaldor.GetPlayerMonster(50));
    }

    [Fact]
    public void A_compose_closes_the_selection_panels_and_posts_the_new_monster_as_a_change()
    {
        // Starts from an empty list so that Assert.Single counts only what the compose posts.
        Kaldor.listWaitMessage = [];

        Kaldor.UnitCompose([SaveFixture.Monster(50, 1, 0), SaveFixture.Monster(51, 1, 0)]);

        Assert.False(dungeon.goMonsterComposeSelect!.ActiveSelf);
        Assert.False(dungeon.goMonsterComposeNext!.ActiveSelf);
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eUnit, BData.GetUnit(1).strName, "change"), (line.eType, line.strName, line.strMessageType));
        Assert.Same(dungeon, UIMgr.topPage);
    }

    [Fact]
    public void Special_making_closes_the_pages_above_and_posts_the_new_monster()
    {
        RecipeFixture.PlainPrices();
        RecipeFixture.Service(ActionStoreKey.eMonModi, 10, 0);
        RecipeFixture.SpecialUnit(50, 2, false, 1);
        // The gold matches the 10 given to the service above, so the making can be paid for.
        Kaldor.nGold = 10;
        Kaldor.listWaitMessage = [];
        // Two pages cover the dungeon page and take its focus; closing only the upper one would
        // not give it back.
        fixture.Open<TestPage>("PageA");
        fixture.Open<TestPage>("PageB");
        Assert.False(dungeon.isFocusedMain);

        Kaldor.MakeSpecialModiMonster(50, [SaveFixture.Monster(60, 1, 0)]);

        Assert.True(dungeon.isFocusedMain);
        Assert.True(dungeon.bRefreshHaveUnitsSkill);
        // Here 50 is the unit's ID, not a UID. It is the only monster left, so the material with
        // UID 60 has been used up.
        Assert.Equal([50], Kaldor.dictCurrentBattleMon.Values.Select(m => (int)m.sID));
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eUnit, "change"), (line.eType, line.strMessageType));
    }

    [Fact]
    public void Special_room_making_hides_the_set_button_and_posts_the_new_room()
    {
        RecipeFixture.PlainPrices();
        RecipeFixture.Service(ActionStoreKey.eRoomModi, 10, 0);
        RoomFixture.Room(RoomKey.eNone, RoomType.eNone);
        RoomFixture.Room(RoomFixture.Fight, RoomType.eFight);
        RoomData special = RecipeFixture.SpecialRoom(RoomKey.eArena, RoomFixture.Fight);
        dungeon.btnDungeonSet = new Node("set").AddComponent<Hollowreach.Engine.UI.Button>();
        Kaldor.nGold = 10;
        Kaldor.listWaitMessage = [];

        Kaldor.MakeSpecialModiRoom(special.eRoomKey, [RoomFixture.Area(1, RoomFixture.Fight).copy]);

        Assert.False(dungeon.btnDungeonSet.Node.ActiveSelf);
        // Assert.Single also shows that the list holds the made room alone.
        Assert.Equal(special.eRoomKey, Assert.Single(Kaldor.listDungeonSetData).eRoomID);
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eRoom, special.strName, "change"), (line.eType, line.strName, line.strMessageType));
    }
}
