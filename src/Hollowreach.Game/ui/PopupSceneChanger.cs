using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// The full-screen fader at sorting order 30000: covers the screen with a colour, loads the next scene behind it
/// (surviving that load), uncovers the screen and destroys itself. Without a scene change it is a touch blocker
/// with a fade. Fades run on interface time; the waits before them on game time.
/// </summary>
public sealed class PopupSceneChanger : UIPage
{
    public const string TemplateName = "PopupSceneChanger";
    public const int FaderOrder = 30000;

    static PopupSceneChanger() => Hollowreach.Game.State.ClassWideState.Register(nameof(PopupSceneChanger), () => single = null);

    /// <summary>The fader created last.</summary>
    public static PopupSceneChanger? single;

    /// <summary>The full-screen image whose alpha shows the fade.</summary>
    public Image? imgScreen;

    private Color colour;

    /// <summary>Builds the fader's page object: one full-screen image that catches every touch.</summary>
    public static Node Build(Node? parent)
    {
        var page = Create<PopupSceneChanger>(TemplateName, parent);
        var rt = RectTransform.Create("Screen", page.Node);
        rt.Stretch();
        page.imgScreen = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear });
        // The fader fades itself; the page scaler's shape-following is of no use to a stretched image.
        page.isCanvasScaling = false;
        return page.Node;
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Covers the screen over <paramref name="fFadeOutTime"/>, loads the scene, uncovers it over <paramref name="fFadeInTime"/>.</summary>
    public void SetScreenChange(string strTargetScene, float fFadeOutTime, float fFadeInTime, Color color)
    {
        SetColour(color, color.A);
        RaiseAboveAll();
        StartSequence(ScreenChange(strTargetScene, fFadeOutTime, fFadeInTime));
    }

    /// <summary>Blocks touches, waits <paramref name="fWait"/> seconds of game time, fades out and back in, then goes.</summary>
    public void SetSimpleFadeInOut(float fWait, float fFadeOutTime, float fFadeInTime, Color color)
    {
        SetColour(color, 0f);
        RaiseAboveAll();
        StartSequence(SimpleFade(fWait, fFadeOutTime, fFadeInTime));
    }

    // Raised above every page, the fader is the top page and takes the focus, whatever band had it before,
    // so nothing below it can be touched while it covers the screen.
    private void RaiseAboveAll()
    {
        if (canvas is not null)
        {
            canvas.SortingOrder = FaderOrder;
        }
        UIMgr.focused = UIMgr.topPage;
        UIMgr.focused?.Focused(false);
    }

    private IEnumerator ScreenChange(string scene, float fadeOut, float fadeIn)
    {
        yield return FadeOut(fadeOut);
        Node.Runtime.Scenes.KeepAcrossLoads(Node);
        yield return Node.Runtime.Scenes.Load(scene);
        yield return FadeIn(fadeIn);
        Node.Destroy();
    }

    private IEnumerator SimpleFade(float wait, float fadeOut, float fadeIn)
    {
        yield return Wait.Seconds(wait);
        yield return FadeOut(fadeOut);
        yield return FadeIn(fadeIn);
        Node.Destroy();
    }

    // The first step runs in the frame the fade starts, so the first alpha seen is one frame's share.
    private IEnumerator FadeOut(float duration)
    {
        if (duration <= 0f)
        {
            yield break;
        }
        float timer = 0f;
        while (true)
        {
            timer = MathF.Min(timer + Time.UnscaledDeltaTime, duration);
            SetColour(colour, timer / duration);
            if (timer >= duration)
            {
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator FadeIn(float duration)
    {
        if (duration <= 0f)
        {
            yield break;
        }
        float timer = 0f;
        while (true)
        {
            timer = MathF.Min(timer + Time.UnscaledDeltaTime, duration);
            SetColour(colour, 1f - (timer / duration));
            if (timer >= duration)
            {
                yield break;
            }
            yield return null;
        }
    }

    private void SetColour(Color color, float alpha)
    {
        colour = color;
        if (imgScreen is not null)
        {
            imgScreen.Color = color.WithAlpha(alpha);
        }
    }

}
