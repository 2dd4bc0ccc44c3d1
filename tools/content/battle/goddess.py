"""The goddess blessings that strengthen the heroes of boss battles. A blessing's strength is its base value plus
its growth times a fifth of the boss battles fought; repeatable blessings are the pool random blessings are drawn
from, the harshest ones come only from a boss battle's own list."""
from ..core.text import Text
from .skill_model import num
from .text import L

HEADER = ["Type", "Repeat", "FixValue", "BaseValue", "GrowValue"]


class Blessing:
    def __init__(self, key, repeat, base, grow, desc):
        self.key = key
        self.repeat = repeat
        self.base = base
        self.grow = grow
        self.desc = L(desc)

    def row(self):
        return [self.key, "true" if self.repeat else "false", num(self.base), num(self.base), num(self.grow)]


def _swap(key, side, given, becomes):
    """A blessing that turns a buff given to one side into another."""
    if side == "monsters":
        text = Text(en=f"[{given}] given to monsters becomes [{becomes}].",
                    ko=f"몬스터에게 주어지는 [{given}]가 [{becomes}]로 바뀝니다.",
                    ja=f"モンスターに与えられる[{given}]が[{becomes}]に変わる。", cn=f"怪物获得的[{given}]变为[{becomes}]。")
    else:
        text = Text(en=f"[{given}] given to heroes becomes [{becomes}].",
                    ko=f"용사에게 주어지는 [{given}]가 [{becomes}]로 바뀝니다.",
                    ja=f"勇者に与えられる[{given}]が[{becomes}]に変わる。", cn=f"勇者获得的[{given}]变为[{becomes}]。")
    return Blessing(key, True, 1, 0, text)


def _entry(key, token, base, grow):
    """A blessing that hands every hero a buff as it enters."""
    return Blessing(key, True, base, grow,
                    Text(en=f"Heroes enter with [V1] [{token}].", ko=f"용사가 [{token}] [V1]중첩을 지니고 들어옵니다.",
                         ja=f"勇者が[{token}]を[V1]持って侵入する。", cn=f"勇者携带[V1]层[{token}]入侵。"))


