using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One floating battle text: it starts four times its size at its point, rises and drifts on battle time (so it freezes
/// with the battle), and hides itself at the end, which hands it back to the page's pool.
/// </summary>
public sealed class BattleText : Behaviour
{
    /// <summary>Above every unit.</summary>
    public const int SortingOrder = 10000;

    /// <summary>How far above the given point the rise starts.</summary>
    public const float Lift = 16f;

    public WorldText? damageTxt;
    public Vector2 vOriPos;
    public Vector2 vDiffPos;
    public float fMoveX = 32f, fMoveY = 32f;

    /// <summary>A show is running.</summary>
    public bool crShow;

    /// <summary>Progress of the show, 0 to 1.</summary>
    public float fShowTime;

    /// <summary>Shows the text at the point, drifting by (fMoveX, fMoveY) over the show; a running show starts again.</summary>
    public void SetUnitText(string strText, Vector3 vPos, Color clText, float fMoveX, float fMoveY)
    {
        damageTxt?.Text = strText;
        Show(vPos, clText, fMoveX, fMoveY);
    }

    /// <summary>As the string form, with characters written into a buffer the caller keeps (a damage number).</summary>
    public void SetUnitText(ReadOnlySpan<char> text, Vector3 vPos, Color clText, float fMoveX, float fMoveY)
    {
        damageTxt?.SetCharacters(text);
        Show(vPos, clText, fMoveX, fMoveY);
    }

    private void Show(Vector3 vPos, Color clText, float fMoveX, float fMoveY)
    {
        var tr = Transform.Of(Node);
        tr.Position = new Vector3(vPos.X, vPos.Y, 0f);
        vOriPos = new Vector2(vPos.X, vPos.Y + Lift);
        if (damageTxt is not null)
        {
            damageTxt.SortingOrder = SortingOrder;
            damageTxt.Color = clText;
        }
        this.fMoveX = fMoveX;
        this.fMoveY = fMoveY;
        vDiffPos = Vector2.Zero;
        Node.SetActive(true);
        fShowTime = 0f;
        tr.LocalScale = new Vector3(4f, 4f, 1f);
        crShow = true;
    }

    protected override void Update()
    {
        if (!crShow)
        {
            return;
        }
        // The rate falls as the text goes, so it slows to a stop: one show is ln 6 / 3 seconds long.
        fShowTime = Math.Clamp(fShowTime + (Time.DeltaTime * (3.6f - (3f * fShowTime))), 0f, 1f);
        vDiffPos = new Vector2(fMoveX * fShowTime, fMoveY * fShowTime);
        var tr = Transform.Of(Node);
        Vector2 at = vOriPos + vDiffPos;
        tr.Position = new Vector3(at.X, at.Y, 0f);
        float scale = MathF.Max(1f, 4f - (4f * fShowTime));
        tr.LocalScale = new Vector3(scale, scale, 1f);
        if (fShowTime >= 1f)
        {
            crShow = false;
            Node.SetActive(false);
        }
    }
}
