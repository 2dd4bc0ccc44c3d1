/*
 * Checks how rows for equipment, books, torture tools and effects, worlds, hero upgrade cards and
 * level-ups are turned into BData's static tables. Tests write rows inline, load them through
 * TableLoad and read the dictionaries, lists and totals that result. Equipment and book cases
 * start from a valid row and replace only the cells under test. The tables are shared, so the
 * class belongs to the BData collection.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class ItemSheetTests
{
    private const string ValidEquipment = "2101|1|10|5|2|-|eq_sword|1101|false|true|false";

    private const string ValidBook = "1|eMWImperial1|false|1|1|-|3|2|imperial|imperial_dsc|0.5|eNone";

    private static EquipmentData LoadEquipment(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataEquipment>(TableLoad.Row<DataEquipment.Param>(ValidEquipment, changes)).Load();
        return Assert.Single(BData.dictEquipment.Values);
    }

    /// <summary>
    /// "Random" sets the flag and leaves the list empty, and a dash leaves both unset. Other text
    /// is a comma-separated list whose order and repeats are kept, as with eKingSlime listed twice.
    /// </summary>
    [Theory]
    [InlineData("Random", true, new SkillKey[0])]
    [InlineData("-", false, new SkillKey[0])]
    [InlineData("eSlime", false, new[] { SkillKey.eSlime })]
    [InlineData("eKingSlime,eSlime,eKingSlime", false, new[] { SkillKey.eKingSlime, SkillKey.eSlime, SkillKey.eKingSlime })]
    public void The_skill_cell_gives_a_random_skill_no_skill_or_the_listed_skills(string cell, bool random, SkillKey[] skills)
    {
        EquipmentData equipment = LoadEquipment(("Skill", cell));
        Assert.Equal(random, equipment.bRandomSkill);
        Assert.Equal(skills, equipment.listSkill);
    }

    /// <summary>
    /// The keyword is case-sensitive, so "random" is looked up as a skill name and fails. A
    /// trailing comma leaves an empty name, and an empty cell does not count as a dash.
    /// </summary>
    [Theory]
    [InlineData("random")]
    [InlineData("eSlime,")]
    [InlineData("")]
    public void Any_other_skill_text_must_name_skills(string cell)
    {
        var load = new TableLoad().With<DataEquipment>(TableLoad.Row<DataEquipment.Param>(ValidEquipment, ("Skill", cell)));
        TableLoad.LoadFault<DataEquipment>(load, 1, "Skill");
    }

    [Fact]
    public void Ids_keep_their_low_sixteen_bits()
    {
        // 67637 is 65536 + 2101, so 2101 remains. Grade is a byte and keeps only its low eight
        // bits, turning 256 into 0, and an Origin of -1 survives the conversion.
        EquipmentData equipment = LoadEquipment(("Id", "67637"), ("Origin", "-1"), ("Grade", "256"));
        Assert.Equal((2101, -1, 0), (equipment.sID, equipment.sOriginMonID, equipment.byGrade));
    }

    /// <summary>
    /// Slashes separate buffs and a comma separates each buff from its value, filling two arrays
    /// that match by index. An eNone in the list empties both arrays, even after a valid "eStun,3".
    /// For PreRead, a dash and -1 both mean no previous book.
    /// </summary>
    [Theory]
    [InlineData("-", "eNone", BookKey.eNone, new BuffKey[0], new int[0])]
    [InlineData("eMWImperial2", "eSlow,2/eStun,3", BookKey.eMWImperial2, new[] { BuffKey.eSlow, BuffKey.eStun }, new[] { 2, 3 })]
    [InlineData("-1", "eStun,3/eNone", BookKey.eNone, new BuffKey[0], new int[0])]
    public void A_book_reads_its_previous_book_and_buffs_and_caps_its_reads_at_its_clear_count(
        string preRead, string buffs, BookKey previous, BuffKey[] keys, int[] values)
    {
        new TableLoad().With<DataBook>(TableLoad.Row<DataBook.Param>(ValidBook, ("PreRead", preRead), ("Buff", buffs))).Load();
        BookData book = Assert.Single(BData.dictBook.Values);
        Assert.Equal(previous, book.ePreRead);
        Assert.Equal(keys, book.arrBuffKey);
        Assert.Equal(values, book.arrBuffVal);
        Assert.Equal((3, 3), (book.nClear, book.nTotalReadCnt));
    }

    [Fact]
    public void Basic_tools_are_listed_and_each_reaction_list_reads_eNone_as_empty()
    {
        new TableLoad()
            .With<DataTortureTool>("eHungry|true|2|1", "eLonely|false|3|1", "ePain|true|1|2")
            .With<DataTortureEffect>("10101|eNone|eHungry,ePain|eNone|eLonely|eNone|eNone")
            .Load();

        // Only tools whose second cell is true are listed, in row order, so eLonely is missing
        // here although an effect may still name it.
        Assert.Equal([TortureToolKey.eHungry, TortureToolKey.ePain], BData.listBasicTortureTool);
        TortureEffectData effect = BData.dictTortureEffect[10101];
        // An eNone cell must give an empty list, not a list holding eNone, which a search for a
        // real tool would have to skip.
        Assert.Empty(effect.listBest);
        Assert.Equal([TortureToolKey.eHungry, TortureToolKey.ePain], effect.listNice);
        Assert.Equal([TortureToolKey.eLonely], effect.listBad);
        Assert.Empty(effect.listFail);
        Assert.Empty(effect.listImmune);
    }

    [Fact]
    public void Only_unlocked_worlds_add_their_chance_to_the_total()
    {
        new TableLoad().With<DataWorld>(
            "eNormal|0|eNone|50|false|false",
            "eSaleGold|0.2|eHaste|30|true|true",
            "eMonsterDealerSale|0.5|eSlow|20|false|false").Load();

        // The sum is 50 + 20. The world with 30 is left out of the total, yet it is still stored
        // in dictWorld with its buff.
        Assert.Equal(70, BData.nWorldTotalChance);
        Assert.Equal(BuffKey.eNone, BData.dictWorld[WorldKey.eNormal].eBuff);
        Assert.Equal(BuffKey.eHaste, BData.dictWorld[WorldKey.eSaleGold].eBuff);
    }

    /// <summary>
    /// The buff, its icon and the invoke type each read a dash as their own eNone, and the second
    /// case shows that the three cells are read independently.
    /// </summary>
    [Theory]
    [InlineData("-", "-", "-", BuffKey.eNone, BuffKey.eNone, BuffInvoke.eNone)]
    [InlineData("eSlow", "eHaste", "eHeroBuff", BuffKey.eSlow, BuffKey.eHaste, BuffInvoke.eHeroBuff)]
    public void A_hero_upgrade_card_reads_a_dash_as_no_buff(string buff, string icon, string invoke, BuffKey eBuff, BuffKey eIcon, BuffInvoke eInvoke)
    {
        new TableLoad()
            .With<DataHeroUpgradeCard>($"eHUHeroArmorByHP1|2|0.1|0.2|3|true|{buff}|{icon}|eHero|{invoke}|armor|eUpgHeroGiveStat|hu_armor|4")
            .With<DataLevelUp>("eLVHP1|10|5.5|0")
            .Load();

        HeroUpgradeCardData card = BData.dictHeroUpgrade[HeroUpgradeKey.eHUHeroArmorByHP1];
        // These three fields vary by case, while the values compared below them are fixed in the
        // row, so a shifted column would show up there.
        Assert.Equal((eBuff, eIcon, eInvoke), (card.eBuffkey, card.eBuffIcon, card.eInvokeType));
        Assert.Equal((2, 0.1f, 0.2f, 3, true, UnitType.eHero, "armor", HeroUpgradeCmd.eUpgHeroGiveStat, "hu_armor", 4),
            (card.nStep, card.fValue, card.fValue2, card.nBonus, card.bActive, card.eUserType, card.str, card.eCmd, card.strSprite, card.nSeason));
        LevelUpData levelUp = BData.dictLevelUp[LevelUpKey.eLVHP1];
        Assert.Equal((10, 5.5f, 0), (levelUp.nRate, levelUp.fValue, levelUp.nCost));
    }
}
