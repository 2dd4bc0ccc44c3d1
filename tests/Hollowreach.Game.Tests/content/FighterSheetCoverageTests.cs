using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>Every key the fighter sheets must define has its row in the shipped content, and no row more.</summary>
[Collection(nameof(BData))]
public sealed class FighterSheetCoverageTests : IDisposable
{
    public FighterSheetCoverageTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    /// <summary>A set, the keys its rows must cover (every value of the enumeration but the markers) and the rows.</summary>
    private static (int[] wanted, int[] rows) Cover(string set) => set switch
    {
        "DataSkill" => (Keys<SkillKey>(), BData.dictSkill.Keys.Select(k => (int)k).ToArray()),
        "DataBuff" => (Keys<BuffKey>(), BData.dictBuff.Keys.Select(k => (int)k).ToArray()),
        "DataPower" => (Keys<PowerKey>(), BData.dictPower.Keys.Select(k => (int)k).ToArray()),
        "DataGoddess" => (Keys<GoddessType>(), BData.dictGoddress.Keys.Select(k => (int)k).ToArray()),
        "DataHeroUpgradeCard" => (Keys<HeroUpgradeKey>(), BData.dictHeroUpgrade.Keys.Select(k => (int)k).ToArray()),
        "DataBeyondTS" => (Keys<BeyondTSKey>(), BData.dictBeyondTS.Keys.Select(k => (int)k).ToArray()),
        _ => throw new ArgumentOutOfRangeException(nameof(set), set, "not a fighter set"),
    };

    // eNone (-1) and the buff count marker are no keys of their own.
    private static int[] Keys<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Select(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture))
            .Where(v => v >= 0 && !(typeof(T) == typeof(BuffKey) && v == (int)BuffKey.eMax)).ToArray();

    [Theory]
    [InlineData("DataSkill", 416)]
    [InlineData("DataBuff", 66)]
    [InlineData("DataPower", 36)]
    [InlineData("DataGoddess", 86)]
    [InlineData("DataHeroUpgradeCard", 139)]
    [InlineData("DataBeyondTS", 60)]
    public void Every_key_has_exactly_its_row(string set, int count)
    {
        (int[] wanted, int[] rows) = Cover(set);
        Assert.Equal(count, wanted.Length);
        Assert.Equal(wanted.Order(), rows.Order());
    }

    [Fact]
    public void Every_card_on_offer_belongs_to_a_season_that_is_drawn()
    {
        Assert.All(BData.dictHeroUpgrade.Values.Where(c => c.bActive),
            c => Assert.True(c.nSeason >= Kaldor.HERO_UPGRADE_SEASON, $"{c.eKey} is on offer in season {c.nSeason}"));
        Assert.Contains(BData.dictHeroUpgrade.Values, c => c.bActive);
    }

    [Fact]
    public void Both_sides_have_skills_to_learn()
    {
        Assert.NotEmpty(BData.listLearableSkill);
        Assert.NotEmpty(BData.listLearableHeroSkill);
        Assert.All(BData.listLearableSkill, k => Assert.Contains(BData.GetSkill(k).eUnit, new[] { UnitType.eMonster, UnitType.eAll }));
        // The plain attack is every unit's own; learning it would add nothing.
        Assert.DoesNotContain(SkillKey.eAttack, BData.listLearableSkill);
        Assert.DoesNotContain(SkillKey.eAttack, BData.listLearableHeroSkill);
    }
}
