using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

/// <summary>A scene root that keeps the story talks it was asked to start.</summary>
internal sealed class StoryRecordingRoot : UIMgr
{
    public List<(StoryTalkKey Key, bool Replay, Action? After)> Talks { get; } = [];

    public override void StartStory(StoryTalkKey eKey, bool bReplay, Action? actoinAfter) => Talks.Add((eKey, bReplay, actoinAfter));
}

/// <summary>
/// A headless game for the run's end: the save fixture's engine, a phoenix feather in the relic table, a page
/// template under the game-over screen's name, and either the dungeon page (with the demon king's unit) or a
/// scene root that records the story talks started on it.
/// </summary>
internal sealed class RunEndFixture : IDisposable
{
    public const float FeatherValue = 0.3f;

    private const short DemonKingKind = 9001;

    private readonly SaveFixture save = new();

    public RunEndFixture(bool dungeonPage = false, bool gameOverTemplate = true, double unitMaxHP = 300d)
    {
        BData.dictRelic[RelicKey.ePhoenixFeather] = new RelicData { eKey = RelicKey.ePhoenixFeather, fValue01 = FeatherValue, fV1Lv = 0.01f };
        // The game-over screen settles the run at its difficulty level.
        BData.dictDifficult[0] = new DifficultData { nLevel = 0, eType = DifficultType.eNormal, fExp = 1f, bLast = true };
        // A run in progress: only such a run has an end to settle.
        Kaldor.current.bActive = true;
        if (gameOverTemplate)
        {
            var templates = save.Host.Runtime.Templates;
            templates.Register(PopupGameOver.TemplateName, parent => UIPage.Create<PopupGameOver>(PopupGameOver.TemplateName, parent).Node);
            ResourceMgr.dicEtcPrefab.Add(PopupGameOver.TemplateName, new TemplateAsset(templates, PopupGameOver.TemplateName));
        }
        var rt = RectTransform.Create("Root");
        rt.Node.AddComponent(new Canvas());
        rt.Node.AddComponent(new CanvasScaler());
        rt.Node.AddComponent<GraphicRaycaster>();
        if (dungeonPage)
        {
            Page = rt.Node.AddComponent<pageDefence>();
            // A demon king whose own record and definition give him the maximum asked for.
            BData.dictUnit[DemonKingKind] = new UnitData { sID = DemonKingKind, eUnitType = UnitType.eMawang, fHPBase = (float)unitMaxHP };
            Kaldor.current.dataMW = new PlayerMonsterData { sID = DemonKingKind };
            Kaldor.fMWBonusHP = 1f;
            Unit = new Node("Demon king").AddComponent<Unit>();
            Unit.bMWFlag = true;
            Unit.sID = DemonKingKind;
            Unit.fUnitMaxHP = unitMaxHP;
        }
        else
        {
            Story = rt.Node.AddComponent<StoryRecordingRoot>();
        }
        save.Host.Step();
        // The page's start clears the field; the demon king takes his place on it afterwards, as his room puts him.
        if (Page is not null)
        {
            Page.MWUnit = Unit;
        }
    }

    public SaveFixture Save => save;

    public pageDefence? Page { get; }

    public Unit? Unit { get; }

    public StoryRecordingRoot? Story { get; }

    /// <summary>The game-over screens open now.</summary>
    public static int GameOverPages => UIMgr.listPage.Count(p => p is PopupGameOver { IsAbsent: false });

    /// <summary>Gives the run <paramref name="count"/> phoenix feathers.</summary>
    public static void Feathers(int count) => Kaldor.current.dictRelic[RelicKey.ePhoenixFeather] = count;

    public static int FeatherCount => Kaldor.current.dictRelic[RelicKey.ePhoenixFeather];

    public void Dispose() => save.Dispose();
}
