"""Tests of the content generator: python3 -m unittest tools.content.tests.test_content (from the repository root)."""
import unittest

from ..core import korean
from ..core.glossary import lint
from ..core.hant import to_traditional
from ..core.text import Text
from ..pipeline import build_all, compare


def text(cn="房间", ko="방입니다.", ja="部屋だ。"):
    return Text(en="room", ko=ko, ja=ja, cn=cn)


class GlossaryTests(unittest.TestCase):
    def test_a_planted_jail_in_a_room_text_fails(self):
        problems = lint([("content/strings/61_RUMDSC.tsv", "eBattle", text(cn="地牢中的所有怪物"))])
        self.assertTrue(any("'地牢'" in p and "(cn)" in p for p in problems), problems)

    def test_listed_variants_and_register_slips_fail(self):
        cases = [(text(ko="영웅이 들어옵니다."), "영웅"), (text(ja="魔物が増える。"), "魔物"),
                 (text(ko="체력이 늘어난다."), "plainly"), (text(ja="体力が増えます。"), "polite"),
                 (text(ko="몬스터이 죽으면 골드를 얻습니다."), "'가'"),
                 (text(ko="마법석을 얻습니다."), "마법석"), (text(ja="モンスターを相続する。"), "相続")]
        for t, word in cases:
            with self.subTest(word=word):
                self.assertTrue(any(word in p for p in lint([("content/strings/61_RUMDSC.tsv", "x", t)])))

    def test_allowed_phrases_and_the_shipped_texts_pass(self):
        self.assertEqual([], lint([("content/strings/67_BOOK.tsv", "ArtOfWar", text(ko="전쟁의 기술"))]))
        out, problems = build_all()
        self.assertEqual([], problems)


class CoreTests(unittest.TestCase):
    def test_korean_particles_follow_the_name(self):
        names = {"[VAMP]": "흡혈", "[RAGE]": "분노", "[BURN]": "화상"}
        cases = [("[VAMP]으로", "[VAMP]로"), ("[RAGE]을(를)", "[RAGE]를"), ("[BURN]를", "[BURN]을"),
                 ("[RAGE]이", "[RAGE]가"), ("[V1]을(를)", "[V1]을(를)")]
        for written, expected in cases:
            with self.subTest(written=written):
                self.assertEqual(expected, korean.attach(written, names))

    def test_traditional_follows_taiwanese_usage(self):
        self.assertEqual("地城中的所有敵人", to_traditional("地下城中的所有敌人"))
        self.assertEqual("點擊螢幕開始", to_traditional("点击屏幕开始"))


class EnumTests(unittest.TestCase):
    def test_enumerations_are_found_in_sub_folders(self):
        import os
        import tempfile
        from ..core import enums
        saved = (enums.DATA, enums._files, dict(enums._cache))
        with tempfile.TemporaryDirectory() as folder:
            os.makedirs(os.path.join(folder, "keys"))
            with open(os.path.join(folder, "keys", "RoomKey.cs"), "w", encoding="utf-8") as f:
                f.write("public enum RoomKey\n{\n    eNone = 0,\n    eArena = 2,\n}\n")
            enums.DATA, enums._files = folder, None
            enums._cache.clear()
            try:
                self.assertEqual({"eNone": 0, "eArena": 2}, enums.members("RoomKey"))
                with self.assertRaises(enums.EnumError):
                    enums.members("NoSuchKey")
                with open(os.path.join(folder, "RoomKey.cs"), "w", encoding="utf-8") as f:
                    f.write("public enum RoomKey\n{\n    eNone = 0,\n}\n")
                enums._files = None
                enums._cache.clear()
                with self.assertRaises(enums.EnumError):
                    enums.members("RoomKey")
            finally:
                enums.DATA, enums._files = saved[0], saved[1]
                enums._cache.clear()
                enums._cache.update(saved[2])


