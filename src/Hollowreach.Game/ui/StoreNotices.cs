using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// What the player is told about the preference store, which holds the run, the options and the account: where a
/// damaged store was kept (once, on the start screen), and, for as long as saves fail, a strip along the bottom of
/// the screen over every page and fade that says progress cannot be saved and where. Kept across scene loads.
/// </summary>
public sealed class StoreNotices : Behaviour
{
    public const string NodeName = "StoreNotices";

    /// <summary>Above the full-screen fader: a fade never hides that nothing is being saved.</summary>
    public const int NoticeOrder = PopupSceneChanger.FaderOrder + 1;

    public const string SetAsideMessage = "ui_error_store_set_aside";

    /// <summary>The strip, shown while saves fail.</summary>
    public Node? goNotice;

    public Text? textNotice;

    private bool setAsideTold;

    // What the strip says now, so that a frame in which nothing changed builds no text.
    private PreferenceWriteFault? shownFault;
    private string? shownWhere;
    private FontChain? shownFont;

    /// <summary>The notices of <paramref name="runtime"/>, made and kept across loads the first time.</summary>
    public static StoreNotices Attach(Runtime runtime)
    {
        var kept = runtime.Scenes.Kept.Roots.FirstOrDefault(n => n.Name == NodeName && n.IsAlive && !n.IsDestroyPending);
        if (kept?.GetComponent<StoreNotices>() is { } live)
        {
            return live;
        }
        var notices = Build();
        runtime.Scenes.KeepAcrossLoads(notices.Node);
        return notices;
    }

    /// <summary>The string id of the strip's text for a kind of failure.</summary>
    public static string MessageFor(PreferenceWriteFault fault) => fault switch
    {
        PreferenceWriteFault.ReadOnly => "ui_error_cannot_save_read_only",
        PreferenceWriteFault.DiskFull => "ui_error_cannot_save_disk_full",
        PreferenceWriteFault.Locked => "ui_error_cannot_save_locked",
        _ => "ui_error_cannot_save_other",
    };

    /// <summary>
    /// Tells the player, the first time a start screen asks, that the store found on opening was damaged and where
    /// it was kept. Nothing when the store was sound.
    /// </summary>
    public void TellSetAside()
    {
        if (setAsideTold || Node.Runtime.Preferences is not SqlitePreferences { CorruptFileKeptAt: { } keptAt }
            || UIMgr.single is null || !ResourceMgr.dicEtcPrefab.Contains(PopupMsg.TemplateName))
        {
            return;
        }
        setAsideTold = true;
        UIMgr.SetMsg(BData.GetStrings(SetAsideMessage).Replace("[1]", keptAt, StringComparison.Ordinal));
    }

    protected override void LateUpdate()
    {
        var trouble = Node.Runtime.PreferenceTrouble;
        if (trouble is null)
        {
            if (shownFault is not null)
            {
                shownFault = null;
                goNotice?.SetActive(false);
            }
            return;
        }
        // The store names its folder; a failure that does not is told by its reason.
        string where = trouble.Folder ?? trouble.Reason;
        if (trouble.Fault == shownFault && where == shownWhere && ReferenceEquals(Kaldor.fontText, shownFont))
        {
            return;
        }
        (shownFault, shownWhere, shownFont) = (trouble.Fault, where, Kaldor.fontText);
        if (textNotice is not null)
        {
            textNotice.Content = BData.GetStrings(MessageFor(trouble.Fault)).Replace("[1]", where, StringComparison.Ordinal);
            if (Kaldor.fontText is { } font)
            {
                textNotice.Font = font;
            }
        }
        goNotice?.SetActive(true);
    }

    private static StoreNotices Build()
    {
        var root = RectTransform.Create(NodeName);
        root.Stretch();
        root.Node.AddComponent(new Canvas { SortingOrder = NoticeOrder });
        root.Node.AddComponent(new CanvasScaler { MatchWidthOrHeight = 0.5f });

        // A strip along the bottom edge, as tall as its text: a long folder wraps onto a second line, never off the strip.
        var strip = RectTransform.Create("Notice", root.Node);
        strip.AnchorMin = new Vector2(0f, 0f);
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.SizeDelta = new Vector2(0f, 40f);
        strip.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0.9f), RaycastTarget = false });
        strip.Node.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(16f, 16f, 8f, 8f),
            ChildAlignment = TextAnchor.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        strip.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var label = RectTransform.Create("Text", strip.Node);
        var text = label.Node.AddComponent(new Text
        {
            FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Danger, RaycastTarget = false,
            Wrap = true, Outline = true, OutlineColor = Theme.TextShadow,
        });
        strip.Node.SetActive(false);
        var notices = root.Node.AddComponent(new StoreNotices { goNotice = strip.Node, textNotice = text });
        return notices;
    }
}
