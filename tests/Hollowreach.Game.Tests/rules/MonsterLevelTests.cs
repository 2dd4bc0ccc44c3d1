/*
 * Pins down how a monster record gains experience, levels, level-up keys, skills and upgrades
 * through the static rules in Kaldor. Each test case starts from a new MonsterFixture, adjusts the
 * weights, the pool or the record, then calls a rule and inspects the record it changed in place.
 * AutoLevelUpMonster is the centre: it spends experience against CalcNeedExpMonster and draws keys
 * from the weighted pool, and a skill key teaches a skill. Where randomness matters, a test seeds
 * the shared generator, records the next draw, and seeds again before calling the rule.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.MonsterFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class MonsterLevelTests : IDisposable
{
    private readonly MonsterFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The need is (40 + level) x factor with the fraction cut off: 50 x 0.75 = 37.5 gives 37.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 40)]
    [InlineData(10, 1f, 50)]
    [InlineData(10, 0.75f, 37)]
    public void The_need_grows_by_one_per_level_times_the_factor(long level, float factor, long need)
    {
        Kaldor.fMonNeedExpBonus = factor;

        Assert.Equal(need, Kaldor.CalcNeedExpMonster(level, 3));
    }

    [Fact]
    public void A_monster_stands_for_its_experience_levels_grade_and_upgrade()
    {
        var monster = new PlayerMonsterData { sID = Plain, nGrade = 0 };
        // A bare grade 0 record already counts 200, and the upgrade adds 500.
        Assert.Equal(200, Kaldor.GetAccuMonExp(monster));
        monster.bUpgrade = true;
        Assert.Equal(700, Kaldor.GetAccuMonExp(monster));
        var grown = new PlayerMonsterData { sID = Plain, nGrade = 2, nLevel = 2, lExp = 5 };
        // Five unspent, 40 and 41 for the two levels passed, 200 for two grades, and the 200 that
        // a bare record counts.
        Assert.Equal(5 + 40 + 41 + 200 + 200, Kaldor.GetAccuMonExp(grown));
        Assert.Equal(0, Kaldor.GetAccuMonExp(null));
        // The record's share of its next level follows the same need.
        Assert.Equal(5f / 42f, grown.fNewExpRate);
        Assert.Equal(0f, monster.fNewExpRate);
    }

    [Fact]
    public void Exactly_the_need_gives_one_level_and_nothing_left()
    {
        var monster = new PlayerMonsterData { uID = 5, sID = Plain, lExp = 40 };

        Assert.True(Kaldor.AutoLevelUpMonster(monster, false));
        Assert.Equal((1, 0L), (monster.nLevel, monster.nNewExp));
        // Level 1 needs 41 and nothing is left, so a repeated call reports no change.
        Assert.False(Kaldor.AutoLevelUpMonster(monster, false));
    }

    [Fact]
    public void At_the_cap_the_experience_left_is_dropped()
    {
        // The call still returns true at the cap although the level can't rise, and no key is
        // drawn for the 7 experience thrown away.
        var monster = new PlayerMonsterData { uID = 5, sID = Plain, nLevel = Kaldor.nMaxLevelUnitAndRoom, lExp = 7 };

        Assert.True(Kaldor.AutoLevelUpMonster(monster, true));
        Assert.Equal((Kaldor.nMaxLevelUnitAndRoom, 0L), (monster.nLevel, monster.nNewExp));
        Assert.Empty(monster.dictLevelUp);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 3)]
    public void Levelling_teaches_skills_only_until_three(int known, int most)
    {
        // At 1000 against 30 for the other three keys together, the skill key would win nearly
        // every draw, so only the limit of three can hold it back.
        Rate(LevelUpKey.eLVSKILL1, 1000);
        // Five learnable skills leave some unknown even at three, so the pool running dry can't be
        // what stops the learning.
        BData.listLearableSkill = [SkillKey.eImp, SkillKey.eGoblin, SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eKingSlime];
        var monster = new PlayerMonsterData { uID = 5, sID = Plain, listSkill = [.. BData.listLearableSkill.Take(known)] };
        // Thirty levels cost 40 x 30 plus 0 + 1 + ... + 29 = 435, which is 1635 in all, so 3200 is
        // more than enough.
        monster.nNewExp = 40 * 30 + 2000;
        Seed(7);

        Kaldor.AutoLevelUpMonster(monster, true);

        Assert.True(monster.nLevel >= 30);
        Assert.Equal(most, monster.listSkill.Count);
        // Each level gives exactly one key, also after the skill key is ruled out. That key may
        // come once for a monster with two skills and not at all for one with three.
        Assert.Equal(monster.nLevel, monster.dictLevelUp.Values.Sum());
        Assert.True(monster.dictLevelUp.GetValueOrDefault(LevelUpKey.eLVSKILL1) <= most - known);
    }

    [Fact]
    public void An_empty_pool_gives_the_first_hp_key()
    {
        // The 81 experience pays for two levels, and with no entry to draw from both fall back to
        // eLVHP1.
        Kaldor.current.listLevelUp = [];
        var monster = new PlayerMonsterData { uID = 5, sID = Plain, lExp = 40 + 41 };

        Kaldor.AutoLevelUpMonster(monster, true);

        Assert.Equal(new Dictionary<LevelUpKey, int> { [LevelUpKey.eLVHP1] = 2 }, monster.dictLevelUp);
    }

    [Fact]
    public void The_first_pool_entry_owns_the_top_of_the_range()
    {
        Rate(LevelUpKey.eLVHP1, 10);
        Rate(LevelUpKey.eLVATK1, 30);
        Kaldor.current.listLevelUp = [LevelUpKey.eLVHP1, LevelUpKey.eLVATK1];
        for (int seed = 0; seed < 40; seed++)
        {
            // Seeding, drawing and seeding again shows the number the property is about to draw
            // from the summed weight of 10 + 30.
            Seed(seed);
            int r = Kaldor.GetRandom(0, 40);
            Seed(seed);
            // r in [30, 40) belongs to the first entry, [0, 30) to the second.
            Assert.Equal(r >= 30 ? LevelUpKey.eLVHP1 : LevelUpKey.eLVATK1, Kaldor.eRandomLevelUpKey);
        }
        // Leaving out the skill key empties this pool, so the same fallback to eLVHP1 applies.
        Kaldor.current.listLevelUp = [LevelUpKey.eLVSKILL1];
        Assert.Equal(LevelUpKey.eLVHP1, Kaldor.eRandomLevelUpKeyNoSkill);
    }

    [Fact]
    public void A_pool_key_without_a_row_is_a_fault()
    {
        // The fixture defines rows for the four base keys only. A pool key lacking one must throw
        // and not pass as weight zero.
        Kaldor.current.listLevelUp = [LevelUpKey.eLVHP4];

        Assert.Throws<MissingDefinitionException>(() => Kaldor.eRandomLevelUpKey);
    }

    [Fact]
    public void The_demon_king_levels_without_keys_and_is_held_at_zero_while_cared_for()
    {
        PlayerMonsterData king = Kaldor.current.dataMW!;
        king.uID = 0;
        king.lExp = 40;
        // The next draw is noted and the seed restored, so the later comparison proves that
        // levelling the king used no random number.
        Seed(3);
        int next = Kaldor.GetRandom(0, 1_000_000);
        Seed(3);

        Assert.True(Kaldor.AutoLevelUpMonster(king, true));
        Assert.Equal(1, king.nLevel);
        Assert.Empty(king.dictLevelUp);
        Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));

        // Under this challenge the king's level and experience are both set back to zero, and the
        // result is false although 500 would pay for several levels.
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eCareMawang];
        king.lExp = 500;
        Assert.False(Kaldor.AutoLevelUpMonster(king, true));
        Assert.Equal((0, 0L), (king.nLevel, king.nNewExp));
    }

    [Fact]
    public void Learning_with_nothing_left_learns_nothing_and_draws_nothing()
    {
        // The monster already knows both skills the fixture makes learnable, so there is no
        // candidate and the generator must stay where it was.
        var monster = new PlayerMonsterData { uID = 5, sID = Plain, listSkill = [SkillKey.eImp, SkillKey.eGoblin] };
        Seed(3);
        int next = Kaldor.GetRandom(0, 1_000_000);
        Seed(3);

        Kaldor.LearnSkill(monster);

        Assert.Equal([SkillKey.eImp, SkillKey.eGoblin], monster.listSkill);
        Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));
    }

    [Fact]
    public void The_learnable_skills_add_the_unlocked_and_leave_out_the_excluded()
    {
        // eImp is learnable from the start as well, and must still be listed once.
        Kaldor.current.listUnlockSkill = [SkillKey.eSlime, SkillKey.eImp, SkillKey.eDarkSlime];
        Kaldor.listAbsentSkill = [SkillKey.eGoblin];
        // This list takes effect in story mode only: eDarkSlime stays in the first result and
        // drops out of the second.
        BData.listRebirthStorySkill = [SkillKey.eDarkSlime];

        Assert.Equal([SkillKey.eImp, SkillKey.eSlime, SkillKey.eDarkSlime], Kaldor.listPossibleSkill);
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Assert.Equal([SkillKey.eImp, SkillKey.eSlime], Kaldor.listPossibleSkill);
    }

    /// <summary>
    /// Both rows fit half the day rounded to even, times 100: 2.5 becomes 2 and 3.5 becomes 4.
    /// Rounding halves up would give 300 on day 5.
    /// </summary>
    [Theory]
    [InlineData(5, 200)]
    [InlineData(7, 400)]
    public void Store_experience_grows_with_the_day_rounded_to_even(int day, long perLevel)
    {
        Kaldor.nDay = day;
        var monster = new PlayerMonsterData { uID = 5, sID = Plain };

        Kaldor.AddMonsterExpFromStore(monster, 3);

        // The total is compared because part of the purchase may already be spent on levels.
        // Subtracting the 200 of a bare record leaves what was bought.
        Assert.Equal(3 * perLevel, Kaldor.GetAccuMonExp(monster) - 200);
    }

    [Fact]
    public void The_same_purchase_after_a_reload_gives_the_same_keys_and_skills()
    {
        Kaldor.SetInt(ValueKey.eStoreBuyMonLvUp, 4);
        static PlayerMonsterData Buy()
        {
            var monster = new PlayerMonsterData { uID = (1L << 32) + 9, sID = Plain };
            // Both purchases start from the same seed and an equal new record, so equal results
            // show that nothing left over from the first one leaks into the second.
            Seed(12345);
            return Kaldor.AddMonsterExpFromStore(monster, 10);
        }

        PlayerMonsterData first = Buy();
        PlayerMonsterData again = Buy();

        // Several levels must have been gained, or the comparisons below would only match empty
        // collections.
        Assert.True(first.nLevel > 5);
        Assert.Equal(first.dictLevelUp, again.dictLevelUp);
        Assert.Equal(first.listSkill, again.listSkill);
    }

    [Fact]
    public void The_pool_follows_the_read_books()
    {
        // A book counts once its clear count is above zero: eMWImperial1 at 0 adds nothing, and a
        // count of 2 adds no second key.
        Kaldor.current.dictBook = new()
        {
            [BookKey.eMWImperial2] = new PlayerBookData { nReadClearCnt = 1 },
            [BookKey.eSurvivalTraining1] = new PlayerBookData { nReadClearCnt = 2 },
            [BookKey.eDungeonDefence3] = new PlayerBookData { nReadClearCnt = 1 },
            [BookKey.eMWImperial1] = new PlayerBookData { nReadClearCnt = 0 },
        };

        Kaldor.RefreshLevelUpList();

        Assert.Equal(
            [LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1, LevelUpKey.eLVATK3, LevelUpKey.eLVDEF4, LevelUpKey.eLVHP2],
            Kaldor.current.listLevelUp);
        // With these six, all nine books are read and the pool is the four base keys plus nine.
        foreach (BookKey book in new[] { BookKey.eMWImperial1, BookKey.eMWImperial3, BookKey.eDungeonDefence1, BookKey.eDungeonDefence2, BookKey.eSurvivalTraining2, BookKey.eSurvivalTraining3 })
        {
            Kaldor.current.dictBook[book] = new PlayerBookData { nReadClearCnt = 1 };
        }
        // The list is rebuilt from the base keys; appending to the seven already there would give
        // more than 13.
        Kaldor.RefreshLevelUpList();
        Assert.Equal(13, Kaldor.current.listLevelUp.Count);
        Assert.DoesNotContain(LevelUpKey.eLVSKILL2, Kaldor.current.listLevelUp);
    }

    [Fact]
    public void Upgrades_go_once_then_as_far_as_the_run_allows()
    {
        Kaldor.nMonUpgradableCount = 1;
        var monster = new PlayerMonsterData { sID = Plain };

        // The first call sets bUpgrade, the second raises nUpgrade to the allowed 1, and the third
        // changes nothing. A null record is accepted and ignored.
        Kaldor.UpgradePlayerMonster(monster);
        Kaldor.UpgradePlayerMonster(monster);
        Kaldor.UpgradePlayerMonster(monster);
        Kaldor.UpgradePlayerMonster(null);

        Assert.Equal((true, 1), (monster.bUpgrade, monster.nUpgrade));
    }

    [Fact]
    public void Owned_skills_count_the_first_equipment_piece_and_the_demon_king()
    {
        PlayerMonsterData a = SaveFixture.Monster(2, Plain, skills: [SkillKey.eImp, SkillKey.eGoblin]);
        // A tortured monster's skills still count: eImp can only come from this record.
        a.isTorture = true;
        SaveFixture.Monster(3, Plain, skills: [SkillKey.eGoblin, SkillKey.eSlime]);
        Kaldor.current.dataMW!.listSkill = [SkillKey.eSlime, SkillKey.eKingSlime];
        a.listEquipment = [new PlayerEquipmentData { listSkill = [SkillKey.eDarkSlime] }, new PlayerEquipmentData { listSkill = [SkillKey.eKingSlime] }];

        Kaldor.RefreshHaveUnitSkill();

        // Skills of monsters and king are listed once each, while eDarkSlime, found only on
        // equipment, is absent.
        Assert.Equal([SkillKey.eImp, SkillKey.eGoblin, SkillKey.eSlime, SkillKey.eKingSlime], Kaldor.listHaveSkill);
        // The check for a single monster does look at equipment, but only at the first piece.
        // eKingSlime sits on the second piece and with the king, so it doesn't count for this
        // monster.
        Assert.True(Kaldor.isHaveSkill(a, SkillKey.eDarkSlime));
        Assert.False(Kaldor.isHaveSkill(a, SkillKey.eKingSlime));
        Assert.False(Kaldor.isHaveSkill(null, SkillKey.eImp));
    }
}
