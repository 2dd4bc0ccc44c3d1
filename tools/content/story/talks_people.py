"""The people of the land the invasions pass through: a child of the market city, a sister of the chapel, the
burned village, and the shrine's last ritual that closes Miko's road."""
from ..core.text import Text as T
from .script import (Talk, background, chapter, choice, enter, goto, narrate, say, set_bool, set_day, unlock_camp)

TALKS = [
    Talk("eHumanStory1", T(en="A Child of the City", ko="도시의 아이", ja="都の子", cn="城里的孩子"), "eChild", "story_city",
         terms=[("eInvadeBaseCamp", "eCity_1")], steps=[
             background("story_city"),
             enter("eLeft", "eChild", "Fear"),
             say("eChild", T(en="Mister demon, are you going to burn our city?", ko="마족 아저씨, 우리 도시를 불태울 거예요?", ja="魔族のおじさん、私たちの町を焼くんですか？", cn="魔族叔叔，您要烧掉我们的城吗？"), "Fear"),
             enter("eRight", "eMW"),
             choice((T(en="No. Only its guards need fear me.", ko="아니. 나를 두려워할 건 경비병뿐이다.", ja="いや。私を恐れるべきは衛兵だけだ。", cn="不。该怕我的只有守卫。"), "Spare"),
                    (T(en="That depends on its guards.", ko="그건 경비병들에게 달렸다.", ja="それは衛兵次第だ。", cn="那要看守卫怎么做。"), "Threat")),
             chapter("Spare"),
             say("eChild", T(en="Then I will tell everyone you are not so scary.", ko="그럼 다들한테 아저씨가 별로 안 무섭다고 말할게요.", ja="じゃあ、みんなにあんまり怖くないって言いますね。", cn="那我就告诉大家您没那么可怕。"), "Smile"),
             goto("End"),
             chapter("Threat"),
             say("eChild", T(en="I will tell them to be kind, then. Please.", ko="그럼 친절하게 굴라고 말할게요. 부탁이에요.", ja="じゃあ、優しくしてって言います。お願いします。", cn="那我就叫他们客气一点。求您了。"), "Worry"),
             goto("End"),
             chapter("End"),
             narrate(T(en="The child ran off between the stalls and was gone.", ko="아이는 노점 사이로 뛰어가 사라졌다.", ja="子どもは屋台の間を駆けていき、見えなくなった。", cn="孩子在摊位间跑远，不见了踪影。")),
         ]),
    Talk("eHumanStory2", T(en="The Sister of the Chapel", ko="예배당의 수녀", ja="礼拝堂のシスター", cn="礼拜堂的修女"), "eSG", "story_city",
         terms=[("eInvadeDestroyCountEqule_City", 1)], steps=[
             background("story_city", "Gray"),
             enter("eLeft", "eSG", "Annoy"),
             say("eSG", T(en="You broke the city's gate. The children sleep in my chapel now.", ko="당신이 도시의 문을 부쉈습니다. 이제 아이들은 제 예배당에서 잠듭니다.", ja="あなたが町の門を壊しました。今、子どもたちは私の礼拝堂で眠っています。", cn="是您打破了城门。现在孩子们都睡在我的礼拜堂里。"), "Annoy"),
             enter("eRight", "eMW"),
             say("eMW", T(en="Then they sleep behind thick walls.", ko="그렇다면 두꺼운 벽 뒤에서 자는 셈이군.", ja="ならば厚い壁に守られて眠るわけだ。", cn="那他们就睡在厚墙之后了。")),
         ]),
    Talk("eHumanStory3", T(en="Across the River", ko="강 건너", ja="川向こう", cn="河对岸"), "eSG", "story_city",
         terms=[("eCompleteStory", "eHumanStory2"), ("eStoryModeInvadeWinTimeEquals", 20)], steps=[
             background("story_city"),
             enter("eLeft", "eSG", "Worry"),
             say("eSG", T(en="The usurper's elixir has reached the town across the river. I am begging a demon for help. Heaven forgive me.", ko="찬탈자의 영약이 강 건너 도시까지 퍼졌습니다. 마족에게 도움을 청하는 저를 하늘이 용서해 주시길 빕니다.", ja="簒奪者の霊薬が川向こうの町にまで届きました。魔族に助けを乞うなんて、天よ、お許しください。", cn="篡位者的秘药已经传到河对岸的城镇了。我竟向魔族求助，愿上天宽恕我。"), "Pray"),
             unlock_camp("eEvKingCurruptTown"),
         ]),
    Talk("eHumanStory4", T(en="The Burned Village", ko="불탄 마을", ja="焼かれた村", cn="被焚的村庄"), "eSG", "story_village",
         terms=[("eCompleteStory", "eHumanStory3"), ("eStoryModeInvadeWinTimeEquals", 24)], steps=[
             background("story_village", "Red"),
             narrate(T(en="The crusade had burned a village for hiding a demon child, and called it mercy.", ko="성전군은 마족 아이를 숨겼다는 이유로 마을을 불태우고, 그것을 자비라 불렀다.", ja="聖戦軍は魔族の子を匿ったとして村を焼き、それを慈悲と呼んだ。", cn="圣战军以藏匿魔族孩子为由焚毁了村庄，还称之为慈悲。")),
             enter("eLeft", "eSG", "Sad"),
             say("eSG", T(en="The ones who lived will not forgive anyone now. Not the crusade, and not you.", ko="살아남은 사람들은 이제 누구도 용서하지 않을 겁니다. 성전군도, 당신도요.", ja="生き残った人々は、もう誰も許さないでしょう。聖戦軍も、あなたも。", cn="幸存的人们如今谁也不会原谅了。不管是圣战军，还是您。"), "Sad"),
             unlock_camp("eBloodVillage"),
             set_bool("eBloodAwaken"),
             set_day("eBloodAwaken"),
         ]),
    Talk("eHumanStory5", T(en="Coming Back", ko="돌아온 자", ja="戻ってきた者", cn="归来之人"), "eChild", "story_village",
         terms=[("eCompleteStory", "eHumanStory4"), ("eInvadeBaseCamp", "eBloodVillage_1")], steps=[
             background("story_village"),
             enter("eLeft", "eChild"),
             say("eChild", T(en="You came back. My mother says demons never come back for anyone.", ko="다시 오셨네요. 엄마는 마족은 누구를 위해서도 돌아오지 않는다고 했어요.", ja="また来てくれたんですね。お母さんは、魔族は誰のためにも戻ってこないって言っていました。", cn="您又回来了。妈妈说魔族从不会为任何人回来。"), "Surprise"),
             enter("eRight", "eMW"),
             say("eMW", T(en="Your mother has not met me.", ko="네 어머니는 나를 만나 본 적이 없지.", ja="お前の母は私に会ったことがないのだ。", cn="你母亲还没见过我。")),
         ]),
    Talk("eHumanStory6", T(en="The Last Ritual", ko="마지막 의식", ja="最後の儀式", cn="最后的仪式"), "eMiko", "story_shrine",
         terms=[("eCompleteStory", "eHumanStory5"), ("eCompleteStory", "eMikoPrologue3"), ("eStoryModeInvadeWinTimeEquals", 30)],
         add_day=3, add_succ=1, steps=[
             background("story_shrine"),
             enter("eLeft", "eSG"),
             say("eSG", T(en="People whisper your name now, and not in fear. I do not know what that makes you.", ko="이제 사람들이 당신의 이름을 속삭입니다. 두려워서가 아니에요. 당신이 무엇인지 저는 모르겠습니다.", ja="今、人々はあなたの名をささやいています。恐れてではありません。あなたが何者なのか、私にはわかりません。", cn="如今人们低声念着您的名字，不是出于恐惧。我不知道这让您成了什么。")),
             enter("eRight", "eMW"),
             say("eMW", T(en="A king.", ko="왕이다.", ja="王だ。", cn="王。")),
             enter("eCenter", "eMiko", "Pray"),
             say("eMiko", T(en="The shrine's last ritual is near. Will you hear it with me, when the time comes?", ko="신전의 마지막 의식이 다가와요. 때가 되면 저와 함께 들어 주시겠어요?", ja="社の最後の儀式が近づいています。その時が来たら、一緒に聞いてくださいますか？", cn="神社的最后仪式快到了。到时候，您愿意和我一起聆听吗？"), "Pray"),
             set_bool("eLastRitual"),
         ]),
]
