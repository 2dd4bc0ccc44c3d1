using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The blank card, the frame colour, the stars, the pins and the bottom button: what every set-up starts from and
// shares.
public sealed partial class ScrollItemCard
{
    public static readonly Vector2 CardSize = new(294f, 420f);
    public static readonly Vector2 UnitPictureHome = new(-136.1f, 5f);
    public static readonly Vector2 StoreIconHome = new(0f, 40f);
    public static readonly Vector2 ButtonBodyPosition = new(0f, -24f);
    public const float ButtonBodyHeight = 50f, NameHeight = 25f, TypeHeight = 7f;

    public static readonly Color FramePlain = new(0.56f, 0.33f, 0.19f);
    public static readonly Color FrameNew = new(1f, 1f, 0.48f);
    public static readonly Color FrameDemonKing = new(1f, 0f, 0.23f);

    /// <summary>How far a chosen card's frame swings from its base colour at the top of a pulse.</summary>
    public static readonly Vector3 PulseAmplitude = new(0.44f, 0.65f, 0.59f);

    public const string FrameSprite = "card1", StarSprite = "star", HighStarSprite = "star2";
    public const string PinFree = "mon_pin0", PinLocked = "mon_pin1", MarkPlaced = "ddmon", MarkTorture = "ddtorture";

    protected override void Start()
    {
        // The skill texts of the stat panel are read at a smaller size than the card's other texts.
        if (textNewSkillName is { } label)
        {
            label.FontSize = 19f;
        }
        if (textNewSkillDesc is { } list)
        {
            list.FontSize = 19f;
        }
        // The equipment icon is drawn over the picture.
        imgMonEquipment?.Node.SetAsLastSibling();
        FitSkillLabel();
    }

    // A name or type line too long for the card shrinks until it fits rather than running past the frame; the
    // texts are measured again only when they change.
    protected override void LateUpdate()
    {
        FitLine(txtName, ref fittedName, ref nameSize);
        FitLine(textType, ref fittedType, ref typeSize);
    }

    private string? fittedName, fittedType;

    // The sizes the font pass gave the caption lines, which a fitted line starts from again.
    private float nameSize, typeSize;

    /// <summary>The smallest a caption line shrinks to.</summary>
    public const float SmallestCaptionSize = 11f;

    private static void FitLine(Text? line, ref string? fitted, ref float size)
    {
        if (line is null || ReferenceEquals(fitted, line.Content))
        {
            return;
        }
        if (size <= 0f)
        {
            size = line.FontSize;
        }
        fitted = line.Content;
        line.FontSize = size;
        float width = line.RectTransform.Rect.Width;
        if (width > 0f && line.PreferredWidth > width)
        {
            line.FontSize = MathF.Max(SmallestCaptionSize, MathF.Floor(size * width / line.PreferredWidth));
        }
    }

    protected override void OnDisable()
    {
        StopSequence(crClick);
        crClick = null;
    }

    /// <summary>Puts the card back to its blank state at scale <paramref name="fResize"/>.</summary>
    public void ResetCard(float fResize)
    {
        mgrFilter = null;
        bNew = false;
        eCardCmd = CardCmd.eNone;
        eItemType = ItemType.eNone;
        bClickFlag = false;
        RefreshCardFrame();
        strTooltip = "";
        strEquipTooltip = "";
        Show(txtName, true);
        Show(imgDescBg, true);
        Show(txtDesc, true);
        Show(textType, true);
        Show(rtRoomBG, false);
        Show(rtEggBG, false);
        Show(imgMon, false);
        if (imgMon is not null)
        {
            imgMon.RectTransform.LocalScale = Vector3.One;
            imgMon.RectTransform.AnchoredPosition = UnitPictureHome;
        }
        foreach (Component? part in (Component?[])[imgRelic, textMonDescL, textMonDescR, imgEquipment, imgMonEquipment, imgCompose,
            imgMonBatchState, imgBattleReward, imgMonCompose, imgGetNew])
        {
            Show(part, false);
        }
        if (imgRebirthStoreIcon is not null)
        {
            Show(imgRebirthStoreIcon, false);
            imgRebirthStoreIcon.RectTransform.LocalScale = Vector3.One;
            imgRebirthStoreIcon.RectTransform.AnchoredPosition = StoreIconHome;
        }
        Kaldor.DeactiveAllItem(listKeyword);
        if (txtDesc is not null)
        {
            txtDesc.Enabled = true;
        }
        if (txtName is not null)
        {
            txtName.Color = Color.White;
        }
        Show(sixGradeStar, false);
        foreach (var star in listGradeStar)
        {
            Show(star, false);
        }
        Show(mwLabel, false);
        Show(imgMental, false);
        if (rtTransform is not null)
        {
            rtTransform.SizeDelta = CardSize;
        }
        SetSprite(imgMonBatchState, MarkPlaced);
        StopSequence(cr);
        cr = null;
        vDefSize = new Vector2(fResize, fResize);
        var scale = new Vector3(fResize, fResize, 1f);
        if (rtThumb is not null)
        {
            rtThumb.LocalScale = scale;
        }
        if (rtTransform is not null)
        {
            rtTransform.LocalScale = scale;
        }
        isMW = false;
        if (imgCardFrame is not null)
        {
            imgCardFrame.Color = FramePlain;
            SetSprite(imgCardFrame, FrameSprite);
        }
        Show(goNewStat, false);
        MoveToHeight(txtName, NameHeight);
        MoveToHeight(textType, TypeHeight);
        Show(imgMonBatchLock, false);
        rtTooltopParent = null;
        Show(btnOnRecipe, false);
        listBatchMonsterInRoom = null;
        if (sbButtonSet is not null)
        {
            sbButtonSet.Node.SetActive(false);
            if (sbButtonSet.rtBody is { } body)
            {
                body.AnchorMin = body.AnchorMax = new Vector2(0.5f, 0f);
                body.SizeDelta = new Vector2(rtTransform?.SizeDelta.X ?? CardSize.X, ButtonBodyHeight);
                body.AnchoredPosition = ButtonBodyPosition;
            }
        }
    }

