using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// A row of result items under a title: the monsters, eight to a line, or the rooms, six to a line, each showing
/// what the battle's grant did from the values it held before. Filling the row grants nothing.
/// </summary>
public sealed class ScrollItemBattleResult : Behaviour
{
    /// <summary>Items per line of monsters and of rooms.</summary>
    public const int UnitsPerLine = 8, RoomsPerLine = 6;

    public Text? txtTitle;
    public RectTransform? rtTitle, rtIcons, rtItem;

    /// <summary>The pool of items; entry 0 is the one the others are copied from.</summary>
    public List<ScrollItemBattleResultItem> listIcons = [];

    /// <summary>Hides every item; the title names the kind for rooms and monsters and stays for any other.</summary>
    public void ResetItem(ItemType eType)
    {
        foreach (var item in listIcons)
        {
            item.Node.SetActive(false);
        }
        string? title = eType switch
        {
            ItemType.eRoom => "UI0065",
            ItemType.eUnit => "UI0012",
            _ => null,
        };
        if (title is not null && txtTitle is not null)
        {
            txtTitle.Content = BData.GetStrings(title);
        }
    }

    /// <summary>Shows each monster with what it held before the grant (by id; the demon king's record is id 0).</summary>
    public void InitItem(ItemType eType, List<PlayerMonsterData> units, IReadOnlyDictionary<long, (int Level, long Exp)> before)
    {
        ResetItem(eType);
        foreach (var unit in units)
        {
            var (level, exp) = before.TryGetValue(unit.uID, out var held) ? held : (unit.nLevel, unit.nNewExp);
            GetBattleResultItem().InitUnit(unit, level, exp);
        }
        SetHeight(units.Count, UnitsPerLine);
    }

    /// <summary>Shows each room of the ids but the demon king's with what it held before the grant.</summary>
    public void InitItem(ItemType eType, List<long> rooms, IReadOnlyDictionary<long, (int Level, long Exp)> before)
    {
        ResetItem(eType);
        foreach (long id in rooms)
        {
            if (Kaldor.GetPlayerAreaData(id) is not { } room || room.eRoomID == RoomKey.eDarkRoad)
            {
                continue;
            }
            var (level, exp) = before.TryGetValue(id, out var held) ? held : (room.nLevel, room.uNewExp);
            GetBattleResultItem().InitRoom(room, level, exp);
        }
        // The skipped rooms keep their places in the count of lines.
        SetHeight(rooms.Count, RoomsPerLine);
    }

    /// <summary>The first hidden item, shown; a new copy of the first when none is hidden.</summary>
    public ScrollItemBattleResultItem GetBattleResultItem()
    {
        if (Defence.PooledRows.Fixed(listIcons) is { } free)
        {
            free.Node.SetActive(true);
            return free;
        }
        var parent = listIcons.Count > 0 ? listIcons[0].Node.Parent : rtIcons?.Node;
        var item = ScrollItemBattleResultItem.Create(parent ?? Node);
        item.Node.GetComponent<RectTransform>()!.LocalScale = Vector3.One;
        listIcons.Add(item);
        return item;
    }

    private void SetHeight(int count, int perLine)
    {
        if (rtItem is null)
        {
            return;
        }
        float title = rtTitle?.SizeDelta.Y ?? 0f;
        int lines = (count + perLine - 1) / perLine;
        rtItem.SizeDelta = rtItem.SizeDelta with { Y = title + (lines * 100f) + 2f };
    }
}
