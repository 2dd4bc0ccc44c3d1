/*
 * Checks how MakeSpecialModiMonster turns materials into a special monster: it takes the price,
 * removes the materials, passes on their experience and lets the new monster inherit skills from
 * them. The constructor sets a first price of 200 that rises by 100 per purchase, and gold for
 * exactly one making. Cases that make more raise the gold first. Where a case needs exact skills
 * or experience, it sets fMonNeedExpBonus to 1000 so that the new monster reaches no level.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.MonsterFixture;
using static Hollowreach.Game.Tests.Rules.RecipeFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RecipeMonsterMakingTests : IDisposable
{
    private const short Special = 50;

    private readonly MonsterFixture fixture = new();

    /// <summary>
    /// The monster fixture is a field, so it is set up before this body writes its recipe, prices
    /// and gold into the static state.
    /// </summary>
    public RecipeMonsterMakingTests()
    {
        Kaldor.isInvade = false;
        SpecialUnit(Special, 2, false, Plain, Other);
        PlainPrices();
        Service(ActionStoreKey.eMonModi, 200, 100);
        Kaldor.nGold = 200;
    }

    public void Dispose() => fixture.Dispose();

    // A plain monster and another, each with learned skills, in the roster under the given UIDs.
    private static List<PlayerMonsterData> Materials(long first, long second) =>
    [
        SaveFixture.Monster(first, Plain, 0, SkillKey.eZombie, SkillKey.eMummy),
        SaveFixture.Monster(second, Other, 1, SkillKey.eImp, SkillKey.eHarpy, SkillKey.eSalamander),
    ];

    [Fact]
    public void Making_with_gold_equal_to_the_price_leaves_none_and_raises_the_next_price()
    {
        Kaldor.fMonNeedExpBonus = 1000f;
        List<PlayerMonsterData> materials = Materials(60, 61);
        // Summed before the making, which empties the list it is given.
        long exp = materials.Sum(Kaldor.GetAccuMonExp);

        Kaldor.MakeSpecialModiMonster(Special, materials);

        Assert.Equal(0L, Kaldor.nGold);
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eStoreBuyMonModi));
        // One purchase is now counted, so the next price is 200 + 1 × 100 = 300.
        Assert.Equal(300L, Kaldor.GetStorePrice(ActionStoreKey.eMonModi));
        PlayerMonsterData made = Assert.Single(Kaldor.dictCurrentBattleMon.Values);
        Assert.Equal((Special, 2, exp), (made.sID, (int)made.byGrade, made.nNewExp));
        Assert.Equal(2, made.listSkill.Count);
        // One skill comes from each material, in the order of the list. The second set leaves out
        // eImp, the first entry of that material's skills.
        Assert.Contains(made.listSkill[0], new[] { SkillKey.eZombie, SkillKey.eMummy });
        Assert.Contains(made.listSkill[1], new[] { SkillKey.eHarpy, SkillKey.eSalamander });
        Assert.Equal(1, Kaldor.GetLog(LogKey.eSpecialModiMonOneGame));
        Assert.Empty(materials);
    }

    /// <summary>
    /// One gold short of 200 stops the making before any step: the purchase count, the roster and
    /// the caller's list stay as they were.
    /// </summary>
    [Fact]
    public void With_gold_below_the_price_nothing_changes()
    {
        Kaldor.nGold = 199;
        List<PlayerMonsterData> materials = Materials(60, 61);

        Kaldor.MakeSpecialModiMonster(Special, materials);

        Assert.Equal(199L, Kaldor.nGold);
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eStoreBuyMonModi));
        Assert.Equal([60L, 61L], Kaldor.dictCurrentBattleMon.Keys.Order());
        Assert.Equal(2, materials.Count);
    }

    [Fact]
    public void The_inherited_skills_repeat_whatever_was_drawn_before_and_stop_at_five()
    {
        // Covers the three makings of this case: 200 + 300 + 400 = 900.
        Kaldor.nGold = 10_000;
        Seed(1);
        Kaldor.MakeSpecialModiMonster(Special, Materials(60, 61));
        // Another seed and an extra draw shift the shared random stream; equal skills show that
        // the inheritance does not depend on where that stream stands.
        Seed(7);
        Kaldor.GetRandom(0, 10);
        Kaldor.MakeSpecialModiMonster(Special, Materials(70, 71));

        List<PlayerMonsterData> made = [.. Kaldor.dictCurrentBattleMon.Values];
        Assert.Equal(2, made.Count);
        Assert.Equal(made[0].listSkill, made[1].listSkill);
        Assert.True(made[0].nLevel > 0, "the materials' experience to level the new monster");

        // Four start skills take one skill of the first material and none of the second.
        BData.GetUnit(Special).listStartSkill = [SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eKingSlime, SkillKey.eGoblin];
        Kaldor.fMonNeedExpBonus = 1000f;
        Kaldor.MakeSpecialModiMonster(Special, Materials(80, 81));
        PlayerMonsterData full = Kaldor.dictCurrentBattleMon.Values.Last();
        Assert.Equal(5, full.listSkill.Count);
        Assert.Contains(full.listSkill[4], new[] { SkillKey.eZombie, SkillKey.eMummy });
    }

    /// <summary>
    /// With eZombie listed twice among three entries, two of the three indexes lead to it. A draw
    /// over distinct skills would have a range of 2 instead of 3 and could not be matched by the
    /// replay below.
    /// </summary>
    [Theory]
    // the last material's learned skills, one of them twice: each entry is a chance of its own
    [InlineData(SkillKey.eZombie, SkillKey.eZombie, SkillKey.eMummy)]
    [InlineData(SkillKey.eZombie, SkillKey.eMummy, SkillKey.eMummy)]
    public void The_inherited_skill_is_drawn_over_every_entry_of_the_materials_learned_skills(params SkillKey[] learned)
    {
        SkillKey[] single = [SkillKey.eHarpy, SkillKey.eSalamander, SkillKey.eGoblin, SkillKey.eKingSlime];
        // No level is reached, so no skill is learned beside the inherited ones.
        Kaldor.fMonNeedExpBonus = 1000f;
        // The purchase count goes on rising through the loop, so its five makings cost 200 + 300 +
        // 400 + 500 + 600 = 2000.
        Kaldor.nGold = 1_000_000;
        // Materials of one learned skill before it move the draw along the stream.
        for (int before = 0; before <= single.Length; before++)
        {
            // Removes the monster made in the round before, so that Single below finds the new
            // one.
            Kaldor.dictCurrentBattleMon.Clear();
            List<PlayerMonsterData> materials = [.. single.Take(before).Select((skill, i) => SaveFixture.Monster(60 + i, Plain, 0, skill))];
            materials.Add(SaveFixture.Monster(70, Plain, 0, learned));
            // Replays the draws in advance: one for each single-skill material, then one over the
            // learned skills. The making has to seed this stream again by itself, or its draws
            // would go on from where these stop.
            Kaldor.SetRandomSeed(RandomKey.eMonSpecialModiSkill, 0);
            for (int i = 0; i < before; i++)
            {
                Kaldor.GetRandom(0, 1);
            }
            SkillKey expected = learned[Kaldor.GetRandom(0, learned.Length)];

            Kaldor.MakeSpecialModiMonster(Special, materials);

            Assert.Equal([.. single.Take(before), expected], Kaldor.dictCurrentBattleMon.Values.Single().listSkill);
        }
    }

    [Theory]
    // mode, rebirth-store item obtained → upgraded
    [InlineData(BattleMode.eNormal, true, true)]
    [InlineData(BattleMode.eStory, true, false)]
    [InlineData(BattleMode.eNormal, false, false)]
    public void The_rebirth_store_item_upgrades_every_special_monster_outside_story_mode(BattleMode mode, bool bought, bool upgraded)
    {
        Kaldor.current.eBattleMode = mode;
        if (bought)
        {
            Bought(ValueKey.eSpecialMonsterModiAlwaysUpgraded);
        }
        List<PlayerMonsterData> materials = Materials(60, 61);

        Kaldor.MakeSpecialModiMonster(Special, materials);

        // Picks the monster by its unit; the flag must stay false in story mode even with the item
        // obtained.
        Assert.Equal(upgraded, Kaldor.dictCurrentBattleMon.Values.Single(m => m.sID == Special).bUpgrade);
    }
}
