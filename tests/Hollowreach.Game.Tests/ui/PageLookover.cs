using System.Text;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// What a player would see wrong on a page: a text with no font (it draws nothing), a character no font of the
/// text has, or a shown text whose laid-out size does not fit its rectangle.
/// </summary>
internal static class PageLookover
{
    // Half a unit of rounding in the layout is not an overflow anyone sees.
    private const float Tolerance = 0.5f;

    public static IEnumerable<string> Faults(UIPage page, string where)
    {
        foreach (var text in page.Node.GetComponentsInChildren<Text>(includeInactive: true))
        {
            string path = $"{where}: {PathOf(text.Node)}";
            if (text.Font is not { } font)
            {
                yield return $"{path} has no font";
                continue;
            }
            string plain = text.PlainText;
            foreach (Rune rune in plain.EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && !font.HasGlyph(rune.Value))
                {
                    yield return $"{path} shows '{rune}' (U+{rune.Value:X4}), which {font.Name} does not have";
                }
            }
            if (plain.Length == 0 || !text.Node.ActiveInHierarchy || text.Node.Name.Contains(UiBuild.OverflowMarker, StringComparison.Ordinal))
            {
                continue;
            }
            var rect = text.RectTransform.Rect;
            float height = text.PreferredHeight;
            if (height > rect.Height + Tolerance)
            {
                yield return $"{path} \"{plain}\" is {height:0.#} high in a rectangle {rect.Height:0.#} high";
            }
            if (!text.Wrap && text.PreferredWidth > rect.Width + Tolerance)
            {
                yield return $"{path} \"{plain}\" is {text.PreferredWidth:0.#} wide in a rectangle {rect.Width:0.#} wide";
            }
        }
    }

    public static string PathOf(Node node)
    {
        var names = new List<string>();
        for (var n = node; n is not null; n = n.Parent)
        {
            names.Add(n.Name);
        }
        names.Reverse();
        return string.Join("/", names);
    }
}
