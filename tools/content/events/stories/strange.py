"""The late, stranger stories the rebirth store unlocks: a fallen angel who comes back four times, dreams, reapers,
doors to other places. They promote monsters and rooms, corrupt prisoners, and trade relics and souls by rate, so
their prizes grow with the run that meets them."""
from ..model import Chain, Event, T, choice, leave
from .locked import part

FALLEN_ANGEL = Chain(
    T(en="The Fallen Angel", ko="타락 천사", ja="堕天使", cn="堕天使"), "ev_angel_wing", repeat=False,
    trade="HP to tend her for a gift of souls and her return; leaving ends her story",
    events=[
        Event("eAncientFallenAngel", T(
            en="An angel lies broken at the bottom of your deepest shaft, her wings torn away. She asks nothing of you.",
            ko="가장 깊은 수직굴 바닥에 날개가 찢긴 천사가 쓰러져 있습니다. 그녀는 당신에게 아무것도 청하지 않습니다.",
            ja="最も深い竪穴の底に、翼をもがれた天使が倒れている。彼女はお前に何も求めない。",
            cn="你最深的竖井底部躺着一位折翼的天使。她什么也没有向你请求。"), [
            choice("eAncientFallenAngel_1", T(en="Tend her wounds", ko="상처 돌보기", ja="傷の手当てをする",
                                              cn="照料她的伤"), ["eLoseHPRate,0.1"], then=["eAncientFallenAngelB"]),
            leave(then=["eAncientFallenAngelC"]),
        ]),
        Event("eAncientFallenAngelB", T(
            en="She heals slowly, watching you with old eyes. Before dawn she is gone, leaving a feather full of souls.",
            ko="그녀는 오래된 눈으로 당신을 지켜보며 천천히 회복했습니다. 새벽이 오기 전 영혼이 가득한 깃털을 남기고 떠났습니다.",
            ja="彼女は古い瞳でお前を見つめながらゆっくり癒えた。夜明け前、魂に満ちた羽根を残して去った。",
            cn="她用古老的眼睛望着你，慢慢痊愈。天亮前她离开了，留下一根满是灵魂的羽毛。"), [
            choice("eAncientFallenAngelB_1", T(en="Keep the feather", ko="깃털 간직하기", ja="羽根をしまう",
                                               cn="收好羽毛"), ["eGainSoul,50"]),
        ]),
        Event("eAncientFallenAngelC", T(
            en="You leave her where she fell. When you look again, the shaft is empty and cold.",
            ko="당신은 그녀를 쓰러진 자리에 두었습니다. 다시 보았을 때 수직굴은 텅 비고 차가웠습니다.",
            ja="お前は彼女を倒れた場所に残した。再び見たとき、竪穴は空で冷たかった。",
            cn="你把她留在了原地。再去看时，竖井里空荡而冰冷。"), [leave()]),
    ])

FALLEN_ANGEL_2 = Chain(
    T(en="The Fallen Angel II", ko="타락 천사 II", ja="堕天使 II", cn="堕天使 II"), "ev_angel_lesson", repeat=False,
    terms=part("eAncientFallenAngelB", 12),
    trade="a monster offered for a likely promotion, or a free lesson for the demon king's level",
    events=[
        Event("eAncientFallenAngel2", T(
            en="The angel returns on wings of black. She offers to raise one of your monsters higher, or to teach you.",
            ko="천사가 검은 날개를 달고 돌아왔습니다. 몬스터 하나를 더 높이 끌어올리거나, 당신을 가르치겠다고 합니다.",
            ja="天使は黒い翼で戻ってきた。モンスターを一体さらに高めるか、お前に教えを授けるという。",
            cn="天使展开黑色的翅膀回来了。她愿意把你的一只怪物提升得更高，或是指点你。"), [
            choice("eAncientFallenAngel2_1", T(en="Offer her a monster", ko="몬스터 맡기기", ja="モンスターを預ける",
                                               cn="交给她一只怪物"), ["ePromoteMonster,0"], ["eNeedMonsterCount,1"],
                   then=["eAncientFallenAngel2B", "eAncientFallenAngel2C"]),
            choice("eAncientFallenAngel2_2", T(en="Ask for a lesson", ko="가르침 청하기", ja="教えを請う",
                                               cn="请求指点"), then=["eAncientFallenAngel2D"]),
            leave(),
        ]),
        Event("eAncientFallenAngel2B", T(
            en="Your monster returns taller, its eyes lit with her cold fire. She nods once, satisfied.",
            ko="몬스터가 더 커진 모습으로, 그녀의 차가운 불로 눈을 밝힌 채 돌아왔습니다. 그녀는 만족한 듯 한 번 고개를 끄덕입니다.",
            ja="モンスターは一回り大きくなり、その目に彼女の冷たい炎を灯して戻った。彼女は満足げに一度頷く。",
            cn="你的怪物回来了，身形更高，眼中燃着她冰冷的火焰。她满意地点了一下头。"), [
            choice("eAncientFallenAngel2B_1", T(en="Welcome it back", ko="반겨 맞기", ja="迎え入れる", cn="欢迎它回来")),
        ]),
        Event("eAncientFallenAngel2C", T(
            en="The light was too much for it. Your monster comes back unchanged and shaking, and she looks away.",
            ko="그 빛은 몬스터에게 너무 강했습니다. 몬스터는 변하지 않은 채 떨며 돌아왔고, 그녀는 시선을 돌립니다.",
            ja="その光はモンスターには強すぎた。変わらぬまま震えて戻り、彼女は目を逸らした。",
            cn="那光芒对它来说太强了。你的怪物毫无变化地发着抖回来，她移开了视线。"), [leave()]),
        Event("eAncientFallenAngel2D", T(
            en="She speaks of the war in heaven until the candles burn out. You understand more than you did.",
            ko="그녀는 초가 다 탈 때까지 천상의 전쟁을 이야기했습니다. 당신은 전보다 더 많은 것을 깨달았습니다.",
            ja="蝋燭が燃え尽きるまで、彼女は天上の戦を語った。お前は以前より多くを悟った。",
            cn="她讲述天上的战争，直到蜡烛燃尽。你比从前明白了更多。"), [
            choice("eAncientFallenAngel2D_1", T(en="Take her lesson to heart", ko="가르침 새기기",
                                                ja="教えを胸に刻む", cn="铭记教诲"), ["eMWLevelUp,1"]),
        ]),
    ])

