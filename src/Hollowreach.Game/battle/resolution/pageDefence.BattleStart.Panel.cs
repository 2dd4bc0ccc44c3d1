using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// The power bar and the mana bar slide up into view or down out of it. The pause before sliding in counts battle
// time; the slide itself interface time, so it runs the same at every battle speed.
public sealed partial class pageDefence
{
    /// <summary>Where the two panels rest when shown, and where they wait when hidden.</summary>
    public const float BattlePanelShownY = 40f, PowerPanelHiddenY = -200f, ManaPanelHiddenY = -60f;

    /// <summary>The battle-time pause before the panels slide in.</summary>
    public const float BattlePanelDelay = 0.25f;

    /// <summary>Starts the slide of the battle panels in (<paramref name="bEnable"/>) or out, and returns it.</summary>
    public SequenceHandle ShowBattlePanel(bool bEnable) => StartSequence(SlideBattlePanel(bEnable));

    private IEnumerator SlideBattlePanel(bool bEnable)
    {
        itemBuffDesc?.Node.SetActive(false);
        if (bEnable)
        {
            PlaceY(rtPowerPanel, PowerPanelHiddenY);
            PlaceY(rtManaPanel, ManaPanelHiddenY);
            yield return Wait.Seconds(BattlePanelDelay);
        }
        else
        {
            PlaceY(rtPowerPanel, BattlePanelShownY);
            PlaceY(rtManaPanel, BattlePanelShownY);
        }
        float powerStart = rtPowerPanel?.AnchoredPosition.Y ?? 0f;
        float manaStart = rtManaPanel?.AnchoredPosition.Y ?? 0f;
        float sign = bEnable ? 1f : -1f;
        float t = 0f;
        while (true)
        {
            t += Time.UnscaledDeltaTime;
            if (t > 1f)
            {
                break;
            }
            float eased = Easing.Evaluate(EaseType.OutExpo, t);
            PlaceY(rtPowerPanel, powerStart + (sign * 240f * eased));
            PlaceY(rtManaPanel, manaStart + (sign * 100f * eased));
            yield return null;
        }
        PlaceY(rtPowerPanel, bEnable ? BattlePanelShownY : PowerPanelHiddenY);
        PlaceY(rtManaPanel, bEnable ? BattlePanelShownY : ManaPanelHiddenY);
    }

    private static void PlaceY(RectTransform? rt, float y)
    {
        if (rt is not null)
        {
            rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y);
        }
    }
}
