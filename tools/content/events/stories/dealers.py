"""Dealers and finds: gold and souls spent on monsters, shrines, equipment, relics and room upgrades."""
from ..model import Chain, Event, T, choice, leave

EGG_DEALER = Chain(
    T(en="The Egg Dealer", ko="알 상인", ja="卵商人", cn="蛋商"), "ev_egg_cart",
    trade="gold for a monster, or more gold for a rare one straight away",
    events=[
        Event("eEggDealer", T(
            en="A hunched dealer wheels a cart of straw-packed eggs to your gate. Some are warm, and one rocks on "
               "its own. He swears each holds a fine servant for the right price.",
            ko="등이 굽은 상인이 짚으로 싼 알을 가득 실은 수레를 끌고 문 앞에 왔습니다. 몇몇은 따뜻하고, 하나는 혼자 흔들립니다. "
               "값만 맞으면 저마다 훌륭한 부하가 들어 있다고 장담합니다.",
            ja="背の曲がった商人が、藁に包んだ卵を積んだ荷車を門まで押してきた。いくつかは温かく、ひとつは勝手に揺れている。"
               "値段さえ合えば、どれにも立派な手下が入っていると請け合う。",
            cn="一个驼背商人推着一车裹着稻草的蛋来到你的门前。有几枚是温热的，还有一枚在自己晃动。"
               "他发誓只要价钱合适，每一枚里都藏着出色的仆从。"), [
            choice("eEggDealer_1", T(en="Buy a warm egg", ko="따뜻한 알 사기", ja="温かい卵を買う", cn="买一枚温热的蛋"),
                   ["eLoseGold,60"], ["eNeedGold,60"], then=["eEggDealerBuy"]),
            choice("eEggDealer_2", T(en="Buy the rocking egg", ko="흔들리는 알 사기", ja="揺れる卵を買う",
                                     cn="买那枚晃动的蛋"),
                   ["eLoseGold,160", "eGainRareMonster,1"], ["eNeedGold,160"]),
            leave(),
        ]),
        Event("eEggDealerBuy", T(
            en="The shell cracks before the dealer is out of sight, and a damp head peers up at you.",
            ko="상인이 시야에서 사라지기도 전에 껍질이 갈라지고, 축축한 머리 하나가 당신을 올려다봅니다.",
            ja="商人の姿が消える前に殻が割れ、濡れた頭がこちらを見上げた。",
            cn="商人还没走远，蛋壳就裂开了，一个湿漉漉的脑袋抬头望着你。"), [
            choice("eEggDealerBuy_1", T(en="Raise it", ko="길러 내기", ja="育てる", cn="抚养它"), ["eGainMonster,0"]),
        ]),
    ])

