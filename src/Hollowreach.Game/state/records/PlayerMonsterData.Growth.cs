using Hollowreach.Game;

namespace CC;

// How far the monster has grown, as the level rules measure it.
public sealed partial class PlayerMonsterData
{
    /// <summary>The share of the next level's need already gathered; 0 while nothing is gathered or nothing is needed.</summary>
    public float fNewExpRate
    {
        get
        {
            long exp = nNewExp;
            long need = Kaldor.CalcNeedExpMonster(nLevel, byGrade);
            return exp <= 0 || need <= 0 ? 0f : (float)exp / need;
        }
    }
}
