/*
 * Shows one map of listMaps at a time and decides whether it may be chosen. ShowMapPanel opens the
 * step and ChangeMap moves nMapIdx; both hand a map to RefreshMap, which fills the texts, entrance
 * cells, grid and effects. RefreshMap then sets dataSelectMap to the map, or to null while it
 * cools down, so that field holds the choice and nMapIdx the place in the list.
 */
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The map step: one map at a time as a small grid with its entrances, and its cool-down from earlier runs.
public sealed partial class pageTitle
{
    public const int PreviewSize = 5;

    public Node? goSelectMapPanel, goMapAlert;

    /// <summary>The fixed tooltip with the shown map's effects; it stays open while the map step shows.</summary>
    public TooltipScroll? itemMapStaticTooltip;
    public Text? textMapTitle, textMapName, textMapDesc, textNoneRoomInMap, textShrineRoomInMap, textCantRoomInMap, textMapAlert;
    /// <summary>
    /// Runs from top to bottom: index 0 stands for y = 2, index 1 for y = 1, and so on down.
    /// </summary>
    public List<ScrollItemMapPreview> listMapBoardItem_xEnter = [];
    public List<ScrollItemMapPreview> listMapBoardItem_x0 = [], listMapBoardItem_x1 = [], listMapBoardItem_x2 = [], listMapBoardItem_x3 = [], listMapBoardItem_x4 = [];
    /// <summary>
    /// The columns by x, set up on entering the title, which also reverses each one so that index 0
    /// stands for y = -2.
    /// </summary>
    public List<List<ScrollItemMapPreview>> listMapImages = [];
    public MapData? dataSelectMap;
    public List<MapData> listMaps = [];
    public int nMapIdx;

    private void ShowMapPanel()
    {
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goSelectMapPanel?.SetActive(true);
        goNext?.SetActive(true);
        // The chosen map comes first; without one, as after showing a cooling map, the map at
        // nMapIdx is shown again. An index outside the list gives null, which RefreshMap ignores.
        RefreshMap(dataSelectMap ?? (nMapIdx >= 0 && nMapIdx < listMaps.Count ? listMaps[nMapIdx] : null));
    }

    /// <summary>Shows one map; a map still cooling down is shown but not chosen.</summary>
    public void RefreshMap(MapData? data)
    {
        if (data is null)
        {
            return;
        }
        if (textMapName is not null)
        {
            textMapName.Content = data.strName;
        }
        if (textMapDesc is not null)
        {
            textMapDesc.Content = data.strDesc;
        }
        for (int i = 0; i < listMapBoardItem_xEnter.Count; i++)
        {
            var cell = new Vector2(-1f, 2 - i);
            // The eNone map shows a single entrance at (-1, 0), whatever its aryEnter holds.
            bool shown = data.eKey == MapKey.eNone ? cell == new Vector2(-1f, 0f) : data.aryEnter.Contains(cell);
            listMapBoardItem_xEnter[i].imgThumb?.Node.SetActive(shown);
        }
        for (int x = 0; x < listMapImages.Count; x++)
        {
            var column = listMapImages[x];
            for (int i = 0; i < column.Count; i++)
            {
                var cell = new Vector2(x, i - 2);
                bool road = data.dictRoad.TryGetValue(cell, out var sides);
                // A shrine cell wins over a road on the same cell. A cell without a road gets four
                // false sides.
                string sprite = data.listRandomShrine.Contains(cell) ? "map_g" : road ? "map_n" : "map_x";
                column[i].Init(ResourceMgr.GetEtcSprite(sprite), sides ?? new bool[4]);
            }
        }
        if (itemMapStaticTooltip is { } effects)
        {
            Kaldor.SetStaticTooltip(effects.listItem, data.listEffect);
            if (effects.vlLayout?.Node.GetComponent<RectTransform>() is { } rows)
            {
                LayoutRebuilder.ForceRebuildLayoutImmediate(rows);
            }
        }
        float factor = Kaldor.GetRebirthStoreFactor(ValueKey.eMapCoolDownReduce);
        if (Kaldor.current.dictUsedMapDays.TryGetValue(data.eKey, out int days))
        {
            // The store factor shortens the wait, and halves round to the even number: with a
            // factor of 0.5, 5 days give 2.5 and so 2 left, while 1 day gives 0.5 and so 0, which
            // makes the map free to choose.
            int left = (int)MathF.Round((1f - factor) * days, MidpointRounding.ToEven);
            if (left > 0)
            {
                goMapAlert?.SetActive(true);
                if (textMapAlert is not null)
                {
                    textMapAlert.Content = BData.GetStrings("ui_remain_map_cool").Replace("[V1]", left.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
                }
                // Clearing the choice also drops the map chosen before, so no earlier map stays
                // selected behind a cooling one.
                dataSelectMap = null;
                return;
            }
        }
        goMapAlert?.SetActive(false);
        dataSelectMap = data;
    }

    /// <summary>Shows the map <paramref name="nVal"/> places on, wrapping at both ends.</summary>
    public void ChangeMap(int nVal)
    {
        PlaySoundOneShot("click");
        if (listMaps.Count == 0)
        {
            return;
        }
        // A step past either end lands on the opposite end and does not carry the remainder: with
        // 4 maps, going 2 on from index 3 gives 0, not 1.
        nMapIdx += nVal;
        if (nMapIdx >= listMaps.Count)
        {
            nMapIdx = 0;
        }
        else if (nMapIdx < 0)
        {
            nMapIdx = listMaps.Count - 1;
        }
        RefreshMap(listMaps[nMapIdx]);
        RefreshTopbar(StateMgr.nowState ?? State.eMain);
    }
}
