/*
 * Redraws the wizard's top bar whenever SetPanel has shown a step, and supplies the sequence that
 * stretches the step arrows. RefreshTopbar walks the list in StateMgr, takes text, icon and colour
 * for a step from TopbarLook, and wires the click to OnEdit, which leads through SetPanel to
 * another redraw. The entries in listTopbarMenu are kept between redraws and hidden or shown
 * again. The arrows share no state with the bar: SetPanel stops the sequence held in crArrow
 * before the next panel is shown.
 */
using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The top bar lists the steps passed so far, each a button back to its step; and the pulse of the step arrows.
public sealed partial class pageTitle
{
    public static readonly Color MapEntryColour = new(0.8f, 0.63f, 0.38f, 1f);
    public static readonly Color SuccessionColour = new(1f, 0.4f, 0f, 1f);
    public static readonly Color ContainerColour = new(0f, 0.55f, 0.74f, 1f);
    public static readonly Color BanColour = new(1f, 0f, 0f, 1f);

    public List<ScrollItemMenu> listTopbarMenu = [];
    /// <summary>
    /// Hold the one entry that the monster and room steps of a pair share; valid only within a
    /// single RefreshTopbar pass.
    /// </summary>
    public ScrollItemMenu? itemTopbarSucc, itemTopbarSave;

    public SequenceHandle? crArrow;
    public MoveArrow? moveArrowR, moveArrowL;
    /// <summary>
    /// Read only after a full cycle, so clearing it lets the running pulse finish its five phases.
    /// </summary>
    public bool isMoveArrow = true;
    public float moveArrowTime = 0.12f;
    public float moveArrowScale = 0.3f;

    public void RefreshTopbar(State eNowState)
    {
        // Hide everything first, so that entries this pass does not use stay out of sight.
        foreach (var entry in listTopbarMenu)
        {
            entry.Node.SetActive(false);
        }
        itemTopbarSucc = null;
        itemTopbarSave = null;
        if (!StateMgr.isInit)
        {
            return;
        }
        foreach (var step in StateMgr.listStates)
        {
            // The comparison uses the enum's values, not positions in listStates, so the
            // declaration order of State decides what counts as passed.
            if (step > eNowState || step is State.eMain or State.eCustomDifficult or State.eChallengeBattlePreview or State.eBattlePreview
                || !dictStepPanel.ContainsKey(step))
            {
                continue;
            }
            ScrollItemMenu entry;
            if (step is State.eMonSucc or State.eRoomSucc)
            {
                entry = itemTopbarSucc ??= Kaldor.GetNextItem(listTopbarMenu);
            }
            else if (step is State.eMonContainer or State.eRoomContainer)
            {
                entry = itemTopbarSave ??= Kaldor.GetNextItem(listTopbarMenu);
            }
            else
            {
                entry = Kaldor.GetNextItem(listTopbarMenu);
            }
            var (text, icon, colour) = TopbarLook(step);
            // Either step of a pair may be missing from the list, because InitState adds each only
            // when its quota is above zero. The jump therefore prefers the monster step and falls
            // back to the room step; OnEdit with an absent step would land in the lobby.
            var target = step switch
            {
                State.eMonSucc or State.eRoomSucc => StateMgr.isContains(State.eMonSucc) ? State.eMonSucc : State.eRoomSucc,
                State.eMonContainer or State.eRoomContainer => StateMgr.isContains(State.eMonContainer) ? State.eMonContainer : State.eRoomContainer,
                _ => step,
            };
            entry.Init(text, icon, colour, step != eNowState, () => OnEdit(target));
            entry.Node.SetActive(true);
        }
    }

