"""The five elemental pacts. Each element offers a first pact and, later in the same run, a deeper one; every pact
trades a lasting gain against a lasting cost, and refusing is always free. The second pact only comes to a king who
signed the first."""
from ..model import Chain, Event, T, choice, leave

# The day from which on an element comes back for its second pact.
SECOND_PACT_DAY = 20

SIGN = T(en="Sign the pact", ko="계약하기", ja="契約する", cn="签订契约")


def _pact(element, names, sprites, first, second):
    """Both parts of one element's pact. first holds the offer, the sealed pact and the refusal; second the return
    and its two pacts, each text with the commands it carries."""
    key = f"e{element}Contract"
    sign_first, refuse_first = first["sign"], first["refuse"]
    one = Chain(names[0], sprites[0], repeat=False, trade=first["trade"], events=[
        Event(f"{key}1A", first["offer"], [
            choice(f"{key}1A_1", first["accept"], then=[f"{key}1B"]),
            leave(then=[f"{key}1C"]),
        ]),
        Event(f"{key}1B", sign_first[0], [choice(f"{key}1B_1", sign_first[1], sign_first[2])]),
        Event(f"{key}1C", refuse_first, [leave()]),
    ])
    deep, other = second["deep"], second["other"]
    two = Chain(names[1], sprites[1], repeat=False, trade=second["trade"],
                terms=[f"eNeedEvent,{key}1B", f"eNeedDays,{SECOND_PACT_DAY}"], events=[
        Event(f"{key}2A", second["offer"], [
            choice(f"{key}2A_1", deep[0], then=[f"{key}2B"]),
            choice(f"{key}2A_2", other[0], then=[f"{key}2C"]),
            leave(then=[f"{key}2D"]),
        ]),
        Event(f"{key}2B", deep[1], [choice(f"{key}2B_1", deep[2], deep[3])]),
        Event(f"{key}2C", other[1], [choice(f"{key}2C_1", other[2], other[3])]),
        Event(f"{key}2D", second["refuse"], [leave()]),
    ])
    return [one, two]


