using System.Text;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// How the description builders fill a localised template: placeholders by plain replacement, buff and power tokens
// by their coloured names, highlighted values and the two short notes some texts end with.
public static partial class Kaldor
{
    /// <summary>
    /// Replaces every occurrence of each placeholder by its value, in the order given, by plain substring
    /// replacement: a placeholder the template lacks is passed over, and every other character stays as it was but
    /// a Korean particle pair after a filled value, which takes the form that agrees with the value.
    /// </summary>
    public static string FillTemplate(string template, params ReadOnlySpan<(string placeholder, string value)> fills)
    {
        var text = new StringBuilder(template);
        foreach ((string placeholder, string value) in fills)
        {
            text.Replace(placeholder, value);
        }
        return KoreanParticles.Resolve(text.ToString());
    }

    /// <summary>
    /// Every buff token of the text becomes the buff's name in orange (white in trait texts), walking the buffs in
    /// the order the buff sheet lists them.
    /// </summary>
    public static string ReplaceBuffNames(string text, bool bTrait = false)
    {
        string open = bTrait ? "<color='white'>" : "<color='orange'>";
        var result = new StringBuilder(text);
        foreach (BuffData buff in BData.dictBuff.Values)
        {
            ReplaceToken(result, buff.strReplace, open + buff.strName + "</color>");
        }
        return result.ToString();
    }

    /// <summary>
    /// Every power token of the text becomes the quoted power line, "'" + "UI0124" + " : " + the power's name + "'",
    /// in orange (white in trait texts), walking the powers in the order the power sheet lists them.
    /// </summary>
    public static string ReplacePowerNames(string text, bool bTrait = false)
    {
        string open = bTrait ? "<color='white'>'" : "<color='orange'>'";
        string label = BData.GetStrings("UI0124");
        var result = new StringBuilder(text);
        foreach (PowerData power in BData.dictPower.Values)
        {
            ReplaceToken(result, power.strReplace, open + label + " : " + power.strName + "'</color>");
        }
        return result.ToString();
    }

    /// <summary>A formatted value in green when it changed (<see cref="strUpg"/>), as it stands otherwise.</summary>
    public static string HighlightValue(string formatted, bool bChanged) =>
        (bChanged ? strUpg : strNoUpg).Replace("[TEXT]", formatted, StringComparison.Ordinal);

    /// <summary>
    /// The note of how much a value grows with something else: "(+" + the factor + the label's text + ")", the
    /// attack ("UI0094") unless another label is named.
    /// </summary>
    public static string AttackFactorNote(float fFactor, string strLabel = "UI0094") =>
        "(+" + NumberFormats.Format(fFactor, "##0.0#") + BData.GetStrings(strLabel) + ")";

    /// <summary>The note of what each level adds: "UI0266" with the formatted value in its "[V1]".</summary>
    public static string PerLevelNote(string formatted) =>
        FillTemplate(BData.GetStrings("UI0266"), ("[V1]", formatted));

    // An empty token would match between every two characters; such a definition names nothing in a text.
    private static void ReplaceToken(StringBuilder text, string token, string replacement)
    {
        if (token.Length > 0)
        {
            text.Replace(token, replacement);
        }
    }
}
