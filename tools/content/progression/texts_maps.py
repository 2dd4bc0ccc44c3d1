"""Texts of the dungeon maps and of the effects maps carry.

"[BUFF]" is the buff a map effect gives; "[V1]" its value as a number, "[V1P]" as a percentage.
Texts name their languages; Traditional Chinese follows from the Simplified.
"""
from ..core.text import Text

MAP = {
    "eNone": Text(ko="옛 굴", ja="古き巣穴", en="The Old Warren", cn="旧巢穴"),
    "eSpider": Text(ko="실타래 둥지", ja="糸張りの巣", en="Silkspan Nest", cn="丝网巢穴"),
    "eJormungand": Text(ko="똬리 목구멍", ja="とぐろの喉", en="Coiled Gullet", cn="盘蛇之喉"),
    "eVortex": Text(ko="소용돌이 구덩이", ja="渦巻く穴", en="The Whirlpit", cn="漩涡深坑"),
    "eAntHell": Text(ko="개미굴 미로", ja="蟻塚の迷路", en="Antwork Warrens", cn="蚁穴迷巷"),
    "eInBox": Text(ko="봉인된 상자", ja="封じの箱", en="The Sealed Crate", cn="封印之匣"),
    "ePause": Text(ko="고요한 회랑", ja="静寂の回廊", en="Stillwater Halls", cn="静止回廊"),
    "eMaze": Text(ko="가시덤불 미궁", ja="茨編みのダンジョン", en="Thornweave Maze", cn="荆棘迷宫"),
    "eExhibitionhall": Text(ko="전리품 전시관", ja="戦利品の陳列室", en="Hall of Trophies", cn="战利品陈列厅"),
    "eAbyss": Text(ko="끝없는 균열", ja="底なしの裂け目", en="The Bottomless Rift", cn="无底裂隙"),
}

MAPDSC = {
    "eNone": Text(ko="마왕이 처음 자리 잡는 평범한 굴. 넓혀 가며 키울 수 있습니다.", ja="魔王が最初に住みつく素朴な巣穴。広げながら育てられる。", en="A plain warren where every demon king starts out. It can be dug wider as you go.", cn="每位魔王起步的朴素巢穴，可以一边扩建一边经营。"),
    "eSpider": Text(ko="갈래갈래 뻗은 통로가 거미줄처럼 얽혀 있습니다.", ja="枝分かれした通路が蜘蛛の巣のように絡み合う。", en="Branching passages tangle like a spider's web.", cn="分岔的通道如蛛网般交织。"),
    "eJormungand": Text(ko="하나뿐인 길이 뱀처럼 굽이치며 마왕에게 이어집니다.", ja="一本道が蛇のようにうねりながら魔王へと続く。", en="A single road winds like a serpent all the way to the demon king.", cn="唯一的道路如巨蛇般蜿蜒，直通魔王。"),
    "eVortex": Text(ko="바깥에서 안으로 말려 드는 길이 용사를 빙빙 돌게 합니다.", ja="外から内へ巻き込む道が勇者をぐるぐると回らせる。", en="A road spiralling inward sends the heroes round and round.", cn="由外向内卷入的道路让勇者团团转。"),
    "eAntHell": Text(ko="좁은 굴이 빽빽하게 이어져 어디로든 갈 수 있습니다.", ja="狭い穴がびっしりとつながり、どこへでも行ける。", en="Narrow tunnels packed tight lead everywhere at once.", cn="狭窄的隧道密密相连，四通八达。"),
    "eInBox": Text(ko="사방이 막힌 상자 속, 입구는 하나뿐입니다.", ja="四方を閉ざされた箱の中、入口はひとつだけ。", en="A box walled in on every side, with a single way in.", cn="四面封闭的匣子，只有一个入口。"),
    "ePause": Text(ko="시간이 멈춘 듯한 회랑에서 용사의 발걸음이 무거워집니다.", ja="時が止まったような回廊で、勇者の足取りが重くなる。", en="In halls where time seems to stand still, the heroes' steps grow heavy.", cn="在仿佛时间静止的回廊里，勇者的脚步变得沉重。"),
    "eMaze": Text(ko="가시 울타리로 엮인 미궁. 막다른 길이 많습니다.", ja="茨の垣で編まれたダンジョン。行き止まりが多い。", en="A maze woven of thorn hedges, full of dead ends.", cn="以荆棘篱笆编成的迷宫，死路很多。"),
    "eExhibitionhall": Text(ko="쓰러진 용사의 장비가 늘어선 전시관. 보는 이의 피가 끓습니다.", ja="倒れた勇者の装備が並ぶ陳列室。見る者の血が騒ぐ。", en="A hall lined with the gear of fallen heroes; the sight stirs the blood.", cn="陈列着倒下勇者装备的大厅，令人热血沸腾。"),
    "eAbyss": Text(ko="바닥이 보이지 않는 균열 위에 매달린 길.", ja="底の見えない裂け目の上に吊るされた道。", en="Roads hung over a rift whose floor no one has ever seen.", cn="悬在深不见底的裂隙之上的道路。"),
}

