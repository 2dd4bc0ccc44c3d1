/*
 * Turns the rows of two sheets into camp pattern and base camp records, each held in a static
 * dictionary under its own key. Each LoadRow overload first fills the plain fields, then parses
 * the packed cells entry by entry, and adds the record last, so a row that faults midway leaves no
 * half-built record behind. A camp refers to its patterns only by key, and nothing here checks
 * that those patterns exist. The two getters look records up through Lenient, so callers must
 * handle null.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Story mode's hero base camps and the layout patterns their cells are filled by.
public partial class BData
{
    public static Dictionary<CC.CampPatternKey, CC.CampPatternData> dictCampPattern = new();

    public static Dictionary<CC.BasecampKey, CC.BasecampData> dictBasecamp = new();

    private static void LoadRow(DataCampPattern.Param p, SheetRow at)
    {
        var pattern = new CC.CampPatternData
        {
            eID = at.Key<CC.CampPatternKey>(p.ID),
            bFlipX = p.FlipX,
            nEnterFlag = p.Enter,
        };
        pattern.eFillBatchType = (CC.CampPatternBatchType)CC.CampPatternData.GetPatternBatchType(p.FillBatch);
        pattern.dictBatchFlag = new Dictionary<(int x, int y), int>();
        try
        {
            // A FormatException is rethrown as a fault of the FillRate cell, so the error points
            // into the sheet; other exceptions pass through unchanged.
            pattern.SetupFillBatchRate(p.FillBatch, p.FillRate);
        }
        catch (FormatException e)
        {
            throw at.Cell(p.FillRate).Fault(e.Message);
        }

        if (!SheetCells.IsDash(p.Batch))
        {
            SheetCell batch = at.Cell(p.Batch);
            foreach (string entry in batch.Entries())
            {
                string[] parts = batch.Parts(entry, 3);
                // The third part is read by the same parser as the FillBatch cell; an optional
                // fourth part adds its option bits to that value with OR.
                int flags = CC.CampPatternData.GetPatternBatchType(parts[2]);
                if (parts.Length > 3)
                {
                    // An entry that ends in a separator is a fault here, not an entry without an
                    // option.
                    if (parts[3].Length == 0)
                    {
                        throw batch.Fault(entry, "has an empty fill option");
                    }
                    flags |= CC.CampPatternData.GetPatternBatchOption(parts[3]);
                }
                pattern.SetBatchType(batch.Int(parts[0]), batch.Int(parts[1]), flags);
            }
        }

        at.AddUnique(dictCampPattern, pattern.eID, pattern, nameof(p.ID));
    }

    private static void LoadRow(DataBasecamp.Param p, SheetRow at)
    {
        var camp = new CC.BasecampData
        {
            eID = at.Key<CC.BasecampKey>(p.ID),
            strIcon = p.Icon,
            nNeedInvade = p.NeedInvade,
            nFearRate = p.FearRate,
            nCooldown = p.Cooldown,
            nLvMin = p.LvMin,
            nLvMax = p.LvMax,
            nLvGrow = p.LvGrow,
            nSizeX = p.SizeX,
            nSizeY = p.SizeY,
            sBossUnitID = SheetCells.UnitId(p.BossUnit),
            listPattern = at.KeysOrDash<CC.CampPatternKey>(p.BatchPattern),
            listSpawnRoom = SheetCells.IsDash(p.SpawnRoom) ? [] : at.Keys<CC.RoomKey>(p.SpawnRoom),
            listSpawnUnit = SheetCells.IsDash(p.SpawnUnit) ? [] : at.Shorts(p.SpawnUnit),
            listSpawnRelic = at.Keys<CC.RelicKey>(p.SpawnRelic),
            nGuardianCount = p.Guardian,
        };
        // Drops eNone, so a camp whose relic cell names only that key ends with an empty spawn
        // list.
        camp.listSpawnRelic.RemoveAll(relic => relic == CC.RelicKey.eNone);
        (camp.nAppearMin, camp.nAppearMax) = at.Range(p.Appear);

        // A dash means no fixed rooms, and the list stays as the record created it.
        if (!SheetCells.IsDash(p.BatchRoom))
        {
            SheetCell rooms = at.Cell(p.BatchRoom);
            foreach (string entry in rooms.Entries())
            {
                string[] parts = rooms.Parts(entry, 3);
                int x = rooms.Int(parts[0]);
                // A flipped room is mirrored across the camp's width.
                if (parts.Length > 3 && rooms.Flag(parts[3]))
                {
                    // Needs nSizeX, set above. In a camp 10 wide, column 2 becomes 10 - 2 - 1 = 7
                    // and column 0 becomes 9; the row stays as written.
                    x = camp.nSizeX - x - 1;
                }
                camp.listBatchRoom.Add(new CC.GridData<CC.RoomKey>
                {
                    pos = (x, rooms.Int(parts[1])),
                    value = rooms.Key<CC.RoomKey>(parts[2]),
                });
            }
        }

        if (!SheetCells.IsDash(p.BatchUnit))
        {
            SheetCell units = at.Cell(p.BatchUnit);
            foreach (string entry in units.Entries())
            {
                string[] parts = units.Parts(entry, 3);
                // Unit positions are stored as written: unlike rooms, these entries have no flip
                // part that is read.
                camp.listBatchUnit.Add(new CC.GridData<short>
                {
                    pos = (units.Int(parts[0]), units.Int(parts[1])),
                    value = units.Short(parts[2]),
                });
            }
        }

        at.AddUnique(dictBasecamp, camp.eID, camp, nameof(p.ID));
    }

    /// <summary>The camp pattern, or none.</summary>
    public static CC.CampPatternData? GetCampPattern(CC.CampPatternKey eID) => Lenient(dictCampPattern, eID);

    /// <summary>The hero base camp, or none.</summary>
    public static CC.BasecampData? GetBasecamp(CC.BasecampKey eID) => Lenient(dictBasecamp, eID);
}
