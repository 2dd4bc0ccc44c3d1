using System.Numerics;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The mini-map of the task tree: one icon per cell, each line of the grid one row of the tree with its columns right
// to left and the later rows above, the boss battle as one large icon over the grid, the view scrolled to the
// current row. The grid is built once and again only after a card is taken or the altar comes or goes.
public sealed partial class pageDefence
{
    /// <summary>The space over the grid that the boss icon takes, in the content's height.</summary>
    public const float MiniMapBossSpace = 250f;

    /// <summary>The part of that space the scroll position leaves out.</summary>
    public const float MiniMapScrollSpace = 200f;

    /// <summary>From this day on a rush run's boss battle is the last one.</summary>
    public const int RushLastStageDay = 800;

    public const string BossIconSprite = "Mini_eBossBattle", RushBossIconSprite = "Mini_eBossBattle2";

    /// <summary>The boss icon's scale in a rush run's last stage.</summary>
    public const float RushBossIconScale = 1.2f;

    /// <summary>The cells of the mini-map; cell 0 comes with the page.</summary>
    public List<ScrollItemMiniMap> listMiniMapImg = [];

    /// <summary>A free cell, or a copy of cell 0 beside it.</summary>
    public ScrollItemMiniMap nextMiniMapItem => PooledRows.Plain(listMiniMapImg);

    private static bool IsRushLastStage => Kaldor.current.eBattleMode == BattleMode.eRush && Kaldor.current.nDay >= RushLastStageDay;

    /// <summary>Builds the mini-map's grid from the task tree and scrolls to the current row; nothing while it is up to date.</summary>
    public void SettingActionMiniMap()
    {
        if (bInitMinimap)
        {
            return;
        }
        Kaldor.DeactiveAllItem(listMiniMapImg);
        int y = Kaldor.nNowTaskTreeY, x = Kaldor.nNowTaskTreeX;
        bool unknownFate = Kaldor.isPlayingChallenge(ChallengeBattleKey.eUnknownFate, -1, -1);
        for (int i = TaskTreeHeight - 1; i >= 0; i--)
        {
            for (int e = TaskTreeWidth - 1; e >= 0; e--)
            {
                TaskKey k = Kaldor.GetTaskCard(e, i);
                if (k == TaskKey.eBossBattle)
                {
                    SetMiniMapBossIcon();
                    continue;
                }
                // Cells outside the pyramid take an icon too, which keeps the grid's lines aligned with the rows.
                nextMiniMapItem.Init(k, e, i, unknownFate && i > y + 1, e == x && i == y, i <= y);
            }
        }
        float cy = glgMiniMapScroll?.CellSize.Y ?? ScrollItemMiniMap.CellSize.Y;
        float sy = glgMiniMapScroll?.Spacing.Y ?? 0f;
        if (rtMiniMapContent is { } content)
        {
            content.SizeDelta = new Vector2(content.SizeDelta.X, ((TaskTreeHeight - 1) * (cy + sy)) + MiniMapBossSpace);
        }
        float viewport = srMiniMap?.Viewport?.Rect.Height ?? 0f;
        miniMapPos = MiniMapScrollPosition(y, cy, sy, viewport);
        if (srMiniMap is not null)
        {
            srMiniMap.VerticalNormalizedPosition = miniMapPos;
        }
        bInitMinimap = true;
    }

    /// <summary>
    /// The scroll position that brings row <paramref name="row"/> into view. A viewport as tall as the content or
    /// taller has nothing to scroll, so it stays at the bottom; the position always lies in [0, 1].
    /// </summary>
    public static float MiniMapScrollPosition(int row, float cy, float sy, float viewportHeight)
    {
        float range = ((TaskTreeHeight - 1) * (cy + sy)) + MiniMapScrollSpace - viewportHeight;
        if (!(range > 0f))
        {
            return 0f;
        }
        float position = ((cy * row) + (sy * (row - 1))) / range;
        return float.IsFinite(position) ? Math.Clamp(position, 0f, 1f) : 0f;
    }

    private void SetMiniMapBossIcon()
    {
        bool last = IsRushLastStage;
        goMiniMapRushBG?.SetActive(last);
        if (imgMiniMapBossBattleIcon is { } icon)
        {
            float scale = last ? RushBossIconScale : 1f;
            icon.RectTransform.LocalScale = new Vector3(scale, scale, 1f);
            icon.Sprite = ResourceMgr.GetEtcSprite(last ? RushBossIconSprite : BossIconSprite);
        }
        btnMiniMapBossBattleIcon?.Interactable = last;
    }

    private static void SetUpMiniMap(pageDefence p)
    {
        p.SettingActionMiniMap();
        if (p.srMiniMap is not null)
        {
            p.srMiniMap.VerticalNormalizedPosition = p.miniMapPos;
        }
        Show(p.dataUIMiniMap);
        UIMgr.OffPopup();
        p.dataUIMiniMap?.Init(TopbarInfo.TopbarType.eBack, p.OnBack, "", TaskKey.eNone, TutorialKinds.eNone, "");
    }

    /// <summary>The boss icon's tap in a rush run's last stage: what judgement day means.</summary>
    public void ShowMiniMapInfinityWaveTooltip()
    {
        if (!IsRushLastStage || imgMiniMapBossBattleIcon is not { } icon)
        {
            return;
        }
        Kaldor.SetSimpleTooltip(BData.GetStrings("ui_judgementday"), BData.GetStrings("ui_tuto_judgementday"), icon.RectTransform, rtTopBoard, false, null,
            ScrollItemMiniMap.TooltipHeight, false, false, true);
    }
}
