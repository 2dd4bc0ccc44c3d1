using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// The cell's make-up: where it stands, which ways lead out and the border point of each way.
public partial class Area : Behaviour
{
    /// <summary>The demon king's room is drawn this far further along its row, away from the dungeon.</summary>
    public const float MWRoomShift = -75f;

    /// <summary>The road order of a cell the relaxation from the demon king's room never reached.</summary>
    public const int UnreachedOrder = 20;

    public SpriteRenderer? srArea;
    public BuildChk? goBuildChk;
    public SpriteRenderer? srBuildChk;
    public SpriteRenderer? srAreaFrame;

    /// <summary>From the centre to each border waypoint.</summary>
    public float fRoadDist = 45.2f;

    /// <summary>From a border waypoint to the room's in/out point.</summary>
    public float fRoomIntervalDist = 15f;

    public Vector2 vCalcGrid;
    public PlayerAreaData? dataArea;
    public bool isStartArea;

    /// <summary>The room object that belongs to this cell; the room set-up makes it the room in play.</summary>
    public Room? scTempRoom;

    /// <summary>The open exits as grid steps: top, bottom, left, right, each only when open.</summary>
    public List<Vector2> listWayPointDir = [];

    /// <summary>The border waypoint of each exit, in the same order.</summary>
    public List<Vector2> listWayPointPos = [];

    public BoxCollider2D? boxCollider;
    public SpriteRenderer? srTopDir, srBottomDir, srLeftDir, srRightDir;

    /// <summary>Road distance to the demon king's room: 2 on its cell, one more per step along the exits.</summary>
    public int nAreaOrder = UnreachedOrder;

    /// <summary>A monster was just placed here; the after-frame step plays the feedback and clears it.</summary>
    public bool bMonsterBatch;

    public Vector3 vTouchStartPos;

    public float fRoomInterval => fRoomIntervalDist;

    /// <summary>The cell lies within the altar's reach.</summary>
    public bool isAdjacentAlter => Kaldor.listAdjacentAlter.Contains(uAreaUID);

    private bool isMWRoomCell => dataArea?.eRoomID == RoomKey.eDarkRoad;

    /// <summary>Sets the cell up from its record, its open sides (top, bottom, left, right) and its grid position.</summary>
    public void InitArea(PlayerAreaData data, bool[] aryDir, Vector2 vGrid)
    {
        vCalcGrid = vGrid;
        dataArea = data;
        uAreaUID = data.uID;
        isStartArea = data.isEnter;
        listWayPointPos = [];
        Transform? self = IsAlive ? Transform.Of(Node) : null;
        if (isMWRoomCell && self is not null)
        {
            self.LocalPosition += new Vector3(MWRoomShift * Kaldor.fInvadeRate, 0f, 0f);
        }
        if (self is not null)
        {
            vCenterWorld = new Vector2(self.Position.X, self.Position.Y);
        }
        ShowFrame();
        listWayPointDir = Kaldor.GetAreaDir(aryDir[0], aryDir[1], aryDir[2], aryDir[3]);
        pageDefence? page = pageDefence.obj;
        foreach (Vector2 step in listWayPointDir)
        {
            var point = new Vector2(
                AreaPoint.RoundToHundredths(vCenterWorld.X + (-Kaldor.fInvadeRate * fRoadDist * step.X)),
                AreaPoint.RoundToHundredths(vCenterWorld.Y + (fRoadDist * step.Y)));
            listWayPointPos.Add(point);
            page?.AddAreaInout(uAreaUID, point);
        }
        ShowExitMarks(aryDir);
        RefreshBuilChk(false);
        if (scTempRoom is { } own)
        {
            own.SetShown(false);
        }
        scRoom = null;
        if (page is not null)
        {
            page.AddAreaCenter(vCenterWorld, this);
            if (isStartArea)
            {
                page.listStartArea.Add(this);
                foreach (Vector2 point in listWayPointPos)
                {
                    page.listStartAreaPosition.Add(AreaPoint.Of(point));
                }
            }
        }
        nAreaOrder = isMWRoomCell ? 2 : UnreachedOrder;
    }

    /// <summary>Shows the cell's frame; an entrance wears the entrance picture.</summary>
    public void ShowFrame()
    {
        if (srAreaFrame is null)
        {
            return;
        }
        srAreaFrame.Node.SetActive(true);
        if (isStartArea)
        {
            // Without an entrance picture the frame is told apart by its colour.
            if (ResourceMgr.GetEtcSprite("Enter") is { } enter)
            {
                srAreaFrame.Sprite = enter;
            }
            else
            {
                srAreaFrame.Color = AreaTemplate.EntranceColour;
            }
        }
    }

    // While invading the dungeon is drawn mirrored, so the left mark shows the right-hand exit and back.
    private void ShowExitMarks(bool[] aryDir)
    {
        bool invading = Kaldor.isInvade;
        Mark(srTopDir, aryDir[0]);
        Mark(srBottomDir, aryDir[1]);
        Mark(srLeftDir, invading ? aryDir[3] : aryDir[2]);
        Mark(srRightDir, invading ? aryDir[2] : aryDir[3]);
    }

    private static void Mark(SpriteRenderer? mark, bool shown) => mark?.Node.SetActive(shown);

    /// <summary>
    /// Road distance from the demon king's room. An equal value is spread again; the demon king's cell leads only
    /// to the cell beside it in the last dungeon column.
    /// </summary>
    public void CalcAreaOrder(int nFixOrder, bool bMWRoom)
    {
        if (nAreaOrder < nFixOrder)
        {
            return;
        }
        nAreaOrder = nFixOrder;
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        if (bMWRoom)
        {
            Spread(page, vCalcGrid + new Vector2(-1f, 0f));
            return;
        }
        // A snapshot: the exits do not change, but the walk must not depend on that.
        using (PooledCopy<Vector2> snapshot = new(listWayPointDir))
        {
            foreach (Vector2 step in snapshot.Items)
            {
                Spread(page, vCalcGrid + step);
            }
        }
    }

    private void Spread(pageDefence page, Vector2 grid)
    {
        if (page.dictAreaByGrid.TryGetValue(grid, out Area? next))
        {
            next.CalcAreaOrder(nAreaOrder + 1, false);
        }
    }

    /// <summary>The room in play becomes the cell's own room object.</summary>
    public void SetRoom() => scRoom = scTempRoom;

    /// <summary>Turns the tap area on or off.</summary>
    public void SetCollider(bool bOn)
    {
        if (boxCollider is not null)
        {
            boxCollider.Enabled = bOn;
        }
    }
}
