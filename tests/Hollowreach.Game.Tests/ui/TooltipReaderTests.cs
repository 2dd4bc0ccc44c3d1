/*
 * Gives the shared tooltip texts full of tags and compares the rows it builds: their titles,
 * order, colours, descriptions and the resulting panel height. A text is cut at @ signs into
 * pieces, with flags in the first, a stat block in the second and names of skills, keywords,
 * buffs, powers or relics after them. Most tests go through Read, which fills the panel beside one
 * fixed card and returns the titles. The same panel and rows serve one reading after another, so a
 * test that reads twice also checks that nothing of the first reading is left. Definitions and
 * strings come from TooltipRows.Put and from entries a test adds to BData itself.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The shared tooltip reading tagged texts into rows, on a page of the headless host.</summary>
[Collection(nameof(BData))]
public sealed class TooltipReaderTests : IDisposable
{
    private readonly PageFixture f = new(prepare: TooltipRows.Put, withDefinitions: true);
    private readonly TestPage page;
    /// <summary>
    /// Stands 300 high, and that height is the limit the panel may grow to in the size tests.
    /// </summary>
    private readonly RectTransform card;

    public TooltipReaderTests()
    {
        // Rows measure their texts in the game font.
        TooltipRows.UseGameFont(BData.LanguageEng);
        page = f.Open<TestPage>("PageA");
        // Needs the open page to stand on, so it cannot be made before it.
        card = TooltipRows.Card(page, new Vector2(300f, 400f), new Vector2(100f, 300f));
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private TooltipScroll Panel => Kaldor.tooltipScroll!;

    /// <summary>
    /// Replaces whatever the panel showed before and returns the titles of the new rows. With
    /// progress set, growing relics and rooms may add a row of their own.
    /// </summary>
    private string[] Read(string text, bool progress = false)
    {
        Kaldor.SetTooltip(text, card, page.Node.GetComponent<RectTransform>(), bEventProgress: progress);
        return TooltipRows.Titles(Panel.listItem);
    }

    /// <summary>
    /// The list also keeps rows that a shorter reading has hidden, so only active ones count, in
    /// list order.
    /// </summary>
    private TooltipScrollItem[] Shown => [.. Panel.listItem.Where(r => r.Node.ActiveSelf)];

    [Fact]
    public void A_prison_that_cannot_be_carried_over_and_charges_shows_its_flags_its_stats_then_each_buff_once()
    {
        // The three booleans become the Inherit, RoomActive and RoomUnique tags in that order,
        // followed by the level and the description as pieces of their own.
        string text = Kaldor.SetRoomTooltip(RoomKey.ePrison, "Lv 3", BData.GetRoom(RoomKey.ePrison).strDesc, false, true, false);

        Assert.Equal("[RoomePrison][InheritFalse][RoomActiveTrue][RoomUniqueFalse]@Lv 3@[SLOW] then [STUN], [SLOW] again", text);
        // InheritFalse and RoomActiveTrue bring a row each, while RoomUniqueFalse brings none.
        // [SLOW] occurs twice in the description but gets one row, at its first place.
        Assert.Equal(["(ui_not_inherit)", "(ui_appear_in_trial)", "(ui_charge_facility_title)", "Stats", "Slow", "Stun"], Read(text));
        Assert.Equal([TooltipText.FlagRed, TooltipText.FlagRed, TooltipText.FlagRed, TooltipText.TitleYellow, TooltipScrollItem.TitleOrange, TooltipScrollItem.TitleOrange],
            Shown.Select(r => r.txtName!.Color));
        // Every description ends in a space and a line break, even an empty one. The Stats row
        // shows the second piece as it stands.
        Assert.Equal([" \n", " \n", "ui_charge_facility_desc \n", "Lv 3 \n", "moves less \n", "stands still \n"], Shown.Select(r => r.txtDesc!.Content));
        Assert.All(Shown, r => Assert.False(r.imgIcon!.Node.ActiveSelf, "no row of the reader has an icon"));
    }

    /// <summary>
    /// In the first case the piece between the two @ signs is empty, so no Stats row appears. A
    /// flag repeated within the first piece still gives one row.
    /// </summary>
    [Theory]
    [InlineData("[RoomeAltar][InheritTrue][RoomActiveFalse][RoomUniqueTrue]@@", new[] { "(ui_appear_in_trial)", "(ui_unique_facility_name)" })]
    // Flags count in the first piece only; the stat block needs a second piece that is not empty.
    [InlineData("x@[InheritFalse][RoomePrison]@[RoomUniqueTrue]", new[] { "Stats" })]
    [InlineData("[InheritFalse][InheritFalse]", new[] { "(ui_not_inherit)" })]
    public void Flags_come_from_the_first_piece_each_once(string text, string[] titles) => Assert.Equal(titles, Read(text));

    [Fact]
    public void Two_skills_naming_one_buff_show_it_once_after_the_first_skill()
    {
        // The buff a skill names follows that skill directly. Slow is shown under Ooze and not
        // repeated under Murk, the second eSlime adds nothing, and the comma at the end makes no
        // empty row.
        Assert.Equal(["Stats", "Skill : Ooze", "Slow", "Skill : Murk", "Stun"],
            Read("[InheritTrue]@Lv 1@SkillKeyeSlime,SkillKeyeDarkSlime,SkillKeyeSlime,"));
        Assert.Equal(TooltipText.TitleYellow, Shown[1].txtName!.Color);
    }

    [Fact]
    public void Only_the_first_piece_that_lists_keywords_is_read()
    {
        // The piece with eTrick is the first to list keywords, so the eRage piece after it is
        // ignored. Skills in an earlier piece do not count as keywords.
        Assert.Equal(["Stats", "Skill : Crown", "Trait : Trick"], Read("[InheritTrue]@Lv 1@SkillKeyeKingSlime,@KeywordKeyeTrick,@KeywordKeyeRage,"));
        // A text without any @ can list keywords as well; the repeated eRage gives no second row.
        Assert.Equal(["Trait : Rage", "Stun", "Trait : Trick"], Read("KeywordKeyeRage,KeywordKeyeTrick,KeywordKeyeRage"));
    }

    [Fact]
    public void A_top_bar_relic_shows_its_own_row_then_what_its_description_names()
    {
        // The rows after the relic come from its own description, so the [SLOW] that follows the
        // tag in the text is not shown.
        Assert.Equal(["Relic : Deed", "Stun", "Lash"], Read("[TopBarReliceTransDeed] [SLOW]"));
        Assert.Equal("[STUN] and [WHIP]", BData.GetRelic(RelicKey.eTransDeed).strDesc);
        // A relic tag alone gives no row of the relic itself; each relic once.
        Assert.Equal(["Stun", "Lash", "Slow"], Read("[RelicKeyeTransDeed][RelicKeyeWetPurse][RelicKeyeTransDeed]"));
    }

    [Fact]
    public void Powers_are_described_for_the_demon_kings_attack_when_no_unit_is_in_play()
    {
        Read("[WHIP]");
        // Without a demon king the computed attack is 30; the power hits for twice the attack.
        Assert.Equal("hits for 60 \n", Shown.Single().txtDesc!.Content);

        // On the dungeon page his unit in play counts, once there is one.
        var dungeon = new Hollowreach.Engine.Core.Node("pageDefence").AddComponent<Hollowreach.Game.Defence.pageDefence>();
        // The page exists but has no demon king's unit yet, so the reading must still use 30 and
        // give 2 × 30 = 60.
        Read("[WHIP]");
        Assert.Equal("hits for 60 \n", Shown.Single().txtDesc!.Content);
        // With a unit in play its fCalcAtk of 45 replaces the 30, which gives 2 × 45 = 90.
        dungeon.MWUnit = new Hollowreach.Engine.Core.Node("DemonKing").AddComponent(new Hollowreach.Game.Battle.Unit { fCalcAtk = 45d });
        Read("[WHIP]");
        Assert.Equal("hits for 90 \n", Shown.Single().txtDesc!.Content);
    }

    [Fact]
    public void A_component_replaces_the_text_by_its_template_and_an_area_without_one_leaves_it()
    {
        BData.dictRoomComponent[RoomComponentKey.eSmallGenerator] = new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator, eType = RoomType.eFunction, fValue = 1f, fMaxValue = 1f };
        TextRows.Put(("RUMCOMPONENT_eSmallGenerator", "Spikes"), ("RUMCOMPONENTDESC_eSmallGenerator", "[STUN] more"));
        // The number in quotes in the text is the key of this dictionary. Area 7 has no component,
        // so its [SLOW] is read; area 8 has one, whose template names [STUN], and its [SLOW] is
        // dropped.
        Kaldor.dictCurrentBattleArea[7] = new PlayerAreaData { uID = 7, eRoomID = RoomKey.ePrison };
        Kaldor.dictCurrentBattleArea[8] = new PlayerAreaData { uID = 8, eRoomID = RoomKey.eAltar };
        Kaldor.dictCurrentBattleArea[8].dataRoomComponent.eKey = RoomComponentKey.eSmallGenerator;

        Assert.Equal(["Slow"], Read("PlayerRoomComponent'7'[SLOW]"));
        Assert.Equal(["Spikes", "Stun"], Read("PlayerRoomComponent'8'[SLOW]"));
    }

    /// <summary>
    /// An id of 5 takes its own equipment name, 1500 is titled after unit 500 and 2100 after unit
    /// 20100, while 3000 fits none of these and has an empty title.
    /// </summary>
    [Theory]
    [InlineData((short)5, "Pick")]
    [InlineData((short)1500, "Imp's gear")]
    [InlineData((short)2100, "Ghoul's gear")]
    [InlineData((short)3000, "")]
    public void Equipment_is_titled_by_its_id_range(short id, string title)
    {
        BData.dictEquipment[5] = new EquipmentData { sID = 5 };
        BData.dictUnit[500] = new UnitData { sID = 500 };
        BData.dictUnit[20100] = new UnitData { sID = 20100 };
        TextRows.Put(("EQUIP_5", "Pick"), ("UNIT_500", "Imp"), ("UNIT_20100", "Ghoul"));

        // Only the first title is compared, because the skill at the end of the text adds rows of
        // its own.
        Assert.Equal([title], Read($"PlayerEquipment/{id}/HP 5/SkillKeyeSlime").Take(1));
        Assert.Equal("HP 5 \n", Shown[0].txtDesc!.Content);
    }

    [Fact]
    public void A_text_that_names_nothing_hides_the_tooltip_and_a_foreign_name_abandons_the_reading()
    {
        Assert.Empty(Read("nothing to see"));
        Assert.False(Panel.Node.ActiveSelf);
        // Key names are matched with their case, so "eslime" is not eSlime and the reading throws.
        Assert.Throws<FormatException>(() => Read("SkillKeyeslime,"));
        // A bare number is refused too, although .NET's own enum parsing would accept it.
        Assert.Throws<FormatException>(() => Read("KeywordKey0"));
        // A skill that is a key but has no definition is skipped.
        Assert.Empty(Read("SkillKeyeSlimeGirl,"));
    }

    [Fact]
    public void Ten_rows_of_100_beside_a_parent_300_high_give_a_panel_300_high_over_1050_that_scrolls()
    {
        Kaldor.SetSimpleTooltip([.. Enumerable.Range(1, 10).Select(i => "row " + i)], [], card, null);
        foreach (TooltipScrollItem row in Shown)
        {
            // The heights are set by hand after the rows were filled, so the panel has to be sized
            // again with the call below.
            row.rt!.SetSizeWithCurrentAnchors(RectAxis.Vertical, 100f);
        }
        Panel.Size(card.Rect.Height * card.LocalScale.Y, 4f);

        Assert.Equal(10, Shown.Length);
        // The content is 10 rows × 100, plus 10 gaps × 4, plus 10 of padding = 1050; the panel
        // stops at the card's 300 and the rest is reached by scrolling.
        Assert.Equal((300f, 1050f), (Panel.rtTooltip!.Rect.Height, Panel.vlLayout!.RectTransform.Rect.Height));
    }

    [Fact]
    public void The_panel_is_as_tall_as_its_rows_up_to_the_parents_height()
    {
        Read("[SLOW][STUN]");
        // A gap of 4 is counted after every row, the last included, on top of a fixed 10.
        float content = 10f + Shown.Sum(r => r.rt!.Rect.Height + 4f);
        Assert.Equal(content, Panel.rtTooltip!.Rect.Height, 3);
        Assert.Equal(TooltipScroll.DefaultWidth, Panel.rtTooltip.Rect.Width);
        Read(string.Concat(Enumerable.Repeat("[InheritFalse]@x@SkillKeyeSlime,SkillKeyeDarkSlime,SkillKeyeKingSlime,[WHIP]", 1)));
        // This text may need more than the card's height, so the expected value is the smaller of
        // 300 and the content.
        Assert.Equal(MathF.Min(300f, 10f + Shown.Sum(r => r.rt!.Rect.Height + 4f)), Panel.rtTooltip.Rect.Height, 3);
    }

    [Fact]
    public void Simple_tooltips_with_two_titles_and_one_description_give_two_rows_the_second_without_one()
    {
        // Fills three rows first, so that the two titles below also show that the third row is
        // hidden again.
        Read("[SLOW][STUN][WHIP]");
        Kaldor.SetSimpleTooltip(["First", "Second"], ["about it"], card, null);

        Assert.Equal(["First", "Second"], TooltipRows.Titles(Panel.listItem));
        Assert.Equal(["about it \n", " \n"], Shown.Select(r => r.txtDesc!.Content));
        Assert.All(Shown, r => Assert.Equal(TooltipScrollItem.TitleOrange, r.txtName!.Color));
        // Simple tooltips leave 5 between rows, where tagged texts leave 4.
        float content = 10f + Shown.Sum(r => r.rt!.Rect.Height + 5f);
        Assert.Equal(content, Panel.rtTooltip!.Rect.Height, 3);
    }

    [Fact]
    public void With_growth_on_a_relic_at_0_shows_a_progress_row_before_its_buffs_and_a_room_only_above_0()
    {
        BData.dictRelic[RelicKey.eIncompleteGene] = new RelicData { eKey = RelicKey.eIncompleteGene };
        TooltipRows.Room(RoomKey.eWorldSeedling);
        TextRows.Put(("RELIC_eIncompleteGene", "Gene"), ("RLCDSC_eIncompleteGene", "[SLOW]"));

        Assert.Equal(["Relic : Gene", "Slow"], Read("[TopBarReliceIncompleteGene]"));
        // The relic's growth is still 0 and it shows 0.0% all the same; without the progress
        // argument, as just above, the row is absent.
        Assert.Equal(["Relic : Gene", "Progress : 0.0%", "Slow"], Read("[TopBarReliceIncompleteGene]", progress: true));
        TooltipScrollItem progressRow = Shown[1];
        Assert.Equal((Hollowreach.Engine.Rendering.Color.White, true, TooltipText.FlagRed, " \n"),
            (progressRow.txtName!.Color, progressRow.txtName.Outline, progressRow.txtName.OutlineColor, progressRow.txtDesc!.Content));

        // A room at 0 gives no progress row, and with nothing else to show the result is empty.
        Assert.Empty(Read("[RoomeWorldSeedling]", progress: true));
        Kaldor.SetInt(ValueKey.eEnterWorldTreeSeeding, 25);
        // The stored 25 is written as a percentage with one decimal, and naming the room twice
        // still gives one row.
        Assert.Equal(["Progress : 25.0%"], Read("[RoomeWorldSeedling][RoomeWorldSeedling]", progress: true));
        Read("[SLOW][STUN]");
        // Rows are reused, so the outline that the progress row switched on must be switched off
        // when an ordinary buff fills it.
        Assert.All(Shown, r => Assert.False(r.txtName!.Outline, "a row filled again loses the outline it had"));
    }
}
