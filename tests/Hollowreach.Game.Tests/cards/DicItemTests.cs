/*
 * Checks how a DicItem cell decides between lock, question mark and picture, and how it draws its
 * frame, stars and name. One cell is made from its template per case and then set up with an Init
 * method, often several times, so the cases also show that a new set-up clears what the last one
 * left. The outcome rests on two static sources that each case arranges first: the unlocked pools
 * in BData and the save's logs in Kaldor.current. Changes to either are followed by another Init
 * call before the marks are read.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The encyclopedia cell on the shipped content, with the save's logs and the unlocked pools set per case.</summary>
[Collection(nameof(BData))]
public sealed class DicItemTests : IDisposable
{
    private readonly CardFixture c = new();
    private readonly DicItem cell;

    /// <summary>
    /// The cell is placed under the fixture's page so that clicks can reach it, and one host step
    /// runs before a case sets it up.
    /// </summary>
    public DicItemTests()
    {
        cell = c.F.Host.Runtime.Templates.Instantiate(DicItem.TemplateName, c.Page.Node).GetComponent<DicItem>()!;
        c.F.Host.Step();
    }

    public void Dispose() => c.Dispose();

    /// <summary>
    /// Gathers the three marks in one tuple, so a case states the whole look at once and an extra
    /// mark fails as surely as a missing one.
    /// </summary>
    private (bool Lock, bool Question, bool Picture) Marks() =>
        (cell.ImgLock!.Node.ActiveSelf, cell.ImgQM!.Node.ActiveSelf, cell.ImgItem!.Node.ActiveSelf);

    public static TheoryData<string, bool, bool, bool> RelicLogs => new()
    {
        // A save without a relic log cannot tell a locked relic from an unmet one: only the question mark.
        { "no log", false, true, false },
        { "log without it", true, true, false },
        { "log with it", false, false, true },
    };

    [Theory]
    [MemberData(nameof(RelicLogs))]
    public void ARelicOutsideThePoolAskedBlindIsLockedOnlyWhenTheSaveKeepsALogThatLacksIt(string log, bool locked, bool question, bool picture)
    {
        var relic = BData.dictRelic.Values.First(r => !BData.listUnlockRelic.Contains(r));
        // A null log and an empty one are different cases: null means that the save keeps no such
        // log, while an empty one says that the relic has not been met.
        Kaldor.current.listLogRelic = log switch
        {
            "no log" => null!,
            "log without it" => [],
            _ => [relic.eKey],
        };
        cell.InitRelic(DicKinds.eRelic, relic, true, true);
        Assert.Equal((locked, question, picture), Marks());
        // The two flags are the reverse of the marks: isUnock is true without the lock and isShown
        // is true without the question mark.
        Assert.Equal((!locked, !question), (cell.isUnock, cell.isShown));
    }

    /// <summary>
    /// The equipment is in neither the pool nor the log, so it starts out locked, and unlike a
    /// relic it shows no question mark beside the lock. A factor of 1 for its grade alone then
    /// turns the cell into a plain picture.
    /// </summary>
    [Fact]
    public void AGradeOneEquipmentShowsPlainlyOnceTheStoreMakesItsGradePlentiful()
    {
        var equipment = BData.dictEquipment.Values.First(e => e.byGrade == 1 && !BData.listUnlockEquipment.Contains(e));
        Kaldor.current.listLogEquipment = [];
        cell.InitEquipment(DicKinds.eEquipment, equipment, true, true);
        Assert.Equal((true, false, false), Marks());

        Kaldor.dictRebirthStoreFactor[ValueKey.eReduceEquipGrade1Rate] = 1f;
        cell.InitEquipment(DicKinds.eEquipment, equipment, true, true);
        Assert.Equal((false, false, true), Marks());
        Assert.True(cell.isUnock && cell.isShown, "a plentiful grade is neither locked nor unseen");
        // The grade-0 factor says nothing about grade 1.
        Kaldor.dictRebirthStoreFactor.Clear();
        Kaldor.dictRebirthStoreFactor[ValueKey.eReduceEquipGrade0Rate] = 1f;
        cell.InitEquipment(DicKinds.eEquipment, equipment, true, true);
        Assert.Equal((true, false, false), Marks());
    }

    [Fact]
    public void AShrineOrAnEventRoomAskedBlindAndNotLoggedIsUnseenButNeverLocked()
    {
        Kaldor.current.listLogRoom = [];
        var shrine = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eShrine);
        var eventRoom = BData.dictRoomKind.Values.First(r => r.bEvent && r.eRoomType != RoomType.eShrine);
        foreach (var room in new[] { shrine, eventRoom })
        {
            // Taking the room out of both pools makes sure that the missing lock comes from its
            // kind and not from an unlock. Removing an entry that is not there does nothing.
            BData.listUnlockRoom.Remove(room);
            BData.listUnlockModiRoom.Remove(room);
            cell.InitRoom(DicKinds.eRoom, room, true, true);
            Assert.Equal((false, true, false), Marks());
        }
        // The ordinary room is in the same position, outside both pools and not logged, and does
        // get the lock; this is what makes the two exceptions above meaningful.
        var plain = BData.dictRoomKind.Values.First(r => !r.bEvent && r.eRoomType != RoomType.eShrine && !BData.listUnlockRoom.Contains(r) && !BData.listUnlockModiRoom.Contains(r));
        cell.InitRoom(DicKinds.eRoom, plain, true, true);
        Assert.Equal((true, false, false), Marks());
    }

    [Fact]
    public void AFallenHeroIsNeverLockedAndAnUnmetMonsterIs()
    {
        Kaldor.current.listLogUnit = [];
        var fallen = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHeroFallen);
        // Entries are removed by id from both pools, so that only the unit's type can explain why
        // a fallen hero has no lock.
        BData.listUnlockMonster.RemoveAll(u => u.sID == fallen.sID);
        BData.listUnlockModiMonster.RemoveAll(u => u.sID == fallen.sID);
        cell.InitMonster(DicKinds.eMonster, fallen, true, true, true);
        Assert.True(cell.isUnock, "a fallen hero is always met");
        Assert.Equal((false, true, false), Marks());

        var monster = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster);
        BData.listUnlockMonster.RemoveAll(u => u.sID == monster.sID);
        BData.listUnlockModiMonster.RemoveAll(u => u.sID == monster.sID);
        cell.InitMonster(DicKinds.eMonster, monster, true, true, true);
        Assert.Equal((true, false, false), Marks());
        // The log and the pools answer different questions: being logged brings the picture back,
        // but the lock stays because the monster is still outside the pools.
        Kaldor.current.listLogUnit = [monster.sID];
        cell.InitMonster(DicKinds.eMonster, monster, true, true, true);
        Assert.Equal((true, false, true), Marks());
    }

    /// <summary>
    /// The last argument says whether the cell may be pressed. The second call uses the same cell,
    /// so the alpha must return to 1 and not stay at 0.5.
    /// </summary>
    [Fact]
    public void AHeroCellThatMayNotBePressedDrawsItsPictureAtHalfAlpha()
    {
        var hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero && u.imgIcon is not null);
        cell.InitHero(DicKinds.eHero, hero, false, true, false);
        Assert.False(cell.btn!.Interactable);
        Assert.Equal(0.5f, cell.ImgItem!.Color.A);
        Assert.True(cell.ImgItem.Node.ActiveSelf);
        cell.InitHero(DicKinds.eHero, hero, false, true, true);
        Assert.Equal((true, 1f), (cell.btn.Interactable, cell.ImgItem.Color.A));
    }

    [Fact]
    public void ALockedOrUnseenCellIgnoresTapsWithoutASoundWhileAMetOneClicks()
    {
        // An open encyclopedia to show the detail in, kept out of the way of the taps.
        PopupDic.obj = UIPage.Create<PopupDic>("Dic", c.Page.Node);
        PopupDic.obj.Node.SetActive(false);
        var relic = BData.dictRelic.Values.First(r => !BData.listUnlockRelic.Contains(r));
        // Counts the click sounds started so far, so each tap is judged by the difference and
        // earlier sounds do not matter.
        int Clicks() => c.F.Audio.StartsOf("click").Count;

        // The empty log gives a locked cell and the null log one with only a question mark, so
        // both kinds of silent cell are tapped.
        foreach (var log in new List<RelicKey>?[] { [], null })
        {
            Kaldor.current.listLogRelic = log!;
            cell.InitRelic(DicKinds.eRelic, relic, true, true);
            int before = Clicks();
            c.F.Host.Click(cell.Node);
            // The host runs on for a moment before counting, so a sound that started slightly late
            // would still be noticed.
            c.F.Host.RunFor(0.3f);
            Assert.Equal(before, Clicks());
        }
        Kaldor.current.listLogRelic = [relic.eKey];
        cell.InitRelic(DicKinds.eRelic, relic, true, true);
        int seen = Clicks();
        c.F.Host.Click(cell.Node);
        c.F.Host.RunFor(0.3f);
        Assert.Equal(seen + 1, Clicks());
    }

    /// <summary>
    /// A set-up with a colour of its own makes the cell remember it; selection and ban only paint
    /// over the frame, and IsNoFilter brings the remembered colour back. The order of calls
    /// matters, as each step builds on the colour left by the one before.
    /// </summary>
    [Fact]
    public void TheFrameReturnsToTheColourOfTheLastSetUpAfterASelection()
    {
        cell.InitSimple(DicKinds.eRoom, null, "frame_white", "gray", true);
        cell.IsFilter();
        CardFixture.SameColour(new Color(0f, 1f, 0.17f), cell.Frame!.Color, "the selected frame");
        cell.IsNoFilter();
        CardFixture.SameColour(new Color(0.5f, 0.5f, 0.5f), cell.Frame.Color, "the frame after the selection is dropped");
        Assert.True(cell.ImgLock!.Node.ActiveSelf);
        CardFixture.SameColour(new Color(1f, 0.92f, 0.77f), cell.ImgBg!.Color, "a room's background");

        // A label keeps the memory of the set-up before it.
        cell.InitLable("Label", DicKinds.eMonster, null, 3);
        cell.IsNoFilter();
        CardFixture.SameColour(new Color(0.5f, 0.5f, 0.5f), cell.Frame.Color, "the frame after a label");
        Assert.Equal((3, "Label"), (cell.nItemIdx, cell.textName!.Content));

        // The skill set-up replaces the remembered gray with white, which is why dropping the ban
        // gives white and not the earlier gray.
        cell.InitSkill(DicKinds.eSkill, BData.dictSkill.Values.First(), false, true);
        cell.IsBan();
        CardFixture.SameColour(new Color(1f, 0f, 0f), cell.Frame.Color, "a banned frame");
        cell.IsNoFilter();
        CardFixture.SameColour(Color.White, cell.Frame.Color, "a skill cell's own frame");
    }

    /// <summary>
    /// Five grades share one kind of star, and the count starts again at each five: grade 4 shows 5
    /// plain stars, grade 5 shows 1 bright star and grade 9 shows 5 bright ones.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "star")]
    [InlineData(4, 5, "star")]
    [InlineData(5, 1, "star2")]
    [InlineData(9, 5, "star2")]
    public void GradesShowPlainStarsUpToFourAndBrightStarsAbove(int grade, int count, string sprite)
    {
        cell.ResetItem();
        cell.RefreshGradeStar((byte)grade);
        var shown = cell.listGradeStar.Where(s => s.Node.ActiveSelf).ToList();
        Assert.Equal(count, shown.Count);
        Assert.All(shown, s => Assert.Equal(sprite, s.Sprite?.Name));
        // The visible stars must be the first ones of the list, in order, so that a row never has
        // a gap.
        Assert.Equal(shown, cell.listGradeStar.Take(count));
    }

    /// <summary>
    /// What follows the first tilde is cut off, further tildes included, and a name without one is
    /// returned whole.
    /// </summary>
    [Theory]
    [InlineData("A~B", "A")]
    [InlineData("Amber Cave~Return~End", "Amber Cave")]
    [InlineData("Plain", "Plain")]
    public void AnEventShowsItsNameUpToTheFirstTilde(string name, string shown) => Assert.Equal(shown, DicItem.EventName(name));

    [Fact]
    public void SkillAndKeywordCellsShowTheirPictureAndNameWhateverTheBlindFlag()
    {
        var skill = BData.dictSkill.Values.First(s => s.nGrade >= 1);
        cell.InitSkill(DicKinds.eSkill, skill, true, true);
        Assert.Equal((false, false, true), Marks());
        Assert.Equal(("CardSkill", skill.strName, true), (cell.ImgItem!.Sprite?.Name, cell.textName!.Content, cell.textName.Node.ActiveSelf));
        // Grades count from 0, so a skill of grade 1 shows 2 stars. Picking a grade of at least 1
        // keeps the count from being the lowest possible.
        Assert.Equal(skill.nGrade + 1, cell.listGradeStar.Count(s => s.Node.ActiveSelf));

        // The same cell goes from skill to keyword, so the stars must be gone. The name is written
        // even though its node is hidden.
        cell.InitKeyword(DicKinds.eKeyword, KeywordKey.Name.eFallen, true, false);
        Assert.Equal((false, false, true), Marks());
        Assert.Equal((KeywordKey.Name.eFallen, KeywordData.KeyName(KeywordKey.Name.eFallen), false), (cell.eKeywordKey, cell.textName.Content, cell.textName.Node.ActiveSelf));
        Assert.Equal(0, cell.listGradeStar.Count(s => s.Node.ActiveSelf));
    }
}
