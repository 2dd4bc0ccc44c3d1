using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>
/// A room firing again and again during a fight: its targets are picked, copied and hit or given buffs every time and
/// its picture jumps, and once the first firings have sized every list the firings themselves allocate nothing.
/// </summary>
public sealed class RoomFiringAllocationTests : IDisposable
{
    private readonly CombatField b = new();

    public RoomFiringAllocationTests()
    {
        // Texts, effects and sounds have pools and players of their own; this measures the room and the units.
        Kaldor.option.bShowDmageText = false;
        Kaldor.option.bShowEffect = false;
        UIMgr.single!.fxAudioSourceDef = null;
    }

    public void Dispose() => b.Dispose();

    public static TheoryData<RoomKey, RoomType, string> Rooms => new()
    {
        { RoomKey.eArrow, RoomType.eTrap, "a trap hitting its visitor" },
        { RoomKey.eMultishot, RoomType.eTrap, "a trap hitting the first few of the enemies next door" },
        { RoomKey.eArrowrain, RoomType.eTrap, "a trap hitting every enemy on its cell" },
        { RoomKey.eFury, RoomType.eFight, "a fight room giving its buffs to the defenders on its cell" },
        { RoomKey.eDarkness, RoomType.eFight, "a fight room giving its buffs to its visitor" },
        { RoomKey.eHealingWind, RoomType.eFunction, "a function room healing every defender of the dungeon" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_firing_on_a_fight_allocates_nothing_once_warm(RoomKey key, RoomType type, string what)
    {
        Area cell = b.Cell(1, key), next = b.Cell(2);
        b.Link(cell, next);
        Room room = cell.scRoom!;
        // The cell stands on the field with its picture, so every firing starts the picture's jump.
        new Node("cell").AddComponent(cell);
        room.srRoomImage = new Node("picture", cell.Node).AddComponent(new SpriteRenderer());
        room.bAnimateActive = true;
        room.eType = type;
        room.isUsable = true;
        room.bData = new BattleAreaData
        {
            fDamage = 1d,
            fValue1 = 2d,
            fChargeBonus = 1f,
            arrBuffKey = [BuffKey.eArmor, BuffKey.eRegen],
            arrBuffValue = [1, 1],
        };
        var heroes = new List<Unit>();
        foreach (Area at in (Area[])[cell, cell, next, next, next])
        {
            Unit hero = b.Hero(at, hp: 1e12d);
            if (at == cell)
            {
                room.listBeAttackUnit.Add(hero);
            }
            heroes.Add(hero);
        }
        for (int i = 0; i < 3; i++)
        {
            Unit monster = b.Monster(cell, hp: 1e12d);
            room.listBeDefenceUnit.Add(monster);
        }
        Unit visitor = room.listBeAttackUnit[0];
        Transform picture = Transform.Of(room.srRoomImage.Node);
        float rest = picture.LocalScale.X;
        for (int i = 0; i < 200; i++)
        {
            room.OnActiveRoom(visitor, false);
        }
        // What the firings do to the units: their HP and every stack they hold.
        double State() => heroes.Concat(room.listBeDefenceUnit).Sum(u => u.fUnitHP + u.arrUnitBuff.Sum());
        double before = State();
        int jumps = room.nJumpCount;
        float highest = rest;

        // Each firing restarts the jump and the room's after-frame work steps it once.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            room.OnActiveRoom(visitor, false);
            room.AfterFrame();
            highest = MathF.Max(highest, picture.LocalScale.X);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.True(State() != before, $"{what}: the firings changed nothing, so they measured nothing");
        Assert.True(room.nJumpCount - jumps == 100 && room.bJumping && highest > rest, $"{what}: the picture did not jump at every firing");
        Assert.True(bytes == 0L, $"{what}: {bytes} bytes over 100 firings");
    }
}
