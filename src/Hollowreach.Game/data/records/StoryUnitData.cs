using System.Globalization;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// A story character. Its standing picture, template object and expression pictures are all named after
/// <see cref="strObject"/>; a character without a picture for some expression simply shows none.
/// </summary>
public class StoryUnitData
{
    public short sID;

    /// <summary>The base name of the character's standing picture, template object and expressions.</summary>
    public string strObject = "";

    public string strName => BData.GetStrings("STORYUNIT_" + sID.ToString(CultureInfo.InvariantCulture));

    /// <summary>The character's standing template object.</summary>
    public string StandingName => strObject + "_StandingUnit";

    /// <summary>The character's plain standing picture.</summary>
    public string IconName => strObject;

    // The expression pictures, in the standing-character sprite set.
    public string ShyName => strObject + "_Shy";
    public string AngryName => strObject + "_Angry";
    public string SadName => strObject + "_Sad";
    public string SmileName => strObject + "_Smile";
    public string AnnoyName => strObject + "_Annoy";
    public string SurpriseName => strObject + "_Surprise";
    public string HardName => strObject + "_Hard";
    public string WorryName => strObject + "_Worry";
    public string FearName => strObject + "_Fear";
    public string ObeyName => strObject + "_Obey";
    public string PrayName => strObject + "_Pray";
    public string BoldlyName => strObject + "_Boldly";
    public string PainName => strObject + "_Pain";

    /// <summary>The template the dialogue scenes build the standing character from.</summary>
    public TemplateAsset goStanding => ResourceMgr.GetStandingUnit(StandingName);

    public Sprite? spIcon => ResourceMgr.GetStandingUnitSprite(IconName);

    public Sprite? imgShy => ResourceMgr.GetStandingUnitSprite(ShyName);
    public Sprite? imgAngry => ResourceMgr.GetStandingUnitSprite(AngryName);
    public Sprite? imgSad => ResourceMgr.GetStandingUnitSprite(SadName);
    public Sprite? imgSmile => ResourceMgr.GetStandingUnitSprite(SmileName);
    public Sprite? imgAnnoy => ResourceMgr.GetStandingUnitSprite(AnnoyName);
    public Sprite? imgSurprise => ResourceMgr.GetStandingUnitSprite(SurpriseName);
    public Sprite? imgHard => ResourceMgr.GetStandingUnitSprite(HardName);
    public Sprite? imgWorry => ResourceMgr.GetStandingUnitSprite(WorryName);
    public Sprite? imgFear => ResourceMgr.GetStandingUnitSprite(FearName);
    public Sprite? imgObey => ResourceMgr.GetStandingUnitSprite(ObeyName);
    public Sprite? imgPray => ResourceMgr.GetStandingUnitSprite(PrayName);
    public Sprite? imgBoldly => ResourceMgr.GetStandingUnitSprite(BoldlyName);
    public Sprite? imgPain => ResourceMgr.GetStandingUnitSprite(PainName);
}
