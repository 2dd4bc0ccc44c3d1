"""Story scripts written as data: a talk is a list of steps, each made by one of the functions below, and the tool
renders it into the tag form the game's loader cuts ("<command~value>" in one cell). Lines, choices and captions
carry their texts; the text ids are given here, one per text in script order, so a script never names an id that
has no text. Every name a step takes (characters, positions, faces, value keys, camps, talks, chapters, pictures)
is checked against the game's enumerations and the story's own tables before a cell is written."""
import re

from ..core import enums
from ..core.text import Text
from ..core.tsv import ContentError

_ANY_MEMBER = re.compile(r"^\s*([A-Za-z_][A-Za-z0-9_]*)\s*=\s*(-?\d+)\s*,", re.MULTILINE)

POSITIONS = ("eLeft", "eRight", "eCenter")
FACES = ("Angry", "Normal", "Smile", "Annoy", "Shy", "Surprise", "Sad", "eTease", "Hard", "Worry", "Pain", "Fear",
         "Obey", "Pray", "Boldly")
MARKS = ("eTransperent", "Black", "eUnknown")
TINTS = ("Black", "Red", "Gray", "White", "Purple")
FLASHES = ("Black", "Red", "yellow", "White", "Purple")
# Commands that end a chapter's walk by sending it elsewhere; any other last step ends the talk when it is left.
JUMPS = ("GOTO", "setChoice", "checkBool", "checkIntHigher", "gotoStory", "setGameover")
# Characters a value may not hold: the loader drops blanks and cuts at these.
_RESERVED = set("<>~= \n\t\r")


def story_commands():
    """Every member of the game's story command enumeration; their names do not follow the e-prefix rule."""
    path = enums._index()["StoryCmd"][0]
    with open(path, encoding="utf-8") as f:
        return {name: int(n) for name, n in _ANY_MEMBER.findall(f.read())}


class Step:
    """One tag of a script: its command, its value parts and the texts it shows, each with the register of its
    speaker ("plain", "polite", or None for a label)."""
    __slots__ = ("cmd", "parts", "texts", "refs")

    def __init__(self, cmd, parts=(), texts=(), refs=()):
        self.cmd, self.parts, self.texts, self.refs = cmd, list(parts), list(texts), list(refs)


# ------------------------------------------------------------------------------------------- the steps

def chapter(name):
    return Step("setChapter", [name], refs=[("chapter-open", name)])


def background(picture, option=None):
    parts = [picture + (f"@{option}" if option else "")]
    return Step("showBackground", parts, refs=[("picture", picture)] + ([("tint", option)] if option else []))


def title(text, picture=None):
    """A title box; with a picture it also sets the background."""
    refs = [("picture", picture)] if picture else []
    return Step("showTitle", [("text", text, None), f"@{picture}" if picture else ""], texts=[(text, None)], refs=refs)


def say(code, text, *options):
    """A character's line; the options are faces or silhouette marks for the character's slot."""
    head = code + ("@" + "+".join(options) if options else "")
    refs = [("code", code)] + [("option", o) for o in options]
    return Step("showDialogue", [head, ",", ("text", text, code)], texts=[(text, code)], refs=refs)


def narrate(text):
    return Step("showDialoguew_oName", [("text", text, "")], texts=[(text, "")])


def icon_say(code, text):
    return Step("showDialoguew_Icon", [code, ",", ("text", text, code)], texts=[(text, code)], refs=[("code", code)])


def enter(position, code, *options):
    head = code + ("@" + "+".join(options) if options else "")
    return Step("charEnter", [position, ",", head],
                refs=[("position", position), ("code", code)] + [("option", o) for o in options])


def change(position, code, *options):
    head = code + ("@" + "+".join(options) if options else "")
    return Step("charChange", [position, ",", head],
                refs=[("position", position), ("code", code)] + [("option", o) for o in options])


def leave(position):
    return Step("charExit", [position], refs=[("position", position)])


def clear():
    return Step("charClearAll")


