using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The option <c>--new-run</c>: once the start scene has loaded the tables, the save and the fonts, it starts a
/// normal run with the standard choices (the first demon king in his first skin, the first difficulty, no
/// challenge, no beyond points, no custom difficulty, no map) and enters the dungeon at the run's task tree.
/// </summary>
public sealed class DeveloperNewRun : Behaviour
{
    /// <summary>True once the run has been started and the dungeon asked for.</summary>
    public bool Entered { get; private set; }

    public static DeveloperNewRun Attach(Runtime runtime)
    {
        var node = new Node(nameof(DeveloperNewRun));
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DeveloperNewRun());
    }

    protected override void Update()
    {
        if (Entered || !BData.bLoaded || SaveManager.obj is null || Kaldor.fontText is null || UIMgr.single is not pageStart)
        {
            return;
        }
        Entered = true;
        StartStandardRun();
        Node.Runtime.Scenes.Load(pageDefence.SceneName);
    }

    /// <summary>Starts a normal run with the standard choices and sets the state the dungeon starts from.</summary>
    public static void StartStandardRun()
    {
        // As the title's new game does: what the account bought in the rebirth store counts for the run it starts.
        Kaldor.RefreshRebirthStoreFactor(true);
        // The title's entry makes the player's side the defending one; the starting dungeon is built onto that side.
        Kaldor.isInvade = false;
        MawangData first = BData.dictMawang.Values.First();
        UnitSkinKey skin = first.listSkin.Count > 0 ? first.listSkin[0] : first.eDefSkinKey;
        Kaldor.SetStartData(BattleMode.eNormal, first.eID, 0, skin, null, 0, null, null, MapKey.eNone);
        Kaldor.eBattleType = TaskKey.eNone;
        Kaldor.eDungeonUIType = pageDefence.NewRunStartMode(BattleMode.eNormal);
        Kaldor.bLoadDefence = false;
        Kaldor.RefreshAbsent();
    }
}
