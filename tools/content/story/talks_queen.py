"""The queen's own talks in the lobby, once Leona stands with the demon king: five talks that follow her war to the
usurper's capital, and the five endings her last choice leads to. The last talk sets one ending flag on every path,
and each ending waits for its own flag, so exactly one of them is ever due."""
from ..core.text import Text as T
from .script import (after, chapter, check_bool, choice, enter, flash, game_over, goto, heroine_talk, line, set_bool,
                     told)

QUEEN = 12


def queen(*text_and_faces):
    return line("eQueen", *text_and_faces)


def king(*text_and_faces):
    return line("eMW", *text_and_faces)


def talk(key, title, bg, terms, steps, **kw):
    return heroine_talk(key, title, "eQueen", QUEEN, bg, terms, steps, **kw)


def ending(key, title, flag, steps):
    """An ending: after the last talk, when that talk's choice set this ending's flag; it ends the run."""
    extra = dict(add_day=3, add_succ=1) if key == "eLeonaEnding1" else dict(add_day=3)
    return talk(key, title, "story_ending", [after("eLeonaDialogue5"), ("eCheckBoolValue", flag)],
                steps + [game_over()], **extra)


# The ending each of the last talk's paths leads to, by the flag it sets.
ENDING_FLAGS = {"eLeonaEnding1": "eisEndingLove", "eLeonaEnding2": "eisEndingAtkEmp",
                "eLeonaEnding3": "eisEndingNewStart", "eLeonaEnding4": "eQcrush", "eLeonaEnding5": "eisNewDim"}