def choice(*entries):
    """The demon king's choice: (text, chapter) pairs in the order shown."""
    parts, texts, refs = [], [], []
    for i, (text, target) in enumerate(entries):
        parts += (["/"] if i else []) + [("text", text, "eMW"), f",{target}"]
        texts.append((text, "eMW"))
        refs.append(("chapter", target))
    return Step("setChoice", parts, texts=texts, refs=refs)


def speak(text):
    """The demon king's own line, tapped to go on."""
    return Step("showMWSpeak", [("text", text, "eMW")], texts=[(text, "eMW")])


def goto(target):
    return Step("GOTO", [target], refs=[("chapter", target)])


def check_bool(key, when_set, otherwise):
    return Step("checkBool", [f"{key},{when_set},{otherwise}"],
                refs=[("value", key), ("chapter", when_set), ("chapter", otherwise)])


def set_bool(key, on=True):
    return Step("setBool", [f"{key},{'TRUE' if on else 'FALSE'}"], refs=[("value", key)])


def set_int(key, number):
    return Step("setInt", [f"{key},{int(number)}"], refs=[("value", key)])


def add_int(key, number):
    return Step("addInt", [f"{key},{int(number)}"], refs=[("value", key)])


def set_day(key):
    return Step("setDay", [key], refs=[("value", key)])


def unlock_camp(camp):
    return Step("addHeroBase", [camp], refs=[("camp", camp)])


def lock_camp(camp):
    return Step("removeHeroBase", [camp], refs=[("camp", camp)])


def add_soul(amount):
    return Step("addSoul", [str(int(amount))])


def caption(text):
    return Step("CGText", [("text", text, "")], texts=[(text, "")])


def flash(colour, speed=None):
    return Step("flashScreen", [colour + (f",{int(speed)}" if speed else "")], refs=[("flash", colour)])


def fade_in(speed=None):
    return Step("fadeIn", [repr(float(speed)) if speed else ""])


def fade_out(speed=None):
    return Step("fadeOut", [repr(float(speed)) if speed else ""])


def music(name):
    return Step("playBGM", [name])


def next_talk(talk):
    return Step("gotoStory", [talk], refs=[("talk", talk)])


def game_over():
    return Step("setGameover")


# ------------------------------------------------------------------------------------------- the heroines' talks

def after(talk):
    """The term that waits for a talk played to its end in this run."""
    return ("eCompleteStory", talk)


def wins(count):
    """The term that waits for that many invasions won, of all camps together."""
    return ("eStoryModeInvadeWinTimeEquals", count)


def line(code, en, ko, ja, cn, *faces):
    """A character's line written out in the four languages."""
    return say(code, Text(en=en, ko=ko, ja=ja, cn=cn), *faces)


def told(en, ko, ja, cn):
    """Narration written out in the four languages."""
    return narrate(Text(en=en, ko=ko, ja=ja, cn=cn))


def heroine_talk(key, title, code, unit, bg, terms, steps, **kw):
    """A talk begun by talking to a heroine in the lobby: it opens on its picture with her on the left."""
    return Talk(key, title, code, bg, [background(bg), enter("eLeft", code)] + list(steps), terms=terms,
                talk_unit=unit, **kw)


# ------------------------------------------------------------------------------------------- rendering

class Talk:
    """One talk: its row cells and its script; the texts are numbered in script order under the talk's key."""

    def __init__(self, key, title, main, bg, steps, terms=(), auto=True, add_day=0, add_succ=0, talk_unit=0):
        """talk_unit: the story unit the talk is begun by talking to in the lobby (a heroine's talk), 0 for a plot
        talk the lobby starts by itself."""
        self.key, self.title, self.main, self.bg, self.talk_unit = key, title, main, bg, talk_unit
        self.steps, self.terms, self.auto = list(steps), list(terms), auto
        self.add_day, self.add_succ = add_day, add_succ

    @property
    def title_id(self):
        return f"{self.key}_Title"

    def texts(self):
        """(id, Text, speaker code or "" for narration or None for a label) of every text, title first."""
        out = [(self.title_id, self.title, None)]
        n = 0
        for step in self.steps:
            for text, speaker in step.texts:
                n += 1
                out.append((f"{self.key}_{n:02d}", text, speaker))
        return out

    def render(self):
        """The Dialogue cell: every step as "<command~value>", the text ids filled in script order."""
        n, tags = 0, []
        for step in self.steps:
            value = []
            for part in step.parts:
                if isinstance(part, tuple):
                    n += 1
                    value.append(f"{self.key}_{n:02d}")
                else:
                    value.append(part)
            value = "".join(value)
            bad = _RESERVED & set(step.cmd + value)
            if bad:
                raise ContentError(f"DataStoryTalk {self.key}: the step {step.cmd} holds {sorted(bad)!r}")
            tags.append(f"<{step.cmd}~{value}>" if value else f"<{step.cmd}>")
        return "".join(tags)


