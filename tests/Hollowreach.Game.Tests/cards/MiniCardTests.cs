/*
 * Checks the mini card by instantiating its template on a card fixture's page, calling one of its
 * Init overloads and reading the nodes, texts and colours it leaves. One theory covers the set-up
 * forms: Forms names them, Run sets the card up and returns the expected values, and the test
 * compares these with the card. The other tests take single parts, such as the grade star, keyword
 * icons, price panel and blinding. Expected values are mostly read from the loaded tables, and
 * unlocks and modes are set on Kaldor.current before the call that depends on them.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The mini card over its set-up forms on the shipped content, and its icons, price tag and blinding.</summary>
[Collection(nameof(BData))]
public sealed class MiniCardTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The template must be registered before Instantiate can find it by name. One host step passes
    /// before the card is handed out.
    /// </summary>
    private ScrollItemMiniCard New()
    {
        var templates = f.F.Host.Runtime.Templates;
        ScrollItemMiniCard.RegisterTemplate(templates);
        var card = templates.Instantiate(ScrollItemMiniCard.TemplateName, f.Page.Node).GetComponent<ScrollItemMiniCard>()!;
        f.F.Host.Step();
        return card;
    }

    /// <summary>
    /// Returns the first n real skills in table order, leaving out the eNone entry; a shorter table
    /// would give fewer.
    /// </summary>
    private static SkillKey[] Skills(int n) => BData.dictSkill.Keys.Where(k => k != SkillKey.eNone).Take(n).ToArray();

    /// <summary>
    /// These strings are the case labels in Run. Only "torture tool" has no label and is handled by
    /// the default branch, so a new form needs a case of its own or it would be run as a torture
    /// tool.
    /// </summary>
    public static TheoryData<string> Forms => new()
    {
        "monster", "upgraded monster", "prisoner", "room", "room component", "room kind", "hero upgrade", "skill", "unit", "relic", "equipment", "event", "torture tool",
    };

    // Each form on a card that showed an upgraded monster before: the kind, level text (null when the block is
    // hidden), upgrade text (null when hidden), grade text (null when hidden) and whether the background is the room one.
    private static (ItemType Kind, string? Level, string? Upgrade, string? Grade, bool RoomBack) Run(ScrollItemMiniCard card, string form)
    {
        // The caller has already left "+2" and grade "7" on the card. A branch that expects these
        // values without setting them states that its form leaves that block alone, while null
        // states that the form hides it.
        switch (form)
        {
            case "monster":
                // Level and grade are stored from zero and shown from one, so level 0 reads "Lv.1"
                // and the unit's byGrade gets 1 added.
                card.Init(new PlayerMonsterData { uID = 5, sID = 1, nLevel = 0 }, null, false, false);
                return (ItemType.ePlayerMonster, "Lv.1", null, (BData.GetUnit(1).byGrade + 1).ToString(), false);
            case "upgraded monster":
                // Stored level 6 reads "Lv.7" and nUpgrade 1 reads "+2". The frame colour is
                // checked here because the returned tuple has no place for it.
                card.Init(new PlayerMonsterData { uID = 5, sID = 1, nLevel = 6, nUpgrade = 1, bUpgrade = true }, null, false, false);
                CardFixture.SameColour(ScrollItemMiniCard.FrameUpgraded, card.imgFrame!.Color, "upgraded frame");
                return (ItemType.ePlayerMonster, "Lv.7", "+2", (BData.GetUnit(1).byGrade + 1).ToString(), false);
            case "prisoner":
                // The level text shows the mental share left: (4 - 1) / 4 = 75.00%.
                card.Init(new PlayerPrisonerData { uID = 9, sID = 10001, nMaxMental = 4, nDmgMental = 1 }, null);
                return (ItemType.ePlayerPrisoner, "Mt. 75.00%", null, (BData.GetUnit(10001).byGrade + 1).ToString(), false);
            case "room":
            {
                RoomData room = BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eNone && r.eRoomKey != RoomKey.eDarkRoad);
                card.Init(new PlayerAreaData { uID = 3, eRoomID = room.eRoomKey, nLevel = 2 }, null);
                return (ItemType.ePlayerRoom, "Lv.3", null, (room.byGrade + 1).ToString(), true);
            }
            case "room component":
                card.Init(BData.dictRoomComponent.Values.First());
                // The level block stays visible with an empty text, which is why "" is expected
                // and not null; upgrade and grade are left over from before.
                return (ItemType.eRoomComponent, "", "+2", "7", true);
            case "room kind":
            {
                RoomData room = BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eNone);
                // A room kind has no level of its own, so this form hides the level and upgrade
                // blocks that the player's room form treats differently only in the level.
                card.Init(room, null);
                return (ItemType.eRoom, null, null, (room.byGrade + 1).ToString(), true);
            }
            case "hero upgrade":
                card.Init(BData.dictHeroUpgrade.Values.First());
                // This form hides level, upgrade and grade alike, so its own description text is
                // checked as the sign that it ran.
                Assert.True(card.textHeroUpgradeDesc!.Node.ActiveSelf);
                return (ItemType.eHeroUpgradeCard, null, null, null, false);
            case "skill":
            {
                // A skill's nGrade is shown as it is, so 3 reads "3"; the other forms add 1 to
                // byGrade. A single skill lights exactly one grade icon.
                SkillData skill = BData.dictSkill.Values.First(s => s.nGrade == 3);
                card.Init(skill);
                Assert.Equal(1, card.listSkillGrade.Count(i => i.Node.ActiveSelf));
                return (ItemType.eSkill, null, "+2", "3", false);
            }
            case "unit":
                card.Init(BData.GetUnit(1), null, false, false);
                return (ItemType.eUnit, null, null, (BData.GetUnit(1).byGrade + 1).ToString(), false);
            case "relic":
            {
                RelicData relic = BData.dictRelic.Values.First();
                // The level block is hidden, but the earlier "+2" stays, as it does for skills,
                // equipment, events and torture tools.
                card.Init(relic);
                return (ItemType.eRelic, null, "+2", (relic.byGrade + 1).ToString(), false);
            }
            case "equipment":
            {
                EquipmentData item = BData.dictEquipment.Values.First();
                card.Init(item, null);
                return (ItemType.eEquipment, null, "+2", (item.byGrade + 1).ToString(), false);
            }
            case "event":
                card.Init(BData.dictEvent.Values.First());
                return (ItemType.eEvent, null, "+2", "7", false);
            default:
                // Without a prisoner the tool still sets up; it hides the grade but leaves the
                // upgrade text.
                card.Init(BData.dictTortureTool.Values.First(), null, null, null);
                return (ItemType.eTortureTool, null, "+2", null, false);
        }
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_form_shows_its_kind_level_upgrade_grade_and_background_over_what_the_card_showed(string form)
    {
        var card = New();
        // Before: an upgraded monster with grade 7, so what a form leaves alone is seen to stay.
        card.Init(new PlayerMonsterData { uID = 4, sID = 1, nLevel = 6, nUpgrade = 1, bUpgrade = true }, null, false, false);
        // This has to follow Init, which writes the unit's own grade and would replace the 7.
        card.SetGrade(7);
        var (kind, level, upgrade, grade, roomBack) = Run(card, form);
        Assert.Equal(kind, card.eType);
        Assert.True(card.Node.ActiveSelf, $"{form}: the card is shown");
        // A hidden block is read as null, so old text left inside it does not count. The upgrade
        // and grade lines work the same way.
        Assert.Equal(level, card.goLevel!.ActiveSelf ? card.textLv!.Content : null);
        Assert.Equal(upgrade, card.textUpgrade!.Node.ActiveSelf ? card.textUpgrade.Content : null);
        Assert.Equal(grade, card.textGrade!.Node.ActiveSelf ? card.textGrade.Content : null);
        CardFixture.SameColour(roomBack ? ScrollItemMiniCard.RoomBackground : Hollowreach.Engine.Rendering.Color.Black, card.imgBG!.Color, $"{form}: background");
        Assert.NotNull(card.obj);
    }

    [Theory]
    [InlineData(5, true, "star_f01")]
    [InlineData(6, true, "star_f02")]
    [InlineData(-1, false, null)]
    public void The_grade_star_turns_at_six_and_hides_below_zero(int grade, bool shown, string? star)
    {
        // Grade 5 is the last with the first star and 6 the first with the second. For -1 both
        // star and number are hidden, and no sprite is compared.
        var card = New();
        card.SetGrade(grade);
        Assert.Equal(shown, card.imgGrade!.Node.ActiveSelf);
        Assert.Equal(shown, card.textGrade!.Node.ActiveSelf);
        if (star is not null)
        {
            Assert.Same(ResourceMgr.GetEtcSprite(star), card.imgGrade.Sprite);
            // Assert.Same would also pass if both sprites were null, so the sprite is checked to
            // exist.
            Assert.NotNull(card.imgGrade.Sprite);
        }
    }

    [Fact]
    public void Five_skills_on_four_slots_show_four_icons_and_four_lines_the_fourth_with_its_break()
    {
        var card = New();
        SkillKey[] five = Skills(5);
        card.Init(new PlayerMonsterData { uID = 5, sID = 1, listSkill = [.. five] }, null, true, false);
        Assert.Equal(4, card.listSkillGrade.Count(i => i.Node.ActiveSelf));
        string[] lines = card.textSkill!.Content.Split('\n');
        // Each of the four lines ends with a break, so splitting gives four lines and an empty
        // fifth.
        Assert.Equal(5, lines.Length);
        Assert.Equal("", lines[4]);
        string letter = Kaldor.GetSkillGrade(BData.GetSkill(five[0]).nGrade);
        Assert.Equal(BData.GetSkill(five[0]).strName + "(" + letter + ")", lines[0]);
        Assert.True(card.goCardStat!.ActiveSelf);
        Assert.NotEqual("-", card.textHP!.Content);
    }

    [Fact]
    public void Three_keywords_with_a_maximum_of_two_show_two_icons_leftwards_from_the_corner()
    {
        var card = New();
        // The maximum of 2 drops the third keyword, the repeated eRage, from both the icons and
        // the text.
        card.SetKeyword([KeywordKey.Name.eRage, KeywordKey.Name.eVanguard, KeywordKey.Name.eRage], 2, true);
        var shown = card.listKeywordIcon.Where(i => i.Node.ActiveSelf).ToList();
        Assert.Equal(2, shown.Count);
        float w = shown[0].RectTransform.SizeDelta.X;
        // The last icon sits at the corner and the one before it is moved left by its width plus a
        // gap of 10.
        Assert.Equal([new Vector2(-(w + 10f), 0f), Vector2.Zero], shown.Select(i => i.RectTransform.AnchoredPosition));
        Assert.Equal(KeywordData.KeyName(KeywordKey.Name.eRage) + "\n" + KeywordData.KeyName(KeywordKey.Name.eVanguard) + "\n", card.textKeyword!.Content);
        // The next set-up takes them away again.
        card.Reset();
        Assert.DoesNotContain(card.listKeywordIcon, i => i.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 2)]
    [InlineData(BattleMode.eStory, 0)]
    public void A_story_runs_monster_card_has_no_keyword_icons(BattleMode mode, int icons)
    {
        var card = New();
        Kaldor.current.eBattleMode = mode;
        short sID = BData.dictUnit.Values.First(u => u.listKeyword.Count > 2 && u.sID < 10000).sID;
        // One keyword unlocked opens two slots, and the unit has more keywords than that.
        Kaldor.current.dictUnlockKeyword[sID] = [BData.GetUnit(sID).listKeyword[0]];
        // The unit must have more keywords than slots, so that two icons prove the slot limit and
        // not a unit that ran out of keywords.
        Assume(Kaldor.GetKeywordUnlockMax(sID) == 2 && BData.GetUnit(sID).listKeyword.Count > 2, "the unit has two keyword slots");
        card.Init(new PlayerMonsterData { uID = 5, sID = sID }, null, false, false);
        Assert.Equal(icons, card.listKeywordIcon.Count(i => i.Node.ActiveSelf));
    }

    /// <summary>
    /// Guards what a test needs from the loaded tables. It fails the test instead of skipping it,
    /// and the prefix marks the failure as one of set-up.
    /// </summary>
    private static void Assume(bool condition, string what) => Assert.True(condition, "fixture: " + what);

    [Fact]
    public void A_torture_tool_never_used_on_the_hero_keeps_its_effect_and_term_unknown_and_after_use_shows_them()
    {
        var card = New();
        TortureToolData tool = BData.dictTortureTool.Values.First();
        var prisoner = new PlayerPrisonerData { uID = 9, sID = 10001, nMaxMental = 4 };
        // The prisoner goes into the run under its uID 9, the number with which the expected term
        // is asked for below.
        Kaldor.current.dictPrisoner[9] = prisoner;
        // Nothing is recorded for hero 10001 yet, so the panel shows the "tl_0" icon and "???".
        card.Init(tool, prisoner, null, null);
        Assert.True(card.imgPricePanel!.Node.ActiveSelf);
        Assert.Same(ResourceMgr.GetEtcSprite("tl_0"), card.imgPriceIcon!.Sprite);
        Assert.Equal("???", card.textPriceValue!.Content);

        // Tried tools are recorded by the hero's sID, 10001, and not by the prisoner's uID, 9.
        Kaldor.current.dictTortureEffect2[10001] = [tool.eKey];
        card.Init(tool, prisoner, null, null);
        int effect = BData.GetTortureEffect(10001, tool.eKey);
        Assert.Same(ResourceMgr.GetEtcSprite("tl_" + effect), card.imgPriceIcon.Sprite);
        // The expected term is worked out in one of two ways, depending on whether content 325
        // applies to the run.
        int term = Kaldor.IsApplyContent(325, -1) ? Kaldor.Utility.Torture.GetTotalTerm(tool.eKey, -1, 9) : Kaldor.GetTortureTerm(tool.eKey, -1);
        Assert.Equal(BData.GetStrings("ui_day").Replace("[V1]", term.ToString("N0", NumberFormats.Game)), card.textPriceValue.Content);
        Assert.Null(card.textGrade!.Node.ActiveSelf ? card.textGrade.Content : null);
    }

    [Fact]
    public void The_price_panel_fits_its_value_one_fixed_step_later_and_a_second_price_stops_the_first_fix()
    {
        var card = New();
        var panel = card.imgPricePanel!.RectTransform;
        float before = panel.SizeDelta.X;
        // SetPrice leaves the width alone at first; the panel is fitted only once the host has run
        // on.
        card.SetPrice(null, 1234567, true);
        Assert.Equal(before, panel.SizeDelta.X);
        f.F.Host.RunFor(0.1f);
        // The text gets its preferred width plus 5, and the panel adds the icon's width and 20 to
        // that. Both are compared to two decimals.
        float value = card.textPriceValue!.PreferredWidth + 5f;
        Assert.Equal(value + card.imgPriceIcon!.RectTransform.SizeDelta.X + 20f, panel.SizeDelta.X, 2);
        Assert.Equal(value, card.textPriceValue.RectTransform.SizeDelta.X, 2);

        // The first price asks for a fit and the second does not. A fit still running from the
        // first would narrow a panel sized for 1234567, so an unchanged width and an empty
        // _fixHight show that it was stopped.
        card.SetPrice(null, 1, true);
        card.SetPrice(null, 22, false);
        float kept = panel.SizeDelta.X;
        f.F.Host.RunFor(0.1f);
        Assert.Equal(kept, panel.SizeDelta.X);
        Assert.Null(card._fixHight);
    }

    [Fact]
    public void A_lockable_room_not_unlocked_shows_the_lock_and_refuses_the_info_tap_and_the_tap_right_survives_resets()
    {
        var card = New();
        // The room is built by hand so that its lock and event flags do not depend on the tables;
        // only its key is taken from them.
        RoomData room = new() { eRoomKey = BData.dictRoomKind.Keys.First(k => k != RoomKey.eNone), bLock = true, bEvent = false };
        Kaldor.current.listUnlockRoom.Remove(room.eRoomKey);
        card.Init(room, null);
        card.SetDicBlind();
        Assert.True(card.goDicLock!.ActiveSelf);
        Assert.False(card.bTouch);

        Kaldor.current.listUnlockRoom.Add(room.eRoomKey);
        card.SetDicBlind();
        Assert.False(card.goDicLock.ActiveSelf);
        Assert.True(card.bTouch);
        Assert.True(card.imgDicBlind!.Node.ActiveSelf, "not met yet: the cover stays");
        Assert.False(card.goDicUnLog!.ActiveSelf, "lockable and unlocked: no not-met mark");
        card.Reset();
        // Reset must keep the right to tap, so that the info tap that follows is accepted; that
        // last call only has to return without throwing.
        Assert.True(card.bTouch);
        card.OnShowInfoDic();
    }

    [Fact]
    public void A_unit_numbered_as_a_hero_is_never_locked()
    {
        var card = New();
        // The definition says locked, yet no lock is shown for 15000. The tap is still refused
        // until the number is in listLogHero, which also lifts the cover.
        var unit = new UnitData { sID = 15000, bLock = true };
        card.Init(unit, null, false, false);
        card.SetDicBlind();
        Assert.False(card.goDicLock!.ActiveSelf);
        Assert.False(card.bTouch);
        Kaldor.current.listLogHero.Add(15000);
        card.SetDicBlind();
        Assert.True(card.bTouch);
        Assert.False(card.imgDicBlind!.Node.ActiveSelf);
    }

    /// <summary>
    /// The last three values are cover, lock and not-met mark. A met, reachable entry has none; an
    /// unmet one has cover and mark; an unreachable one has cover and lock even though it is
    /// logged; and activeBlack alone covers an entry that is met and reachable.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, false, false, false)]
    [InlineData(false, true, true, false, true, false, true)]
    [InlineData(true, false, false, false, true, true, false)]
    [InlineData(true, true, true, true, true, false, false)]
    public void Blinding_given_directly_covers_the_unmet_and_locks_the_unreachable(bool isLog, bool meetAble, bool black, bool activeBlack,
        bool cover, bool locked, bool unmet)
    {
        var card = New();
        card.SetDicBlind(isLog, meetAble, black, activeBlack);
        Assert.Equal((cover, locked, unmet), (card.imgDicBlind!.Node.ActiveSelf, card.goDicLock!.ActiveSelf, card.goDicUnLog!.ActiveSelf));
        // The cover's node and its image are separate switches: in the unreachable row the node is
        // active while the image is disabled, because black is false.
        Assert.Equal(black, card.imgDicBlind.Enabled);
    }

    [Fact]
    public void A_tap_runs_the_lists_action_and_the_equipment_tap_is_silent_without_equipment()
    {
        var card = New();
        int taps = 0;
        var monster = new PlayerMonsterData { uID = 5, sID = 1 };
        card.Init(monster, () => taps++, false, false);
        f.F.Host.Click(card.Node);
        Assert.Equal(1, taps);
        Assert.Equal("", card.strEquipTooltip);
        // Counted after the card was clicked, so a sound from that click is already in the
        // baseline and only the equipment tap could raise it.
        int clicks = f.F.Audio.StartsOf("click").Count;
        card.OnClickMonEquipment();
        f.F.Host.Step();
        Assert.Equal(clicks, f.F.Audio.StartsOf("click").Count);
    }
}
