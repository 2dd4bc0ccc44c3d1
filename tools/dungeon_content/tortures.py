"""Torture tools and how each hero who can be taken prisoner reacts to them."""
import os
import random

from .common import SHEETS, T, flag, num, read_sheet, write_tsv


class Tool:
    def __init__(self, key, basic, day, value, name, desc):
        self.key, self.basic, self.day, self.value, self.name, self.desc = key, basic, day, value, name, desc


# Days of one torture and the mental damage it does at a normal reaction. Even an immune hero (four tenths of the
# damage) loses at least one point a day, so no torture lasts for ever.
TOOLS = [
    Tool("eHungry", True, 3, 24, T("굶기기", "Starvation", "兵糧攻め", "断粮"),
         T("먹을 것을 주지 않고 버티게 한다. 느리지만 확실하다.", "Withhold every meal. Slow, but it never fails to wear them down.",
           "食事を一切与えずに耐えさせる。遅いが確実だ。", "断绝一切饮食，慢，却从不落空。")),
    Tool("eLonely", True, 4, 30, T("독방", "Solitary Cell", "独房", "独囚"),
         T("빛도 소리도 없는 방에 홀로 가둔다.", "Shut them alone in a room without light or sound.",
           "光も音もない部屋に一人で閉じ込める。", "将其独自关进无光无声的房间。")),
    Tool("ePain", True, 2, 20, T("고문대", "The Rack", "拷問台", "刑架"),
         T("팔다리를 묶고 천천히 당긴다.", "Bind their limbs and pull, slowly.",
           "手足を縛り、ゆっくりと引き伸ばす。", "绑住四肢，缓缓拉扯。")),
    Tool("eTickle", False, 1, 10, T("깃털 고문", "Feather Torment", "羽根責め", "羽毛刑"),
         T("멈추지 않는 간지럼으로 웃다 지치게 만든다.", "Tickle without end until laughter turns to sobbing.",
           "止まらないくすぐりで笑い疲れさせる。", "无休止地挠痒，直到笑声变成抽泣。")),
    Tool("eHumiliate", False, 2, 24, T("치욕의 칼", "Pillory", "晒し台", "枷刑台"),
         T("모두가 보는 앞에 묶어 두고 조롱한다.", "Lock them in the stocks and let everyone jeer.",
           "皆の前に縛りつけて嘲笑させる。", "锁在众目睽睽之下任人嘲弄。")),
    Tool("eTentacle", False, 2, 30, T("꿈틀대는 구덩이", "Writhing Pit", "蠢く穴", "蠕动之坑"),
         T("끈적이는 촉수가 가득한 구덩이에 밀어 넣는다.", "Lower them into a pit of clinging tentacles.",
           "粘つく触手で満ちた穴に放り込む。", "把其推进满是黏滑触手的深坑。")),
    Tool("eFeedback", False, 3, 36, T("후회의 거울", "Mirror of Regret", "悔恨の鏡", "悔恨之镜"),
         T("지금까지 저지른 일을 끝없이 비춰 보인다.", "Show them every deed they ever did, over and over.",
           "これまでの行いを果てしなく映し出す。", "一遍又一遍地映出其所作所为。")),
    Tool("eWhisper", False, 3, 33, T("속삭이는 벽", "Whispering Walls", "囁く壁", "低语之墙"),
         T("밤낮없이 귓가에 의심을 속삭인다.", "Let the walls whisper doubt into their ears day and night.",
           "昼夜を問わず耳元で疑念を囁く。", "墙壁日夜在其耳边低语疑念。")),
    Tool("eFear", False, 2, 28, T("악몽의 우리", "Nightmare Cage", "悪夢の檻", "梦魇之笼"),
         T("가장 두려운 것을 눈앞에 보여 준다.", "Show them what they fear most.",
           "最も恐れるものを目の前に見せる。", "让其亲眼看见最恐惧之物。")),
    Tool("eAnnihilate", False, 1, 20, T("망각의 의자", "Chair of Oblivion", "忘却の椅子", "遗忘之椅"),
         T("소중한 기억을 하나씩 지워 나간다.", "Erase their dearest memories, one by one.",
           "大切な記憶を一つずつ消していく。", "将其珍贵的记忆一段段抹去。")),
    Tool("eGreed", False, 2, 26, T("황금의 유혹", "Golden Temptation", "黄金の誘惑", "黄金诱惑"),
         T("손이 닿지 않는 곳에 금화를 쌓아 둔다.", "Heap gold just beyond their reach.",
           "手の届かない所に金貨を積んでおく。", "把金币堆在其触手难及之处。")),
    Tool("eAngry", False, 2, 26, T("도발", "Provocation", "挑発", "挑衅"),
         T("분노가 스스로를 태울 때까지 약을 올린다.", "Goad them until their own fury burns them out.",
           "怒りが自らを焼き尽くすまで煽り立てる。", "不断挑衅，直到怒火将其自身烧尽。")),
]

# The heroes who can be taken prisoner: the three hero ranks of the unit sheet, without the one kept out of them.
PRISONER_HEROES = [h for h in list(range(10001, 10032)) + list(range(10101, 10126)) + list(range(10201, 10226))
                   if h != 10215]


def prisoner_heroes():
    """The hero ids that get reactions: every hero of the unit sheet but the goddesses, whom no torture holds;
    the three hero ranks while the unit sheet has no rows."""
    heroes = [int(float(r["Idx"])) for r in read_sheet("DataUnit")
              if r.get("Hero") == "true" and r.get("UnitType") != "eHeroGoddess"]
    return heroes or PRISONER_HEROES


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


def write(tools, texts):
    write_tsv(os.path.join(SHEETS, "DataTortureTool.tsv"), ["Key", "Basic", "Day", "Value"],
              [[t.key, flag(t.basic), num(t.day), num(t.value)] for t in tools])
    for t in tools:
        if t.value * 0.4 < t.day:
            raise ValueError(f"torture tool {t.key}: an immune hero would lose no mental per day")
        texts["TORTURETOOL"].append((t.key, t.name))
        texts["TORTURETOOLDSC"].append((t.key, t.desc))
    rows = [[num(h)] + reactions(h) for h in prisoner_heroes()]
    write_tsv(os.path.join(SHEETS, "DataTortureEffect.tsv"),
              ["HeroID", "Best", "Nice", "Normal", "Bad", "Fail", "Immune"], rows)
