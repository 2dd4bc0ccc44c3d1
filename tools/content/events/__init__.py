"""The daily events: the stories, their chains of events and choices, their pictures and their texts."""
from .build import build  # noqa: F401
