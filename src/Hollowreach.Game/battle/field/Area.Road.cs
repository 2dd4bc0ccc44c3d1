using System.Numerics;
using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// What a walking unit asks of the cell it stands in: where to go next and by which points.
public partial class Area
{
    /// <summary>The cell id, the id of its room record.</summary>
    public long uAreaUID;

    /// <summary>The cell's centre in the world.</summary>
    public Vector2 vCenterWorld;

    private Vector3 vCenter3 => new(vCenterWorld, 0f);

    /// <summary>
    /// The unit's next cell and the points to it. Nearer cells and cells the unit has seen less often weigh more;
    /// the cell it came from weighs nothing and is taken only when no exit weighs anything. A cell without exits
    /// routes nobody. <paramref name="reuse"/>, when given, is emptied and filled instead of a new route, so walking
    /// allocates nothing.
    /// </summary>
    public AreaNavigation? GetMovePoint(Unit unit, float fRoamingRegist, AreaNavigation? reuse = null)
    {
        AreaNavigation navigation = reuse ?? new AreaNavigation();
        navigation.listLoad.Clear();
        navigation.NextArea = null;
        if (scRoom is { eRoom: RoomKey.eDarkRoad })
        {
            // Only one cell holds the demon king's room: the unit stays on it.
            navigation.NextArea = this;
            navigation.listLoad.Add(vCenter3);
            return navigation;
        }
        if (unit.beforeAreaData is not null)
        {
            navigation.listLoad.Add(vCenter3);
        }
        int count = listWayPointDir.Count;
        if (count == 0)
        {
            // A closed cell has no first exit to fall back on: the unit stays where it stands.
            return null;
        }
        Span<float> weights = stackalloc float[count];
        float total = 0f;
        for (int i = 0; i < count; i++)
        {
            weights[i] = ExitWeight(unit, Neighbour(listWayPointDir[i]), fRoamingRegist);
            total += weights[i];
        }
        int pick = PickWeighted(weights, Kaldor.GetRandom(0f, total));
        navigation.NextArea = Neighbour(listWayPointDir[pick]);
        navigation.listLoad.Add(new Vector3(listWayPointPos[pick], 0f));
        return navigation;
    }

    private Area Neighbour(Vector2 step)
    {
        Vector2 grid = vCalcGrid + step;
        if (pageDefence.obj is { } page && page.dictAreaByGrid.TryGetValue(grid, out Area? next))
        {
            return next;
        }
        throw new InvalidOperationException($"cell {uAreaUID} at {vCalcGrid} has an open exit to {grid}, where there is no cell");
    }

    /// <summary>The weight of walking on to a neighbour, in single precision.</summary>
    public static float ExitWeight(Unit unit, Area neighbour, float fRoamingRegist)
    {
        if (ReferenceEquals(neighbour, unit.beforeAreaData))
        {
            return 0f;
        }
        float r = Kaldor.fHeroRoamingRate + fRoamingRegist;
        float baseOfOrder = MathF.Max(r + 1.5f, 1f);
        int visits = unit.dictNavigationLog.TryGetValue(neighbour.uAreaUID, out int seen) ? seen : 0;
        return 100f / (MathF.Pow(2.5f, visits) * MathF.Pow(baseOfOrder, neighbour.nAreaOrder)) * r;
    }

    /// <summary>The first exit whose share of the total holds the draw; the first exit when none does.</summary>
    public static int PickWeighted(ReadOnlySpan<float> weights, float draw)
    {
        float before = 0f;
        for (int i = 0; i < weights.Length; i++)
        {
            if (before <= draw && draw < before + weights[i])
            {
                return i;
            }
            before += weights[i];
        }
        return 0;
    }

    /// <summary>
    /// The points a unit standing at <paramref name="vNowPoint"/> walks through the cell: the centre, then one
    /// border point other than the one it came by and other than an entrance's.
    /// </summary>
    public List<Vector3> GetMovePoint(Vector2 vNowPoint, float fRoamingRegist)
    {
        var route = new List<Vector3> { vCenter3 };
        if (isStartArea)
        {
            if (listWayPointPos.Count > 0)
            {
                route.Add(new Vector3(listWayPointPos[0], 0f));
            }
            return route;
        }
        var candidates = new List<int>();
        if (CollectCandidates(vNowPoint, fRoamingRegist, true, candidates, route)
            || (candidates.Count == 0 && CollectCandidates(vNowPoint, fRoamingRegist, false, candidates, route)))
        {
            return route;
        }
        if (candidates.Count == 0)
        {
            // Every way out is the one the unit came by or an entrance's: it stays on the centre.
            return route;
        }
        int pick = candidates[Kaldor.GetRandom(0, candidates.Count)];
        if (scRoom is { } room && pick < room.listRoomInoutPos.Count)
        {
            route.Add(room.listRoomInoutPos[pick]);
        }
        route.Add(new Vector3(listWayPointPos[pick], 0f));
        return route;
    }

    // True when a point of the demon king's cell was reached: it is on the route and the route is done.
    private bool CollectCandidates(Vector2 vNowPoint, float fRoamingRegist, bool bRandomSkip, List<int> candidates, List<Vector3> route)
    {
        pageDefence? page = pageDefence.obj;
        AreaPoint now = AreaPoint.Of(vNowPoint);
        for (int i = 0; i < listWayPointPos.Count; i++)
        {
            Vector2 point = listWayPointPos[i];
            AreaPoint key = AreaPoint.Of(point);
            if (key == now || (page is not null && page.listStartAreaPosition.Contains(key)))
            {
                continue;
            }
            if (bRandomSkip && point.X > vNowPoint.X && Kaldor.GetRandom(0f, 1f) < Kaldor.fHeroRoamingRate + fRoamingRegist)
            {
                continue;
            }
            if (page is not null && page.IsMWRoomPoint(key))
            {
                route.Add(new Vector3(point, 0f));
                return true;
            }
            candidates.Add(i);
        }
        return false;
    }

    /// <summary>The room's in/out point beside the waypoint at <paramref name="vAreaInout"/>; zero when none is.</summary>
    public Vector2 GetNearRoomInoutPos(Vector3 vAreaInout)
    {
        AreaPoint at = AreaPoint.Of(vAreaInout);
        for (int i = 0; i < listWayPointPos.Count; i++)
        {
            if (AreaPoint.Of(listWayPointPos[i]) == at)
            {
                return scRoom is { } room && i < room.listRoomInoutPos.Count
                    ? new Vector2(room.listRoomInoutPos[i].X, room.listRoomInoutPos[i].Y)
                    : Vector2.Zero;
            }
        }
        return Vector2.Zero;
    }
}
