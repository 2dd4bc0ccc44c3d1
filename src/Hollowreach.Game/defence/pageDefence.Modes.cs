using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The switch between the page's interface modes. Every screen of the dungeon scene is entered through it: it hides
// every panel, records the mode, runs the mode's own set-up from the table and ends with the tail every mode shares
// (the demon king's block, the action-point panel, the resource strip, the music and the camera's zoom).
public sealed partial class pageDefence
{
    /// <summary>The gain-all button of a reward bundle's contents.</summary>
    public Node? spBunchGainAll;

    /// <summary>
    /// Switches the page to <paramref name="eType"/>; -1 only hides the panels. <paramref name="bSound"/> lets the
    /// mode's music start; the action-point flags are read by the room-upgrade screen only; with
    /// <paramref name="isInitAreaToPlayer"/> the player's cells are laid out again when another side was laid out
    /// last. The texts and the action are taken and not used.
    /// </summary>
    public void SettingUI(UIActionType eType, bool bSound, string strFixText, bool bAPPanelOn, bool bAPPanelSide, Action? action, string strBackText, bool isInitAreaToPlayer)
    {
        _ = strFixText;
        _ = action;
        _ = strBackText;
        bSwitchAPPanelOn = bAPPanelOn;
        bSwitchAPPanelSide = bAPPanelSide;
        if (grTopbar is not null)
        {
            grTopbar.Enabled = true;
        }
        AllUIViewOff();
        UIMgr.OnPopup();
        Kaldor.eDungeonUIType = eType;
        ClearBattleMarks(eType);
        bCardSelectAnimation = false;
        goTopbar?.SetActive(true);
        if (eType == UIActionType.eNone)
        {
            return;
        }
        if (eType != UIActionType.eBattle)
        {
            OnReadyPower((PowerKey)(-1));
        }
        foreach (var room in dictRoom.Values.ToArray())
        {
            room.ShowUpgradeMark();
        }
        if (!Kaldor.isInvade && isInitAreaToPlayer && Kaldor.LastSetupCrowd is { } last && !ReferenceEquals(last, Kaldor.unitCrowdPlayer))
        {
            Kaldor.unitCrowdPlayer.SetupArea();
        }
        UIModes.TryGetValue(eType, out var row);
        strSwitchMusic = row?.Music;
        if (row?.SetUp is { } setUp)
        {
            try
            {
                setUp(this);
            }
            catch (Exception failed) when (failed is MissingDefinitionException or ScreenNotReadyException)
            {
                // The panels are hidden already: staying here would leave the run on a screen with no way on.
                LeaveScreenWithNoWayOn(eType, failed.Message);
                return;
            }
        }
        SwitchTail(eType, bSound);
        ScreenShown();
    }

    /// <summary>The track of the switch under way; a set-up that chooses its own track writes it here.</summary>
    public string? strSwitchMusic;

    /// <summary>The action-point flags of the switch under way, for the set-ups that place the panel.</summary>
    public bool bSwitchAPPanelOn, bSwitchAPPanelSide;

    private void SwitchTail(UIActionType eType, bool bSound)
    {
        goMawangInfo?.SetActive(isMWInfoOn);
        goAPPanel?.SetActive(Kaldor.current.eBattleMode == BattleMode.eRush && isAPPanelOn);
        TopbarControl?.InitGameResourceInfo();
        if (bSound && !string.IsNullOrEmpty(strSwitchMusic))
        {
            UIMgr.PlayMusic(strSwitchMusic);
        }
        if (TouchCamera.single is not { IsAlive: true } camera || eType == UIActionType.eShowDungeonInfo)
        {
            return;
        }
        if (goBattleZoom is { ActiveSelf: true })
        {
            nBattleZoom = Prefs.GetInt(BattleZoomPreference, 1);
            camera.ChangeCameraZoom(nBattleZoom);
        }
        else
        {
            camera.ChangeCameraZoom(1);
        }
        // The task tree is laid over the dungeon with the demon king standing in it: he is not cut there either.
        if (eType is UIActionType.eBattle or UIActionType.eActionCardTree)
        {
            KeepDemonKingInView(camera);
        }
    }

    // The demon king stands at the dungeon's far left end, in his room shifted further out: whatever the screen's
    // shape, the view begins with him and his room whole (in a battle a drag still reaches the rest).
    private void KeepDemonKingInView(TouchCamera camera)
    {
        float left = float.PositiveInfinity;
        foreach (var holder in new[] { MWUnit?.Node, MWRoom?.scArea?.Node })
        {
            if (holder is not { IsAlive: true, ActiveInHierarchy: true })
            {
                continue;
            }
            foreach (var sprite in holder.GetComponentsInChildren<Hollowreach.Engine.World.SpriteRenderer>())
            {
                if (sprite.Sprite is not null)
                {
                    foreach (var corner in sprite.WorldCorners())
                    {
                        left = MathF.Min(left, corner.X);
                    }
                }
            }
        }
        if (float.IsFinite(left))
        {
            camera.KeepLeftInView(left);
        }
    }
}
