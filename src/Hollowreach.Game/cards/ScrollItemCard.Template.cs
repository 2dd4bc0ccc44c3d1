/*
 * Assembles a card's node tree and hands back its root node. RegisterTemplate puts both layouts
 * and the keyword icon in the template registry as factories. Build makes the root and a
 * ScrollItemCard, then passes that card through BuildThumb, BuildCaption, BuildDescription and
 * BuildMarks, which store the parts they make in its fields. Later children are drawn over earlier
 * ones, so the order of these calls is also the order of the layers. The card joins the node as a
 * component once its parts exist, and ResetCard then sets its starting state. Whether goNewStat
 * was filled decides which stat layout the text methods write to.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The card as its template builds it, back to front: the frame over the whole card, the picture area in the upper
// half with every kind of picture in it, the name and type line above one baseline, the description area in the
// lower part with the old stat columns and the new stat panel, the marks along the top, the keyword icons over
// the picture's left edge, and the two-step button along the bottom edge.
public sealed partial class ScrollItemCard
{
    public const string TemplateName = "CardItem";

    /// <summary>A card without the new stat panel, laid out in the old two columns; only tests and tools build it.</summary>
    public const string OldLayoutTemplateName = "CardItemOldStats";

    public const int GradeStarCount = 5;
    public const float KeywordIconSize = 36f;

    /// <summary>
    /// ThumbInset is in layout units, the other two are fractions of the card's height. The band
    /// between 0.4 and 0.52 is left for the name and type lines.
    /// </summary>
    private const float ThumbInset = 11f, ThumbBottom = 0.52f, CaptionAnchor = 0.4f;
    /// <summary>
    /// Corners as fractions of the card. The top at 0.38 stays just under the caption's baseline at
    /// 0.4, so moving one means checking the other.
    /// </summary>
    private static readonly Vector2 DescMin = new(0.04f, 0.12f), DescMax = new(0.96f, 0.38f);
    /// <summary>
    /// StatSize is for the values of the new panel, OldStatSize for the two columns of the old
    /// layout.
    /// </summary>
    private const float NameSize = 22f, TypeSize = 15f, DescSize = 16f, StatSize = 17f, OldStatSize = 14f;

    /// <summary>Registers both layouts by name; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates)
    {
        // The factory fixes newStat, so whoever instantiates by name needs to know nothing about
        // the layouts.
        templates.Register(TemplateName, parent => Build(parent, newStat: true));
        templates.Register(OldLayoutTemplateName, parent => Build(parent, newStat: false));
        templates.Register(KeywordIconTemplateName, BuildKeywordIcon);
    }

    /// <summary>The pooled keyword icon; copies for a unit with more keywords are made from it.</summary>
    public const string KeywordIconTemplateName = "CardKeywordIcon";

    private static Node BuildKeywordIcon(Node? parent)
    {
        var keyword = RectTransform.Create(KeywordIconTemplateName, parent);
        // With anchors and pivot all at zero, a position is the distance from the parent's lower
        // left corner to the icon's own lower left corner.
        keyword.AnchorMin = keyword.AnchorMax = keyword.Pivot = Vector2.Zero;
        keyword.SizeDelta = new Vector2(KeywordIconSize, KeywordIconSize);
        keyword.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        return keyword.Node;
    }

    /// <summary>Builds a card, with the new stat panel or in the old layout.</summary>
    public static Node Build(Node? parent, bool newStat)
    {
        // The registered name doubles as the root node's name, which tells the two layouts apart
        // in the tree.
        var rt = RectTransform.Create(newStat ? TemplateName : OldLayoutTemplateName, parent);
        rt.SizeDelta = CardSize;
        var node = rt.Node;
        var card = new ScrollItemCard { rtTransform = rt };

        // The first child lies behind everything built after it. It takes the pointer for the
        // whole card, because most parts above it have RaycastTarget off and let a press through.
        card.imgCardFrame = Stretch(node, nameof(imgCardFrame)).Node.AddComponent(new Image
        {
            Sprite = ResourceMgr.GetEtcSprite(FrameSprite), Type = ImageType.Sliced, Color = FramePlain, RaycastTarget = true,
        });
        card.btnCard = node.AddComponent(new Button { TargetGraphic = card.imgCardFrame, Colors = Theme.ButtonTints(ButtonKind.Neutral) });

        BuildThumb(card, node);
        BuildCaption(card, node);
        BuildDescription(card, node, newStat);
        BuildMarks(card, node);

        card.sbButtonSet = SplitButton.Create(node, nameof(sbButtonSet));
        // The component is attached after every builder has run, so anything that reacts to the
        // attaching finds the fields filled. ResetCard follows for the same reason.
        node.AddComponent(card);
        card.btnCard.OnClick.AddListener(card.OnClick);
        card.ResetCard(1f);
        return node;
    }

    /// <summary>
    /// The pictures share one area and mostly one centre, so the code that fills a card must hide
    /// the kinds it does not want. RefreshMonDesc, for example, hides rtRoomBG before it shows
    /// imgMon.
    /// </summary>
    private static void BuildThumb(ScrollItemCard card, Node node)
    {
        var thumb = RectTransform.Create(nameof(rtThumb), node);
        thumb.AnchorMin = new Vector2(0f, ThumbBottom);
        thumb.AnchorMax = Vector2.One;
        // The offsets are measured from the anchored edges. On a card 500 units high the area
        // would run from 260 + 11 = 271 up to 500 - 11 = 489.
        thumb.OffsetMin = new Vector2(ThumbInset, ThumbInset);
        thumb.OffsetMax = new Vector2(-ThumbInset, -ThumbInset);
        card.rtThumb = thumb;
        var area = thumb.Node;
        var centre = new Vector2(0.5f, 0.5f);

        // The background is 270 by 190 and the room picture 250 by 170, which leaves a border of
        // 10 on each side.
        card.rtRoomBG = UiBuild.Place(area, nameof(rtRoomBG), centre, Vector2.Zero, new Vector2(270f, 190f), centre);
        card.rtRoomBG.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        // The room picture lies on its background, so hiding the background hides the picture with it.
        card.imgRoom = Picture(card.rtRoomBG.Node, nameof(imgRoom), centre, Vector2.Zero, new Vector2(250f, 170f));
        card.rtEggBG = UiBuild.Place(area, nameof(rtEggBG), centre, Vector2.Zero, new Vector2(200f, 170f), centre);
        card.rtEggBG.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        // Anchored at the right middle, the unit picture's home position puts it in the middle of the area.
        card.imgMon = Picture(area, nameof(imgMon), new Vector2(1f, 0.5f), UnitPictureHome, new Vector2(180f, 180f));
        card.imgRelic = Picture(area, nameof(imgRelic), centre, Vector2.Zero, new Vector2(160f, 160f));
        card.imgEquipment = Picture(area, nameof(imgEquipment), centre, Vector2.Zero, new Vector2(160f, 160f));
        card.imgCompose = Picture(area, nameof(imgCompose), centre, Vector2.Zero, new Vector2(160f, 160f));
        card.imgRebirthStoreIcon = Picture(area, nameof(imgRebirthStoreIcon), new Vector2(0.5f, 0f), StoreIconHome, new Vector2(120f, 120f));
        // Picture puts the pivot in the centre. With the pivot at the bottom middle, StoreIconHome
        // places the icon's lower edge instead of its middle.
        card.imgRebirthStoreIcon.RectTransform.Pivot = new Vector2(0.5f, 0f);
        card.imgBattleReward = Picture(area, nameof(imgBattleReward), centre, Vector2.Zero, new Vector2(140f, 140f));
        card.imgMonCompose = Picture(area, nameof(imgMonCompose), centre, Vector2.Zero, new Vector2(160f, 160f));
        // This sprite is set once here. The other images made by Picture in this area start
        // without one; imgRoom and imgMon get theirs in RefreshRoomDesc and RefreshMonDesc.
        card.imgMonCompose.Sprite = ResourceMgr.GetEtcSprite("MonCompose");

        var mental = UiBuild.Place(area, nameof(imgMental), new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceXS), new Vector2(200f, 20f), new Vector2(0.5f, 0f));
        card.imgMental = mental.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        // As a child of the bar the text moves and hides with it, and the outline keeps it legible
        // against the white fill.
        card.textMental = Label(mental.Node, nameof(textMental), Theme.SmallSize, TextAnchor.MiddleCenter, Vector2.Zero, Vector2.One);
        card.textMental.Outline = true;
        card.textMental.OutlineColor = Theme.TextShadow;

        // Keyword icons stand over the picture's left edge, placed from its bottom by the set-up.
        var templates = area.Runtime.Templates;
        // Registered again because Build may be called directly, without RegisterTemplate. When
        // the name is already known the first registration stands.
        templates.Register(KeywordIconTemplateName, BuildKeywordIcon);
        // The first icon of the list. The cast away null relies on BuildKeywordIcon adding an
        // Image to the node it returns.
        card.listKeyword.Add(templates.Instantiate(KeywordIconTemplateName, area).GetComponent<Image>()!);

        var recipe = UiBuild.Place(area, nameof(btnOnRecipe), new Vector2(1f, 0f), Vector2.Zero, new Vector2(40f, 40f), new Vector2(1f, 0f));
        // RaycastTarget must be on here, or a press would pass through to the card's frame and
        // never reach the recipe button.
        var recipeImage = recipe.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("CardSkill"), RaycastTarget = true });
        card.btnOnRecipe = recipe.Node.AddComponent(new Button { TargetGraphic = recipeImage, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        card.btnOnRecipe.OnClick.AddListener(card.ShowRecipe);
    }

    /// <summary>
    /// Both anchors are at the same height and the offsets are zero, so the caption node has no
    /// height. It serves as a baseline across the card from which NameHeight and TypeHeight are
    /// measured.
    /// </summary>
    private static void BuildCaption(ScrollItemCard card, Node node)
    {
        var caption = RectTransform.Create("Caption", node);
        caption.AnchorMin = new Vector2(0f, CaptionAnchor);
        caption.AnchorMax = new Vector2(1f, CaptionAnchor);
        caption.OffsetMin = caption.OffsetMax = Vector2.Zero;
        card.txtName = Line(caption.Node, nameof(txtName), NameSize, NameHeight, 34f);
        card.txtName.Outline = true;
        card.txtName.OutlineColor = Theme.TextShadow;
        card.textType = Line(caption.Node, nameof(textType), TypeSize, TypeHeight, 22f);
        card.textType.Color = Theme.TextMuted;
    }

    private static void BuildDescription(ScrollItemCard card, Node node, bool newStat)
    {
        var area = RectTransform.Create("Description", node);
        area.AnchorMin = DescMin;
        area.AnchorMax = DescMax;
        area.OffsetMin = area.OffsetMax = Vector2.Zero;
        card.imgDescBg = Stretch(area.Node, nameof(imgDescBg)).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        // This text covers the same area as the stat columns and the panel, which is why
        // RefreshMonDesc disables it before writing stats.
        card.txtDesc = Label(area.Node, nameof(txtDesc), DescSize, TextAnchor.MiddleCenter, Vector2.Zero, Vector2.One, Theme.SpaceXS);
        // The old layout: labels in the left two fifths, values in the rest.
        card.textMonDescL = Label(area.Node, nameof(textMonDescL), OldStatSize, TextAnchor.UpperLeft, Vector2.Zero, new Vector2(0.4f, 1f), Theme.SpaceXS);
        card.textMonDescR = Label(area.Node, nameof(textMonDescR), OldStatSize, TextAnchor.UpperLeft, new Vector2(0.4f, 0f), Vector2.One, Theme.SpaceXS);
        // Stopping here leaves goNewStat and the textNew fields null. RefreshMonDesc and
        // SetEquipmentStat test goNewStat for null to choose the old columns, so nothing may fill
        // it in this layout.
        if (!newStat)
        {
            return;
        }
        var panel = Stretch(area.Node, nameof(goNewStat));
        var values = RectTransform.Create("Values", panel.Node);
        values.AnchorMin = Vector2.Zero;
        values.AnchorMax = new Vector2(0.4f, 1f);
        values.OffsetMin = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        values.OffsetMax = new Vector2(0f, -Theme.SpaceXS);
        // Rows stack without a gap in the order they are created: HP, attack, defence, as in the
        // old columns. At 30 each they need 90 units of height.
        UiBuild.Column(values, 0f, new RectOffset(0, 0, 0, 0));
        card.textNewHP = StatValue(values.Node, nameof(textNewHP));
        card.textNewAtk = StatValue(values.Node, nameof(textNewAtk));
        card.textNewDef = StatValue(values.Node, nameof(textNewDef));
        var skills = RectTransform.Create("Skills", panel.Node);
        skills.AnchorMin = new Vector2(0.4f, 0f);
        skills.AnchorMax = Vector2.One;
        skills.OffsetMin = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        skills.OffsetMax = new Vector2(-Theme.SpaceXS, -Theme.SpaceXS);
        // The width of 40 is a starting value that FitSkillLabel replaces with the measured width.
        // The height of 28 stays, and Wrap is off so the text is measured as one line.
        card.textNewSkillName = UiBuild.Place(skills.Node, nameof(textNewSkillName), new Vector2(0f, 1f), Vector2.Zero, new Vector2(40f, 28f), new Vector2(0f, 1f))
            .Node.AddComponent(new Text { FontSize = 19f, Alignment = TextAnchor.UpperLeft, Color = Theme.Gold, Wrap = false, RaycastTarget = false });
        card.textNewSkillDesc = Label(skills.Node, nameof(textNewSkillDesc), 19f, TextAnchor.UpperLeft, Vector2.Zero, Vector2.One);
        card.textNewSkillDesc.RectTransform.OffsetMin = new Vector2(0f, 0f);
        // Lowers the top of the skill list by the label's height of 28; the two numbers must
        // change together.
        card.textNewSkillDesc.RectTransform.OffsetMax = new Vector2(0f, -28f);
        // SetUnitStatNewText sets the same spacing again, but SetEquipmentStatNewText does not and
        // depends on this one.
        card.textNewSkillDesc.LineSpacing = 1.3f;
        card.goNewStat = panel.Node;
    }

    private static void BuildMarks(ScrollItemCard card, Node node)
    {
        var topLeft = new Vector2(0f, 1f);
        var topRight = Vector2.One;
        // Five stars of 26 with four gaps of 2 make 138 units. The fives are written out here and
        // for sixGradeStar, so a change to GradeStarCount has to be carried into both.
        var stars = UiBuild.Place(node, "GradeStars", topLeft, new Vector2(14f, -14f), new Vector2(5 * 26f + 4 * 2f, 26f), topLeft);
        UiBuild.Row(stars, 2f, TextAnchor.MiddleLeft);
        for (int i = 0; i < GradeStarCount; i++)
        {
            var star = RectTransform.Create("star" + i, stars.Node);
            UiBuild.Sized(star.Node, new Vector2(26f, 26f));
            card.listGradeStar.Add(star.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(StarSprite), RaycastTarget = false }));
        }
        // Star i starts at 14 + 28 * i, so the sixth takes the next slot at 154. Its pivot moves
        // to the top left so that its position is measured like the row's.
        card.sixGradeStar = Picture(node, nameof(sixGradeStar), topLeft, new Vector2(14f + (5 * 28f), -14f), new Vector2(26f, 26f));
        card.sixGradeStar.RectTransform.Pivot = topLeft;
        // The stars end 14 + 26 = 40 units below the top edge, so this mark at 44 clears them by
        // 4.
        card.imgGetNew = Picture(node, nameof(imgGetNew), topLeft, new Vector2(4f, -44f), new Vector2(44f, 22f));
        card.imgGetNew.RectTransform.Pivot = topLeft;
        card.imgGetNew.Sprite = Theme.Solid;
        card.imgGetNew.Color = Theme.Gold;
        // The pivot is central, so the 18 high strip reaches from 3 above the card's top edge to
        // 15 below it. RefreshMonDesc gives the frame the same colour when it shows this label.
        card.mwLabel = Picture(node, nameof(mwLabel), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(120f, 18f));
        card.mwLabel.Sprite = Theme.Solid;
        card.mwLabel.Color = FrameDemonKing;
        // The marks on the right form a column whose right edges are all 2 units inside the card.
        // From the top they span 2 to 38, 42 to 78 and 78 to 122, so enlarging one makes it
        // overlap its neighbour.
        card.imgMonBatchState = Picture(node, nameof(imgMonBatchState), topRight, new Vector2(-20f, -20f), new Vector2(36f, 36f));
        card.imgMonBatchLock = Picture(node, nameof(imgMonBatchLock), topRight, new Vector2(-20f, -60f), new Vector2(36f, 36f));
        card.imgMonBatchLock.RaycastTarget = true;
        // A room card's pin speaks for every monster placed there; a monster card's for that monster alone.
        card.imgMonBatchLock.Node.AddComponent(new Button { TargetGraphic = card.imgMonBatchLock, Colors = Theme.ButtonTints(ButtonKind.Neutral) })
            .OnClick.AddListener(() =>
            {
                // The list is read at each click, not when the card is built, so a card refilled
                // with other content acts on what it holds now. An empty list still counts as a
                // room.
                if (card.listBatchMonsterInRoom is null)
                {
                    card.OnBatchLock();
                }
                else
                {
                    card.OnBatchLockForRoom();
                }
            });
        card.imgMonEquipment = Picture(node, nameof(imgMonEquipment), topRight, new Vector2(-24f, -100f), new Vector2(44f, 44f));
        // Picture turns RaycastTarget off, so it has to be turned on again for the button to
        // receive presses.
        card.imgMonEquipment.RaycastTarget = true;
        card.btnMonEquipment = card.imgMonEquipment.Node.AddComponent(new Button { TargetGraphic = card.imgMonEquipment, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
    }

    /// <summary>
    /// Callers pass nameof of the field that holds the part, so renaming a field also renames its
    /// node.
    /// </summary>
    private static RectTransform Stretch(Node parent, string name)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>
    /// The size is a box: PreserveAspect fits the sprite inside it without distortion. The position
    /// places the picture's middle unless the caller moves the pivot.
    /// </summary>
    private static Image Picture(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiBuild.Place(parent, name, anchor, position, size, new Vector2(0.5f, 0.5f))
            .Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });

    /// <summary>
    /// The inset pulls all four sides inward from the anchors; at zero the text fills the anchored
    /// area exactly.
    /// </summary>
    private static Text Label(Node parent, string name, float size, TextAnchor alignment, Vector2 anchorMin, Vector2 anchorMax, float inset = 0f)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.OffsetMin = new Vector2(inset, inset);
        rt.OffsetMax = new Vector2(-inset, -inset);
        return rt.Node.AddComponent(new Text { FontSize = size, Alignment = alignment, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
    }

    // A caption line across the card, its bottom edge at height above the caption's baseline.
    private static Text Line(Node parent, string name, float size, float height, float lineHeight)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = new Vector2(0f, 0f);
        rt.AnchorMax = new Vector2(1f, 0f);
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.OffsetMin = new Vector2(Theme.SpaceS, 0f);
        rt.OffsetMax = new Vector2(-Theme.SpaceS, lineHeight);
        // Set after the offsets, which would otherwise overwrite it. They give the line its width
        // and height, and this lifts it without resizing: the name line covers NameHeight to
        // NameHeight + 34.
        rt.AnchoredPosition = new Vector2(0f, height);
        return rt.Node.AddComponent(new Text { FontSize = size, Alignment = TextAnchor.MiddleCenter, Color = Color.White, Wrap = false, RaycastTarget = false });
    }

    /// <summary>
    /// The three values start at one size, and EvenValueSizes later brings them to the smallest
    /// among them.
    /// </summary>
    private static Text StatValue(Node column, string name)
    {
        var rt = RectTransform.Create(name, column);
        UiBuild.Sized(rt.Node, new Vector2(0f, 30f));
        return rt.Node.AddComponent(new Text { FontSize = StatSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Wrap = false, RaycastTarget = false });
    }
}
