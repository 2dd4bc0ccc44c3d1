"""Writes the sheets and texts of everything that fights and looks: units, demon kings and their rebirth traits,
skins, eggs, level-up steps and keywords, and checks every key against the game's enumerations first."""
import re

from ..core import enums
from ..core.text import LANGS, Text
from ..core.tsv import ContentError, Texts as StringSheet
from . import heroes, keywords, levelups, mawang, monsters

MODULE = "tools.content.fighters"


def enum_names(file, enum=None):
    return enums.names(file, enum)


SKILLS = set(enum_names("SkillKey"))
BUFFS = enum_names("BuffKey")
POWERS = set(enum_names("PowerKey"))
BEYOND = set(enum_names("BeyondTSKey"))
SKINS = [k for k in enum_names("UnitSkinKey") if k != "eNone"]
VALUE_KEYS = set(enum_names("ValueKey"))


def sellable(skin):
    """A skin is sold for magic stones only when its store item has both price partners to read."""
    item = "eSkin" + skin[1:]
    return item + "Dummy" in VALUE_KEYS and item + "Dummy2" in VALUE_KEYS


TRAIT_KEYS = [k for k in enum_names("MWRebirthKey") if k != "eNone"]
LEVELUP_KEYS = [k for k in enum_names("LevelUpKey") if k != "eNone"]
KEYWORD_NAMES = [k for k in enum_names("KeywordKey.Enums", "Name") if k != "eNone"]
DESC_KEYS = [k for k in enum_names("KeywordDesc.Enums", "Key") if k != "eNone"]

BUFF_TOKENS = {"[" + b[1:].upper() + "]" for b in BUFFS if b not in ("eNone", "eMax")}
POWER_TOKENS = {"{" + p[1:].upper() + "}" for p in POWERS if p != "eNone"}
# The placeholders the description builders fill in these families.
TRAIT_PLACEHOLDERS = {"[V1]", "[V1P]", "[V2]", "[V2P]", "[V2LV]"}


def check(condition, message):
    if not condition:
        raise ContentError("fighters: " + message)


def check_tokens(where, text, placeholders):
    """Every bracketed word of a text is a buff token or a placeholder; every braced word a power token."""
    for lang in LANGS:
        value = getattr(text, lang)
        for token in re.findall(r"\[[^\]]*\]", value):
            check(token in BUFF_TOKENS or token in placeholders, f"{where} ({lang}) uses {token}, which no buff or builder fills")
        for token in re.findall(r"\{[^}]*\}", value):
            check(token in POWER_TOKENS, f"{where} ({lang}) uses {token}, which no power fills")


UNIT_HEADER = ("Idx", "Controller", "Sprite", "UnitType", "Type", "Hero", "Race", "Lock", "ShowDic", "Inherit", "Event",
               "BeEquip", "MinDifficult", "Grade", "ShowGrade", "Mental", "HPBase", "HPGrow", "AtkBase", "AtkGrow",
               "DefBase", "DefGrow", "AvgBase", "StartSkill", "Recipe", "BasePrice", "BaseLevel", "MinBuyEnterStore",
               "MaxBuyCount", "StatRate", "Keyword")


class Unit:
    def __init__(self, sid, sprite, utype, element, race, name=None, hero=False, lock=False, show=True, inherit=False,
                 event=False, equip=False, min_difficult=0, grade=0, shown=0, mental=0, stats=(0, 0, 0, 0, 0, 0),
                 skills=(), recipe=(), store=(0, "0", 0, 0), rate="1", words=()):
        self.__dict__.update(locals())
        del self.__dict__["self"]

    def row(self):
        for s in self.skills:
            check(s in SKILLS, f"unit {self.sid}: no skill {s}")
        for w in self.words:
            check(w in KEYWORD_NAMES, f"unit {self.sid}: no keyword {w}")
        hp, hpg, atk, atkg, df, dfg = self.stats
        return (self.sid, self.sprite, self.sprite, self.utype, self.element, self.hero, self.race, self.lock, self.show,
                self.inherit, self.event, self.equip, self.min_difficult, self.grade, self.shown, self.mental, hp, hpg,
                atk, atkg, df, dfg, 0, ",".join(self.skills) or "eNone", ",".join(map(str, self.recipe)) or "-",
                self.store[0], self.store[1], self.store[2], self.store[3], self.rate, ",".join(self.words) or "eNone")


