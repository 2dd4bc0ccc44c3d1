using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The card of a task: a tree card, the card that shows the chosen task, a card of a dealer's or the dungeon's
/// sub-menu, or a plain button with a picture and a name.
/// </summary>
public sealed partial class ActionCard : FontMgr
{
    public const string TemplateName = "ActionCardItem";
    public const string NormalFrame = "NormalActionCardFrame", RushFrame = "RushActionCardFrame", ChallengeFrame = "ChallengeActionCardFrame";
    public const string UnknownPicture = "Action_eUnknown", TotalBattlePicture = "Action_eTotalBattle";

    /// <summary>From this day on a rush run's boss card is the total battle.</summary>
    public const int TotalBattleDay = 990;

    public Image? imgGlow;
    public Image? imgActionBg;
    public Image? imgFrame;
    public Text? txtActionName;
    public RectTransform? rtTransform;
    public Node? descFrame;
    public Text? descText;
    public CardCmd eCardCmd = CardCmd.eNone;
    public ActionData? dataAction;
    public int nActionCardIdxX, nActionCardIdxY;
    public int actionCardLoc;
    public bool bGlow = true;
    public bool bFontConverted;
    public SequenceHandle? crGlow;
    public Action? actionClick;
    public float fSelectedTime;
    public bool bSelected;
    public SequenceHandle? cr;

    // The picture's own rect as the template made it, which the total-battle boss card enlarges.
    private Vector2 thumbOffsetMin, thumbOffsetMax;

    protected override void Awake()
    {
        if (imgActionBg?.RectTransform is { } thumb)
        {
            (thumbOffsetMin, thumbOffsetMax) = (thumb.OffsetMin, thumb.OffsetMax);
        }
        base.Awake();
    }

    /// <summary>The common reset: the click action, scale 1 at the holder's origin, the frame of the run's mode, the glow hidden.</summary>
    public void Init(Action? _actionClick)
    {
        actionClick = _actionClick;
        if (rtTransform is { } rt)
        {
            rt.LocalScale = Vector3.One;
            rt.LocalPosition = Vector3.Zero;
        }
        string? frame = Kaldor.current.eBattleMode switch
        {
            BattleMode.eNormal => NormalFrame,
            BattleMode.eRush => RushFrame,
            BattleMode.eStory => ChallengeFrame,
            // A challenge card keeps the frame its template or an earlier set-up gave it.
            _ => null,
        };
        if (frame is not null && imgFrame is not null)
        {
            imgFrame.Sprite = ResourceMgr.GetEtcSprite(frame);
        }
        if (imgGlow is { } glow)
        {
            glow.RectTransform.OffsetMax = new Vector2(-5f, -10f);
            glow.RectTransform.OffsetMin = new Vector2(5f, 15f);
            glow.Color = glow.Color.WithAlpha(0.8f);
            glow.Node.SetActive(false);
        }
    }

    /// <summary>A plain button: a picture, a name and what a tap does.</summary>
    public ActionCard InitSimple(string strName, Engine.Rendering.Sprite? spThumb, Action? _actionClick)
    {
        Init(_actionClick);
        ShowThumb(spThumb, true);
        SetName(strName, true);
        descFrame?.SetActive(false);
        Node.SetActive(true);
        return this;
    }

    /// <summary>
    /// A task card: what a tap does, the task shown (a dark dealer without an altar shows the general battle), its
    /// cell, and for a tree card its place, counted from the stand column <paramref name="nStanX"/>; columns to the
    /// right of it are drawn to the left.
    /// </summary>
    public ActionCard InitActionCard(CardCmd _eCardCmd, ActionData _dataAction, int nStanX, int _nActionCardIdxX, int _nActionCardIdxY,
        int loc, bool bUnknown, bool _bGlow, Action? _actionClick)
    {
        eCardCmd = _eCardCmd;
        if (_dataAction.eKey == TaskKey.eDarkDealer && !Kaldor.bHaveAlter)
        {
            _dataAction = BData.GetAction(TaskKey.eGeneralBattle);
        }
        dataAction = _dataAction;
        (nActionCardIdxX, nActionCardIdxY) = (_nActionCardIdxX, _nActionCardIdxY);
        bGlow = _bGlow;
        actionCardLoc = loc;
        Init(_actionClick);
        RefreshActionCard(_dataAction, bUnknown);
        if (eCardCmd is CardCmd.eConsciousness or CardCmd.eDecadence or CardCmd.eSacrifice or CardCmd.eSkillChanger or CardCmd.eKeywordChanger)
        {
            descFrame?.SetActive(true);
            if (descText is not null)
            {
                descText.Content = _dataAction.strDesc;
            }
        }
        else
        {
            descFrame?.SetActive(false);
            if (eCardCmd == CardCmd.eAction && rtTransform is { } rt)
            {
                rt.AnchoredPosition = new Vector2(rt.SizeDelta.X * (nStanX - nActionCardIdxX) * 1.2f, 0f);
            }
        }
        Node.SetActive(true);
        return this;
    }

