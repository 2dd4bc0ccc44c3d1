using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The weighted draws of a new task tree and the world picked with it. Every draw follows the tree's reseed in a
// fixed order; one draw more or less would move every card after it.
public static partial class Kaldor
{
    // The three dealers every tree outside rush mode holds at least once, in the order they are guaranteed.
    private static readonly TaskKey[] aryGuaranteedDealers = [TaskKey.eMonsterDealer, TaskKey.eEquipmentDealer, TaskKey.eRoomDealer];

    // The drawable tasks of the primitive-battle challenge.
    private static readonly TaskKey[] aryPrimitiveTasks =
        [TaskKey.eGeneralBattle, TaskKey.eSpecialBattle, TaskKey.eBossBattle, TaskKey.eDungeon];

    // A draw that lands beyond the rates walked (the range outgrew them, or the exclusions took it to nothing) takes a
    // general battle, so that no cell of the tree is left without a card; the log says so once per tree.
    private static List<TaskKey> DrawTreeTasks(int nDraws, bool rush, bool story, bool primitive, bool heroAllowed, int day)
    {
        List<ActionData> candidates = [.. BData.dictAction.Values];
        int range = BData.nActionTotalRate;
        var excluded = new List<TaskKey>();
        if (!(CheckBuyRebirthStoreItem(ValueKey.eAddFortuneteller) && !rush && !story))
        {
            excluded.Add(TaskKey.eAstrologer);
        }
        if (!heroAllowed)
        {
            excluded.Add(TaskKey.eHeroUpgrade);
        }
        if ((!bHaveAlter && !bHavePrison && nDifficult < 11) || rush)
        {
            excluded.Add(TaskKey.eDarkDealer);
        }
        excluded.AddRange(rush ? [TaskKey.eMonsterDealer, TaskKey.eRoomDealer, TaskKey.eEquipmentDealer] : [TaskKey.eTotalDealer]);
        excluded.Add(TaskKey.eInvadeBattle);
        excluded.Add(TaskKey.eDealer);
        if (primitive)
        {
            excluded.AddRange(candidates.Select(c => c.eKey).Where(k => !aryPrimitiveTasks.Contains(k)));
        }
        foreach (TaskKey key in excluded)
        {
            ActionData action = BData.GetAction(key);
            candidates.Remove(action);
            range -= action.nRate;
        }
        var drawn = new List<TaskKey>(nDraws);
        bool logged = false;
        for (int n = 0; n < nDraws; n++)
        {
            int m = GetRandom(0, range);
            TaskKey? hit = range > 0 ? WalkTreeRates(candidates, m) : null;
            if (hit is null && !logged)
            {
                logged = true;
                Runtime.Current.Log?.Warning(
                    $"the task tree of day {day} drew {m} beyond the rates of its tasks (range {range}): such cells become general battles");
            }
            drawn.Add(hit ?? TaskKey.eGeneralBattle);
        }
        return drawn;
    }

    // The first drawable definition whose window of the running sum holds m; none when m lies beyond them all.
    private static TaskKey? WalkTreeRates(List<ActionData> candidates, int m)
    {
        int s = 0;
        foreach (ActionData action in candidates)
        {
            if (action.eKey == TaskKey.eBossBattle || action.eType == TaskType.eSub)
            {
                continue;
            }
            if (s <= m && m < s + action.nRate)
            {
                return action.eKey;
            }
            s += action.nRate;
        }
        return null;
    }

    // Each missing dealer takes the place of a drawn general battle, found by drawing positions until one is hit;
    // without any general battle drawn the guarantee is skipped.
    private static void GuaranteeDealers(List<TaskKey> drawn, bool rush, bool primitive)
    {
        if (primitive)
        {
            return;
        }
        IEnumerable<TaskKey> dealers = rush ? [TaskKey.eTotalDealer] : aryGuaranteedDealers;
        var missing = dealers.Where(dealer => !drawn.Contains(dealer)).ToList();
        foreach (TaskKey dealer in missing)
        {
            if (!drawn.Contains(TaskKey.eGeneralBattle))
            {
                continue;
            }
            int p;
            do
            {
                p = GetRandom(0, drawn.Count);
            }
            while (drawn[p] != TaskKey.eGeneralBattle);
            drawn[p] = dealer;
        }
    }

    private static void PickTreeWorld(int d, bool rush)
    {
        var save = current;
        if (nDifficult < 1 || d < (rush ? 200 : 20))
        {
            save.eNowWorld = WorldKey.eNone;
            return;
        }
        SetRandomSeed(RandomKey.eWorld, 0);
        save.dictLogWorld[save.eNowWorld] = save.dictLogWorld.GetValueOrDefault(save.eNowWorld) + 1;
        WorldKey? picked = null;
        int w = GetRandom(0, BData.nWorldTotalChance);
        int s = 0;
        foreach (WorldData world in BData.dictWorld.Values)
        {
            if (!BData.listUnlockWorld.Contains(world) || world.bLock)
            {
                continue;
            }
            if (s <= w && w < s + world.nChance)
            {
                picked = world.eKey;
                break;
            }
            s += world.nChance;
        }
        if ((picked is null || picked == WorldKey.eNormal) && nUnlockWorldChance > 0)
        {
            int b = GetRandom(0, Math.Max(BData.GetWorld(WorldKey.eNormal).nChance, nUnlockWorldChance));
            picked = WorldKey.eNormal;
            s = 0;
            foreach (WorldData world in BData.listUnlockWorld)
            {
                if (!world.bLock)
                {
                    continue;
                }
                if (s <= b && b < s + world.nChance)
                {
                    picked = world.eKey;
                    break;
                }
                s += world.nChance;
            }
        }
        save.eNowWorld = picked ?? WorldKey.eNormal;
    }
}
