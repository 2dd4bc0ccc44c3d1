/*
 * Carries out the firing of a function room or shrine, called from Activate. The own effect runs
 * first and the targets are picked only after it, so they are the units as that effect left them.
 * Points for research and the lab build up in Kaldor over many firings, while gold goes to the
 * defence page. The prison work can fire neighbouring rooms, and that chain may come back to this
 * one.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// Function rooms and shrines: first the room key's own effect (research, gold, the lab, the prison work), which the
// player's rooms keep to themselves while he invades, then the heal or purify and the room buffs on the targets.
public partial class Room
{
    public const int ResearchPoints = 200, SecretLabPoints = 300, ExtractPoints = 100;

    private void ActivateFunction(Unit unit, RoomData def)
    {
        if (!Kaldor.isInvade)
        {
            OwnEffect();
        }
        using PooledCopy<Unit> targets = BuffTargets(unit, def);
        foreach (Unit target in targets.Items)
        {
            if (eRoom is RoomKey.eHeal or RoomKey.ePurify)
            {
                // The heal is a share of the lost health: with 1000 maximum, 400 current and
                // fValue1 at 0.5 it gives 300, and at full health 0.
                pageDefence.obj?.OnUnitHeal(target, (target.fFixMaxHP - target.fCurrentHP) * fValue1, null, SkillKey.eNone);
                if (eRoom == RoomKey.eHeal)
                {
                    target.AddBuff(BuffKey.eRegen, target.fFixMaxHP * fValue2, false, false);
                }
                else
                {
                    // Debuffs go before GiveRoomBuffs below, so whatever that call adds is not
                    // wiped by this step.
                    target.RemoveDebuffAll();
                }
            }
            GiveRoomBuffs(target, def);
        }
    }

    private void OwnEffect()
    {
        pageDefence? page = pageDefence.obj;
        switch (eRoom)
        {
            case RoomKey.eResearch:
                // Halves round to the even number, so 2.5 adds 2 points and 3.5 adds 4; the lab
                // below rounds up instead.
                Kaldor.AddInt(ValueKey.eResearch, (int)Math.Round(fValue1, MidpointRounding.ToEven));
                if (SpendPoints(ValueKey.eResearch, ResearchPoints))
                {
                    listResearchMonster = [.. OwnedMonsters(page).Where(m => m.byGrade < 4)];
                    ImproveOne(listResearchMonster, m => m.byGrade++);
                }
                break;
            case RoomKey.eMagicGear:
            case RoomKey.eMeatWagon:
                GainGold(page, (long)Math.Ceiling(fValue1));
                break;
            case RoomKey.eSecretLab:
                Kaldor.AddInt(ValueKey.eSecretLab, (int)Math.Ceiling(fValue1));
                if (SpendPoints(ValueKey.eSecretLab, SecretLabPoints))
                {
                    ImproveOne([.. OwnedMonsters(page).Where(m => m.byGrade <= Kaldor.nMaxGrade - 1 || m.isUpgradable)], m =>
                    {
                        // Both answers are taken before either change, so the raised grade cannot
                        // alter whether the upgrade follows; a monster meeting both gets both.
                        bool below = m.byGrade < Kaldor.nMaxGrade, upgradable = m.isUpgradable;
                        if (below)
                        {
                            m.byGrade++;
                        }
                        if (upgradable)
                        {
                            Kaldor.UpgradePlayerMonster(m);
                        }
                    });
                }
                break;
            case RoomKey.ePrisonWork3:
                GainGold(page, (long)Math.Ceiling(Kaldor.current.dictPrisoner.Count * fValue2));
                ForceAdjacentRooms(page);
                break;
        }
    }

    private static List<PlayerMonsterData> OwnedMonsters(pageDefence? page) => page?.listCurrentSaveUnit ?? [];

    // At the threshold the points are spent, whether or not a monster is there to gain from them.
    private static bool SpendPoints(ValueKey key, int threshold)
    {
        // One call spends one threshold and keeps the rest: 430 research points against 200 leave
        // 230, and the next 200 go at the next firing.
        if (Kaldor.GetInt(key) < threshold)
        {
            return false;
        }
        Kaldor.AddInt(key, -threshold);
        return true;
    }

    // One candidate picked at random is changed, and the change shown from a copy taken before it.
    private static void ImproveOne(List<PlayerMonsterData> candidates, Action<PlayerMonsterData> change)
    {
        if (candidates.Count == 0)
        {
            return;
        }
        PlayerMonsterData picked = candidates[Kaldor.GetRandom(0, candidates.Count)];
        // The change edits the picked record itself, so the copy must come first for the display
        // to have the old values.
        PlayerMonsterData before = picked.copy;
        change(picked);
        pageDefence.obj?.ShowChangeMonster(before, picked);
    }

    private void GainGold(pageDefence? page, long gold)
    {
        if (page is null)
        {
            return;
        }
        page.nBattleGold += gold;
        page.ShowBattleGoldGet((int)gold, vRoomPos);
    }

    private void ForceAdjacentRooms(pageDefence? page)
    {
        if (page is null || scArea is not { } cell)
        {
            return;
        }
        listAdjacentRoom = [.. page.GetAdjacentRoom(cell.uAreaUID)];
        // A forced neighbour of the same kind can force this room back and replace
        // listAdjacentRoom during the walk, so a copy is walked; bForcedActivating in
        // ForceActiveRoom ends such a chain.
        using (PooledCopy<Room> snapshot = new(listAdjacentRoom))
        {
            foreach (Room room in snapshot.Items)
            {
                if (room.bActiveType)
                {
                    room.ForceActiveRoom();
                }
            }
        }
    }
}
