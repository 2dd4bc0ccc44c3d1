"""The first string sheet, content/strings/00_Strings.tsv: texts the game asks for by a fixed id (UI0024,
ui_fallen). The rows below are written by hand; the families add the few fixed ids their records derive (the egg
and the fallen hero). To add a fixed string, append one line to ROWS (id, then the text in English, Korean,
Japanese and Simplified Chinese; Traditional Chinese follows from the Simplified) and run
`python3 -m tools.content build`."""
from .core.text import Text

MODULE = "tools.content.fixed"

ROWS = [
    ("UI0024", Text(en="OK", ko="확인",
              ja="決定", cn="确定")),
    ("UI0025", Text(en="Cancel", ko="취소",
              ja="キャンセル", cn="取消")),
    ("UI0333", Text(en="Close", ko="닫기",
              ja="閉じる", cn="关闭")),
    ("UI0036", Text(en="Tap to begin", ko="화면을 터치하세요",
              ja="画面をタップしてください", cn="点击屏幕开始")),
    ("UI0137", Text(en="Music", ko="배경음악",
              ja="音楽", cn="背景音乐")),
    ("UI0138", Text(en="Sound effects", ko="효과음",
              ja="効果音", cn="音效")),
    ("UI0169", Text(en="Some monsters are not placed yet. Finish placement anyway?", ko="배치하지 않은 몬스터가 있습니다. 그래도 배치를 마칠까요?",
              ja="配置していないモンスターがいます。配置を終えますか？", cn="还有未部署的怪物。仍要结束部署吗？")),
    ("UI0287", Text(en="Gentleman mode", ko="신사 모드",
              ja="紳士モード", cn="绅士模式")),
    ("UI0295", Text(en="Show damage numbers", ko="피해 숫자 표시",
              ja="ダメージ表示", cn="显示伤害数字")),
    ("UI0302", Text(en="Show power descriptions", ko="권능 설명 표시",
              ja="権能の説明を表示", cn="显示权能说明")),
    ("UI0315", Text(en="Show buff texts", ko="버프 문구 표시",
              ja="バフ表示", cn="显示增益文字")),
    ("UI0339", Text(en="Show battle effects", ko="전투 효과 표시",
              ja="戦闘エフェクト表示", cn="显示战斗特效")),
    ("UI0353", Text(en="Options", ko="설정",
              ja="設定", cn="设置")),
    ("UI0354", Text(en="Tap a switch to turn it on or off. Your settings are saved when you close this window.", ko="스위치를 눌러 켜고 끌 수 있습니다. 설정은 이 창을 닫을 때 저장됩니다.",
              ja="スイッチをタップしてオン・オフを切り替えます。設定はこの画面を閉じると保存されます。", cn="点击开关即可开启或关闭。关闭此窗口时会保存设置。")),
    ("ui_auto_get_gold", Text(en="Collect gold automatically", ko="골드 자동 획득",
              ja="ゴールド自動獲得", cn="自动获取金币")),
    ("ui_auto_get_soul", Text(en="Collect souls automatically", ko="영혼 자동 획득",
              ja="魂自動獲得", cn="自动获取灵魂")),
    ("ui_sleep_mode", Text(en="Allow screen sleep", ko="화면 절전 허용",
              ja="画面のスリープを許可", cn="允许屏幕休眠")),
    ("ui_one_page_card", Text(en="Cards per page", ko="한 페이지 카드 수",
              ja="1ページのカード数", cn="每页卡牌数")),
    ("ui_error_save_unreadable", Text(en="The saved data could not be read. A copy has been kept aside on this device, and the game starts without it.", ko="저장된 데이터를 읽을 수 없습니다. 데이터는 이 기기에 따로 보관했으며, 게임은 그 데이터 없이 시작합니다.",
              ja="セーブデータを読み込めませんでした。データはこの端末に別に保管し、ゲームはそのデータなしで始まります。", cn="无法读取存档数据。已在此设备上另外保留了一份副本，游戏将在没有该数据的情况下开始。")),
]



def build(ctx, out):
    entries = [(ident, text) for ident, text in ROWS] + list(ctx.fixed)
    out.strings(0, "Strings", entries, MODULE)
