namespace Hollowreach.Game.Data;

// Lookups by key over the room, item, world, map, story and camp tables. Each lookup is strict (a missing key is a
// missing-definition fault) unless it says it answers none.
public partial class BData
{
    public static CC.RoomData GetRoom(CC.RoomKey eKey) => Strict(dictRoomKind, eKey, nameof(Sheets.DataRoomKind));

    public static CC.RoomComponentData GetRoomComponentData(CC.RoomComponentKey eKey) =>
        Strict(dictRoomComponent, eKey, nameof(Sheets.DataRoomComponent));

    public static CC.BlueprintData GetBlueprint(string strID) => Strict(dictBlueprint, strID, nameof(Sheets.DataBlueprint));

    public static CC.RelicData GetRelic(CC.RelicKey eKey) => Strict(dictRelic, eKey, nameof(Sheets.DataRelic));

    /// <summary>No sheet fills the story-event table, so this lookup always faults.</summary>
    public static CC.StoryEventData GetStoryEvent(CC.EventKey eKey) => Strict(dictStoryEvent, eKey, nameof(Sheets.DataStoryEvent));

    /// <summary>The level-up choice, or none.</summary>
    public static CC.LevelUpData? GetLevelUp(CC.LevelUpKey eID) => Lenient(dictLevelUp, eID);

    public static CC.WorldData GetWorld(CC.WorldKey eKey) => Strict(dictWorld, eKey, nameof(Sheets.DataWorld));

    /// <summary>The equipment, or none.</summary>
    public static CC.EquipmentData? GetEquipment(short sID) => Lenient(dictEquipment, sID);

    public static CC.HeroUpgradeCardData GetHeroUpgradeData(CC.HeroUpgradeKey eKey) =>
        Strict(dictHeroUpgrade, eKey, nameof(Sheets.DataHeroUpgradeCard));

    public static float GetHeroUpgradeCardValue1(CC.HeroUpgradeKey eKey) => GetHeroUpgradeData(eKey).fValue;

    public static float GetHeroUpgradeCardValue2(CC.HeroUpgradeKey eKey) => GetHeroUpgradeData(eKey).fValue2;

    public static CC.BookData GetBook(CC.BookKey eKey) => Strict(dictBook, eKey, nameof(Sheets.DataBook));

    public static CC.TortureToolData GetTortureToolData(CC.TortureToolKey eKey) =>
        Strict(dictTortureTool, eKey, nameof(Sheets.DataTortureTool));

    public static CC.MapData GetMap(CC.MapKey eKey) => Strict(dictMap, eKey, nameof(Sheets.DataMap));

    public static CC.StoryUnitData GetStoryUnit(short sID) => Strict(dictStoryUnit, sID, nameof(Sheets.DataStoryUnit));

    public static CC.StoryTalkData GetStoryTalk(CC.StoryTalkKey eKey) => Strict(dictStoryTalk, eKey, nameof(Sheets.DataStoryTalk));

    /// <summary>The camp pattern, or none.</summary>
    public static CC.CampPatternData? GetCampPattern(CC.CampPatternKey eID) => Lenient(dictCampPattern, eID);

    /// <summary>The hero base camp, or none.</summary>
    public static CC.BasecampData? GetBasecamp(CC.BasecampKey eID) => Lenient(dictBasecamp, eID);

    /// <summary>Every room component placed in rooms of <paramref name="eType"/>, in table order; a new list each call.</summary>
    public static List<CC.RoomComponentData> GetRoomComponentDataByType(CC.RoomType eType)
    {
        var list = new List<CC.RoomComponentData>();
        foreach (CC.RoomComponentData component in dictRoomComponent.Values)
        {
            if (component.eType == eType)
            {
                list.Add(component);
            }
        }
        return list;
    }

    /// <summary>
    /// The reads that finish a book: its clear count, one fewer while the current run holds the read-reducing
    /// relic, unless <paramref name="bOriginal"/> asks for the book's own count. <paramref name="nNowClearRead"/>
    /// does not change the answer.
    /// </summary>
    public static int GetMaxBookReadCnt(CC.BookKey eKey, int nNowClearRead, bool bOriginal) =>
        GetMaxBookReadCnt(eKey, nNowClearRead, bOriginal, Kaldor.CheckRelic(CC.RelicKey.eReduceReadCount));

    /// <summary>
    /// As the lookup above, with whether the relic is held given. Never less than one read: a clear count of 0 or
    /// 1 with the relic would otherwise finish a book before it was read.
    /// </summary>
    public static int GetMaxBookReadCnt(CC.BookKey eKey, int nNowClearRead, bool bOriginal, bool hasReduceReadCount)
    {
        int nClear = GetBook(eKey).nClear;
        return Math.Max(1, !bOriginal && hasReduceReadCount ? nClear - 1 : nClear);
    }
}
