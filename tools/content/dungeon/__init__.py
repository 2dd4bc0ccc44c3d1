"""Room kinds, room components, blueprints, relics, equipment, books, torture tools and worlds."""
from .build import build, prepare  # noqa: F401
