using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>What the shipped fighter sheets offer: cards of a season that is drawn, skills each side can learn.</summary>
[Collection(nameof(BData))]
public sealed class FighterSheetCoverageTests : IDisposable
{
    public FighterSheetCoverageTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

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
