using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The dungeon scene's root page. The scene itself is not built yet: <see cref="obj"/> stays null, so every call
/// other subsystems make on it (<c>pageDefence.obj?.NextScene(true)</c>) does nothing until the scene builds the
/// page. The members here are the ones those callers already need.
/// </summary>
public sealed partial class pageDefence : UIMgr
{
    public const string SceneName = "2_Defence";

    static pageDefence() => ClassWideState.Register(nameof(pageDefence), () => obj = null);

    /// <summary>The live dungeon page; none outside the dungeon scene.</summary>
    public static pageDefence? obj;

    /// <summary>The automatic demon-king attack of the scene's battles; the options page sets it on closing.</summary>
    public bool bMWAutoAtk;

    /// <summary>The open sub-step of the day (a compose, a level-up choice); <see cref="SceneType.eNone"/> when none.</summary>
    public SceneType eNowSceneTypeSub = SceneType.eNone;

    public bool bSkipDungeon;
    public bool bTotalStoreIn;

    /// <summary>The running card-selection display; none while nothing is shown.</summary>
    public SequenceHandle? crShowCardSelect;

    /// <summary>Raised when the mana changed, so that the page redraws its mana display.</summary>
    public bool bManaChanged;

    /// <summary>The demon king's battle unit on the page, none while he has no unit.</summary>
    public Unit? MWUnit;

    public Node? itemDungeonChn, itemDungeonUpg, itemDungeonSet;
    public Button? btnDungeonChn, btnDungeonUpg, btnDungeonSet;

    protected override void Awake()
    {
        base.Awake();
        obj = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
    }

    /// <summary>True when the dungeon page is the top page.</summary>
    public bool isFocusedMain => ReferenceEquals(UIMgr.focused, this);

    /// <summary>The scene's music and effect players take the volumes of the options.</summary>
    public void SetOptionValue()
    {
    }

    /// <summary>The day's step function.</summary>
    public void NextScene(bool bShutPlay)
    {
    }

    /// <summary>Runs a task card after a fade of the given times.</summary>
    public void LoadActionCard(TaskKey eKey, float fFadeIn, float fFadeOut)
    {
    }

    /// <summary>Leaves the night screen for the next day.</summary>
    public void NextDay()
    {
    }

    /// <summary>Confirms the monster placement; with <paramref name="bSave"/> without asking again.</summary>
    public void SaveMonsterBatch(bool bSave)
    {
    }

    /// <summary>Rebuilds the placed units of the defending side.</summary>
    public void RefreshBatchMonster()
    {
    }

    /// <summary>Refreshes the monster-placement list.</summary>
    public void RefreshBatchMonsterListSort(bool isInit)
    {
    }

    /// <summary>Deselects every selected card of the page.</summary>
    public void AllCardUnClick()
    {
    }

    /// <summary>Switches the page to a UI mode.</summary>
    public void SettingUI(UIActionType eType, bool bSound, string strFixText, bool bAPPanelOn, bool bAPPanelSide, Action? action, string strBackText, bool isInitAreaToPlayer)
    {
    }

    /// <summary>Redraws the gold on the top bar.</summary>
    public void RefreshTopGold()
    {
    }

    /// <summary>Redraws the souls with their capacity on the top bar.</summary>
    public void RefreshTopSoul()
    {
    }

    /// <summary>Redraws the demon king's HP and its bar on the top bar.</summary>
    public void RefreshTopMWHP()
    {
    }
}
