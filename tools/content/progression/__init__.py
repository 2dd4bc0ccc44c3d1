"""Day tasks, store services, start options, quests, difficulty, challenges, boss battles, maps, rebirth store."""
from .build import build  # noqa: F401
