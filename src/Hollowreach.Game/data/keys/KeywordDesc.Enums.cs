// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

public partial class KeywordDesc
{
    /// <summary>The kinds of keyword description entries.</summary>
    public enum Key
    {
        eNone = -1,
        eIncBuffSetSpecial = 0,
        eIncBuffSetGood = 1,
        eIncBuffSetHarm = 2,
        eIncBuffGetSpecial = 3,
        eIncBuffGetGood = 4,
        eIncBuffGetHarm = 5,
        eIncBuffSetEffectSpecial = 6,
        eIncBuffSetEffectHarm = 7,
        eIncBuffGetEffectSpecial = 8,
        eIncBuffGetEffectGood = 9,
        eStatAtk = 10,
        ePercent = 11,
        eIncBuffSpecial1 = 12,
        eIncBuffSpecial2 = 13,
        eBuff1 = 14,
        eBuff2 = 15,
        eBuff3 = 16,
        eEvadeEnemyAttack = 17,
        ePercentBuffGetSpecial = 18,
        ePercentStunSet = 19,
        eCriticalDamage = 20,
        eIncStatHp = 21,
        eIncStatAtk = 22,
        eIncTrapEffect = 23,
        eIncAttackByHpLoss = 24,
        eIncAttackByKill = 25,
        eIncHealing = 26,
        eIncAttackSpeed = 27,
        eIncAttackCount = 28,
        eIncSkillDamage = 29,
        eIncBuffByAttack = 30,
        eDecSpdMoveEnemy = 31,
        eDecTakeDamage = 32,
        eDecTakeDamageByHpLoss = 33,
        eDecTakeDamageBySkill = 34,
        eDispellRandBuff1GoodMin = 35,
    }

    public partial class ApplyOption
    {
        /// <summary>What a keyword description option refers to.</summary>
        public enum RefKey
        {
            eValue = 0,
            eBuff = 1,
        }

        /// <summary>How a keyword description option shows its value.</summary>
        public enum ValueType
        {
            eInteger = 0,
            ePercent = 1,
        }
    }
}