FALLEN_ANGEL_3 = Chain(
    T(en="The Fallen Angel III", ko="타락 천사 III", ja="堕天使 III", cn="堕天使 III"), "ev_angel_halo", repeat=False,
    terms=part("eAncientFallenAngel2", 24),
    trade="a room offered for a likely promotion, or a prisoner corrupted into a fallen hero",
    events=[
        Event("eAncientFallenAngel3", T(
            en="She walks your halls as if she owned them. She could remake a room in her image, or a captive in yours.",
            ko="그녀는 자기 것인 양 당신의 회랑을 거닙니다. 방 하나를 자기 모습으로, 혹은 포로 하나를 당신의 모습으로 바꿀 수 있습니다.",
            ja="彼女は我が物顔でお前の回廊を歩く。部屋を己の姿に、あるいは捕虜をお前の姿に作り変えられる。",
            cn="她在你的大厅里闲庭信步，仿佛是这里的主人。她能把一个房间按她的样子重塑，或把一名俘虏按你的样子重塑。"), [
            choice("eAncientFallenAngel3_1", T(en="Offer her a room", ko="방 맡기기", ja="部屋を任せる",
                                               cn="交给她一个房间"), ["ePromoteRoom,0"], ["eNeedRoomCount,1"],
                   then=["eAncientFallenAngel3B", "eAncientFallenAngel3C"]),
            choice("eAncientFallenAngel3_2", T(en="Offer her a captive", ko="포로 맡기기", ja="捕虜を任せる",
                                               cn="交给她一名俘虏"), ["eSelectPrisonerToFallenHero,0"],
                   ["eNeedPrisonerCount,1"], then=["eAncientFallenAngel3D"]),
            leave(),
        ]),
        Event("eAncientFallenAngel3B", T(
            en="The room's walls take on the shine of old heaven. Heroes who enter it kneel before they know why.",
            ko="방의 벽이 옛 천상의 광채를 띠었습니다. 들어서는 용사들은 이유도 모른 채 무릎을 꿇습니다.",
            ja="部屋の壁は古の天上の輝きを帯びた。入った勇者はわけも分からず跪く。",
            cn="房间的墙壁染上了古老天界的光辉。进去的勇者还没明白为什么，就已经跪下了。"), [
            choice("eAncientFallenAngel3B_1", T(en="Admire the room", ko="방 감상하기", ja="部屋を眺める",
                                                cn="欣赏房间")),
        ]),
        Event("eAncientFallenAngel3C", T(
            en="The room will not take her light. She frowns, and leaves it as it was.",
            ko="방은 그녀의 빛을 받아들이지 않았습니다. 그녀는 얼굴을 찌푸리고 방을 그대로 두었습니다.",
            ja="部屋は彼女の光を受け入れなかった。彼女は眉をひそめ、元のままにした。",
            cn="房间不肯接受她的光。她皱起眉头，让它保持原样。"), [leave()]),
        Event("eAncientFallenAngel3D", T(
            en="The captive's eyes darken as she whispers to him. When he rises, he calls you his king.",
            ko="그녀가 속삭이자 포로의 눈이 어두워졌습니다. 일어선 그는 당신을 왕이라 부릅니다.",
            ja="彼女が囁くと捕虜の瞳は翳った。立ち上がった彼はお前を王と呼ぶ。",
            cn="她低语时，俘虏的眼睛暗了下去。站起来时，他称你为他的王。"), [
            choice("eAncientFallenAngel3D_1", T(en="Accept his oath", ko="맹세 받기", ja="誓いを受ける",
                                                cn="接受他的誓言"), ["eGainSoul,20"]),
        ]),
    ])

