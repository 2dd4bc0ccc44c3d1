using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Where the normal result screen's widgets sit: the title sliding in at the top, the demon king's figure, name, level
// and bar in the middle, the two counts beneath, the reward box on the right and the next button at the bottom.
public sealed partial class pageDefence
{

    /// <summary>The box of the room count, hidden in story mode, where rooms gain nothing.</summary>
    public Node? goBattleResultRoomCount;

    /// <summary>The rim behind the demon king's portrait that carries his colour, so the portrait keeps its own.</summary>
    public Image? imgBattleResultMWSymRim;

    private bool bResultLaidOut;

    private void LayOutBattleResult()
    {
        if (bResultLaidOut || goBattleResultNormal is null || rtBattleResultTitleFrame is null)
        {
            return;
        }
        bResultLaidOut = true;
        var title = rtBattleResultTitleFrame;
        Place(title, Top, new Vector2(0f, -110f), new Vector2(600f, 80f));
        title.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        if (txtBattleResultTitle is { } titleText)
        {
            titleText.Node.SetParent(title.Node);
            titleText.RectTransform.Stretch();
            titleText.FontSize = Theme.TitleSize;
        }

        var normal = goBattleResultNormal.GetComponent<RectTransform>()!;
        Place(normal, Centre, new Vector2(-120f, 10f), new Vector2(760f, 380f));
        normal.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        PlaceIn(normal, imgBattleResultMW, new Vector2(-250f, 60f), new Vector2(180f, 180f));
        PlaceIn(normal, aniBattleResultMW, new Vector2(-250f, 60f), new Vector2(180f, 180f));
        // Laid down before the portrait, so the portrait is drawn over it and only its edge shows.
        imgBattleResultMWSymRim = UiBuild.Place(normal.Node, nameof(imgBattleResultMWSymRim), Centre, new Vector2(-90f, 120f), new Vector2(64f, 64f), Centre)
            .Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        PlaceIn(normal, imgBattleResultMWSym, new Vector2(-90f, 120f), new Vector2(56f, 56f));
        PlaceIn(normal, textBattleResultMWName, new Vector2(80f, 120f), new Vector2(280f, 48f));
        PlaceIn(normal, textBattleResultMWLevel, new Vector2(80f, 70f), new Vector2(200f, 40f));
        var bar = UiBuild.Place(normal.Node, "MWExpBar", Centre, new Vector2(90f, 20f), new Vector2(380f, 26f), Centre);
        bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ToggleOff, RaycastTarget = false });
        // The increase lies under the share held before, so only the gain shows in its colour.
        foreach (var (fill, colour) in new[] { (imgBattleResultMWExpFillInc, Theme.Accent), (imgBattleResultMWExpFill, Theme.TextMain) })
        {
            if (fill is not null)
            {
                fill.Node.SetParent(bar.Node);
                fill.Color = colour;
                SetFillShare(fill, 0f);
            }
        }
        PlaceIn(normal, textBattleResultMWExp, new Vector2(90f, -20f), new Vector2(380f, 40f));
        var monsters = CountBox(normal, "MonsterCount", new Vector2(-180f, -120f), textBattleResultMon, textBattleResultMonExp);
        goBattleResultRoomCount = CountBox(normal, "RoomCount", new Vector2(180f, -120f), textBattleResultRoom, textBattleResultRoomExp);
        _ = monsters;

        // The invasion's results have their own panel, hidden after a defence.
        if (goBattleResultInvade?.GetComponent<RectTransform>() is { } invade)
        {
            Place(invade, Centre, new Vector2(-120f, 10f), new Vector2(760f, 380f));
            var parts = new Component?[]
            {
                goBattleResultInvadeDecoBestUnit?.GetComponent<RectTransform>(), textBattleResultInvadeBestUnit,
                textBattleResultInvadeLevelupDesc, textBattleResultInvadeLevelupUnit, goBattleResultInvadeInfo?.GetComponent<RectTransform>(),
                textBattleResultInvadeCampName, textBattleResultInvadeCampNotoriety,
            };
            float y = 150f;
            foreach (var part in parts)
            {
                PlaceIn(invade, part, new Vector2(0f, y), new Vector2(600f, 40f));
                y -= 50f;
            }
        }
        if (goBattleResultRewardBox?.GetComponent<RectTransform>() is { } rewards)
        {
            Place(rewards, Centre, new Vector2(420f, 10f), new Vector2(300f, 380f));
            PlaceIn(rewards, textBattleReward, new Vector2(0f, 160f), new Vector2(280f, 40f));
            PlaceIn(rewards, textBattleResultRelicGet, new Vector2(0f, 110f), new Vector2(280f, 40f));
            // The caption of an obtained relic shows with the reward rows, once one is taken.
            textBattleResultRelicGet?.Node.SetActive(false);
        }
        if (btnBattleResultNext is { } next)
        {
            Place(next.Node.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(240f, 70f));
            if (textBattleResultNext is { } caption)
            {
                caption.Node.SetParent(next.Node);
                caption.RectTransform.Stretch();
            }
            next.OnClick.RemoveAllListeners();
            next.OnClick.AddListener(NextDay);
        }
        if (rtBattleResultDeadMon is { } dead && rtBattleResultDeadMonPivotNormal is { } pivot)
        {
            Place(pivot, Centre, new Vector2(-120f, -230f), new Vector2(600f, 40f));
            dead.Node.SetParent(pivot.Node);
            dead.Stretch();
            if (textBattleResultDeadMon is { } deadText)
            {
                deadText.Node.SetParent(dead.Node);
                deadText.RectTransform.Stretch();
            }
        }
    }

    // A caption over its count, in a box of its own.
    private static Node CountBox(RectTransform parent, string name, Vector2 position, Text? caption, Text? count)
    {
        var box = UiBuild.Place(parent.Node, name, Centre, position, new Vector2(300f, 90f), Centre);
        PlaceIn(box, caption, new Vector2(0f, 22f), new Vector2(300f, 40f));
        PlaceIn(box, count, new Vector2(0f, -22f), new Vector2(300f, 44f));
        if (count is not null)
        {
            count.FontSize = Theme.TitleSize;
        }
        return box.Node;
    }

    private static void PlaceIn(RectTransform parent, Component? widget, Vector2 position, Vector2 size)
    {
        if (widget?.Node.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        rt.Node.SetParent(parent.Node);
        Place(rt, Centre, position, size);
    }

    private static void Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }
}
