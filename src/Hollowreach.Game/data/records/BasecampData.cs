using Hollowreach.Game;
using Hollowreach.Game.Data;

namespace CC;

/// <summary>A hero base camp of story mode: its size, levels, layout and what it spawns.</summary>
public class BasecampData
{
    public BasecampKey eID;

    public string strIcon = "";

    /// <summary>The camp's name in the player's language.</summary>
    public string strName => BData.GetStrings("BASECAMP_" + eID);

    /// <summary>The invasion time from which the camp is open in story mode; below 0 for never by time.</summary>
    public int nNeedInvade;

    public int nFearRate;

    public int nCooldown;

    public int nLvMin;

    public int nLvMax;

    public int nLvGrow;

    public int nSizeX;

    public int nSizeY;

    public int nGuardianCount;

    /// <summary>Outside story mode, the boss-battle counts between which the camp appears; -1 when unset.</summary>
    public int nAppearMin = -1;

    public int nAppearMax = -1;

    public short sBossUnitID;

    public List<CampPatternKey> listPattern = new();

    /// <summary>Rooms placed on the camp's cells, mirrored where the sheet asks.</summary>
    public List<GridData<RoomKey>> listBatchRoom = new();

    /// <summary>Units placed on the camp's cells.</summary>
    public List<GridData<short>> listBatchUnit = new();

    public List<RoomKey> listSpawnRoom = new();

    public List<short> listSpawnUnit = new();

    public List<RelicKey> listSpawnRelic = new();

    /// <summary>
    /// The camp's saved state in the run, or none when the player never met it. With <paramref name="isCreate"/> a
    /// camp without one gets a new state at once, whose level is rolled as its first cooldown runs out.
    /// </summary>
    public PlayerInvadeCamp? GetInvadeInfo(bool isCreate)
    {
        var camps = Kaldor.current.dictInvadeCamp;
        if (camps.TryGetValue(eID, out PlayerInvadeCamp? state) || !isCreate)
        {
            return state;
        }
        state = new PlayerInvadeCamp { eKey = eID };
        camps[eID] = state;
        state.nLeftCooldown = 0;
        return state;
    }
}