FALLEN_ANGEL_4 = Chain(
    T(en="The Fallen Angel IV", ko="타락 천사 IV", ja="堕天使 IV", cn="堕天使 IV"), "ev_angel_farewell", repeat=False,
    terms=part("eAncientFallenAngel3", 36),
    trade="souls for a rare monster at her side, or a free blessing of monster HP and attack",
    events=[
        Event("eAncientFallenAngel4", T(
            en="Her wings have grown back, black and whole. She must choose a side in the war above, and she asks yours.",
            ko="그녀의 날개가 검고 온전하게 다시 자랐습니다. 하늘 위의 전쟁에서 편을 골라야 하는 그녀가 당신의 뜻을 묻습니다.",
            ja="彼女の翼は黒く完全に生え戻った。天上の戦でどちらにつくか選ばねばならず、お前の考えを問う。",
            cn="她的翅膀重新长好了，乌黑而完整。她必须在天上的战争中选边站，于是来问你的意思。"), [
            choice("eAncientFallenAngel4_1", T(en="Ask her to stay", ko="곁에 남아 달라고 하기", ja="残ってくれと頼む",
                                               cn="请她留下"), ["eLoseSoul,150"], ["eNeedSoul,150"],
                   then=["eAncientFallenAngel4B"]),
            choice("eAncientFallenAngel4_2", T(en="Ask for her blessing", ko="축복 청하기", ja="祝福を願う",
                                               cn="请求她的祝福"), then=["eAncientFallenAngel4C"]),
            leave(then=["eAncientFallenAngel4D"]),
        ]),
        Event("eAncientFallenAngel4B", T(
            en="She folds her wings and stays. Beside her comes one of the host she once commanded.",
            ko="그녀는 날개를 접고 남았습니다. 그녀 곁에는 한때 그녀가 지휘하던 군세의 하나가 함께합니다.",
            ja="彼女は翼を畳み、留まった。傍らには、かつて彼女が率いた軍勢の一体が従う。",
            cn="她收起翅膀留了下来。她身边跟着一位她曾经统率的天军。"), [
            choice("eAncientFallenAngel4B_1", T(en="Welcome the host", ko="군세 맞이하기", ja="軍勢を迎える",
                                                cn="迎接天军"), ["eGainRareMonster,1"]),
        ]),
        Event("eAncientFallenAngel4C", T(
            en="She spreads her wings over your army and the air turns cold and bright. Then she is gone for good.",
            ko="그녀가 당신의 군대 위로 날개를 펼치자 공기가 차갑고 밝아졌습니다. 그리고 그녀는 영영 떠났습니다.",
            ja="彼女がお前の軍の上に翼を広げると、空気は冷たく明るくなった。そして彼女は永遠に去った。",
            cn="她在你的军队上方展开双翼，空气变得冰冷而明亮。然后她永远地离开了。"), [
            choice("eAncientFallenAngel4C_1", T(en="Receive her blessing", ko="축복 받기", ja="祝福を受ける",
                                                cn="领受祝福"), ["eMonsterHPRate,0.05", "eMonsterATKRate,0.03"]),
        ]),
        Event("eAncientFallenAngel4D", T(
            en="You tell her the war is hers to choose. She smiles for the first time, and flies up out of the dark.",
            ko="당신은 그 전쟁은 그녀가 고를 일이라고 말했습니다. 그녀는 처음으로 미소 짓고 어둠 밖으로 날아올랐습니다.",
            ja="その戦は彼女が選ぶものだとお前は告げた。彼女は初めて微笑み、闇の外へ飛び去った。",
            cn="你告诉她，这场战争该由她自己选择。她第一次露出微笑，飞出了黑暗。"), [leave()]),
    ])

ANOTHER_DREAM = Chain(
    T(en="The Other Dream", ko="또 다른 꿈", ja="もう一つの夢", cn="另一个梦"), "ev_other_dream", repeat=False,
    trade="a coin toss to swap lives for monsters or lose souls, or HP to trade a relic for two",
    events=[
        Event("eAnotherDream", T(
            en="You dream of another dungeon, ruled by another you. The other king offers to trade places for a day.",
            ko="당신은 또 다른 당신이 다스리는 또 다른 던전의 꿈을 꿉니다. 그쪽의 왕이 하루 동안 자리를 바꾸자고 합니다.",
            ja="お前は、別のお前が治める別のダンジョンの夢を見た。向こうの王が一日だけ入れ替わろうと持ちかける。",
            cn="你梦见了另一座地下城，由另一个你统治着。那位王提议与你交换一天。"), [
            choice("eAnotherDream_1", T(en="Trade places", ko="자리 바꾸기", ja="入れ替わる", cn="交换位置"),
                   ["eRandom,0.5"], then=["eAnotherDreamB", "eAnotherDreamC"]),
            choice("eAnotherDream_2", T(en="Raid the dream's vault", ko="꿈의 보물고 털기", ja="夢の宝物庫を漁る",
                                        cn="洗劫梦中宝库"), ["eLoseHPRate,0.1"], then=["eAnotherDreamD"]),
            leave(),
        ]),
        Event("eAnotherDreamB", T(
            en="You wake in your own bed, but the other king's monsters have followed you home. They seem to think you are their king.",
            ko="당신은 자신의 침대에서 깨어났지만, 그쪽 왕의 몬스터들이 당신을 따라왔습니다. 그들은 당신을 자기네 왕으로 여기는 듯합니다.",
            ja="自分の寝床で目覚めたが、向こうの王のモンスターたちがついて来ていた。彼らはお前を自分たちの王だと思っているらしい。",
            cn="你在自己的床上醒来，可另一位王的怪物们跟着你回来了。它们似乎把你当成了它们的王。"), [
            choice("eAnotherDreamB_1", T(en="Keep them", ko="거두기", ja="引き取る", cn="收下它们"),
                   ["eRandomGainMonster,2"]),
        ]),
        Event("eAnotherDreamC", T(
            en="You wake with an empty feeling. The other king kept something of yours when you traded back.",
            ko="당신은 허전한 기분으로 깨어났습니다. 다시 바꿀 때 그쪽 왕이 당신의 것을 일부 가져갔습니다.",
            ja="虚ろな気持ちで目覚めた。戻るとき、向こうの王がお前のものを一部持ち去っていた。",
            cn="你醒来时心里空落落的。换回来的时候，另一位王拿走了你的一些东西。"), [
            choice("eAnotherDreamC_1", T(en="Count your losses", ko="손실 세기", ja="損失を数える", cn="清点损失"),
                   ["eLoseSoulRate,0.2"]),
        ]),
        Event("eAnotherDreamD", T(
            en="The dream's vault holds relics that look like yours, only better. It will take a trade to carry one out.",
            ko="꿈의 보물고에는 당신의 것과 닮았지만 더 나은 유물들이 있습니다. 가지고 나가려면 맞바꿔야 합니다.",
            ja="夢の宝物庫には、お前のものに似てさらに良い遺物がある。持ち出すには交換が要る。",
            cn="梦中宝库里的遗物和你的很像，只是更好。要带一件出去，就得拿东西交换。"), [
            choice("eAnotherDreamD_1", T(en="Trade a relic for two", ko="유물 하나를 둘로 바꾸기",
                                         ja="遺物一つを二つと交換する", cn="用一件遗物换两件"),
                   ["eDestroyRelic,1", "eGainRelic,0", "eGainRelic,0"], ["eNeedRelicCount,1"]),
            choice("eAnotherDreamD_2", T(en="Grab a handful of gold", ko="골드 한 움큼 쥐기", ja="金を一掴みする",
                                         cn="抓一把金币"), ["eGainGold,80"]),
        ]),
    ])

