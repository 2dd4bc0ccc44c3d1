/*
 * Drives a banner from InitAlert, which activates the node, fills in the texts and picture, may
 * arm the shake and restarts the Fade sequence. Fade holds the message, lowers the group's alpha
 * and deactivates the node again. Independently of that, Update jolts the group around
 * originPosition while shake_intensity is above 0.
 */
using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>The battle screen's alert banner: shows a message, may shake, holds 1.5 s and fades out in 0.25 s.</summary>
public sealed class AlertBox : Behaviour
{
    public Text? txtAlertMsg;
    public Text? txtAlertDesc;
    public CanvasGroup? cg;
    public Vector3 originPosition;
    public Image? backImage;
    public Sprite? defaultSprite;
    public Sprite? skillSprite;

    /// <summary>Template setting: the banner may shake.</summary>
    public bool isShaked;

    public float shake_decay = 0.01f;
    /// <summary>
    /// Works as a countdown, not as a strength: from 1, with a decay of 0.01 per frame, it lasts
    /// about 100 frames, while the jolts keep the size set by coef_shake_intensity.
    /// </summary>
    public float shake_intensity;
    public float coef_shake_intensity = 1f;
    public SequenceHandle? cr;

    private RectTransform? GroupRect => cg?.Node.GetComponent<RectTransform>();

    protected override void Awake()
    {
        if (GroupRect is { } rt)
        {
            originPosition = rt.LocalPosition;
        }
    }

    public void InitAlert(string Msg, string Desc, bool Shaking)
    {
        Node.SetActive(true);
        if (txtAlertMsg is not null)
        {
            txtAlertMsg.Content = Msg;
        }
        if (isShaked && Shaking)
        {
            shake_intensity = coef_shake_intensity;
        }
        if (txtAlertDesc is not null)
        {
            txtAlertDesc.Content = Desc;
        }
        if (backImage is not null)
        {
            backImage.Sprite = Shaking ? skillSprite : defaultSprite;
        }
        // An older Fade left running would dim the new message and deactivate the node too early.
        StopSequence(cr);
        cr = StartSequence(Fade());
    }

    public void Shake() => shake_intensity = coef_shake_intensity;

    protected override void Update()
    {
        if (GroupRect is not { } rt)
        {
            return;
        }
        if (shake_intensity > 0f)
        {
            rt.LocalPosition = originPosition + (GameRandom.InsideUnitSphere() * coef_shake_intensity);
            shake_intensity -= shake_decay;
        }
        else
        {
            // Written on every frame at rest, so moving the banner for good means changing
            // originPosition.
            rt.LocalPosition = originPosition;
        }
    }

    private IEnumerator Fade()
    {
        if (cg is not null)
        {
            cg.Alpha = 1f;
        }
        yield return Wait.Seconds(1.5f);
        float counter = 0f;
        while (true)
        {
            // Unscaled time keeps the fade at the same speed when game time is slowed or stopped.
            counter += 4f * Time.UnscaledDeltaTime;
            float alpha = 1f - counter;
            if (cg is not null)
            {
                cg.Alpha = alpha;
            }
            if (alpha <= 0f)
            {
                Node.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }
}
