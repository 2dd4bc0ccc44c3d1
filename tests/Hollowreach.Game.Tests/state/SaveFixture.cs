using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// A fresh headless engine for the save manager: empty preferences, a version to write into saves, a captured log,
/// the game fonts in the catalogue (setting the language picks one), empty definition tables and the game state
/// at its start.
/// </summary>
internal sealed class SaveFixture : IDisposable
{
    public const string Version = "2.5.1";

    // Parsing the bundled font once serves every case.
    private static readonly Lazy<IReadOnlyList<FontChain>> Fonts =
        new(() => GameFonts.Load(new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"))));

    public SaveFixture()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        Host = new HeadlessHost();
        Host.Runtime.Device = new Device(version: Version);
        Host.Runtime.Log = new Logger(null, Log);
        ResourceMgr.ResetCatalogue();
        var resources = new ResourceMgr();
        resources.listFont.AddRange(Fonts.Value);
        new Node("Resources").AddComponent(resources);
    }

    public HeadlessHost Host { get; }

    public CapturingLogSink Log { get; } = new();

    public IPreferences Prefs => Host.Runtime.Preferences;

    /// <summary>Puts a unit definition into the tables.</summary>
    public static void Unit(short sID, byte grade = 0, UnitType type = UnitType.eMonster, params SkillKey[] start) =>
        BData.dictUnit[sID] = new UnitData { sID = sID, byGrade = grade, eUnitType = type, listStartSkill = [.. start] };

    /// <summary>
    /// Puts the first rooms of the altar and prison lines into the tables: a story day change offers them in the
    /// story store whatever else the tables hold.
    /// </summary>
    public static void StoryStoreRooms()
    {
        BData.dictRoomKind[RoomKey.eAltar] = new RoomData { eRoomKey = RoomKey.eAltar, bAlter = true };
        BData.dictRoomKind[RoomKey.ePrison] = new RoomData { eRoomKey = RoomKey.ePrison, bPrison = true };
    }

    /// <summary>
    /// A demon-king record whose unit is in the tables with plain stats (100 HP, 30 attack, 10 defence, no growth),
    /// so that with neutral global values his maximum HP is 100 at any level.
    /// </summary>
    public static PlayerMonsterData DemonKing(short sID = 0, int nLevel = 0)
    {
        BData.dictUnit[sID] = new UnitData
        {
            sID = sID, eUnitType = UnitType.eMawang, fHPBase = 100f, fATKBase = 30f, fDEFBase = 10f, fStatRateHp = 1f, fStatRateAtk = 1f,
        };
        return new PlayerMonsterData { sID = sID, nLevel = nLevel };
    }

    /// <summary>Puts a monster into the current record's roster.</summary>
    public static PlayerMonsterData Monster(long uID, short sID, int nGrade = -1, params SkillKey[] skills)
    {
        var monster = new PlayerMonsterData { uID = uID, sID = sID, nGrade = nGrade, listSkill = [.. skills] };
        Kaldor.current.dictMonster[uID] = monster;
        return monster;
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
        Host.Dispose();
    }
}
