"""Ventures: wagers, masters and visitors whose offers grow with the day, gated to the part of the run where they
pay."""
from ..model import Chain, Event, T, choice, leave

SLIME_RACE = Chain(
    T(en="The Slime Race", ko="슬라임 경주", ja="スライムレース", cn="史莱姆赛跑"), "ev_slime_track",
    trade="a ticket priced by the day for a safe small win or an unlikely large one",
    events=[
        Event("eSlimeRace", T(
            en="Goblins have chalked a track across your great hall and are taking bets on a slime race. The "
               "ticket price rises every day, and so do the winnings.",
            ko="고블린들이 대전당에 분필로 경주로를 그리고 슬라임 경주에 내기를 받고 있습니다. 입장권 값은 날마다 오르고, "
               "상금도 함께 오릅니다.",
            ja="ゴブリンたちが大広間にチョークでコースを引き、スライムレースの賭けを受けている。券の値段は日ごとに上がり、"
               "配当も上がる。",
            cn="哥布林们在你的大厅里用粉笔画了一条赛道，正在为史莱姆赛跑收赌注。入场券一天比一天贵，奖金也一样。"), [
            choice("eSlimeRace_1", T(en="Buy a ticket", ko="입장권 사기", ja="券を買う", cn="买一张入场券"),
                   ["eSlimeTicket,10"], ["eNeedGoldSlimeTicket,10"], then=["eSlimeRaceAccept"]),
            choice("eSlimeRace_2", T(en="Just watch", ko="구경만 하기", ja="見物だけする", cn="只看不赌"),
                   then=["eSlimeRaceLeave"]),
        ]),
        Event("eSlimeRaceAccept", T(
            en="Two slimes quiver at the line: a plump favourite everyone backs, and a thin green one nobody "
               "does. Which carries your ticket?",
            ko="출발선에서 슬라임 두 마리가 떨고 있습니다. 모두가 거는 통통한 우승 후보와, 아무도 걸지 않는 "
               "비쩍 마른 초록 슬라임입니다. 어느 쪽에 거시겠습니까?",
            ja="スタートラインで二匹のスライムが震えている。誰もが賭ける丸々とした本命と、誰も賭けない痩せた緑の一匹。"
               "どちらに券を託す？",
            cn="起跑线上有两只史莱姆在颤动：一只是人人都押的胖乎乎的热门，另一只是没人看好的瘦小绿史莱姆。你押哪一只？"), [
            choice("eSlimeRaceAccept_1", T(en="Back the favourite", ko="우승 후보에 걸기", ja="本命に賭ける",
                                           cn="押热门"), ["eRandom,0.6", "eSlimeLow,10"],
                   then=["eSlimeRaceWin", "eSlimeRaceLose"]),
            choice("eSlimeRaceAccept_2", T(en="Back the outsider", ko="약체에 걸기", ja="大穴に賭ける", cn="押冷门"),
                   ["eRandom,0.25", "eSlimeHigh,10"], then=["eSlimeRaceWin", "eSlimeRaceLose"]),
        ]),
        Event("eSlimeRaceWin", T(
            en="Your slime oozes over the line first. The goblins grumble as they pay.",
            ko="당신의 슬라임이 가장 먼저 결승선을 넘었습니다. 고블린들이 투덜거리며 돈을 치릅니다.",
            ja="お前のスライムが真っ先にゴールへ滑り込んだ。ゴブリンたちはぶつぶつ言いながら払った。",
            cn="你押的史莱姆第一个滑过终点线。哥布林们一边嘟囔一边付钱。"), [leave()]),
        Event("eSlimeRaceLose", T(
            en="Halfway down the track your slime stops to eat a beetle, and that is the end of that.",
            ko="경주로 중간에서 당신의 슬라임이 딱정벌레를 먹으려고 멈췄고, 그것으로 끝이었습니다.",
            ja="コースの途中でお前のスライムは甲虫を食べに止まり、それで終わりだった。",
            cn="跑到一半，你的史莱姆停下来吃了只甲虫，比赛就这么结束了。"), [leave()]),
        Event("eSlimeRaceLeave", T(
            en="You watch from the throne as the slimes crawl and the goblins scream. It is a fine way to rest.",
            ko="옥좌에서 슬라임들이 기어가고 고블린들이 소리치는 것을 구경했습니다. 쉬기에는 제법 괜찮습니다.",
            ja="玉座からスライムが這い、ゴブリンが叫ぶのを眺めた。休むにはなかなか悪くない。",
            cn="你坐在王座上看着史莱姆爬行、哥布林尖叫。这倒是个不错的休息方式。"), [
            choice("eSlimeRaceLeave_1", T(en="Rest a while", ko="잠시 쉬기", ja="しばし休む", cn="休息片刻"),
                   ["eHealHPRate,0.1"]),
        ]),
    ])

