using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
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

    /// <summary>The power can be cast with the mana the demon king has now.</summary>
    public bool isUsable => Kaldor.fMana >= nPowerCost;

    /// <summary>The colour of the demon king who owns the power.</summary>
    public Color coFrame => BData.GetMWColor(BData.GetPower(eID).sUserID);

    /// <summary>Shows a power without casting it: icon, cost and owner's colour, no cost badge or automatic mark.</summary>
    public void InitView(PowerKey eID, bool bLock, bool bClick)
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
