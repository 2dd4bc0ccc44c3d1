"""Encounters: something wanders into the dungeon, and the demon king risks HP, a room or a monster over it."""
from ..model import Chain, Event, T, choice, leave

AMBER = Chain(
    T(en="The Amber Vein", ko="호박 광맥", ja="琥珀の鉱脈", cn="琥珀矿脉"), "ev_amber_vein", repeat=False,
    trade="HP for a random amber, or souls for an amber and monster HP; leaving keeps both",
    events=[
        Event("eAmber", T(
            en="Your diggers have broken into a vein of amber glowing like embers. Something old sleeps in the "
               "largest stone. You can hack it free with your own claws, or feed it souls until it wakes.",
            ko="굴착꾼들이 잉걸불처럼 빛나는 호박 광맥을 뚫었습니다. 가장 큰 돌 속에는 오래된 무언가가 잠들어 있습니다. "
               "직접 발톱으로 캐낼 수도, 깨어날 때까지 영혼을 먹일 수도 있습니다.",
            ja="掘り手たちが熾火のように光る琥珀の鉱脈を掘り当てた。いちばん大きな石には古い何かが眠っている。"
               "自らの爪で掘り出すか、目覚めるまで魂を注ぐか。",
            cn="挖掘工凿穿了一条如余烬般发光的琥珀矿脉。最大的那块石头里沉睡着某种古老的东西。"
               "你可以亲手把它挖出来，也可以喂它灵魂，直到它醒来。"), [
            choice("eAmber_1", T(en="Mine the vein", ko="광맥 캐기", ja="鉱脈を掘る", cn="开采矿脉"),
                   ["eLoseHPRate,0.1"], then=["eAmberMining"]),
            choice("eAmber_2", T(en="Wake the stone", ko="돌 깨우기", ja="石を目覚めさせる", cn="唤醒石头"),
                   ["eLoseSoul,30"], ["eNeedSoul,30"], then=["eAmberAwaken"]),
            leave(),
        ]),
        Event("eAmberMining", T(
            en="The rock bites back, but the amber comes loose in your hand. It is warm, and it hums faintly.",
            ko="바위가 거칠게 저항했지만, 호박은 마침내 손안으로 떨어져 나왔습니다. 따뜻하고 희미하게 웅웅거립니다.",
            ja="岩は抗ったが、琥珀はついに手の中に転がり落ちた。温かく、かすかに唸っている。",
            cn="岩石狠狠反抗，但琥珀终于落入你的掌心。它是温热的，还发出微弱的嗡鸣。"), [
            choice("eAmberMining_1", T(en="Take the amber", ko="호박 챙기기", ja="琥珀を持ち帰る", cn="带走琥珀"),
                   ["eGainAmber,0"]),
        ]),
        Event("eAmberAwaken", T(
            en="The stone drinks the souls and splits open. The amber inside pulses, and a warm light spreads over "
               "your monsters.",
            ko="돌이 영혼을 들이켜고 쩍 갈라졌습니다. 안의 호박이 맥동하며, 따스한 빛이 몬스터들 위로 번져 갑니다.",
            ja="石は魂を飲み干して割れた。中の琥珀が脈打ち、温かな光がモンスターたちを包んでいく。",
            cn="石头吞下灵魂后裂开了。里面的琥珀脉动着，温暖的光洒向你的怪物。"), [
            choice("eAmberAwaken_1", T(en="Claim the light", ko="빛 거두기", ja="光を受け取る", cn="接受光芒"),
                   ["eGainAmber,0", "eMonsterHPRate,0.03"]),
        ]),
    ])

