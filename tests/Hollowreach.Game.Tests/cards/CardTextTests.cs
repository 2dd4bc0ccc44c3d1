/*
 * Checks the texts and colours that ScrollItemCard writes, from the small mark of a growth up to
 * whole cards for monsters, heroes, rooms, equipment and prisoners. xUnit builds a new instance
 * for each case, so each has its own CardFixture, takes a card from it, fills it and reads the
 * texts back. Many cases prepare their situation by writing to the static Kaldor and BData; tests
 * in one xUnit collection do not run in parallel, so such writes cannot collide with another test
 * of the BData collection. Expected texts come partly from literals and partly from the loaded
 * data.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The numbers and marks a card writes: levels, experience, stats, comparisons, names and tooltip texts.</summary>
[Collection(nameof(BData))]
public sealed class CardTextTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Looks the label up by id, so an expectation follows the loaded string table instead of
    /// repeating its words.
    /// </summary>
    private static string S(string id) => BData.GetStrings(id);

    /// <summary>
    /// The level counts from 0 while the card writes it from 1, so the default 3 reads as "Lv.4".
    /// Unit, skill and empty equipment list stay the same throughout, which leaves level and
    /// experience as the only differences between two monsters.
    /// </summary>
    private static PlayerMonsterData Monster(int level = 3, long exp = 0) =>
        new() { uID = 21, sID = 1, nLevel = level, nNewExp = exp, listSkill = [SkillKey.eSlime], listNewEquipment = [] };

    /// <summary>
    /// Fills the card as a monster's detail; only the monster and the compare flag vary, so a
    /// changed text can come from nothing else.
    /// </summary>
    private void Show(ScrollItemCard card, PlayerMonsterData m, bool compare = false) =>
        card.InitUnitCard(CardCmd.ePlayerMonsterDetail, m, null, compare, 0, 0, 0, 0, 0.25f, 1f, null, null, null, false, false, false, false, false, null);

    /// <summary>
    /// The two halves fix the rounding: 2.5 becomes 3 but -2.5 becomes -2, which is what adding
    /// 0.001 first gives (2.501 and -2.499). A growth of 0.4 rounds to 0 and counts as no change,
    /// so it is gray with a dash and not a green 0. Without the tooltip flag 1500 has no thousands
    /// separator.
    /// </summary>
    [Theory]
    // before, after, the bracket mark of the growth
    [InlineData(10.0, 12.5, "<color='#00ff00'> (▲3)</color>")]
    [InlineData(10.0, 7.5, "<color='red'> (▼2)</color>")]
    [InlineData(10.0, 10.0, "<color='gray'> (-)</color>")]
    [InlineData(10.0, 10.4, "<color='gray'> (-)</color>")]
    [InlineData(0.0, 1500.0, "<color='#00ff00'> (▲1500)</color>")]
    public void A_stat_growth_is_rounded_half_to_even_after_a_thousandth_and_marked(double before, double after, string mark) =>
        Assert.Equal(mark, ScrollItemCard.CompareMark(CompareMarkForm.Bracket, ScrollItemCard.Growth(before, after)));

    [Fact]
    public void The_tooltips_bracket_number_is_grouped_and_the_value_form_colours_the_value()
    {
        Assert.Equal("<color='#00ff00'> (▲1,500)</color>", ScrollItemCard.CompareMark(CompareMarkForm.Bracket, 1500, tooltip: true));
        // In the value form the growth only picks colour and arrow, and the number written is the
        // text passed in: -3 with "12" gives a red "▼12". A growth of 0 drops the arrow.
        Assert.Equal("<color='red'>▼12</color>", ScrollItemCard.CompareMark(CompareMarkForm.Value, -3, "12"));
        Assert.Equal("<color='gray'>12</color>", ScrollItemCard.CompareMark(CompareMarkForm.Value, 0, "12"));
        // The green wrap ignores the sign: even -3 stays green and has no arrow.
        Assert.Equal("<color='#00ff00'>12</color>", ScrollItemCard.CompareMark(CompareMarkForm.GreenWrap, -3, "12"));
    }

    /// <summary>
    /// Level 99998 counted from 0 is the top level and reads 99999, where "Max" takes the place of
    /// the experience rate. While comparing with no other monster given, the growth is 0, hence the
    /// gray dash before it.
    /// </summary>
    [Theory]
    [InlineData(false, "Monster Lv.99999(Max)")]
    [InlineData(true, "Monster Lv.99999<color='gray'> (-)</color>(<color='#00ff00'>Max</color>)")]
    public void The_top_level_shows_Max_green_only_while_comparing(bool compare, string type)
    {
        var card = f.New();
        Show(card, Monster(99998), compare);
        Assert.Equal(type, card.textType!.Content);
    }

    /// <summary>
    /// The level written is that of the monster before (3 reads as 4), the mark is the difference 5
    /// - 3 = 2, and the rate belongs to the monster after. Mixing the two sources up would give
    /// Lv.6 or 0.0%.
    /// </summary>
    [Fact]
    public void A_level_growth_of_2_shows_the_level_the_green_mark_and_the_green_rate_after()
    {
        var card = f.New();
        var before = Monster(3);
        var after = Monster(5, exp: 9);
        card.dataPlayerMonster = before;
        card.SetUnitCompareDesc(before, after, null);
        // Level 5 (0-based) needs 45 at the base rate: 9 of 45 is 20 percent.
        Assert.Equal("Monster Lv.4<color='#00ff00'> (▲2)</color>(<color='#00ff00'>20.0%</color>)", card.textType!.Content);
        // Without a monster after, the same card must lose both marks and fall back to the rate of
        // the monster before, which has no experience.
        card.SetUnitCompareDesc(before, null, null);
        Assert.Equal("Monster Lv.4(0.0%)", card.textType.Content);
    }

    [Fact]
    public void A_level_that_needs_no_experience_shows_no_share_rather_than_a_division_by_zero()
    {
        // A bonus of 0 brings the experience needed down to 0, so the 30 points held would be
        // divided by zero if the rate had no guard.
        Kaldor.fMonNeedExpBonus = 0f;
        var card = f.New();
        Show(card, Monster(3, exp: 30));
        Assert.Equal("Monster Lv.4(0.0%)", card.textType!.Content);
    }

    [Fact]
    public void A_hero_without_hero_stats_shows_question_marks_in_both_layouts_and_its_skills_only_in_the_new_panel()
    {
        // The hero needs at least one starting skill, because the check of the new panel reads the
        // first entry of that list.
        var hero = BData.dictUnit.Values.First(u => u.isHero && u.listStartSkill.Count > 0);
        var old = f.New(newStat: false);
        // The third argument decides whether the hero's stats are given: false here writes
        // question marks, and the last call of this test passes true and gets the base life.
        old.InitUnitCardForDic(hero, 1f, false, false, false, false, null, false, false);
        Assert.Equal("?\n?\n?", old.textMonDescR!.Content);
        Assert.DoesNotContain(S("UI0001"), old.textMonDescL!.Content, StringComparison.Ordinal);
        Assert.Null(old.goNewStat);

        var card = f.New();
        card.InitUnitCardForDic(hero, 1f, false, false, false, false, null, false, false);
        Assert.Equal(("?", "?", "?"), (card.textNewHP!.Content, card.textNewAtk!.Content, card.textNewDef!.Content));
        // The expected name goes through the same Truncate call and limit, so the check holds for
        // short and long skill names alike.
        Assert.Contains(Kaldor.Truncate(BData.GetSkill(hero.listStartSkill[0]).strName, Kaldor.nMaxSkillNameLenght)!, card.textNewSkillDesc!.Content, StringComparison.Ordinal);
        Assert.False(card.textMonDescR!.Node.ActiveSelf, "the new panel leaves the old columns hidden");

        card.InitUnitCardForDic(hero, 1f, true, false, false, false, null, false, false);
        Assert.Equal(NumberFormats.Format(hero.fHPBase, "N0"), card.textNewHP.Content);
    }

    [Fact]
    public void A_long_skill_name_is_shortened_in_the_new_panel_only()
    {
        // A limit of 3 keeps four characters and then adds two dots, so the cut falls one
        // character later than the number suggests. The guard below asks for more than four
        // characters, since a shorter name would have nothing to lose.
        Kaldor.nMaxSkillNameLenght = 3;
        var skill = BData.GetSkill(SkillKey.eSlime);
        Assert.True(skill.strName.Length > 4, "the case needs a skill name longer than the limit");
        var card = f.New();
        Show(card, Monster());
        Assert.Equal(skill.strName[..4] + "..(" + Kaldor.GetSkillGrade(skill.nGrade) + ")", card.textNewSkillDesc!.Content);
        // The old layout ignores the limit and writes the full name on a line of its own, with the
        // grade in brackets as in the new panel.
        var old = f.New(newStat: false);
        Show(old, Monster());
        Assert.EndsWith("\n" + skill.strName + "(" + Kaldor.GetSkillGrade(skill.nGrade) + ")", old.textMonDescR!.Content, StringComparison.Ordinal);
    }

    /// <summary>
    /// For a room the count alone is enough to write " +2". A monster also needs its bUpgrade flag:
    /// with the count 2 and the flag off the plain name appears, and with the flag on come the
    /// prefix, the count and the purple colour.
    /// </summary>
    [Fact]
    public void Upgrades_not_yet_taken_show_after_a_rooms_name_but_not_after_a_monsters()
    {
        var room = BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eDarkRoad && r.eRoomType == RoomType.eFight);
        var card = f.New();
        card.InitRoomCard(CardCmd.eRoom, new PlayerAreaData { uID = 4, eRoomID = room.eRoomKey, nUpgrade = 2 }, false, 0, 0f, 1f, false, null, false);
        Assert.Equal(room.strName + " +2", card.txtName!.Content);
        var m = Monster();
        m.nUpgrade = 2;
        Show(card, m);
        Assert.Equal(BData.GetUnit(1).strName, card.txtName.Content);
        m.bUpgrade = true;
        Show(card, m);
        Assert.Equal("Upgraded " + BData.GetUnit(1).strName + " +2", card.txtName.Content);
        CardFixture.SameColour(new Color(0.75f, 0.06f, 1f), card.txtName.Color, "an upgraded monster's name");
    }

    /// <summary>
    /// The unit is found from the equipment's id: 1101 leads to unit 101, and 2001 leads to unit
    /// 10001 with "Fallen " put before its name.
    /// </summary>
    [Theory]
    // equipment id, the unit its name comes from, whether it is the fallen form
    [InlineData(1101, 101, false)]
    [InlineData(2001, 10001, true)]
    public void Monster_equipment_is_named_after_its_unit(short sID, short unit, bool fallen)
    {
        string owner = BData.GetUnit(unit).strName;
        var card = f.New();
        card.InitEquipmentCard(CardCmd.eEquipment, new PlayerEquipmentData { sID = sID, listSkill = [] }, 1f);
        Assert.Equal((fallen ? "Fallen " + owner : owner) + "'s own equipment", card.txtName!.Content);
    }

    [Fact]
    public void Equipment_of_id_3000_or_more_keeps_the_cards_name()
    {
        // The row must exist before the card is filled; it borrows the icon of equipment 1 so that
        // the card has a picture to load.
        BData.dictEquipment[3000] = new EquipmentData { sID = 3000, strIcon = BData.GetEquipment(1)!.strIcon, listSkill = [] };
        var card = f.New();
        // The name is written beforehand because a card that leaves the text alone can only be
        // recognised by a text that survives the filling.
        card.txtName!.Content = "kept";
        card.InitEquipmentCard(CardCmd.eEquipment, new PlayerEquipmentData { sID = 3000, listSkill = [] }, 1f);
        Assert.Equal("kept", card.txtName.Content);
    }

    /// <summary>
    /// The tooltip is one string whose parts are separated by "@": inheritance, then level and
    /// stats, then skills, then keywords. The three numbers after the skill list are the growths of
    /// life, attack and defence. The last number limits the keywords, so with 2 of three only eRage
    /// and eTrick appear. Stats are rounded and grouped, 1234.4 giving "1,234".
    /// </summary>
    [Fact]
    public void A_monsters_tooltip_carries_inheritance_level_three_marked_stats_skills_and_the_unlocked_keywords()
    {
        var card = f.New();
        card.SetUnitTooltip("Monster Lv.5", 1234.4, 20.4, 3, [SkillKey.eSlime], 2, 0, -1, true, [SkillKey.eDarkSlime],
            [KeywordKey.Name.eRage, KeywordKey.Name.eTrick, KeywordKey.Name.eNature], 2);
        Assert.Equal("[InheritTrue]@Monster Lv.5"
            + "\nDemon king's life : 1,234<color='#00ff00'> (▲2)</color>"
            + "\n× ATK : 20<color='gray'> (-)</color>"
            + "\nDefence : 3<color='red'> (▼1)</color>"
            + "@SkillKeyeSlime,SkillKeyeDarkSlime,@KeywordKeyeRage,KeywordKeyeTrick,", card.strTooltip);
        // With no skills, a null second skill list and a keyword limit of 0, the string still ends
        // in the "@" that closes the stats.
        card.SetUnitTooltip("Lv", 1, 1, 1, [], 0, 0, 0, false, null, [KeywordKey.Name.eRage], 0);
        Assert.Equal("[InheritFalse]@Lv\nDemon king's life : 1<color='gray'> (-)</color>\n× ATK : 1<color='gray'> (-)</color>"
            + "\nDefence : 1<color='gray'> (-)</color>@", card.strTooltip);
    }

    [Fact]
    public void A_monster_wearing_equipment_hands_its_icon_the_equipment_tooltip()
    {
        var equipment = BData.GetEquipment(1)!;
        var m = Monster();
        // The equipment names only its id and skills; life, attack and defence in the tooltip are
        // read from the BData row with that id.
        m.listNewEquipment = [new PlayerEquipmentData { sID = 1, listSkill = [SkillKey.eSlime, SkillKey.eKingSlime] }];
        var card = f.New();
        Show(card, m);
        Assert.Equal("PlayerEquipment/1/Demon king's life:" + NumberFormats.Format(equipment.fHP, "N0") + "\n× ATK:"
            + NumberFormats.Format(equipment.fAttack, "N0") + "\nDefence:" + NumberFormats.Format(equipment.fDefence, "N0")
            + "/SkillKeyeSlime,SkillKeyeKingSlime,", card.strEquipTooltip);
        Assert.True(card.imgMonEquipment!.Node.ActiveSelf);
        // Filling the same card with an unequipped monster must empty the string, or the icon
        // would keep describing the previous monster's equipment.
        Show(card, Monster());
        Assert.Equal("", card.strEquipTooltip);
    }

    /// <summary>
    /// The expected string is built by the same SetRoomTooltip call, so the case pins which values
    /// are handed over, above all the bare type label in the place of the level.
    /// </summary>
    [Fact]
    public void The_room_kinds_tooltip_level_is_its_type_alone()
    {
        var card = f.New();
        card.InitRoomCardForDic(RoomKey.eBless, 1f, false, null);
        RoomData room = BData.GetRoom(RoomKey.eBless);
        Assert.Equal(Kaldor.SetRoomTooltip(RoomKey.eBless, S("UI0008"), room.strDesc, BData.IsInheritRoom(room), room.bActive, room.bUnique), card.strTooltip);
    }

    /// <summary>
    /// A null text means that the gauge is hidden. Prisoner 31 has a prisoner record but no torture
    /// record, hence the question marks; 33 has taken 25 of 100 damage, which leaves 75%.
    /// </summary>
    public static TheoryData<string, long, bool, string?> Prisoners => new()
    {
        { "a kind without a record", 0, false, null },
        { "under torture without a record", 31, true, "???" },
        { "under torture, three days left", 32, true, "D-3" },
        { "three quarters of its mind left", 33, false, "75%" },
    };

    [Theory]
    [MemberData(nameof(Prisoners))]
    public void A_prisoners_gauge_counts_torture_days_or_shows_its_mind_in_its_colour(string what, long uID, bool torture, string? text)
    {
        var hero = BData.dictUnit.Values.First(u => u.isHero && u.imgPrisoner is not null);
        int today = Kaldor.nDay;
        foreach (long id in new long[] { 31, 32, 33 })
        {
            Kaldor.current.dictPrisoner[id] = new PlayerPrisonerData { uID = id, sID = hero.sID, nMaxMental = 100, nDmgMental = 25 };
        }
        // Only prisoner 32 gets a torture record. The countdown is the end day minus today, 3, and
        // not the whole span of 5 days from the start.
        Kaldor.current.dictTorture[1] = new PlayerTortureData { uID = 1, uPrisonerID = 32, nStartDay = today - 2, nEndDay = today + 3 };
        var card = f.New();
        card.InitPrisonerCard(CardCmd.ePrisoner, hero.sID, uID, 1f, torture);
        Assert.True(card.imgMental!.Node.ActiveSelf == text is not null, what);
        if (text is null)
        {
            return;
        }
        Assert.Equal(text, card.textMental!.Content);
        // Torture gives a fixed gray, while a free prisoner's colour follows the remaining share
        // 0.75 at an alpha of 0.7.
        Color gauge = torture ? new Color(0.5f, 0.5f, 0.5f) : Kaldor.GetMentalColor(0.75f).WithAlpha(0.7f);
        CardFixture.SameColour(gauge, card.imgMental.Color, what);
        Assert.Equal(torture, card.imgMonBatchState!.Node.ActiveSelf);
    }
}
