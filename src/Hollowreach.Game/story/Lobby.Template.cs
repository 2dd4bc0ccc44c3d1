/*
 * Creates the lobby's node tree once, under a given panel, and stores the widgets in the Lobby's
 * fields, through which the other methods fill and show them. Build makes the Lobby object first,
 * hands it to one static builder per view, and attaches it to the panel last. Most buttons are
 * created without a label or action here: SettingBattlePreview and SelectTalk supply these through
 * Init when their view is used. The order of the preview rows and the names of the talk figures
 * are relied on by RowOf and SelectTalk, so they must change together.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The lobby's widgets: the standing character on the left, the day's buttons down the right, the speech panel at
// the bottom, and the preview, talk and store views over the middle. The dungeon stays visible around them.
public sealed partial class Lobby
{
    /// <summary>The size of a main-screen button, and how many the pool holds (one per possible choice).</summary>
    public static readonly Vector2 ButtonSize = new(330f, 68f);

    public const int ButtonCount = 5;

    /// <summary>
    /// The title and the rows take their width from this, less 40 (920 gives 880). The heights are
    /// fixed instead: the count ends 100 below the top, and the rows run from 108 to 448, which
    /// leaves 112 of the 560 for the buttons. A lower panel needs those numbers changed too.
    /// </summary>
    public static readonly Vector2 PreviewSize = new(920f, 560f);

    public static readonly Vector2 StoreCardSize = new(260f, 300f);

    /// <summary>Builds the lobby's widgets under the dungeon page's lobby panel.</summary>
    public static Lobby Build(Node panel)
    {
        // The builders are static and write into this instance, so it must exist before they run;
        // it joins the panel only once its fields are filled.
        var lobby = new Lobby();
        var charRt = UiBuild.Place(panel, nameof(rtLobbyChar), new Vector2(0.18f, 0f), Vector2.Zero, pageStory.FigureSize, new Vector2(0.5f, 0f));
        lobby.rtLobbyChar = charRt;

        // Room for five buttons of 68 with a gap counted for each, one gap more than lies between
        // them. The height follows ButtonCount, so a larger pool stays inside the column.
        var column = UiBuild.Place(panel, "Buttons", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, -30f), new Vector2(ButtonSize.X, ButtonCount * (ButtonSize.Y + Theme.SpaceS)), new Vector2(1f, 0.5f));
        UiBuild.Column(column, Theme.SpaceS, new RectOffset(0, 0, 0, 0));
        for (int i = 0; i < ButtonCount; i++)
        {
            SimpleAction button = SimpleAction.Create(column.Node, "btnLobby" + i, ButtonSize, null, ButtonKind.Neutral);
            UiBuild.Sized(button.Node, ButtonSize);
            // On these buttons img holds the attention dot, not a picture; on the store cards the
            // same field holds the card's picture.
            button.img = Mark(button.Node);
            lobby.listLobbyButton.Add(button);
        }

        BuildSpeech(lobby, panel);
        BuildPreview(lobby, panel);
        BuildTalkView(lobby, panel);
        BuildStoreView(lobby, panel);
        lobby.saViewBack = SimpleAction.Create(panel, nameof(saViewBack), new Vector2(260f, 56f), null, ButtonKind.Cancel);
        // Offsets from a top corner are negative because y grows upwards: the button starts 64
        // plus the medium space below the panel's top, clear of the top bar.
        Anchor(lobby.saViewBack, new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -(pageDefenceTopbar + Theme.SpaceM)));
        return panel.AddComponent(lobby);
    }

    // The dungeon page's top bar is this tall; the views start below it.
    private const float pageDefenceTopbar = 64f;

    // The widget is built under a hidden panel, where it has not woken yet: its rectangle is looked up.
    private static void Anchor(SimpleAction widget, Vector2 corner, Vector2 position)
    {
        var rt = widget.Node.GetComponent<RectTransform>()!;
        // Anchors and pivot share one corner, so the position is the distance from the parent's
        // corner to the widget's same corner, whatever the widget's size.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = corner;
        rt.AnchoredPosition = position;
    }

    // The red dot at a button's top right that calls for attention.
    private static Image Mark(Node button)
    {
        // The dot is placed by its centre, 6 in from the corner; being 18 wide, it reaches 15 into
        // the button and 3 beyond its edge.
        var rt = UiBuild.Place(button, "imgMark", new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(18f, 18f), new Vector2(0.5f, 0.5f));
        var mark = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Danger, RaycastTarget = false });
        rt.Node.SetActive(false);
        return mark;
    }

    private static void BuildSpeech(Lobby lobby, Node panel)
    {
        var speech = UiBuild.Panel(panel, nameof(rtCenterActoin), new Vector2(700f, 230f));
        speech.AnchorMin = speech.AnchorMax = new Vector2(0.5f, 0f);
        speech.Pivot = new Vector2(0.5f, 0f);
        speech.AnchoredPosition = new Vector2(120f, Theme.SpaceL);
        var textRt = UiBuild.Place(speech.Node, "Text", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(640f, 120f), new Vector2(0.5f, 1f));
        // RichText lets colour tags, such as those RestText puts around a number, take effect
        // instead of being shown as text.
        lobby.textCenterActoin = textRt.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Wrap = true, RichText = true, RaycastTarget = false });
        var row = UiBuild.Place(speech.Node, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceM), new Vector2(640f, 64f), new Vector2(0.5f, 0f));
        UiBuild.Row(row, Theme.SpaceL);
        lobby.saCenterActoin = SimpleAction.Create(row.Node, nameof(saCenterActoin), new Vector2(260f, 60f), null, ButtonKind.Confirm);
        // Buttons inside a row or column get their size a second time through Sized, for the
        // layout; those placed with Anchor do not need it.
        UiBuild.Sized(lobby.saCenterActoin.Node, new Vector2(260f, 60f));
        lobby.saCenterActoin2 = SimpleAction.Create(row.Node, nameof(saCenterActoin2), new Vector2(260f, 60f), null, ButtonKind.Cancel);
        UiBuild.Sized(lobby.saCenterActoin2.Node, new Vector2(260f, 60f));
        lobby.rtCenterActoin = speech.Node;
    }

    private static void BuildPreview(Lobby lobby, Node panel)
    {
        var preview = UiBuild.Panel(panel, nameof(rtBattlePreview), PreviewSize);
        preview.AnchorMin = preview.AnchorMax = new Vector2(0.5f, 0.5f);
        preview.AnchoredPosition = new Vector2(0f, -30f);
        var title = UiBuild.Place(preview.Node, nameof(textBattlePreviewTitle), new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PreviewSize.X - 40f, 48f), new Vector2(0.5f, 1f));
        lobby.textBattlePreviewTitle = title.Node.AddComponent(new Text { FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TitleInk, RaycastTarget = false });
        lobby.textBattlePreviewTitle.Content = BData.GetStrings("ui_invade_of_hero");
        var count = UiBuild.Place(preview.Node, nameof(textBattlePreviewHeroCount), new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -64f), new Vector2(400f, 36f), new Vector2(0f, 1f));
        lobby.textBattlePreviewHeroCount = count.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });

        var rows = UiBuild.Place(preview.Node, "Rows", new Vector2(0.5f, 1f), new Vector2(0f, -108f), new Vector2(PreviewSize.X - 40f, 340f), new Vector2(0.5f, 1f));
        UiBuild.Column(rows, Theme.SpaceXS, new RectOffset(0, 0, 0, 0));
        // Rows are added in ascending grade, so a row's place in the list is its grade, which is
        // how RowOf finds it. A grade outside this range gets no row: its heroes count in the
        // preview's total but are not drawn.
        for (int grade = 0; grade < HeroGradeValue.nGRADE_COUNT; grade++)
        {
            var line = UiBuild.Line(rows.Node, "Grade" + grade, ScrollItemPlayerMonster.RowSize.Y * 0.66f);
            var cards = UiBuild.Inset(line.Node, "Cards", 0f);
            UiBuild.Row(cards, Theme.SpaceXS, TextAnchor.MiddleLeft);
            var first = panel.Runtime.Templates.Instantiate(ScrollItemPlayerMonster.TemplateName, cards.Node).GetComponent<ScrollItemPlayerMonster>()!;
            // The scale shrinks only the drawing; the layout is told the matching 0.66 size on the
            // next line, or the cards would be spaced as if full size.
            first.Node.GetComponent<RectTransform>()!.LocalScale = new Vector3(0.66f, 0.66f, 1f);
            UiBuild.Sized(first.Node, ScrollItemPlayerMonster.RowSize * 0.66f);
            first.Node.SetActive(false);
            // Card and line both start hidden; SettingBattlePreview shows a line only when one of
            // its cards is active.
            line.Node.SetActive(false);
            lobby.listBattlePreviewHeroItems.Add(new BattlePreviewHeroItem { goParent = line.Node, rtCards = cards, listHero = [first] });
        }

        var buttons = UiBuild.Place(preview.Node, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceL), new Vector2(620f, 64f), new Vector2(0.5f, 0f));
        UiBuild.Row(buttons, Theme.SpaceL);
        lobby.saBattlePreviewGotoMonsterSet = SimpleAction.Create(buttons.Node, nameof(saBattlePreviewGotoMonsterSet), new Vector2(280f, 60f), null, ButtonKind.Neutral);
        UiBuild.Sized(lobby.saBattlePreviewGotoMonsterSet.Node, new Vector2(280f, 60f));
        lobby.saBattlePreviewGotoBattle = SimpleAction.Create(buttons.Node, nameof(saBattlePreviewGotoBattle), new Vector2(280f, 60f), null, ButtonKind.Confirm);
        UiBuild.Sized(lobby.saBattlePreviewGotoBattle.Node, new Vector2(280f, 60f));
        lobby.rtBattlePreview = preview.Node;
    }

    private static void BuildTalkView(Lobby lobby, Node panel)
    {
        var view = RectTransform.Create(nameof(goTalkView), panel);
        view.Stretch();
        (string Name, short ID, float X)[] heroines = [("Miko", MikoID, 0.25f), ("Lunar", LunarID, 0.5f), ("Queen", QueenID, 0.75f)];
        // The names must match the cases of SelectTalk, which ignores a name it does not know.
        // With centres a quarter of the width apart, the 260-wide holders stay clear of each other
        // from a view width of 1040.
        foreach (var (name, sID, x) in heroines)
        {
            // InitTalk shows or hides a heroine through her figure's parent, so the figure, its
            // tap area and its name label all hang under this holder.
            var holder = UiBuild.Place(view.Node, "Holder" + name, new Vector2(x, 0f), new Vector2(0f, 90f), new Vector2(260f, 520f), new Vector2(0.5f, 0f));
            // Invisible, but it gives the button an area to be tapped.
            holder.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear });
            string chosen = name;
            holder.Node.AddComponent<Button>().OnClick.AddListener(() => lobby.SelectTalk(chosen));
            // Without story data the figure stays null and the label empty; SelectTalk then
            // returns without selecting anyone.
            StandingUnit? figure = BData.dictStoryUnit.TryGetValue(sID, out StoryUnitData? unit) ? PlaceStanding(unit, holder.Node, UnselectedScale) : null;
            if (figure?.rt is { } rt)
            {
                rt.AnchoredPosition = new Vector2(0f, -40f);
            }
            var label = UiBuild.Place(holder.Node, "Name", new Vector2(0.5f, 0f), new Vector2(0f, -Theme.SpaceM), new Vector2(260f, 40f), new Vector2(0.5f, 1f));
            var text = label.Node.AddComponent(new Text
            {
                FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TitleInk, Outline = true, OutlineColor = Theme.TextShadow,
                OutlineDistance = 2f, RaycastTarget = false, Content = unit?.strName ?? "",
            });
            switch (name)
            {
                case "Miko":
                    (lobby.unitMiko, lobby.textMikoName) = (figure, text);
                    break;
                case "Lunar":
                    (lobby.unitLunar, lobby.textLunarName) = (figure, text);
                    break;
                // The Queen is the default case, so a fourth heroine without a case of her own
                // would overwrite the Queen's fields.
                default:
                    (lobby.unitQueen, lobby.textQueenName) = (figure, text);
                    break;
            }
        }
        // A child of the view, so it disappears with it; InitTalk also hides it until SelectTalk
        // gives it a heroine's talk and label.
        lobby.saTalkStart = SimpleAction.Create(view.Node, nameof(saTalkStart), new Vector2(360f, 64f), null, ButtonKind.Confirm);
        Anchor(lobby.saTalkStart, new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceM));
        lobby.goTalkView = view.Node;
    }

    private static void BuildStoreView(Lobby lobby, Node panel)
    {
        // Exactly three cards and the two gaps between them; the 3 here and the loop's count must
        // change together.
        var view = UiBuild.Place(panel, nameof(goStoreView), new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2((3 * StoreCardSize.X) + (2 * Theme.SpaceL), StoreCardSize.Y), new Vector2(0.5f, 0.5f));
        UiBuild.Row(view, Theme.SpaceL);
        for (int i = 0; i < 3; i++)
        {
            SimpleAction card = SimpleAction.Create(view.Node, "StoreCard" + i, StoreCardSize, null, ButtonKind.Neutral);
            UiBuild.Sized(card.Node, StoreCardSize);
            var picture = UiBuild.Place(card.Node, "img", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(StoreCardSize.X - 40f, StoreCardSize.X - 40f), new Vector2(0.5f, 1f));
            card.img = picture.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
            if (card.text is { } caption)
            {
                // Lowers the caption's top edge by 240 (260 - 20), against a picture 220 high,
                // leaving the text the lower part of the 300-high card.
                caption.RectTransform.OffsetMax = new Vector2(0f, -(StoreCardSize.X - 20f));
            }
            lobby.listStoreCardItem.Add(card);
        }
        lobby.goStoreView = view.Node;
    }
}
