using System.Text;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

/// <summary>The text of the battle's goddess blessings: one description a line, buff names in orange.</summary>
public static class GoddessText
{
    /// <summary>
    /// The descriptions of the blessings in <paramref name="dictGoddess"/>, in the order of the blessing table,
    /// each with its value: "[V1]" as a plain number, "[V1P]" as a percentage. A blessing the tables do not define
    /// is logged and left out.
    /// </summary>
    public static string Build(Dictionary<GoddessType, float> dictGoddess)
    {
        foreach (GoddessType type in dictGoddess.Keys)
        {
            if (!BData.dictGoddress.ContainsKey(type))
            {
                Runtime.Current.Log?.Warning($"the battle's blessing {type} has no definition; its line is left out of the blessing list");
            }
        }
        var text = new StringBuilder();
        foreach (GoddessData data in BData.dictGoddress.Values)
        {
            if (!dictGoddess.TryGetValue(data.eType, out float value))
            {
                continue;
            }
            if (text.Length > 0)
            {
                text.Append('\n');
            }
            text.Append(Line(data.strDesc, value));
        }
        return text.ToString();
    }

    /// <summary>One description with its buff names coloured and its value placed.</summary>
    public static string Line(string strDesc, float fValue)
    {
        var line = new StringBuilder(Kaldor.ReplaceBuffNames(strDesc));
        line.Replace("[V1P]", NumberFormats.Format(fValue, "P0"));
        line.Replace("[V1]", fValue.ToString(NumberFormats.Game));
        return line.ToString();
    }
}
