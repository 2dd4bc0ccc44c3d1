using System.Numerics;
using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What a unit asks of the page while it fights, walks, dies and is tapped. The combat chain, the deaths, the
// demon king's bar and the battle texts fill these in.
public sealed partial class pageDefence
{
    /// <summary>Opens the information panel of a room with the monsters placed in it.</summary>
    public void ShowDungeonInfo(PlayerAreaData dataArea, List<PlayerMonsterData> listBatchMon, int nMaxBatchMonster)
    {
        _ = dataArea;
        _ = listBatchMon;
        _ = nMaxBatchMonster;
    }
}
