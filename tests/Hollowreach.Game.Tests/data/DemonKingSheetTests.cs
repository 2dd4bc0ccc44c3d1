/*
 * Loads small demon king, skin, power, rebirth trait, goddess and egg tables and checks both the
 * records and the lookups built beside them. Most rows start from a valid row with named cells
 * replaced, and TableLoad then fills the static BData that the assertions read. LoadFault covers
 * the failures and expects a row number, counted from 1, and a column. The xUnit collection keeps
 * other users of BData in it from running at the same time.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class DemonKingSheetTests
{
    /// <summary>
    /// A call without changes gives the valid row itself, which the duplicate test uses as its
    /// first king.
    /// </summary>
    private static string Mawang(params (string column, string cell)[] changes) => TableLoad.Row<DataMawang.Param>(ValidRows.Mawang, changes);

    private static string Skin(params (string column, string cell)[] changes) => TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, changes);

    [Fact]
    public void A_demon_king_row_fills_its_lists_and_files_his_unit_id()
    {
        // The id 1001.7 loses its fraction and becomes 1001. In BeyondTS a slash starts a new
        // group and a comma separates keys within one, giving groups of two and one. A power cell
        // of eNone gives an empty list.
        new TableLoad().With<DataMawang>(
            Mawang(("MonID", "1001.7"), ("Power", "eWhip,eCharm"), ("AvbSkin", "eLilithDef,eEmmaDef"), ("PreviewSkin", "eEmmaDef"),
                ("BeyondTS", "eTSPreventBetrayReduce,eTSAddDmgCharm/eTSObeyEfficiency")),
            Mawang(("Idx", "eMWTest2"), ("MonID", "1002"), ("Power", "eNone"))).Load();
        MawangData first = BData.GetMawang(MawangKey.eMWTest);
        Assert.Equal(1001, first.sMonID);
        Assert.Equal([PowerKey.eWhip, PowerKey.eCharm], first.listPower);
        Assert.Equal([UnitSkinKey.eLilithDef, UnitSkinKey.eEmmaDef], first.listSkin);
        Assert.Equal([UnitSkinKey.eEmmaDef], first.listPreviewSkin);
        Assert.Empty(first.listSaleSkin);
        Assert.Equal(
            [[BeyondTSKey.eTSPreventBetrayReduce, BeyondTSKey.eTSAddDmgCharm], [BeyondTSKey.eTSObeyEfficiency]],
            first.listBeyondTS);
        Assert.Empty(BData.GetMawang(MawangKey.eMWTest2).listPower);
        // The reverse lookup from unit id to king is filled during the load, which is why two
        // kings can't share a unit.
        Assert.Equal(MawangKey.eMWTest2, BData.GetSIDToMawangKey(1002));
    }

    /// <summary>
    /// Only the first case names MonID, though the second king keeps the valid row's unit id in the
    /// others too. Their fault still names the list column, so bad lists are reported ahead of the
    /// repeated unit.
    /// </summary>
    [Theory]
    [InlineData("MonID", "1001", "MonID")]
    [InlineData("AvbSkin", "", "AvbSkin")]
    [InlineData("BeyondTS", "eTSAddDmgCharm/", "BeyondTS")]
    [InlineData("Power", "", "Power")]
    public void A_second_king_of_one_unit_or_a_bad_list_stops_loading(string column, string cell, string faultColumn)
    {
        TableLoad load = new TableLoad().With<DataMawang>(Mawang(), Mawang(("Idx", "eMWTest2"), (column, cell)));
        TableLoad.LoadFault<DataMawang>(load, 2, faultColumn);
    }

    [Fact]
    public void Beyond_and_awakening_skins_are_filed_per_unit_before_the_skin_table()
    {
        // The unit id 65537 wraps to 1 as a short, so the awakening skin is filed under unit 1.
        // Unit 1001 then has none, and asking for it throws.
        new TableLoad().With<DataUnitSkin>(
            Skin(("Key", "eLilithDef"), ("Type", "eDefault")),
            Skin(("Key", "eElizabethDef"), ("Type", "eBeyond"), ("UnitIdx2", "1002")),
            Skin(("Key", "eRebeccaDef"), ("Type", "eWake"), ("UnitIdx", "65537"))).Load();
        Assert.Equal(UnitSkinKey.eElizabethDef, BData.GetUnitBeyondSkin(1001));
        Assert.Equal(UnitSkinKey.eRebeccaDef, BData.GetUnitWakeSkin(1));
        Assert.Equal(1002, BData.GetUnitSkinData(UnitSkinKey.eElizabethDef).sUnitIdx2);
        Assert.Throws<MissingDefinitionException>(() => BData.GetUnitWakeSkin(1001));
        Assert.Equal(3, BData.dictUnitSkin.Count);
    }

    [Theory]
    [InlineData("eBeyond")]
    [InlineData("eWake")]
    public void A_second_skin_of_one_kind_for_a_unit_stops_loading(string type)
    {
        TableLoad load = new TableLoad().With<DataUnitSkin>(Skin(("Key", "eLilithDef"), ("Type", type)), Skin(("Key", "eEmmaDef"), ("Type", type)));
        TableLoad.LoadFault<DataUnitSkin>(load, 2, "UnitIdx");
        // The duplicate is detected before the second skin enters the table, so only the first one
        // is present.
        Assert.Single(BData.dictUnitSkin);
    }

    [Fact]
    public void Powers_rebirth_traits_goddesses_and_eggs_load_their_rows()
    {
        new TableLoad()
            .With<DataPower>(
                TableLoad.Row<DataPower.Param>(ValidRows.Power, ("Buff", "eSlow,3/eStun,1"), ("Sound", "whip"), ("User", "66537")),
                TableLoad.Row<DataPower.Param>(ValidRows.Power, ("ID", "eCharm"), ("Buff", "eStun,1/eNone")))
            .With<DataMWRebirthChar>("eLilithUnlockWhip|3|eMWTest|0.5|2")
            .With<DataGoddess>("eGoddessGiant|true|1|2|3", "eGoddessRage|false|0|0|0", "eGoddessBlock|true|0|0|0")
            .With<DataEgg>("65537|egg_a")
            .Load();
        PowerData whip = BData.GetPower(PowerKey.eWhip);
        Assert.Equal([BuffKey.eSlow, BuffKey.eStun], whip.arrBuffKey);
        Assert.Equal([3, 1], whip.arrBuffValue);
        Assert.Equal(("whip", "", (short)1001), (whip.strSound, whip.strEffect, whip.sUserID));
        Assert.Empty(BData.GetPower(PowerKey.eCharm).arrBuffKey);
        MWRebirthCharData trait = BData.GetMWRebirthChar(MWRebirthKey.eLilithUnlockWhip);
        Assert.Equal((3, MawangKey.eMWTest, 0.5f, 2f), (trait.nLv, trait.eMawang, trait.fValue01, trait.fValue02));
        Assert.Equal([GoddessType.eGoddessGiant, GoddessType.eGoddessBlock], BData.listRepeatGoddess.Select(g => g.eType));
        Assert.Equal((1f, 2f, 3f), BData.GetGoddessData(GoddessType.eGoddessGiant) is var g ? (g.fFixValue, g.fBaseValue, g.fGrowValue) : default);
        // Egg id 65537 wraps to 1 in the same way as the unit ids.
        Assert.Equal("egg_a", BData.GetEgg(1).strSprite);
    }
}
