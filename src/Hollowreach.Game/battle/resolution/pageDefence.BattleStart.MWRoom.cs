using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// An invader reached the demon king's room: its entry buffs, and, in a defence, everything the relics, traits,
// blessings and difficulty make of it. Each entry costs a share of the battle's gold.
public sealed partial class pageDefence
{
    // A fixed table, never changed at run time: the demon king's traits that answer an invader at his room, in
    // their order, and whether the invader (true) or the demon king (false) receives the buff.
    private static readonly (MWRebirthKey Trait, bool OnInvader, BuffKey Buff)[] arrMWRoomTrait =
    [
        (MWRebirthKey.eRebeccaMWRoomFear, true, BuffKey.eFear),
        (MWRebirthKey.eEmmaMWRoomStun, true, BuffKey.eStun),
        (MWRebirthKey.eViperMWRoomStiff, true, BuffKey.eStiff),
        (MWRebirthKey.eIreaMWRoomBlind, true, BuffKey.eBlind),
        (MWRebirthKey.eLilithMWRoomCharm, false, BuffKey.eMirror),
        (MWRebirthKey.eElizabethMWRoomVamp, false, BuffKey.eBloodlust),
        (MWRebirthKey.eTaniaMWRoomHaste, false, BuffKey.eHaste),
        (MWRebirthKey.eFlorialMWRoomSeed, false, BuffKey.eSeed),
        (MWRebirthKey.eMaryelleMWRoomEvade, false, BuffKey.eEvade),
    ];

    /// <summary>An invader entered the demon king's room; a unit of the defending side changes nothing.</summary>
    public void OnMWRoomEnter(Unit unit, Room room)
    {
        if (!unit.isInvader)
        {
            return;
        }
        if (unit.CheckSkill(SkillKey.eHolyWeapon))
        {
            unit.AddBuff(SkillKey.eHolyWeapon, unit);
        }
        unit.AddBuff(Kaldor.dictInvaderBuffWhenMWRoomEnter);
        if (Kaldor.isInvade)
        {
            CheckBattleOver();
            return;
        }
        Unit? king = MWUnit is { IsAlive: true, isDead: false } mw ? mw : null;
        if (king is not null)
        {
            bMWRoomEnter = true;
        }
        if (unit.CheckSkill(SkillKey.eLightBringer))
        {
            float f = unit.GetSkillValue01(SkillKey.eLightBringer);
            using (PooledCopy<Unit> snapshot = new(room.listBeDefenceUnit))
            {
                foreach (Unit defender in snapshot.Items)
                {
                    if (defender.IsAlive && defender.Node.ActiveSelf && !defender.isDead)
                    {
                        defender.RemoveBuffAll();
                        defender.SetDamage(defender.fUnitHP * f, true, DamageSource.eSkill, unit);
                    }
                }
            }
        }
        if (Kaldor.CheckRelic(RelicKey.eCharmMawangRoom))
        {
            unit.AddBuff(BuffKey.eCharm, Kaldor.GetRelicValue01(RelicKey.eCharmMawangRoom), false, false);
        }
        if (Kaldor.nCurseAllHeroOnMWRoomEnter > 0)
        {
            using (PooledCopy<Unit> snapshot = new(listAllEnemy))
            {
                foreach (Unit enemy in snapshot.Items)
                {
                    enemy.AddBuff(BuffKey.eCurse, Kaldor.nCurseAllHeroOnMWRoomEnter, false, false);
                }
            }
        }
        if (Kaldor.nStiffAllOnMWRoomEnter > 0)
        {
            using (PooledCopy<Unit> snapshot = new(listAllAllie))
            {
                foreach (Unit ally in snapshot.Items)
                {
                    ally.AddBuff(BuffKey.eStiff, Kaldor.nStiffAllOnMWRoomEnter, true, false);
                }
            }
        }
        if (Kaldor.CheckRelic(RelicKey.eShieldMWRoom))
        {
            MWUnit?.AddBuff(BuffKey.eShield, Kaldor.GetRelicValue01ToInt(RelicKey.eShieldMWRoom), false, false);
        }
        foreach (var (trait, onInvader, buff) in arrMWRoomTrait)
        {
            if (Kaldor.CheckMWRebirth(trait))
            {
                (onInvader ? unit : MWUnit)?.AddBuff(buff, Kaldor.GetMWRebirthValueToInt(trait), false, false);
            }
        }
        if (Kaldor.CheckGoddess(GoddessType.eGoddessBomb) && MWUnit is { IsAlive: true } bombed)
        {
            bombed.SetDamage(bombed.fUnitHP * Kaldor.GetGoddessValue01(GoddessType.eGoddessBomb), false, DamageSource.eGoddess, null);
        }
        if (Kaldor.CheckDifficult(49))
        {
            Kaldor.Utility.Difficult.Doom_49.Refresh();
        }
        fReduceGoldRate += Kaldor.fReduceGoldWhenEnterMWRoom;
    }
}
