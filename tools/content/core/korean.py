"""Korean particles after a name that is filled in later: '[BURN]을' must become '[BURN]를' when the name the
token stands for ends in a vowel. One rule for every family of texts."""
import re

# A token ([BURN], {WHIP}, [UNIT]) followed by a particle, written either form or with both forms joined.
_PARTICLE = re.compile(r"(\[[A-Z_0-9]+\]|\{[A-Z_0-9]+\})"
                       r"(이\(가\)|가\(이\)|을\(를\)|를\(을\)|은\(는\)|는\(은\)|과\(와\)|와\(과\)|\(으\)로|"
                       r"으로도|로도|으로|로|이나|나|은|는|이|가|을|를|과|와)(?![가-힣])")
_PAIRS = {"은": ("은", "는"), "는": ("은", "는"), "이": ("이", "가"), "가": ("이", "가"), "을": ("을", "를"),
          "를": ("을", "를"), "과": ("과", "와"), "와": ("과", "와")}


def final_consonant(word):
    """The final consonant index of a word's last Hangul syllable (0 for none), or None when it does not end in
    one (a number, a Latin letter, a placeholder)."""
    word = word.rstrip()
    if not word:
        return None
    ch = word[-1]
    if "가" <= ch <= "힣":
        return (ord(ch) - 0xAC00) % 28
    return None


def particle(word, written):
    """The form of a particle (either form, or both joined as '을(를)') that agrees with word; both forms joined
    when word does not end in a Hangul syllable."""
    final = final_consonant(word)
    bare = written.replace("(", "").replace(")", "")
    if bare in ("으로", "로", "으로도", "로도") or written == "(으)로":
        tail = "도" if bare.endswith("도") else ""
        if final is None:
            return "(으)로" + tail
        return ("로" if final in (0, 8) else "으로") + tail
    if bare in ("이나", "나"):
        if final is None:
            return "(이)나"
        return "이나" if final else "나"
    with_final, without = _PAIRS[bare[0]]
    if final is None:
        return f"{with_final}({without})"
    return with_final if final else without


def attach(text, names):
    """Particles after tokens chosen for the Korean word each token is replaced with (names: token -> word).
    Tokens without a known word keep the particle as written."""
    def fix(m):
        token, written = m.group(1), m.group(2)
        word = names.get(token)
        if word is None:
            return m.group(0)
        return token + particle(word, written)
    return _PARTICLE.sub(fix, text)


def after(word, written):
    """word followed by the particle that agrees with it: after('화상', '을') is '화상을'."""
    return word + particle(word, written)
