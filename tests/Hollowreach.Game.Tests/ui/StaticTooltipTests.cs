/*
 * Fills a page's own list of tooltip rows through the overloads of Kaldor.SetStaticTooltip and
 * reads back which rows show. The constructor opens a test page on small made-up definitions,
 * instantiates a tooltip panel on it and keeps the panel's rows; each test passes a room, skills,
 * keywords, map effects, a unit or a relic and compares the titles in order. A call replaces the
 * earlier rows unless it is told not to hide them. Tests change the shared definitions freely,
 * since each one gets a new fixture.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The rows of a page's own tooltip panel, filled straight from game objects.</summary>
[Collection(nameof(BData))]
public sealed class StaticTooltipTests : IDisposable
{
    /// <summary>
    /// The tooltip rows' templates and the definitions are put in place while the fixture is built,
    /// before a page is opened.
    /// </summary>
    private readonly PageFixture f = new(prepare: TooltipRows.Put, withDefinitions: true);
    private readonly List<TooltipScrollItem> rows;

    public StaticTooltipTests()
    {
        TooltipRows.UseGameFont(BData.LanguageEng);
        var page = f.Open<TestPage>("PageA");
        rows = f.Host.Runtime.Templates.Instantiate(TooltipScroll.TemplateName, page.Node).GetComponent<TooltipScroll>()!.listItem;
        // One frame runs after the panel is instantiated, before a test fills its rows.
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private string[] Titles => TooltipRows.Titles(rows);

    /// <summary>
    /// Rows are reused and hidden, not removed, so the active ones alone are what a player would
    /// see.
    /// </summary>
    private TooltipScrollItem[] Shown => [.. rows.Where(r => r.Node.ActiveSelf)];

    [Fact]
    public void A_room_kind_is_not_inheritable_through_its_first_non_inheritable_ingredient_only_when_it_has_a_recipe()
    {
        // The room has no recipe yet, so there is no ingredient to take a flag from and no row
        // appears.
        RoomData made = TooltipRows.Room(RoomKey.eLuck);
        Kaldor.SetStaticTooltip(rows, made);
        Assert.Empty(Titles);

        made.listRecipe = [RoomKey.eAltar, RoomKey.ePrison];
        // The prison is the second ingredient, so the search has to go on past the altar to find
        // it.
        BData.GetRoom(RoomKey.ePrison).bInherit = false;
        Kaldor.SetStaticTooltip(rows, made);
        Assert.Equal(["(ui_not_inherit)"], Titles);
        Assert.Equal(" \n", Shown[0].txtDesc!.Content);
    }

    [Fact]
    public void A_charging_prison_shows_trial_and_charge_before_its_buffs_and_no_room_shows_nothing()
    {
        // A buff row is shown first, so that the titles below also prove that old rows are
        // cleared.
        Kaldor.SetStaticTooltip(rows, new List<BuffKey> { BuffKey.eDefence });
        RoomData prison = BData.GetRoom(RoomKey.ePrison);
        (prison.bActive, prison.bUnique) = (true, true);
        Kaldor.SetStaticTooltip(rows, prison);

        Assert.Equal(["(ui_appear_in_trial)", "(ui_charge_facility_title)", "(ui_unique_facility_name)", "Slow", "Stun"], Titles);
        // The range 1..3 takes rows 1 and 2 and leaves row 3 out: the charge and the unique flag.
        Assert.Equal(["ui_charge_facility_desc \n", "ui_unique_facility_desc \n"], Shown[1..3].Select(r => r.txtDesc!.Content));
        Assert.Equal([TooltipText.FlagRed, TooltipText.FlagRed, TooltipText.FlagRed, TooltipScrollItem.TitleOrange, TooltipScrollItem.TitleOrange],
            Shown.Select(r => r.txtName!.Color));
        Assert.True(Shown[3].imgIcon!.Node.ActiveSelf, "a buff row carries the buff's icon");
        // The cast picks the room overload, as a bare null would fit several. A null room still
        // clears the rows.
        Kaldor.SetStaticTooltip(rows, (RoomData?)null);
        Assert.Empty(Titles);
    }

    [Fact]
    public void Skills_are_each_followed_by_their_buffs_and_one_naming_none_stands_alone()
    {
        Kaldor.SetStaticTooltip(rows, new List<SkillKey> { SkillKey.eKingSlime, SkillKey.eSlime, SkillKey.eSlimeGirl, SkillKey.eDarkSlime });

        // A skill with no definition has no buff list and gives no row; a buff is listed under every skill naming it.
        Assert.Equal(["Skill : Crown", "Skill : Ooze", "Slow", "Skill : Murk", "Slow", "Stun"], Titles);
        Assert.Equal(TooltipText.TitleYellow, Shown[0].txtName!.Color);
        Assert.False(Shown[0].imgIcon!.Node.ActiveSelf);
    }

    /// <summary>
    /// The maximum counts keywords, not rows: with 2, eRage gives its title and its buff and eTrick
    /// gives one title, three rows in all. Zero and negative numbers give none.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "Trait : Rage", "Stun", "Trait : Trick" })]
    [InlineData(0, new string[0])]
    [InlineData(-1, new string[0])]
    public void Only_the_first_keywords_up_to_the_maximum_can_give_rows(int max, string[] titles)
    {
        // The keywords past the limit get definitions too, so they could give rows if the limit
        // were ignored.
        foreach (KeywordKey.Name name in new[] { KeywordKey.Name.eShadow, KeywordKey.Name.eUndead })
        {
            TooltipRows.Keyword(name);
        }
        BData.SettingTooltipText();
        List<KeywordKey.Name> five = [KeywordKey.Name.eRage, KeywordKey.Name.eTrick, KeywordKey.Name.eShadow, KeywordKey.Name.eUndead, KeywordKey.Name.eFlame];

        Kaldor.SetStaticTooltip(rows, five, max);
        Assert.Equal(titles, Titles);
    }

    [Fact]
    public void A_map_lists_its_effects_each_with_the_buff_it_carries()
    {
        TextRows.Put(("MAPEFFECT_eDmgToHeroFromMonster", "Heroes take [V1] more"), ("MAPEFFECT_eBuffToHeroWhenEnterDungeon", "Heroes enter with [B1]"));
        // Two effects make three rows: both effect rows come first, without titles, then the buff
        // carried by the second one.
        List<MapEffectData> effects =
        [
            new() { eKey = MapEffect.eDmgToHeroFromMonster, fValue = 5f },
            new() { eKey = MapEffect.eBuffToHeroWhenEnterDungeon, eBuff = BuffKey.eAttack, fValue = 1f },
        ];
        Kaldor.SetStaticTooltip(rows, effects);

        Assert.Equal(["", "", "Slow"], Titles);
        Assert.All(Shown[..2], r => Assert.StartsWith("> Heroes", r.txtDesc!.Content));
        Kaldor.SetStaticTooltip(rows, (List<MapEffectData>?)null);
        Assert.Empty(Titles);
    }

    [Fact]
    public void A_monster_shows_its_flag_its_own_skills_with_their_buffs_then_its_kinds_unlocked_keywords()
    {
        // The kind starts with eKingSlime but the monster itself has eSlime, so the title Ooze
        // without Crown shows that the monster's own skills are read.
        BData.dictUnit[500] = new UnitData { sID = 500, bInherit = false, listStartSkill = [SkillKey.eKingSlime], listKeyword = [KeywordKey.Name.eRage, KeywordKey.Name.eTrick] };
        var monster = new PlayerMonsterData { sID = 500, listSkill = [SkillKey.eSlime] };

        Kaldor.SetStaticTooltip(rows, monster);
        // One keyword slot is open while none has been unlocked.
        Assert.Equal(["(ui_not_inherit)", "Skill : Ooze", "Slow", "Trait : Rage", "Stun"], Titles);

        // With one keyword unlocked, two are shown, one slot more than the unlocked count. The
        // kind is passed now instead of the monster, so its start skill Crown appears, and the
        // flag goes because bInherit is true.
        Kaldor.current.dictUnlockKeyword[500] = [KeywordKey.Name.eRage];
        BData.dictUnit[500].bInherit = true;
        Kaldor.SetStaticTooltip(rows, BData.dictUnit[500], false);
        Assert.Equal(["Skill : Crown", "Trait : Rage", "Stun", "Trait : Trick"], Titles);
    }

    [Fact]
    public void A_unit_kind_is_not_inheritable_through_a_recipe_unit_that_is_not()
    {
        // The unit is inheritable by its own flag, so the row can only come from unit 501 in its
        // recipe.
        BData.dictUnit[500] = new UnitData { sID = 500, bInherit = true, listRecipe = [501] };
        BData.dictUnit[501] = new UnitData { sID = 501, bInherit = false };
        Kaldor.SetStaticTooltip(rows, BData.dictUnit[500]);
        Assert.Equal(["(ui_not_inherit)"], Titles);
    }

    [Fact]
    public void List_forms_add_to_the_rows_when_told_not_to_hide_and_powers_read_for_attack_10_with_their_name()
    {
        Kaldor.SetStaticTooltip(rows, BuffKey.eAttack);
        // eNone gives no row, and with false it leaves the earlier buff row standing; the power is
        // then added after it.
        Kaldor.SetStaticTooltip(rows, BuffKey.eNone, false);
        Kaldor.SetStaticTooltip(rows, new List<PowerKey> { PowerKey.eWhip }, false);
        Assert.Equal(["Slow", "Lash"], Titles);
        Assert.EndsWith("Lash</color> ~ hits for 20 \n", Shown[1].txtDesc!.Content);
        Assert.True(Shown[1].imgIcon!.Node.ActiveSelf, "a power row carries the power's picture");

        // Called without false, so the two rows before are replaced by the relic's.
        Kaldor.SetStaticTooltip(rows, BData.GetRelic(RelicKey.eTransDeed));
        Assert.Equal(["Stun", "Lash"], Titles);
        Kaldor.SetStaticTooltip(rows, (RelicData?)null);
        Assert.Empty(Titles);
    }
}
