/*
 * Pins down the exact text that the Kaldor description methods produce from a template and the
 * values of a definition row. Each test puts a template into the text table and a row into the
 * matching BData dictionary, then compares the whole result, so rounding, colours, notes and
 * tokens left unfilled are all part of the expectation. The kinds of content differ on purpose in
 * these expectations: a relic replaces a power's token, for instance, while a power leaves it as
 * it stands. The tables and texts are class-wide, so the constructor fills in the shared words and
 * Dispose resets the state after each test.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The descriptions of skills, powers, relics and the rest, over a few rows and English words written here.</summary>
[Collection(nameof(BData))]
public sealed class ContentDescTests : IDisposable
{
    private const string Slow = "<color='orange'>Slow</color>";

    public ContentDescTests()
    {
        TextRows.StartWithSlow();
        // strReplace is the token by which other descriptions refer to this power; relics and
        // rebirth traits put its quoted name there.
        BData.dictPower[PowerKey.eWhip] = new PowerData { eID = PowerKey.eWhip, strReplace = "[WHIP]" };
        TextRows.Put(("POWER_eWhip", "Velvet Lash"), ("UI0094", "× ATK"), ("UI0123", "× Lv"),
            ("UI0124", "Power"), ("UI0125", "mana crystals"), ("UI0126", "empty mana crystals"), ("UI0266", "(+[V1] per level)"),
            ("UI0340", "Passive"), ("UI0372", "Vol. [V1]"));
    }

    public void Dispose() => ClassWideState.ResetAll();

    /// <summary>
    /// Stores the template and a fresh row under eSlime, replacing any earlier one. The returned
    /// object is the one in the dictionary, so fields a test sets afterwards are seen by
    /// GetSkillDesc.
    /// </summary>
    private static SkillData Skill(SkillType type, string template, float damage = 30f, float atkFac = 0f)
    {
        TextRows.Put(("SKLDSC_eSlime", template));
        return BData.dictSkill[SkillKey.eSlime] = new SkillData { eID = SkillKey.eSlime, eType = type, fDamage = damage, fAtkFac = atkFac };
    }

    [Theory]
    [InlineData(SkillType.ePassive, "(Passive)\n<color='orange'>Slow</color> 30")]
    [InlineData(SkillType.eDamaged, "(Passive)\n<color='orange'>Slow</color> 30")]
    [InlineData(SkillType.eActive, "<color='orange'>Slow</color> 30")]
    public void Only_a_skill_used_actively_goes_without_the_passive_line(SkillType type, string expected)
    {
        // The words for "(Passive)" come from UI0340 and not from the template, so the template is
        // the same for all three types.
        Skill(type, "[SLOW] [DMG]");

        Assert.Equal(expected, Kaldor.GetSkillDesc(SkillKey.eSlime, 1f));
    }

    [Theory]
    [InlineData(1.5f, "30(+1.5× ATK) 12(+1.5× ATK)")]
    [InlineData(0f, "30 12")]
    public void Damage_and_heal_carry_the_attack_note_only_when_they_grow_with_the_attack(float atkFac, string expected)
    {
        // One factor serves both numbers. It is only noted and not added in: with an attack of 1
        // and a factor of 1.5 the damage still reads 30, not 31.5.
        Skill(SkillType.eActive, "[DMG] [HEAL]", atkFac: atkFac).fHeal = 12f;

        Assert.Equal(expected, Kaldor.GetSkillDesc(SkillKey.eSlime, 1f));
    }

    [Fact]
    public void A_skill_fills_its_attack_scaled_value_counts_values_and_buff_values()
    {
        // With an attack of 40, [VATK] is 2.5 × 40 = 100. [V1] carries the level note but [V1P]
        // does not, and 0.25 reads 0 as a number and 25% as a percentage. The second buff value
        // has a factor of 0 and so no note, and [BV3] stays in the text because there are only two
        // buff values.
        SkillData skill = Skill(SkillType.eActive, "[VATK] [CHARGE] [REPEAT] [V1] [V1P] [V2] [V2P] [BV] [BV2] [SBV] [BV3]");
        (skill.fValueAtk, skill.nCharge, skill.nRepeat, skill.fValue01, skill.fV1LvFac, skill.fValue02) = (2.5f, 1200, 2, 5f, 0.5f, 0.25f);
        (skill.arrBuffValue, skill.arrBuffAtkFac) = ([3, -2], [0.5f, 0f]);
        (skill.arrStartBuffValue, skill.arrStartBuffAtkFac) = ([7], [0f]);

        Assert.Equal("100(=2.5× ATK) 1,200 2 5(+0.5× Lv) 500% 0 25% 3(+0.5× ATK) -2 7 [BV3]", Kaldor.GetSkillDesc(SkillKey.eSlime, 40f));
        skill.fV1LvFac = 0f;
        // 2.5 × 1 shows 3, so a half is rounded away from zero. Without a level factor the note
        // after [V1] disappears.
        Assert.StartsWith("3(=2.5× ATK) 1,200 2 5 500%", Kaldor.GetSkillDesc(SkillKey.eSlime, 1f), StringComparison.Ordinal);
        // In single precision 0.35 × 10 is 3.5 and shows 4, where a power (in double) shows 3.
        skill.fValueAtk = 0.35f;
        // The note shows the attack factor with one decimal, so 0.35 reads 0.4 there.
        Assert.StartsWith("4(=0.4× ATK)", Kaldor.GetSkillDesc(SkillKey.eSlime, 10f), StringComparison.Ordinal);
    }

    [Fact]
    public void A_skill_with_fewer_attack_factors_than_buff_values_is_a_fault()
    {
        // Two values but one factor. The template asks only for the first value, which does have a
        // factor, so it is the difference in length that counts as the fault.
        SkillData skill = Skill(SkillType.eActive, "[BV]");
        (skill.arrBuffValue, skill.arrBuffAtkFac) = ([3, 4], [0f]);

        var ex = Assert.Throws<InvalidOperationException>(() => Kaldor.GetSkillDesc(SkillKey.eSlime, 1f));
        Assert.Contains("eSlime", ex.Message, StringComparison.Ordinal);
        // A skill with no row at all is a different fault with its own exception type.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetSkillDesc(SkillKey.eSkeleton, 1f));
    }

    /// <summary>
    /// Changes the row made in the constructor and returns it, so a test can go on to break it. The
    /// fractions 0.5 and 0.125 are there to make rounding visible.
    /// </summary>
    private static PowerData Power(string template)
    {
        TextRows.Put(("PWRDSC_eWhip", template));
        PowerData power = BData.dictPower[PowerKey.eWhip];
        (power.fAtk, power.fDmg, power.fValueAtk) = (2f, 5f, 0.35f);
        (power.fValue01, power.fValue02, power.fValue03) = (3f, 0.5f, 0.125f);
        (power.arrBuffKey, power.arrBuffValue) = ([BuffKey.eSlow, BuffKey.eStun], [4, 1500]);
        return power;
    }

    [Fact]
    public void A_power_fills_its_values_in_the_listed_order_and_leaves_power_tokens()
    {
        // [WHIP] stays as it is, because a power's description fills in buff tokens but not power
        // tokens. 0.5 shows 1 and 0.125 shows 0, while 12.5% shows 13%. The per-level tokens print
        // the unrounded value.
        Power("[SLOW] [WHIP] [V1] [V1P] [DMG] [VATK] [V2] [V2LV] [V2P] [V3] [V3P] [V3LV] [BV] [BV2]");

        // Damage 2 × 10 + 5; the attack-scaled value 0.35 × 10 in double precision is 3.49999994 and shows 3.
        Assert.Equal($"{Slow} [WHIP] 3 300% 25 3(=0.4× ATK) 1 (+0.5 per level) 50% 0 13% (+0.125 per level) 4 1,500",
            Kaldor.GetPowerDesc(PowerKey.eWhip, 10, bContainName: false));
    }

    [Fact]
    public void A_power_asked_with_its_name_opens_with_the_orange_name_line()
    {
        Power("[DMG] damage");

        // Damage is 2 × 20 + 5 = 45. The name line uses the word from UI0124 and is set off from
        // the description by a tilde.
        Assert.Equal("<color='orange'>Power : Velvet Lash</color> ~ 45 damage", Kaldor.GetPowerDesc(PowerKey.eWhip, 20, bContainName: true));
        PowerData power = BData.dictPower[PowerKey.eWhip];
        // Two buff keys now face one value. The call throws although this template has no buff
        // token, so the lengths are checked whatever the text asks for.
        power.arrBuffValue = [4];
        Assert.Throws<InvalidOperationException>(() => Kaldor.GetPowerDesc(PowerKey.eWhip, 20, bContainName: false));
    }

    [Theory]
    [InlineData(0.5f, "3(+0.5 per level) 300%(+0.5 per level) 0 25%")]
    [InlineData(1.25f, "3(+1.25 per level) 300%(+1.25 per level) 0 25%")]
    [InlineData(0f, "3 300% 0 25%")]
    public void A_relic_that_grows_with_the_level_notes_it_after_its_first_value(float perLevel, string values)
    {
        // The relic's level note follows both forms of the first value, and a growth of 0 drops it
        // from both. It keeps two decimals, as in +1.25, and the second value never gets one here.
        TextRows.Put(("RLCDSC_eTransDeed", "[SLOW] [WHIP] [V1] [V1P] [V2] [V2P] [MANACRYSTAL] [EMPTY_MANACRYSTAL]"));
        BData.dictRelic[RelicKey.eTransDeed] = new RelicData { eKey = RelicKey.eTransDeed, fValue01 = 3f, fV1Lv = perLevel, fValue02 = 0.25f };

        Assert.Equal($"{Slow} <color='orange'>'Power : Velvet Lash'</color> {values} <color='cyan'>mana crystals</color> <color='cyan'>empty mana crystals</color>",
            Kaldor.GetRelicDesc(RelicKey.eTransDeed));
    }

    [Fact]
    public void A_rebirth_trait_names_its_buffs_and_powers_in_white()
    {
        // Same tokens as for a relic but coloured white. The level note is not added by itself: it
        // appears only where the template has [V2LV].
        TextRows.Put(("MWRCDSC_eLilithUnlockWhip", "[SLOW] [WHIP] [V1] [V1P] [V2] [V2P] [V2LV]"));
        BData.dictMWRebirthChar[MWRebirthKey.eLilithUnlockWhip] = new MWRebirthCharData
        {
            eID = MWRebirthKey.eLilithUnlockWhip, fValue01 = 2f, fValue02 = 0.05f,
        };

        Assert.Equal("<color='white'>Slow</color> <color='white'>'Power : Velvet Lash'</color> 2 200% 0 5% (+0.05 per level)",
            Kaldor.GetMWRebirthDesc(MWRebirthKey.eLilithUnlockWhip));
    }

    [Fact]
    public void Keywords_read_their_first_level_and_buffs_their_own_description()
    {
        var first = new KeywordKey { name = KeywordKey.Name.eRage, nStack = 2 };
        var second = new KeywordKey { name = KeywordKey.Name.eRage, nStack = 4 };
        // The list gives a keyword's level keys in order, and dictKeyword holds the row of each. A
        // keyword asked for by name alone is read through the first entry.
        BData.dictKeywordContainList[KeywordKey.Name.eRage] = [first, second];
        BData.dictKeyword[first] = new KeywordData { eKey = first };
        BData.dictKeyword[second] = new KeywordData { eKey = second };
        TextRows.Put(("KEYWORDDESC_eRage", "They strike [SLOW] foes"), ("BUFDSC_eSlow", "Fewer moves; see [SLOW]"));

        Assert.Equal($"They strike {Slow} foes", Kaldor.GetKeywordDesc(KeywordKey.Name.eRage));
        // A buff's text may name the buff itself; the token becomes the coloured name and is not
        // expanded into the description again.
        Assert.Equal($"Fewer moves; see {Slow}", Kaldor.GetBuffDesc(BuffKey.eSlow));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetKeywordDesc(KeywordKey.Name.eFallen));
        // An empty level list has no first level to read, so it is reported just like a keyword
        // with no list.
        BData.dictKeywordContainList[KeywordKey.Name.eFallen] = [];
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetKeywordDesc(KeywordKey.Name.eFallen));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetBuffDesc(BuffKey.eStun));
    }

    [Theory]
    [InlineData(BuffKey.eSlow, "<color='orange'>25%</color> more <color='orange'>Slow</color>")]
    [InlineData(BuffKey.eNone, "<color='orange'>25%</color> more [BUFF]")]
    public void A_world_shows_its_value_and_its_buff_in_orange(BuffKey buff, string expected)
    {
        BData.dictWorld[WorldKey.eSaleGold] = new WorldData { eKey = WorldKey.eSaleGold, fValue = 0.25f, eBuff = buff };
        // The value 0.25 fills [V1P] as 25%. With eNone there is no buff name to put in, so [BUFF]
        // stays in the text.
        TextRows.Put(("WORLDDSC_eSaleGold", "[V1P] more [BUFF]"));

        Assert.Equal(expected, Kaldor.GetWorldDesc(WorldKey.eSaleGold));
    }

    [Theory]
    [InlineData("[V1P] and [V1] of [BUFF]", "150% and [V1] of <color='orange'>Slow</color>")]
    [InlineData("[V1] of [BUFF]", "2 of <color='orange'>Slow</color>")]
    [InlineData("no value", "no value")]
    public void A_map_effect_fills_the_percentage_when_it_has_one_and_never_both(string template, string expected)
    {
        // If the template has [V1P], only that is filled and a [V1] beside it stays. Otherwise
        // [V1] gets the rounded number, so 1.5 reads 150% in the one case and 2 in the other.
        TextRows.Put(("MAPEFFECT_eBuffToHeroWhenEnterDungeon", template));
        var effect = new MapEffectData { eKey = MapEffect.eBuffToHeroWhenEnterDungeon, eBuff = BuffKey.eSlow, fValue = 1.5f };

        Assert.Equal(expected, Kaldor.GetMapEffectDesc(effect));
    }

    [Theory]
    [InlineData(0, -1, "Survive 10 days")]
    [InlineData(1, -1, "Survive 20 days")]
    [InlineData(5, -1, "Survive 30 days")]
    [InlineData(5, 1500, "Survive 1,500 days")]
    public void A_quest_shows_the_target_of_the_players_step_the_last_once_all_are_done(int completed, int nMax, string expected)
    {
        TextRows.Put(("QUEST_eSurvivalDays", "Survive [V1] days"));
        var quest = new QuestData { eType = QuestType.eSurvivalDays, listMax = [10, 20, 30] };
        // The number of completed steps is the index into listMax: 0 gives 10 and 1 gives 20,
        // while 5 is past the end and gives the last target, 30. An nMax other than -1 in these
        // rows is shown directly and the step is ignored.
        Kaldor.current.dictQuest[QuestType.eSurvivalDays] = completed;

        Assert.Equal(expected, Kaldor.GetQuestDesc(quest, nMax));
    }

    [Fact]
    public void A_quest_without_targets_cannot_show_the_players_step()
    {
        var quest = new QuestData { eType = QuestType.eSurvivalDays };

        // With -1 the target has to come from listMax, which was not filled in, so the call
        // throws. An explicit target, as below, needs no list.
        Assert.Throws<InvalidOperationException>(() => Kaldor.GetQuestDesc(quest, -1));
        TextRows.Put(("QUEST_eSurvivalDays", "Survive [V1] days"));
        Assert.Equal("Survive 3 days", Kaldor.GetQuestDesc(quest, 3));
    }

    [Theory]
    [InlineData(2, "Rule of Night-Vol. 2")]
    [InlineData(0, "Rule of Night")]
    public void A_book_of_a_series_reads_its_name_and_volume(int volume, string expected)
    {
        // The name is found through strNameKey and not through the book's own key, so the volumes
        // of a series can share one text. Volume 0 means no volume suffix.
        BData.dictBook[BookKey.eMWImperial2] = new BookData { eKey = BookKey.eMWImperial2, strNameKey = "MWImperial", nVolume = volume };
        TextRows.Put(("BOOK_MWImperial", "Rule of Night"));

        Assert.Equal(expected, Kaldor.GetBookName(BookKey.eMWImperial2, bDetail: false));
        Assert.Equal(expected, Kaldor.GetBookName(BookKey.eMWImperial2, bDetail: true));
    }

    [Fact]
    public void A_book_description_comes_from_the_prepared_texts_prepared_when_there_are_none()
    {
        // The text is found through strDescKey. No descriptions are prepared yet at this point, so
        // the first call has to prepare them.
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, strDescKey = "MWImperial1", fValue = 5f };
        TextRows.Put(("BOOKDSC_MWImperial1", "[V1] more gold"));

        Assert.Equal("5 more gold", Kaldor.GetBookDesc(BookKey.eMWImperial1));
        // Prepared texts are kept until they are prepared again.
        TextRows.Put(("BOOKDSC_MWImperial1", "[V1] less gold"));
        Assert.Equal("5 more gold", Kaldor.GetBookDesc(BookKey.eMWImperial1));
        // Emptying the prepared texts makes the next call build them again, and only then does the
        // changed template show.
        Kaldor.dictBookDesc.Clear();
        Assert.Equal("5 less gold", Kaldor.GetBookDesc(BookKey.eMWImperial1));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetBookDesc(BookKey.eMWImperial2));
    }
}
