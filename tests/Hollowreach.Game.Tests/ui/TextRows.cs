using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.UI;

/// <summary>Texts of the string table and the one buff the description cases write, over empty tables.</summary>
internal static class TextRows
{
    /// <summary>Empties the class-wide state and puts in the buff eSlow, whose token "[SLOW]" reads "Slow".</summary>
    public static void StartWithSlow()
    {
        ClassWideState.ResetAll();
        BData.dictBuff[BuffKey.eSlow] = new BuffData { eID = BuffKey.eSlow, strReplace = "[SLOW]" };
        Put(("BUFF_eSlow", "Slow"));
    }

    /// <summary>Writes the texts in the current language, over whatever the table held.</summary>
    public static void Put(params (string id, string text)[] texts)
    {
        foreach ((string id, string text) in texts)
        {
            BData.dictString[id] = text;
        }
    }
}
