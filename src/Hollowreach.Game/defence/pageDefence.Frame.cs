using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The page's per-frame work. The pulses, the banner and the panel animations run on the unscaled clock whatever lies
// on top of the page; the back key and the battle only while the page itself has the focus, so a popup freezes the
// battle.
public sealed partial class pageDefence
{
    /// <summary>How many frames the battle has been stepped on this page.</summary>
    internal int nBattleFramesRun;

    protected override void Update()
    {
        base.Update();
        float dt = Time.UnscaledDeltaTime;
        AdvanceGlow(dt);
        if (bShowTopWorldDesc)
        {
            AdvanceWorldBanner(dt);
        }
        ServeRefreshFlags();
        if (bCardSelectAnimation)
        {
            AdvanceCardSelectSpread(dt);
        }
        if (bDungeonInfoAni)
        {
            AdvanceDungeonInfoDrop(dt);
        }
        if (!isFocusedMain)
        {
            return;
        }
        if (UIMgr.TakeBackKey(this) && !AnswerBackKey())
        {
            return;
        }
        // A dead demon king ends the battle's own work; a battle without him (an invasion) goes on.
        if (Kaldor.eDungeonUIType == UIActionType.eBattle && dataUIBattle is { isActive: true } && MWUnit is not { isDead: true })
        {
            nBattleFramesRun++;
            UpdateBattle();
        }
    }

    private void AdvanceGlow(float dt)
    {
        if (Kaldor.fCardClickTime >= 1f)
        {
            Kaldor.fCardClickTime = 0f;
        }
        Kaldor.fCardClickTime = MathF.Min(1f, Kaldor.fCardClickTime + (1.5f * dt));
        float wave = MathF.Sin(MathF.PI * Kaldor.fCardClickTime);
        if (dataUIMiniMap is { isActive: true })
        {
            Kaldor.fMiniMapGlow = 1.1f + (0.1f * wave);
        }
        if (Kaldor.eDungeonUIType == UIActionType.eActionCardTree)
        {
            Kaldor.fActionCardGlow = 1.06f + (0.2f * wave);
        }
    }

    // The banner waits a second, unrolls in a quarter second, holds, then slides up in a third of a second.
    private void AdvanceWorldBanner(float dt)
    {
        float t = fShowTopWorldDescTime;
        if (t < 1f)
        {
            t = MathF.Min(t + dt, 1f);
        }
        else if (t < 2f)
        {
            t = MathF.Min(t + (4f * dt), 2f);
            if (rtTopWorld is not null)
            {
                rtTopWorld.LocalScale = new Vector3(t - 1f, 1f, rtTopWorld.LocalScale.Z);
            }
        }
        else if (t < 3.5f)
        {
            t = MathF.Min(t + dt, 3.5f);
        }
        else if (t < 4.5f)
        {
            t = MathF.Min(t + (3f * dt), 4.5f);
            fShowTopWorldDescRate = Easing.Evaluate(EaseType.OutQuint, t - 3.5f);
            if (rtTopWorld is not null)
            {
                rtTopWorld.AnchoredPosition = new Vector2(0f, fShowTopWorldDescDefY + (fShowTopWorldDescRate * fShowTopWorldDescMoveY));
            }
        }
        else
        {
            bShowTopWorldDesc = false;
            t = 0f;
        }
        fShowTopWorldDescTime = t;
    }

    private void ServeRefreshFlags()
    {
        if (bRefreshTopbar)
        {
            bRefreshTopbar = false;
            RefreshTopBar();
        }
        if (bRefreshHaveUnitsSkill)
        {
            bRefreshHaveUnitsSkill = false;
            Kaldor.RefreshHaveUnitSkill();
        }
        if (isRefreshHaveRoom)
        {
            isRefreshHaveRoom = false;
            Kaldor.RefreshHaveRoom();
        }
    }

    private void AdvanceCardSelectSpread(float dt)
    {
        fCardSelectAniTime = MathF.Min(1f, fCardSelectAniTime + dt);
        vCardSelectAniSpacing.X = 35f * Easing.Evaluate(EaseType.OutExpo, fCardSelectAniTime);
        if (glgCardSelect is not null)
        {
            glgCardSelect.Spacing = new Vector2(vCardSelectAniSpacing.X, glgCardSelect.Spacing.Y);
        }
        if (fCardSelectAniTime >= 1f)
        {
            bCardSelectAnimation = false;
        }
    }

    private void AdvanceDungeonInfoDrop(float dt)
    {
        fDungeonInfoAniTime = MathF.Min(fDungeonInfoAniTime + (3f * dt), 1f);
        if (rtDungeonInfo is not null)
        {
            rtDungeonInfo.AnchoredPosition = new Vector2(0f, (1f - Easing.Evaluate(EaseType.OutBounce, fDungeonInfoAniTime)) * 150f);
        }
        if (fDungeonInfoAniTime >= 1f)
        {
            bDungeonInfoAni = false;
            if (rtDungeonInfo is not null)
            {
                rtDungeonInfo.AnchoredPosition = Vector2.Zero;
            }
        }
    }

    /// <summary>The back key on the plain dungeon; false when it ends the frame.</summary>
    private bool AnswerBackKey()
    {
        if (Kaldor.bStoryModeDefenceReady && Kaldor.eDungeonUIType == UIActionType.eMonsterSet)
        {
            SaveMonsterBatch(false);
            return false;
        }
        if (Kaldor.bStoryModeDefenceReady && Kaldor.eDungeonUIType == UIActionType.eLobby)
        {
            // The story lobby's "back to the monster placement" action answers here once the lobby comes.
            return false;
        }
        // The mini-map and the dungeon information lie over the screen they backed up: the key closes them as their
        // own button does, and only the plain screen opens the menu.
        if (bTopActionCardMenu)
        {
            OnClickActionCardMenu();
            return true;
        }
        if (bTopDungeonMenu)
        {
            OnClickDungeonMenu();
            return true;
        }
        TopbarControl?.OnClickOptionMenu();
        return true;
    }
}
