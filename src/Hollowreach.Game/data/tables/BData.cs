using Hollowreach.Engine.Core;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The data component. The first one created in the process reads every definition set into the class-wide
/// tables and marks them loaded; any later copy removes its scene object at once. Its start step builds the
/// string table and the text indexes. The tables are never released.
/// </summary>
/// <remarks>
/// One file per family of definitions holds that family's tables, loader, indexes and lookups. The indexes the
/// set loaders fill keep insertion order and every table enumerates in insertion order (sheet row order); the
/// unlock pools and the seeded draws built from them rely on that.
/// </remarks>
public partial class BData : Behaviour
{
    public DataBlueprint? _blueprint;
    public DataUnit? _unit;
    public DataBuff? _buff;
    public DataSkill? _skill;
    public DataRoomKind? _roomkind;
    public DataQuest? _quest;
    public DataGoddess? _goddess;
    public DataRebirthStore? _rebirthstore;
    public DataAction? _action;
    public DataRelic? _relic;
    public DataEgg? _egg;
    public DataEvent? _event;
    public DataLevelUp? _levelup;
    public DataMawang? _mawang;
    public DataPower? _power;
    public DataStartOption? _startoption;
    public DataEquipment? _equipment;
    public DataMWRebirthChar? _mwrebirthchar;
    public DataBossBattle? _bossbattle;
    public DataActionStore? _actionstore;
    public DataDifficult? _difficult;
    public DataRebirthStorePack? _rebirthstorepack;
    public DataUnitSkin? _unitskin;
    public DataHeroUpgradeCard? _heroupgradecard;
    public DataChallengeBattle? _challengebattle;
    public DataBook? _book;
    public DataTortureTool? _torturetool;
    public DataTortureEffect? _tortureeffect;
    public DataWorld? _world;
    public DataBeyondTS? _beyondts;
    public DataRoomComponent? _roomcomponent;
    public DataCustomDifficult? _customdifficult;
    public DataMap? _map;
    public DataStoryUnit? _storyunit;
    public DataStoryTalk? _storytalk;
    public DataCampPattern? _campPattern;
    public DataBasecamp? _basecamp;
    public DataKeyword? _keyword;
    public DataStrings? _strings;

    /// <summary>The object that loaded the tables.</summary>
    public static BData? single;

    /// <summary>True once loading has finished; never reset by the game.</summary>
    public static bool bLoaded;

    /// <summary>The string set, kept for rebuilding the string table in another language.</summary>
    public static DataStrings? _stringXls;

    /// <summary>Text of the current language by string id.</summary>
    public static Dictionary<string, string> dictString = new();

    /// <summary>The draw weight of unit grades 0 to 4.</summary>
    public static int[] aryGradeRate = [100, 35, 10, 3, 1];

    /// <summary>The draw weight of room grades 0 to 4.</summary>
    public static int[] aryRoomGradeRate = [100, 50, 20, 5, 2];

    protected override void Awake()
    {
        if (!Create(LoadFaults.Stop()))
        {
            Node.Destroy();
        }
    }

    protected override void Start() => StartStep(LoadFaults.Stop());

    /// <summary>
    /// The creation step without the scene: false when the tables are already loaded by another object (this copy
    /// must go); true for the object that loaded them (the content check's, placed in the start scene), which keeps
    /// them; otherwise this object becomes <see cref="single"/> and loads.
    /// </summary>
    internal bool Create(LoadFaults faults)
    {
        if (bLoaded)
        {
            return ReferenceEquals(single, this);
        }
        single = this;
        LoadData(faults);
        return true;
    }

    /// <summary>The start step: only the object that loaded builds the texts, and only once it has loaded.</summary>
    internal void StartStep(LoadFaults faults)
    {
        if (single != this || !bLoaded)
        {
            return;
        }
        try
        {
            ReloadString();
            SettingTooltipText();
        }
        catch (Exception e) when (faults.Collecting)
        {
            faults.Add(e as SheetFault ?? new SheetFault("", 0, 0, "", $"the texts do not build: {e.Message}", e));
        }
    }

    public static partial void ReloadString();

    public static partial void SettingTooltipText();
}
