"""One skill row and the description the generator writes for it.

A description is made of the sentences that follow from the row itself (what it strikes, heals, grants or
inflicts, what it starts a battle with, what it shrugs off), in each language, followed by the sentences a skill
needs for the rule that is its own. The placeholders are the ones the skill text builder fills: [DMG], [HEAL],
[REPEAT], [CHARGE], [VATK], [V1], [V1P], [V2], [V2P], [BV], [BV2]..., [SBV], [SBV2]..., and the buff tokens.
"""
from ..core.tsv import flag as _flag, number
from . import buffs as B
from .text import (CHARGED_TRIGGERS, HIT_TARGETS, L, TRIGGERS, buff_sentence, damage_sentence, dungeon_visit_sentence,
                   heal_sentence, hit_sentence, immune_sentence, join, prefixed, remove_sentence, start_sentence,
                   stat_sentence)

TRAP_TARGETS = ("eNearTrap", "eDungeonTrap")
TRIGGERED = ("eDamaged", "eDeal", "eAttack", "eDead", "eDungeonDead", "eDmgNDeal")


def bv(i):
    return "[BV]" if i == 0 else f"[BV{i + 1}]"


def sbv(i):
    return "[SBV]" if i == 0 else f"[SBV{i + 1}]"


def _buffs(entries):
    """[(key, value)] or [(key, value, attack factor)] as three parallel lists."""
    keys, values, factors = [], [], []
    for entry in entries:
        keys.append(entry[0])
        values.append(int(entry[1]))
        factors.append(float(entry[2]) if len(entry) > 2 else 0.0)
        if entry[0] not in B.BY_KEY:
            raise ValueError(f"unknown buff {entry[0]}")
    return keys, values, factors


num = number


class Skill:
    def __init__(self, key, name, g=1, learn=False, hero=False, user="eMonster", ty="ePassive", tg="eSelf",
                 dmg=0, fac=0, heal=0, vatk=0, v1=0, v1lv=0, v2=0, rep=1, charge=0, b=(), sb=(), rm=(), imm=(),
                 sound=None, fx=None, lock=False, d=(), auto=True):
        self.key = key
        self.name = L(name)
        self.grade = g
        self.learn = learn
        self.learn_hero = hero
        self.user = user
        self.type = ty
        self.target = tg
        self.damage = dmg
        self.atkfac = fac
        self.heal = heal
        self.vatk = vatk
        self.v1 = v1
        self.v1lv = v1lv
        self.v2 = v2
        self.repeat = rep
        self.charge = charge
        self.buff_keys, self.buff_values, self.buff_factors = _buffs(b)
        self.start_keys, self.start_values, self.start_factors = _buffs(sb)
        self.remove = list(rm)
        self.immune = list(imm)
        self.sound = sound
        self.effect = fx
        self.lock = lock
        self.extra = [L(x) for x in d]
        self.auto = auto
        self._check()

    def _check(self):
        if self.type == "eActive" and self.damage != 0 and self.atkfac <= 0:
            raise ValueError(f"{self.key}: an attack multiplies by its attack factor, which must be above 0")
        if self.type in TRIGGERED and self.atkfac > 0 and self.damage <= 0 and self.heal <= 0:
            raise ValueError(f"{self.key}: a triggered skill's attack factor only counts with damage or heal")
        if self.type == "eImmune" and not self.immune:
            raise ValueError(f"{self.key}: an immunity skill needs the kinds it blocks")

    # --- sheet cells ---------------------------------------------------------------------------------------

    def _buff_cells(self, keys, values, factors):
        if not keys:
            return "eNone", "0"
        cell = "/".join(f"{k},{v}" for k, v in zip(keys, values))
        return cell, ",".join(num(f) for f in factors)

    def row(self):
        buff, blv = self._buff_cells(self.buff_keys, self.buff_values, self.buff_factors)
        start, sblv = self._buff_cells(self.start_keys, self.start_values, self.start_factors)
        return [
            self.key, str(self.grade), _flag(self.learn), _flag(self.learn_hero), self.user, self.type, self.target,
            num(self.damage), num(self.atkfac), num(self.heal), num(self.vatk), num(self.v1), num(self.v1lv),
            num(self.v2), str(self.repeat), str(self.charge), buff, blv, start, sblv,
            "/".join(self.remove) if self.remove else "eNone",
            "/".join(self.immune) if self.immune else "eNone",
            self.sound or "None", self.effect or "None", _flag(self.lock),
        ]

    # --- description ---------------------------------------------------------------------------------------

    def _main(self):
        tokens = [B.token(k) for k in self.buff_keys]
        marks = [bv(i) for i in range(len(tokens))]
        harmful = bool(self.buff_keys) and B.harmful(self.buff_keys[0])
        out = []
        if self.type == "eActive":
            if self.target in TRAP_TARGETS:
                if tokens:
                    out.append(buff_sentence(self.target, tokens, marks, False, trap=True))
            elif self.damage != 0:
                out.append(hit_sentence(self.target, self.repeat))
                if tokens:
                    out.append(buff_sentence(HIT_TARGETS, tokens, marks, harmful))
            else:
                if self.atkfac > 0 or self.heal > 0:
                    out.append(heal_sentence(self.target))
                if tokens:
                    out.append(buff_sentence(self.target, tokens, marks, harmful))
            if self.remove:
                out.append(remove_sentence(HIT_TARGETS if self.damage != 0 else self.target,
                                           [B.token(k) for k in self.remove]))
        elif self.type in TRIGGERED or self.type == "eVisit":
            sentences = []
            if self.damage > 0:
                sentences.append(damage_sentence(self.target))
            if self.heal > 0:
                sentences.append(heal_sentence(self.target))
            if tokens:
                sentences.append(buff_sentence(self.target, tokens, marks, harmful))
            if sentences:
                table = CHARGED_TRIGGERS if self.charge > 0 and self.type in CHARGED_TRIGGERS else TRIGGERS
                out.append(prefixed(table[self.type], sentences[0]))
                out.extend(sentences[1:])
        elif self.type == "eDungeonVisit":
            if tokens:
                out.append(dungeon_visit_sentence(tokens, marks, harmful))
        return out

    def _start(self):
        out = []
        plain = [(i, k) for i, k in enumerate(self.start_keys) if k not in B.STAT_KEYS]
        if plain:
            out.append(start_sentence([B.token(k) for _, k in plain], [sbv(i) for i, _ in plain]))
        for i, k in enumerate(self.start_keys):
            if k in B.STAT_KEYS:
                out.append(stat_sentence(B.token(k), sbv(i)))
        return out

    def description(self):
        sentences = []
        if self.auto:
            sentences.extend(self._main())
        sentences.extend(self._start())
        if self.type == "eImmune":
            sentences.append(immune_sentence([B.token(k) for k in self.immune]))
        sentences.extend(self.extra)
        if not sentences:
            raise ValueError(f"{self.key} has nothing to describe")
        return join(sentences)
