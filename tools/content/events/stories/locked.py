"""Locked stories: the visitors a demon king buys into with the rebirth store. Each comes back over the days of a
run, part after part; a later part waits for the earlier one and for its day, and the prizes they carry are the
relics, rooms and equipment only these stories give."""
from ..model import Chain, Event, T, choice, leave


def part(after, day):
    """The conditions of a later part: the earlier part played this run, and the day it comes back on."""
    return [f"eNeedEvent,{after}", f"eNeedDays,{day}"]


TRAP_RESEARCHER = Chain(
    T(en="The Trap Researcher", ko="함정 연구가", ja="罠の研究者", cn="陷阱研究者"), "ev_researcher_cube", repeat=False,
    trade="a gamble on her prototype, or gold for her workshop; leaving keeps her coming back",
    events=[
        Event("eTrapResearcher", T(
            en="A gnome in singed goggles asks to test her trap cube in your halls. She swears it is nearly safe.",
            ko="그을린 고글을 쓴 노움이 당신의 회랑에서 함정 큐브를 시험하게 해 달라고 합니다. 거의 안전하다고 맹세합니다.",
            ja="焦げたゴーグルのノームが、お前の回廊で罠キューブを試させてほしいと言う。ほぼ安全だと誓っている。",
            cn="一个戴着烧焦护目镜的侏儒请求在你的回廊里测试她的陷阱方块。她发誓这东西差不多是安全的。"), [
            choice("eTrapResearcher_1", T(en="Let her test it", ko="시험하게 하기", ja="試させる", cn="让她测试"),
                   ["eRandom,0.6"], then=["eTrapResearcherSuccess", "eTrapResearcherFail"]),
            choice("eTrapResearcher_2", T(en="Fund a workshop", ko="작업장 지원하기", ja="工房に出資する", cn="资助工坊"),
                   ["eLoseGold,60"], ["eNeedGold,60"], then=["eTrapResearcherSub1"]),
            leave(then=["eTrapResearcherLeave"]),
        ]),
        Event("eTrapResearcherSuccess", T(
            en="The cube snaps shut on a passing rat and resets itself. She leaves you the prototype.",
            ko="큐브가 지나가던 쥐를 덮치고는 스스로 다시 열렸습니다. 그녀는 시제품을 두고 갑니다.",
            ja="キューブは通りかかった鼠を捕らえ、ひとりでに元へ戻った。彼女は試作品を置いていく。",
            cn="方块一下子夹住了一只路过的老鼠，又自己复位了。她把样品留给了你。"), [
            choice("eTrapResearcherSuccess_1", T(en="Keep the prototype", ko="시제품 챙기기", ja="試作品をもらう",
                                                 cn="收下样品"), ["eRandomGainTrap,1"]),
        ]),
        Event("eTrapResearcherFail", T(
            en="The cube bursts in a shower of springs. Your hall and your patience both take the blow.",
            ko="큐브가 용수철을 사방에 뿌리며 터졌습니다. 회랑도 당신의 인내심도 타격을 입었습니다.",
            ja="キューブはばねを撒き散らして弾けた。回廊もお前の忍耐も痛手を負った。",
            cn="方块炸开，弹簧四处飞溅。你的大厅和你的耐心都受了伤。"), [
            choice("eTrapResearcherFail_1", T(en="Sweep up the springs", ko="용수철 치우기", ja="ばねを片付ける",
                                              cn="清扫弹簧"), ["eLoseHPRate,0.05"]),
        ]),
        Event("eTrapResearcherLeave", T(
            en="She packs her tools without a word of complaint. On the way out she promises to return with something better.",
            ko="그녀는 불평 한마디 없이 도구를 챙겼습니다. 나가면서 더 나은 것을 들고 돌아오겠다고 약속합니다.",
            ja="彼女は文句ひとつ言わず道具をまとめた。去り際に、もっと良いものを持って戻ると約束した。",
            cn="她一句怨言也没有，收拾好了工具。临走时她保证会带着更好的东西回来。"), [leave()]),
        Event("eTrapResearcherSub1", T(
            en="With your gold she sets up a workshop by the gate. The clatter never stops, and your traps bite harder.",
            ko="당신의 골드로 그녀는 성문 옆에 작업장을 차렸습니다. 덜컹거리는 소리가 그치지 않고, 함정은 더 날카로워졌습니다.",
            ja="お前の金で彼女は門の脇に工房を構えた。物音は止まず、罠は鋭さを増した。",
            cn="她用你的金币在大门旁开了间工坊。叮当声从不停歇，你的陷阱也更狠了。"), [
            choice("eTrapResearcherSub1_1", T(en="Inspect the workshop", ko="작업장 둘러보기", ja="工房を視察する",
                                              cn="视察工坊"), ["eTrapDamageRate,0.04"]),
        ]),
    ])

TRAP_RESEARCHER_2 = Chain(
    T(en="The Trap Researcher II", ko="함정 연구가 II", ja="罠の研究者 II", cn="陷阱研究者 II"), "ev_researcher_forge",
    repeat=False, terms=part("eTrapResearcher", 10),
    trade="HP for every trap upgraded, or souls for lasting trap side effects",
    events=[
        Event("eTrapResearcher2", T(
            en="The gnome is back with a cube the size of a cart. She wants to wire it into every trap you own.",
            ko="노움이 수레만 한 큐브를 들고 돌아왔습니다. 당신의 모든 함정에 그것을 연결하고 싶어 합니다.",
            ja="ノームが荷車ほどのキューブを抱えて戻ってきた。お前の罠すべてにそれを繋ぎたいという。",
            cn="侏儒带着一个推车那么大的方块回来了。她想把它接到你所有的陷阱上。"), [
            choice("eTrapResearcher2_1", T(en="Let her wire the traps", ko="함정 연결 맡기기", ja="罠への配線を任せる",
                                           cn="让她接线"), ["eLoseHPRate,0.1"], then=["eTrapResearcher2UpgradeCube"]),
            choice("eTrapResearcher2_2", T(en="Invest in her research", ko="연구에 투자하기", ja="研究に投資する",
                                           cn="投资她的研究"), ["eLoseSoul,50"], ["eNeedSoul,50"],
                   then=["eTrapResearcher2Invest"]),
            leave(then=["eTrapResearcher2Leave"]),
        ]),
        Event("eTrapResearcher2UpgradeCube", T(
            en="Sparks run along the walls as the cube hums. When it falls silent, every trap has been rebuilt.",
            ko="큐브가 웅웅거리자 벽을 따라 불꽃이 달립니다. 소리가 멎었을 때 모든 함정이 다시 만들어져 있었습니다.",
            ja="キューブが唸ると壁に沿って火花が走った。静まったとき、罠はすべて作り直されていた。",
            cn="方块嗡嗡作响，火花沿着墙壁奔走。等它安静下来，所有陷阱都已重造完毕。"), [
            choice("eTrapResearcher2UpgradeCube_1", T(en="Take the better traps", ko="좋아진 함정 받기",
                                                      ja="良くなった罠を受け取る", cn="收下更好的陷阱"),
                   ["eUpgradeTrapAll,0"]),
        ]),
        Event("eTrapResearcher2Invest", T(
            en="Your souls buy her a year of work in a night. Her notes teach your traps to poison, burn and bind.",
            ko="당신의 영혼으로 그녀는 하룻밤에 일 년 치 연구를 해냈습니다. 그녀의 기록은 함정에 독과 불과 속박을 가르칩니다.",
            ja="お前の魂で彼女は一晩に一年分の研究を成し遂げた。その記録は罠に毒と炎と拘束を教える。",
            cn="你的灵魂让她一夜完成了一年的研究。她的笔记教会了你的陷阱下毒、燃烧和束缚。"), [
            choice("eTrapResearcher2Invest_1", T(en="Read her notes", ko="기록 읽기", ja="記録を読む", cn="阅读笔记"),
                   ["eAllTrapAdditiveEffectRate,0.08"]),
        ]),
        Event("eTrapResearcher2Leave", T(
            en="She sighs and rolls the cube back out. It leaves a long scratch across your floor.",
            ko="그녀는 한숨을 쉬고 큐브를 굴려 나갔습니다. 바닥에 긴 긁힌 자국이 남았습니다.",
            ja="彼女はため息をつき、キューブを転がして出ていった。床に長い傷が残った。",
            cn="她叹了口气，把方块推了出去，在你的地板上留下一道长长的划痕。"), [leave()]),
    ])

TRAP_RESEARCHER_3 = Chain(
    T(en="The Trap Researcher III", ko="함정 연구가 III", ja="罠の研究者 III", cn="陷阱研究者 III"),
    "ev_researcher_hunger", repeat=False, terms=part("eTrapResearcher2", 20),
    trade="gold for new traps, souls for trap power, or HP and a coin toss to smash the cube for its core",
    events=[
        Event("eTrapResearcher3", T(
            en="Her cube has begun to hunger. It gnaws at the stone and the gnome looks more frightened than proud.",
            ko="그녀의 큐브가 굶주리기 시작했습니다. 큐브는 돌을 갉아먹고, 노움은 자랑스럽기보다 겁에 질려 보입니다.",
            ja="彼女のキューブが飢え始めた。石をかじるそれを前に、ノームは誇らしげというより怯えている。",
            cn="她的方块开始饥饿了。它啃噬着石头，侏儒看上去与其说骄傲，不如说害怕。"), [
            choice("eTrapResearcher3_1", T(en="Feed it gold", ko="골드 먹이기", ja="金を与える", cn="喂它金币"),
                   ["eLoseGold,100"], ["eNeedGold,100"], then=["eTrapResearcher3UpgradeCube"]),
            choice("eTrapResearcher3_2", T(en="Feed it souls", ko="영혼 먹이기", ja="魂を与える", cn="喂它灵魂"),
                   ["eLoseSoul,80"], ["eNeedSoul,80"], then=["eTrapResearcher3Invest"]),
            choice("eTrapResearcher3_3", T(en="Smash the cube", ko="큐브 부수기", ja="キューブを壊す", cn="砸碎方块"),
                   ["eLoseHPRate,0.15", "eRandom,0.5"], then=["eTrapResearcher3Kill", "eTrapResearcher3Leave"]),
        ]),
        Event("eTrapResearcher3UpgradeCube", T(
            en="The cube swallows the gold and spits out new traps, still warm. The gnome counts them twice.",
            ko="큐브가 골드를 삼키고 아직 따뜻한 새 함정들을 뱉어 냈습니다. 노움은 그것을 두 번이나 셉니다.",
            ja="キューブは金を飲み込み、まだ温かい新しい罠を吐き出した。ノームは二度数え直した。",
            cn="方块吞下金币，吐出了还带着余温的新陷阱。侏儒数了两遍。"), [
            choice("eTrapResearcher3UpgradeCube_1", T(en="Place the new traps", ko="새 함정 설치하기",
                                                      ja="新しい罠を設置する", cn="布置新陷阱"), ["eRandomGainTrap,2"]),
        ]),
        Event("eTrapResearcher3Invest", T(
            en="Fed on souls, the cube grows calm and cold. Every trap it touches turns crueller.",
            ko="영혼을 먹은 큐브는 차분하고 차가워졌습니다. 큐브가 닿은 함정은 모두 더 잔혹해집니다.",
            ja="魂を食らったキューブは静かに冷えていった。触れた罠はどれも残酷さを増す。",
            cn="吃了灵魂的方块变得平静而冰冷。它碰过的每个陷阱都变得更加残忍。"), [
            choice("eTrapResearcher3Invest_1", T(en="Let it touch the traps", ko="함정에 닿게 하기", ja="罠に触れさせる",
                                                 cn="让它触碰陷阱"),
                   ["eTrapDamageRate,0.06", "eAllTrapAdditiveEffectRate,0.05"]),
        ]),
        Event("eTrapResearcher3Kill", T(
            en="The cube cracks under your blows and its core rolls free. The gnome weeps, then takes notes.",
            ko="큐브가 당신의 일격에 갈라지고 핵이 굴러 나왔습니다. 노움은 울다가 곧 기록을 시작합니다.",
            ja="キューブはお前の一撃で割れ、核が転がり出た。ノームは泣き、それから記録を取り始めた。",
            cn="方块在你的重击下裂开，核心滚了出来。侏儒哭了一阵，然后开始做笔记。"), [
            choice("eTrapResearcher3Kill_1", T(en="Take the core", ko="핵 가져가기", ja="核を手に入れる", cn="拿走核心"),
                   ["eTrapDamageRate,0.08"]),
        ]),
        Event("eTrapResearcher3Leave", T(
            en="The cube shrugs off your blows and rolls away into the dark. The gnome runs after it, shouting.",
            ko="큐브는 당신의 공격을 견뎌 내고 어둠 속으로 굴러가 버렸습니다. 노움이 소리치며 뒤쫓아 갑니다.",
            ja="キューブはお前の攻撃をものともせず闇へ転がっていった。ノームが叫びながら追いかける。",
            cn="方块扛住了你的攻击，滚进了黑暗里。侏儒一边喊一边追了上去。"), [leave()]),
    ])

