/*
 * Checks what a tap on a placed monster does while the player is arranging monsters. Placed links
 * a unit on the field to an owned record through a shared uID and switches the interface to
 * monster placing. A tap then changes the record, not just the unit, so the tests read
 * uBattleAreaUID: 77 means still in its room and 0 means taken out. Most tests call OnTap
 * directly; the last sends a screen tap through the camera.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

public class UnitTapTests
{
    private static (Monster Unit, PlayerMonsterData Owned) Placed(DefenceFixture f)
    {
        short kind = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID;
        var owned = new PlayerMonsterData { uID = 4242, sID = kind, uBattleAreaUID = 77 };
        Kaldor.dictCurrentBattleMon[owned.uID] = owned;
        var unit = BattleUnits.Make<Monster>(f);
        unit.uID = owned.uID;
        unit.sID = owned.sID;
        Kaldor.eDungeonUIType = UIActionType.eMonsterSet;
        // Sounds made during the setup are dropped, so that the tests count only those the tap
        // starts.
        f.Audio.Clear();
        return (unit, owned);
    }

    [Fact]
    public void Tapping_a_placed_monster_while_placing_takes_it_out_of_its_room()
    {
        using var f = new DefenceFixture();
        var (unit, owned) = Placed(f);
        unit.OnTap();
        f.Host.Step();
        Assert.Equal(0, owned.uBattleAreaUID);
        Assert.Single(f.Audio.StartsOf("unset_mon"));
    }

    [Fact]
    public void Tapping_a_locked_monster_asks_to_unlock_it_by_name()
    {
        using var f = new DefenceFixture();
        var (unit, owned) = Placed(f);
        owned.isBatchLock = true;
        unit.OnTap();
        f.Host.Step();
        var question = PopupMsg.single!;
        // The popup carries the command to run on a yes. Until it is answered the monster keeps
        // its room.
        Assert.Equal("UnlockMonsterBatch", question.strCmd);
        Assert.Contains(BData.GetUnit(owned.sID).strName, question.textMsg!.Content);
        Assert.Equal(77, owned.uBattleAreaUID);
    }

    [Fact]
    public void The_demon_king_and_a_tap_over_the_interface_do_nothing()
    {
        using var f = new DefenceFixture();
        var (unit, owned) = Placed(f);
        // The two conditions are tried one at a time: the flag is taken off before the pointer is
        // put over the interface, so each has to stop the tap by itself.
        unit.bMWFlag = true;
        unit.OnTap();
        unit.bMWFlag = false;
        f.Host.Runtime.Input.PointerOverUi = true;
        unit.OnTap();
        f.Host.Runtime.Input.PointerOverUi = false;
        f.Host.Step();
        Assert.Equal(77, owned.uBattleAreaUID);
        Assert.Empty(f.Audio.StartsOf("unset_mon"));
    }

    [Fact]
    public void A_real_tap_on_the_unit_reaches_it_through_the_camera()
    {
        using var f = new DefenceFixture();
        var (unit, owned) = Placed(f);
        var camera = Engine.World.Camera.Main!;
        camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -400f);
        unit.trSelf.Position = System.Numerics.Vector3.Zero;
        // Aims 30 units above the unit's origin, as seen by a camera 400 units in front of it, so
        // that the tap lands on the body. The point is null when it cannot be projected, which
        // would fail the test here.
        var screen = camera.WorldToScreenPoint(new System.Numerics.Vector3(0f, 30f, 0f))!.Value;
        f.Host.Tap(screen);
        f.Host.Step();
        Assert.Equal(0, owned.uBattleAreaUID);
    }
}
