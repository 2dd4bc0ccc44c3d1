/*
 * Fills a card from a definition for the encyclopedia, and also draws prisoners, including ones
 * the player keeps. Each method does its filling inside Guarded. The unit, room and prisoner forms
 * call ResetCard and then write the card's parts themselves, while the relic, equipment,
 * component, skill and event forms describe the common parts in a CardFace and pass Apply a step
 * for any remaining ones. What is written must follow the reset, which clears the command, tooltip
 * and tooltip parent and hides stars and pictures. The command stored on the card later decides
 * what OnClick does with a tap.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The encyclopedia's forms: a definition as the player would meet it, base values without comparison, a fixed
// detail command and no bottom button; and the prisoner card, which serves owned prisoners as well.
public sealed partial class ScrollItemCard
{
    /// <summary>The mental gauge while the prisoner is under torture.</summary>
    public static readonly Color MentalUnderTorture = new(0.5f, 0.5f, 0.5f);

    /// <summary>How opaque the mental gauge is drawn in its share's colour.</summary>
    public const float MentalOpacity = 0.7f;

    /// <summary>
    /// Stands in for the day count when no entry in dictTorture names the prisoner.
    /// </summary>
    public const string UnknownTortureEnd = "???";

    /// <summary>A unit kind; no definition leaves the card reset and unfilled.</summary>
    public void InitUnitCardForDic(UnitData? data, float fReSize, bool bHeroStat, bool bSkillTooltip, bool bTorture, bool bOnRecipe,
        RectTransform? rtTooltipParents, bool bSkin, bool bOnKeyword)
    {
        // Runs ahead of the null check and outside Guarded, so a missing definition still blanks
        // the card. ResetCard does not switch the card's own node on or off, so in that case its
        // visibility stays as it was.
        ResetCard(fReSize);
        if (data is null)
        {
            return;
        }
        Guarded(nameof(InitUnitCardForDic), data.sID, () =>
        {
            // ResetCard nulls the tooltip parent and sets the command to eNone, so both are
            // assigned only after it.
            rtTooltopParent = rtTooltipParents;
            eCardCmd = CardCmd.eUnitDetail;
            eItemType = ItemType.eUnit;
            dataUnitForDic = data;
            // A definition has no upgrades or equipment; what an owned monster left on the card must not colour it.
            bUnitUpgrade = false;
            listUnitEquipment = [];
            if (imgMon is not null)
            {
                imgMon.Sprite = bSkin ? data.imgSkinIdle : data.imgIdle;
                imgMon.Node.SetActive(true);
            }
            SetText(txtName, data.strName);
            SetText(textType, S(data.isHero ? "UI0103" : "UI0012"));
            Show(txtDesc, false);
            // The card's template picks the layout: one with a goNewStat panel gets the new stat
            // text, one without it gets the old. Both calls take the same base values.
            if (goNewStat is not null)
            {
                SetUnitStatNewText(data.isHero, data.fHPBase, data.fATKBase, data.fDEFBase, data.listStartSkill, null, 0, 0, 0, false, false, bHeroStat,
                    null, null);
            }
            else
            {
                SetUnitStatOldText(data.isHero, data.fHPBase, data.fATKBase, data.fDEFBase, data.listStartSkill, null, 0, 0, 0, false, false, bHeroStat);
            }
            // This only switches stars on and relies on ResetCard having hidden them. Grade 2
            // lights three ordinary stars, grade 5 a single high one.
            RefreshGradeStar(data.byGrade);
            if (bSkillTooltip)
            {
                // Without bSkillTooltip the tooltip stays the empty text ResetCard left.
                strTooltip = SkillTags(data.listStartSkill);
            }
            ShowTortureMark(bTorture);
            // The argument is true only if the caller asks for it and the unit has a non-empty
            // entry in the recipe table; a missing entry counts as none.
            ShowRecipe(bOnRecipe && BData.dictRecipeUsedUnit.TryGetValue(data.sID, out var units) && units.Count > 0);
            if (bOnKeyword)
            {
                listUnitKeyword = data.listKeyword;
                LayOutKeywords(data.sID);
            }
            Node.SetActive(true);
        });
    }

    /// <summary>A room kind at its first level; its tooltip's level line is the room's type alone.</summary>
    public void InitRoomCardForDic(RoomKey _eRoomKey, float fReSize, bool bOnRecipe, RectTransform? rtTooltipParents) =>
        Guarded(nameof(InitRoomCardForDic), _eRoomKey, () =>
        {
            // Looked up before the reset, so if the lookup throws, the card keeps its earlier
            // content.
            RoomData room = BData.GetRoom(_eRoomKey);
            ResetCard(fReSize);
            eCardCmd = CardCmd.eRoomDetail;
            eItemType = ItemType.eRoom;
            rtTooltopParent = rtTooltipParents;
            Show(imgDescBg, true);
            Show(txtDesc, true);
            Show(textMonDescL, false);
            Show(textMonDescR, false);
            // ResetCard hides the room background, so it has to be shown again for a room card.
            Show(rtRoomBG, true);
            Show(imgMon, false);
            RefreshGradeStar(room.byGrade);
            SetText(txtName, room.strName);
            if (txtName is not null)
            {
                txtName.Color = Color.White;
            }
            // A room type outside these four gives null, and the type line is then not written.
            string? type = room.eRoomType switch
            {
                RoomType.eFight => "UI0002",
                RoomType.eTrap => "UI0004",
                RoomType.eFunction => "UI0006",
                RoomType.eShrine => "UI0008",
                _ => null,
            };
            if (type is not null)
            {
                SetText(textType, S(type));
            }
            SetText(txtDesc, Kaldor.GetRoomDesc(_eRoomKey, 0, false, 0));
            if (imgRoom is not null)
            {
                imgRoom.Sprite = ResourceMgr.GetRoomSprite(_eRoomKey.ToString());
                imgRoom.Node.SetActive(true);
            }
            dataRoomForDic = room;
            // Reads the type line back from the card, so it must come after that line has been
            // set.
            strTooltip = Kaldor.SetRoomTooltip(_eRoomKey, textType?.Content ?? "", room.strDesc, BData.IsInheritRoom(room), room.bActive, room.bUnique);
            Node.SetActive(true);
            ShowRecipe(bOnRecipe && BData.dictRecipeUsedRoom.TryGetValue(_eRoomKey, out var rooms) && rooms.Count > 0);
        });

    /// <summary>
    /// The eRelicDetail command is among DetailCommands, so a tap shows the tooltip and never
    /// selects the card.
    /// </summary>
    public void InitRelicCardForDic(RelicKey _eRelicKey, bool bTooltip, RectTransform? rtParent, float fResize) =>
        Guarded(nameof(InitRelicCardForDic), _eRelicKey, () =>
        {
            RelicData relic = BData.GetRelic(_eRelicKey);
            Apply(CardCmd.eRelicDetail, new CardFace(fResize, relic.strName, null, Kaldor.GetRelicDesc(_eRelicKey), imgRelic, relic.sprite, relic.byGrade,
                WhiteDesc: true), () =>
            {
                rtTooltopParent = rtParent;
                RefreshRelic(_eRelicKey, bTooltip);
            });
        });

    /// <summary>
    /// The definition must not be null: data.sID is read to build the call, before Guarded is
    /// entered.
    /// </summary>
    public void InitEquipmentCardForDic(EquipmentData data, float fReSize, RectTransform? rtTooltipParents) =>
        Guarded(nameof(InitEquipmentCardForDic), data.sID, () =>
            Apply(CardCmd.eEquipmentDetail, new CardFace(fReSize, data.strName, S("UI0156"), null, imgEquipment, data.sprite, data.byGrade, HideDesc: true), () =>
            {
                rtTooltopParent = rtTooltipParents;
                Show(imgDescBg, true);
                SetEquipmentStat(data, data.listSkill);
            }));

    /// <summary>A room component kind with the range its value is drawn from.</summary>
    public void InitRoomComponentCardForDic(RoomComponentData data, float fReSize, RectTransform? rtTooltipParent) =>
        Guarded(nameof(InitRoomComponentCardForDic), data.eKey, () =>
        {
            // The same value function is asked at 0 and at 1 to get both ends of the range, and
            // the description receives the pair.
            float low = Kaldor.GetRoomComponentValue(data.eKey, 0f);
            float high = Kaldor.GetRoomComponentValue(data.eKey, 1f);
            // Copies the component face with its button turned off, leaving the rest of the face
            // as ComponentFace built it.
            Apply(CardCmd.eRoomComponentDetail, ComponentFace(data, fReSize, Kaldor.GetRoomComponentDesc(data.eKey, low, high, true)) with { Button = false }, () =>
            {
                rtTooltopParent = rtTooltipParent;
                strTooltip = data.strDesc;
            });
        });

    /// <summary>A skill, its picture in the general icon.</summary>
    public void InitUnlockSkillCardForDic(SkillKey eKey, CardCmd _eCardcmd, RectTransform? rtToolTipParents, float fResize) =>
        Guarded(nameof(InitUnlockSkillCardForDic), eKey, () => Apply(_eCardcmd, SkillFace(eKey, fResize, imgCompose), () =>
        {
            SkillOwn(eKey);
            rtTooltopParent = rtToolTipParents;
        }));

    /// <summary>
    /// Drawn at scale 1. Its command is not a detail command, so a tap selects the card and runs
    /// the eEvent row of the tap table.
    /// </summary>
    public void InitEventCardForDic(EventKey eEvent) => Guarded(nameof(InitEventCardForDic), eEvent, () =>
    {
        EventData data = BData.GetEvent(eEvent);
        Apply(CardCmd.eEvent, new CardFace(1f, data.strName, S("UI0113"), data.strMsg, imgRebirthStoreIcon, data.sprite));
    });

    /// <summary>
    /// A prisoner: a kind without a record (uID 0), or a kept prisoner with its mental gauge, counting down the
    /// days of its torture while it is under one.
    /// </summary>
    public void InitPrisonerCard(CardCmd eCardCmd, short sID, long uID, float fResize, bool bTorture) => Guarded(nameof(InitPrisonerCard), sID, () =>
    {
        UnitData unit = BData.GetUnit(sID);
        ResetCard(fResize);
        // The parameter hides the field of the same name, so the field needs "this". The later
        // button binding uses the parameter.
        this.eCardCmd = eCardCmd;
        sPrisonerID = sID;
        uPrisonerID = uID;
        if (imgMon is not null)
        {
            imgMon.Sprite = unit.imgPrisoner;
            imgMon.Node.SetActive(true);
        }
        SetText(txtName, unit.strName);
        SetText(textType, S("ui_prisoner"));
        Show(txtDesc, true);
        SetText(txtDesc, S(CardTexts.ui_prisoner_desc));
        // The gauge stays hidden, as ResetCard left it, for a kind without a record, for an ID
        // with no kept prisoner and for a mental share of -1 or less.
        if (uID > 0 && Kaldor.GetPlayerPrisoner(uID) is { } prisoner && prisoner.fMentalPer > -1f && imgMental is not null)
        {
            imgMental.Node.SetActive(true);
            ShowMental(imgMental, prisoner.fMentalPer, uID, bTorture);
        }
        Show(imgMon, true);
        ShowTortureMark(bTorture);
        RefreshGradeStar(unit.byGrade);
        Node.SetActive(true);
        // ResetCard has hidden the button. Whether it is bound again depends on the command's
        // button kind and on whether the dungeon page is at the dealers.
        InitCardOnBottomButton(eCardCmd);
    });

    /// <summary>
    /// Under torture the share is ignored: the gauge turns grey and the text counts days. Otherwise
    /// both colour and text come from the share.
    /// </summary>
    private void ShowMental(Image gauge, float share, long uID, bool bTorture)
    {
        if (bTorture)
        {
            gauge.Color = MentalUnderTorture;
            // Searches the entries by prisoner ID and gives null when none matches.
            PlayerTortureData? torture = Kaldor.current.dictTorture.Values.FirstOrDefault(t => t.uPrisonerID == uID);
            // Days left are the end day minus today: an end on day 12 seen on day 9 reads "D-3".
            SetText(textMental, torture is null ? UnknownTortureEnd : "D-" + NumberFormats.Format(torture.nEndDay - Kaldor.nDay, "N0"));
            return;
        }
        // The share picks the colour, and the opacity is then set to 0.7. The text shows the share
        // as a whole percentage, so 0.25 reads as 25 percent.
        gauge.Color = Kaldor.GetMentalColor(share).WithAlpha(MentalOpacity);
        SetText(textMental, NumberFormats.Format(share, "P0"));
    }

    /// <summary>
    /// The torture mark borrows the image that otherwise carries the placed mark. ResetCard puts
    /// the placed sprite back, so this has to run after it.
    /// </summary>
    private void ShowTortureMark(bool bTorture)
    {
        if (imgMonBatchState is null)
        {
            return;
        }
        imgMonBatchState.Node.SetActive(bTorture);
        if (bTorture)
        {
            SetSprite(imgMonBatchState, MarkTorture);
        }
    }
}