class BuildTests(unittest.TestCase):
    def test_equipment_41_to_45_is_sold(self):
        out, _ = build_all()
        items = [l.split("\t") for l in out.files["content/sheets/DataRebirthStore.tsv"].split("\n") if l[:1] == "e"]
        packs = out.files["content/sheets/DataRebirthStorePack.tsv"]
        for n in range(41, 46):
            row = next(r for r in items if r[0] == f"eEuip{n}")
            with self.subTest(item=row[0]):
                self.assertGreater(float(row[5]), 0)
                self.assertIn(f"eEuip{n},", packs)

    def test_the_committed_files_are_the_build_and_a_hand_edit_is_named(self):
        out, _ = build_all()
        self.assertEqual([], compare(out))
        path = "content/sheets/DataUnit.tsv"
        lines = out.files[path].split("\n")
        lines[3] = lines[3].replace("\t", "\tX", 1)
        out.files[path] = "\n".join(lines)
        stale = compare(out)
        self.assertEqual(1, len(stale))
        self.assertIn("DataUnit.tsv:4", stale[0])

    def test_a_demon_king_without_fifteen_traits_is_refused(self):
        from ..core.tsv import ContentError
        from ..fighters import mawang
        saved = mawang.TRAITS["eMWTest9"]
        mawang.TRAITS["eMWTest9"] = saved[:14]
        try:
            with self.assertRaisesRegex(ContentError, "eMWTest9: a demon king has fifteen rebirth traits"):
                build_all()
        finally:
            mawang.TRAITS["eMWTest9"] = saved

    def test_every_higher_form_outclasses_its_base(self):
        from ..fighters import monsters
        out, _ = build_all()
        rows = [l.split("\t") for l in out.files["content/sheets/DataUnit.tsv"].split("\n") if l and l[0] != "#"]
        header, by_id = rows[0], {int(r[0]): r for r in rows[1:]}
        cols = [header.index(c) for c in ("HPBase", "HPGrow", "AtkBase", "AtkGrow", "DefBase", "DefGrow")]
        for high, base in monsters.HIGHER_FORMS.items():
            for c in cols:
                with self.subTest(high=high, column=header[c]):
                    self.assertGreater(float(by_id[high][c]), float(by_id[base][c]))

    def test_every_story_hero_falls_to_a_form_that_can_be_forged(self):
        from ..fighters import heroes
        out, _ = build_all()
        units = {r[0]: r for r in (l.split("\t") for l in out.files["content/sheets/DataUnit.tsv"].split("\n")) if r[0].isdigit()}
        items = {r[0]: r for r in (l.split("\t") for l in out.files["content/sheets/DataEquipment.tsv"].split("\n")) if r[0].isdigit()}
        for sid, *_ in heroes.STORY:
            form = str(sid + 10000)
            with self.subTest(hero=sid):
                self.assertEqual("eHeroFallen", units[form][3])
                self.assertEqual("true", units[form][11])
                self.assertEqual(form, items[str(sid + 10000 - 18000)][7])


class ModuleTests(unittest.TestCase):
    def test_no_module_of_the_generator_imports_itself_back(self):
        import ast
        import os
        root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
        graph = {}
        for folder, _, files in os.walk(root):
            for name in files:
                if not name.endswith(".py"):
                    continue
                path = os.path.join(folder, name)
                module = os.path.relpath(path, root)[:-3].replace(os.sep, ".")
                package = module.rsplit(".", 1)[0] if "." in module and not name == "__init__.py" else module
                if name == "__init__.py":
                    module = package = os.path.relpath(folder, root).replace(os.sep, ".")
                    package = "" if package == "." else package
                    module = module if module != "." else ""
                targets = set()
                for node in ast.walk(ast.parse(open(path, encoding="utf-8").read())):
                    if isinstance(node, ast.ImportFrom) and node.level > 0:
                        base = package.split(".") if package else []
                        base = base[:len(base) - (node.level - 1)] if node.level > 1 else base
                        stem = ".".join(base + ([node.module] if node.module else []))
                        # "from . import x" loads the submodule x, not the package it sits in.
                        if node.module:
                            targets.add(stem)
                        targets.update(f"{stem}.{a.name}" if stem else a.name for a in node.names)
                graph[module] = targets
        targets = {m: {t for t in ts if t in graph and t != m} for m, ts in graph.items()}

        def circle_from(start):
            seen, stack = set(), [(start, [start])]
            while stack:
                node, path = stack.pop()
                for nxt in targets[node]:
                    if nxt == start:
                        return path + [start]
                    if nxt not in seen:
                        seen.add(nxt)
                        stack.append((nxt, path + [nxt]))
            return None

        self.assertEqual([], [c for c in map(circle_from, sorted(targets)) if c])


