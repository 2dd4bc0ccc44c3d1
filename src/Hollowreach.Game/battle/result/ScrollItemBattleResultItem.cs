using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One result item: a monster's or a room's level and experience before and after the battle's grant, with two fills.
/// It only shows what the grant did; it grants nothing itself, so filling a row never grants the experience twice.
/// </summary>
public sealed class ScrollItemBattleResultItem : Behaviour
{
    /// <summary>The frames of a monster's and of a room's item.</summary>
    public const string UnitFrame = "frame_gold", RoomFrame = "frame_purple";

    public CanvasGroup? cg;
    public Image? imgThumb, imgCrown, imgFrame, imgBG;

    /// <summary>The fills of the experience after and before.</summary>
    public RectTransform? rtCalcExp, rtDefExp;

    public Text? textCalcLv;
    public int nDefLevel, nCalcLevel;
    public long nDefExp, nCalcExp;

    /// <summary>The shares of the level's needed experience after and before.</summary>
    public double dCalcPer, dDefPer;

    public string strName = "";
    public float fParentSizeX;
    public bool bAniEnd;

    /// <summary>Shows a monster (the demon king's record with his crown) from its level and experience before the grant.</summary>
    public void InitUnit(PlayerMonsterData data, int nBeforeLevel, long nBeforeExp)
    {
        SetFrame(UnitFrame);
        imgBG?.Node.SetActive(false);
        nDefLevel = nBeforeLevel;
        nDefExp = nBeforeExp;
        nCalcLevel = data.nLevel;
        nCalcExp = data.nNewExp;
        dDefPer = nCalcLevel - nDefLevel <= 0 ? Share(nDefExp, Kaldor.CalcNeedExpMonster(nDefLevel, data.byGrade)) : 0f;
        dCalcPer = Share(nCalcExp, Kaldor.CalcNeedExpMonster(nCalcLevel, data.byGrade));
        UnitData unit = BData.GetUnit(data.sID);
        strName = unit.strName;
        ShowLevelAndFills();
        if (imgThumb is not null)
        {
            imgThumb.Sprite = data.uID == 0 && Kaldor.IsSkinMatch(data.eSkinKey, data.sID)
                ? BData.GetUnitSkinData(data.eSkinKey).imgIcon
                : unit.imgSkinIcon;
            Inset(imgThumb, 10f);
        }
        imgCrown?.Node.SetActive(data.uID == 0);
        SetAlpha();
    }

    /// <summary>Shows a room from its level and experience before the grant; the before-share stays after a level change.</summary>
    public void InitRoom(PlayerAreaData data, int nBeforeLevel, long nBeforeExp)
    {
        Node.SetActive(true);
        SetFrame(RoomFrame);
        if (imgBG is not null)
        {
            imgBG.Node.SetActive(true);
            imgBG.Color = new Hollowreach.Engine.Rendering.Color(1f, 0.92f, 0.77f, 1f);
        }
        nDefLevel = nBeforeLevel;
        nDefExp = nBeforeExp;
        nCalcExp = data.uNewExp;
        nCalcLevel = data.nLevel;
        dDefPer = Share(nDefExp, Kaldor.CalcNeedExpRoom(data.eRoomID, nDefLevel));
        dCalcPer = Share(nCalcExp, Kaldor.CalcNeedExpRoom(data.eRoomID, nCalcLevel));
        RoomData room = BData.GetRoom(data.eRoomID);
        strName = room.strName;
        ShowLevelAndFills();
        if (imgThumb is not null)
        {
            imgThumb.Sprite = room.imgRoom;
            Inset(imgThumb, 20f);
        }
        SetAlpha();
        imgCrown?.Node.SetActive(false);
    }

    /// <summary>Builds an item's widgets under <paramref name="parent"/>.</summary>
    public static ScrollItemBattleResultItem Create(Node parent)
    {
        var rt = RectTransform.Create("ScrollItemBattleResultItem", parent);
        UiBuild.Sized(rt.Node, new Vector2(90f, 90f));
        var item = rt.Node.AddComponent<ScrollItemBattleResultItem>();
        item.cg = rt.Node.AddComponent<CanvasGroup>();
        item.imgBG = Filled(rt.Node, "imgBG", Theme.Panel);
        item.imgFrame = Filled(rt.Node, "imgFrame", Theme.ToggleOff);
        item.imgThumb = Filled(rt.Node, "imgThumb", Hollowreach.Engine.Rendering.Color.White);
        item.imgCrown = Filled(rt.Node, "imgCrown", Theme.Accent);
        var crown = item.imgCrown.RectTransform;
        crown.AnchorMin = crown.AnchorMax = new Vector2(0.5f, 1f);
        crown.SizeDelta = new Vector2(24f, 16f);
        var bar = UiBuild.Place(rt.Node, "ExpBar", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(80f, 8f), new Vector2(0.5f, 0.5f));
        item.rtCalcExp = Filled(bar.Node, "rtCalcExp", Theme.Accent).RectTransform;
        item.rtDefExp = Filled(bar.Node, "rtDefExp", Theme.TextMain).RectTransform;
        item.textCalcLv = rt.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Color = Theme.TextMain, Alignment = TextAnchor.UpperLeft, RaycastTarget = false });
        return item;
    }

    private static Image Filled(Node parent, string name, Hollowreach.Engine.Rendering.Color colour)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = colour, RaycastTarget = false });
    }

    private static float Share(long exp, long need) => need < 1 ? 0f : (float)exp / need;

    private void ShowLevelAndFills()
    {
        if (textCalcLv is not null)
        {
            textCalcLv.Content = (nCalcLevel + 1).ToString("N0", NumberFormats.Game);
        }
        SetShare(rtCalcExp, (float)dCalcPer);
        SetShare(rtDefExp, (float)dDefPer);
    }

    private static void SetShare(RectTransform? fill, float share)
    {
        if (fill?.Node.GetComponent<Image>() is { } image)
        {
            pageDefence.SetFillShare(image, share);
        }
    }

    private void SetFrame(string sprite)
    {
        if (imgFrame is not null && ResourceMgr.GetEtcSprite(sprite) is { } frame)
        {
            imgFrame.Sprite = frame;
        }
    }

    private void SetAlpha()
    {
        if (cg is not null)
        {
            cg.Alpha = 1f;
        }
    }

    private static void Inset(Image image, float by)
    {
        var rt = image.RectTransform;
        rt.Stretch();
        rt.OffsetMin = new Vector2(by, by);
        rt.OffsetMax = new Vector2(-by, -by);
    }
}