def fallen_form(sid, utype, grade, role, element, skill, job):
    """The unit a corrupted hero becomes, at its id + 10000: a grade above the hero (elite heroes fall to grade 3),
    with a monster's stats for its role and the item it can be forged into."""
    fgrade = 3 if utype == "eHeroSpecial" else min(4, grade + 1)
    fid = sid + 10000
    return Unit(fid, f"fallen_{fid}", "eHeroFallen", element, "eHuman", inherit=True, equip=True, grade=fgrade,
                shown=fgrade, stats=monsters.stats(fgrade, heroes.FALLEN_ROLE[role], 1.05, fid, [job], element),
                skills=[skill], words=["eFallen", job])


def build_units():
    units = []
    names = {}
    store = lambda g: monsters.STORE[g]  # noqa: E731
    for sid, skill, name, element, race, grade, role, words in monsters.GIRLS:
        awakened = sid == 21
        units.append(Unit(sid, f"mon_{sid}", "eMonGirl", element, race, name, lock=sid in monsters.LOCKED,
                          show=not awakened, inherit=not awakened, event=awakened, grade=grade, shown=grade,
                          stats=monsters.stats(grade, role, 1.1, sid, words, element), skills=[skill],
                          store=(0, "0", 0, 0) if awakened else store(grade), words=words))
    specials = {}
    for sid, skill, name, element, race, grade, role, words, recipe in monsters.SPECIALS:
        specials[sid] = (skill, name, element, race, role, words, recipe)
        units.append(Unit(sid, f"mon_{sid}", "eMonGeneral", element, race, name, lock=sid in monsters.LOCKED,
                          inherit=True, grade=grade, shown=grade, stats=monsters.stats(grade, role, 1.15, sid, words, element), skills=[skill],
                          recipe=recipe, store=store(grade)[:3] + (1,), words=words))
    for base, (skill, name, element, race, role, words, recipe) in sorted(specials.items()):
        sid = base + 20
        upg = skill + "Upg"
        units.append(Unit(sid, f"mon_{sid}", "eMonGeneral", element, race, monsters.ASCENDED.fill(name=name),
                          lock=sid in monsters.LOCKED, inherit=True, grade=4, shown=4, stats=monsters.stats(4, role, 1.45, sid, words, element),
                          skills=[upg], recipe=[base] + recipe[:2], store=store(4)[:3] + (1,), words=words))
    for sid, skill, name, element, race, grade, role, words in monsters.REGULAR:
        units.append(Unit(sid, f"mon_{sid}", "eMonster", element, race, name, lock=sid in monsters.LOCKED,
                          inherit=True, equip=True, grade=grade, shown=grade, stats=monsters.stats(grade, role, sid=sid, words=words, element=element),
                          skills=[skill], recipe=monsters.GREAT_SPIRIT_RECIPES.get(sid, ()), store=store(grade),
                          words=words))
    for key, sid, prefix, name, desc, powers, element, stats in mawang.KINGS:
        gated = sid >= 1008
        units.append(Unit(sid, f"mw_{sid}", "eMawang", element, "eDemon", name, lock=gated, show=sid != 1010,
                          stats=stats))
    bands = [("eHero", heroes.COMMON, 1.0), ("eHeroSpecial", heroes.ELITE, 1.15), ("eHeroGeneral", heroes.RENOWNED, 1.25)]
    fallen = []
    for utype, band, scale in bands:
        for sid, name, skills, role, element, shown, grade, fallen_skill, job in band:
            legend = sid in heroes.LEGENDS
            rh, ra = heroes.RATES[role]
            rh, ra = rh * scale * (1.2 if legend else 1.0), ra * scale * (1.15 if legend else 1.0)
            if utype == "eHero" and shown >= 3:
                rh, ra = rh * 1.1, ra * 1.1
            rh, ra = round(rh, 2), round(ra, 2)
            winged = "eGodBless" in skills or "eSeraphim" in skills or "eHolySacrifice" in skills
            units.append(Unit(sid, f"hero_{sid}", "eHeroLegend" if legend else utype, element,
                              "eNonHuman" if winged else "eHuman", name, hero=True, min_difficult=5 if legend else 0,
                              grade=grade, shown=shown, mental=60 + 40 * grade + 5 * shown,
                              stats=(round(31 * rh), 0, round(6.6 * ra, 1), 0, 0, 0), skills=skills,
                              rate=f"{rh:g}/{ra:g}"))
            fallen.append(fallen_form(sid, utype, grade, role, element, fallen_skill, job))
    for sid, name, skills, element in heroes.GODDESSES:
        units.append(Unit(sid, f"goddess_{sid}", "eHeroGoddess", element, "eNonHuman", name, hero=True, grade=4,
                          shown=30, mental=500, stats=(93, 0, 14.5, 0, 0, 0), skills=skills, rate="3/2.2"))
    units.extend(fallen)
    # Story heroes can be captured, so a corruption must find their fallen forms too.
    story_fallen = []
    for sid, name, skills, role, utype, rh, ra in heroes.STORY:
        grade = 4 if utype == "eHeroLegend" else 3
        units.append(Unit(sid, f"story_{sid}", utype, "eLight", "eHuman", name, hero=True, grade=grade,
                          mental=400, stats=(round(31 * rh), 0, round(6.6 * ra, 1), 0, 0, 0), skills=skills,
                          rate=f"{rh:g}/{ra:g}"))
        story_fallen.append(fallen_form(sid, utype, grade, role, "eLight", *heroes.STORY_FALLEN[sid]))
    units.extend(story_fallen)
    ids = [u.sid for u in units]
    check(len(ids) == len(set(ids)), "a unit id twice")
    check(not set(monsters.OVERRIDES) - set(ids), "monsters.OVERRIDES names a unit that has no row")
    monsters.outclass(units)
    for u in units:
        for r in u.recipe:
            check(r in ids, f"unit {u.sid}: recipe names unit {r}, which has no row")
        if u.name is not None:
            names[u.sid] = u.name
    return units, names


