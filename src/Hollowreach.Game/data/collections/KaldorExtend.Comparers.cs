namespace Hollowreach.Game.Data;

// The hottest tables of the game are keyed by these enumerations. Each comparer treats a key as the plain integer
// it is: equal numbers are equal keys and the number is the hash, so a lookup never goes through the general
// enumeration equality.
public static partial class KaldorExtend
{
    /// <summary>Compares <see cref="CC.ValueKey"/> keys by their numbers.</summary>
    public readonly struct ValueKeyComparer : IEqualityComparer<CC.ValueKey>
    {
        public bool Equals(CC.ValueKey x, CC.ValueKey y) => (int)x == (int)y;

        public int GetHashCode(CC.ValueKey obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.SkillKey"/> keys by their numbers.</summary>
    public readonly struct SkillKeyComparer : IEqualityComparer<CC.SkillKey>
    {
        public bool Equals(CC.SkillKey x, CC.SkillKey y) => (int)x == (int)y;

        public int GetHashCode(CC.SkillKey obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.BuffKey"/> keys by their numbers.</summary>
    public readonly struct BuffKeyComparer : IEqualityComparer<CC.BuffKey>
    {
        public bool Equals(CC.BuffKey x, CC.BuffKey y) => (int)x == (int)y;

        public int GetHashCode(CC.BuffKey obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.RoomKey"/> keys by their numbers.</summary>
    public readonly struct RoomKeyComparer : IEqualityComparer<CC.RoomKey>
    {
        public bool Equals(CC.RoomKey x, CC.RoomKey y) => (int)x == (int)y;

        public int GetHashCode(CC.RoomKey obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.LevelUpKey"/> keys by their numbers.</summary>
    public readonly struct LevelUpKeyComparer : IEqualityComparer<CC.LevelUpKey>
    {
        public bool Equals(CC.LevelUpKey x, CC.LevelUpKey y) => (int)x == (int)y;

        public int GetHashCode(CC.LevelUpKey obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.GoddessType"/> keys by their numbers.</summary>
    public readonly struct GoddessTypeComparer : IEqualityComparer<CC.GoddessType>
    {
        public bool Equals(CC.GoddessType x, CC.GoddessType y) => (int)x == (int)y;

        public int GetHashCode(CC.GoddessType obj) => (int)obj;
    }

    /// <summary>Compares <see cref="CC.KeywordKey.Name"/> keys by their numbers.</summary>
    public readonly struct KeywordKeyNameComparer : IEqualityComparer<CC.KeywordKey.Name>
    {
        public bool Equals(CC.KeywordKey.Name x, CC.KeywordKey.Name y) => (int)x == (int)y;

        public int GetHashCode(CC.KeywordKey.Name obj) => (int)obj;
    }
}