TRAP_RESEARCHER_4 = Chain(
    T(en="The Trap Researcher IV", ko="함정 연구가 IV", ja="罠の研究者 IV", cn="陷阱研究者 IV"), "ev_researcher_plans",
    repeat=False, terms=part("eTrapResearcher3", 30),
    trade="a test that wins the plans of a great room, or souls to finish her work when it fails",
    events=[
        Event("eTrapResearcher4", T(
            en="Her masterwork is finished at last. She asks one thing: that it be tested on real heroes, in your dungeon.",
            ko="마침내 그녀의 걸작이 완성되었습니다. 그녀의 부탁은 하나, 당신의 던전에서 진짜 용사들에게 시험하는 것입니다.",
            ja="ついに彼女の傑作が完成した。頼みはひとつ、お前のダンジョンで本物の勇者に試すことだ。",
            cn="她的杰作终于完成了。她只有一个请求：在你的地下城里，用真正的勇者来测试它。"), [
            choice("eTrapResearcher4_1", T(en="Test it on the heroes", ko="용사들에게 시험하기", ja="勇者で試す",
                                           cn="用勇者测试"), ["eRandom,0.6"],
                   then=["eTrapResearcher4Success", "eTrapResearcher4Sub1"]),
            leave(then=["eTrapResearcher4Leave"]),
        ]),
        Event("eTrapResearcher4Success", T(
            en="The heroes never reach the second hall. Beaming, she hands you the plans of the whole design.",
            ko="용사들은 두 번째 회랑에 닿지도 못했습니다. 그녀는 활짝 웃으며 설계도 전체를 건넵니다.",
            ja="勇者たちは二つ目の回廊にすら届かなかった。彼女は満面の笑みで設計図一式を差し出す。",
            cn="勇者们连第二个大厅都没走到。她笑容满面，把整套设计图交给了你。"), [
            choice("eTrapResearcher4Success_1", T(en="Take her plans", ko="설계도 받기", ja="設計図を受け取る",
                                                  cn="收下设计图"), ["eGainRoomRecipe,eDynamite"],
                   ["eUnNeedRoomRecipe,eDynamite"]),
            choice("eTrapResearcher4Success_2", T(en="Take her fee in souls", ko="영혼으로 보수 받기",
                                                  ja="報酬を魂で受け取る", cn="以灵魂收取报酬"), ["eGainSoul,60"]),
        ]),
        Event("eTrapResearcher4Sub1", T(
            en="The device jams with a hero half caught in it. She begs you to look at it with her before she gives up.",
            ko="장치가 용사를 반쯤 문 채로 멈춰 버렸습니다. 그녀는 포기하기 전에 함께 봐 달라고 애원합니다.",
            ja="装置は勇者を半分挟んだまま止まった。諦める前に一緒に見てほしいと彼女は懇願する。",
            cn="装置夹着半个勇者卡住了。她恳求你在她放弃之前陪她看一看。"), [
            choice("eTrapResearcher4Sub1_1", T(en="Look at the device", ko="장치 살펴보기", ja="装置を見る",
                                               cn="查看装置"), then=["eTrapResearcher4Sub1ShowCube"]),
            choice("eTrapResearcher4Sub1_2", T(en="Tell her to give up", ko="포기하라고 하기", ja="諦めろと言う",
                                               cn="劝她放弃"), then=["eTrapResearcher4Sub1AbandonCube"]),
        ]),
        Event("eTrapResearcher4Sub1ShowCube", T(
            en="Together you find the flaw: a gear that wants a soul to turn it. Without one, the design stays a dream.",
            ko="함께 결함을 찾아냈습니다. 영혼이 있어야 돌아가는 톱니바퀴입니다. 그것 없이는 설계는 꿈으로 남습니다.",
            ja="二人で欠陥を見つけた。魂がなければ回らない歯車だ。それなしでは設計は夢のままだ。",
            cn="你们一起找到了缺陷：一个需要灵魂才能转动的齿轮。没有它，这个设计只能是个梦。"), [
            choice("eTrapResearcher4Sub1ShowCube_1", T(en="Give the gear its souls", ko="톱니바퀴에 영혼 주기",
                                                       ja="歯車に魂を与える", cn="给齿轮灵魂"), ["eLoseSoul,60"],
                   ["eNeedSoul,60"], then=["eTrapResearcher4Sub1Finish"]),
            choice("eTrapResearcher4Sub1ShowCube_2", T(en="Let it stay a dream", ko="꿈으로 남겨 두기",
                                                       ja="夢のままにする", cn="就让它做个梦"),
                   then=["eTrapResearcher4Sub1AbandonCube"]),
        ]),
        Event("eTrapResearcher4Sub1AbandonCube", T(
            en="She leaves the broken device at your feet and walks out without looking back. Some of its parts still work.",
            ko="그녀는 망가진 장치를 당신 발치에 두고 뒤돌아보지 않고 떠났습니다. 몇몇 부품은 아직 쓸 만합니다.",
            ja="彼女は壊れた装置をお前の足元に置き、振り返らずに去った。部品のいくつかはまだ使える。",
            cn="她把坏掉的装置留在你脚边，头也不回地走了。有些零件还能用。"), [
            choice("eTrapResearcher4Sub1AbandonCube_1", T(en="Salvage the parts", ko="부품 건지기", ja="部品を回収する",
                                                          cn="回收零件"), ["eRandomGainTrap,1"]),
        ]),
        Event("eTrapResearcher4Sub1Finish", T(
            en="The gear turns, the device sings, and the hero inside stops struggling. She gives you the plans and her thanks.",
            ko="톱니바퀴가 돌고 장치가 노래하자 안의 용사가 발버둥을 멈췄습니다. 그녀는 설계도와 감사를 건넵니다.",
            ja="歯車が回り、装置が歌い、中の勇者はもがくのをやめた。彼女は設計図と感謝を差し出す。",
            cn="齿轮转动，装置鸣响，里面的勇者不再挣扎。她把设计图和谢意一起交给了你。"), [
            choice("eTrapResearcher4Sub1Finish_1", T(en="Keep the plans", ko="설계도 간직하기", ja="設計図をしまう",
                                                     cn="收好设计图"), ["eGainRoomRecipe,eDynamite"],
                   ["eUnNeedRoomRecipe,eDynamite"]),
            choice("eTrapResearcher4Sub1Finish_2", T(en="Keep the device", ko="장치 간직하기", ja="装置を手元に置く",
                                                     cn="留下装置"), ["eTrapDamageRate,0.06"]),
        ]),
        Event("eTrapResearcher4Leave", T(
            en="You send her away with her masterwork untested. She says a king who fears an experiment is no king.",
            ko="당신은 시험하지 않은 걸작과 함께 그녀를 돌려보냈습니다. 그녀는 실험을 두려워하는 왕은 왕이 아니라고 말합니다.",
            ja="お前は試されぬ傑作ごと彼女を帰した。実験を恐れる王など王ではない、と彼女は言う。",
            cn="你让她带着没测试过的杰作离开了。她说，害怕实验的王算不上王。"), [leave()]),
    ])

GENE_RESEARCH = Chain(
    T(en="The Gene Researcher", ko="유전자 연구가", ja="遺伝子の研究者", cn="基因研究者"), "ev_gene_vials", repeat=False,
    trade="HP for her harvester, or gold for a gene that grows with kills; leaving costs nothing",
    events=[
        Event("eGeneResearch", T(
            en="A pale scholar with a case of vials wants samples of your monsters. She pays in what she learns.",
            ko="약병 상자를 든 창백한 학자가 당신 몬스터들의 표본을 원합니다. 대가는 그녀가 알아낸 것으로 치르겠다고 합니다.",
            ja="小瓶の詰まった鞄を持つ青白い学者が、お前のモンスターの標本を欲しがっている。代価は知識で払うという。",
            cn="一个提着药瓶箱的苍白学者想要你怪物的样本。她用自己的研究成果来支付。"), [
            choice("eGeneResearch_1", T(en="Offer your own blood", ko="자신의 피 내주기", ja="自らの血を差し出す",
                                        cn="献出自己的血"), ["eLoseHPRate,0.1"], then=["eGeneResearchGetTool"]),
            choice("eGeneResearch_2", T(en="Pay for her travels", ko="여비 대 주기", ja="旅費を出す", cn="资助她的旅费"),
                   ["eLoseGold,80"], ["eNeedGold,80"], then=["eGeneResearchSeeYouNext"]),
            leave(then=["eGeneResearchLeave"]),
        ]),
        Event("eGeneResearchGetTool", T(
            en="Your blood is richer than she hoped. She presses her own harvesting blade into a monster's claws.",
            ko="당신의 피는 그녀의 기대보다 진했습니다. 그녀는 자신의 채집 칼날을 몬스터의 발톱에 쥐여 줍니다.",
            ja="お前の血は彼女の期待より濃かった。彼女は自分の採取刃をモンスターの爪に握らせる。",
            cn="你的血比她预想的更浓。她把自己的采集之刃塞进了一只怪物的爪中。"), [
            choice("eGeneResearchGetTool_1", T(en="Take the harvester", ko="채집기 받기", ja="採取器を受け取る",
                                               cn="收下采集器"), ["eGainSpecificEquip,56"]),
        ]),
        Event("eGeneResearchSeeYouNext", T(
            en="She leaves you a sealed vial to keep warm. It will ripen as your monsters kill, she says.",
            ko="그녀는 따뜻하게 보관하라며 봉인된 약병을 남겼습니다. 몬스터들이 죽일수록 익어 갈 거라고 합니다.",
            ja="彼女は温めておけと封じた小瓶を残した。モンスターが殺すほど熟していくという。",
            cn="她留下一个密封的药瓶，让你好好保温。她说怪物杀得越多，它就熟得越快。"), [
            choice("eGeneResearchSeeYouNext_1", T(en="Keep the vial", ko="약병 보관하기", ja="小瓶を預かる",
                                                  cn="保管药瓶"), ["eGainSpecificRelic,eIncompleteGene"],
                   ["eUnNeedRelic,eIncompleteGene"]),
            choice("eGeneResearchSeeYouNext_2", T(en="Drink it now", ko="지금 마시기", ja="今飲む", cn="现在就喝"),
                   ["eGainMaxHP,10"]),
        ]),
        Event("eGeneResearchLeave", T(
            en="She bows and shuts her case. She will find more willing monsters elsewhere, she says, and perhaps come back.",
            ko="그녀는 인사하고 상자를 닫았습니다. 더 협조적인 몬스터를 찾아보겠다며, 어쩌면 다시 오겠다고 합니다.",
            ja="彼女は一礼して鞄を閉じた。もっと協力的なモンスターを探すが、また来るかもしれないと言う。",
            cn="她鞠了一躬，合上箱子。她说会去别处找更配合的怪物，也许还会回来。"), [leave()]),
    ])

