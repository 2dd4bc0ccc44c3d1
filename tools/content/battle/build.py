"""Writes the battle content: skills, buffs, demon-king powers, goddess blessings, hero-upgrade cards and beyond
traits, with their texts. It stops when a key of an enumeration has no row, a row names a key the enumeration
lacks, or a text has an empty language; it hands the buff and power names to the families after it."""
from ..core import enums
from ..core.text import Text
from ..core.tsv import ContentError, flag as fl
from . import beyond, buffs, goddess, heroupg, powers
from .skills import SKILLS

MODULE = "tools.content.battle"

# The string sheets this content owns, by the number that orders them among the others.
STRING_SHEETS = [
    (40, "SKILL"), (41, "SKLDSC"), (42, "BUFF"), (43, "BUFDSC"), (44, "POWER"), (45, "PWRDSC"),
    (46, "GODDESS"), (47, "HEROUPG"), (48, "HEROUPGDSC"), (49, "BEYONDTS"), (50, "BEYONDTSDSC"),
]


def enum_keys(name, skip=("eNone", "eMax")):
    return enums.names(name, skip=skip)


def require_cover(what, keys, rows):
    have = [r for r in rows]
    missing = [k for k in keys if k not in have]
    extra = [k for k in have if k not in keys]
    dup = sorted({k for k in have if have.count(k) > 1})
    if missing or extra or dup:
        raise ContentError(f"{what}: missing {missing}, unknown {extra}, twice {dup}")


def text(value):
    """A text of the tables or a sentence mapping of the patterns, as a Text (Traditional derived)."""
    if isinstance(value, Text):
        return value
    return Text(en=value["en"], ko=value["ko"], ja=value["ja"], cn=value["cn"])


def token_names():
    """The Korean word each token is replaced with, so that the particles after it can agree with it."""
    names = {b.token: b.name["ko"] for b in buffs.BUFFS}
    names.update({p.token: p.name["ko"] for p in powers.POWERS})
    return names


def build(ctx, out):
    require_cover("DataSkill", enum_keys("SkillKey"), [s.key for s in SKILLS])
    require_cover("DataBuff", enum_keys("BuffKey"), [b.key for b in buffs.BUFFS])
    require_cover("DataPower", enum_keys("PowerKey"), [p.key for p in powers.POWERS])
    require_cover("DataGoddess", enum_keys("GoddessType"), [g.key for g in goddess.BLESSINGS])
    require_cover("DataHeroUpgradeCard", enum_keys("HeroUpgradeKey"), [c.key for c in heroupg.CARDS])
    require_cover("DataBeyondTS", enum_keys("BeyondTSKey"), [t.key for t in beyond.TRAITS])

    out.korean_names.update(token_names())
    ctx.buff_tokens = {b.key: b.token for b in buffs.BUFFS}
    ctx.power_tokens = {p.key: p.token for p in powers.POWERS}
    ctx.buff_names = {b.key: text(b.name) for b in buffs.BUFFS}

    out.sheet("DataSkill",
              ["Index", "Grade", "Learn", "LearnHero", "User", "Type", "Target", "Damage", "AtkFac", "Heal", "VATK",
               "Value01", "V1LvFac", "Value02", "Repeat", "Charge", "BuffID", "BLvFac", "StartBuffID", "SBLvFac",
               "RemoveBuff", "ImmuneBuff", "Sound", "Effect", "Lock"],
              [s.row() for s in SKILLS], MODULE)
    out.sheet("DataBuff", ["ID", "Replace", "Turnbase", "Diminish", "Buff", "Dispel"], [b_row(b) for b in buffs.BUFFS],
              MODULE)
    out.sheet("DataPower", powers.HEADER, [p.row() for p in powers.POWERS], MODULE)
    out.sheet("DataGoddess", goddess.HEADER, [g.row() for g in goddess.BLESSINGS], MODULE)
    out.sheet("DataHeroUpgradeCard", heroupg.HEADER, [c.row() for c in heroupg.CARDS], MODULE)
    out.sheet("DataBeyondTS", beyond.HEADER, [t.row() for t in beyond.TRAITS], MODULE)

    texts = {
        "SKILL": [(s.key, s.name) for s in SKILLS],
        "SKLDSC": [(s.key, s.description()) for s in SKILLS],
        "BUFF": [(b.key, b.name) for b in buffs.BUFFS],
        "BUFDSC": [(b.key, b.desc) for b in buffs.BUFFS],
        "POWER": [(p.key, p.name) for p in powers.POWERS],
        "PWRDSC": [(p.key, p.desc) for p in powers.POWERS],
        "GODDESS": [(g.key, g.desc) for g in goddess.BLESSINGS],
        "HEROUPG": heroupg.names(),
        "HEROUPGDSC": heroupg.descriptions(),
        "BEYONDTS": [(t.key, t.name) for t in beyond.TRAITS],
        "BEYONDTSDSC": [(t.key, t.desc) for t in beyond.TRAITS],
    }
    extra = {t.key: {f"[BUFF_{i}]": buffs.BY_KEY[b].name["ko"] for i, b in enumerate(t.buffs)} for t in beyond.TRAITS}
    for number, prefix in STRING_SHEETS:
        names = (lambda ident: extra.get(ident)) if prefix.startswith("BEYONDTS") else None
        out.strings(number, prefix, [(i, text(t)) for i, t in texts[prefix]], MODULE, names)


def b_row(b):
    return [b.key, b.token, fl(b.turnbase), str(b.diminish), fl(b.beneficial), fl(b.dispel)]
