using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Feeding one monster into another, or into the demon king. The previews work on copies and reseed their stream
// by the monster concerned, so the screen's preview and the merge itself come out the same, also after a reload.
public static partial class Kaldor
{
    /// <summary>A monster that already holds more skills than this gains none by being fed.</summary>
    private const int FedSkillLimit = 4;

    /// <summary>
    /// What the base would become by taking in the other monster of the pair: a copy of the base, UID and all,
    /// with the other's experience and perhaps one of its learned skills. Only computes; the roster is untouched.
    /// </summary>
    public static PlayerMonsterData UnitNewCompose(PlayerMonsterData dataStan, IReadOnlyList<PlayerMonsterData> listMaterial)
    {
        PlayerMonsterData low = listMaterial[0], high = listMaterial[1];
        if (high.uID < low.uID)
        {
            (low, high) = (high, low);
        }
        PlayerMonsterData other = low.uID == dataStan.uID ? high : low;
        SetRandomSeed(RandomKey.eComposeUnit, unchecked((int)dataStan.uID));
        PlayerMonsterData copy = dataStan.copy;
        float exp = fUnitComposeExp * GetAccuMonExp(other);
        AddExpPlayerMonster(copy, (long)exp);
        AutoLevelUpMonster(copy, true);
        if (copy.listSkill.Count > FedSkillLimit)
        {
            return copy;
        }
        List<SkillKey> gain = SkillsToPass(other, copy.listSkill);
        if (gain.Count > 0)
        {
            copy.listSkill.Add(gain[GetRandom(0, gain.Count)]);
        }
        return copy;
    }

    /// <summary>
    /// What the demon king's record would become by taking in the monster: a copy with its experience, levelled
    /// without learning, and perhaps one of its learned skills; none for none. The save's record is untouched.
    /// </summary>
    public static PlayerMonsterData? SimulateMWCompose(PlayerMonsterData? dataMaterial)
    {
        if (dataMaterial is null)
        {
            return null;
        }
        PlayerMonsterData king = current.dataMW ?? throw new InvalidOperationException("the run has no demon king to feed a monster to");
        PlayerMonsterData copy = king.copy;
        float exp = fMWComposeExp * GetAccuMonExp(dataMaterial);
        AddExpPlayerMonster(copy, (long)exp);
        AutoLevelUpMonster(copy, false);
        if (copy.listSkill.Count > FedSkillLimit)
        {
            return copy;
        }
        // A skill the material holds twice is still one candidate for him.
        List<SkillKey> gain = SkillsToPass(dataMaterial, copy.listSkill).Distinct().ToList();
        SetRandomSeed(RandomKey.eComposeMW, unchecked((int)dataMaterial.uID));
        if (gain.Count > 0)
        {
            copy.listSkill.Add(gain[GetRandom(0, gain.Count)]);
        }
        return copy;
    }

    /// <summary>
    /// Feeds the first monster of the list to the demon king: his record becomes the preview's, the run-long bonus
    /// share grows while below its cap, and the listed monsters leave the roster.
    /// </summary>
    public static void MWCompose(List<PlayerMonsterData> listUnits)
    {
        pageDefence.obj?.goMWComposeConfirm?.SetActive(false);
        PlayerMonsterData material = listUnits[0];
        long materialUID = material.uID;
        PlayerMonsterData? before = current.dataMW?.copy;
        current.dataMW = SimulateMWCompose(material);
        if (GetInt(ValueKey.eMWBonusComposeCount) < nMWComposeBonusCount)
        {
            AddInt(ValueKey.eMWBonusComposeCount, 1);
            float share = 0.005f + 0.001f * material.byGrade;
            AddFloat(ValueKey.eMWComposeBonusStat, share);
        }
        foreach (long uid in listUnits.ConvertAll(m => m.uID))
        {
            RemovePlayerMonster(uid, false, true);
        }
        current.listMWRein.Add(materialUID);
        if (pageDefence.obj is { } page && before is not null && current.dataMW is { } after)
        {
            page.ShowCombineMonsters([material, before], after);
        }
        SetQuestFail(QuestType.eNoMWUpgradeSurvival);
        listUnits.Clear();
    }

    // The material's learned skills that the receiver lacks, in the material's order, the run's excluded skills left
    // out; a skill the material holds twice stands twice, so it is twice as likely to pass.
    private static List<SkillKey> SkillsToPass(PlayerMonsterData material, List<SkillKey> held)
    {
        List<SkillKey> gain = LearnedSkills(material);
        gain.RemoveAll(held.Contains);
        return gain;
    }
}
