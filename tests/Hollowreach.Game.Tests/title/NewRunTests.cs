/*
 * Takes the wizard to its preview, alters the choices on the page or in the save, and calls
 * OnNewGame to check what the start writes. AtPreview does the common walk, and the tests then set
 * fields directly instead of going through the steps. Results are checked first on the live save
 * and page, then on the record read back from the store by Stored. A start counts as accepted when
 * a scene changer popup is listed.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>Starting a new run from the wizard's choices: bans, carry-over tags, tiers, story mode and the refused skin.</summary>
public class NewRunTests
{
    private static readonly BattleMode Normal = BattleMode.eNormal;

    // The wizard on its demon-king step with the first usable demon king, as a player leaves it for the preview.
    internal static pageTitle AtPreview(TitleFixture title)
    {
        // The page counts the store's factors on its first frames; the limits are set after that.
        title.Host.RunFrames(3);
        WizardStepTests.Limits();
        var page = title.Page;
        page.NewGame();
        page.SelectNormalBattle(false);
        // No map is unlocked in this fixture, so the wizard goes from the battle mode straight to
        // the demon-king step.
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        // Jumps to the preview without passing the difficulty steps, so tests set nTempDiff
        // themselves.
        page.OnEdit(eBattlePreview);
        return page;
    }

    /// <summary>
    /// Two monsters of the same unit are told apart by their uID, which the recipe case depends on
    /// when both are keys of one dictionary.
    /// </summary>
    private static PlayerMonsterData Monster(short sID, long uID) => new() { sID = sID, uID = uID };

    private static bool SceneChangeAsked => UIMgr.listPage.OfType<PopupSceneChanger>().Any();

    // The run as the preference store holds it, read back the way the next start reads it.
    private static SaveData Stored()
    {
        // Kaldor.current holds the stored run after this call, so checks on the live save have to
        // come before it.
        SaveManager.PlayerDataLoad();
        return Kaldor.current;
    }

    /// <summary>
    /// The names select branches in the two switches of the test. A name without a branch still
    /// runs, but only with the default choices and the shared checks.
    /// </summary>
    public static TheoryData<string> Cases => ["bans", "recipe", "container", "doom", "normal tier", "story", "start options"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANewRunWritesTheChoicesIntoTheSaveAndIsStoredActive(string name)
    {
        using var title = new TitleFixture();
        var page = AtPreview(title);
        var save = Kaldor.current;
        short recipeUnit = BData.dictUnit.Values.First(u => u.listRecipe.Count > 0).sID;
        var first = Monster(recipeUnit, 9001);
        var second = Monster(recipeUnit, 9002);
        // The first argument makes the difference: 1 gives the succession tag and 0 the container
        // tag that the recipe and container cases compare.
        int succession = Kaldor.Utility.Succession.CreateInfo(1, Normal), container = Kaldor.Utility.Succession.CreateInfo(0, Normal);
        switch (name)
        {
            case "bans":
                page.listSelectBanMonster = [20, 7];
                break;
            case "recipe":
                // Only the second monster is in the set beforehand. The start must add the first
                // with the succession tag and leave the second with its container tag.
                save.dictSaveMonster[second] = container;
                page.listSelectSuccMonsterData = [first, second];
                break;
            case "container":
                save.dictSaveMonster[first] = succession;
                // The same monster is both removed and saved. It must end with the container tag,
                // so the removal has to take effect before the saving; the other order would lose
                // it.
                page.listRemoveSaveMonster = [first];
                page.listSelectSaveMonsterData = [first];
                break;
            case "doom":
                page.nTempDiff = BData.dictDifficult.Values.First(d => d.eType == DifficultType.eDoom).nLevel;
                break;
            case "normal tier":
                page.nTempDiff = BData.dictDifficult.Values.First(d => d.eType == DifficultType.eNormal).nLevel;
                break;
            case "story":
                page.SelectStoryMode(false);
                // A ban is chosen on purpose, to show that a story run starts with an empty ban
                // list.
                page.listSelectBanMonster = [7];
                break;
            case "start options":
                Kaldor.SetBool(ValueKey.eNewGameStartOption, true);
                break;
        }
        // Taken before the start, so the stored run is compared with what the player had chosen
        // and not with what the page holds afterwards.
        var chosenMawang = page.eSelectedMawang;
        var chosenSkin = page.SelectedSkin;

        page.OnNewGame();

        Assert.True(SceneChangeAsked);
        switch (name)
        {
            case "bans":
                // The start puts 21 in front of the page's own choices, so [20, 7] becomes [21,
                // 20, 7].
                Assert.Equal([21, 20, 7], save.listBanMonster);
                break;
            case "recipe":
                Assert.Equal(succession, save.dictSaveMonster[first]);
                Assert.Equal(container, save.dictSaveMonster[second]);
                break;
            case "container":
                Assert.Equal(container, save.dictSaveMonster[first]);
                break;
            case "doom":
                Assert.Equal(3, page.nSelectChallengeDiff);
                break;
            case "normal tier":
                Assert.Equal(0, page.nSelectChallengeDiff);
                break;
            case "story":
                Assert.Empty(save.listBanMonster);
                Assert.Equal(UIActionType.eLobby, Kaldor.eDungeonUIType);
                break;
        }
        if (name != "story")
        {
            // Outside story mode the start option setting decides which dungeon screen opens
            // first; story mode asks for the lobby type instead.
            Assert.Equal(name == "start options" ? UIActionType.eStartOption : UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        }
        var stored = Stored();
        Assert.True(stored.bActive);
        Assert.Equal(Kaldor.nNowVersion, Kaldor.GetInt(ValueKey.eNewGameStartVersion));
        if (name == "story")
        {
            // Story mode replaces the demon king and skin chosen in the wizard with its own, and
            // uses no map and difficulty 0.
            Assert.Equal((BattleMode.eStory, pageTitle.StoryMawang, MapKey.eNone, 0), (stored.eBattleMode, stored.eMawang, stored.eMapKey, Kaldor.nDifficult));
            Assert.Equal(pageTitle.StorySkin, stored.dictRebirth[pageTitle.StoryMawang].eLastPlaySkin);
        }
        else
        {
            Assert.Equal((Normal, chosenMawang, MapKey.eNone), (stored.eBattleMode, stored.eMawang, stored.eMapKey));
            Assert.Equal(chosenSkin, stored.dictRebirth[chosenMawang].eLastPlaySkin);
        }
    }

    /// <summary>
    /// The bans, the removal and the monster to save are all pending changes, so a start that wrote
    /// even one of them before refusing would alter the serialized record.
    /// </summary>
    [Fact]
    public void AStartWithoutASkinLeavesTheRecordAsItWasAndASecondPressWithASkinStarts()
    {
        using var title = new TitleFixture();
        var page = AtPreview(title);
        var save = Kaldor.current;
        var kept = Monster(BData.dictUnit.Keys.First(), 9003);
        save.dictSaveMonster[kept] = Kaldor.Utility.Succession.CreateInfo(1, Normal);
        save.listBanMonster = [5];
        page.listSelectBanMonster = [20, 7];
        page.listRemoveSaveMonster = [kept];
        page.listSelectSaveMonsterData = [Monster(BData.dictUnit.Keys.First(), 9004)];
        var usable = page.listMWSkin;
        // The only skin on offer is eNone at index 0, which makes the start refuse.
        page.listMWSkin = [UnitSkinKey.eNone];
        page.nMWSkinIdx = 0;
        string before = Convert.ToBase64String(SaveCodec.ToBytes(save));
        var map = page.dataSelectMap;

        page.OnNewGame();

        // Comparing the serialized bytes covers the whole record at once, and the Assert.Same
        // after it shows that the record was not exchanged for another.
        Assert.Equal(before, Convert.ToBase64String(SaveCodec.ToBytes(Kaldor.current)));
        Assert.Same(save, Kaldor.current);
        Assert.Same(map, page.dataSelectMap);
        Assert.False(SceneChangeAsked);
        // Gives a scene change that was asked for by some other way time to happen; no dungeon
        // page may exist afterwards.
        title.Host.RunFor(1.5f);
        Assert.Null(pageDefence.obj);

        // With the usable skins back, the same page must start, so the refusal leaves nothing
        // behind that blocks a second press.
        page.listMWSkin = usable;
        page.OnNewGame();
        Assert.True(SceneChangeAsked);
        Assert.True(Stored().bActive);
    }
}
