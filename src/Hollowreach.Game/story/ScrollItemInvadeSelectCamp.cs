/*
 * Shows one camp in the invasion list and opens to a strip of icons when tapped. The popup takes a
 * row from its pool and calls Init, which writes the texts from the camp and its invasion state
 * and fills the strip through InitExtend. Rows and icons are reused, so Init also resets what an
 * earlier camp left behind. SetExtend changes the height and the strip together, and isExtended
 * reads the strip's active state, so there is no separate flag to keep in step. OnClickInvade
 * hands the camp over to the preview.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// A camp of the invasion list: its name, level, invasions and notoriety; tapped it opens to show the camp's
/// boss, defenders and rooms, unless the camp is still recovering from the last invasion.
/// </summary>
public sealed class ScrollItemInvadeSelectCamp : FontMgr
{
    /// <summary>
    /// PopupInvadeSelectCamp instantiates its first row by this name, so RegisterTemplate has to
    /// run before that popup is built.
    /// </summary>
    public const string TemplateName = "ScrollItemInvadeSelectCamp";

    /// <summary>The row's height collapsed and opened.</summary>
    public const float CollapsedHeight = 100f, ExtendedHeight = 200f;

    public const float RowWidth = 1100f;

    /// <summary>
    /// Null until Init. The popup leaves rows without a camp out of its sorting and matches the
    /// others to the sorted camps by reference, not by key.
    /// </summary>
    public BasecampData? dataRef;
    public Text? textCampName, textCampDesc, textCampLevel, textCountNeedInvade, textNotoriety, textNew, textBtnInvade;
    public Node? goCooltime;
    public Text? textCooltime;
    public Node? rtExtend;
    public RectTransform? rtIcons;
    public List<IconBase> listExtendIcon = [];
    public LayoutElement? layout;
    public Button? btnInvade;

    public bool isExtended => rtExtend is { ActiveSelf: true };

    /// <summary>Fills the row with <paramref name="data"/>, collapsed; the camp's state is made when it has none.</summary>
    public void Init(BasecampData data)
    {
        dataRef = data;
        // A reused row may still be open from its former camp, so it is shut before it is filled.
        SetExtend(false);
        PlayerInvadeCamp state = data.GetInvadeInfo(true)!;
        Set(textCampName, data.strName);
        Set(textCampDesc, BData.GetStrings("BASECAMPDESC_" + data.eID));
        Set(textCampLevel, $"{BData.GetStrings("ui_level_of_defence")} : {NumberFormats.Format(state.nCurrentLevel, "N0")}");
        Set(textCountNeedInvade, $"{BData.GetStrings("ui_invade_count")} : {NumberFormats.Format(state.nInvadeCount, "N0")}");
        textNew?.Node.SetActive(state.nInvadeCount == 0);
        Set(textNotoriety, $"{BData.GetStrings("ui_notoriety")} : {NumberFormats.Format(state.fViewNotoriety, "N0")}");
        // A negative day marks a camp that has not been listed yet; it gets the current day here,
        // and later fills keep a day of 0 or more. Filling a row can thus change the run's state,
        // and InitItem sorts by day after the last row has been filled.
        if (state.nGetDay < 0)
        {
            state.nGetDay = Kaldor.nDay;
        }
        bool cooling = state.nLeftCooldown > 0;
        goCooltime?.SetActive(cooling);
        if (cooling)
        {
            Set(textCooltime, BData.GetStrings("ui_left_cooltime").Replace("[V1]", NumberFormats.Format(state.nLeftCooldown, "N0"), StringComparison.Ordinal));
        }
        else
        {
            // The icons of a recovering camp are not filled, since ToggleExtend keeps its row
            // shut.
            InitExtend(data);
        }
        btnInvade?.Node.SetActive(!cooling);
        Node.SetActive(true);
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    /// <summary>Opens or collapses the row: 200 high with its icons, else 100.</summary>
    public void SetExtend(bool isExtend)
    {
        float height = isExtend ? ExtendedHeight : CollapsedHeight;
        if (Node.GetComponent<RectTransform>() is { } rt)
        {
            rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
        }
        // The list's column lays rows out by their layout element, so resizing the rectangle alone
        // would not move the rows below. Minimum and preferred height get the same value, 100 or
        // 200.
        if (layout is not null)
        {
            layout.PreferredHeight = layout.MinHeight = height;
        }
        rtExtend?.SetActive(isExtend);
    }

    /// <summary>The row's tap: a camp still recovering stays collapsed.</summary>
    public void ToggleExtend()
    {
        // The state is read again at the tap. With a cooldown of 2 left, SetExtend gets false
        // whatever the row shows; with 0 left, the tap flips the row between open and shut. The
        // click sounds in both cases.
        bool cooling = dataRef?.GetInvadeInfo(true) is { nLeftCooldown: > 0 };
        SetExtend(!cooling && !isExtended);
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The camp's boss, defenders and further units, then its fixed rooms and spawn rooms.</summary>
    public void InitExtend(BasecampData data)
    {
        Kaldor.DeactiveAllItem(listExtendIcon);
        // An id of 0 or less means no boss. Repeated entries are not merged: a boss, two placed
        // units, one further unit and three rooms give seven icons, even when both placed units
        // are alike.
        if (data.sBossUnitID > 0)
        {
            SettingExtendIcon(data.sBossUnitID, DicKinds.ePlayerMonster);
        }
        foreach (GridData<short> unit in data.listBatchUnit)
        {
            SettingExtendIcon(unit.value, DicKinds.eMonster);
        }
        foreach (short unit in data.listSpawnUnit)
        {
            SettingExtendIcon(unit, DicKinds.eMonster);
        }
        foreach (GridData<RoomKey> room in data.listBatchRoom)
        {
            SettingExtendIcon((int)room.value, DicKinds.eRoom);
        }
        foreach (RoomKey room in data.listSpawnRoom)
        {
            SettingExtendIcon((int)room, DicKinds.eRoom);
        }
    }

    /// <summary>One icon of the extension: a unit by its id or a room by its key, with its tooltip on tap.</summary>
    public void SettingExtendIcon(int id, DicKinds kind)
    {
        IconBase icon = Kaldor.GetNextItem(listExtendIcon, rtIcons);
        icon.InitFrame(kind);
        icon.InitBG(kind);
        RectTransform anchor = icon.Node.GetComponent<RectTransform>()!;
        RectTransform? top = rtExtend?.GetComponent<RectTransform>();
        if (kind == DicKinds.eRoom)
        {
            RoomData room = BData.GetRoom((RoomKey)id);
            Show(icon, room.imgRoom);
            string title = BData.GetStrings("UI0065") + "(" + Kaldor.GetRoomTypeText(room.eRoomType) + ") : " + room.strName;
            icon.action = () => Kaldor.SetSimpleTooltip(title, "", anchor, top, false, null, 100f);
        }
        else if (BData.dictUnit.TryGetValue((short)id, out UnitData? unit))
        {
            // The look-up casts the id back to short, the key type of dictUnit, so a unit id
            // passed in must fit that range.
            Show(icon, unit.imgSkinIcon);
            string title = BData.GetStrings("UI0103") + " : " + unit.strName;
            icon.action = () => Kaldor.SetSimpleTooltip(title, "", anchor, top, false, null, 100f);
        }
        icon.Node.SetActive(true);
    }

    private static void Show(IconBase icon, Sprite? sprite)
    {
        if (icon.imgIcon is not null)
        {
            icon.imgIcon.Sprite = sprite;
        }
    }

    /// <summary>Previews the camp on the dungeon page; the list waits underneath, parked.</summary>
    public void OnClickInvade()
    {
        if (dataRef is null)
        {
            return;
        }
        // The camp is stored first, so it is in place when SettingUI switches the dungeon page to
        // the preview. OffPopup then puts the list aside, where OnClickClose would remove it.
        Kaldor.dataInvadeBattleBaseCamp = dataRef.GetInvadeInfo(true);
        pageDefence.obj?.SettingUI(UIActionType.eInvadePreview, true, "", false, false, null, "", true);
        UIMgr.OffPopup();
    }

    /// <summary>Registers the row's template; the first registration wins.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = new Vector2(RowWidth, CollapsedHeight);
        var node = rt.Node;
        var row = node.AddComponent(new ScrollItemInvadeSelectCamp());
        row.layout = UiBuild.Sized(node, new Vector2(RowWidth, CollapsedHeight));
        node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        node.AddComponent<Button>().OnClick.AddListener(row.ToggleExtend);

        // Places a text from the row's top left corner, with y negative going down. The level,
        // count and notoriety lines start 10, 38 and 66 down and are 28 high, so the last ends at
        // 94, inside the collapsed 100.
        Text Label(string name, Vector2 position, Vector2 size, float fontSize, TextAnchor anchor, Color color)
        {
            var at = UiBuild.Place(node, name, new Vector2(0f, 1f), position, size, new Vector2(0f, 1f));
            return at.Node.AddComponent(new Text { FontSize = fontSize, Alignment = anchor, Color = color, RaycastTarget = false, Wrap = true });
        }
        row.textCampName = Label(nameof(textCampName), new Vector2(Theme.SpaceL, -8f), new Vector2(360f, 40f), Theme.TitleSize * 0.85f, TextAnchor.MiddleLeft, Theme.TitleInk);
        row.textNew = Label(nameof(textNew), new Vector2(380f, -8f), new Vector2(80f, 40f), Theme.BodySize, TextAnchor.MiddleLeft, Theme.Gold);
        row.textNew.Content = "NEW";
        row.textCampDesc = Label(nameof(textCampDesc), new Vector2(Theme.SpaceL, -50f), new Vector2(520f, 46f), Theme.BodySize * 0.8f, TextAnchor.UpperLeft, Theme.TextMuted);
        row.textCampLevel = Label(nameof(textCampLevel), new Vector2(560f, -10f), new Vector2(260f, 28f), Theme.BodySize * 0.85f, TextAnchor.MiddleLeft, Theme.TextMain);
        row.textCountNeedInvade = Label(nameof(textCountNeedInvade), new Vector2(560f, -38f), new Vector2(260f, 28f), Theme.BodySize * 0.85f, TextAnchor.MiddleLeft, Theme.TextMain);
        row.textNotoriety = Label(nameof(textNotoriety), new Vector2(560f, -66f), new Vector2(260f, 28f), Theme.BodySize * 0.85f, TextAnchor.MiddleLeft, Theme.TextMain);

        var (invade, caption) = UiBuild.Button(node, nameof(btnInvade), ButtonKind.Confirm, new Vector2(1f, 1f), new Vector2(-Theme.SpaceL, -20f), new Vector2(200f, 60f), new Vector2(1f, 1f), row.OnClickInvade);
        caption.Content = BData.GetStrings("ui_invade");
        row.btnInvade = invade;
        row.textBtnInvade = caption;

        // Same anchor, offset and size as the invade button, because Init shows one or the other.
        var cool = UiBuild.Place(node, nameof(goCooltime), new Vector2(1f, 1f), new Vector2(-Theme.SpaceL, -20f), new Vector2(200f, 60f), new Vector2(1f, 1f));
        cool.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        row.textCooltime = UiBuild.Label(cool.Node, Theme.BodySize * 0.85f, TextAnchor.MiddleCenter);
        row.textCooltime.Color = Theme.Danger;
        row.textCooltime.Wrap = true;
        row.goCooltime = cool.Node;
        cool.Node.SetActive(false);

        // Anchored to the bottom left corner, so the strip lies in the part the row gains when it
        // grows from 100 to 200.
        var extend = UiBuild.Place(node, nameof(rtExtend), new Vector2(0f, 0f), new Vector2(Theme.SpaceL, Theme.SpaceS), new Vector2(RowWidth - (2 * Theme.SpaceL), 86f), new Vector2(0f, 0f));
        extend.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var icons = UiBuild.Inset(extend.Node, "Icons", Theme.SpaceS);
        UiBuild.Row(icons, Theme.SpaceS, TextAnchor.MiddleLeft);
        row.rtIcons = icons;
        // The icon template must be registered and carry IconBase, or the next line fails on null.
        // This icon stays hidden as entry 0 of the pool, and the strip is switched off to match
        // the collapsed height set above.
        var first = node.Runtime.Templates.Instantiate(IconBase.TemplateName, icons.Node).GetComponent<IconBase>()!;
        UiBuild.Sized(first.Node, IconBase.IconSize);
        first.Node.SetActive(false);
        row.listExtendIcon.Add(first);
        row.rtExtend = extend.Node;
        extend.Node.SetActive(false);
        return node;
    }
}
