using System.Numerics;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The invaded boss's bar under the top bar's middle: the boss's icon at its left end, the HP fill to its right. Its
// parts hang on the bar's group, so the group alone decides whether they show; a defence never shows them.
public sealed partial class pageDefence
{
    /// <summary>The boss bar's place under the top bar and its size; the icon is a square of the bar's height.</summary>
    public static readonly Vector2 InvadeBossBarPosition = new(0f, -84f), InvadeBossBarSize = new(360f, 48f);

    private static void LayOutInvadeBossBar(pageDefence p)
    {
        // The battle panel's background picture would sit over the battlefield in the middle of the screen; the
        // field itself is the battle's background, so the picture stays hidden.
        p.bgBattle?.Node.SetActive(false);
        if (p.goBattleInvadeBossInfo?.GetComponent<RectTransform>() is not { } bar || p.iconBattleInvadeBossInfo is not { } icon
            || p.imgBattleInvadeBossHpBar is not { } fill)
        {
            return;
        }
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = InvadeBossBarPosition;
        bar.SizeDelta = InvadeBossBarSize;
        var track = RectTransform.Create("Track", bar.Node);
        track.Stretch();
        track.OffsetMin = new Vector2(InvadeBossBarSize.Y + 6f, 8f);
        track.OffsetMax = new Vector2(0f, -8f);
        track.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        FillBar(fill, track.Node, Theme.Danger, 1f);
        icon.Node.SetParent(bar.Node);
        RectTransform square = icon.RectTransform;
        square.AnchorMin = square.AnchorMax = square.Pivot = new Vector2(0f, 0.5f);
        square.AnchoredPosition = Vector2.Zero;
        square.SizeDelta = new Vector2(InvadeBossBarSize.Y);
        icon.Color = Color.White;
        bar.Node.SetActive(false);
    }

    /// <summary>Makes <paramref name="fill"/> the horizontal fill of a bar's track, a little inside its edge.</summary>
    private static void FillBar(Image fill, Hollowreach.Engine.Core.Node track, Color colour, float amount)
    {
        fill.Node.SetParent(track);
        fill.RectTransform.Stretch();
        fill.RectTransform.OffsetMin = new Vector2(3f, 3f);
        fill.RectTransform.OffsetMax = new Vector2(-3f, -3f);
        fill.Color = colour;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = amount;
    }
}
