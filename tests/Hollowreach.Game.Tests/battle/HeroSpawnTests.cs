/*
 * Checks how the attacking hero side turns an army record into a unit on the field. An id queued
 * in listCreateUnitOrder is looked up in dictHaveUnit by CreateCycleUnit, and the unit it returns
 * is then handed to OnCreateUnit; flags, blessing stacks and the posted notice are read after both
 * calls. A second group works on the page's attacker pool directly. The tests share static state
 * in Kaldor and BData, so what a test depends on is set or cleared before the spawn.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public sealed class HeroSpawnTests : IDisposable
{
    private readonly DefenceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// First throws when no record matches, so a change in the unit data stops the test here
    /// instead of spawning an unsuitable hero.
    /// </summary>
    private static short Kind(Func<UnitData, bool> match) => BData.dictUnit.Values.First(match).sID;

    // Each case: the record's kind and elite flag, then the notice its entry posts (none: no notice).
    public static TheoryData<string, string?> Cases => new()
    {
        { "plain", null },
        { "elite", "UI0062" },
        { "goddess", "ui_goddess_appear" },
        { "story", "ui_appear_unit" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_spawned_hero_enters_with_its_notice_blessings_and_cards(string kind, string? notice)
    {
        Kaldor.isInvade = false;
        short sID = kind switch
        {
            "goddess" => Kind(u => u.eUnitType == UnitType.eHeroGoddess),
            "story" => Kind(u => u.isStoryUnit && u.eUnitType != UnitType.eHeroGoddess),
            _ => Kind(u => u.eUnitType == UnitType.eHero && !u.isStoryUnit && !u.isGoddess),
        };
        // The key 7 must match the id queued below. "plain" and "elite" pick the same record, so
        // bUpgrade alone accounts for the isBoss difference.
        var side = new UnitCrowdHero { dictHaveUnit = new() { [7] = new PlayerMonsterData { uID = 7, sID = sID, bUpgrade = kind == "elite" } } };
        side.listCreateUnitOrder.Add(7);
        Kaldor.CurrentAttackCrowd = side;
        var entrance = new Area();
        fixture.Page.listStartArea.Add(entrance);
        fixture.Page.dictGoddess[GoddessType.eGoddessRage] = 2f;
        Kaldor.listWaitMessage.Clear();
        // Rows and waiting messages are both emptied because SingleOrDefault below throws if an
        // older notice is counted beside the new one.
        fixture.Page.AllMessageBoxOff();

        Unit unit = side.CreateCycleUnit()!;
        side.OnCreateUnit(unit);

        Assert.Equal((sID, 7L, true, true), (unit.sID, unit.uID, unit.isEnemy, unit.isInvader));
        Assert.Equal(kind == "elite", unit.isBoss);
        Assert.Equal(2d, unit.GetBuffStack(BuffKey.eRage));
        string? text = notice is null ? null : BData.GetStrings(notice).Replace("[V1]", BData.GetUnit(sID).strName, StringComparison.Ordinal);
        // The notice takes a row of the feed, or waits for one.
        var posted = fixture.Page.listMessageBox.Where(row => row.Node.ActiveSelf).Select(row => row.mc!).Concat(Kaldor.listWaitMessage);
        Assert.Equal(text, posted.SingleOrDefault()?.strName);
        Assert.DoesNotContain("[V1]", text ?? "", StringComparison.Ordinal);
    }

    [Fact]
    public void Attacker_objects_come_from_the_pool_and_a_copy_is_made_only_when_it_is_empty()
    {
        var page = fixture.Page;
        page.listAttackerPool.Clear();

        Unit first = page.GetAttackerUnit()!;
        Assert.Empty(page.listAttackerPool);
        Assert.NotSame(page.HeroTemplateUnit, first);
        Assert.True(first.Node.ActiveSelf);

        // The unit is put back by hand, so the pool holds exactly one: the first call must return
        // it, and the second finds the pool empty and must produce another.
        page.listAttackerPool.Add(first);
        Assert.Same(first, page.GetAttackerUnit());
        Assert.NotSame(first, page.GetAttackerUnit());
    }

    [Fact]
    public void A_record_gone_from_the_army_is_passed_over()
    {
        var side = new UnitCrowdHero();
        // No record is stored under 3, so the queue names a hero the army lacks; the result is
        // null and a log entry, not an exception.
        side.listCreateUnitOrder.Add(3);
        Assert.Null(side.CreateCycleUnit());
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("hero 3", StringComparison.Ordinal));
    }
}
