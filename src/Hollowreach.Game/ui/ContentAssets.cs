using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.UI;

/// <summary>
/// Fills a scene's asset lists with every asset the loaded definitions name: a picture from the assets folder when
/// one was painted, otherwise the generator's picture in the look of its family, so no name the content derives
/// is ever missing. Image files go in sprites/&lt;family folder&gt;/&lt;name&gt;.png, one folder per family below.
/// </summary>
public static partial class ContentAssets
{
    public const string MonsterFolder = "monster";
    public const string HeroFolder = "hero";
    public const string MawangFolder = "mawang";
    public const string EtcFolder = "etc";
    public const string RoomFolder = "room";
    public const string EggFolder = "egg";
    public const string EventFolder = "event";
    public const string RelicFolder = "relic";
    public const string PowerFolder = "power";
    public const string EquipmentFolder = "equipment";
    public const string RebirthStoreFolder = "rebirthstore";
    public const string BuffFolder = "buff";
    public const string QuestFolder = "quest";
    public const string ChallengeFolder = "challenge";
    public const string TortureToolFolder = "torturetool";
    public const string HeroUpgradeFolder = "heroupgrade";
    public const string RoomComponentFolder = "roomcomponent";
    public const string MapFolder = "map";
    public const string UnitSkinFolder = "unitskin";
    public const string StandingUnitFolder = "standingunit";
    public const string StoryFolder = "story";
    public const string KeywordFolder = "keyword";

    /// <summary>Effects the page framework plays by fixed names.</summary>
    public static readonly string[] FixedSounds = ["popup_open", "cancel", "click", "click_button", "se_111_rebirth", "Menu3D_pageStart", "sel_actioncard", .. Meta.RunPopupTemplates.Sounds,
        // The building screens: a room placed, a room merged.
        .. Defence.pageDefence.BuildingSounds,
        // The show cards: acquired, changed, combined, upgraded, gone.
        .. ShowCardSounds.Names];

    /// <summary>Effects the battle's units play by fixed names: the unplacing click, the death cries, a boss's arrival and a hero's kill.</summary>
    public static readonly string[] BattleSounds = ["unset_mon", "033_01", "033_02", "033_04", "033_05", "Dead0", "Dead1", "Dead2", "heroBoss", "MonsterShot",
        // The battle's end and leaving its night.
        "victory2", "Sword confirm",
        // The night's gold and souls taken.
        "gold", "get_soul"];

    /// <summary>Music the scenes play by fixed names.</summary>
    public static readonly string[] FixedMusic = ["intro", "rebirth_bg"];

    /// <summary>Interface sprites asked for by fixed names rather than by any definition.</summary>
    public static readonly string[] FixedEtcSprites =
    [
        Kaldor.Utility.CustomCheckBox.strCheckHarf, Kaldor.Utility.CustomCheckBox.strCheckFull, .. Kaldor.SkillGradeSprites,
        Kaldor.DifficultIconFallback, "prisonertuto01", "prisonertuto02", DropBoxItem.MainIconSprite,
        ActionCard.NormalFrame, ActionCard.RushFrame, ActionCard.ChallengeFrame, ActionCard.UnknownPicture, ActionCard.TotalBattlePicture,
        Battle.ScrollItemBattleResultItem.UnitFrame, Battle.ScrollItemBattleResultItem.RoomFrame,
        .. Battle.ScrollItemBattleReward.Icons, .. CardSprites,
        // The demon king's room shows its own picture in its cell's frame (the card's list names it too), another
        // while he invades.
        Battle.Room.HRRoomSprite,
        // The popups around a run open over the title and the dungeon alike.
        .. Meta.RunPopupTemplates.EtcSprites,
    ];

    /// <summary>
    /// A new asset object for a scene, its lists holding the assets of the definitions now loaded, the game fonts,
    /// and every template registered so far. Attaching it to the scene adds them to the catalogue.
    /// </summary>
    public static ResourceMgr Build(AssetCatalogue catalogue, TemplateRegistry templates) => Build(catalogue, templates, withDefinitions: true);

    /// <summary>
    /// The same, optionally without the definitions' assets: a scene or a test that shows only framework pages
    /// need not pay for a picture of every unit and room.
    /// </summary>
    public static ResourceMgr Build(AssetCatalogue catalogue, TemplateRegistry templates, bool withDefinitions) =>
        Build(catalogue, templates, withDefinitions, null);

