using System.Globalization;
using System.Text;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>One level of a keyword: what the side gets once enough of its units carry the keyword.</summary>
public class KeywordData
{
    public KeywordKey eKey = new();

    public float V1;

    public float V2;

    /// <summary>Buffs the level's texts refer to by position: "[B1]" is the first.</summary>
    public List<BuffKey> listBuff = new();

    public List<KeywordDesc> listSubDesc = new();

    /// <summary>1-based position among the levels of the same name, in sheet order.</summary>
    public int nGrade;

    public static string KeyName(KeywordKey.Name eName) => BData.GetStrings("KEYWORD_" + eName);

    public static string KeyDesc(KeywordKey.Name eName) => BData.GetStrings("KEYWORDDESC_" + eName);

    /// <summary>The keyword icon's name for a grade; grade 0 is the icon of a keyword no level of which is reached.</summary>
    public static string IconName(KeywordKey.Name eName, int nGrade) =>
        eName + "_" + nGrade.ToString(CultureInfo.InvariantCulture);

    public static Sprite ImgIcon(KeywordKey.Name eName, int nGrade) => ResourceMgr.GetKeywordIcon(IconName(eName, nGrade));

    public string strName => KeyName(eKey.name);

    public string strDesc => KeyDesc(eKey.name);

    /// <summary>The level's sub-descriptions with its values and buff names filled in, joined by ", ".</summary>
    public string strSubDesc
    {
        get
        {
            var output = new StringBuilder();
            for (int i = 0; i < listSubDesc.Count; i++)
            {
                KeywordDesc sub = listSubDesc[i];
                string text = sub.GetDesc();
                foreach (KeywordDesc.ApplyOption option in sub.listApplyOption)
                {
                    text = Fill(text, option);
                }
                if (i > 0)
                {
                    output.Append(", ");
                }
                output.Append(text);
            }
            return output.ToString();
        }
    }

    private string Fill(string text, KeywordDesc.ApplyOption option)
    {
        string number = option.value.ToString(CultureInfo.InvariantCulture);
        if (option.eRefKey == KeywordDesc.ApplyOption.RefKey.eBuff)
        {
            if (option.value < 1 || option.value > listBuff.Count)
            {
                throw new InvalidOperationException(
                    $"keyword {eKey.name} level {nGrade} refers to buff {option.value} of {listBuff.Count}");
            }
            return text.Replace("[B" + number + "]", BData.GetBuff(listBuff[option.value - 1]).strName, StringComparison.Ordinal);
        }
        // Every value number other than 1 stands for the second value.
        float value = option.value == 1 ? V1 : V2;
        return option.eValueType == KeywordDesc.ApplyOption.ValueType.ePercent
            ? text.Replace("[V" + number + "P]", NumberFormats.Format(value, "P0"), StringComparison.Ordinal)
            : text.Replace("[V" + number + "]", NumberFormats.Format(value, "N0"), StringComparison.Ordinal);
    }
}
