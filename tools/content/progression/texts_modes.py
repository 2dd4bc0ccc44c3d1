"""Texts of the custom difficulty settings and of the challenge battles.

Texts name their languages; Traditional Chinese follows from the Simplified.
"""
from ..core.text import Text

CUSTOMDIFF = {
    "eLegend": Text(ko="군단", ja="軍団", en="Legion", cn="军团"),
    "eQuickly": Text(ko="질풍", ja="疾風", en="Gale", cn="疾风"),
    "eWise": Text(ko="간계", ja="奸計", en="Cunning", cn="诡计"),
    "eLucky": Text(ko="행운", ja="幸運", en="Fortune", cn="好运"),
    "eBadLuck": Text(ko="불운", ja="不運", en="Misfortune", cn="厄运"),
    "eStupidity": Text(ko="우둔", ja="愚鈍", en="Dullness", cn="愚钝"),
    "eErosion": Text(ko="침식", ja="浸食", en="Erosion", cn="侵蚀"),
    "eBlessing": Text(ko="가호", ja="加護", en="Blessing", cn="加护"),
    "eElite": Text(ko="명성", ja="名声", en="Renown", cn="名声"),
    "eCrowds": Text(ko="인파", ja="人波", en="Throng", cn="人潮"),
    "eSkilled": Text(ko="숙련", ja="熟練", en="Mastery", cn="熟练"),
    "eInfinite": Text(ko="끝없는 맹세", ja="果てなき誓い", en="Endless Oath", cn="无尽誓约"),
    "eTime": Text(ko="세월", ja="歳月", en="Ages", cn="岁月"),
}

CUSTOMDIFFDESC = {
    "eLegend": Text(ko="단계마다 모든 전투에 정예 용사가 한 명씩 더 옵니다.", ja="段階ごとに、すべての戦闘で精鋭の勇者が一人ずつ増える。", en="Each step adds one more elite hero to every battle.", cn="每一级都会让每场战斗多来一名精锐勇者。"),
    "eQuickly": Text(ko="용사가 더 빨리 쏟아져 들어오고 더 빨리 걷습니다.", ja="勇者がより速く押し寄せ、より速く歩く。", en="Heroes pour in faster and walk faster.", cn="勇者涌入得更快，行走得也更快。"),
    "eWise": Text(ko="몬스터 스킬의 재사용 대기가 길어지고 용사가 스킬을 더 자주 씁니다.", ja="モンスターのスキルの再使用待ちが長くなり、勇者がスキルを多用する。", en="Monster skills take longer to return, and heroes use their skills more often.", cn="怪物技能的冷却变长，勇者更频繁地使用技能。"),
    "eLucky": Text(ko="용사에게 걸린 강화는 세지고 약화는 약해집니다.", ja="勇者にかかる強化は強まり、弱体は弱まる。", en="Boons on heroes grow stronger and weakening effects on them grow weaker.", cn="勇者身上的增益变强，减益变弱。"),
    "eBadLuck": Text(ko="몬스터에게 걸린 강화는 약해지고 약화는 세집니다.", ja="モンスターにかかる強化は弱まり、弱体は強まる。", en="Boons on monsters grow weaker and weakening effects on them grow stronger.", cn="怪物身上的增益变弱，减益变强。"),
    "eStupidity": Text(ko="몬스터가 레벨을 올리는 데 경험치가 더 듭니다.", ja="モンスターのレベルアップに必要な経験値が増える。", en="Monsters need more experience to level up.", cn="怪物升级需要更多经验。"),
    "eErosion": Text(ko="방이 레벨을 올리는 데 경험치가 더 듭니다.", ja="部屋のレベルアップに必要な経験値が増える。", en="Rooms need more experience to level up.", cn="房间升级需要更多经验。"),
    "eBlessing": Text(ko="단계마다 용사가 여신의 축복을 하나씩 더 받습니다.", ja="段階ごとに勇者が女神の祝福をひとつずつ多く受ける。", en="Each step gives the heroes one more goddess blessing.", cn="每一级让勇者多获得一个女神祝福。"),
    "eElite": Text(ko="악명이 더 빨리 퍼져 더 많고 더 강한 용사가 옵니다.", ja="悪名が早く広まり、より多く、より強い勇者が来る。", en="Your infamy spreads faster, drawing more and stronger heroes.", cn="恶名传得更快，引来更多更强的勇者。"),
    "eCrowds": Text(ko="더 많은 용사가 더 촘촘히 몰려오고, 방은 용사가 들어와도 덜 충전됩니다.", ja="より多くの勇者が密に押し寄せ、勇者が入っても部屋の充填が少なくなる。", en="More heroes arrive in tighter waves, and rooms charge less when heroes enter.", cn="更多勇者密集涌来，勇者进入时房间充能也更少。"),
    "eSkilled": Text(ko="단계마다 용사가 스킬을 하나씩 더 배웁니다.", ja="段階ごとに勇者がスキルをひとつずつ多く覚える。", en="Each step teaches every hero one more skill.", cn="每一级让勇者多掌握一个技能。"),
    "eInfinite": Text(ko="용사의 맹세가 단계마다 한 번씩 더 겹쳐 적용됩니다.", ja="勇者の誓いが段階ごとに一回ずつ多く重なる。", en="Each heroes' oath taken counts once more per step.", cn="每一级让每个勇者之誓多叠加一次。"),
    "eTime": Text(ko="용사가 강해지고 강화 효과를 두른 채 나타납니다.", ja="勇者が強くなり、強化効果をまとって現れる。", en="Heroes grow stronger and arrive wrapped in boons.", cn="勇者变得更强，并带着增益效果出现。"),
}

