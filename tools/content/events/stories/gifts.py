"""Gifts, offerings and omens: something given freely or for a price in HP and souls."""
from ..model import Chain, Event, T, choice, leave

MYSTERY_EGG = Chain(
    T(en="The Mystery Egg", ko="수수께끼의 알", ja="謎の卵", cn="神秘的蛋"), "ev_mystery_egg",
    trade="a meal now against a dragon egg that hatches in a hundred days, or breaks under hits",
    events=[
        Event("eMysteryEgg", T(
            en="Your scouts have rolled in an egg as big as a barrel, its shell scaled and warm. It would make a "
               "feast tonight. Or it could be kept, and watched, and waited on.",
            ko="정찰병들이 통만 한 알을 굴려 왔습니다. 껍질에는 비늘이 돋아 있고 따뜻합니다. 오늘 밤 잔치를 벌일 수도 있습니다. "
               "아니면 곁에 두고 지켜보며 기다릴 수도 있습니다.",
            ja="斥候たちが樽ほどの卵を転がしてきた。殻は鱗に覆われ、温かい。今夜の馳走にもなる。"
               "あるいは手元に置き、見守り、待つこともできる。",
            cn="侦察兵滚回来一枚像木桶那么大的蛋，蛋壳覆着鳞片，摸上去温热。今晚可以美餐一顿，"
               "也可以把它留下，守着它，等待。"), [
            choice("eMysteryEgg_1", T(en="Fry it", ko="부쳐 먹기", ja="焼いて食べる", cn="煎了吃"),
                   then=["eMysteryEggFry"]),
            choice("eMysteryEgg_2", T(en="Keep it warm", ko="따뜻하게 품기", ja="温めておく", cn="把它捂暖"),
                   terms=["eUnNeedRelic,eDragonEgg", "eUnNeedRelic,eElderDragon", "eUnNeedRelic,eBrokenEgg"],
                   then=["eMysteryEggHatch"]),
            leave(),
        ]),
        Event("eMysteryEggFry", T(
            en="The egg fills the whole throne room with the smell of butter and smoke. You eat until you can eat "
               "no more.",
            ko="버터와 연기 냄새가 옥좌의 방을 가득 채웠습니다. 더는 못 먹을 때까지 먹었습니다.",
            ja="バターと煙の匂いが玉座の間を満たした。もう食べられなくなるまで食べた。",
            cn="黄油与烟火的香味弥漫了整个王座大厅。你一直吃到再也吃不下。"), [
            choice("eMysteryEggFry_1", T(en="Feast", ko="잔치 벌이기", ja="宴を開く", cn="大快朵颐"),
                   ["eHealHPRate,0.3", "eGainMaxHP,5"]),
        ]),
        Event("eMysteryEggHatch", T(
            en="Something inside the egg knocks back when you knock. It is a dragon. Keep it safe from heroes' "
               "blows, and in time it will grow.",
            ko="알을 두드리자 안에서 무언가가 되두드립니다. 용입니다. 용사들의 공격에서 지켜 낸다면, 언젠가 자라날 것입니다.",
            ja="卵を叩くと、中から何かが叩き返してきた。竜だ。勇者の攻撃から守り抜けば、いずれ育つ。",
            cn="你敲了敲蛋，里面有东西回敲了几下。是一条龙。只要护它免受勇者的攻击，它终会长大。"), [
            choice("eMysteryEggHatch_1", T(en="Guard the egg", ko="알 지키기", ja="卵を守る", cn="守护这枚蛋"),
                   ["eGainSpecificRelic,eDragonEgg"]),
        ]),
    ])

