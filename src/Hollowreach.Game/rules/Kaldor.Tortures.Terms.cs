using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// How many days a torture lasts. Three rules have served over the versions: the tool's own days, the rush rule by
// grade and reaction, and the days the monster needs to break the prisoner outright; the torture screen picks one
// by content version and mode.
public static partial class Kaldor
{
    /// <summary>The tool's days, shortened by the monster's torturer skill (truncated) when it has one.</summary>
    public static int GetTortureTerm(TortureToolKey eKey, long uMonsterID) =>
        BData.GetTortureToolData(eKey).nDay - TorturerDays(GetPlayerMonster(uMonsterID));

    /// <summary>
    /// The rush days: (grade − 2 × reaction + 11) × 10, with the hero's reaction to the tool as it stands (-1 and 0
    /// included), so a low grade with the best reaction can come out at or below 0 days.
    /// </summary>
    public static int GetTortureTermByRush(TortureToolKey eKey, long uPrisonerID)
    {
        short sHero = KeptPrisoner(uPrisonerID).sID;
        int grade = BData.GetUnit(sHero).byGrade;
        return (grade - (2 * BData.GetTortureEffect(sHero, eKey)) + 11) * 10;
    }

    public static partial class Utility
    {
        /// <summary>The torture rules that need the monster and the prisoner together.</summary>
        public static class Torture
        {
            /// <summary>
            /// The days monster <paramref name="uMonsterID"/> needs with the tool to break prisoner
            /// <paramref name="uPrisonerID"/>: its full mental strength over the damage per day, less the
            /// torturer skill's days, truncated. A damage per day of 0 counts as 1, so the term stays finite.
            /// </summary>
            public static int GetTotalTerm(TortureToolKey eKey, long uMonsterID, long uPrisonerID)
            {
                PlayerMonsterData? monster = GetPlayerMonster(uMonsterID);
                PlayerPrisonerData prisoner = KeptPrisoner(uPrisonerID);
                int t = TorturerDays(monster);
                float d = CalcDmgDay(eKey, prisoner.sID, isHaveSkill(monster, SkillKey.eSadism));
                if (d == 0f)
                {
                    d = 1f;
                }
                return (int)((prisoner.nMaxMental / d) - t);
            }

            /// <summary>One torture's damage spread over the tool's days, truncated to whole points; 0 for a tool of 0 days.</summary>
            public static float CalcDmgDay(TortureToolKey eToolKey, short sPrisonerID, bool bSkillBonus)
            {
                int days = BData.GetTortureToolData(eToolKey).nDay;
                return days == 0 ? 0f : CalcTortureDmg(eToolKey, sPrisonerID, bSkillBonus) / days;
            }
        }
    }

    // The torturer skill takes its value in whole days off a term; a monster without it, or none, takes none.
    private static int TorturerDays(PlayerMonsterData? monster) =>
        isHaveSkill(monster, SkillKey.eTorturer) ? (int)BData.GetSkill(SkillKey.eTorturer).fValue01 : 0;

    // The terms are asked for prisoners the torture screen shows; one that is not kept is a caller's fault.
    private static PlayerPrisonerData KeptPrisoner(long uPrisonerID) =>
        GetPlayerPrisoner(uPrisonerID) ?? throw new KeyNotFoundException($"no prisoner {uPrisonerID} is kept");
}
