using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class UnitBaseStatTests : IDisposable
{
    private const short Imp = 10;
    private const short King = 20;
    private const short Knight = 30;

    private readonly SaveFixture fixture = new();

    public UnitBaseStatTests()
    {
        // Every global value neutral: flat bonuses 0, rates 1.
        Kaldor.fMonBonusAtk = 0f;
        Kaldor.fMonBonusDef = 0f;
        BData.dictUnit[Imp] = new UnitData
        {
            sID = Imp, byGrade = 2, fHPBase = 50f, fHPGrow = 5f, fATKBase = 12f, fATKGrow = 2f, fDEFBase = 4f, fDEFGrow = 1f,
            fStatRateHp = 1f, fStatRateAtk = 1f,
        };
        BData.dictUnit[King] = new UnitData
        {
            sID = King, eUnitType = UnitType.eMawang, fHPBase = 200f, fHPGrow = 10f, fATKBase = 20f, fATKGrow = 3f, fDEFBase = 8f, fDEFGrow = 1f,
        };
        BData.dictUnit[Knight] = new UnitData { sID = Knight, eUnitType = UnitType.eHeroGeneral, fStatRateHp = 2f, fStatRateAtk = 0.5f, fDEFBase = 99f };
        DifficultyLevelTests.Level(1, category: 0, value: 0f);
        DifficultyLevelTests.Level(47, category: 7, value: 0f);
        Kaldor.nDifficult = 1;
    }

    public void Dispose() => fixture.Dispose();

    private static BattleStat Monster(byte grade = 2, bool upgraded = false, int upgrades = 0, List<SkillKey>? skills = null,
        List<PlayerEquipmentData>? items = null, long area = 0, bool invade = false, Dictionary<LevelUpKey, int>? levelUps = null) =>
        Kaldor.CalcBaseStat(Imp, upgraded, upgrades, false, false, 1, grade, skills ?? [], levelUps ?? [], items ?? [], area, invade, null, 5);

    private static BattleStat Hero(BasecampData? camp = null, long uRefID = 5) =>
        Kaldor.CalcBaseStat(Knight, false, 0, true, false, 1, 0, [], null, [], 0, true, camp, uRefID);

    /// <summary>The four values rounded to four places, for comparing single-precision results.</summary>
    internal static (double, double, double, double) Of(BattleStat s) =>
        (Math.Round(s.fCalcHP, 4), Math.Round(s.fCalcAtk, 4), Math.Round(s.fCalcDef, 4), Math.Round(s.fActionSpd, 4));

    private static void Skill(SkillKey key, float v1 = 0f, float v2 = 0f) =>
        BData.dictSkill[key] = new SkillData { eID = key, fValue01 = v1, fValue02 = v2 };

    [Fact]
    public void A_plain_monster_at_its_base_grade_gets_exactly_its_base_stats()
    {
        BattleStat stat = Monster();

        Assert.False(stat.bisRated);
        Assert.Equal((50d, 12d, 4d, 1d), (stat.fCalcHP, stat.fCalcAtk, stat.fCalcDef, stat.fActionSpd));
    }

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

        Assert.Equal((7, 1, 0), (Kaldor.GetMWStat(BuffKey.eHP), Kaldor.GetMWStat(BuffKey.eAttack), Kaldor.GetMWStat(BuffKey.eDefence)));
        Assert.Equal(((200d + 30d + 7d) * 2d, 20d + 9d + 1d, 8d + 3d, 2d), Of(Kaldor.statMW));

        Kaldor.current.dataMW = null;
        Assert.Equal((100d, 30d, 10d, 1d), Of(Kaldor.statMW));
    }

    [Fact]
    public void The_demon_king_takes_his_room_bonus_from_his_own_room_and_an_invader_takes_none()
    {
        Kaldor.dictBattleArea[7] = new BattleAreaData { uID = 7, fUnitHPBonus = 10d, fUnitAtkBonusRate = 2d, fUnitAspBonusRate = 0.5d, fCompUnitAspBonus = 2f };
        Kaldor.current.uDLRoom = 7;
        Kaldor.current.dataMW = new PlayerMonsterData { sID = King };

        Assert.Equal((60d, 24d, 4d, 3d), Of(Monster(area: 7)));
        Assert.Equal((50d, 12d, 4d, 1d), Of(Monster(area: 7, invade: true)));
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

        Assert.Equal((90d, 21d, 5d, 1d), Of(Monster(items: items)));
        Assert.Equal((90d, 21d, 5d, 1d), Of(Monster(skills: [SkillKey.eFallenSaint], items: items)));
        Assert.Equal((75d, 12d, 4d, 1d), Of(Monster(skills: [SkillKey.eFallenSaint, SkillKey.eFallenSaint])));
    }

    [Fact]
    public void The_shared_skill_bonus_multiplies_hp_attack_and_defence_once_by_its_sum()
    {
        Skill(SkillKey.eFallenFarmer, v1: 0.2f, v2: 5f);
        Skill(SkillKey.eEliteAsura, v1: 5f, v2: 0.3f);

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
        Skill(key, v1: 0.5f, v2: 0.25f);
        Assert.Equal((50d * hp, 12d * atk, 4d, speed), Of(Monster(skills: [key])));
    }

    [Fact]
    public void An_attack_start_buff_raises_the_base_of_the_start_buffs_after_it()
    {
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
        Assert.Equal((128d, 26d, 7d, 1d), Of(Monster(levelUps: levelUps)));
        Assert.Equal((100d, 24d, 9d, 1d), Of(Monster(invade: true)));
    }

    [Fact]
    public void A_boss_battle_hero_starts_from_half_as_much_again_as_the_day_factors()
    {
        Kaldor.fHeroHealth = 20d;
        Kaldor.fHeroAttack = 4d;
        Kaldor.fHeroSpeed = 0.9d;
        Kaldor.unitCrowdHero.vGlobalSkill.fBonusAtkRate = 0.5f;

        Assert.Equal((40d, 3d, 0d, 0.9d), Of(Hero()));
        Kaldor.eBattleType = TaskKey.eBossBattle;
        Assert.Equal((60d, 4.5d, 0d, 0.9d), Of(Hero()));
    }

    [Fact]
    public void Under_difficulty_rule_47_a_hero_grade_shifts_the_day_of_the_curve_and_scales_hp_attack_and_speed()
    {
        DifficultyLevelTests.Level(48, category: 7, value: 0f);
        BData.dictDifficult[48].eType = DifficultType.eReal;
        Kaldor.nDifficult = 48;
        Kaldor.nDay = 0;
        Kaldor.nRefDay = 10;
        Kaldor.unitCrowdHero.dictGradeApplyUnit[5] = 1;

        // Day 0 + 10 levels of grade 1: the curve at day 10, its HP, attack and speed times 1.5.
        BattleStat curve = Battle.Unit.GetStatFactor(10, 0);
        Assert.Equal(Of(new BattleStat(false) { fCalcHP = curve.fCalcHP * 1.5d * 2d, fCalcAtk = curve.fCalcAtk * 1.5d * 0.5d, fActionSpd = curve.fActionSpd * 1.5f }), Of(Hero()));

        // A hero without a grade reads the curve at the day itself.
        BattleStat plain = Battle.Unit.GetStatFactor(0, 0);
        Assert.Equal(Of(new BattleStat(false) { fCalcHP = plain.fCalcHP * 2d, fCalcAtk = plain.fCalcAtk * 0.5d, fActionSpd = plain.fActionSpd }), Of(Hero(uRefID: 6)));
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
        Assert.Equal((88.64d, 8.5d), (Math.Round(factor.fCalcHP, 4), Math.Round(factor.fCalcAtk, 4)));
        Assert.Equal(Of(new BattleStat(false) { fCalcHP = factor.fCalcHP * 4d, fCalcAtk = factor.fCalcAtk, fActionSpd = factor.fActionSpd }), Of(Hero(camp)));
    }
}
