using CC;

namespace Hollowreach.Game.Cards;

// What a tap on a cell asks of the side cards: the component the left card shows and the room cards of the right one.
public sealed partial class ScrollItemCard
{
    /// <summary>The owned room component the card shows; none while it shows something else.</summary>
    public PlayerRoomComponentData? dataPlayerRoomComponent;

    /// <summary>Shows a built room.</summary>
    public void InitRoomCard(CardCmd _eCardCmd, PlayerAreaData pData, bool bCompare, int nGrowLv, float fFixExp, float fResize,
        bool bOnRecipe, List<PlayerMonsterData>? listBatchMonster, bool bBatchLock)
    {
        _ = (_eCardCmd, pData, bCompare, nGrowLv, fFixExp, fResize, bOnRecipe, listBatchMonster, bBatchLock);
    }

    /// <summary>Shows the demon king's room with its placed monsters and its capacity.</summary>
    public void InitMWRoomCard(CardCmd _eCardCmd, PlayerAreaData pData, int nBatchMonster, int nMaxBatchMonster, float fResize,
        List<PlayerMonsterData>? listBatchMonster, bool bBatchLock)
    {
        _ = (_eCardCmd, pData, nBatchMonster, nMaxBatchMonster, fResize, listBatchMonster, bBatchLock);
    }
}