MAPEFFECT = {
    "eBuffToHeroWhenEnterDungeon": Text(ko="던전에 들어선 용사가 [BUFF] [V1]중첩을 얻습니다.", ja="ダンジョンに入った勇者が[BUFF]を[V1]重ね得る。", en="Heroes entering the dungeon gain [V1] [BUFF].", cn="进入地下城的勇者获得[V1]层[BUFF]。"),
    "eDmgToHeroFromMonster": Text(ko="용사가 몬스터에게 받는 피해가 [V1P] 늘어납니다.", ja="勇者がモンスターから受けるダメージが[V1P]増える。", en="Heroes take [V1P] more damage from monsters.", cn="勇者受到怪物的伤害增加[V1P]。"),
    "eBuffToHeroWhenAction": Text(ko="용사가 행동할 때마다 [BUFF] [V1]중첩을 얻습니다.", ja="勇者が行動するたびに[BUFF]を[V1]重ね得る。", en="Heroes gain [V1] [BUFF] every time they act.", cn="勇者每次行动获得[V1]层[BUFF]。"),
    "eBuffToHeroWhenEnterRoom": Text(ko="방에 들어선 용사가 [BUFF] [V1]중첩을 얻습니다.", ja="部屋に入った勇者が[BUFF]を[V1]重ね得る。", en="Heroes entering a room gain [V1] [BUFF].", cn="进入房间的勇者获得[V1]层[BUFF]。"),
    "eBuffToAllMonsterWhenHeroDie": Text(ko="용사가 쓰러질 때마다 모든 몬스터가 [BUFF] [V1]중첩을 얻습니다.", ja="勇者が倒れるたびにすべてのモンスターが[BUFF]を[V1]重ね得る。", en="Whenever a hero falls, every monster gains [V1] [BUFF].", cn="每当有勇者倒下，所有怪物获得[V1]层[BUFF]。"),
    "eHeroMoveSpeed": Text(ko="용사의 이동 속도가 [V1P] 빨라집니다.", ja="勇者の移動速度が[V1P]速くなる。", en="Heroes walk [V1P] faster.", cn="勇者的移动速度加快[V1P]。"),
    "eHeroActionSpeed": Text(ko="용사의 행동 속도가 [V1P] 빨라집니다.", ja="勇者の行動速度が[V1P]速くなる。", en="Heroes act [V1P] faster.", cn="勇者的行动速度加快[V1P]。"),
    "eBuffToAllMonster": Text(ko="몬스터가 [BUFF] [V1]중첩을 두른 채 전투를 시작합니다.", ja="モンスターが[BUFF]を[V1]重ねまとって戦闘を始める。", en="Monsters begin each battle with [V1] [BUFF].", cn="怪物在战斗开始时带有[V1]层[BUFF]。"),
    "eHeroAtk": Text(ko="용사의 공격력이 [V1P] 오릅니다.", ja="勇者の攻撃力が[V1P]上がる。", en="Heroes have [V1P] more attack.", cn="勇者的攻击力提高[V1P]。"),
    "eHeroDmgPen": Text(ko="용사의 방어 관통이 [V1P] 오릅니다.", ja="勇者の防御貫通が[V1P]上がる。", en="Heroes pierce [V1P] more armour.", cn="勇者的护甲穿透提高[V1P]。"),
    "eBuffToHeroWhenHeroGetDmgByLR": Text(ko="원거리 공격을 받은 용사가 [BUFF] [V1]중첩을 얻습니다.", ja="遠距離攻撃を受けた勇者が[BUFF]を[V1]重ね得る。", en="Heroes struck from afar gain [V1] [BUFF].", cn="受到远程攻击的勇者获得[V1]层[BUFF]。"),
    "eBuffToMonsterWhenMonsterGetDmgByLR": Text(ko="원거리 공격을 받은 몬스터가 [BUFF] [V1]중첩을 얻습니다.", ja="遠距離攻撃を受けたモンスターが[BUFF]を[V1]重ね得る。", en="Monsters struck from afar gain [V1] [BUFF].", cn="受到远程攻击的怪物获得[V1]层[BUFF]。"),
    "eHeroHP": Text(ko="용사의 체력이 [V1P] 오릅니다.", ja="勇者のHPが[V1P]上がる。", en="Heroes have [V1P] more health.", cn="勇者的生命提高[V1P]。"),
    "eDmgToUnitWhenBuff": Text(ko="[BUFF]에 걸린 유닛이 받는 피해가 [V1P] 늘어납니다.", ja="[BUFF]にかかったユニットが受けるダメージが[V1P]増える。", en="Units under [BUFF] take [V1P] more damage.", cn="处于[BUFF]状态的单位受到的伤害增加[V1P]。"),
    "eHeroCount": Text(ko="쳐들어오는 용사가 [V1P] 늘어납니다.", ja="攻め込む勇者が[V1P]増える。", en="[V1P] more heroes invade.", cn="来犯的勇者增加[V1P]。"),
    "eBuffToHeroWhenEnterMWRoom": Text(ko="마왕의 방에 들어선 용사가 [BUFF] [V1]중첩을 얻습니다.", ja="魔王の部屋に入った勇者が[BUFF]を[V1]重ね得る。", en="Heroes entering the demon king's room gain [V1] [BUFF].", cn="进入魔王房间的勇者获得[V1]层[BUFF]。"),
    "eGetGoldWhenHeroEnterMWRoom": Text(ko="마왕의 방에 닿은 용사가 전투 골드를 [V1P] 더 빼앗습니다.", ja="魔王の部屋にたどり着いた勇者が戦闘のゴールドをさらに[V1P]奪う。", en="Heroes who reach the demon king's room carry off [V1P] more of the battle's gold.", cn="抵达魔王房间的勇者会多夺走[V1P]的战斗金币。"),
    "eAllMonsterDef": Text(ko="모든 몬스터의 방어력이 [V1P] 오릅니다.", ja="すべてのモンスターの防御力が[V1P]上がる。", en="Every monster has [V1P] more defence.", cn="所有怪物的防御力提高[V1P]。"),
    "eHeroMoveSpeedWhenEnterRoom": Text(ko="방에 들어선 용사의 걸음이 [V1P] 빨라집니다.", ja="部屋に入った勇者の足が[V1P]速くなる。", en="Heroes entering a room walk [V1P] faster.", cn="进入房间的勇者移动加快[V1P]。"),
}
