using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One demon-king power button: the battle panel's power bar uses it, and so do the screens that only show a
/// power (the title's demon-king choice among them).
/// </summary>
public sealed class PowerElt : Behaviour
{
    public PowerKey eID;
    public Image? imgPower, imgFrame, imgLock;
    public Text? textMana;
    public RectTransform? rtAuto;
    public Node? goMana;
    public Button? bt;

    /// <summary>The current mana cost; 1 until a power is set.</summary>
    public int nPowerCost = 1;
    public SequenceHandle? crAuto, cr;
    public Vector3 initScale = Vector3.One;

    /// <summary>Speed of the highlight pulse, per second of real time.</summary>
    public float showAniTime = 20f;

    // The button's own scale, which the pulse plays on.
    private Vector3 Scale
    {
        get => Node.GetComponent<RectTransform>()?.LocalScale ?? Vector3.One;
        set
        {
            if (Node.GetComponent<RectTransform>() is { } rt)
            {
                rt.LocalScale = value;
            }
        }
    }

    /// <summary>The power can be cast with the mana the demon king has now.</summary>
    public bool isUsable => Kaldor.fMana >= nPowerCost;

    /// <summary>The colour of the demon king who owns the power.</summary>
    public Color coFrame => BData.GetMWColor(BData.GetPower(eID).sUserID);

    /// <summary>Sets the bar's button to a power; <paramref name="bLock"/> is true when the power is usable.</summary>
    public void SetPower(PowerKey eID, bool bRefreshCost, bool bLock)
    {
        ShowPower(eID);
        rtAuto?.Node.SetActive(false);
        if (bt is not null)
        {
            bt.Interactable = bLock;
        }
        goMana?.SetActive(true);
        imgLock?.Node.SetActive(!bLock);
        initScale = Scale;
        if (bRefreshCost)
        {
            RefreshManaCost();
        }
        Node.SetActive(true);
    }

    /// <summary>White while the mana covers the cost; a red cost and a grey icon otherwise.</summary>
    public void RefreshManaCost()
    {
        bool usable = isUsable;
        if (textMana is not null)
        {
            textMana.Color = usable ? Color.White : Color.Red;
        }
        if (imgPower is not null)
        {
            imgPower.Color = usable ? Color.White : Color.Gray;
        }
    }

    /// <summary>The button's click: casts the power and, with the automatic power on, makes it the automatic one.</summary>
    public void OnClick()
    {
        if (Kaldor.isInvade || pageDefence.obj is not { } page)
        {
            return;
        }
        page.OnActivePower(eID, null);
        if (page.bMWAutoAtk)
        {
            page.RefreshPowerAuto(eID);
        }
    }

    /// <summary>Shows the spinning automatic mark on this button, or hides it.</summary>
    public void SetAuto(bool bAct)
    {
        StopSequence(crAuto);
        crAuto = null;
        if (rtAuto is null)
        {
            return;
        }
        bool show = bAct && pageDefence.obj is { bMWAutoAtk: true };
        rtAuto.Node.SetActive(show);
        if (Node.ActiveInHierarchy)
        {
            crAuto = StartSequence(Spin(rtAuto));
        }
    }

    // One clockwise turn every two seconds of real time, without end.
    private static IEnumerator Spin(RectTransform mark)
    {
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (0.5f * Time.UnscaledDeltaTime), 1f);
            mark.LocalEulerAngles = mark.LocalEulerAngles with { Z = -360f * t };
            if (t >= 1f)
            {
                t = 0f;
            }
            yield return null;
        }
    }

    /// <summary>A short pulse of the button after its power was cast; false puts the scale back.</summary>
    public void SetHighlight(bool bEnable)
    {
        StopSequence(cr);
        cr = null;
        if (!bEnable)
        {
            Scale = Vector3.One;
            return;
        }
        if (Node.ActiveInHierarchy)
        {
            cr = StartSequence(Pulse());
        }
    }

    private IEnumerator Pulse()
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + (Time.UnscaledDeltaTime * showAniTime));
            Scale = initScale * (1f + (0.1f * Easing.EvaluateUnclamped(EaseType.InOutBack, t)));
            yield return null;
        }
        Scale = initScale;
    }

    // A hidden or disabled button keeps neither its spin nor its pulse running.
    protected override void OnDisable()
    {
        StopSequence(crAuto);
        StopSequence(cr);
        crAuto = null;
        cr = null;
        base.OnDisable();
    }

    /// <summary>The icon of a power button: inset in the button's frame, letting taps through to the button.</summary>
    public static Image IconOf(Node button, float fInset)
    {
        var icon = RectTransform.Create("imgPower", button);
        icon.Stretch();
        icon.OffsetMin = new Vector2(fInset, fInset);
        icon.OffsetMax = new Vector2(-fInset, -fInset);
        return icon.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
    }

    // The icon, the owner's colour and the cost, shared by the bar's button and a view of a power.
    private void ShowPower(PowerKey eID)
    {
        this.eID = eID;
        if (imgPower is not null)
        {
            imgPower.Sprite = BData.GetPower(eID).sprite;
        }
        if (imgFrame is not null)
        {
            imgFrame.Color = coFrame;
        }
        nPowerCost = Kaldor.GetPowerCost(eID);
        if (textMana is not null)
        {
            textMana.Content = nPowerCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows a power without casting it: icon, cost and owner's colour, no cost badge or automatic mark.</summary>
    public void InitView(PowerKey eID, bool bLock, bool bClick)
    {
        ShowPower(eID);
        goMana?.SetActive(false);
        rtAuto?.Node.SetActive(false);
        imgLock?.Node.SetActive(bLock);
        if (bt is not null)
        {
            bt.Interactable = bClick;
        }
        Node.SetActive(true);
    }
}
