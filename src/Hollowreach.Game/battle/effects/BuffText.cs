using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One floating buff icon with its "+" or "-" mark: it rises, then fades out in a tenth of a second and hides, which
/// hands it back to the page's pool.
/// </summary>
public sealed class BuffText : Behaviour
{
    private static readonly Color MarkGreen = new(0f, 1f, 0f);
    private static readonly Color MarkRed = new(1f, 0f, 0f);

    public SpriteRenderer? spBuff;
    public WorldText? textBuffCnt;
    public Vector3 vDefPos;
    public float fMoveY = 70f;

    /// <summary>A show is running.</summary>
    public bool crShow;

    /// <summary>Progress of the current phase, 0 to 1; the rise comes first, then the fade.</summary>
    public float fShowTime;

    public bool bFading;

    /// <summary>Shows the buff's icon rising from a little left of the point.</summary>
    public void SetBuffText(BuffKey eKey, bool bPlus, int nCnt, Vector3 vPos)
    {
        _ = nCnt;
        vDefPos = vPos - new Vector3(8f, 0f, 0f);
        fMoveY = Kaldor.GetRandom(80, 120);
        if (textBuffCnt is not null)
        {
            textBuffCnt.SortingOrder = BattleText.SortingOrder;
            textBuffCnt.Text = bPlus ? "+" : "-";
            textBuffCnt.Color = bPlus ? MarkGreen : MarkRed;
        }
        if (spBuff is not null)
        {
            spBuff.Sprite = BData.GetBuff(eKey).icon;
            spBuff.Color = spBuff.Color.WithAlpha(1f);
        }
        Node.SetActive(true);
        fShowTime = 0f;
        bFading = false;
        crShow = true;
        Transform.Of(Node).Position = new Vector3(vDefPos.X, vDefPos.Y, 0f);
    }

    protected override void Update()
    {
        if (!crShow)
        {
            return;
        }
        float dt = Time.DeltaTime;
        if (!bFading)
        {
            fShowTime = Math.Clamp(fShowTime + (dt * (5f - (4f * fShowTime))), 0f, 1f);
            Transform.Of(Node).Position = new Vector3(vDefPos.X, vDefPos.Y + (fMoveY * fShowTime), 0f);
            if (fShowTime >= 1f)
            {
                bFading = true;
                fShowTime = 0f;
            }
            return;
        }
        fShowTime = Math.Clamp(fShowTime + (10f * dt), 0f, 1f);
        float alpha = 1f - fShowTime;
        if (spBuff is not null)
        {
            spBuff.Color = spBuff.Color.WithAlpha(alpha);
        }
        if (textBuffCnt is not null)
        {
            textBuffCnt.Color = textBuffCnt.Color.WithAlpha(alpha);
        }
        if (fShowTime >= 1f)
        {
            crShow = false;
            Node.SetActive(false);
        }
    }
}
