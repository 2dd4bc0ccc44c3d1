"""Story mode: its characters, its talks, the hero base camps and their pattern, and their texts."""
from .build import build  # noqa: F401
