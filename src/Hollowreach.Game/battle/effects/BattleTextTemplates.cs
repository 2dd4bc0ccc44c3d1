using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;

namespace Hollowreach.Game.Battle;

/// <summary>The floating text and buff icon objects of the battle; the page's pools copy their first entries.</summary>
public static class BattleTextTemplates
{
    public const string BattleTextName = "BattleText";
    public const string BuffTextName = "BuffText";

    /// <summary>
    /// Size of a floating text at its resting size, in world units: a show starts four times as large, and then it
    /// stands as tall as a unit and no taller; over the show a hit number's digits stand about a quarter of a room.
    /// </summary>
    public const float TextSize = Engine.Assets.SpriteGenerator.UnitWorldHeight / BattleText.StartScale;

    /// <summary>Size of a buff icon's mark.</summary>
    public const float MarkSize = 18f;

    /// <summary>How far right of the icon its mark stands.</summary>
    public const float MarkOffset = 12f;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(BattleTextName, BuildText);
        templates.Register(BuffTextName, BuildBuffIcon);
    }

    private static Node BuildText(Node? parent)
    {
        var node = new Node(BattleTextName, parent);
        Transform.Of(node);
        var text = node.AddComponent(new WorldText { Font = Kaldor.fontText, Size = TextSize, SortingOrder = BattleText.SortingOrder });
        node.AddComponent(new BattleText { damageTxt = text });
        node.SetActive(false);
        return node;
    }

    private static Node BuildBuffIcon(Node? parent)
    {
        var node = new Node(BuffTextName, parent);
        Transform.Of(node);
        var icon = new Node("Icon", node);
        Transform.Of(icon);
        var sprite = icon.AddComponent(new SpriteRenderer { SortingOrder = BattleText.SortingOrder });
        var mark = new Node("Mark", node);
        Transform.Of(mark).LocalPosition = new Vector3(MarkOffset, -MarkOffset * 0.5f, 0f);
        var text = mark.AddComponent(new WorldText { Font = Kaldor.fontText, Size = MarkSize, SortingOrder = BattleText.SortingOrder });
        node.AddComponent(new BuffText { spBuff = sprite, textBuffCnt = text });
        node.SetActive(false);
        return node;
    }
}