GREMLIN = Chain(
    T(en="The Gremlin", ko="그렘린", ja="グレムリン", cn="小魔怪"), "ev_gremlin_vault",
    trade="HP and a chance at a relic, or gold to be rid of it; both leave a trap behind",
    events=[
        Event("eGremlin", T(
            en="A gremlin is loose in your treasury, giggling as it stuffs its pockets. It is quick, and it bites. "
               "A coin tossed its way might buy its friendship instead.",
            ko="그렘린 한 마리가 보물창고를 휘젓고 다니며 킥킥대고 주머니를 채우고 있습니다. 재빠르고, 물기까지 합니다. "
               "동전 몇 닢을 던져 주면 오히려 친구가 될지도 모릅니다.",
            ja="グレムリンが宝物庫に入り込み、くすくす笑いながらポケットを膨らませている。すばしこく、噛みつきもする。"
               "硬貨を放ってやれば、かえって仲良くなれるかもしれない。",
            cn="一只小魔怪溜进了你的宝库，一边咯咯笑一边往口袋里塞东西。它又快又会咬人。"
               "扔几枚硬币过去，也许反而能收买它的友谊。"), [
            choice("eGremlin_1", T(en="Chase it down", ko="쫓아가기", ja="追いかける", cn="追上去"),
                   ["eLoseHPRate,0.05", "eRandom,0.6", "eGainRelic,0"], then=["eNone", "eGremlinLeave"]),
            choice("eGremlin_2", T(en="Toss it a coin", ko="동전 던져 주기", ja="硬貨を放る", cn="扔给它硬币"),
                   ["eLoseGold,30"], ["eNeedGold,30"], then=["eGremlinLeave"]),
            leave(),
        ]),
        Event("eGremlinLeave", T(
            en="The gremlin scampers off into the dark. Before it goes, it rigs one of your corridors with a "
               "contraption of its own.",
            ko="그렘린은 어둠 속으로 쪼르르 달아났습니다. 떠나기 전에 복도 하나에 자기만의 장치를 설치해 두었습니다.",
            ja="グレムリンは闇の中へ駆け去った。去り際に、通路のひとつへ自作の仕掛けを据えていった。",
            cn="小魔怪蹿进了黑暗中。临走前，它在你的一条走廊里装了个自制的机关。"), [
            choice("eGremlinLeave_1", T(en="Keep the contraption", ko="장치 남겨 두기", ja="仕掛けを残す", cn="留下机关"),
                   ["eRandomGainTrap,1"]),
        ]),
    ])

SPIDER = Chain(
    T(en="The Nesting Spider", ko="둥지 튼 거미", ja="巣食う蜘蛛", cn="筑巢的蜘蛛"), "ev_spider_web",
    trade="HP to kill it and take silk or its brood, or a sealed room for stronger traps",
    events=[
        Event("eSpider", T(
            en="A spider the size of a cart has spun its web across one of your rooms. Its silk is tougher than "
               "steel wire. You can kill it, or let it spin and put the webs to use.",
            ko="수레만 한 거미가 방 하나를 가로질러 거미줄을 쳤습니다. 그 실은 강철선보다 질깁니다. "
               "거미를 죽일 수도, 거미줄을 치게 두고 쓸모를 찾을 수도 있습니다.",
            ja="荷車ほどもある蜘蛛が部屋のひとつに巣を張った。その糸は鋼線より強靭だ。"
               "殺すこともできるし、糸を張らせて役立てることもできる。",
            cn="一只有马车那么大的蜘蛛在你的一个房间里织了网。它的丝比钢丝还坚韧。"
               "你可以杀了它，也可以任它织网，再把蛛网派上用场。"), [
            choice("eSpider_1", T(en="Kill it", ko="처치하기", ja="仕留める", cn="杀了它"),
                   ["eLoseHPRate,0.12"], then=["eSpiderKill"]),
            choice("eSpider_2", T(en="Let it spin", ko="거미줄 치게 두기", ja="糸を張らせる", cn="任它织网"),
                   ["eSealRoom,1", "eTrapDamageRate,0.04"]),
            leave(),
        ]),
        Event("eSpiderKill", T(
            en="The spider curls up and dies. Its nest holds bales of silk and one cocoon that twitches.",
            ko="거미가 몸을 웅크리며 죽었습니다. 둥지에는 실 뭉치가 가득하고, 꿈틀거리는 고치 하나가 있습니다.",
            ja="蜘蛛は体を丸めて死んだ。巣には糸の束と、ぴくりと動く繭がひとつある。",
            cn="蜘蛛蜷起身子死了。巢里堆满了蛛丝，还有一个在抽动的茧。"), [
            choice("eSpiderKill_1", T(en="Weave the silk into traps", ko="실로 함정 엮기", ja="糸を罠に編み込む",
                                      cn="把蛛丝编进陷阱"), ["eTrapDamageRate,0.06"]),
            choice("eSpiderKill_2", T(en="Open the cocoon", ko="고치 열기", ja="繭を開く", cn="打开茧"),
                   ["eGainMonster,0"]),
        ]),
    ])

