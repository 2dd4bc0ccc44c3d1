namespace Hollowreach.Game.Tests.Data;

/// <summary>One valid row of each set the unit, skill and keyword tests load; tests change the cells they test.</summary>
internal static class ValidRows
{
    public const string Unit = "1101|ctl_imp|imp|eMonster|eDark|false|eDemon|false|true|true|false|false|0|1|1|30.7|100|10|20|2|5|1|0|eNone|-|50|1~5|0|-1|1|eNone";

    public const string Skill = "eSlime|1|false|false|eMonster|eActive|eEnemy|1|1|0|0|0|0|0|1|0|eNone|0|eNone|0|eNone|eNone|None|None|false";

    public const string Buff = "eSlow|[SLOW]|false|0|false|true";

    public const string Power = "eWhip|[WHIP]|0|eEnemy|10|1|1|0|0|0|0|eNone|None|None|1001";

    public const string Mawang = "eMWTest|1001|eWhip|eLilithDef|eLilithDef|eNone|eNone|eNone|eNone";

    public const string UnitSkin = "eLilithDef|eDefault|1001|0|ctl_lilith|lilith|false|false";

    public const string Keyword = "eElemental|eFlame|2|-|1|2|-";
}
