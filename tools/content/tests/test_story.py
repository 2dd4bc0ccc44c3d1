"""Tests of the story part of the content generator: python3 -m unittest tools.content.tests.test_story."""
import unittest

from ..core.glossary import lint
from ..core.text import Text
from ..pipeline import build_all
import importlib
from ..core import enums
from ..story import script, terms
from ..story.script import Talk, chapter, choice, game_over, goto, narrate, say, set_bool, unlock_camp


# The module, not the package's build function of the same name.
story = importlib.import_module("..story.build", __package__)


def t(en="Line.", ko="말이다.", ja="言葉だ。", cn="话。"):
    return Text(en=en, ko=ko, ja=ja, cn=cn)


def sheet_rows(out, path):
    lines = [l.split("\t") for l in out.files[path].split("\n") if l and l[0] != "#"]
    return [dict(zip(lines[0], cells)) for cells in lines[1:]]


class ScriptTests(unittest.TestCase):
    def test_every_shipped_script_renders_to_a_cell_the_loader_cuts_back_into_its_steps(self):
        for talk in story.TALKS:
            with self.subTest(talk=talk.key):
                written, n = {"": []}, 0
                current = written[""]
                for step in talk.steps:
                    value = ""
                    for part in step.parts:
                        if isinstance(part, tuple):
                            n += 1
                            value += f"{talk.key}_{n:02d}"
                        else:
                            value += part
                    if step.cmd == "setChapter":
                        current = written[value.upper()] = []
                    else:
                        current.append((step.cmd, value))
                self.assertEqual(written, script.parse(talk.render()))
                self.assertNotIn("\t", talk.render())
                self.assertNotIn("\n", talk.render())

    def test_a_line_with_faces_renders_as_the_tag_the_player_reads(self):
        talk = Talk("ePrologue", t(), "eMiko", "story_shrine", [say("eMiko", t(), "Smile", "Shy"), narrate(t())],
                    terms=[("eStoryModeDayEquals", 1)])
        self.assertEqual("<showDialogue~eMiko@Smile+Shy,ePrologue_01><showDialoguew_oName~ePrologue_02>", talk.render())
        self.assertEqual(["ePrologue_Title", "ePrologue_01", "ePrologue_02"], [i for i, _, _ in talk.texts()])

    def test_planted_faults_in_a_script_are_named(self):
        known = story.known_names()
        cases = [
            ([say("eNobody", t())], "no story unit"),
            ([say("eMW", t(), "Grin")], "no face or mark"),
            ([say("eMW", t()), goto("Nowhere")], "does not open"),
            ([say("eMW", t()), chapter("A"), say("eMW", t()), chapter("a")], "opened twice"),
            ([set_bool("eNoSuchFlag")], "no value key"),
            ([unlock_camp("eMoonBase")], "no base camp"),
            ([chapter("A"), say("eMW", t())], "start on nothing"),
        ]
        for steps, fault in cases:
            with self.subTest(fault=fault):
                talk = Talk("eDay2", t(), "eMW", "story_hall", steps, terms=[("eStoryModeDayEquals", 2)])
                self.assertTrue(any(fault in f for f in script.validate(talk, known)), script.validate(talk, known))

    def test_talk_rules_refuse_an_ending_that_does_not_end_and_a_talk_nothing_starts(self):
        known = story.known_names()
        others = [x for x in story.TALKS if x.key not in ("eNoGoldEnding", "eDay2")]
        open_ending = Talk("eNoGoldEnding", t(), "eST", "story_throne", [
            say("eMW", t()), choice((t(), "A"), (t(), "B")), chapter("A"), game_over(), chapter("B"), narrate(t())],
            auto=False)
        without_terms = Talk("eDay2", t(), "eMW", "story_hall", [narrate(t())])
        faults = story.talk_faults(others + [open_ending, without_terms], known)
        self.assertTrue(any("eNoGoldEnding: it must end the run on every path" in f for f in faults), faults)
        self.assertTrue(any("eDay2: a talk without terms never starts" in f for f in faults), faults)
        faults = story.talk_faults([x for x in story.TALKS if x.key != "eDay2"], known)
        self.assertEqual(["DataStoryTalk: the talk eDay2 has no row"], faults)

    def test_heroine_talk_rules_refuse_an_ending_that_hands_nothing_on_and_a_talk_no_one_offers(self):
        known = story.known_names()
        by_key = {x.key: x for x in story.TALKS}
        ending, first = by_key["eLunarEnding"], by_key["eMikoDialogue1"]
        cases = [
            (Talk(ending.key, ending.title, ending.main, ending.bg, ending.steps, ending.terms, talk_unit=7),
             "eLunarEnding: an ending adds days or monsters"),
            (Talk(first.key, first.title, first.main, first.bg, first.steps, first.terms, talk_unit=5),
             "eMikoDialogue1: it is begun by talking to 5, whom the lobby offers no talk with"),
            (Talk(first.key, first.title, first.main, first.bg, first.steps,
                  first.terms + [("eCheckDifDay20BloodAwaken", 20)], talk_unit=2),
             "eCheckDifDay20BloodAwaken,20: the rule reads no value"),
        ]
        for talk, fault in cases:
            with self.subTest(fault=fault):
                faults = story.talk_faults([x for x in story.TALKS if x.key != talk.key] + [talk], known)
                self.assertTrue(any(fault in f for f in faults), faults)

    def test_the_shipped_talks_have_no_fault(self):
        self.assertEqual([], story.talk_faults(story.TALKS, story.known_names()))


