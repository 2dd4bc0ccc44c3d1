using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>An arrow that an animation stretches along one axis at a time.</summary>
public sealed class MoveArrow : Behaviour
{
    public RectTransform? rt;

    /// <summary>Sets the vertical scale, keeping the horizontal one.</summary>
    public void resizeHeight(float fRate)
    {
        if (rt is not null)
        {
            rt.LocalScale = rt.LocalScale with { Y = fRate };
        }
    }

    /// <summary>Sets the horizontal scale, keeping the vertical one.</summary>
    public void resizeWidth(float fRate)
    {
        if (rt is not null)
        {
            rt.LocalScale = rt.LocalScale with { X = fRate };
        }
    }

    protected override void Awake() => rt = Node.GetComponent<RectTransform>();
}
