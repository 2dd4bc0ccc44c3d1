namespace CC;

/// <summary>A story talk played: when it was first played, the chapters seen and whether it ran to its end.</summary>
public sealed class PlayerStoryTalk
{
    public StoryTalkKey eKey;
    public int nPlayDay;
    public List<string> listChapter = [];
    public bool bEnd;
}
