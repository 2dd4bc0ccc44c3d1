using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Unit skins, with each unit's awakening and beyond skin.
public partial class BData
{
    /// <summary>The awakened skin of a unit, by unit id.</summary>
    public static Dictionary<short, CC.UnitSkinKey> dictWakeSkin = new();

    /// <summary>The beyond skin of a unit, by unit id.</summary>
    public static Dictionary<short, CC.UnitSkinKey> dictBeyondSkin = new();

    public static Dictionary<CC.UnitSkinKey, CC.UnitSkinData> dictUnitSkin = new();

    public static CC.UnitSkinData GetUnitSkinData(CC.UnitSkinKey eKey) => Strict(dictUnitSkin, eKey, nameof(DataUnitSkin));

    /// <summary>The awakening skin of unit <paramref name="sID"/>; a unit without one is a fault.</summary>
    public static CC.UnitSkinKey GetUnitWakeSkin(short sID) => Strict(dictWakeSkin, sID, nameof(DataUnitSkin));

    /// <summary>The beyond skin of unit <paramref name="sID"/>; a unit without one is a fault.</summary>
    public static CC.UnitSkinKey GetUnitBeyondSkin(short sID) => Strict(dictBeyondSkin, sID, nameof(DataUnitSkin));

    private static void LoadRow(DataUnitSkin.Param p, SheetRow at)
    {
        var d = new CC.UnitSkinData
        {
            eKey = at.Key<CC.UnitSkinKey>(p.Key),
            eType = at.Key<CC.UnitSkinType>(p.Type),
            sUnitIdx = SheetCells.UnitId(p.UnitIdx),
            sUnitIdx2 = SheetCells.UnitId(p.UnitIdx2),
            strController = p.Controller,
            strSprite = p.Sprite,
            bChallenge = p.Challenge,
            isAppearance = p.Appearance,
        };
        if (d.eType == CC.UnitSkinType.eBeyond)
        {
            at.AddUnique(dictBeyondSkin, d.sUnitIdx, d.eKey, nameof(DataUnitSkin.Param.UnitIdx));
        }
        else if (d.eType == CC.UnitSkinType.eWake)
        {
            at.AddUnique(dictWakeSkin, d.sUnitIdx, d.eKey, nameof(DataUnitSkin.Param.UnitIdx));
        }
        at.AddUnique(dictUnitSkin, d.eKey, d, nameof(DataUnitSkin.Param.Key));
    }
}