FIRE = _pact("Fire", (T(en="The Fire Pact", ko="불의 계약", ja="炎の契約", cn="火之契约"),
                      T(en="The Fire Pact II", ko="불의 계약 II", ja="炎の契約 II", cn="火之契约 II")),
             ("ev_pact_fire", "ev_oath_fire"), {
    "trade": "trap damage for good against the demon king's max HP; refusing costs nothing",
    "offer": T(
        en="A spirit of fire rises from your braziers and offers a pact. Your traps will burn hotter, and so will you.",
        ko="화로에서 불의 정령이 솟아올라 계약을 제안합니다. 함정은 더 뜨겁게 타오르고, 당신도 그렇게 될 것입니다.",
        ja="火鉢から炎の精霊が立ち昇り、契約を持ちかける。罠はより熱く燃え、お前もまた燃えるだろう。",
        cn="一个火之精灵从你的火盆中升起，提出一份契约。你的陷阱会烧得更旺，你自己也一样。"),
    "accept": T(en="Hear the terms", ko="조건 듣기", ja="条件を聞く", cn="听听条件"),
    "sign": (T(
        en="The terms are written in flame: fire for your traps for as long as you reign, paid in your own life. Sign, and the fire is yours.",
        ko="조건은 불꽃으로 쓰여 있습니다. 당신이 다스리는 동안 함정에 불을 주고, 그 대가는 당신의 생명으로 치릅니다. 계약하면 불은 당신의 것입니다.",
        ja="条件は炎で記されている。お前が治める限り罠に火を与え、その代価はお前自身の命で払う。契約すれば、炎はお前のものだ。",
        cn="条款以火焰写成：在你统治期间，你的陷阱将获得火焰，代价是你自己的生命。签下它，火焰便归你所有。"),
        SIGN, ["eTrapDamageRate,0.1", "eLoseMaxHP,20"]),
    "refuse": T(
        en="The spirit gutters out with a hiss. The braziers burn as they always did.",
        ko="정령이 쉿 소리를 내며 꺼졌습니다. 화로는 늘 그랬듯이 타오릅니다.",
        ja="精霊はしゅっと音を立てて消えた。火鉢はいつも通りに燃えている。",
        cn="精灵嘶的一声熄灭了。火盆照旧燃烧。"),
}, {
    "trade": "more trap damage against more max HP, or trap side effects against a sealed room",
    "offer": T(
        en="The fire spirit returns, brighter for what you have fed it. It offers a deeper pact, or a different one.",
        ko="불의 정령이 당신이 먹인 것만큼 더 밝아져 돌아왔습니다. 더 깊은 계약이나, 다른 계약을 제안합니다.",
        ja="炎の精霊は、お前が与えた分だけ明るくなって戻ってきた。より深い契約か、別の契約を持ちかける。",
        cn="火之精灵回来了，因你喂给它的一切而更加明亮。它提出一份更深的契约，或是另一份契约。"),
    "deep": (T(en="Deepen the pact", ko="계약 심화하기", ja="契約を深める", cn="加深契约"), T(
        en="Your traps become furnaces, and the spirit takes a larger share of your heart to feed them. The spirit waits for your mark.",
        ko="함정은 용광로가 되고, 정령은 그것을 먹이려고 당신 심장의 더 큰 몫을 가져갑니다. 정령이 당신의 서명을 기다립니다.",
        ja="罠は炉となり、精霊はそれを養うためにお前の心臓のより大きな分け前を取る。精霊はお前の署名を待っている。",
        cn="你的陷阱化为熔炉，精灵则取走你心脏更大的一份来供养它们。精灵在等你落笔。"),
        SIGN, ["eTrapDamageRate,0.12", "eLoseMaxHP,25"]),
    "other": (T(en="Ask for spreading fire", ko="번지는 불 청하기", ja="広がる炎を求める", cn="请求蔓延之火"), T(
        en="The spirit makes your traps set their victims alight, but one of your rooms must burn closed for it. It will not burn twice.",
        ko="정령은 함정이 희생자에게 불을 붙이게 해 주지만, 그 대가로 방 하나가 불타 닫혀야 합니다. 두 번 타오르지는 않습니다.",
        ja="精霊は罠が獲物に火をつけるようにするが、その代わり部屋の一つが焼けて閉ざされねばならない。二度は燃えない。",
        cn="精灵让你的陷阱能点燃猎物，但为此你的一个房间必须被烧毁封闭。它不会烧第二次。"),
        SIGN, ["eAllTrapAdditiveEffectRate,0.1", "eSealRoom,1"]),
    "refuse": T(
        en="You have burned enough. The spirit bows, and its light sinks back into the coals.",
        ko="이미 충분히 타올랐습니다. 정령이 고개를 숙이고, 그 빛이 숯 속으로 가라앉습니다.",
        ja="もう十分に燃えた。精霊は頭を垂れ、その光は炭の中へ沈んだ。",
        cn="你已经烧得够多了。精灵低下头，它的光芒沉回了炭火里。"),
})

