/*
 * Shows one gained relic or book at a time on a single reused banner. Both public show methods
 * look up picture, name and text and pass them to Show, which resets the widgets and starts
 * Acquire as a sequence; Acquire then changes alpha and position frame by frame and switches the
 * banner's object off at its end. The handle in cr ties these together: Show and OnDisable both
 * stop the sequence it holds. Awake must have recorded the resting positions before Show and
 * Acquire use them.
 */
using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The banner of the dungeon scene that announces a relic or a book just gained: its icon fades in with its name
/// and text on a background sized to the text, holds two seconds of game time, and goes again, the text first.
/// </summary>
public sealed class GetRelic : Behaviour
{
    /// <summary>
    /// The registered action drops the banner reference, so a reset of class-wide state leaves no
    /// old scene's banner in the static field.
    /// </summary>
    static GetRelic() => ClassWideState.Register(nameof(GetRelic), () => single = null);

    /// <summary>The scene's banner; the scene sets it to the one it builds.</summary>
    public static GetRelic? single;

    /// <summary>
    /// The speeds are shares of a fade per second: 3 completes one in about 0.33 seconds, 1.5 in
    /// about 0.67.
    /// </summary>
    public const float FadeSpeed = 3f, HoldSeconds = 2f, LeaveSpeed = 1.5f;

    /// <summary>What the background adds to the text's own height.</summary>
    public const float BackgroundPadding = 20f;

    public Text? txtDesc;
    public Image? imgBG;
    public RectTransform? rtBg;
    public Image? imgIcon;
    public RectTransform? rt;
    /// <summary>
    /// The ends of the background's slide, in anchored coordinates. Both Y values are set equal in
    /// Awake, so the slide is purely horizontal.
    /// </summary>
    public float fStartX, fLastX, fStartY, fLastY;
    public Vector2 vDefIconPos;
    public SequenceHandle? cr;

    /// <summary>Announces the relic <paramref name="eKey"/> with its picture, name and description.</summary>
    public void ShowRelicAcquired(RelicKey eKey)
    {
        RelicData relic = BData.GetRelic(eKey);
        Show(relic.sprite, relic.strName, Kaldor.GetRelicDesc(eKey));
    }

    /// <summary>Announces the book <paramref name="eKey"/>, warning in red that reading it takes its toll.</summary>
    public void ShowBookAcquired(BookKey eKey)
    {
        BookData book = BData.GetBook(eKey);
        Show(book.icon, Kaldor.GetBookName(eKey, true),
            Kaldor.GetBookDesc(eKey) + "\n<color='red'>" + BData.GetStrings("ui_book_warning_read") + "</color>");
    }

    /// <summary>
    /// Takes the placed layout as the reference: with Build's layout fStartX becomes 104 and fLastX
    /// 0. The icon turns clear so that it doesn't show before its first fade.
    /// </summary>
    protected override void Awake()
    {
        if (imgIcon is not null)
        {
            imgIcon.Color = Color.Clear;
        }
        rtBg = imgBG?.RectTransform;
        txtDesc?.Node.SetActive(false);
        if (imgIcon is not null)
        {
            vDefIconPos = imgIcon.RectTransform.AnchoredPosition;
        }
        var at = rtBg?.AnchoredPosition ?? Vector2.Zero;
        fStartX = at.X;
        fLastX = 0f;
        fStartY = fLastY = at.Y;
    }

    /// <summary>
    /// Switching the object off ends the sequence, whether Acquire does it at its end or other code
    /// hides the banner midway.
    /// </summary>
    protected override void OnDisable() => StopSequence(cr);

    private void Show(Sprite? sprite, string name, string text)
    {
        Node.SetActive(true);
        // A second gain during a running announcement replaces it; stopping the old sequence first
        // keeps two of them from writing the same alphas.
        StopSequence(cr);
        if (imgIcon is not null)
        {
            imgIcon.Sprite = sprite;
        }
        imgBG?.Node.SetActive(true);
        if (txtDesc is not null)
        {
            txtDesc.Node.SetActive(true);
            txtDesc.Content = "<" + name + ">\n" + text;
            // Measured only after the new content is set, since the height depends on it: a text
            // 68 high gives a background of 88.
            rtBg?.SetSizeWithCurrentAnchors(RectAxis.Vertical, txtDesc.PreferredHeight + BackgroundPadding);
        }
        if (imgIcon is not null)
        {
            var icon = imgIcon.RectTransform;
            icon.AnchoredPosition = vDefIconPos;
            icon.LocalScale = new Vector3(1f, 1f, icon.LocalScale.Z);
            imgIcon.Color = imgIcon.Color.WithAlpha(0f);
        }
        cr = StartSequence(Acquire());
    }

