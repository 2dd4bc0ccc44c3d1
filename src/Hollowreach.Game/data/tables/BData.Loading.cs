using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Loading. Each set's rows are read by its own LoadRow overload, written beside the records that set fills, and
// named in the table below as a method group: a loader that is missing or renamed fails the build, never the
// game, and a test holds the table to naming every set once.
public partial class BData
{
    /// <summary>The definition sets in the order they load; later sets look up records of earlier ones.</summary>
    internal static readonly SheetSetSlot[] LoadOrder =
    [
        SheetSetSlot.Of<DataBlueprint, DataBlueprint.Param>(d => d._blueprint, (d, s) => d._blueprint = s, LoadRow),
        SheetSetSlot.Of<DataUnit, DataUnit.Param>(d => d._unit, (d, s) => d._unit = s, LoadRow),
        SheetSetSlot.Of<DataBuff, DataBuff.Param>(d => d._buff, (d, s) => d._buff = s, LoadRow,
            before: () => listTurnBuff = new List<CC.BuffKey>()),
        SheetSetSlot.Of<DataSkill, DataSkill.Param>(d => d._skill, (d, s) => d._skill = s, LoadRow,
            after: d => _stringXls = d._strings),
        SheetSetSlot.Of<DataRoomKind, DataRoomKind.Param>(d => d._roomkind, (d, s) => d._roomkind = s, LoadRow),
        SheetSetSlot.Of<DataQuest, DataQuest.Param>(d => d._quest, (d, s) => d._quest = s, LoadRow),
        SheetSetSlot.Of<DataGoddess, DataGoddess.Param>(d => d._goddess, (d, s) => d._goddess = s, LoadRow),
        SheetSetSlot.Of<DataRebirthStore, DataRebirthStore.Param>(d => d._rebirthstore, (d, s) => d._rebirthstore = s, LoadRow),
        SheetSetSlot.Of<DataAction, DataAction.Param>(d => d._action, (d, s) => d._action = s, LoadRow),
        SheetSetSlot.Of<DataRelic, DataRelic.Param>(d => d._relic, (d, s) => d._relic = s, LoadRow),
        SheetSetSlot.Of<DataEgg, DataEgg.Param>(d => d._egg, (d, s) => d._egg = s, LoadRow),
        SheetSetSlot.Of<DataEvent, DataEvent.Param>(d => d._event, (d, s) => d._event = s, LoadRow),
        SheetSetSlot.Of<DataLevelUp, DataLevelUp.Param>(d => d._levelup, (d, s) => d._levelup = s, LoadRow),
        SheetSetSlot.Of<DataMawang, DataMawang.Param>(d => d._mawang, (d, s) => d._mawang = s, LoadRow),
        SheetSetSlot.Of<DataPower, DataPower.Param>(d => d._power, (d, s) => d._power = s, LoadRow),
        SheetSetSlot.Of<DataStartOption, DataStartOption.Param>(d => d._startoption, (d, s) => d._startoption = s, LoadRow),
        SheetSetSlot.Of<DataEquipment, DataEquipment.Param>(d => d._equipment, (d, s) => d._equipment = s, LoadRow),
        SheetSetSlot.Of<DataMWRebirthChar, DataMWRebirthChar.Param>(d => d._mwrebirthchar, (d, s) => d._mwrebirthchar = s, LoadRow),
        SheetSetSlot.Of<DataBossBattle, DataBossBattle.Param>(d => d._bossbattle, (d, s) => d._bossbattle = s, LoadRow),
        SheetSetSlot.Of<DataActionStore, DataActionStore.Param>(d => d._actionstore, (d, s) => d._actionstore = s, LoadRow),
        SheetSetSlot.Of<DataDifficult, DataDifficult.Param>(d => d._difficult, (d, s) => d._difficult = s, LoadRow),
        SheetSetSlot.Of<DataRebirthStorePack, DataRebirthStorePack.Param>(d => d._rebirthstorepack, (d, s) => d._rebirthstorepack = s, LoadRow),
        SheetSetSlot.Of<DataUnitSkin, DataUnitSkin.Param>(d => d._unitskin, (d, s) => d._unitskin = s, LoadRow),
        SheetSetSlot.Of<DataHeroUpgradeCard, DataHeroUpgradeCard.Param>(d => d._heroupgradecard, (d, s) => d._heroupgradecard = s, LoadRow),
        SheetSetSlot.Of<DataChallengeBattle, DataChallengeBattle.Param>(d => d._challengebattle, (d, s) => d._challengebattle = s, LoadRow),
        SheetSetSlot.Of<DataBook, DataBook.Param>(d => d._book, (d, s) => d._book = s, LoadRow),
        SheetSetSlot.Of<DataTortureTool, DataTortureTool.Param>(d => d._torturetool, (d, s) => d._torturetool = s, LoadRow),
        SheetSetSlot.Of<DataTortureEffect, DataTortureEffect.Param>(d => d._tortureeffect, (d, s) => d._tortureeffect = s, LoadRow),
        SheetSetSlot.Of<DataWorld, DataWorld.Param>(d => d._world, (d, s) => d._world = s, LoadRow),
        SheetSetSlot.Of<DataBeyondTS, DataBeyondTS.Param>(d => d._beyondts, (d, s) => d._beyondts = s, LoadRow),
        SheetSetSlot.Of<DataRoomComponent, DataRoomComponent.Param>(d => d._roomcomponent, (d, s) => d._roomcomponent = s, LoadRow),
        SheetSetSlot.Of<DataCustomDifficult, DataCustomDifficult.Param>(d => d._customdifficult, (d, s) => d._customdifficult = s, LoadRow),
        SheetSetSlot.Of<DataMap, DataMap.Param>(d => d._map, (d, s) => d._map = s, LoadRow),
        SheetSetSlot.Of<DataStoryUnit, DataStoryUnit.Param>(d => d._storyunit, (d, s) => d._storyunit = s, LoadRow),
        SheetSetSlot.Of<DataStoryTalk, DataStoryTalk.Param>(d => d._storytalk, (d, s) => d._storytalk = s, LoadRow,
            before: EmptyStartStoryScene),
        SheetSetSlot.Of<DataCampPattern, DataCampPattern.Param>(d => d._campPattern, (d, s) => d._campPattern = s, LoadRow),
        SheetSetSlot.Of<DataBasecamp, DataBasecamp.Param>(d => d._basecamp, (d, s) => d._basecamp = s, LoadRow),
        SheetSetSlot.Of<DataKeyword, DataKeyword.Param>(d => d._keyword, (d, s) => d._keyword = s, LoadRow),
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
            // The dark road is every dungeon's entrance and its capacity comes from the store; only a test's few
            // rows may go without it (any later refresh or run start still insists on it).
            if (dictRoomKind.ContainsKey(CC.RoomKey.eDarkRoad))
            {
                RefreshGameData();
            }
            else if (faults.WholeContent)
            {
                throw new SheetFault(FileOf(_roomkind, nameof(DataRoomKind)), 0, 0, "",
                    $"the sheet has no row for {nameof(CC.RoomKey.eDarkRoad)}, the dungeon's entrance");
            }
            CompleteRecipeUsedRoom();
            CompleteRecipeUsedUnit();
            MakeDifficultIdx(faults.WholeContent);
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
            var at = new SheetRow(setName, file, origin?.LineOf(i) ?? 0, i, columns, faults.Collecting);
            // A row whose typed cell did not bind holds a stand-in there; only the check reads it, for its other
            // cells, and what breaks after that follows from the stand-in.
            bool unbound = origin?.Unbound.Contains(i) == true;
            if (unbound && !faults.Collecting)
            {
                throw at.FaultAt("", 0, "the row did not bind to its columns");
            }
            try
            {
                loadRow(sheet.list[i], at);
                AddAll(faults, at.CellFaults);
            }
            catch (SheetFault fault) when (faults.Collecting)
            {
                AddAll(faults, at.CellFaults);
                if (!unbound && !at.CellFaults.Any(f => f.Column == fault.Column && f.ColumnName == fault.ColumnName))
                {
                    faults.Add(fault);
                }
            }
            catch (Exception e) when (e is not SheetFault)
            {
                SheetFault fault = at.FaultAt("", 0, $"the row does not load: {e.Message}", e);
                if (!faults.Collecting)
                {
                    throw fault;
                }
                // A row whose cells faulted read on with stand-in values; what breaks after that follows from them.
                AddAll(faults, at.CellFaults);
                if (at.CellFaults.Count == 0 && !unbound)
                {
                    faults.Add(fault);
                }
            }
        }
    }

    private static void AddAll(LoadFaults faults, IReadOnlyList<SheetFault> list)
    {
        foreach (SheetFault fault in list)
        {
            faults.Add(fault);
        }
    }

    /// <summary>The file the first sheet of <paramref name="set"/> came from, else the set's name.</summary>
    internal static string FileOf<TParam>(SheetSet<TParam>? set, string setName)
        where TParam : class, new() =>
        set is { sheets.Count: > 0 } && SheetOrigin.Of(set.sheets[0]) is { } origin ? origin.File : setName;
}
