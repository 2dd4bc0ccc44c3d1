using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>A magic-stone row of the game-over screen: the stone and a count; it turns over when the count rises.</summary>
public sealed class ScrollItemMaseog : Behaviour
{
    public const string StoneSprite = "maseog", TurnedSprite = "maseog_b", TurnSound = "DropGems08_getMs";

    public Image? imgMaseog;
    public Text? textMaseog;
    public RectTransform? rt;
    public int nMaseogCnt;
    private SequenceHandle? crTurn;

    /// <summary>The row is turning over.</summary>
    public bool IsTurning { get; private set; }

    public void Init(int nMCnt, bool bOpen)
    {
        nMaseogCnt = nMCnt;
        if (imgMaseog is not null)
        {
            imgMaseog.Sprite = ResourceMgr.GetEtcSprite(StoneSprite);
        }
        if (textMaseog is not null)
        {
            textMaseog.Content = nMCnt.ToString("N0", NumberFormats.Game);
        }
        Node.SetActive(bOpen);
    }

    /// <summary>Turns the row once about its upright axis; past half a turn the stone shows its other face.</summary>
    public void GetAnimation(int nSpd)
    {
        StopSequence(crTurn);
        crTurn = StartSequence(Turn(nSpd));
    }

    private IEnumerator Turn(int nSpd)
    {
        IsTurning = true;
        if (imgMaseog is not null)
        {
            imgMaseog.Sprite = ResourceMgr.GetEtcSprite(StoneSprite);
        }
        var face = rt ?? Node.GetComponent<RectTransform>();
        bool turned = false;
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(t + (Time.UnscaledDeltaTime * 1.5f * nSpd), 1f);
            float angle = 360f * Easing.Evaluate(EaseType.InOutQuart, t);
            if (face is not null)
            {
                // A turn about the upright axis, drawn flat: the width follows the cosine of the angle.
                face.LocalScale = new Vector3(MathF.Cos(angle * MathF.PI / 180f), 1f, 1f);
            }
            if (!turned && t > 0.5f)
            {
                turned = true;
                if (imgMaseog is not null)
                {
                    imgMaseog.Sprite = ResourceMgr.GetEtcSprite(TurnedSprite);
                }
                UIMgr.PlaySoundOneShot(TurnSound, 0.15f);
            }
            yield return null;
        }
        if (face is not null)
        {
            face.LocalScale = Vector3.One;
        }
        IsTurning = false;
    }
}