GENE_RESEARCH_2 = Chain(
    T(en="The Gene Researcher II", ko="유전자 연구가 II", ja="遺伝子の研究者 II", cn="基因研究者 II"), "ev_gene_helix",
    repeat=False, terms=part("eGeneResearch", 15),
    trade="her finished gene or her harvester as thanks; one or the other",
    events=[
        Event("eGeneResearch2", T(
            en="The scholar returns, thinner and delighted. Her work on your monsters is finished, and she owes you.",
            ko="학자가 더 야위었지만 기쁜 얼굴로 돌아왔습니다. 당신 몬스터에 대한 연구가 끝났고, 빚을 갚겠다고 합니다.",
            ja="学者がやつれながらも嬉しそうに戻ってきた。お前のモンスターの研究が終わり、借りを返したいという。",
            cn="学者回来了，人更瘦了，却满心欢喜。她对你怪物的研究完成了，她欠你一个人情。"), [
            choice("eGeneResearch2_1", T(en="Hear her thanks", ko="감사 인사 듣기", ja="礼を聞く", cn="听她道谢"),
                   then=["eGeneResearch2Thanks"]),
            leave(),
        ]),
        Event("eGeneResearch2Thanks", T(
            en="She opens her case: a gene ready to graft, or the blade that harvested it. She can spare only one.",
            ko="그녀가 상자를 엽니다. 이식할 준비가 된 유전자, 혹은 그것을 채집한 칼날입니다. 줄 수 있는 것은 하나뿐입니다.",
            ja="彼女が鞄を開けた。移植できる遺伝子か、それを採った刃か。渡せるのはひとつだけだ。",
            cn="她打开箱子：一份可以移植的基因，或是采集它的那把刀。她只能给你一样。"), [
            choice("eGeneResearch2Thanks_1", T(en="Graft the gene", ko="유전자 이식하기", ja="遺伝子を移植する",
                                               cn="移植基因"), ["eGainSpecificRelic,eIncompleteGene"],
                   ["eUnNeedRelic,eIncompleteGene"]),
            choice("eGeneResearch2Thanks_2", T(en="Take the blade", ko="칼날 받기", ja="刃を受け取る", cn="收下刀刃"),
                   ["eGainSpecificEquip,56"]),
        ]),
    ])

ANCIENT_MONK = Chain(
    T(en="The Ancient Monk", ko="고대의 수도승", ja="古の修行僧", cn="远古僧侣"), "ev_monk_lotus", repeat=False,
    trade="a vow that marks you for ascetic tokens, or HP and a coin toss for his beads",
    events=[
        Event("eAncientMonk", T(
            en="A monk sits in your deepest hall and has not moved in days. Heroes walk around him as if he were stone.",
            ko="한 수도승이 가장 깊은 회랑에 앉아 며칠째 움직이지 않습니다. 용사들은 그가 돌이라도 되는 듯 비켜 갑니다.",
            ja="最奥の回廊に修行僧が座り、幾日も動かない。勇者たちは彼を石のように避けて通る。",
            cn="一个僧侣坐在你最深的大厅里，已经好几天没动过了。勇者们像绕开石头一样绕开他。"), [
            choice("eAncientMonk_1", T(en="Ask for his teaching", ko="가르침 청하기", ja="教えを請う", cn="请求指点"),
                   then=["eAncientMonkGetMark"]),
            choice("eAncientMonk_2", T(en="Drive him out", ko="쫓아내기", ja="追い出す", cn="赶他出去"),
                   ["eLoseHPRate,0.1", "eRandom,0.5"], then=["eAncientMonkFight", "eAncientMonkManyDamage"]),
            leave(then=["eAncientMonkUserLeave"]),
        ]),
        Event("eAncientMonkGetMark", T(
            en="He opens one eye. His way asks a vow of hunger and patience, and marks the one who keeps it.",
            ko="그가 한쪽 눈을 떴습니다. 그의 길은 굶주림과 인내의 맹세를 요구하고, 그것을 지키는 자에게 표식을 남깁니다.",
            ja="彼は片目を開けた。その道は飢えと忍耐の誓いを求め、守る者に印を刻む。",
            cn="他睁开一只眼。他的道要求立下饥饿与忍耐之誓，并在守誓者身上留下印记。"), [
            choice("eAncientMonkGetMark_1", T(en="Take the vow", ko="맹세하기", ja="誓う", cn="立誓"),
                   ["eLoseMaxHP,10"], then=["eAncientMonkCarveMark"]),
            choice("eAncientMonkGetMark_2", T(en="Refuse the vow", ko="맹세 거절하기", ja="誓いを断る", cn="拒绝立誓"),
                   then=["eAncientMonkUserLeave"]),
        ]),
        Event("eAncientMonkCarveMark", T(
            en="He carves a plain circle into your palm. It will fill as your monsters fight, he says, and then he is gone.",
            ko="그는 당신의 손바닥에 소박한 원을 새겼습니다. 몬스터들이 싸울수록 채워질 거라 말하고는 사라졌습니다.",
            ja="彼はお前の掌に素朴な円を刻んだ。モンスターが戦うほど満ちていくと言い残し、消えた。",
            cn="他在你掌心刻下一个朴素的圆。他说怪物们战斗越多，它就会越满，然后便消失了。"), [
            choice("eAncientMonkCarveMark_1", T(en="Bear the mark", ko="표식 새기기", ja="印を受ける", cn="承受印记"),
                   ["eGainSpecificRelic,eAsceticMark"]),
        ]),
        Event("eAncientMonkFight", T(
            en="At last he stands, bows, and walks out of your dungeon. Where he sat lies a string of old beads.",
            ko="마침내 그가 일어나 절하고 던전을 떠났습니다. 그가 앉았던 자리에 낡은 염주가 놓여 있습니다.",
            ja="ついに彼は立ち上がり、礼をしてダンジョンを出ていった。座っていた場所に古い数珠が残っている。",
            cn="他终于站起身，鞠了一躬，走出了你的地下城。他坐过的地方留下一串旧念珠。"), [
            choice("eAncientMonkFight_1", T(en="Take the beads", ko="염주 가져가기", ja="数珠を拾う", cn="拿走念珠"),
                   ["eGainSoul,80"]),
        ]),
        Event("eAncientMonkManyDamage", T(
            en="Without rising he strikes once with an open palm. You wake on the floor of your own throne room.",
            ko="그는 일어서지도 않고 손바닥으로 한 번 쳤습니다. 정신을 차려 보니 당신은 옥좌의 방 바닥에 누워 있었습니다.",
            ja="彼は立ち上がりもせず掌で一度打った。気づけばお前は玉座の間の床に倒れていた。",
            cn="他连站都没站起来，只用手掌拍了一下。你醒来时躺在自己王座厅的地上。"), [
            choice("eAncientMonkManyDamage_1", T(en="Nurse your pride", ko="상처 입은 자존심 달래기",
                                                 ja="傷ついた誇りを慰める", cn="抚慰受伤的自尊"),
                   ["eLoseHPRate,0.1"]),
        ]),
        Event("eAncientMonkUserLeave", T(
            en="You leave him to his silence. By morning the hall is empty and smells faintly of incense.",
            ko="당신은 그를 침묵 속에 내버려 두었습니다. 아침이 되자 회랑은 비어 있고 희미한 향 냄새만 남았습니다.",
            ja="お前は彼を沈黙のままにした。朝には回廊は空になり、かすかに香の匂いが残っていた。",
            cn="你任他沉默。到了早上，大厅空无一人，只留下淡淡的香火味。"), [leave()]),
    ])

WATCH_MASTER = Chain(
    T(en="The Watchmaker", ko="시계공", ja="時計職人", cn="钟表匠"), "ev_watch_coat", repeat=False,
    trade="a little HP for a watch that speeds your days, or a cursed one that pays more for a price",
    events=[
        Event("eWatchMaster", T(
            en="A traveller with a hundred watches pinned to his coat begs for a drink. Every one of them ticks differently.",
            ko="외투에 시계 백 개를 단 나그네가 마실 것을 구걸합니다. 시계마다 째깍이는 소리가 다릅니다.",
            ja="外套に百の時計を留めた旅人が飲み物を乞う。どの時計も違う音で時を刻んでいる。",
            cn="一个外套上别着上百块表的旅人讨要一口水喝。每块表的滴答声都不一样。"), [
            choice("eWatchMaster_1", T(en="Give him a potion", ko="물약 주기", ja="薬を与える", cn="给他一瓶药水"),
                   ["eLoseHPRate,0.05"], then=["eWatchMasterGivePotion"]),
            leave(then=["eWatchMasterLeave"]),
        ]),
        Event("eWatchMasterGivePotion", T(
            en="Refreshed, he unpins two watches: one that runs fast, and one that runs heavy and dark. Choose, he says.",
            ko="기운을 차린 그가 시계 두 개를 떼어 냅니다. 빨리 가는 시계와, 무겁고 어둡게 가는 시계입니다. 고르라고 합니다.",
            ja="元気を取り戻した彼は時計を二つ外した。速く進むものと、重く暗く進むもの。選べと言う。",
            cn="恢复了精神的他摘下两块表：一块走得快，一块走得沉重而阴暗。他让你挑一块。"), [
            choice("eWatchMasterGivePotion_1", T(en="Take the quick watch", ko="빠른 시계 받기", ja="速い時計をもらう",
                                                 cn="拿快表"), ["eGainSpecificRelic,eAccelerationWatch"]),
            choice("eWatchMasterGivePotion_2", T(en="Take the dark watch", ko="어두운 시계 받기", ja="暗い時計をもらう",
                                                 cn="拿暗表"), ["eGainSpecificRelic,eCursedWatch"]),
        ]),
        Event("eWatchMasterLeave", T(
            en="He tips his hat and wanders off, ticking. You have the feeling you will hear him again.",
            ko="그는 모자를 살짝 들어 보이고 째깍거리며 떠났습니다. 다시 그 소리를 듣게 될 것 같은 기분이 듭니다.",
            ja="彼は帽子を傾け、時を刻みながら去った。またあの音を聞く気がする。",
            cn="他抬了抬帽子，滴答滴答地走远了。你觉得还会再听到那声音。"), [leave()]),
    ])