SOULLACK_REAPER = Chain(
    T(en="The Hungry Reaper", ko="굶주린 사신", ja="飢えた死神", cn="饥饿的死神"), "ev_reaper_lantern", repeat=False,
    trade="a share of your souls for lasting attack and trap effects, or HP to send him away",
    events=[
        Event("eSoullackReaper", T(
            en="A reaper with an empty lantern stands at your gate. He has harvested nothing for an age and asks for a share.",
            ko="빈 등불을 든 사신이 성문 앞에 섰습니다. 오랫동안 아무것도 거두지 못했다며 몫을 나눠 달라고 합니다.",
            ja="空の灯籠を提げた死神が門に立っている。久しく何も刈れておらず、分け前を求める。",
            cn="一位提着空灯笼的死神站在你的门前。他已经很久没收割到任何东西，请你分他一些。"), [
            choice("eSoullackReaper_1", T(en="Fill his lantern", ko="등불 채워 주기", ja="灯籠を満たす",
                                          cn="装满他的灯笼"), ["eLoseSoulRate,0.3"], then=["eSoullackReaperB"]),
            choice("eSoullackReaper_2", T(en="Send him away", ko="쫓아 보내기", ja="追い返す", cn="打发他走"),
                   then=["eSoullackReaperC"]),
        ]),
        Event("eSoullackReaperB", T(
            en="His lantern burns again. In thanks he walks your halls once, and where he passes, blades grow keen.",
            ko="그의 등불이 다시 타오릅니다. 감사의 뜻으로 그가 회랑을 한 번 걷자, 그가 지난 곳의 칼날이 날카로워졌습니다.",
            ja="灯籠は再び燃え上がった。礼に彼が回廊を一巡すると、通った場所の刃が鋭くなった。",
            cn="他的灯笼重新燃起。作为答谢，他在你的大厅里走了一圈，所经之处刀刃都变得锋利。"), [
            choice("eSoullackReaperB_1", T(en="Walk with him", ko="함께 걷기", ja="共に歩く", cn="与他同行"),
                   ["eMonsterATKRate,0.04", "eAllTrapAdditiveEffectRate,0.05"]),
        ]),
        Event("eSoullackReaperC", T(
            en="He leaves, but not before his scythe brushes you. You feel a little of your life go with him.",
            ko="그는 떠났지만, 그 전에 그의 낫이 당신을 스쳤습니다. 생명의 일부가 그와 함께 떠나는 것이 느껴집니다.",
            ja="彼は去ったが、その前に鎌がお前を掠めた。命の一部が彼と共に去るのを感じる。",
            cn="他走了，但临走前镰刀擦过了你。你感到一部分生命随他而去。"), [
            choice("eSoullackReaperC_1", T(en="Shake it off", ko="떨쳐 내기", ja="振り払う", cn="甩开这感觉"),
                   ["eLoseHPRate,0.1"]),
        ]),
    ])

SOUL_FOUNTAIN = Chain(
    T(en="The Soul Fountain", ko="영혼의 샘", ja="魂の泉", cn="灵魂之泉"), "ev_soul_spring", repeat=False,
    trade="a share of souls by your hoard for free, or gold for a fixed flask of them",
    events=[
        Event("eSoulFountain", T(
            en="A fountain has burst through your floor, and what flows from it is not water. It is souls.",
            ko="바닥을 뚫고 샘이 솟았는데, 흘러나오는 것은 물이 아닙니다. 영혼입니다.",
            ja="床を突き破って泉が湧いたが、流れ出るのは水ではない。魂だ。",
            cn="一眼泉水冲破了你的地板，涌出来的不是水，而是灵魂。"), [
            choice("eSoulFountain_1", T(en="Drink from it", ko="마시기", ja="飲む", cn="饮用泉水"),
                   then=["eSoulFountainB"]),
            choice("eSoulFountain_2", T(en="Bottle it", ko="병에 담기", ja="瓶に詰める", cn="装瓶"), ["eLoseGold,60"],
                   ["eNeedGold,60"], then=["eSoulFountainC"]),
            leave(then=["eSoulFountainD"]),
        ]),
        Event("eSoulFountainB", T(
            en="The more souls you hold, the more the fountain gives. It likes a full vessel.",
            ko="가진 영혼이 많을수록 샘은 더 많이 내줍니다. 샘은 가득 찬 그릇을 좋아합니다.",
            ja="持つ魂が多いほど、泉は多くを与える。満ちた器を好むのだ。",
            cn="你持有的灵魂越多，泉水给得越多。它喜欢满满的容器。"), [
            choice("eSoulFountainB_1", T(en="Drink deep", ko="깊이 마시기", ja="たっぷり飲む", cn="痛饮"),
                   ["eGainSoulRate,0.3"]),
        ]),
        Event("eSoulFountainC", T(
            en="Your flasks fill before the fountain runs dry. Each is stoppered with wax and humming.",
            ko="샘이 마르기 전에 병들이 가득 찼습니다. 병마다 밀랍으로 막혀 웅웅거립니다.",
            ja="泉が涸れる前に瓶は満ちた。どれも蝋で栓をされ、唸っている。",
            cn="在泉水干涸之前，你的瓶子都装满了。每个都用蜡封着，嗡嗡作响。"), [
            choice("eSoulFountainC_1", T(en="Store the flasks", ko="병 보관하기", ja="瓶を蓄える", cn="收藏瓶子"),
                   ["eGainSoul,120"]),
        ]),
        Event("eSoulFountainD", T(
            en="You let it flow. By evening it has sunk back into the rock, and the floor is merely damp.",
            ko="당신은 샘이 흐르게 두었습니다. 저녁이 되자 샘은 바위 속으로 가라앉고 바닥은 축축할 뿐입니다.",
            ja="お前は流れるに任せた。夕方には岩へ沈み、床は湿っているだけだった。",
            cn="你任它流淌。到了傍晚，它沉回了岩石里，地板只是有些潮湿。"), [leave()]),
    ])

