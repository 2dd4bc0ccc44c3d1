using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// Setting the room up on its cell for the current dungeon record, and placing its defenders.
public partial class Room
{
    public const string FallbackSprite = "eFightRoom";
    public const string MWRoomSprite = "MWRoom", HRRoomSprite = "HRRoom";
    public const string MWRoomMarker = "roomSelectSquare2";
    public static readonly Vector2 MWRoomTapArea = new(200f, 180f);
    public const int RoomImageSortOrder = -17;

    /// <summary>Shows or hides the room's object on its cell.</summary>
    public void SetShown(bool bShown) => srRoomImage?.Node.SetActive(bShown);

    public void InitRoom(Area _area, RoomKey _type, bool bUsable, bool _isUpgrade)
    {
        bool mw = _type == RoomKey.eDarkRoad;
        scArea = _area;
        isUpgrade = _isUpgrade;
        isUsable = bUsable;
        _area.RefreshBuilChk(mw);
        if (mw)
        {
            _area.srArea?.Node.SetActive(false);
            if (_area.boxCollider is not null)
            {
                _area.boxCollider.Size = MWRoomTapArea;
            }
            if (_area.srBuildChk is not null && ResourceMgr.GetEtcSprite(MWRoomMarker) is { } marker)
            {
                _area.srBuildChk.Sprite = marker;
            }
        }
        eRoom = _type;
        Array.Clear(arrRoomBuff);
        bDataValue = null;
        ShowPicture(_area, mw);
        RoomData def = BData.GetRoom(eRoom);
        nBatchAttacker = def.nBatchHero;
        nMaxBatchMonster = def.nBatchMonster;
        eType = def.eRoomType;
        eTarget = def.eBuffTarget;
        bActiveType = def.bActive;
        bAnimateActive = def.bActive || def.fDamage > 0f || def.arrBuffKey.Length > 0 || eRoom == RoomKey.eElectricLeakage;
        SetChargeRates(def);
        nTrapAtkUpgCnt = 0;
        fActiveTimer = 0d;
        fTargetGage = 0f;
        fCurrentGage = 0d;
        color = Color.Green;
        EnsureGauge(_area);
        if (goBattery is not null)
        {
            Transform.Of(goBattery).LocalScale = new Vector3(fBatteryGageX, fBatteryGageY, 1f);
        }
        fightPosStartY = mw ? MWFightPosStartY : DefaultFightPosStartY;
        fightPosEndY = mw ? MWFightPosEndY : DefaultFightPosEndY;
        fJailBreakRate = 1f;
        listBeDefenceUnit = [];
        listBeAttackUnit = [];
        listBatchMonsterData = [];
        listRoomInoutPos = [];
        // The step's x is mirrored as the waypoints' is, so each point lies between its waypoint and the centre.
        for (int i = 0; i < _area.listWayPointPos.Count && i < _area.listWayPointDir.Count; i++)
        {
            Vector2 point = _area.listWayPointPos[i], step = _area.listWayPointDir[i];
            listRoomInoutPos.Add(new Vector3(
                point.X - (-Kaldor.fInvadeRate * step.X * _area.fRoomInterval),
                point.Y - (step.Y * _area.fRoomInterval), 0f));
        }
        _area.SetRoom();
        ShowUpgradeMark();
        srComponent?.Node.SetActive(false);
        goBattery?.SetActive(false);
        SetShown(!mw);
        rDMG = NewDamageRandom();
    }

    // Only a usable room charges; the run's bonuses do not act on the player's rooms while he invades a camp.
    private void SetChargeRates(RoomData def)
    {
        fEnterAddTimer = 0f;
        fAutoAddTimer = 0f;
        if (!isUsable)
        {
            bAnimateActive = false;
            return;
        }
        fEnterAddTimer = def.fEnterTimer;
        fAutoAddTimer = def.fAutoTimer;
        bool shrine = eType == RoomType.eShrine;
        if (shrine)
        {
            fAutoAddTimer = (float)(fAutoAddTimer * Kaldor.fShrineChargeBonus);
        }
        else if (!Kaldor.isInvade)
        {
            fAutoAddTimer *= Kaldor.fFacilityChargeBonus;
        }
        if (!Kaldor.isInvade)
        {
            fAutoAddTimer *= Kaldor.fChargindAmountBonus;
            fEnterAddTimer *= Kaldor.fChargindAmountBonus;
            if (!shrine)
            {
                fEnterAddTimer *= Kaldor.fEnterChargeBonus;
            }
        }
    }

