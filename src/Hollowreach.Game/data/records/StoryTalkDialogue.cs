namespace CC;

/// <summary>One command of a talk's script.</summary>
public class StoryTalkDialogue
{
    public StoryCmd eCmd;

    /// <summary>The argument as written; empty when the command has none.</summary>
    public string strValue = "";
}
