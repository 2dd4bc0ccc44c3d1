"""Tests of the story part of the content generator: python3 -m unittest tools.content.tests.test_story."""
import unittest

from ..core.glossary import lint
from ..core.text import Text
from ..pipeline import build_all
import importlib
from ..story import script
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
        self.assertEqual(["eNoGoldEnding", "eTimeOutEnding", "eExecetionEnding", "eSTStory4"], endings)
        for key in endings:
            with self.subTest(ending=key):
                chapters = script.parse(by_key[key]["Dialogue"])
                ends = [steps[-1][0] for steps in chapters.values() if steps and steps[-1][0] not in ("GOTO", "setChoice")]
                self.assertTrue(ends and all(cmd == "setGameover" for cmd in ends), ends)
                self.assertEqual("false", by_key[key]["AutoChk"])
        opening = [r for r in self.talks if r["AutoChk"] == "true" and "eStoryModeDayEquals,1" in r["Term"].split("/")]
        self.assertEqual(["ePrologue", "eDay1"], [r["Key"] for r in opening])
        self.assertEqual(45, len(self.talks))
        self.assertLessEqual(sum(int(r["AddDay"]) for r in self.talks), story.DAY_BUDGET)
        self.assertLessEqual(sum(int(r["AddMonsterSucc"]) for r in self.talks), story.MONSTER_BUDGET)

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


if __name__ == "__main__":
    unittest.main()
