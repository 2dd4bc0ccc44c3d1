"""What every relic row is made of: the relic itself and the demon kings its texts speak of."""

from .common import flag, num

# Demon kings by the powers their relics speak of.
WHIP, BITE, DARK, RAGE, FIRE, SEED, FROST, SPARK, VENOM = (f"eMWTest{n}" if n > 1 else "eMWTest" for n in range(1, 10))


class Relic:
    def __init__(self, key, grade, v1, v2, name, desc, lv=0.0, mw="eNone", lock=False, repeat=False, loop=False,
                 event=False):
        self.key, self.grade, self.v1, self.v2, self.lv, self.mw = key, grade, v1, v2, lv, mw
        self.name, self.desc = name, desc
        self.lock, self.repeat, self.loop, self.event = lock, repeat or loop, loop, event

    def row(self):
        return [self.key, num(self.grade), num(self.v1), num(self.lv), num(self.v2), "0", self.mw, flag(self.lock),
                flag(True), flag(self.repeat), flag(self.loop), flag(self.event)]


def X(key, grade, v1, v2, name, desc, **k):
    return Relic(key, grade, v1, v2, name, desc, **k)
