namespace Hollowreach.Game.Defence;

// The task tree's mode shows the tree with the demon king's block and the top menus ready. The rest of the tree's
// screen (the make buttons and their bells, the world banner, the attendance mark, ended tortures and the
// next-difficulty prompt) joins this set-up with the day flow's screens.
public sealed partial class pageDefence
{
    private static void SetUpTaskTree(pageDefence p)
    {
        p.goEventSelectForDEV?.SetActive(false);
        p.goWorldSelectForDEV?.SetActive(false);
        p.isMWInfoOn = true;
        p.TopbarControl?.rtDay?.Node.SetActive(true);
        p.RefreshTopDay();
        p.dataActionCardTree?.Node.SetActive(true);
        if (p.btnTopBarActionCard is not null)
        {
            p.btnTopBarActionCard.Interactable = true;
        }
        if (p.btnTopBarDungeon is not null)
        {
            p.btnTopBarDungeon.Interactable = true;
        }
    }
}