def parse(cell):
    """The cell cut as the game's loader cuts it: chapter name -> [(command, value)], the unnamed chapter first."""
    script = cell.replace("<", "").replace(" ", "").replace("\n", "")
    current = []
    sections = {"": current}
    for piece in script.split(">"):
        if not piece:
            continue
        parts = piece.split("~")
        cmd, value = parts[0], parts[1] if len(parts) > 1 else ""
        if cmd == "setChapter":
            name = value.upper()
            if name in sections:
                raise ContentError(f"the section {name} is opened twice")
            current = sections[name] = []
        else:
            current.append((cmd, value))
    return sections


def validate(talk, known):
    """Every fault of the talk's script, as lines naming the talk. known holds the names a script may use:
    codes, commands, value keys, camps, talks and pictures."""
    faults = []
    where = f"DataStoryTalk {talk.key}"
    chapters = {""}
    for step in talk.steps:
        if step.cmd not in known["commands"]:
            faults.append(f"{where}: no story command {step.cmd}")
        for kind, name in step.refs:
            if kind == "chapter-open":
                if name.upper() in chapters:
                    faults.append(f"{where}: the chapter {name} is opened twice")
                chapters.add(name.upper())
    for step in talk.steps:
        for kind, name in step.refs:
            if kind == "chapter" and name.upper() not in chapters:
                faults.append(f"{where}: {step.cmd} goes to the chapter {name}, which the script does not open")
            elif kind == "code" and name not in known["codes"]:
                faults.append(f"{where}: {step.cmd} names the character {name}, which is no story unit")
            elif kind == "option" and name not in FACES + MARKS:
                faults.append(f"{where}: {step.cmd} gives the option {name}, which is no face or mark")
            elif kind == "position" and name not in POSITIONS:
                faults.append(f"{where}: {step.cmd} names the position {name}")
            elif kind == "tint" and name not in TINTS + ("fadeIn",):
                faults.append(f"{where}: the background option {name} is no tint")
            elif kind == "flash" and name not in FLASHES:
                faults.append(f"{where}: the flash colour {name} is no flash colour")
            elif kind == "value" and name not in known["values"]:
                faults.append(f"{where}: {step.cmd} names {name}, which is no value key")
            elif kind == "camp" and name not in known["camps"]:
                faults.append(f"{where}: {step.cmd} names {name}, which is no base camp")
            elif kind == "talk" and name not in known["talks"]:
                faults.append(f"{where}: {step.cmd} names {name}, which is no talk")
            elif kind == "picture" and name not in known["pictures"]:
                faults.append(f"{where}: {step.cmd} shows {name}, which is no story picture")
    if not talk.steps or talk.steps[0].cmd == "setChapter":
        faults.append(f"{where}: the script opens a chapter before its first step, so the talk would start on nothing")
    for ident, text, _ in talk.texts():
        if not isinstance(text, Text):
            faults.append(f"{where}: the text {ident} is not written in every language")
    return faults


def ends_run(talk):
    """True when every chapter that the talk can end in ends with the game over."""
    for name, steps in parse(talk.render()).items():
        if not steps:
            continue
        last = steps[-1][0]
        if last in JUMPS and last != "setGameover":
            continue
        if last != "setGameover":
            return False
    return True
