"""Texts of the event commands: what each command of an event choice will do, as the choice shows it. The choice
lists its commands' lines one after another, separated by commas, so each line is a short phrase without a full
stop. "[V1]" (an amount or a name) and "[V1P]" (a percentage) take the value the command will really use; a
command that takes no value has no placeholder, since its line is shown as it stands. Amounts of the stat commands
are shown without their sign, so their lines read as gains.

Texts name their languages; Traditional Chinese follows from the Simplified.
"""
from ..core.text import Text

# The line of a choice that runs no command.
LEAVE = Text(en="Nothing happens", ko="아무 일도 일어나지 않음", ja="何も起こらない", cn="什么也不会发生")

COMMAND = {
    # Monsters.
    "eRandomGainMonster": Text(en="Gain [V1] random monsters", ko="무작위 몬스터 [V1]마리 획득", ja="ランダムなモンスターを[V1]体獲得", cn="获得[V1]只随机怪物"),
    "eGainMonster": Text(en="Gain a random monster", ko="무작위 몬스터 1마리 획득", ja="ランダムなモンスターを1体獲得", cn="获得1只随机怪物"),
    "eGainMonsters": Text(en="Gain and place [V1] random monsters", ko="무작위 몬스터 [V1]마리 획득 후 배치", ja="ランダムなモンスターを[V1]体獲得して配置", cn="获得并部署[V1]只随机怪物"),
    "eGainSpecificMonster": Text(en="Gain the monster [V1]", ko="몬스터 [V1] 획득", ja="モンスター「[V1]」を獲得", cn="获得怪物：[V1]"),
    "eGainRareMonster": Text(en="Gain [V1] rare monsters", ko="희귀 몬스터 [V1]마리 획득", ja="レアモンスターを[V1]体獲得", cn="获得[V1]只稀有怪物"),
    "eChangeMonster": Text(en="Transform a monster of your choice", ko="몬스터 하나를 골라 변환", ja="モンスターを1体選んで変化させる", cn="选择1只怪物进行变化"),
    "eChangeRandMonster": Text(en="Transform [V1] random monsters", ko="무작위 몬스터 [V1]마리 변환", ja="ランダムなモンスター[V1]体を変化させる", cn="随机变化[V1]只怪物"),
    "eDestroyMonster": Text(en="Lose a monster of your choice", ko="몬스터 하나를 골라 제거", ja="モンスターを1体選んで失う", cn="选择失去1只怪物"),
    "eDestroyRandMonster": Text(en="Lose [V1] random monsters", ko="무작위 몬스터 [V1]마리 잃음", ja="ランダムなモンスター[V1]体を失う", cn="随机失去[V1]只怪物"),
    "eRemoveSpecificMonster": Text(en="Lose the monster [V1]", ko="몬스터 [V1] 잃음", ja="モンスター「[V1]」を失う", cn="失去怪物：[V1]"),
    "eUpgradeMonster": Text(en="Upgrade a monster of your choice", ko="몬스터 하나를 골라 강화", ja="モンスターを1体選んで強化", cn="选择强化1只怪物"),
    "eUpgradeRandMonster": Text(en="Upgrade [V1] random monsters", ko="무작위 몬스터 [V1]마리 강화", ja="ランダムなモンスター[V1]体を強化", cn="随机强化[V1]只怪物"),
    "eUpgradeMonsterAll": Text(en="Upgrade every monster", ko="모든 몬스터 강화", ja="すべてのモンスターを強化", cn="强化所有怪物"),
    "ePromoteMonster": Text(en="Try to promote a monster of your choice", ko="몬스터 하나를 골라 승급 시도", ja="モンスターを1体選んで昇格を試みる", cn="选择1只怪物尝试晋升"),
    "eMonsterLevel": Text(en="Every monster gains [V1] levels", ko="모든 몬스터 레벨 +[V1]", ja="すべてのモンスターのレベル+[V1]", cn="所有怪物等级+[V1]"),
    "eChooseMonster": Text(en="Choose any monster you like", ko="원하는 몬스터 하나 선택", ja="好きなモンスターを1体選ぶ", cn="任选1只怪物"),
    "eGainMonsterRecipe": Text(en="Unlock the recipe of [V1]", ko="[V1] 레시피 해금", ja="「[V1]」のレシピを解放", cn="解锁配方：[V1]"),
    "eEquipAllMonster": Text(en="Equip every monster that has no equipment", ko="장비가 없는 모든 몬스터에게 장비 지급", ja="装備のないすべてのモンスターに装備を与える", cn="为所有没有装备的怪物配备装备"),
    # Run modifiers of the monsters and traps.
    "eMonsterHP": Text(en="Monster HP +[V1]", ko="몬스터 체력 +[V1]", ja="モンスターのHP+[V1]", cn="怪物生命+[V1]"),
    "eMonsterHPRate": Text(en="Monster HP +[V1P]", ko="몬스터 체력 +[V1P]", ja="モンスターのHP+[V1P]", cn="怪物生命+[V1P]"),
    "eMonsterATK": Text(en="Monster attack +[V1]", ko="몬스터 공격력 +[V1]", ja="モンスターの攻撃力+[V1]", cn="怪物攻击力+[V1]"),
    "eMonsterATKRate": Text(en="Monster attack +[V1P]", ko="몬스터 공격력 +[V1P]", ja="モンスターの攻撃力+[V1P]", cn="怪物攻击力+[V1P]"),
    "eMonsterDEF": Text(en="Monster defence +[V1]", ko="몬스터 방어력 +[V1]", ja="モンスターの防御力+[V1]", cn="怪物防御力+[V1]"),
    "eMonsterDEFRate": Text(en="Monster defence +[V1P]", ko="몬스터 방어력 +[V1P]", ja="モンスターの防御力+[V1P]", cn="怪物防御力+[V1P]"),
    "eTrapDamage": Text(en="Trap damage +[V1]", ko="함정 피해 +[V1]", ja="罠のダメージ+[V1]", cn="陷阱伤害+[V1]"),
    "eTrapDamageRate": Text(en="Trap damage +[V1P]", ko="함정 피해 +[V1P]", ja="罠のダメージ+[V1P]", cn="陷阱伤害+[V1P]"),
    "eAllTrapAdditiveEffectRate": Text(en="Trap side effects +[V1P]", ko="함정 부가 효과 +[V1P]", ja="罠の追加効果+[V1P]", cn="陷阱附加效果+[V1P]"),
    # Rooms and the dungeon.
    "eRandomGainTrap": Text(en="Build [V1] random traps", ko="무작위 함정 [V1]개 건설", ja="ランダムな罠を[V1]個建設", cn="建造[V1]个随机陷阱"),
    "eGainRoom": Text(en="Gain a random room", ko="무작위 방 1개 획득", ja="ランダムな部屋を1つ獲得", cn="获得1个随机房间"),
    "eGainTrap": Text(en="Gain [V1] random traps", ko="무작위 함정 [V1]개 획득", ja="ランダムな罠を[V1]個獲得", cn="获得[V1]个随机陷阱"),
    "eGainSpecificRoom": Text(en="Gain the room [V1]", ko="방 [V1] 획득", ja="部屋「[V1]」を獲得", cn="获得房间：[V1]"),
    "eRandomShrine": Text(en="A random shrine rises in the dungeon", ko="던전에 무작위 신전 건립", ja="ダンジョンにランダムな神殿が建つ", cn="地下城中出现1座随机神殿"),
    "eShrine": Text(en="The shrine [V1] rises in the dungeon", ko="던전에 신전 [V1] 건립", ja="ダンジョンに神殿「[V1]」が建つ", cn="地下城中出现神殿：[V1]"),
    "eSealRoom": Text(en="Seal [V1] random rooms", ko="무작위 방 [V1]개 봉인", ja="ランダムな部屋[V1]つを封印", cn="随机封印[V1]个房间"),
    "eChangeRoom": Text(en="Transform a room of your choice", ko="방 하나를 골라 변환", ja="部屋を1つ選んで変化させる", cn="选择1个房间进行变化"),
    "eChangeRandRoom": Text(en="Transform [V1] random rooms", ko="무작위 방 [V1]개 변환", ja="ランダムな部屋[V1]つを変化させる", cn="随机变化[V1]个房间"),
    "eDestroyRoom": Text(en="Destroy a room of your choice", ko="방 하나를 골라 파괴", ja="部屋を1つ選んで破壊", cn="选择摧毁1个房间"),
    "eDestroyRandRoom": Text(en="Destroy [V1] random rooms", ko="무작위 방 [V1]개 파괴", ja="ランダムな部屋[V1]つを破壊", cn="随机摧毁[V1]个房间"),
    "eRemoveSpecificRoom": Text(en="Lose the room [V1]", ko="방 [V1] 잃음", ja="部屋「[V1]」を失う", cn="失去房间：[V1]"),
    "eUpgradeRoom": Text(en="Upgrade a room of your choice", ko="방 하나를 골라 강화", ja="部屋を1つ選んで強化", cn="选择强化1个房间"),
    "eUpgradeRandRoom": Text(en="Upgrade [V1] random rooms", ko="무작위 방 [V1]개 강화", ja="ランダムな部屋[V1]つを強化", cn="随机强化[V1]个房间"),
    "eUpgradeTrapAll": Text(en="Upgrade every trap", ko="모든 함정 강화", ja="すべての罠を強化", cn="强化所有陷阱"),
    "ePromoteRoom": Text(en="Try to promote a room of your choice", ko="방 하나를 골라 승급 시도", ja="部屋を1つ選んで昇格を試みる", cn="选择1个房间尝试晋升"),
    "eAllRoomLevelDown": Text(en="Every room loses [V1] levels", ko="모든 방 레벨 -[V1]", ja="すべての部屋のレベル-[V1]", cn="所有房间等级-[V1]"),
    "eChooseFacility": Text(en="Choose any room you like", ko="원하는 방 하나 선택", ja="好きな部屋を1つ選ぶ", cn="任选1个房间"),
    "eGainRoomRecipe": Text(en="Unlock the recipe of the room [V1]", ko="방 [V1] 레시피 해금", ja="部屋「[V1]」のレシピを解放", cn="解锁房间配方：[V1]"),
    "eDungeonExpand": Text(en="The dungeon grows", ko="던전 확장", ja="ダンジョンが広がる", cn="地下城扩建"),
    # The demon king.
    "eLoseHP": Text(en="Lose [V1] HP", ko="체력 [V1] 감소", ja="HPが[V1]減る", cn="失去[V1]点生命"),
    "eLoseHPRate": Text(en="Lose [V1] HP", ko="체력 [V1] 감소", ja="HPが[V1]減る", cn="失去[V1]点生命"),
    "eHealHP": Text(en="Recover [V1] HP", ko="체력 [V1] 회복", ja="HPを[V1]回復", cn="恢复[V1]点生命"),
    "eHealHPRate": Text(en="Recover [V1] HP", ko="체력 [V1] 회복", ja="HPを[V1]回復", cn="恢复[V1]点生命"),
    "eHealMaxHP": Text(en="Recover all HP", ko="체력 모두 회복", ja="HPを全回復", cn="生命完全恢复"),
    "eLoseMaxHP": Text(en="Demon king's max HP -[V1]", ko="마왕 최대 체력 -[V1]", ja="魔王の最大HP-[V1]", cn="魔王最大生命-[V1]"),
    "eGainMaxHP": Text(en="Demon king's max HP +[V1]", ko="마왕 최대 체력 +[V1]", ja="魔王の最大HP+[V1]", cn="魔王最大生命+[V1]"),
    "eGainAtk": Text(en="Demon king's attack +[V1]", ko="마왕 공격력 +[V1]", ja="魔王の攻撃力+[V1]", cn="魔王攻击力+[V1]"),
    "eGainDef": Text(en="Demon king's defence +[V1]", ko="마왕 방어력 +[V1]", ja="魔王の防御力+[V1]", cn="魔王防御力+[V1]"),
    "eMWLevelUp": Text(en="Demon king's level +[V1]", ko="마왕 레벨 +[V1]", ja="魔王のレベル+[V1]", cn="魔王等级+[V1]"),
    "eGainMWEquipment": Text(en="The demon king takes up [V1]", ko="마왕이 [V1] 장착", ja="魔王が「[V1]」を装備", cn="魔王装备：[V1]"),
    # Gold and souls.
    "eLoseGold": Text(en="Lose [V1] gold", ko="골드 [V1] 잃음", ja="ゴールドを[V1]失う", cn="失去[V1]金币"),
    "eGainGold": Text(en="Gain [V1] gold", ko="골드 [V1] 획득", ja="ゴールドを[V1]獲得", cn="获得[V1]金币"),
    "eBuyRelic": Text(en="Pay [V1] gold", ko="골드 [V1] 지불", ja="ゴールドを[V1]支払う", cn="支付[V1]金币"),
    "eSlimeTicket": Text(en="Pay [V1] gold for a ticket", ko="골드 [V1] 내고 입장권 구입", ja="ゴールド[V1]で入場券を買う", cn="支付[V1]金币购买入场券"),
    "eSlimeHigh": Text(en="Win [V1] gold", ko="골드 [V1] 획득", ja="ゴールドを[V1]獲得", cn="赢得[V1]金币"),
    "eSlimeLow": Text(en="Win [V1] gold", ko="골드 [V1] 획득", ja="ゴールドを[V1]獲得", cn="赢得[V1]金币"),
    "eGainGoldBuyDream": Text(en="Gain gold that grows with the days", ko="날짜에 따라 늘어나는 골드 획득", ja="日数に応じて増えるゴールドを獲得", cn="获得随天数增加的金币"),
    "eLoseSoul": Text(en="Lose [V1] souls", ko="영혼 [V1] 잃음", ja="魂を[V1]失う", cn="失去[V1]灵魂"),
    "eLoseSoulRate": Text(en="Lose [V1P] of your souls", ko="보유 영혼의 [V1P] 잃음", ja="持っている魂の[V1P]を失う", cn="失去持有灵魂的[V1P]"),
    "eGainSoul": Text(en="Gain [V1] souls", ko="영혼 [V1] 획득", ja="魂を[V1]獲得", cn="获得[V1]灵魂"),
    "eGainSoulRate": Text(en="Gain [V1] souls", ko="영혼 [V1] 획득", ja="魂を[V1]獲得", cn="获得[V1]灵魂"),
    "eBuyDream": Text(en="Pay [V1] souls", ko="영혼 [V1] 지불", ja="魂を[V1]支払う", cn="支付[V1]灵魂"),
    # Relics, equipment and books.
    "eGainRelic": Text(en="Gain a random relic", ko="무작위 유물 획득", ja="ランダムな遺物を獲得", cn="获得1件随机遗物"),
    "eGainSpecificRelic": Text(en="Gain the relic [V1]", ko="유물 [V1] 획득", ja="遺物「[V1]」を獲得", cn="获得遗物：[V1]"),
    "eGainAmber": Text(en="Gain a random amber", ko="무작위 호박 획득", ja="ランダムな琥珀を獲得", cn="获得1块随机琥珀"),
    "eDestroyRelic": Text(en="Lose [V1] random relics", ko="무작위 유물 [V1]개 잃음", ja="ランダムな遺物を[V1]個失う", cn="随机失去[V1]件遗物"),
    "eRemoveSpecialRelic": Text(en="Lose the relic [V1]", ko="유물 [V1] 잃음", ja="遺物「[V1]」を失う", cn="失去遗物：[V1]"),
    "eGainEquip": Text(en="Choose one of three pieces of equipment", ko="장비 3개 중 하나 선택", ja="3つの装備から1つ選ぶ", cn="从3件装备中选择1件"),
    "eGainRareEquip": Text(en="Choose one of three pieces of rare equipment", ko="희귀 장비 3개 중 하나 선택", ja="3つのレア装備から1つ選ぶ", cn="从3件稀有装备中选择1件"),
    "eGainSpecificEquip": Text(en="Gain the equipment [V1]", ko="장비 [V1] 획득", ja="装備「[V1]」を獲得", cn="获得装备：[V1]"),
    "eGainSpecificBook": Text(en="Gain the book [V1]", ko="책 [V1] 획득", ja="本「[V1]」を獲得", cn="获得书籍：[V1]"),
    # Prisoners.
    "eBuyPrisoner5": Text(en="Pay [V1] gold for up to 5 prisoners", ko="골드 [V1] 내고 포로 최대 5명 획득", ja="ゴールド[V1]で捕虜を最大5人獲得", cn="支付[V1]金币获得最多5名俘虏"),
    "eBuyPrisoner10": Text(en="Pay [V1] gold for up to 10 prisoners", ko="골드 [V1] 내고 포로 최대 10명 획득", ja="ゴールド[V1]で捕虜を最大10人獲得", cn="支付[V1]金币获得最多10名俘虏"),
    "eRemovePrisoner": Text(en="Lose [V1] random prisoners", ko="무작위 포로 [V1]명 잃음", ja="ランダムな捕虜を[V1]人失う", cn="随机失去[V1]名俘虏"),
    "eRemoveSpecificPrisoner": Text(en="Lose the prisoner [V1]", ko="포로 [V1] 잃음", ja="捕虜「[V1]」を失う", cn="失去俘虏：[V1]"),
    "eRemoveAllPrisoner": Text(en="Lose every prisoner not under interrogation", ko="심문 중이 아닌 포로 모두 잃음", ja="尋問中でない捕虜をすべて失う", cn="失去所有未在审讯中的俘虏"),
    "eSelectPrisonerToFallenHero": Text(en="Corrupt a prisoner of your choice into a fallen hero", ko="포로 하나를 골라 타락한 용사로 만듦", ja="捕虜を1人選んで堕ちた勇者にする", cn="选择1名俘虏转化为堕落的勇者"),
    "eChoosePrisoner": Text(en="Choose any prisoner you like", ko="원하는 포로 하나 선택", ja="好きな捕虜を1人選ぶ", cn="任选1名俘虏"),
    # The draw that decides whether the rest of the choice happens.
    "eRandom": Text(en="[V1P] chance of success", ko="성공 확률 [V1P]", ja="成功率[V1P]", cn="成功率[V1P]"),
}
