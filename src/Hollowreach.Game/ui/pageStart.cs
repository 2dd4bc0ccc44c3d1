using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The first scene's root: signs in to the game service, fades the logo in and out over a white cover, then
/// pulses the start text; the first tap after that (once the unit pictures are attached) goes to the title.
/// </summary>
public sealed partial class pageStart : UIMgr
{
    public const string SceneName = "0_Start";
    public const string TitleScene = "1_Title";

    public Text? textStart;
    public Image? imgLogo;
    public Image? imgWhite;

    /// <summary>True once the start text pulses.</summary>
    public bool bLoaded;

    /// <summary>True once every unit definition has its pictures.</summary>
    public bool bSettingUnitSprite;

    /// <summary>
    /// The slow part of the start (gathering the definitions' pictures and sounds), run once the cover has been
    /// drawn and before the unit pictures are attached; none when the scene gathered them already.
    /// </summary>
    public Action? slowStart;

    private bool coverDrawn;

    public SequenceHandle? cr;

    /// <summary>True once the change to the title has begun.</summary>
    public bool bChange;

    /// <summary>The game's name on the start screen, shown once the logo has gone.</summary>
    public Node? goBanner;

    // A press that a popup over the start screen took (an OK on a message) is that popup's, and so is its release:
    // the tap counts only when the start screen held the focus through the press and the frame before.
    private bool pressIsOurs = true;
    private bool focusedLastFrame = true;

    protected override void Start()
    {
        base.Start();
        SetFont();
        cr = StartSequence(LogoAndText());
        GPGSMgr.single?.InitializeGPGS();
        StoreNotices.Attach(Node.Runtime).TellSetAside();
    }

    protected override void Update()
    {
        base.Update();
        bool holdsFocus = focusedLastFrame && ReferenceEquals(focused, this);
        focusedLastFrame = ReferenceEquals(focused, this);
        if (Input.PointerPressed)
        {
            pressIsOurs = holdsFocus;
        }
        if (Input.PointerReleased && pressIsOurs && holdsFocus && bLoaded && bSettingUnitSprite && !bChange)
        {
            bChange = true;
            PlaySoundOneShot("Menu3D_pageStart", 0.15f);
            ChangeScene(TitleScene, 1f, 1f, QuestionCommands.Grey);
            StopSequence(cr);
        }
    }

    protected override void LateUpdate()
    {
        if (bSettingUnitSprite)
        {
            return;
        }
        if (slowStart is { } work)
        {
            // The first frame only shows the cover, so the window is never black while the start works.
            if (!coverDrawn)
            {
                coverDrawn = true;
                return;
            }
            slowStart = null;
            work();
        }
        AttachUnitSprites();
        bSettingUnitSprite = true;
    }

    /// <summary>Gives every hero, monster and demon-king definition its five pictures; other units are left alone.</summary>
    public static void AttachUnitSprites()
    {
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            Func<string, Sprite?>? find = unit.isHero ? ResourceMgr.GetHeroSprite
                : unit.isMonster ? ResourceMgr.GetMonsterSprite
                : unit.eUnitType == UnitType.eMawang ? ResourceMgr.GetMWSprite
                : null;
            if (find is null)
            {
                continue;
            }
            unit.imgIcon = find(unit.strIcon);
            unit.imgDie = find(unit.strSpriteDead);
            unit.imgPrisoner = find(unit.strPrisoner);
            unit.imgAtk = find(unit.strAtk);
            unit.imgIdle = find(unit.strSprite);
        }
    }

    private IEnumerator LogoAndText()
    {
        float t = 0f;
        var white = Color.White;
        while (true)
        {
            t = MathF.Min(t + Time.UnscaledDeltaTime, 1f);
            SetAlpha(imgLogo, white, t);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(1f);
        if (textStart is not null)
        {
            textStart.Content = BData.GetStrings("UI0036");
        }
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + Time.UnscaledDeltaTime, 1f);
            SetAlpha(imgWhite, white, 1f - t);
            SetAlpha(imgLogo, white, 1f - t);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        SetAlpha(textStart, white, 0f);
        goBanner?.SetActive(true);
        t = 0f;
        bLoaded = true;
        while (true)
        {
            t += 0.5f * Time.UnscaledDeltaTime;
            SetAlpha(textStart, white, MathF.Abs(MathF.Sin(MathF.PI * t)));
            yield return null;
        }
    }

    private static void SetAlpha(Graphic? graphic, Color colour, float alpha)
    {
        if (graphic is not null)
        {
            graphic.Color = colour.WithAlpha(alpha);
        }
    }
}
