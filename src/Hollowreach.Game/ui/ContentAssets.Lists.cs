/*
 * Gathers the sprites, sounds, music and animator controllers of a scene, then appends them to the
 * resource manager's lists. Callers add assets by name; a sprite is handed back at once, so that a
 * controller can be built from it. A single set of keys decides what has been gathered already,
 * ignoring case. CopyTo belongs last, because anything added after it stays out of the manager's
 * lists.
 */
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

public static partial class ContentAssets
{
    // The assets gathered for one scene, per family in the order first named, each name once.
    private sealed class Lists(AssetCatalogue catalogue)
    {
        private readonly Dictionary<string, List<Sprite?>> sprites = [];
        /// <summary>
        /// Keys pair a sprite folder, "sound" or "controller" with the lower-cased name, so one
        /// name can appear once in each family.
        /// </summary>
        private readonly HashSet<(string, string)> seen = [];
        private readonly List<AudioClip?> sounds = [];
        private readonly List<AnimatorController?> controllers = [];

        /// <summary>The sprite of the name in the family, added to the family's list the first time.</summary>
        public Sprite? Add(string folder, string name, int grade = -1)
        {
            if (string.IsNullOrEmpty(name))
            {
                return null;
            }
            // Asked for even when the name is already listed, because the caller needs the sprite
            // back. The list keeps the one from the first call, so a repeat with another grade
            // does not replace it.
            Sprite sprite = catalogue.ProvideSprite(folder, name, grade);
            if (seen.Add((folder, name.ToLowerInvariant())))
            {
                if (!sprites.TryGetValue(folder, out var list))
                {
                    sprites[folder] = list = [];
                }
                list.Add(sprite);
            }
            return sprite;
        }

        public void AddSound(string name)
        {
            // The empty check runs first, so an empty name never enters the set.
            if (!string.IsNullOrEmpty(name) && seen.Add(("sound", name.ToLowerInvariant())))
            {
                sounds.Add(catalogue.ProvideSound(name));
            }
        }

        public void AddMusic(string name)
        {
            // Music shares the "sound" key and list with effects: after AddSound("Theme"),
            // AddMusic("theme") adds nothing.
            if (!string.IsNullOrEmpty(name) && seen.Add(("sound", name.ToLowerInvariant())))
            {
                sounds.Add(catalogue.ProvideMusic(name));
            }
        }

        /// <summary>True when no controller of the name was gathered yet; the caller then builds and adds one.</summary>
        public bool NeedsController(string name) =>
            !string.IsNullOrEmpty(name) && !seen.Contains(("controller", name.ToLowerInvariant()));

        public void AddController(AnimatorController controller)
        {
            // Keyed by the controller's own Name, which must match the name given to
            // NeedsController, or that check keeps answering true.
            if (seen.Add(("controller", controller.Name.ToLowerInvariant())))
            {
                controllers.Add(controller);
            }
        }

        /// <summary>
        /// Appends without clearing, so a second call would list everything twice. A new sprite
        /// folder needs a row in this table, or its sprites never reach the manager.
        /// </summary>
        public void CopyTo(ResourceMgr mgr)
        {
            (string, List<Sprite?>)[] targets =
            [
                (MonsterFolder, mgr.listMonsterSprite), (HeroFolder, mgr.listHeroSprite),
                (MawangFolder, mgr.listMawangSprite), (EtcFolder, mgr.listEtcSprite), (RoomFolder, mgr.listRoomSprite),
                (EggFolder, mgr.listEggSprite), (EventFolder, mgr.listEventSprite), (RelicFolder, mgr.listRelicSprite),
                (PowerFolder, mgr.listPowerSprite), (EquipmentFolder, mgr.listEquipment),
                (RebirthStoreFolder, mgr.listRebirthStoreIcon), (BuffFolder, mgr.listBuffIcon),
                (QuestFolder, mgr.listQuestIcon), (ChallengeFolder, mgr.listChallengeBattle),
                (TortureToolFolder, mgr.listTortureTool), (HeroUpgradeFolder, mgr.listHeroUpgradeIcon),
                (RoomComponentFolder, mgr.listRoomComponent), (MapFolder, mgr.listMap),
                (UnitSkinFolder, mgr.listUnitSkin), (StandingUnitFolder, mgr.listStandingUnitSprite),
                (StoryFolder, mgr.listStorySprite), (KeywordFolder, mgr.listKeywordIcon),
            ];
            foreach ((string folder, List<Sprite?> target) in targets)
            {
                // A family with no sprites gathered has no entry, and its target stays as it was.
                if (sprites.TryGetValue(folder, out var list))
                {
                    target.AddRange(list);
                }
            }
            mgr.listAudioClip.AddRange(sounds);
            mgr.listUnitController.AddRange(controllers);
        }
    }
}
