"""The game's words in five languages and the register of each language, and the lint that holds every text to
them. content/GLOSSARY.md is written from these tables, so the document and the lint never disagree."""
import re

from . import korean

# concept, the word in each language, and the variants a text must not use for it.
TERMS = [
    ("hero", dict(en="hero", ko="용사", ja="勇者", cn="勇者", tw="勇者"),
     dict(ko=["영웅"], ja=["英雄"], cn=["英雄"], tw=["英雄"])),
    ("monster", dict(en="monster", ko="몬스터", ja="モンスター", cn="怪物", tw="怪物"),
     dict(ko=["괴물", "마물"], ja=["魔物"], cn=["魔物"], tw=["魔物"])),
    ("demon king", dict(en="demon king", ko="마왕", ja="魔王", cn="魔王", tw="魔王"), {}),
    ("dungeon", dict(en="dungeon", ko="던전", ja="ダンジョン", cn="地下城", tw="地城"),
     dict(ja=["迷宮"], cn=["地牢", "地城"], tw=["地牢", "地下城"])),
    ("room", dict(en="room", ko="방", ja="部屋", cn="房间", tw="房間"), {}),
    ("trap", dict(en="trap", ko="함정", ja="罠", cn="陷阱", tw="陷阱"), {}),
    ("gold", dict(en="gold", ko="골드", ja="ゴールド", cn="金币", tw="金幣"), dict(ko=["금화"], ja=["金貨"])),
    ("soul", dict(en="soul", ko="영혼", ja="魂", cn="灵魂", tw="靈魂"), {}),
    ("mana", dict(en="mana", ko="마나", ja="マナ", cn="法力", tw="法力"),
     dict(ko=["마력"], ja=["魔力"], cn=["魔力"], tw=["魔力"])),
    ("HP", dict(en="HP", ko="체력", ja="HP", cn="生命", tw="生命"), dict(ja=["体力"], cn=["体力"], tw=["體力"])),
    ("skill", dict(en="skill", ko="스킬", ja="スキル", cn="技能", tw="技能"), dict(ko=["기술"], ja=["技"])),
    ("buff", dict(en="buff", ko="버프", ja="バフ", cn="增益", tw="增益"), {}),
    ("relic", dict(en="relic", ko="유물", ja="遺物", cn="遗物", tw="遺物"), {}),
    ("prisoner", dict(en="prisoner", ko="포로", ja="捕虜", cn="俘虏", tw="俘虜"), {}),
    ("notoriety", dict(en="notoriety", ko="악명", ja="悪名", cn="恶名", tw="惡名"), {}),
    ("power (of a demon king)", dict(en="power", ko="권능", ja="権能", cn="权能", tw="權能"), {}),
    # One go from the first day to the demon king's fall; "도전" is the challenge battles' word.
    ("run", dict(en="run", ko="판", ja="挑戦", cn="局", tw="局"),
     dict(ko=["도전에서", "도전을 시작", "다음 도전", "지난 도전", "도전에 나타나", "도전 중"])),
    # The account's words, between runs: the store's currency, the demon king's growth and what a run hands on.
    ("magic stone", dict(en="magic stone", ko="마석", ja="魔石", cn="魔石", tw="魔石"),
     dict(ko=["마법석"], ja=["魔法石"], cn=["魔法石"], tw=["魔法石"])),
    ("rebirth", dict(en="rebirth", ko="환생", ja="転生", cn="转生", tw="轉生"), dict(ko=["윤회"])),
    ("beyond", dict(en="beyond", ko="초월", ja="超越", cn="超越", tw="超越"), {}),
    ("conqueror", dict(en="conqueror", ko="정복자", ja="征服者", cn="征服者", tw="征服者"), {}),
    ("succession", dict(en="succession", ko="계승", ja="継承", cn="继承", tw="繼承"),
     dict(ko=["상속"], ja=["相続"], cn=["传承"], tw=["傳承"])),
    ("storage", dict(en="storage", ko="보관", ja="保管", cn="保管", tw="保管"), {}),
    # Story mode's words.
    ("base camp", dict(en="base camp", ko="거점", ja="拠点", cn="据点", tw="據點"),
     dict(ko=["기지"], ja=["基地"], cn=["基地", "营寨"], tw=["基地"])),
    ("invasion (of a base camp)", dict(en="invasion", ko="침공", ja="侵攻", cn="进攻", tw="進攻"),
     dict(ko=["침략"], ja=["侵略"], cn=["侵略"], tw=["侵略"])),
    ("talk", dict(en="talk", ko="대화", ja="会話", cn="对话", tw="對話"), dict(ko=["회화"], ja=["対話"])),
    ("day report", dict(en="day report", ko="일일 결산", ja="日次報告", cn="每日结算", tw="每日結算"), {}),
    ("story mode", dict(en="story mode", ko="스토리 모드", ja="ストーリーモード", cn="剧情模式", tw="劇情模式"),
     dict(cn=["故事模式"], tw=["故事模式"])),
]

# Phrases where a listed variant is a different word and stays (a book's title, not the game's word; a longer
# Korean word that holds a variant's syllables).
ALLOWED = {"ko": ["전쟁의 기술", "기지개", "잠기지"], "ja": ["闘技", "技術"]}

