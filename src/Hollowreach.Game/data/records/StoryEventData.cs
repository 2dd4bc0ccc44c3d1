using Hollowreach.Game.Data;

namespace CC;

/// <summary>A story event. No sheet fills such records at present, so their table stays empty.</summary>
public class StoryEventData
{
    public EventKey eKey;

    public List<EventTerms> listTerms = new();

    public List<EventCmd> listEventCmd = new();

    public StoryTalkKey eNextStoryTalk;

    /// <summary>The id part of its label.</summary>
    public string strDist = "";

    public string Dist => BData.GetStrings("STORYTALK_" + strDist);
}