WATER = _pact("Water", (T(en="The Water Pact", ko="물의 계약", ja="水の契約", cn="水之契约"),
                        T(en="The Water Pact II", ko="물의 계약 II", ja="水の契約 II", cn="水之契约 II")),
              ("ev_pact_water", "ev_oath_water"), {
    "trade": "monster HP for good against every room losing a level; refusing costs nothing",
    "offer": T(
        en="The water in your cisterns rises by itself and speaks. It offers your monsters the endurance of the tide.",
        ko="저수조의 물이 저절로 차올라 말을 합니다. 몬스터들에게 조수의 끈기를 주겠다고 합니다.",
        ja="貯水槽の水がひとりでに満ちて語り出した。モンスターたちに潮の粘り強さを授けようという。",
        cn="蓄水池里的水自己涨了起来，开口说话。它愿赐予你的怪物潮汐般的耐力。"),
    "accept": T(en="Listen to the water", ko="물의 말 듣기", ja="水の声を聞く", cn="倾听流水"),
    "sign": (T(
        en="The tide will swell your monsters for good, but water wears stone: every room of yours will sink a little. The tide does not bargain.",
        ko="조수는 몬스터들을 영원히 불려 주지만, 물은 돌을 깎습니다. 당신의 모든 방이 조금씩 가라앉을 것입니다. 조수는 흥정하지 않습니다.",
        ja="潮はモンスターを永遠に満たすが、水は石を削る。お前の部屋はどれも少しずつ沈むだろう。潮は値切らない。",
        cn="潮水会永远充盈你的怪物，但水能蚀石：你的每个房间都会下沉一些。潮水从不讨价还价。"),
        SIGN, ["eMonsterHPRate,0.08", "eAllRoomLevelDown,1"]),
    "refuse": T(
        en="The water falls back into the cistern and is only water again. Your monsters drink it without a word.",
        ko="물이 저수조로 가라앉고 다시 평범한 물이 되었습니다. 몬스터들은 말없이 그 물을 마십니다.",
        ja="水は貯水槽へ戻り、再びただの水になった。モンスターたちは黙ってそれを飲む。",
        cn="水落回蓄水池，又变回了普通的水。你的怪物们默默地喝着它。"),
}, {
    "trade": "more monster HP against max HP, or monster defence against a sealed room",
    "offer": T(
        en="The tide comes back higher than before. It offers to flood your monsters with more, or to harden them like ice.",
        ko="조수가 전보다 높이 돌아왔습니다. 몬스터들을 더 채워 주거나, 얼음처럼 단단하게 해 주겠다고 합니다.",
        ja="潮は以前より高く戻ってきた。モンスターをさらに満たすか、氷のように硬くしようという。",
        cn="潮水比上次涨得更高了。它愿让你的怪物更加充盈，或让它们像冰一样坚硬。"),
    "deep": (T(en="Let the tide rise", ko="조수 높이기", ja="潮を満たす", cn="让潮水上涨"), T(
        en="Your monsters swell with the sea, and the sea asks for some of your own blood in return. The sea is patient, and it always collects.",
        ko="몬스터들은 바다로 불어나고, 바다는 그 대가로 당신의 피 일부를 요구합니다. 바다는 참을성이 있고, 언제나 빚을 받아 냅니다.",
        ja="モンスターは海で膨れ上がり、海は見返りにお前の血を少し求める。海は辛抱強く、必ず取り立てる。",
        cn="你的怪物因海水而膨胀，而大海要你的一些血作为回报。大海很有耐心，而且总会讨回。"),
        SIGN, ["eMonsterHPRate,0.1", "eLoseMaxHP,20"]),
    "other": (T(en="Ask for ice", ko="얼음 청하기", ja="氷を求める", cn="请求寒冰"), T(
        en="Frost creeps over your monsters' hides, and over one of your rooms, which will not thaw again. The ice is waiting for your answer.",
        ko="서리가 몬스터들의 가죽을 덮고, 다시는 녹지 않을 방 하나도 덮습니다. 얼음이 당신의 대답을 기다립니다.",
        ja="霜がモンスターの皮を覆い、二度と溶けない部屋の一つをも覆う。氷がお前の答えを待っている。",
        cn="寒霜爬上怪物们的皮肤，也爬上你的一个房间，那里再也不会解冻。寒冰在等待你的回答。"),
        SIGN, ["eMonsterDEFRate,0.06", "eSealRoom,1"]),
    "refuse": T(
        en="You let the tide go out. It leaves a line of salt on your walls to mark how high it came.",
        ko="당신은 조수를 빠지게 두었습니다. 조수는 얼마나 높이 왔는지 벽에 소금 선을 남겼습니다.",
        ja="お前は潮を引かせた。潮はどこまで来たかを示す塩の線を壁に残した。",
        cn="你让潮水退去。它在墙上留下一道盐线，标记着它曾涨到多高。"),
})

