using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>A button that an animation of its template nudges aside and back with an elastic swing.</summary>
public sealed class MoveButton2 : Behaviour
{
    public bool leftDirection = true;
    public float distance = 20f;
    public float fDirection = 1f;
    public float fX;
    public float fY;
    public float fRate;
    public RectTransform? rt;

    /// <summary>Places the button <paramref name="fTime"/> (0 to 1) along its swing.</summary>
    public void MoveUpdate(float fTime)
    {
        fRate = Easing.Evaluate(EaseType.OutElastic, fTime);
        if (rt is not null)
        {
            rt.AnchoredPosition = new Vector2(fX + (fRate * distance * fDirection), fY);
        }
    }

    /// <summary>Puts the button back at its resting place.</summary>
    public void ResetMove()
    {
        if (rt is not null)
        {
            rt.AnchoredPosition = new Vector2(fX, fY);
        }
    }

    protected override void Awake()
    {
        rt = Node.GetComponent<RectTransform>();
        if (rt is not null)
        {
            (fX, fY) = (rt.AnchoredPosition.X, rt.AnchoredPosition.Y);
        }
        if (leftDirection)
        {
            fDirection = -1f;
        }
    }
}
