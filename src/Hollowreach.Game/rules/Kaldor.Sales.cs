using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game;

// What the stores pay for monsters and equipment, what re-rolling skills costs and what an invasion costs. The
// sales change the roster and the gold only; the selling screen shows and saves.
public static partial class Kaldor
{
    /// <summary>The gold a monster sells for: five, five more per grade and a tenth per level; 0 for none.</summary>
    public static int GetMonsterSalePrice(PlayerMonsterData? data) =>
        data is null ? 0 : SalePrice(data.nLevel, data.byGrade);

    /// <summary>Sells the roster's monsters of these ids, skipping ids not in it, and pays for them; returns the gold paid.</summary>
    public static long MonsterSale(List<long> listUID)
    {
        if (listUID.Count == 0)
        {
            return 0;
        }
        long sum = 0;
        foreach (long uID in listUID)
        {
            if (GetPlayerMonster(uID) is { } monster)
            {
                sum += GetMonsterSalePrice(monster);
                RemovePlayerMonster(uID, false, false);
            }
        }
        nGold += sum;
        return sum;
    }

    /// <summary>The gold an item sells for: five, five more per grade of its piece and a tenth per skill; 0 for none.</summary>
    public static int GetEquipmentSalePrice(PlayerEquipmentData? data)
    {
        if (data is null)
        {
            return 0;
        }
        EquipmentData piece = BData.GetEquipment(data.sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), data.sID);
        return SalePrice(data.listSkill.Count, piece.byGrade);
    }

    /// <summary>Sells the item each of these monsters carries, skipping those without one; returns the gold paid.</summary>
    public static long EquipmentSale(List<PlayerMonsterData> listUID)
    {
        if (listUID.Count == 0)
        {
            return 0;
        }
        long sum = 0;
        foreach (PlayerMonsterData monster in listUID)
        {
            if (monster.listEquipment is { Count: > 0 } items)
            {
                sum += GetEquipmentSalePrice(items[0]);
                items.Clear();
            }
        }
        nGold += sum;
        return sum;
    }

    /// <summary>
    /// The price of changing <paramref name="nAddSkillCnt"/> skills at once: each re-roll made in this run adds five
    /// to every skill, and each further skill of the change five more than the one before.
    /// </summary>
    public static long GetChangeUnitSkillPrice(int nAddSkillCnt)
    {
        long c = GetInt(ValueKey.eChangeUnitSkill);
        long price = (5 * c) + 10;
        for (int i = 1; i < nAddSkillCnt; i++)
        {
            price += (5 * c) + (5 * i) + 10;
        }
        if (CheckPlayerWorld(WorldKey.eFortunetellerSale))
        {
            price = (long)MathF.Round((1f - GetWorldValue(WorldKey.eFortunetellerSale)) * price);
        }
        return price;
    }

    /// <summary>The cost of sending the monster on an invasion: its grade plus one, growing by a hundredth per level outside story mode.</summary>
    public static long GetUnitInvadeCost(PlayerMonsterData unitData)
    {
        int grade = unitData.byGrade + 1;
        if (current.eBattleMode == BattleMode.eStory)
        {
            return grade;
        }
        return (long)MathF.Round((1f + (0.01f * unitData.nLevel)) * grade);
    }

    // Five, five per grade and a tenth per level or skill, in single precision with halves to even.
    private static int SalePrice(int tenths, byte grade) => (int)MathF.Round((0.1f * tenths) + (5f * grade) + 5f);
}