BLACKSMITH = Chain(
    T(en="The Wandering Smith", ko="떠돌이 대장장이", ja="流れの鍛冶師", cn="流浪铁匠"), "ev_smith_anvil",
    trade="souls for a shrine, or gold for equipment",
    events=[
        Event("eBlacksmith", T(
            en="A smith with soot in her beard sets up an anvil by your throne. She forges holy stone as easily "
               "as iron, if the pay is good: souls for a shrine, gold for arms.",
            ko="수염에 그을음이 묻은 대장장이가 옥좌 옆에 모루를 내려놓았습니다. 보수만 좋다면 쇠처럼 성스러운 돌도 다룹니다. "
               "신전에는 영혼을, 무구에는 골드를 받습니다.",
            ja="髭に煤をつけた鍛冶師が玉座のそばに金床を据えた。払いさえよければ、鉄と同じく聖なる石も打つ。"
               "神殿には魂を、武具にはゴールドを求める。",
            cn="一个胡子上沾着煤灰的女铁匠在你的王座旁架起了铁砧。只要报酬丰厚，她锻造圣石就像锻铁一样轻松："
               "神殿收灵魂，武具收金币。"), [
            choice("eBlacksmith_1", T(en="Order a shrine", ko="신전 주문하기", ja="神殿を頼む", cn="订一座神殿"),
                   ["eLoseSoul,40"], ["eNeedSoul,40"], then=["eBlacksmithShrine"]),
            choice("eBlacksmith_2", T(en="Order arms", ko="무구 주문하기", ja="武具を頼む", cn="订一批武具"),
                   ["eLoseGold,80"], ["eNeedGold,80"], then=["eBlacksmithEquip"]),
            leave(),
        ]),
        Event("eBlacksmithShrine", T(
            en="She wipes her hands and asks which shrine you want. She warns that wherever it rises, it takes "
               "the place of what stood there.",
            ko="대장장이가 손을 닦으며 어떤 신전을 원하는지 묻습니다. 신전이 서는 곳에 있던 것은 사라진다고 경고합니다.",
            ja="鍛冶師は手を拭い、どの神殿が望みかと尋ねる。建つ場所にあったものは消えると念を押した。",
            cn="她擦了擦手，问你想要哪座神殿。她提醒说，神殿立在哪里，原来的东西就会被取代。"), [
            choice("eBlacksmithShrine_1", T(en="Ask for a shrine of blessing", ko="축복의 신전 부탁하기",
                                            ja="祝福の神殿を頼む", cn="要一座祝福神殿"), ["eShrine,eBless"]),
            choice("eBlacksmithShrine_2", T(en="Let her choose", ko="대장장이에게 맡기기", ja="鍛冶師に任せる",
                                            cn="让她来选"), ["eRandomShrine,0"]),
        ]),
        Event("eBlacksmithEquip", T(
            en="Sparks fly until dawn. By morning she has laid out a few fine pieces, or enough plain gear for "
               "everyone.",
            ko="새벽까지 불꽃이 튀었습니다. 아침이 되자 훌륭한 장비 몇 점, 혹은 모두에게 돌아갈 평범한 장비가 놓여 있습니다.",
            ja="夜明けまで火花が散った。朝には見事な品がいくつか、あるいは全員に行き渡る素朴な装備が並んでいる。",
            cn="火星一直飞溅到黎明。到了早上，她摆出了几件精品，或是足够人手一件的普通装备。"), [
            choice("eBlacksmithEquip_1", T(en="Take a fine piece", ko="좋은 장비 고르기", ja="見事な品を選ぶ",
                                           cn="挑一件精品"), ["eGainEquip,0"]),
            choice("eBlacksmithEquip_2", T(en="Arm everyone", ko="모두 무장시키기", ja="全員に装備させる",
                                           cn="给所有人配装"), ["eEquipAllMonster,0"]),
        ]),
    ])

HAMMER = Chain(
    T(en="The Old Hammer", ko="오래된 망치", ja="古い槌", cn="古老的锤子"), "ev_hammer_forge",
    trade="a likely upgrade of a room against a room sealed",
    events=[
        Event("eHammer", T(
            en="In a forgotten forge lies a hammer that hums when you touch it. The old builders used such tools "
               "to shape living stone, though many shattered in their hands.",
            ko="잊힌 대장간에 손을 대면 웅웅 울리는 망치가 놓여 있습니다. 옛 건축가들은 이런 도구로 살아 있는 돌을 다듬었지만, "
               "많은 망치가 그들의 손에서 부서졌습니다.",
            ja="忘れられた鍛冶場に、触れると唸る槌がある。古の築き手はこうした道具で生きた石を削ったが、"
               "多くは手の中で砕けた。",
            cn="一座被遗忘的锻炉里放着一把一碰就嗡鸣的锤子。古代的建造者用这种工具雕琢活石，"
               "但许多锤子在他们手中碎裂。"), [
            choice("eHammer_1", T(en="Swing the hammer", ko="망치 휘두르기", ja="槌を振るう", cn="挥动锤子"),
                   ["eRandom,0.6"], then=["eHammerUse", "eHammerLost"]),
            leave(),
        ]),
        Event("eHammerUse", T(
            en="The hammer rings true. The stone under it softens like clay, ready to be shaped.",
            ko="망치가 맑게 울렸습니다. 그 아래의 돌이 점토처럼 물러져 다듬을 준비가 되었습니다.",
            ja="槌が澄んだ音を立てた。打たれた石は粘土のように柔らかくなり、形を変える時を待っている。",
            cn="锤声清亮。锤下的石头像黏土一样软化，等待被塑形。"), [
            choice("eHammerUse_1", T(en="Reshape a room of your choice", ko="방 골라 다듬기", ja="部屋を選んで削る",
                                     cn="挑一个房间重塑"), ["eUpgradeRoom,0"], ["eNeedNoneUpgradeRoom,1"]),
            choice("eHammerUse_2", T(en="Strike where it falls", ko="닿는 대로 내리치기", ja="当たるに任せて打つ",
                                     cn="随手敲下去"), ["eUpgradeRandRoom,1"]),
        ]),
        Event("eHammerLost", T(
            en="The hammer bursts apart in a spray of shards, and a crack runs through the nearest room.",
            ko="망치가 파편을 흩뿌리며 산산조각 났고, 가장 가까운 방에 금이 갔습니다.",
            ja="槌は破片を撒き散らして砕け、いちばん近い部屋に亀裂が走った。",
            cn="锤子炸成一地碎片，最近的房间裂开了一道缝。"), [
            choice("eHammerLost_1", T(en="Shore up the crack", ko="금 간 곳 막기", ja="亀裂を塞ぐ", cn="堵住裂缝"),
                   ["eSealRoom,1"]),
        ]),
    ])

