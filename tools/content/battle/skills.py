"""Every skill, in the order of the skill key enumeration."""
from ..core import enums
from . import skills_common, skills_fallen, skills_hero, skills_monster, skills_unique

_ALL = (skills_monster.SKILLS + skills_common.SKILLS + skills_hero.SKILLS + skills_fallen.SKILLS
        + skills_unique.SKILLS)


_ORDER = enums.members("SkillKey")
SKILLS = sorted(_ALL, key=lambda s: _ORDER.get(s.key, 1 << 20))
