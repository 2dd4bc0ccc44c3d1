/*
 * Checks what unit and unit skin records work out from their own fields: the kind told by id
 * range, the equipment id and the display name. The first two need only a UnitData made by hand.
 * Names depend on BData, so those tests load units, skins and strings through TableLoad and pick a
 * language before reading strName.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class UnitRecordTests
{
    /// <summary>
    /// Ranges include both ends shown: 10300 to 10399 for goddesses and 1000 to 1099 for demon
    /// kings. The last case is sheet id 39999, as 39999 - 65536 = -25537, which lies just below the
    /// wrapped story range.
    /// </summary>
    [Theory]
    [InlineData(10299, false, false, false)]
    [InlineData(10300, true, false, false)]
    [InlineData(10399, true, false, false)]
    [InlineData(10400, false, false, false)]
    [InlineData(999, false, false, false)]
    [InlineData(1000, false, true, false)]
    [InlineData(1099, false, true, false)]
    [InlineData(1100, false, false, false)]
    [InlineData(29999, false, false, false)]
    [InlineData(30000, false, false, true)]
    [InlineData(-1000, false, false, false)]
    // The fallen forms of story heroes 30001 and 32767 (40001 and 42767 in the sheet) wrap at 16 bits.
    [InlineData(-25535, false, false, true)]
    [InlineData(-22769, false, false, true)]
    [InlineData(-25537, false, false, false)]
    public void Id_ranges_tell_goddesses_demon_kings_and_story_units(short id, bool goddess, bool mawang, bool story)
    {
        var unit = new UnitData { sID = id };
        Assert.Equal((goddess, mawang, story), (unit.isGoddess, unit.isMawang, unit.isStoryUnit));
    }

    /// <summary>
    /// A monster's equipment id is its id plus 1000, so 1101 gives 2101. A fallen hero's is its id
    /// less 18000, so 20101 gives 2101 too. For 32000 the sum 33000 wraps to 33000 - 65536 =
    /// -32536. Other kinds give 0.
    /// </summary>
    [Theory]
    [InlineData(UnitType.eMonster, 1101, true, 2101)]
    [InlineData(UnitType.eMonGeneral, 1101, true, 2101)]
    [InlineData(UnitType.eMonGirl, 1200, true, 2200)]
    [InlineData(UnitType.eHeroFallen, 20101, true, 2101)]
    // The 16-bit arithmetic wraps: a monster id near the top converts past it.
    [InlineData(UnitType.eMonster, 32000, true, -32536)]
    [InlineData(UnitType.eHero, 10101, false, 0)]
    [InlineData(UnitType.eMawang, 1001, false, 0)]
    [InlineData(UnitType.eHeroGoddess, 10301, false, 0)]
    [InlineData(UnitType.eAll, 1101, false, 0)]
    public void Monster_kinds_convert_into_equipment_and_others_do_not(UnitType type, short id, bool monster, short equip)
    {
        var unit = new UnitData { sID = id, eUnitType = type };
        Assert.Equal((monster, equip), (unit.isMonster, unit.sConvertEquip));
    }

    [Fact]
    public void A_fallen_hero_is_named_after_the_hero_it_fell_from()
    {
        // A fallen hero's id is the hero's plus 10000, so 20101 finds 10101. No row 10102 is
        // loaded, which leaves 20102 without a hero.
        new TableLoad()
            .With<DataUnit>(
                TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "10101"), ("UnitType", "eHero")),
                TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "20101"), ("UnitType", "eHeroFallen")),
                TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "20102"), ("UnitType", "eHeroFallen")))
            .Strings(("Text", ["UNIT_10101|Aria|Aria|Aria|Aria|Aria", "ui_fallen|[V1]*|Fallen [V1] ([V1])|[V1]*|[V1]*|[V1]*"]))
            .Load();
        TableLoad.Language(BData.LanguageEng);
        Assert.Equal("Aria", BData.GetUnit(10101).strName);
        // Both [V1] tokens in the fallen text are filled with the hero's name.
        Assert.Equal("Fallen Aria (Aria)", BData.GetUnit(20101).strName);
        // Without a hero to fall from, the name cannot be made.
        Assert.Throws<MissingDefinitionException>(() => BData.GetUnit(20102).strName);
        // Without the fallen text, the name is its id, with nothing to fill.
        BData.dictString.Remove("ui_fallen");
        // The name is made on each read, so removing the text from the table changes it without a
        // new load.
        Assert.Equal("ui_fallen", BData.GetUnit(20101).strName);
        Assert.Equal("UNIT_1101", new UnitData { sID = 1101, eUnitType = UnitType.eMonster }.strName);
    }

    [Fact]
    public void A_little_unit_skin_is_named_after_its_unit_whatever_its_own_text()
    {
        // Both skins have a text of their own, but only the eWinter skin uses it. The eLittleUnit
        // skin takes the name of unit 1001, which is why that unit must be loaded too.
        new TableLoad()
            .With<DataUnit>(TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", "1001"), ("UnitType", "eMawang")))
            .With<DataUnitSkin>(
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eLilithDef"), ("Type", "eLittleUnit")),
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eElizabethDef"), ("Type", "eWinter")))
            .Strings(("Text", ["UNIT_1001|L|Lilith|L|L|L", "UNITSKIN_eLilithDef|x|Little|x|x|x", "UNITSKIN_eElizabethDef|x|Winter|x|x|x"]))
            .Load();
        TableLoad.Language(BData.LanguageEng);
        Assert.Equal("Lilith", BData.GetUnitSkinData(UnitSkinKey.eLilithDef).strName);
        Assert.Equal("Winter", BData.GetUnitSkinData(UnitSkinKey.eElizabethDef).strName);
        Assert.True(BData.GetUnitSkinData(UnitSkinKey.eElizabethDef).UsesMawangSprites);
        // The "is var s" pattern matches whatever it is given, so it only names the record for the
        // four reads and the default branch is not taken.
        Assert.Equal(("lilith_icon", "lilith_idle01", "lilith_atk", "ctl_lilith_UI"),
            (BData.GetUnitSkinData(UnitSkinKey.eLilithDef) is var s ? (s.IconName, s.IdleName, s.AtkName, s.AnimatorName) : default));
    }
}
