using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    public static partial class Utility
    {
        /// <summary>
        /// The difficulty levels whose rules need state or a computation of their own. Callers test the level
        /// (<see cref="CheckDifficult"/>) before they use a class; none of the state here is saved.
        /// </summary>
        public static class Difficult
        {
            /// <summary>Forgets the equipment pool and the check days of the last run; a run's start calls it.</summary>
            public static void Reset()
            {
                Doom_48.ResetPool();
                Doom_50.ResetCache();
            }

            /// <summary>Heroes carry a random strong equipment item.</summary>
            public static class Doom_48
            {
                /// <summary>The lowest grade an item of the pool has.</summary>
                public const int nMaxGrade = 4;

                /// <summary>The pool: every strong item no monster brings, in equipment-table order; none until first used.</summary>
                public static List<EquipmentData>? _listEquipment;

                static Doom_48()
                {
                    ResetPool();
                    ClassWideState.Register(typeof(Doom_48).FullName!, ResetPool);
                }

                internal static void ResetPool() => _listEquipment = null;

                /// <summary>
                /// Adds a random pool item's HP, attack and defence to <paramref name="fixedStat"/> and returns the
                /// item, whose skills the caller then gives the unit. With no item to draw from, the stat is left as it
                /// is and nothing is returned.
                /// </summary>
                public static EquipmentData? Apply(BattleStat fixedStat, Unit? unit)
                {
                    _ = unit;
                    _listEquipment ??= BuildPool();
                    EquipmentData? item = _listEquipment.GetRandomItem();
                    if (item is null)
                    {
                        return null;
                    }
                    fixedStat.fCalcHP += item.fHP;
                    fixedStat.fCalcAtk += item.fAttack;
                    fixedStat.fCalcDef += item.fDefence;
                    return item;
                }

                // Built once a run, so an equipment table without such items is told once a run.
                private static List<EquipmentData> BuildPool()
                {
                    var pool = new List<EquipmentData>();
                    foreach (EquipmentData equipment in BData.dictEquipment.Values)
                    {
                        if (equipment.sOriginMonID < 0 && equipment.byGrade >= nMaxGrade)
                        {
                            pool.Add(equipment);
                        }
                    }
                    if (pool.Count == 0 && Runtime.HasCurrent)
                    {
                        Runtime.Current.Log?.Warning($"no equipment of grade {nMaxGrade} or above without an origin monster: heroes of this difficulty carry none");
                    }
                    return pool;
                }
            }

            /// <summary>Crowding the demon king's room slows the player's units.</summary>
            public static class Doom_49
            {
                /// <summary>The action time taken from the player's units after each of their actions.</summary>
                public static float fTimeInterval;

                static Doom_49()
                {
                    ResetInterval();
                    ClassWideState.Register(typeof(Doom_49).FullName!, ResetInterval);
                }

                private static void ResetInterval() => fTimeInterval = 0f;

                /// <summary>
                /// Recomputes the interval from the attackers in the demon king's room: the level's value for each.
                /// Without the dungeon scene, or before it shows the demon king's room, the interval stays as it is.
                /// </summary>
                public static void Refresh()
                {
                    if (pageDefence.obj is not { } page
                        || !page.dictArea.TryGetValue(unitCrowdPlayer.uBossAreaID, out Area? area)
                        || area.scRoom is not { } room)
                    {
                        return;
                    }
                    fTimeInterval = GetDifficultValue(49) * room.listBeAttackUnit.Count;
                }
            }

            /// <summary>On fixed check days the hero army changes.</summary>
            public static class Doom_50
            {
                /// <summary>The first check day.</summary>
                public const int nSTART_DAY = 200;

                /// <summary>The next check day.</summary>
                public static int nNextCheckCache;

                /// <summary>The check days passed.</summary>
                public static int nCountCache;

                static Doom_50()
                {
                    ResetCache();
                    ClassWideState.Register(typeof(Doom_50).FullName!, ResetCache);
                }

                internal static void ResetCache()
                {
                    nNextCheckCache = nSTART_DAY;
                    nCountCache = 0;
                }

                /// <summary>
                /// Day <paramref name="nDay"/> is a check day: 200, 380, 540, 680, 800, 900, 980, 1040, 1080, 1100,
                /// then every 20 days. A check day no call asked about is passed over.
                /// </summary>
                public static bool Check(int nDay)
                {
                    while (nDay >= nNextCheckCache)
                    {
                        if (nNextCheckCache >= nDay)
                        {
                            return true;
                        }
                        Calc(nDay);
                    }
                    return false;
                }

                /// <summary>Moves the next check day on to <paramref name="nDay"/> or the first check day after it.</summary>
                public static void Calc(int nDay)
                {
                    if (nDay <= nSTART_DAY)
                    {
                        return;
                    }
                    while (nNextCheckCache < nDay)
                    {
                        int gap = 180 - (20 * Math.Min(8, nCountCache));
                        nCountCache++;
                        nNextCheckCache += gap;
                    }
                }
            }

            /// <summary>Rooms cost upkeep after every boss battle.</summary>
            public static class Real_44
            {
                /// <summary>
                /// The upkeep due now: every built room counts its grade plus 1, times the boss battles fought plus 1,
                /// times the level's value.
                /// </summary>
                public static long Value
                {
                    get
                    {
                        int rooms = 0;
                        foreach (PlayerAreaData area in dictCurrentBattleArea.Values)
                        {
                            if (area.eRoomID > RoomKey.eDarkRoad)
                            {
                                rooms += BData.GetRoom(area.eRoomID).byGrade + 1;
                            }
                        }
                        float cost = rooms * (nBossBattle + 1) * GetDifficultValue(44);
                        return (long)cost;
                    }
                }

                /// <summary>
                /// Charges the upkeep. Gold that falls short of it halves every built room (level, upgrades) and
                /// clears its experience; the gold goes down by what it can pay and never below 0.
                /// </summary>
                public static void Active()
                {
                    long cost = Value;
                    long gold = nGold;
                    if (gold < cost)
                    {
                        foreach (PlayerAreaData area in dictCurrentBattleArea.Values)
                        {
                            if (area.eRoomID > RoomKey.eDarkRoad)
                            {
                                Halve(area);
                            }
                        }
                    }
                    nGold = gold - Math.Min(cost, gold);
                }

                private static void Halve(PlayerAreaData area)
                {
                    area.nLevel = (int)Math.Round(area.nLevel * 0.5);
                    area.nExp = 0;
                    area.lExp = 0;
                    if (area.nUpgrade > 0)
                    {
                        area.nUpgrade = (int)Math.Round(area.nUpgrade * 0.5);
                    }
                    else
                    {
                        area.bRoomUpgrade = false;
                    }
                }
            }
        }
    }
}