TRAP_MASTER = Chain(
    T(en="The Trap Master", ko="함정의 대가", ja="罠の達人", cn="陷阱大师"), "ev_trap_master", repeat=False,
    terms=["eNeedDays,10"],
    trade="souls for every trap upgraded or for lasting trap power; refusing keeps the souls for a small gift",
    events=[
        Event("eTrapMaster", T(
            en="An old man with nine fingers knocks at your gate. He built traps for kings before you, and offers "
               "to teach your engineers, for a price in souls.",
            ko="손가락이 아홉 개뿐인 노인이 문을 두드립니다. 당신 이전의 왕들에게 함정을 만들어 주었다며, 영혼을 받고 "
               "당신의 공병들을 가르쳐 주겠다고 합니다.",
            ja="指が九本しかない老人が門を叩いた。お前より前の王たちに罠を作ってきたと言い、魂と引き換えに職人たちを"
               "教えようと申し出る。",
            cn="一个只有九根手指的老人敲响了你的大门。他曾为你之前的诸王打造陷阱，愿意收取灵魂来教导你的工匠。"), [
            choice("eTrapMaster_1", T(en="Accept his teaching", ko="가르침 받기", ja="教えを受ける", cn="接受指导"),
                   ["eLoseSoul,80"], ["eNeedSoul,80"], then=["eTrapMasterAccept"]),
            choice("eTrapMaster_2", T(en="Refuse", ko="거절하기", ja="断る", cn="拒绝"), then=["eTrapMasterRefuse"]),
        ]),
        Event("eTrapMasterAccept", T(
            en="He works beside your engineers for a night. He can rebuild every trap you have, or teach them "
               "tricks that serve every trap to come.",
            ko="노인은 하룻밤 동안 공병들과 함께 일했습니다. 지금 있는 함정을 모두 다시 만들어 줄 수도, "
               "앞으로의 모든 함정에 쓰일 요령을 가르쳐 줄 수도 있습니다.",
            ja="老人は一晩、職人たちと並んで働いた。今ある罠をすべて作り直すことも、これからの罠すべてに効く秘訣を"
               "教えることもできる。",
            cn="他和你的工匠们一起干了一整夜。他可以把你现有的陷阱全部重造，也可以教给他们对今后所有陷阱都有用的窍门。"), [
            choice("eTrapMasterAccept_1", T(en="Rebuild every trap", ko="모든 함정 다시 만들기", ja="すべての罠を作り直す",
                                            cn="重造所有陷阱"), ["eUpgradeTrapAll,0"]),
            choice("eTrapMasterAccept_2", T(en="Learn his tricks", ko="요령 배우기", ja="秘訣を学ぶ", cn="学习窍门"),
                   ["eTrapDamageRate,0.1", "eAllTrapAdditiveEffectRate,0.1"]),
        ]),
        Event("eTrapMasterRefuse", T(
            en="He shrugs, scratches a few marks on your wall, and limps away. The marks turn out to be useful.",
            ko="노인은 어깨를 으쓱하고 벽에 몇 가지 표시를 새긴 뒤 절뚝이며 떠났습니다. 그 표시는 쓸모가 있었습니다.",
            ja="老人は肩をすくめ、壁にいくつか印を刻んで足を引きずりながら去った。その印は役に立った。",
            cn="他耸耸肩，在墙上刻了几道记号，一瘸一拐地走了。那些记号后来派上了用场。"), [
            choice("eTrapMasterRefuse_1", T(en="Study the marks", ko="표시 살펴보기", ja="印を調べる", cn="研究记号"),
                   ["eTrapDamageRate,0.03"]),
        ]),
    ])