NATURE = _pact("Nature", (T(en="The Nature Pact", ko="자연의 계약", ja="自然の契約", cn="自然之契约"),
                          T(en="The Nature Pact II", ko="자연의 계약 II", ja="自然の契約 II", cn="自然之契约 II")),
               ("ev_pact_nature", "ev_oath_nature"), {
    "trade": "monster defence for good against the demon king's max HP; refusing costs nothing",
    "offer": T(
        en="Roots break through your ceiling and a voice of leaves offers a pact: bark for your monsters' hides. The leaves rustle, waiting.",
        ko="천장을 뚫고 뿌리가 내려오고, 잎사귀의 목소리가 계약을 제안합니다. 몬스터들의 가죽에 나무껍질을 주겠다고 합니다. 잎사귀들이 바스락거리며 기다립니다.",
        ja="天井を突き破って根が降り、葉のささやく声が契約を持ちかける。モンスターの皮に樹皮を与えようという。葉がさやさやと鳴って待っている。",
        cn="树根冲破你的天花板垂下，一个如树叶沙沙作响的声音提出契约：为你怪物的皮肤披上树皮。树叶沙沙作响，静静等待。"),
    "accept": T(en="Touch the roots", ko="뿌리 만지기", ja="根に触れる", cn="触摸树根"),
    "sign": (T(
        en="The roots wind around your monsters and harden into bark. They drink from you to grow.",
        ko="뿌리가 몬스터들을 휘감아 나무껍질로 굳어집니다. 뿌리는 자라기 위해 당신에게서 양분을 빨아들입니다.",
        ja="根はモンスターに巻きつき、樹皮となって固まる。育つためにお前から養分を吸う。",
        cn="树根缠绕着你的怪物，硬化成树皮。它们从你身上汲取养分来生长。"),
        SIGN, ["eMonsterDEFRate,0.06", "eLoseMaxHP,15"]),
    "refuse": T(
        en="The roots withdraw into the earth, leaving a few leaves on the floor. They smell of rain.",
        ko="뿌리는 땅속으로 물러나고, 바닥에 잎사귀 몇 장만 남았습니다. 잎에서 비 냄새가 납니다.",
        ja="根は土の中へ退き、床に数枚の葉を残した。葉は雨の匂いがする。",
        cn="树根缩回了泥土里，只在地上留下几片叶子。叶子带着雨水的气味。"),
}, {
    "trade": "monster levels against a lost monster, or the demon king's max HP against every room losing a level",
    "offer": T(
        en="The roots have spread through half your dungeon. The voice of leaves offers to grow your monsters, or you.",
        ko="뿌리가 던전의 절반에 퍼졌습니다. 잎사귀의 목소리가 몬스터들을, 혹은 당신을 자라게 해 주겠다고 합니다.",
        ja="根はダンジョンの半分に広がった。葉の声が、モンスターを、あるいはお前を育てようと申し出る。",
        cn="树根已经蔓延到你半座地下城。树叶之声愿让你的怪物成长，或者让你成长。"),
    "deep": (T(en="Let your monsters grow", ko="몬스터 키우기", ja="モンスターを育てる", cn="让怪物成长"), T(
        en="Your monsters grow as trees grow, all at once after long waiting. One of them is taken by the roots as payment.",
        ko="몬스터들은 나무처럼, 오랜 기다림 끝에 단번에 자랍니다. 그 대가로 하나는 뿌리에 거두어집니다.",
        ja="モンスターは木のように、長い待ちの末に一気に育つ。その代価に一体が根に取られる。",
        cn="你的怪物像树一样，在漫长的等待后一下子长大了。作为代价，其中一只被树根带走。"),
        SIGN, ["eMonsterLevel,2", "eDestroyRandMonster,1"]),
    "other": (T(en="Grow yourself", ko="자신을 키우기", ja="自らを育てる", cn="让自己成长"), T(
        en="Sap runs in your veins and your body thickens like an old oak, but the roots loosen every stone they pass. The roots ask for your answer.",
        ko="수액이 혈관을 흐르고 몸은 늙은 참나무처럼 굵어지지만, 뿌리는 지나는 돌마다 헐겁게 만듭니다. 뿌리가 당신의 대답을 구합니다.",
        ja="樹液が血管を流れ、体は老いた樫のように太くなるが、根は通る石をことごとく緩める。根がお前の答えを求めている。",
        cn="树汁在你的血管里流淌，你的身躯像老橡树一样粗壮，但树根让它经过的每块石头都松动了。树根在等你的回答。"),
        SIGN, ["eGainMaxHP,40", "eAllRoomLevelDown,1"]),
    "refuse": T(
        en="You ask the roots to grow no further. They stop, and wait, as roots do.",
        ko="당신은 뿌리에게 더 자라지 말라고 했습니다. 뿌리는 멈추고, 뿌리가 늘 그렇듯 기다립니다.",
        ja="お前は根にこれ以上伸びるなと告げた。根は止まり、根らしく待つ。",
        cn="你让树根不要再生长。它们停了下来，像树根一贯那样静静等待。"),
})