    /// <summary>The same, with the interface sprites, sounds and music a scene of its own asks for by name.</summary>
    public static ResourceMgr Build(AssetCatalogue catalogue, TemplateRegistry templates, bool withDefinitions, SceneAssetNames? scene)
    {
        ArgumentNullException.ThrowIfNull(templates);
        var (mgr, lists) = Begin(catalogue);
        // The fixed names first: a definition naming one of them gets the same clip.
        AddFixedSounds(lists);
        if (scene is not null)
        {
            foreach (string name in scene.Sounds)
            {
                lists.AddSound(name);
            }
            foreach (string name in scene.Music)
            {
                lists.AddMusic(name);
            }
            foreach (string name in scene.EtcSprites)
            {
                lists.Add(EtcFolder, name);
            }
        }
        if (withDefinitions)
        {
            AddDefinitions(lists);
        }
        lists.CopyTo(mgr);
        mgr.listFont.AddRange(GameFonts.Load(catalogue));
        mgr.listEtcPrefab.AddRange(templates.Names.Select(name => new TemplateAsset(templates, name)));
        return mgr;
    }

    /// <summary>
    /// Only the assets the loaded definitions name, for a scene whose fonts, templates and fixed sounds were
    /// gathered before (the start scene, which shows its cover first).
    /// </summary>
    public static ResourceMgr BuildDefinitions(AssetCatalogue catalogue)
    {
        var (mgr, lists) = Begin(catalogue);
        AddDefinitions(lists);
        lists.CopyTo(mgr);
        return mgr;
    }

    private static (ResourceMgr Mgr, Lists Lists) Begin(AssetCatalogue catalogue)
    {
        RegisterWords(catalogue);
        return (new ResourceMgr(), new Lists(catalogue));
    }

    private static void AddDefinitions(Lists lists)
    {
        AddDefinitionSprites(lists);
        AddUnits(lists);
        AddDefinitionSounds(lists);
    }