BLESSINGS = [
    Blessing("eGoddessGiant", True, 0.2, 0.1,
             Text(en="Heroes grow to giant size and have [V1P] more HP.", ko="용사가 거인이 되어 체력이 [V1P] 늘어납니다.", ja="勇者が巨人になり、HPが[V1P]増える。", cn="勇者化为巨人，生命提高[V1P]。")),
    Blessing("eGoddessRage", True, 0.6, 0.2,
             Text(en="Heroes enter with [V1] [RAGE], and each attack grants them [RAGE] equal to [V1P] of their attack.", ko="용사가 [RAGE] [V1]중첩을 지니고 들어오며, 공격할 때마다 공격력의 [V1P]만큼 [RAGE]를 얻습니다.", ja="勇者が[RAGE]を[V1]持って侵入し、攻撃するたびに攻撃力の[V1P]の[RAGE]を得る。", cn="勇者携带[V1]层[RAGE]入侵，每次攻击获得等同攻击力[V1P]的[RAGE]。")),
    _entry("eGoddessBlock", "BLOCK", 2, 1),
    Blessing("eGoddessSpeed", True, 0.2, 0.05,
             Text(en="Heroes walk [V1P] faster.", ko="용사의 이동 속도가 [V1P] 빨라집니다.", ja="勇者の移動速度が[V1P]上がる。", cn="勇者移动速度提高[V1P]。")),
    _entry("eGoddessTrap", "TRAPEVADE", 1, 1),
    Blessing("eGoddessBomb", False, 0.1, 0.02,
             Text(en="When a hero reaches the demon king's room, he loses [V1P] of his current HP.", ko="용사가 마왕의 방에 닿으면 마왕이 현재 체력의 [V1P]를 잃습니다.", ja="勇者が魔王の部屋にたどり着くと、魔王は現在HPの[V1P]を失う。", cn="勇者抵达魔王的房间时，魔王失去当前生命的[V1P]。")),
    _entry("eGoddessEvade", "EVADE", 2, 1),
    _entry("eGoddessImmune", "IMMUNE", 2, 1),
    _entry("eGoddessShield", "SHIELD", 1, 0.5),
    Blessing("eGoddessRegen", True, 10, 5,
             Text(en="Heroes enter with [V1] [REGEN], and gain [REGEN] equal to [V1] times their maximum HP whenever they enter a room.", ko="용사가 [REGEN] [V1]중첩을 지니고 들어오며, 방에 들어설 때마다 최대 체력의 [V1]배만큼 [REGEN]을 얻습니다.", ja="勇者が[REGEN]を[V1]持って侵入し、部屋に入るたびに最大HPの[V1]倍の[REGEN]を得る。", cn="勇者携带[V1]层[REGEN]入侵，每进入一个房间获得最大生命[V1]倍的[REGEN]。")),
    Blessing("eGoddessConfuse", True, 2, 1,
             Text(en="At the start of battle, every monster suffers [V1] [CONFUSE].", ko="전투가 시작되면 모든 몬스터가 [CONFUSE] [V1]중첩을 받습니다.", ja="戦闘開始時、モンスター全員が[CONFUSE]を[V1]受ける。", cn="战斗开始时，所有怪物受到[V1]层[CONFUSE]。")),
    Blessing("eGoddessPoison", True, 0.02, 0.01,
             Text(en="Each monster that attacks poisons itself with [POISON] equal to [V1P] of its maximum HP.", ko="공격하는 몬스터는 최대 체력의 [V1P]만큼 스스로 [POISON]을 입습니다.", ja="攻撃したモンスターは最大HPの[V1P]の[POISON]を自ら受ける。", cn="发动攻击的怪物自身中等同最大生命[V1P]的[POISON]。")),
    _entry("eGoddessAbsorb", "ABSORB", 1, 0.5),
    _entry("eGoddessUndead", "UNDEAD", 1, 0.5),
    Blessing("eGoddessAttack", True, 0.15, 0.05,
             Text(en="Heroes have [V1P] more attack.", ko="용사의 공격력이 [V1P] 늘어납니다.", ja="勇者の攻撃力が[V1P]増える。", cn="勇者攻击力提高[V1P]。")),
    Blessing("eGoddessSealEntrance", False, 1, 0,
             Text(en="The goddess seals the way out: the heroes will not turn back.", ko="여신이 퇴로를 봉합니다. 용사는 물러서지 않습니다.", ja="女神が退路を封じる。勇者は引き返さない。", cn="女神封住退路，勇者绝不回头。")),
    Blessing("eGoddessReflect", True, 0.1, 0.05,
             Text(en="A monster that strikes a hero takes back [V1P] of the damage it dealt.", ko="용사를 공격한 몬스터는 준 피해의 [V1P]를 되돌려 받습니다.", ja="勇者を攻撃したモンスターは、与えたダメージの[V1P]を跳ね返される。", cn="攻击勇者的怪物会受到所造成伤害[V1P]的反弹。")),
    Blessing("eGoddessWeakOnDead", True, 1, 0.5,
             Text(en="Each time a hero falls, every monster suffers [V1] [WEAK].", ko="용사가 쓰러질 때마다 모든 몬스터가 [WEAK] [V1]중첩을 받습니다.", ja="勇者が倒れるたびに、モンスター全員が[WEAK]を[V1]受ける。", cn="每有一名勇者倒下，所有怪物受到[V1]层[WEAK]。")),
    Blessing("eGoddessVulnerableOnDead", True, 1, 0.5,
             Text(en="Each time a hero falls, every monster suffers [V1] [VULNERABLE].", ko="용사가 쓰러질 때마다 모든 몬스터가 [VULNERABLE] [V1]중첩을 받습니다.", ja="勇者が倒れるたびに、モンスター全員が[VULNERABLE]を[V1]受ける。", cn="每有一名勇者倒下，所有怪物受到[V1]层[VULNERABLE]。")),
    Blessing("eGoddessNoSkill", False, 1, 0,
             Text(en="Monsters lose the skills they were born with for this battle.", ko="이번 전투 동안 몬스터가 타고난 스킬을 잃습니다.", ja="この戦闘の間、モンスターは生まれ持ったスキルを失う。", cn="本场战斗中，怪物失去与生俱来的技能。")),
    Blessing("eGoddessDeepPoison", True, 0.02, 0.01,
             Text(en="After each of its actions, a monster loses [V1P] of its current HP.", ko="몬스터는 행동할 때마다 현재 체력의 [V1P]를 잃습니다.", ja="モンスターは行動するたびに現在HPの[V1P]を失う。", cn="怪物每次行动后失去当前生命的[V1P]。")),
    Blessing("eGoddessLimitTrap", True, 6, -1,
             Text(en="Each trap stops working on heroes once it has been upgraded more than [V1] times.", ko="강화 횟수가 [V1]회를 넘는 함정은 용사에게 통하지 않습니다.", ja="強化回数が[V1]回を超えた罠は勇者に効かなくなる。", cn="强化次数超过[V1]次的陷阱对勇者无效。")),
    Blessing("eGoddessPenetrate", True, 0.2, 0.1,
             Text(en="[V1P] of the damage heroes deal to monsters goes straight through their defence.", ko="용사가 몬스터에게 주는 피해의 [V1P]가 방어력을 그대로 꿰뚫습니다.", ja="勇者がモンスターに与えるダメージの[V1P]が防御力を素通りする。", cn="勇者对怪物造成的伤害中有[V1P]无视防御力。")),
    Blessing("eGoddessNoHeal", False, 1, 0,
             Text(en="Monsters and the demon king cannot be healed.", ko="몬스터와 마왕은 회복할 수 없습니다.", ja="モンスターと魔王は回復できない。", cn="怪物与魔王无法恢复生命。")),
    Blessing("eGoddessPowerCostInc", True, 2, 1,
             Text(en="Every power of the demon king costs [V1] more mana.", ko="마왕의 모든 권능이 마나를 [V1] 더 소모합니다.", ja="魔王のすべての権能がマナを[V1]多く消費する。", cn="魔王的所有权能多消耗[V1]点法力。")),
    Blessing("eGoddessPowerCostHP", False, 0.002, 0.001,
             Text(en="Each power the demon king uses costs him [V1P] of his current HP for every point of mana spent.", ko="마왕이 권능을 쓸 때마다 소모한 마나 1당 현재 체력의 [V1P]를 잃습니다.", ja="魔王が権能を使うたび、消費したマナ1につき現在HPの[V1P]を失う。", cn="魔王每使用一次权能，每消耗1点法力失去当前生命的[V1P]。")),
    _swap("eGoddessMonUndeadToCorrupt", "monsters", "UNDEAD", "CORRUPT"),
    _swap("eGoddessMonShieldToCorrupt", "monsters", "SHIELD", "CORRUPT"),
    _swap("eGoddessMonHasteToSlow", "monsters", "HASTE", "SLOW"),
    _swap("eGoddessMonFocusToWeak", "monsters", "FOCUS", "WEAK"),
    _swap("eGoddessMonBlockToVulnerable", "monsters", "BLOCK", "VULNERABLE"),
    _swap("eGoddessMonArmorToShock", "monsters", "ARMOR", "SHOCK"),
    _swap("eGoddessMonRegenToPoison", "monsters", "REGEN", "POISON"),
    _swap("eGoddessMonEvadeToCorrupt", "monsters", "EVADE", "CORRUPT"),
    _swap("eGoddessMonImmuneToCurse", "monsters", "IMMUNE", "CURSE"),
    _swap("eGoddessMonThornsToCorpsebomb", "monsters", "THORNS", "CORPSEBOMB"),
    _swap("eGoddessMonAbsorbToCorrupt", "monsters", "ABSORB", "CORRUPT"),
    Blessing("eGoddessMonMirrorToBetray", True, 1, 0,
             Text(en="The goddess clouds the monsters' mirrors with thoughts of betrayal.", ko="여신이 몬스터의 거울을 배신의 그림자로 흐립니다.", ja="女神がモンスターの鏡を裏切りの影で曇らせる。", cn="女神以背叛之影遮蔽怪物的镜像。")),
    _swap("eGoddessMonHateToCorrupt", "monsters", "HATE", "CORRUPT"),
    Blessing("eGoddessMonBerserkAddDmg", True, 0.2, 0.1,
             Text(en="Monsters in [BERSERK] take [V1P] more damage.", ko="[BERSERK] 상태의 몬스터가 피해를 [V1P] 더 받습니다.", ja="[BERSERK]状態のモンスターが受けるダメージが[V1P]増える。", cn="处于[BERSERK]的怪物受到的伤害提高[V1P]。")),
    _swap("eGoddessHeroBurnToRegen", "heroes", "BURN", "REGEN"),
    _swap("eGoddessHeroStunToHate", "heroes", "STUN", "HATE"),
    _swap("eGoddessHeroPoisonToRegen", "heroes", "POISON", "REGEN"),
    _swap("eGoddessHeroShockToArmor", "heroes", "SHOCK", "ARMOR"),
    _swap("eGoddessHeroWeakToFocus", "heroes", "WEAK", "FOCUS"),
    _swap("eGoddessHeroConfuseToFocus", "heroes", "CONFUSE", "FOCUS"),
    _swap("eGoddessHeroVulnerableToblock", "heroes", "VULNERABLE", "BLOCK"),
    _swap("eGoddessHeroFearToImmune", "heroes", "FEAR", "IMMUNE"),
    _swap("eGoddessHeroCorpsebombToRegen", "heroes", "CORPSEBOMB", "REGEN"),
    _swap("eGoddessHeroCharmToHaste", "heroes", "CHARM", "HASTE"),
    _swap("eGoddessHeroBlindToFocus", "heroes", "BLIND", "FOCUS"),
    _swap("eGoddessHeroCurseToImmune", "heroes", "CURSE", "IMMUNE"),
    Blessing("eGoddessHeroBetrayToHate", True, 1, 0,
             Text(en="The goddess steels the heroes' loyalty; thoughts of betrayal only feed their hatred.", ko="여신이 용사의 충성을 단단히 합니다. 배신의 생각은 증오를 키울 뿐입니다.", ja="女神が勇者の忠誠を固める。裏切りの思いは憎悪を募らせるだけだ。", cn="女神坚定勇者的忠诚，背叛之念只会助长憎恨。")),
    _swap("eGoddessHeroFrostbiteToHate", "heroes", "FROSTBITE", "HATE"),
    _swap("eGoddessHeroCorruptToHate", "heroes", "CORRUPT", "HATE"),
    Blessing("eGoddessHeroObeyAddDmg", True, 0.3, 0.1,
             Text(en="Heroes under [OBEY] deal [V1P] more damage to monsters.", ko="[OBEY] 상태의 용사가 몬스터에게 주는 피해가 [V1P] 늘어납니다.", ja="[OBEY]状態の勇者がモンスターに与えるダメージが[V1P]増える。", cn="处于[OBEY]的勇者对怪物的伤害提高[V1P]。")),
    Blessing("eGoddessHeroDmgToRage", True, 0.2, 0.1,
             Text(en="A hero that takes damage gains [RAGE] equal to [V1P] of it.", ko="피해를 받은 용사는 그 [V1P]만큼 [RAGE]를 얻습니다.", ja="ダメージを受けた勇者は、その[V1P]の[RAGE]を得る。", cn="受到伤害的勇者获得等同该伤害[V1P]的[RAGE]。")),
    Blessing("eGoddessHeroDmgToArmor", True, 0.2, 0.1,
             Text(en="A hero that lands a hit gains [ARMOR] equal to [V1P] of the damage.", ko="공격을 적중시킨 용사는 피해의 [V1P]만큼 [ARMOR]를 얻습니다.", ja="攻撃を当てた勇者は、ダメージの[V1P]の[ARMOR]を得る。", cn="命中的勇者获得等同伤害[V1P]的[ARMOR]。")),
    Blessing("eGoddessMonBloodlustVamp", True, 1, 0,
             Text(en="A monster without [BLOODLUST] loses its [VAMP] when it strikes a hero.", ko="[BLOODLUST]가 없는 몬스터는 용사를 공격할 때 [VAMP]를 잃습니다.", ja="[BLOODLUST]のないモンスターは、勇者を攻撃すると[VAMP]を失う。", cn="没有[BLOODLUST]的怪物攻击勇者时会失去[VAMP]。")),
    Blessing("eGoddessMonUnforgivingRage", True, 1, 0,
             Text(en="A monster without [UNFORGIVING] loses its [RAGE] when it strikes a hero.", ko="[UNFORGIVING]이 없는 몬스터는 용사를 공격할 때 [RAGE]를 잃습니다.", ja="[UNFORGIVING]のないモンスターは、勇者を攻撃すると[RAGE]を失う。", cn="没有[UNFORGIVING]的怪物攻击勇者时会失去[RAGE]。")),
    Blessing("eGoddessHeroDieUndead", True, 1, 0.5,
             Text(en="Each time a hero falls, every other hero gains [V1] [UNDEAD].", ko="용사가 쓰러질 때마다 다른 모든 용사가 [UNDEAD] [V1]중첩을 얻습니다.", ja="勇者が倒れるたびに、他の勇者全員が[UNDEAD]を[V1]得る。", cn="每有一名勇者倒下，其他所有勇者获得[V1]层[UNDEAD]。")),
    _entry("eGoddessHeroMirror", "MIRROR", 1, 0.5),
    _entry("eGoddessHeroSwift", "SWIFT", 2, 1),
    _entry("eGoddessHeroElastic", "ELASTIC", 2, 1),
    _entry("eGoddessHeroHaste", "HASTE", 2, 1),
    _entry("eGoddessHeroFocus", "FOCUS", 2, 1),
    Blessing("eGoddessStiffOnMWRoom", True, 2, 1,
             Text(en="When a hero reaches the demon king's room, every monster suffers [V1] [STIFF].", ko="용사가 마왕의 방에 닿으면 모든 몬스터가 [STIFF] [V1]중첩을 받습니다.", ja="勇者が魔王の部屋にたどり着くと、モンスター全員が[STIFF]を[V1]受ける。", cn="勇者抵达魔王的房间时，所有怪物受到[V1]层[STIFF]。")),
    Blessing("eGoddessHateOnAttack", True, 1, 0.5,
             Text(en="Heroes gain [V1] [HATE] with every attack.", ko="용사가 공격할 때마다 [HATE] [V1]중첩을 얻습니다.", ja="勇者が攻撃するたびに[HATE]を[V1]得る。", cn="勇者每次攻击获得[V1]层[HATE]。")),
    Blessing("eGoddessMonOverweight", True, 2, 1,
             Text(en="At the start of battle, every monster is weighed down with [V1] [OVERWEIGHT].", ko="전투가 시작되면 모든 몬스터가 [OVERWEIGHT] [V1]중첩을 받습니다.", ja="戦闘開始時、モンスター全員が[OVERWEIGHT]を[V1]受ける。", cn="战斗开始时，所有怪物受到[V1]层[OVERWEIGHT]。")),
    Blessing("eGoddessHeroDieSwift", True, 1, 0.5,
             Text(en="Each time a hero falls, every other hero gains [V1] [SWIFT].", ko="용사가 쓰러질 때마다 다른 모든 용사가 [SWIFT] [V1]중첩을 얻습니다.", ja="勇者が倒れるたびに、他の勇者全員が[SWIFT]を[V1]得る。", cn="每有一名勇者倒下，其他所有勇者获得[V1]层[SWIFT]。")),
    _entry("eGoddessHeroHide", "HIDE", 1, 0.5),
    Blessing("eGoddessAllAttackSingle", False, 1, 0,
             Text(en="Monster attacks that would sweep a room strike only a single hero.", ko="방 전체를 치는 몬스터의 공격이 용사 하나에게만 닿습니다.", ja="部屋全体を撃つモンスターの攻撃が、勇者1体にしか当たらない。", cn="怪物的范围攻击只能命中一名勇者。")),
    _swap("eGoddessStiffToSwift", "heroes", "STIFF", "SWIFT"),
    Blessing("eGoddessMonBetray", True, 2, 1,
             Text(en="At the start of battle, every monster falls under [V1] [OBEY].", ko="전투가 시작되면 모든 몬스터가 [OBEY] [V1]중첩을 받습니다.", ja="戦闘開始時、モンスター全員が[OBEY]を[V1]受ける。", cn="战斗开始时，所有怪物受到[V1]层[OBEY]。")),
    Blessing("eGoddessMonCurse", True, 2, 1,
             Text(en="At the start of battle, every monster suffers [V1] [CURSE].", ko="전투가 시작되면 모든 몬스터가 [CURSE] [V1]중첩을 받습니다.", ja="戦闘開始時、モンスター全員が[CURSE]を[V1]受ける。", cn="战斗开始时，所有怪物受到[V1]层[CURSE]。")),
    Blessing("eGoddessHeroAttackCount", False, 1, 0.5,
             Text(en="Every hero attack strikes [V1] more time.", ko="용사의 공격이 [V1]회 더 반복됩니다.", ja="勇者の攻撃が[V1]回多く繰り返される。", cn="勇者的攻击多重复[V1]次。")),
    Blessing("eGoddessHeroDieManaDestroy", True, 1, 0.5,
             Text(en="Each time a hero falls, the demon king loses [V1] mana.", ko="용사가 쓰러질 때마다 마왕이 마나를 [V1] 잃습니다.", ja="勇者が倒れるたびに、魔王はマナを[V1]失う。", cn="每有一名勇者倒下，魔王失去[V1]点法力。")),
    Blessing("eGoddessMonStunOnHeroDead", True, 1, 0.5,
             Text(en="Each time a hero falls, every monster is stunned [V1] time.", ko="용사가 쓰러질 때마다 모든 몬스터가 [V1]회 기절합니다.", ja="勇者が倒れるたびに、モンスター全員が[V1]回気絶する。", cn="每有一名勇者倒下，所有怪物眩晕[V1]次。")),
    Blessing("eGoddessMonStiffOnHeroDead", True, 1, 0.5,
             Text(en="Each time a hero falls, every monster suffers [V1] [STIFF].", ko="용사가 쓰러질 때마다 모든 몬스터가 [STIFF] [V1]중첩을 받습니다.", ja="勇者が倒れるたびに、モンスター全員が[STIFF]を[V1]受ける。", cn="每有一名勇者倒下，所有怪物受到[V1]层[STIFF]。")),
    Blessing("eGoddessHeroAttackSpeed", True, 0.15, 0.05,
             Text(en="Heroes act [V1P] faster.", ko="용사의 행동 속도가 [V1P] 빨라집니다.", ja="勇者の行動速度が[V1P]上がる。", cn="勇者行动速度提高[V1P]。")),
    Blessing("eGoddessManaRegenAmount", True, 0.2, 0.05,
             Text(en="The demon king's mana returns [V1P] more slowly.", ko="마왕의 마나 회복량이 [V1P] 줄어듭니다.", ja="魔王のマナ回復量が[V1P]減る。", cn="魔王的法力恢复量降低[V1P]。")),
    Blessing("eGoddessMonFear", True, 2, 1,
             Text(en="At the start of battle, every monster suffers [V1] [FEAR].", ko="전투가 시작되면 모든 몬스터가 [FEAR] [V1]중첩을 받습니다.", ja="戦闘開始時、モンスター全員が[FEAR]を[V1]受ける。", cn="战斗开始时，所有怪物受到[V1]层[FEAR]。")),
    Blessing("eGoddessFacilityChargingAmount", True, 0.2, 0.05,
             Text(en="Rooms gather [V1P] less charge.", ko="방이 모으는 충전량이 [V1P] 줄어듭니다.", ja="部屋がためる充填量が[V1P]減る。", cn="房间积蓄的充能量降低[V1P]。")),
    Blessing("eGoddessFacilityChargingSpeed", True, 0.2, 0.05,
             Text(en="Rooms charge [V1P] more slowly.", ko="방의 충전 속도가 [V1P] 느려집니다.", ja="部屋の充填速度が[V1P]下がる。", cn="房间充能速度降低[V1P]。")),
    Blessing("eHeroCounterattackRate", True, 0.1, 0.05,
             Text(en="A hero struck by a monster strikes back [V1P] of the time.", ko="몬스터에게 맞은 용사가 [V1P] 확률로 반격합니다.", ja="モンスターに攻撃された勇者が[V1P]の確率で反撃する。", cn="被怪物攻击的勇者有[V1P]的几率反击。")),
    Blessing("eHeroBattleAbility", True, 0.1, 0.05,
             Text(en="Heroes have [V1P] more HP and attack, and their blows ignore [V1P] of monsters' defence.", ko="용사의 체력과 공격력이 [V1P] 늘고, 공격이 몬스터 방어력의 [V1P]를 무시합니다.", ja="勇者のHPと攻撃力が[V1P]増え、攻撃がモンスターの防御力の[V1P]を無視する。", cn="勇者生命与攻击力提高[V1P]，攻击无视怪物[V1P]的防御力。")),
]
