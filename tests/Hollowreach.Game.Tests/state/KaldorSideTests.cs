/*
 * Checks the two battle sides that Kaldor holds in static state, the player's and the hero's:
 * which one is the current attacker or defender, and what a reset of one side empties. It also
 * checks how writes to the current record and to the last power show in values derived from them.
 * Most tests set static members of Kaldor and read the effect back through other members. The
 * constructor resets that state, and xUnit builds a new instance for each test case, so each
 * InlineData row starts from reset values. The last two tests use only objects they create
 * themselves.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public class KaldorSideTests
{
    public KaldorSideTests() => ClassWideState.ResetAll();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replacing_the_players_side_makes_it_the_side_its_role_says_and_leaves_the_other(bool invading)
    {
        var before = new UnitCrowdHero();
        if (invading)
        {
            // The flag has to be written before the defender, because writing it fills both
            // current sides and would overwrite the object placed here.
            Kaldor.isInvade = true;
            Kaldor.CurrentDefenceCrowd = before;
        }
        else
        {
            // With the flag left at its reset value of false, the hero side attacks and the
            // player's side is the one that defends.
            Kaldor.CurrentAttackCrowd = before;
        }

        var side = new UnitCrowdPlayer();
        // This one write has to reach two places: the side itself and the current slot its role
        // picks, attack when invading and defence when not. The other slot must keep the object
        // placed before.
        Kaldor.unitCrowdPlayer = side;

        Assert.Same(side, Kaldor.unitCrowdPlayer);
        Assert.Same(side, invading ? Kaldor.CurrentAttackCrowd : Kaldor.CurrentDefenceCrowd);
        Assert.Same(before, invading ? Kaldor.CurrentDefenceCrowd : Kaldor.CurrentAttackCrowd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replacing_the_hero_side_makes_it_the_side_its_role_says(bool invading)
    {
        // The write matters in the false row too: after a reset both current sides are null, and
        // the last assertion needs the player's side already filled in.
        Kaldor.isInvade = invading;
        var side = new UnitCrowdHero();
        Kaldor.unitCrowdHero = side;
        Assert.Same(side, invading ? Kaldor.CurrentDefenceCrowd : Kaldor.CurrentAttackCrowd);
        Assert.Same(Kaldor.unitCrowdPlayer, invading ? Kaldor.CurrentAttackCrowd : Kaldor.CurrentDefenceCrowd);
    }

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void The_invasion_flag_fills_both_current_sides_and_the_mirror_factor(bool invading, float rate)
    {
        Kaldor.isInvade = invading;
        // The repeated write must give the same result as one write, so a setter that toggled or
        // negated the factor again would fail. The factor is -1 when invading and 1 when not.
        Kaldor.isInvade = invading;
        Assert.Equal(invading, Kaldor.isInvade);
        Assert.Equal(rate, Kaldor.fInvadeRate);
        Assert.Same(invading ? Kaldor.unitCrowdPlayer : Kaldor.unitCrowdHero, Kaldor.CurrentAttackCrowd);
        Assert.Same(invading ? Kaldor.unitCrowdHero : Kaldor.unitCrowdPlayer, Kaldor.CurrentDefenceCrowd);
    }

    [Fact]
    public void Writing_the_last_power_marks_the_options_changed_even_when_it_is_the_same()
    {
        // Assigning the value to itself shows that the setter marks the options without comparing
        // old and new.
        Kaldor.eLastPower = Kaldor.eLastPower;
        Assert.True(Kaldor.bOptionChanged);
        Kaldor.bOptionChanged = false;
        Kaldor.eLastPower = PowerKey.eCharm;
        Assert.Equal(PowerKey.eCharm, Kaldor.option.eLastPower);
        Assert.True(Kaldor.bOptionChanged);
    }

    [Fact]
    public void The_boss_flag_is_the_flag_of_the_record_now_current()
    {
        // This true goes to the record that is replaced next, so a flag kept outside the record
        // would still read true afterwards.
        Kaldor.isBossKilled = true;
        Kaldor.current = new SaveData { bBossKill = false };
        Assert.False(Kaldor.isBossKilled);
        Kaldor.current = new SaveData { bBossKill = true };
        Assert.True(Kaldor.isBossKilled);
    }

    [Fact]
    public void Replacing_the_record_drops_the_cached_battle_mode_dictionaries()
    {
        // Reading both dictionaries now fills the cache from the old record; without these reads
        // nothing stale could survive the replacement.
        var oldMonsters = Kaldor.dictCurrentBattleMon;
        var oldRooms = Kaldor.dictCurrentBattleArea;
        Assert.Same(Kaldor.current.dictMonster, oldMonsters);

        // Story mode picks a different pair of dictionaries, so both the new record and its mode
        // must be taken into account.
        var story = new SaveData { eBattleMode = BattleMode.eStory };
        Kaldor.current = story;

        Assert.Same(story.dictMonsterStory, Kaldor.dictCurrentBattleMon);
        Assert.Same(story.dictAreaBlueprintStory, Kaldor.dictCurrentBattleArea);
        Assert.NotSame(oldRooms, Kaldor.dictCurrentBattleArea);
    }

    [Fact]
    public void Clearing_the_players_side_empties_the_saves_current_mode_and_keyword_lists()
    {
        var save = Kaldor.current;
        save.dictMonster[5] = new PlayerMonsterData { uID = 5 };
        save.dictAreaBlueprint[7] = new PlayerAreaData { uID = 7 };
        save.dictSelectKeywordUnitList[KeywordKey.Name.eRage] = [101];
        save.uDLRoom = 7;
        var side = Kaldor.unitCrowdPlayer;
        side.listCreateUnitOrder.Add(5);
        side.nCreateUnitIndex = 1;
        side._fCurrentCreateTimer = 2.5f;
        side.dictDirect[7] = [true, false, false, true];
        side.dictBatchUnitInfo[5] = 7;
        Kaldor.globalSkillVarPlayer.fTrapBonus = 0.3f;

        // The reset reaches beyond the side object: it also empties the record's monster, area and
        // keyword dictionaries, sets its uDLRoom to 0 and clears the player's side-wide skill
        // values.
        side.ResetData();

        Assert.Empty(save.dictMonster);
        Assert.Empty(save.dictAreaBlueprint);
        Assert.Empty(save.dictSelectKeywordUnitList);
        Assert.Equal(0, save.uDLRoom);
        Assert.Empty(side.listCreateUnitOrder);
        Assert.Equal(0, side.nCreateUnitIndex);
        Assert.Equal(0f, side._fCurrentCreateTimer);
        Assert.Empty(side.dictDirect);
        Assert.Empty(side.dictBatchUnitInfo);
        Assert.Equal(0f, Kaldor.globalSkillVarPlayer.fTrapBonus);
    }

    [Fact]
    public void The_players_side_ignores_replacing_its_dictionaries()
    {
        var side = Kaldor.unitCrowdPlayer;
        // Both dictionaries belong to the current record, so assigning a new one or null has no
        // effect and the getters still return the record's own objects.
        side.dictHaveArea = new Dictionary<long, PlayerAreaData> { [1] = new() };
        side.dictHaveUnit = null;
        Assert.Same(Kaldor.current.dictAreaBlueprint, side.dictHaveArea);
        Assert.Same(Kaldor.current.dictMonster, side.dictHaveUnit);
    }

    [Fact]
    public void Resetting_the_hero_side_also_forgets_grades_and_the_over_bonus_and_leaves_the_players_side()
    {
        var heroes = Kaldor.unitCrowdHero;
        heroes.dictHaveUnit![3] = new PlayerMonsterData { uID = 3 };
        heroes.dictHaveArea![4] = new PlayerAreaData { uID = 4 };
        heroes.uBossAreaID = 4;
        heroes.dictGradeApplyUnit[3] = 2;
        heroes.basecampRef = new BasecampData();
        heroes.dictNativeOfUnit[3] = heroes.basecampRef;
        heroes.fUnitCreateOverBonus = 1.4f;
        // The two sides get different values, 2 and 5, so clearing the wrong side's values would
        // show. The record's uDLRoom of 9 must also survive, whereas a reset of the player's side
        // sets it to 0.
        Kaldor.globalSkillVarHero.nGainSoulByKillEnemyByTrap = 2;
        Kaldor.globalSkillVarPlayer.nGainSoulByKillEnemyByTrap = 5;
        Kaldor.current.uDLRoom = 9;

        heroes.ResetData();

        Assert.Empty(heroes.dictHaveUnit);
        Assert.Empty(heroes.dictHaveArea);
        Assert.Equal(0, heroes.uBossAreaID);
        Assert.Empty(heroes.dictGradeApplyUnit);
        Assert.Null(heroes.basecampRef);
        Assert.Empty(heroes.dictNativeOfUnit);
        // The over bonus goes back to 1, not to 0 like the numbers around it.
        Assert.Equal(1f, heroes.fUnitCreateOverBonus);
        Assert.Equal(0, Kaldor.globalSkillVarHero.nGainSoulByKillEnemyByTrap);
        Assert.Equal(5, Kaldor.globalSkillVarPlayer.nGainSoulByKillEnemyByTrap);
        Assert.Equal(9, Kaldor.current.uDLRoom);
    }

    [Fact]
    public void Clearing_side_wide_skill_values_zeroes_every_field()
    {
        var values = new GlobalSkillVarient();
        // Reflection finds the public fields, so a field added later is tested without a change
        // here. Its type must be bool or one that Convert can make from the int 3.
        var fields = typeof(GlobalSkillVarient).GetFields();
        foreach (var field in fields)
        {
            field.SetValue(values, field.FieldType == typeof(bool) ? true : Convert.ChangeType(3, field.FieldType, null));
        }
        values.Clear();
        var fresh = new GlobalSkillVarient();
        Assert.All(fields, field => Assert.Equal(field.GetValue(fresh), field.GetValue(values)));
        // A new object must hold each type's default, which together with the check above proves
        // that Clear leaves zeros and false, not merely the values of a new object.
        Assert.All(fields, field => Assert.Equal(Activator.CreateInstance(field.FieldType), field.GetValue(fresh)));
    }

    [Theory]
    [InlineData(50d, 50d)]
    [InlineData(-4d, 0d)]
    [InlineData(250d, 200d)]
    public void A_units_current_hp_stays_within_zero_and_its_maximum(double written, double read)
    {
        // The maximum is set before the current value is written. With 200 as the limit, 250 reads
        // back as 200, -4 as 0, and 50 unchanged.
        var unit = new Unit { fUnitMaxHP = 200 };
        unit.fCurrentHP = written;
        Assert.Equal(read, unit.fCurrentHP);
        Assert.Equal(200, unit.fFixMaxHP);
    }
}
