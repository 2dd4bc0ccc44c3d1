/*
 * Draws one day of an attendance card and plays the landing of its stamp. Build makes the nodes,
 * stores them in the row's fields and attaches the row; after that Init paints the day as taken,
 * next or plain, and CheckAni stamps it live. Both ways of showing a taken day use DrawGained for
 * the colours and PlaceSeal for the stamp, and they share vSealRo and vSealPos, which is how a
 * redraw finds the place where the stamp landed. AttendDisc paints in memory the round picture
 * Build uses for the circle and for the shade under the stamp.
 */
using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// One day of the attendance card: the day, its magic stones, and the stamp once it is taken. The stamp keeps the
/// tilt and offset it first landed with for as long as the card is open, so redrawing the card does not shuffle it.
/// </summary>
public sealed class ScrollItemAttend : FontMgr
{
    public const string TemplateName = "ScrollItemAttend";

    public static readonly Vector2 Size = new(112f, 150f);

    public const string RewardSprite = "maseog", GainedFrameSprite = "circle_line", NextFrameSprite = "circle_dotline", CheckSound = "login_check";

    public static readonly Color GainedColour = new(0f, 0.6f, 0.27f, 1f);
    public static readonly Color GainedCircle = new(0.29f, 0.29f, 0.29f, 1f);
    public static readonly Color NextRewardBack = new(0.35f, 0.2f, 0.63f, 1f);
    public static readonly Color PlainRewardBack = new(0.27f, 0.27f, 0.27f, 1f);

    /// <summary>Where a stamp rests while its day is not taken.</summary>
    public static readonly Vector2 RestingSealPosition = new(0f, 13f);

    /// <summary>
    /// Build fills these; the drawing methods skip a part that is null, so a row with only some of
    /// its parts can still be drawn.
    /// </summary>
    public Text? textDays, textRewardCnt;
    public Image? imgReward, imgRewardCntBG, imgCircle, imgCircleFrame, imgSeal, imgSealBG;
    public RectTransform? rtSeal;

    /// <summary>
    /// Offset and, below, tilt in degrees of the stamp. Init reads both at zero as "no placement
    /// stored yet".
    /// </summary>
    public Vector2 vSealPos;
    public float vSealRo;
    public SequenceHandle? crCheck;

    /// <summary>True while the stamp animation runs.</summary>
    public bool IsAnimating => crCheck is { IsRunning: true };

    /// <summary>Draws the day; a gained day shows its stamp at the tilt and offset it was first given.</summary>
    public void Init(int nDay, int nReward, bool bGained, bool bNext, float fRotation, float fX, float fY)
    {
        if (imgReward is not null)
        {
            imgReward.Sprite = ResourceMgr.GetEtcSprite(RewardSprite);
        }
        if (imgSeal is not null)
        {
            imgSeal.Sprite = ResourceMgr.GetEtcSprite(SealSprite);
        }
        Set(textRewardCnt, "x" + nReward.ToString("N0", NumberFormats.Game));
        Set(textDays, BData.GetStrings("ui_count").Replace("[V1]", nDay.ToString("N0", NumberFormats.Game), StringComparison.Ordinal));
        // Both stamp parts start hidden because a row drawn again may have shown a taken day
        // before; DrawGained turns them back on.
        imgSeal?.Node.SetActive(false);
        imgSealBG?.Node.SetActive(false);
        // Taken wins over next when both flags are set.
        if (bGained)
        {
            DrawGained();
            // The passed placement counts only while none is stored. If the first draw gives 12, 4
            // and -3, a second one giving 20, 0 and 5 still puts the stamp at 12 degrees and (4,
            // -3).
            if (vSealRo == 0f && vSealPos == Vector2.Zero)
            {
                vSealRo = fRotation;
                vSealPos = new Vector2(fX, fY);
            }
            PlaceSeal(vSealRo, vSealPos, 1f);
        }
        else if (bNext)
        {
            Frame(NextFrameSprite, Color.White);
            Tint(imgRewardCntBG, NextRewardBack);
            Tint(imgCircle, Color.White);
        }
        else
        {
            imgCircleFrame?.Node.SetActive(false);
            Tint(imgRewardCntBG, PlainRewardBack);
            Tint(imgCircle, Color.White);
            // Only the transform goes to rest; vSealRo and vSealPos keep what they hold.
            PlaceSeal(0f, RestingSealPosition, 1f);
        }
    }

    /// <summary>(Re)starts the stamp landing on this day; <paramref name="onDone"/> runs once it has landed.</summary>
    public void CheckAni(Action? onDone = null)
    {
        // The earlier run is stopped first, or two sequences would place the same stamp in turn.
        StopSequence(crCheck);
        crCheck = StartSequence(Check(onDone));
    }

    private IEnumerator Check(Action? onDone)
    {
        UIMgr.PlaySoundOneShot(CheckSound, 0.15f);
        DrawGained();
        var random = SeededRandom.FromClock();
        // The new placement replaces the stored one, so a later Init of the taken day prefers it
        // to its own arguments.
        vSealRo = random.Range(-30, 30);
        vSealPos = new Vector2(random.Range(-10, 10), random.Range(-10, 10));
        float t = 0f;
        // Placed before the first yield, so the stamp that has just become visible does not show
        // for a frame at its old size.
        PlaceSeal(vSealRo, vSealPos, 4f);
        while (t < 1f)
        {
            yield return null;
            // At 0.9 a second the landing takes about 1.1 seconds, whatever the game's time scale;
            // Min makes it end at exactly 1 after a long frame.
            t = MathF.Min(t + (0.9f * Time.UnscaledDeltaTime), 1f);
            // The scale goes from 4 at an eased value of 0, through 2.5 at one half, to 1 at 1.
            // The elastic curve swings a little past both ends, so the scale briefly leaves that
            // range too.
            PlaceSeal(vSealRo, vSealPos, 1f + (3f * (1f - Easing.Evaluate(EaseType.InOutElastic, t))));
        }
        PlaceSeal(vSealRo, vSealPos, 1f);
        onDone?.Invoke();
    }

