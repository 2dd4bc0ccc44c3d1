using System.Collections;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>Destroys its object a number of seconds (game time) after it starts; 0 means never.</summary>
public sealed class SelfDestruct : Behaviour
{
    public float selfdestruct_in = 4f;

    protected override void Start()
    {
        if (selfdestruct_in != 0f)
        {
            StartSequence(DestroyLater());
        }
    }

    private IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(selfdestruct_in);
        Node.Destroy();
    }
}