    private void ShowPicture(Area area, bool mw)
    {
        if (mw)
        {
            if (area.srAreaFrame is { } frame
                && ResourceMgr.GetEtcSprite(Kaldor.isInvade ? HRRoomSprite : MWRoomSprite) is { } picture)
            {
                frame.Sprite = picture;
                // The frame was a unit square stretched to the cell; a picture of its own size spans the same.
                float side = AreaTemplate.FrameSize * picture.PixelsPerUnit / Math.Max(1f, picture.Width);
                Transform.Of(frame.Node).LocalScale = new Vector3(side, side, 1f);
            }
            return;
        }
        area.srAreaFrame?.Node.SetActive(false);
        if (RoomImage(area) is not { } image)
        {
            return;
        }
        if ((ResourceMgr.GetRoomSprite(eRoom.ToString()) ?? ResourceMgr.GetRoomSprite(FallbackSprite)) is { } sprite)
        {
            image.Sprite = sprite;
            // Whatever the picture's own size, it fills the cell's floor.
            float side = AreaTemplate.FloorSize * sprite.PixelsPerUnit / Math.Max(1f, sprite.Width);
            Transform.Of(image.Node).LocalScale = new Vector3(side, side, 1f);
        }
        image.Color = isUsable ? Color.White : Color.Gray;
    }

    // The picture sits at the cell's origin, above the floor; made once per cell.
    private SpriteRenderer? RoomImage(Area area)
    {
        if (srRoomImage is { IsAlive: true })
        {
            return srRoomImage;
        }
        if (!area.IsAlive)
        {
            return null;
        }
        var node = new Node("srRoomImage", area.Node);
        Transform transform = Transform.Of(node);
        transform.LocalPosition = Vector3.Zero;
        srRoomImage = node.AddComponent(new SpriteRenderer { Color = Color.White, SortingOrder = RoomImageSortOrder });
        return srRoomImage;
    }

    /// <summary>In battle the charging rooms show their gauge; elsewhere an upgraded room shows its mark.</summary>
    public void ShowUpgradeMark()
    {
        bool battle = Kaldor.eDungeonUIType == UIActionType.eBattle;
        goBattery?.SetActive(battle && bActiveType);
        goUpgrade?.SetActive(!battle && isUpgrade);
    }

    /// <summary>The rooms on the cells around this one.</summary>
    public void CalcAdjacentRoomCount()
    {
        listAdjacentRoom = [];
        if (scArea is not { } area || pageDefence.obj is not { } page
            || !Kaldor.dictAdjacentArea.TryGetValue(area.uAreaUID, out List<long>? around))
        {
            return;
        }
        foreach (long id in around)
        {
            if (page.dictRoom.TryGetValue(id, out Room? room) && !ReferenceEquals(room, this))
            {
                listAdjacentRoom.Add(room);
            }
        }
    }

    /// <summary>Makes a defender of the record in the room; none when the page has no unit to give.</summary>
    public Unit? CreateMonster(PlayerMonsterData mon, bool isBoss)
    {
        bool mw = ReferenceEquals(mon, Kaldor.current.dataMW);
        if (!mw && !listBatchMonsterData.Contains(mon))
        {
            listBatchMonsterData.Add(mon);
        }
        if (pageDefence.obj?.GetDefenderUnit() is not { } unit)
        {
            return null;
        }
        unit.Node.SetActive(true);
        unit.trSelf.LocalScale = Vector3.One;
        listBeDefenceUnit.Add(unit);
        if (!isFightable)
        {
            unit.trSelf.Position = vRoomPos;
            unit.vMyObjDefalutPos = vRoomPos;
        }
        else
        {
            bRefreshFightPosMonster = true;
        }
        unit.isInvader = false;
        unit.crowdRef = Kaldor.CurrentDefenceCrowd;
        unit.enemyCrowdRef = Kaldor.CurrentAttackCrowd;
        unit.isEnemy = Kaldor.isInvade;
        unit.SetUnit(mon.sID, mon.nLevel, mon.byGrade, scArea, mon.uID, mw, isBoss, mon.eSkinKey, NativeCamp(mon));
        unit.SetState(Unit.State.eNone);
        unit.FlipXTotalSprite(Kaldor.isInvade);
        if (unit.animator is not null)
        {
            unit.animator.Enabled = true;
        }
        return unit;
    }

    // The camp a defender's kind comes from: while invading the camp itself, else the one the hero side noted.
    private static BasecampData? NativeCamp(PlayerMonsterData mon)
    {
        UnitCrowdHero? heroes = Kaldor.isInvade ? Kaldor.CurrentDefenceCrowd as UnitCrowdHero : Kaldor.CurrentAttackCrowd as UnitCrowdHero;
        if (heroes is null)
        {
            return null;
        }
        return Kaldor.isInvade ? heroes.basecampRef : heroes.dictNativeOfUnit.GetValueOrDefault(mon.uID);
    }

    /// <summary>The defenders still standing.</summary>
    public List<Unit> GetLiveMonsterInRoom() => listBeDefenceUnit.Where(u => u.fCurrentHP > 0d).ToList();

    /// <summary>Hides every defender's object.</summary>
    public void DeleteAllDefender()
    {
        using (PooledCopy<Unit> snapshot = new(listBeDefenceUnit))
        {
            foreach (Unit unit in snapshot.Items)
            {
                if (unit.IsAlive)
                {
                    unit.Node.SetActive(false);
                }
            }
        }
    }

    /// <summary>The room counts as broken for the time from now, unless it already does for longer.</summary>
    public void SetBroken(float fTime)
    {
        float end = (pageDefence.obj?.fBuffTimer ?? 0f) + fTime;
        if (end > fBrokenEndTime)
        {
            fBrokenEndTime = end;
        }
    }
}
