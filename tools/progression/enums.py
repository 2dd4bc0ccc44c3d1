"""Reads the key enumerations from the game's sources, so the rows name only members that exist."""
import os
import re

_MEMBER = re.compile(r"^\s*(e[A-Za-z0-9_]*)\s*=\s*(-?\d+)\s*,", re.MULTILINE)


def _data_folder(root):
    return os.path.join(root, "src", "Hollowreach.Game", "data")


def read(root, file_name, enum_name=None):
    """The members of an enumeration as an ordered dict name -> number.

    With enum_name, only the members of that (possibly nested) enumeration of the file are read.
    """
    with open(os.path.join(_data_folder(root), file_name), encoding="utf-8") as f:
        text = f.read()
    if enum_name is not None:
        start = re.search(r"enum\s+" + enum_name + r"\b[^{]*\{", text)
        if start is None:
            raise ValueError(f"{file_name} declares no enumeration {enum_name}")
        end = text.index("}", start.end())
        text = text[start.end():end]
    members = {}
    for name, number in _MEMBER.findall(text):
        members[name] = int(number)
    if not members:
        raise ValueError(f"{file_name} declares no members")
    return members
