"""The story's characters: their codes in the scripts, the picture names their figures are drawn from, their
names and the one speech level each keeps in Korean and Japanese."""
from ..core.text import Text

# (id, script code, picture base name, name, register). The register holds for every line the character speaks:
# "plain" speaks down or as an equal (Korean 반말 / 하게, Japanese だ・である), "polite" speaks up (Korean -요 /
# -습니다, Japanese です・ます).
CAST = [
    (1, "eST", "chara_steward", Text(en="Vesper", ko="베스퍼", ja="ヴェスパー", cn="维斯珀"), "polite"),
    (2, "eMiko", "chara_miko", Text(en="Miko", ko="미코", ja="ミコ", cn="米可"), "polite"),
    (3, "eMW", "chara_mw", Text(en="Demon King", ko="마왕", ja="魔王", cn="魔王"), "plain"),
    (4, "eMJ", "chara_witch", Text(en="Morwen", ko="모르웬", ja="モルウェン", cn="莫尔温"), "plain"),
    (5, "eLich", "chara_lich", Text(en="Kelgrim", ko="켈그림", ja="ケルグリム", cn="凯尔格林"), "plain"),
    (6, "eBM", "chara_beastmaster", Text(en="Brannoch", ko="브란녹", ja="ブラノック", cn="布兰诺克"), "plain"),
    (7, "eLN", "chara_lunar", Text(en="Lunar", ko="루나르", ja="ルナール", cn="露娜尔"), "plain"),
    (8, "eGM", "chara_guildmaster", Text(en="Guildmaster Harrow", ko="길드장 해로", ja="ギルド長ハロウ", cn="公会长哈罗"), "plain"),
    (9, "eShadow", "chara_shadow", Text(en="The Shadow", ko="그림자", ja="影", cn="影子"), "plain"),
    (10, "eChild", "chara_child", Text(en="Village Child", ko="마을 아이", ja="村の子", cn="村里的孩子"), "polite"),
    (11, "eSG", "chara_sister", Text(en="Sister Gale", ko="게일 수녀", ja="シスター・ゲイル", cn="盖尔修女"), "polite"),
    (12, "eQueen", "chara_queen", Text(en="Leona", ko="레오나", ja="レオナ", cn="莉奥娜"), "plain"),
    (13, "eLiege1", "chara_duke", Text(en="Duke Corvane", ko="코르반 공작", ja="コルヴァン公", cn="科尔万公爵"), "plain"),
    (14, "eLiege2", "chara_margrave", Text(en="Margrave Ulric", ko="울릭 변경백", ja="ウルリック辺境伯", cn="乌尔里克边境伯"), "plain"),
    (15, "eMystery", "chara_stranger", Text(en="Hooded Stranger", ko="두건을 쓴 자", ja="頭巾の者", cn="蒙面人"), "plain"),
]

CODES = {code: sid for sid, code, *_ in CAST}
REGISTER = {code: register for _, code, _, _, register in CAST}
# Narration is written in the plain written style of a storybook.
REGISTER[""] = "plain"

# The story's pictures: backgrounds, title backdrops and the log's pictures of each talk. The scene gathers the
# pictures the talks name as their own, so a picture a script shows must also be some talk's own picture.
PICTURES = ("story_throne", "story_hall", "story_village", "story_shrine", "story_city",
            "story_guild", "story_lab", "story_fortress", "story_palace", "story_night", "story_battlefield",
            "story_ending")