def build_mawang(unit_names):
    rows, traits, trait_sheet, desc_sheet, mwdsc = [], [], StringSheet(23, "MWRC"), StringSheet(24, "MWRCDSC"), StringSheet(22, "MWDSC")
    seen = []
    for key, sid, prefix, name, desc, powers, element, stats in mawang.KINGS:
        for p in powers:
            check(p in POWERS, f"{key}: no power {p}")
        own = [s for s in SKINS if re.fullmatch("e(" + ("Floria|Florial" if prefix == "Florial" else prefix) + r")[A-Z]\w*", s)]
        default = f"e{prefix}Def"
        check(default in own, f"{key}: no default skin {default}")
        not_for_sale = [s for s in own if s != default and (any(s.endswith(f) for f in mawang.NOT_FOR_SALE) or not sellable(s))]
        sale = [s for s in own if s != default and s not in not_for_sale]
        groups = "eNone"
        if key in mawang.BEYOND_OWN:
            mine = mawang.BEYOND_OWN[key]
            parts = [mine[:3], mine[3:]] + mawang.BEYOND_SHARED
            for part in parts:
                for b in part:
                    check(b in BEYOND, f"{key}: no beyond talent {b}")
            groups = "/".join(",".join(p) for p in parts)
        rows.append((key, sid, ",".join(powers), default, default, "eNone", ",".join(sale) or "eNone",
                     ",".join(not_for_sale) or "eNone", groups))
        mwdsc.add(key, desc)
        for level, (trait, v1, v2, tname, tdesc) in enumerate(mawang.TRAITS.get(key, []), start=1):
            seen.append(trait)
            if trait in mawang.TRAIT_GRANTS:
                unit = unit_names[mawang.TRAIT_GRANTS[trait]]
                tdesc = tdesc.map(lambda lang, text: text.replace("<UNIT>", getattr(unit, lang)))
            check_tokens(trait, tdesc, TRAIT_PLACEHOLDERS)
            for ph, value in (("[V1", v1), ("[V2", v2)):
                shows = any(ph in getattr(tdesc, lang) for lang in LANGS)
                check(shows == (value != 0), f"{trait}: its text {'shows' if shows else 'hides'} a value of {value}")
            traits.append((trait, level, key, float(v1), float(v2)))
            trait_sheet.add(trait, tname)
            desc_sheet.add(trait, tdesc)
    check(sorted(seen) == sorted(TRAIT_KEYS), "the rebirth traits do not match the enumeration: "
          + ", ".join(sorted(set(TRAIT_KEYS) ^ set(seen))))
    return rows, traits, [mwdsc, trait_sheet, desc_sheet]