INVITE_DEEP_SEA = Chain(
    T(en="The Deep Sea Invitation", ko="심해의 초대", ja="深海の招待", cn="深海的邀请"), "ev_deep_pearl", repeat=False,
    trade="a visit for rare arms, a rare monster or a gamble on a relic; gold for a gift of souls",
    events=[
        Event("eInviteDeepSea", T(
            en="A crab in a tiny crown delivers an invitation from the palace under the sea. The ink is still wet.",
            ko="작은 왕관을 쓴 게가 바닷속 궁전의 초대장을 전해 왔습니다. 잉크가 아직 마르지 않았습니다.",
            ja="小さな王冠をかぶった蟹が、海の底の宮殿からの招待状を届けに来た。インクはまだ乾いていない。",
            cn="一只戴着小王冠的螃蟹送来了海底宫殿的请柬。墨迹还没干。"), [
            choice("eInviteDeepSea_1", T(en="Accept the invitation", ko="초대 받아들이기", ja="招待を受ける",
                                         cn="接受邀请"), then=["eInviteDeepSeaB"]),
            choice("eInviteDeepSea_2", T(en="Send gifts instead", ko="대신 선물 보내기", ja="代わりに贈り物を送る",
                                         cn="改送礼物"), ["eLoseGold,80"], ["eNeedGold,80"], then=["eInviteDeepSeaC"]),
            leave(then=["eInviteDeepSeaD"]),
        ]),
        Event("eInviteDeepSeaB", T(
            en="The palace is a cathedral of coral and drowned gold. Your hosts let you visit one hall before the tide turns.",
            ko="궁전은 산호와 가라앉은 황금으로 된 대성당입니다. 주인들은 물때가 바뀌기 전에 한 곳만 둘러보게 해 줍니다.",
            ja="宮殿は珊瑚と沈んだ黄金の大聖堂だ。潮が変わる前に、一つの広間だけ見せてもらえる。",
            cn="宫殿是一座由珊瑚和沉金筑成的大教堂。主人允许你在潮水转向之前参观一个大厅。"), [
            choice("eInviteDeepSeaB_1", T(en="Visit the armoury", ko="무기고 둘러보기", ja="武器庫を訪ねる",
                                          cn="参观武库"), then=["eInviteDeepSeaE"]),
            choice("eInviteDeepSeaB_2", T(en="Visit the menagerie", ko="동물원 둘러보기", ja="動物園を訪ねる",
                                          cn="参观兽园"), then=["eInviteDeepSeaF"]),
            choice("eInviteDeepSeaB_3", T(en="Visit the vault", ko="보물고 둘러보기", ja="宝物庫を訪ねる",
                                          cn="参观宝库"), then=["eInviteDeepSeaG"]),
        ]),
        Event("eInviteDeepSeaC", T(
            en="The sea court accepts your gifts graciously. A wave leaves shells full of souls on your doorstep.",
            ko="바다의 궁정은 당신의 선물을 정중히 받았습니다. 파도가 영혼이 가득 든 조개껍데기를 문간에 남겼습니다.",
            ja="海の宮廷はお前の贈り物を快く受け取った。波が魂の詰まった貝殻を戸口に残していった。",
            cn="海之宫廷欣然收下了你的礼物。一道海浪在你门口留下了装满灵魂的贝壳。"), [
            choice("eInviteDeepSeaC_1", T(en="Gather the shells", ko="조개껍데기 줍기", ja="貝殻を拾う", cn="拾起贝壳"),
                   ["eGainSoul,60"]),
        ]),
        Event("eInviteDeepSeaD", T(
            en="The crab bows stiffly and scuttles back to the sea. Your floor smells of salt for days.",
            ko="게가 뻣뻣하게 인사하고 바다로 종종걸음 쳐 돌아갔습니다. 바닥에서 며칠 동안 소금 냄새가 납니다.",
            ja="蟹はぎこちなく礼をし、海へと小走りで帰った。床は何日も潮の匂いがした。",
            cn="螃蟹僵硬地鞠了一躬，横着爬回了大海。你的地板好几天都带着咸味。"), [leave()]),
        Event("eInviteDeepSeaE", T(
            en="Tridents and scale armour hang in rows. The keeper lets you take your pick as a guest's gift.",
            ko="삼지창과 비늘 갑옷이 줄지어 걸려 있습니다. 관리인은 손님의 선물로 하나를 고르게 해 줍니다.",
            ja="三叉槍と鱗の鎧が列をなして掛かっている。番人は客への贈り物として一つ選ばせてくれる。",
            cn="三叉戟和鳞甲成排挂着。看守允许你挑一件作为给客人的礼物。"), [
            choice("eInviteDeepSeaE_1", T(en="Choose the arms", ko="무기 고르기", ja="武具を選ぶ", cn="挑选武具"),
                   ["eGainRareEquip,0"]),
        ]),
        Event("eInviteDeepSeaF", T(
            en="Beasts of the abyss glide behind glass. One of them presses its face to yours and will not look away.",
            ko="심연의 짐승들이 유리 너머를 미끄러지듯 헤엄칩니다. 그중 하나가 얼굴을 맞대고 시선을 떼지 않습니다.",
            ja="深淵の獣たちがガラスの向こうを滑るように泳ぐ。その一体がお前に顔を寄せ、目を離さない。",
            cn="深渊的野兽在玻璃后滑行。其中一只把脸贴向你，目不转睛。"), [
            choice("eInviteDeepSeaF_1", T(en="Take it home", ko="데려가기", ja="連れて帰る", cn="带它回家"),
                   ["eGainRareMonster,1"]),
        ]),
        Event("eInviteDeepSeaG", T(
            en="Pearls the size of fists lie in open clams. The clams snap at anything that reaches too slowly.",
            ko="열린 조개 속에 주먹만 한 진주들이 놓여 있습니다. 조개는 너무 느리게 손을 뻗는 것은 무엇이든 물어 버립니다.",
            ja="開いた貝の中に拳ほどの真珠がある。貝は手を伸ばすのが遅いものに噛みつく。",
            cn="张开的蚌壳里躺着拳头大的珍珠。手伸得太慢，蚌壳就会一口咬下。"), [
            choice("eInviteDeepSeaG_1", T(en="Snatch a pearl", ko="진주 낚아채기", ja="真珠をひったくる",
                                          cn="抢一颗珍珠"), ["eRandom,0.5"], then=["eInviteDeepSeaH", "eInviteDeepSeaI"]),
            leave(),
        ]),
        Event("eInviteDeepSeaH", T(
            en="You pull your hand free with a pearl in it. In the light of your own halls it turns out to be a relic.",
            ko="당신은 진주를 쥔 손을 빼냈습니다. 당신의 회랑 불빛 아래에서 보니 그것은 유물이었습니다.",
            ja="真珠を握った手を引き抜いた。自分の回廊の灯りで見ると、それは遺物だった。",
            cn="你握着珍珠把手抽了回来。在自己大厅的灯光下一看，原来是件遗物。"), [
            choice("eInviteDeepSeaH_1", T(en="Keep the pearl", ko="진주 간직하기", ja="真珠をしまう", cn="收好珍珠"),
                   ["eGainRelic,0"]),
        ]),
        Event("eInviteDeepSeaI", T(
            en="The clam is faster. You leave the palace with sore fingers and a story nobody believes.",
            ko="조개가 더 빨랐습니다. 당신은 아픈 손가락과 아무도 믿지 않는 이야기만 가지고 궁전을 나왔습니다.",
            ja="貝の方が速かった。痛む指と誰も信じない話を抱えて宮殿を後にした。",
            cn="蚌壳更快。你带着酸痛的手指和一个没人相信的故事离开了宫殿。"), [leave()]),
    ])

