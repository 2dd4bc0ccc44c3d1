"""Torture tools and how each hero who can be taken prisoner reacts to them."""
import random

from ..core.text import Text
from .common import flag, num, sheet


class Tool:
    def __init__(self, key, basic, day, value, name, desc):
        self.key, self.basic, self.day, self.value, self.name, self.desc = key, basic, day, value, name, desc


# Days of one torture and the mental damage it does at a normal reaction. Even an immune hero (four tenths of the
# damage) loses at least one point a day, so no torture lasts for ever.
TOOLS = [
    Tool("eHungry", True, 3, 24, Text(ko="굶기기", en="Starvation", ja="兵糧攻め", cn="断粮"),
         Text(ko="먹을 것을 주지 않고 버티게 합니다. 느리지만 확실합니다.", en="Withhold every meal. Slow, but it never fails to wear them down.", ja="食事を一切与えずに耐えさせる。遅いが確実だ。", cn="断绝一切饮食，慢，却从不落空。")),
    Tool("eLonely", True, 4, 30, Text(ko="독방", en="Solitary Cell", ja="独房", cn="独囚"),
         Text(ko="빛도 소리도 없는 방에 홀로 가둡니다.", en="Shut them alone in a room without light or sound.", ja="光も音もない部屋に一人で閉じ込める。", cn="将其独自关进无光无声的房间。")),
    Tool("ePain", True, 2, 20, Text(ko="고문대", en="The Rack", ja="拷問台", cn="刑架"),
         Text(ko="팔다리를 묶고 천천히 당깁니다.", en="Bind their limbs and pull, slowly.", ja="手足を縛り、ゆっくりと引き伸ばす。", cn="绑住四肢，缓缓拉扯。")),
    Tool("eTickle", False, 1, 10, Text(ko="깃털 고문", en="Feather Torment", ja="羽根責め", cn="羽毛刑"),
         Text(ko="멈추지 않는 간지럼으로 웃다 지치게 만듭니다.", en="Tickle without end until laughter turns to sobbing.", ja="止まらないくすぐりで笑い疲れさせる。", cn="无休止地挠痒，直到笑声变成抽泣。")),
    Tool("eHumiliate", False, 2, 24, Text(ko="치욕의 칼", en="Pillory", ja="晒し台", cn="枷刑台"),
         Text(ko="모두가 보는 앞에 묶어 두고 조롱합니다.", en="Lock them in the stocks and let everyone jeer.", ja="皆の前に縛りつけて嘲笑させる。", cn="锁在众目睽睽之下任人嘲弄。")),
    Tool("eTentacle", False, 2, 30, Text(ko="꿈틀대는 구덩이", en="Writhing Pit", ja="蠢く穴", cn="蠕动之坑"),
         Text(ko="끈적이는 촉수가 가득한 구덩이에 밀어 넣습니다.", en="Lower them into a pit of clinging tentacles.", ja="粘つく触手で満ちた穴に放り込む。", cn="把其推进满是黏滑触手的深坑。")),
    Tool("eFeedback", False, 3, 36, Text(ko="후회의 거울", en="Mirror of Regret", ja="悔恨の鏡", cn="悔恨之镜"),
         Text(ko="지금까지 저지른 일을 끝없이 비춰 보입니다.", en="Show them every deed they ever did, over and over.", ja="これまでの行いを果てしなく映し出す。", cn="一遍又一遍地映出其所作所为。")),
    Tool("eWhisper", False, 3, 33, Text(ko="속삭이는 벽", en="Whispering Walls", ja="囁く壁", cn="低语之墙"),
         Text(ko="밤낮없이 귓가에 의심을 속삭입니다.", en="Let the walls whisper doubt into their ears day and night.", ja="昼夜を問わず耳元で疑念を囁く。", cn="墙壁日夜在其耳边低语疑念。")),
    Tool("eFear", False, 2, 28, Text(ko="악몽의 우리", en="Nightmare Cage", ja="悪夢の檻", cn="梦魇之笼"),
         Text(ko="가장 두려운 것을 눈앞에 보여 줍니다.", en="Show them what they fear most.", ja="最も恐れるものを目の前に見せる。", cn="让其亲眼看见最恐惧之物。")),
    Tool("eAnnihilate", False, 1, 20, Text(ko="망각의 의자", en="Chair of Oblivion", ja="忘却の椅子", cn="遗忘之椅"),
         Text(ko="소중한 기억을 하나씩 지워 나갑니다.", en="Erase their dearest memories, one by one.", ja="大切な記憶を一つずつ消していく。", cn="将其珍贵的记忆一段段抹去。")),
    Tool("eGreed", False, 2, 26, Text(ko="황금의 유혹", en="Golden Temptation", ja="黄金の誘惑", cn="黄金诱惑"),
         Text(ko="손이 닿지 않는 곳에 골드를 쌓아 둡니다.", en="Heap gold just beyond their reach.", ja="手の届かない所にゴールドを積んでおく。", cn="把金币堆在其触手难及之处。")),
    Tool("eAngry", False, 2, 26, Text(ko="도발", en="Provocation", ja="挑発", cn="挑衅"),
         Text(ko="분노가 스스로를 태울 때까지 약을 올립니다.", en="Goad them until their own fury burns them out.", ja="怒りが自らを焼き尽くすまで煽り立てる。", cn="不断挑衅，直到怒火将其自身烧尽。")),
]

# The heroes who can be taken prisoner: the three hero ranks of the unit sheet, without the one kept out of them.
def prisoner_heroes(ctx):
    """The hero ids that get reactions: every hero but the goddesses, whom no torture holds."""
    return [u.sid for u in ctx.units if u.hero and u.utype != "eHeroGoddess"]


def reactions(hero):
    """A hero's six reaction lists, drawn once from a generator seeded by the hero's id so that every run of this
    script writes the same table: one best tool, two nice, three normal, two bad, one fail, one immune; the two
    tools left over have no listed reaction and act as normal."""
    keys = [t.key for t in TOOLS]
    random.Random(hero).shuffle(keys)
    counts = [1, 2, 3, 2, 1, 1]
    lists, at = [], 0
    for n in counts:
        lists.append(keys[at:at + n])
        at += n
    return [",".join(part) if part else "eNone" for part in lists]


def write(tools, texts, out, ctx):
    sheet(out, "DataTortureTool", ["Key", "Basic", "Day", "Value"],
              [[t.key, flag(t.basic), num(t.day), num(t.value)] for t in tools])
    for t in tools:
        if t.value * 0.4 < t.day:
            raise ValueError(f"torture tool {t.key}: an immune hero would lose no mental per day")
        texts["TORTURETOOL"].append((t.key, t.name))
        texts["TORTURETOOLDSC"].append((t.key, t.desc))
    rows = [[num(h)] + reactions(h) for h in prisoner_heroes(ctx)]
    sheet(out, "DataTortureEffect",
              ["HeroID", "Best", "Nice", "Normal", "Bad", "Fail", "Immune"], rows)
