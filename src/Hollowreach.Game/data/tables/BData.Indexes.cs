namespace Hollowreach.Game.Data;

// The indexes the set loaders fill while the rows are read, and the text indexes the start step fills. Every list
// keeps insertion order and every table enumerates in insertion order (sheet row order); the unlock pools and the
// seeded draws built from them rely on that.
public partial class BData
{
    /// <summary>The unit ids of the hero goddesses, in sheet order.</summary>
    public static List<short> listHeroGoddess = new();

    /// <summary>The buffs that count down by turns; replaced by a new list before the buff set loads.</summary>
    public static List<CC.BuffKey> listTurnBuff = new();

    /// <summary>The class of each buff key 0 to 65: 0 not dispellable, 1 buff, 2 debuff.</summary>
    public static byte[] arrBuffDebuff = new byte[66];

    /// <summary>The skills a monster can learn.</summary>
    public static List<CC.SkillKey> listLearableSkill = new();

    /// <summary>The skills a hero can learn.</summary>
    public static List<CC.SkillKey> listLearableHeroSkill = new();

    /// <summary>The demon king whose unit each id is.</summary>
    public static Dictionary<short, CC.MawangKey> dictSIDToMawangKey = new();

    /// <summary>The awakened skin of a unit, by unit id.</summary>
    public static Dictionary<short, CC.UnitSkinKey> dictWakeSkin = new();

    /// <summary>The beyond skin of a unit, by unit id.</summary>
    public static Dictionary<short, CC.UnitSkinKey> dictBeyondSkin = new();

    /// <summary>The key objects of each keyword's levels, in sheet order; the only way to reach a keyword record.</summary>
    public static Dictionary<CC.KeywordKey.Name, List<CC.KeywordKey>> dictKeywordContainList = new();

    /// <summary>The torture tools a run starts with.</summary>
    public static List<CC.TortureToolKey> listBasicTortureTool = new();

    /// <summary>The summed draw chance of the worlds that are not locked.</summary>
    public static int nWorldTotalChance;

    /// <summary>The rebirth-store items that raise an ability.</summary>
    public static List<CC.ValueKey> listRebirthStoreAbility = new();

    /// <summary>The skills the rebirth store unlocks.</summary>
    public static List<CC.SkillKey> listRebirthStorySkill = new();

    /// <summary>The summed rate of the ordinary day tasks, boss battles aside.</summary>
    public static int nActionTotalRate;

    /// <summary>The events that open a chain.</summary>
    public static List<CC.EventKey> listEventStart = new();

    /// <summary>The level of the last difficulty row of each type.</summary>
    public static Dictionary<CC.DifficultType, int> dictDifficultNumber = new();

    /// <summary>The buffs each skill's description mentions.</summary>
    public static Dictionary<CC.SkillKey, List<CC.BuffKey>> dictBuffInSkill = new(new KaldorExtend.SkillKeyComparer());

    /// <summary>The buffs each relic's description mentions.</summary>
    public static Dictionary<CC.RelicKey, List<CC.BuffKey>> dictBuffInRelic = new();

    /// <summary>The powers each relic's description mentions.</summary>
    public static Dictionary<CC.RelicKey, List<CC.PowerKey>> dictPowerInRelic = new();

    /// <summary>The buffs each room's description mentions.</summary>
    public static Dictionary<CC.RoomKey, List<CC.BuffKey>> dictBuffInRoom = new();

    /// <summary>The buffs each keyword's description mentions.</summary>
    public static Dictionary<CC.KeywordKey.Name, List<CC.BuffKey>> dictBuffInKeyword = new();
}
