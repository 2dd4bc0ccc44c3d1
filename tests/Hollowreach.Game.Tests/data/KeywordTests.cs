/*
 * Checks how keyword rows become graded levels, how a stack count picks the level that applies,
 * and how description options are parsed and filled in. Most tests build a small sheet with
 * TableLoad, load it into the static BData tables, then ask BData or KeywordRules. A level is
 * reached through its key object, so a test first fetches the key list of a name and passes an
 * element of it to GetKeyword. The icon catalogue is static too, which is why LoadFlame resets it
 * before filling it and Dispose resets it after each test.
 */
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using KeywordRules = Hollowreach.Game.Kaldor.Utility.Keyword;
using RefKey = CC.KeywordDesc.ApplyOption.RefKey;
using ValueType = CC.KeywordDesc.ApplyOption.ValueType;
using ResourceMgr = Hollowreach.Game.UI.ResourceMgr;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests that load the static BData
/// tables cannot overwrite each other's rows midway.
/// </summary>
[Collection(nameof(BData))]
public sealed class KeywordTests : IDisposable
{
    public void Dispose() => ResourceMgr.ResetCatalogue();

    /// <summary>
    /// Replaces the named columns of a valid row and keeps the rest. The base row is named eFlame,
    /// so a level that leaves Name alone belongs to that keyword.
    /// </summary>
    private static string Level(params (string column, string cell)[] changes) => TableLoad.Row<DataKeyword.Param>(ValidRows.Keyword, changes);

    // Flame has levels at stacks 2, 4 and 6; Fly has none. Each grade has its icon, named as it is catalogued.
    private static void LoadFlame()
    {
        // The eIce row sits between two eFlame rows to show that grades are counted per name:
        // eFlame still gets 1, 2, 3 and eIce starts at 1.
        new TableLoad().With<DataKeyword>(
            Level(("Stack", "2"), ("V1", "10"), ("Buff", "eSlow")),
            Level(("Name", "eIce"), ("Stack", "3")),
            Level(("Stack", "4"), ("V1", "20"), ("Buff", "eStun,eSlow")),
            Level(("Stack", "6"), ("V1", "30"), ("Buff", "-"))).Load();
        ResourceMgr.ResetCatalogue();
        foreach (string icon in (string[])["eFlame_0", "eFlame_1", "eFlame_2", "eFlame_3", "eFly_0"])
        {
            // Grade 0 is the icon for a stack below the first level, so eFlame needs four icons
            // for three levels and eFly needs one.
            ResourceMgr.dictKeywordIcon.Add(icon, SpriteGenerator.Generate(icon, SpriteKind.Plain));
        }
    }

    [Fact]
    public void Levels_of_one_name_are_graded_in_sheet_order_and_found_only_by_their_own_key_objects()
    {
        LoadFlame();
        List<KeywordKey> flame = BData.GetKeywordContainList(KeywordKey.Name.eFlame)!;
        Assert.Equal([2, 4, 6], flame.Select(k => k.nStack));
        Assert.Equal([1, 2, 3], flame.Select(k => BData.GetKeyword(k)!.nGrade));
        Assert.Equal(1, BData.GetKeyword(BData.GetKeywordContainList(KeywordKey.Name.eIce)![0])!.nGrade);
        Assert.Same(flame[1], BData.GetKeyword(flame[1])!.eKey);
        // The copy has the same category, name and stack but is another object, and the lookup
        // goes by identity. Callers must pass a key taken from the loaded list.
        var equal = new KeywordKey { category = flame[1].category, name = flame[1].name, nStack = flame[1].nStack };
        Assert.Null(BData.GetKeyword(equal));
        // A name without rows has no list at all, so callers must expect null and not an empty
        // list.
        Assert.Null(BData.GetKeywordContainList(KeywordKey.Name.eFly));
    }

