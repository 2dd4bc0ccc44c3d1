/*
 * Reads the name-to-asset families that all ResourceMgr instances share, one family for each list
 * a scene carries. AddToCatalogue fills them when a scene's ResourceMgr awakes, so a lookup made
 * before that sees only what earlier scenes added. The return type tells the two kinds of getter
 * apart: a nullable result comes from Find and needs a null check, a non-nullable one comes from
 * Get and needs the name to be present.
 */
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Game.UI;

// Lookups by name in any case. The lenient ones answer null for a name the family lacks: a picture left empty or
// a clip not played is an ordinary outcome there. The strict ones fault, like a missing definition key, and so
// abandon the action that asked.
public sealed partial class ResourceMgr
{
    public static Sprite? GetHeroSprite(string name) => dictHeroSprite.Find(name);

    public static Sprite? GetMonsterSprite(string name) => dictMonsterSprite.Find(name);

    public static Sprite? GetMWSprite(string name) => dictMawangSprite.Find(name);

    public static Sprite? GetUnitSkinSprite(string name) => dictUnitSkin.Find(name);

    public static AudioClip? GetAudio(string name) => dicAudioClip.Find(name);

    public static AnimatorController GetUnitController(string name) => dicUnitController.Get(name);

    /// <summary>
    /// Answers without faulting, so a caller unsure of a name can ask here before
    /// GetUnitController.
    /// </summary>
    public static bool CheckUnitController(string name) => dicUnitController.Contains(name);

    public static Sprite? GetEtcSprite(string name) => dicEtcSprite.Find(name);

    /// <summary>
    /// Templates and sprites are separate families: a name GetEtcSprite finds can still fault here.
    /// </summary>
    public static TemplateAsset GetEtcPrefab(string name) => dicEtcPrefab.Get(name);

    public static Sprite? GetRoomSprite(string name) => dictRoomSprite.Find(name);

    public static Sprite GetEggSprite(string name) => dictEggSprite.Get(name);

    public static Sprite GetEventSprite(string name) => dictEventSprite.Get(name);

    public static Sprite GetRelicSprite(string name) => dictRelicSprite.Get(name);

    /// <summary>
    /// The matching test for GetRelicSprite, which faults on an absent name.
    /// </summary>
    public static bool CheckRelicResource(string name) => dictRelicSprite.Contains(name);

    public static Sprite GetPowerSprite(string name) => dictPowerSprite.Get(name);

    public static Sprite GetEquipment(string name) => dictEquipment.Get(name);

    public static Sprite? GetRebirthStoreIcon(string name) => dictRebirthStoreIcon.Find(name);

    public static FontChain GetFont(string name) => dictFont.Get(name);

    public static Sprite GetBuffIcon(string name) => dictBuffIcon.Get(name);

    public static Sprite GetQuestIcon(string name) => dictQuestIcon.Get(name);

    public static Sprite GetChallengeBattle(string name) => dictChallengeBattle.Get(name);

    public static Sprite GetTortureToolIcon(string name) => dictTortureTool.Get(name);

    public static Sprite GetHeroUpgradeIcon(string name) => dictHeroUpgrade.Get(name);

    public static Sprite GetRoomComponent(string name) => dictRoomComponent.Get(name);

    public static Sprite GetMap(string name) => dictMap.Get(name);

    public static TemplateAsset GetStandingUnit(string name) => dictStandingUnit.Get(name);

    /// <summary>
    /// Null here says nothing about the template of that name, which GetStandingUnit looks up in
    /// its own family.
    /// </summary>
    public static Sprite? GetStandingUnitSprite(string name) => dictStandingUnitSprite.Find(name);

    /// <summary>
    /// Served from listStorySprite, so a new background must be added to that list.
    /// </summary>
    public static Sprite GetStoryBG(string name) => dictStoryBGSprite.Get(name);

    public static Sprite GetKeywordIcon(string name) => dictKeywordIcon.Get(name);
}