def build_skins():
    rows, sheet = [], StringSheet(21, "UNITSKIN")
    kings = {prefix: (sid, name) for key, sid, prefix, name, *rest in mawang.KINGS}
    kings["Floria"] = kings["Florial"]
    for skin in SKINS:
        m = re.fullmatch(r"eLittleFH(\d+)", skin) or re.fullmatch(r"eLittle(\d+)", skin)
        if m:
            n = int(m.group(1))
            twin = n - 10000 if "FH" in skin else n + 10000
            rows.append((skin, "eLittleUnit", n, twin, f"little_{n}", f"little_{n}", False, False))
            continue
        m = re.fullmatch(r"e(Lilith|Elizabeth|Rebecca|Emma|Tania|Florial|Floria|Maryelle|Irea|Viper|StoryMW)([A-Z][a-z]+)", skin)
        check(m is not None, f"skin {skin} fits no family")
        prefix, family = m.groups()
        sid, name = kings[prefix]
        stype, label = mawang.SKIN_FAMILIES[family]
        sprite = f"mwskin_{sid}_{family.lower()}"
        challenge = prefix == mawang.CHALLENGE_KING and family in mawang.NOT_FOR_SALE
        rows.append((skin, stype, sid, 0, sprite, sprite, challenge, family in ("Wake", "Beyond")))
        sheet.add(skin, mawang.SKIN_NAME.fill(name=name, label=label))
    return rows, sheet


