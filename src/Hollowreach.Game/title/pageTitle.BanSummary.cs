using System.Numerics;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

// A compact line of ban counts for up to two kinds, "c0/l0, c1/l1 )". No screen carries it yet; it is kept with the
// ban step so that a summary placed later reads the same counts the same way.
public sealed partial class pageTitle
{
    /// <summary>
    /// Fills the summary from (count, limit) pairs in <paramref name="BanNumber"/>; returns 0 and hides the summary when
    /// no kind has a slot, else 1. A kind that holds every slot of the line is shown alone, in the first place.
    /// </summary>
    public int SetupBattlePreviewBanItem(int[] BanNumber, Text[] texts, Image[] icons, RectTransform rect)
    {
        rect.Node.SetActive(true);
        foreach (var text in texts)
        {
            text.Node.SetActive(true);
        }
        foreach (var icon in icons)
        {
            icon.Node.SetActive(true);
        }
        int pairs = BanNumber.Length / 2;
        int sum = 0;
        for (int i = 0; i < pairs; i++)
        {
            sum += BanNumber[i * 2 + 1];
        }
        if (sum <= 0)
        {
            rect.Node.SetActive(false);
            return 0;
        }
        static string N(int n) => NumberFormats.Format((double)n, "N0");
        if (pairs == 1)
        {
            texts[0].Content = N(BanNumber[0]) + "/" + N(BanNumber[1]) + " )";
            return 1;
        }
        int limit0 = BanNumber[1], limit1 = BanNumber[3];
        if (limit0 == sum)
        {
            texts[1].Node.SetActive(false);
            icons[1].Node.SetActive(false);
        }
        else if (limit1 == sum)
        {
            texts[1].RectTransform.LocalPosition = texts[0].RectTransform.LocalPosition;
            icons[1].RectTransform.LocalPosition = icons[0].RectTransform.LocalPosition;
            texts[0].Node.SetActive(false);
            icons[0].Node.SetActive(false);
        }
        texts[0].Content = N(BanNumber[0]) + "/" + N(limit0) + (limit1 <= 0 ? " )" : ",");
        texts[1].Content = limit1 > 0 ? N(BanNumber[2]) + "/" + N(limit1) + " )" : "";
        return 1;
    }

    /// <summary>Lays the shown rects of a summary side by side: each text at its own width, each after the one before.</summary>
    public void SetupVerticalBattlePreviewBanItem(RectTransform[] rects)
    {
        RectTransform? previous = null;
        foreach (var rt in rects.Where(r => r.Node.ActiveSelf))
        {
            if (rt.Node.GetComponent<Text>() is { } text)
            {
                rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, text.PreferredWidth);
            }
            if (previous is not null)
            {
                var at = previous.LocalPosition;
                rt.LocalPosition = new Vector3(at.X + previous.Width, at.Y, at.Z);
            }
            previous = rt;
        }
    }
}
