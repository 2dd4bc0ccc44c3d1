"""Miko's own talks in the lobby: the shrine maiden who stayed, her seal, the blood the burned village woke in her
and the last ritual that ends her road. Each talk waits for the one before and for the invasions won, and leaves
eNextMikoTalk on the talk that comes next, so the lobby always knows which one is hers to give."""
from ..core.text import Text as T
from .script import (after, chapter, check_bool, choice, enter, flash, game_over, goto, heroine_talk, line, set_bool,
                     set_int, told, wins)

MIKO = 2


def miko(*text_and_faces):
    return line("eMiko", *text_and_faces)


def king(*text_and_faces):
    return line("eMW", *text_and_faces)


def then(key):
    return set_int("eNextMikoTalk", key)


def talk(key, title, bg, terms, steps, **kw):
    return heroine_talk(key, title, "eMiko", MIKO, bg, terms, steps, **kw)


def simple(key, title, bg, prev, count, next_key, lines):
    """A talk of the plain chain: after the one before, once enough invasions are won."""
    return talk(key, title, bg, [after(prev), wins(count)], lines + [then(next_key)])


TALKS = [
    simple("eMikoDialogue1", T(en="Tea in the Dungeon", ko="던전의 차", ja="ダンジョンのお茶", cn="地下城里的茶"), "story_hall",
           "eMikoPrologue3", 4, 10200, [
               miko("I made tea. The kitchen here is cold, but the water is good.", "차를 끓였어요. 여기 부엌은 춥지만 물은 좋아요.",
                    "お茶を淹れました。ここの台所は寒いですが、水はおいしいです。", "我泡了茶。这里的厨房很冷，不过水很好。", "Smile"),
               enter("eRight", "eMW"),
               king("Tea. In my dungeon.", "차라. 내 던전에서.", "茶か。私のダンジョンで。", "茶。在我的地下城里。"),
               miko("Even a demon king may sit down for a moment, I think.", "마왕님도 잠깐은 앉아 쉬셔도 된다고 생각해요.",
                    "魔王様でも、少しは座って休んでいいと思います。", "我觉得，就算是魔王，也可以坐下歇一会儿。"),
           ]),
    simple("eMikoDialogue2", T(en="The Shrine's Song", ko="신전의 노래", ja="社の歌", cn="神社之歌"), "story_shrine",
           "eMikoDialogue1", 5, 10300, [
               miko("Every evening I sing to the seal. It listens to songs, not to swords.", "매일 저녁 봉인에게 노래를 불러요. 봉인은 칼이 아니라 노래를 들어요.",
                    "毎晩、封印に歌を捧げます。封印が聞くのは剣ではなく歌なんです。", "我每天傍晚都给封印唱歌。封印听的是歌，不是剑。", "Pray"),
               enter("eRight", "eMW"),
               king("And what does it hear from you?", "그래서 너에게서 무엇을 듣지?", "それで、お前から何を聞く？", "那它从你那里听到了什么？"),
               miko("That someone still keeps it. That is all a seal needs.", "아직 누군가 자기를 지키고 있다는 것을요. 봉인에게는 그거면 돼요.",
                    "まだ誰かが守っているということです。封印にはそれで十分なんです。", "还有人在守护它。对封印来说，这就够了。", "Smile"),
           ]),
    simple("eMikoDialogue3", T(en="What Sleeps Below", ko="아래에 잠든 것", ja="下に眠るもの", cn="沉睡于下方之物"), "story_shrine",
           "eMikoDialogue2", 6, 10400, [
               miko("The thing under the shrine was old when the reach was young. My grandmother never spoke its name.", "신전 아래의 그것은 변경이 생기기 전부터 있었어요. 할머니는 그 이름을 한 번도 말하지 않으셨어요.",
                    "社の下のものは、果ての地ができる前からいました。祖母は一度もその名を口にしませんでした。", "神社下面的东西，在边境诞生之前就已存在。我祖母从没说过它的名字。", "Worry"),
               enter("eRight", "eMW"),
               king("Names have power. She was wise.", "이름에는 힘이 있다. 현명한 분이었군.", "名には力がある。賢い人だったな。", "名字自有力量。她很明智。"),
           ]),
    talk("eMikoDialogue4", T(en="The Village Below the Hill", ko="언덕 아래 마을", ja="丘の下の村", cn="山脚下的村庄"), "story_village",
         [after("eMikoDialogue3"), wins(8)], [
               miko("Did you see my village when you passed? Are the people well?", "지나가실 때 제 마을을 보셨나요? 사람들은 잘 지내나요?",
                    "通りがかりに私の村を見ましたか。皆は元気でしょうか。", "您路过时看到我的村子了吗？大家都还好吗？", "Worry"),
               enter("eRight", "eMW"),
               choice((T(en="They are safe. I left them be.", ko="무사하다. 손대지 않았다.", ja="無事だ。手は出していない。", cn="他们很安全。我没动他们。"), "Safe"),
                      (T(en="I did not look.", ko="보지 않았다.", ja="見ていない。", cn="我没看。"), "Blind")),
               chapter("Safe"),
               miko("Thank you. I will sing for them tonight.", "고마워요. 오늘 밤에는 그들을 위해 노래할게요.", "ありがとうございます。今夜は皆のために歌います。",
                    "谢谢您。今晚我为他们唱歌。", "Smile"),
               set_bool("eVillageWithMiko"),
               goto("End"),
               chapter("Blind"),
               miko("Then I will pray for them, since no one else will.", "그럼 제가 기도할게요. 아무도 하지 않을 테니까요.", "では私が祈ります。他に誰も祈らないでしょうから。",
                    "那我来为他们祈祷吧，反正也没有别人会这么做。", "Sad"),
               goto("End"),
               chapter("End"),
               then(10500),
           ]),
    simple("eMikoDialogue5", T(en="A Maiden's Hands", ko="무녀의 손", ja="巫女の手", cn="巫女的手"), "story_hall",
           "eMikoDialogue4", 10, 10600, [
               miko("Your monsters came back hurt. I bound their wounds. Please do not be angry.", "몬스터들이 다쳐서 돌아왔어요. 상처를 감아 주었어요. 화내지 마세요.",
                    "モンスターたちが傷ついて戻ってきました。手当てをしました。怒らないでください。", "您的怪物受伤回来了。我给它们包扎了伤口。请别生气。", "Shy"),
               enter("eRight", "eMW"),
               king("Angry? You have spared me the price of new ones.", "화를 낸다고? 새로 들일 값을 아껴 준 셈이다.", "怒るだと？新しく雇う金が浮いたのだ。", "生气？你替我省下了招新怪物的钱。"),
           ]),
    simple("eMikoDialogue6", T(en="The Heroes' Prayer", ko="용사들의 기도", ja="勇者たちの祈り", cn="勇者们的祈祷"), "story_shrine",
           "eMikoDialogue5", 12, 10700, [
               miko("The heroes pray before they come down. I used to bless them.", "용사들은 내려오기 전에 기도해요. 예전에는 제가 축복해 주었어요.",
                    "勇者たちは降りてくる前に祈ります。以前は私が祝福していました。", "勇者们下来之前都会祈祷。以前是我为他们祝福。", "Sad"),
               enter("eRight", "eMW"),
               king("And now?", "지금은?", "今は？", "现在呢？"),
               miko("Now I pray that they turn back before they reach you.", "지금은 그들이 당신에게 닿기 전에 돌아가기를 기도해요.",
                    "今は、あなたのところへ着く前に引き返すよう祈っています。", "现在我祈祷他们在找到您之前回头。", "Worry"),
           ]),
    simple("eMikoDialogue7", T(en="A Crack in the Seal", ko="봉인의 균열", ja="封印のひび", cn="封印的裂痕"), "story_shrine",
           "eMikoDialogue6", 14, 10800, [
               flash("Purple"),
               miko("The seal cracked last night. I felt it in my bones.", "어젯밤 봉인에 금이 갔어요. 뼛속까지 느껴졌어요.", "昨夜、封印にひびが入りました。骨の髄まで感じました。",
                    "昨晚封印裂开了。我连骨头里都感觉到了。", "Fear"),
               enter("eRight", "eMW"),
               king("Then we mend it. Tell me what it needs.", "그럼 고친다. 무엇이 필요한지 말해라.", "ならば直す。何が要るか言え。", "那就修好它。告诉我需要什么。"),
               miko("Souls that are not afraid. You have a dungeon full of them.", "두려워하지 않는 영혼이요. 당신의 던전은 그런 영혼으로 가득해요.",
                    "恐れない魂です。あなたのダンジョンにはそういう魂がたくさんあります。", "不畏惧的灵魂。您的地下城里满是这样的灵魂。"),
           ]),
    simple("eMikoDialogue8", T(en="Mending", ko="봉인 수선", ja="繕い", cn="修补"), "story_shrine",
           "eMikoDialogue7", 16, 10900, [
               told("The monsters stood around the shrine all night, and Miko sang until dawn.", "몬스터들은 밤새 신전을 둘러섰고, 미코는 새벽까지 노래했다.",
                    "モンスターたちは夜通し社を囲み、ミコは夜明けまで歌った。", "怪物们整夜围在神社四周，米可一直唱到天亮。"),
               miko("It holds again. For a while.", "다시 버텨요. 한동안은요.", "また持ちこたえています。しばらくは。", "又撑住了。暂时。", "Smile"),
               enter("eRight", "eMW"),
               king("A while is all any of us has.", "한동안이면 충분하다. 누구에게나 그것뿐이지.", "しばらくで十分だ。誰にもそれしかない。", "暂时就够了。谁都只有暂时。"),
           ]),
    simple("eMikoDialogue9", T(en="Why You Stayed", ko="남은 이유", ja="残った理由", cn="留下的理由"), "story_hall",
           "eMikoDialogue8", 18, 11000, [
               enter("eRight", "eMW"),
               king("You could leave. The door is open. Why do you stay?", "떠나도 된다. 문은 열려 있다. 왜 남아 있지?", "出て行ってもいい。扉は開いている。なぜ残る？",
                    "你可以走。门开着。为什么留下？"),
               miko("Because you never once closed it. I think that is why.", "당신이 한 번도 문을 닫지 않으셨으니까요. 아마 그래서일 거예요.",
                    "あなたが一度も扉を閉めなかったからです。たぶん、それが理由です。", "因为您一次也没关过那扇门。我想，就是因为这个。", "Shy"),
               set_int("eMikoLove", 1),
           ]),
    simple("eMikoDialogue10", T(en="Ash on the Wind", ko="바람에 실린 재", ja="風に舞う灰", cn="风中的灰烬"), "story_village",
           "eMikoDialogue9", 20, 11100, [
               told("Ash blew in from the west, and Miko would not stop looking at it.", "서쪽에서 재가 날아왔고, 미코는 그것에서 눈을 떼지 못했다.",
                    "西から灰が飛んできて、ミコはそこから目を離せなかった。", "灰烬从西边飘来，米可怎么也移不开目光。"),
               miko("Something is burning where it should not. My blood is cold and hot at once.", "불타서는 안 될 곳이 불타고 있어요. 피가 차가우면서도 뜨거워요.",
                    "燃えてはいけない場所が燃えています。血が冷たいのに熱いんです。", "不该烧的地方在燃烧。我的血又冷又烫。", "Pain"),
               enter("eRight", "eMW"),
               king("Sit. Whatever it is, it will not take you from my hall.", "앉아라. 그게 무엇이든 너를 내 전당에서 데려가지는 못한다.", "座れ。何であれ、お前を私の広間から連れ去らせはせぬ。",
                    "坐下。不管那是什么，都别想把你从我的大厅带走。"),
           ]),
    talk("eMikoDialogue11", T(en="The Blood Wakes", ko="깨어난 피", ja="目覚めた血", cn="苏醒之血"), "story_shrine",
         [after("eMikoDialogue10"), ("eCheckBoolValue", "eBloodAwaken")], [
             flash("Red"),
             miko("The burned village called to the blood in me. The old thing under the shrine is my family's, and it is waking.", "불탄 마을이 제 안의 피를 불렀어요. 신전 아래의 그것은 제 핏줄의 것이고, 지금 깨어나고 있어요.",
                  "焼かれた村が、私の中の血を呼びました。社の下のものは私の血筋のもので、今目覚めようとしています。", "被焚的村庄唤醒了我体内的血。神社下的那东西属于我的血脉，它正在苏醒。", "Pain"),
             miko("I can seal it into myself now, while I still can. Or I can let it rise and try to master it.", "아직 할 수 있을 때 제 안에 봉인할 수 있어요. 아니면 깨어나게 두고 다스려 볼 수도 있어요.",
                  "まだできるうちに、自分の中に封じることができます。あるいは目覚めさせて、抑えてみることもできます。", "趁还来得及，我可以把它封进自己体内。或者让它苏醒，试着驾驭它。", "Worry"),
             enter("eRight", "eMW"),
             choice((T(en="Seal it now.", ko="지금 봉인해라.", ja="今封じろ。", cn="现在就封印。"), "Seal"),
                    (T(en="Let it rise. I will be here.", ko="깨어나게 둬라. 내가 곁에 있겠다.", ja="目覚めさせろ。私がそばにいる。", cn="让它醒来。我会在这里。"), "Rise")),
             chapter("Seal"),
             miko("Then hold my hand while I sing. It will hurt.", "그럼 노래하는 동안 손을 잡아 주세요. 아플 거예요.", "では、歌う間、手を握っていてください。痛いはずです。",
                  "那我唱歌的时候，请握着我的手。会很痛的。", "Pray"),
             set_bool("eBloodAwaken", False),
             set_int("eNextMikoTalk", 11102),
             goto("End"),
             chapter("Rise"),
             miko("Then I will not hide from it. Stay close, these coming days.", "그럼 피하지 않을게요. 앞으로 며칠은 곁에 있어 주세요.", "では逃げません。これからしばらく、そばにいてください。",
                  "那我就不逃避。接下来的日子，请待在我身边。", "Boldly"),
             set_int("eNextMikoTalk", 11101),
             goto("End"),
             chapter("End"),
             told("Outside, the wind turned, and the ash stopped falling.", "바깥에서 바람의 방향이 바뀌었고, 재는 더 이상 내리지 않았다.", "外では風向きが変わり、灰はもう降らなかった。",
                  "外面风向变了，灰烬不再飘落。"),
         ]),
    talk("eMikoBloodEnd", T(en="The Blood's Last Fire", ko="피의 마지막 불꽃", ja="血の最後の炎", cn="血的最后之火"), "story_shrine",
         [after("eMikoDialogue11"), ("eCheckDifDay20BloodAwaken", 0)], [
             flash("Red"),
             told("Twenty days the blood burned in her, and on the last it tried to take her whole.", "스무 날 동안 피가 그녀 안에서 타올랐고, 마지막 날 그녀를 통째로 삼키려 했다.",
                  "二十日の間、血は彼女の中で燃え、最後の日、彼女を丸ごと呑もうとした。", "那血在她体内燃烧了二十天，最后一天想要将她整个吞噬。"),
             miko("I cannot hold it! Please, do not let go of me!", "더는 못 버티겠어요! 제발 저를 놓지 마세요!", "もう抑えられません！お願い、離さないでください！",
                  "我撑不住了！求您，别放开我！", "Pain"),
             enter("eRight", "eMW"),
             king("I hold the throne of the reach. I can hold one shrine maiden.", "나는 변경의 옥좌를 쥔 자다. 무녀 하나쯤은 붙잡을 수 있다.", "私は果ての地の玉座を握る者だ。巫女一人くらい離しはせぬ。",
                  "我执掌边境的王座。抓住一个巫女还不在话下。", "Boldly"),
             told("The fire went out of her eyes, and what was left of it was small enough to seal.", "그녀의 눈에서 불이 꺼졌고, 남은 것은 봉인할 수 있을 만큼 작았다.", "彼女の目から炎が消え、残ったものは封じられるほど小さかった。",
                  "火从她眼中熄灭，剩下的已小到足以封印。"),
             set_bool("eBloodAwaken", False),
             then(11102),
         ]),
    talk("eMikoSealBloody", T(en="The Bloody Seal", ko="피의 봉인", ja="血の封印", cn="血之封印"), "story_shrine",
         [after("eMikoDialogue11"), ("eCheckBoolValueFalse", "eBloodAwaken")], [
             miko("It is done. The blood is sealed in me, and the seal is sealed in the shrine.", "끝났어요. 피는 제 안에, 봉인은 신전 안에 잠들었어요.", "終わりました。血は私の中に、封印は社の中に眠っています。",
                  "结束了。血封在我体内，封印封在神社里。", "Sad"),
             enter("eRight", "eMW"),
             king("And you? What did it cost you?", "그럼 너는? 무엇을 치렀지?", "それでお前は？何を差し出した？", "那你呢？你付出了什么？"),
             miko("A little warmth. You will have to lend me some, now and then.", "온기가 조금요. 가끔은 당신이 빌려주셔야 해요.", "ぬくもりを少し。時々はあなたが貸してくださいね。",
                  "一点温度而已。以后偶尔得由您借我一些了。", "Smile"),
             then(11200),
         ]),
    simple("eMikoDialogue12", T(en="Warm Hands", ko="따뜻한 손", ja="温かい手", cn="温暖的手"), "story_hall",
           "eMikoSealBloody", 25, 11300, [
               miko("Your hands are warmer than I thought a demon king's would be.", "마왕님 손이 생각보다 따뜻해요.", "魔王様の手は、思っていたより温かいです。",
                    "魔王的手，比我想象的要暖和。", "Shy"),
               enter("eRight", "eMW"),
               king("Tell no one. They would stop fearing me.", "아무에게도 말하지 마라. 나를 두려워하지 않게 될 테니.", "誰にも言うな。私を恐れなくなる。",
                    "别告诉任何人。他们会不再怕我。"),
           ]),
    simple("eMikoDialogue13", T(en="The Shrine's Keepers", ko="신전의 수호자", ja="社の守り手", cn="神社的守护者"), "story_shrine",
           "eMikoDialogue12", 26, 11400, [
               miko("The priests of the crusade say I am a traitor to the gods.", "성전군의 사제들이 저를 신을 배신한 자라고 불러요.", "聖戦軍の司祭たちは、私を神々の裏切り者と呼んでいます。",
                    "圣战军的祭司说我是背叛诸神的人。", "Sad"),
               enter("eRight", "eMW"),
               king("The gods did not keep your seal. You did.", "네 봉인을 지킨 건 신들이 아니라 너다.", "お前の封印を守ったのは神々ではない。お前だ。",
                    "守住你封印的不是诸神，是你。"),
               miko("You always say things like that as if they were nothing.", "당신은 늘 그런 말을 아무렇지 않게 하시네요.", "あなたはいつも、そういうことを何でもないように言いますね。",
                    "您总是把这种话说得像没什么似的。", "Smile"),
           ]),
    simple("eMikoDialogue14", T(en="A Festival Remembered", ko="기억 속의 축제", ja="思い出の祭り", cn="记忆中的祭典"), "story_village",
           "eMikoDialogue13", 27, 11500, [
               miko("In my village there was a festival of lanterns each autumn. I would like to see it once more.", "제 마을에는 가을마다 등불 축제가 있었어요. 한 번만 더 보고 싶어요.",
                    "私の村では、秋ごとに灯籠の祭りがありました。もう一度だけ見たいです。", "我们村每年秋天都有灯笼节。我想再看一次。"),
               enter("eRight", "eMW"),
               king("Then light the lanterns here. The dungeon could use the light.", "그럼 여기서 등불을 밝혀라. 던전에도 빛이 좀 필요하다.", "ならばここで灯籠を灯せ。ダンジョンにも光が要る。",
                    "那就在这里点灯吧。地下城也需要点光。"),
           ]),
    simple("eMikoDialogue15", T(en="Lanterns Below", ko="지하의 등불", ja="地下の灯籠", cn="地下的灯笼"), "story_hall",
           "eMikoDialogue14", 28, 11600, [
               told("That night the halls of the dungeon were full of paper lanterns, and even the monsters were quiet.", "그날 밤 던전의 복도는 종이 등불로 가득했고, 몬스터들조차 조용했다.",
                    "その夜、ダンジョンの回廊は紙の灯籠で満ち、モンスターたちさえ静かだった。", "那天夜里，地下城的走廊挂满了纸灯笼，连怪物们都安静下来。"),
               miko("It is more beautiful than in my village. Do not tell them I said so.", "제 마을보다 더 예뻐요. 제가 그렇게 말했다고는 하지 마세요.", "私の村より綺麗です。私がそう言ったことは内緒にしてください。",
                    "比我们村还美。别告诉他们是我说的。", "Smile"),
               enter("eRight", "eMW"),
               king("Your secret is safe in the dark.", "네 비밀은 어둠 속에서 안전하다.", "お前の秘密は闇の中で守られる。", "你的秘密在黑暗里很安全。"),
           ]),
    simple("eMikoDialogue16", T(en="What Comes After", ko="그다음", ja="その後", cn="之后"), "story_shrine",
           "eMikoDialogue15", 29, 11700, [
               miko("When the seal's last ritual is sung, I will not be a shrine maiden any more. I do not know what I will be.", "봉인의 마지막 의식이 끝나면 저는 더 이상 무녀가 아니에요. 무엇이 될지 모르겠어요.",
                    "封印の最後の儀式を歌い終えたら、私はもう巫女ではありません。何になるのか分かりません。", "封印的最后仪式唱完之后，我就不再是巫女了。我不知道自己会变成什么。", "Worry"),
               enter("eRight", "eMW"),
               king("Whatever you choose. That is what freedom is.", "네가 고르는 무엇이든. 자유란 그런 것이다.", "お前が選ぶ何かだ。自由とはそういうものだ。",
                    "你选择的任何样子。这就是自由。"),
           ]),
    talk("eMikoDialogue17", T(en="The Eve of the Ritual", ko="의식 전야", ja="儀式の前夜", cn="仪式前夜"), "story_shrine",
         [after("eMikoDialogue16"), after("eHumanStory6")], [
             miko("Tomorrow I sing the last ritual. Everything I was taught ends there.", "내일 마지막 의식을 노래해요. 제가 배운 모든 것이 거기서 끝나요.", "明日、最後の儀式を歌います。教わったすべてがそこで終わります。",
                  "明天我要唱最后的仪式。我学过的一切都将在那里结束。", "Pray"),
             enter("eRight", "eMW"),
             king("Then I will be there to hear it.", "그럼 나도 그 자리에서 듣겠다.", "ならば私もその場で聞こう。", "那我会在那里听着。"),
             miko("When it is over, please ask me what I want. I will have an answer.", "끝나면 제가 무엇을 원하는지 물어봐 주세요. 대답을 준비해 둘게요.", "終わったら、私が何を望むか聞いてください。答えを用意しておきます。",
                  "结束之后，请问问我想要什么。我会准备好答案。", "Shy"),
             set_bool("eLastRitual"),
             then(11800),
         ]),
    talk("eMikoEnding", T(en="The Last Song", ko="마지막 노래", ja="最後の歌", cn="最后的歌"), "story_ending",
         [after("eMikoDialogue17"), ("eCheckBoolValue", "eLastRitual")], add_day=5, add_succ=1, steps=[
             told("Miko sang the last ritual, and the old seal closed for ever.", "미코가 마지막 의식을 노래했고, 오래된 봉인은 영원히 닫혔다.", "ミコは最後の儀式を歌い、古い封印は永遠に閉じた。",
                  "米可唱完了最后的仪式，古老的封印永远合上了。"),
             enter("eRight", "eMW"),
             king("It is over. Now tell me: what do you want?", "끝났다. 이제 말해라. 무엇을 원하지?", "終わった。さあ言え、何を望む？", "结束了。现在告诉我：你想要什么？"),
             miko("To stay. Not as a prisoner, and not as a shrine maiden. Just as Miko, beside you.", "남고 싶어요. 포로도, 무녀도 아니라 그냥 미코로서, 당신 곁에요.", "残りたいです。捕虜でも巫女でもなく、ただのミコとして、あなたのそばに。",
                  "我想留下。不是作为俘虏，也不是作为巫女，只是作为米可，留在您身边。", "Smile"),
             check_bool("eVillageWithMiko", "Village", "Hall"),
             chapter("Village"),
             told("In autumn the two of them walked down to her village for the lantern festival, and no one ran.", "가을이 되자 두 사람은 등불 축제를 보러 그녀의 마을로 내려갔고, 아무도 달아나지 않았다.",
                  "秋、二人は灯籠の祭りを見に彼女の村へ下りていき、誰も逃げなかった。", "秋天，两人一起下山去她的村庄看灯笼节，没有人逃跑。"),
             goto("Close"),
             chapter("Hall"),
             told("The lanterns of the dungeon were lit again every autumn, and the monsters learned her songs.", "던전의 등불은 가을마다 다시 밝혀졌고, 몬스터들은 그녀의 노래를 배웠다.",
                  "ダンジョンの灯籠は秋ごとに灯され、モンスターたちは彼女の歌を覚えた。", "地下城的灯笼每年秋天都会重新点亮，怪物们也学会了她的歌。"),
             goto("Close"),
             chapter("Close"),
             told("So ended the story of the shrine maiden and the demon king of the reach.", "이렇게 무녀와 변경의 마왕의 이야기는 끝을 맺었다.", "こうして、巫女と果ての地の魔王の物語は幕を閉じた。",
                  "巫女与边境魔王的故事就此落幕。"),
             set_int("eNextMikoTalk", 0),
             game_over(),
         ]),
]
