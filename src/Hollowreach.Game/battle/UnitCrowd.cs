using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One side of a battle: its unit records by unit id, its grid cells by cell id and what the battle derives from
/// them. The subclasses say where the records live: the player's side reads the save, the hero side keeps its own.
/// </summary>
public abstract partial class UnitCrowd
{
    private long uBossAreaIDValue;

    /// <summary>Per keyword, the ids of the defenders in play that carry it.</summary>
    public Dictionary<KeywordKey.Name, HashSet<long>> dictKeywordBatch = [];

    /// <summary>The neighbours of every cell.</summary>
    public Dictionary<long, List<long>> dictAdjacentArea = [];

    /// <summary>The open sides of every cell: top, bottom, left, right.</summary>
    public Dictionary<long, bool[]> dictDirect = [];

    /// <summary>The order in which the side spawns its units when it attacks.</summary>
    public List<long> listCreateUnitOrder = [];

    /// <summary>In an invasion, the attacker that dealt the killing blow to the enemy boss.</summary>
    public long uBestAttackerUnitID;

    public float _fCreateCycle;
    public float _fCurrentCreateTimer;
    public float _fUnitCreateRandFactor;

    /// <summary>The placements of the last set-up, by unit id.</summary>
    public Dictionary<long, long> dictBatchUnitInfo = [];

    /// <summary>The same placements by cell; each list is the cell record's own placed-monster list.</summary>
    public Dictionary<long, List<long>> dictBatchAreaInfo = [];

    /// <summary>True while the direction and neighbour tables and the bounds match the current cells.</summary>
    public bool IsInitArea { get; set; }

    /// <summary>Index in <see cref="listCreateUnitOrder"/> of the next unit to spawn.</summary>
    public int nCreateUnitIndex { get; set; }

    public long uBossUnitID { get; set; }
    public int nGridXMax { get; set; }
    public int nGridXMin { get; set; }
    public int nGridYMax { get; set; }
    public int nGridYMin { get; set; }

    public abstract Dictionary<long, PlayerMonsterData>? dictHaveUnit { get; set; }

    public abstract GlobalSkillVarient vGlobalSkill { get; set; }

    /// <summary>Per keyword, the unit kinds counted for it; absent for a side without keyword bonuses.</summary>
    public abstract Dictionary<KeywordKey.Name, List<short>>? dictKeywordApply { get; }

    public abstract Dictionary<long, PlayerAreaData>? dictHaveArea { get; set; }

    public abstract MapKey eMapKey { get; set; }

    /// <summary>The side's boss unit in play; none while it has none.</summary>
    public abstract Unit? unitBossRef { get; set; }

    /// <summary>The id of the boss cell.</summary>
    public virtual long uBossAreaID
    {
        get => uBossAreaIDValue;
        set => uBossAreaIDValue = value;
    }

    public int nUnitCount => dictHaveUnit?.Count ?? 0;

    /// <summary>Empties the units, the side-wide skill values, the keyword records and the spawn order; zeroes the spawn timers.</summary>
    public virtual void ClearUnit()
    {
        dictHaveUnit?.Clear();
        vGlobalSkill.Clear();
        dictKeywordApply?.Clear();
        dictKeywordBatch.Clear();
        listCreateUnitOrder.Clear();
        nCreateUnitIndex = 0;
        _fUnitCreateRandFactor = 0f;
        uBestAttackerUnitID = 0;
        _fCreateCycle = 0f;
        _fCurrentCreateTimer = 0f;
    }

    /// <summary>Empties the cells with their direction and neighbour tables and the placements, and clears the boss cell.</summary>
    public virtual void ClearArea()
    {
        IsInitArea = false;
        dictHaveArea?.Clear();
        dictAdjacentArea.Clear();
        dictDirect.Clear();
        uBossAreaID = 0;
        // The boss in play belongs to the page's scene; without the page there is none to let go of.
        if (Hollowreach.Game.Defence.pageDefence.obj is not null)
        {
            unitBossRef = null;
        }
        dictBatchUnitInfo.Clear();
        dictBatchAreaInfo.Clear();
    }

    /// <summary>Stores the cell under its id, replacing an earlier one, so the side's cell tables must be set up again.</summary>
    public virtual void CreateArea(PlayerAreaData data)
    {
        // The hero side may have had its cells taken away; a new cell then starts a new set.
        dictHaveArea ??= [];
        dictHaveArea[data.uID] = data;
        IsInitArea = false;
    }

    /// <summary>Returns the side to empty: no units, no cells.</summary>
    public virtual void ResetData()
    {
        ClearUnit();
        ClearArea();
    }

    /// <summary>How many unit kinds the side counts for the keyword; 0 when it counts none.</summary>
    public int GetKeywordCount(KeywordKey.Name eName) =>
        dictKeywordApply is { } apply && apply.TryGetValue(eName, out List<short>? kinds) ? kinds.Count : 0;

    /// <summary>Value 1 of the keyword's highest level the side has reached; 0 below the first.</summary>
    public float GetKeywordV1(KeywordKey.Name eName) => GetKeywordItem(eName, d => d.V1);

    /// <summary>Value 2 of the keyword's highest level the side has reached; 0 below the first.</summary>
    public float GetKeywordV2(KeywordKey.Name eName) => GetKeywordItem(eName, d => d.V2);

    /// <summary>The buffs of the keyword's highest level the side has reached; none below the first.</summary>
    public List<BuffKey>? GetKeywordBuff(KeywordKey.Name eName) => GetKeywordItem(eName, d => d.listBuff);

    // The level reached by the number of kinds counted; a keyword the side counts nothing for reaches none.
    private T? GetKeywordItem<T>(KeywordKey.Name eName, Func<KeywordData, T> func)
    {
        int count = GetKeywordCount(eName);
        return count == 0 ? default : Kaldor.Utility.Keyword.GetApplyItem(eName, count, func);
    }
}
