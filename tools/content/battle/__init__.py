"""Skills, buffs, demon-king powers, goddess blessings, hero-upgrade cards and beyond traits."""
from .build import build  # noqa: F401