TRADE = Chain(
    T(en="The Night Trader", ko="밤의 상인", ja="夜の商人", cn="夜行商人"), "ev_trade_lantern",
    trade="gold for a relic (dearer each time), or a relic for souls",
    events=[
        Event("eTrade", T(
            en="A trader in a wide hat lays out her wares by lantern light. She sells relics and buys them too, "
               "though her prices rise each time you deal.",
            ko="챙 넓은 모자를 쓴 상인이 등불 아래 물건을 펼쳤습니다. 유물을 팔기도 하고 사기도 하지만, "
               "거래할 때마다 값이 오릅니다.",
            ja="つば広の帽子の商人が灯りの下に品を広げた。遺物を売りもすれば買いもするが、取引のたびに値が上がる。",
            cn="一个戴宽檐帽的女商人在灯笼下摆开货物。她卖遗物，也收遗物，不过每做一次买卖，价钱就涨一次。"), [
            choice("eTrade_1", T(en="Buy a relic", ko="유물 사기", ja="遺物を買う", cn="购买遗物"),
                   ["eBuyRelic,60", "eGainRelic,0"], ["eNeedGoldBuyRelic,60"], then=["eTradeEnd"]),
            choice("eTrade_2", T(en="Sell a relic for souls", ko="유물을 영혼에 팔기", ja="遺物を魂と引き換える",
                                 cn="用遗物换灵魂"), ["eDestroyRelic,1", "eGainSoulRate,0.5"], ["eNeedRelicCount,1"],
                   then=["eTradeEnd"]),
            leave(),
        ]),
        Event("eTradeEnd", T(
            en="The trader tips her hat, blows out her lantern, and is gone.",
            ko="상인은 모자를 살짝 들어 인사하고 등불을 끄더니 사라졌습니다.",
            ja="商人は帽子を傾けて会釈し、灯りを吹き消して消えた。",
            cn="商人抬了抬帽子，吹灭灯笼，消失了。"), [
            choice("eTradeEnd_1", T(en="Return to the throne", ko="옥좌로 돌아가기", ja="玉座へ戻る", cn="回到王座"), []),
        ]),
    ])