WATCH_MASTER_2 = Chain(
    T(en="The Watchmaker II", ko="시계공 II", ja="時計職人 II", cn="钟表匠 II"), "ev_watch_shop", repeat=False,
    terms=part("eWatchMaster", 12),
    trade="gold on a likely return, or a room tuned by his hands for nothing",
    events=[
        Event("eWatchMaster2", T(
            en="The watchmaker has opened a little shop by your gate. He wants a partner, or a room to practise on.",
            ko="시계공이 성문 옆에 작은 가게를 열었습니다. 동업자를 구하거나, 솜씨를 연습할 방을 원합니다.",
            ja="時計職人が門の脇に小さな店を開いた。出資者か、腕を試す部屋を求めている。",
            cn="钟表匠在你门口开了家小店。他想找个合伙人，或者一间让他练手的房间。"), [
            choice("eWatchMaster2_1", T(en="Invest in the shop", ko="가게에 투자하기", ja="店に投資する", cn="投资小店"),
                   ["eLoseGold,120", "eRandom,0.6"], ["eNeedGold,120"],
                   then=["eWatchMaster2Invest", "eWatchMaster2Fail"]),
            choice("eWatchMaster2_2", T(en="Lend him a room", ko="방 빌려주기", ja="部屋を貸す", cn="借他一间房"),
                   then=["eWatchMaster2Upgrade"]),
            leave(then=["eWatchMaster2Leave"]),
        ]),
        Event("eWatchMaster2Invest", T(
            en="Heroes pay well for watches that tell them how long they have left. Your share arrives in a heavy purse.",
            ko="용사들은 남은 시간을 알려 주는 시계에 비싼 값을 치릅니다. 당신의 몫이 묵직한 주머니에 담겨 왔습니다.",
            ja="勇者たちは残り時間を告げる時計に大金を払う。お前の取り分が重い財布で届いた。",
            cn="勇者们愿意为能告诉他们还剩多少时间的表付高价。你的那份装在一个沉甸甸的钱袋里送来了。"), [
            choice("eWatchMaster2Invest_1", T(en="Count the takings", ko="수익 세기", ja="売上を数える", cn="清点收益"),
                   ["eGainGold,250"]),
        ]),
        Event("eWatchMaster2Fail", T(
            en="A spring snaps, the shop catches fire, and your gold melts with the brass. He apologises in every tongue.",
            ko="태엽이 끊어지고 가게에 불이 나 당신의 골드가 놋쇠와 함께 녹아 버렸습니다. 그는 온갖 말로 사과합니다.",
            ja="ぜんまいが切れ、店は燃え、お前の金は真鍮と共に溶けた。彼はあらゆる言葉で詫びる。",
            cn="一根发条断了，店铺着了火，你的金币和黄铜一起熔化了。他用各种语言道歉。"), [leave()]),
        Event("eWatchMaster2Upgrade", T(
            en="He oils every hinge and tunes every gear of the room. It runs as if it had never been built by amateurs.",
            ko="그는 방의 경첩마다 기름을 치고 톱니마다 조율했습니다. 방은 처음부터 장인이 지은 것처럼 돌아갑니다.",
            ja="彼は部屋の蝶番に油を差し、歯車を調律した。部屋は最初から名工が造ったかのように動く。",
            cn="他给房间的每个铰链上油，调好每个齿轮。房间运转得就像从一开始就出自名匠之手。"), [
            choice("eWatchMaster2Upgrade_1", T(en="Pick the room", ko="방 고르기", ja="部屋を選ぶ", cn="挑选房间"),
                   ["eUpgradeRoom,0"], ["eNeedNoneUpgradeRoom,1"]),
            choice("eWatchMaster2Upgrade_2", T(en="Let him pick", ko="그에게 맡기기", ja="彼に任せる", cn="让他挑"),
                   ["eUpgradeRandRoom,1"]),
        ]),
        Event("eWatchMaster2Leave", T(
            en="You leave him to his customers. The ticking from the gate follows you all evening.",
            ko="당신은 그를 손님들에게 맡겨 두었습니다. 성문에서 들려오는 째깍 소리가 저녁 내내 따라다닙니다.",
            ja="お前は彼を客に任せた。門からの時を刻む音が一晩中ついてくる。",
            cn="你让他去招呼客人。大门那边的滴答声跟了你一整晚。"), [leave()]),
    ])

WATCH_MASTER_3 = Chain(
    T(en="The Watchmaker III", ko="시계공 III", ja="時計職人 III", cn="钟表匠 III"), "ev_watch_tower", repeat=False,
    terms=part("eWatchMaster2", 24),
    trade="souls for a room of endless clockwork; leaving keeps them",
    events=[
        Event("eWatchMaster3", T(
            en="He dreams of one last work: a room where time runs in circles. He would build it in your dungeon, for souls.",
            ko="그는 마지막 작품을 꿈꿉니다. 시간이 원을 그리며 흐르는 방입니다. 영혼을 받고 당신의 던전에 짓겠다고 합니다.",
            ja="彼は最後の作品を夢見ている。時が輪を描いて流れる部屋だ。魂と引き換えにお前のダンジョンに造るという。",
            cn="他梦想着最后一件作品：一个时间循环流转的房间。只要灵魂，他就把它建在你的地下城里。"), [
            choice("eWatchMaster3_1", T(en="Hire him", ko="고용하기", ja="雇う", cn="雇用他"), ["eLoseSoul,100"],
                   ["eNeedSoul,100"], then=["eWatchMaster3Hire"]),
            leave(then=["eWatchMaster3Leave"]),
        ]),
        Event("eWatchMaster3Hire", T(
            en="For a night the dungeon ticks like a single great clock. At dawn a new room turns quietly among the others.",
            ko="하룻밤 동안 던전 전체가 하나의 거대한 시계처럼 째깍였습니다. 새벽이 되자 새 방이 조용히 돌고 있었습니다.",
            ja="一晩、ダンジョンは一つの巨大な時計のように時を刻んだ。夜明け、新しい部屋が静かに回っていた。",
            cn="整整一夜，地下城像一座巨大的钟一样滴答作响。黎明时，一个新房间在其他房间中静静转动。"), [
            choice("eWatchMaster3Hire_1", T(en="Place the clockwork room", ko="시계 방 배치하기",
                                            ja="時計仕掛けの部屋を置く", cn="安置钟表房"),
                   ["eGainSpecificRoom,eInfiniteWatch"]),
        ]),
        Event("eWatchMaster3Leave", T(
            en="He nods as if he had heard the answer before you gave it. His ticking fades down the road for good.",
            ko="그는 대답을 듣기도 전에 알았다는 듯 고개를 끄덕였습니다. 그의 째깍 소리는 길 저편으로 영영 사라졌습니다.",
            ja="彼は答えを聞く前から知っていたように頷いた。その音は道の彼方へ永遠に消えた。",
            cn="他点点头，好像早在你开口前就知道了答案。他的滴答声消失在路的尽头，再也没有回来。"), [leave()]),
    ])

SHADE_GODDESS = Chain(
    T(en="The Shade Goddess", ko="그림자 여신", ja="影の女神", cn="暗影女神"), "ev_shade_veil", repeat=False,
    trade="souls or HP for her mark, which grows brighter with kills; refusing twice keeps both",
    events=[
        Event("eShadeGoddess", T(
            en="In a corridor where torches keep going out, a shadow whispers your name. It does not belong to anyone.",
            ko="횃불이 자꾸 꺼지는 복도에서 그림자 하나가 당신의 이름을 속삭입니다. 그 그림자의 주인은 없습니다.",
            ja="松明が消え続ける廊下で、影がお前の名を囁く。その影には持ち主がいない。",
            cn="在火把不断熄灭的走廊里，一道影子低声呼唤你的名字。它不属于任何人。"), [
            choice("eShadeGoddess_1", T(en="Answer the shadow", ko="그림자에 답하기", ja="影に応える", cn="回应影子"),
                   then=["eShadeGoddessShowGoddess"]),
            leave(then=["eShadeGoddessLeave"]),
        ]),
        Event("eShadeGoddessShowGoddess", T(
            en="A goddess of shades steps out of the wall. She offers her mark to a king who will feed her darkness.",
            ko="그림자의 여신이 벽에서 걸어 나왔습니다. 자신의 어둠을 먹여 줄 왕에게 표식을 내리겠다고 합니다.",
            ja="影の女神が壁から歩み出た。自らの闇を養う王に印を授けようという。",
            cn="一位暗影女神从墙中走出。她愿把自己的印记赐予肯喂养她黑暗的王。"), [
            choice("eShadeGoddessShowGoddess_1", T(en="Offer her souls", ko="영혼 바치기", ja="魂を捧げる", cn="献上灵魂"),
                   ["eLoseSoul,60"], ["eNeedSoul,60"], then=["eShadeGoddessGetMark"]),
            choice("eShadeGoddessShowGoddess_2", T(en="Refuse her", ko="거절하기", ja="拒む", cn="拒绝她"),
                   then=["eShadeGoddessLastPropose"]),
        ]),
        Event("eShadeGoddessLastPropose", T(
            en="She smiles as if refusal were a courtesy. Once more she offers the mark, this time for a share of your blood.",
            ko="그녀는 거절이 예의라도 되는 듯 미소 짓습니다. 한 번 더, 이번에는 당신의 피를 대가로 표식을 내밉니다.",
            ja="彼女は拒絶が礼儀であるかのように微笑む。もう一度、今度はお前の血と引き換えに印を差し出す。",
            cn="她微笑着，仿佛拒绝只是一种礼貌。她再一次献上印记，这次只要你的一些血。"), [
            choice("eShadeGoddessLastPropose_1", T(en="Give her blood", ko="피 내주기", ja="血を与える", cn="献出鲜血"),
                   ["eLoseHPRate,0.2"], then=["eShadeGoddessGetMark"]),
            leave(then=["eShadeGoddessLeave"]),
        ]),
        Event("eShadeGoddessGetMark", T(
            en="Her fingers leave a cold shadow on your brow. It will shine, she says, when enough heroes have fallen under it.",
            ko="그녀의 손가락이 당신의 이마에 차가운 그림자를 남겼습니다. 충분한 용사가 쓰러지면 빛날 거라고 합니다.",
            ja="彼女の指がお前の額に冷たい影を残した。十分な勇者が倒れれば輝くという。",
            cn="她的手指在你额头留下一道冰冷的影子。她说，等足够多的勇者倒在它下面，它就会发光。"), [
            choice("eShadeGoddessGetMark_1", T(en="Bear the shadow", ko="그림자 받기", ja="影を受ける", cn="承受暗影"),
                   ["eGainSpecificRelic,eShadowMark"]),
        ]),
        Event("eShadeGoddessLeave", T(
            en="The shadow laughs softly and sinks back into the stone. The torches burn steady again.",
            ko="그림자가 나지막이 웃고는 돌 속으로 가라앉았습니다. 횃불이 다시 흔들림 없이 타오릅니다.",
            ja="影は小さく笑い、石の中へ沈んだ。松明は再び静かに燃え始めた。",
            cn="影子轻声笑着沉回石头里。火把又稳稳地燃烧起来。"), [leave()]),
    ])

SHADE_GODDESS_2 = Chain(
    T(en="The Shade Goddess II", ko="그림자 여신 II", ja="影の女神 II", cn="暗影女神 II"), "ev_shade_throne", repeat=False,
    terms=part("eShadeGoddess", 20),
    trade="a free blessing of monster defence, or souls sworn for her mark or sharper monsters",
    events=[
        Event("eShadeGoddess2", T(
            en="The goddess returns to see what her shadow has made of you. She offers a blessing, or a bond for good.",
            ko="여신이 자신의 그림자가 당신을 어떻게 바꾸었는지 보러 돌아왔습니다. 축복을 주거나, 영원한 유대를 제안합니다.",
            ja="女神は影がお前をどう変えたか見に戻ってきた。祝福か、永遠の契りを差し出す。",
            cn="女神回来看看她的影子把你变成了什么样。她给予祝福，或是永久的羁绊。"), [
            choice("eShadeGoddess2_1", T(en="Ask for her blessing", ko="축복 청하기", ja="祝福を願う", cn="请求祝福"),
                   then=["eShadeGoddess2Blessing"]),
            choice("eShadeGoddess2_2", T(en="Swear to her", ko="충성 맹세하기", ja="忠誠を誓う", cn="向她宣誓"),
                   ["eLoseSoul,80"], ["eNeedSoul,80"], then=["eShadeGoddess2Loyal"]),
            leave(),
        ]),
        Event("eShadeGoddess2Blessing", T(
            en="She breathes darkness over your monsters. Their hides grow dim and hard to strike.",
            ko="그녀가 몬스터들에게 어둠을 불어넣었습니다. 그들의 가죽은 흐릿해지고 맞히기 어려워졌습니다.",
            ja="彼女はモンスターたちに闇を吹きかけた。その皮は翳り、打ちにくくなった。",
            cn="她向你的怪物们吹出黑暗。它们的皮变得幽暗，难以击中。"), [
            choice("eShadeGoddess2Blessing_1", T(en="Accept the blessing", ko="축복 받기", ja="祝福を受ける",
                                                 cn="接受祝福"), ["eMonsterDEFRate,0.05"]),
        ]),
        Event("eShadeGoddess2Loyal", T(
            en="She takes your oath with a kiss of cold. Kneel for her mark if you lack it, or take her shadows into your army.",
            ko="그녀는 차가운 입맞춤으로 맹세를 받았습니다. 표식이 없다면 무릎 꿇어 받고, 아니면 그녀의 그림자를 군대에 들이십시오.",
            ja="彼女は冷たい口づけで誓いを受けた。印がなければ跪いて受けよ、さもなくば影を軍に迎えよ。",
            cn="她用冰冷的一吻接受了你的誓言。若你还没有她的印记，就跪下领受；否则就把她的暗影纳入你的军队。"), [
            choice("eShadeGoddess2Loyal_1", T(en="Kneel for her mark", ko="무릎 꿇고 표식 받기", ja="跪いて印を受ける",
                                              cn="跪受印记"), ["eGainSpecificRelic,eShadowMark"],
                   ["eUnNeedRelic,eShadowMark"]),
            choice("eShadeGoddess2Loyal_2", T(en="Take her shadows", ko="그림자 받아들이기", ja="影を迎える",
                                              cn="接纳暗影"), ["eMonsterATKRate,0.05"]),
        ]),
    ])

