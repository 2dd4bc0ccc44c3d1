"""Units, demon kings and their rebirth traits, skins, eggs, level-up steps and keywords."""
from .build import build  # noqa: F401
