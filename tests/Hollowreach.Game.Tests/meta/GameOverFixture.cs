using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// A whole game at the title over the shipped content, holding a stored normal run of the first demon king in his
/// default skin, ready to be ended. The run's points are set through one score line of weight 1 (the normal kills
/// of a save that kept their total), so that a test names them exactly.
/// </summary>
internal sealed class GameOverFixture : IDisposable
{
    public GameOverFixture(Action<SaveData>? seed = null, int? language = 2)
    {
        Title = new TitleFixture(save =>
        {
            var king = BData.GetMawang(MawangKey.eMWTest);
            save.bActive = true;
            save.eMawang = MawangKey.eMWTest;
            save.eBattleMode = BattleMode.eNormal;
            save.dataMW = new PlayerMonsterData { sID = king.sMonID, eSkinKey = king.eDefSkinKey };
            save.dMWHP = 100d;
            seed?.Invoke(save);
        }, language: language);
        TitleFixture.ShutTutorials();
        Kaldor.nPlayingVersion = 354;
    }

    public TitleFixture Title { get; }

    public HeadlessHost Host => Title.Host;

    /// <summary>The run's points before any factor: exactly <paramref name="points"/>, on day <paramref name="day"/>.</summary>
    public static void Points(long points, int day = 0)
    {
        Kaldor.SetLong(ValueKey.eNormalHeroKill, points - (day * PointsPerDay));
        Kaldor.nGeneralBattle = 1;
        Kaldor.nDay = day;
    }

    /// <summary>What one day counts at the first difficulty.</summary>
    public const long PointsPerDay = 100;

    /// <summary>Opens the game-over page and settles the run, as the run's ends do.</summary>
    public static PopupGameOver Open(bool advice = false)
    {
        var page = Assert.IsType<PopupGameOver>(UIMgr.AddPage(PopupGameOver.TemplateName));
        page.Init(advice);
        return page;
    }

    /// <summary>The record as stored on the device.</summary>
    public SaveData Stored() => Road.RunRoad.StoredSave(Host.Runtime.Preferences);

    public void Dispose() => Title.Dispose();
}