    /// <summary>Colours the frame: the demon king red, a new card yellow, any other brown; a chosen card pulses.</summary>
    public void RefreshCardFrame()
    {
        if (imgCardFrame is null)
        {
            return;
        }
        bool demonKing = isMW && eCardCmd != CardCmd.eRebirthStoreDetail;
        Color plain = demonKing ? FrameDemonKing : bNew ? FrameNew : FramePlain;
        if (!bClickFlag)
        {
            imgCardFrame.Color = plain;
            return;
        }
        // A chosen new card pulses from brown: yellow plus the swing would wash out.
        Color basis = demonKing ? FrameDemonKing : FramePlain;
        StopSequence(crClick);
        crClick = Node.ActiveInHierarchy ? StartSequence(ClickAnimation(basis.R, basis.G, basis.B)) : null;
    }

    /// <summary>The pulse of a chosen card on the shared clock, so every chosen card pulses in step.</summary>
    public IEnumerator ClickAnimation(float fR, float fG, float fB)
    {
        while (bClickFlag)
        {
            if (imgCardFrame is not null)
            {
                float rate = MathF.Sin(MathF.PI * Kaldor.fCardClickTime);
                imgCardFrame.Color = new Color(fR + (PulseAmplitude.X * rate), fG + (PulseAmplitude.Y * rate), fB + (PulseAmplitude.Z * rate));
            }
            yield return null;
        }
    }

    /// <summary>Shows or hides the new mark and redraws the frame; a template without the mark is left alone.</summary>
    public void isNew(bool bflag)
    {
        if (imgGetNew is null)
        {
            return;
        }
        bNew = bflag;
        imgGetNew.Node.SetActive(bflag);
        RefreshCardFrame();
    }

    /// <summary>The stars of a 0-based grade: up to five gold ones, then from grade 5 the silver ones start again at one.</summary>
    public void RefreshGradeStar(byte byGrade)
    {
        bool high = byGrade >= 5;
        int count = high ? byGrade - 4 : byGrade + 1;
        string sprite = high ? HighStarSprite : StarSprite;
        for (int i = 0; i < count && i < listGradeStar.Count; i++)
        {
            SetSprite(listGradeStar[i], sprite);
            listGradeStar[i].Node.SetActive(true);
        }
    }

    /// <summary>The pin of a monster card: locked or free; the demon king never takes one.</summary>
    public void RefershBatchLockImage()
    {
        if (imgMonBatchLock is null || isMW)
        {
            return;
        }
        SetSprite(imgMonBatchLock, dataPlayerMonster is { isBatchLock: true } ? PinLocked : PinFree);
    }

    /// <summary>
    /// The pin of a room card: locked when every monster placed there other than the demon king is locked, so a room
    /// holding only the demon king shows the locked pin; free for an empty room.
    /// </summary>
    public void RefreshBatchLockImageForRoom()
    {
        if (imgMonBatchLock is null)
        {
            return;
        }
        bool locked = listBatchMonsterInRoom is { Count: > 0 } placed
            && placed.All(monster => ReferenceEquals(monster, Kaldor.current.dataMW) || monster.isBatchLock);
        SetSprite(imgMonBatchLock, locked ? PinLocked : PinFree);
    }

    /// <summary>Binds the bottom button for a command, by the button kind the command takes.</summary>
    public void InitCardOnBottomButton(CardCmd cmd) => InitCardOnBottomButton(Kaldor.GetSplitButtonKind(cmd), cmd);

    /// <summary>
    /// Binds the bottom button. At the dealers only rewards and purchases bind it; elsewhere rewards and bundles do.
    /// The title's screens have no dungeon page and count as elsewhere, so their rewards and bundles still bind.
    /// </summary>
    public void InitCardOnBottomButton(SplitButtonKinds kind, CardCmd cmd)
    {
        if (sbButtonSet is null)
        {
            return;
        }
        bool dealers = pageDefence.obj is { } page && page.eNowSceneTypeMain == SceneType.eDealers;
        object?[]? args = (dealers, kind) switch
        {
            (true, SplitButtonKinds.eBattleReward or SplitButtonKinds.eStoreBuy) => [this, cmd],
            (false, SplitButtonKinds.eBattleReward) => [this, cmd],
            (false, SplitButtonKinds.eBunchItem or SplitButtonKinds.eBunchDetail) => [this],
            _ => null,
        };
        if (args is not null)
        {
            sbButtonSet.InitToCardCmd(kind, args, null, null);
        }
    }

    private static void Show(Component? part, bool shown) => part?.Node.SetActive(shown);

    private static void Show(Node? part, bool shown) => part?.SetActive(shown);

    private static void SetSprite(Image? image, string name)
    {
        if (image is not null)
        {
            image.Sprite = ResourceMgr.GetEtcSprite(name);
        }
    }

    private static void MoveToHeight(Text? text, float height)
    {
        if (text is not null)
        {
            var rt = text.RectTransform;
            rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, height);
        }
    }
}
