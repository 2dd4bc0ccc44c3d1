"""Lunar's own talks in the lobby: the assassin the guild sold out, her reckoning with the Shadow Guild and the dark
she was raised in. Each talk waits for the one before and for the invasions won, and leaves eNextLunarTalk on the
talk that comes next."""
from ..core.text import Text as T
from .script import (after, chapter, choice, enter, flash, game_over, goto, heroine_talk, leave, line, set_bool, set_int,
                     told, wins)

LUNAR = 7


def lunar(*text_and_faces):
    return line("eLN", *text_and_faces)


def king(*text_and_faces):
    return line("eMW", *text_and_faces)


def then(key):
    return set_int("eNextLunarTalk", key)


def talk(key, title, bg, terms, steps, **kw):
    return heroine_talk(key, title, "eLN", LUNAR, bg, terms, steps, **kw)


def simple(key, title, bg, prev, count, next_key, lines):
    """A talk of the plain chain: after the one before, once enough invasions are won."""
    return talk(key, title, bg, [after(prev), wins(count)], lines + [then(next_key)])


TALKS = [
    simple("eLunarDialogue1", T(en="Sharpening", ko="칼 갈기", ja="研ぎ", cn="磨刀"), "story_night",
           "eLunarPrologue5", 10, 20200, [
               told("Lunar sat on the edge of the throne room, sharpening a knife that was already sharp.", "루나르는 옥좌의 방 구석에 앉아 이미 날이 선 칼을 갈고 있었다.",
                    "ルナールは玉座の間の隅に座り、もう研ぎ澄まされた刃を研いでいた。", "露娜尔坐在王座大厅的角落，磨着一把早已锋利的刀。"),
               enter("eRight", "eMW"),
               king("That blade could not be sharper.", "그 칼은 더 날카로워질 수도 없다.", "その刃はもうこれ以上鋭くならぬ。", "那把刀已经不能再锋利了。"),
               lunar("It keeps my hands busy. Idle hands think too much.", "손을 놀리지 않으려고. 손이 놀면 생각이 많아져.", "手を動かしていたいだけだ。手が空くと考えすぎる。",
                     "让手有点事做。手一闲，想得就多。", "Annoy"),
           ]),
    simple("eLunarDialogue2", T(en="The Guild's Rules", ko="길드의 규칙", ja="ギルドの掟", cn="公会的规矩"), "story_guild",
           "eLunarDialogue1", 11, 20300, [
               lunar("First rule of the guild: the contract comes before your life. I broke it for you.", "길드의 첫째 규칙. 계약은 목숨보다 앞선다. 너 때문에 그걸 어겼어.",
                     "ギルドの第一の掟。契約は命より重い。お前のせいでそれを破った。", "公会第一条规矩：契约高于性命。我为了你破了它。", "Hard"),
               enter("eRight", "eMW"),
               king("You broke it because they broke faith with you first.", "그들이 먼저 너를 배신했으니 어긴 것이다.", "奴らが先にお前を裏切ったから破ったのだ。", "是他们先背弃了你，你才破的。"),
               lunar("Maybe. It still feels like falling.", "그럴지도. 그래도 떨어지는 기분이야.", "そうかもな。それでも落ちていく気分だ。", "也许吧。可还是像在往下坠。"),
           ]),
    simple("eLunarDialogue3", T(en="No Name", ko="이름 없는 아이", ja="名無し", cn="无名"), "story_night",
           "eLunarDialogue2", 12, 20400, [
               lunar("Harrow found me in a gutter. Lunar is the name he gave me. I do not know the one before.", "해로는 나를 시궁창에서 주웠어. 루나르는 그가 붙인 이름이야. 그 전의 이름은 몰라.",
                     "ハロウは私をどぶで拾った。ルナールは奴がつけた名だ。その前の名は知らない。", "哈罗在阴沟里捡到了我。露娜尔是他给我起的名字。之前的名字我不知道。"),
               enter("eRight", "eMW"),
               king("Then the name is yours now, not his.", "그렇다면 이제 그 이름은 그가 아니라 네 것이다.", "ならば今、その名は奴のものではなくお前のものだ。", "那么现在这个名字属于你，不属于他。"),
           ]),
    simple("eLunarDialogue4", T(en="Footsteps", ko="발소리", ja="足音", cn="脚步声"), "story_night",
           "eLunarDialogue3", 13, 20500, [
               flash("Black"),
               lunar("There were footsteps on the roof last night. The guild is counting your guards.", "어젯밤 지붕 위에 발소리가 있었어. 길드가 네 경비를 세고 있어.",
                     "昨夜、屋根の上に足音があった。ギルドがお前の見張りを数えている。", "昨晚屋顶上有脚步声。公会在数你的守卫。", "Hard"),
               enter("eRight", "eMW"),
               king("Let them count. The number changes every night.", "세라고 해라. 숫자는 밤마다 바뀐다.", "数えさせておけ。数は毎晩変わる。", "让他们数吧。数字每晚都在变。"),
           ]),
    talk("eLunarDialogue5", T(en="Strike or Wait", ko="칠 것인가 기다릴 것인가", ja="討つか待つか", cn="出击还是等待"), "story_guild",
         [after("eLunarDialogue4"), wins(14)], [
             lunar("The Shadow Guild is waking. Every week it grows. I can go now and cut its throat while it sleeps.", "그림자 길드가 깨어나고 있어. 주마다 커지고 있지. 지금 가면 잠든 틈에 목을 벨 수 있어.",
                   "影のギルドが目覚めつつある。週ごとに大きくなる。今行けば、眠っているうちに喉を掻き切れる。", "影之公会正在苏醒，一周比一周壮大。我现在去，就能趁它沉睡割断它的喉咙。", "Hard"),
             enter("eRight", "eMW"),
             choice((T(en="Go. Strike first.", ko="가라. 먼저 쳐라.", ja="行け。先に討て。", cn="去吧。先下手。"), "Strike"),
                    (T(en="Wait. Let them come to us.", ko="기다려라. 그들이 오게 둬라.", ja="待て。向こうから来させろ。", cn="等等。让他们自己来。"), "Wait")),
             chapter("Strike"),
             lunar("Then do not wait up for me.", "그럼 나를 기다리지 마.", "なら、私を待たずに寝ていろ。", "那就别等我了。", "Boldly"),
             leave("eLeft"),
             set_bool("eShadowGuildAwaken", False),
             then(20501),
             goto("End"),
             chapter("Wait"),
             lunar("Waiting is the hardest thing you could ask of me.", "기다리라니, 나한테 제일 어려운 걸 시키는군.", "待てとは、一番難しいことを言う。", "等待，是你能对我提的最难的要求。", "Annoy"),
             then(20502),
             goto("End"),
             chapter("End"),
             told("The night outside was very quiet.", "바깥의 밤은 아주 조용했다.", "外の夜はひどく静かだった。", "外面的夜非常安静。"),
         ]),
    talk("eLunarAloneInTheDark", T(en="Alone in the Dark", ko="홀로 어둠 속으로", ja="独り闇へ", cn="独自走入黑暗"), "story_night",
         [after("eLunarDialogue5"), ("eCheckDifDay20ShadowGuildAwaken", 0)], [
             told("Twenty days the guild grew, and one night Lunar's bed was empty.", "스무 날 동안 길드는 커졌고, 어느 날 밤 루나르의 자리가 비어 있었다.",
                  "二十日の間ギルドは大きくなり、ある夜ルナールの寝床は空だった。", "公会壮大了二十天，某天夜里，露娜尔的床铺空了。"),
             enter("eRight", "eMW", "Angry"),
             king("Fool. She went alone.", "바보 같으니. 혼자 갔군.", "愚か者め。独りで行ったか。", "傻瓜。她一个人去了。", "Angry"),
             lunar("I could not wait any more. If I die there, it is my own debt.", "더는 못 기다리겠어. 거기서 죽어도 내 빚이야.", "もう待てなかった。そこで死んでも、私の借りだ。",
                   "我等不下去了。就算死在那里，也是我自己的债。", "Pain"),
             king("Your debts are mine now. Go, then, and come back.", "네 빚은 이제 내 것이다. 가라. 그리고 돌아와라.", "お前の借りは今や私のものだ。行け。そして戻れ。",
                  "你的债现在是我的了。去吧，然后回来。", "Boldly"),
             set_bool("eShadowGuildAwaken", False),
             then(20501),
         ]),
    talk("eLunarShadowGuild", T(en="The Shadow Guild", ko="그림자 길드", ja="影のギルド", cn="影之公会"), "story_guild",
         [after("eLunarDialogue5"), ("eCheckBoolValueFalse", "eShadowGuildAwaken")], [
             told("Lunar came back at dawn with the guild's black seal in her hand.", "루나르는 새벽에 길드의 검은 인장을 손에 들고 돌아왔다.", "ルナールは夜明けに、ギルドの黒い印を手にして戻ってきた。",
                  "露娜尔黎明时分回来了，手里握着公会的黑色印章。"),
             lunar("The guild's hall is ash. Harrow ran. He always runs.", "길드 본부는 재가 됐어. 해로는 도망쳤고. 그놈은 늘 도망쳐.", "ギルドの本部は灰になった。ハロウは逃げた。奴はいつも逃げる。",
                   "公会总部成了灰。哈罗跑了。他总是跑。", "Hard"),
             enter("eRight", "eMW"),
             king("Then he will run until he reaches a wall. Rest now.", "그렇다면 벽에 닿을 때까지 도망치겠지. 이제 쉬어라.", "ならば壁に突き当たるまで逃げるだろう。今は休め。",
                  "那他会一直跑到撞墙为止。现在去休息吧。"),
             then(20600),
         ]),
    simple("eLunarDialogue6", T(en="Bandages", ko="붕대", ja="包帯", cn="绷带"), "story_night",
           "eLunarShadowGuild", 16, 20700, [
               lunar("Do not look at me like that. It is only a scratch.", "그런 눈으로 보지 마. 긁힌 것뿐이야.", "そんな目で見るな。かすり傷だ。", "别那样看我。只是擦伤。", "Shy"),
               enter("eRight", "eMW"),
               king("A scratch that bled through three bandages.", "붕대 세 겹을 적신 긁힌 상처라.", "包帯を三重に染めるかすり傷か。", "渗透了三层绷带的擦伤。"),
               lunar("Fine. Tie the fourth one, then.", "알았어. 그럼 네 번째는 네가 감아.", "わかった。なら四枚目はお前が巻け。", "好吧。那第四层你来缠。", "Annoy"),
           ]),
    simple("eLunarDialogue7", T(en="A Knife for a Gift", ko="선물로 받은 칼", ja="贈られた刃", cn="作为礼物的刀"), "story_throne",
           "eLunarDialogue6", 17, 20800, [
               lunar("Here. My second-best knife. In the guild, that means I trust you.", "자. 내 두 번째로 좋은 칼이야. 길드에서는 널 믿는다는 뜻이지.", "ほら。二番目にいい刃だ。ギルドでは、お前を信じるという意味だ。",
                     "拿着。我第二好的刀。在公会里，这代表我信任你。", "Shy"),
               enter("eRight", "eMW"),
               king("And the best one?", "제일 좋은 칼은?", "一番いい刃は？", "那最好的呢？"),
               lunar("That one stays with me. I am not that trusting.", "그건 내가 가지고 있어. 그 정도로 믿진 않아.", "あれは私が持っている。そこまでは信じていない。", "那把留在我身上。我还没那么信任你。", "eTease"),
           ]),
    simple("eLunarDialogue8", T(en="Old Faces", ko="옛 얼굴들", ja="昔の顔", cn="旧面孔"), "story_guild",
           "eLunarDialogue7", 18, 20900, [
               lunar("Among the heroes who came yesterday was a boy from the guild. I taught him to climb.", "어제 온 용사들 중에 길드 출신 아이가 있었어. 내가 벽 타는 법을 가르쳤지.", "昨日来た勇者の中に、ギルドの少年がいた。私が登り方を教えた子だ。",
                     "昨天来的勇者里有个公会出身的少年。是我教他攀墙的。", "Sad"),
               enter("eRight", "eMW"),
               king("He was sent to die. You did not send him.", "그 아이는 죽으라고 보내졌다. 너는 그 아이를 보내지 않았다.", "あの少年は死ぬために送られた。送ったのはお前ではない。", "他是被派来送死的。派他来的不是你。"),
           ]),
    simple("eLunarDialogue9", T(en="Moonless", ko="달 없는 밤", ja="月のない夜", cn="无月之夜"), "story_night",
           "eLunarDialogue8", 19, 21000, [
               lunar("On moonless nights we were sent out. I still cannot sleep without a moon.", "달이 없는 밤이면 우리가 보내졌어. 아직도 달이 없으면 잠을 못 자.", "月のない夜に私たちは送り出された。今も月がないと眠れない。",
                     "无月之夜，我们就会被派出去。直到现在，没有月亮我就睡不着。"),
               enter("eRight", "eMW"),
               king("Then stay up with me. A king keeps late hours.", "그럼 나와 함께 깨어 있어라. 왕은 늦게 잔다.", "ならば私と起きていろ。王は夜更かしだ。", "那就陪我醒着吧。王总是睡得很晚。"),
           ]),
    simple("eLunarDialogue10", T(en="Harrow's Letter", ko="해로의 편지", ja="ハロウの手紙", cn="哈罗的信"), "story_guild",
           "eLunarDialogue9", 20, 21100, [
               lunar("A letter from Harrow. He offers to take me back, if I bring your head.", "해로한테서 편지가 왔어. 네 목을 가져오면 다시 받아 주겠대.", "ハロウから手紙だ。お前の首を持ってくれば戻してやるそうだ。",
                     "哈罗来信了。说只要我带上你的人头，就让我回去。", "Hard"),
               enter("eRight", "eMW"),
               king("And your answer?", "그래서 대답은?", "それで返事は？", "那你的回答呢？"),
               lunar("I burned it. That is my answer.", "태워 버렸어. 그게 내 대답이야.", "燃やした。それが答えだ。", "烧了。这就是我的回答。", "Boldly"),
           ]),
    simple("eLunarDialogue11", T(en="The Dark She Came From", ko="그녀가 온 어둠", ja="彼女の来た闇", cn="她来自的黑暗"), "story_night",
           "eLunarDialogue10", 21, 21101, [
               lunar("The guild is broken, but the dark it made is still in me. I want it shut away, where no one can use it again.", "길드는 무너졌지만 그들이 만든 어둠은 아직 내 안에 있어. 아무도 다시 쓰지 못하게 가둬 버리고 싶어.",
                     "ギルドは壊れたが、奴らが作った闇はまだ私の中にある。二度と誰にも使われないよう、閉じ込めたい。", "公会毁了，可他们造出的黑暗还在我体内。我想把它关起来，让谁都不能再利用。", "Worry"),
               enter("eRight", "eMW"),
               king("Then we finish the guild's last den, and you close the door on it yourself.", "그럼 길드의 마지막 소굴을 끝내고, 네 손으로 그 문을 닫아라.", "ならばギルドの最後の巣を潰し、お前自身の手でその扉を閉じろ。",
                    "那就端掉公会最后的巢穴，由你亲手关上那扇门。"),
           ]),
    talk("eLunarSealTheDark", T(en="Sealing the Dark", ko="어둠의 봉인", ja="闇を封じる", cn="封住黑暗"), "story_guild",
         [after("eLunarDialogue11"), ("eInvadeBaseCamp", "eShadowGuild_2")], [
             told("In the ruins of the guild, Lunar buried her guild knives and her guild name together.", "길드의 폐허에서 루나르는 길드의 칼과 길드의 이름을 함께 묻었다.", "ギルドの廃墟で、ルナールはギルドの刃とギルドの名を共に埋めた。",
                  "在公会的废墟里，露娜尔把公会的刀和公会的名字一起埋葬了。"),
             lunar("It is done. What is left of me is mine.", "끝났어. 남은 나는 내 거야.", "終わった。残った私は私のものだ。", "结束了。剩下的我，是我自己的。", "Sad"),
             enter("eRight", "eMW"),
             king("Then what is left is welcome in my hall.", "그렇다면 남은 너는 내 전당에서 환영이다.", "ならば残ったお前を、私の広間は歓迎する。", "那剩下的你，我的大厅随时欢迎。"),
             then(21200),
         ]),
    simple("eLunarDialogue12", T(en="Daylight", ko="햇빛", ja="陽の光", cn="日光"), "story_throne",
           "eLunarSealTheDark", 23, 21300, [
               lunar("I walked in daylight today. Nobody looked at me twice. It was strange.", "오늘 햇빛 아래를 걸었어. 아무도 나를 두 번 보지 않더군. 이상했어.", "今日は陽の下を歩いた。誰も二度見しなかった。妙な気分だ。",
                     "我今天在阳光下走了走。没人多看我一眼。感觉很奇怪。", "Surprise"),
               enter("eRight", "eMW"),
               king("Strange, or good?", "이상했나, 좋았나?", "妙だったか、良かったか？", "是奇怪，还是好？"),
               lunar("Both. Do not make me say it twice.", "둘 다. 두 번 말하게 하지 마.", "両方だ。二度言わせるな。", "都有。别让我说第二遍。", "Shy"),
           ]),
    simple("eLunarDialogue13", T(en="Lessons", ko="수업", ja="手ほどき", cn="教学"), "story_hall",
           "eLunarDialogue12", 24, 21400, [
               lunar("Your monsters fight like drunks. Let me teach them to strike from the dark.", "네 몬스터들은 술 취한 것처럼 싸워. 어둠 속에서 치는 법을 가르쳐 줄게.", "お前のモンスターは酔っ払いのように戦う。闇から打つ方法を教えてやる。",
                     "你的怪物打起来像醉汉。让我教它们怎么从暗处出手。", "eTease"),
               enter("eRight", "eMW"),
               king("Teach them well. The heroes will thank you in their own way.", "잘 가르쳐라. 용사들이 나름대로 고마워할 테니.", "しっかり教えろ。勇者どもがそれなりに礼を言うだろう。",
                    "好好教。勇者们会用他们的方式感谢你的。"),
           ]),
    simple("eLunarDialogue14", T(en="The Last Contract", ko="마지막 계약", ja="最後の契約", cn="最后的契约"), "story_night",
           "eLunarDialogue13", 25, 21500, [
               lunar("Harrow has hired killers for one last contract. On you. They come when the crusade does.", "해로가 마지막 계약으로 자객들을 고용했어. 너를 노리고. 성전군이 올 때 함께 올 거야.", "ハロウが最後の契約で刺客を雇った。狙いはお前だ。聖戦軍と共に来る。",
                     "哈罗为最后一份契约雇了刺客，目标是你。他们会和圣战军一起来。", "Hard"),
               enter("eRight", "eMW"),
               king("Then you will be standing behind me.", "그럼 너는 내 뒤에 서 있겠지.", "ならばお前は私の背後に立っていろ。", "那你就站在我身后。"),
               lunar("Behind you, no. Beside you.", "뒤는 싫어. 옆에 설 거야.", "背後は嫌だ。隣に立つ。", "身后不行。我要站在你旁边。", "Boldly"),
           ]),
    simple("eLunarDialogue15", T(en="Before the Knives", ko="칼날 앞에서", ja="刃を前に", cn="刀锋之前"), "story_night",
           "eLunarDialogue14", 26, 21600, [
               lunar("If this is the last quiet night, I want to spend it here. Not sharpening anything.", "이게 마지막 조용한 밤이라면 여기서 보내고 싶어. 아무것도 갈지 않고.", "これが最後の静かな夜なら、ここで過ごしたい。何も研がずに。",
                     "如果这是最后一个安静的夜晚，我想在这里度过。什么都不磨。", "Shy"),
               enter("eRight", "eMW"),
               king("Then sit. The throne room is quiet enough for two.", "그럼 앉아라. 옥좌의 방은 둘이 있기에 충분히 조용하다.", "ならば座れ。玉座の間は二人には十分静かだ。", "那就坐下吧。王座大厅安静得足够容下两个人。"),
           ]),
    talk("eLunarEnding", T(en="Two Shadows", ko="두 개의 그림자", ja="二つの影", cn="两道影子"), "story_ending",
         [after("eLunarDialogue15"), wins(28)], add_day=5, add_succ=1, steps=[
             told("Harrow's killers came down with the last crusade, and met a knife in every dark corner.", "해로의 자객들이 마지막 성전군과 함께 내려왔고, 어두운 구석마다 칼날을 만났다.",
                  "ハロウの刺客たちは最後の聖戦軍と共に降りてきて、暗がりのすべてで刃に出会った。", "哈罗的刺客随最后一支圣战军一同下来，在每个黑暗角落都撞上了刀锋。"),
             flash("Red"),
             lunar("That was the last of them. Harrow too. The guild is finished.", "그게 마지막이었어. 해로까지. 길드는 끝났어.", "あれで最後だ。ハロウもだ。ギルドは終わった。", "那是最后一批了。哈罗也是。公会完了。", "Hard"),
             enter("eRight", "eMW"),
             king("And you, Lunar? Where will you go now that no one hunts you?", "그럼 너는, 루나르? 쫓는 자가 없으니 어디로 갈 거지?", "それでお前は、ルナール？追う者がいない今、どこへ行く？",
                  "那你呢，露娜尔？再没人追杀你了，你要去哪里？"),
             lunar("Nowhere. I was paid to kill you once. Now I think I will stay and keep you alive.", "아무 데도. 한때는 널 죽이라고 돈을 받았지. 이제는 남아서 널 살려 둘 생각이야.", "どこにも。かつてはお前を殺すために金をもらった。今は残って、お前を生かしておくつもりだ。",
                   "哪儿也不去。我曾收钱要杀你。现在我想留下来，让你活着。", "Smile"),
             told("From then on, wherever the demon king of the reach went, two shadows followed him.", "그 뒤로 변경의 마왕이 가는 곳마다 그림자 두 개가 따라다녔다.", "それからというもの、果ての地の魔王が行く所には、いつも二つの影が付き従った。",
                  "从那以后，边境的魔王无论走到哪里，身后总有两道影子。"),
             set_int("eNextLunarTalk", 0),
             game_over(),
         ]),
]
