"""Writes story mode's sheets and texts: the story units, the talks (their scripts rendered from the step lists of
the talk modules), the hero base camps and their layout pattern, the string sheets of all of them, and the fixed
texts of the story screens. Every talk key has its row; every name a script, a term or a camp uses must exist, and
the talks that end the run must end it on every path and hand something on to the next story run."""
from ..core import enums
from ..core.tsv import ContentError, Texts
from . import camps, interface, script
from .cast import CAST, CODES, PICTURES, REGISTER
from .talks_heroines import TALKS as HEROINE_TALKS
from .talks_leona import TALKS as LEONA_TALKS
from .talks_lunar import TALKS as LUNAR_TALKS
from .talks_miko import TALKS as MIKO_TALKS
from .talks_people import TALKS as PEOPLE_TALKS
from .talks_plot import TALKS as PLOT_TALKS
from .talks_queen import TALKS as QUEEN_TALKS

MODULE = "tools.content.story"

# The string sheets; each sheet's name is the prefix its ids are looked up under.
STRING_SHEETS = {"STORYTALK": 130, "STORYUNIT": 131, "BASECAMP": 132, "BASECAMPDESC": 133}

# Every talk written here: the plot's, then the three heroines' own talks, begun by talking to them in the lobby.
TALKS = PLOT_TALKS + HEROINE_TALKS + LEONA_TALKS + PEOPLE_TALKS + MIKO_TALKS + LUNAR_TALKS + QUEEN_TALKS
# The story units the lobby's talk view offers: Miko, Lunar and the queen.
TALK_UNITS = (2, 7, 12)

# Talks the game starts itself, never by the lobby's automatic check.
STARTED_DIRECTLY = ("eNoGoldEnding", "eTimeOutEnding", "eExecetionEnding", "eDay1InvadeBrief", "eSTStory4")
# Talks after which the run is over: the three the game ends itself when they finish, and the day limit's ending.
# The heroines' endings close the run the same way.
RUN_ENDINGS = ("eNoGoldEnding", "eTimeOutEnding", "eExecetionEnding", "eSTStory4", "eMikoEnding", "eLunarEnding",
               "eLeonaEnding1", "eLeonaEnding2", "eLeonaEnding3", "eLeonaEnding4", "eLeonaEnding5")

# What every talk of the game together may add to the next story run: the day limit starts at 100 and must stay
# within 150, the carried-over monsters start at 6 and must stay within 12.
DAY_BUDGET, MONSTER_BUDGET = 50, 6

# How each term a talk may wait for reads its value.
TERM_VALUES = {
    "eStoryModeDayEquals": "number", "eStoryModeInvadeTimeEquals": "number", "eStoryModeInvadeWinTimeEquals": "number",
    "eInvadeDestroyCountEqule_City": "number", "eEqualsRestCount": "number", "eHaveSoul": "number",
    "eInvadeBaseCamp": "camp_count", "eInvadeDestroyBaseCamp": "camp", "eUnlockHeroBase": "camp",
    "eCompleteStory": "talk", "eCheckBoolValue": "value", "eCheckBoolValueFalse": "value",
    # These two read only the value store's flag and day; their own value is written 0.
    "eCheckDifDay20BloodAwaken": "unread", "eCheckDifDay20ShadowGuildAwaken": "unread",
    "eKillLunarCount": "number", "eCheckDayValueKeyQisAlly": "number", "eCheckDayValueKeyQprisoner": "number",
}


def known_names():
    return {
        "commands": script.story_commands(), "codes": set(CODES), "values": set(enums.members("ValueKey")),
        "camps": set(enums.members("BasecampKey")) - {"eNone"}, "talks": set(enums.members("StoryTalkKey")) - {"eNone"},
        "pictures": set(PICTURES), "terms": set(enums.members("EventTerms")),
    }


def term_faults(talk, known):
    faults = []
    for term, value in talk.terms:
        where = f"DataStoryTalk {talk.key}: the term {term},{value}"
        kind = TERM_VALUES.get(term)
        value = str(value)
        if term not in known["terms"] or kind is None:
            faults.append(f"{where} is no term a talk can wait for")
        elif kind == "number" and not value.isdigit():
            faults.append(f"{where} wants a whole number")
        elif kind == "unread" and value != "0":
            faults.append(f"{where}: the rule reads no value, so it is written 0")
        elif kind == "camp" and value not in known["camps"]:
            faults.append(f"{where} names no base camp")
        elif kind == "camp_count" and not (value.count("_") == 1 and value.split("_")[0] in known["camps"]
                                           and value.split("_")[1].isdigit()):
            faults.append(f"{where} wants a base camp and a count joined by _")
        elif kind == "talk" and value.split("_")[0] not in known["talks"]:
            faults.append(f"{where} names no talk")
        elif kind == "value" and value not in known["values"]:
            faults.append(f"{where} names no value key")
    return faults


