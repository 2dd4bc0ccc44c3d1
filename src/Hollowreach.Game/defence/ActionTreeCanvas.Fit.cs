using System.Numerics;

namespace Hollowreach.Game.Defence;

// The farthest row stands at the top of the screen, level with the buttons under the bar's right end: a wide tree
// would run its last cards under them, so that row shrinks until its right end stays clear of them.
public sealed partial class ActionTreeCanvas
{
    private void FitFarRowBesideTopButtons()
    {
        if (cvTree4?.RectTransform is not { } row || rtActionTree is null)
        {
            return;
        }
        float scale = pageDefence.TreeRowScales[3];
        float reach = 0f;
        foreach (var card in listActionCardD4)
        {
            if (card.Node.ActiveSelf && card.rtTransform is { } rt)
            {
                reach = MathF.Max(reach, rt.AnchoredPosition.X + (rt.SizeDelta.X / 2f));
            }
        }
        float room = (rtActionTree.Rect.Width / 2f) - pageDefence.TopRightButtonsReach;
        // A row that only touches the buttons' edge, within a unit (the standard nine cards), keeps its size.
        if (reach > 0f && room > 0f && (reach * scale) > room + 1f)
        {
            scale = MathF.Min(scale, room / reach);
        }
        row.LocalScale = new Vector3(scale, scale, 1f);
    }
}
