"""The queen's line: a hooded stranger who is the deposed queen Leona, her war on the usurper and his elixir, and the
road to his capital. Each talk waits for the camp the one before opened, so the line follows the invasions."""
from ..core.text import Text as T
from .script import (Talk, background, change, chapter, choice, enter, flash, goto, narrate, say, set_bool, set_day,
                     unlock_camp)


def after(talk):
    return ("eCompleteStory", talk)


def won(camp, times=1):
    return ("eInvadeBaseCamp", f"{camp}_{times}")


def wins(count):
    return ("eStoryModeInvadeWinTimeEquals", count)


TALKS = [
    Talk("eLeonaPrologue1", T(en="A Hooded Guest", ko="두건을 쓴 손님", ja="頭巾の客", cn="蒙面的客人"), "eMystery", "story_hall",
         terms=[wins(10)], steps=[
             background("story_hall"),
             enter("eLeft", "eMystery", "eUnknown"),
             say("eMystery", T(en="Demon king. I have a bargain for you.", ko="마왕이여. 거래를 하러 왔다.", ja="魔王よ。取引を持ってきた。", cn="魔王。我来与你做笔交易。")),
             enter("eRight", "eMW"),
             say("eMW", T(en="Speak.", ko="말해라.", ja="話せ。", cn="说吧。")),
             say("eMystery", T(en="Not here. Strike the Duke's manor, and I will find you.", ko="여기서는 안 된다. 공작의 저택을 치면 내가 찾아가겠다.", ja="ここではだめだ。公爵の館を討てば、こちらから会いに行く。", cn="不是这里。攻打公爵府邸，我自会来找你。")),
             unlock_camp("eEvKingDuke"),
         ]),
    Talk("eLeonaPrologue2", T(en="The Duke's Fury", ko="공작의 분노", ja="公爵の怒り", cn="公爵之怒"), "eLiege1", "story_palace",
         terms=[after("eLeonaPrologue1"), won("eEvKingDuke")], steps=[
             background("story_palace"),
             enter("eLeft", "eLiege1", "Angry"),
             say("eLiege1", T(en="Demons in my manor? The emperor will hear of this!", ko="내 저택에 마족이라니? 황제께서 이 일을 아시게 될 거다!", ja="我が館に魔族だと？皇帝陛下のお耳に入れてやる！", cn="魔族闯进我的府邸？皇帝会知道这件事的！"), "Angry"),
             enter("eRight", "eMW"),
             say("eMW", T(en="Then tell him yourself, Corvane.", ko="그럼 직접 전해라, 코르반.", ja="ならば自分で伝えろ、コルヴァン。", cn="那你就亲自去告诉他吧，科尔万。")),
         ]),
    Talk("eLeonaPrologue3", T(en="The Queen Unmasked", ko="가면을 벗은 여왕", ja="素顔の女王", cn="揭开面纱的女王"), "eQueen", "story_hall",
         terms=[after("eLeonaPrologue2"), wins(12)], steps=[
             background("story_hall"),
             enter("eLeft", "eMystery", "eUnknown"),
             narrate(T(en="The stranger came as promised, and lowered her hood.", ko="약속대로 찾아온 낯선 자가 두건을 벗었다.", ja="約束どおり現れた者が、頭巾を下ろした。", cn="那陌生人如约而至，摘下了兜帽。")),
             change("eLeft", "eQueen"),
             say("eQueen", T(en="I am Leona, rightful queen of this land. The usurper took my crown.", ko="나는 레오나, 이 땅의 정당한 여왕이다. 찬탈자가 내 왕관을 빼앗았다.", ja="私はレオナ、この地の正統な女王だ。簒奪者に王冠を奪われた。", cn="我是莉奥娜，这片土地的正统女王。篡位者夺走了我的王冠。"), "Boldly"),
             enter("eRight", "eMW"),
             choice((T(en="Seize her.", ko="붙잡아라.", ja="捕らえろ。", cn="抓住她。"), "Seize"),
                    (T(en="Hear her out.", ko="들어 보지.", ja="話を聞こう。", cn="听她说。"), "Hear")),
             chapter("Seize"),
             flash("Red"),
             say("eQueen", T(en="Chains will not change what I came to say.", ko="사슬을 채운다고 내가 할 말이 바뀌지는 않는다.", ja="鎖をかけても、私の言うことは変わらない。", cn="锁链改变不了我要说的话。"), "Angry"),
             set_bool("eQprisoner"),
             set_day("eQprisoner"),
             goto("Hear"),
             chapter("Hear"),
             say("eQueen", T(en="Help me take it back, and the crusade will never again march on your reach.", ko="왕관을 되찾도록 도와준다면, 성전군은 다시는 너의 변경으로 진군하지 않을 것이다.", ja="王冠を取り戻す手助けをすれば、聖戦軍が二度とお前の地へ攻め入ることはない。", cn="助我夺回王冠，圣战军就再也不会向你的边境进军。")),
             say("eMW", T(en="A queen who bargains with a demon king. Interesting.", ko="마왕과 거래하는 여왕이라. 흥미롭군.", ja="魔王と取引する女王か。面白い。", cn="与魔王谈交易的女王。有意思。")),
         ]),
    Talk("eLeonaPrologue4", T(en="The Peasants Rise", ko="농민의 봉기", ja="農民の蜂起", cn="农民起义"), "eQueen", "story_village",
         terms=[after("eLeonaPrologue3"), wins(13)], steps=[
             background("story_village"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="The peasants have risen against the usurper. Help them, and they may yet trust me.", ko="농민들이 찬탈자에게 맞서 일어났다. 그들을 도우면 나를 믿어 줄지도 모른다.", ja="農民たちが簒奪者に立ち上がった。彼らを助ければ、私を信じてくれるかもしれない。", cn="农民们起来反抗篡位者了。帮助他们，他们或许会信任我。")),
             unlock_camp("eEvKingRevolt"),
         ]),
    Talk("eLeonaPrologue5", T(en="Help of a Kind", ko="나름의 도움", ja="それなりの助け", cn="另一种帮助"), "eQueen", "story_village",
         terms=[after("eLeonaPrologue4"), won("eEvKingRevolt")], steps=[
             background("story_village"),
             enter("eLeft", "eQueen", "Annoy"),
             say("eQueen", T(en="I asked you to help them, not to raid them.", ko="그들을 도우라고 했지, 습격하라고 하지는 않았다.", ja="助けろと言ったのだ。襲えとは言っていない。", cn="我让你帮他们，不是让你袭击他们。"), "Annoy"),
             enter("eRight", "eMW"),
             say("eMW", T(en="They raised their pitchforks first. They always do.", ko="먼저 쇠스랑을 든 건 그들이다. 늘 그렇지.", ja="先に熊手を向けたのは奴らだ。いつもそうだ。", cn="是他们先举起草叉的。一向如此。")),
         ]),
    Talk("eLeonaPrologue6", T(en="The Elixir", ko="영약", ja="霊薬", cn="秘药"), "eQueen", "story_village",
         terms=[after("eLeonaPrologue5"), wins(15)], steps=[
             background("story_village", "Gray"),
             enter("eLeft", "eQueen", "Hard"),
             say("eQueen", T(en="The usurper is pouring an elixir into his own villages' wells. Its drinkers feel neither fear nor pain.", ko="찬탈자가 자기 마을의 우물에 영약을 붓고 있다. 그것을 마신 자는 두려움도 고통도 느끼지 못한다.", ja="簒奪者は自らの村の井戸に霊薬を注いでいる。飲んだ者は恐れも痛みも感じなくなる。", cn="篡位者正把秘药倒进自己村庄的井里。喝下的人既不知恐惧也不知疼痛。"), "Hard"),
             unlock_camp("eEvKingCurruptVillage"),
         ]),
    Talk("eLeonaPrologue7", T(en="Farmers Once", ko="한때의 농부들", ja="かつての農夫", cn="曾经的农夫"), "eQueen", "story_village",
         terms=[after("eLeonaPrologue6"), won("eEvKingCurruptVillage")], steps=[
             background("story_village", "Gray"),
             narrate(T(en="The villagers had fought without fear, and without a sound.", ko="마을 사람들은 두려움 없이, 소리 하나 없이 싸웠다.", ja="村人たちは恐れもなく、声一つ上げずに戦った。", cn="村民们毫无惧色，一声不吭地战斗。")),
             enter("eLeft", "eQueen", "Sad"),
             say("eQueen", T(en="They were farmers once. He made them into this.", ko="한때는 농부였다. 그가 그들을 이렇게 만들었다.", ja="かつては農夫だった。奴が彼らをこうしたのだ。", cn="他们曾经是农夫。是他把他们变成了这样。"), "Sad"),
         ]),
    Talk("eLeonaPrologue8", T(en="The Eastern Fortress", ko="동쪽 요새", ja="東の砦", cn="东方要塞"), "eQueen", "story_fortress",
         terms=[after("eLeonaPrologue7"), wins(17)], steps=[
             background("story_fortress"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="The elixir came first to a fortress in the east. Its soldiers were the first to drink it.", ko="영약은 먼저 동쪽의 요새로 갔다. 그곳 병사들이 처음으로 그것을 마셨다.", ja="霊薬はまず東の砦に運ばれた。そこの兵が最初に飲んだのだ。", cn="秘药最先送到了东方的要塞。那里的士兵是第一批喝下它的人。")),
             unlock_camp("eEvKingCurruptFortress"),
         ]),
    Talk("eLeonaPrologue9", T(en="Behind the Walls", ko="성벽 너머", ja="城壁の向こう", cn="城墙之后"), "eQueen", "story_fortress",
         terms=[after("eLeonaPrologue8"), won("eEvKingCurruptFortress")], steps=[
             background("story_fortress"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="Behind the fortress lies a laboratory. That is where the elixir is brewed.", ko="요새 뒤에 연구소가 있다. 영약은 그곳에서 만들어진다.", ja="砦の裏に研究所がある。霊薬はそこで醸されている。", cn="要塞后面有一座研究所。秘药就是在那里酿造的。")),
             unlock_camp("eEvKingCurruptLabOut"),
         ]),
    Talk("eLeonaPrologue10", T(en="The Broken Gate", ko="부서진 문", ja="破られた門", cn="被攻破的大门"), "eQueen", "story_lab",
         terms=[after("eLeonaPrologue9"), ("eInvadeDestroyBaseCamp", "eEvKingCurruptLabOut")], steps=[
             background("story_lab"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="The gate is broken. The halls beyond lie open to your army.", ko="문이 부서졌다. 그 너머의 복도가 너의 군대 앞에 열려 있다.", ja="門は破れた。その先の回廊がお前の軍の前に開いている。", cn="大门已破。后面的走廊已向你的军队敞开。")),
         ]),
    Talk("eLeonaPrologue11", T(en="The Maker's Door", ko="만든 자의 문", ja="作り手の扉", cn="制造者之门"), "eQueen", "story_lab",
         terms=[after("eLeonaPrologue10"), ("eCheckBoolValue", "eDiscovery_EvKingCurruptLabMain")], steps=[
             background("story_lab", "Purple"),
             enter("eLeft", "eQueen", "Hard"),
             say("eQueen", T(en="The core of the laboratory. The elixir's maker waits there.", ko="연구소의 중심부다. 영약을 만든 자가 그곳에서 기다린다.", ja="研究所の中枢だ。霊薬の作り手がそこで待っている。", cn="研究所的核心。秘药的制造者就在那里等着。"), "Hard"),
             enter("eRight", "eMW"),
             say("eMW", T(en="Then we end this.", ko="그럼 여기서 끝내자.", ja="ならばここで終わらせる。", cn="那就在这里了结吧。")),
         ]),
    Talk("eLeonaPrologue12", T(en="An Alliance", ko="동맹", ja="同盟", cn="同盟"), "eQueen", "story_throne",
         terms=[after("eLeonaPrologue11"), won("eEvKingCurruptLabMain")], steps=[
             background("story_throne"),
             enter("eLeft", "eQueen", "Smile"),
             say("eQueen", T(en="There will be no more elixir. You have my thanks, demon king.", ko="더는 영약이 없을 것이다. 고맙다, 마왕.", ja="もう霊薬は作られない。礼を言う、魔王。", cn="再也不会有秘药了。谢谢你，魔王。"), "Smile"),
             say("eQueen", T(en="From today, my banners stand with yours. Come and speak with me when you will.", ko="오늘부터 내 깃발은 너의 깃발과 함께한다. 언제든 와서 이야기해라.", ja="今日から我が旗はお前の旗と共にある。いつでも話しに来い。", cn="从今天起，我的旗帜与你并肩。随时来找我说话。")),
             set_bool("eQisAlly"),
             set_day("eQisAlly"),
         ]),
    Talk("eLeonaPrologue13", T(en="The Margrave's Plea", ko="변경백의 청", ja="辺境伯の願い", cn="边境伯的请求"), "eLiege2", "story_fortress",
         terms=[after("eLeonaPrologue12"), wins(20)], steps=[
             background("story_fortress"),
             enter("eLeft", "eLiege2", "Worry"),
             say("eLiege2", T(en="My march has fallen to the usurper's army. Queen Leona, I beg your help, even if it comes with a demon.", ko="내 영지가 찬탈자의 군대에 떨어졌다. 레오나 여왕이여, 마족과 함께라도 좋으니 도와 달라.", ja="我が領地は簒奪者の軍に落ちた。レオナ女王よ、魔族と共でも構わぬ、助けてくれ。", cn="我的领地落入了篡位者的军队手中。莉奥娜女王，哪怕带着魔族，也请帮帮我。"), "Worry"),
             enter("eRight", "eQueen"),
             say("eQueen", T(en="Hold on, Ulric. We are coming.", ko="버텨라, 울릭. 우리가 간다.", ja="持ちこたえろ、ウルリック。我らが行く。", cn="坚持住，乌尔里克。我们这就来。")),
             unlock_camp("eEvKingInvaded"),
         ]),
    Talk("eLeonaPrologue14", T(en="A March Set Free", ko="되찾은 영지", ja="解かれた辺境領", cn="解放的边境领"), "eLiege2", "story_fortress",
         terms=[after("eLeonaPrologue13"), won("eEvKingInvaded")], steps=[
             background("story_fortress"),
             enter("eLeft", "eLiege2", "Smile"),
             say("eLiege2", T(en="My march is free. I never thought I would thank a demon king, but I do.", ko="내 영지가 풀려났다. 마왕에게 감사할 날이 올 줄은 몰랐지만, 고맙다.", ja="我が領地は解放された。魔王に礼を言う日が来るとは思わなかったが、感謝する。", cn="我的领地自由了。没想到我会有感谢魔王的一天，但我确实感谢你。"), "Smile"),
         ]),
    Talk("eLeonaPrologue15", T(en="The Supply Road", ko="보급로", ja="補給路", cn="补给线"), "eQueen", "story_city",
         terms=[after("eLeonaPrologue14"), wins(23)], steps=[
             background("story_city"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="A little town on the imperial road feeds his army. It will be open to us for three days only.", ko="제국 도로의 작은 마을이 그의 군대를 먹여 살린다. 우리에게 열려 있는 것은 사흘뿐이다.", ja="帝国街道の小さな町が奴の軍を養っている。我らに開かれているのは三日だけだ。", cn="帝国大道上的一座小镇供养着他的军队。它只会对我们开放三天。")),
             unlock_camp("eEvKingTinyImperialTown"),
         ]),
    Talk("eLeonaPrologue16", T(en="Cut Off", ko="끊어진 보급", ja="断たれた補給", cn="切断补给"), "eQueen", "story_city",
         terms=[after("eLeonaPrologue15"), won("eEvKingTinyImperialTown")], steps=[
             background("story_city"),
             enter("eLeft", "eQueen", "Smile"),
             say("eQueen", T(en="His supplies are cut. Only one fortress still stands before the capital.", ko="그의 보급이 끊겼다. 이제 왕도 앞에는 요새 하나만 남았다.", ja="奴の補給は断たれた。王都の前に残るは砦一つだけだ。", cn="他的补给被切断了。王城前只剩一座要塞。"), "Smile"),
         ]),
    Talk("eLeonaPrologue17", T(en="The Sun Queen's Banners", ko="태양 여왕의 깃발", ja="太陽の女王の旗", cn="太阳女王的旗帜"), "eQueen", "story_fortress",
         terms=[after("eLeonaPrologue16"), wins(26)], steps=[
             background("story_fortress", "Red"),
             enter("eLeft", "eQueen", "Hard"),
             say("eQueen", T(en="The Imperial Fortress. His champion, the one they call the Sun Queen, holds it in his name.", ko="제국 요새다. 태양 여왕이라 불리는 그의 투사가 그의 이름으로 그곳을 지킨다.", ja="帝国の要塞だ。太陽の女王と呼ばれる奴の闘士が、奴の名のもとに守っている。", cn="帝国要塞。被称为太阳女王的他的斗士以他的名义镇守那里。"), "Hard"),
             say("eQueen", T(en="This time I ride with your army.", ko="이번에는 내가 너의 군대와 함께 간다.", ja="今度は私もお前の軍と共に行く。", cn="这一次，我与你的军队同行。"), "Boldly"),
             set_bool("eQjoinAtk"),
             unlock_camp("eEvKingImperialFortress"),
         ]),
    Talk("eLeonaPrologue18", T(en="The Road to the Capital", ko="왕도로 가는 길", ja="王都への道", cn="通往王城之路"), "eQueen", "story_palace",
         terms=[after("eLeonaPrologue17"), ("eInvadeDestroyBaseCamp", "eEvKingImperialFortress")], add_day=2, add_succ=1, steps=[
             background("story_palace"),
             enter("eLeft", "eQueen"),
             say("eQueen", T(en="The fortress has fallen. The capital lies open.", ko="요새가 무너졌다. 왕도가 열렸다.", ja="砦は落ちた。王都への道が開けた。", cn="要塞已陷落。王城门户大开。")),
             unlock_camp("eEvKingMain"),
             enter("eRight", "eMW"),
             say("eQueen", T(en="Whatever comes next, demon king, I am glad it was you.", ko="앞으로 무슨 일이 있든, 마왕, 그게 너여서 다행이다.", ja="この先何があろうと、魔王よ、お前でよかった。", cn="无论接下来会发生什么，魔王，我很庆幸是你。"), "Shy"),
         ]),
]
