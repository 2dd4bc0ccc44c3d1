using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Story;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The invasion preview's buttons, the resumed invasion and the way back from the dungeon's sub-screens.
public sealed partial class pageDefence
{
    /// <summary>Resumes an invasion that a restart interrupted; nothing when none is unfinished.</summary>
    public void ContinueInvade()
    {
        if (!Kaldor.isContinueInvade)
        {
            return;
        }
        Kaldor.isInvade = true;
        var heroes = new UnitCrowdHero();
        Kaldor.unitCrowdHero = heroes;
        var key = (BasecampKey)Kaldor.GetInt(ValueKey.eInvadeLastCampSID);
        if (BData.GetBasecamp(key) is { } camp)
        {
            heroes.TryBuildToBasecamp(camp);
        }
        else
        {
            Hollowreach.Engine.Core.Runtime.Current.Log?.Error($"the camp {key} of the unfinished invasion has no definition; the invasion resumes on an empty camp");
        }
        Kaldor.unitCrowdPlayer.listCreateUnitOrder = [.. Kaldor.current.listSelectInvadeUnit];
        Kaldor.CurrentDefenceCrowd?.SetupArea();
        LoadActionBattle(TaskKey.eGeneralBattle, true, 0f, 0f);
    }

    /// <summary>The open army selection of an invasion; none while it is not open.</summary>
    public PopupInvadeSelectArmy? popupInvadeSelectArmy;

    /// <summary>Opens the army selection for the previewed camp.</summary>
    public void OnClickStartInvade()
    {
        var camp = Kaldor.dataInvadeBattleBaseCamp is { } invaded ? BData.GetBasecamp(invaded.eKey) : null;
        popupInvadeSelectArmy = UIMgr.OpenInvadeArmySelect(camp, null);
    }

    /// <summary>Asks before skipping the invasion; yes ends the action, no leaves the preview open.</summary>
    public void OnClickSkipInvade() =>
        UIMgr.SetYesOrNo(BData.GetStrings("ui_skip_invade_alert"), () => NextScene(true), null, "", false, true);

    /// <summary>Back from a dungeon sub-screen to the dungeon's menu, or during a dark-dealer visit to its menu.</summary>
    public void ReturnToDungeonCardSelector()
    {
        SettingSideCard(ItemType.eRoom, null, null, -60f, "LEFT");
        SettingSideCard(ItemType.eRoom, null, null, -60f, "RIGHT");
        objSeleItem = null;
        eSeleType = ItemType.eNone;
        if (bDarkDealerEnd)
        {
            Kaldor.listCardSelector.Clear();
            OpenSelector("eDungeon,3");
        }
        else
        {
            ChangeMode(UIActionType.eDarkDealer);
            SetDarkDealerAction();
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }
}