SWAMP_MONSTER = Chain(
    T(en="The Swamp Creature", ko="늪 몬스터", ja="沼の怪物", cn="沼泽怪物"), "ev_swamp_well", repeat=False,
    trade="a pet that grows into a room, a creature in the walls, a rest, or its curse for souls",
    events=[
        Event("eSwampMonster", T(
            en="Something small and dripping has crawled up your well. It looks at you with huge wet eyes and burps.",
            ko="작고 물이 뚝뚝 떨어지는 무언가가 우물을 기어 올라왔습니다. 커다랗고 젖은 눈으로 당신을 보더니 트림을 합니다.",
            ja="小さくて滴る何かが井戸を這い上がってきた。大きな濡れた目でお前を見て、げっぷをした。",
            cn="一个湿漉漉的小东西从井里爬了上来。它用一双又大又湿的眼睛看着你，打了个嗝。"), [
            choice("eSwampMonster_1", T(en="Adopt it", ko="거두기", ja="引き取る", cn="收养它"),
                   then=["eSwampMonsterGet"]),
            choice("eSwampMonster_2", T(en="Shoo it away", ko="쫓아 보내기", ja="追い払う", cn="把它赶走"),
                   then=["eSwampMonsterNotGet"]),
            choice("eSwampMonster_3", T(en="Burn it out", ko="불태우기", ja="焼き払う", cn="烧死它"),
                   ["eLoseHPRate,0.05"], then=["eSwampMonsterFire"]),
        ]),
        Event("eSwampMonsterGet", T(
            en="It curls up in your lap and falls asleep at once. The imps are already arguing over its name.",
            ko="그것은 당신의 무릎에서 몸을 말더니 곧바로 잠들었습니다. 임프들은 벌써 이름을 두고 다투고 있습니다.",
            ja="それはお前の膝で丸くなり、すぐに眠った。インプたちはもう名前で揉めている。",
            cn="它蜷在你腿上，立刻睡着了。小恶魔们已经在为它的名字吵个不停。"), [
            choice("eSwampMonsterGet_1", T(en="Keep it", ko="곁에 두기", ja="そばに置く", cn="留下它"),
                   ["eGainSpecificRelic,eLittleSwampMonster"]),
        ]),
        Event("eSwampMonsterNotGet", T(
            en="It will not go. It squeezes into a crack in the wall and makes itself at home there, humming.",
            ko="그것은 떠나지 않습니다. 벽의 틈으로 비집고 들어가 흥얼거리며 자리를 잡았습니다.",
            ja="それは去ろうとしない。壁の割れ目に潜り込み、鼻歌まじりに住み着いた。",
            cn="它就是不走。它挤进墙缝，哼着歌在那里安了家。"), [
            choice("eSwampMonsterNotGet_1", T(en="Let it live in the wall", ko="벽에 살게 두기", ja="壁に住まわせる",
                                              cn="让它住在墙里"), ["eGainSpecificRelic,eWallSwampMonster"]),
            choice("eSwampMonsterNotGet_2", T(en="Ignore it and rest", ko="무시하고 쉬기", ja="放っておいて休む",
                                              cn="不管它，去休息"), then=["eSwampMonsterRest"]),
        ]),
        Event("eSwampMonsterRest", T(
            en="The well water it left behind is warm and smells of peat. You soak in it until your wounds close.",
            ko="그것이 남긴 우물물은 따뜻하고 이탄 냄새가 납니다. 상처가 아물 때까지 그 물에 몸을 담갔습니다.",
            ja="それが残した井戸の水は温かく泥炭の匂いがする。傷が塞がるまで浸かった。",
            cn="它留下的井水温暖，带着泥炭的气味。你泡在里面，直到伤口愈合。"), [
            choice("eSwampMonsterRest_1", T(en="Soak", ko="몸 담그기", ja="浸かる", cn="泡一泡"), ["eHealHPRate,0.2"]),
        ]),
        Event("eSwampMonsterFire", T(
            en="It shrieks a curse as it burns, and the smoke clings to your walls. Its ashes are full of souls.",
            ko="그것은 불타며 저주를 외쳤고, 연기가 벽에 들러붙었습니다. 그 재에는 영혼이 가득합니다.",
            ja="それは燃えながら呪いを叫び、煙が壁にまとわりついた。その灰は魂に満ちている。",
            cn="它在火中尖叫着诅咒，烟雾黏在你的墙上。它的灰烬里满是灵魂。"), [
            choice("eSwampMonsterFire_1", T(en="Gather the ashes", ko="재 모으기", ja="灰を集める", cn="收集灰烬"),
                   ["eGainSpecificRelic,eSwampMonsterCurse", "eGainSoul,60"]),
        ]),
    ])

SWAMP_MONSTER_2 = Chain(
    T(en="The Swamp Creature II", ko="늪 몬스터 II", ja="沼の怪物 II", cn="沼泽怪物 II"), "ev_swamp_pool", repeat=False,
    terms=part("eSwampMonster", 15) + ["eNeedRelic,eLittleSwampMonster"],
    trade="a swamp room of its own, gold for a wider dungeon, or the pet given up for souls",
    events=[
        Event("eSwampMonster2", T(
            en="Your little swamp creature has outgrown your lap, and most of the kitchen. It needs a home of its own.",
            ko="작은 늪 몬스터가 당신의 무릎도, 부엌의 대부분도 넘어설 만큼 자랐습니다. 자기만의 집이 필요합니다.",
            ja="小さな沼の怪物はお前の膝にも台所にも収まらないほど育った。自分の住処が必要だ。",
            cn="你的小沼泽怪物已经长得比你的腿大，比厨房还大了。它需要一个自己的家。"), [
            choice("eSwampMonster2_1", T(en="Build it a swamp", ko="늪 만들어 주기", ja="沼を造ってやる",
                                         cn="给它建个沼泽"), then=["eSwampMonster2MakePlayRoom"]),
            choice("eSwampMonster2_2", T(en="Let it dig", ko="땅 파게 하기", ja="掘らせる", cn="让它挖"),
                   ["eLoseGold,150"], ["eNeedGold,150"], then=["eSwampMonster2MakeBigDungeon"]),
            choice("eSwampMonster2_3", T(en="Confine it", ko="가두기", ja="閉じ込める", cn="把它关起来"),
                   then=["eSwampMonster2MakeConfine"]),
        ]),
        Event("eSwampMonster2MakePlayRoom", T(
            en="It wallows happily in a hall of mud and reeds. Heroes who wander in rarely wander out.",
            ko="그것은 진흙과 갈대의 방에서 행복하게 뒹굽니다. 그곳에 발을 들인 용사는 좀처럼 나오지 못합니다.",
            ja="それは泥と葦の部屋で嬉しそうに転げ回る。迷い込んだ勇者はめったに出てこない。",
            cn="它在满是泥浆和芦苇的房间里快乐地打滚。误入其中的勇者很少能走出来。"), [
            choice("eSwampMonster2MakePlayRoom_1", T(en="Place the swamp", ko="늪 배치하기", ja="沼を置く",
                                                     cn="安置沼泽"), ["eGainSpecificRoom,eSwampMonster"]),
        ]),
        Event("eSwampMonster2MakeBigDungeon", T(
            en="With your gold for its snacks it digs for a whole night. By dawn your dungeon has room to spare.",
            ko="간식값으로 골드를 받은 그것은 밤새도록 땅을 팠습니다. 새벽이 되자 던전에 여유 공간이 생겼습니다.",
            ja="お前の金をおやつ代に、それは一晩中掘り続けた。夜明けにはダンジョンに余裕ができていた。",
            cn="拿你的金币买了零食，它挖了整整一夜。天亮时，你的地下城多出了不少空间。"), [
            choice("eSwampMonster2MakeBigDungeon_1", T(en="Walk the new tunnels", ko="새 굴 둘러보기",
                                                       ja="新しい坑道を歩く", cn="巡视新隧道"), ["eDungeonExpand,0"]),
        ]),
        Event("eSwampMonster2MakeConfine", T(
            en="You lock it in a cage at the bottom of the well. Its sad singing draws souls up from the deep.",
            ko="당신은 그것을 우물 바닥의 우리에 가두었습니다. 그 슬픈 노래가 깊은 곳에서 영혼을 끌어올립니다.",
            ja="お前はそれを井戸の底の檻に閉じ込めた。その悲しい歌が深みから魂を呼び寄せる。",
            cn="你把它锁进井底的笼子里。它悲伤的歌声把灵魂从深处引了上来。"), [
            choice("eSwampMonster2MakeConfine_1", T(en="Lock the cage", ko="우리 잠그기", ja="檻に鍵をかける",
                                                    cn="锁上笼子"),
                   ["eRemoveSpecialRelic,eLittleSwampMonster", "eGainSoul,120"], ["eNeedRelic,eLittleSwampMonster"]),
            choice("eSwampMonster2MakeConfine_2", T(en="Let it out again", ko="다시 풀어 주기", ja="また出してやる",
                                                    cn="再放它出来"), ["eHealHPRate,0.1"]),
        ]),
    ])

HOLY_GRAIL = Chain(
    T(en="The Grail Maker", ko="성배 장인", ja="聖杯の職人", cn="圣杯工匠"), "ev_grail_kiln", repeat=False,
    trade="your altar's fire for a black grail, or his tale of a broken one for a little rest",
    events=[
        Event("eHolyGrailMaker", T(
            en="A maker of sacred vessels has heard of your altar. He asks to borrow its fire for one night of work.",
            ko="성스러운 그릇을 만드는 장인이 당신의 제단 소문을 들었습니다. 하룻밤 작업을 위해 그 불을 빌려 달라고 합니다.",
            ja="聖なる器を作る職人がお前の祭壇の噂を聞きつけた。一晩の仕事のためにその火を借りたいという。",
            cn="一位制作圣器的工匠听说了你的祭坛。他请求借用它的火焰一个晚上。"), [
            choice("eHolyGrailMaker_1", T(en="Lend him the altar", ko="제단 빌려주기", ja="祭壇を貸す", cn="借出祭坛"),
                   terms=["eNeedAlter"], then=["eHolyGrailMakerMake"]),
            choice("eHolyGrailMaker_2", T(en="Ask what he seeks", ko="무엇을 찾는지 묻기", ja="何を求めるか尋ねる",
                                          cn="问他在找什么"), then=["eHolyGrailMakerContinue"]),
            leave(then=["eHolyGrailMakerLeave"]),
        ]),
        Event("eHolyGrailMakerMake", T(
            en="The altar's fire turns his silver black. He offers you the grail, warning that it drinks what it blesses.",
            ko="제단의 불이 그의 은을 검게 물들였습니다. 그는 축복한 것을 마셔 버린다고 경고하며 성배를 건넵니다.",
            ja="祭壇の火は彼の銀を黒く染めた。祝福したものを飲み干すと警告しつつ、彼は聖杯を差し出す。",
            cn="祭坛之火把他的银染成了黑色。他把圣杯递给你，警告说它会饮尽它所祝福的东西。"), [
            choice("eHolyGrailMakerMake_1", T(en="Take the black grail", ko="검은 성배 받기", ja="黒い聖杯を受け取る",
                                              cn="收下黑色圣杯"), ["eGainSpecificRelic,eBlackHolyGrail"]),
        ]),
        Event("eHolyGrailMakerContinue", T(
            en="He seeks the shards of a grail broken long ago. He will search the roads and come back when he has them.",
            ko="그는 오래전에 깨진 성배의 조각을 찾고 있습니다. 길을 뒤져 조각을 모으면 돌아오겠다고 합니다.",
            ja="彼は遠い昔に砕けた聖杯の欠片を探している。道々を探し、集まったら戻ってくるという。",
            cn="他在寻找一只很久以前碎掉的圣杯的碎片。他会沿路搜寻，找齐了就回来。"), [
            choice("eHolyGrailMakerContinue_1", T(en="Share a meal with him", ko="함께 식사하기", ja="食事を共にする",
                                                  cn="与他共进一餐"), ["eHealHPRate,0.1"]),
        ]),
        Event("eHolyGrailMakerLeave", T(
            en="He packs his moulds and bows his way out. The smell of hot silver lingers.",
            ko="그는 거푸집을 챙기고 절하며 물러났습니다. 뜨거운 은 냄새가 남아 있습니다.",
            ja="彼は鋳型をまとめ、礼をして去った。熱い銀の匂いが残っている。",
            cn="他收起模具，鞠着躬退了出去。空气里还残留着热银的气味。"), [leave()]),
    ])

