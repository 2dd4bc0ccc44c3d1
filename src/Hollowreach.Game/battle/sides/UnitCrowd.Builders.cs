using CC;

namespace Hollowreach.Game.Battle;

// The builders a side is filled from: the records gathered first, then handed over in one go.
public abstract partial class UnitCrowd
{
    /// <summary>Records gathered under a key, walked in the order they came.</summary>
    public class BaseBuilder<TKey, TValue>
        where TKey : notnull
    {
        public Dictionary<TKey, TValue> _BuildInfo = [];

        public int nCount => _BuildInfo.Count;

        public List<TValue> CreateBuildInfoList() => [.. _BuildInfo.Values];

        /// <summary>Calls the action on every record; the action may change the builder.</summary>
        public void LoopValue(Action<TValue> action)
        {
            foreach (TValue value in _BuildInfo.Values.ToArray())
            {
                action(value);
            }
        }
    }

    /// <summary>Unit records by unit id; a later record replaces an earlier one.</summary>
    public sealed class UnitBuilder : BaseBuilder<long, PlayerMonsterData>
    {
        public PlayerMonsterData? GetInfo(long uID) => _BuildInfo.GetValueOrDefault(uID);

        public void SetInfo(PlayerMonsterData data) => _BuildInfo[data.uID] = data;
    }

    /// <summary>Cell records by grid cell; the first record on a cell keeps it.</summary>
    public sealed class AreaBuilder : BaseBuilder<(int X, int Y), PlayerAreaData>
    {
        public PlayerAreaData? GetInfo(int x, int y) => _BuildInfo.GetValueOrDefault((x, y));

        public PlayerAreaData SetInfo(PlayerAreaData data)
        {
            _BuildInfo.TryAdd((data.nGridX, data.nGridY), data);
            return data;
        }
    }
}
