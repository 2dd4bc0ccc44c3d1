"""Five-language text pieces shared by the fighter content: target phrases, triggers and sentence patterns.

Texts are the core's Text; the sentence patterns build mappings by language that the builder turns into texts,
the Traditional Chinese derived from the Simplified. Every pattern is written for each language on its own; the
patterns only join whole sentences, so no language borrows another's word order.
"""

from ..core.text import Text


def L(text):
    """A text of the tables, which must be the core's Text."""
    if not isinstance(text, Text):
        raise TypeError(f"a battle text must be a Text: {text!r}")
    return text


# The languages the patterns are written in; Traditional Chinese follows from the Simplified.
LANGS = ("en", "ko", "ja", "cn")


def join(sentences):
    """Sentences of several texts joined the way each language writes them."""
    out = {}
    for lang in LANGS:
        sep = " " if lang in ("en", "ko") else ""
        out[lang] = sep.join(s[lang] for s in sentences if s[lang])
    return out


# Who a rule reaches, as the object of a sentence.
TARGETS = {
    "eEnemy": L(Text(en="one enemy", ko="적 하나", ja="敵1体", cn="一名敌人")),
    "eAllEnemies": L(Text(en="every enemy in its room", ko="같은 방의 모든 적", ja="同じ部屋の敵全員", cn="同房间的所有敌人")),
    "eNearEnemies": L(Text(en="the enemies in its room and the rooms beside it", ko="같은 방과 이웃한 방의 적", ja="同じ部屋と隣の部屋の敵", cn="本房间及相邻房间的敌人")),
    "eDungeonEnemies": L(Text(en="every enemy in the dungeon", ko="던전의 모든 적", ja="ダンジョン中の敵全員", cn="地下城中的所有敌人")),
    "eRandomEnemies": L(Text(en="a random enemy anywhere in the dungeon", ko="던전 어딘가의 무작위 적", ja="ダンジョンのどこかにいる敵1体", cn="地下城中随机一名敌人")),
    "eAreaEnemies": L(Text(en="the enemies on its tile", ko="같은 칸의 적", ja="同じマスの敵", cn="同一格内的敌人")),
    "eSelf": L(Text(en="itself", ko="자신", ja="自身", cn="自身")),
    "eAlly": L(Text(en="one ally in its room", ko="같은 방의 아군 하나", ja="同じ部屋の味方1体", cn="同房间的一名友军")),
    "eAllAllies": L(Text(en="every ally in its room", ko="같은 방의 모든 아군", ja="同じ部屋の味方全員", cn="同房间的所有友军")),
    "eNearAllies": L(Text(en="the allies in its room and the rooms beside it", ko="같은 방과 이웃한 방의 아군", ja="同じ部屋と隣の部屋の味方", cn="本房间及相邻房间的友军")),
    "eDungeonAllies": L(Text(en="every ally in the dungeon", ko="던전의 모든 아군", ja="ダンジョン中の味方全員", cn="地下城中的所有友军")),
    "eAreaAllies": L(Text(en="the allies on its tile", ko="같은 칸의 아군", ja="同じマスの味方", cn="同一格内的友军")),
    "eAttacker": L(Text(en="the attacker", ko="공격자", ja="攻撃してきた相手", cn="攻击者")),
    "eLastDeal": L(Text(en="the enemy it just struck", ko="방금 공격한 적", ja="直前に攻撃した敵", cn="刚刚攻击的敌人")),
    "eVisitor": L(Text(en="the enemy entering its room", ko="방에 들어온 적", ja="部屋に入ってきた敵", cn="进入房间的敌人")),
    "eBattleHero": L(Text(en="every hero now in combat", ko="전투 중인 모든 용사", ja="戦闘中の勇者全員", cn="所有正在战斗的勇者")),
    "eMawang": L(Text(en="the demon king", ko="마왕", ja="魔王", cn="魔王")),
    "eNearTrap": L(Text(en="the traps beside its room", ko="이웃한 방의 함정", ja="隣の部屋の罠", cn="相邻房间的陷阱")),
    "eDungeonTrap": L(Text(en="every trap in the dungeon", ko="던전의 모든 함정", ja="ダンジョン中の罠すべて", cn="地下城中的所有陷阱")),
}

HIT_TARGETS = L(Text(en="each target hit", ko="적중한 대상", ja="命中した相手", cn="被命中的目标"))

