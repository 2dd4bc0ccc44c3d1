namespace CC;

/// <summary>One line waiting in the notification feed; never stored.</summary>
public sealed class MessageContent(ItemType eType, string strName, string strMessageType)
{
    public ItemType eType = eType;
    public string strName = strName;

    /// <summary>"get", "remove", "complete", "change", "fail", "gold", "soul" or "unlock": the row's caption and colour.</summary>
    public string strMessageType = strMessageType;
}
