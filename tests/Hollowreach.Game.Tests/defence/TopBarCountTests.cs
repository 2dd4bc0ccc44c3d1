/*
 * Checks the life, gold, soul and mana texts of the dungeon page's top bar, both their form and
 * the memory that refreshing them takes. InBattle puts the page into battle and gives it the unit
 * whose life is shown. The tests then write new figures to that unit and to Kaldor and call the
 * four Refresh methods, which bring the texts up to date.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The counts a battle rewrites on every hit, kill and second show what they always did and build no text.</summary>
public class TopBarCountTests
{
    /// <summary>
    /// The unit starts at full life and is handed back, so a test can change its life after the
    /// page has taken hold of it.
    /// </summary>
    private static (pageDefence Page, Unit King) InBattle(DefenceFixture f, double max)
    {
        var page = f.Page;
        page.bEnterDay = true;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        var king = new Unit { fUnitMaxHP = max, fUnitHP = max };
        page.MWUnit = king;
        return (page, king);
    }

    /// <summary>
    /// Gold is written out up to 9,999 and cut to thousands from 10,000, so 11,999 life gives 11k
    /// and not 12k. Life stays in thousands at 25,000,000, while gold of 12,345,678 becomes 12m.
    /// Mana drops its fraction, 617.9 to 617, and is not shortened; life of 4500.7 is rounded to
    /// 4,501.
    /// </summary>
    [Theory]
    // The demon king's life, gold, souls over the capacity, mana over its maximum.
    [InlineData(12000d, 11999d, 9999L, 15000L, 20000, 617.9f, 1234, "11k/12k", "9,999", "15k/20k", "617", "/1,234")]
    [InlineData(25000000d, 0d, 10000L, 9000L, 9000, 0f, 50, "0/25,000k", "10k", "9,000/9,000", "0", "/50")]
    [InlineData(9999d, 9999d, 0L, 1L, 10000, 9999.5f, 10000, "9,999/9,999", "0", "1/10k", "9,999", "/10,000")]
    [InlineData(9000d, 4500.7d, 12345678L, 0L, 12000000, 1234567f, 2000000, "4,501/9,000", "12m", "0/12m", "1,234,567", "/2,000,000")]
    public void EveryCountShowsItsUsualForm(double max, double life, long gold, long souls, int capacity, float mana, int maxMana,
        string lifeText, string goldText, string soulText, string manaText, string maxManaText)
    {
        using var f = new DefenceFixture();
        var (page, king) = InBattle(f, max);
        king.fUnitHP = life;
        Kaldor.nRefGold = gold;
        Kaldor.uRefSoul = souls;
        Kaldor.nDungeonMaxSoul = capacity;
        Kaldor.nMaxMana = maxMana;
        Kaldor.fMana = mana;
        page.RefreshTopMWHP();
        page.RefreshTopGold();
        page.RefreshTopSoul();
        page.RefreshMana();
        Assert.Equal(
            (lifeText, goldText, soulText, manaText, maxManaText),
            (page.textMawangHP!.Content, page.textGoldText!.Content, page.textSoulText!.Content, page.textManaCnt!.Content, page.textManaTotalCnt!.Content));
        // The life text's rectangle, and the group under it, are as wide as the words.
        float width = page.textMawangHP.PreferredWidth + 8f;
        Assert.Equal(width, page.textMawangHP.RectTransform.SizeDelta.X, 3);
    }

    [Fact]
    public void CountsChangingEveryFrameAllocateNothingOnceTheirDigitsWereDrawn()
    {
        using var f = new DefenceFixture();
        var (page, king) = InBattle(f, 250000d);
        Kaldor.nDungeonMaxSoul = 100000;
        Kaldor.nMaxMana = 900;
        // The counter runs on through both loops, so the measured frames show new figures too.
        int step = 0;
        void Frame()
        {
            step++;
            king.fUnitHP = 250000d - (step * 37d);
            Kaldor.nRefGold = 1000 + (step * 13);
            Kaldor.uRefSoul = 100 + step;
            Kaldor.fMana = step % 900;
            page.RefreshTopMWHP();
            page.RefreshTopGold();
            page.RefreshTopSoul();
            page.RefreshMana();
            f.Host.Step();
        }
        // These unmeasured frames let the digits be drawn and first-time allocations happen before
        // the count begins.
        for (int i = 0; i < 120; i++)
        {
            Frame();
        }

        // The counter covers the current thread, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }
        // The difference is taken before the assertions, which allocate memory themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // After 180 steps the life is 250000 - 180 * 37 = 243340, the gold 1000 + 180 * 13 = 3340,
        // the souls 280 and the mana 180.
        Assert.Equal(("243k/250k", "3,340", "280/100k", "180"),
            (page.textMawangHP!.Content, page.textGoldText!.Content, page.textSoulText!.Content, page.textManaCnt!.Content));
    }
}
