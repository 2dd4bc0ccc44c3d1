using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Loading. Each set's rows are read by its own LoadRow overload, written beside the records that set fills; the
// steps after reading (unlock pools, the dark road's capacity, the recipe and difficulty indexes) and the start
// step are called by their own names as well. A step not yet written is compiled out of the call.
public partial class BData
{
    /// <summary>The definition sets in the order they load; later sets look up records of earlier ones.</summary>
    internal static readonly SheetSetSlot[] LoadOrder =
    [
        SheetSetSlot.Of<DataBlueprint, DataBlueprint.Param>(d => d._blueprint, (d, s) => d._blueprint = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataUnit, DataUnit.Param>(d => d._unit, (d, s) => d._unit = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataBuff, DataBuff.Param>(d => d._buff, (d, s) => d._buff = s, (p, at) => LoadRow(p, at),
            before: () => listTurnBuff = new List<CC.BuffKey>()),
        SheetSetSlot.Of<DataSkill, DataSkill.Param>(d => d._skill, (d, s) => d._skill = s, (p, at) => LoadRow(p, at),
            after: d => _stringXls = d._strings),
        SheetSetSlot.Of<DataRoomKind, DataRoomKind.Param>(d => d._roomkind, (d, s) => d._roomkind = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataQuest, DataQuest.Param>(d => d._quest, (d, s) => d._quest = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataGoddess, DataGoddess.Param>(d => d._goddess, (d, s) => d._goddess = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataRebirthStore, DataRebirthStore.Param>(d => d._rebirthstore, (d, s) => d._rebirthstore = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataAction, DataAction.Param>(d => d._action, (d, s) => d._action = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataRelic, DataRelic.Param>(d => d._relic, (d, s) => d._relic = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataEgg, DataEgg.Param>(d => d._egg, (d, s) => d._egg = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataEvent, DataEvent.Param>(d => d._event, (d, s) => d._event = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataLevelUp, DataLevelUp.Param>(d => d._levelup, (d, s) => d._levelup = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataMawang, DataMawang.Param>(d => d._mawang, (d, s) => d._mawang = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataPower, DataPower.Param>(d => d._power, (d, s) => d._power = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataStartOption, DataStartOption.Param>(d => d._startoption, (d, s) => d._startoption = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataEquipment, DataEquipment.Param>(d => d._equipment, (d, s) => d._equipment = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataMWRebirthChar, DataMWRebirthChar.Param>(d => d._mwrebirthchar, (d, s) => d._mwrebirthchar = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataBossBattle, DataBossBattle.Param>(d => d._bossbattle, (d, s) => d._bossbattle = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataActionStore, DataActionStore.Param>(d => d._actionstore, (d, s) => d._actionstore = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataDifficult, DataDifficult.Param>(d => d._difficult, (d, s) => d._difficult = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataRebirthStorePack, DataRebirthStorePack.Param>(d => d._rebirthstorepack, (d, s) => d._rebirthstorepack = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataUnitSkin, DataUnitSkin.Param>(d => d._unitskin, (d, s) => d._unitskin = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataHeroUpgradeCard, DataHeroUpgradeCard.Param>(d => d._heroupgradecard, (d, s) => d._heroupgradecard = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataChallengeBattle, DataChallengeBattle.Param>(d => d._challengebattle, (d, s) => d._challengebattle = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataBook, DataBook.Param>(d => d._book, (d, s) => d._book = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataTortureTool, DataTortureTool.Param>(d => d._torturetool, (d, s) => d._torturetool = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataTortureEffect, DataTortureEffect.Param>(d => d._tortureeffect, (d, s) => d._tortureeffect = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataWorld, DataWorld.Param>(d => d._world, (d, s) => d._world = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataBeyondTS, DataBeyondTS.Param>(d => d._beyondts, (d, s) => d._beyondts = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataRoomComponent, DataRoomComponent.Param>(d => d._roomcomponent, (d, s) => d._roomcomponent = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataCustomDifficult, DataCustomDifficult.Param>(d => d._customdifficult, (d, s) => d._customdifficult = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataMap, DataMap.Param>(d => d._map, (d, s) => d._map = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataStoryUnit, DataStoryUnit.Param>(d => d._storyunit, (d, s) => d._storyunit = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataStoryTalk, DataStoryTalk.Param>(d => d._storytalk, (d, s) => d._storytalk = s, (p, at) => LoadRow(p, at),
            before: () => EmptyStartStoryScene()),
        SheetSetSlot.Of<DataCampPattern, DataCampPattern.Param>(d => d._campPattern, (d, s) => d._campPattern = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataBasecamp, DataBasecamp.Param>(d => d._basecamp, (d, s) => d._basecamp = s, (p, at) => LoadRow(p, at)),
        SheetSetSlot.Of<DataKeyword, DataKeyword.Param>(d => d._keyword, (d, s) => d._keyword = s, (p, at) => LoadRow(p, at)),
    ];

    /// <summary>
    /// Loads every definition set of this object's holders into the class-wide tables, completes the indexes and
    /// marks the tables loaded. Returns at once when they are loaded already. A fault stops loading at its row:
    /// the tables keep the rows read so far and <see cref="bLoaded"/> stays false.
    /// </summary>
    public void LoadData() => LoadData(LoadFaults.Stop());

    internal void LoadData(LoadFaults faults)
    {
        if (bLoaded)
        {
            return;
        }
        foreach (SheetSetSlot slot in LoadOrder)
        {
            slot.Load(this, faults);
        }
        // Collected faults (of these rows or of the files they came from) mean the content does not load.
        if (faults.Count > 0)
        {
            return;
        }
        try
        {
            bLoaded = true;
            ResetMWUnlockItem();
            // Small tables (a content folder still being written, a test's few rows) may lack the dark road; its
            // capacity is refreshed when it is there, and any later refresh or run start still insists on it.
            if (dictRoomKind.ContainsKey(CC.RoomKey.eDarkRoad))
            {
                RefreshGameData();
            }
            CompleteRecipeUsedRoom();
            CompleteRecipeUsedUnit();
            MakeDifficultIdx();
        }
        catch (Exception e)
        {
            // A fault found while the tables are completed leaves them as unusable as one found in a row.
            bLoaded = false;
            SheetFault fault = e as SheetFault ?? new SheetFault("", 0, 0, "", $"the tables do not complete: {e.Message}", e);
            if (!faults.Collecting)
            {
                if (ReferenceEquals(fault, e))
                {
                    throw;
                }
                throw fault;
            }
            faults.Add(fault);
        }
    }

    /// <summary>
    /// Loads the rows of the first sheet of <paramref name="set"/>, in order; further sheets are never read. A set
    /// must hold at least one sheet. Any exception a row throws becomes a fault naming the file and line.
    /// </summary>
    internal static void ReadRows<TParam>(string setName, SheetSet<TParam>? set, Action<TParam, SheetRow> loadRow, LoadFaults faults)
        where TParam : class, new()
    {
        if (set is null || set.sheets.Count == 0)
        {
            var missing = new SheetFault(setName, 0, 0, "", set is null ? "the set is not bound to the data component" : "the set holds no sheet");
            if (!faults.Collecting)
            {
                throw missing;
            }
            faults.Add(missing);
            return;
        }
        SheetSet<TParam>.Sheet sheet = set.sheets[0];
        SheetOrigin? origin = SheetOrigin.Of(sheet);
        string file = origin?.File ?? setName;
        IReadOnlyList<SheetColumn> columns = SheetColumns.Of<TParam>();
        for (int i = 0; i < sheet.list.Count; i++)
        {
            var at = new SheetRow(setName, file, origin?.LineOf(i) ?? 0, i, columns);
            try
            {
                loadRow(sheet.list[i], at);
            }
            catch (SheetFault fault) when (faults.Collecting)
            {
                faults.Add(fault);
            }
            catch (Exception e) when (e is not SheetFault)
            {
                SheetFault fault = at.FaultAt("", 0, $"the row does not load: {e.Message}", e);
                if (!faults.Collecting)
                {
                    throw fault;
                }
                faults.Add(fault);
            }
        }
    }

    /// <summary>The file the first sheet of <paramref name="set"/> came from, else the set's name.</summary>
    internal static string FileOf<TParam>(SheetSet<TParam>? set, string setName)
        where TParam : class, new() =>
        set is { sheets.Count: > 0 } && SheetOrigin.Of(set.sheets[0]) is { } origin ? origin.File : setName;

    static partial void LoadRow(DataBlueprint.Param p, SheetRow at);
    static partial void LoadRow(DataUnit.Param p, SheetRow at);
    static partial void LoadRow(DataBuff.Param p, SheetRow at);
    static partial void LoadRow(DataSkill.Param p, SheetRow at);
    static partial void LoadRow(DataRoomKind.Param p, SheetRow at);
    static partial void LoadRow(DataQuest.Param p, SheetRow at);
    static partial void LoadRow(DataGoddess.Param p, SheetRow at);
    static partial void LoadRow(DataRebirthStore.Param p, SheetRow at);
    static partial void LoadRow(DataAction.Param p, SheetRow at);
    static partial void LoadRow(DataRelic.Param p, SheetRow at);
    static partial void LoadRow(DataEgg.Param p, SheetRow at);
    static partial void LoadRow(DataEvent.Param p, SheetRow at);
    static partial void LoadRow(DataLevelUp.Param p, SheetRow at);
    static partial void LoadRow(DataMawang.Param p, SheetRow at);
    static partial void LoadRow(DataPower.Param p, SheetRow at);
    static partial void LoadRow(DataStartOption.Param p, SheetRow at);
    static partial void LoadRow(DataEquipment.Param p, SheetRow at);
    static partial void LoadRow(DataMWRebirthChar.Param p, SheetRow at);
    static partial void LoadRow(DataBossBattle.Param p, SheetRow at);
    static partial void LoadRow(DataActionStore.Param p, SheetRow at);
    static partial void LoadRow(DataDifficult.Param p, SheetRow at);
    static partial void LoadRow(DataRebirthStorePack.Param p, SheetRow at);
    static partial void LoadRow(DataUnitSkin.Param p, SheetRow at);
    static partial void LoadRow(DataHeroUpgradeCard.Param p, SheetRow at);
    static partial void LoadRow(DataChallengeBattle.Param p, SheetRow at);
    static partial void LoadRow(DataBook.Param p, SheetRow at);
    static partial void LoadRow(DataTortureTool.Param p, SheetRow at);
    static partial void LoadRow(DataTortureEffect.Param p, SheetRow at);
    static partial void LoadRow(DataWorld.Param p, SheetRow at);
    static partial void LoadRow(DataBeyondTS.Param p, SheetRow at);
    static partial void LoadRow(DataRoomComponent.Param p, SheetRow at);
    static partial void LoadRow(DataCustomDifficult.Param p, SheetRow at);
    static partial void LoadRow(DataMap.Param p, SheetRow at);
    static partial void LoadRow(DataStoryUnit.Param p, SheetRow at);
    static partial void LoadRow(DataStoryTalk.Param p, SheetRow at);
    static partial void LoadRow(DataCampPattern.Param p, SheetRow at);
    static partial void LoadRow(DataBasecamp.Param p, SheetRow at);
    static partial void LoadRow(DataKeyword.Param p, SheetRow at);

    static partial void EmptyStartStoryScene();

    public static partial void ResetMWUnlockItem();

    public static partial void RefreshGameData();

    static partial void CompleteRecipeUsedRoom();

    static partial void CompleteRecipeUsedUnit();

    static partial void MakeDifficultIdx();
}