    private static void AddDefinitionSprites(Lists lists)
    {
        foreach (RelicData relic in BData.dictRelic.Values)
        {
            lists.Add(RelicFolder, relic.SpriteName, relic.byGrade);
        }
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            lists.Add(RoomFolder, room.ImageName, room.byGrade);
        }
        foreach (PowerData power in BData.dictPower.Values)
        {
            lists.Add(PowerFolder, power.SpriteName);
        }
        foreach (ChallengeBattleData challenge in BData.dictChallengeBattle.Values)
        {
            lists.Add(ChallengeFolder, challenge.ThumbName);
        }
        foreach (MapData map in BData.dictMap.Values)
        {
            lists.Add(MapFolder, map.IconName);
        }
        foreach (RoomComponentData component in BData.dictRoomComponent.Values)
        {
            lists.Add(RoomComponentFolder, component.IconName);
        }
        foreach (TortureToolData tool in BData.dictTortureTool.Values)
        {
            lists.Add(TortureToolFolder, tool.IconName);
        }
        foreach (RebirthStoreData item in BData.dictRebirthStore.Values)
        {
            lists.Add(RebirthStoreFolder, item.IconName);
        }
        foreach (RebirthStorePackData pack in BData.dictRebirthStorePack.Values)
        {
            lists.Add(RebirthStoreFolder, pack.IconName);
        }
        foreach (WorldData world in BData.dictWorld.Values)
        {
            lists.Add(RebirthStoreFolder, world.IconName);
            // A world's mark is a card of its own: its words choose the motif.
            PictureWords.Named(SpriteKind.Task, world.SpriteName);
            lists.Add(EtcFolder, world.SpriteName);
        }
        foreach (EventData ev in BData.dictEvent.Values)
        {
            lists.Add(EventFolder, ev.SpriteName);
        }
        // The start options show an event picture of their own.
        lists.Add(EventFolder, pageDefence.StartOptionPicture);
        lists.Add(EventFolder, AmbushPicture);
        foreach (EquipmentData equipment in BData.dictEquipment.Values)
        {
            lists.Add(EquipmentFolder, equipment.SpriteName, equipment.byGrade);
        }
        foreach (HeroUpgradeCardData card in BData.dictHeroUpgrade.Values)
        {
            lists.Add(HeroUpgradeFolder, card.IconName);
        }
        foreach (BuffData buff in BData.dictBuff.Values)
        {
            lists.Add(BuffFolder, buff.IconName);
        }
        foreach ((KeywordKey.Name name, List<KeywordKey> levels) in BData.dictKeywordContainList)
        {
            // Grade 0 is the icon of a keyword whose first level is not reached yet.
            for (int grade = 0; grade <= levels.Count; grade++)
            {
                lists.Add(KeywordFolder, KeywordData.IconName(name, grade));
            }
        }
        foreach (string name in QuestIconNames())
        {
            lists.Add(QuestFolder, name);
        }
        foreach (EggData egg in BData.dictEgg.Values)
        {
            lists.Add(EggFolder, egg.strSprite);
        }
        foreach (StoryTalkData talk in BData.dictStoryTalk.Values)
        {
            lists.Add(StoryFolder, talk.strMainBG);
            foreach (string picture in StoryPictures(talk))
            {
                lists.Add(StoryFolder, picture);
            }
        }
        foreach (StoryUnitData character in BData.dictStoryUnit.Values)
        {
            foreach (string name in PortraitNames(character))
            {
                // Every expression shows the one character, so a talk never changes who is speaking.
                PictureWords.PortraitOf(name, character.IconName);
                lists.Add(StandingUnitFolder, name);
            }
        }
        AddInterfaceSprites(lists);
    }

    /// <summary>Every story picture a talk's script names: backgrounds, the pictures behind titles and centre items.</summary>
    public static IEnumerable<string> StoryPictures(StoryTalkData talk)
    {
        foreach (StoryTalkDialogue step in talk.dictSToryDialogue.Values.SelectMany(steps => steps))
        {
            string[] parts = step.strValue.Split('@');
            string picture = step.eCmd switch
            {
                StoryCmd.showBackground or StoryCmd.CG => parts[0],
                StoryCmd.showTitle => parts.Length > 1 ? parts[1] : "",
                StoryCmd.showItem => step.strValue,
                _ => "",
            };
            if (picture.Length > 0)
            {
                yield return picture;
            }
        }
    }

    private static void AddInterfaceSprites(Lists lists)
    {
        foreach (ActionData action in BData.dictAction.Values)
        {
            lists.Add(EtcFolder, action.SpriteName);
            lists.Add(EtcFolder, action.SpriteMiniName);
        }
        foreach (BookData book in BData.dictBook.Values)
        {
            lists.Add(EtcFolder, book.IconName, book.byGrade);
        }
        // The symbol is the unit's portrait: the head and shoulders of the creature it is in battle, in the skin it
        // wears by default when it has one (a demon king starts a run in his), else in its own look.
        var defaultLooks = new Dictionary<short, string>();
        foreach (UnitSkinData skin in BData.dictUnitSkin.Values)
        {
            if (skin.eType == UnitSkinType.eDefault && skin.strSprite.Length > 0)
            {
                defaultLooks.TryAdd(skin.sUnitIdx, skin.strSprite);
            }
        }
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            PictureWords.PortraitOf(unit.SymbolName, defaultLooks.GetValueOrDefault(unit.sID) ?? unit.strSprite.Replace(IdleSuffix, "", StringComparison.Ordinal));
            lists.Add(EtcFolder, unit.SymbolName, unit.byGrade);
        }
        foreach (DifficultData level in BData.dictDifficult.Values)
        {
            lists.Add(EtcFolder, level.strIconRush);
            lists.Add(EtcFolder, level.strIconLevel);
        }
        foreach (string name in FixedEtcSprites)
        {
            lists.Add(EtcFolder, name);
        }
    }

    private static void AddFixedSounds(Lists lists)
    {
        foreach (string name in FixedSounds)
        {
            lists.AddSound(name);
        }
        foreach (string name in BattleSounds)
        {
            lists.AddSound(name);
        }
        foreach (string name in FixedMusic)
        {
            lists.AddMusic(name);
        }
    }

    private static void AddDefinitionSounds(Lists lists)
    {
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            lists.AddSound(room.strSound);
        }
        foreach (SkillData skill in BData.dictSkill.Values)
        {
            lists.AddSound(skill.strSound);
        }
        foreach (PowerData power in BData.dictPower.Values)
        {
            lists.AddSound(power.strSound);
        }
    }

    /// <summary>A story character's portrait and its thirteen expressions.</summary>
    public static IEnumerable<string> PortraitNames(StoryUnitData character) =>
    [
        character.IconName, character.ShyName, character.AngryName, character.SadName, character.SmileName,
        character.AnnoyName, character.SurpriseName, character.HardName, character.WorryName, character.FearName,
        character.ObeyName, character.PrayName, character.BoldlyName, character.PainName,
    ];
}
