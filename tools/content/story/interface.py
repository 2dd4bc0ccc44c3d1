"""The fixed texts of story mode's screens: the lobby, the talks, the day report and the invasion of camps. They go
to the first string sheet, as every text the game names by a fixed id does."""
from ..core.text import Text as T

FIXED = [
    # The lobby and the heroes' attack on the dungeon.
    ("ui_start_battle", T(en="Start battle", ko="전투 시작", ja="戦闘開始", cn="开始战斗")),
    ("ui_monster_batch", T(en="Place monsters", ko="몬스터 배치", ja="モンスター配置", cn="部署怪物")),
    # The talks: the lobby's talk view, the heroines' buttons and refusals, the announcements and the log.
    ("ui_talk", T(en="Talk", ko="대화", ja="会話", cn="对话")),
    ("ui_talk_standing", T(en="Talk with [V1]", ko="[V1]와(과) 대화", ja="[V1]と会話", cn="与[V1]对话")),
    ("ui_miko_last_story", T(en="The last ritual", ko="마지막 의식", ja="最後の儀式", cn="最后的仪式")),
    ("ui_miko_ending_warning", T(en="This talk ends the run. Begin it now?", ko="이 대화를 마치면 이번 판이 끝납니다. 지금 시작할까요?",
                                 ja="この会話を終えると挑戦が終わります。今始めますか？", cn="这段对话结束后本局也将结束。现在开始吗？")),
    ("ui_busy_standing_unit", T(en="[V1] has nothing to say today.", ko="[V1]은(는) 오늘 할 이야기가 없습니다.", ja="[V1]は今日は話すことがない。", cn="[V1]今天没有要说的话。")),
    ("ui_open_next_talk", T(en="New talks are waiting:", ko="새 대화가 기다립니다:", ja="新しい会話がある：", cn="有新的对话：")),
    ("ui_open_next_camp", T(en="New base camps can be invaded:", ko="새로운 거점을 침공할 수 있습니다:", ja="新たな拠点へ侵攻できる：", cn="可以进攻新的据点：")),
    ("ui_replay_story", T(en="Story log", ko="스토리 기록", ja="ストーリー記録", cn="剧情记录")),
    ("ui_skip_story_alert", T(en="Skip to the end of this part of the talk?", ko="대화의 이 부분을 끝까지 건너뛸까요?",
                              ja="会話のこの部分を最後まで飛ばしますか？", cn="要跳到这段对话的结尾吗？")),
    ("ui_skip_story", T(en="Skip", ko="건너뛰기", ja="スキップ", cn="跳过")),
    # The day report.
    ("ui_daily_process_result", T(en="Day report", ko="일일 결산", ja="日次報告", cn="每日结算")),
    ("ui_defend", T(en="From defence", ko="방어", ja="防衛", cn="防守所得")),
    ("ui_consume", T(en="Spent", ko="소비", ja="消費", cn="花费")),
    # The invasion of camps.
    ("ui_invade_camp_list", T(en="Base camps", ko="거점 목록", ja="拠点一覧", cn="据点列表")),
    ("ui_level_of_defence", T(en="Defence level", ko="방어 레벨", ja="防衛レベル", cn="防御等级")),
    ("ui_invade_count", T(en="Invasions", ko="침공 횟수", ja="侵攻回数", cn="进攻次数")),
    ("ui_left_cooltime", T(en="Opens again in [V1] days", ko="[V1]일 뒤에 다시 열림", ja="[V1]日後に再開", cn="[V1]天后再次开放")),
    ("ui_invade_army", T(en="Army", ko="침공군", ja="侵攻軍", cn="进攻军队")),
    ("ui_invade_start_check", T(en="Send this army to invade?", ko="이 군대로 침공할까요?", ja="この軍で侵攻しますか？", cn="派这支军队进攻吗？")),
    # The carry-over steps' story-mode tag, "ui_for_story_mode", is a screen text of the account screens.
]
