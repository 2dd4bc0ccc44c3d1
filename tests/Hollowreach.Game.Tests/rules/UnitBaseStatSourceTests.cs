using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.BaseStatUnits;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Each source of a unit's base stats moved off neutral on its own, and the start buffs' arithmetic.</summary>
public sealed class UnitBaseStatSourceTests : IDisposable
{
    private readonly BaseStatUnits fixture = new();

    public void Dispose() => fixture.Dispose();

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
