using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// Puts a scenario's run in place on a loaded game and opens its battle: the run started through the run rules as
/// the title starts one, the seed made the run's key and the rooms' damage seed, the day and boss battles set, the
/// dungeon built, then the dungeon scene loaded in battle mode as a battle card loads it.
/// </summary>
public static class ScenarioInstall
{
    /// <summary>The language scenarios are played in, so their texts and the draws of their texts are always the same.</summary>
    public const int English = 2;

    /// <summary>True once the start scene has loaded the tables, the save, the fonts and the units' assets.</summary>
    // The units' pictures and controllers join the catalogue once the start page is up, after the tables.
    public static bool GameLoaded() =>
        BData.bLoaded && SaveManager.obj is not null && Kaldor.fontText is not null && UIMgr.single is pageStart { bSettingUnitSprite: true };

    /// <summary>Starts the scenario's run with the seed and builds its dungeon.</summary>
    public static void Run(BattleScenario s, int seed)
    {
        // As the title sets it before a run starts: a defence, the player's dungeon defending, so the run's
        // dungeon is built into the player's side.
        Kaldor.isInvade = false;
        Kaldor.option.bShowDmageText = s.Texts;
        Kaldor.option.bShowEffect = s.Effects;
        // The run's key is drawn from this generator; the seed then becomes the key itself.
        RunKeySource.NewGenerator = () => new SeededRandom(seed);
        Kaldor.RefreshRebirthStoreFactor(true);
        MawangData first = s.DemonKing is { } king ? BData.dictMawang[king] : BData.dictMawang.Values.First();
        UnitSkinKey skin = first.listSkin.Count > 0 ? first.listSkin[0] : first.eDefSkinKey;
        Kaldor.SetStartData(s.Mode, first.eID, s.Difficulty, skin, null, 0, s.Beyond?.ToDictionary(), null, MapKey.eNone);
        Kaldor.SetInt(ValueKey.eRandomKey, seed);
        Room.SetDamageSeed(seed);
        Kaldor.nBossBattle = s.BossBattles;
        Kaldor.nDay = s.Day;
        s.Build(new ScenarioDungeon());
        Kaldor.RefreshHaveRoom();
        Kaldor.RefreshHaveUnit();
        Kaldor.RefreshGlobalBonus();
        Kaldor.bLoadDefence = false;
    }

    /// <summary>Stores the battle's speed and mode and loads the dungeon scene into it, as a battle card does.</summary>
    public static void Battle(BattleScenario s, Runtime runtime)
    {
        Kaldor.isInvade = false;
        runtime.Preferences.SetFloat(pageDefence.BattleSpeedPreference, s.Speed);
        Kaldor.eBattleType = s.Kind;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        runtime.Scenes.Load(pageDefence.SceneName);
    }
}
