using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The "PopupOption" widget tree: a 1000 × 620 panel, the volumes on top, the switches in two columns below.
public sealed partial class pageOption
{
    private const float RowHeight = 52f;

    public static Node Build(Node? parent, FontChain? font) =>
        Create<pageOption>(TemplateName, parent, (page, node) => BuildTree(page, node, font)).Node;

    private static void BuildTree(pageOption page, Node node, FontChain? font)
    {
        var dim = RectTransform.Create("Dim", node);
        dim.Stretch();
        dim.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.55f) });
        var panel = RectTransform.Create("Panel", node);
        panel.SizeDelta = new Vector2(1000f, 620f);
        panel.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_option"), Type = ImageType.Sliced });
        page.OpenAniTarget = panel;

        var accent = UiBuild.Place(panel.Node, "Accent", new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(980f, 56f), new Vector2(0.5f, 1f));
        page.imagePage = accent.Node.AddComponent(new Image { Sprite = Theme.Solid });
        page.textTitle = UiBuild.Label(accent.Node, font, 30f, TextAnchor.MiddleCenter);

        float y = -90f;
        (page.textBGM, page.toggleMusicSound, page.sliderMusic, page.sliderFillMusic) = VolumeRow(panel.Node, font, y, () => page.toggledMusicSound(), () => page.ChangeBgmSoundVolume());
        y -= RowHeight + 10f;
        (page.textFX, page.toggleEffectSound, page.sliderEffect, page.sliderFillSound) = VolumeRow(panel.Node, font, y, () => page.toggledEffectSound(), () => page.ChangeEffectSoundVolume());
        y -= RowHeight + 24f;

        var rows = new (Action<Text?, Toggle> Assign, Action Handler)[]
        {
            ((t, s) => (page.textGentleman, page.toggleGentleman) = (t, s), page.toggledGentlemanMode),
            ((t, s) => (page.textDamage, page.toggleDamage) = (t, s), page.toggledShowDamageMode),
            ((t, s) => (page.textPower, page.toggleShowPowerDesc) = (t, s), page.toggledShowPowerDesc),
            ((t, s) => (page.textBuff, page.toggleShowBuff) = (t, s), page.toggledShowBuffDesc),
            ((t, s) => (page.textEffect, page.toggleShowEffect) = (t, s), page.toggledShowEffectDesc),
            ((t, s) => (page.textAutoGold, page.toggleAutoGold) = (t, s), page.toggledAutoGold),
            ((t, s) => (page.textAutoSoul, page.toggleAutoSoul) = (t, s), page.toggledAutoSoul),
            ((t, s) => (page.textSleepMode, page.toggleSleepMode) = (t, s), page.toggledSleepMode),
            ((t, s) => (page.textBatchCheck, page.toggleBatchCheck) = (t, s), page.toggledBatchCheck),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            float x = i % 2 == 0 ? -470f : 30f;
            float rowY = y - ((i / 2) * RowHeight);
            var (label, toggle) = SwitchRow(panel.Node, font, new Vector2(x, rowY), rows[i].Handler);
            rows[i].Assign(label, toggle);
        }

        float pageRowY = y - ((rows.Length / 2) * RowHeight);
        var onePageLabel = UiBuild.Place(panel.Node, "OnePage", new Vector2(0.5f, 1f), new Vector2(30f + 150f, pageRowY), new Vector2(300f, 44f), new Vector2(0.5f, 0.5f));
        page.textOnePage = UiBuild.Label(onePageLabel.Node, font, 22f, TextAnchor.MiddleLeft);
        var (pageButton, pageCount) = ButtonAt(panel.Node, font, "OnePageCount", new Vector2(0.5f, 1f), new Vector2(400f, pageRowY), new Vector2(100f, 44f), page.ChangeOnePage);
        page.textOnePageCount = pageCount;
        _ = pageButton;

        ButtonAt(panel.Node, font, "Help", new Vector2(0f, 0f), new Vector2(70f, 40f), new Vector2(80f, 48f), page.ShowTutorial).Caption!.Content = "?";
        ButtonAt(panel.Node, font, "Close", new Vector2(1f, 0f), new Vector2(-110f, 40f), new Vector2(180f, 52f), page.OnClose).Caption!.Content = Data.BData.GetStrings("UI0333");

        var tutorial = UiBuild.Place(node, "Tutorial", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760f, 420f), new Vector2(0.5f, 0.5f));
        tutorial.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_option_help"), Type = ImageType.Sliced });
        var tutoTitle = UiBuild.Place(tutorial.Node, "TutoTitle", new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(700f, 50f), new Vector2(0.5f, 1f));
        page.textTutoTitle = UiBuild.Label(tutoTitle.Node, font, 28f, TextAnchor.MiddleCenter);
        var tutoText = UiBuild.Place(tutorial.Node, "TutoText", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(700f, 250f), new Vector2(0.5f, 1f));
        page.textTutoText = UiBuild.Label(tutoText.Node, font, 22f, TextAnchor.UpperLeft);
        if (page.textTutoText is not null)
        {
            page.textTutoText.Wrap = true;
        }
        ButtonAt(tutorial.Node, font, "TutoClose", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(160f, 48f), page.CloseTutorial).Caption!.Content = Data.BData.GetStrings("UI0024");
        page.goTutorial = tutorial.Node;

        page.textsAll.AddRange([page.textBGM, page.textFX, page.textGentleman, page.textDamage, page.textPower, page.textBuff,
            page.textEffect, page.textTitle, page.textTutoTitle, page.textTutoText, page.textAutoGold, page.textAutoSoul,
            page.textSleepMode, page.textOnePage, page.textBatchCheck, page.textOnePageCount]);
    }

    private static (Text? Label, Toggle Switch, Slider Slider, Image Fill) VolumeRow(Node panel, FontChain? font, float y, Action onToggle, Action onSlide)
    {
        var labelRt = UiBuild.Place(panel, "VolumeLabel", new Vector2(0.5f, 1f), new Vector2(-330f, y), new Vector2(260f, 44f), new Vector2(0.5f, 0.5f));
        var label = UiBuild.Label(labelRt.Node, font, 24f, TextAnchor.MiddleLeft);
        var toggle = Switch(panel, new Vector2(-120f, y), onToggle);
        var track = UiBuild.Place(panel, "Slider", new Vector2(0.5f, 1f), new Vector2(170f, y), new Vector2(420f, 18f), new Vector2(0.5f, 0.5f));
        track.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.FromBytes(30, 24, 36) });
        var fillArea = RectTransform.Create("FillArea", track.Node);
        fillArea.Stretch();
        var fill = RectTransform.Create("Fill", fillArea.Node);
        fill.Stretch();
        var fillImage = fill.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        var handleArea = RectTransform.Create("HandleArea", track.Node);
        handleArea.Stretch();
        var handle = RectTransform.Create("Handle", handleArea.Node);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SizeDelta = new Vector2(22f, 16f);
        handle.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("button_handle"), Type = ImageType.Sliced });
        var slider = track.Node.AddComponent(new Slider { FillRect = fill, HandleRect = handle });
        slider.OnValueChanged.AddListener(_ => onSlide());
        return (label, toggle, slider, fillImage);
    }

    private static (Text? Label, Toggle Switch) SwitchRow(Node panel, FontChain? font, Vector2 at, Action onToggle)
    {
        var labelRt = UiBuild.Place(panel, "SwitchLabel", new Vector2(0.5f, 1f), new Vector2(at.X + 160f, at.Y), new Vector2(320f, 44f), new Vector2(0.5f, 0.5f));
        var label = UiBuild.Label(labelRt.Node, font, 21f, TextAnchor.MiddleLeft);
        return (label, Switch(panel, new Vector2(at.X + 380f, at.Y), onToggle));
    }

    /// <summary>A switch: a track whose "On" image shows the state and whose "pointer" slides between -50 and 0.</summary>
    private static Toggle Switch(Node panel, Vector2 at, Action onToggle)
    {
        var rt = UiBuild.Place(panel, "Switch", new Vector2(0.5f, 1f), at, new Vector2(100f, 40f), new Vector2(0.5f, 0.5f));
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.FromBytes(24, 20, 30) });
        var on = RectTransform.Create("On", rt.Node);
        on.Stretch();
        on.OffsetMin = new Vector2(4f, 4f);
        on.OffsetMax = new Vector2(-4f, -4f);
        on.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        var pointer = RectTransform.Create("pointer", rt.Node);
        pointer.AnchorMin = pointer.AnchorMax = new Vector2(0.75f, 0.5f);
        pointer.SizeDelta = new Vector2(40f, 34f);
        pointer.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("button_switch_knob"), Type = ImageType.Sliced, RaycastTarget = false });
        var toggle = rt.Node.AddComponent<Toggle>();
        toggle.OnValueChanged.AddListener(_ => onToggle());
        return toggle;
    }

    private static (Button Button, Text? Caption) ButtonAt(Node parent, FontChain? font, string name, Vector2 anchor, Vector2 position, Vector2 size, Action onClick) =>
        UiBuild.Button(parent, font, name, anchor, position, size, new Vector2(0.5f, 0.5f), onClick);


}