    private (string Text, Sprite? Icon, Color Colour) TopbarLook(State step)
    {
        var white = Color.White;
        var mode = eSelectBattleMode;
        switch (step)
        {
            case State.eSelectBattleMode:
                var (id, icon) = mode switch
                {
                    BattleMode.eStory => ("ui_story_mode", "top_story"),
                    BattleMode.eRush => ("ui_rush", "top_totalwar"),
                    _ => ("UI0341", "top_normal"),
                };
                return (BData.GetStrings(id), ResourceMgr.GetEtcSprite(icon), white);
            case State.eSelectMap:
                return (dataSelectMap?.strName ?? textMapName?.Content ?? "", ResourceMgr.GetEtcSprite("t_map"), MapEntryColour);
            // When either lookup fails the guard is false and the default case shows the bare step
            // name without an icon.
            case State.eCharSelect when BData.dictMawang.TryGetValue(eSelectedMawang, out var mw) && BData.dictUnit.TryGetValue(mw.sMonID, out var unit):
                return (unit.strName, ResourceMgr.GetEtcSprite(unit.SymbolName), BData.GetMWColor(unit.sID));
            case State.eMonSucc or State.eRoomSucc:
                // Monsters and rooms are summed because both steps share one entry: 2 monsters and
                // 1 room under maxima of 3 and 2 give Ratio(3, 5).
                return (Ratio(listSelectSuccMonsterData.Count + listSelectSuccRoomData.Count,
                    Kaldor.Utility.Succession.GetMaxSuccMon(mode) + Kaldor.Utility.Succession.GetMaxSuccRoom(mode)), ResourceMgr.GetEtcSprite("succession"), SuccessionColour);
            case State.eMonContainer or State.eRoomContainer:
                return (Ratio(listSelectSaveMonsterData.Count + listSelectSaveRoomData.Count,
                    Kaldor.Utility.Succession.GetMaxSaveMon(mode) + Kaldor.Utility.Succession.GetMaxSaveRoom(mode)), ResourceMgr.GetEtcSprite("keep"), ContainerColour);
            case State.eItemBanOption:
                var (chosen, max) = BanTotals();
                return (Ratio(chosen, max), ResourceMgr.GetEtcSprite("ban"), BanColour);
            case State.eDifficult:
                return (Kaldor.GetDifficultName(nTempDiff, true, false, true), Kaldor.GetDifficultIcon(nTempDiff, mode == BattleMode.eRush), white);
            default:
                return (step.ToString(), null, white);
        }
    }

    /// <summary>Pulses both step arrows in five phases on interface time, while <see cref="isMoveArrow"/> holds.</summary>
    public IEnumerator ArrowAnimation()
    {
        // Copied once, so later changes to the fields reach only a newly started sequence. The
        // time must be above zero: otherwise no phase yields and the loop spins while isMoveArrow
        // holds.
        float T = moveArrowTime, s = moveArrowScale;
        do
        {
            (float Length, Action<float> Set)[] phases =
            [
                (T, t => Arrows(null, 1f + s - (s * t / T))),
                (T, _ => { }),
                (T, t => Arrows(1f + (s * t / T), 1f - (s * t / T))),
                (T, t => Arrows(1f + s - (1.1f * s * t / T), 1f + (1.2f * s * t / T))),
                (T / 2f, t => Arrows(1f + (0.2f * s * t / T), null)),
            ];
            foreach (var (length, set) in phases)
            {
                float t = 0f;
                while (t < length)
                {
                    // Clamping makes each phase end exactly on its final size: with a scale of 0.3
                    // the first always brings the height from about 1.3 down to 1, whatever the
                    // frame rate.
                    t = MathF.Min(length, t + Time.UnscaledDeltaTime);
                    set(t);
                    yield return null;
                }
            }
        }
        while (isMoveArrow);
    }

    /// <summary>
    /// A null width or height leaves that dimension as the previous phase set it, and an arrow that
    /// is not set is skipped.
    /// </summary>
    private void Arrows(float? width, float? height)
    {
        foreach (var arrow in new[] { moveArrowR, moveArrowL })
        {
            if (arrow is null)
            {
                continue;
            }
            if (width is { } w)
            {
                arrow.resizeWidth(w);
            }
            if (height is { } h)
            {
                arrow.resizeHeight(h);
            }
        }
    }
}
