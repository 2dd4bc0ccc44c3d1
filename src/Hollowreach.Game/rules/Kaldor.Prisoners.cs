using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Captured heroes in the prison, and what the dark dealer pays or asks for them. A prisoner under torture is tied
// to its torture and stays until the torture is over or called off.
public static partial class Kaldor
{
    /// <summary>The grade the dark dealer assumes for a hero the unit table no longer has.</summary>
    private const int UnknownHeroGrade = 5;

    /// <summary>The run's total of grades of fallen heroes made.</summary>
    public static int nTotalFalledHeroGrade
    {
        get => GetInt(ValueKey.eMakeFallenHeroGrade);
        set => SetInt(ValueKey.eMakeFallenHeroGrade, value);
    }

    /// <summary>The run's total of grades of consciousness monsters made.</summary>
    public static int nTotalConsMonsterGrade
    {
        get => GetInt(ValueKey.eConsciousnessMonGrade);
        set => SetInt(ValueKey.eConsciousnessMonGrade, value);
    }

    /// <summary>
    /// Takes hero <paramref name="sID"/> prisoner on the current day, with the share <paramref name="fDmgRate"/>
    /// of its mental strength already lost; in story mode it arrives with none left. With <paramref name="bAny"/>
    /// an open dungeon page shows the capture. A hero without a definition is a fault, before anything changes.
    /// </summary>
    public static PlayerPrisonerData CreateNewPlayerPrisoner(short sID, float fDmgRate, bool bAny)
    {
        int nMental = BData.GetUnit(sID).nMental;
        float rate = current.eBattleMode == BattleMode.eStory ? 1f : fDmgRate;
        var prisoner = new PlayerPrisonerData
        {
            uID = AddLong(ValueKey.ePrisonerUID, 1),
            sID = sID,
            isTorture = false,
            nGetDay = nDay,
            nMaxMental = nMental,
            nDmgMental = (int)(rate * nMental),
        };
        current.dictPrisoner.Add(prisoner.uID, prisoner);
        AddItemLog(ItemType.ePrisoner, sID);
        if (bAny && pageDefence.obj is { } page)
        {
            page.ShowAcquirePrisoner(prisoner);
        }
        return prisoner;
    }

    /// <summary>The prisoner is kept and not under torture.</summary>
    public static bool isRemovablePrisoner(long uID) => GetPlayerPrisoner(uID) is { isTorture: false };

    /// <summary>
    /// Lets a prisoner go, with <paramref name="bAny"/> shown on an open dungeon page; one under torture, or one
    /// not kept, stays as it is.
    /// </summary>
    public static void RemovePlayerPrisoner(long uID, bool bAny)
    {
        if (GetPlayerPrisoner(uID) is not { isTorture: false } prisoner)
        {
            return;
        }
        if (bAny && pageDefence.obj is { } page)
        {
            page.ShowDisappearPrisoner(prisoner);
        }
        current.dictPrisoner.Remove(uID);
    }

    /// <summary>
    /// Empties the prison: every torture in progress is dropped, its monster freed and its tool released, and
    /// every prisoner goes. With no prisoner nothing changes. The tortures found finished stay listed.
    /// </summary>
    public static void ResetPrisoner()
    {
        if (current.dictPrisoner.Count == 0)
        {
            return;
        }
        foreach (PlayerTortureData torture in current.dictTorture.Values)
        {
            if (GetPlayerMonster(torture.uTortureMonsterID) is { } monster)
            {
                monster.isTorture = false;
            }
            current.listUseTortureTool.Remove(torture.eTortureKey);
        }
        current.dictTorture.Clear();
        current.dictPrisoner.Clear();
    }

    /// <summary>
    /// What the dark dealer asks for corrupting hero <paramref name="sID"/> into a fallen hero: it grows with the
    /// hero's grade and the grades corrupted so far, takes the run's corruption discount and rises with the mental
    /// share <paramref name="fMental"/> left.
    /// </summary>
    public static int GetDecadencePrice(short sID, float fMental)
    {
        float p = MathF.Round((50f * DealerGrade(sID)) + 50f + (3f * nTotalFalledHeroGrade));
        if (fDecadencePriceSale > 0f)
        {
            p = MathF.Round(fDecadencePriceSale * p);
        }
        return (int)MathF.Floor((1f + fMental) * p);
    }

    /// <summary>
    /// What the dark dealer asks for turning hero <paramref name="sID"/> into a consciousness monster, less the
    /// discounts of the fallen-soul marble and of the black-market world.
    /// </summary>
    public static int GetConsciousnessPrice(short sID)
    {
        float p = MathF.Round((1f - GetRelicValue01(RelicKey.eFallenSoulMarble))
            * ((10f * nTotalConsMonsterGrade) + (50f * DealerGrade(sID)) + 50f));
        if (CheckPlayerWorld(WorldKey.eBlackmarketSale))
        {
            p = MathF.Round((1f - GetWorldValue(WorldKey.eBlackmarketSale)) * p);
        }
        return (int)p;
    }

    /// <summary>What a sacrifice of hero <paramref name="sID"/> brings, by its shown grade; a hero without a definition is a fault.</summary>
    public static int GetSacrificePrice(short sID) => (5 * BData.GetUnit(sID).byShowGrade) + 15;

    /// <summary>
    /// The colour of a mental share: red while much is left, orange, then yellow, and green once it is nearly
    /// spent; any share above 1 shows green as well.
    /// </summary>
    public static Color GetMentalColor(float fMental) => fMental switch
    {
        > 0.7f and <= 1f => new Color(1f, 0f, 0f),
        > 0.4f and <= 0.7f => new Color(0.96f, 0.42f, 0f),
        > 0.1f and <= 0.4f => new Color(1f, 0.74f, 0f),
        _ => new Color(0f, 1f, 0.21f),
    };

    // The two dark-dealer prices that grow with the grade take a hero the tables lost as grade 5.
    private static int DealerGrade(short sID) =>
        BData.dictUnit.TryGetValue(sID, out UnitData? unit) ? unit.byGrade : UnknownHeroGrade;
}