# What sets a skill off, before the sentence that says what it does; with charges, how many times first.
TRIGGERS = {
    "eDamaged": L(Text(en="When hit,", ko="피해를 받으면", ja="ダメージを受けると、", cn="受到伤害时，")),
    "eDeal": L(Text(en="When it deals damage,", ko="피해를 주면", ja="ダメージを与えると、", cn="造成伤害时，")),
    "eAttack": L(Text(en="After each attack,", ko="공격할 때마다", ja="攻撃するたびに、", cn="每次攻击后，")),
    "eDead": L(Text(en="When a unit in its room falls,", ko="같은 방의 유닛이 쓰러지면", ja="同じ部屋のユニットが倒れると、", cn="所在房间有单位倒下时，")),
    "eDungeonDead": L(Text(en="When any unit in the dungeon falls,", ko="던전에서 유닛이 쓰러지면", ja="ダンジョンでユニットが倒れると、", cn="地下城中有单位倒下时，")),
    "eDmgNDeal": L(Text(en="When it deals or takes damage,", ko="피해를 주거나 받으면", ja="ダメージを与えるか受けると、", cn="造成或受到伤害时，")),
    "eVisit": L(Text(en="When an enemy enters its room,", ko="적이 방에 들어오면", ja="敵が部屋に入ってくると、", cn="敌人进入所在房间时，")),
}

CHARGED_TRIGGERS = {
    "eDamaged": L(Text(en="After being hit [CHARGE] times,", ko="피해를 [CHARGE]회 받을 때마다", ja="ダメージを[CHARGE]回受けるごとに、", cn="每受到[CHARGE]次伤害，")),
    "eDeal": L(Text(en="After dealing damage [CHARGE] times,", ko="피해를 [CHARGE]회 줄 때마다", ja="ダメージを[CHARGE]回与えるごとに、", cn="每造成[CHARGE]次伤害，")),
    "eAttack": L(Text(en="Every [CHARGE] attacks,", ko="[CHARGE]회 공격할 때마다", ja="[CHARGE]回攻撃するごとに、", cn="每攻击[CHARGE]次，")),
    "eDead": L(Text(en="After [CHARGE] units fall in its room,", ko="같은 방에서 유닛이 [CHARGE]번 쓰러질 때마다", ja="同じ部屋でユニットが[CHARGE]体倒れるごとに、", cn="所在房间每有[CHARGE]个单位倒下，")),
    "eDungeonDead": L(Text(en="After [CHARGE] units fall in the dungeon,", ko="던전에서 유닛이 [CHARGE]번 쓰러질 때마다", ja="ダンジョンでユニットが[CHARGE]体倒れるごとに、", cn="地下城中每有[CHARGE]个单位倒下，")),
    "eDmgNDeal": L(Text(en="After dealing or taking damage [CHARGE] times,", ko="피해를 [CHARGE]회 주고받을 때마다", ja="ダメージを[CHARGE]回やり取りするごとに、", cn="每造成或受到[CHARGE]次伤害，")),
}


def prefixed(trigger, sentence):
    """A trigger phrase in front of a sentence; the English sentence loses its capital after the comma."""
    out = {}
    for lang in LANGS:
        body = sentence[lang]
        if lang == "en":
            out[lang] = trigger[lang] + " " + body[:1].lower() + body[1:]
        elif lang == "ko":
            out[lang] = trigger[lang] + " " + body
        else:
            out[lang] = trigger[lang] + body
    return out


def _list(items, lang):
    """Items such as '[BV] [SLOW]' joined as a list in one language."""
    if len(items) == 1:
        return items[0]
    if lang == "en":
        return ", ".join(items[:-1]) + " and " + items[-1]
    if lang == "ko":
        return ", ".join(items)
    if lang == "ja":
        return "、".join(items)
    return "、".join(items[:-1]) + "和" + items[-1]


def stack_items(tokens, placeholders, lang):
    """'[BV] [SLOW]' pieces in the word order of one language."""
    pairs = list(zip(tokens, placeholders))
    if lang == "en":
        return [f"{v} {t}" for t, v in pairs]
    if lang == "ko":
        return [f"{t} {v}중첩" for t, v in pairs]
    if lang == "ja":
        return [f"{t}を{v}" for t, v in pairs]
    if lang == "cn":
        return [f"{v}层{t}" for t, v in pairs]
    return [f"{v}層{t}" for t, v in pairs]


def hit_sentence(target, repeat):
    t = TARGETS[target] if isinstance(target, str) else target
    if repeat > 1:
        return {
            "en": f"Strikes {t['en']} [REPEAT] times for [DMG] damage each.",
            "ko": f"{t['ko']}에게 [DMG]의 피해를 [REPEAT]회 줍니다.",
            "ja": f"{t['ja']}に[DMG]のダメージを[REPEAT]回与える。",
            "cn": f"对{t['cn']}造成[REPEAT]次[DMG]点伤害。",
        }
    return {
        "en": f"Strikes {t['en']} for [DMG] damage.",
        "ko": f"{t['ko']}에게 [DMG]의 피해를 줍니다.",
        "ja": f"{t['ja']}に[DMG]のダメージを与える。",
        "cn": f"对{t['cn']}造成[DMG]点伤害。",
    }


