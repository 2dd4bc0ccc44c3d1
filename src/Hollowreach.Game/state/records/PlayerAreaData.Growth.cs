using Hollowreach.Game;
using Hollowreach.Game.Data;

namespace CC;

// How far the room has grown, as the room rules measure it.
public sealed partial class PlayerAreaData
{
    /// <summary>The room can take another upgrade: the first, or a further one its type still allows.</summary>
    public bool isUpgradable =>
        !bRoomUpgrade || nUpgrade < Kaldor.GetRoomUpgradeMaxCount(BData.GetRoom(eRoomID).eRoomType);

    /// <summary>The share of the next level's need already gathered; 0 while nothing is gathered or nothing is needed.</summary>
    public float fNewExpRate
    {
        get
        {
            long need = Kaldor.CalcNeedExpRoom(eRoomID, nLevel);
            long exp = uNewExp;
            return need <= 0 || exp <= 0 ? 0f : (float)exp / need;
        }
    }
}