CHALLENGEBATTLE = {
    "eMetronome": Text(ko="박자의 저주", ja="拍子の呪い", en="Curse of the Beat", cn="节拍诅咒"),
    "eChoiceAB": Text(ko="둘 중 하나", ja="二者択一", en="One of Two", cn="二选一"),
    "eCareMawang": Text(ko="자라지 않는 왕", ja="育たぬ王", en="The Unripened King", cn="不成长的王"),
    "ePoorTenant": Text(ko="좁은 셋방", ja="狭い間借り", en="Cramped Lodgings", cn="狭小租屋"),
    "eBreakIllusion": Text(ko="깨어진 환상", ja="砕けた幻", en="Shattered Illusion", cn="破碎幻影"),
    "eUnknownFate": Text(ko="가려진 운명", ja="覆われた運命", en="Veiled Fate", cn="隐蔽的命运"),
    "eEarthquake": Text(ko="흔들리는 땅", ja="揺れる大地", en="Trembling Earth", cn="震动的大地"),
    "ePrimitiveBattle": Text(ko="원시의 싸움", ja="原始の戦い", en="Primal Fighting", cn="原始之战"),
    "eFixedFate": Text(ko="정해진 운명", ja="定められた運命", en="Written Fate", cn="注定的命运"),
}

CHALLENGEBATTLEDSC = {
    "eMetronome": Text(ko="모든 유닛의 공격 속도가 하나로 고정됩니다.", ja="すべてのユニットの攻撃速度がひとつに固定される。", en="Every unit attacks at one fixed pace.", cn="所有单位的攻击速度都被固定为同一节拍。"),
    "eChoiceAB": Text(ko="카드를 고를 때 후보가 둘만 나옵니다.", ja="カードを選ぶとき、候補が二枚しか出ない。", en="Whenever you pick a card, only two are offered.", cn="挑选卡牌时只会出现两张候选。"),
    "eCareMawang": Text(ko="마왕은 레벨 0에 머문 채 자라지 않습니다.", ja="魔王はレベル0のまま成長しない。", en="The demon king stays at level 0 and never grows.", cn="魔王停留在0级，不会成长。"),
    "ePoorTenant": Text(ko="던전을 넓힐 수 없습니다.", ja="ダンジョンを広げることができない。", en="The dungeon can never be enlarged.", cn="地下城无法扩建。"),
    "eBreakIllusion": Text(ko="환상의 힘이 깨져 환상에 기대는 것들이 힘을 잃습니다.", ja="幻の力が砕け、幻に頼るものが力を失う。", en="The power of illusion is broken; whatever leans on it loses its strength.", cn="幻影之力破碎，依赖幻影之物失去力量。"),
    "eUnknownFate": Text(ko="임무 나무의 먼 줄이 뒤집힌 채로 보입니다.", ja="任務の樹の遠い列が伏せられて見える。", en="The far rows of the task tree stay face down.", cn="任务树较远的几排卡牌都是背面朝上。"),
    "eEarthquake": Text(ko="대공세를 치를 때마다 지진이 방 하나를 무너뜨립니다.", ja="総攻撃を越えるたびに地震が部屋をひとつ崩す。", en="After every siege an earthquake brings down one of your rooms.", cn="每经历一次总攻，地震就会摧毁一个房间。"),
    "ePrimitiveBattle": Text(ko="임무 나무에 전투와 던전 정비만 나옵니다.", ja="任務の樹には戦闘とダンジョン整備しか出ない。", en="The task tree offers nothing but battles and dungeon works.", cn="任务树上只会出现战斗与地下城整备。"),
    "eFixedFate": Text(ko="임무 나무가 언제나 정해진 모양으로 놓입니다.", ja="任務の樹がいつも決まった形で並ぶ。", en="The task tree is always laid out in the same fixed pattern.", cn="任务树总是以固定的样式排列。"),
}

# Challenges whose rules were renewed carry a second description, shown in runs under the renewed rules.
CHALLENGEBATTLEDSC_RENEWAL = {
    "eMetronome": Text(ko="아군 유닛의 공격 속도가 하나로 고정됩니다. 용사는 제 박자대로 움직입니다.", ja="味方ユニットの攻撃速度がひとつに固定される。勇者は自分の拍子で動く。", en="Your units attack at one fixed pace, while the heroes keep their own rhythm.", cn="己方单位的攻击速度被固定为同一节拍，勇者则按自己的节奏行动。"),
    "eBreakIllusion": Text(ko="용사가 때때로 깨지지 않는 환영을 두르고 나타납니다.", ja="勇者が時々、砕けない幻影をまとって現れる。", en="Heroes sometimes arrive cloaked in an illusion that never breaks.", cn="勇者有时会披着永不破碎的幻影出现。"),
    "eEarthquake": Text(ko="대공세를 치를 때마다 지진이 방 하나를 완전히 없애 버립니다.", ja="総攻撃を越えるたびに地震が部屋をひとつ跡形もなく消す。", en="After every siege an earthquake wipes one of your rooms away entirely.", cn="每经历一次总攻，地震就会彻底抹去一个房间。"),
    "ePrimitiveBattle": Text(ko="전투가 아닌 작업을 할 때마다 마왕군이 크게 지칩니다.", ja="戦闘以外の作業をするたびに魔王軍がひどく疲れる。", en="Every task that is not a battle leaves your forces badly tired.", cn="每做一件战斗以外的事，魔王军就会非常疲惫。"),
    "eFixedFate": Text(ko="운명이 새로 쓰였습니다. 정해진 길은 사라졌지만 시련은 그대로입니다.", ja="運命は書き換えられた。定めの道は消えたが、試練は残る。", en="Fate has been rewritten: the fixed path is gone, but the trial remains.", cn="命运已被改写：注定的道路消失了，考验依旧。"),
}
