/*
 * Checks the two ways an entering unit is strengthened: AddGoddessToHero turns the page's
 * blessings into buffs, and SetHeroUpgradeCard lays the upgrade cards in force. Each test fills
 * the static or page tables first, makes a unit, applies one of the two methods and reads the buff
 * stacks back. Cards are looked up by command, and the unit's side decides which commands reach
 * it. The last test also holds the card path to zero allocations.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public sealed class HeroEnhanceTests : IDisposable
{
    private readonly DefenceFixture fixture = new();
    private readonly pageDefence page;

    public HeroEnhanceTests()
    {
        page = fixture.Page;
        // Both tables may hold entries from the set-up or from an earlier test, and any leftover
        // would add to the stacks counted here.
        page.dictGoddess.Clear();
        Kaldor.dictPlayerHeroUpgradeByCmd.Clear();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Full health and the enemy side are the defaults; the 200 hit points are what the HP cards
    /// multiply.
    /// </summary>
    private static Hero NewHero(double maxHP = 200d) => new() { isEnemy = true, fUnitMaxHP = maxHP, fUnitHP = maxHP };

    public static TheoryData<GoddessType, BuffKey> Blessings => new()
    {
        { GoddessType.eGoddessRage, BuffKey.eRage },
        { GoddessType.eGoddessBlock, BuffKey.eBlock },
        { GoddessType.eGoddessHeroMirror, BuffKey.eMirror },
        { GoddessType.eGoddessHeroSwift, BuffKey.eSwift },
        { GoddessType.eGoddessHeroElastic, BuffKey.eElastic },
        { GoddessType.eGoddessHeroHaste, BuffKey.eHaste },
        { GoddessType.eGoddessHeroFocus, BuffKey.eFocus },
        { GoddessType.eGoddessHeroHide, BuffKey.eHide },
        { GoddessType.eGoddessTrap, BuffKey.eTrapevade },
        { GoddessType.eGoddessEvade, BuffKey.eEvade },
        { GoddessType.eGoddessImmune, BuffKey.eImmune },
        { GoddessType.eGoddessShield, BuffKey.eShield },
        { GoddessType.eGoddessRegen, BuffKey.eRegen },
        { GoddessType.eGoddessAbsorb, BuffKey.eAbsorb },
        { GoddessType.eGoddessUndead, BuffKey.eUndead },
    };

    [Theory]
    [MemberData(nameof(Blessings))]
    public void Each_blessing_gives_its_buff_rounded_halves_to_even(GoddessType blessing, BuffKey buff)
    {
        // Halves go to the even neighbour: 2.5 gives 2 while 3.5 gives 4. The 1.4 shows ordinary
        // rounding down.
        foreach ((float value, double expected) in new[] { (2.5f, 2d), (3.5f, 4d), (1.4f, 1d) })
        {
            page.dictGoddess.Clear();
            page.dictGoddess[blessing] = value;
            // A new unit for each value, because stacks from the previous one would add up.
            Hero hero = NewHero();

            page.AddGoddessToHero(hero);

            Assert.Equal(expected, hero.GetBuffStack(buff));
            Assert.Equal([buff], hero.listUnitBuff);
        }
    }

    [Fact]
    public void Blessings_that_are_not_buffs_and_absent_ones_give_nothing()
    {
        // The one blessing present has no buff of its own, and the others are missing from the
        // table, so both cases are met at once.
        page.dictGoddess[GoddessType.eGoddessGiant] = 3f;
        Hero hero = NewHero();

        page.AddGoddessToHero(hero);

        Assert.Empty(hero.listUnitBuff);
    }

    [Fact]
    public void Several_blessings_are_laid_in_table_order()
    {
        // The blessings are entered with Undead first, so the expected order cannot come from the
        // order of insertion.
        page.dictGoddess[GoddessType.eGoddessUndead] = 1f;
        page.dictGoddess[GoddessType.eGoddessRage] = 2f;
        page.dictGoddess[GoddessType.eGoddessTrap] = 3f;
        Hero hero = NewHero();

        page.AddGoddessToHero(hero);

        Assert.Equal([BuffKey.eRage, BuffKey.eTrapevade, BuffKey.eUndead], hero.listUnitBuff);
    }

    private static void Card(HeroUpgradeKey key, HeroUpgradeCmd cmd, BuffKey buff, float value)
    {
        // A card needs two entries: its definition under the key, and the key in the run's list
        // for its command. The list keeps the order of the calls, and a definition under the same
        // key is replaced.
        BData.dictHeroUpgrade[key] = new HeroUpgradeCardData { eKey = key, eCmd = cmd, eBuffkey = buff, fValue = value };
        if (!Kaldor.dictPlayerHeroUpgradeByCmd.TryGetValue(cmd, out List<HeroUpgradeKey>? keys))
        {
            keys = [];
            Kaldor.dictPlayerHeroUpgradeByCmd[cmd] = keys;
        }
        keys.Add(key);
    }

    // Each case: the cards in force, the run's day and the unit's side; then the buff stacks it must hold.
    public static TheoryData<string> CardCases => new(Cards.Keys);

    /// <summary>
    /// The theory passes only the name, and the set-up runs inside the test, after the constructor
    /// has emptied the card table. With day 30 and 200 hit points, the day card gives 0.5 * 30 = 15
    /// and the first HP card about 20.
    /// </summary>
    private static readonly Dictionary<string, (Action setUp, bool enemy, (BuffKey, double)[] expected)> Cards = new()
    {
        ["a day card of 0.5 on day 30 gives 15"] =
            (() => Card((HeroUpgradeKey)901, HeroUpgradeCmd.eUpgHeroBuffByDay, BuffKey.eShield, 0.5f), true, [(BuffKey.eShield, 15d)]),
        ["an HP card gives max HP times its value"] =
            (() => Card((HeroUpgradeKey)902, HeroUpgradeCmd.eUpgHeroBuffByHP, BuffKey.eShield, 0.1f), true, [(BuffKey.eShield, 200d * 0.1f)]),
        ["a buff card and a status card add up in list order"] =
            (() =>
            {
                Card((HeroUpgradeKey)903, HeroUpgradeCmd.eUpgHeroGiveBuff, BuffKey.eRage, 2f);
                // Both cards name the same buff, so their values add up: 2 + 3 = 5.
                Card((HeroUpgradeKey)904, HeroUpgradeCmd.eUpgHeroStatus, BuffKey.eRage, 3f);
            }, true, [(BuffKey.eRage, 5d)]),
        ["an immunity card comes first and stops a later buff card of its kind"] =
            (() =>
            {
                Card((HeroUpgradeKey)905, HeroUpgradeCmd.eUpgHeroGiveBuff, BuffKey.eRage, 2f);
                // The immunity card is registered second and still wins, so the order of the
                // commands counts here, not the order in which cards were gained.
                Card((HeroUpgradeKey)906, HeroUpgradeCmd.eUpgHeroImmune, BuffKey.eRage, 0f);
            }, true, [(BuffKey.eRage, 0d)]),
        ["an immunity card also stops a forced day card"] =
            (() =>
            {
                Card((HeroUpgradeKey)907, HeroUpgradeCmd.eUpgHeroImmune, BuffKey.eShield, 0f);
                Card((HeroUpgradeKey)908, HeroUpgradeCmd.eUpgHeroBuffByDay, BuffKey.eShield, 1f);
            }, true, [(BuffKey.eShield, 0d)]),
        ["hero cards pass a player's unit by"] =
            (() => Card((HeroUpgradeKey)909, HeroUpgradeCmd.eUpgHeroGiveBuff, BuffKey.eRage, 2f), false, [(BuffKey.eRage, 0d)]),
        ["monster cards reach only a player's unit"] =
            (() =>
            {
                Card((HeroUpgradeKey)910, HeroUpgradeCmd.eUpgMonGiveBuff, BuffKey.eRage, 2f);
                // Half of the 200 maximum hit points gives the expected stack of 100.
                Card((HeroUpgradeKey)911, HeroUpgradeCmd.eUpgMonBuffByHP, BuffKey.eShield, 0.5f);
            }, false, [(BuffKey.eRage, 2d), (BuffKey.eShield, 100d)]),
        ["monster cards pass a hero by"] =
            (() => Card((HeroUpgradeKey)912, HeroUpgradeCmd.eUpgMonGiveBuff, BuffKey.eRage, 2f), true, [(BuffKey.eRage, 0d)]),
    };

    [Theory]
    [MemberData(nameof(CardCases))]
    public void Upgrade_cards_are_laid_by_kind(string name)
    {
        (Action setUp, bool enemy, (BuffKey, double)[] expected) = Cards[name];
        Kaldor.nRefDay = 30;
        setUp();
        Hero unit = NewHero();
        // The side is read from this flag, so a Hero object can stand in for a player's unit.
        unit.isEnemy = enemy;

        page.SetHeroUpgradeCard(unit);

        // Compared to four decimals, since values such as 200 * 0.1f are not exact in floating
        // point.
        Assert.All(expected, e => Assert.Equal(e.Item2, unit.GetBuffStack(e.Item1), 4));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Laying_the_cards_on_an_entering_unit_allocates_nothing(bool enemy)
    {
        // One card of a few kinds and none of the others, as a run usually holds them.
        Card((HeroUpgradeKey)913, HeroUpgradeCmd.eUpgHeroImmune, BuffKey.eFear, 0f);
        Card((HeroUpgradeKey)914, HeroUpgradeCmd.eUpgHeroGiveBuff, BuffKey.eRage, 1f);
        Card((HeroUpgradeKey)915, HeroUpgradeCmd.eUpgMonGiveBuff, BuffKey.eRage, 1f);
        Hero unit = NewHero();
        unit.isEnemy = enemy;
        // One call before measuring lets the buff entries and other first-use work come into
        // being, so that only the repeated path is counted.
        page.SetHeroUpgradeCard(unit);
        double before = unit.GetBuffStack(BuffKey.eRage);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            page.SetHeroUpgradeCard(unit);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // Either side has one rage card of value 1 that reaches it, so 20 more calls add exactly
        // 20. This shows that the measured calls did real work.
        Assert.Equal(before + 20d, unit.GetBuffStack(BuffKey.eRage), 4);
        Assert.Equal(0L, bytes);
    }
}
