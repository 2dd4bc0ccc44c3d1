using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Data;

// Units: heroes, monsters, demon kings, fallen heroes, goddesses and story units, with their recipe index.
public partial class BData
{
    /// <summary>Every unit by its id, in sheet order.</summary>
    public static Dictionary<short, CC.UnitData> dictUnit = new();

    /// <summary>
    /// Per unit id: the unit itself first when it can be composed, then every unit whose recipe needs it, in sheet
    /// order. Completed once every set is read.
    /// </summary>
    public static Dictionary<short, List<CC.UnitData>> dictRecipeUsedUnit = new();

    public static CC.UnitData GetUnit(short sID) => Strict(dictUnit, sID, nameof(DataUnit));

    private static void LoadRow(DataUnit.Param p, SheetRow at)
    {
        var d = new CC.UnitData
        {
            sID = SheetCells.UnitId(p.Idx),
            strController = p.Controller,
            strSprite = p.Sprite + "_idle01",
            strSpriteDead = p.Sprite + "_damage",
            strIcon = p.Sprite + "_icon",
            strPrisoner = p.Sprite + "_prisoner",
            strAtk = p.Sprite + "_atk",
            eUnitType = at.Key<CC.UnitType>(p.UnitType),
            eElement = at.Key<CC.Element>(p.Type),
            bHero = p.Hero,
            eRace = at.Key<CC.Race>(p.Race),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bInherit = p.Inherit,
            bEvent = p.Event,
            bBeEquip = p.BeEquip,
            nMinDifficult = p.MinDifficult,
            byGrade = SheetCells.Grade(p.Grade),
            byShowGrade = SheetCells.Grade(p.ShowGrade),
            nMental = SheetCells.Whole(p.Mental),
            fHPBase = p.HPBase,
            fHPGrow = p.HPGrow,
            fATKBase = p.AtkBase,
            fATKGrow = p.AtkGrow,
            fDEFBase = p.DefBase,
            fDEFGrow = p.DefGrow,
            listStartSkill = at.KeysOrNone<CC.SkillKey>(p.StartSkill),
            nBasePrice = p.BasePrice,
            strBaseLevel = p.BaseLevel,
            nMinBuyEnterStore = p.MinBuyEnterStore,
            nMaxBuyCount = p.MaxBuyCount,
        };
        ReadRecipe(d, at.Cell(p.Recipe));
        // A one-character level ("5") is no range; anything longer must be one.
        if (p.BaseLevel.Length >= 2)
        {
            (d.nBaseLevelMin, d.nBaseLevelMax) = at.Range(p.BaseLevel);
        }
        ReadStatRate(d, at.Cell(p.StatRate));
        d.listKeyword = ReadUnitKeywords(at.Cell(p.Keyword));

        at.AddUnique(dictUnit, d.sID, d, nameof(DataUnit.Param.Idx));
        AddRecipeEntry(dictRecipeUsedUnit, d.sID, d, d.listRecipe.Count > 0);
        if (d.eUnitType == CC.UnitType.eHeroGoddess)
        {
            listHeroGoddess.Add(d.sID);
        }
    }

    private static void CompleteRecipeUsedUnit() => CompleteRecipeIndex(dictRecipeUsedUnit, dictUnit.Values, u => u.listRecipe);

    /// <summary>"-" is no recipe; otherwise unit ids, empty items skipped, repeats kept and counted.</summary>
    private static void ReadRecipe(CC.UnitData d, SheetCell cell)
    {
        if (cell.IsDash)
        {
            return;
        }
        foreach (string item in cell.Items())
        {
            if (item.Trim().Length == 0)
            {
                continue;
            }
            short id = cell.Short(item);
            d.listRecipe.Add(id);
            d.dictRecipe[id] = d.dictRecipe.GetValueOrDefault(id) + 1;
        }
    }