VOLCANO_HEART = Chain(
    T(en="The Heart of the Volcano", ko="화산의 심장", ja="火山の心臓", cn="火山之心"), "ev_volcano_core", repeat=False,
    trade="HP to reach the heart for stronger monsters or trap damage, or a free cooling for a room",
    events=[
        Event("eVolcanoHeart", T(
            en="Deep under your dungeon something beats with the slow rhythm of molten rock. The walls are warm to touch.",
            ko="던전 깊은 곳에서 녹은 바위의 느린 박자로 무언가가 고동칩니다. 벽을 만지면 따뜻합니다.",
            ja="ダンジョンの奥深くで、何かが溶岩のゆっくりした拍子で脈打っている。壁に触れると温かい。",
            cn="你的地下城深处，有什么东西正随着熔岩缓慢的节奏跳动。墙壁摸上去是温热的。"), [
            choice("eVolcanoHeart_1", T(en="Dig down to it", ko="파 내려가기", ja="掘り下げる", cn="往下挖到它"),
                   ["eLoseHPRate,0.15"], then=["eVolcanoHeartB"]),
            choice("eVolcanoHeart_2", T(en="Cool the walls", ko="벽 식히기", ja="壁を冷やす", cn="冷却墙壁"),
                   then=["eVolcanoHeartC"]),
            leave(then=["eVolcanoHeartD"]),
        ]),
        Event("eVolcanoHeartB", T(
            en="The heart of the mountain glows before you, too hot to hold and too strong to leave. Forge with it, or take its flame.",
            ko="산의 심장이 눈앞에서 빛납니다. 쥐기에는 너무 뜨겁고 두고 가기에는 너무 강합니다. 그것으로 벼리거나, 불꽃을 취하십시오.",
            ja="山の心臓が目の前で輝く。握るには熱すぎ、置いていくには強すぎる。これで鍛えるか、炎を取るか。",
            cn="山之心在你面前发光，烫得握不住，又强得舍不下。用它锻造，或是取走它的火焰。"), [
            choice("eVolcanoHeartB_1", T(en="Forge your monsters", ko="몬스터 단련하기", ja="モンスターを鍛える",
                                         cn="锻造怪物"), ["eUpgradeRandMonster,2"]),
            choice("eVolcanoHeartB_2", T(en="Take its flame", ko="불꽃 취하기", ja="炎を取る", cn="取走火焰"),
                   then=["eVolcanoHeartE"]),
        ]),
        Event("eVolcanoHeartC", T(
            en="You cool the walls with spring water, and the steam rises through one of your rooms. It comes out stronger.",
            ko="샘물로 벽을 식히자 증기가 방 하나를 통해 피어올랐습니다. 그 방은 더 튼튼해졌습니다.",
            ja="湧き水で壁を冷やすと、蒸気が部屋の一つを通って立ち昇った。その部屋は強くなった。",
            cn="你用泉水冷却墙壁，蒸汽穿过你的一个房间升腾而起。那个房间变得更坚固了。"), [
            choice("eVolcanoHeartC_1", T(en="Let the steam work", ko="증기에 맡기기", ja="蒸気に任せる",
                                         cn="让蒸汽发挥作用"), ["eUpgradeRandRoom,1"]),
        ]),
        Event("eVolcanoHeartD", T(
            en="You let the mountain sleep. The beating fades into the stone, patient as ever.",
            ko="당신은 산을 잠들게 두었습니다. 고동은 여느 때처럼 끈기 있게 돌 속으로 잦아듭니다.",
            ja="お前は山を眠らせておいた。鼓動はいつものように辛抱強く石の中へ消えていく。",
            cn="你让这座山继续沉睡。那跳动一如既往地耐心，渐渐隐入石中。"), [leave()]),
        Event("eVolcanoHeartE", T(
            en="You carry the flame up in an iron bowl and feed it to your traps. They glow red for the rest of the run.",
            ko="당신은 쇠그릇에 불꽃을 담아 올라와 함정들에 먹였습니다. 함정들은 남은 내내 붉게 빛납니다.",
            ja="鉄の鉢で炎を運び上げ、罠に与えた。罠はこの先ずっと赤く光る。",
            cn="你用铁碗把火焰端上来，喂给了你的陷阱。它们从此一直泛着红光。"), [
            choice("eVolcanoHeartE_1", T(en="Feed the traps", ko="함정에 먹이기", ja="罠に与える", cn="喂给陷阱"),
                   ["eTrapDamageRate,0.08"]),
        ]),
    ])

