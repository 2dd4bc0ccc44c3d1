using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>A message box of the dungeon screen that hides itself after 5 s of game time.</summary>
public sealed class GameMsgBox : Behaviour
{
    public const float ShowSeconds = 5f;

    public Text? Msg;
    public float fTime;

    public void InitMsg(string strMsg)
    {
        if (Msg is not null)
        {
            Msg.Content = strMsg;
        }
        fTime = 0f;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        fTime += Time.DeltaTime;
        if (fTime >= ShowSeconds)
        {
            Node.SetActive(false);
        }
    }
}
