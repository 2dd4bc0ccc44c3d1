"""The game's rules for when a talk may start, mirrored so that the tool can walk a heroine's talks the way the lobby
offers them: a world of flags, numbers, played talks and won camps, the term rules over it, and a player that runs a
script's value commands along the choices it is told to take."""
from . import script


class World:
    """What the terms read: the day, the invasions won (all together and by camp), the camps destroyed, the value
    store's flags and numbers, and the talks of this run played to their end with the day each was first played."""

    def __init__(self, day=1, wins=0, camp_wins=None, destroyed=(), bools=None, ints=None):
        self.day, self.wins = day, wins
        self.camp_wins, self.destroyed = dict(camp_wins or {}), set(destroyed)
        self.bools, self.ints = dict(bools or {}), dict(ints or {})
        self.played = {}


def _days_since(world, key):
    return world.day - world.ints.get(key, 0)


def holds(term, value, world):
    """True when one term value holds; a term kind the rules do not read holds."""
    value = str(value)
    if term == "eStoryModeDayEquals":
        return world.day == int(value)
    if term == "eStoryModeInvadeWinTimeEquals":
        return world.wins >= int(value)
    if term == "eInvadeBaseCamp":
        camp, count = value.split("_")
        return world.camp_wins.get(camp, 0) >= int(count)
    if term == "eInvadeDestroyBaseCamp":
        return value in world.destroyed
    if term == "eCheckDifDay20BloodAwaken":
        return world.bools.get("eBloodAwaken", False) and _days_since(world, "eBloodAwaken") > 19
    if term == "eCheckDifDay20ShadowGuildAwaken":
        return world.bools.get("eShadowGuildAwaken", False) and _days_since(world, "eShadowGuildAwaken") > 19
    if term == "eKillLunarCount":
        return world.ints.get("eKillLunarCount", 0) == int(value)
    if term in ("eCheckDayValueKeyQisAlly", "eCheckDayValueKeyQprisoner"):
        key = "eQisAlly" if term == "eCheckDayValueKeyQisAlly" else "eQprisoner"
        return world.ints.get(key, 0) != 0 and _days_since(world, key) == int(value)
    if term == "eCheckBoolValue":
        return world.bools.get(value, False)
    if term == "eCheckBoolValueFalse":
        return not world.bools.get(value, False)
    if term == "eCompleteStory":
        key, _, within = value.partition("_")
        if key not in world.played:
            return False
        return not within or world.day - world.played[key] <= int(within)
    raise ValueError(f"the walk does not know the term {term}")


def may_start(talk, world):
    """A talk may start when it was not played to its end in this run and every one of its terms holds."""
    return talk.key not in world.played and all(holds(term, value, world) for term, value in talk.terms)


def due(talks, unit, world):
    """The automatic talks of story unit `unit` whose terms hold, in the lobby's order."""
    return [t for t in talks if t.talk_unit == unit and t.auto and may_start(t, world)]


def play(talk, world, picks=()):
    """Plays the talk to its end: its value commands change the world; at each choice the next name of picks is
    taken (the first entry when picks run out). The talk counts as played on the day it was played; returns True when
    it ended the run."""
    sections = script.parse(talk.render())
    picks = list(picks)
    steps, at = sections[""], 0
    world.played[talk.key] = world.day
    while at < len(steps):
        cmd, value = steps[at]
        at += 1
        parts = value.split(",")
        jump = None
        if cmd == "setBool":
            world.bools[parts[0]] = parts[1] == "TRUE"
        elif cmd == "setInt":
            world.ints[parts[0]] = int(parts[1])
        elif cmd == "addInt":
            world.ints[parts[0]] = world.ints.get(parts[0], 0) + int(parts[1])
        elif cmd == "setDay":
            world.ints[value] = world.day
        elif cmd == "checkBool":
            jump = parts[1] if world.bools.get(parts[0], False) else parts[2]
        elif cmd == "GOTO":
            jump = value
        elif cmd == "setChoice":
            targets = [entry.split(",")[1] for entry in value.split("/")]
            jump = picks.pop(0) if picks else targets[0]
            if jump not in targets:
                raise ValueError(f"{talk.key} offers {targets}, not {jump}")
        elif cmd == "setGameover":
            return True
        if jump is not None:
            steps, at = sections[jump.upper()], 0
    return False
