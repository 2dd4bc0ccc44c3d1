using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A relic the demon king can hold.</summary>
public class RelicData
{
    public RelicKey eKey;

    /// <summary>First value and its growth per level of the demon king.</summary>
    public float fValue01;
    public float fV1Lv;

    public float fValue02;

    /// <summary>Growth of the second value; no rule uses it.</summary>
    public float fV2Lv;

    public byte byGrade;

    /// <summary>The demon king the relic belongs to; eNone for any.</summary>
    public MawangKey eMawang;

    public bool bLock;

    public bool bShowDic;

    /// <summary>The relic's top-bar entry shows a count.</summary>
    public bool bRepaet;

    /// <summary>The relic can be held several times and is drawn from the repeatable pool.</summary>
    public bool bLoop;

    /// <summary>Obtainable only through events.</summary>
    public bool bEvent;

    public string strName => BData.GetStrings("RELIC_" + eKey);

    public string strDesc => BData.GetStrings("RLCDSC_" + eKey);

    /// <summary>The name of the relic's icon in the relic icon set.</summary>
    public string SpriteName => eKey.ToString();

    public Sprite sprite => ResourceMgr.GetRelicSprite(SpriteName);
}
