"""Shared pieces of the fighter content generator: texts in five languages and the sheet writers."""

import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
SHEETS = os.path.join(ROOT, "content", "sheets")
STRINGS = os.path.join(ROOT, "content", "strings")

# The languages in the order we write them in this generator.
LANGS = ("en", "ko", "ja", "cn", "tw")


class T:
    """One text in the five languages the game ships: English, Korean, Japanese, Simplified and Traditional Chinese."""

    __slots__ = LANGS

    def __init__(self, en, ko, ja, cn, tw):
        self.en, self.ko, self.ja, self.cn, self.tw = en, ko, ja, cn, tw

    def map(self, fn):
        """A new text with fn(language, text) applied to each language."""
        return T(*(fn(lang, getattr(self, lang)) for lang in LANGS))

    def fill(self, **parts):
        """Replaces {name} fields of every language with the same language of the given texts or values."""
        def one(lang, text):
            values = {k: (getattr(v, lang) if isinstance(v, T) else v) for k, v in parts.items()}
            return text.format(**values)
        return self.map(one)


def write_tsv(path, header, rows, comment=None):
    """A sheet file: UTF-8, tab-separated, the header first; no cell may hold a tab or a line break."""
    lines = []
    if comment:
        lines.extend("# " + c for c in comment)
    lines.append("\t".join(header))
    for row in rows:
        cells = [fmt(c) for c in row]
        if len(cells) != len(header):
            raise ValueError(f"{path}: row {cells[0]} has {len(cells)} cells, the header {len(header)}")
        for c in cells:
            if "\t" in c or "\n" in c:
                raise ValueError(f"{path}: cell {c!r} holds a tab or a line break")
        lines.append("\t".join(cells))
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")


def fmt(value):
    if isinstance(value, bool):
        return "true" if value else "false"
    if isinstance(value, float):
        text = repr(round(value, 4))
        return text[:-2] if text.endswith(".0") else text
    return str(value)


class StringSheet:
    """One sheet of the string table; ids are written without the sheet's name, which the game puts in front."""

    def __init__(self, number, name):
        self.number, self.name = number, name
        self.rows = {}

    def add(self, ident, text):
        ident = str(ident)
        if ident in self.rows:
            raise ValueError(f"string sheet {self.name}: id {ident} twice")
        for lang in LANGS:
            value = getattr(text, lang)
            if not value:
                raise ValueError(f"string sheet {self.name}: id {ident} has no {lang} text")
        self.rows[ident] = text

    def write(self):
        path = os.path.join(STRINGS, f"{self.number:02d}_{self.name}.tsv")
        rows = [(i, t.ko, t.en, t.cn, t.tw, t.ja) for i, t in self.rows.items()]
        write_tsv(path, ("ID", "Kor", "Eng", "zhCN", "zhTW", "Jpn"), rows,
                  comment=[f"Written by tools/fighters/build.py; keys are \"{self.name}_\" + ID."])


def buff(key):
    """The token that stands for a buff in description texts: its key name without the 'e', in capitals."""
    return "[" + key[1:].upper() + "]"


def power(key):
    """The token that stands for a demon-king power in description texts."""
    return "{" + key[1:].upper() + "}"
