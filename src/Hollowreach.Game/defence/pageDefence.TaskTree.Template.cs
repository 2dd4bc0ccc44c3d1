using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The task tree's widgets: a moving root that holds four rows, the nearest at the bottom of the screen, each with
// the card its copies are made from; the decoration of the rush mode's last days; the card of the chosen task, over
// the rows and outside the moving root, so that the tree slides away under it.
public sealed partial class pageDefence
{
    /// <summary>Where the nearest row stands below the screen's middle, and how far apart the rows are.</summary>
    public const float TreeRowBaseY = -230f, TreeRowSpacing = 160f;

    /// <summary>The rows' scales, nearest first: the farther a row, the smaller its cards.</summary>
    public static readonly float[] TreeRowScales = [1f, 0.85f, 0.75f, 0.65f];

    private static void BuildTaskTreeView(pageDefence p, Node tree)
    {
        var templates = tree.Runtime.Templates;
        ActionCard.RegisterTemplate(templates);
        var view = tree.AddComponent(new ActionTreeCanvas { canvas = tree.GetComponent<Canvas>(), rtActionTree = tree.GetComponent<RectTransform>() });
        view.imgAngle = W.Image(tree, nameof(view.imgAngle));
        var angle = view.imgAngle.RectTransform;
        angle.AnchorMin = new Vector2(0.5f, 0f);
        angle.AnchorMax = new Vector2(0.5f, 0f);
        angle.Pivot = new Vector2(0.5f, 0f);
        angle.SizeDelta = new Vector2(1280f, 200f);
        view.imgAngle.Color = Theme.Danger.WithAlpha(0.35f);
        view.imgAngle.Node.SetActive(false);
        var root = RectTransform.Create(nameof(view.actionTreertTransform), tree);
        root.Stretch();
        view.actionTreertTransform = root;
        var rowBase = RectTransform.Create("TreeRows", root.Node);
        rowBase.SizeDelta = Vector2.Zero;
        rowBase.AnchoredPosition = new Vector2(0f, TreeRowBaseY);
        var lists = new[] { view.listActionCardD1, view.listActionCardD2, view.listActionCardD3, view.listActionCardD4 };
        var rows = new Canvas[4];
        for (int depth = 1; depth <= 4; depth++)
        {
            var row = RectTransform.Create($"cvTree{depth}", rowBase.Node);
            row.SizeDelta = Vector2.Zero;
            row.AnchoredPosition = new Vector2(0f, TreeRowSpacing * (depth - 1));
            float scale = TreeRowScales[depth - 1];
            row.LocalScale = new Vector3(scale, scale, 1f);
            rows[depth - 1] = W.Layer(row.Node, TaskTreeOrder + 5 - depth);
            var model = templates.Instantiate(ActionCard.TemplateName, row.Node).GetComponent<ActionCard>()!;
            model.Node.SetActive(false);
            lists[depth - 1].Add(model);
        }
        (view.cvTree1, view.cvTree2, view.cvTree3, view.cvTree4) = (rows[0], rows[1], rows[2], rows[3]);
        view.cgTree1 = rows[0].Node.AddComponent<CanvasGroup>();
        p.actionTreeCanvas = view;
        var chosen = RectTransform.Create("SelectActionCardLayer", tree);
        chosen.Stretch();
        W.Layer(chosen.Node, TaskTreeOrder + 5);
        p.selectActionCard = templates.Instantiate(ActionCard.TemplateName, chosen.Node).GetComponent<ActionCard>()!;
        p.selectActionCard.Node.Name = nameof(selectActionCard);
        p.selectActionCard.Node.SetActive(false);
    }
}