HOLY_GRAIL_2 = Chain(
    T(en="The Grail Maker II", ko="성배 장인 II", ja="聖杯の職人 II", cn="圣杯工匠 II"), "ev_grail_shards", repeat=False,
    terms=part("eHolyGrailMaker", 15),
    trade="souls to restore the old grail, or a small gift of souls for hearing him out",
    events=[
        Event("eHolyGrailMaker2", T(
            en="The maker returns with a bag of shards that still glow. Souls could bind them whole again.",
            ko="장인이 아직 빛나는 조각이 든 자루를 들고 돌아왔습니다. 영혼이 있으면 다시 온전히 붙일 수 있습니다.",
            ja="職人がまだ光る欠片の袋を携えて戻ってきた。魂があれば再び一つに繋げられる。",
            cn="工匠带着一袋仍在发光的碎片回来了。有了灵魂，就能把它们重新拼合完整。"), [
            choice("eHolyGrailMaker2_1", T(en="Bind the shards", ko="조각 붙이기", ja="欠片を繋ぐ", cn="拼合碎片"),
                   ["eLoseSoul,80"], ["eNeedSoul,80"], then=["eHolyGrailMaker2Restore"]),
            choice("eHolyGrailMaker2_2", T(en="Hear his story", ko="이야기 듣기", ja="話を聞く", cn="听他讲述"),
                   then=["eHolyGrailMaker2Continue"]),
            leave(then=["eHolyGrailMaker2Leave"]),
        ]),
        Event("eHolyGrailMaker2Restore", T(
            en="The shards drink your souls and close without a seam. The grail hums with an old, patient light.",
            ko="조각들이 당신의 영혼을 마시고 이음매 없이 붙었습니다. 성배가 오래되고 끈기 있는 빛으로 웅웅거립니다.",
            ja="欠片はお前の魂を飲み、継ぎ目なく閉じた。聖杯は古く辛抱強い光で唸っている。",
            cn="碎片吸饮了你的灵魂，严丝合缝地合拢了。圣杯散发出古老而耐心的光，嗡嗡作响。"), [
            choice("eHolyGrailMaker2Restore_1", T(en="Take the restored grail", ko="복원된 성배 받기",
                                                  ja="蘇った聖杯を受け取る", cn="收下复原的圣杯"),
                   ["eGainSpecificRelic,eRestoreHolyGrail"]),
        ]),
        Event("eHolyGrailMaker2Continue", T(
            en="He tells of the king who broke it, and of the last vessel he still hopes to make. He leaves a token of thanks.",
            ko="그는 성배를 깨뜨린 왕과, 아직 만들고 싶은 마지막 그릇에 대해 이야기했습니다. 감사의 표시를 남기고 갑니다.",
            ja="彼は聖杯を砕いた王と、まだ作りたい最後の器の話をした。感謝の印を残していく。",
            cn="他讲起打碎圣杯的那位王，以及他仍希望打造的最后一件器皿。他留下了一份谢礼。"), [
            choice("eHolyGrailMaker2Continue_1", T(en="Accept his token", ko="감사의 표시 받기", ja="礼の品を受け取る",
                                                   cn="收下谢礼"), ["eGainSoul,30"]),
        ]),
        Event("eHolyGrailMaker2Leave", T(
            en="You send him away with his shards. He says he will try once more, another day.",
            ko="당신은 조각과 함께 그를 돌려보냈습니다. 그는 다른 날 한 번 더 찾아오겠다고 합니다.",
            ja="お前は欠片ごと彼を帰した。別の日にもう一度来ると彼は言う。",
            cn="你让他带着碎片离开了。他说改天还会再来一次。"), [leave()]),
    ])

HOLY_GRAIL_3 = Chain(
    T(en="The Grail Maker III", ko="성배 장인 III", ja="聖杯の職人 III", cn="圣杯工匠 III"), "ev_grail_altar",
    repeat=False, terms=part("eHolyGrailMaker2", 25),
    trade="his last vessel for blood, the altar or souls: HP for max HP or monster HP, souls or gold for a shrine or a "
          "relic, or souls and attack",
    events=[
        Event("eHolyGrailMaker3", T(
            en="His last vessel is cast but empty. What it holds, he says, is for the king to decide.",
            ko="그의 마지막 그릇이 주조되었지만 비어 있습니다. 무엇을 담을지는 왕이 정할 일이라고 합니다.",
            ja="最後の器は鋳造されたが、まだ空だ。何を満たすかは王が決めることだと彼は言う。",
            cn="他的最后一件器皿已经铸好，却是空的。他说，里面装什么由王来决定。"), [
            choice("eHolyGrailMaker3_1", T(en="Fill it with blood", ko="피로 채우기", ja="血で満たす", cn="盛满鲜血"),
                   then=["eHolyGrailMaker3B"]),
            choice("eHolyGrailMaker3_2", T(en="Set it on the altar", ko="제단에 올리기", ja="祭壇に据える",
                                           cn="供上祭坛"), terms=["eNeedAlter"], then=["eHolyGrailMaker3C"]),
            choice("eHolyGrailMaker3_3", T(en="Fill it with souls", ko="영혼으로 채우기", ja="魂で満たす",
                                           cn="盛满灵魂"), then=["eHolyGrailMaker3D"]),
        ]),
        Event("eHolyGrailMaker3B", T(
            en="The vessel fills with dark blood that never cools. Drink it yourself, or pour it for your monsters.",
            ko="그릇이 식지 않는 검붉은 피로 채워졌습니다. 직접 마시거나, 몬스터들에게 부어 주십시오.",
            ja="器は冷めることのない黒い血で満ちた。自ら飲むか、モンスターに注ぐか。",
            cn="器皿里盛满了永不冷却的暗红血液。你可以自己喝下，也可以倒给你的怪物们。"), [
            choice("eHolyGrailMaker3B_1", T(en="Drink it", ko="마시기", ja="飲む", cn="喝下"), ["eLoseHPRate,0.1"],
                   then=["eHolyGrailMaker3E"]),
            choice("eHolyGrailMaker3B_2", T(en="Pour it for your monsters", ko="몬스터에게 붓기",
                                            ja="モンスターに注ぐ", cn="倒给怪物们"), then=["eHolyGrailMaker3F"]),
        ]),
        Event("eHolyGrailMaker3E", T(
            en="It burns all the way down, and then it settles in your heart like a second one. You have never felt so alive.",
            ko="목을 태우며 넘어간 피는 두 번째 심장처럼 당신의 가슴에 자리 잡았습니다. 이토록 살아 있다고 느낀 적이 없습니다.",
            ja="喉を焼きながら落ちていき、二つ目の心臓のようにお前の胸に宿った。これほど生を感じたことはない。",
            cn="它一路灼烧着流下，然后像第二颗心脏一样在你胸中安顿下来。你从未感到如此鲜活。"), [
            choice("eHolyGrailMaker3E_1", T(en="Rise stronger", ko="더 강해져 일어나기", ja="強くなって立ち上がる",
                                            cn="变得更强"), ["eGainMaxHP,25"]),
        ]),
        Event("eHolyGrailMaker3F", T(
            en="Your monsters lap at the vessel in turn. Their wounds close faster than the heroes can open them.",
            ko="몬스터들이 차례로 그릇을 핥았습니다. 그들의 상처는 용사들이 내는 것보다 빨리 아뭅니다.",
            ja="モンスターたちは順に器を舐めた。その傷は勇者が刻むより早く塞がる。",
            cn="怪物们轮流舔舐器皿。它们的伤口愈合得比勇者砍出来的还快。"), [
            choice("eHolyGrailMaker3F_1", T(en="Let them drink", ko="마시게 하기", ja="飲ませる", cn="让它们喝"),
                   ["eMonsterHPRate,0.06"]),
        ]),
        Event("eHolyGrailMaker3C", T(
            en="On the altar the vessel waits for an offering. It will answer souls with a shrine, and gold with a gift.",
            ko="제단 위의 그릇이 제물을 기다립니다. 영혼에는 신전으로, 골드에는 선물로 답할 것입니다.",
            ja="祭壇の器が供物を待っている。魂には神殿で、金には贈り物で応えるだろう。",
            cn="祭坛上的器皿等待着供品。献上灵魂，它回报一座神殿；献上金币，它回报一件礼物。"), [
            choice("eHolyGrailMaker3C_1", T(en="Offer souls", ko="영혼 바치기", ja="魂を捧げる", cn="献上灵魂"),
                   ["eLoseSoul,60"], ["eNeedSoul,60"], then=["eHolyGrailMaker3G"]),
            choice("eHolyGrailMaker3C_2", T(en="Offer gold", ko="골드 바치기", ja="金を捧げる", cn="献上金币"),
                   ["eLoseGold,100"], ["eNeedGold,100"], then=["eHolyGrailMaker3H"]),
            leave(),
        ]),
        Event("eHolyGrailMaker3G", T(
            en="The altar's light climbs the walls and takes the shape of a shrine. Pilgrims of the dark will kneel here.",
            ko="제단의 빛이 벽을 타고 올라 신전의 모습을 이루었습니다. 어둠의 순례자들이 이곳에 무릎 꿇을 것입니다.",
            ja="祭壇の光が壁を登り、神殿の形をとった。闇の巡礼者たちがここに跪くだろう。",
            cn="祭坛的光芒爬上墙壁，化作一座神殿的模样。黑暗的朝圣者将在此跪拜。"), [
            choice("eHolyGrailMaker3G_1", T(en="Raise the shrine", ko="신전 세우기", ja="神殿を建てる", cn="建起神殿"),
                   ["eShrine,eBless"]),
        ]),
        Event("eHolyGrailMaker3H", T(
            en="The gold melts into the vessel, and something else rises out of it, gleaming. The maker nods as if he expected it.",
            ko="골드가 그릇 속으로 녹아들고, 그 안에서 다른 무언가가 반짝이며 떠올랐습니다. 장인은 예상했다는 듯 고개를 끄덕입니다.",
            ja="金は器に溶け込み、中から別の何かが輝きながら浮かび上がった。職人は予期していたかのように頷く。",
            cn="金币熔进了器皿，另一样东西闪闪发光地从中升起。工匠点点头，仿佛早有预料。"), [
            choice("eHolyGrailMaker3H_1", T(en="Take what rose", ko="떠오른 것 가져가기", ja="浮かんだものを取る",
                                            cn="取走升起之物"), ["eGainRelic,0"]),
        ]),
        Event("eHolyGrailMaker3D", T(
            en="The vessel fills with souls until it overflows. Keep them, or let the vessel turn them into fury.",
            ko="그릇이 넘칠 때까지 영혼으로 채워졌습니다. 영혼을 간직하거나, 그릇이 분노로 바꾸게 하십시오.",
            ja="器は溢れるまで魂で満ちた。魂を取っておくか、器に怒りへ変えさせるか。",
            cn="器皿里的灵魂满得溢了出来。你可以留下它们，也可以让器皿把它们化为怒火。"), [
            choice("eHolyGrailMaker3D_1", T(en="Keep the souls", ko="영혼 간직하기", ja="魂を取っておく",
                                            cn="留下灵魂"), ["eGainSoulRate,0.4"], then=["eHolyGrailMaker3J"]),
            choice("eHolyGrailMaker3D_2", T(en="Turn them into fury", ko="분노로 바꾸기", ja="怒りに変える",
                                            cn="化为怒火"), ["eMonsterATKRate,0.04"], then=["eHolyGrailMaker3J"]),
        ]),
        Event("eHolyGrailMaker3J", T(
            en="His work done, the maker bows one last time and walks into the dark without his tools. You never see him again.",
            ko="일을 마친 장인은 마지막으로 절하고, 도구마저 내려놓은 채 어둠 속으로 걸어갔습니다. 당신은 다시는 그를 보지 못했습니다.",
            ja="仕事を終えた職人は最後に一礼し、道具も持たずに闇へ歩み去った。二度と彼を見ることはなかった。",
            cn="完成了工作的工匠最后鞠了一躬，连工具都没带，走进了黑暗。你再也没有见过他。"), [leave()]),
    ])