def talk_faults(talks, known):
    """Every fault of the talks as one list: scripts, terms, keys, the endings and the budgets."""
    faults = []
    keys = enums.members("StoryTalkKey")
    seen = [t.key for t in talks]
    for key, number in keys.items():
        if number >= 0 and key not in seen:
            faults.append(f"DataStoryTalk: the talk {key} has no row")
    for key in seen:
        if seen.count(key) > 1:
            faults.append(f"DataStoryTalk: the talk {key} is written twice")
        if key not in keys:
            faults.append(f"DataStoryTalk: {key} is no talk key")
    for talk in talks:
        faults += script.validate(talk, known) + term_faults(talk, known)
        if talk.talk_unit and talk.talk_unit not in TALK_UNITS:
            faults.append(f"DataStoryTalk {talk.key}: it is begun by talking to {talk.talk_unit}, whom the lobby "
                          "offers no talk with")
        if talk.main not in CODES:
            faults.append(f"DataStoryTalk {talk.key}: the main character {talk.main} is no story unit")
        if talk.bg not in PICTURES:
            faults.append(f"DataStoryTalk {talk.key}: the picture {talk.bg} is no story picture")
        if talk.auto == (talk.key in STARTED_DIRECTLY):
            faults.append(f"DataStoryTalk {talk.key}: " + ("the game starts it itself, so the lobby's check must not"
                                                           if talk.auto else "nothing would ever start it"))
        if talk.auto and not talk.terms:
            faults.append(f"DataStoryTalk {talk.key}: a talk without terms never starts by itself")
        if (talk.key in RUN_ENDINGS) != script.ends_run(talk):
            faults.append(f"DataStoryTalk {talk.key}: " + ("it must end the run on every path" if talk.key in RUN_ENDINGS
                                                           else "it ends the run, but is no ending"))
        if talk.key in RUN_ENDINGS and not (talk.add_day or talk.add_succ):
            faults.append(f"DataStoryTalk {talk.key}: an ending adds days or monsters to the next story run")
    own = {t.bg for t in talks}
    for talk in talks:
        for step in talk.steps:
            for kind, name in step.refs:
                if kind == "picture" and name not in own:
                    faults.append(f"DataStoryTalk {talk.key}: {step.cmd} shows {name}, which no talk has as its own "
                                  "picture, so the story scene would not have it")
    if not any(t.auto and ("eStoryModeDayEquals", 1) in t.terms for t in talks):
        faults.append("DataStoryTalk: no talk opens a new story run on day 1")
    days, monsters = sum(t.add_day for t in talks), sum(t.add_succ for t in talks)
    if days > DAY_BUDGET or monsters > MONSTER_BUDGET:
        faults.append(f"DataStoryTalk: the talks add {days} days and {monsters} monsters, over {DAY_BUDGET} and "
                      f"{MONSTER_BUDGET}")
    return faults


