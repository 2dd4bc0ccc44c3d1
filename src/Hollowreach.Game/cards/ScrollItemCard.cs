using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The large card of any game object of a run or of the account. Pages keep cards as fields or in pools and fill
/// them again and again; every set-up starts with <see cref="ResetCard"/>, so a card never shows what it showed
/// before. The elements marked optional may be missing from a template, and every use checks for them.
/// </summary>
public sealed partial class ScrollItemCard : FontMgr
{
    /// <summary>The card's default scale, the one given to the last reset; the animations scale from it.</summary>
    public Vector2 vDefSize;
    public bool bClickFlag;
    public SequenceHandle? cr;
    public RectTransform? rtTooltopParent;
    public Button? btnCard;
    public RectTransform? rtTransform;
    public Image? imgCardFrame;
    public RectTransform? rtThumb;
    public Image? imgMonBatchState;
    public Image? imgMonBatchLock;
    public Image? imgDescBg;
    public Text? txtName;
    public Text? txtDesc;
    public Text? textType;
    public Text? textMonDescL, textMonDescR;
    public RectTransform? rtRoomBG;
    public Image? imgRoom;
    public RectTransform? rtEggBG;
    public Image? imgMon;
    public Image? imgRelic;
    public Image? imgEquipment;
    public Image? imgMonEquipment;
    public Image? imgCompose;
    public Image? imgBattleReward;
    public Image? imgMonCompose;
    public Image? imgRebirthStoreIcon;
    public List<Image> listGradeStar = [];
    public Image? imgMental;
    public Text? textMental;
    public Image? sixGradeStar;
    public Image? imgGetNew;
    public List<Image> listKeyword = [];
    public Button? btnMonEquipment;
    public Node? goNewStat;
    public Text? textNewHP, textNewAtk, textNewDef;
    public Text? textNewSkillName, textNewSkillDesc;
    public CardCmd eCardCmd;
    public ItemType eItemType = ItemType.eNone;
    public BookKey eBookKey;
    public SkillKey eSkillkeyCard;
    public ValueKey eUnlockEquipment;
    public PlayerEquipmentData? dataPlayerEquipment;
    public PlayerEquipmentData? dataPlayerEquipmentAfter;
    public LevelUpKey eLevelUpKey;
    // Read only by the tap commands; no set-up fills them.
    public ItemType eStoreItemType;
    public object? objStoreItem;
    public long nPrice;
    public PlayerAreaData? dataPlayerArea;
    public List<PlayerMonsterData>? listBatchMonsterInRoom;
    public long uUnitID;
    public short sUnitID;
    public int nUnitLv;
    public bool bUnitUpgrade;
    public UnitSkinKey eUnitSkin;
    public List<SkillKey> listUnitSkill = [];
    public List<PlayerEquipmentData> listUnitEquipment = [];
    public List<KeywordKey.Name> listUnitKeyword = [];
    public PlayerMonsterData? dataPlayerMonster;
    public byte byUnitGrade;
    public bool isMW;
    public RelicKey eRelicKey;
    // Read only by the tap commands; no set-up fills them.
    public short sEggID;
    public ActionData? dataAction;
    public int nActionCardIdxX, nActionCardIdxY;
    public long uPrisonerID;
    public short sPrisonerID;
    public object? objSimpleValue;
    /// <summary>The owned room component the card shows; none while it shows something else.</summary>
    public PlayerRoomComponentData? dataPlayerRoomComponent;
    public string strTooltip;
    public string strEquipTooltip;
    public Button? btnOnRecipe;
    public SplitButton? sbButtonSet;
    public UnitData? dataUnitForDic;
    public RoomData? dataRoomForDic;
    public FilterMgr? mgrFilter;
    public Image? mwLabel;
    public float fTimeClickAni;
    public bool bNew;
    public SequenceHandle? crClick;

    public ScrollItemCard()
    {
        nPrice = 0;
        eUnitSkin = UnitSkinKey.eNone;
        strTooltip = "";
        strEquipTooltip = "";
        fTimeClickAni = 10f;
    }

    /// <summary>The card is drawn chosen; setting it redraws the frame.</summary>
    public bool isClick
    {
        get => bClickFlag;
        set
        {
            bClickFlag = value;
            RefreshCardFrame();
        }
    }
}
