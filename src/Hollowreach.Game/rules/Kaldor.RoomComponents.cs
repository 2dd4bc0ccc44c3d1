using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The random components set onto rooms: their effect values, new components and the offers to choose from, and the
// souls a trap kill may give.
public static partial class Kaldor
{
    private const int RoomComponentOfferCount = 3;

    /// <summary>The component's effect at that rolled position; 0 for none.</summary>
    public static float GetRoomComponentValue(RoomComponentKey eKey, float fRandom)
    {
        if (eKey == RoomComponentKey.eNone)
        {
            return 0f;
        }
        RoomComponentData data = BData.GetRoomComponentData(eKey);
        return data.fValue + ((data.fMaxValue - data.fValue) * Math.Clamp(fRandom, 0f, 1f));
    }

    /// <summary>
    /// A new component record: a kind of -1 draws one of the unlocked components the difficulty allows, a fraction
    /// below 0 draws one. With nothing to draw a kind from, the record stays empty and nothing is drawn.
    /// </summary>
    public static PlayerRoomComponentData CreateNewPlayerRoomComponent(RoomComponentKey eKey, float fVal)
    {
        if (eKey == RoomComponentKey.eNone)
        {
            List<RoomComponentData> eligible = EligibleRoomComponents();
            if (eligible.Count == 0)
            {
                Runtime.Current.Log?.Warning("a random room component was asked for while none is unlocked for this difficulty: the room gets none");
                return new PlayerRoomComponentData();
            }
            eKey = eligible[GetRandom(0, eligible.Count)].eKey;
        }
        if (fVal < 0f)
        {
            fVal = GetRandom(0f, 1f);
        }
        return new PlayerRoomComponentData { eKey = eKey, fRandomValue = fVal };
    }

    /// <summary>Three new component offers, kinds may repeat but never with the same fraction; none when nothing is unlocked.</summary>
    public static List<PlayerRoomComponentData> listRandomRoomComponent
    {
        get
        {
            var offers = new List<PlayerRoomComponentData>();
            List<RoomComponentData> eligible = EligibleRoomComponents();
            if (eligible.Count == 0)
            {
                return offers;
            }
            var drawn = new Dictionary<RoomComponentKey, HashSet<float>>();
            while (offers.Count < RoomComponentOfferCount)
            {
                RoomComponentKey kind = eligible[GetRandom(0, eligible.Count)].eKey;
                if (!drawn.TryGetValue(kind, out HashSet<float>? fractions))
                {
                    drawn[kind] = fractions = [];
                }
                float fraction = GetRandom(0f, 1f);
                while (fractions.Contains(fraction))
                {
                    fraction = GetRandom(0f, 1f);
                }
                offers.Add(CreateNewPlayerRoomComponent(kind, fraction));
                fractions.Add(fraction);
            }
            return offers;
        }
    }

    public static float fGainSoulChanceOnTrapKill => SideSkills?.fGainSoulChanceOnKillEnemyByTrap ?? 0f;

    public static int nGainSoulOnTrapKill => SideSkills?.nGainSoulByKillEnemyByTrap ?? 0;

    // The unlocked components the current difficulty allows, in unlock order.
    private static List<RoomComponentData> EligibleRoomComponents()
    {
        int difficulty = nDifficult;
        return BData.listUnlockRoomComponent.Where(c => c.nMinDifficult <= difficulty).ToList();
    }
}
