using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The view of the task tree: the row under the player's cell as cards to choose from, the three rows after it as a
/// preview. It drops in whenever it is shown, makes the next row breathe, and slides towards a chosen card.
/// </summary>
public sealed partial class ActionTreeCanvas : Behaviour
{
    /// <summary>How far a card's side slides the tree, and how far down the chosen row comes.</summary>
    public const float SlideX = 120f, SlideY = -160f;

    /// <summary>The height the tree drops in from.</summary>
    public const float SlideInHeight = 2048f;

    public Canvas? canvas;
    public RectTransform? rtActionTree;
    public List<ActionCard> listActionCardD1 = [];
    public List<ActionCard> listActionCardD2 = [];
    public List<ActionCard> listActionCardD3 = [];
    public List<ActionCard> listActionCardD4 = [];
    public Canvas? cvTree1;
    public CanvasGroup? cgTree1;
    public Canvas? cvTree2, cvTree3, cvTree4;
    public bool bActionReset;
    public RectTransform? actionTreertTransform;
    public Image? imgAngle;
    public float fActionCardMotionTime;
    public Vector2 vActionCardMotionAni = new(0.025f, 0.025f);
    public bool isMove;
    public SequenceHandle? crSlideAllTree;

    private IEnumerable<List<ActionCard>> AllDepths => [listActionCardD1, listActionCardD2, listActionCardD3, listActionCardD4];

    /// <summary>Resets the view, lays out the cards around the player's cell and applies the checks of the day.</summary>
    public void InitActionTree(bool bChkChallenge)
    {
        isMove = false;
        foreach (var list in AllDepths)
        {
            foreach (var card in list.Where(card => card.Node.ActiveSelf))
            {
                card.rtTransform!.LocalScale = Vector3.One;
                card.Node.SetActive(false);
            }
        }
        int order = canvas?.SortingOrder ?? 0;
        foreach (var (row, plus) in new[] { (cvTree1, 4), (cvTree2, 3), (cvTree3, 2), (cvTree4, 1) })
        {
            if (row is not null)
            {
                row.SortingOrder = order + plus;
            }
        }
        if (cgTree1 is not null)
        {
            cgTree1.BlocksRaycasts = true;
        }
        if (cvTree1?.RectTransform is { } first)
        {
            first.AnchoredPosition = new Vector2(first.AnchoredPosition.X, 0f);
        }
        SetRandomAction();
        ApplyDayChecks(bChkChallenge);
    }