SOUL_GAP = Chain(
    T(en="The Soul Rift", ko="영혼의 균열", ja="魂の裂け目", cn="灵魂裂隙"), "ev_soul_rift", repeat=False,
    trade="a likely share of souls by your hoard against a lost monster, or a little HP to seal it for defence",
    events=[
        Event("eSoulGap", T(
            en="A crack has opened in the air of your throne room. Souls seep through it, and so do whispers.",
            ko="옥좌의 방 허공에 균열이 생겼습니다. 그 틈으로 영혼이 스며 나오고, 속삭임도 함께 새어 나옵니다.",
            ja="玉座の間の空中に裂け目が開いた。そこから魂が滲み出し、囁きも漏れてくる。",
            cn="你的王座厅半空中裂开了一道缝。灵魂从中渗出，低语声也一同传来。"), [
            choice("eSoulGap_1", T(en="Widen the rift", ko="균열 넓히기", ja="裂け目を広げる", cn="扩大裂隙"),
                   ["eRandom,0.6"], then=["eSoulGapB", "eSoulGapC"]),
            choice("eSoulGap_2", T(en="Seal it", ko="봉인하기", ja="封じる", cn="封住它"), then=["eSoulGapD"]),
            leave(),
        ]),
        Event("eSoulGapB", T(
            en="Souls pour through in a silver flood, and the more you already hold, the more of them find you. The rift closes, sated.",
            ko="영혼이 은빛 홍수처럼 쏟아져 들어오고, 이미 가진 것이 많을수록 더 많은 영혼이 당신을 찾아옵니다. 균열은 배부른 듯 닫혔습니다.",
            ja="魂が銀の奔流となって流れ込み、既に多く持つほど、より多くの魂がお前を見つける。裂け目は満ち足りたように閉じた。",
            cn="灵魂如银色洪流般涌入，你已拥有的越多，找上你的就越多。裂隙心满意足地合上了。"), [
            choice("eSoulGapB_1", T(en="Drink the flood", ko="홍수 들이켜기", ja="奔流を飲み込む", cn="吞下洪流"),
                   ["eGainSoulRate,0.5"]),
        ]),
        Event("eSoulGapC", T(
            en="Something on the other side was waiting. It reaches through and drags one of your monsters away.",
            ko="반대편에서 무언가가 기다리고 있었습니다. 그것이 손을 뻗어 몬스터 하나를 끌고 갔습니다.",
            ja="向こう側で何かが待ち構えていた。それは手を伸ばし、モンスターを一体引きずり込んだ。",
            cn="裂隙另一侧有东西在等着。它伸手过来，拖走了你的一只怪物。"), [
            choice("eSoulGapC_1", T(en="Close the rift", ko="균열 닫기", ja="裂け目を閉じる", cn="关闭裂隙"),
                   ["eDestroyRandMonster,1"]),
        ]),
        Event("eSoulGapD", T(
            en="Sealing it costs you a little blood, but the seal's stone hardens the hides of all who pass it. The whispers stop.",
            ko="봉인에는 약간의 피가 들었지만, 봉인석은 그 곁을 지나는 모두의 가죽을 단단하게 만듭니다. 속삭임이 멎었습니다.",
            ja="封印には少しの血が要ったが、封石はそばを通る者すべての皮を硬くする。囁きが止んだ。",
            cn="封印它花了你一点血，但封印石让所有经过它的怪物皮肤都变得坚硬。低语声停止了。"), [
            choice("eSoulGapD_1", T(en="Set the seal", ko="봉인 새기기", ja="封印を施す", cn="施加封印"),
                   ["eLoseHPRate,0.05", "eMonsterDEFRate,0.03"]),
        ]),
    ])

