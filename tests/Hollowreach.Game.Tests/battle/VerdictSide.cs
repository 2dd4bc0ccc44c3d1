using Hollowreach.Game.Tests.Field;

namespace Hollowreach.Game.Tests.Night;

/// <summary>A defending side whose verdict on the battle a test sets, counting how often it was asked.</summary>
internal sealed class VerdictSide : TestSide
{
    public bool Over, Win = true;
    public int Asked;

    public override BattleOverData GetBattleOverFlag()
    {
        Asked++;
        return new BattleOverData { bOver = Over, bWin = Win };
    }
}
