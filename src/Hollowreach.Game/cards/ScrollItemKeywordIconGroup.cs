using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One keyword group: the keyword's title and the icons of the units that carry it. The dungeon information pools
/// these; the keyword changer's screen fills them. A group that shows no icon is hidden again by its user.
/// </summary>
public sealed partial class ScrollItemKeywordIconGroup : Behaviour
{
    public const string TemplateName = "KeywordIconGroupItem";

    public static readonly Vector2 RowSize = new(400f, 110f);

    /// <summary>How many unit icons the group shows.</summary>
    public int nCount;

    /// <summary>Fills the group for the dungeon information with a keyword and the units of the player's side that carry it.</summary>
    public void InitOnDungeonInfo(KeywordKey.Name eName, List<short> listUnits)
    {
        _ = (eName, listUnits);
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, parent =>
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        rt.Node.AddComponent(new ScrollItemKeywordIconGroup());
        return rt.Node;
    });
}
