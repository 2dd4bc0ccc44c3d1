"""Shared pieces of the dungeon content generator: texts in five languages, buff and power tokens, TSV output."""
import os
import re

from .hant import to_traditional

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
SHEETS = os.path.join(ROOT, "content", "sheets")
STRINGS = os.path.join(ROOT, "content", "strings")

STRING_HEADER = ["ID", "Kor", "Eng", "zhCN", "zhTW", "Jpn"]


class Text:
    """One text in Korean, English, Japanese and Simplified Chinese; Traditional Chinese is derived from the
    Simplified text by our own character and phrase table, so the two Chinese columns always say the same."""

    def __init__(self, ko, en, ja, zh, tw=None):
        self.ko, self.en, self.ja, self.zh, self.tw = ko, en, ja, zh, tw

    def columns(self, tokens):
        zh = tokens.resolve(self.zh)
        tw = tokens.resolve(self.tw) if self.tw is not None else to_traditional(zh)
        return [tokens.resolve_korean(self.ko), tokens.resolve(self.en), zh, tw, tokens.resolve(self.ja)]


def T(ko, en, ja, zh, tw=None):
    return Text(ko, en, ja, zh, tw)


def read_sheet(name):
    """Rows of content/sheets/<name>.tsv as dictionaries; an empty list when the sheet has no rows yet."""
    path = os.path.join(SHEETS, name + ".tsv")
    rows = []
    if not os.path.exists(path):
        return rows
    header = None
    with open(path, encoding="utf-8") as f:
        for line in f.read().split("\n"):
            line = line.rstrip("\r")
            if not line or line.startswith("#"):
                continue
            cells = line.split("\t")
            if header is None:
                header = cells
            else:
                rows.append(dict(zip(header, cells)))
    return rows


def store_unlocks():
    """What the rebirth store sells the unlocking of, by kind ("eUnlockRoom", "eUnlockRelic", ...): the names of
    the keys (or the ids, for equipment). Whatever the store unlocks starts locked, or buying it would change
    nothing."""
    sold = {}
    for r in read_sheet("DataRebirthStore"):
        kind = r.get("SubCategory", "")
        if kind.startswith("eUnlock"):
            value = r["StrValue"] if r.get("StrValue", "-") != "-" else r.get("Value", "")
            if kind == "eUnlockEquip":
                value = str(int(float(value)))
            sold.setdefault(kind, set()).add(value)
    return sold


class Tokens:
    """Turns the markers <B:eKey> and <P:eKey> of our templates into the buff and power tokens the string table
    uses. The tokens are those of the buff and power sheets; while a sheet has no row for a key, the form the
    content's rules give tokens stands in (the key without its e, in capitals: [BURN] for a buff, {WHIP} for a
    power), and the generator is run again once the sheet has the row."""

    MARK = re.compile(r"<([BP]):(e[A-Za-z0-9]+)>")
    # A Korean particle right after a buff or power name takes the form the name's last syllable asks for.
    KOREAN_PARTICLE = re.compile(r"<([BP]):(e[A-Za-z0-9]+)>(을|를|이|가|은|는|과|와|으로|로)")
    PAIRS = {"을": ("을", "를"), "를": ("을", "를"), "이": ("이", "가"), "가": ("이", "가"), "은": ("은", "는"),
             "는": ("은", "는"), "과": ("과", "와"), "와": ("과", "와"), "으로": ("으로", "로"), "로": ("으로", "로")}

    def __init__(self):
        self.buff = {r["ID"]: r["Replace"] for r in read_sheet("DataBuff") if r.get("ID")}
        self.power = {r["ID"]: r["Replace"] for r in read_sheet("DataPower") if r.get("ID")}
        self.korean_names = read_korean_names()
        self.stand_ins = set()

    def token(self, kind, key):
        table = self.buff if kind == "B" else self.power
        if key in table:
            return table[key]
        self.stand_ins.add(kind + ":" + key)
        return ("[" if kind == "B" else "{") + key[1:].upper() + ("]" if kind == "B" else "}")

    def resolve(self, text):
        return self.MARK.sub(lambda m: self.token(m.group(1), m.group(2)), text)

    def resolve_korean(self, text):
        def particle(m):
            prefix = "BUFF_" if m.group(1) == "B" else "POWER_"
            name = self.korean_names.get(prefix + m.group(2), "")
            with_final, without_final = self.PAIRS[m.group(3)]
            return m.group(0)[:-len(m.group(3))] + korean_particle(name, with_final, without_final)
        return self.resolve(self.KOREAN_PARTICLE.sub(particle, text))


def korean_particle(name, with_final, without_final):
    """The particle after a name: the form for a final consonant when its last syllable has one (with 으로 after
    a final ㄹ taking 로), both forms joined when the name is not known or does not end in a Hangul syllable."""
    last = name.rstrip()[-1:] if name.strip() else ""
    if not last or not ("\uac00" <= last <= "\ud7a3"):
        if with_final == "으로":
            return "(으)로"
        return f"{with_final}({without_final})"
    final = (ord(last) - 0xAC00) % 28
    if with_final == "으로":
        return "로" if final in (0, 8) else "으로"
    return with_final if final else without_final


def read_korean_names():
    """The Korean texts of the other content sheets, keyed as the string table keys them (a later sheet's ids are
    prefixed with the sheet's name), so that buff and power names can choose their particles."""
    names = {}
    if not os.path.isdir(STRINGS):
        return names
    files = sorted(f for f in os.listdir(STRINGS) if re.match(r"^[0-9]+_.+\.tsv$", f))
    for index, f in enumerate(files):
        sheet = f.split("_", 1)[1][:-4]
        with open(os.path.join(STRINGS, f), encoding="utf-8") as fh:
            header = None
            for line in fh.read().split("\n"):
                if not line or line.startswith("#"):
                    continue
                cells = line.rstrip("\r").split("\t")
                if header is None:
                    header = cells
                    continue
                row = dict(zip(header, cells))
                key = row.get("ID", "") if index == 0 else sheet + "_" + row.get("ID", "")
                names[key] = row.get("Kor", "")
    return names


def write_tsv(path, header, rows):
    """Writes one sheet file: the header line, then one line per row; a cell never holds a tab or a line break."""
    lines = ["\t".join(header)]
    for row in rows:
        cells = [str(c) for c in row]
        for c in cells:
            if "\t" in c or "\n" in c:
                raise ValueError(f"{path}: a cell holds a tab or a line break: {c!r}")
        if len(cells) != len(header):
            raise ValueError(f"{path}: {len(cells)} cells for {len(header)} columns in {cells[:2]}")
        lines.append("\t".join(cells))
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")


def write_strings(number, sheet, entries, tokens):
    """Writes content/strings/NN_<sheet>.tsv; the ids of a later string sheet are prefixed with the sheet's name
    and "_" when the table is built, so an entry ("eArrow", text) in sheet ROOM is the text ROOM_eArrow."""
    seen = set()
    rows = []
    for sid, text in entries:
        if sid in seen:
            raise ValueError(f"string sheet {sheet}: the id {sid} is given twice")
        seen.add(sid)
        rows.append([sid] + text.columns(tokens))
    write_tsv(os.path.join(STRINGS, f"{number:02d}_{sheet}.tsv"), STRING_HEADER, rows)


def num(v):
    """A sheet number: whole numbers without a decimal point, reals in their shortest form."""
    if isinstance(v, bool):
        raise TypeError("flags are written with flag()")
    if isinstance(v, int):
        return str(v)
    if float(v).is_integer():
        return str(int(v))
    return repr(round(float(v), 6))


def flag(b):
    return "true" if b else "false"
