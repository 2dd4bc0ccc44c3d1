using CC;

namespace Hollowreach.Game.Battle;

// The buffs a room gives the units that visit it: those of the cell's battle figures.
public partial class Room
{
    public BuffKey[] arrBuffKey
    {
        get => bData?.arrBuffKey ?? [];
        set => Figures.arrBuffKey = value;
    }

    public long[] arrBuffValue
    {
        get => bData?.arrBuffValue ?? [];
        set => Figures.arrBuffValue = value;
    }
}
