using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Game.Battle;

/// <summary>The cell's build marker: it pulses with the page's card-click phase while it is shown.</summary>
public sealed class BuildChk : Behaviour
{
    public static readonly Color Red = new(0.44f, 0f, 0f);
    public static readonly Color Green = new(0f, 0.3f, 0.13f);

    /// <summary>How far the pulse swells above the base scale.</summary>
    public const float PulseAmount = 0.15f;

    public Vector2 vBuildChkScale = Vector2.One;

    /// <summary>Stores the base scale and applies it.</summary>
    public void Init(Vector2 vSize)
    {
        vBuildChkScale = vSize;
        Transform.Of(Node).LocalScale = new Vector3(vSize, 1f);
    }

    /// <summary>The marker's scale at a pulse phase.</summary>
    public static Vector2 PulseScale(Vector2 baseScale, float phase) =>
        baseScale * (1f + (PulseAmount * MathF.Sin(MathF.PI * phase)));

    /// <summary>Shows or hides the marker; a hidden marker does not pulse.</summary>
    public void SetShown(bool bShown) => Node.SetActive(bShown);

    public bool isShown => IsAlive && Node.ActiveSelf;

    // The pulse runs only while the marker's node is active, so hiding it stops the pulse.
    protected override void Update() =>
        Transform.Of(Node).LocalScale = new Vector3(PulseScale(vBuildChkScale, Kaldor.fCardClickTime), 1f);
}
