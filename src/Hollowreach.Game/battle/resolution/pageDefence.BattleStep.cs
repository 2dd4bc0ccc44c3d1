using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The page's own part of a battle frame, run only while the page has the focus in battle with the battle panel up
// and the demon king, if any, alive: a popup or a speed of 0 holds the rooms' charge and the spawns.
public sealed partial class pageDefence
{
    /// <summary>The rooms charge by time in steps of this many seconds.</summary>
    public const float RoomChargeStep = 0.1f;

    /// <summary>One frame of the battle: room charges, the attackers' spawn cadence, the mana display and the automatic cast.</summary>
    public void UpdateBattle()
    {
        float dt = Time.DeltaTime;
        // The battle clock the rooms time their broken state against.
        fBuffTimer += dt;
        if (listActiveRoom.Count > 0)
        {
            fRoomActiveTimer += dt * Kaldor.fChargindSpdBonus;
            // At most one step a frame; what is left over waits for the next frame.
            if (fRoomActiveTimer > RoomChargeStep)
            {
                // A copy, as a charge may fire a room that changes the list; kept between frames.
                listChargeRoom.Clear();
                listChargeRoom.AddRange(listActiveRoom);
                foreach (Room room in listChargeRoom)
                {
                    ChargeRoom(room);
                }
                fRoomActiveTimer -= RoomChargeStep;
            }
        }
        Kaldor.CurrentAttackCrowd?.UpdateCycle();
        if (bManaChanged)
        {
            RefreshMana();
            bManaChanged = false;
        }
        if (bAutoAtk && !Kaldor.isInvade)
        {
            OnActivePower(eLastClickPower, null);
            bAutoAtk = false;
        }
    }

    // A room whose figures are broken loses this charge step only; the other rooms charge on.
    private static void ChargeRoom(Room room)
    {
        try
        {
            room.AddAutoTimer(RoomChargeStep);
        }
        catch (MissingDefinitionException ex)
        {
            Runtime.Current.Log?.Error($"room {room.eRoom} in cell {room.scArea?.uAreaUID} skipped its charge: {ex.Message}");
        }
    }

    /// <summary>After the frame's updates every room lays itself out once for the changes of the frame.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        // A copy, as a room's work may change the registry; kept between frames so the battle frame allocates nothing.
        listAfterFrameRoom.Clear();
        listAfterFrameRoom.AddRange(dictRoom.Values);
        foreach (Room room in listAfterFrameRoom)
        {
            room.AfterFrame();
        }
    }

    private readonly List<Room> listAfterFrameRoom = [], listChargeRoom = [];
}
