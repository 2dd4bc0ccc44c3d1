using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The story heroes can be taken prisoner, so each has a fallen form at its id + 10000 (wrapped at 16 bits like
/// every unit id) that a corruption makes and the consciousness deal forges into its item at the form's id - 18000.
/// </summary>
[Collection(nameof(BData))]
public sealed class StoryFallenFormTests : IDisposable
{
    public StoryFallenFormTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    public static TheoryData<short> StoryHeroes => new(Enumerable.Range(30001, 12).Select(id => (short)id));

    [Theory]
    [MemberData(nameof(StoryHeroes))]
    public void Each_story_hero_falls_to_a_story_unit_that_can_be_forged_into_its_item(short hero)
    {
        UnitData form = BData.GetUnit(UnitData.FallenFormOf(hero));

        Assert.Equal(UnitType.eHeroFallen, form.eUnitType);
        Assert.True(form.bBeEquip);
        Assert.True(form.isStoryUnit);
        Assert.False(form.isHero);
        Assert.Equal(hero, UnitData.HeroOfFallen(form.sID));
        Assert.Contains(KeywordKey.Name.eFallen, form.listKeyword);
        // 40001 - 18000 at 16 bits is 22001: the forged item of the first story hero's form.
        short item = (short)(hero - 30000 + 22000);
        Assert.Equal(item, form.sConvertEquip);
        Assert.Equal(form.sID, BData.dictEquipment[item].sOriginMonID);
        Assert.InRange(form.byGrade, 3, 4);
    }

    [Theory]
    [InlineData(BData.LanguageEng, "Fallen Mirelle", "Fallen Mirelle Essence")]
    [InlineData(BData.LanguageKor, "타락한 미렐", "타락한 미렐의 정수")]
    public void The_fallen_form_and_its_item_read_the_heroes_name_after_the_word_for_fallen(int language, string name, string item)
    {
        Kaldor.option.nLanguage = language;
        BData.ReloadString();

        Assert.Equal(name, BData.GetUnit(unchecked((short)(30001 + 10000))).strName);
        Assert.Equal(item, BData.GetStrings("EQUIP_22001"));
    }
}
