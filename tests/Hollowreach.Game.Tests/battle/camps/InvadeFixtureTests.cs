using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>The invasion showcase on the headless host: the camp defends mirrored and the run's monsters walk in.</summary>
public sealed class InvadeFixtureTests
{
    [Fact]
    public void The_showcase_camp_defends_with_its_boss_and_guardians_while_the_run_s_monsters_come_in()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(InvadeFixture.Name, f.Page);
        f.Host.RunFor(0.5f);

        UnitCrowdHero camp = Kaldor.unitCrowdHero;
        Assert.True(Kaldor.isInvade);
        Assert.Same(camp, Kaldor.CurrentDefenceCrowd);
        Assert.Equal(-1f, Kaldor.fInvadeRate);
        // The day the camp's heroes were placed on: from day 40 none sits out, so both fight rooms are manned.
        Assert.Equal(InvadeFixture.Day, Kaldor.nRefDay);
        Assert.NotNull(camp.basecampRef);
        long[] inBossCell = [.. f.Page.MWRoom!.listBeDefenceUnit.Select(u => u.uID).Order()];
        Assert.Equal(3, inBossCell.Length);
        Assert.Contains(camp.uBossUnitID, inBossCell);
        // The mirrored pattern moved its two fight rooms to the boss's end, where the fixed heroes stand.
        Assert.Equal([(2, 0), (3, 0)], camp.dictHaveArea!.Values
            .Where(c => c.eRoomID != RoomKey.eNone && BData.GetRoom(c.eRoomID).eRoomType == RoomType.eFight && c.nGridX < 4)
            .Select(c => (c.nGridX, c.nGridY)).Order());
        Assert.NotEmpty(f.Page.dictArea.Values.Where(a => a.dataArea?.nGridX is 2 or 3).SelectMany(a => a.scRoom?.listBeDefenceUnit ?? []));

        f.Host.RunUntil(() => f.Page.listAllAttacker.Count > 0, 60 * 10, "an invading monster");
        Assert.All(f.Page.listAllAttacker, u => Assert.Equal((true, false), (u.isInvader, u.isEnemy)));
    }
}
