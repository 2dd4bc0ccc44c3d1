using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A room kind: what a room of this kind does, costs and grows into.</summary>
public class RoomData
{
    public RoomKey eRoomKey;

    /// <summary>Fight, trap, function or shrine.</summary>
    public RoomType eRoomType;

    /// <summary>The demon king the room belongs to; eNone for rooms any demon king may have.</summary>
    public MawangKey eMawang;

    /// <summary>Kept out of the unlock pools until unlocked.</summary>
    public bool bLock;

    /// <summary>Shown in the encyclopedia.</summary>
    public bool bShowDic;

    /// <summary>May be carried over into the next run and used in special making.</summary>
    public bool bInherit;

    /// <summary>The room acts by itself: its enter timer or its auto timer is above 0.</summary>
    public bool bActive;

    public bool bUnique;

    /// <summary>Reserved; always empty.</summary>
    public string strIconSprite = "";

    /// <summary>Experience base: a level needs nExp × fExpPow to the power of the level.</summary>
    public int nExp;

    /// <summary>Growth factor of the level curve; it also sets the room's power bonus by level.</summary>
    public float fExpPow;

    public byte byGrade;

    /// <summary>Reserved; always 0.</summary>
    public int nPrice;

    public int nMaxLevel;

    /// <summary>How many heroes the room holds.</summary>
    public int nBatchHero;

    /// <summary>How many monsters can be placed in it; the dark road's follows the rebirth-store purchases.</summary>
    public int nBatchMonster;

    public float fDamage;
    public float fDamageGrow;
    public float fDamageBonus;

    public float fValue01;
    public float fGrow01;
    public float fValue02;
    public float fGrow02;

    /// <summary>Charge the room gains each time a hero enters it; 0 when none.</summary>
    public float fEnterTimer;

    /// <summary>Charge the room gains by itself over time; 0 when none.</summary>
    public float fAutoTimer;

    /// <summary>Who receives the room's buffs.</summary>
    public TargetFindType eBuffTarget;

    // The buffs the room applies, with value and growth per level, as parallel arrays of one length.
    public BuffKey[] arrBuffKey = [];
    public int[] arrBuffValue = [];
    public int[] arrBuffGrow = [];

    /// <summary>Sound clip; empty for none.</summary>
    public string strSound = "";

    /// <summary>Effect; empty for none.</summary>
    public string strEffect = "";

    /// <summary>Recipe: ingredient room kinds in sheet order, repeats kept.</summary>
    public List<RoomKey> listRecipe = new();

    /// <summary>The same recipe counted per ingredient.</summary>
    public Dictionary<RoomKey, int> dictRecipe = new();

    /// <summary>A trap room that slows: it applies eSlow with a value above 0.</summary>
    public bool bSlowTrap;

    /// <summary>A trap room that poisons: it applies ePoison with a value above 0.</summary>
    public bool bPoisonTrap;

    public bool bTrap;

    public bool bPrison;

    /// <summary>The room is an altar.</summary>
    public bool bAlter;

    /// <summary>Lowest difficulty at which the room may appear.</summary>
    public int nMinDifficult;

    /// <summary>Obtainable only through events.</summary>
    public bool bEvent;

    // Story mode's store and upgrades.
    public int nBaseLevel;
    public int nMinSpendGoldStore;
    public int nMaxBuyCount;
    public int nDefBuyPrice;
    public int nIncBuyPrice;
    public int nUpgradeCost;

    public string strName => BData.GetStrings("ROOM_" + eRoomKey);

    public string strDesc => BData.GetStrings("RUMDSC_" + eRoomKey);

    /// <summary>The name of the room's picture in the room sprite set.</summary>
    public string ImageName => eRoomKey.ToString();

    /// <summary>The room's picture; none when the catalogue has no room sprite of its name.</summary>
    public Sprite? imgRoom => ResourceMgr.GetRoomSprite(ImageName);

    /// <summary>Prisons, altars and unique rooms never go into the room inventory.</summary>
    public bool isInventory => !bPrison && !bAlter && !bUnique;
}
