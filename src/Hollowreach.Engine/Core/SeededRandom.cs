namespace Hollowreach.Engine.Core;

/// <summary>
/// The game's own pseudo-random generator (xoshiro128** seeded through splitmix32).
/// Every platform gives the same sequence for the same seed, which is what makes a day's
/// offers repeat after a reload; System.Random makes no such promise across runtimes.
/// </summary>
public sealed class SeededRandom
{
    private uint s0, s1, s2, s3;

    public SeededRandom(int seed) => SetSeed(seed);

    /// <summary>A generator seeded from the real-time clock, for the draws that need not repeat.</summary>
    public static SeededRandom FromClock() =>
        new(unchecked((int)(System.Diagnostics.Stopwatch.GetTimestamp() ^ (Environment.TickCount64 * 0x9E3779B1L))));

    /// <summary>How many numbers were drawn since the last seeding; tests use it to pin draw counts.</summary>
    public long DrawCount { get; private set; }

    public void SetSeed(int seed)
    {
        uint x = unchecked((uint)seed);
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
        if ((s0 | s1 | s2 | s3) == 0)
        {
            s0 = 1;
        }
        DrawCount = 0;
    }

    private static uint SplitMix(ref uint x)
    {
        unchecked
        {
            x += 0x9E3779B9u;
            uint z = x;
            z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
            z = (z ^ (z >> 13)) * 0xC2B2AE35u;
            return z ^ (z >> 16);
        }
    }

    /// <summary>The next raw 32-bit value.</summary>
    public uint NextUInt()
    {
        unchecked
        {
            uint result = RotL(s1 * 5, 7) * 9;
            uint t = s1 << 9;
            s2 ^= s0;
            s3 ^= s1;
            s1 ^= s2;
            s0 ^= s3;
            s2 ^= t;
            s3 = RotL(s3, 11);
            DrawCount++;
            return result;
        }
    }

    private static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>An integer in [min, max); min itself when max &lt;= min. Always draws one number.</summary>
    public int Range(int min, int max)
    {
        uint r = NextUInt();
        if (max <= min)
        {
            return min;
        }
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)((r * span) >> 32));
    }

    /// <summary>A float in [min, max], both ends reachable. Always draws one number.</summary>
    public float Range(float min, float max)
    {
        uint r = NextUInt() >> 8; // 24 bits: exactly representable in a float
        float t = r / 16777215f;
        return min + ((max - min) * t);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
