/*
 * Checks the text ids and picture names that the data records derive from their keys, ids or name
 * fields. The records are built directly with one field set, so no sheet is loaded. Text
 * properties look their id up in BData.dictString when they are read, so the tests that depend on
 * missing or present entries first call ClassWideState.ResetAll.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

// The derived texts and picture names are ids built from a prefix and a key; with no string table entry a text
// shows its id, so the ids themselves can be read back.
[Collection(nameof(BData))]
public class RecordNameTests
{
    /// <summary>
    /// Each entry is a function, so the record is built and its property read when the test calls
    /// it, after the reset, and not while the test data is being collected. The prefixes follow no
    /// common pattern and must be kept exactly: a room's name starts with ROOM_ but its description
    /// with RUMDSC_, and a relic's with RELIC_ and RLCDSC_. Some names, such as the equipment
    /// sprite, are the stored field with nothing added, and a negative id keeps its sign, as in
    /// EQUIP_-2101.
    /// </summary>
    public static TheoryData<Func<string>, string> Names => new()
    {
        { () => new RoomData { eRoomKey = RoomKey.eHeal }.strName, "ROOM_eHeal" },
        { () => new RoomData { eRoomKey = RoomKey.eHeal }.strDesc, "RUMDSC_eHeal" },
        { () => new RoomData { eRoomKey = RoomKey.eHeal }.ImageName, "eHeal" },
        { () => new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator }.strName, "RUMCOMPONENT_eSmallGenerator" },
        { () => new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator }.strDesc, "RUMCOMPONENTDESC_eSmallGenerator" },
        { () => new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator }.IconName, "eSmallGenerator" },
        { () => new RelicData { eKey = RelicKey.eApple }.strName, "RELIC_eApple" },
        { () => new RelicData { eKey = RelicKey.eApple }.strDesc, "RLCDSC_eApple" },
        { () => new RelicData { eKey = RelicKey.eApple }.SpriteName, "eApple" },
        { () => new EquipmentData { sID = -2101 }.strName, "EQUIP_-2101" },
        { () => new EquipmentData { strIcon = "eq_sword" }.SpriteName, "eq_sword" },
        { () => new BookData { strNameKey = "imperial" }.strName, "BOOK_imperial" },
        { () => new BookData { strDescKey = "imperial_dsc" }.strDesc, "BOOKDSC_imperial_dsc" },
        { () => new BookData { byGrade = 3 }.IconName, "Book3" },
        { () => new TortureToolData { eKey = TortureToolKey.ePain }.strName, "TORTURETOOL_ePain" },
        { () => new TortureToolData { eKey = TortureToolKey.ePain }.strDesc, "TORTURETOOLDSC_ePain" },
        { () => new TortureToolData { eKey = TortureToolKey.ePain }.IconName, "ePain" },
        { () => new WorldData { eKey = WorldKey.eSaleGold }.strName, "WORLD_eSaleGold" },
        { () => new WorldData { eKey = WorldKey.eSaleGold }.strDesc, "WORLDDSC_eSaleGold" },
        { () => new WorldData { eKey = WorldKey.eSaleGold }.SpriteName, "eSaleGold" },
        { () => new WorldData { eKey = WorldKey.eSaleGold }.IconName, "eSaleGoldIcon" },
        { () => new MapData { eKey = MapKey.eSpider }.strName, "MAP_eSpider" },
        { () => new MapData { eKey = MapKey.eSpider }.strDesc, "MAPDSC_eSpider" },
        { () => new MapData { eKey = MapKey.eSpider }.IconName, "eSpider" },
        { () => new MapEffectData { eKey = MapEffect.eHeroHP }.strName, "MAPEFFECT_eHeroHP" },
        { () => new StoryTalkData { strTitleOri = "TheFirstNight" }.strTitle, "STORYTALK_TheFirstNight" },
        { () => new StoryUnitData { sID = 30001 }.strName, "STORYUNIT_30001" },
        { () => new StoryUnitData { strObject = "lilith" }.StandingName, "lilith_StandingUnit" },
        { () => new StoryUnitData { strObject = "lilith" }.IconName, "lilith" },
        { () => new StoryEventData { strDist = "go_on" }.Dist, "STORYTALK_go_on" },
        { () => new EventData { strSprite = "ev_amber" }.SpriteName, "ev_amber" },
        { () => new ActionData { eKey = TaskKey.eDealer }.strName, "ACTION_eDealer" },
        { () => new ActionData { eKey = TaskKey.eDealer }.strDesc, "ACTDSC_eDealer" },
        { () => new ActionData { eKey = TaskKey.eDealer }.SpriteName, "Action_eDealer" },
        { () => new ActionData { eKey = TaskKey.eDealer }.SpriteMiniName, "Mini_eDealer" },
        { () => new CustomDifficultData { eKey = CustomDifficultKey.eWise }.strName, "CUSTOMDIFF_eWise" },
        { () => new CustomDifficultData { eKey = CustomDifficultKey.eWise }.strDesc, "CUSTOMDIFFDESC_eWise" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_derived_text_or_picture_is_named_by_its_prefix_and_key(Func<string> name, string expected)
    {
        // A string left behind by another test would be returned in place of the id, so the table
        // has to be reset before the function is called.
        ClassWideState.ResetAll();
        Assert.Equal(expected, name());
    }

    [Fact]
    public void A_derived_text_is_read_from_the_string_table_when_it_has_the_id()
    {
        ClassWideState.ResetAll();
        // The same property gives ROOM_eHeal in the test above; with this entry present the lookup
        // returns its value instead.
        BData.dictString["ROOM_eHeal"] = "Healing Spring";
        Assert.Equal("Healing Spring", new RoomData { eRoomKey = RoomKey.eHeal }.strName);
        // The entry lives in static state, so it is removed again before another test in the
        // collection reads a room name.
        ClassWideState.ResetAll();
    }

    [Fact]
    public void A_story_unit_names_all_thirteen_expressions_after_its_object()
    {
        var unit = new StoryUnitData { strObject = "lilith" };
        // The two lists are compared by position, so a new expression has to be added at the same
        // place in both. With the object lilith, the first pair compares lilith_Shy with ShyName.
        Assert.Equal(
            ["lilith_Shy", "lilith_Angry", "lilith_Sad", "lilith_Smile", "lilith_Annoy", "lilith_Surprise", "lilith_Hard",
             "lilith_Worry", "lilith_Fear", "lilith_Obey", "lilith_Pray", "lilith_Boldly", "lilith_Pain"],
            [unit.ShyName, unit.AngryName, unit.SadName, unit.SmileName, unit.AnnoyName, unit.SurpriseName, unit.HardName,
             unit.WorryName, unit.FearName, unit.ObeyName, unit.PrayName, unit.BoldlyName, unit.PainName]);
    }
}