BLOOD_PORTAL = Chain(
    T(en="The Blood Portal", ko="피의 차원문", ja="血の門", cn="血之传送门"), "ev_blood_portal",
    trade="HP for a likely share of souls; failure takes the HP for nothing",
    events=[
        Event("eBloodPortal", T(
            en="A portal of red light hangs over your altar, whispering. It asks for blood, and promises souls in "
               "return. It does not always keep its promises.",
            ko="붉은 빛의 차원문이 제단 위에 떠서 속삭이고 있습니다. 피를 바치면 영혼을 주겠다고 합니다. "
               "하지만 약속을 늘 지키지는 않습니다.",
            ja="赤い光の門が祭壇の上に浮かび、囁いている。血を捧げれば魂を返すという。だが約束はいつも守られるわけではない。",
            cn="一道红光凝成的传送门悬在你的祭坛上方，低声私语。它索要鲜血，并许诺以灵魂回报。它并不总是信守诺言。"), [
            choice("eBloodPortal_1", T(en="Pray to the portal", ko="차원문에 기도하기", ja="門に祈る", cn="向传送门祈祷"),
                   ["eLoseHPRate,0.15", "eRandom,0.7"], then=["eBloodPortalPray", "eBloodPortalStay"]),
            leave(),
        ]),
        Event("eBloodPortalPray", T(
            en="The portal drinks deep and pours out a stream of souls.",
            ko="차원문이 피를 깊이 들이켜더니 영혼의 물결을 쏟아냈습니다.",
            ja="門は血を深く飲み、魂の奔流を吐き出した。",
            cn="传送门痛饮鲜血，随即涌出一股灵魂之流。"), [
            choice("eBloodPortalPray_1", T(en="Gather the souls", ko="영혼 모으기", ja="魂を集める", cn="收集灵魂"),
                   ["eGainSoulRate,0.4"]),
        ]),
        Event("eBloodPortalStay", T(
            en="The portal drinks, laughs, and closes. Nothing comes out.",
            ko="차원문은 피를 마시고 웃더니 닫혀 버렸습니다. 아무것도 나오지 않았습니다.",
            ja="門は血を飲み、笑い、閉じた。何も出てこなかった。",
            cn="传送门喝完血，笑了一声，便关闭了。什么也没有出来。"), [leave()]),
    ])

GIOLOGIST = Chain(
    T(en="The Surveyor", ko="측량사", ja="測量士", cn="测量师"), "ev_survey_map", repeat=False,
    terms=["eUnNeedRelic,eGuideMap"],
    trade="gold for the pilgrims' map, or more gold for the map and upgraded rooms",
    events=[
        Event("eGiologist", T(
            en="A surveyor with chalk on her sleeves offers to map your tunnels. A quick survey gives you her "
               "map; a careful one also shores up your rooms as she goes.",
            ko="소매에 분필 가루가 묻은 측량사가 터널 지도를 그려 주겠다고 합니다. 간단한 측량이면 지도를 받고, "
               "꼼꼼한 측량이면 작업하며 방들도 보강해 줍니다.",
            ja="袖にチョークをつけた測量士が、トンネルの地図を作ろうと申し出た。手早い測量なら地図を、"
               "念入りな測量なら作業ついでに部屋の補強もしてくれる。",
            cn="一位袖子上沾着粉笔灰的测量师提出要为你的隧道绘制地图。简单测量只给地图；仔细测量还会顺手加固你的房间。"), [
            choice("eGiologist_1", T(en="Ask for a quick survey", ko="간단한 측량 맡기기", ja="手早い測量を頼む",
                                     cn="请她简单测量"), ["eLoseGold,40"], ["eNeedGold,40"], then=["eGiologistSimple"]),
            choice("eGiologist_2", T(en="Ask for a careful survey", ko="꼼꼼한 측량 맡기기", ja="念入りな測量を頼む",
                                     cn="请她仔细测量"), ["eLoseGold,120"], ["eNeedGold,120"],
                   then=["eGiologistDetail"]),
            leave(),
        ]),
        Event("eGiologistSimple", T(
            en="By evening she hands you a map of every passage, with the heroes' favourite paths marked in red.",
            ko="저녁이 되자 측량사가 모든 통로가 그려진 지도를 건넸습니다. 용사들이 즐겨 찾는 길은 붉게 표시되어 있습니다.",
            ja="夕方、測量士はすべての通路を描いた地図を手渡した。勇者が好む道は赤く記されている。",
            cn="傍晚时分，她交给你一张画满所有通道的地图，勇者们爱走的路用红笔标了出来。"), [
            choice("eGiologistSimple_1", T(en="Study the map", ko="지도 살펴보기", ja="地図を調べる", cn="研究地图"),
                   ["eGainSpecificRelic,eGuideMap"]),
        ]),
        Event("eGiologistDetail", T(
            en="She works for three days, tapping every wall and bracing the weak ones. Her map is a masterpiece.",
            ko="측량사는 사흘 동안 벽을 하나하나 두드리며 약한 곳을 보강했습니다. 그 지도는 걸작입니다.",
            ja="測量士は三日かけて壁を一枚ずつ叩き、弱いところを補強した。その地図は傑作だ。",
            cn="她花了三天时间敲遍每一面墙，加固了薄弱之处。她的地图堪称杰作。"), [
            choice("eGiologistDetail_1", T(en="Take the masterpiece", ko="걸작 받기", ja="傑作を受け取る",
                                           cn="收下杰作"), ["eGainSpecificRelic,eGuideMap", "eUpgradeRandRoom,2"]),
        ]),
    ])

