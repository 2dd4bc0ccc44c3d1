/*
 * Holds the static asset families that the whole game shares, one field for each kind of asset.
 * The static constructor fills them through ResetCatalogue before any of them can be read, then
 * registers that same method with ClassWideState. A reset assigns new families instead of clearing
 * the old ones, so code should read the field each time: a family kept in a variable from before a
 * reset is no longer the one in the catalogue.
 */
using System.Diagnostics.CodeAnalysis;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

// The class-wide catalogue: one name space per family, names compared in lower case, the first asset of a name
// kept for good. The game never empties it; only a reset of the whole class-wide state (tests) does.
public sealed partial class ResourceMgr
{
    /// <summary>
    /// These fields cannot be readonly, since ResetCatalogue assigns them outside the static
    /// constructor.
    /// </summary>
    public static AssetFamily<Sprite> dictMonsterSprite;
    public static AssetFamily<Sprite> dictHeroSprite;
    public static AssetFamily<Sprite> dictMawangSprite;
    public static AssetFamily<AnimatorController> dicUnitController;
    public static AssetFamily<AudioClip> dicAudioClip;
    public static AssetFamily<Sprite> dicEtcSprite;
    public static AssetFamily<TemplateAsset> dicEtcPrefab;
    public static AssetFamily<Sprite> dictRoomSprite;
    public static AssetFamily<Sprite> dictEggSprite;
    public static AssetFamily<Sprite> dictEventSprite;
    public static AssetFamily<Sprite> dictRelicSprite;
    public static AssetFamily<Sprite> dictPowerSprite;
    public static AssetFamily<Sprite> dictEquipment;
    public static AssetFamily<Sprite> dictRebirthStoreIcon;
    public static AssetFamily<FontChain> dictFont;
    public static AssetFamily<Sprite> dictBuffIcon;
    public static AssetFamily<Sprite> dictQuestIcon;
    public static AssetFamily<Sprite> dictChallengeBattle;
    public static AssetFamily<Sprite> dictTortureTool;
    public static AssetFamily<Sprite> dictHeroUpgrade;
    public static AssetFamily<Sprite> dictRoomComponent;
    public static AssetFamily<Sprite> dictMap;
    public static AssetFamily<Sprite> dictUnitSkin;
    /// <summary>
    /// Holds templates, while dictStandingUnitSprite holds sprites; a name added to one of the two
    /// is not thereby found in the other.
    /// </summary>
    public static AssetFamily<TemplateAsset> dictStandingUnit;
    public static AssetFamily<Sprite> dictStandingUnitSprite;
    public static AssetFamily<Sprite> dictStoryBGSprite;
    public static AssetFamily<Sprite> dictKeywordIcon;

    /// <summary>
    /// The runtime runs this once, before the first use of a static member or instance, so later
    /// resets have to go through the registered method.
    /// </summary>
    static ResourceMgr()
    {
        // Without this call the fields would start as null. The MemberNotNull list on the method
        // is what lets the compiler accept them as set when the constructor ends.
        ResetCatalogue();
        ClassWideState.Register(nameof(ResourceMgr), ResetCatalogue);
    }

    /// <summary>Empties every family, as a fresh process has them.</summary>
    [MemberNotNull(
        nameof(dictMonsterSprite), nameof(dictHeroSprite), nameof(dictMawangSprite), nameof(dicUnitController),
        nameof(dicAudioClip), nameof(dicEtcSprite), nameof(dicEtcPrefab), nameof(dictRoomSprite), nameof(dictEggSprite),
        nameof(dictEventSprite), nameof(dictRelicSprite), nameof(dictPowerSprite), nameof(dictEquipment),
        nameof(dictRebirthStoreIcon), nameof(dictFont), nameof(dictBuffIcon), nameof(dictQuestIcon),
        nameof(dictChallengeBattle), nameof(dictTortureTool), nameof(dictHeroUpgrade), nameof(dictRoomComponent),
        nameof(dictMap), nameof(dictUnitSkin), nameof(dictStandingUnit), nameof(dictStandingUnitSprite),
        nameof(dictStoryBGSprite), nameof(dictKeywordIcon))]
    public static void ResetCatalogue()
    {
        // A new family needs its field, an assignment here and its name in the MemberNotNull list.
        // If the assignment is left out, the field stays null and a reset does not renew it.
        dictMonsterSprite = new("monster sprite");
        dictHeroSprite = new("hero sprite");
        // The label given to a family can differ from its field name, as here, so search for both
        // when tracing one.
        dictMawangSprite = new("demon-king sprite");
        dicUnitController = new("unit animation controller");
        dicAudioClip = new("sound clip");
        dicEtcSprite = new("interface sprite");
        dicEtcPrefab = new("template");
        dictRoomSprite = new("room sprite");
        dictEggSprite = new("egg sprite");
        dictEventSprite = new("event picture");
        dictRelicSprite = new("relic icon");
        dictPowerSprite = new("power icon");
        dictEquipment = new("equipment icon");
        dictRebirthStoreIcon = new("rebirth-store icon");
        dictFont = new("font");
        dictBuffIcon = new("buff icon");
        dictQuestIcon = new("quest icon");
        dictChallengeBattle = new("challenge picture");
        dictTortureTool = new("torture-tool icon");
        dictHeroUpgrade = new("hero-upgrade icon");
        dictRoomComponent = new("room-component icon");
        dictMap = new("map picture");
        dictUnitSkin = new("unit-skin sprite");
        dictStandingUnit = new("standing character");
        dictStandingUnitSprite = new("story portrait");
        dictStoryBGSprite = new("story background");
        dictKeywordIcon = new("keyword icon");
    }
}
