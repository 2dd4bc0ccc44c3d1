"""One text in the five languages the game ships.

Every family writes its texts with named fields: Text(en=..., ko=..., ja=..., cn=...). Traditional Chinese is
not written by hand; it is derived from the Simplified text (see hant.py), so the two Chinese columns always say
the same thing and use one set of words."""
from .hant import to_traditional

LANGS = ("en", "ko", "ja", "cn", "tw")
WRITTEN = ("en", "ko", "ja", "cn")
# The order of the language columns of a string sheet, with the language each column holds.
COLUMNS = (("Kor", "ko"), ("Eng", "en"), ("zhCN", "cn"), ("zhTW", "tw"), ("Jpn", "ja"))


class Text:
    __slots__ = LANGS

    def __init__(self, *, en, ko, ja, cn):
        self.en, self.ko, self.ja, self.cn = en, ko, ja, cn
        self.tw = to_traditional(cn)

    def __getitem__(self, lang):
        return getattr(self, lang)

    def __iter__(self):
        return iter(LANGS)

    def __eq__(self, other):
        return isinstance(other, Text) and all(self[l] == other[l] for l in LANGS)

    def __hash__(self):
        return hash(tuple(self[l] for l in LANGS))

    def __repr__(self):
        return f"Text(en={self.en!r}, ko={self.ko!r})"

    def keys(self):
        return LANGS

    def items(self):
        return [(l, self[l]) for l in LANGS]

    def map(self, fn):
        """A new text with fn(language, text) applied to each written language; tw follows from the new cn."""
        return Text(**{l: fn(l, self[l]) for l in WRITTEN})

    def fill(self, **parts):
        """Replaces {name} fields of every language with the same language of the given texts or values."""
        def one(lang, text):
            return text.format(**{k: (v[lang] if isinstance(v, Text) else v) for k, v in parts.items()})
        return self.map(one)