ANGER_ECHO = Chain(
    T(en="The Echo of Anger", ko="분노의 메아리", ja="怒りの残響", cn="愤怒的回响"), "ev_anger_chains", repeat=False,
    trade="a chained statue that breaks free in time, or HP to shatter it for lasting attack",
    events=[
        Event("eAngerEcho", T(
            en="Your diggers have unearthed a statue bound in chains. Its stone mouth is open, and the hall rings with rage.",
            ko="굴착꾼들이 사슬에 묶인 석상을 파냈습니다. 돌로 된 입이 벌어져 있고, 회랑에 분노가 울려 퍼집니다.",
            ja="掘り手たちが鎖に縛られた石像を掘り出した。石の口は開き、回廊に怒りが響き渡る。",
            cn="挖掘工挖出了一尊被锁链缠绕的石像。它的石口大张，大厅里回荡着怒吼。"), [
            choice("eAngerEcho_1", T(en="Keep it in chains", ko="사슬에 묶어 두기", ja="鎖に繋いでおく",
                                     cn="继续锁着它"), then=["eAngerEchoB"]),
            choice("eAngerEcho_2", T(en="Shatter it", ko="부수기", ja="砕く", cn="砸碎它"), ["eLoseHPRate,0.1"],
                   then=["eAngerEchoC"]),
            leave(),
        ]),
        Event("eAngerEchoB", T(
            en="You set it in your hall, still bound. The chains groan, and heroes who hear it lose their nerve.",
            ko="당신은 묶인 그대로 그것을 회랑에 세웠습니다. 사슬이 신음하고, 그 소리를 들은 용사들은 기가 꺾입니다.",
            ja="お前は縛られたままそれを回廊に据えた。鎖が軋み、その音を聞いた勇者は怖気づく。",
            cn="你把它原样锁着立在大厅里。锁链呻吟，听到的勇者都胆寒了。"), [
            choice("eAngerEchoB_1", T(en="Set the statue", ko="석상 세우기", ja="石像を据える", cn="立起石像"),
                   ["eGainSpecificRelic,eLockAngerStatue"]),
        ]),
        Event("eAngerEchoC", T(
            en="The statue bursts and its fury pours into the nearest claws. Your monsters bare their teeth.",
            ko="석상이 터지며 그 분노가 가장 가까운 발톱들로 쏟아졌습니다. 몬스터들이 이빨을 드러냅니다.",
            ja="石像は弾け、その怒りが手近な爪へと流れ込んだ。モンスターたちが牙を剥く。",
            cn="石像炸开，它的怒火涌入了最近的利爪。你的怪物们龇出了牙。"), [
            choice("eAngerEchoC_1", T(en="Let the fury settle", ko="분노 가라앉히기", ja="怒りを鎮める",
                                      cn="让怒火沉淀"), ["eMonsterATKRate,0.03"]),
        ]),
    ])

ANGER_ECHO_2 = Chain(
    T(en="The Echo of Anger II", ko="분노의 메아리 II", ja="怒りの残響 II", cn="愤怒的回响 II"), "ev_anger_roar",
    repeat=False, terms=part("eAngerEcho", 15),
    trade="gold for stronger chains and monster defence, or souls fed to its rage for trap damage",
    events=[
        Event("eAngerEcho2", T(
            en="The statue's roar has grown. Heroes come from far away just to silence it, and the chains are loosening.",
            ko="석상의 포효가 커졌습니다. 용사들이 그것을 잠재우려고 먼 곳에서 찾아오고, 사슬은 느슨해지고 있습니다.",
            ja="石像の咆哮が大きくなった。勇者たちはそれを黙らせるため遠くからやって来て、鎖は緩みつつある。",
            cn="石像的咆哮越来越响。勇者们从远方赶来只为让它安静，锁链也在松动。"), [
            choice("eAngerEcho2_1", T(en="Forge new chains", ko="새 사슬 벼리기", ja="新しい鎖を鍛える",
                                      cn="打造新锁链"), ["eLoseGold,80"], ["eNeedGold,80"], then=["eAngerEcho2B"]),
            choice("eAngerEcho2_2", T(en="Feed its rage", ko="분노 먹이기", ja="怒りを養う", cn="喂养它的愤怒"),
                   ["eLoseSoul,60"], ["eNeedSoul,60"], then=["eAngerEcho2C"]),
            leave(),
        ]),
        Event("eAngerEcho2B", T(
            en="The new chains hold, and the monsters who forged them stand firmer for the work. The roar grows faint.",
            ko="새 사슬이 버텨 냈고, 그것을 벼린 몬스터들은 일을 마치고 더 굳건해졌습니다. 포효가 희미해집니다.",
            ja="新しい鎖は持ちこたえ、それを鍛えたモンスターたちは一層どっしりと構えた。咆哮はかすかになった。",
            cn="新锁链牢牢锁住了它，打造锁链的怪物们也因此站得更稳了。咆哮声渐渐微弱。"), [
            choice("eAngerEcho2B_1", T(en="Inspect the chains", ko="사슬 점검하기", ja="鎖を点検する", cn="检查锁链"),
                   ["eMonsterDEFRate,0.04"]),
        ]),
        Event("eAngerEcho2C", T(
            en="Souls vanish into its mouth and its rage spills into the floor. Every trap in the hall begins to shake.",
            ko="영혼이 그 입속으로 사라지고 분노가 바닥으로 흘러넘쳤습니다. 회랑의 모든 함정이 떨리기 시작합니다.",
            ja="魂はその口に消え、怒りが床へと溢れ出した。回廊の罠がすべて震え始める。",
            cn="灵魂消失在它口中，怒火溢到了地面。大厅里的每个陷阱都开始颤抖。"), [
            choice("eAngerEcho2C_1", T(en="Let the traps drink it", ko="함정에 흡수시키기", ja="罠に吸わせる",
                                       cn="让陷阱吸收"), ["eTrapDamageRate,0.06"]),
        ]),
    ])

ANGER_ECHO_3 = Chain(
    T(en="The Echo of Anger III", ko="분노의 메아리 III", ja="怒りの残響 III", cn="愤怒的回响 III"), "ev_anger_crack",
    repeat=False, terms=part("eAngerEcho2", 30),
    trade="a promise of revenge for monster attack, or HP and a coin toss for souls against a lost monster",
    events=[
        Event("eAngerEcho3", T(
            en="The chains crack one by one. The statue speaks at last, and asks who will pay for its long imprisonment.",
            ko="사슬이 하나씩 끊어집니다. 마침내 석상이 입을 열어, 긴 감금의 대가를 누가 치를 것인지 묻습니다.",
            ja="鎖が一本ずつ砕けていく。ついに石像が口を開き、長き幽閉の代償を誰が払うのかと問う。",
            cn="锁链一根接一根断裂。石像终于开口，问谁来为它漫长的囚禁付出代价。"), [
            choice("eAngerEcho3_1", T(en="Name its jailers", ko="간수들의 이름 대기", ja="看守の名を告げる",
                                      cn="说出狱卒之名"), then=["eAngerEcho3B"]),
            choice("eAngerEcho3_2", T(en="Smash it first", ko="먼저 부수기", ja="先に砕く", cn="先下手砸碎"),
                   ["eLoseHPRate,0.15", "eRandom,0.5"], then=["eAngerEcho3C", "eAngerEcho3D"]),
            leave(then=["eAngerEcho3E"]),
        ]),
        Event("eAngerEcho3B", T(
            en="You name the heroes' kingdom. The statue laughs, and its anger settles into your army like a banner.",
            ko="당신은 용사들의 왕국을 지목했습니다. 석상이 웃자 그 분노가 깃발처럼 당신의 군대에 내려앉았습니다.",
            ja="お前は勇者たちの王国の名を告げた。石像は笑い、その怒りは旗のようにお前の軍に宿った。",
            cn="你说出了勇者们的王国。石像大笑，它的愤怒如旗帜般落在你的军队上。"), [
            choice("eAngerEcho3B_1", T(en="Promise revenge", ko="복수 약속하기", ja="復讐を約束する", cn="承诺复仇"),
                   ["eMonsterATKRate,0.05"]),
        ]),
        Event("eAngerEcho3C", T(
            en="The statue falls to pieces, and every piece rings with a trapped soul. The hall is quiet at last.",
            ko="석상이 산산조각 나고, 조각마다 갇힌 영혼이 울려 댑니다. 회랑이 마침내 조용해졌습니다.",
            ja="石像は粉々に砕け、どの欠片にも閉じ込められた魂が響いている。回廊はついに静まった。",
            cn="石像碎成了无数块，每一块里都回响着一个被困的灵魂。大厅终于安静了。"), [
            choice("eAngerEcho3C_1", T(en="Gather the pieces", ko="조각 모으기", ja="欠片を集める", cn="收集碎片"),
                   ["eGainSoulRate,0.4"]),
        ]),
        Event("eAngerEcho3D", T(
            en="Your blow only frees its arm. It strikes back once and takes one of your monsters into the stone with it.",
            ko="당신의 일격은 그 팔만 풀어 주었습니다. 석상은 한 번 반격하고 몬스터 하나를 돌 속으로 끌고 갔습니다.",
            ja="お前の一撃はその腕を解き放っただけだった。石像は一度反撃し、モンスターを一体石の中へ連れ去った。",
            cn="你的一击只解放了它的手臂。它反击了一下，把你的一只怪物拖进了石头里。"), [
            choice("eAngerEcho3D_1", T(en="Stagger away", ko="비틀거리며 물러나기", ja="よろめき下がる",
                                       cn="踉跄退开"), ["eDestroyRandMonster,1"]),
        ]),
        Event("eAngerEcho3E", T(
            en="You turn your back on it. Behind you the last chains groan; whatever it becomes, it will not forget you.",
            ko="당신은 그것에 등을 돌렸습니다. 등 뒤에서 마지막 사슬이 신음합니다. 무엇이 되든 당신을 잊지 않을 것입니다.",
            ja="お前は背を向けた。背後で最後の鎖が軋む。何になろうと、お前を忘れはしないだろう。",
            cn="你转身背对它。身后，最后的锁链在呻吟；不论它变成什么，都不会忘记你。"), [leave()]),
    ])