ROAMING_GIANT = Chain(
    T(en="The Roaming Giant", ko="떠도는 거인", ja="さまよう巨人", cn="游荡的巨人"), "ev_giant_hill",
    terms=["eNeedDays,5"],
    trade="HP and a coin toss for max HP or souls; losing costs rooms; leaving costs nothing",
    events=[
        Event("eRoamingGiant", T(
            en="A giant has wandered down your entrance, stooping under the ceiling. It looks tired and hungry. "
               "If you fell it, its strength is yours; if you fail, it will make your halls its bed.",
            ko="거인 하나가 천장 아래로 허리를 숙인 채 입구로 걸어 들어왔습니다. 지치고 굶주린 모습입니다. "
               "쓰러뜨리면 그 힘은 당신의 것이 되지만, 실패하면 거인이 던전을 잠자리로 삼을 것입니다.",
            ja="巨人が天井に背を丸めながら入口を下りてきた。疲れて飢えているようだ。"
               "倒せばその力はお前のものになるが、しくじればダンジョンを寝床にされるだろう。",
            cn="一个巨人弯着腰钻进了入口。它看上去又累又饿。"
               "若能击倒它，它的力量就归你所有；若失败，它会把你的地下城当成床铺。"), [
            choice("eRoamingGiant_1", T(en="Fight it", ko="맞서 싸우기", ja="立ち向かう", cn="与它战斗"),
                   ["eLoseHPRate,0.15", "eRandom,0.5"], then=["eRoamingGiantKill", "eRoamingGiantStay"]),
            leave(),
        ]),
        Event("eRoamingGiantKill", T(
            en="The giant crashes down and the whole dungeon shakes. Its great heart is still beating.",
            ko="거인이 쓰러지자 던전 전체가 흔들렸습니다. 커다란 심장은 아직도 뛰고 있습니다.",
            ja="巨人が倒れ、ダンジョン全体が揺れた。その大きな心臓はまだ脈打っている。",
            cn="巨人轰然倒下，整座地下城都为之震动。它巨大的心脏仍在跳动。"), [
            choice("eRoamingGiantKill_1", T(en="Eat its heart", ko="심장 먹기", ja="心臓を喰らう", cn="吞下它的心脏"),
                   ["eGainMaxHP,20"]),
            choice("eRoamingGiantKill_2", T(en="Harvest its soul", ko="영혼 거두기", ja="魂を刈り取る", cn="收割它的灵魂"),
                   ["eGainSoulRate,0.25"]),
        ]),
        Event("eRoamingGiantStay", T(
            en="The giant swats you aside, yawns and lies down across your rooms. Nothing will get past it for a "
               "while.",
            ko="거인은 당신을 가볍게 밀쳐내고 하품을 하더니 방들을 가로질러 드러누웠습니다. 한동안은 아무것도 지나가지 못할 것입니다.",
            ja="巨人はお前を払いのけ、あくびをして部屋をまたいで寝そべった。しばらく誰も通れまい。",
            cn="巨人把你拍到一边，打了个哈欠，横躺在你的房间里。一时半会儿谁也过不去。"), [
            choice("eRoamingGiantStay_1", T(en="Let it sleep", ko="잠들게 두기", ja="眠らせておく", cn="让它睡吧"),
                   ["eSealRoom,2"]),
            choice("eRoamingGiantStay_2", T(en="Drive it out", ko="쫓아내기", ja="追い出す", cn="把它赶走"),
                   ["eLoseHPRate,0.15"]),
        ]),
    ])

MONSTER_GATE = Chain(
    T(en="The Monster Gate", ko="몬스터의 문", ja="モンスターの門", cn="怪物之门"), "ev_gate_rift",
    trade="a likely pair of monsters against the loss of one",
    events=[
        Event("eMonsterGate", T(
            en="A gate of black stone has risen in a side passage, and claws scrape on its far side. Opened, it "
               "may send you servants, or it may take one of yours.",
            ko="곁길에 검은 돌로 된 문이 솟아올랐고, 그 너머에서 발톱 긁는 소리가 들립니다. 열면 부하를 보내 줄 수도, "
               "당신의 부하를 데려갈 수도 있습니다.",
            ja="脇道に黒い石の門がせり上がり、向こう側で爪が石を掻いている。開けば手下を寄越すかもしれないし、"
               "こちらの手下を奪うかもしれない。",
            cn="一条岔道里升起了一扇黑石之门，门的另一侧传来爪子刮擦的声音。打开它，也许会送来仆从，"
               "也许会带走你的一个手下。"), [
            choice("eMonsterGate_1", T(en="Open the gate", ko="문 열기", ja="門を開く", cn="打开大门"),
                   ["eRandom,0.7"], then=["eMonsterGateUse", "eMonsterGateLost"]),
            leave(),
        ]),
        Event("eMonsterGateUse", T(
            en="Monsters step through the gate, look around, and kneel before you.",
            ko="몬스터들이 문을 넘어와 주위를 둘러보더니 당신 앞에 무릎을 꿇었습니다.",
            ja="モンスターたちが門をくぐり、辺りを見回してからお前の前に跪いた。",
            cn="怪物们穿过大门，四下打量一番，随即跪倒在你面前。"), [
            choice("eMonsterGateUse_1", T(en="Welcome them", ko="맞아들이기", ja="迎え入れる", cn="接纳它们"),
                   ["eRandomGainMonster,2"]),
        ]),
        Event("eMonsterGateLost", T(
            en="Something long and pale reaches through the gate, snatches one of your monsters and slams the "
               "gate shut.",
            ko="길고 창백한 무언가가 문 너머에서 손을 뻗어 몬스터 하나를 낚아채고는 문을 쾅 닫았습니다.",
            ja="長く青白い何かが門から伸び、モンスターを一体さらって門を叩き閉めた。",
            cn="某种又长又苍白的东西从门里伸出来，抓走你的一只怪物，砰地关上了门。"), [
            choice("eMonsterGateLost_1", T(en="Curse the gate", ko="문 저주하기", ja="門を呪う", cn="诅咒那扇门"),
                   ["eDestroyRandMonster,1"]),
        ]),
    ])

