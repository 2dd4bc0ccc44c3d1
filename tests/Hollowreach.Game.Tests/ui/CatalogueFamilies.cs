/*
 * Describes ResourceMgr's getters as a table, so that one test can run over all the listed
 * families instead of being written once per getter. Each row pairs a getter with the scene list
 * behind it and with a factory for a small asset that fits the list. A test takes names from
 * Getters, turns a name back into its row with Of, fills the list with what Make returns and calls
 * Get. Most rows hold sprites and go through the Sprites helper; audio, controllers, prefabs and
 * fonts bring their own factory.
 */
using System.Collections;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Every getter of the catalogue with the scene list that feeds it, whether it faults on a missing name, and how
/// to make a small asset of its kind.
/// </summary>
internal sealed record CatalogueFamilies(
    string Getter, Func<ResourceMgr, IList> List, Func<string, object?> Get, bool Strict, Func<string, object> Make)
{
    /// <summary>
    /// The font file is read when the font row's Make first runs, so tests on other families do not
    /// depend on it. The loaded face is then shared by each chain made.
    /// </summary>
    private static readonly Lazy<Font> Face = new(() => Font.Load(Path.Combine(
        Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets", "fonts", GameFonts.Bundled + ".otf")));

    /// <summary>
    /// One registry serves both template families, the etc prefabs and the standing units.
    /// </summary>
    private static readonly TemplateRegistry Templates = new();

    /// <summary>
    /// The lists hold different element types, so they are exposed as the non-generic IList; an
    /// asset of the wrong type would fail only at run time. Keep the list, getter and strict flag
    /// of a row in step, and use each getter once, because Of looks rows up by that name.
    /// </summary>
    public static readonly CatalogueFamilies[] All =
    [
        Sprites(nameof(ResourceMgr.GetHeroSprite), m => m.listHeroSprite, ResourceMgr.GetHeroSprite, false),
        Sprites(nameof(ResourceMgr.GetMonsterSprite), m => m.listMonsterSprite, ResourceMgr.GetMonsterSprite, false),
        Sprites(nameof(ResourceMgr.GetMWSprite), m => m.listMawangSprite, ResourceMgr.GetMWSprite, false),
        Sprites(nameof(ResourceMgr.GetUnitSkinSprite), m => m.listUnitSkin, ResourceMgr.GetUnitSkinSprite, false),
        new(nameof(ResourceMgr.GetAudio), m => m.listAudioClip, ResourceMgr.GetAudio, false,
            n => new AudioClip(n, 8000, 1, new float[8])),
        new(nameof(ResourceMgr.GetUnitController), m => m.listUnitController, ResourceMgr.GetUnitController, true,
            n => new AnimatorController(n).State("idle")),
        Sprites(nameof(ResourceMgr.GetEtcSprite), m => m.listEtcSprite, ResourceMgr.GetEtcSprite, false),
        new(nameof(ResourceMgr.GetEtcPrefab), m => m.listEtcPrefab, ResourceMgr.GetEtcPrefab, true,
            n => new TemplateAsset(Templates, n)),
        Sprites(nameof(ResourceMgr.GetRoomSprite), m => m.listRoomSprite, ResourceMgr.GetRoomSprite, false),
        Sprites(nameof(ResourceMgr.GetEggSprite), m => m.listEggSprite, ResourceMgr.GetEggSprite, true),
        Sprites(nameof(ResourceMgr.GetEventSprite), m => m.listEventSprite, ResourceMgr.GetEventSprite, true),
        Sprites(nameof(ResourceMgr.GetRelicSprite), m => m.listRelicSprite, ResourceMgr.GetRelicSprite, true),
        Sprites(nameof(ResourceMgr.GetPowerSprite), m => m.listPowerSprite, ResourceMgr.GetPowerSprite, true),
        Sprites(nameof(ResourceMgr.GetEquipment), m => m.listEquipment, ResourceMgr.GetEquipment, true),
        Sprites(nameof(ResourceMgr.GetRebirthStoreIcon), m => m.listRebirthStoreIcon, ResourceMgr.GetRebirthStoreIcon, false),
        new(nameof(ResourceMgr.GetFont), m => m.listFont, ResourceMgr.GetFont, true, n => new FontChain(n, Face.Value)),
        Sprites(nameof(ResourceMgr.GetBuffIcon), m => m.listBuffIcon, ResourceMgr.GetBuffIcon, true),
        Sprites(nameof(ResourceMgr.GetQuestIcon), m => m.listQuestIcon, ResourceMgr.GetQuestIcon, true),
        Sprites(nameof(ResourceMgr.GetChallengeBattle), m => m.listChallengeBattle, ResourceMgr.GetChallengeBattle, true),
        Sprites(nameof(ResourceMgr.GetTortureToolIcon), m => m.listTortureTool, ResourceMgr.GetTortureToolIcon, true),
        Sprites(nameof(ResourceMgr.GetHeroUpgradeIcon), m => m.listHeroUpgradeIcon, ResourceMgr.GetHeroUpgradeIcon, true),
        Sprites(nameof(ResourceMgr.GetRoomComponent), m => m.listRoomComponent, ResourceMgr.GetRoomComponent, true),
        Sprites(nameof(ResourceMgr.GetMap), m => m.listMap, ResourceMgr.GetMap, true),
        new(nameof(ResourceMgr.GetStandingUnit), m => m.listStandingUnit, ResourceMgr.GetStandingUnit, true,
            n => new TemplateAsset(Templates, n)),
        Sprites(nameof(ResourceMgr.GetStandingUnitSprite), m => m.listStandingUnitSprite, ResourceMgr.GetStandingUnitSprite, false),
        Sprites(nameof(ResourceMgr.GetStoryBG), m => m.listStorySprite, ResourceMgr.GetStoryBG, true),
        Sprites(nameof(ResourceMgr.GetKeywordIcon), m => m.listKeywordIcon, ResourceMgr.GetKeywordIcon, true),
    ];

    /// <summary>
    /// Theory cases carry the getter's name and not the row, because the delegates in a row cannot
    /// be serialised by a test runner.
    /// </summary>
    public static TheoryData<string> Getters => new(All.Select(f => f.Getter));

    /// <summary>
    /// Single throws when the name is unknown and also when two rows share it, so a duplicate row
    /// shows up at once.
    /// </summary>
    public static CatalogueFamilies Of(string getter) => All.Single(f => f.Getter == getter);

    /// <summary>
    /// One pixel is enough, since the sprite only has to be found again by its name.
    /// </summary>
    public static Sprite Sprite(string name) => new(name, new Texture(name, 1, 1));

    private static CatalogueFamilies Sprites(string getter, Func<ResourceMgr, IList> list, Func<string, Sprite?> get, bool strict) =>
        new(getter, list, get, strict, n => Sprite(n));

    /// <summary>
    /// Replaces the text generated for a record, which would print the delegates beside the name.
    /// </summary>
    public override string ToString() => Getter;
}
