using CC;

namespace Hollowreach.Game.Tests.State;

public class OptionRecordTests
{
    public OptionRecordTests() => FreshState.Reset();

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Automatic_attack_switches_on_only_while_the_store_item_is_owned(bool owned, bool wanted, bool reads)
    {
        if (owned)
        {
            Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eAutoPower] = 1;
        }
        var options = new SaveOption { isAutoMWAtk = wanted };
        Assert.Equal(reads, options.isAutoMWAtk);
        Assert.Equal(reads, options.bAutoMWAtk);
    }

    [Fact]
    public void Automatic_attack_reads_off_once_the_item_is_gone()
    {
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eAutoPower] = 1;
        var options = new SaveOption { isAutoMWAtk = true };
        Kaldor.dictRebirthStoreTotalBuyCount.Clear();
        Assert.False(options.isAutoMWAtk);
        Assert.True(options.bAutoMWAtk);
    }

    [Fact]
    public void A_stored_record_without_its_newer_collections_gets_them_and_unmarked_tree_rows()
    {
        var stored = new SaveOption
        {
            aryPreSelectActionCardPos = null!, dictFallenHeroSkin = null!, dictUnitSkin = null!, listFilterSkill = null!,
            listNoneSkipEndStory = null!, listAlertStory = null!, nOnPageCount = 40, nViewRecipeGradeMon = 3, nViewRecipeGradeRoom = 4,
        };
        stored.ApplyLoadFixUps();
        Assert.Equal(Enumerable.Repeat(-1, 20), stored.aryPreSelectActionCardPos);
        Assert.Empty(stored.dictFallenHeroSkin);
        Assert.Empty(stored.dictUnitSkin);
        Assert.Empty(stored.listFilterSkill);
        Assert.Empty(stored.listNoneSkipEndStory);
        Assert.Empty(stored.listAlertStory);
        Assert.Equal(5, stored.nOnPageCount);
        Assert.Equal((100, 100), (stored.nViewRecipeGradeMon, stored.nViewRecipeGradeRoom));
    }

    [Fact]
    public void A_stored_record_keeps_what_it_has()
    {
        var stored = new SaveOption();
        stored.aryPreSelectActionCardPos[3] = 7;
        stored.listFilterSkill.Add((SkillKey)5);
        var marks = stored.aryPreSelectActionCardPos;
        stored.ApplyLoadFixUps();
        Assert.Same(marks, stored.aryPreSelectActionCardPos);
        Assert.Equal(7, stored.aryPreSelectActionCardPos[3]);
        Assert.True(stored.bSkillFilter);
        Assert.False(new SaveOption().bSkillFilter);
    }
}