    /// <summary>Lays out the four rows of cards below the player's cell.</summary>
    public void SetRandomAction()
    {
        int x = Kaldor.nNowTaskTreeX, y = Kaldor.nNowTaskTreeY;
        TaskKey[,] tree = Kaldor.current.eTaskTree!;
        int width = tree.GetLength(0), height = tree.GetLength(1);
        if (y >= height)
        {
            return;
        }
        bool totalWar = Kaldor.current.eBattleMode == BattleMode.eRush && Kaldor.nRefDay >= ActionCard.TotalBattleDay;
        if (imgAngle is not null)
        {
            imgAngle.Node.SetActive(totalWar);
            if (totalWar)
            {
                imgAngle.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Kaldor.fScreenWidth);
                imgAngle.RectTransform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            }
        }
        if (totalWar && cvTree1?.RectTransform is { } first)
        {
            first.AnchoredPosition = new Vector2(first.AnchoredPosition.X, 100f);
        }
        bool Holds(int column, int row) => tree[column, row] != TaskKey.eUnDeploy;
        if (y + 1 < height && !Holds(x, y + 1))
        {
            if (x - 1 < 0 || !Holds(x - 1, y + 1))
            {
                x++;
            }
            else if (x + 1 >= width || !Holds(x + 1, y + 1))
            {
                x--;
            }
        }
        if (y + 1 < height)
        {
            int next = y + 1, loc = 0;
            bool last = next == height - 1;
            for (int column = 0; column < width; column++)
            {
                bool reachable = column == x || (!last && Math.Abs(column - x) == 1);
                if (reachable && Holds(column, next))
                {
                    GetActionItem(1).InitActionCard(CardCmd.eAction, BData.GetAction(tree[column, next]), x, column, next, loc++, false, true, null);
                }
            }
        }
        bool unknown = Kaldor.isPlayingChallenge(ChallengeBattleKey.eUnknownFate, -1, -1);
        for (int depth = 2; depth <= 4 && y + depth < height; depth++)
        {
            int row = y + depth;
            for (int column = 0; column < width; column++)
            {
                if (Holds(column, row))
                {
                    GetActionItem(depth).InitActionCard(CardCmd.eAction, BData.GetAction(tree[column, row]), x, column, row, 1, unknown, true, null);
                }
            }
        }
        FitFarRowBesideTopButtons();
    }

    /// <summary>A hidden card of the depth's row, or a new copy of the row's first card.</summary>
    public ActionCard GetActionItem(int nDepth)
    {
        var list = nDepth switch
        {
            1 => listActionCardD1,
            2 => listActionCardD2,
            3 => listActionCardD3,
            _ => listActionCardD4,
        };
        if (list.FirstOrDefault(card => !card.Node.ActiveSelf) is { } free)
        {
            return free;
        }
        var model = list[0];
        var parent = model.Node.Parent;
        var copy = Node.Runtime.Templates.Clone(model.Node, parent).GetComponent<ActionCard>()!;
        copy.Node.SetActive(false);
        var rt = copy.rtTransform!;
        rt.LocalScale = Vector3.One;
        rt.LocalEulerAngles = Vector3.Zero;
        rt.LocalPosition = model.rtTransform!.LocalPosition;
        list.Add(copy);
        return copy;
    }

    /// <summary>The next row stops taking taps and breathing: a card has been chosen.</summary>
    public void SelectActionCard()
    {
        if (cgTree1 is not null)
        {
            cgTree1.BlocksRaycasts = false;
        }
        isMove = true;
    }

    /// <summary>The choice: the sound, the chosen card's own animation and the tree's slide towards the card.</summary>
    public void moveCards(TaskKey eKey, int nIdxX, int nIdxY, int loc, ActionCard itemSeleCard)
    {
        StopSequence(crSlideAllTree);
        crSlideAllTree = null;
        UIMgr.PlaySoundOneShot("sel_actioncard", 0.15f);
        itemSeleCard.StartActionCardSelectAni();
        StartSequence(ClickAni(eKey, loc, nIdxX, nIdxY));
    }

    /// <summary>One second of sliding with the page's input off; the page then takes the card.</summary>
    public IEnumerator ClickAni(TaskKey eKey, int loc, int nIdxX, int nIdxY)
    {
        float t = 0f;
        var v = new Vector2((loc * SlideX) - SlideX, SlideY);
        Kaldor.SetClickable(false);
        while (true)
        {
            if (t >= 1f)
            {
                Kaldor.SetClickable(true);
                pageDefence.obj?.SelectActionCard(eKey, nIdxX, nIdxY);
                yield break;
            }
            t = Math.Min(1f, t + Time.UnscaledDeltaTime);
            if (actionTreertTransform is not null)
            {
                actionTreertTransform.AnchoredPosition = v * Easing.Evaluate(EaseType.OutExpo, t);
            }
            yield return null;
        }
    }

    /// <summary>The tree drops in from above over a second and a quarter.</summary>
    public IEnumerator SlideAllTree()
    {
        float t = 0f;
        while (t < 1f)
        {
            t = Math.Min(1f, t + (0.8f * Time.UnscaledDeltaTime));
            if (actionTreertTransform is not null)
            {
                actionTreertTransform.AnchoredPosition = new Vector2(0f, SlideInHeight - (SlideInHeight * Easing.Evaluate(EaseType.OutExpo, t)));
            }
            yield return null;
        }
    }

    protected override void OnEnable()
    {
        StopSequence(crSlideAllTree);
        crSlideAllTree = StartSequence(SlideAllTree());
    }

    protected override void Update()
    {
        if (isMove)
        {
            return;
        }
        fActionCardMotionTime = Kaldor.fCardClickTime;
        float pulse = MathF.Sin(MathF.PI * fActionCardMotionTime);
        var a = vActionCardMotionAni;
        foreach (var card in listActionCardD1)
        {
            card.rtTransform!.LocalScale = new Vector3(1f + a.X - (a.X * pulse), 1f + a.Y - (a.Y * pulse), 1f);
        }
    }
}
