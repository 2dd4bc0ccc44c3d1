using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// An item of the rebirth store. The save counts its purchases under <see cref="eKey"/>; what it unlocks is named
/// by <see cref="strValue"/> and read, by its sub-category, into one of the typed keys.
/// </summary>
public class RebirthStoreData
{
    public ValueKey eKey;

    /// <summary>Main category; ability items form the ability list.</summary>
    public RebirthStoreCategory eCategory;

    /// <summary>What the item unlocks; decides which typed key is set.</summary>
    public RebirthStoreCategory eSubCategory;

    /// <summary>The group under which the run-information screen lists the item.</summary>
    public RebirthStoreCategory eKindCategory;

    /// <summary>The id part of the name text.</summary>
    public string strNameVal = "";

    /// <summary>The id part of the description text.</summary>
    public string strDescVal = "";

    /// <summary>Weight when the item is drawn for unlocking.</summary>
    public int nRate;

    /// <summary>The item's parameter as the sheet writes it (a key name for unlock items).</summary>
    public string strValue = "";

    public float fValue;

    /// <summary>Most purchases.</summary>
    public int nMax;

    /// <summary>Icon name; one character or less means the icon is named after the key.</summary>
    public string strIcon = "";

    /// <summary>Kept with the row; no rule reads it.</summary>
    public string strIcon2 = "";

    public UnitSkinKey eSkinKey = UnitSkinKey.eNone;

    public RoomKey eRoomKey = RoomKey.eNone;

    public RelicKey eRelicKey = RelicKey.eNone;

    public WorldKey eWorldKey = WorldKey.eNone;

    public EventKey eEventKey = EventKey.eNone;

    public SkillKey eSkillKey = SkillKey.eNone;

    /// <summary>The unlocked torture tool, or the tool of a torture bonus item.</summary>
    public TortureToolKey eTortureToolKey = TortureToolKey.eNone;

    public KeywordKey.Name eKeywordKey = KeywordKey.Name.eNone;

    public MapKey eMapKey = MapKey.eNone;

    /// <summary>The power whose cost the item lowers.</summary>
    public PowerKey ePowerKey = PowerKey.eNone;

    public string strName => BData.GetStrings("REBSTORE_" + strNameVal);

    public string strDesc => BData.GetStrings("REBSTOREDSC_" + strDescVal);

    /// <summary>The item's icon in the rebirth-store icon set.</summary>
    public string IconName => strIcon.Length > 1 ? strIcon : eKey.ToString();

    public Sprite? icon => ResourceMgr.GetRebirthStoreIcon(IconName);
}
