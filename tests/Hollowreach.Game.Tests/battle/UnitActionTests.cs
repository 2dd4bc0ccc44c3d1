/*
 * Runs single unit actions through the page's OnUnitAction and checks what they leave behind: hit
 * counts, buff stacks, battle texts, sounds and room membership. Each test lays a FightField over
 * the shared fixture, gives its units holds, flags or HP, acts, and reads the result at once
 * without stepping a frame. The constructor sets static Kaldor options first, because the page
 * reads them while acting.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>One unit action on the dungeon page: held back by a stun or an entangle, run once or twice, and its closing effects.</summary>
public sealed class UnitActionTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public UnitActionTests()
    {
        Kaldor.option.bShowDmageText = true;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Entries whose node is inactive do not count as shown. The query is lazy, so each call reads
    /// the texts as they stand at that moment.
    /// </summary>
    private IEnumerable<string> Texts() =>
        f.Page.listBattleText.Where(t => t.Node.ActiveInHierarchy).Select(t => t.damageTxt!.Text);

    /// <summary>
    /// A frame step clears nDamagedCount, and no test here steps one after acting, so the hits of
    /// successive actions in a test add up.
    /// </summary>
    private static int Hits(FightField u, params string[] names) => names.Sum(n => u[n].nDamagedCount);

    // Who acts, what holds it back, the skill, the word shown and whether its enemies in the room are hurt.
    [Theory]
    [InlineData(BuffKey.eStun, SkillKey.eAttack, "STUN", false)]
    [InlineData(BuffKey.eStun, SkillKey.eWhiteFang, "STUN", false)]
    [InlineData(BuffKey.eEntangle, SkillKey.eAttack, "ENTANGLE", false)]
    [InlineData(BuffKey.eEntangle, SkillKey.eWhiteFang, null, true)]
    public void A_stun_holds_back_every_skill_and_an_entangle_only_the_plain_attack(BuffKey hold, SkillKey skill, string? word, bool hurts)
    {
        var u = new FightField(f);
        // Two stacks are held so that one spend leaves 1, which tells a single spend from none and
        // from a full removal.
        FightField.Hold(u["d1"], hold, 2d);
        f.Page.OnUnitAction(u["d1"], skill);
        Assert.Equal(hurts, Hits(u, "a1", "a2") > 0);
        // The filter drops any other text, so the last case can hurt enemies and still compare
        // with an empty list.
        Assert.Equal(word is null ? [] : [word], Texts().Where(t => t is "STUN" or "ENTANGLE"));
        // The action still closes: its held kind is spent once.
        Assert.Equal(1d, u["d1"].GetBuffStack(hold));
    }

    [Fact]
    public void A_stunned_unit_still_takes_the_deep_poison_loss_and_an_invader_its_action_buffs()
    {
        var u = new FightField(f);
        // 0.1f is slightly more than a tenth, which is why the HP is rounded to three places
        // before it is compared.
        f.Page.dictGoddess[GoddessType.eGoddessDeepPoison] = 0.1f;
        Kaldor.dictInvaderBuffWhenAction[BuffKey.eRage] = 3d;
        FightField.Hold(u["d1"], BuffKey.eStun, 1d);
        FightField.Hold(u["a1"], BuffKey.eStun, 1d);
        f.Page.OnUnitAction(u["d1"], SkillKey.eAttack);
        f.Page.OnUnitAction(u["a1"], SkillKey.eAttack);
        // A tenth of the player's unit's 1000 HP in single precision; the hero side takes no loss.
        Assert.Equal((900d, 1000d), (Math.Round(u["d1"].fUnitHP, 3), u["a1"].fUnitHP));
        // The action buffs go to the invader a1 alone; d1 acts under the same dictionary and gains
        // no Rage.
        Assert.Equal((0d, 3d), (u["d1"].GetBuffStack(BuffKey.eRage), u["a1"].GetBuffStack(BuffKey.eRage)));
        // The poison loss may count as a hit on d1, so its own count is taken off; what remains
        // must be 0 for the other three.
        Assert.Equal(0, Hits(u, "a1", "a2", "d1", "d2") - u["d1"].nDamagedCount);
    }

    [Fact]
    public void A_dead_unit_does_nothing_not_even_the_closing_effects()
    {
        var u = new FightField(f);
        // Filled so that a closing effect, if it ran for the dead invader, would show up as 3
        // Rage.
        Kaldor.dictInvaderBuffWhenAction[BuffKey.eRage] = 3d;
        u["a1"].fUnitHP = 0d;
        f.Page.OnUnitAction(u["a1"], SkillKey.eAttack);
        Assert.Equal((0, 0d), (Hits(u, "d1", "d2"), u["a1"].GetBuffStack(BuffKey.eRage)));
    }

    [Fact]
    public void A_double_action_runs_the_skill_twice_and_the_sound_and_end_hooks_once()
    {
        var u = new FightField(f);
        Unit d1 = u["d1"];
        // A chance of 1 makes the second run certain, so the test needs no seed.
        d1.fDoubleActiveChance = 1f;
        FightField.Hold(d1, BuffKey.eHaste, 3d);
        d1.bConsumeUndead = true;
        FightField.Hold(d1, BuffKey.eUndead, 3d);
        // Drops the sounds of the set-up, so that the count below covers this action alone.
        f.Audio.Clear();
        f.Page.OnUnitAction(d1, SkillKey.eWhiteFang);
        Assert.Equal(2, Hits(u, "a1", "a2"));
        Assert.Single(f.Audio.StartsOf("skill_bite"));
        Assert.True(d1.crAttackMotion.IsRunning);
        // Both stacks go from 3 to 2 although the skill ran twice: they are spent when the action
        // closes, not in each run.
        Assert.Equal((2d, 2d), (d1.GetBuffStack(BuffKey.eHaste), d1.GetBuffStack(BuffKey.eUndead)));
        Assert.Null(d1.lastDealTarget);
    }

    [Fact]
    public void Each_run_of_a_double_action_picks_its_targets_afresh()
    {
        var u = new FightField(f);
        u["d1"].fDoubleActiveChance = 1f;
        bool both = false;
        // The target pick is random, so several seeds are tried until one double action hits both
        // enemies. If the second run reused the first target, a single-target attack could not
        // raise both counts in one action.
        for (int seed = 1; seed <= 20 && !both; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            int before1 = u["a1"].nDamagedCount, before2 = u["a2"].nDamagedCount;
            f.Page.OnUnitAction(u["d1"], SkillKey.eAttack);
            both = u["a1"].nDamagedCount > before1 && u["a2"].nDamagedCount > before2;
        }
        Assert.True(both, "in twenty double actions, none hit both enemies");
    }

    [Fact]
    public void The_skill_name_shows_only_in_english_with_buff_texts_on()
    {
        var u = new FightField(f);
        string name = BData.GetSkill(SkillKey.eWhiteFang).strName;
        Kaldor.option.bShowBuffText = true;
        // The cases that must show nothing come first, since a name once shown could still be
        // active when a later check reads the texts.
        Kaldor.nLanuage = 0;
        f.Page.OnUnitAction(u["d1"], SkillKey.eWhiteFang);
        Assert.DoesNotContain(name, Texts());
        Kaldor.nLanuage = 2;
        f.Page.OnUnitAction(u["d1"], SkillKey.eAttack);
        Assert.DoesNotContain(BData.GetSkill(SkillKey.eAttack).strName, Texts());
        f.Page.OnUnitAction(u["d1"], SkillKey.eWhiteFang);
        // The name is looked up again because the local one was read before the language changed.
        Assert.Contains(BData.GetSkill(SkillKey.eWhiteFang).strName, Texts());
    }

    // Caster, skill, and the Hate each room then holds: the trap skills charge rooms with the caster's attack.
    [Theory]
    [InlineData("d1", SkillKey.eImpGirl, true, true)]
    [InlineData("d1", SkillKey.eImp, false, true)]
    [InlineData("a1", SkillKey.eImpGirl, false, false)]
    [InlineData("m", SkillKey.eImpGirl, true, true)]
    public void Trap_skills_charge_the_rooms_of_their_rule_only_for_the_player_s_side(string caster, SkillKey skill, bool room1, bool room2)
    {
        var u = new FightField(f);
        SkillData s = BData.GetSkill(skill);
        // The expected Hate is the skill's base value plus its attack factor times the caster's
        // attack, rounded up. Taking the numbers from the skill data keeps the test valid when the
        // content is rebalanced.
        double hate = s.arrBuffValue[0] + Math.Ceiling(s.arrBuffAtkFac![0] * u[caster].fFixAtk);
        f.Page.OnUnitAction(u[caster], skill);
        Assert.Equal((room1 ? hate : 0d, room2 ? hate : 0d), (u.Room1.GetBuffStack(BuffKey.eHate), u.Room2.GetBuffStack(BuffKey.eHate)));
        Assert.Equal(0, Hits(u, "a1", "a2", "a3", "d1", "d2", "d3"));
    }

    // Who vanishes, in which room, and whether it is still in that room's fight afterwards.
    [Theory]
    [InlineData("a1", RoomKey.eBattle, false)]
    [InlineData("a1", RoomKey.eDarkRoad, true)]
    [InlineData("d1", RoomKey.eBattle, true)]
    public void Vanishing_takes_an_invader_out_of_its_fight_except_in_the_demon_king_s_room(string who, RoomKey room, bool stays)
    {
        var u = new FightField(f);
        // The room kind is changed after the field is built, so the same line-up serves each case
        // and only the kind differs.
        u.Room1.eRoom = room;
        f.Page.OnUnitAction(u[who], SkillKey.eInvisibility);
        // Both lists are searched because the vanishing unit may stand on either side of the
        // fight.
        Assert.Equal(stays, u.Room1.listBeAttackUnit.Contains(u[who]) || u.Room1.listBeDefenceUnit.Contains(u[who]));
    }
}
