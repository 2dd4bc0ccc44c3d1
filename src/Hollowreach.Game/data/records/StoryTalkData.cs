using Hollowreach.Game.Data;

namespace CC;

/// <summary>A dialogue scene of story mode, its script cut into named sections of commands.</summary>
public class StoryTalkData
{
    public StoryTalkKey eKey;

    /// <summary>The conditions under which the talk may start; one kind may carry several values, in sheet order.</summary>
    public Dictionary<EventTerms, List<string>> dictTerm = new();

    /// <summary>The script as the sheet writes it.</summary>
    public string strOriginal = "";

    /// <summary>The story unit of the talk's main character, shown in the story log.</summary>
    public short sMainChar;

    /// <summary>The talk's background picture, shown in the story log.</summary>
    public string strMainBG = "";

    /// <summary>The id part of the title text: the sheet's title without its spaces.</summary>
    public string strTitleOri = "";

    /// <summary>The talk starts by talking to a character in the lobby rather than on its own.</summary>
    public bool bTalk;

    /// <summary>The story unit to talk to when <see cref="bTalk"/> is set.</summary>
    public short sTalkUnit;

    /// <summary>Days the talk adds to story mode's day limit once cleared.</summary>
    public int nAddDay;

    /// <summary>Monsters the talk adds to story mode's carry-over limit once cleared.</summary>
    public int nAddMonsterSucc;

    /// <summary>The talk takes part in the automatic check that picks the next talk to start.</summary>
    public bool bAutoChk;

    /// <summary>The script's sections by upper-case name; the lines before the first chapter are under "".</summary>
    public Dictionary<string, List<StoryTalkDialogue>> dictSToryDialogue = new();

    public string strTitle => BData.GetStrings("STORYTALK_" + strTitleOri);
}
