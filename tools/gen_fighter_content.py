#!/usr/bin/env python3
"""Writes the fighter content: skills, buffs, demon-king powers, goddess blessings, hero-upgrade cards and beyond
traits, with their texts in five languages.

    python3 tools/gen_fighter_content.py [--check]

The rows live in tools/fighter_content/; this script turns them into content/sheets/<Set>.tsv and one string sheet
per text prefix (content/strings/NN_<PREFIX>.tsv, whose sheet name prefixes the ids). It refuses to write when a key
of an enumeration has no row, a row names a key the enumeration lacks, or a text has an empty language. With
--check it writes nothing and exits 1 when the committed files differ from what it would write.
"""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(HERE)
sys.path.insert(0, HERE)

from fighter_content import beyond, buffs, goddess, heroupg, powers  # noqa: E402
from fighter_content.skills import SKILLS  # noqa: E402
from fighter_content.text import LANGS, korean_particles  # noqa: E402

SHEETS = os.path.join(ROOT, "content", "sheets")
STRINGS = os.path.join(ROOT, "content", "strings")
ENUMS = os.path.join(ROOT, "src", "Hollowreach.Game", "data")

# The string sheets this content owns, by the number that orders them among the others.
STRING_SHEETS = [
    (40, "SKILL"), (41, "SKLDSC"), (42, "BUFF"), (43, "BUFDSC"), (44, "POWER"), (45, "PWRDSC"),
    (46, "GODDESS"), (47, "HEROUPG"), (48, "HEROUPGDSC"), (49, "BEYONDTS"), (50, "BEYONDTSDSC"),
]
STRING_HEADER = ["ID", "Kor", "Eng", "zhCN", "zhTW", "Jpn"]
COLUMN_LANG = {"Kor": "ko", "Eng": "en", "zhCN": "cn", "zhTW": "tw", "Jpn": "ja"}


def enum_keys(name, skip=("eNone", "eMax")):
    with open(os.path.join(ENUMS, name + ".cs"), encoding="utf-8") as f:
        pairs = re.findall(r"^\s*(e\w+)\s*=\s*(-?\d+)\s*,", f.read(), re.M)
    return [k for k, _ in pairs if k not in skip]


def require_cover(what, keys, rows):
    have = [r for r in rows]
    missing = [k for k in keys if k not in have]
    extra = [k for k in have if k not in keys]
    dup = sorted({k for k in have if have.count(k) > 1})
    if missing or extra or dup:
        raise SystemExit(f"{what}: missing {missing}, unknown {extra}, twice {dup}")


def tsv(header, rows):
    lines = ["\t".join(header)]
    for row in rows:
        for cell in row:
            if "\t" in cell or "\n" in cell:
                raise SystemExit(f"a cell holds a tab or a line break: {cell!r}")
        lines.append("\t".join(row))
    return "\n".join(lines) + "\n"


def token_names():
    """The Korean word each token is replaced with, so that the particles after it can agree with it."""
    names = {b.token: b.name["ko"] for b in buffs.BUFFS}
    names.update({p.token: p.name["ko"] for p in powers.POWERS})
    return names


TOKEN_NAMES = token_names()


def text_row(ident, text, extra_names=None):
    for lang in LANGS:
        if not text[lang].strip():
            raise SystemExit(f"{ident}: empty {lang} text")
    names = dict(TOKEN_NAMES, **(extra_names or {}))
    text = dict(text, ko=korean_particles(text["ko"], names))
    return [ident] + [text[COLUMN_LANG[c]] for c in STRING_HEADER[1:]]


def build():
    require_cover("DataSkill", enum_keys("SkillKey"), [s.key for s in SKILLS])
    require_cover("DataBuff", enum_keys("BuffKey"), [b.key for b in buffs.BUFFS])
    require_cover("DataPower", enum_keys("PowerKey"), [p.key for p in powers.POWERS])
    require_cover("DataGoddess", enum_keys("GoddessType"), [g.key for g in goddess.BLESSINGS])
    require_cover("DataHeroUpgradeCard", enum_keys("HeroUpgradeKey"), [c.key for c in heroupg.CARDS])
    require_cover("DataBeyondTS", enum_keys("BeyondTSKey"), [t.key for t in beyond.TRAITS])

    files = {}
    files[os.path.join(SHEETS, "DataSkill.tsv")] = tsv(
        ["Index", "Grade", "Learn", "LearnHero", "User", "Type", "Target", "Damage", "AtkFac", "Heal", "VATK",
         "Value01", "V1LvFac", "Value02", "Repeat", "Charge", "BuffID", "BLvFac", "StartBuffID", "SBLvFac",
         "RemoveBuff", "ImmuneBuff", "Sound", "Effect", "Lock"],
        [s.row() for s in SKILLS])
    files[os.path.join(SHEETS, "DataBuff.tsv")] = tsv(
        ["ID", "Replace", "Turnbase", "Diminish", "Buff", "Dispel"], [b_row(b) for b in buffs.BUFFS])
    files[os.path.join(SHEETS, "DataPower.tsv")] = tsv(powers.HEADER, [p.row() for p in powers.POWERS])
    files[os.path.join(SHEETS, "DataGoddess.tsv")] = tsv(goddess.HEADER, [g.row() for g in goddess.BLESSINGS])
    files[os.path.join(SHEETS, "DataHeroUpgradeCard.tsv")] = tsv(heroupg.HEADER, [c.row() for c in heroupg.CARDS])
    files[os.path.join(SHEETS, "DataBeyondTS.tsv")] = tsv(beyond.HEADER, [t.row() for t in beyond.TRAITS])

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
        path = os.path.join(STRINGS, f"{number:02d}_{prefix}.tsv")
        rows = [text_row(i, t, extra.get(i) if prefix.startswith("BEYONDTS") else None) for i, t in texts[prefix]]
        files[path] = tsv(STRING_HEADER, rows)
    return files


def b_row(b):
    return [b.key, b.token, fl(b.turnbase), str(b.diminish), fl(b.beneficial), fl(b.dispel)]


def fl(x):
    return "true" if x else "false"


def main():
    check = "--check" in sys.argv[1:]
    files = build()
    stale = []
    for path, content in files.items():
        old = None
        if os.path.exists(path):
            with open(path, encoding="utf-8", newline="") as f:
                old = f.read()
        if old == content:
            continue
        stale.append(os.path.relpath(path, ROOT))
        if not check:
            with open(path, "w", encoding="utf-8", newline="") as f:
                f.write(content)
    if check and stale:
        print("out of date: " + ", ".join(stale))
        return 1
    print(("would write " if check else "wrote ") + (", ".join(stale) if stale else "nothing (all current)"))
    return 0


if __name__ == "__main__":
    sys.exit(main())