    private IEnumerator Acquire()
    {
        var move = new Vector2(fLastX - fStartX, fLastY - fStartY);
        SetTextAlpha(0f);
        txtDesc?.Node.SetActive(true);
        float t = 0f;
        while (true)
        {
            // Capping at 1 makes the last step land on full opacity exactly. At 0.02 seconds a
            // frame each step adds 0.06, so the 17th ends the loop.
            t = MathF.Min(1f, t + (Time.UnscaledDeltaTime * FadeSpeed));
            if (imgIcon is not null)
            {
                imgIcon.Color = Color.White.WithAlpha(t);
            }
            SetTextAlpha(t);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(HoldSeconds);
        t = 0f;
        while (true)
        {
            // Only the text fades here; icon and background stay until the next stage.
            t = MathF.Min(1f, t + (Time.UnscaledDeltaTime * FadeSpeed));
            SetTextAlpha(1f - t);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        move = new Vector2(fStartX - fLastX, fStartY - fLastY);
        imgBG?.Node.SetActive(false);
        t = 0f;
        while (true)
        {
            // Waiting first puts the first leaving step on the frame after the background was
            // switched off.
            yield return null;
            t = Math.Clamp(t + (Time.UnscaledDeltaTime * LeaveSpeed), 0f, 1f);
            float rate = Easing.Evaluate(EaseType.OutExpo, t);
            if (imgIcon is not null)
            {
                imgIcon.Color = imgIcon.Color.WithAlpha(1f - rate);
            }
            if (rtBg is not null)
            {
                // Runs from fLastX back to fStartX, so at rate 1 the background stands at its
                // recorded place again for the next announcement.
                rtBg.AnchoredPosition = new Vector2(fLastX + (move.X * rate), fStartY + (move.Y * rate));
            }
            if (rate >= 1f)
            {
                Node.SetActive(false);
                yield break;
            }
        }
    }

    private void SetTextAlpha(float alpha)
    {
        if (txtDesc is not null)
        {
            txtDesc.Color = txtDesc.Color.WithAlpha(alpha);
        }
    }

    /// <summary>The banner as the dungeon scene places it: hidden, under the top bar in the middle of the screen.</summary>
    public static GetRelic Build(Node parent)
    {
        var root = UiBuild.Place(parent, nameof(GetRelic), new Vector2(0.5f, 1f), new Vector2(0f, -84f), new Vector2(620f, 110f), new Vector2(0.5f, 1f));
        var icon = UiBuild.Place(root.Node, "imgIcon", new Vector2(0f, 1f), new Vector2(8f, -8f), new Vector2(88f, 88f), new Vector2(0f, 1f));
        var iconImage = icon.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear, RaycastTarget = false });
        var bg = UiBuild.Place(root.Node, "imgBG", new Vector2(0f, 1f), new Vector2(104f, -8f), new Vector2(508f, 88f), new Vector2(0f, 1f));
        var bgImage = bg.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0.9f), RaycastTarget = false });
        var textRect = RectTransform.Create("txtDesc", bg.Node);
        textRect.Stretch();
        // Half the padding on each side leaves the text exactly its preferred height once Show has
        // sized the background.
        textRect.OffsetMin = new Vector2(BackgroundPadding / 2f, BackgroundPadding / 2f);
        textRect.OffsetMax = new Vector2(-BackgroundPadding / 2f, -BackgroundPadding / 2f);
        var text = textRect.Node.AddComponent(new Text
        {
            FontSize = Theme.BodySize, Alignment = TextAnchor.UpperLeft, Color = Theme.TextMain, RaycastTarget = false, Wrap = true,
        });
        // The widget fields are filled before the component is attached, so Awake can read them;
        // rtBg is left out because Awake derives it from imgBG.
        var banner = root.Node.AddComponent(new GetRelic { txtDesc = text, imgBG = bgImage, imgIcon = iconImage, rt = root });
        root.Node.SetActive(false);
        return banner;
    }
}
