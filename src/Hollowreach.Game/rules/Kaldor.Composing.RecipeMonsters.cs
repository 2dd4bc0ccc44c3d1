using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Making a special monster from the monsters its recipe lists. The skills it inherits are drawn from a stream
// reseeded the same way every time, so a reload repeats them.
public static partial class Kaldor
{
    /// <summary>
    /// Makes the special monster <paramref name="sMain"/> from the materials for gold: it starts with its own
    /// skills and one learned skill of each material while it holds at most five, carries their whole experience
    /// and joins the roster as they leave it. With less gold than the price nothing happens.
    /// </summary>
    public static void MakeSpecialModiMonster(short sMain, List<PlayerMonsterData> listPlayetData)
    {
        // A unit without a definition faults before any gold is taken.
        UnitData unit = BData.GetUnit(sMain);
        if (!PayForSpecialMaking(ActionStoreKey.eMonModi, ValueKey.eStoreBuyMonModi))
        {
            return;
        }
        SetRandomSeed(RandomKey.eMonSpecialModiSkill, 0);
        long exp = 0;
        foreach (PlayerMonsterData material in listPlayetData)
        {
            exp += GetAccuMonExp(material);
        }
        var skills = new List<SkillKey>(unit.listStartSkill);
        foreach (PlayerMonsterData material in listPlayetData)
        {
            if (skills.Count > FedSkillLimit)
            {
                break;
            }
            List<SkillKey> gain = SkillsToPass(material, skills);
            if (gain.Count > 0)
            {
                skills.Add(gain[GetRandom(0, gain.Count)]);
            }
        }
        PlayerMonsterData made = GetNewPlayerMonsterData(sMain, 0, unit.byGrade, skills, -1, false, -1, 0, 1f, true);
        // The levels the day's experience gave stay; the experience itself becomes the materials'.
        made.nNewExp = exp;
        if (current.eBattleMode != BattleMode.eStory && CheckBuyRebirthStoreItem(ValueKey.eSpecialMonsterModiAlwaysUpgraded))
        {
            UpgradePlayerMonster(made);
        }
        AutoLevelUpMonster(made, true);
        CreateNewPlayerMonster(made, false);
        pageDefence? page = pageDefence.obj;
        if (page is not null)
        {
            page.bRefreshHaveUnitsSkill = true;
            page.RemovePagesAbove();
            page.ShowCombineMonsters(listPlayetData, made, true);
        }
        // The materials are used up whether or not the page shows it.
        foreach (long uid in listPlayetData.ConvertAll(m => m.uID))
        {
            RemovePlayerMonster(uid, false, false);
        }
        if (page is not null)
        {
            page.SetMessageBox(ItemType.eUnit, unit.strName, "change");
            page.RefreshDungeon(false);
            page.WaitAndSettingUIUnder(0f, 0.5f, 2.5f, 1f, false, UIActionType.eMonsterSet);
        }
        AddLog(LogKey.eSpecialModiMonOneGame, 1);
        listPlayetData.Clear();
    }
}