    /// <summary>"hp/atk"; a single rate serves both.</summary>
    private static void ReadStatRate(CC.UnitData d, SheetCell cell)
    {
        string[] parts = cell.Entries();
        var rates = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            rates[i] = cell.Float(parts[i]);
        }
        d.fStatRateHp = rates[0];
        d.fStatRateAtk = rates.Length >= 2 ? rates[1] : rates[0];
    }

    /// <summary>Keyword names; only the first item is tested for the empty marker.</summary>
    private static List<CC.KeywordKey.Name> ReadUnitKeywords(SheetCell cell)
    {
        string[] items = cell.Items();
        var list = new List<CC.KeywordKey.Name>();
        if (items[0] == SheetCells.None)
        {
            return list;
        }
        foreach (string item in items)
        {
            list.Add(cell.Key<CC.KeywordKey.Name>(item));
        }
        return list;
    }

    // The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
    // new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
    /// <summary>The unit that no monster offer may ever hold.</summary>
    private const short NeverOfferedMonster = 21;

    /// <summary>The unit that an offer without event units leaves out beside the event heroes.</summary>
    private const short EventOnlyHero = 10023;

    /// <summary>From this day on a rush run's boss battles may bring special heroes.</summary>
    private const int RushSpecialHeroDay = 1000;

    /// <summary>
    /// Monsters whose grade lies from <paramref name="byGradeMin"/> to <paramref name="byGradeMax"/>: the unlocked
    /// ones, the locked ones too while special monsters may be found, and with <paramref name="bSpecial"/> the
    /// special monsters as well. With <paramref name="bRemoveUnique"/> a special monster already owned is left out.
    /// </summary>
    public static List<CC.UnitData> GetMonsterByGrade(byte byGradeMin, byte byGradeMax, bool bSpecial, bool bRemoveUnique)
    {
        bool findSpecial = Kaldor.isGetAbleSpecialMonsterRoom;
        var candidates = new List<CC.UnitData>(listUnlockMonster);
        if (findSpecial)
        {
            candidates.AddRange(listLockMonster);
        }
        if (bSpecial)
        {
            candidates.AddRange(listUnlockModiMonster);
            if (findSpecial)
            {
                candidates.AddRange(listLockModiMonster);
            }
        }
        // The rush list does not exclude the monsters with a recipe that bSpecial has just asked for.
        List<short> absent = bSpecial ? Kaldor.listAbsentMonsterForRush : Kaldor.listAbsentMonster;
        var list = new List<CC.UnitData>();
        foreach (CC.UnitData unit in candidates)
        {
            if (!absent.Contains(unit.sID)
                && unit.byGrade >= byGradeMin && unit.byGrade <= byGradeMax
                && !(bRemoveUnique && Kaldor.CheckSpecialModiMonster(unit.sID))
                && unit.sID != NeverOfferedMonster)
            {
                list.Add(unit);
            }
        }
        return list;
    }

    /// <summary>The heroes a battle of <paramref name="eBattleKind"/> may send, in hero table order.</summary>
    public static List<CC.UnitData> GetHeroByGrade(CC.TaskKey eBattleKind, bool bRemoveGoddessHero, bool bRemoveEvent)
    {
        int cap = GetHeroGradeMax(eBattleKind);
        var list = new List<CC.UnitData>();
        foreach (CC.UnitData hero in listHero)
        {
            if (IsCorrectHeroGrade(hero, 0, cap, eBattleKind, bRemoveGoddessHero, bRemoveEvent))
            {
                list.Add(hero);
            }
        }
        return list;
    }

    /// <summary>
    /// The highest shown grade a hero may have: one per boss battle fought (ten in a rush run, which also starts at
    /// 5) up to 100, five more in a special battle and five more above difficulty 20. Counted in 8 bits.
    /// </summary>
    public static int GetHeroGradeMax(CC.TaskKey eBattleKind)
    {
        byte cap = Kaldor.current.eBattleMode == CC.BattleMode.eRush
            ? unchecked((byte)(Math.Min(100, 10 * Kaldor.nBossBattle) + 5))
            : unchecked((byte)Math.Min(100, Kaldor.nBossBattle));
        if (eBattleKind == CC.TaskKey.eSpecialBattle)
        {
            cap = unchecked((byte)(cap + 5));
        }
        if (Kaldor.nDifficult > 20)
        {
            cap = unchecked((byte)(cap + 5));
        }
        return cap;
    }

    /// <summary>Whether a hero may be sent to a battle of <paramref name="eBattleKind"/>.</summary>
    public static bool IsCorrectHeroGrade(CC.UnitData unit, int gradeMin, int gradeMax, CC.TaskKey eBattleKind, bool bRemoveGoddessHero, bool bRemoveEvent)
    {
        if (unit.byShowGrade < gradeMin || unit.byShowGrade > gradeMax || unit.nMinDifficult > Kaldor.nDifficult)
        {
            return false;
        }
        bool rush = Kaldor.current.eBattleMode == CC.BattleMode.eRush;
        if (eBattleKind == CC.TaskKey.eBossBattle && rush)
        {
            if (unit.eUnitType == CC.UnitType.eHeroSpecial && Kaldor.current.nDay < RushSpecialHeroDay)
            {
                return false;
            }
        }
        else if (unit.eUnitType == (eBattleKind == CC.TaskKey.eSpecialBattle ? CC.UnitType.eHeroGeneral : CC.UnitType.eHeroSpecial))
        {
            return false;
        }
        if (unit.eUnitType == CC.UnitType.eHeroGoddess && (!rush || bRemoveGoddessHero))
        {
            return false;
        }
        if (bRemoveEvent && (unit.bEvent || unit.sID == EventOnlyHero))
        {
            return false;
        }
        return !unit.isStoryUnit;
    }

    /// <summary>Every unit with a recipe that is not a hero, for the recipe book.</summary>
    public static List<CC.UnitData> listSpecialModiMonster =>
        dictUnit.Values.Where(unit => unit.listRecipe.Count > 0 && !listHero.Contains(unit)).ToList();

    // A unit's looks through the skin it wears now: the run's demon king wears the skin of the run, any other unit
    // the skin the player chose for it, if any.
    /// <summary>The base name of the unit's sprites: its skin's, or its own without the idle suffix.</summary>
    public static string GetUnitStrToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        CC.UnitSkinData? skin = CurrentSkin(unit);
        return skin is not null ? skin.strSprite : unit.strSprite.Replace("_idle01", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The unit's sprite for a state. A fallen unit (id above 10000) without a sprite of its own shows the one of
    /// the unit it comes from; failing that the idle sprite is tried once, and a unit without even that shows none.
    /// </summary>
    public static Sprite? GetUnitSpriteToCurrentSkin(short sID, Unit.State eState) =>
        SpriteInState(sID, eState) ?? SpriteInState(sID, Unit.State.eNone);

    /// <summary>The unit's icon; a fallen unit without one of its own looks among the hero sprites.</summary>
    public static Sprite? GetUnitIconToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        string name = GetUnitStrToCurrentSkin(sID) + "_icon";
        // A demon king's icon is kept with the monster sprites, unlike his other sprites.
        Sprite? icon = unit.isHero ? ResourceMgr.GetHeroSprite(name) : ResourceMgr.GetMonsterSprite(name);
        if (icon is null && !unit.isHero && sID >= 10001)
        {
            icon = ResourceMgr.GetHeroSprite(name);
        }
        return icon;
    }

    /// <summary>The unit's animation set: its skin's, or its own. A set the catalogue lacks is a fault.</summary>
    public static AnimatorController GetUnitAniToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        return ResourceMgr.GetUnitController(CurrentSkin(unit)?.strController ?? unit.strController);
    }

    private static string SpriteSuffix(Unit.State eState) => eState switch
    {
        Unit.State.eMoving or Unit.State.eFindPath => "_run01",
        Unit.State.eBattle => "_atk",
        Unit.State.eDead => "_die",
        _ => "_idle01",
    };

    private static Sprite? SpriteInState(short sID, Unit.State eState)
    {
        CC.UnitData unit = GetUnit(sID);
        string name = GetUnitStrToCurrentSkin(sID) + SpriteSuffix(eState);
        Sprite? sprite = unit.isHero ? ResourceMgr.GetHeroSprite(name)
            : unit.isMawang ? ResourceMgr.GetMWSprite(name)
            : ResourceMgr.GetMonsterSprite(name);
        if (sprite is null && !unit.isHero && sID > 10000)
        {
            sprite = GetUnitSpriteToCurrentSkin(unchecked((short)(sID - 10000)), eState);
        }
        return sprite;
    }

    // Whatever demon king the id names, a demon king wears the skin of the run's demon king.
    private static CC.UnitSkinData? CurrentSkin(CC.UnitData unit) =>
        unit.isMawang
            ? GetUnitSkinData(Kaldor.current.dataMW?.eSkinKey ?? CC.UnitSkinKey.eNone)
            : Kaldor.GetUnitSkin(unit.sID);
}
