/*
 * Checks how a unit's base stat is put together from its grade, level, room, items, skills,
 * upgrades and bonuses and, for heroes, from the day or camp curve. A typical test writes
 * definitions into the static BData tables and run state into Kaldor, then builds a unit through
 * the BaseStatUnits helpers and compares HP, attack, defence and speed as one tuple. That setup
 * has to come before the unit is built, because the stat is worked out from those tables. The
 * expected monster numbers start from the plain 50, 12, 4 and 1. xUnit makes a new instance for
 * each case, so each case has its own fixture.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.BaseStatUnits;

namespace Hollowreach.Game.Tests.Rules;

public sealed class UnitBaseStatTests : IDisposable
{
    private readonly BaseStatUnits fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_plain_monster_at_its_base_grade_gets_exactly_its_base_stats()
    {
        BattleStat stat = Monster();

        Assert.False(stat.bisRated);
        Assert.Equal((50d, 12d, 4d, 1d), (stat.fCalcHP, stat.fCalcAtk, stat.fCalcDef, stat.fActionSpd));
    }

    /// <summary>
    /// The rows fit a base grade of 2: the steps are the grades above 2, at least 0, plus 1 for the
    /// upgrade. Upgraded at grade 3 gives 1 + 1 = 2; upgraded at grade 0 gives 0 + 1 = 1, so a low
    /// grade does not eat up the upgrade.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2)]
    [InlineData(false, 3, 1)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 4, 2)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void Grade_steps_count_the_upgrade_and_the_grades_above_the_base_never_below_it(bool upgraded, byte grade, int steps)
    {
        Assert.Equal((50d + (5 * steps), 12d + (2 * steps), 4d + steps, 1d), Of(Monster(grade, upgraded)));
    }

    [Fact]
    public void The_demon_king_grows_with_his_level_and_stat_points_and_acts_twice_as_fast()
    {
        Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, sID = King, nLevel = 3 };
        Kaldor.AddMWStat(BuffKey.eHP, 5);
        Kaldor.AddMWStat(BuffKey.eHP, 2);
        Kaldor.AddMWStat(BuffKey.eAttack, 1);
        Kaldor.fMWBonusHP = 2f;

        // Points given to one key add up, 5 + 2 = 7, and a key without points reads as 0.
        Assert.Equal((7, 1, 0), (Kaldor.GetMWStat(BuffKey.eHP), Kaldor.GetMWStat(BuffKey.eAttack), Kaldor.GetMWStat(BuffKey.eDefence)));
        // Level 3 brings 30 HP, 9 attack and 3 defence. The HP bonus multiplies the whole sum with
        // the stat points in it, (200 + 30 + 7) x 2 = 474.
        Assert.Equal(((200d + 30d + 7d) * 2d, 20d + 9d + 1d, 8d + 3d, 2d), Of(Kaldor.statMW));

        // The next read follows this change without a refresh, and it still yields a stat when the
        // run has no demon king.
        Kaldor.current.dataMW = null;
        Assert.Equal((100d, 30d, 10d, 1d), Of(Kaldor.statMW));
    }

    [Fact]
    public void The_demon_king_takes_his_room_bonus_from_his_own_room_and_an_invader_takes_none()
    {
        Kaldor.dictBattleArea[7] = new BattleAreaData { uID = 7, fUnitHPBonus = 10d, fUnitAtkBonusRate = 2d, fUnitAspBonusRate = 0.5d, fCompUnitAspBonus = 2f };
        Kaldor.current.uDLRoom = 7;
        Kaldor.current.dataMW = new PlayerMonsterData { sID = King };

        // The room adds 10 to HP and doubles attack; speed triples, which fits 1 x (1 + 0.5) x 2.
        Assert.Equal((60d, 24d, 4d, 3d), Of(Monster(area: 7)));
        Assert.Equal((50d, 12d, 4d, 1d), Of(Monster(area: 7, invade: true)));
        // The king's room comes from uDLRoom instead of an area argument: 200 + 10 HP, 20 x 2
        // attack and 2 x 1.5 x 2 = 6 speed.
        Assert.Equal((210d, 40d, 8d, 6d), Of(Kaldor.statMW));
    }

    [Fact]
    public void Only_the_first_item_adds_its_stats_but_every_item_brings_its_skills_once()
    {
        Skill(SkillKey.eFallenSaint, v2: 0.5f);
        BData.dictEquipment[1] = new EquipmentData { sID = 1, fHP = 10f, fAttack = 2f, fDefence = 1f };
        BData.dictEquipment[2] = new EquipmentData { sID = 2, fHP = 1000f, fAttack = 1000f, fDefence = 1000f };
        List<PlayerEquipmentData> items = [new() { sID = 1 }, new() { sID = 2, listSkill = [SkillKey.eFallenSaint] }];
        Kaldor.fEquipMonBonusAtk = 1.5f;

        // HP is (50 + 10) x 1.5 = 90, where the factor is the skill of the second item; attack is
        // (12 + 2) x 1.5 = 21, from the equipment bonus. The 1000s of the second item are left
        // out.
        Assert.Equal((90d, 21d, 5d, 1d), Of(Monster(items: items)));
        // The monster and its item both bring the skill here, yet HP stays at 90 and not 60 x 1.5
        // x 1.5 = 135.
        Assert.Equal((90d, 21d, 5d, 1d), Of(Monster(skills: [SkillKey.eFallenSaint], items: items)));
        // Without items attack stays at 12, so the equipment bonus needs an item to work on.
        Assert.Equal((75d, 12d, 4d, 1d), Of(Monster(skills: [SkillKey.eFallenSaint, SkillKey.eFallenSaint])));
    }

    [Fact]
    public void The_shared_skill_bonus_multiplies_hp_attack_and_defence_once_by_its_sum()
    {
        // Each skill feeds the shared bonus from a different value, v1 here and v2 below; the 5s
        // would show up at once if the wrong one were read.
        Skill(SkillKey.eFallenFarmer, v1: 0.2f, v2: 5f);
        Skill(SkillKey.eEliteAsura, v1: 5f, v2: 0.3f);

        // The rates are summed before they multiply: 1 + 0.2 + 0.3 = 1.5 gives 75 HP, while 1.2 x
        // 1.3 would give 78.
        Assert.Equal((75d, 18d, 6d, 1d), Of(Monster(skills: [SkillKey.eFallenFarmer, SkillKey.eEliteAsura])));
        Assert.Equal((60d, 14.4d, 4.8d, 1d), Of(Monster(skills: [SkillKey.eFallenFarmer])));
    }

    [Theory]
    [InlineData(SkillKey.eCerberos, 1d, 0.75d, 1d)]
    [InlineData(SkillKey.eHeavyGunner, 1d, 0.75d, 1.5d)]
    [InlineData(SkillKey.eFallenEliteHeavyGunner, 1d, 0.5d, 1d)]
    [InlineData(SkillKey.eComboAttack, 1d, 1d, 0.5d)]
    [InlineData(SkillKey.eFallenSaint, 1.25d, 1d, 1d)]
    public void Each_stat_skill_changes_its_own_rates(SkillKey key, double hp, double atk, double speed)
    {
        // Unequal values tell which one a skill reads: an attack rate of 0.75 fits 1 - v2, 0.5
        // fits 1 - v1, and the HP rate of 1.25 fits 1 + v2.
        Skill(key, v1: 0.5f, v2: 0.25f);
        Assert.Equal((50d * hp, 12d * atk, 4d, speed), Of(Monster(skills: [key])));
    }

    [Fact]
    public void An_attack_start_buff_raises_the_base_of_the_start_buffs_after_it()
    {
        // The three arrays belong together by index, and their order matters: with attack last, HP
        // would build on 12 instead of 20. The rage entry changes none of the four stats.
        BData.dictSkill[SkillKey.eCerberos] = new SkillData
        {
            eID = SkillKey.eCerberos,
            arrStartBuffKey = [BuffKey.eAttack, BuffKey.eHP, BuffKey.eDefence, BuffKey.eRage],
            arrStartBuffValue = [2, 0, 1, 100],
            arrStartBuffAtkFac = [0.45f, 1f, 0.25f, 1f],
        };

        // Attack 12 + ceil(5.4) + 2 = 20; HP 50 + ceil(20) = 70; defence 4 + ceil(5) + 1 = 10.
        Assert.Equal((70d, 20d, 10d, 1d), Of(Monster(skills: [SkillKey.eCerberos])));
    }

    /// <summary>
    /// Each upgrade is worth 4 percent of the base, added and not compounded: 3 give 1.12, and 12
    /// count as 10 and give 1.4.
    /// </summary>
    [Theory]
    [InlineData(12, 1.4d)]
    [InlineData(10, 1.4d)]
    [InlineData(3, 1.12d)]
    [InlineData(0, 1d)]
    public void Upgrades_raise_hp_attack_and_defence_up_to_ten_times(int upgrades, double factor)
    {
        Assert.Equal(Of(new BattleStat(false) { fCalcHP = 50d * factor, fCalcAtk = 12d * factor, fCalcDef = 4d * factor }), Of(Monster(upgrades: upgrades)));
    }

    [Fact]
    public void Level_ups_keywords_relics_and_sides_add_their_share()
    {
        BData.dictLevelUp[LevelUpKey.eLVHP1] = new LevelUpData { eID = LevelUpKey.eLVHP1, fValue = 7f };
        BData.dictLevelUp[LevelUpKey.eLVDEF2] = new LevelUpData { eID = LevelUpKey.eLVDEF2, fValue = 3f };
        BData.dictUnit[Imp].listKeyword = [KeywordKey.Name.eBrawler, KeywordKey.Name.eBeast];
        Kaldor.fMonBrawlerIncHPRate = 1f;
        Kaldor.fMonIncAttackSpeed = 3f;
        Kaldor.current.dictRelic[RelicKey.eMawangAtkByShrineCnt] = 1;
        BData.dictRelic[RelicKey.eMawangAtkByShrineCnt] = new RelicData { eKey = RelicKey.eMawangAtkByShrineCnt, fValue01 = 0.5f };
        Kaldor.arrRoomCount[3] = 2;
        Kaldor.fUnitDefenderBonusAtk = 1d;
        Kaldor.fUnitInvaderBonusDef = 5f;

        // Two HP level-ups and one defence level-up without a definition count; only the first keyword is unlocked.
        var levelUps = new Dictionary<LevelUpKey, int> { [LevelUpKey.eLVHP1] = 2, [LevelUpKey.eLVATK1] = 4, [LevelUpKey.eLVDEF2] = 1 };
        // HP is (50 + 2 x 7) x 2 = 128 with the keyword rate of 1. The relic gives 0.5 for each of
        // the two rooms counted at index 3, so attack is (12 + 1) x 2 = 26, the defender's bonus
        // going in before the factor.
        Assert.Equal((128d, 26d, 7d, 1d), Of(Monster(levelUps: levelUps)));
        // An invader has the keyword and the relic too, but takes 5 defence in place of the
        // defender's attack, and no level-ups were passed.
        Assert.Equal((100d, 24d, 9d, 1d), Of(Monster(invade: true)));
    }

    [Fact]
    public void A_boss_battle_hero_starts_from_half_as_much_again_as_the_day_factors()
    {
        Kaldor.fHeroHealth = 20d;
        Kaldor.fHeroAttack = 4d;
        Kaldor.fHeroSpeed = 0.9d;
        Kaldor.unitCrowdHero.vGlobalSkill.fBonusAtkRate = 0.5f;

        // The hero's kind doubles HP and halves attack, then the global skill raises attack by
        // half: 4 x 0.5 x 1.5 = 3.
        Assert.Equal((40d, 3d, 0d, 0.9d), Of(Hero()));
        Kaldor.eBattleType = TaskKey.eBossBattle;
        // Only HP and attack grow by 1.5 in a boss battle; speed stays at 0.9.
        Assert.Equal((60d, 4.5d, 0d, 0.9d), Of(Hero()));
    }

    [Fact]
    public void Under_difficulty_rule_47_a_hero_grade_shifts_the_day_of_the_curve_and_scales_hp_attack_and_speed()
    {
        // This comes first, since the next line needs an entry for level 48 to write to.
        DifficultyLevelTests.Level(48, category: 7, value: 0f);
        BData.dictDifficult[48].eType = DifficultType.eReal;
        Kaldor.nDifficult = 48;
        Kaldor.nDay = 0;
        Kaldor.nRefDay = 10;
        Kaldor.unitCrowdHero.dictGradeApplyUnit[5] = 1;

        // Day 0 + 10 levels of grade 1: the curve at day 10 under difficulty 48 (a = 4) is HP (0.32 + 0.08 + 1) x 46 + 40
        // = 104.4, attack 0.5 + 1 + 6 = 7.5 and speed log(110²) / log(20000) = 0.94926; each times 1.5 for the grade,
        // then HP times 2 and attack times 0.5 for the kind.
        Assert.Equal((313.2d, 5.625d, 0d, 1.4239d), Of(Hero()));

        // A hero without a grade reads the curve at the day itself: HP 0.32 x 46 + 40 = 54.72, speed log(100²) / log(20000).
        Assert.Equal((109.44d, 3.75d, 0d, 0.93d), Of(Hero(uRefID: 6)));
    }

    [Fact]
    public void A_story_camp_defender_takes_the_camp_factors_of_its_level_and_grade()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        var camp = new BasecampData { eID = BasecampKey.eVillage };
        Kaldor.current.dictInvadeCamp[BasecampKey.eVillage] = new PlayerInvadeCamp { eKey = BasecampKey.eVillage, nCurrentLevel = 5 };
        Kaldor.unitCrowdHero.dictGradeApplyUnit[5] = 2;

        // Level 5 + 15 for grade 2: HP (2 + 0.32 + 0.32) x 26 + 20 = 88.64, attack 8.5; both doubled by the grade.
        BattleStat factor = PlayerInvadeCamp.GetStatFactor(Kaldor.current.dictInvadeCamp[BasecampKey.eVillage], HeroGradeValue.GetData(2));
        // The camp factor is checked by itself before the hero's own multipliers, which cancel out
        // for attack: 8.5 x 2 x 0.5 is 8.5 again.
        Assert.Equal((88.64d, 8.5d), (Math.Round(factor.fCalcHP, 4), Math.Round(factor.fCalcAtk, 4)));
        // HP times 2 for the grade and 2 for the kind, attack times 2 and 0.5; speed log(120²) / log(20000); no defence.
        Assert.Equal((354.56d, 8.5d, 0d, 0.9668d), Of(Hero(camp)));
    }
}
