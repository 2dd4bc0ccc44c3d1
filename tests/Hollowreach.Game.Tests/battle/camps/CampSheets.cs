using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>
/// Small camps and patterns written as sheet rows and loaded beside the shipped rooms and heroes, and the few run
/// values a camp is built from.
/// </summary>
internal static class CampSheets
{
    /// <summary>Three columns of three rows, level 1 in story mode, three hero kinds, no named boss, two guardians.</summary>
    public const string Camp = "eVillage|camp_village|-1|10|3|1|2|1|3|3|0|eBasic|-|-|eBattle|10001,10002,10003|eNone|-1~-1|2";

    /// <summary>Names no cell and fills every cell with no room.</summary>
    public const string Pattern = "eBasic|false|0|X|-|-";

    public static string CampRow(params (string column, string cell)[] changes) => TableLoad.Row<DataBasecamp.Param>(Camp, changes);

    public static string PatternRow(params (string column, string cell)[] changes) => TableLoad.Row<DataCampPattern.Param>(Pattern, changes);

    /// <summary>Loads the rows with the shipped content and readies a run of that mode on that day.</summary>
    public static void Load(string[] camps, string[] patterns, BattleMode mode = BattleMode.eStory, int day = 40)
    {
        TableLoad.Shipped().With<DataBasecamp>(camps).With<DataCampPattern>(patterns).Load();
        Kaldor.current.eBattleMode = mode;
        Kaldor.nRefDay = day;
        Kaldor.nMaxHeroCreate = 30;
    }

    /// <summary>One camp of <see cref="Camp"/> with the changes, on the default pattern changed as asked.</summary>
    public static BasecampData One((string column, string cell)[] camp, (string column, string cell)[]? pattern = null, int day = 40)
    {
        Load([CampRow(camp)], [PatternRow(pattern ?? [])], day: day);
        return BData.dictBasecamp[BasecampKey.eVillage];
    }

    /// <summary>
    /// Reads one camp row and one pattern row with the loader alone, and gives back what makes the two records the
    /// only camp and pattern of the tables a later fixture loads from the shipped content.
    /// </summary>
    public static Action Rows(string camp, string pattern)
    {
        new TableLoad().With<DataBasecamp>(camp).With<DataCampPattern>(pattern).Load();
        BasecampData record = BData.dictBasecamp.Values.Single();
        CampPatternData layout = BData.dictCampPattern.Values.Single();
        return () =>
        {
            BData.dictBasecamp.Clear();
            BData.dictCampPattern.Clear();
            BData.dictBasecamp[record.eID] = record;
            BData.dictCampPattern[layout.eID] = layout;
        };
    }

    /// <summary>The camp built as its invasion builds it.</summary>
    public static UnitCrowdHero Build(BasecampData camp)
    {
        var side = new UnitCrowdHero();
        side.BuildToBasecamp(camp);
        return side;
    }

    /// <summary>Every cell with its room, level and experience, every hero with its kind, grade, elite flag and cell.</summary>
    public static string Snapshot(UnitCrowdHero side) => string.Join(" ",
        side.dictHaveArea!.Values.Select(c => $"c{c.uID}:{c.nGridX},{c.nGridY},{c.eRoomID},{c.nLevel},{c.uNewExp}")
            .Concat(side.dictHaveUnit!.Values.Select(u =>
                $"u{u.uID}:{u.sID},{side.dictGradeApplyUnit.GetValueOrDefault(u.uID)},{u.bUpgrade},{u.uBattleArea}")));

    /// <summary>The cells of the camp's rooms with the given room kind.</summary>
    public static (int x, int y)[] CellsOf(UnitCrowdHero side, RoomKey room) =>
        [.. side.dictHaveArea!.Values.Where(c => c.eRoomID == room).Select(c => (c.nGridX, c.nGridY)).Order()];
}