DEATH_KNIGHT = Chain(
    T(en="The Knight's Grave", ko="기사의 무덤", ja="騎士の墓", cn="骑士之墓"), "ev_knight_grave", repeat=False,
    terms=["eNeedDays,20"],
    trade="HP to dig deeper, then souls for the knight himself or his sword; leaving keeps both",
    events=[
        Event("eDeathKnight", T(
            en="Your diggers have struck a sealed grave. The stone names a knight who swore to rise again to "
               "serve the strongest of kings.",
            ko="굴착꾼들이 봉인된 무덤을 파냈습니다. 비석에는 가장 강한 왕을 섬기러 다시 일어나겠다고 맹세한 기사의 이름이 "
               "새겨져 있습니다.",
            ja="掘り手たちが封じられた墓に行き当たった。墓石には、最も強き王に仕えるため再び起き上がると誓った騎士の名が"
               "刻まれている。",
            cn="挖掘工挖到了一座封印的坟墓。墓碑上刻着一位骑士的名字，他曾发誓要重新站起，侍奉最强大的王。"), [
            choice("eDeathKnight_1", T(en="Open the grave", ko="무덤 열기", ja="墓を開く", cn="打开坟墓"),
                   then=["eDeathKnightDig"]),
            choice("eDeathKnight_2", T(en="Leave the dead alone", ko="죽은 자 내버려 두기", ja="死者をそっとしておく",
                                       cn="不打扰死者"), then=["eDeathKnightLeave"]),
        ]),
        Event("eDeathKnightDig", T(
            en="Under the lid lies a sword wrapped in a black banner. Below it the earth is cold, and something "
               "breathes.",
            ko="뚜껑 아래에는 검은 깃발에 싸인 검이 놓여 있습니다. 그 아래의 흙은 차갑고, 무언가가 숨을 쉬고 있습니다.",
            ja="蓋の下には黒い旗に包まれた剣がある。その下の土は冷たく、何かが息をしている。",
            cn="棺盖下躺着一把裹着黑旗的剑。再往下，泥土冰冷，有什么东西在呼吸。"), [
            choice("eDeathKnightDig_1", T(en="Dig deeper", ko="더 깊이 파기", ja="さらに掘る", cn="继续往下挖"),
                   ["eLoseHPRate,0.1"], then=["eDeathKnightDig2"]),
            choice("eDeathKnightDig_2", T(en="Take the sword", ko="검 챙기기", ja="剣を取る", cn="取走那把剑"),
                   then=["eDeathKnightSword"]),
        ]),
        Event("eDeathKnightDig2", T(
            en="The knight lies in his armour, eyes open, waiting. The grave's cold bites at you. A great offering "
               "of souls might wake him.",
            ko="기사가 갑옷을 입은 채 눈을 뜨고 기다리고 있습니다. 무덤의 냉기가 살을 엡니다. 막대한 영혼을 바치면 깨어날지도 모릅니다.",
            ja="騎士は鎧をまとい、目を開けたまま待っている。墓の冷気が身を刺す。莫大な魂を捧げれば目覚めるかもしれない。",
            cn="骑士身披铠甲躺在那里，睁着眼睛等待着。坟墓的寒气刺骨。献上大量灵魂，或许能唤醒他。"), [
            choice("eDeathKnightDig2_1", T(en="Offer souls to the knight", ko="기사에게 영혼 바치기",
                                           ja="騎士に魂を捧げる", cn="向骑士献上灵魂"),
                   ["eLoseSoul,100"], ["eNeedSoul,100"], then=["eDeathKnightRevive"]),
            choice("eDeathKnightDig2_2", T(en="Take only the sword", ko="검만 챙기기", ja="剣だけ取る",
                                           cn="只取走剑"), then=["eDeathKnightSword"]),
        ]),
        Event("eDeathKnightRevive", T(
            en="The knight rises, kneels and lays his hand on his heart. His oath holds.",
            ko="기사가 일어나 무릎을 꿇고 가슴에 손을 얹었습니다. 그의 맹세는 유효합니다.",
            ja="騎士は起き上がり、跪いて胸に手を当てた。誓いは生きている。",
            cn="骑士站起身，单膝跪地，手按胸口。他的誓言依然有效。"), [
            choice("eDeathKnightRevive_1", T(en="Accept his oath", ko="맹세 받아들이기", ja="誓いを受け入れる",
                                             cn="接受他的誓言"), ["eGainSpecificMonster,33"]),
        ]),
        Event("eDeathKnightSword", T(
            en="The blade is cold enough to burn. Whoever holds it will not fall easily.",
            ko="칼날은 델 만큼 차갑습니다. 이 검을 쥔 자는 쉽게 쓰러지지 않을 것입니다.",
            ja="刃は焼けるほど冷たい。これを握る者は容易には倒れまい。",
            cn="剑刃冰冷得灼人。握住它的人不会轻易倒下。"), [
            choice("eDeathKnightSword_1", T(en="Claim the sword", ko="검 거두기", ja="剣を手にする", cn="收下这把剑"),
                   ["eGainSpecificEquip,40"]),
        ]),
        Event("eDeathKnightLeave", T(
            en="You close the grave again. A chill follows you back to the throne, then fades.",
            ko="무덤을 다시 덮었습니다. 냉기가 옥좌까지 따라오더니 이내 사라졌습니다.",
            ja="墓を再び閉じた。冷気が玉座までついてきたが、やがて消えた。",
            cn="你重新封上了坟墓。一股寒意跟着你回到王座，随后消散了。"), [leave()]),
    ])

