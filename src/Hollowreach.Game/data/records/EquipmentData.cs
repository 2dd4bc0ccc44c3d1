using System.Globalization;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A kind of equipment a monster can wear.</summary>
public class EquipmentData
{
    public short sID;

    /// <summary>The name of the equipment's icon in the equipment icon set.</summary>
    public string strIcon = "";

    // Stat bonuses.
    public float fHP;
    public float fAttack;
    public float fDefence;

    /// <summary>The skills a new piece may carry; empty when it carries none or draws from every skill.</summary>
    public List<SkillKey> listSkill = new();

    /// <summary>A new piece's skill is drawn from every unlocked skill any unit may have.</summary>
    public bool bRandomSkill;

    public byte byGrade;

    /// <summary>The monster the equipment comes from.</summary>
    public short sOriginMonID;

    public bool bLock;

    public bool bShowDic;

    /// <summary>Obtainable only through events.</summary>
    public bool bEvent;

    public string strName => BData.GetStrings("EQUIP_" + sID.ToString(CultureInfo.InvariantCulture));

    public string SpriteName => strIcon;

    public Sprite sprite => ResourceMgr.GetEquipment(SpriteName);

    /// <summary>
    /// The skill a new piece gets: one drawn from <see cref="listSkill"/>, or from every unlocked skill any unit may
    /// have when <see cref="bRandomSkill"/> is set; -1 (no skill) when the pool is empty. Each read draws anew.
    /// </summary>
    public SkillKey skill => DrawSkill(bRandomSkill ? BData.GetSkillByUnitType([], false, false) : listSkill);

    /// <summary>
    /// One skill of <paramref name="pool"/>, each equally likely, or -1 (no skill) for an empty pool. The index
    /// comes from the shared generator, so a new piece's skill repeats with the run's random stream; an empty pool
    /// draws nothing.
    /// </summary>
    public static SkillKey DrawSkill(IList<SkillKey> pool) =>
        pool.Count == 0 ? SkillKey.eNone : pool[GameRandom.Shared.Range(0, pool.Count)];
}