if __name__ == "__main__":
    unittest.main()


class EventModuleTests(unittest.TestCase):
    """The event module refuses rows the game could not follow and writes the conventions the loader reads."""

    @staticmethod
    def _enums():
        from ..core import enums
        return {"EventKey": enums.members("EventKey"), "EventCmd": enums.members("EventCmd"),
                "EventTerms": enums.members("EventTerms")}

    @staticmethod
    def _chain(start_then=("eGremlinLeave",), title="eGremlin_1", command="eGainGold,10", key="eGremlin", story="x"):
        from ..events.model import Chain, Event, T, choice, leave
        t = T(en="x", ko="x", ja="x", cn="x")
        told = T(en=story, ko="x", ja="x", cn="x")
        return Chain(t, "ev_test", [
            Event(key, told, [choice(title, t, [command], then=list(start_then)), leave()]),
            Event("eGremlinLeave", t, [leave()]),
        ])

    def test_a_broken_story_is_refused_with_where_it_breaks(self):
        from ..events.build import _validate
        cases = [
            ("a follow-up in another chain", dict(start_then=("eSpiderKill",)), "eSpiderKill is not an event of the chain"),
            ("a title that is a command line", dict(title="eGainGold"), "is the id of a command line"),
            ("the title of the leave line", dict(title="eLeave"), "is the id of a command line"),
            ("a command without its value", dict(command="eGainRelic"), "is not \"eName,value\""),
            ("a key the enumeration lacks", dict(key="eGremlinParty"), "EventKey has no such member"),
            ("a text the panel cannot hold", dict(story="word " * 81), "the panel holds 400"),
            ("a text that states an amount", dict(story="It steals 30 gold."), "states a number"),
        ]
        for name, args, message in cases:
            with self.subTest(name):
                with self.assertRaises(ValueError) as caught:
                    _validate([self._chain(**args)], self._enums())
                self.assertIn(message, str(caught.exception))

    def test_rows_mark_missing_choices_and_only_starts_carry_the_draw_flags(self):
        from ..events.build import rows
        chain = self._chain()
        chain.terms = ["eNeedDays,3"]
        written = {r["Key"]: r for r in rows([chain], self._enums(), locked={"eGremlin"})}
        start, follow = written["eGremlin"], written["eGremlinLeave"]
        self.assertEqual((True, False, "eNeedDays,3"), (start["Lock"], start["Defalut"], start["Terms"]))
        self.assertEqual((False, False, False, "eNone"), (follow["Lock"], follow["Defalut"], follow["Repeat"], follow["Terms"]))
        self.assertEqual(("Leave", "-", "eNone", "eNone"), (start["Dist02"], start["Cmd02"], start["CmdTerms02"], start["SubDist02"]))
        self.assertEqual(("-", "-", "eNone"), (start["Dist03"], start["Cmd03"], start["SubDist03"]))
        self.assertEqual(("eGainGold,10", "eGremlinLeave"), (start["Cmd01"], start["SubDIst01"]))

    def test_the_shipped_locks_are_the_rebirth_stores(self):
        out, _ = build_all()
        lines = [l.split("\t") for l in out.files["content/sheets/DataEvent.tsv"].split("\n") if l[:1] == "e"]
        store = [l.split("\t") for l in out.files["content/sheets/DataRebirthStore.tsv"].split("\n") if l[:1] == "e"]
        sold = {r[7] for r in store if "eUnlockEvent" in r[1:4]}
        self.assertEqual(25, len(sold))
        for row in lines:
            with self.subTest(event=row[0]):
                # A start the store sells waits to be bought; every other start is in the draw from the first run,
                # and a later event of a chain is neither.
                expected = ("false", "false") if row[0] != row[1] else (
                    ("false", "true") if row[0] in sold else ("true", "false"))
                self.assertEqual(expected, (row[2], row[3]))
        self.assertEqual(sold, {r[0] for r in lines if r[3] == "true"})