FALLEN_BLOOD = Chain(
    T(en="The Fallen Blood", ko="타락한 피", ja="堕ちた血", cn="堕落之血"), "ev_fallen_wyrm", repeat=False,
    trade="an egg that hatches on harvested souls, or HP for the demon king's attack and max HP",
    events=[
        Event("eFallenBlood", T(
            en="A fallen dragon has crawled into your dungeon to die. Beside its black blood lies an egg, still warm.",
            ko="타락한 용 한 마리가 죽으려고 던전으로 기어들어 왔습니다. 검은 피 곁에 아직 따뜻한 알이 놓여 있습니다.",
            ja="堕ちた竜が死に場所を求めてダンジョンへ這い込んできた。黒い血の傍らに、まだ温かい卵がある。",
            cn="一条堕落之龙爬进你的地下城等死。它黑色的血泊旁躺着一枚还温热的蛋。"), [
            choice("eFallenBlood_1", T(en="Take the egg", ko="알 가져가기", ja="卵を取る", cn="拿走龙蛋"),
                   then=["eFallenBloodB"]),
            choice("eFallenBlood_2", T(en="Drink its blood", ko="피 마시기", ja="血を飲む", cn="饮下龙血"),
                   ["eLoseHPRate,0.1"], then=["eFallenBloodC"]),
            leave(then=["eFallenBloodD"]),
        ]),
        Event("eFallenBloodB", T(
            en="The egg is cold to the touch but beats like a heart. It hungers for the souls your dungeon reaps.",
            ko="알은 차갑지만 심장처럼 고동칩니다. 던전이 거두는 영혼을 갈망하고 있습니다.",
            ja="卵は触れると冷たいが、心臓のように脈打つ。ダンジョンが刈り取る魂に飢えている。",
            cn="龙蛋摸上去冰凉，却像心脏一样跳动。它渴求着你的地下城收割的灵魂。"), [
            choice("eFallenBloodB_1", T(en="Keep the egg", ko="알 간직하기", ja="卵を抱える", cn="留下龙蛋"),
                   ["eGainSpecificRelic,eFallenDragonEgg"]),
        ]),
        Event("eFallenBloodC", T(
            en="The blood scalds your throat and then your veins. You feel the dragon's last strength become yours.",
            ko="피가 목을, 이어서 혈관을 태웁니다. 용의 마지막 힘이 당신의 것이 되는 것이 느껴집니다.",
            ja="血は喉を、そして血管を焼いた。竜の最後の力がお前のものになるのを感じる。",
            cn="龙血灼烧你的喉咙，又灼烧你的血管。你感到巨龙最后的力量化为了你的力量。"), [
            choice("eFallenBloodC_1", T(en="Take its strength", ko="힘 받아들이기", ja="力を受け入れる",
                                        cn="接纳它的力量"), ["eGainAtk,3", "eGainMaxHP,10"]),
        ]),
        Event("eFallenBloodD", T(
            en="You leave the dragon to die alone. By morning nothing remains but a black stain and silence.",
            ko="당신은 용이 홀로 죽게 내버려 두었습니다. 아침에는 검은 얼룩과 침묵만 남았습니다.",
            ja="お前は竜を独りで死なせた。朝には黒い染みと静寂しか残っていなかった。",
            cn="你让那条龙独自死去。到了早上，只剩下一块黑色的污迹和一片寂静。"), [leave()]),
    ])

RESCUE_GIRL = Chain(
    T(en="The Sleeping Maiden", ko="잠든 소녀", ja="眠れる乙女", cn="沉睡的少女"), "ev_maiden_thorns", repeat=False,
    trade="souls, or an eave maiden you keep, to wake a maiden of your own",
    events=[
        Event("eRescueGirl", T(
            en="In a coffin of thorns lies a maiden who has slept for a hundred years. Something of your power could wake her.",
            ko="가시 관 속에 백 년을 잠든 소녀가 누워 있습니다. 당신의 힘이라면 그녀를 깨울 수 있을지도 모릅니다.",
            ja="茨の棺に百年眠り続ける乙女が横たわっている。お前の力なら目覚めさせられるかもしれない。",
            cn="荆棘棺中躺着一位沉睡了百年的少女。你的力量或许能唤醒她。"), [
            choice("eRescueGirl_1", T(en="Wake her with souls", ko="영혼으로 깨우기", ja="魂で目覚めさせる",
                                      cn="用灵魂唤醒"), ["eLoseSoul,80"], ["eNeedSoul,80"], then=["eRescueGirlB"]),
            choice("eRescueGirl_2", T(en="Give her an eave maiden's breath", ko="처마 소녀의 숨결 주기",
                                      ja="軒の乙女の息吹を与える", cn="渡给她檐下少女的气息"),
                   ["eRemoveSpecificMonster,20"], ["eNeedMonster,20"], then=["eRescueGirlB"]),
            leave(then=["eRescueGirlC"]),
        ]),
        Event("eRescueGirlB", T(
            en="The thorns wither and she opens her eyes. She remembers nothing but your voice, and follows it.",
            ko="가시가 시들고 그녀가 눈을 떴습니다. 그녀는 당신의 목소리 말고는 아무것도 기억하지 못하고 그것을 따릅니다.",
            ja="茨は枯れ、彼女は目を開けた。お前の声のほかは何も覚えておらず、その声に従う。",
            cn="荆棘枯萎，她睁开了眼睛。除了你的声音，她什么也不记得，于是追随着它。"), [
            choice("eRescueGirlB_1", T(en="Take her in", ko="받아들이기", ja="迎え入れる", cn="收留她"),
                   ["eGainSpecificMonster,21"]),
        ]),
        Event("eRescueGirlC", T(
            en="You let her sleep. The thorns close over the coffin again, as if nothing had disturbed them.",
            ko="당신은 그녀를 잠든 채로 두었습니다. 가시가 아무 일도 없었다는 듯 다시 관을 덮었습니다.",
            ja="お前は彼女を眠らせておいた。茨は何事もなかったかのように再び棺を覆った。",
            cn="你让她继续沉睡。荆棘重新覆上棺木，仿佛从未被打扰过。"), [leave()]),
    ])

TREE_GRANCHES = Chain(
    T(en="The World Seed", ko="세계수의 씨앗", ja="世界樹の種", cn="世界树之种"), "ev_world_seed", repeat=False,
    trade="souls for a seedling that grows into the world tree, or its sap to heal now",
    events=[
        Event("eTreeGranches", T(
            en="An old druid offers you a seed from the world tree. It needs deep earth, and a king patient enough to wait.",
            ko="늙은 드루이드가 세계수의 씨앗을 내밉니다. 깊은 땅과, 기다릴 줄 아는 왕이 필요하다고 합니다.",
            ja="年老いたドルイドが世界樹の種を差し出す。深い土と、待つことのできる王が必要だという。",
            cn="一位年迈的德鲁伊献上世界树的种子。它需要深厚的土壤，以及一位足够耐心的王。"), [
            choice("eTreeGranches_1", T(en="Plant it", ko="심기", ja="植える", cn="种下它"), ["eLoseSoul,60"],
                   ["eNeedSoul,60"], then=["eTreeGranchesB"]),
            choice("eTreeGranches_2", T(en="Press it for sap", ko="짜서 수액 얻기", ja="搾って樹液を取る",
                                        cn="榨取树汁"), then=["eTreeGranchesC"]),
            leave(then=["eTreeGranchesD"]),
        ]),
        Event("eTreeGranchesB", T(
            en="Your souls soak into the earth and a pale sprout breaks the stone. Give it time, says the druid.",
            ko="당신의 영혼이 흙에 스며들고 창백한 새싹이 돌을 뚫고 나왔습니다. 시간을 주라고 드루이드가 말합니다.",
            ja="お前の魂は土に染み込み、青白い芽が石を割って出た。時間を与えよとドルイドは言う。",
            cn="你的灵魂渗入泥土，一株苍白的嫩芽破石而出。德鲁伊说，给它些时间。"), [
            choice("eTreeGranchesB_1", T(en="Tend the seedling", ko="새싹 돌보기", ja="苗を世話する", cn="照料幼苗"),
                   ["eGainSpecificRoom,eWorldSeedling"]),
        ]),
        Event("eTreeGranchesC", T(
            en="The seed gives a single drop of golden sap. It tastes of spring and closes every wound it touches.",
            ko="씨앗에서 황금빛 수액 한 방울이 나왔습니다. 봄의 맛이 나고, 닿는 상처를 모두 아물게 합니다.",
            ja="種から金色の樹液が一滴こぼれた。春の味がし、触れた傷をすべて塞ぐ。",
            cn="种子只流出一滴金色的树汁。它带着春天的味道，碰到的伤口全都愈合了。"), [
            choice("eTreeGranchesC_1", T(en="Drink the sap", ko="수액 마시기", ja="樹液を飲む", cn="饮下树汁"),
                   ["eHealHPRate,0.3"]),
        ]),
        Event("eTreeGranchesD", T(
            en="The druid pockets the seed with a shrug. Trees, he says, have time; kings seldom do.",
            ko="드루이드는 어깨를 으쓱하고 씨앗을 주머니에 넣었습니다. 나무에게는 시간이 있지만 왕에게는 드물다고 합니다.",
            ja="ドルイドは肩をすくめて種をしまった。木には時間があるが、王にはめったにないと言う。",
            cn="德鲁伊耸耸肩，把种子揣回兜里。他说，树有的是时间，王却很少有。"), [leave()]),
    ])

PRISONER_DEALER = Chain(
    T(en="The Slaver", ko="노예 상인", ja="奴隷商人", cn="奴隶贩子"), "ev_slaver_chain", repeat=False,
    trade="gold for a few prisoners or more gold for many, if your prison has room",
    events=[
        Event("ePrisonerDealer", T(
            en="A slaver drags a long chain of captured heroes to your gate. He sells them cheap, in lots.",
            ko="노예 상인이 붙잡힌 용사들을 긴 사슬에 묶어 성문으로 끌고 왔습니다. 묶음으로 싸게 판다고 합니다.",
            ja="奴隷商人が捕らえた勇者たちを長い鎖で門まで引いてきた。まとめて安く売るという。",
            cn="一个奴隶贩子用长长的锁链把一串被俘的勇者拖到你门前。他成批贱卖。"), [
            choice("ePrisonerDealer_1", T(en="Buy a small lot", ko="조금 사기", ja="少し買う", cn="买一小批"),
                   ["eBuyPrisoner5,100"], ["eNeedGoldPrisonerBuy5,100", "eNeedPrison"],
                   then=["ePrisonerDealerB"]),
            choice("ePrisonerDealer_2", T(en="Buy a large lot", ko="많이 사기", ja="たくさん買う", cn="买一大批"),
                   ["eBuyPrisoner10,180"], ["eNeedGoldPrisonerBuy10,180", "eNeedPrison"],
                   then=["ePrisonerDealerB"]),
            leave(then=["ePrisonerDealerC"]),
        ]),
        Event("ePrisonerDealerB", T(
            en="Your jailers lead the captives below. The slaver counts his coins and whistles all the way out.",
            ko="간수들이 포로들을 아래로 데려갔습니다. 노예 상인은 동전을 세며 휘파람을 불고 나갔습니다.",
            ja="看守たちが捕虜を地下へ連れていった。奴隷商人は硬貨を数え、口笛を吹きながら出ていった。",
            cn="狱卒们把俘虏押了下去。奴隶贩子一边数钱一边吹着口哨走了。"), [
            choice("ePrisonerDealerB_1", T(en="Lock the cells", ko="감방 잠그기", ja="牢に鍵をかける", cn="锁好牢房")),
        ]),
        Event("ePrisonerDealerC", T(
            en="He spits, turns his chain around and leads his wares to some other king. The chain rattles long after he is gone.",
            ko="그는 침을 뱉고 사슬을 돌려 다른 왕에게로 물건을 끌고 갔습니다. 그가 떠난 뒤에도 사슬 소리가 오래 남습니다.",
            ja="彼は唾を吐き、鎖の向きを変えて商品を別の王のもとへ引いていった。彼が去った後も鎖の音が長く残った。",
            cn="他啐了一口，调转锁链，把他的货物牵去找别的王了。他走后很久，锁链声还在回响。"), [leave()]),
    ])

CHAINS = [TRAP_RESEARCHER, TRAP_RESEARCHER_2, TRAP_RESEARCHER_3, TRAP_RESEARCHER_4, GENE_RESEARCH, GENE_RESEARCH_2,
          ANCIENT_MONK, WATCH_MASTER, WATCH_MASTER_2, WATCH_MASTER_3, SHADE_GODDESS, SHADE_GODDESS_2, SWAMP_MONSTER,
          SWAMP_MONSTER_2, HOLY_GRAIL, HOLY_GRAIL_2, HOLY_GRAIL_3, ANGER_ECHO, ANGER_ECHO_2, ANGER_ECHO_3, FALLEN_BLOOD,
          RESCUE_GIRL, TREE_GRANCHES, PRISONER_DEALER]
