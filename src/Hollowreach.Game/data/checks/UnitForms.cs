using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The units the dungeon and roster screens make from others, and the kinds their recipes name: a captured hero
/// becomes its fallen form, a monster or a fallen hero becomes its equipment item, and a recipe's materials are
/// looked up when it is shown. Each must be there before the screen that makes it is opened.
/// </summary>
internal static class UnitForms
{
    /// <summary>
    /// The highest id a unit row may give: the fallen form of the highest hero id. Unit ids are 16 bits wide, so the
    /// fallen forms of the story heroes (hero 30001 falls to 40001) are read wrapped, as every rule that adds the
    /// fallen offset wraps them.
    /// </summary>
    public const int HighestFallenId = short.MaxValue + CC.UnitData.FallenIdOffset;

    /// <summary>A monster's equipment item lies this far above it; a fallen hero's this far below.</summary>
    private const int MonsterEquipOffset = 1000;

    private const int FallenEquipOffset = 18000;

    public static void Check(TableFaults at)
    {
        System.Collections.IList rows = at.Rows(nameof(DataUnit));
        for (int row = 0; row < rows.Count; row++)
        {
            var unit = (DataUnit.Param)rows[row]!;
            int id = (int)unit.Idx;
            short sID = SheetCells.UnitId(unit.Idx);
            if (!BData.dictUnit.TryGetValue(sID, out CC.UnitData? record))
            {
                continue;
            }
            if (id > short.MaxValue && !IsFallenFormOfHero(record))
            {
                at.AtCell(nameof(DataUnit), row, nameof(unit.Idx),
                    $"unit {id} lies above {short.MaxValue}, where only the fallen form of a hero (its id + {CC.UnitData.FallenIdOffset}) may lie");
            }
            if (record.isHero && record.eUnitType != CC.UnitType.eHeroGoddess)
            {
                FallenForm(at, row, id, record);
            }
            if (record.bBeEquip)
            {
                EquipmentItem(at, row, id, record);
            }
            Recipe(at, row, record);
        }
        // A table holds one record per row, in row order.
        int r = 0;
        foreach (CC.RoomData room in BData.dictRoomKind.Values)
        {
            foreach (CC.RoomKey material in room.listRecipe.Distinct())
            {
                if (material is CC.RoomKey.eNone or CC.RoomKey.eDarkRoad)
                {
                    at.AtItem(nameof(DataRoomKind), r, material.ToString(),
                        $"the recipe of {room.eRoomKey} names {material}, which is no room one can own");
                }
            }
            r++;
        }
    }

    private static bool IsFallenFormOfHero(CC.UnitData record) =>
        record.eUnitType == CC.UnitType.eHeroFallen
        && BData.dictUnit.TryGetValue(CC.UnitData.HeroOfFallen(record.sID), out CC.UnitData? hero) && hero.isHero;

    // Every hero but a goddess can be taken prisoner, and a corruption turns it into the unit at its id + 10000.
    private static void FallenForm(TableFaults at, int row, int id, CC.UnitData hero)
    {
        int fallen = id + CC.UnitData.FallenIdOffset;
        if (!BData.dictUnit.TryGetValue(CC.UnitData.FallenFormOf(hero.sID), out CC.UnitData? form))
        {
            at.AtCell(nameof(DataUnit), row, "Idx", $"hero {id} can be taken prisoner, but its fallen form, unit {fallen}, has no row");
        }
        else if (form.eUnitType != CC.UnitType.eHeroFallen)
        {
            at.AtCell(nameof(DataUnit), row, "Idx",
                $"hero {id} can be taken prisoner, but its fallen form, unit {fallen}, is of type {form.eUnitType}, not {CC.UnitType.eHeroFallen}");
        }
    }

    // The consciousness deal turns a unit that can become equipment into its item.
    private static void EquipmentItem(TableFaults at, int row, int id, CC.UnitData unit)
    {
        (int item, string what) = unit.eUnitType switch
        {
            CC.UnitType.eHeroFallen => (id - FallenEquipOffset, $"its id - {FallenEquipOffset}"),
            CC.UnitType.eMonster or CC.UnitType.eMonGeneral or CC.UnitType.eMonGirl => (id + MonsterEquipOffset, $"its id + {MonsterEquipOffset}"),
            _ => (0, ""),
        };
        if (item != 0 && !BData.dictEquipment.ContainsKey(unit.sConvertEquip))
        {
            at.AtCell(nameof(DataUnit), row, "BeEquip",
                $"unit {id} can become equipment, but its item, equipment {item.ToString(CultureInfo.InvariantCulture)} ({what}), has no row in {nameof(DataEquipment)}");
        }
    }

    // A missing material is the cross references' fault; here, materials that exist but cannot be spent.
    private static void Recipe(TableFaults at, int row, CC.UnitData unit)
    {
        foreach (short material in unit.listRecipe.Distinct())
        {
            string name = material.ToString(CultureInfo.InvariantCulture);
            if (material == unit.sID)
            {
                at.AtItem(nameof(DataUnit), row, name, $"the recipe of unit {unit.sID} names the unit itself");
            }
            else if (BData.dictUnit.TryGetValue(material, out CC.UnitData? used) && used.isHero)
            {
                at.AtItem(nameof(DataUnit), row, name, $"the recipe of unit {unit.sID} names hero {name}, which no player owns");
            }
        }
    }
}
