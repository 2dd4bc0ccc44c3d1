"""The demon kings' powers, four for each of the nine demon kings (unit ids 1001 to 1009, in the order of the
demon-king keys). A demon king's first power is open from the start; the others open at the rebirth levels where
his unlocking traits stand (2, 5 and 10). Base costs 10 and 20 are the tiers the rebirth store can cheapen.

Powers that work on the player's own defenders carry no damage of their own, so that their per-unit hit never
hurts a defender.
"""
from ..core.text import Text
from .skill_model import num
from .text import L

HEADER = ["ID", "Replace", "MinLv", "Type", "Cost", "Dmg", "ATK", "VATK", "V1", "V2", "V3", "Buff", "Sound", "Effect",
          "User"]

MIN_LEVELS = (0, 2, 5, 10)
COSTS = (3, 5, 10, 20)


class Power:
    def __init__(self, key, user, slot, name, desc, tg, dmg=0, atk=0, vatk=0, v1=0, v2=0, v3=0, b=(), fx="None",
                 sound=None):
        self.key = key
        self.user = user
        self.min_level = MIN_LEVELS[slot]
        self.cost = COSTS[slot]
        self.name = L(name)
        self.desc = L(desc)
        self.target = tg
        self.dmg = dmg
        self.atk = atk
        self.vatk = vatk
        self.v1 = v1
        self.v2 = v2
        self.v3 = v3
        self.buffs = list(b)
        self.effect = fx
        self.sound = sound or "pw_" + key[1:].lower()
        # Braces keep a power's token apart from a buff's of the same word ({CHARM} beside [CHARM]).
        self.token = "{" + key[1:].upper() + "}"

    def row(self):
        buff = "/".join(f"{k},{v}" for k, v in self.buffs) if self.buffs else "eNone"
        return [self.key, self.token, str(self.min_level), self.target, str(self.cost), num(self.dmg), num(self.atk),
                num(self.vatk), num(self.v1), num(self.v2), num(self.v3), buff, self.sound, self.effect,
                str(self.user)]


