"""Writes the event sheet and the texts its rows form: "EVENT_" + key for every event, "EVENTNAME_" + start for
every chain, and the "COMMAND_" sheet, which holds both the line of every command the event screen shows and the
title of every choice. It refuses a story whose rows the game could not follow: a key the enumeration lacks, a
follow-up outside its chain, a title that would read as a command line."""
from ..core import enums
from . import stories
from .model import LEAVE, T
from .texts_commands import COMMAND, LEAVE as LEAVE_LINE

MODULE = "tools.content.events"
HEADER = ["Key", "StartEvent", "Defalut", "Lock", "Repeat", "Terms", "Dist01", "Cmd01", "CmdTerms01", "SubDIst01",
          "Dist02", "Cmd02", "CmdTerms02", "SubDist02", "Dist03", "Cmd03", "CmdTerms03", "SubDist03", "Sprite"]
STRING_SHEETS = [(116, "COMMAND"), (120, "EVENT"), (121, "EVENTNAME")]

LEAVE_TITLE = T(en="Leave", ko="떠나기", ja="立ち去る", cn="离开")


def _locked_starts(store_items):
    """The starts the rebirth store unlocks: only these are held back until bought."""
    return {row["StrValue"] for row in store_items
            if "eUnlockEvent" in (row["Category"], row["SubCategory"], row["KindCategory"])}


# The event panel holds about this much English; the other languages run shorter on screen.
MAX_TEXT = 400


def _validate(chains, e):
    keys, cmds, terms = e["EventKey"], e["EventCmd"], e["EventTerms"]
    seen = {}
    for chain in chains:
        inside = {ev.key for ev in chain.events}
        for ev in chain.events:
            if len(ev.text.en) > MAX_TEXT:
                raise ValueError(f"event {ev.key}: its text runs {len(ev.text.en)} characters; the panel holds {MAX_TEXT}")
            # The commands line shows every amount, and a number in the story would drift from it.
            for lang in ev.text:
                if any(ch.isdigit() for ch in ev.text[lang]):
                    raise ValueError(f"event {ev.key}: its {lang} text states a number; the commands line shows them")
            if ev.key not in keys:
                raise ValueError(f"event {ev.key}: EventKey has no such member")
            if ev.key in seen:
                raise ValueError(f"event {ev.key} is written by {seen[ev.key]} and {chain.start}")
            seen[ev.key] = chain.start
            for n, c in enumerate(ev.choices, start=1):
                where = f"event {ev.key}, choice {n}"
                if c.title in cmds or c.title == "eLeave":
                    raise ValueError(f"{where}: the title {c.title} is the id of a command line")
                for cmd in c.commands:
                    name, _, value = cmd.partition(",")
                    if name not in cmds or not value:
                        raise ValueError(f"{where}: {cmd!r} is not \"eName,value\" of an EventCmd")
                for term in c.terms:
                    if term.partition(",")[0] not in terms:
                        raise ValueError(f"{where}: {term!r} names no EventTerms member")
                if len(c.then) > 2:
                    raise ValueError(f"{where}: at most two follow-ups")
                for nxt in c.then:
                    if nxt != "eNone" and nxt not in inside:
                        raise ValueError(f"{where}: the follow-up {nxt} is not an event of the chain {chain.start}")
    return seen


def _list(items, none):
    return "/".join(items) if items else none


def rows(chains, e, locked):
    out = []
    for chain in chains:
        for ev in chain.events:
            start = ev.key == chain.start
            lock = start and chain.start in locked
            row = {"Key": ev.key, "StartEvent": chain.start, "Defalut": start and not lock, "Lock": lock,
                   "Repeat": start and chain.repeat, "Terms": _list(chain.terms if start else [], "eNone"),
                   "Sprite": chain.sprite}
            for n in range(3):
                suffix = f"{n + 1:02d}"
                sub = "SubDIst01" if n == 0 else f"SubDist{suffix}"
                c = ev.choices[n] if n < len(ev.choices) else None
                row[f"Dist{suffix}"] = c.title if c else "-"
                row[f"Cmd{suffix}"] = _list(c.commands, "-") if c else "-"
                row[f"CmdTerms{suffix}"] = _list(c.terms, "eNone") if c else "eNone"
                row[sub] = _list(c.then, "eNone") if c else "eNone"
            out.append(row)
    order = e["EventKey"]
    return sorted(out, key=lambda r: order[r["Key"]])