FREE_SELECT = Chain(
    T(en="The Tribute Caravan", ko="공물 행렬", ja="貢ぎ物の隊列", cn="贡品车队"), "ev_tribute_caravan",
    repeat=False,
    trade="one free pick of a monster, a room or a prisoner; the others are lost",
    events=[
        Event("eFreeSelectItem", T(
            en="A caravan from the villages you spared has come with tribute. They may offer one thing only: a "
               "beast, the stones for a room, or a captive for your prison.",
            ko="당신이 살려 준 마을들에서 공물 행렬이 찾아왔습니다. 바칠 수 있는 것은 하나뿐입니다. "
               "짐승 하나, 방을 지을 돌, 혹은 감옥에 가둘 포로입니다.",
            ja="見逃してやった村々から貢ぎ物の隊列がやって来た。差し出せるのはひとつだけ。"
               "獣か、部屋を築く石か、牢に入れる捕虜か。",
            cn="你饶过的村庄派来了贡品车队。他们只能献上一样东西：一头野兽、建造房间的石料，或是关进牢房的俘虏。"), [
            choice("eFreeSelectItem_1", T(en="Take a beast", ko="짐승 받기", ja="獣を受け取る", cn="收下野兽"),
                   ["eChooseMonster,0"]),
            choice("eFreeSelectItem_2", T(en="Take the stones", ko="돌 받기", ja="石を受け取る", cn="收下石料"),
                   ["eChooseFacility,0"]),
            choice("eFreeSelectItem_3", T(en="Take a captive", ko="포로 받기", ja="捕虜を受け取る", cn="收下俘虏"),
                   ["eChoosePrisoner,0"], ["eNeedPrison"]),
        ]),
    ])

REMODELING = Chain(
    T(en="The Tunnellers", ko="굴착 일꾼들", ja="掘削人夫たち", cn="掘进工人"), "ev_tunnel_crew", repeat=False,
    terms=["eNeedDays,15"],
    trade="gold and a risk for a wider dungeon",
    events=[
        Event("eRemodelingEntrance", T(
            en="A crew of dwarven tunnellers offers to widen your dungeon. Their work is good when it holds, "
               "and they are paid up front either way.",
            ko="드워프 굴착 일꾼들이 던전을 넓혀 주겠다고 합니다. 무너지지만 않으면 솜씨는 좋고, 어느 쪽이든 값은 먼저 받습니다.",
            ja="ドワーフの掘削人夫たちがダンジョンを広げようと申し出た。崩れなければ腕は確かで、どちらにせよ代金は前払いだ。",
            cn="一队矮人掘进工提出要扩建你的地下城。只要不塌方，他们的手艺没得说；不管结果如何，钱都得先付。"), [
            choice("eRemodelingEntrance_1", T(en="Hire the crew", ko="일꾼 고용하기", ja="人夫を雇う", cn="雇用工人"),
                   ["eLoseGold,150", "eRandom,0.75"], ["eNeedGold,150"],
                   then=["eRemodelingSuccess", "eRemodelingLeave"]),
            leave(),
        ]),
        Event("eRemodelingSuccess", T(
            en="The last wall falls away and a new stretch of dungeon opens, dry and sound.",
            ko="마지막 벽이 허물어지고, 습기 없이 튼튼한 새 구역이 열렸습니다.",
            ja="最後の壁が崩れ、乾いて堅牢な新しい区画が開けた。",
            cn="最后一堵墙倒下，一片干燥坚固的新区域展现在眼前。"), [
            choice("eRemodelingSuccess_1", T(en="Inspect the new wing", ko="새 구역 둘러보기", ja="新しい区画を見回る",
                                             cn="视察新区域"), ["eDungeonExpand,0"]),
        ]),
        Event("eRemodelingLeave", T(
            en="Halfway through, the rock groans and the tunnellers flee with your gold. The entrance stays as it "
               "was.",
            ko="작업 도중 바위가 신음하자 일꾼들은 골드를 들고 달아났습니다. 입구는 그대로입니다.",
            ja="作業の途中で岩がうめき、人夫たちはゴールドを持って逃げた。入口は元のままだ。",
            cn="干到一半，岩石发出呻吟，工人们带着你的金币逃走了。入口还是老样子。"), [leave()]),
    ])

