"""The key enumerations of the game, read from its C# sources so that rows name only members that exist.

The enumeration files may sit anywhere under src/Hollowreach.Game/data (the folder is searched recursively), so
moving them into sub-folders needs no change here."""
import glob
import os
import re

from .paths import DATA

_MEMBER = re.compile(r"^\s*(e[A-Za-z0-9_]*)\s*=\s*(-?\d+)\s*,", re.MULTILINE)
_files = None
_cache = {}


class EnumError(Exception):
    pass


def _index():
    global _files
    if _files is None:
        _files = {}
        for path in sorted(glob.glob(os.path.join(DATA, "**", "*.cs"), recursive=True)):
            _files.setdefault(os.path.basename(path)[:-3], []).append(path)
    return _files


def members(file_stem, enum=None):
    """The members of an enumeration as an ordered dict name -> number. file_stem is the file's name without
    .cs ("SkillKey", "KeywordKey.Enums"); with enum, only that (possibly nested) enumeration of the file."""
    key = (file_stem, enum)
    if key in _cache:
        return _cache[key]
    paths = _index().get(file_stem)
    if not paths:
        raise EnumError(f"no file {file_stem}.cs under {DATA}")
    if len(paths) > 1:
        raise EnumError(f"{file_stem}.cs is found twice: {', '.join(paths)}")
    path = paths[0]
    with open(path, encoding="utf-8") as f:
        text = f.read()
    if enum is not None:
        start = re.search(r"enum\s+" + enum + r"\b[^{]*\{", text)
        if start is None:
            raise EnumError(f"{file_stem}.cs declares no enumeration {enum}")
        text = text[start.end():text.index("}", start.end())]
    found = {name: int(number) for name, number in _MEMBER.findall(text)}
    if not found:
        raise EnumError(f"{file_stem}.cs declares no members")
    _cache[key] = found
    return found


def names(file_stem, enum=None, skip=()):
    """The member names in declaration order, without the ones in skip."""
    return [n for n in members(file_stem, enum) if n not in skip]