def texts(chains, e):
    event, name = {}, {}
    titles = {LEAVE: LEAVE_TITLE}
    for chain in chains:
        name[chain.start] = chain.name
        for ev in chain.events:
            event[ev.key] = ev.text
            for c in ev.choices:
                if c.title_text is None:
                    continue
                if c.title in titles:
                    raise ValueError(f"the choice title {c.title} is written twice")
                titles[c.title] = c.title_text
    order = e["EventKey"]
    unknown = sorted(set(COMMAND) - {k for k, n in e["EventCmd"].items() if n >= 0})
    if unknown:
        raise ValueError(f"texts for event commands EventCmd does not declare: {unknown}")
    # One line per command the event screen shows (0 and up; "next" and "none" show none), the line of a choice
    # without commands, then the choice titles.
    command = dict({k: COMMAND[k] for k, n in e["EventCmd"].items() if n >= 0}, eLeave=LEAVE_LINE)
    command.update(sorted(titles.items()))
    return {
        "COMMAND": command,
        "EVENT": dict(sorted(event.items(), key=lambda kv: order[kv[0]])),
        "EVENTNAME": dict(sorted(name.items(), key=lambda kv: order[kv[0]])),
    }


def _window(chain, locked):
    days = [t.split(",")[1] for t in chain.terms if t.startswith("eNeedDays,")]
    before = [t.split(",")[1] for t in chain.terms if t.startswith("eUnNeedDays,")]
    difficulty = [t.split(",")[1] for t in chain.terms if t.startswith("eNeedDifficult,")]
    parts = [f"day {days[0] if days else 1}" + (f" to {int(before[0]) - 1}" if before else " on")]
    parts += [f"difficulty {difficulty[0]}+"] if difficulty else []
    parts += [t for t in chain.terms if not t.startswith(("eNeedDays,", "eUnNeedDays,", "eNeedDifficult,"))]
    parts.append("once a run" if not chain.repeat else "repeats")
    parts.append("locked until bought" if chain.start in locked else "unlocked")
    return "; ".join(parts)


def _choices(chain, titles):
    lines = []
    for ev in chain.events:
        said = []
        for c in ev.choices:
            what = ", ".join(c.commands) or "nothing"
            need = f" if {', '.join(c.terms)}" if c.terms else ""
            then = f" -> {' / '.join(c.then)}" if c.then and c.then != ["eNone"] else ""
            said.append(f"{titles[c.title].en}: {what}{need}{then}")
        lines.append(f"`{ev.key}`: " + "; ".join(said))
    return "<br>".join(lines)


def document(chains, locked, titles):
    """content/EVENTS.md: the story table as the module writes it."""
    lines = ["<!-- Written by tools.content.events; change the stories there. -->", "", "# The daily events", "",
             "Each chain of events as the event sheet holds it: when the draw can offer it, what each choice runs "
             "(its commands, conditions and follow-ups) and what the choices trade against each other.", "",
             "| Chain | Picture | Window and lock | Choices | The trade |", "|---|---|---|---|---|"]
    for chain in chains:
        lines.append(f"| {chain.name.en} (`{chain.start}`) | `{chain.sprite}` | {_window(chain, locked)} | "
                     f"{_choices(chain, titles)} | {chain.trade} |")
    return "\n".join(lines) + "\n"


def build(ctx, out):
    e = {"EventKey": enums.members("EventKey"), "EventCmd": enums.members("EventCmd"),
         "EventTerms": enums.members("EventTerms")}
    chains = stories.CHAINS
    _validate(chains, e)
    locked = _locked_starts(ctx.store_items)
    out.sheet("DataEvent", HEADER, rows(chains, e, locked), MODULE)
    tables = texts(chains, e)
    out.files["content/EVENTS.md"] = document(chains, locked, tables["COMMAND"])
    for number, sheet in STRING_SHEETS:
        out.strings(number, sheet, list(tables[sheet].items()), MODULE)