NATURE_GIFT = Chain(
    T(en="The Forest's Gift", ko="숲의 선물", ja="森の贈り物", cn="森林的馈赠"), "ev_forest_gift",
    trade="HP for monster HP or trap damage; refusing heals instead",
    events=[
        Event("eNatureGift", T(
            en="Roots have pushed through your ceiling, and a spirit of the forest above speaks through them. It "
               "offers a gift, but its gifts take root in the one who accepts.",
            ko="뿌리가 천장을 뚫고 내려왔고, 위쪽 숲의 정령이 그 뿌리를 통해 말을 겁니다. 선물을 주겠다고 하지만, "
               "그 선물은 받는 자의 몸에 뿌리를 내립니다.",
            ja="天井を根が突き破り、上の森の精霊が根を通して語りかけてきた。贈り物をくれるというが、"
               "その贈り物は受け取った者の体に根を張る。",
            cn="树根穿透了你的天花板，上方森林的精灵借着树根向你说话。它愿意赠你一份礼物，但它的礼物会在接受者身上扎根。"), [
            choice("eNatureGift_1", T(en="Accept the gift", ko="선물 받기", ja="贈り物を受ける", cn="接受礼物"),
                   then=["eNatureGiftGet"]),
            choice("eNatureGift_2", T(en="Decline politely", ko="정중히 거절하기", ja="丁重に断る", cn="礼貌地拒绝"),
                   then=["eNatureGiftLeave"]),
        ]),
        Event("eNatureGiftGet", T(
            en="Roots coil around your arm and draw blood. In return, the spirit offers bark for your monsters or "
               "thorns for your traps.",
            ko="뿌리가 팔을 휘감아 피를 빨아들입니다. 그 대가로 정령은 몬스터를 위한 나무껍질이나 함정을 위한 가시를 내밉니다.",
            ja="根が腕に絡みつき、血を吸う。その代わりに精霊は、モンスターのための樹皮か罠のための棘を差し出す。",
            cn="树根缠上你的手臂吸取鲜血。作为回报，精灵献上给怪物的树皮，或是给陷阱的荆棘。"), [
            choice("eNatureGiftGet_1", T(en="Take the bark", ko="나무껍질 받기", ja="樹皮を受け取る", cn="收下树皮"),
                   ["eLoseHPRate,0.1", "eMonsterHPRate,0.05"]),
            choice("eNatureGiftGet_2", T(en="Take the thorns", ko="가시 받기", ja="棘を受け取る", cn="收下荆棘"),
                   ["eLoseHPRate,0.1", "eTrapDamageRate,0.06"]),
        ]),
        Event("eNatureGiftLeave", T(
            en="The spirit rustles, amused by your caution, and leaves you a cup of sap that soothes your wounds.",
            ko="정령은 당신의 조심성이 재미있다는 듯 바스락거리더니, 상처를 달래 주는 수액 한 잔을 남겼습니다.",
            ja="精霊はお前の用心深さを面白がるようにざわめき、傷を癒やす樹液を一杯残していった。",
            cn="精灵沙沙作响，似乎觉得你的谨慎很有趣，留给你一杯能抚平伤口的树液。"), [
            choice("eNatureGiftLeave_1", T(en="Drink the sap", ko="수액 마시기", ja="樹液を飲む", cn="喝下树液"),
                   ["eHealHPRate,0.2"]),
        ]),
    ])

