using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.Story;

// The timed sequences of the dialogue scene. Scaled waits follow the talk's speed; the caption's fades and the
// speaker's hop run on real time so that fast modes do not make them flicker.
public sealed partial class pageStory
{
    /// <summary>Quintic out: quick at first, settling gently.</summary>
    public static float QuinticOut(float t) => 1f - MathF.Pow(1f - t, 5f);

    /// <summary>
    /// Where the typing may stop after <paramref name="shown"/> characters of <paramref name="line"/>: one character
    /// on, with every colour or size tag around it taken whole, so a tag is never shown half-written.
    /// </summary>
    public static int NextCut(string line, int shown)
    {
        int at = SkipTags(line, shown);
        if (at < line.Length)
        {
            at++;
        }
        return SkipTags(line, at);
    }

    private static int SkipTags(string line, int at)
    {
        while (at < line.Length && line[at] == '<')
        {
            int close = line.IndexOf('>', at);
            if (close < 0)
            {
                break;
            }
            at = close + 1;
        }
        return at;
    }

    /// <summary>Types a line out, a character every 0.02 s after a short pause, then shows it whole.</summary>
    public IEnumerator Ani_Typing(string str, Hollowreach.Engine.UI.Text text)
    {
        _lastText = text;
        _lastString = str;
        text.Content = "";
        yield return Wait.Seconds(0.1f);
        int shown = 0;
        while (true)
        {
            text.Content = str[..shown];
            yield return Wait.Seconds(0.02f);
            if (shown >= str.Length)
            {
                break;
            }
            shown = NextCut(str, shown);
        }
        yield return Wait.Seconds(0.1f);
        text.Content = str;
        _typing = null;
        _lastText = null;
        _lastString = null;
    }

    /// <summary>The "next" mark dips and rests, over and over, until it is stopped.</summary>
    public IEnumerator AnimationTriangle()
    {
        if (rtNextTriangle is null)
        {
            yield break;
        }
        rtNextTriangle.Node.SetActive(true);
        while (true)
        {
            float t = 0f;
            while (t < 1f)
            {
                t = MathF.Min(1f, t + (1.5f * Time.DeltaTime));
                rtNextTriangle.AnchoredPosition = triangleOrigin + new Vector2(0f, -10f * MathF.Sin(MathF.PI * t));
                yield return null;
            }
            rtNextTriangle.AnchoredPosition = triangleOrigin;
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>The title box over black: the black clears, the title rests and fades, then the talk moves on.</summary>
    public IEnumerator TitleBoxFadeInOut()
    {
        imgFlash?.Node.SetActive(true);
        rtCommunicationPanel?.Node.SetActive(false);
        if (cgBGTitlePanel is not null)
        {
            cgBGTitlePanel.Node.SetActive(true);
            cgBGTitlePanel.Alpha = 1f;
        }
        SetOverlay(Color.Black, 1f);
        yield return Wait.Seconds(0.5f);
        yield return Fade(1f, a => SetOverlay(Color.Black, 1f - a));
        yield return Wait.Seconds(1f);
        yield return Fade(2f, a =>
        {
            if (cgBGTitlePanel is not null)
            {
                cgBGTitlePanel.Alpha = 1f - a;
            }
        });
        cgBGTitlePanel?.Node.SetActive(false);
        _fadeInOut = null;
        DoNext(true);
    }

    /// <summary>
    /// The overlay in <paramref name="color"/> from one alpha to another at <paramref name="speed"/>, and back when
    /// asked (a flash); it stays up at its last alpha and the talk moves on.
    /// </summary>
    public IEnumerator BGFadeInOut(Color color, float fromAlpha, float toAlpha, float speed, bool back)
    {
        imgFlash?.Node.SetActive(true);
        SetOverlay(color, fromAlpha);
        yield return Wait.Seconds(0.5f);
        float length = 1f / speed;
        yield return Fade(length, a => SetOverlay(color, fromAlpha + ((toAlpha - fromAlpha) * a)));
        if (back)
        {
            yield return Fade(length, a => SetOverlay(color, toAlpha + ((fromAlpha - toAlpha) * a)));
        }
        _fadeInOut = null;
        DoNext(true);
    }

    /// <summary>The dialogue panel slides from one place to another, then the talk moves on.</summary>
    public IEnumerator MoveCommunityPanel(Vector2 from, Vector2 to)
    {
        if (rtCommunicationPanel is null)
        {
            yield break;
        }
        rtCommunicationPanel.Node.SetActive(true);
        rtCommunicationPanel.AnchoredPosition = from;
        float t = 0f;
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(1f, t + (1.3f * Time.DeltaTime));
            rtCommunicationPanel.AnchoredPosition = Vector2.Lerp(from, to, QuinticOut(t));
        }
        rtCommunicationPanel.AnchoredPosition = to;
        _moveCommunityPanel = null;
        DoNext(true);
    }

    /// <summary>The caption over a picture fades in and out on real time; the step advances by its own wait.</summary>
    public IEnumerator CGTextAnimaion()
    {
        if (textCG is null)
        {
            yield break;
        }
        Color ink = textCG.Color;
        for (float t = 0f; t < 1f; t += Time.UnscaledDeltaTime)
        {
            textCG.Color = ink.WithAlpha(t);
            yield return null;
        }
        textCG.Color = ink.WithAlpha(1f);
        yield return Wait.Seconds(1.5f);
        for (float t = 0f; t < 1f; t += Time.UnscaledDeltaTime)
        {
            textCG.Color = ink.WithAlpha(1f - t);
            yield return null;
        }
        textCG.Color = ink.WithAlpha(0f);
        _caption = null;
    }

    /// <summary>
    /// A character slides into its slot from the right, or out of it to the right; a figure-less slot fades its
    /// icon instead. Cut short, the slot's own completion puts it where it would have ended.
    /// </summary>
    public IEnumerator UnitEnterExit(StoryUnit unit, bool bEnter, bool eExit)
    {
        var figure = unit.unit?.rt;
        var icon = unit.imgIcon;
        Color iconColor = icon?.Color ?? Color.White;
        float t = 0f;
        while (true)
        {
            float e = QuinticOut(t);
            if (figure is not null)
            {
                figure.AnchoredPosition = bEnter
                    ? new Vector2((1f - e) * EnterX, fStoryUnitY)
                    : new Vector2(eExit ? e * ExitX : 0f, fStoryUnitY);
            }
            else if (icon is not null)
            {
                icon.Color = iconColor.WithAlpha(bEnter ? t : 1f - t);
            }
            if (t >= 1f)
            {
                break;
            }
            yield return null;
            t = MathF.Min(1f, t + Time.DeltaTime);
        }
        if (figure is not null)
        {
            figure.AnchoredPosition = new Vector2(bEnter ? 0f : ExitX, fStoryUnitY);
        }
        if (!bEnter)
        {
            unit.dataStoryUnit = null;
        }
        _moveUnit = null;
    }

    // A sequence step that runs a value from 0 to 1 over length scaled seconds.
    private static IEnumerator Fade(float length, Action<float> apply)
    {
        float t = 0f;
        apply(0f);
        while (t < length)
        {
            yield return null;
            t += Time.DeltaTime;
            apply(MathF.Min(1f, t / length));
        }
        apply(1f);
    }

    private void SetOverlay(Color color, float alpha)
    {
        if (imgFlash is not null)
        {
            imgFlash.Color = color.WithAlpha(alpha);
        }
    }
}