def camp_faults(rows, rooms, units, relics):
    """Faults of the camp rows: names that do not exist, cells off the grid, and counts of boss battles at which no
    camp would open in a normal run."""
    faults = []
    header = camps.HEADER
    for row in rows:
        r = dict(zip(header, row))
        where = f"DataBasecamp {r['ID']}"
        sx, sy = r["SizeX"], r["SizeY"]
        if sy not in (3, 5) or not 3 <= sx <= 6:
            faults.append(f"{where}: a camp is 3 to 6 cells wide and 3 or 5 high, not {sx} by {sy}")
        rows_of = range(-(sy // 2), sy // 2 + 1)
        fixed = {}
        for entry in r["BatchRoom"].split("/"):
            x, y, room = entry.split(",")
            fixed[(int(x), int(y))] = room
            if room not in rooms:
                faults.append(f"{where}: no room {room}")
            if not (0 <= int(x) < sx and int(y) in rows_of):
                faults.append(f"{where}: the room at {x},{y} lies off the grid")
        for entry in r["BatchUnit"].split("/"):
            x, y, unit = entry.split(",")
            if int(unit) not in units:
                faults.append(f"{where}: no unit {unit}")
            if rooms.get(fixed.get((int(x), int(y)))) != "eFight":
                faults.append(f"{where}: the hero at {x},{y} stands in no fixed fight room")
        for room in r["SpawnRoom"].split(","):
            if rooms.get(room) not in ("eFight", "eTrap", "eFunction"):
                faults.append(f"{where}: the spawn room {room} is no fight, trap or function room")
        for unit in [r["BossUnit"]] + [int(u) for u in r["SpawnUnit"].split(",")]:
            if unit not in units:
                faults.append(f"{where}: no unit {unit}")
        for relic in r["SpawnRelic"].split(","):
            if relic != "eNone" and relic not in relics:
                faults.append(f"{where}: no relic {relic}")
        village = r["ID"] == "eVillage"
        if not (r["Cooldown"] == -1 if village else 1 <= r["Cooldown"] <= 3):
            faults.append(f"{where}: the cooldown {r['Cooldown']} is out of its range")
        if not 0 < r["LvMin"] < r["LvMax"]:
            faults.append(f"{where}: the level range {r['LvMin']} to {r['LvMax']} is empty")
    appear = [tuple(int(n) for n in dict(zip(header, row))["Appear"].split("~")) for row in rows]
    for count in range(10):
        if not any(lo <= count <= hi for lo, hi in appear if lo >= 0):
            faults.append(f"DataBasecamp: no camp opens in a normal run after {count} boss battles")
    if not any(dict(zip(header, row))["NeedInvade"] == 0 for row in rows):
        faults.append("DataBasecamp: no camp is open when a story run begins")
    return faults


def _sheet_column(out, name, column):
    """Key -> one column of a sheet another family built in this run."""
    lines = [l.split("\t") for l in out.files[f"content/sheets/{name}.tsv"].split("\n") if l and l[0] != "#"]
    at = lines[0].index(column)
    return {cells[0]: cells[at] for cells in lines[1:]}


def talk_row(talk):
    terms = "/".join(f"{term},{value}" for term, value in talk.terms) or "-"
    return (talk.key, terms, talk.auto, talk.talk_unit != 0, talk.talk_unit, talk.title_id, CODES[talk.main], talk.bg, talk.render(),
            talk.add_day, talk.add_succ)


def build(ctx, out):
    known = known_names()
    order = enums.members("StoryTalkKey")
    talks = sorted(TALKS, key=lambda t: order.get(t.key, 1 << 30))
    faults = talk_faults(talks, known)

    camp_rows = camps.rows(list(enums.members("BasecampKey")))
    rooms = _sheet_column(out, "DataRoomKind", "Type")
    relics = set(_sheet_column(out, "DataRelic", "Grade"))
    faults += camp_faults(camp_rows, rooms, {u.sid for u in ctx.units}, relics)
    if faults:
        raise ContentError("the story content has faults:\n  " + "\n  ".join(faults))

    out.sheet("DataStoryUnit", ("Idx", "ObjectString"), [(sid, obj) for sid, _, obj, _, _ in CAST], MODULE)
    out.sheet("DataStoryTalk", ("Key", "Term", "AutoChk", "Talk", "TalkUnit", "Title", "MainChar", "BG", "Dialogue",
                                "AddDay", "AddMonsterSucc"), [talk_row(t) for t in talks], MODULE)
    out.sheet("DataCampPattern", camps.PATTERN_HEADER, camps.PATTERNS, MODULE)
    out.sheet("DataBasecamp", camps.HEADER, camp_rows, MODULE)

    sheets = {name: Texts(number, name) for name, number in STRING_SHEETS.items()}
    where = f"content/strings/{STRING_SHEETS['STORYTALK']:02d}_STORYTALK.tsv"
    for talk in talks:
        for ident, text, speaker in talk.texts():
            sheets["STORYTALK"].add(ident, text)
            if speaker is not None:
                out.registers[(where, ident)] = REGISTER[speaker]
    for sid, _, _, name, _ in CAST:
        sheets["STORYUNIT"].add(sid, name)
    for key in (row[0] for row in camp_rows):
        sheets["BASECAMP"].add(key, camps.NAMES[key])
        sheets["BASECAMPDESC"].add(key, camps.DESCRIPTIONS[key])
    for sheet in sheets.values():
        sheet.write(out, MODULE)
    ctx.fixed += interface.FIXED