    /// <summary>
    /// The look of a taken day, common to Init and Check. It shows the stamp without placing it, so
    /// the caller must also call PlaceSeal.
    /// </summary>
    private void DrawGained()
    {
        Frame(GainedFrameSprite, GainedColour);
        Tint(imgRewardCntBG, GainedColour);
        Tint(imgCircle, GainedCircle);
        imgSealBG?.Node.SetActive(true);
        imgSeal?.Node.SetActive(true);
    }

    private void Frame(string sprite, Color colour)
    {
        if (imgCircleFrame is null)
        {
            return;
        }
        // Needed because the plain branch of Init hides the ring.
        imgCircleFrame.Node.SetActive(true);
        imgCircleFrame.Sprite = ResourceMgr.GetEtcSprite(sprite);
        imgCircleFrame.Color = colour;
    }

    /// <summary>
    /// Moves the stamp alone; its shade, imgSealBG, is a separate node and stays over the circle.
    /// </summary>
    private void PlaceSeal(float rotation, Vector2 position, float scale)
    {
        if (rtSeal is null)
        {
            return;
        }
        rtSeal.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        rtSeal.AnchoredPosition = position;
        rtSeal.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static void Tint(Image? image, Color colour)
    {
        if (image is not null)
        {
            image.Color = colour;
        }
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }

    /// <summary>The day: its number over a circle holding the stones, the count on a plate, the stamp over it all.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        var row = new ScrollItemAttend();
        var day = UiBuild.Place(rt.Node, "textDays", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Size.X, 26f), new Vector2(0.5f, 1f));
        row.textDays = UiBuild.Label(day.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        // The column adds up to Size.Y: the circle starts 30 down, below the 26 high day label,
        // and ends at 122, which leaves 2 above the 26 high plate at the foot (122 + 2 + 26 =
        // 150).
        var circle = UiBuild.Place(rt.Node, "imgCircle", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(92f, 92f), new Vector2(0.5f, 1f));
        row.imgCircle = circle.Node.AddComponent(new Image { Sprite = AttendDisc.Sprite, RaycastTarget = false });
        var frame = UiBuild.Inset(circle.Node, "imgCircleFrame", -3f);
        row.imgCircleFrame = frame.Node.AddComponent(new Image { RaycastTarget = false });
        var reward = UiBuild.Place(circle.Node, "imgReward", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(52f, 52f), new Vector2(0.5f, 0.5f));
        row.imgReward = reward.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var plate = UiBuild.Place(rt.Node, "imgRewardCntBG", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(84f, 26f), new Vector2(0.5f, 0f));
        row.imgRewardCntBG = plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = PlainRewardBack, RaycastTarget = false });
        row.textRewardCnt = UiBuild.Label(plate.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        // Shade and stamp are added to the circle after the reward, so they are drawn over it.
        var sealBack = UiBuild.Inset(circle.Node, "imgSealBG", 0f);
        row.imgSealBG = sealBack.Node.AddComponent(new Image { Sprite = AttendDisc.Sprite, Color = new Color(0f, 0f, 0f, 0.45f), RaycastTarget = false });
        var seal = UiBuild.Place(circle.Node, "imgSeal", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f), new Vector2(0.5f, 0.5f));
        row.imgSeal = seal.Node.AddComponent(new Image { PreserveAspect = true, Color = AttendSealInk, RaycastTarget = false });
        row.rtSeal = seal;
        row.imgSeal.Node.SetActive(false);
        row.imgSealBG.Node.SetActive(false);
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    /// <summary>The stamp's mark and ink.</summary>
    public const string SealSprite = "blushv";

    public static readonly Color AttendSealInk = Color.White;
}

/// <summary>
/// The round plate of a day: a soft-edged disc of muted stone with a paler rim, which the card tints (white leaves
/// it as it is, a taken day darkens it under the stamp).
/// </summary>
internal static class AttendDisc
{
    /// <summary>
    /// Painted once, on the first read of Sprite, and then shared by each row that uses it.
    /// </summary>
    private static readonly Lazy<Sprite> disc = new(() =>
    {
        const int size = 64;
        var pixels = new byte[size * size * 4];
        // Radius 31 in a 64 pixel square, which leaves room for the soft edge.
        float r = (size / 2f) - 1f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Measured from the pixel's centre to the middle of the square, so columns 31 and
                // 32 give -0.5 and 0.5 and the disc is symmetric.
                float dx = x + 0.5f - (size / 2f), dy = y + 0.5f - (size / 2f);
                float distance = MathF.Sqrt((dx * dx) + (dy * dy));
                // Fades over one pixel: opaque up to a distance of 30.5, half at 31, clear from
                // 31.5 on.
                float alpha = Math.Clamp(r - distance + 0.5f, 0f, 1f);
                // The paler rim begins beyond a distance of 27; blue, for example, is 183 there
                // and 112 inside.
                float shade = distance > r - 4f ? 0.72f : 0.44f;
                // Four bytes a pixel, row by row: x = 3, y = 2 starts at (2 * 64 + 3) * 4 = 524.
                int i = ((y * size) + x) * 4;
                pixels[i] = (byte)(shade * 0.92f * 255f);
                pixels[i + 1] = (byte)(shade * 0.86f * 255f);
                pixels[i + 2] = (byte)(shade * 255f);
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        return new Sprite("attend_disc", new Texture("attend_disc", size, size, pixels));
    });

    public static Sprite Sprite => disc.Value;
}
