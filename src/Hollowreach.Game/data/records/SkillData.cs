using Hollowreach.Game.Data;

namespace CC;

/// <summary>A unit skill.</summary>
public class SkillData
{
    public SkillKey eID;

    /// <summary>Who may have the skill; eAll means any unit.</summary>
    public UnitType eUnit;

    /// <summary>When the skill acts.</summary>
    public SkillType eType;

    public TargetFindType eTarget;

    /// <summary>Monsters can learn it (listed as learnable only when also unlocked and meant for monsters).</summary>
    public bool bLearnable;

    public bool bLearnableHero;

    public int nGrade;

    /// <summary>Charge needed before it fires.</summary>
    public int nCharge;

    /// <summary>Repetitions, at least 1.</summary>
    public int nRepeat;

    /// <summary>Follows from the target kind.</summary>
    public int nCooldown;

    public float fDamage;
    public float fHeal;
    public float fAtkFac;
    public float fValueAtk;

    /// <summary>First value; the description adds its level factor when that is above 0.</summary>
    public float fValue01;
    public float fV1LvFac;
    public float fValue02;

    // Buffs the skill applies, as parallel arrays. The attack factors stay absent when the skill has no buffs.
    public BuffKey[] arrBuffKey = [];
    public int[] arrBuffValue = [];
    public float[]? arrBuffAtkFac;

    // Buffs the owner gets when set up for battle, the same way.
    public BuffKey[] arrStartBuffKey = [];
    public int[] arrStartBuffValue = [];
    public float[]? arrStartBuffAtkFac;

    public List<BuffKey> listRemoveBuff = new();

    public List<BuffKey> listImmuneBuff = new();

    /// <summary>Sound clip; empty for none.</summary>
    public string strSound = "";

    /// <summary>Effect; empty for none.</summary>
    public string strEffect = "";

    public bool bLock;

    public string strName => BData.GetStrings(NameId());

    // A skill's name is looked up on every action it shows: its string id is built once per key, not each time.
    private (SkillKey Key, string? Id) nameId;

    private string NameId()
    {
        if (nameId.Id is null || nameId.Key != eID)
        {
            nameId = (eID, "SKILL_" + eID);
        }
        return nameId.Id;
    }

    public string strDesc => BData.GetStrings("SKLDSC_" + eID);

    /// <summary>The cool-down that goes with a target kind: wide targets wait longer.</summary>
    public static int CooldownOf(TargetFindType eTarget) => eTarget switch
    {
        TargetFindType.eAllAllies or TargetFindType.eAllEnemies => 4,
        TargetFindType.eDungeonEnemies or TargetFindType.eDungeonAllies => 8,
        TargetFindType.eBattleHero or TargetFindType.eNearEnemies or TargetFindType.eNearAllies => 6,
        _ => 2,
    };
}