def damage_sentence(target):
    t = TARGETS[target]
    return {
        "en": f"Deals [DMG] damage to {t['en']}.",
        "ko": f"{t['ko']}에게 [DMG]의 피해를 줍니다.",
        "ja": f"{t['ja']}に[DMG]のダメージを与える。",
        "cn": f"对{t['cn']}造成[DMG]点伤害。",
    }


def heal_sentence(target):
    t = TARGETS[target]
    if target == "eSelf":
        return L(Text(en="Restores [HEAL] of its HP.", ko="자신의 체력을 [HEAL] 회복합니다.", ja="自身のHPを[HEAL]回復する。", cn="恢复自身[HEAL]点生命。"))
    return {
        "en": f"Restores [HEAL] HP to {t['en']}.",
        "ko": f"{t['ko']}의 체력을 [HEAL] 회복합니다.",
        "ja": f"{t['ja']}のHPを[HEAL]回復する。",
        "cn": f"为{t['cn']}恢复[HEAL]点生命。",
    }


def buff_sentence(target, tokens, placeholders, harmful, trap=False):
    """Stacks handed to a target: granted when they help, inflicted when they harm."""
    t = TARGETS[target] if isinstance(target, str) else target
    item = {lang: _list(stack_items(tokens, placeholders, lang), lang) for lang in LANGS}
    if trap:
        return {
            "en": f"Charges {t['en']} with {item['en']}.",
            "ko": f"{t['ko']}에 {item['ko']}을 채웁니다.",
            "ja": f"{t['ja']}に{item['ja']}込める。",
            "cn": f"为{t['cn']}注入{item['cn']}。",
        }
    if target == "eSelf":
        return {
            "en": f"Gains {item['en']}.",
            "ko": f"{item['ko']}을 얻습니다.",
            "ja": f"{item['ja']}得る。",
            "cn": f"自身获得{item['cn']}。",
        }
    if harmful:
        return {
            "en": f"Inflicts {item['en']} on {t['en']}.",
            "ko": f"{t['ko']}에게 {item['ko']}을 겁니다.",
            "ja": f"{t['ja']}に{item['ja']}付与する。",
            "cn": f"对{t['cn']}施加{item['cn']}。",
        }
    return {
        "en": f"Grants {t['en']} {item['en']}.",
        "ko": f"{t['ko']}에게 {item['ko']}을 부여합니다.",
        "ja": f"{t['ja']}に{item['ja']}付与する。",
        "cn": f"使{t['cn']}获得{item['cn']}。",
    }


def dungeon_visit_sentence(tokens, placeholders, harmful):
    item = {lang: _list(stack_items(tokens, placeholders, lang), lang) for lang in LANGS}
    if harmful:
        return {
            "en": f"Every enemy that enters the dungeon suffers {item['en']}.",
            "ko": f"던전에 들어오는 모든 적에게 {item['ko']}을 겁니다.",
            "ja": f"ダンジョンに踏み込んだ敵全員に{item['ja']}付与する。",
            "cn": f"对每名进入地下城的敌人施加{item['cn']}。",
        }
    return {
        "en": f"Every unit that enters the dungeon gains {item['en']}.",
        "ko": f"던전에 들어오는 모든 유닛이 {item['ko']}을 얻습니다.",
        "ja": f"ダンジョンに踏み込んだ者全員が{item['ja']}得る。",
        "cn": f"每个进入地下城的单位获得{item['cn']}。",
    }


def remove_sentence(target, tokens):
    t = TARGETS[target] if isinstance(target, str) else target
    kinds = {lang: _list(list(tokens), lang) for lang in LANGS}
    return {
        "en": f"Removes {kinds['en']} from {t['en']}.",
        "ko": f"{t['ko']}의 {kinds['ko']}을(를) 없앱니다.",
        "ja": f"{t['ja']}の{kinds['ja']}を消し去る。",
        "cn": f"移除{t['cn']}身上的{kinds['cn']}。",
    }


def start_sentence(tokens, placeholders):
    item = {lang: _list(stack_items(tokens, placeholders, lang), lang) for lang in LANGS}
    return {
        "en": f"Enters every battle with {item['en']}.",
        "ko": f"전투를 시작할 때 {item['ko']}을 얻습니다.",
        "ja": f"戦闘開始時に{item['ja']}得る。",
        "cn": f"战斗开始时获得{item['cn']}。",
    }


def stat_sentence(token, placeholder):
    return {
        "en": f"Raises its {token} by {placeholder}.",
        "ko": f"{token}이(가) {placeholder} 증가합니다.",
        "ja": f"{token}が{placeholder}上昇する。",
        "cn": f"{token}提高{placeholder}。",
    }


def immune_sentence(tokens):
    kinds = {lang: _list(list(tokens), lang) for lang in LANGS}
    return {
        "en": f"Immune to {kinds['en']}.",
        "ko": f"{kinds['ko']}에 면역입니다.",
        "ja": f"{kinds['ja']}を受けつけない。",
        "cn": f"免疫{kinds['cn']}。",
    }
