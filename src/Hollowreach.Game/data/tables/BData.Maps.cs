using System.Numerics;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The dungeon maps: the demon king's cell, the entrances, the road cells with their open sides, the random
// shrines and the map's effects.
public partial class BData
{
    public static Dictionary<CC.MapKey, CC.MapData> dictMap = new();

    private static void LoadRow(DataMap.Param p, SheetRow at)
    {
        var map = new CC.MapData
        {
            eKey = at.Key<CC.MapKey>(p.Key),
            vMawang = MapCell(at.Cell(p.Mawang), p.Mawang),
        };

        SheetCell enter = at.Cell(p.Enter);
        foreach (string entry in enter.Entries())
        {
            map.aryEnter.Add(MapCell(enter, entry));
        }

        SheetCell grid = at.Cell(p.Grid);
        SheetCell road = at.Cell(p.Road);
        string[] cells = grid.Entries();
        string[] codes = road.Entries();
        if (codes.Length < cells.Length)
        {
            throw road.Fault($"gives {codes.Length} road code(s) for {cells.Length} grid position(s)");
        }
        for (int i = 0; i < cells.Length; i++)
        {
            Vector2 cell = MapCell(grid, cells[i]);
            if (!map.dictRoad.TryAdd(cell, RoadCodes.Sides(codes[i])))
            {
                throw grid.Fault(cells[i], "is a grid position given twice");
            }
        }

        if (p.RandomShrine.Length > 2)
        {
            SheetCell shrines = at.Cell(p.RandomShrine);
            foreach (string entry in shrines.Entries())
            {
                map.listRandomShrine.Add(MapCell(shrines, entry));
            }
        }

        if (!SheetCells.IsDash(p.Effect))
        {
            SheetCell effects = at.Cell(p.Effect);
            var buffs = new HashSet<(CC.MapEffect, CC.BuffKey)>();
            foreach (string entry in effects.Entries())
            {
                CC.MapEffectData effect = MapEffectOf(effects, entry);
                // Each buff effect fills a dictionary keyed by buff, which cannot hold the same buff twice.
                if (CC.MapEffectData.CarriesBuff(effect.eKey) && !buffs.Add((effect.eKey, effect.eBuff)))
                {
                    throw effects.Fault(entry, $"lists the buff {effect.eBuff} a second time for {effect.eKey}");
                }
                map.listEffect.Add(effect);
            }
        }

        at.AddUnique(dictMap, map.eKey, map, nameof(p.Key));
    }

    /// <summary>A grid position "x,y" of two whole numbers, as a point of a map.</summary>
    private static Vector2 MapCell(SheetCell cell, string entry)
    {
        (int x, int y) = GridCell(cell, entry);
        return new Vector2(x, y);
    }

    /// <summary>A grid position "x,y": exactly two whole numbers.</summary>
    internal static (int x, int y) GridCell(SheetCell cell, string entry)
    {
        string[] parts = SheetCells.Items(entry);
        if (parts.Length != 2)
        {
            throw cell.Fault(entry, "is not a grid position x,y");
        }
        return (cell.Int(parts[0]), cell.Int(parts[1]));
    }

    /// <summary>"effect,buff,value" for the effects that carry a buff, "effect,value" for the others.</summary>
    private static CC.MapEffectData MapEffectOf(SheetCell cell, string entry)
    {
        string[] parts = cell.Parts(entry, 2);
        var effect = new CC.MapEffectData { eKey = cell.Key<CC.MapEffect>(parts[0]) };
        if (CC.MapEffectData.CarriesBuff(effect.eKey))
        {
            parts = cell.Parts(entry, 3);
            effect.eBuff = cell.Key<CC.BuffKey>(parts[1]);
            effect.fValue = cell.Float(parts[2]);
        }
        else
        {
            effect.fValue = cell.Float(parts[1]);
        }
        return effect;
    }

    public static CC.MapData GetMap(CC.MapKey eKey) => Strict(dictMap, eKey, nameof(Sheets.DataMap));
}