LIGHT = _pact("Light", (T(en="The Light Pact", ko="빛의 계약", ja="光の契約", cn="光之契约"),
                        T(en="The Light Pact II", ko="빛의 계약 II", ja="光の契約 II", cn="光之契约 II")),
              ("ev_pact_light", "ev_oath_light"), {
    "trade": "the demon king's defence for good against a sealed room; refusing costs nothing",
    "offer": T(
        en="A beam of light falls into your throne room where no sun can reach. It offers to armour you, at a price.",
        ko="햇빛이 닿을 수 없는 옥좌의 방에 한 줄기 빛이 내려옵니다. 대가를 받고 당신을 감싸 주겠다고 합니다.",
        ja="陽の届かぬ玉座の間に一筋の光が差し込んだ。代価と引き換えにお前を鎧おうという。",
        cn="一束光落进了阳光无法照到的王座厅。它愿为你披上铠甲，但要付出代价。"),
    "accept": T(en="Step into the light", ko="빛 속으로 들어가기", ja="光の中へ踏み出す", cn="步入光中"),
    "sign": (T(
        en="The light settles on your skin like mail. Somewhere in your dungeon, a room goes blind and dark for good.",
        ko="빛이 사슬 갑옷처럼 당신의 피부에 내려앉았습니다. 던전 어딘가의 방 하나가 영영 눈멀고 어두워졌습니다.",
        ja="光は鎖帷子のようにお前の肌に宿った。ダンジョンのどこかで、部屋が一つ永遠に盲いて暗くなった。",
        cn="光芒像锁子甲一样覆上你的皮肤。你地下城某处的一个房间从此永远失明、陷入黑暗。"),
        SIGN, ["eGainDef,3", "eSealRoom,1"]),
    "refuse": T(
        en="You turn from the light, and it fades as if it had never shone. Your eyes ache for a while.",
        ko="당신이 빛에서 등을 돌리자, 빛은 비춘 적 없었던 것처럼 사라졌습니다. 한동안 눈이 시큰거립니다.",
        ja="お前が光に背を向けると、光は差したこともなかったかのように消えた。しばらく目が痛む。",
        cn="你背过身去，那光便消失了，仿佛从未照耀过。你的眼睛酸痛了好一阵。"),
}, {
    "trade": "the demon king's attack against max HP, or his levels against every room losing a level",
    "offer": T(
        en="The light returns, and this time it burns. It offers you a blade of it, or a crown.",
        ko="빛이 돌아왔고, 이번에는 뜨겁게 타오릅니다. 빛의 칼날이나 왕관을 주겠다고 합니다.",
        ja="光が戻ってきた。今度は焼けつくように。光の刃か、冠を授けようという。",
        cn="光又回来了，这一次它是灼热的。它愿赐你一柄光之刃，或一顶王冠。"),
    "deep": (T(en="Take the blade", ko="칼날 받기", ja="刃を受け取る", cn="接过光刃"), T(
        en="The blade of light cuts anything, including the hand that holds it. The light asks whether you will hold it anyway.",
        ko="빛의 칼날은 무엇이든 벱니다. 그것을 쥔 손까지도. 빛은 그래도 쥐겠느냐고 묻습니다.",
        ja="光の刃は何でも斬る。それを握る手さえも。それでも握るのかと光は問う。",
        cn="光之刃能斩断一切，包括握着它的手。光问你是否仍要握住它。"),
        SIGN, ["eGainAtk,5", "eLoseMaxHP,20"]),
    "other": (T(en="Take the crown", ko="왕관 받기", ja="冠を受け取る", cn="戴上王冠"), T(
        en="The crown of light fills your mind with old wisdom, and drains the strength from every room you built. A crown weighs what it weighs.",
        ko="빛의 왕관이 당신의 머리를 오래된 지혜로 채우고, 당신이 지은 모든 방에서 힘을 빼앗습니다. 왕관의 무게는 피할 수 없습니다.",
        ja="光の冠はお前の心を古の知恵で満たし、お前が築いた部屋すべてから力を奪う。冠の重さからは逃れられない。",
        cn="光之冠让你的头脑充满古老的智慧，却从你建造的每个房间里抽走了力量。王冠的重量无可回避。"),
        SIGN, ["eMWLevelUp,2", "eAllRoomLevelDown,1"]),
    "refuse": T(
        en="You have enough light for a creature of the dark. It withdraws, a little disappointed.",
        ko="어둠의 존재에게 빛은 이것으로 충분합니다. 빛은 조금 실망한 듯 물러났습니다.",
        ja="闇の者には、光はこれで十分だ。光は少し残念そうに退いた。",
        cn="对一个黑暗的存在来说，这些光已经够了。它有些失望地退去了。"),
})

