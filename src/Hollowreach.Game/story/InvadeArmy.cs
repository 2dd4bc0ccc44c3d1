using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Story;

/// <summary>How full the select-all tick of the army picker looks.</summary>
public enum ArmyTick
{
    eNone = 0,
    eHalf = 1,
    eFull = 2,
}

/// <summary>
/// The army an invasion sends: the candidates in their current order and the monsters chosen from them. The army
/// picker draws it; the rules live here so that the autoplayer and the picker choose and pay the same way.
/// </summary>
public sealed class InvadeArmy
{
    /// <summary>The largest army.</summary>
    public const int nUnitCountMax = 50;

    /// <summary>The uIDs of the chosen monsters, in the order chosen.</summary>
    public readonly List<long> listSelectMon = [];

    /// <summary>The candidates in the current sort order.</summary>
    public List<PlayerMonsterData> listMyMonsters = [];

    public int nUnitCountNow => listSelectMon.Count;

    /// <summary>
    /// The monsters that may invade: the current mode's roster without those busy torturing and without event
    /// units, which belong to their event and never leave the dungeon.
    /// </summary>
    public static List<PlayerMonsterData> Candidates() =>
        Kaldor.GetPlayerMonsterList(true).FindAll(monster => BData.dictUnit.TryGetValue(monster.sID, out UnitData? unit) && !unit.bEvent);

    /// <summary>Takes the candidates and preselects the last army, dropping monsters no longer among them (sold, dead, torturing).</summary>
    public void Init(List<PlayerMonsterData> candidates, IEnumerable<long> lastArmy)
    {
        listMyMonsters = candidates;
        var known = candidates.Select(monster => monster.uID).ToHashSet();
        listSelectMon.Clear();
        foreach (long uID in lastArmy)
        {
            if (known.Contains(uID) && !listSelectMon.Contains(uID) && listSelectMon.Count < nUnitCountMax)
            {
                listSelectMon.Add(uID);
            }
        }
    }

    /// <summary>Toggles the monster; false, with nothing changed, when it would join a full army.</summary>
    public bool AddInvadeMonster(long uID)
    {
        if (listSelectMon.Remove(uID))
        {
            return true;
        }
        if (listSelectMon.Count >= nUnitCountMax)
        {
            return false;
        }
        listSelectMon.Add(uID);
        return true;
    }

    /// <summary>
    /// Select-all: fills the army in list order until it is full; a full army (as large as the list or the
    /// largest allowed) is emptied. Measured against the list alone, a list longer than the largest army would
    /// leave the button stuck on a full army that it could never empty.
    /// </summary>
    public void OnSelectTotalInvadeArmy()
    {
        if (listSelectMon.Count < Math.Min(listMyMonsters.Count, nUnitCountMax))
        {
            foreach (PlayerMonsterData monster in listMyMonsters)
            {
                if (!listSelectMon.Contains(monster.uID) && !AddInvadeMonster(monster.uID))
                {
                    break;
                }
            }
        }
        else
        {
            listSelectMon.Clear();
        }
    }

    public ArmyTick Tick =>
        listSelectMon.Count == 0 ? ArmyTick.eNone
        : listSelectMon.Count == listMyMonsters.Count || listSelectMon.Count == nUnitCountMax ? ArmyTick.eFull
        : ArmyTick.eHalf;

    /// <summary>The chosen monsters that are still candidates, in the order chosen.</summary>
    public IEnumerable<PlayerMonsterData> Chosen()
    {
        var byUID = listMyMonsters.ToDictionary(monster => monster.uID);
        foreach (long uID in listSelectMon)
        {
            if (byUID.TryGetValue(uID, out PlayerMonsterData? monster))
            {
                yield return monster;
            }
        }
    }

    public long GetTotalCost() => Chosen().Sum(Kaldor.GetUnitInvadeCost);

    /// <summary>What pays for an invasion: souls in a story run, gold otherwise.</summary>
    public static long Available => Kaldor.current.eBattleMode == BattleMode.eStory ? Kaldor.uSoul : Kaldor.nGold;

    /// <summary>True when the balance covers the army; it is read again at the start, since it may have fallen meanwhile.</summary>
    public bool CanPay() => Available >= GetTotalCost();

    /// <summary>
    /// Pays for the army and books it in the day's report; false, with nothing paid, when the balance no longer
    /// covers it, so that a balance never goes below zero.
    /// </summary>
    public bool Pay()
    {
        long cost = GetTotalCost();
        if (Available < cost)
        {
            return false;
        }
        StoryDailyProcess report = Kaldor.current.storyDailyProcess;
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            report.nSoulConsume += (int)cost;
            Kaldor.uSoul -= cost;
        }
        else
        {
            report.nGoldSpend += (int)cost;
            Kaldor.nGold -= cost;
        }
        return true;
    }

    /// <summary>
    /// Sends the army against the camp: keeps it as the army preselected next time and as the order the player's
    /// side spawns in, pays, sets up the camp's side and counts the invasion, then saves so that a restart
    /// resumes it. False, with nothing changed, when the balance no longer covers the army.
    /// </summary>
    public bool Start(BasecampData camp)
    {
        if (!CanPay())
        {
            return false;
        }
        Kaldor.current.listSelectInvadeUnit = [.. listSelectMon];
        Kaldor.unitCrowdPlayer.listCreateUnitOrder = [.. listSelectMon];
        Kaldor.isInvade = true;
        Pay();
        var heroes = new UnitCrowdHero();
        Kaldor.unitCrowdHero = heroes;
        heroes.TryBuildToBasecamp(camp);
        heroes.SetupArea();
        Kaldor.SetInt(ValueKey.eInvadeLastCampSID, (int)camp.eID);
        Kaldor.AddInt(ValueKey.eInvadeStartTime, 1);
        SaveManager.PlayerDataSave();
        return true;
    }
}