TALKS = [
    talk("eLeonaDialogue1", T(en="An Uneasy Ally", ko="불편한 동맹", ja="気まずい同盟", cn="不安的盟友"), "story_hall",
         [after("eLeonaPrologue12")], [
             check_bool("eQprisoner", "Chains", "Guest"),
             chapter("Chains"),
             queen("The last time I stood in your hall, I wore your chains. Do not think I have forgotten.", "지난번 네 전당에 섰을 때 나는 네 사슬을 차고 있었다. 잊었다고 생각하지 마라.",
                   "前にお前の広間に立った時、私はお前の鎖につながれていた。忘れたと思うな。", "上次我站在你的大厅里，戴着你的锁链。别以为我忘了。", "Annoy"),
             goto("Talk"),
             chapter("Guest"),
             queen("Your hall is colder than my palace, but the company is more honest.", "네 전당은 내 궁전보다 춥지만, 곁에 있는 자들은 더 정직하다.",
                   "お前の広間は私の宮殿より寒いが、ここにいる者たちはより正直だ。", "你的大厅比我的宫殿冷，但这里的人更诚实。", "Smile"),
             goto("Talk"),
             chapter("Talk"),
             enter("eRight", "eMW"),
             king("You came to talk, not to rule. Sit.", "다스리러 온 게 아니라 이야기하러 왔겠지. 앉아라.", "治めに来たのではなく、話しに来たのだろう。座れ。", "你是来谈话的，不是来统治的。坐吧。"),
             set_bool("eStartTalkWithQueen"),
         ]),
    talk("eLeonaDialogue2", T(en="The Crown She Lost", ko="잃어버린 왕관", ja="失った王冠", cn="失去的王冠"), "story_palace",
         [after("eLeonaDialogue1"), ("eCheckBoolValue", "eStartTalkWithQueen"), after("eLeonaPrologue14")], [
             queen("My father gave me the crown at fifteen. The usurper took it at twenty, with my own guards' swords.", "아버지는 열다섯에 내게 왕관을 주셨다. 찬탈자는 스물에 내 호위병들의 칼로 그것을 빼앗았다.",
                   "父は十五の私に王冠を授けた。簒奪者は二十の私から、私の近衛の剣でそれを奪った。", "父王在我十五岁时把王冠交给我。篡位者在我二十岁时，用我自己近卫的剑夺走了它。", "Sad"),
             enter("eRight", "eMW"),
             king("Guards can be bought. Crowns can be taken back.", "호위병은 살 수 있다. 왕관은 되찾을 수 있다.", "近衛は買える。王冠は取り戻せる。", "近卫可以收买。王冠可以夺回。"),
             queen("You speak as if it were simple.", "쉬운 일처럼 말하는군.", "簡単なことのように言うな。", "你说得好像很简单。", "Annoy"),
         ]),
    talk("eLeonaDialogue3", T(en="After the War", ko="전쟁이 끝나면", ja="戦の後", cn="战争之后"), "story_throne",
         [after("eLeonaDialogue2"), after("eLeonaPrologue16")], [
             queen("When this war is over, demon king, what will you do with a queen who owes you her throne?", "이 전쟁이 끝나면, 마왕, 너에게 옥좌를 빚진 여왕을 어떻게 할 거지?",
                   "この戦が終わったら、魔王よ、お前に玉座の借りがある女王をどうする？", "这场战争结束后，魔王，你要如何对待一个欠你王座的女王？", "Hard"),
             enter("eRight", "eMW"),
             choice((T(en="Keep her close.", ko="곁에 두겠다.", ja="そばに置く。", cn="留她在身边。"), "Close"),
                    (T(en="Let her rule, and be gone.", ko="다스리게 두고 떠나겠다.", ja="治めさせて去る。", cn="让她统治，然后离开。"), "Apart")),
             chapter("Close"),
             queen("Close. I have not heard that word from anyone in a long time.", "곁이라. 그 말을 누구에게서 들은 지 오래되었다.", "そばに、か。その言葉を誰かから聞くのは久しぶりだ。",
                   "身边。我已经很久没从任何人那里听到这个词了。", "Shy"),
             set_bool("eQlove"),
             goto("End"),
             chapter("Apart"),
             queen("Honest, at least. A queen can respect that.", "적어도 정직하군. 여왕은 그런 것을 존중한다.", "少なくとも正直だな。女王はそれを尊ぶ。", "至少很诚实。女王敬重这一点。"),
             goto("End"),
             chapter("End"),
             told("The torches burned low before either of them spoke again.", "두 사람이 다시 입을 열기 전에 횃불이 낮게 타들어 갔다.", "二人が再び口を開く前に、松明は低く燃え尽きかけた。",
                  "两人再开口之前，火把已燃得很低了。"),
         ]),
    talk("eLeonaDialogue4", T(en="The Eve of the Capital", ko="왕도 전야", ja="王都の前夜", cn="王城前夜"), "story_palace",
         [after("eLeonaDialogue3"), after("eLeonaPrologue18")], [
             queen("Tomorrow the capital. The usurper will be waiting on my throne, with my crown on his head.", "내일은 왕도다. 찬탈자는 내 왕관을 쓰고 내 옥좌에서 기다리고 있을 것이다.",
                   "明日は王都だ。簒奪者は私の王冠を被り、私の玉座で待っている。", "明天就是王城。篡位者会戴着我的王冠，坐在我的王座上等着。", "Hard"),
             enter("eRight", "eMW"),
             king("Let him wait. Thrones are poor shields.", "기다리게 둬라. 옥좌는 형편없는 방패다.", "待たせておけ。玉座は粗末な盾だ。", "让他等着。王座可不是好盾牌。", "Boldly"),
             queen("Win me that city, and I will give you my answer to everything you have asked me.", "그 도시를 얻어 준다면, 네가 물은 모든 것에 답하겠다.", "あの都を勝ち取れば、お前が尋ねたすべてに答えよう。",
                   "替我拿下那座城，你问过我的一切，我都会回答。"),
         ]),
    talk("eLeonaDialogue5", T(en="The Throne Room", ko="옥좌의 방", ja="玉座の間", cn="王座大厅"), "story_palace",
         [after("eLeonaDialogue4"), ("eInvadeBaseCamp", "eEvKingMain_1")], [
             flash("White"),
             told("The usurper lay at the foot of the throne, and the crown rolled to Leona's feet.", "찬탈자는 옥좌 아래에 쓰러졌고, 왕관은 레오나의 발치로 굴러왔다.", "簒奪者は玉座の下に倒れ、王冠はレオナの足元へ転がった。",
                  "篡位者倒在王座脚下，王冠滚到了莉奥娜脚边。"),
             queen("It is over. Now tell me, demon king. What do you want of me?", "끝났다. 이제 말해라, 마왕. 내게 무엇을 원하지?", "終わった。さあ言え、魔王。私に何を望む？", "结束了。现在告诉我，魔王。你想从我这里得到什么？", "Boldly"),
             enter("eRight", "eMW"),
             choice((T(en="Stay beside me.", ko="내 곁에 남아라.", ja="私のそばに残れ。", cn="留在我身边。"), "Stay"),
                    (T(en="Take back your crown.", ko="네 왕관을 되찾아라.", ja="お前の王冠を取り戻せ。", cn="夺回你的王冠。"), "Crown"),
                    (T(en="March on the empire with me.", ko="나와 함께 제국으로 진군하자.", ja="私と共に帝国へ進軍しろ。", cn="与我一同向帝国进军。"), "Empire")),
             chapter("Stay"),
             check_bool("eQlove", "Love", "Apart"),
             chapter("Love"),
             queen("I hoped you would say that. I will stay.", "그렇게 말해 주길 바랐다. 남겠다.", "そう言うのを待っていた。残ろう。", "我一直希望你会这么说。我留下。", "Shy"),
             set_bool("eisEndingLove"),
             goto("End"),
             chapter("Apart"),
             queen("Beside you, no. But neither above you. Let us make a new order, you below and I above.", "곁은 안 된다. 하지만 네 위에 서지도 않겠다. 너는 아래, 나는 위에서 새 질서를 만들자.", "そばにはいられぬ。だが上に立つのでもない。お前は地下、私は地上で、新しい秩序を作ろう。",
                   "身边不行。但也不在你之上。你在地下，我在地上，一起建立新的秩序吧。", "Hard"),
             set_bool("eisNewDim"),
             goto("End"),
             chapter("Crown"),
             check_bool("eQprisoner", "Chained", "Free"),
             chapter("Chained"),
             queen("I will. And my first act as queen is to pay back the chains you once put on me.", "그러겠다. 그리고 여왕으로서의 첫 일은 네가 내게 채웠던 사슬을 갚는 것이다.", "そうしよう。そして女王としての最初の務めは、お前にかけられた鎖の借りを返すことだ。",
                   "我会的。而我作为女王的第一件事，就是偿还你曾给我戴上的锁链。", "Angry"),
             set_bool("eQcrush"),
             goto("End"),
             chapter("Free"),
             queen("Then I will rule, and the crusade will never march on your reach again. You have my word.", "그럼 나는 다스리겠고, 성전군은 다시는 네 변경으로 진군하지 않는다. 약속하지.", "ならば私が治め、聖戦軍が二度とお前の果ての地へ進軍することはない。約束しよう。",
                   "那我来统治，圣战军再也不会向你的边境进军。我向你保证。", "Smile"),
             set_bool("eisEndingNewStart"),
             goto("End"),
             chapter("Empire"),
             queen("The empire that made the usurper. Yes. Let us finish this properly.", "찬탈자를 만든 제국이라. 좋다. 제대로 끝내자.", "簒奪者を生んだ帝国か。いいだろう。きちんと終わらせよう。",
                   "造就了篡位者的帝国。好。我们把这件事彻底了结。", "Boldly"),
             set_bool("eisEndingAtkEmp"),
             goto("End"),
             chapter("End"),
             told("Outside, the bells of the capital began to ring.", "바깥에서 왕도의 종이 울리기 시작했다.", "外では、王都の鐘が鳴り始めた。", "外面，王城的钟声开始响起。"),
         ]),
    ending("eLeonaEnding1", T(en="The Queen of the Reach", ko="변경의 여왕", ja="果ての地の女王", cn="边境的女王"), "eisEndingLove", [
        told("Leona left her crown to a regent and took the seat beside the hollow throne.", "레오나는 왕관을 섭정에게 맡기고 공허의 옥좌 곁의 자리에 앉았다.", "レオナは王冠を摂政に託し、虚ろの玉座の隣に座った。",
             "莉奥娜把王冠托付给摄政，坐到了空洞王座旁的位子上。"),
        queen("A queen and a demon king. The songs will not know what to make of us.", "여왕과 마왕이라. 노래들도 우리를 어떻게 불러야 할지 모르겠지.", "女王と魔王か。歌もどう歌えばいいか困るだろうな。",
              "女王与魔王。歌谣都不知道该怎么唱我们了。", "Smile"),
        enter("eRight", "eMW"),
        king("Let them guess. We have time.", "짐작하게 둬라. 우리에게는 시간이 있다.", "勝手に想像させておけ。時間はある。", "让他们猜去吧。我们有的是时间。"),
    ]),
    ending("eLeonaEnding2", T(en="The March on the Empire", ko="제국 진군", ja="帝国への進軍", cn="进军帝国"), "eisEndingAtkEmp", [
        flash("Red"),
        told("The queen's banners and the demon king's army crossed the border together, and the empire trembled.", "여왕의 깃발과 마왕의 군대가 함께 국경을 넘었고, 제국은 떨었다.", "女王の旗と魔王の軍が共に国境を越え、帝国は震えた。",
             "女王的旗帜与魔王的军队一同越过边境，帝国为之颤抖。"),
        queen("No more crusades, no more usurpers. We end it at its root.", "성전군도, 찬탈자도 더는 없다. 뿌리부터 끝낸다.", "聖戦軍も簒奪者も、もうない。根から断つ。", "不再有圣战军，不再有篡位者。我们从根源上了结。", "Boldly"),
        enter("eRight", "eMW"),
        king("Then ride ahead, queen. I will be right behind.", "그럼 앞장서라, 여왕. 바로 뒤에 있겠다.", "ならば先を行け、女王。すぐ後ろにいる。", "那就走在前面吧，女王。我紧随其后。"),
    ]),
    ending("eLeonaEnding3", T(en="A New Dawn", ko="새로운 새벽", ja="新しい夜明け", cn="新的黎明"), "eisEndingNewStart", [
        told("Leona was crowned in the capital, and the first law she wrote ended the crusade for ever.", "레오나는 왕도에서 대관했고, 그녀가 쓴 첫 법은 성전군을 영원히 끝냈다.", "レオナは王都で戴冠し、彼女が定めた最初の法は聖戦軍を永遠に終わらせた。",
             "莉奥娜在王城加冕，她颁布的第一条法令永远终结了圣战军。"),
        queen("The reach is yours, and the kingdom is mine. Let the border between them be a quiet one.", "변경은 너의 것, 왕국은 나의 것이다. 그 사이의 경계가 조용하기를.", "果ての地はお前のもの、王国は私のものだ。その境が静かであるように。",
              "边境归你，王国归我。愿两者之间的边界安宁。"),
        enter("eRight", "eMW"),
        king("Quiet suits me. For a while.", "조용한 것도 나쁘지 않다. 한동안은.", "静かなのも悪くない。しばらくはな。", "安静也不错。暂时。"),
    ]),
    ending("eLeonaEnding4", T(en="The Chains Repaid", ko="갚아진 사슬", ja="返された鎖", cn="偿还的锁链"), "eQcrush", [
        flash("Red"),
        told("Leona's guards turned their spears on the demon king's army the moment the crown was on her head.", "레오나의 왕관이 씌워진 순간, 그녀의 호위병들이 마왕의 군대에 창을 겨누었다.", "王冠が彼女の頭に載った瞬間、レオナの近衛は魔王の軍へ槍を向けた。",
             "王冠戴上莉奥娜头顶的那一刻，她的近卫便把长枪对准了魔王的军队。"),
        queen("You put me in chains once. A queen does not forget.", "너는 한때 나에게 사슬을 채웠다. 여왕은 잊지 않는다.", "お前はかつて私を鎖につないだ。女王は忘れない。", "你曾给我戴上锁链。女王不会忘记。", "Angry"),
        enter("eRight", "eMW"),
        king("Then remember this too: I let you go.", "그럼 이것도 기억해라. 나는 너를 놓아주었다.", "ならばこれも覚えておけ。私はお前を放してやった。", "那也记住这一点：是我放了你。", "Pain"),
        told("The demon king fell back into the reach, and the capital's gates closed behind him.", "마왕은 변경으로 물러났고, 왕도의 문이 그의 등 뒤에서 닫혔다.", "魔王は果ての地へ退き、王都の門がその背後で閉じた。",
             "魔王退回了边境，王城的大门在他身后关闭。"),
    ]),
    ending("eLeonaEnding5", T(en="Above and Below", ko="위와 아래", ja="地上と地下", cn="地上与地下"), "eisNewDim", [
        told("The queen ruled the land above, the demon king the dark below, and for once the two kept faith.", "여왕은 위의 땅을, 마왕은 아래의 어둠을 다스렸고, 처음으로 둘은 약속을 지켰다.", "女王は地上を、魔王は地下の闇を治め、初めて両者は約束を守った。",
             "女王统治地上，魔王统治地下的黑暗，两者第一次守住了约定。"),
        queen("Heroes who come down to your dungeon do so against my law now. Do with them as you like.", "이제 네 던전에 내려가는 용사들은 내 법을 어기는 것이다. 마음대로 해라.", "今やお前のダンジョンに降りる勇者は私の法に背く者だ。好きにしろ。",
              "如今下到你地下城的勇者，都是违抗我法令的人。随你处置。", "eTease"),
        enter("eRight", "eMW"),
        king("A generous queen. I may come to like this order.", "너그러운 여왕이군. 이 질서가 마음에 들지도 모르겠다.", "寛大な女王だ。この秩序が気に入るかもしれぬ。", "真是慷慨的女王。我可能会喜欢上这种秩序。"),
    ]),
]
