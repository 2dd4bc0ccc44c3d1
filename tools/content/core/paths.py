"""Where the content and the game's key enumerations live, from the repository root."""
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
CONTENT = os.path.join(ROOT, "content")
SHEETS = os.path.join(CONTENT, "sheets")
STRINGS = os.path.join(CONTENT, "strings")
DATA = os.path.join(ROOT, "src", "Hollowreach.Game", "data")


def rel(path):
    """A path as the repository names it, with forward slashes."""
    return os.path.relpath(path, ROOT).replace(os.sep, "/")
