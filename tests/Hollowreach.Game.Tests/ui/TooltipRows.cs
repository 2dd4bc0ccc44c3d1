using System.Numerics;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// A few definitions the tooltip cases name, with English words written here: buffs Slow "[SLOW]" and Stun
/// "[STUN]", the power Lash "[WHIP]", two relics, a prison and an altar, three skills and two keywords.
/// </summary>
internal static class TooltipRows
{
    public static void Put()
    {
        BData.dictBuff[BuffKey.eAttack] = new BuffData { eID = BuffKey.eAttack, strReplace = "[SLOW]" };
        BData.dictBuff[BuffKey.eDefence] = new BuffData { eID = BuffKey.eDefence, strReplace = "[STUN]" };
        BData.dictPower[PowerKey.eWhip] = new PowerData { eID = PowerKey.eWhip, strReplace = "[WHIP]", fAtk = 2f };
        BData.dictRelic[RelicKey.eTransDeed] = new RelicData { eKey = RelicKey.eTransDeed };
        BData.dictRelic[RelicKey.eWetPurse] = new RelicData { eKey = RelicKey.eWetPurse };
        Room(RoomKey.ePrison, prison: true);
        Room(RoomKey.eAltar, altar: true);
        foreach (SkillKey key in new[] { SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eKingSlime })
        {
            BData.dictSkill[key] = new SkillData { eID = key, eType = SkillType.eActive };
        }
        Keyword(KeywordKey.Name.eRage);
        Keyword(KeywordKey.Name.eTrick);
        TextRows.Put(("BUFF_eAttack", "Slow"), ("BUFDSC_eAttack", "moves less"), ("BUFF_eDefence", "Stun"), ("BUFDSC_eDefence", "stands still"),
            ("POWER_eWhip", "Lash"), ("PWRDSC_eWhip", "hits for [DMG]"),
            ("RELIC_eTransDeed", "Deed"), ("RLCDSC_eTransDeed", "[STUN] and [WHIP]"), ("RELIC_eWetPurse", "Purse"), ("RLCDSC_eWetPurse", "[SLOW]"),
            ("ROOM_ePrison", "Cell"), ("RUMDSC_ePrison", "[SLOW] then [STUN], [SLOW] again"), ("ROOM_eAltar", "Shrine"), ("RUMDSC_eAltar", "[STUN]"),
            ("SKILL_eSlime", "Ooze"), ("SKLDSC_eSlime", "[SLOW] hit"), ("SKILL_eDarkSlime", "Murk"), ("SKLDSC_eDarkSlime", "[SLOW] [STUN]"),
            ("SKILL_eKingSlime", "Crown"), ("SKLDSC_eKingSlime", "plain"),
            ("KEYWORD_eRage", "Rage"), ("KEYWORDDESC_eRage", "[STUN] on hit"), ("KEYWORD_eTrick", "Trick"), ("KEYWORDDESC_eTrick", "tricky"),
            ("UI0001", "Skill"), ("ui_keyword", "Trait"), ("UI0010", "Relic"), ("ui_stat", "Stats"), ("ui_progress", "Progress"),
            ("ui_monster_equip", "[V1]'s gear"));
        BData.SettingTooltipText();
    }

    public static RoomData Room(RoomKey key, bool prison = false, bool altar = false) =>
        BData.dictRoomKind[key] = new RoomData
        {
            eRoomKey = key, eRoomType = RoomType.eFunction, fExpPow = 1f, bPrison = prison, bAlter = altar, bInherit = true,
            fValue01 = 1f, fValue02 = 5f, arrBuffKey = [], arrBuffValue = [], arrBuffGrow = [],
        };

    public static void Keyword(KeywordKey.Name name)
    {
        var level = new KeywordKey { name = name, nStack = 1 };
        BData.dictKeywordContainList[name] = [level];
        BData.dictKeyword[level] = new KeywordData { eKey = level };
    }

    // Parsing the bundled font once is enough for every case.
    private static readonly Lazy<IReadOnlyList<FontChain>> Fonts =
        new(() => GameFonts.Load(new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"))));

    /// <summary>Adds the bundled fonts to the catalogue and picks <paramref name="language"/>, so rows measure their texts.</summary>
    public static void UseGameFont(int language)
    {
        var mgr = new ResourceMgr();
        mgr.listFont.AddRange(Fonts.Value);
        new Node("Fonts").AddComponent(mgr);
        Kaldor.nLanuage = language;
    }

    /// <summary>A card of <paramref name="size"/> on the page, its centre at <paramref name="centre"/> on a 1280 × 720 screen (y up).</summary>
    public static RectTransform Card(UIPage page, Vector2 centre, Vector2 size) =>
        UiBuild.Place(page.Node, "Card", Vector2.Zero, centre, size, new Vector2(0.5f, 0.5f));

    /// <summary>The titles of the shown rows of a pool, in their order.</summary>
    public static string[] Titles(IEnumerable<TooltipScrollItem> rows) =>
        [.. rows.Where(r => r.Node.ActiveSelf).Select(r => r.txtName!.Content)];
}
