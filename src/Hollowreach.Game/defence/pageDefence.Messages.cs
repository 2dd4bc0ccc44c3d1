using CC;

namespace Hollowreach.Game.Defence;

// The dungeon scene's notification feed.
public sealed partial class pageDefence
{
    /// <summary>
    /// Posts a line to the notification feed. While no row of the feed is free the line waits in the shared queue,
    /// which the page empties into its rows when they are free again; the feed has no rows of its own yet, so every
    /// line waits there.
    /// </summary>
    public void SetMessageBox(ItemType eType, string strName, string strMessageType) =>
        Kaldor.listWaitMessage.Add(new MessageContent(eType, strName, strMessageType));
}
