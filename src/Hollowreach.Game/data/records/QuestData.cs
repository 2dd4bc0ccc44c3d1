using Hollowreach.Game.Data;

namespace CC;

/// <summary>A quest of the account, in steps.</summary>
public class QuestData
{
    public QuestType eType;

    public QuestCategory eCategory;

    /// <summary>The difficulty from which the quest is open.</summary>
    public int nDifficult;

    /// <summary>Reserved; always 0.</summary>
    public int nStep;

    /// <summary>The target of each step.</summary>
    public List<int> listMax = new();

    /// <summary>The reward of each step.</summary>
    public List<int> listReward = new();

    /// <summary>The quest is listed.</summary>
    public bool isActive;

    public string strDesc => BData.GetStrings("QUEST_" + eType);
}
