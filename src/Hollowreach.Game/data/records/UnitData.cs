using System.Globalization;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// The definition of a unit: hero, monster, demon king, fallen hero, goddess or story unit. Id ranges carry
/// meaning: 1000 to 1099 are demon kings, 10300 to 10399 goddesses, 30000 and above story units, and a fallen
/// hero's id is its hero's id plus 10000. Ids are 16 bits wide, so the fallen forms of the story heroes (40001 in
/// the sheet for hero 30001) wrap below zero; they are story units all the same.
/// </summary>
public class UnitData
{
    /// <summary>A fallen hero's id lies this far above the hero it fell from.</summary>
    public const short FallenIdOffset = 10000;

    /// <summary>The id of the fallen form of hero <paramref name="heroId"/>, at 16 bits like every unit id.</summary>
    public static short FallenFormOf(short heroId) => unchecked((short)(heroId + FallenIdOffset));

    /// <summary>The id of the hero that fallen unit <paramref name="fallenId"/> fell from.</summary>
    public static short HeroOfFallen(short fallenId) => unchecked((short)(fallenId - FallenIdOffset));

    public short sID;

    /// <summary>Kept out of the unlock pools until unlocked.</summary>
    public bool bLock;

    /// <summary>Shown in the encyclopedia.</summary>
    public bool bShowDic;

    /// <summary>May be carried over into the next run and used in special making.</summary>
    public bool bInherit;

    /// <summary>Can be turned into equipment at the dark dealer.</summary>
    public bool bBeEquip;

    /// <summary>Name of the unit's animation controller.</summary>
    public string strController = "";

    public UnitType eUnitType;

    public Element eElement;

    public Race eRace;

    /// <summary>Idle pose: the sheet's sprite base name + "_idle01".</summary>
    public string strSprite = "";

    /// <summary>Hit and dead pose: base name + "_damage".</summary>
    public string strSpriteDead = "";

    /// <summary>Icon: base name + "_icon".</summary>
    public string strIcon = "";

    /// <summary>Attack pose: base name + "_atk".</summary>
    public string strAtk = "";

    public byte byGrade;

    /// <summary>The grade shown to the player; hero draws and sacrifice prices use it.</summary>
    public byte byShowGrade;

    /// <summary>Mental value the unit has as a prisoner.</summary>
    public int nMental;

    // A unit's base stat is base + growth × (upgrade steps + grade above byGrade); a demon king adds growth × level.
    public float fHPBase;
    public float fHPGrow;
    public float fATKBase;
    public float fATKGrow;
    public float fDEFBase;
    public float fDEFGrow;

    /// <summary>Skills a new unit of this kind starts with.</summary>
    public List<SkillKey> listStartSkill = new();

    /// <summary>Composing recipe: ingredient unit ids in sheet order, repeats kept.</summary>
    public List<short> listRecipe = new();

    /// <summary>The same recipe counted per ingredient id.</summary>
    public Dictionary<short, int> dictRecipe = new();

    public bool bHero;

    /// <summary>Prisoner sprite: base name + "_prisoner".</summary>
    public string strPrisoner = "";

    /// <summary>Lowest difficulty at which the unit may appear.</summary>
    public int nMinDifficult;

    /// <summary>Obtainable only through events.</summary>
    public bool bEvent;

    /// <summary>Story mode: base buying price.</summary>
    public int nBasePrice;

    /// <summary>Story-store level range as written in the sheet, "min~max".</summary>
    public string strBaseLevel = "";

    public int nBaseLevelMin;
    public int nBaseLevelMax;

    /// <summary>Story store: units bought in story mode before this one is offered.</summary>
    public int nMinBuyEnterStore;

    /// <summary>Story store: most copies offered; -1 for no limit.</summary>
    public int nMaxBuyCount;

    public float fStatRateHp;
    public float fStatRateAtk;

    public List<KeywordKey.Name> listKeyword = new();

    // Attached once per process by the start page, from the sprite set of the unit's kind.
    public Sprite? imgIcon;
    public Sprite? imgDie;
    public Sprite? imgPrisoner;
    public Sprite? imgAtk;
    public Sprite? imgIdle;

    /// <summary>The icon in the look the player chose: the fallen-hero look, else the chosen skin, else the unit's own.</summary>
    public Sprite? imgSkinIcon =>
        Kaldor.GetUnitFallenSkin(sID) is { } look ? look.imgIcon
        : Kaldor.GetUnitSkin(sID) is { } skin ? skin.imgIcon
        : imgIcon;

    /// <summary>The idle sprite in the look the player chose, by the same choice as <see cref="imgSkinIcon"/>.</summary>
    public Sprite? imgSkinIdle =>
        Kaldor.GetUnitFallenSkin(sID) is { } look ? look.imgIdle
        : Kaldor.GetUnitSkin(sID) is { } skin ? skin.imgIdle
        : imgIdle;

    /// <summary>"UNIT_" + id; a fallen hero is "ui_fallen" with "[V1]" the name of the hero it fell from.</summary>
    public string strName
    {
        get
        {
            if (eUnitType == UnitType.eHeroFallen)
            {
                string heroName = BData.GetUnit(HeroOfFallen(sID)).strName;
                return BData.GetStrings("ui_fallen").Replace("[V1]", heroName, StringComparison.Ordinal);
            }
            return BData.GetStrings("UNIT_" + sID.ToString(CultureInfo.InvariantCulture));
        }
    }

    public bool isMonster => eUnitType is UnitType.eMonster or UnitType.eMonGeneral or UnitType.eMonGirl or UnitType.eHeroFallen;

    public bool isHero => bHero;

    // The two range tests differ in precision on purpose: ids near the ends of a range must classify as they
    // always have.
    public bool isGoddess => (int)(sID * 0.01f) == 103;

    public bool isMawang => (int)(sID * 0.01) == 10;

    // The fallen form of a story hero lies past 16 bits and wraps below zero; it belongs to the story all the same.
    public bool isStoryUnit => sID > 29999 || (sID < 0 && HeroOfFallen(sID) > 29999);

    /// <summary>The name of the unit's symbol in the general sprite set.</summary>
    public string SymbolName => "mi" + sID.ToString(CultureInfo.InvariantCulture);

    public Sprite? imgSymbol => ResourceMgr.GetEtcSprite(SymbolName);

    /// <summary>
    /// The equipment made from this unit. The arithmetic wraps at 16 bits, so fallen hero 20101 and monster 1101
    /// both give 2101.
    /// </summary>
    public short sConvertEquip => eUnitType switch
    {
        UnitType.eHeroFallen => unchecked((short)(sID - 18000)),
        UnitType.eMonster or UnitType.eMonGeneral or UnitType.eMonGirl => unchecked((short)(sID + 1000)),
        _ => 0,
    };
}
