using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Game.UI;

/// <summary>
/// One scene's asset lists. When the scene creates it, its assets join the class-wide catalogue that every lookup
/// reads; the catalogue keeps what earlier scenes brought, so the first asset of a name stays for the process.
/// </summary>
public sealed partial class ResourceMgr : Behaviour
{
    public List<Sprite?> listMonsterSprite = new();
    public List<Sprite?> listHeroSprite = new();
    public List<Sprite?> listMawangSprite = new();
    public List<AnimatorController?> listUnitController = new();
    public List<AudioClip?> listAudioClip = new();
    public List<Sprite?> listEtcSprite = new();
    public List<TemplateAsset?> listEtcPrefab = new();
    public List<Sprite?> listRoomSprite = new();
    public List<Sprite?> listEggSprite = new();
    public List<Sprite?> listEventSprite = new();
    public List<Sprite?> listRelicSprite = new();
    public List<Sprite?> listPowerSprite = new();
    public List<Sprite?> listEquipment = new();
    public List<Sprite?> listRebirthStoreIcon = new();
    public List<FontChain?> listFont = new();
    public List<Sprite?> listBuffIcon = new();
    public List<Sprite?> listQuestIcon = new();
    public List<Sprite?> listChallengeBattle = new();
    public List<Sprite?> listTortureTool = new();
    public List<Sprite?> listHeroUpgradeIcon = new();
    public List<Sprite?> listRoomComponent = new();
    public List<Sprite?> listMap = new();
    public List<Sprite?> listUnitSkin = new();
    public List<TemplateAsset?> listStandingUnit = new();
    public List<Sprite?> listStandingUnitSprite = new();
    public List<Sprite?> listStorySprite = new();
    public List<Sprite?> listKeywordIcon = new();

    protected override void Awake() => AddToCatalogue();

    /// <summary>
    /// Adds every asset of the lists to the family its list feeds. An empty slot is passed over, and a name the
    /// family already holds keeps its first asset, whether that came from this list or an earlier scene.
    /// </summary>
    public void AddToCatalogue()
    {
        Add(listMonsterSprite, dictMonsterSprite);
        Add(listHeroSprite, dictHeroSprite);
        Add(listMawangSprite, dictMawangSprite);
        Add(listUnitController, dicUnitController, c => c.Name);
        Add(listAudioClip, dicAudioClip, c => c.Name);
        Add(listEtcSprite, dicEtcSprite);
        Add(listEtcPrefab, dicEtcPrefab, t => t.Name);
        Add(listRoomSprite, dictRoomSprite);
        Add(listEggSprite, dictEggSprite);
        Add(listEventSprite, dictEventSprite);
        Add(listRelicSprite, dictRelicSprite);
        Add(listPowerSprite, dictPowerSprite);
        Add(listEquipment, dictEquipment);
        Add(listRebirthStoreIcon, dictRebirthStoreIcon);
        Add(listFont, dictFont, f => f.Name);
        Add(listBuffIcon, dictBuffIcon);
        Add(listQuestIcon, dictQuestIcon);
        Add(listChallengeBattle, dictChallengeBattle);
        Add(listTortureTool, dictTortureTool);
        Add(listHeroUpgradeIcon, dictHeroUpgrade);
        Add(listRoomComponent, dictRoomComponent);
        Add(listMap, dictMap);
        Add(listUnitSkin, dictUnitSkin);
        Add(listStandingUnit, dictStandingUnit, t => t.Name);
        Add(listStandingUnitSprite, dictStandingUnitSprite);
        Add(listStorySprite, dictStoryBGSprite);
        Add(listKeywordIcon, dictKeywordIcon);
    }

    private static void Add(List<Sprite?>? list, Engine.Assets.AssetFamily<Sprite> family) => Add(list, family, s => s.Name);

    private static void Add<T>(List<T?>? list, Engine.Assets.AssetFamily<T> family, Func<T, string> nameOf)
        where T : class
    {
        if (list is null)
        {
            return;
        }
        foreach (T? asset in list)
        {
            if (asset is not null)
            {
                family.Add(nameOf(asset), asset);
            }
        }
    }
}