    /// <summary>
    /// Cells are stack, threshold reached, next threshold, V1, buffs and icon. With a stack of 5
    /// the highest threshold reached is 4, so grade 2 applies and 6 comes next. Past the last
    /// level, as with 7, the next threshold stays at 6. Buffs are null when no level is reached,
    /// but an empty list when the level's Buff cell is "-".
    /// </summary>
    public static TheoryData<int, int, int, float, BuffKey[]?, string> Stacks => new()
    {
        { 0, 0, 2, 0f, null, "eFlame_0" },
        { 1, 0, 2, 0f, null, "eFlame_0" },
        { 2, 2, 4, 10f, [BuffKey.eSlow], "eFlame_1" },
        { 4, 4, 6, 20f, [BuffKey.eStun, BuffKey.eSlow], "eFlame_2" },
        { 5, 4, 6, 20f, [BuffKey.eStun, BuffKey.eSlow], "eFlame_2" },
        { 7, 6, 6, 30f, [], "eFlame_3" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void The_highest_level_reached_applies_and_the_lowest_unreached_comes_next(int stack, int current, int next, float v1, BuffKey[]? buffs, string icon)
    {
        LoadFlame();
        KeywordKey.Name flame = KeywordKey.Name.eFlame;
        Assert.Equal((current, next, v1, icon),
            (KeywordRules.CurrentNeedStack(flame, stack), KeywordRules.NextNeedStack(flame, stack), KeywordRules.V1(flame, stack), KeywordRules.ImgIcon(flame, stack).Name));
        Assert.Equal(buffs, KeywordRules.BuffList(flame, stack));
    }

    [Fact]
    public void A_keyword_without_levels_gives_nothing_from_every_rule()
    {
        LoadFlame();
        KeywordKey.Name fly = KeywordKey.Name.eFly;
        Assert.Equal((0, 0, 0f, 0f, "eFly_0"),
            (KeywordRules.CurrentNeedStack(fly, 9), KeywordRules.NextNeedStack(fly, 9), KeywordRules.V1(fly, 9), KeywordRules.V2(fly, 9), KeywordRules.ImgIcon(fly, 9).Name));
        Assert.Null(KeywordRules.BuffList(fly, 9));
        // The selector returns the level itself, so a null here means that no level was found, not
        // that a found level lacked the value.
        Assert.Null(KeywordRules.GetApplyItem(fly, 9, d => d));
        Assert.Null(KeywordRules.GetNextItem(fly, 9, d => d));
    }

    /// <summary>
    /// B selects a buff position and V a value, with a trailing P for a percentage: [V2P] is value
    /// 2 as ePercent, and [V12] shows that the number may have several digits. Another first
    /// letter, or no content, gives value 0 as eInteger and does not throw.
    /// </summary>
    [Theory]
    [InlineData("[B2]", RefKey.eBuff, ValueType.eInteger, 2)]
    [InlineData("[V1]", RefKey.eValue, ValueType.eInteger, 1)]
    [InlineData("[V2P]", RefKey.eValue, ValueType.ePercent, 2)]
    [InlineData("[V12]", RefKey.eValue, ValueType.eInteger, 12)]
    [InlineData("[X1]", RefKey.eValue, ValueType.eInteger, 0)]
    [InlineData("[]", RefKey.eValue, ValueType.eInteger, 0)]
    public void An_option_token_names_a_buff_position_or_a_value_as_number_or_percentage(string token, RefKey refKey, ValueType type, int value)
    {
        KeywordDesc.ApplyOption option = KeywordDesc.ApplyOption.Parse(token);
        Assert.Equal((refKey, type, value, token), (option.eRefKey, option.eValueType, option.value, option.strValue));
    }

    /// <summary>
    /// Once B or V is recognised the rest must be a number, so these throw, unlike [X1] with its
    /// unknown letter.
    /// </summary>
    [Theory]
    [InlineData("[Vx]")]
    [InlineData("[VP]")]
    [InlineData("[B]")]
    public void An_option_token_without_its_number_is_invalid(string token)
    {
        Assert.Throws<FormatException>(() => KeywordDesc.ApplyOption.Parse(token));
    }

    [Theory]
    [InlineData("eStatAtk@[A]:[V1]@[A]:[V2]")]
    [InlineData("eStatAtk@[A]:[Vx]")]
    [InlineData("eStatAtk@[A]")]
    [InlineData("eStatAtk@[A]:[V1]:[V2]")]
    [InlineData("eStatAtk,")]
    [InlineData("eNoSuchDesc")]
    public void A_bad_description_entry_stops_loading(string desc)
    {
        TableLoad.LoadFault<DataKeyword>(new TableLoad().With<DataKeyword>(Level(("Desc", desc))), 1, "Desc");
    }

    /// <summary>
    /// Traces a whole text: V1 of 1234.4 is shown as 1,234 wherever [AMOUNT] stands, [V3P] turns
    /// 0.25 into 25%, and [B2] and [B1] pick Slow and Stun from the Buff cell by position, counted
    /// from 1.
    /// </summary>
    [Fact]
    public void Sub_descriptions_fill_their_tokens_and_join_with_commas()
    {
        new TableLoad()
            .With<DataBuff>(TableLoad.Row<DataBuff.Param>(ValidRows.Buff, ("ID", "eStun")), TableLoad.Row<DataBuff.Param>(ValidRows.Buff, ("ID", "eSlow")))
            .With<DataKeyword>(Level(("Desc", "eStatAtk@[AMOUNT]:[V1]@[CHANCE]:[V3P],eBuff1@[WHICH]:[B2]@[ALSO]:[B1]"),
                ("V1", "1234.4"), ("V2", "0.25"), ("Buff", "eStun,eSlow")))
            .Strings(("Text", [
                "KEYWORDSUBDDESC_eStatAtk|k|+[AMOUNT] attack, [CHANCE] chance, [AMOUNT] again|k|k|k",
                "KEYWORDSUBDDESC_eBuff1|k|[WHICH] then [ALSO]|k|k|k",
                "BUFF_eStun|k|Stun|k|k|k",
                "BUFF_eSlow|k|Slow|k|k|k"]))
            .Load();
        TableLoad.Language(BData.LanguageEng);
        KeywordData level = BData.GetKeyword(BData.GetKeywordContainList(KeywordKey.Name.eFlame)![0])!;
        KeywordDesc first = level.listSubDesc[0];
        Assert.Equal(KeywordDesc.Key.eStatAtk, first.key);
        Assert.Equal(new Dictionary<string, string> { ["[AMOUNT]"] = "[V1]", ["[CHANCE]"] = "[V3P]" }, first.dictReplace);
        Assert.Equal(["[V1]", "[V3P]"], first.listApplyOption.Select(o => o.strValue));
        // Any value number but 1 stands for the second value.
        Assert.Equal("+1,234 attack, 25% chance, 1,234 again, Slow then Stun", level.strSubDesc);
    }

    [Fact]
    public void A_level_without_sub_descriptions_has_an_empty_text()
    {
        LoadFlame();
        Assert.Equal("", BData.GetKeyword(BData.GetKeywordContainList(KeywordKey.Name.eFlame)![0])!.strSubDesc);
    }

    [Fact]
    public void A_sub_description_is_kept_per_language_and_rebuilt_after_a_change()
    {
        new TableLoad()
            .With<DataKeyword>(Level(("Desc", "ePercent@[P]:[V2P]")))
            .Strings(("Text", ["KEYWORDSUBDDESC_ePercent|[P] 확률|[P] chance|k|k|k"]))
            .Load();
        KeywordDesc sub = BData.GetKeyword(BData.GetKeywordContainList(KeywordKey.Name.eFlame)![0])!.listSubDesc[0];
        TableLoad.Language(BData.LanguageEng);
        // GetDesc swaps [P] for its option [V2P] but leaves that option unfilled, since the
        // numbers belong to the level and are put in for strSubDesc.
        Assert.Equal("[V2P] chance", sub.GetDesc());
        // Changing the stored string shows the cache: the language is the same, so the next call
        // must still give the earlier text.
        BData.dictString["KEYWORDSUBDDESC_ePercent"] = "changed behind the cache";
        Assert.Equal("[V2P] chance", sub.GetDesc());
        TableLoad.Language(BData.LanguageKor);
        // The language now differs from nLastSelectLanguage, so the text is built again from the
        // Korean string.
        Assert.Equal("[V2P] 확률", sub.GetDesc());
        Assert.Equal(BData.LanguageKor, sub.nLastSelectLanguage);
    }

    [Fact]
    public void Keyword_texts_and_icons_derive_from_the_name()
    {
        Assert.Equal(("KEYWORD_eGolem", "KEYWORDDESC_eGolem"), (KeywordData.KeyName(KeywordKey.Name.eGolem), KeywordData.KeyDesc(KeywordKey.Name.eGolem)));
        Assert.Equal("eGolem_2", new KeywordKey { name = KeywordKey.Name.eGolem }.IconName(2));
    }
}
