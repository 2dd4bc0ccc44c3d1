using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class LookupTests
{
    // One row in each table, so that every lookup has a key it knows and a key it lacks.
    private static void LoadOneOfEach() =>
        new TableLoad()
            .With<DataUnit>(ValidRows.Unit)
            .With<DataBuff>(ValidRows.Buff)
            .With<DataSkill>(ValidRows.Skill)
            .With<DataGoddess>("eGoddessGiant|true|1|2|3")
            .With<DataEgg>("7|egg")
            .With<DataMawang>(ValidRows.Mawang)
            .With<DataPower>(ValidRows.Power)
            .With<DataMWRebirthChar>("eLilithUnlockWhip|3|eMWTest|0.5|2")
            .With<DataUnitSkin>(
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Type", "eWake")),
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eEmmaDef"), ("Type", "eBeyond")))
            .With<DataKeyword>(ValidRows.Keyword)
            .Load();

    /// <summary>Strict lookups: the sheet a miss names, a call that finds its row, a call that misses.</summary>
    public static TheoryData<string, object, Func<object>, Func<object>> Strict => new()
    {
        { nameof(DataUnit), (short)9, () => BData.GetUnit(1101), () => BData.GetUnit(9) },
        { nameof(DataBuff), BuffKey.eStun, () => BData.GetBuff(BuffKey.eSlow), () => BData.GetBuff(BuffKey.eStun) },
        { nameof(DataSkill), SkillKey.eNone, () => BData.GetSkill(SkillKey.eSlime), () => BData.GetSkill(SkillKey.eNone) },
        { nameof(DataGoddess), GoddessType.eGoddessRage, () => BData.GetGoddessData(GoddessType.eGoddessGiant), () => BData.GetGoddessData(GoddessType.eGoddessRage) },
        { nameof(DataEgg), (short)8, () => BData.GetEgg(7), () => BData.GetEgg(8) },
        { nameof(DataMawang), MawangKey.eNone, () => BData.GetMawang(MawangKey.eMWTest), () => BData.GetMawang(MawangKey.eNone) },
        { nameof(DataPower), PowerKey.eCharm, () => BData.GetPower(PowerKey.eWhip), () => BData.GetPower(PowerKey.eCharm) },
        { nameof(DataMWRebirthChar), MWRebirthKey.eLilithWhipHaste, () => BData.GetMWRebirthChar(MWRebirthKey.eLilithUnlockWhip), () => BData.GetMWRebirthChar(MWRebirthKey.eLilithWhipHaste) },
        { nameof(DataUnitSkin), UnitSkinKey.eRebeccaDef, () => BData.GetUnitSkinData(UnitSkinKey.eLilithDef), () => BData.GetUnitSkinData(UnitSkinKey.eRebeccaDef) },
        { nameof(DataUnitSkin), (short)1101, () => BData.GetUnitWakeSkin(1001), () => BData.GetUnitWakeSkin(1101) },
        { nameof(DataUnitSkin), (short)1002, () => BData.GetUnitBeyondSkin(1001), () => BData.GetUnitBeyondSkin(1002) },
    };

    [Theory]
    [MemberData(nameof(Strict))]
    public void A_strict_lookup_of_a_missing_key_is_a_fault_naming_the_sheet_and_the_key(string sheet, object key, Func<object> present, Func<object> missing)
    {
        LoadOneOfEach();
        Assert.NotNull(present());
        MissingDefinitionException fault = Assert.Throws<MissingDefinitionException>(missing);
        Assert.Equal((sheet, key), (fault.Sheet, fault.Key));
        Assert.Contains(sheet, fault.Message);
        Assert.Contains(key.ToString()!, fault.Message);
    }

    [Fact]
    public void Strict_lookups_hand_out_the_shared_records()
    {
        LoadOneOfEach();
        Assert.Same(BData.dictUnit[1101], BData.GetUnit(1101));
        Assert.Same(BData.GetSkill(SkillKey.eSlime), BData.GetSkill(SkillKey.eSlime));
    }

    [Fact]
    public void Lenient_lookups_answer_none_for_a_missing_key()
    {
        LoadOneOfEach();
        List<KeywordKey> levels = BData.GetKeywordContainList(KeywordKey.Name.eFlame)!;
        Assert.Same(BData.dictKeywordContainList[KeywordKey.Name.eFlame], levels);
        Assert.NotNull(BData.GetKeyword(levels[0]));
        Assert.Null(BData.GetKeyword(new KeywordKey { category = KeywordKey.Category.eElemental, name = KeywordKey.Name.eFlame, nStack = 2 }));
        Assert.Null(BData.GetKeywordContainList(KeywordKey.Name.eIce));
        Assert.Null(BData.GetKeywordContainList(KeywordKey.Name.eNone));
    }

    [Theory]
    [InlineData(1001, MawangKey.eMWTest)]
    [InlineData(1101, MawangKey.eNone)]
    [InlineData(0, MawangKey.eNone)]
    public void The_demon_king_of_a_unit_id_is_eNone_for_any_other_unit(short id, MawangKey expected)
    {
        LoadOneOfEach();
        Assert.Equal(expected, BData.GetSIDToMawangKey(id));
    }

    [Theory]
    [InlineData(1001, 1f, 0.19f, 0.7f)]
    [InlineData(1005, 1f, 0.64f, 0.22f)]
    [InlineData(1007, 0.43f, 0.89f, 1f)]
    [InlineData(1009, 0.69f, 0.26f, 0.77f)]
    [InlineData(1000, 1f, 1f, 1f)]
    [InlineData(1010, 1f, 1f, 1f)]
    public void Demon_king_ids_have_fixed_colours_and_other_ids_are_white(short id, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1f), BData.GetMWColor(id));
    }

    [Theory]
    [InlineData(DifficultType.eNormal, 0.25f, 0.6f, 0f)]
    [InlineData(DifficultType.eHard, 1f, 0.61f, 0f)]
    [InlineData(DifficultType.eOrdeal, 0.55f, 0f, 0f)]
    [InlineData(DifficultType.eLegend, 0.29f, 0f, 0.58f)]
    [InlineData(DifficultType.eMyth, 1f, 1f, 1f)]
    [InlineData(DifficultType.eDoom, 1f, 1f, 1f)]
    [InlineData(DifficultType.eNone, 1f, 1f, 1f)]
    public void Difficulty_tiers_up_to_legend_have_colours_and_the_rest_are_white(DifficultType type, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1f), BData.GetDifficultColor(type));
    }
}
