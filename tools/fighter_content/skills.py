"""Every skill, in the order of the skill key enumeration."""
import os
import re

from . import skills_common, skills_fallen, skills_hero, skills_monster, skills_unique

_ALL = (skills_monster.SKILLS + skills_common.SKILLS + skills_hero.SKILLS + skills_fallen.SKILLS
        + skills_unique.SKILLS)


def _enum_order():
    path = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Hollowreach.Game", "data", "SkillKey.cs")
    with open(path, encoding="utf-8") as f:
        return {k: int(v) for k, v in re.findall(r"^\s*(e\w+)\s*=\s*(-?\d+)\s*,", f.read(), re.M)}


_ORDER = _enum_order()
SKILLS = sorted(_ALL, key=lambda s: _ORDER.get(s.key, 1 << 20))