BLADE_TRAP = Chain(
    T(en="The Blade Trap", ko="칼날 함정", ja="刃の罠", cn="刀刃陷阱"), "ev_blade_trap",
    trade="a trap to place, or stronger monsters; one or the other",
    events=[
        Event("eBladeTrap", T(
            en="A wrecked blade trap lies in the rubble of a collapsed tunnel, its edges still keen. It could be "
               "set in your halls again, or melted down for your monsters' claws.",
            ko="무너진 터널의 잔해 속에 부서진 칼날 함정이 놓여 있습니다. 날은 여전히 날카롭습니다. "
               "다시 던전에 설치할 수도, 녹여서 몬스터의 발톱으로 만들 수도 있습니다.",
            ja="崩れたトンネルの瓦礫に、壊れた刃の罠が転がっている。刃はまだ鋭い。"
               "ダンジョンに据え直すことも、溶かしてモンスターの爪にすることもできる。",
            cn="坍塌隧道的瓦砾中躺着一具破损的刀刃陷阱，刃口依旧锋利。"
               "可以把它重新装进地下城，也可以熔了给怪物做爪子。"), [
            choice("eBladeTrap_1", T(en="Set it in the halls", ko="던전에 설치하기", ja="ダンジョンに据える", cn="装进地下城"),
                   then=["eBladeTrapAcquire"]),
            choice("eBladeTrap_2", T(en="Melt it for claws", ko="녹여서 발톱 만들기", ja="溶かして爪にする", cn="熔铸成爪"),
                   terms=["eNeedMonsterCount,1"], then=["eBladeTrapAcquireMon"]),
            leave(),
        ]),
        Event("eBladeTrapAcquire", T(
            en="Your minions drag the trap home and oil its hinges. It only needs a place to wait.",
            ko="부하들이 함정을 끌고 와 경첩에 기름을 칠했습니다. 이제 기다릴 자리만 있으면 됩니다.",
            ja="手下たちが罠を運び込み、蝶番に油を差した。あとは待ち伏せる場所だけだ。",
            cn="手下们把陷阱拖了回来，给铰链上了油。现在只差一个埋伏的位置。"), [
            choice("eBladeTrapAcquire_1", T(en="Find it a place", ko="자리 정하기", ja="場所を決める", cn="找个位置"),
                   ["eGainTrap,1"]),
        ]),
        Event("eBladeTrapAcquireMon", T(
            en="The forge roars, and the old blades become new claws and fangs for your monsters.",
            ko="용광로가 포효하고, 낡은 칼날은 몬스터들의 새 발톱과 송곳니가 되었습니다.",
            ja="炉が唸り、古い刃はモンスターたちの新しい爪と牙になった。",
            cn="熔炉怒吼，旧刀刃化作了怪物们新的利爪与獠牙。"), [
            choice("eBladeTrapAcquireMon_1", T(en="Arm your monsters", ko="몬스터 무장시키기", ja="モンスターを武装させる",
                                               cn="武装怪物"), ["eUpgradeRandMonster,1", "eMonsterATKRate,0.02"]),
        ]),
    ])

CHAINS = [AMBER, GREMLIN, SPIDER, ROAMING_GIANT, MONSTER_GATE, BLADE_TRAP]
