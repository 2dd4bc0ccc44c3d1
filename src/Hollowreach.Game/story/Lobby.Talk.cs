using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The talk view: the heroines who can be talked to stand side by side, greyed and a little smaller until one is
// picked; the start button then names what the talk will be.
public sealed partial class Lobby
{
    public Node? goTalkView;
    public SimpleAction? saTalkStart;
    public Text? textMikoName, textLunarName, textQueenName;
    public StandingUnit? unitMiko, unitLunar, unitQueen;

    /// <summary>The heroine selected in the talk view; none while none is.</summary>
    public StandingUnit? unitLastTalkSelectUnit;

    /// <summary>The scale and colour of a heroine not selected, and of the selected one.</summary>
    public const float UnselectedScale = 2.7f, SelectedScale = 3f;

    public static readonly Color UnselectedColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>How fast the look changes: the whole change takes a seventh of a second.</summary>
    public const float LookSpeed = 7f;

    private readonly Dictionary<StandingUnit, SequenceHandle> lookChanges = [];

    /// <summary>Opens the talk view with every heroine who can be talked to, none selected.</summary>
    public void InitTalk()
    {
        Reset();
        ShowViewBack(BData.GetStrings("ui_talk"));
        goTalkView?.SetActive(true);
        saTalkStart?.Node.SetActive(false);
        unitLastTalkSelectUnit = null;
        foreach (var (figure, able) in (ReadOnlySpan<(StandingUnit?, bool)>)[(unitMiko, Kaldor.isMikoTalkAble), (unitLunar, Kaldor.isLunarTalkAble), (unitQueen, Kaldor.isQueenTalkAble)])
        {
            if (figure?.Node.Parent is { } holder)
            {
                holder.SetActive(able);
                if (able)
                {
                    UnSelectTalk(figure);
                }
            }
        }
    }

    /// <summary>Greys and shrinks a heroine; she is no longer the selected one.</summary>
    public void UnSelectTalk(StandingUnit? figure)
    {
        unitLastTalkSelectUnit = null;
        ChangeLook(figure, UnselectedScale, UnselectedColor);
    }

    /// <summary>Selects "Miko", "Lunar" or "Queen"; tapping the selected heroine again deselects her.</summary>
    public void SelectTalk(string str)
    {
        StandingUnit? figure = str switch
        {
            "Miko" => unitMiko,
            "Lunar" => unitLunar,
            "Queen" => unitQueen,
            _ => null,
        };
        if (figure is null)
        {
            return;
        }
        if (ReferenceEquals(figure, unitLastTalkSelectUnit))
        {
            UnSelectTalk(figure);
            saTalkStart?.Node.SetActive(false);
            return;
        }
        if (unitLastTalkSelectUnit is { } previous)
        {
            UnSelectTalk(previous);
        }
        unitLastTalkSelectUnit = figure;
        short sID = str switch { "Miko" => MikoID, "Lunar" => LunarID, _ => QueenID };
        Action talk = str switch { "Miko" => TalkMiko, "Lunar" => TalkLunar, _ => TalkQueen };
        string label = str == "Miko" && Kaldor.GetBool(ValueKey.eLastRitual) && !Kaldor.CheckStorySceneEnd(StoryTalkKey.eMikoEnding)
            ? BData.GetStrings("ui_miko_last_story")
            : BData.GetStrings("ui_talk_standing").Replace("[V1]", HeroineName(sID), StringComparison.Ordinal);
        saTalkStart?.Init(talk, label, true, true);
        figure.Node.Parent?.SetActive(true);
        ChangeLook(figure, SelectedScale, Color.White);
    }

    private static string HeroineName(short sID) => BData.dictStoryUnit.TryGetValue(sID, out StoryUnitData? unit) ? unit.strName : "";

    // The look moves from where it stands now, on unscaled time, so that a change still under way turns smoothly.
    private void ChangeLook(StandingUnit? figure, float scale, Color color)
    {
        if (figure?.rt is null || figure.imgStanding is null)
        {
            return;
        }
        if (lookChanges.Remove(figure, out SequenceHandle? running))
        {
            running.Stop();
        }
        lookChanges[figure] = StartSequence(MoveLook(figure, figure.rt.LocalScale.X, scale, figure.imgStanding.Color, color));
    }

    private IEnumerator MoveLook(StandingUnit figure, float fromScale, float toScale, Color fromColor, Color toColor)
    {
        float t = 0f;
        Apply(figure, fromScale, fromColor);
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(1f, t + (LookSpeed * Time.UnscaledDeltaTime));
            Apply(figure, fromScale + (t * (toScale - fromScale)), Color.Lerp(fromColor, toColor, t));
        }
        yield return null;
        Apply(figure, toScale, toColor);
        lookChanges.Remove(figure);
    }

    private static void Apply(StandingUnit figure, float scale, Color color)
    {
        if (!figure.IsAlive || figure.rt is null)
        {
            return;
        }
        figure.rt.LocalScale = new Vector3(scale, scale, 1f);
        if (figure.imgStanding is not null)
        {
            figure.imgStanding.Color = color;
        }
    }

    /// <summary>Miko's next talk; her ending asks first.</summary>
    public void TalkMiko() => TalkHeroine(MikoID, Kaldor.isMikoTalkAble, StoryTalkKey.eMikoEnding, null);

    /// <summary>Lunar's next talk; her ending asks first.</summary>
    public void TalkLunar() => TalkHeroine(LunarID, Kaldor.isLunarTalkAble, StoryTalkKey.eLunarEnding, null);

    /// <summary>The Queen's next talk, once she is an ally; it is remembered that she was talked to.</summary>
    public void TalkQueen() => TalkHeroine(QueenID, Kaldor.isQueenTalkAble, StoryTalkKey.eNone, () => Kaldor.SetBool(ValueKey.eStartTalkWithQueen, true));

    // A talk ends the day; a heroine with nothing to say says she is busy and nothing changes.
    private void TalkHeroine(short sID, bool able, StoryTalkKey ending, Action? before)
    {
        if (!able)
        {
            return;
        }
        if (Kaldor.CheckFullStoryTerms(true, sID) is not { } scene)
        {
            UIMgr.SetMsg(BData.GetStrings("ui_busy_standing_unit").Replace("[V1]", HeroineName(sID), StringComparison.Ordinal));
            return;
        }
        void Start() => UIMgr.single?.StartStory(scene.eKey, false, () =>
        {
            before?.Invoke();
            Kaldor.AddDayForStoryMode(true, false);
            if (IsAlive)
            {
                Init(LobbyType.eMain, false);
            }
        });
        if (ending != StoryTalkKey.eNone && scene.eKey == ending)
        {
            UIMgr.SetYesOrNo(BData.GetStrings("ui_miko_ending_warning"), Start, null);
            return;
        }
        Start();
    }
}