LOST_SWORD = Chain(
    T(en="The Lost Sword", ko="잃어버린 검", ja="失われた剣", cn="失落之剑"), "ev_lost_sword",
    trade="a sword for one monster, or sharper claws for all",
    events=[
        Event("eLostSword", T(
            en="A fallen hero's sword lies in the mud of the entrance, still sharp enough to sing. One monster "
               "could wield it, or the smithy could share its steel among all of them.",
            ko="쓰러진 용사의 검이 입구의 진흙 속에 놓여 있습니다. 아직도 노래할 만큼 날카롭습니다. "
               "몬스터 하나가 들 수도, 대장간에서 그 쇠를 모두에게 나눌 수도 있습니다.",
            ja="倒れた勇者の剣が入口の泥に埋もれている。まだ歌うほど鋭い。"
               "一体のモンスターに持たせるか、鍛冶場で鋼を皆に分けるか。",
            cn="一位倒下的勇者之剑躺在入口的泥泞中，依旧锋利得能发出鸣响。"
               "可以让一只怪物使用它，也可以在铁匠铺把它的钢分给所有怪物。"), [
            choice("eLostSword_1", T(en="Take the sword", ko="검 챙기기", ja="剣を拾う", cn="拾起剑"),
                   then=["eLostSwordGet"]),
            choice("eLostSword_2", T(en="Smelt the sword", ko="검 녹이기", ja="剣を溶かす", cn="熔掉剑"),
                   then=["eLostSwordSmelt"]),
            leave(),
        ]),
        Event("eLostSwordGet", T(
            en="You wipe the mud from the blade. It is a fine weapon, waiting for a hand to hold it.",
            ko="칼날의 진흙을 닦아냈습니다. 쥘 손을 기다리는 훌륭한 무기입니다.",
            ja="刃の泥を拭った。握る手を待つ見事な武器だ。",
            cn="你擦去剑刃上的泥。这是一把好武器，正等着有人握住它。"), [
            choice("eLostSwordGet_1", T(en="Hand it out", ko="건네주기", ja="手渡す", cn="交给手下"),
                   ["eGainSpecificEquip,23"]),
        ]),
        Event("eLostSwordSmelt", T(
            en="The blade melts in the furnace, and its steel edges every claw in the dungeon.",
            ko="칼날이 용광로 속에서 녹아내리고, 그 쇠가 던전의 모든 발톱을 벼렸습니다.",
            ja="刃は炉で溶け、その鋼がダンジョン中の爪を研いだ。",
            cn="剑刃在熔炉中熔化，它的钢磨利了地下城里每一只爪子。"), [
            choice("eLostSwordSmelt_1", T(en="Sharpen every claw", ko="모든 발톱 벼리기", ja="すべての爪を研ぐ",
                                          cn="磨利所有爪子"), ["eMonsterATKRate,0.03"]),
        ]),
    ])

DREAM = Chain(
    T(en="The Dream Seller", ko="꿈 파는 이", ja="夢売り", cn="卖梦人"), "ev_dream_mist",
    trade="souls (dearer each time) for gold that grows with the day, or a night's rest",
    events=[
        Event("eDream", T(
            en="A figure wrapped in mist offers to sell you a dream. Those who buy wake with gold in their hands, "
               "they say, and the later the day, the heavier the purse.",
            ko="안개에 싸인 형체가 꿈을 팔겠다고 합니다. 꿈을 산 자는 손에 골드를 쥔 채 깨어나며, "
               "날이 갈수록 주머니가 무거워진다고 합니다.",
            ja="霧をまとった影が夢を売ろうと言う。買った者は手にゴールドを握って目覚め、日が進むほど財布は重くなるという。",
            cn="一个裹在雾中的身影提出要卖给你一个梦。据说买梦的人醒来时手里会握着金币，日子越往后，钱袋越沉。"), [
            choice("eDream_1", T(en="Buy a dream", ko="꿈 사기", ja="夢を買う", cn="买一个梦"),
                   ["eBuyDream,20"], ["eNeedSoulBuyDream,20"], then=["eDreamAfter"]),
            leave(),
        ]),
        Event("eDreamAfter", T(
            en="You dream of a vault that never empties. When you wake, the weight in your hand is real.",
            ko="결코 비지 않는 보물창고의 꿈을 꾸었습니다. 깨어나 보니 손에 든 무게는 진짜입니다.",
            ja="決して空にならない宝物庫の夢を見た。目覚めると、手の中の重みは本物だった。",
            cn="你梦见一座永不见底的宝库。醒来时，手中的分量是真的。"), [
            choice("eDreamAfter_1", T(en="Count the gold", ko="골드 세기", ja="ゴールドを数える", cn="清点金币"),
                   ["eGainGoldBuyDream,20"]),
            choice("eDreamAfter_2", T(en="Sleep on", ko="더 잠들기", ja="眠り続ける", cn="继续沉睡"),
                   ["eHealHPRate,0.3"]),
        ]),
    ])

CHAINS = [EGG_DEALER, BLACKSMITH, HAMMER, TRADE, LOST_SWORD, DREAM]