DARK = _pact("Dark", (T(en="The Dark Pact", ko="어둠의 계약", ja="闇の契約", cn="暗之契约"),
                      T(en="The Dark Pact II", ko="어둠의 계약 II", ja="闇の契約 II", cn="暗之契约 II")),
             ("ev_pact_dark", "ev_oath_dark"), {
    "trade": "monster attack for good against the demon king's max HP; refusing costs nothing",
    "offer": T(
        en="The darkness of your deepest hall grows thick enough to speak. It offers your monsters its hunger.",
        ko="가장 깊은 회랑의 어둠이 말을 할 만큼 짙어졌습니다. 그것은 몬스터들에게 자신의 굶주림을 주겠다고 합니다.",
        ja="最奥の回廊の闇が、語れるほど濃くなった。それはモンスターたちに己の飢えを与えようという。",
        cn="你最深大厅里的黑暗浓得足以开口说话。它愿把自己的饥饿赐给你的怪物。"),
    "accept": T(en="Let it speak", ko="말하게 두기", ja="語らせる", cn="让它说下去"),
    "sign": (T(
        en="The dark fills your monsters' mouths with teeth. It feeds on the one who signed, a little at a time.",
        ko="어둠이 몬스터들의 입을 이빨로 채웁니다. 그것은 계약한 자를 조금씩 먹어 들어갑니다.",
        ja="闇はモンスターの口を牙で満たす。そして契約した者を少しずつ食らう。",
        cn="黑暗让你怪物的嘴里长满了利齿。它一点一点地啃食着签约之人。"),
        SIGN, ["eMonsterATKRate,0.08", "eLoseMaxHP,20"]),
    "refuse": T(
        en="You light a torch, and the darkness is only darkness again. It will still be there when the torch burns out.",
        ko="당신이 횃불을 켜자, 어둠은 다시 그저 어둠이 되었습니다. 횃불이 다 타도 어둠은 그대로 있을 것입니다.",
        ja="お前が松明を灯すと、闇は再びただの闇になった。松明が燃え尽きても、闇はそこにあるだろう。",
        cn="你点起一支火把，黑暗又只是黑暗了。等火把燃尽，它依然会在那里。"),
}, {
    "trade": "more monster attack against lost monsters, or every monster upgraded against sealed rooms",
    "offer": T(
        en="The darkness returns, hungrier. It offers your monsters more teeth, or to remake them all in shadow.",
        ko="어둠이 더 굶주린 채 돌아왔습니다. 몬스터들에게 이빨을 더 주거나, 모두를 그림자로 다시 빚겠다고 합니다.",
        ja="闇はさらに飢えて戻ってきた。モンスターにもっと牙を与えるか、すべてを影で作り直そうという。",
        cn="黑暗回来了，更加饥饿。它愿给你的怪物更多利齿，或用阴影将它们全部重塑。"),
    "deep": (T(en="Give them more teeth", ko="이빨 더 주기", ja="牙を増やす", cn="给它们更多利齿"), T(
        en="Your monsters bite harder than ever, and the dark takes two of them to sharpen the rest. The dark licks its lips.",
        ko="몬스터들은 그 어느 때보다 세게 물어뜯고, 어둠은 나머지를 벼리려고 둘을 데려갑니다. 어둠이 입맛을 다십니다.",
        ja="モンスターはかつてないほど強く噛み、闇は残りを研ぐために二体を連れ去る。闇は舌なめずりをする。",
        cn="你的怪物咬得比以往任何时候都狠，而黑暗带走了其中两只来磨砺其余的。黑暗舔了舔嘴唇。"),
        SIGN, ["eMonsterATKRate,0.1", "eDestroyRandMonster,2"]),
    "other": (T(en="Remake them in shadow", ko="그림자로 다시 빚기", ja="影で作り直す", cn="以阴影重塑"), T(
        en="Every monster steps out of the dark stronger than it went in. Two of your rooms stay dark for good.",
        ko="모든 몬스터가 들어갈 때보다 강해져 어둠에서 걸어 나옵니다. 방 두 개는 영영 어둠에 잠깁니다.",
        ja="すべてのモンスターが、入ったときより強くなって闇から出てくる。部屋が二つ、永遠に闇に沈む。",
        cn="每只怪物走出黑暗时都比进去时更强。你有两个房间从此永陷黑暗。"),
        SIGN, ["eUpgradeMonsterAll,0", "eSealRoom,2"]),
    "refuse": T(
        en="You refuse the dark its second meal. It retreats to the corners, where it always was.",
        ko="당신은 어둠에게 두 번째 식사를 거절했습니다. 어둠은 늘 있던 구석으로 물러납니다.",
        ja="お前は闇に二度目の食事を拒んだ。闇はいつもいた隅へと退く。",
        cn="你拒绝给黑暗第二顿饭。它退回了它一直待着的角落。"),
})

CHAINS = FIRE + WATER + NATURE + LIGHT + DARK
