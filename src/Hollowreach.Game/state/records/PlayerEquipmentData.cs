namespace CC;

/// <summary>An equipment piece a monster carries, with the skills it grants.</summary>
public sealed class PlayerEquipmentData
{
    public short sID;
    public List<SkillKey> listSkill = [];
}
