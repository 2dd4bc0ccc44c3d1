/*
 * Checks how SaveOption guards the automatic attack switch and how ApplyLoadFixUps repairs a
 * loaded option record. The tests write straight into class-wide tables, the purchase counts on
 * Kaldor and the powers in BData, then read the record back. Those tables outlive a single test,
 * so they are reset both before and after each one.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class OptionRecordTests : IDisposable
{
    public OptionRecordTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    public void Dispose() => ClassWideState.ResetAll();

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
        // The initializer goes through the property setter, so the purchase count has to be in the
        // table first. With owned false and wanted true, the backing field bAutoMWAtk also reads
        // false, so the write itself is refused.
        var options = new SaveOption { isAutoMWAtk = wanted };
        Assert.Equal(reads, options.isAutoMWAtk);
        Assert.Equal(reads, options.bAutoMWAtk);
    }

    [Fact]
    public void Automatic_attack_reads_off_once_the_item_is_gone()
    {
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eAutoPower] = 1;
        var options = new SaveOption { isAutoMWAtk = true };
        // Ownership goes away after the write, which separates property from field: the getter
        // checks ownership on each read, while bAutoMWAtk keeps true.
        Kaldor.dictRebirthStoreTotalBuyCount.Clear();
        Assert.False(options.isAutoMWAtk);
        Assert.True(options.bAutoMWAtk);
    }

    [Fact]
    public void A_stored_record_without_its_newer_collections_gets_them_and_unmarked_tree_rows()
    {
        var stored = new SaveOption
        {
            dictSorting = null!, aryPreSelectActionCardPos = null!, dictFallenHeroSkin = null!, dictUnitSkin = null!, listFilterSkill = null!,
            listNoneSkipEndStory = null!, listAlertStory = null!, nOnPageCount = 40, nViewRecipeGradeMon = 3, nViewRecipeGradeRoom = 4,
        };
        stored.ApplyLoadFixUps(new SaveData());
        Assert.Empty(stored.dictSorting);
        // A new record starts with twenty zeroes, so twenty times -1 can only come from the
        // fix-up.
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
        // Keeping the reference lets Assert.Same tell the kept array from an equal replacement.
        var marks = stored.aryPreSelectActionCardPos;
        stored.ApplyLoadFixUps(new SaveData());
        Assert.Same(marks, stored.aryPreSelectActionCardPos);
        Assert.Equal(7, stored.aryPreSelectActionCardPos[3]);
        Assert.True(stored.bSkillFilter);
        Assert.False(new SaveOption().bSkillFilter);
    }

    [Theory]
    [InlineData(PowerKey.eCharm, (short)1001, (short)1001, PowerKey.eCharm)]
    [InlineData(PowerKey.eCharm, (short)1002, (short)1001, PowerKey.eNone)]
    [InlineData(PowerKey.eCharm, (short)1001, null, PowerKey.eNone)]
    [InlineData(PowerKey.eWhip, (short)1001, (short)1001, PowerKey.eNone)]
    [InlineData(PowerKey.eNone, (short)1001, (short)1001, PowerKey.eNone)]
    public void The_last_power_is_kept_only_when_it_belongs_to_the_saves_demon_king(PowerKey stored, short owner, short? demonKing, PowerKey loaded)
    {
        // Only eCharm is entered here, so the eWhip row loads as eNone even though owner and demon
        // king match. Owner 1002 against demon king 1001, or a save whose dataMW is null, also
        // gives eNone.
        BData.dictPower[PowerKey.eCharm] = new PowerData { eID = PowerKey.eCharm, sUserID = owner };
        var save = new SaveData { dataMW = demonKing is null ? null : new PlayerMonsterData { sID = demonKing.Value } };
        var options = new SaveOption { eLastPower = stored };
        options.ApplyLoadFixUps(save);
        Assert.Equal(loaded, options.eLastPower);
    }
}