    /// <summary>The picture and the name: face down, the rush run's total battle, or the task's own.</summary>
    public void RefreshActionCard(ActionData _dataAction, bool bUnknown)
    {
        if (bUnknown)
        {
            ShowThumb(ResourceMgr.GetEtcSprite(UnknownPicture), true);
            SetName(BData.GetStrings("???"), true);
        }
        else if (Kaldor.current.eBattleMode == BattleMode.eRush && _dataAction.eKey == TaskKey.eBossBattle && Kaldor.nRefDay >= TotalBattleDay)
        {
            ShowThumb(ResourceMgr.GetEtcSprite(TotalBattlePicture), false);
            SetName("", false);
            imgFrame?.Node.SetActive(false);
        }
        else
        {
            ShowThumb(_dataAction.sprite, true);
            SetName(_dataAction.strName, true);
        }
    }

    /// <summary>A tap on the card; nothing while an overlay covers the page's top.</summary>
    public void OnClick()
    {
        if (pageDefence.obj?.imgTopUnderScreen is { Enabled: true, Node.ActiveInHierarchy: true })
        {
            return;
        }
        LoadActionCard();
        UIMgr.PlaySoundOneShot("click_button", 0.15f);
    }

    /// <summary>Runs the plain button's action, when it has one.</summary>
    public void DoAction() => actionClick?.Invoke();

    /// <summary>The chosen card rises from below with an overshoot, then grows to five times its size.</summary>
    public void StartActionCardSelectAni()
    {
        fSelectedTime = 0f;
        bSelected = true;
        if (pageDefence.obj is { } page && rtTransform is { } rt)
        {
            page.ShowUpgradeParticle(rt.AnchoredPosition);
        }
        if (rtTransform is { } card)
        {
            card.AnchoredPosition = new Vector2(0f, -500f);
            card.LocalScale = Vector3.One;
        }
    }

    protected override void Update()
    {
        StepSelectAni();
        StepGlow();
    }

    private void StepSelectAni()
    {
        if (!bSelected || rtTransform is not { } rt)
        {
            return;
        }
        float dt = Time.UnscaledDeltaTime;
        if (fSelectedTime < 1f)
        {
            fSelectedTime = Math.Min(1f, fSelectedTime + dt);
            rt.AnchoredPosition = new Vector2(0f, (500f * Easing.Evaluate(EaseType.OutBack, fSelectedTime)) - 500f);
        }
        else if (fSelectedTime < 2f)
        {
            fSelectedTime = Math.Min(2f, fSelectedTime + dt);
            float scale = 1f + (4f * Easing.Evaluate(EaseType.OutExpo, fSelectedTime - 1f));
            rt.LocalScale = new Vector3(scale, scale, 1f);
        }
        else
        {
            bSelected = false;
        }
    }

    // A tree card glows while the player's plan for its row names its column.
    private void StepGlow()
    {
        if (!bGlow || nActionCardIdxY < 0 || imgGlow is not { } glow || Kaldor.option.aryPreSelectActionCardPos is not { } plan
            || plan.Length <= nActionCardIdxY)
        {
            return;
        }
        bool planned = plan[nActionCardIdxY] == nActionCardIdxX;
        glow.Node.SetActive(planned);
        if (planned)
        {
            glow.RectTransform.LocalScale = new Vector3(Kaldor.fActionCardGlow, Kaldor.fActionCardGlow, 1f);
        }
    }

    private void ShowThumb(Engine.Rendering.Sprite? sprite, bool plain)
    {
        if (imgActionBg is not { } thumb)
        {
            return;
        }
        thumb.Sprite = sprite;
        thumb.RectTransform.OffsetMin = plain ? thumbOffsetMin : new Vector2(-60f, -60f);
        thumb.RectTransform.OffsetMax = plain ? thumbOffsetMax : new Vector2(60f, 60f);
        imgFrame?.Node.SetActive(true);
    }

    private void SetName(string name, bool shown)
    {
        if (txtActionName is not null)
        {
            txtActionName.Content = name;
            txtActionName.Node.SetActive(shown);
        }
    }
}
