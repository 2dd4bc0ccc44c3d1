using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// Which of the page's buttons open which view: the three top-menu icons under the bar, and the counts of the dungeon
// information, each of which opens the list or popup behind it.
public sealed partial class pageDefence
{
    private static void WireMenus(pageDefence p)
    {
        p.btnTopBarDungeon?.OnClick.AddListener(p.OnClickDungeonMenu);
        p.btnTopBarActionCard?.OnClick.AddListener(p.OnClickActionCardMenu);
        p.btnTopBarStoryLog?.OnClick.AddListener(p.OpenStoryLogPopup);
        (Component? Target, Action Handler)[] taps =
        [
            (p.imgTopDunGeonInfoDiffIcon, p.OnClickDifficultMenu),
            (p.textTopDungeonInfoPointPivot, p.ShowBestScore),
            (p.textTopDungeonInfoBatchMonster, p.ShowMonsterList),
            (p.textTopDungeonInfoHavePrisonerCount, p.ShowPrisonerList),
            (p.textTopDungeonInfoHaveBookCount, p.ShowBookList),
            (p.textTopDungeonInfoHaveHeroUpgradeCount, p.OnClickHeroUpgrade),
            (p.textTopDungeonInfoHaveRelicCount, p.OnClickRelicInvenMenu),
        ];
        foreach (var (target, handler) in taps)
        {
            if (target is Graphic graphic)
            {
                graphic.RaycastTarget = true;
                target.Node.AddComponent(new Button { TargetGraphic = graphic }).OnClick.AddListener(() => handler());
            }
        }
    }
}
