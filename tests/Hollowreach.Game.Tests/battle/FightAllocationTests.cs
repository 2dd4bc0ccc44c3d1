using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>
/// A unit set up and sent into a fight that is already warm: everything it keeps for itself (the units it has met,
/// its cooldowns and charges, the work maps of the buffs it takes) got its room at the set-up, so its first blows
/// and the blows it takes allocate nothing.
/// </summary>
public sealed class FightAllocationTests : IDisposable
{
    private readonly CombatField b = new();

    public FightAllocationTests()
    {
        // Texts, effects, sounds and the picture have pools and players of their own; this measures the units.
        Kaldor.option.bShowDmageText = false;
        Kaldor.option.bShowEffect = false;
        UIMgr.single!.fxAudioSourceDef = null;
        b.F.Host.Draws = false;
        b.F.Host.DeltaTime = 0.1f;
    }

    public void Dispose() => b.Dispose();

    private Unit Join(Room room, bool hero)
    {
        Area cell = room.scArea!;
        Unit unit = hero ? b.Hero(cell, hp: 1e12d) : b.Monster(cell, hp: 1e12d);
        (hero ? room.listBeAttackUnit : room.listBeDefenceUnit).Add(unit);
        unit.SetState(Unit.State.eBattle);
        // The fight never times out while it is measured.
        unit.fBattleTimer = float.MaxValue;
        return unit;
    }

    [Theory]
    [InlineData(true, "a hero")]
    [InlineData(false, "a monster")]
    public void A_unit_joining_a_warm_fight_allocates_nothing_in_its_first_blows(bool hero, string who)
    {
        Room room = b.Cell(1, RoomKey.eBattle).scRoom!;
        Unit firstHero = Join(room, true), monster = Join(room, false);
        for (int i = 0; i < 300; i++)
        {
            b.F.Host.Step();
        }
        Unit newcomer = Join(room, hero);
        Unit opponent = hero ? monster : firstHero;
        // The runtime takes a new behaviour on at its first frame; the fight of the newcomer starts after it.
        b.F.Host.Step();
        Assert.False(newcomer.IsMetUnit(opponent), $"{who} struck before the measure");
        double hp = newcomer.fUnitHP;

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            b.F.Host.Step();
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.True(newcomer.IsMetUnit(opponent) && newcomer.fUnitHP < hp, $"{who} neither struck nor was struck, so nothing was measured");
        Assert.True(bytes == 0L, $"{who}: {bytes} bytes over 100 frames of its first fight");
    }
}
