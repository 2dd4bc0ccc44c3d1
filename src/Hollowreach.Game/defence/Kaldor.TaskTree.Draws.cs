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
            IEnumerable<ActionData> walked = candidates.Where(a => a.eKey != TaskKey.eBossBattle && a.eType != TaskType.eSub);
            TaskKey? hit = range > 0 ? PickByWindow(walked, a => a.nRate, m)?.eKey : null;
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
        int w = GetRandom(0, BData.nWorldTotalChance);
        WorldKey? picked = PickByWindow(BData.dictWorld.Values.Where(world => BData.listUnlockWorld.Contains(world) && !world.bLock),
            world => world.nChance, w)?.eKey;
        if ((picked is null || picked == WorldKey.eNormal) && nUnlockWorldChance > 0)
        {
            int b = GetRandom(0, Math.Max(BData.GetWorld(WorldKey.eNormal).nChance, nUnlockWorldChance));
            picked = PickByWindow(BData.listUnlockWorld.Where(world => world.bLock), world => world.nChance, b)?.eKey ?? WorldKey.eNormal;
        }
        save.eNowWorld = picked ?? WorldKey.eNormal;
    }

    // The first item whose window holds the value, the windows of the weights laid end to end in order; none when
    // the value lies beyond them all.
    private static T? PickByWindow<T>(IEnumerable<T> items, Func<T, int> weight, int value)
        where T : class
    {
        int s = 0;
        foreach (T item in items)
        {
            int width = weight(item);
            if (s <= value && value < s + width)
            {
                return item;
            }
            s += width;
        }
        return null;
    }
}
