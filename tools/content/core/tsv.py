"""The one writer of sheet and string files. Files are built in memory; build writes them, check compares them."""
import os

from . import korean
from .paths import SHEETS, STRINGS, rel
from .text import COLUMNS, LANGS, Text

STRING_HEADER = ("ID",) + tuple(c for c, _ in COLUMNS)


class ContentError(Exception):
    pass


def cell(value):
    """A sheet cell: flags as true/false, whole numbers without a point, reals in their shortest form."""
    if isinstance(value, bool):
        return "true" if value else "false"
    if isinstance(value, float):
        if value.is_integer():
            return str(int(value))
        return repr(round(value, 6))
    return str(value)


def table(where, header, rows, comment):
    lines = [f"# {c}" for c in comment]
    lines.append("\t".join(header))
    for row in rows:
        cells = [cell(c) for c in row]
        if len(cells) != len(header):
            raise ContentError(f"{where}: row {cells[:1]} has {len(cells)} cells for {len(header)} columns")
        for c in cells:
            if "\t" in c or "\n" in c or "\r" in c:
                raise ContentError(f"{where}: row {cells[:1]}: a cell holds a tab or a line break: {c!r}")
        lines.append("\t".join(cells))
    return "\n".join(lines) + "\n"


class Output:
    """Every generated file by its path under the repository, and the tables one family hands the next."""

    def __init__(self):
        self.files = {}
        self.korean_names = {}
        self.texts = []  # (file, id, Text) of every string written, for the glossary lint
        self.registers = {}  # (file, id) -> the speech level of a story line's speaker, which the lint holds it to

    def _put(self, path, content):
        key = rel(path)
        if key in self.files:
            raise ContentError(f"{key} is written twice")
        self.files[key] = content

    def sheet(self, name, header, rows, module):
        """content/sheets/<name>.tsv; rows are sequences in header order or dicts keyed by column."""
        rows = [[r[c] for c in header] if isinstance(r, dict) else r for r in rows]
        path = os.path.join(SHEETS, name + ".tsv")
        self._put(path, table(rel(path), header, rows, [f"Written by {module}; change the tables there."]))

    def strings(self, number, name, entries, module, names=None):
        """content/strings/NN_<name>.tsv from (id, Text) entries; Korean particles after a token agree with
        the word the token stands for (the buff and power names, and names given for these entries)."""
        path = os.path.join(STRINGS, f"{number:02d}_{name}.tsv")
        where = rel(path)
        seen = set()
        rows = []
        for ident, text in entries:
            ident = str(ident)
            if ident in seen:
                raise ContentError(f"{where}: id {ident} twice")
            seen.add(ident)
            if not isinstance(text, Text):
                raise ContentError(f"{where}: id {ident} is not a Text")
            for lang in LANGS:
                if not text[lang] or not text[lang].strip():
                    raise ContentError(f"{where}: id {ident} has no {lang} text")
            extra = names(ident) if callable(names) else names
            word_names = dict(self.korean_names, **(extra or {}))
            ko = korean.attach(text.ko, word_names)
            final = Text(en=text.en, ko=ko, ja=text.ja, cn=text.cn)
            self.texts.append((where, ident, final))
            rows.append([ident] + [final[lang] for _, lang in COLUMNS])
        key = "" if number == 0 else f"keys are \"{name}_\" + ID"
        comment = [f"Written by {module}; change the tables there." + (f" The {key}." if key else "")]
        self._put(path, table(where, STRING_HEADER, rows, comment))


class Texts:
    """The entries of one string sheet while a family collects them."""

    def __init__(self, number, name):
        self.number, self.name = number, name
        self.entries = []

    def add(self, ident, text):
        self.entries.append((str(ident), text))

    def write(self, out, module, names=None):
        out.strings(self.number, self.name, self.entries, module, names)


def number(value):
    """A number cell; a flag is not a number (flags are written with flag())."""
    if isinstance(value, bool):
        raise TypeError("a flag is not a number")
    return cell(value if isinstance(value, (int, float)) else float(value))


def flag(value):
    return "true" if value else "false"