FALLEN_SHRINE = Chain(
    T(en="The Fallen Shrine", ko="무너진 신전", ja="朽ちた神殿", cn="倾颓的神殿"), "ev_fallen_shrine",
    repeat=False,
    trade="HP to wake its gargoyle, or souls for a relic",
    events=[
        Event("eFallenShrine", T(
            en="Deep below, you find a shrine no god remembers. A stone maiden crouches on its eave, and an "
               "offering bowl waits at its door.",
            ko="깊은 곳에서 어떤 신도 기억하지 않는 신전을 발견했습니다. 처마에는 돌로 된 아가씨가 웅크리고 있고, "
               "문 앞에는 공물 그릇이 놓여 있습니다.",
            ja="地の底で、どの神にも忘れられた神殿を見つけた。軒には石の乙女がうずくまり、扉の前には供物の鉢がある。",
            cn="你在地底深处发现了一座被诸神遗忘的神殿。屋檐上蹲着一位石雕少女，门前摆着一只供奉之碗。"), [
            choice("eFallenShrine_1", T(en="Wake the shrine", ko="신전 깨우기", ja="神殿を目覚めさせる",
                                        cn="唤醒神殿"), ["eLoseHPRate,0.2"], then=["eFallenShrineActivate"]),
            choice("eFallenShrine_2", T(en="Fill the bowl with souls", ko="그릇에 영혼 채우기", ja="鉢を魂で満たす",
                                        cn="用灵魂装满供碗"), ["eLoseSoul,60"], ["eNeedSoul,60"],
                   then=["eFallenShrineOffer"]),
            leave(),
        ]),
        Event("eFallenShrineActivate", T(
            en="Your blood runs into the cracks of the altar. On the eave, the stone maiden stretches, yawns, and "
               "climbs down to serve you.",
            ko="당신의 피가 제단의 틈으로 스며들었습니다. 처마 위의 돌 아가씨가 기지개를 켜고 하품을 하더니, "
               "당신을 섬기러 내려옵니다.",
            ja="お前の血が祭壇の割れ目に染み込んだ。軒の石の乙女が伸びをしてあくびをし、仕えるために降りてくる。",
            cn="你的鲜血渗入祭坛的裂缝。屋檐上的石雕少女伸了个懒腰，打了个哈欠，爬下来为你效力。"), [
            choice("eFallenShrineActivate_1", T(en="Take her in", ko="맞아들이기", ja="迎え入れる", cn="收留她"),
                   ["eGainSpecificMonster,21"]),
        ]),
        Event("eFallenShrineOffer", T(
            en="The bowl empties as if drunk by an unseen mouth, and something glitters at its bottom.",
            ko="보이지 않는 입이 마신 듯 그릇이 비더니, 바닥에서 무언가가 반짝입니다.",
            ja="見えない口に飲まれたように鉢は空になり、底で何かがきらめいた。",
            cn="碗像被一张看不见的嘴喝空了，碗底有东西在闪闪发亮。"), [
            choice("eFallenShrineOffer_1", T(en="Take what glitters", ko="반짝이는 것 줍기", ja="きらめく物を拾う",
                                             cn="拾起闪光之物"), ["eGainRelic,0"]),
        ]),
    ])

CHAINS = [MYSTERY_EGG, BLOOD_PORTAL, GIOLOGIST, NATURE_GIFT, FALLEN_SHRINE]
