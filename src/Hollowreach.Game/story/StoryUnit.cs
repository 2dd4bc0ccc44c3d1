using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Story;

/// <summary>
/// One character place of the dialogue scene: a standing figure at the top, an icon at the bottom. It keeps the
/// action list of the last step that addressed it, because a slide still under way is completed from that list.
/// </summary>
public sealed class StoryUnit : Behaviour
{
    /// <summary>Lit: the speaker.</summary>
    public static readonly Color LitColor = Color.White;

    /// <summary>Dimmed: everyone else on screen.</summary>
    public static readonly Color DimColor = new(0.5f, 0.5f, 0.5f, 1f);

    public StandingUnit? unit;
    public Image? imgIcon;
    public RectTransform? rt;
    public List<StoryCmd> listAction = [];
    public StoryUnitData? dataStoryUnit;
    public UnitData? dataUnit;
    public bool bNoOnOff;
    public SequenceHandle? crTalkMotion;

    protected override void Awake() => rt ??= Node.GetComponent<RectTransform>();

    /// <summary>Whether the list marks a silhouette, which the lighting leaves alone.</summary>
    public static bool IsSilhouette(List<StoryCmd> list) =>
        list.Contains(StoryCmd.eUnknown) || list.Contains(StoryCmd.eTransperent) || list.Contains(StoryCmd.Black);

    /// <summary>
    /// Puts a character into the slot. The same character again keeps its figure, so its place and any slide under
    /// way stay; a new one replaces the figure. It starts dimmed unless it is a silhouette.
    /// </summary>
    public void Init(StoryUnitData data, List<StoryCmd> list)
    {
        if (!ReferenceEquals(data, dataStoryUnit) || unit is null)
        {
            if (unit is { IsAlive: true })
            {
                unit.Node.Destroy();
            }
            Node figure = data.goStanding.Instantiate(Node);
            var standing = figure.GetComponent<StandingUnit>()!;
            if (figure.GetComponent<RectTransform>() is { } figureRt)
            {
                figureRt.LocalScale = new Vector3(3f, 3f, 1f);
                figureRt.LocalEulerAngles = Vector3.Zero;
            }
            standing.rt ??= figure.GetComponent<RectTransform>();
            if (standing.rt is not null)
            {
                standing.rt.AnchoredPosition = new Vector2(0f, pageStory.fStoryUnitY);
            }
            standing.data = data;
            unit = standing;
        }
        listAction = list;
        dataStoryUnit = data;
        unit.imgFace?.Node.SetActive(false);
        bNoOnOff = IsSilhouette(list);
        Off();
        Node.SetActive(true);
    }

    /// <summary>An ordinary unit's icon and name in the slot; kept for the story log's rows.</summary>
    public void Init(UnitData data, Text? textName, List<StoryCmd> list)
    {
        if (!ReferenceEquals(data, dataUnit) && imgIcon is not null)
        {
            imgIcon.Sprite = data.imgSymbol;
        }
        dataUnit = data;
        listAction = list;
        if (textName is not null)
        {
            textName.Content = data.strName;
            textName.Node.SetActive(true);
        }
        if (imgIcon is not null)
        {
            imgIcon.Color = Color.White;
        }
        bNoOnOff = false;
        Node.SetActive(true);
    }

    public void On() => Paint(LitColor);

    /// <summary>Dims the slot; a slide still under way is completed first, so a line spoken meanwhile sees it done.</summary>
    public void Off()
    {
        if (listAction.Count > 0)
        {
            ActionFinish();
        }
        Paint(DimColor);
    }

    private void Paint(Color color)
    {
        if (bNoOnOff)
        {
            return;
        }
        if (imgIcon is not null)
        {
            imgIcon.Color = color;
        }
        if (unit is not null)
        {
            if (unit.imgStanding is not null)
            {
                unit.imgStanding.Color = color;
            }
            if (unit.imgFace is not null)
            {
                unit.imgFace.Color = color;
            }
        }
    }

    /// <summary>Puts an entry or exit that was cut short where it would have ended.</summary>
    public void ActionFinish()
    {
        if (listAction.Count == 0)
        {
            return;
        }
        if (listAction.Contains(StoryCmd.charEnter))
        {
            if (unit?.rt is { } figure)
            {
                figure.AnchoredPosition = new Vector2(0f, pageStory.fStoryUnitY);
            }
            else if (imgIcon is not null)
            {
                imgIcon.Color = Color.White;
            }
        }
        if (listAction.Contains(StoryCmd.charExit))
        {
            if (unit?.rt is { } figure)
            {
                figure.AnchoredPosition = new Vector2(pageStory.ExitX, pageStory.fStoryUnitY);
            }
            else if (imgIcon is not null)
            {
                imgIcon.Color = imgIcon.Color.WithAlpha(0f);
            }
            dataStoryUnit = null;
        }
    }

    /// <summary>Hides the slot: it goes dark and forgets the last step's list.</summary>
    public void Hide()
    {
        Off();
        listAction = [];
        Node.SetActive(false);
    }

    /// <summary>The speaker's hop, timed in real seconds so that fast modes do not make it jitter.</summary>
    public void StartTalkMotion()
    {
        if (!Node.ActiveInHierarchy || rt is null)
        {
            return;
        }
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, 0f);
        StopSequence(crTalkMotion);
        crTalkMotion = StartSequence(TalkMotion(rt.AnchoredPosition));
    }

    private IEnumerator TalkMotion(Vector2 start)
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(2f, t + (7f * Time.UnscaledDeltaTime));
            rt!.AnchoredPosition = new Vector2(start.X, start.Y + (10f * MathF.Sin(MathF.PI * t)));
            yield return null;
        }
        rt!.AnchoredPosition = start;
        crTalkMotion = null;
    }
}
