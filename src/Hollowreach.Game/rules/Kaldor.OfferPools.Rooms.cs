using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The room offers of rewards, events and the room change, and the room bundles of the battle rewards.
public static partial class Kaldor
{
    /// <summary>Rooms of grades 0 to 2 and the tiers above them that a room bundle draws from, with how many it takes.</summary>
    private static readonly (byte Min, byte Max, int Count)[] RoomBundleTiers = [(0, 2, 3), (3, 5, 2), (6, 8, 1)];

    /// <summary>Up to five ordinary rooms of grades 0 to 2, none twice, each grade as likely as its room weight while it has rooms left.</summary>
    public static List<RoomKey> listRandomRoom
    {
        get
        {
            var pools = new Dictionary<byte, List<RoomData>>();
            var grades = new List<byte>();
            for (byte grade = 0; grade <= 2; grade++)
            {
                pools[grade] = BData.GetRoomByGrade(grade, false, false, false, false);
                if (pools[grade].Count > 0)
                {
                    grades.Add(grade);
                }
            }
            var list = new List<RoomKey>();
            while (list.Count < 5 && grades.Count > 0)
            {
                byte grade = BData.GetRandomRoomGrade(grades);
                List<RoomData> pool = pools[grade];
                list.Add(TakeRandom(pool).eRoomKey);
                if (pool.Count == 0)
                {
                    grades.Remove(grade);
                }
            }
            return list;
        }
    }

    /// <summary>One room of a fresh room offer; none, with no pick drawn, when the offer is empty.</summary>
    public static RoomKey eRandomRoom
    {
        get
        {
            List<RoomKey> list = listRandomRoom;
            return list.Count == 0 ? RoomKey.eNone : list[GetRandom(0, list.Count)];
        }
    }

    /// <summary>
    /// A room bundle in three tiers of grades, special rooms included but not those already built, nor altars or
    /// prisons; a tier without rooms has no entry.
    /// </summary>
    public static Dictionary<int, List<RoomData>> listRandomBunchRoom
    {
        get
        {
            var bundle = new Dictionary<int, List<RoomData>>();
            for (int tier = 0; tier < RoomBundleTiers.Length; tier++)
            {
                (byte min, byte max, int count) = RoomBundleTiers[tier];
                var pool = new List<RoomData>();
                for (int grade = min; grade <= max; grade++)
                {
                    pool.AddRange(BData.GetRoomByGrade((byte)grade, true, true, true, true));
                }
                if (pool.Count > 0)
                {
                    bundle[tier] = TakeRandom(pool, count);
                }
            }
            return bundle;
        }
    }
}
