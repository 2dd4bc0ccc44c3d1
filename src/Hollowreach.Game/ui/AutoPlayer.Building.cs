using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.UI;

// The building screens as a patient player plays them: a queued room goes on the first empty cell in the order the
// automatic placement visits rooms, a queued component into the first room it fits, and the placement that follows
// is made automatically and confirmed. What the dungeon cannot take is skipped through the header's way back.
public sealed partial class AutoPlayer
{
    // The unplaced monsters when the automatic placement was last pressed; the same count again means it placed
    // nothing, so the player confirms instead of pressing it for ever.
    private int autoPlacedLeft = -1;

    // The unplaced monsters while the automatic placement is aimed at; it counts once the press is given.
    private int aimedAutoLeft = -1;

    private static (Vector2? Target, string? Screen) BuildPress(pageDefence page)
    {
        if (page.isPlayingRoomMonsterParticle || page.crWaitAndAction is { IsRunning: true } || Kaldor.listDungeonSetData.Count == 0)
        {
            return (null, null);
        }
        if (page.btnDungeonSet is { } build && build.Node.ActiveInHierarchy && CentreOf(build.Node) is { } at)
        {
            return (at, "the build button");
        }
        RoomData kind = BData.GetRoom(Kaldor.listDungeonSetData[0].eRoomID);
        bool refused = (kind.bUnique && Kaldor.CheckSpecialModiRoom(kind.eRoomKey))
            || (Kaldor.current.eBattleMode != BattleMode.eStory && ((kind.bPrison && Kaldor.bHavePrison) || (kind.bAlter && Kaldor.bHaveAlter)));
        if (!refused && FirstCell(page, cell => cell.scRoom is null && Kaldor.GetPlayerAreaData(cell.uAreaUID) is { eRoomID: RoomKey.eNone }) is { } empty)
        {
            return (empty, "an empty cell to build on");
        }
        return WayBack(page, "the building screen's skip, with no cell to build on");
    }

    private static (Vector2? Target, string? Screen) ComponentPress(pageDefence page)
    {
        if (page.isPlayingRoomMonsterParticle || page.crWaitAndAction is { IsRunning: true } || Kaldor.listRoomComponentSetData.Count == 0)
        {
            return (null, null);
        }
        if (page.goSetRoomComponent is { ActiveInHierarchy: true } confirm && CentreOf(confirm) is { } at)
        {
            return (at, "the component's confirm button");
        }
        RoomType type = BData.GetRoomComponentData(Kaldor.listRoomComponentSetData[0].eKey).eType;
        return FirstCell(page, cell => cell.scRoom is { } room && (type == RoomType.eNone || type == room.eType)) is { } fit
            ? (fit, "a room the component fits")
            : WayBack(page, "the component screen's skip, with no room it fits");
    }

    private (Vector2? Target, string? Screen) PlacementPress(pageDefence page)
    {
        if (page.isPlayingRoomMonsterParticle)
        {
            return (null, null);
        }
        int left = page.listNonLocPlayerMon.Count;
        if (left > 0 && left != autoPlacedLeft && ButtonNamed(page, "btnAutoBatch") is { } auto)
        {
            aimedAutoLeft = left;
            return (auto, "the automatic placement");
        }
        return ButtonNamed(page, "btnBatchConfirm") is { } done ? (done, "the placement's confirm") : (null, "the monster placement, with no confirm button");
    }

    private static Vector2? ButtonNamed(pageDefence page, string name) =>
        page.dataUIMonsterSet?.Node.FindDescendant(name) is { ActiveInHierarchy: true } node ? CentreOf(node) : null;

    private static (Vector2? Target, string? Screen) WayBack(pageDefence page, string what) =>
        page.TopbarControl?.imgBack is { } back && back.Node.ActiveInHierarchy && CentreOf(back.Node) is { } at
            ? (at, what)
            : (null, what + " and no way back");

    // The first cell that passes, in column-then-row order, that the camera shows.
    private static Vector2? FirstCell(pageDefence page, Func<Area, bool> which)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }
        var input = page.Node.Runtime.Input;
        foreach (Area cell in page.dictArea.Values
            .Where(c => c.IsAlive && !c.isStartArea && c.dataArea is not null && which(c))
            .OrderBy(c => c.dataArea!.nGridX).ThenBy(c => c.dataArea!.nGridY))
        {
            if (camera.Projection.WorldToScreen(Transform.Of(cell.Node).Position) is { } at
                && at.X >= 0f && at.Y >= 0f && at.X < input.ScreenWidth && at.Y < input.ScreenHeight)
            {
                return at;
            }
        }
        return null;
    }
}
