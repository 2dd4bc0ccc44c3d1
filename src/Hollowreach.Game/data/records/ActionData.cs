using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A kind of task card of the task tree.</summary>
public class ActionData
{
    public TaskKey eKey;

    public TaskType eType;

    /// <summary>Weight of the kind in the task-tree draw.</summary>
    public int nRate;

    public string strName => BData.GetStrings("ACTION_" + eKey);

    public string strDesc => BData.GetStrings("ACTDSC_" + eKey);

    /// <summary>The card's picture in the general sprite set.</summary>
    public string SpriteName => "Action_" + eKey;

    /// <summary>The card's small picture in the general sprite set.</summary>
    public string SpriteMiniName => "Mini_" + eKey;

    /// <summary>The task card's picture.</summary>
    public Sprite? sprite => ResourceMgr.GetEtcSprite(SpriteName);

    /// <summary>The small card's picture.</summary>
    public Sprite? spriteMini => ResourceMgr.GetEtcSprite(SpriteMiniName);
}
