using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The trap's half of its damage, and the generators of its spread. Each room draws its spread from a generator of
// its own, seeded from the clock; a battle that must replay sets one seed source, from which every room set up
// after it takes its seed in turn.
public partial class Room
{
    private static SeededRandom? damageSeedSource;

    static Room() => ClassWideState.Register(typeof(Room).FullName!, () => damageSeedSource = null);

    /// <summary>From now on every new room generator is seeded from this seed in turn; none goes back to the clock.</summary>
    public static void SetDamageSeed(int? seed) => damageSeedSource = seed is { } s ? new SeededRandom(s) : null;

    /// <summary>A new generator for a room's trap damage.</summary>
    public static SeededRandom NewDamageRandom() =>
        damageSeedSource is { } source ? new SeededRandom(unchecked((int)source.NextUInt())) : SeededRandom.FromClock();

    // Uniform in [0, 1): the spread never reaches the full damage.
    private double NextSpread() => (rDMG ??= NewDamageRandom()).NextUInt() / 4294967296d;

    /// <summary>The trap damage before the target's defence.</summary>
    public double CalcGiveDamage(Unit unit, double fStartDmg, bool isActivator)
    {
        double d = fStartDmg;
        if (unit.isInvader && unit.isEnemy)
        {
            d *= Kaldor.fMonTrapBonusDmgRateToHero;
        }
        if (!Kaldor.isInvade)
        {
            if (Kaldor.fRandomTrapBonusDmg > 0f)
            {
                d *= 1d + (Kaldor.GetRandom(0f, 1f) * Kaldor.fRandomTrapBonusDmg);
            }
            if (Kaldor.fTrapBonusDmgToDeadly > 0f && unit.fCurrentHP < 0.35d * unit.fFixMaxHP)
            {
                d *= 1d + Kaldor.fTrapBonusDmgToDeadly;
            }
        }
        if (CheckBuff(BuffKey.eFocus))
        {
            d *= Kaldor.fMonsterFocusBonusDmg;
        }
        if (CheckBuff(BuffKey.eWeak))
        {
            d *= 0.65d;
        }
        if (CheckBuff(BuffKey.eHate))
        {
            d *= 1d + (0.01d * GetBuffStack(BuffKey.eHate));
        }
        switch (eRoom)
        {
            case RoomKey.eRock when unit.CheckBuff(BuffKey.eSlow):
                return d * 3d;
            case RoomKey.eHole:
                unit.SetStiffTime(0.5f, true);
                return d;
            case RoomKey.eGillotin:
                return d * (4d - (3d * unit.fHpRate));
            case RoomKey.eIgnite:
                return d + unit.GetBuffStack(BuffKey.eBurn);
            case RoomKey.eBlitz when unit.CheckBuff(BuffKey.eConfuse) || unit.CheckBuff(BuffKey.eCharm):
                return d * fValue1;
            case RoomKey.eCombust:
                return d + (2d * unit.GetBuffStack(BuffKey.eBurn));
            case RoomKey.eMeteor or RoomKey.eHugeMeteor when unit.CheckBuff(BuffKey.eSlow):
                return d * 2d;
            case RoomKey.eSkewer:
                unit.SetStiffTime(isActivator ? 0.25f : 0.15f, true);
                return d;
            case RoomKey.eIceHole:
                unit.SetStiffTime(isActivator ? 0.2f : 0.1f, true);
                return d;
            case RoomKey.eBrokenMirror when unit.CheckBuff(BuffKey.eMirror):
                return d * (fValue1 + 1d);
            default:
                return d;
        }
    }
}