REGISTER = [
    ("en", "plain English, British spelling (defence, armour); sentences end with a full stop."),
    ("ko", "descriptions in the polite register: every sentence ends in -습니다/-ㅂ니다 (\"회복합니다\", \"있습니다\"); "
           "names and short labels end in nouns."),
    ("ja", "the game's plain style without です/ます in descriptions (\"回復する\", \"増える\"); the few interface "
           "questions of the first sheet may ask politely."),
    ("cn", "Simplified Chinese, mainland usage (地下城, 屏幕, 设置); numbers and placeholders without spaces."),
    ("story lines", "each speaker keeps one speech level in Korean and Japanese in every line: the demon king and the "
                    "other plain speakers end their sentences without -요/-니다 and without です/ます; the steward, Miko, "
                    "the village child and the sister speak politely (-요/-습니다, です/ます); narration is the plain "
                    "written style (-다, だ・である). The lint holds every line to its speaker's level."),
    ("tw", "derived from the Simplified text, never written by hand: Taiwanese usage (地城, 螢幕, 設定) through the "
           "reviewed word table of tools/content/core/hant.py."),
]

_KO_PLAIN = re.compile(r"[가-힣]+(?<!니)(?<!마)다(?=[.(,:;)]|\\n|$)|(?:부여|획득|증가|감소)(?=\.)")
_JA_POLITE = re.compile(r"(?<=[ぁ-ん])(です|ます)(。|？|$)")
# A story line's speech level, by its sentence endings.
_KO_POLITE_END = re.compile(r"(요|니다|니까|죠|시오)[.?!…]*$")
_KO_POLITE_ANY = re.compile(r"(요|니다|니까)(?=[.?!…,]|$)")
_JA_POLITE_ANY = re.compile(r"(です|ます|でした|ました|ません|ましょう|ください|でしょう)")
FIRST_SHEET = "content/strings/00_Strings.tsv"


def lint(texts, registers=None):
    """A line for every listed wrong variant and every sentence out of its language's register; a story line (one
    with a speech level in registers) is held to its speaker's level instead of the descriptions' register."""
    problems = []
    registers = registers or {}
    for where, ident, text in texts:
        for concept, words, wrong in TERMS:
            for lang, variants in wrong.items():
                value = text[lang]
                for phrase in ALLOWED.get(lang, []):
                    value = value.replace(phrase, "")
                for variant in variants:
                    if variant in value:
                        problems.append(f"{where}: {ident} ({lang}) writes '{variant}' for {concept}; "
                                        f"the game's word is '{words[lang]}'")
        for concept, words, _ in TERMS:
            word = words["ko"]
            for m in re.finditer(re.escape(word) + r"(이|가|을|를|은|는|과|와)(?![가-힣])", text.ko):
                if m.start() > 0 and "가" <= text.ko[m.start() - 1] <= "힣":
                    continue  # the word is the end of a longer one
                right = korean.particle(word, m.group(1))
                if right != m.group(1):
                    problems.append(f"{where}: {ident} (ko) writes '{m.group(0)}'; after '{word}' the particle is "
                                    f"'{right}'")
        level = registers.get((where, ident))
        if level is not None:
            problems += _speech_level(where, ident, text, level)
            continue
        for m in _KO_PLAIN.finditer(text.ko):
            problems.append(f"{where}: {ident} (ko) ends a sentence plainly with '{m.group(0)}'; "
                            "descriptions are polite (-습니다)")
        if where != FIRST_SHEET and _JA_POLITE.search(text.ja):
            problems.append(f"{where}: {ident} (ja) is polite ('{_JA_POLITE.search(text.ja).group(0)}'); "
                            "the game's Japanese is plain")
    return problems


def _speech_level(where, ident, text, level):
    ko, ja = text.ko.strip(), text.ja.strip()
    if level == "polite":
        wrong = [lang for lang, ok in (("ko", _KO_POLITE_END.search(ko)), ("ja", _JA_POLITE_ANY.search(ja))) if not ok]
    else:
        wrong = [lang for lang, bad in (("ko", _KO_POLITE_ANY.search(ko)), ("ja", _JA_POLITE_ANY.search(ja))) if bad]
    return [f"{where}: {ident} ({lang}) leaves its speaker's {level} speech level" for lang in wrong]


def document():
    """content/GLOSSARY.md."""
    lines = ["<!-- Written by tools.content.core.glossary; change the tables there. The lint of "
             "`python3 -m tools.content check` fails on a wrong variant below. -->", "", "# Glossary", "",
             "Every text of the game uses these words for these things. The right-hand column lists the variants "
             "the content check refuses.", "",
             "| Concept | English | Korean | Japanese | Simplified Chinese | Traditional Chinese | Refused |",
             "|---|---|---|---|---|---|---|"]
    for concept, words, wrong in TERMS:
        refused = "; ".join(f"{lang}: {', '.join(v)}" for lang, v in wrong.items()) or "-"
        lines.append(f"| {concept} | {words['en']} | {words['ko']} | {words['ja']} | {words['cn']} | {words['tw']} "
                     f"| {refused} |")
    lines += ["", "## Register", ""]
    lines += [f"- **{lang}**: {rule}" for lang, rule in REGISTER]
    lines += ["", "Allowed exceptions (the same letters as a refused variant, but another word): "
              + "; ".join(f"{lang}: {', '.join(p)}" for lang, p in ALLOWED.items()) + ".", ""]
    return "\n".join(lines)
