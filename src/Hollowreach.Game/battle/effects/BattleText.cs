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

    /// <summary>How many times its size a text starts at, shrinking to its size over the first three quarters of the show.</summary>
    public const float StartScale = 4f;

    /// <summary>The point the show was asked for, before it was moved clear of texts already rising there.</summary>
    public Vector2 vAnchor;

    /// <summary>The largest this show may grow: the whole start scale, except for a skill's name, which is wide.</summary>
    public float fMaxScale = StartScale;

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

    /// <summary>The scale of a show at progress <paramref name="t"/>: four times large at first, down to its size at three quarters, never above the cap.</summary>
    public static float ScaleAt(float t, float maxScale) => MathF.Min(MathF.Max(1f, StartScale - (StartScale * t)), MathF.Max(1f, maxScale));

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
        float start = ScaleAt(0f, fMaxScale);
        tr.LocalScale = new Vector3(start, start, 1f);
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
        float scale = ScaleAt(fShowTime, fMaxScale);
        tr.LocalScale = new Vector3(scale, scale, 1f);
        if (fShowTime >= 1f)
        {
            crShow = false;
            Node.SetActive(false);
        }
    }
}
