namespace CC;

/// <summary>An event command with its message. No table holds such records.</summary>
public class EventCmdData
{
    public EventCmd eCmdKey;

    public string strMsg = "";
}