POWERS = [
    # 1001: pleasure, charm and obedience.
    Power("eWhip", 1001, 0, Text(en="Velvet Lash", ko="벨벳 채찍", ja="ビロードの鞭", cn="丝绒鞭笞"),
          Text(en="Lashes the tapped enemy, or the one nearest the demon king, for [DMG] damage. The demon king gains [VATK] [PLEASURE].", ko="탭한 적이나 마왕에게 가장 가까운 적을 채찍질해 [DMG]의 피해를 줍니다. 마왕은 [PLEASURE]를 [VATK] 얻습니다.", ja="タップした敵か、魔王に最も近い敵を鞭打ち、[DMG]のダメージを与える。魔王は[PLEASURE]を[VATK]得る。", cn="鞭打点选的敌人或离魔王最近的敌人，造成[DMG]点伤害。魔王获得[VATK]层[PLEASURE]。"),
          "eEnemy", dmg=5, atk=1.5, vatk=0.2, v1=1, fx="HitLine"),
    Power("eCharm", 1001, 1, Text(en="Sweet Temptation", ko="달콤한 유혹", ja="甘い誘惑", cn="甜蜜诱惑"),
          Text(en="Every defender gains [VATK] [PLEASURE].", ko="모든 방어자가 [PLEASURE]를 [VATK] 얻습니다.", ja="守り手全員が[PLEASURE]を[VATK]得る。", cn="所有守方单位获得[VATK]层[PLEASURE]。"),
          "eDungeonAllies", vatk=0.3, fx="Charm"),
    Power("eLove", 1001, 2, Text(en="Heartbreaker", ko="마음 도둑", ja="心奪い", cn="夺心"),
          Text(en="Every invader takes [DMG] damage and [BV] [CHARM]. Every defender gains [V1] [HATE] and heals [V2P] of the HP it is missing.", ko="모든 침입자가 [DMG]의 피해와 [CHARM] [BV]중첩을 받습니다. 모든 방어자는 [HATE] [V1]중첩을 얻고 잃은 체력의 [V2P]를 회복합니다.", ja="侵入者全員が[DMG]のダメージと[CHARM]を[BV]受ける。守り手全員は[HATE]を[V1]得て、失ったHPの[V2P]を回復する。", cn="所有入侵者受到[DMG]点伤害和[BV]层[CHARM]。所有守方单位获得[V1]层[HATE]，并恢复已损失生命的[V2P]。"),
          "eDungeonEnemies", atk=0.5, v1=3, v2=0.2, b=[("eCharm", 2)], fx="Charm"),
    Power("eObey", 1001, 3, Text(en="Kneel", ko="무릎 꿇어라", ja="跪け", cn="跪下"),
          Text(en="Every invader takes damage equal to [V1P] of the demon king's [PLEASURE] ([DMG] when he has none) and gains [BV] [OBEY].", ko="모든 침입자가 마왕이 지닌 [PLEASURE]의 [V1P]만큼(없으면 [DMG]) 피해를 받고 [OBEY] [BV]중첩을 얻습니다.", ja="侵入者全員が魔王の[PLEASURE]の[V1P]([PLEASURE]がなければ[DMG])のダメージを受け、[OBEY]を[BV]受ける。", cn="所有入侵者受到等同魔王[PLEASURE][V1P]的伤害（魔王没有时为[DMG]），并获得[BV]层[OBEY]。"),
          "eDungeonEnemies", atk=1.0, v1=1.5, b=[("eObey", 3)], fx="Charm"),
    # 1002: blood.
    Power("eBite", 1002, 0, Text(en="Night Bite", ko="밤의 깨묾", ja="夜の噛みつき", cn="夜之噬咬"),
          Text(en="Bites the tapped enemy, or the one nearest the demon king, for [DMG] damage, [V1P] more for each stack of his [BLOODLUST]. The demon king gains [VATK] [VAMP].", ko="탭한 적이나 마왕에게 가장 가까운 적을 물어 [DMG]의 피해를 주며, 마왕의 [BLOODLUST] 중첩마다 피해가 [V1P] 늘어납니다. 마왕은 [VAMP]를 [VATK] 얻습니다.", ja="タップした敵か、魔王に最も近い敵に噛みつき、[DMG]のダメージを与える。魔王の[BLOODLUST]のスタックごとにダメージが[V1P]増える。魔王は[VAMP]を[VATK]得る。", cn="咬向点选的敌人或离魔王最近的敌人，造成[DMG]点伤害，魔王每层[BLOODLUST]使伤害提高[V1P]。魔王获得[VATK]层[VAMP]。"),
          "eEnemy", dmg=5, atk=2.0, vatk=0.3, v1=0.1, fx="HitLine"),
    Power("eBatswarm", 1002, 1, Text(en="Bat Cloud", ko="박쥐 구름", ja="蝙蝠の雲", cn="蝠群"),
          Text(en="Every defender gains [VATK] [VAMP].", ko="모든 방어자가 [VAMP]를 [VATK] 얻습니다.", ja="守り手全員が[VAMP]を[VATK]得る。", cn="所有守方单位获得[VATK]层[VAMP]。"),
          "eDungeonAllies", vatk=0.2, fx="Blood"),
    Power("eBloodlord", 1002, 2, Text(en="Blood Tithe", ko="피의 공물", ja="血の貢ぎ物", cn="血之献礼"),
          Text(en="Every defender holding [VAMP] drinks it, healing that much, and gains [BV] [BLOODLUST]. The demon king gains the [VAMP] drunk, plus one, as [VAMP], [RAGE] and [ARMOR].", ko="[VAMP]를 지닌 모든 방어자가 그것을 마셔 그만큼 회복하고 [BLOODLUST] [BV]중첩을 얻습니다. 마왕은 마신 [VAMP]에 1을 더한 만큼 [VAMP], [RAGE], [ARMOR]를 얻습니다.", ja="[VAMP]を持つ守り手全員がそれを飲み干してその分回復し、[BLOODLUST]を[BV]得る。魔王は飲んだ[VAMP]に1を足した分の[VAMP]・[RAGE]・[ARMOR]を得る。", cn="所有持有[VAMP]的守方单位将其饮尽并恢复等量生命，获得[BV]层[BLOODLUST]。魔王获得所饮[VAMP]加一的[VAMP]、[RAGE]与[ARMOR]。"),
          "eDungeonAllies", b=[("eBloodlust", 2)], fx="Blood"),
    Power("eBloodflow", 1002, 3, Text(en="Crimson Tide", ko="진홍의 물결", ja="紅の奔流", cn="猩红浪潮"),
          Text(en="Every invader takes [DMG] plus [V1P] of the demon king's [VAMP] as damage, and every defender gains [RAGE] equal to [V1P] of it. Then he loses all his [VAMP].", ko="모든 침입자가 [DMG]에 마왕 [VAMP]의 [V1P]를 더한 피해를 받고, 모든 방어자는 그 [V1P]만큼 [RAGE]를 얻습니다. 그 뒤 마왕은 [VAMP]를 모두 잃습니다.", ja="侵入者全員が[DMG]に魔王の[VAMP]の[V1P]を加えたダメージを受け、守り手全員はその[V1P]分の[RAGE]を得る。その後、魔王は[VAMP]をすべて失う。", cn="所有入侵者受到[DMG]加魔王[VAMP][V1P]的伤害，所有守方单位获得等同其[V1P]的[RAGE]。随后魔王失去全部[VAMP]。"),
          "eDungeonEnemies", atk=1.0, v1=1.5, fx="Blood"),
    # 1003: death.
    Power("eDarkbolt", 1003, 0, Text(en="Gloom Bolt", ko="어둠의 화살", ja="闇の矢", cn="幽暗之矢"),
          Text(en="Strikes the tapped enemy, or the one nearest the demon king, for [DMG] damage, plants [VATK] [CORPSEBOMB] in it and inflicts [BV] [FEAR].", ko="탭한 적이나 마왕에게 가장 가까운 적에게 [DMG]의 피해를 주고 [CORPSEBOMB]을 [VATK] 심으며 [FEAR] [BV]중첩을 겁니다.", ja="タップした敵か、魔王に最も近い敵に[DMG]のダメージを与え、[CORPSEBOMB]を[VATK]植え付け、[FEAR]を[BV]付与する。", cn="对点选的敌人或离魔王最近的敌人造成[DMG]点伤害，植入[VATK]层[CORPSEBOMB]，并施加[BV]层[FEAR]。"),
          "eEnemy", atk=1.8, vatk=0.5, b=[("eFear", 1)], fx="Dark"),
    Power("eScream", 1003, 1, Text(en="Banshee Wail", ko="망령의 통곡", ja="亡霊の慟哭", cn="亡灵哀嚎"),
          Text(en="Every invader takes [DMG] damage and [BV] [FEAR].", ko="모든 침입자가 [DMG]의 피해와 [FEAR] [BV]중첩을 받습니다.", ja="侵入者全員が[DMG]のダメージと[FEAR]を[BV]受ける。", cn="所有入侵者受到[DMG]点伤害和[BV]层[FEAR]。"),
          "eDungeonEnemies", atk=0.6, b=[("eFear", 2)], fx="Dark"),
    Power("eLifedeath", 1003, 2, Text(en="Cycle of the Grave", ko="무덤의 순환", ja="墓の輪廻", cn="墓之轮回"),
          Text(en="Plants [VATK] [CORPSEBOMB] in every invader and grants every defender [BV] [UNDEAD].", ko="모든 침입자에게 [CORPSEBOMB]을 [VATK] 심고, 모든 방어자에게 [UNDEAD] [BV]중첩을 부여합니다.", ja="侵入者全員に[CORPSEBOMB]を[VATK]植え付け、守り手全員に[UNDEAD]を[BV]与える。", cn="为所有入侵者植入[VATK]层[CORPSEBOMB]，并使所有守方单位获得[BV]层[UNDEAD]。"),
          "eDungeonEnemies", vatk=1.0, b=[("eUndead", 1)], fx="Dark"),
    Power("eDecay", 1003, 3, Text(en="Rot of Ages", ko="세월의 부패", ja="歳月の腐敗", cn="岁月腐朽"),
          Text(en="Every defender gains [VATK] [RAGE] and [BV] [HATE].", ko="모든 방어자가 [RAGE]를 [VATK], [HATE]를 [BV]중첩 얻습니다.", ja="守り手全員が[RAGE]を[VATK]、[HATE]を[BV]得る。", cn="所有守方单位获得[VATK]层[RAGE]和[BV]层[HATE]。"),
          "eDungeonAllies", vatk=0.5, b=[("eHate", 2)], fx="Dark"),
    # 1004: rage.
    Power("eSplit", 1004, 0, Text(en="Rending Axe", ko="찢어발기는 도끼", ja="引き裂く斧", cn="撕裂战斧"),
          Text(en="Cleaves the tapped enemy, or the one nearest the demon king, for [DMG] damage. The demon king gains [VATK] [RAGE].", ko="탭한 적이나 마왕에게 가장 가까운 적을 내리찍어 [DMG]의 피해를 줍니다. 마왕은 [RAGE]를 [VATK] 얻습니다.", ja="タップした敵か、魔王に最も近い敵を叩き割り、[DMG]のダメージを与える。魔王は[RAGE]を[VATK]得る。", cn="劈砍点选的敌人或离魔王最近的敌人，造成[DMG]点伤害。魔王获得[VATK]层[RAGE]。"),
          "eEnemy", dmg=5, atk=1.5, vatk=0.5, fx="HitLine"),
    Power("eShout", 1004, 1, Text(en="Battle Roar", ko="전장의 포효", ja="戦場の咆哮", cn="战场怒吼"),
          Text(en="Every defender now in combat gains [VATK] [RAGE] and [BV] [HASTE].", ko="지금 싸우는 모든 방어자가 [RAGE]를 [VATK], [HASTE]를 [BV]중첩 얻습니다.", ja="今戦っている守り手全員が[RAGE]を[VATK]、[HASTE]を[BV]得る。", cn="所有正在战斗的守方单位获得[VATK]层[RAGE]和[BV]层[HASTE]。"),
          "eDungeonAllies", vatk=0.3, b=[("eHaste", 1)], fx="Buff"),
    Power("eRagebomb", 1004, 2, Text(en="Fury Blast", ko="분노 폭발", ja="憤怒の爆発", cn="怒火爆发"),
          Text(en="Every invader takes damage equal to [V1P] of the demon king's [RAGE] ([DMG] when he has none). He keeps his [RAGE].", ko="모든 침입자가 마왕 [RAGE]의 [V1P]만큼(없으면 [DMG]) 피해를 받습니다. 마왕의 [RAGE]는 그대로 남습니다.", ja="侵入者全員が魔王の[RAGE]の[V1P]([RAGE]がなければ[DMG])のダメージを受ける。魔王の[RAGE]はそのまま残る。", cn="所有入侵者受到等同魔王[RAGE][V1P]的伤害（魔王没有时为[DMG]）。魔王的[RAGE]保持不变。"),
          "eDungeonEnemies", atk=1.0, v1=0.5, fx="Explosion"),
    Power("eEncourage", 1004, 3, Text(en="Warlord's Cheer", ko="군주의 격려", ja="将の鼓舞", cn="统帅激励"),
          Text(en="Every defender gains [VATK] [RAGE] and [BV] [HASTE].", ko="모든 방어자가 [RAGE]를 [VATK], [HASTE]를 [BV]중첩 얻습니다.", ja="守り手全員が[RAGE]を[VATK]、[HASTE]を[BV]得る。", cn="所有守方单位获得[VATK]层[RAGE]和[BV]层[HASTE]。"),
          "eDungeonAllies", vatk=0.5, b=[("eHaste", 2)], fx="Buff"),
    # 1005: fire and speed. Ignite's burn is the demon king's attack plus the attack value, which its text shows as
    # [VATK].
    Power("eIgnite", 1005, 0, Text(en="Kindling Touch", ko="불붙이는 손길", ja="点火の手", cn="点燃之触"),
          Text(en="Sets the tapped enemy, or the one nearest the demon king, ablaze for [DMG] damage and [BURN] equal to his attack plus [VATK].", ko="탭한 적이나 마왕에게 가장 가까운 적에게 불을 붙여 [DMG]의 피해를 주고, 마왕의 공격력에 [VATK]을 더한 만큼 [BURN]을 겁니다.", ja="タップした敵か、魔王に最も近い敵に火をつけて[DMG]のダメージを与え、魔王の攻撃力に[VATK]を足した分の[BURN]を付与する。", cn="点燃点选的敌人或离魔王最近的敌人，造成[DMG]点伤害，并施加等同魔王攻击力加[VATK]的[BURN]。"),
          "eEnemy", dmg=5, atk=1.5, vatk=5, fx="Fire"),
    Power("eBurning", 1005, 1, Text(en="Inner Blaze", ko="내면의 불길", ja="内なる炎", cn="心中烈焰"),
          Text(en="Every defender gains [BV] [HASTE] and [BV2] [BERSERK].", ko="모든 방어자가 [HASTE] [BV]중첩과 [BERSERK] [BV2]중첩을 얻습니다.", ja="守り手全員が[HASTE]を[BV]、[BERSERK]を[BV2]得る。", cn="所有守方单位获得[BV]层[HASTE]和[BV2]层[BERSERK]。"),
          "eDungeonAllies", b=[("eHaste", 2), ("eBerserk", 2)], fx="Fire"),
    Power("eLivingbomb", 1005, 2, Text(en="Pyre Burst", ko="화장 불꽃 폭발", ja="火葬の炸裂", cn="火葬爆裂"),
          Text(en="Every burning invader bursts: the invaders on its tile take [V1P] of its [BURN] as damage, and it loses all its [BURN].", ko="불타는 모든 침입자가 터져, 같은 칸의 침입자들이 그 [BURN]의 [V1P]만큼 피해를 받고 그 [BURN]은 모두 사라집니다.", ja="燃えている侵入者全員が弾け、同じマスの侵入者がその[BURN]の[V1P]のダメージを受け、その[BURN]はすべて消える。", cn="所有灼烧中的入侵者爆裂，同格入侵者受到等同其[BURN][V1P]的伤害，其[BURN]随之全部消失。"),
          "eDungeonEnemies", v1=1.2, fx="Explosion"),
    Power("eCombust", 1005, 3, Text(en="Firestorm", ko="화염 폭풍", ja="炎の嵐", cn="火焰风暴"),
          Text(en="Every invader takes [DMG] damage and [VATK] [BURN].", ko="모든 침입자가 [DMG]의 피해와 [BURN] [VATK]를 받습니다.", ja="侵入者全員が[DMG]のダメージと[BURN]を[VATK]受ける。", cn="所有入侵者受到[DMG]点伤害和[VATK]层[BURN]。"),
          "eDungeonEnemies", atk=1.2, vatk=0.5, fx="Fire"),
    # 1006: seeds and growth.
    Power("eDrain", 1006, 0, Text(en="Root Drain", ko="뿌리 흡수", ja="根吸い", cn="根系汲取"),
          Text(en="Drains the tapped enemy, or the one nearest the demon king, for [DMG] damage and gives him [V1] [SEED]. With 10 or more [SEED], it strikes every invader instead, [V2P] harder for each [SEED], and spends all his [SEED].", ko="탭한 적이나 마왕에게 가장 가까운 적에게서 [DMG]의 피해를 빨아들이고 마왕에게 [SEED]를 [V1] 줍니다. [SEED]가 10 이상이면 대신 모든 침입자를 치며, [SEED]마다 피해가 [V2P] 늘고 [SEED]를 모두 소모합니다.", ja="タップした敵か、魔王に最も近い敵から[DMG]のダメージを吸い取り、魔王に[SEED]を[V1]与える。[SEED]が10以上なら代わりに侵入者全員を撃ち、[SEED]ごとに[V2P]強くなり、[SEED]をすべて消費する。", cn="汲取点选的敌人或离魔王最近的敌人，造成[DMG]点伤害并给予魔王[V1]层[SEED]。[SEED]达到10以上时改为打击所有入侵者，每层[SEED]使伤害提高[V2P]，并消耗全部[SEED]。"),
          "eEnemy", dmg=5, atk=1.5, v1=1, v2=0.1, fx="Nature"),
    Power("eNature", 1006, 1, Text(en="Verdant Pulse", ko="푸른 맥동", ja="緑の鼓動", cn="翠绿搏动"),
          Text(en="Every defender gains [VATK] [REGEN], and the demon king gains [V1] [SEED]. With 6 or more [SEED], every defender also gains that much [ABSORB] and [REBOUND], and the [SEED] is spent.", ko="모든 방어자가 [REGEN]을 [VATK] 얻고 마왕은 [SEED]를 [V1] 얻습니다. [SEED]가 6 이상이면 모든 방어자가 그만큼 [ABSORB]와 [REBOUND]도 얻고 [SEED]는 소모됩니다.", ja="守り手全員が[REGEN]を[VATK]得て、魔王は[SEED]を[V1]得る。[SEED]が6以上なら、守り手全員がその数の[ABSORB]と[REBOUND]も得て、[SEED]は消費される。", cn="所有守方单位获得[VATK]层[REGEN]，魔王获得[V1]层[SEED]。[SEED]达到6以上时，所有守方单位还获得等量[ABSORB]与[REBOUND]，并消耗[SEED]。"),
          "eDungeonAllies", vatk=0.5, v1=1, fx="Nature"),
    Power("ePurify", 1006, 2, Text(en="Clean Earth", ko="정화된 대지", ja="清めの大地", cn="净土"),
          Text(en="Every defender is cleansed of its debuffs and gains [VATK] [RAGE]; the demon king gains [V1] [SEED]. With 10 or more [SEED], every defender also gains that much [HATE] and [REBOUND], and the [SEED] is spent.", ko="모든 방어자의 약화 효과를 씻어 내고 [RAGE]를 [VATK] 줍니다. 마왕은 [SEED]를 [V1] 얻습니다. [SEED]가 10 이상이면 모든 방어자가 그만큼 [HATE]와 [REBOUND]도 얻고 [SEED]는 소모됩니다.", ja="守り手全員の弱体効果を洗い流し、[RAGE]を[VATK]与える。魔王は[SEED]を[V1]得る。[SEED]が10以上なら、守り手全員がその数の[HATE]と[REBOUND]も得て、[SEED]は消費される。", cn="洗去所有守方单位的减益效果并给予[VATK]层[RAGE]；魔王获得[V1]层[SEED]。[SEED]达到10以上时，所有守方单位还获得等量[HATE]与[REBOUND]，并消耗[SEED]。"),
          "eDungeonAllies", vatk=0.2, v1=2, b=[("eDispel", 1)], fx="Nature"),
    Power("eHarvest", 1006, 3, Text(en="Reaping Season", ko="수확의 계절", ja="刈り入れの季節", cn="收割时节"),
          Text(en="Every invader takes [DMG] damage and [BV] [WEAK], and the demon king gains one [SEED] for each of them. With 50 or more [SEED] beforehand, every defender gains that much [ELASTIC] and [REBOUND] and the old [SEED] is spent.", ko="모든 침입자가 [DMG]의 피해와 [WEAK] [BV]중첩을 받고, 마왕은 그 수만큼 [SEED]를 얻습니다. 미리 [SEED]가 50 이상이었다면 모든 방어자가 그만큼 [ELASTIC]과 [REBOUND]를 얻고 원래의 [SEED]는 소모됩니다.", ja="侵入者全員が[DMG]のダメージと[WEAK]を[BV]受け、魔王はその数だけ[SEED]を得る。あらかじめ[SEED]が50以上なら、守り手全員がその数の[ELASTIC]と[REBOUND]を得て、元の[SEED]は消費される。", cn="所有入侵者受到[DMG]点伤害和[BV]层[WEAK]，魔王按入侵者数量获得[SEED]。若此前[SEED]已达50以上，所有守方单位获得等量[ELASTIC]与[REBOUND]，原有[SEED]被消耗。"),
          "eDungeonEnemies", atk=1.0, b=[("eWeak", 1)], fx="Nature"),
    # 1007: frost and tide.
    Power("eFrostbolt", 1007, 0, Text(en="Rime Bolt", ko="서리 화살", ja="霜の矢", cn="霜箭"),
          Text(en="Strikes the tapped enemy, or the one nearest the demon king, for [DMG] damage and chills it with [BV] [SLOW] two times over.", ko="탭한 적이나 마왕에게 가장 가까운 적에게 [DMG]의 피해를 주고 [SLOW]를 [BV]중첩씩 두 번 겁니다.", ja="タップした敵か、魔王に最も近い敵に[DMG]のダメージを与え、[SLOW]を[BV]ずつ2回付与する。", cn="对点选的敌人或离魔王最近的敌人造成[DMG]点伤害，并两次施加[BV]层[SLOW]。"),
          "eEnemy", dmg=5, atk=1.5, b=[("eSlow", 2)], fx="Frost"),
    Power("eCrushingwave", 1007, 1, Text(en="Breaker Wave", ko="부서지는 파도", ja="砕ける大波", cn="碎浪"),
          Text(en="Every invader takes [DMG] damage and [BV] [DAZE]; those under [SLOW] take [V1] more [DAZE]. Invaders on the move are frozen for [V2] seconds.", ko="모든 침입자가 [DMG]의 피해와 [DAZE] [BV]중첩을 받고, [SLOW] 상태라면 [DAZE]를 [V1] 더 받습니다. 이동 중인 침입자는 [V2]초 동안 굳습니다.", ja="侵入者全員が[DMG]のダメージと[DAZE]を[BV]受け、[SLOW]状態なら[DAZE]をさらに[V1]受ける。移動中の侵入者は[V2]秒間固まる。", cn="所有入侵者受到[DMG]点伤害和[BV]层[DAZE]，处于[SLOW]者再受到[V1]层[DAZE]。移动中的入侵者被定住[V2]秒。"),
          "eDungeonEnemies", atk=0.8, v1=1, v2=1.5, b=[("eDaze", 1)], fx="Frost"),
    Power("eTidalwave", 1007, 2, Text(en="High Tide", ko="만조", ja="満ち潮", cn="涨潮"),
          Text(en="Every defender gains [V1] [EVADE] and [V1] [HASTE]; every invader gains [V2] [SLOW] and [V2] [DAZE].", ko="모든 방어자가 [EVADE]와 [HASTE]를 [V1]중첩씩 얻고, 모든 침입자가 [SLOW]와 [DAZE]를 [V2]중첩씩 받습니다.", ja="守り手全員が[EVADE]と[HASTE]を[V1]ずつ得て、侵入者全員が[SLOW]と[DAZE]を[V2]ずつ受ける。", cn="所有守方单位获得[V1]层[EVADE]与[V1]层[HASTE]；所有入侵者受到[V2]层[SLOW]与[V2]层[DAZE]。"),
          "eDungeonEnemies", v1=2, v2=2, fx="Frost"),
    Power("eSpindrift", 1007, 3, Text(en="Snow Squall", ko="눈보라", ja="吹雪", cn="暴风雪"),
          Text(en="Every 2 seconds, [V1] times, every invader gains [BV] [SLOW] and [BV2] [FROSTBITE].", ko="2초마다 [V1]회, 모든 침입자가 [SLOW] [BV]중첩과 [FROSTBITE] [BV2]중첩을 받습니다.", ja="2秒ごとに[V1]回、侵入者全員が[SLOW]を[BV]、[FROSTBITE]を[BV2]受ける。", cn="每2秒一次，共[V1]次，所有入侵者受到[BV]层[SLOW]和[BV2]层[FROSTBITE]。"),
          "eDungeonEnemies", v1=5, b=[("eSlow", 2), ("eFrostbite", 1)], fx="Frost"),
    # 1008: lightning.
    Power("eThunderbolt", 1008, 0, Text(en="Sky Spear", ko="하늘의 창날", ja="天の雷槍", cn="天雷之枪"),
          Text(en="Strikes the invader nearest the demon king for [DMG] damage and [VATK] [SHOCK].", ko="마왕에게 가장 가까운 침입자에게 [DMG]의 피해와 [SHOCK] [VATK]를 줍니다.", ja="魔王に最も近い侵入者に[DMG]のダメージと[SHOCK]を[VATK]与える。", cn="对离魔王最近的入侵者造成[DMG]点伤害和[VATK]层[SHOCK]。"),
          "eEnemy", dmg=5, atk=1.8, vatk=0.3, fx="Lightning"),
    Power("eBlindingFlash", 1008, 1, Text(en="White Flash", ko="하얀 섬광", ja="白き閃光", cn="白色闪光"),
          Text(en="Every invader takes [DMG] damage and [BV] [BLIND].", ko="모든 침입자가 [DMG]의 피해와 [BLIND] [BV]중첩을 받습니다.", ja="侵入者全員が[DMG]のダメージと[BLIND]を[BV]受ける。", cn="所有入侵者受到[DMG]点伤害和[BV]层[BLIND]。"),
          "eDungeonEnemies", atk=0.5, b=[("eBlind", 2)], fx="Lightning"),
    Power("eElectricCharge", 1008, 2, Text(en="Overcharge", ko="과충전", ja="過充電", cn="过载充能"),
          Text(en="Every invader gains [VATK] [SHOCK], then takes [DMG] damage and [BV] [LEAKAGE].", ko="모든 침입자가 [SHOCK]을 [VATK] 받은 뒤 [DMG]의 피해와 [LEAKAGE] [BV]중첩을 받습니다.", ja="侵入者全員が[SHOCK]を[VATK]受けてから、[DMG]のダメージと[LEAKAGE]を[BV]受ける。", cn="所有入侵者先获得[VATK]层[SHOCK]，再受到[DMG]点伤害和[BV]层[LEAKAGE]。"),
          "eDungeonEnemies", atk=0.5, vatk=0.5, b=[("eLeakage", 2)], fx="Lightning"),
    Power("eThunderBranding", 1008, 3, Text(en="Storm Brand", ko="폭풍의 낙인", ja="嵐の烙印", cn="风暴烙印"),
          Text(en="Every invader takes [DMG] damage, [BV] [VULNERABLE] and [BV2] [STIFF].", ko="모든 침입자가 [DMG]의 피해와 [VULNERABLE] [BV]중첩, [STIFF] [BV2]중첩을 받습니다.", ja="侵入者全員が[DMG]のダメージと[VULNERABLE]を[BV]、[STIFF]を[BV2]受ける。", cn="所有入侵者受到[DMG]点伤害、[BV]层[VULNERABLE]和[BV2]层[STIFF]。"),
          "eDungeonEnemies", atk=1.5, b=[("eVulnerable", 2), ("eStiff", 1)], fx="Lightning"),
    # 1009: venom.
    Power("eVenomFang", 1009, 0, Text(en="Viper Fang", ko="독사의 이빨", ja="毒蛇の牙", cn="蝰蛇之牙"),
          Text(en="Strikes the invader nearest the demon king for [DMG] damage and [VATK] [POISON].", ko="마왕에게 가장 가까운 침입자에게 [DMG]의 피해와 [POISON] [VATK]를 줍니다.", ja="魔王に最も近い侵入者に[DMG]のダメージと[POISON]を[VATK]与える。", cn="对离魔王最近的入侵者造成[DMG]点伤害和[VATK]层[POISON]。"),
          "eEnemy", dmg=5, atk=1.5, vatk=0.5, fx="Poison"),
    Power("eInfect", 1009, 1, Text(en="Festering Blood", ko="곪는 피", ja="膿む血", cn="溃血"),
          Text(en="Every poisoned invader takes [V1P] of its [POISON] as damage and gains [V2] [COAGULATE].", ko="중독된 모든 침입자가 [POISON]의 [V1P]만큼 피해를 받고 [COAGULATE] [V2]중첩을 얻습니다.", ja="毒を受けた侵入者全員が[POISON]の[V1P]のダメージを受け、[COAGULATE]を[V2]受ける。", cn="所有中毒的入侵者受到等同其[POISON][V1P]的伤害，并获得[V2]层[COAGULATE]。"),
          "eDungeonEnemies", v1=0.5, v2=1, fx="Poison"),
    Power("eSnakeTrap", 1009, 2, Text(en="Serpent Pit", ko="뱀 구덩이", ja="蛇の穴", cn="蛇窟"),
          Text(en="Every invader in or beside a trap room takes [DMG] damage, [VATK] [POISON] and [V1] [SPORE].", ko="함정 방이나 그 옆에 있는 모든 침입자가 [DMG]의 피해와 [POISON] [VATK], [SPORE] [V1]중첩을 받습니다.", ja="罠部屋かその隣にいる侵入者全員が、[DMG]のダメージと[POISON]を[VATK]、[SPORE]を[V1]受ける。", cn="所有位于陷阱房或其相邻处的入侵者受到[DMG]点伤害、[VATK]层[POISON]和[V1]层[SPORE]。"),
          "eDungeonTrap", atk=0.8, vatk=0.4, v1=2, fx="Poison"),
    Power("eGaze", 1009, 3, Text(en="Petrifying Gaze", ko="석화의 눈빛", ja="石化の眼光", cn="石化目光"),
          Text(en="Every poisoned invader lets its venom out: the invaders on and beside its tile take [V1P] of its [POISON] as damage, and it loses all its [POISON]. Those in the demon king's room also gain [V2] [STIFF].", ko="중독된 모든 침입자의 독이 터져 나와, 같은 칸과 이웃 칸의 침입자들이 그 [POISON]의 [V1P]만큼 피해를 받고 그 [POISON]은 사라집니다. 마왕의 방에 있는 자는 [STIFF] [V2]중첩도 받습니다.", ja="毒を受けた侵入者全員の毒があふれ出し、同じマスと隣のマスの侵入者がその[POISON]の[V1P]のダメージを受け、その[POISON]は消える。魔王の部屋にいる者は[STIFF]も[V2]受ける。", cn="所有中毒入侵者的毒液迸出，同格及相邻格的入侵者受到等同其[POISON][V1P]的伤害，其[POISON]随之消失。位于魔王房间者还会受到[V2]层[STIFF]。"),
          "eDungeonEnemies", v1=0.5, v2=2, fx="Poison"),
]

DEFENDER_POWERS = ("eCharm", "eBatswarm", "eBloodlord", "eShout", "eBurning", "eNature", "ePurify", "eEncourage",
                   "eDecay")
for _p in POWERS:
    if _p.key in DEFENDER_POWERS and (_p.dmg or _p.atk):
        raise ValueError(f"{_p.key} works on the defenders and must carry no damage")
