using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The option <c>--new-run</c>: once the start scene has loaded the tables, the save and the fonts, it enters the
/// title and starts a normal run there with the standard choices (the first demon king in his first skin, the first
/// difficulty, no challenge, no beyond points, no custom difficulty, no map) through the title's own New game, so
/// the command line and the button start a run the same way; the dungeon follows behind the title's fade.
/// </summary>
public sealed class DeveloperNewRun : DeveloperTitleEntry
{
    public static DeveloperNewRun Attach(Runtime runtime)
    {
        var node = new Node(nameof(DeveloperNewRun));
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DeveloperNewRun());
    }

    protected override bool Act(pageTitle title)
    {
        ChooseStandard(title);
        title.OnNewGame();
        return true;
    }

    /// <summary>The standard choices of a new run, set on the title's wizard as a player leaves them.</summary>
    public static void ChooseStandard(pageTitle title)
    {
        var (first, skin) = StandardDemonKing();
        title.eSelectBattleMode = BattleMode.eNormal;
        title.eSelectedMawang = first.eID;
        title.listMWSkin = [skin];
        title.nMWSkinIdx = 0;
        title.nTempDiff = 0;
        title.listChallengeBattleKey = [];
        title.dictSetBeyondStat = [];
        title.dictSetCustomDifficultStat = [];
        title.dataSelectMap = pageTitle.NoMap;
    }

    private static (MawangData First, UnitSkinKey Skin) StandardDemonKing()
    {
        MawangData first = BData.dictMawang.Values.First();
        return (first, first.listSkin.Count > 0 ? first.listSkin[0] : first.eDefSkinKey);
    }

    /// <summary>
    /// The same start for a dungeon scene entered without the title (the battle showcases, the tests): the state the
    /// title's entry and its New game leave, with the standard choices.
    /// </summary>
    public static void StartStandardRun()
    {
        // The title's entry makes the player's side the defending one; the starting dungeon is built onto that side.
        Kaldor.isInvade = false;
        // As the title's new game does: what the account bought in the rebirth store counts for the run it starts.
        Kaldor.RefreshRebirthStoreFactor(true);
        var (first, skin) = StandardDemonKing();
        Kaldor.SetStartData(BattleMode.eNormal, first.eID, 0, skin, null, 0, null, null, MapKey.eNone);
        Kaldor.eBattleType = TaskKey.eNone;
        Kaldor.eDungeonUIType = pageDefence.NewRunStartMode(BattleMode.eNormal);
        Kaldor.bLoadDefence = false;
        Kaldor.RefreshAbsent();
    }
}
