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
        Assert.Equal((88.64d, 8.5d), (Math.Round(factor.fCalcHP, 4), Math.Round(factor.fCalcAtk, 4)));
        // HP times 2 for the grade and 2 for the kind, attack times 2 and 0.5; speed log(120²) / log(20000); no defence.
        Assert.Equal((354.56d, 8.5d, 0d, 0.9668d), Of(Hero(camp)));
    }

    public static TheoryData<string> SourceCases => new(Sources.Keys);

    // Each case moves the values its source reads off neutral, each to a number of its own, so that a lost term, a
    // swapped one or a sum in place of a product gives another answer. The plain monster is 50 HP, 12 attack, 4 defence.
    private static readonly Dictionary<string, (Func<BattleStat> Stat, (double, double, double, double) Expected)> Sources = new()
    {
        ["the run's flat and rate bonus to monster HP, the flat first"] = (() =>
        {
            (Kaldor.fMonBonusHP, Kaldor.fMonBonusHPRate) = (10f, 1.5f);
            return Monster();
        }, (90d, 12d, 4d, 1d)),
        ["the run's flat and rate bonus to monster attack"] = (() =>
        {
            (Kaldor.fMonBonusAtk, Kaldor.fMonBonusAtkRate) = (3f, 1.5f);
            return Monster();
        }, (50d, 22.5d, 4d, 1d)),
        ["the run's flat and rate bonus to monster defence"] = (() =>
        {
            (Kaldor.fMonBonusDef, Kaldor.fMonBonusDefRate) = (2f, 2f);
            return Monster();
        }, (50d, 12d, 12d, 1d)),
        ["the defending side's attack, defence and speed"] = (() =>
        {
            BothSides();
            return Monster();
        }, (50d, 14d, 7d, 1.5d)),
        ["the invading side's attack, defence and speed"] = (() =>
        {
            BothSides();
            return Monster(invade: true);
        }, (50d, 52d, 54d, 0.25d)),
        // HP 200 + 10 x 3, attack (20 + 3 x 3 + 1) x 2, defence (8 + 1 x 3 + 4) x 3.
        ["the demon king's attack and defence rates over his level and stat points"] = (() =>
        {
            Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, sID = King, nLevel = 3 };
            Kaldor.AddMWStat(BuffKey.eAttack, 1);
            Kaldor.AddMWStat(BuffKey.eDefence, 4);
            (Kaldor.fMWBonusAtk, Kaldor.fMWBonusDef) = (2f, 3f);
            return Kaldor.statMW;
        }, (230d, 60d, 45d, 2d)),
        // HP (50 + 10) x 2 x 1.5 x 1.25; attack (12 + 3) x 2 x 0.5 x 1.5 x 0.75, the third attack rate left out;
        // defence (4 + 1) x 4 x 1.5; speed (1 + 0.5) x 2.
        ["the room's flat bonuses and the products of its rates"] = (() =>
        {
            Kaldor.dictBattleArea[7] = new BattleAreaData
            {
                uID = 7, fUnitHPBonus = 10d, fUnitAtkBonus = 3d, fUnitDefBonus = 1d, fUnitHPBonusRate = 2d, fCompUnitStatBonus = 1.5f,
                fCompUnitHPBonus = 1.25f, fUnitAtkBonusRate = 2d, fUnitAtkBonusRate2 = 0.5d, fUnitAtkBonusRate3 = 5d, fCompUnitATKBonus = 0.75f,
                fUnitDefBonusRate = 4d, fUnitAspBonusRate = 0.5d, fCompUnitAspBonus = 2f,
            };
            return Monster(area: 7);
        }, (225d, 16.875d, 30d, 3d)),
        ["the player side's attack rate"] = (() =>
        {
            Kaldor.unitCrowdPlayer.vGlobalSkill.fBonusAtkRate = 0.5f;
            return Monster();
        }, (50d, 18d, 4d, 1d)),
        // Two shrines: attack x (0.5 x 2 + 1), defence x (0.25 x 2 + 1).
        ["the shrine-count relics, one for attack and one for defence"] = (() =>
        {
            foreach (var (key, value) in new[] { (RelicKey.eMawangAtkByShrineCnt, 0.5f), (RelicKey.eMawangDefByShrineCnt, 0.25f) })
            {
                Kaldor.current.dictRelic[key] = 1;
                BData.dictRelic[key] = new RelicData { eKey = key, fValue01 = value };
            }
            Kaldor.arrRoomCount[3] = 2;
            return Monster();
        }, (50d, 24d, 6d, 1d)),
        ["the Beast keyword's speed"] = (() =>
        {
            BData.dictUnit[Imp].listKeyword = [KeywordKey.Name.eBeast];
            Kaldor.fMonIncAttackSpeed = 3f;
            return Monster();
        }, (50d, 12d, 4d, 3d)),
        // HP 50 + 7 x 2, attack 12 + 2 x 3, defence 4 + 3 x 1: the second, third and fourth key of each kind.
        ["level-ups of each kind, by their own values and counts"] = (() =>
        {
            foreach (var (key, value) in new[] { (LevelUpKey.eLVHP2, 7f), (LevelUpKey.eLVATK3, 2f), (LevelUpKey.eLVDEF4, 3f) })
            {
                BData.dictLevelUp[key] = new LevelUpData { eID = key, fValue = value };
            }
            return Monster(levelUps: new() { [LevelUpKey.eLVHP2] = 2, [LevelUpKey.eLVATK3] = 3, [LevelUpKey.eLVDEF4] = 1 });
        }, (64d, 18d, 7d, 1d)),
        ["a monster outside any area takes nothing of the demon king's room"] = (() =>
        {
            Kaldor.dictBattleArea[7] = new BattleAreaData { uID = 7, fUnitHPBonus = 10d, fUnitAtkBonus = 3d };
            Kaldor.current.uDLRoom = 7;
            return Monster();
        }, (50d, 12d, 4d, 1d)),
        // His own area's 1000 HP, not his room's 10.
        ["the demon king placed in an area of his own takes that area's bonus"] = (() =>
        {
            Kaldor.dictBattleArea[7] = new BattleAreaData { uID = 7, fUnitHPBonus = 10d };
            Kaldor.dictBattleArea[8] = new BattleAreaData { uID = 8, fUnitHPBonus = 1000d };
            Kaldor.current.uDLRoom = 7;
            Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, sID = King, uBattleAreaUID = 8 };
            return Kaldor.GetBaseStat(Kaldor.current.dataMW, false, 0, false, null, false, false, null, -1);
        }, (1200d, 20d, 8d, 2d)),
        // A camp outside story mode is not fought as a camp: the day's factors hold.
        ["a hero with a camp outside story mode"] = (() =>
        {
            (Kaldor.fHeroHealth, Kaldor.fHeroAttack, Kaldor.fHeroSpeed) = (20d, 4d, 0.9d);
            return Hero(new BasecampData { eID = BasecampKey.eVillage });
        }, (40d, 2d, 0d, 0.9d)),
        // A camp the save holds nothing for counts as level 0: HP 0.32 x 26 + 20 = 28.32, attack 6.5, speed
        // log(100²) / log(20000); HP times 2 and attack times 0.5 for the kind.
        ["a story camp defender of a camp not yet met"] = (() =>
        {
            Kaldor.current.eBattleMode = BattleMode.eStory;
            return Hero(new BasecampData { eID = BasecampKey.eVillage });
        }, (56.64d, 3.25d, 0d, 0.93d)),
        ["the run's power per upgrade, counted up to ten upgrades"] = (() =>
        {
            Kaldor.fMonPowerUpPerUpgrade = 0.1f;
            return Monster(upgrades: 12);
        }, (100d, 24d, 8d, 1d)),
    };

    private static void BothSides()
    {
        (Kaldor.fUnitDefenderBonusAtk, Kaldor.fUnitDefenderBonusDef, Kaldor.fUnitDefenderBonusSpdRate) = (2f, 3f, 1.5f);
        (Kaldor.fUnitInvaderBonusAtk, Kaldor.fUnitInvaderBonusDef, Kaldor.fUnitInvaderBonusSpdRate) = (40f, 50f, 0.25f);
    }

    [Theory]
    [MemberData(nameof(SourceCases))]
    public void Each_source_of_a_monsters_stats_adds_or_multiplies_its_own_share(string name)
    {
        var (stat, expected) = Sources[name];
        Assert.Equal(expected, Of(stat()));
    }

    // The run's flat attack bonus sets the attack the start buff is reckoned on. The product is taken in single
    // precision: 20 x 0.1 is 2 there, and so is 30 x 0.1 = 3; in double both lie just above and would round up one more.
    [Theory]
    [InlineData(8f, 0.1f, BuffKey.eAttack, 50d, 22d, 4d)]
    [InlineData(18f, 0.1f, BuffKey.eAttack, 50d, 33d, 4d)]
    [InlineData(8f, 0.1f, BuffKey.eHP, 52d, 20d, 4d)]
    [InlineData(8f, 0.1f, BuffKey.eDefence, 50d, 20d, 6d)]
    [InlineData(0f, 0.45f, BuffKey.eAttack, 50d, 18d, 4d)]
    public void A_start_buff_is_the_ceiling_of_the_attack_times_its_factor_in_single_precision(float atkBonus, float factor, BuffKey key,
        double hp, double atk, double def)
    {
        Kaldor.fMonBonusAtk = atkBonus;
        BData.dictSkill[SkillKey.eImp] = new SkillData
        {
            eID = SkillKey.eImp, arrStartBuffKey = [key], arrStartBuffValue = [0], arrStartBuffAtkFac = [factor],
        };
        Assert.Equal((hp, atk, def, 1d), Of(Monster(skills: [SkillKey.eImp])));
    }

    // An owned record's upgrade and grade steps, with an upgrade to preview on top; a skill list given stands in for
    // the record's own. The record: 1 upgrade, Fallen Saint (HP x 1.5), grade 2.
    [Theory]
    [InlineData(false, 0, true, 78d, 12.48d, 4.16d)]
    [InlineData(true, 2, true, 92.4d, 15.68d, 5.6d)]
    [InlineData(true, 2, false, 61.6d, 15.68d, 5.6d)]
    public void An_owned_monster_previews_an_upgrade_on_top_of_its_own(bool previewUpgrade, int previewUpgrades, bool ownSkills, double hp,
        double atk, double def)
    {
        Skill(SkillKey.eFallenSaint, v2: 0.5f);
        var record = new PlayerMonsterData { uID = 3, sID = Imp, nLevel = 1, byGrade = 2, nUpgrade = 1, listSkill = [SkillKey.eFallenSaint] };
        BattleStat stat = Kaldor.GetBaseStat(record, previewUpgrade, previewUpgrades, false, ownSkills ? null : [], false, false, null, 3);
        Assert.Equal((hp, atk, def, 1d), Of(stat));
    }

    [Fact]
    public void The_demon_kings_own_record_counts_as_the_demon_king_when_not_told()
    {
        Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, sID = King, nLevel = 1 };
        BattleStat stat = Kaldor.GetBaseStat(Kaldor.current.dataMW, false, 0, false, null, false, false, null, -1);
        Assert.Equal((210d, 23d, 9d, 2d), Of(stat));
    }

    // Content whose start-buff arrays are shorter than the keys reads the missing factor and value as 0: attack
    // 12 + ceiling(6) + 1, HP 50 + ceiling(19) + 2, defence 4 + 0 + 0.
    [Fact]
    public void A_start_buff_without_a_factor_or_a_value_adds_nothing_for_it()
    {
        BData.dictSkill[SkillKey.eImp] = new SkillData
        {
            eID = SkillKey.eImp, arrStartBuffKey = [BuffKey.eAttack, BuffKey.eHP, BuffKey.eDefence], arrStartBuffValue = [1, 2],
            arrStartBuffAtkFac = [0.5f, 1f],
        };
        Assert.Equal((71d, 19d, 4d, 1d), Of(Monster(skills: [SkillKey.eImp])));
    }
}