def build_keywords():
    rows = []
    name_sheet, desc_sheet, sub_sheet = StringSheet(27, "KEYWORD"), StringSheet(28, "KEYWORDDESC"), StringSheet(29, "KEYWORDSUBDDESC")
    check(sorted(keywords.KEYWORDS) == sorted(KEYWORD_NAMES), "keywords do not match the enumeration")
    check(sorted(keywords.SUB) == sorted(DESC_KEYS), "keyword sub-descriptions do not match the enumeration")
    for key in DESC_KEYS:
        text = keywords.SUB[key]
        check_tokens(f"KEYWORDSUBDDESC_{key}", text, {"[X]", "[Y]", "[BF]"})
        sub_sheet.add(key, text)
    for name in KEYWORD_NAMES:
        title, desc, levels = keywords.KEYWORDS[name]
        check_tokens(f"KEYWORDDESC_{name}", desc, set())
        name_sheet.add(name, title)
        desc_sheet.add(name, desc)
        category = "eElemental" if name in keywords.ELEMENTAL else "eJob"
        last = 0
        for stack, v1, v2, subs, buffs in levels:
            check(stack > last, f"{name}: stacks must rise level by level")
            last = stack
            for b in buffs:
                check(b in BUFFS, f"{name}: no buff {b}")
            entries = []
            for key, mapping in subs:
                text = keywords.SUB[key]
                for lang in LANGS:
                    for ph in re.findall(r"\[[^\]]*\]", getattr(text, lang)):
                        check(ph in mapping, f"{name} {stack}: {key} leaves {ph} unfilled")
                for ph, token in mapping.items():
                    m = re.fullmatch(r"\[(B(\d+)|V([12])P?)\]", token)
                    check(m is not None, f"{name} {stack}: token {token}")
                    if m.group(2):
                        check(1 <= int(m.group(2)) <= len(buffs), f"{name} {stack}: {token} has no buff")
                    else:
                        check((v1 if m.group(3) == "1" else v2) != 0, f"{name} {stack}: {token} shows a zero")
                entries.append(key + "".join(f"@{ph}:{token}" for ph, token in mapping.items()))
            rows.append((category, name, stack, ",".join(entries) or "-", float(v1), float(v2), ",".join(buffs) or "-"))
    return rows, [name_sheet, desc_sheet, sub_sheet]


def build_levelups():
    rows, names, descs = [], StringSheet(25, "LVUP"), StringSheet(26, "LVUPDSC")
    check([k for k, *_ in levelups.LEVELUPS] == LEVELUP_KEYS, "level-up steps do not match the enumeration")
    for key, rate, value, cost in levelups.LEVELUPS:
        stat, tier = re.fullmatch(r"eLV([A-Z]+)(\d)", key).groups()
        rows.append((key, rate, float(value), cost))
        names.add(key, levelups.NAMES[stat].fill(tier=levelups.ROMAN[int(tier) - 1]))
        descs.add(key, levelups.DESCS[stat].fill(value=f"{value:g}"))
    return rows, [names, descs]


def fixed_texts():
    """The ids our records derive that must sit on the first string sheet."""
    return [("UI0204", levelups.EGG_NAME), ("UI0205", levelups.EGG_DESC), ("ui_fallen", heroes.FALLEN_NAME)]


def build(ctx, out):
    units, unit_names = build_units()
    ctx.units = units
    ctx.unit_names = unit_names
    unit_sheet = StringSheet(20, "UNIT")
    for u in units:
        if u.name is not None:
            unit_sheet.add(u.sid, u.name)
    out.sheet("DataUnit", UNIT_HEADER, [u.row() for u in units], MODULE)

    kings, traits, king_sheets = build_mawang(unit_names)
    out.sheet("DataMawang", ("Idx", "MonID", "Power", "DefSkin", "AvbSkin", "PreviewSkin", "SaleSkin", "NoneSaleSkin",
                             "BeyondTS"), kings, MODULE)
    out.sheet("DataMWRebirthChar", ("Index", "Lv", "Mawang", "Value", "V2"), traits, MODULE)

    skins, skin_sheet = build_skins()
    out.sheet("DataUnitSkin", ("Key", "Type", "UnitIdx", "UnitIdx2", "Controller", "Sprite", "Challenge", "Appearance"),
              skins, MODULE)

    words, word_sheets = build_keywords()
    out.sheet("DataKeyword", ("Category", "Name", "Stack", "Desc", "V1", "V2", "Buff"), words, MODULE)

    steps, step_sheets = build_levelups()
    out.sheet("DataLevelUp", ("Idx", "Rate", "Value", "Cost"), steps, MODULE)
    out.sheet("DataEgg", ("Idx", "Sprite"), levelups.EGGS, MODULE)

    for sheet in [unit_sheet, skin_sheet] + king_sheets + step_sheets + word_sheets:
        sheet.write(out, MODULE)
    ctx.fixed += fixed_texts()