DIMENSION_DOOR = Chain(
    T(en="The Dimension Door", ko="차원의 문", ja="次元の扉", cn="次元之门"), "ev_dimension_door", repeat=False,
    trade="paths behind the door for a rare monster, a level or nothing; a monster sent through for a likely promotion",
    events=[
        Event("eDangerDimensionDoor", T(
            en="A door has appeared in a wall where no door was. Behind it you hear wind from a sky that is not yours.",
            ko="문이 없던 벽에 문 하나가 나타났습니다. 그 너머에서 당신의 것이 아닌 하늘의 바람 소리가 들립니다.",
            ja="扉のなかった壁に扉が現れた。その向こうから、お前のものではない空の風の音が聞こえる。",
            cn="一面本没有门的墙上出现了一扇门。门后传来不属于你的天空的风声。"), [
            choice("eDangerDimensionDoor_1", T(en="Step through", ko="들어가기", ja="踏み込む", cn="走进去"),
                   then=["eDangerDimensionDoorB"]),
            choice("eDangerDimensionDoor_2", T(en="Send a monster through", ko="몬스터 보내기", ja="モンスターを送る",
                                               cn="派一只怪物进去"), terms=["eNeedMonsterCount,1"],
                   then=["eDangerDimensionDoorC"]),
            leave(then=["eDangerDimensionDoorD"]),
        ]),
        Event("eDangerDimensionDoorB", T(
            en="Beyond the door the path splits: one way red and roaring, one way blue and silent. Behind you, the door is already fading.",
            ko="문 너머에서 길이 갈라집니다. 한쪽은 붉고 으르렁거리며, 다른 쪽은 푸르고 고요합니다. 등 뒤에서 문이 벌써 희미해지고 있습니다.",
            ja="扉の向こうで道が分かれる。一方は赤く轟き、一方は青く静まり返っている。背後で扉はもう薄れ始めている。",
            cn="门后的路分成两条：一条赤红咆哮，一条幽蓝寂静。你身后的门已经开始消隐。"), [
            choice("eDangerDimensionDoorB_1", T(en="Take the red path", ko="붉은 길로 가기", ja="赤い道を行く",
                                                cn="走红色的路"), ["eRandom,0.5"],
                   then=["eDangerDimensionDoorE", "eDangerDimensionDoorF"]),
            choice("eDangerDimensionDoorB_2", T(en="Take the blue path", ko="푸른 길로 가기", ja="青い道を行く",
                                                cn="走蓝色的路"), then=["eDangerDimensionDoorG"]),
            choice("eDangerDimensionDoorB_3", T(en="Turn back", ko="되돌아가기", ja="引き返す", cn="原路返回"),
                   then=["eDangerDimensionDoorD"]),
        ]),
        Event("eDangerDimensionDoorC", T(
            en="Your monster comes back after an hour that lasted a year for it. It could be more than it was, or nothing.",
            ko="몬스터에게는 일 년 같았던 한 시간이 지나 그것이 돌아왔습니다. 전보다 나은 존재가 될 수도, 아무것도 아닐 수도 있습니다.",
            ja="モンスターにとって一年にも等しい一時間の後、それは戻ってきた。以前以上になるか、何にもならないか。",
            cn="对它来说像一年那么长的一个小时后，你的怪物回来了。它可能变得更强，也可能什么都不是。"), [
            choice("eDangerDimensionDoorC_1", T(en="See what it became", ko="변화 확인하기", ja="変化を確かめる",
                                                cn="看看它变成了什么"), ["ePromoteMonster,0"], ["eNeedMonsterCount,1"],
                   then=["eDangerDimensionDoorH", "eDangerDimensionDoorF"]),
            leave(then=["eDangerDimensionDoorD"]),
        ]),
        Event("eDangerDimensionDoorD", T(
            en="You close the door. Next morning it is only a wall again, though the wind can still be heard at night.",
            ko="당신은 문을 닫았습니다. 다음 날 아침 그것은 다시 벽일 뿐이지만, 밤이면 여전히 바람 소리가 들립니다.",
            ja="お前は扉を閉めた。翌朝にはただの壁に戻っていたが、夜にはまだ風の音が聞こえる。",
            cn="你关上了门。第二天早上那里又只是一面墙，但到了夜里仍能听到风声。"), [leave()]),
        Event("eDangerDimensionDoorE", T(
            en="At the end of the red path something vast and hungry is waiting, and it decides to follow you home. It fits through the door, just.",
            ko="붉은 길 끝에서 거대하고 굶주린 무언가가 기다리고 있었고, 그것은 당신을 따라오기로 했습니다. 그것은 간신히 문을 통과합니다.",
            ja="赤い道の果てで、巨大で飢えた何かが待っていた。それはお前について来ることにした。それはぎりぎり扉をくぐり抜けた。",
            cn="红色之路的尽头，一个庞大而饥饿的东西在等着，它决定跟你回家。它勉强挤过了那扇门。"), [
            choice("eDangerDimensionDoorE_1", T(en="Lead it home", ko="데려가기", ja="連れ帰る", cn="带它回家"),
                   ["eGainRareMonster,1"]),
        ]),
        Event("eDangerDimensionDoorF", T(
            en="The door spits you back out, bruised and empty-handed. Whatever was there did not want you.",
            ko="문이 당신을 멍투성이의 빈손으로 뱉어 냈습니다. 그곳의 무언가는 당신을 원하지 않았습니다.",
            ja="扉はお前を痣だらけの手ぶらで吐き出した。そこにいた何かはお前を望まなかった。",
            cn="门把你吐了出来，一身淤青，两手空空。那里的东西并不欢迎你。"), [leave()]),
        Event("eDangerDimensionDoorG", T(
            en="The blue path ends in a library of a king who never was. You read until the door begins to close.",
            ko="푸른 길은 존재한 적 없는 왕의 서고에서 끝납니다. 당신은 문이 닫히기 시작할 때까지 책을 읽었습니다.",
            ja="青い道は、存在しなかった王の書庫で終わる。扉が閉じ始めるまで読み耽った。",
            cn="蓝色之路的尽头是一位从未存在过的王的书库。你一直读到门开始关闭。"), [
            choice("eDangerDimensionDoorG_1", T(en="Remember what you read", ko="읽은 것 기억하기",
                                                ja="読んだことを覚える", cn="记住所读"), ["eMWLevelUp,1"]),
        ]),
        Event("eDangerDimensionDoorH", T(
            en="Your monster has grown into something the other sky made. It takes its place in your halls proudly.",
            ko="몬스터는 저편의 하늘이 빚은 존재로 자라났습니다. 그것은 당당히 당신의 회랑에 자리를 잡습니다.",
            ja="モンスターは向こうの空が作ったものへと成長した。誇らしげにお前の回廊に収まる。",
            cn="你的怪物成长为另一片天空造就的存在。它骄傲地在你的大厅里就位。"), [
            choice("eDangerDimensionDoorH_1", T(en="Welcome it home", ko="집으로 맞기", ja="迎え入れる",
                                                cn="欢迎它回家")),
        ]),
    ])

CHAINS = [FALLEN_ANGEL, FALLEN_ANGEL_2, FALLEN_ANGEL_3, FALLEN_ANGEL_4, ANOTHER_DREAM, SOULLACK_REAPER, SOUL_FOUNTAIN,
          INVITE_DEEP_SEA, VOLCANO_HEART, SOUL_GAP, DIMENSION_DOOR]