DRAGON_HUNTER = Chain(
    T(en="The Wyrmhunter's Visit", ko="용 사냥꾼의 방문", ja="竜狩りの来訪", cn="猎龙者来访"), "ev_wyrmhunter_camp",
    repeat=False, terms=["eNeedDays,30", "eNeedDifficult,2", "eUnNeedRelic,eDragonHunterMark"],
    trade="souls for his mark, which sends him marching until captured; a fight risks HP for a dragon egg or his "
          "mark for nothing",
    events=[
        Event("eVisitDragonHunter", T(
            en="The Wyrmhunter himself stands at your gate, axe on his shoulder. He has come to mark your "
               "dungeon as his hunting ground, and he pays well for the honour.",
            ko="용 사냥꾼이 도끼를 어깨에 걸친 채 직접 문 앞에 섰습니다. 당신의 던전을 사냥터로 점찍으러 왔으며, "
               "그 영광에 대한 값은 후하게 치르겠다고 합니다.",
            ja="竜狩りその人が斧を肩に門の前に立っている。お前のダンジョンを狩り場に定めに来たのだといい、"
               "その栄誉には十分に払うという。",
            cn="猎龙者本人扛着斧头站在你的门前。他是来把你的地下城标记为自己的猎场的，并愿为这份荣幸付上重金。"), [
            choice("eVisitDragonHunter_1", T(en="Hear his offer", ko="제안 듣기", ja="申し出を聞く", cn="听听他的提议"),
                   then=["eVisitDragonHunterB"]),
            choice("eVisitDragonHunter_2", T(en="Challenge him", ko="결투 신청하기", ja="決闘を挑む", cn="向他挑战"),
                   ["eLoseHPRate,0.2", "eRandom,0.5"], then=["eVisitDragonHunterC", "eVisitDragonHunterD"]),
            leave(),
        ]),
        Event("eVisitDragonHunterB", T(
            en="He offers a sack of souls for the right to hunt here. Once his mark is on your gate, he will come "
               "again and again, until you capture him.",
            ko="이곳에서 사냥할 권리의 대가로 영혼 자루를 내밉니다. 그의 표식이 문에 새겨지면, 당신이 그를 사로잡을 때까지 "
               "그는 몇 번이고 찾아올 것입니다.",
            ja="ここで狩る権利と引き換えに魂の袋を差し出す。その印が門に刻まれれば、お前が捕らえるまで彼は何度でもやって来る。",
            cn="他拿出一袋灵魂，换取在此狩猎的权利。一旦他的印记刻上你的大门，他就会一次又一次地到来，直到你俘获他。"), [
            choice("eVisitDragonHunterB_1", T(en="Take his mark", ko="표식 받아들이기", ja="印を受け入れる",
                                              cn="接受他的印记"),
                   ["eGainSpecificRelic,eDragonHunterMark", "eGainSoulRate,0.5"]),
            choice("eVisitDragonHunterB_2", T(en="Send him away", ko="돌려보내기", ja="追い返す", cn="请他离开"), []),
        ]),
        Event("eVisitDragonHunterC", T(
            en="Your blow sends him sprawling. He laughs, gets up, and leaves behind the egg he was carrying as a "
               "prize of the duel.",
            ko="당신의 일격에 그가 나가떨어졌습니다. 그는 웃으며 일어나더니, 결투의 상으로 들고 있던 알을 두고 떠났습니다.",
            ja="お前の一撃で彼は転がった。彼は笑って立ち上がり、決闘の褒美として抱えていた卵を置いていった。",
            cn="你一击将他打翻在地。他笑着爬起来，把随身带着的一枚蛋留下，作为决斗的奖赏。"), [
            choice("eVisitDragonHunterC_1", T(en="Take the egg", ko="알 챙기기", ja="卵を受け取る", cn="收下那枚蛋"),
                   ["eGainSpecificRelic,eDragonEgg"]),
        ]),
        Event("eVisitDragonHunterD", T(
            en="He knocks you down, carves his mark into your gate, and walks off whistling. He will be back.",
            ko="그는 당신을 쓰러뜨리고 문에 표식을 새긴 뒤 휘파람을 불며 떠났습니다. 그는 다시 올 것입니다.",
            ja="彼はお前を打ち倒し、門に印を刻んで口笛を吹きながら去った。彼はまた来る。",
            cn="他把你打倒在地，在你的大门上刻下印记，吹着口哨走了。他还会回来的。"), [
            choice("eVisitDragonHunterD_1", T(en="Brace for his return", ko="그의 귀환에 대비하기",
                                              ja="再来に備える", cn="准备迎接他归来"),
                   ["eGainSpecificRelic,eDragonHunterMark"]),
        ]),
    ])

CHAINS = [SLIME_RACE, TRAP_MASTER, DEATH_KNIGHT, FREE_SELECT, REMODELING, DRAGON_HUNTER]