class ShippedStoryTests(unittest.TestCase):
    @classmethod
    def setUpClass(cls):
        cls.out, cls.problems = build_all()
        cls.talks = sheet_rows(cls.out, "content/sheets/DataStoryTalk.tsv")
        texts = {}
        for path in cls.out.files:
            if path.startswith("content/strings/") and path.endswith(".tsv"):
                prefix = "" if "/00_" in path else path.split("_", 1)[1][:-4] + "_"
                for row in sheet_rows(cls.out, path):
                    texts[prefix + row["ID"]] = row
        cls.texts = texts

    def test_every_text_a_script_names_has_five_texts(self):
        for row in self.talks:
            ids = ["STORYTALK_" + row["Title"]]
            for steps in script.parse(row["Dialogue"]).values():
                for cmd, value in steps:
                    if cmd in ("showDialogue", "showDialoguew_Icon"):
                        ids.append("STORYTALK_" + value.split(",")[1])
                    elif cmd in ("showDialoguew_oName", "showMWSpeak", "CGText"):
                        ids.append("STORYTALK_" + value)
                    elif cmd == "setChoice":
                        ids += ["STORYTALK_" + e.split(",")[0] for e in value.split("/")]
                    elif cmd == "showTitle":
                        ids.append("STORYTALK_" + value.split("@")[0])
            for ident in ids:
                with self.subTest(talk=row["Key"], id=ident):
                    self.assertIn(ident, self.texts)
                    self.assertTrue(all(self.texts[ident][c].strip() for c in ("Kor", "Eng", "zhCN", "zhTW", "Jpn")))

    def test_every_ending_ends_the_run_and_the_first_day_opens_with_a_scene(self):
        by_key = {r["Key"]: r for r in self.talks}
        endings = [k for k in story.RUN_ENDINGS if k in by_key]
        self.assertEqual(list(story.RUN_ENDINGS), endings)
        heroines = ("eMikoEnding", "eLunarEnding", "eLeonaEnding1", "eLeonaEnding2", "eLeonaEnding3", "eLeonaEnding4",
                    "eLeonaEnding5")
        for key in endings:
            with self.subTest(ending=key):
                chapters = script.parse(by_key[key]["Dialogue"])
                jumps = ("GOTO", "setChoice", "checkBool")
                ends = [steps[-1][0] for steps in chapters.values() if steps and steps[-1][0] not in jumps]
                self.assertTrue(ends and all(cmd == "setGameover" for cmd in ends), ends)
                # The lobby starts a heroine's ending when she is talked to; the game starts the others itself.
                self.assertEqual("true" if key in heroines else "false", by_key[key]["AutoChk"])
                self.assertTrue(int(by_key[key]["AddDay"]) or int(by_key[key]["AddMonsterSucc"]))
        opening = [r for r in self.talks if r["AutoChk"] == "true" and "eStoryModeDayEquals,1" in r["Term"].split("/")]
        self.assertEqual(["ePrologue", "eDay1"], [r["Key"] for r in opening])
        self.assertEqual(45 + 20 + 19 + 10, len(self.talks))
        self.assertLessEqual(sum(int(r["AddDay"]) for r in self.talks), story.DAY_BUDGET)
        self.assertLessEqual(sum(int(r["AddMonsterSucc"]) for r in self.talks), story.MONSTER_BUDGET)

    def test_every_heroine_key_has_its_talk_row(self):
        rows = {r["Key"]: r for r in self.talks}
        for key, number in enums.members("StoryTalkKey").items():
            if number < 10100:
                continue
            with self.subTest(talk=key):
                unit = {1: "2", 2: "7", 3: "12"}[number // 10000]
                self.assertEqual(("true", "true", unit), (rows[key]["Talk"], rows[key]["AutoChk"], rows[key]["TalkUnit"]))

    def test_a_normal_run_always_has_a_camp_and_a_story_run_starts_with_one(self):
        camps = sheet_rows(self.out, "content/sheets/DataBasecamp.tsv")
        self.assertEqual(26, len(camps))
        for count in range(10):
            with self.subTest(boss_battles=count):
                self.assertTrue(any(int(c["Appear"].split("~")[0]) <= count <= int(c["Appear"].split("~")[1])
                                    for c in camps if c["Appear"] != "-1~-1"))
        self.assertIn("eVillage", [c["ID"] for c in camps if c["NeedInvade"] == "0"])

    def test_story_lines_keep_their_speakers_speech_level(self):
        where = "content/strings/130_STORYTALK.tsv"
        cases = [("polite", Text(en="x", ko="알겠어.", ja="わかりました。", cn="x"), "(ko)"),
                 ("polite", Text(en="x", ko="알겠습니다.", ja="わかった。", cn="x"), "(ja)"),
                 ("plain", Text(en="x", ko="가겠습니다.", ja="行く。", cn="x"), "(ko)"),
                 ("plain", Text(en="x", ko="간다.", ja="行きます。", cn="x"), "(ja)")]
        for level, text, lang in cases:
            with self.subTest(level=level, lang=lang):
                problems = lint([(where, "x", text)], {(where, "x"): level})
                self.assertEqual(1, len(problems), problems)
                self.assertIn(lang, problems[0])
        narration = Text(en="x", ko="문이 열렸다.", ja="扉が開いた。", cn="x")
        self.assertEqual([], lint([(where, "x", narration)], {(where, "x"): "plain"}))
        self.assertEqual([], self.problems)


class HeroineChainTests(unittest.TestCase):
    """The lobby gives a heroine's first talk whose terms hold; walking her talks with the world the plot leaves and
    the flags her own scripts set must make exactly one talk due at a time, from her first to her ending."""

    KEYS = enums.members("StoryTalkKey")

    def plot_world(self, picks):
        """Day 40, every camp won and destroyed often, every plot talk played with the given choices."""
        camp_names = set(enums.members("BasecampKey")) - {"eNone"}
        world = terms.World(day=40, wins=99, camp_wins={c: 99 for c in camp_names}, destroyed=camp_names)
        for talk in sorted(story.TALKS, key=lambda t: self.KEYS[t.key]):
            if talk.auto and not talk.talk_unit:
                terms.play(talk, world, picks.get(talk.key, ()))
        return world

    def walk(self, unit, picks, plot_picks=None):
        world, order = self.plot_world(plot_picks or {}), []
        for _ in range(300):
            now = terms.due(story.TALKS, unit, world)
            self.assertLessEqual(len(now), 1, f"on day {world.day} after {order} these are due: {[t.key for t in now]}")
            if not now:
                world.day += 1
                continue
            talk = now[0]
            ended = terms.play(talk, world, picks.get(talk.key, ()))
            order.append(talk.key)
            # A talk with a heroine ends the day.
            world.day += 1
            if ended:
                return order, world
        self.fail(f"the walk stopped after {order}: no talk of unit {unit} comes due")

    def test_term_rules_read_windows_and_days_since_a_flag(self):
        world = terms.World(day=60, bools={"eBloodAwaken": True}, ints={"eBloodAwaken": 40})
        world.played["eDay1"] = 57
        cases = [("eCompleteStory", "eDay1", True), ("eCompleteStory", "eDay1_3", True),
                 ("eCompleteStory", "eDay1_2", False), ("eCompleteStory", "eDay2", False),
                 ("eCheckDifDay20BloodAwaken", 0, True), ("eCheckDifDay20ShadowGuildAwaken", 0, False),
                 ("eCheckBoolValue", "eBloodAwaken", True), ("eCheckBoolValueFalse", "eBloodAwaken", False)]
        for term, value, expected in cases:
            with self.subTest(term=term, value=value):
                self.assertEqual(expected, terms.holds(term, value, world))
        world.day = 59
        self.assertFalse(terms.holds("eCheckDifDay20BloodAwaken", 0, world))

    def test_each_heroine_has_one_talk_due_at_a_time_to_her_ending(self):
        miko = [f"eMikoDialogue{n}" for n in range(1, 12)]
        miko_tail = ["eMikoSealBloody"] + [f"eMikoDialogue{n}" for n in range(12, 18)] + ["eMikoEnding"]
        lunar = [f"eLunarDialogue{n}" for n in range(1, 6)]
        lunar_tail = (["eLunarShadowGuild"] + [f"eLunarDialogue{n}" for n in range(6, 12)] + ["eLunarSealTheDark"]
                      + [f"eLunarDialogue{n}" for n in range(12, 16)] + ["eLunarEnding"])
        queen = [f"eLeonaDialogue{n}" for n in range(1, 6)]
        cases = [
            ("Miko seals her blood at once", 2, {"eMikoDialogue11": ["Seal"]}, None, miko + miko_tail),
            ("Miko lets her blood rise", 2, {"eMikoDialogue4": ["Blind"], "eMikoDialogue11": ["Rise"]}, None,
             miko + ["eMikoBloodEnd"] + miko_tail),
            ("Lunar strikes the guild first", 7, {"eLunarDialogue5": ["Strike"]}, None, lunar + lunar_tail),
            ("Lunar waits for the guild", 7, {"eLunarDialogue5": ["Wait"]}, None,
             lunar + ["eLunarAloneInTheDark"] + lunar_tail),
            ("the queen stays for love", 12, {"eLeonaDialogue3": ["Close"], "eLeonaDialogue5": ["Stay"]},
             {"eLeonaPrologue3": ["Hear"]}, queen + ["eLeonaEnding1"]),
            ("the queen marches on the empire", 12, {"eLeonaDialogue5": ["Empire"]}, None, queen + ["eLeonaEnding2"]),
            ("the queen takes her crown", 12, {"eLeonaDialogue5": ["Crown"]}, {"eLeonaPrologue3": ["Hear"]},
             queen + ["eLeonaEnding3"]),
            ("the queen once chained takes her crown", 12, {"eLeonaDialogue5": ["Crown"]},
             {"eLeonaPrologue3": ["Seize"]}, queen + ["eLeonaEnding4"]),
            ("the queen refuses to stay", 12, {"eLeonaDialogue3": ["Apart"], "eLeonaDialogue5": ["Stay"]}, None,
             queen + ["eLeonaEnding5"]),
        ]
        for name, unit, picks, plot_picks, expected in cases:
            with self.subTest(path=name):
                order, world = self.walk(unit, picks, plot_picks)
                self.assertEqual(expected, order)
                if unit == 2 and "eMikoBloodEnd" in order:
                    # The plot woke her blood on day 40; it rages twenty days before its last fire.
                    self.assertGreaterEqual(world.played["eMikoBloodEnd"], 60)

    def test_the_talk_mark_names_the_talk_that_comes_next(self):
        # After each talk the heroine's mark names the talk the lobby gives her next, and nothing once she has ended.
        for unit, mark, picks in ((2, "eNextMikoTalk", {"eMikoDialogue11": ["Rise"]}),
                                  (2, "eNextMikoTalk", {"eMikoDialogue11": ["Seal"]}),
                                  (7, "eNextLunarTalk", {"eLunarDialogue5": ["Wait"]}),
                                  (7, "eNextLunarTalk", {"eLunarDialogue5": ["Strike"]})):
            with self.subTest(mark=mark, picks=picks):
                world = self.plot_world({})
                for _ in range(300):
                    now = terms.due(story.TALKS, unit, world)
                    if not now:
                        world.day += 1
                        continue
                    self.assertEqual(world.ints[mark], self.KEYS[now[0].key], now[0].key)
                    ended = terms.play(now[0], world, picks.get(now[0].key, ()))
                    world.day += 1
                    if ended:
                        self.assertEqual(0, world.ints[mark])
                        break
                else:
                    self.fail(f"{mark}: the walk never reached an ending")

if __name__ == "__main__":
    unittest.main()
