using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The dungeon scene's full-screen fader: it darkens the screen, runs its command while the screen is dark, and
/// brightens it again, catching every tap from the call until it is clear. The wait before it darkens follows the
/// battle speed; the fades themselves do not.
/// </summary>
public sealed class Shutter : Behaviour
{
    /// <summary>The command that rebuilds and shows the task tree at the dark point.</summary>
    public const string InitActionTree = "InitActionTree";

    static Shutter() => ClassWideState.Register(nameof(Shutter), () => single = null);

    /// <summary>The running fade.</summary>
    public SequenceHandle? cr;

    /// <summary>The live fader; none outside the dungeon scene.</summary>
    public static Shutter? single;

    /// <summary>The full-screen image; the fades change only its alpha.</summary>
    public Image? imgBlack;

    public string strCmd = "";

    /// <summary>Set from the call of <see cref="Fade"/> until the dark point has been handled.</summary>
    public bool bFadeOut;

    /// <summary>The cards shown over the fader; card 0 comes with the page.</summary>
    public List<Cards.ScrollItemCard> listCard = [];

    /// <summary>A card over the fader: a free one shown, else a new one from the card template with its tap off.</summary>
    public Cards.ScrollItemCard NextShowCard => PooledRows.FromTemplateShown(listCard, Cards.ScrollItemCard.TemplateName, card =>
    {
        if (card.btnCard is not null)
        {
            card.btnCard.Enabled = false;
        }
    });

    protected override void Awake()
    {
        single = this;
        if (imgBlack is not null)
        {
            imgBlack.RaycastTarget = false;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    /// <summary>
    /// Waits <paramref name="fDelay"/> seconds of game time, darkens over <paramref name="fFadeOut"/> seconds, runs
    /// <paramref name="_strCmd"/>, and brightens over <paramref name="fFadeIn"/> seconds. A fade already running
    /// stops where it is, and its dark point never comes.
    /// </summary>
    public void Fade(string _strCmd, float fDelay, float fFadeIn, float fFadeOut)
    {
        StopSequence(cr);
        strCmd = _strCmd;
        bFadeOut = true;
        cr = StartSequence(FadeSequence(fDelay, fFadeIn, fFadeOut));
    }

    private IEnumerator FadeSequence(float fDelay, float fFadeIn, float fFadeOut)
    {
        if (fDelay > 0f)
        {
            yield return Wait.Seconds(fDelay);
        }
        var image = imgBlack ?? throw new InvalidOperationException("the fader has no image to darken");
        var colour = image.Color;
        image.RaycastTarget = true;
        var darken = new Phase(fFadeOut);
        while (true)
        {
            bool dark = darken.Step(out float share);
            image.Color = colour.WithAlpha(share);
            if (dark)
            {
                break;
            }
            yield return null;
        }
        DarkPoint();
        bFadeOut = false;
        var brighten = new Phase(fFadeIn);
        while (true)
        {
            bool clear = brighten.Step(out float share);
            image.Color = colour.WithAlpha(brighten.IsEmpty ? 0f : 1f - share);
            if (clear)
            {
                break;
            }
            yield return null;
        }
        image.RaycastTarget = false;
    }

    private void DarkPoint()
    {
        // A tooltip left open would describe a card the new mode no longer shows.
        if (pageDefence.obj?.tooltip is { IsAlive: true } tip && tip.Node.ActiveSelf)
        {
            tip.Node.SetActive(false);
        }
        if (strCmd != InitActionTree || pageDefence.obj is not { } page)
        {
            return;
        }
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            page.SettingUI(UIActionType.eLobby, true, "", false, false, null, "", true);
        }
        else
        {
            page.InitTaskTreeView();
            page.SettingUI(UIActionType.eActionCardTree, true, "", false, false, null, "", true);
        }
        if (!Kaldor.GetBool(ValueKey.eReview) && Kaldor.nBossBattle >= 1)
        {
            Kaldor.SetBool(ValueKey.eReview, true);
            UIMgr.GetMsg()?.SetYesNo("Review", BData.GetStrings("UI0163"), false, null);
        }
    }

    /// <summary>
    /// One fade phase on the unscaled clock. Each step adds a frame's time; the step that reaches the length ends the
    /// phase. A phase of no length (or no number) stays transparent for one step and ends at the next, so its share
    /// is never the 0/0 of an empty phase.
    /// </summary>
    private struct Phase(float length)
    {
        private readonly float length = float.IsFinite(length) && length > 0f ? length : 0f;
        private float t;
        private bool stepped;

        public readonly bool IsEmpty => length == 0f;

        public bool Step(out float share)
        {
            if (length == 0f)
            {
                share = 0f;
                bool done = stepped;
                stepped = true;
                return done;
            }
            t = MathF.Min(t + Time.UnscaledDeltaTime, length);
            share = t / length;
            return t >= length;
        }
    }
}
