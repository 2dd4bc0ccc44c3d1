using CC;
using G = CC.GoddessType;
using B = CC.BuffKey;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The blessings that turn one buff into another while they are in force: for the player's units (a boon arriving
/// as a bane) or for the heroes (a bane arriving as a boon). Units set up during the battle copy their side's table.
/// </summary>
public static class GoddessBuffReplacement
{
    /// <summary>One blessing's pair: whose table, the buff given and the buff that arrives instead.</summary>
    public readonly record struct Row(G eGoddess, bool isHero, B eFrom, B eTo);

    // A fixed table, never changed at run time. The mirror-to-betray and betray-to-hate blessings act elsewhere.
    private static readonly Row[] arrRow =
    [
        new(G.eGoddessMonUndeadToCorrupt, false, B.eUndead, B.eCorrupt),
        new(G.eGoddessMonShieldToCorrupt, false, B.eShield, B.eCorrupt),
        new(G.eGoddessMonHasteToSlow, false, B.eHaste, B.eSlow),
        new(G.eGoddessMonFocusToWeak, false, B.eFocus, B.eWeak),
        new(G.eGoddessMonBlockToVulnerable, false, B.eBlock, B.eVulnerable),
        new(G.eGoddessMonArmorToShock, false, B.eArmor, B.eShock),
        new(G.eGoddessMonRegenToPoison, false, B.eRegen, B.ePoison),
        new(G.eGoddessMonEvadeToCorrupt, false, B.eEvade, B.eCorrupt),
        new(G.eGoddessMonImmuneToCurse, false, B.eImmune, B.eCurse),
        new(G.eGoddessMonThornsToCorpsebomb, false, B.eThorns, B.eCorpsebomb),
        new(G.eGoddessMonAbsorbToCorrupt, false, B.eAbsorb, B.eCorrupt),
        new(G.eGoddessMonHateToCorrupt, false, B.eHate, B.eCorrupt),
        new(G.eGoddessHeroBurnToRegen, true, B.eBurn, B.eRegen),
        new(G.eGoddessHeroStunToHate, true, B.eStun, B.eHate),
        new(G.eGoddessHeroPoisonToRegen, true, B.ePoison, B.eRegen),
        new(G.eGoddessHeroShockToArmor, true, B.eShock, B.eArmor),
        new(G.eGoddessHeroWeakToFocus, true, B.eWeak, B.eFocus),
        new(G.eGoddessHeroConfuseToFocus, true, B.eConfuse, B.eFocus),
        new(G.eGoddessHeroVulnerableToblock, true, B.eVulnerable, B.eBlock),
        new(G.eGoddessHeroFearToImmune, true, B.eFear, B.eImmune),
        new(G.eGoddessHeroCorpsebombToRegen, true, B.eCorpsebomb, B.eRegen),
        new(G.eGoddessHeroCharmToHaste, true, B.eCharm, B.eHaste),
        new(G.eGoddessHeroBlindToFocus, true, B.eBlind, B.eFocus),
        new(G.eGoddessHeroCurseToImmune, true, B.eCurse, B.eImmune),
        new(G.eGoddessHeroFrostbiteToHate, true, B.eFrostbite, B.eHate),
        new(G.eGoddessHeroCorruptToHate, true, B.eCorrupt, B.eHate),
        new(G.eGoddessStiffToSwift, true, B.eStiff, B.eSwift),
    ];

    public static IReadOnlyList<Row> Rows => arrRow;

    /// <summary>Empties both tables and fills them with the pairs of the blessings in <paramref name="dictGoddess"/>.</summary>
    public static void Fill(Dictionary<G, float> dictGoddess, Dictionary<B, B> dictMonster, Dictionary<B, B> dictHero)
    {
        dictHero.Clear();
        dictMonster.Clear();
        foreach (Row row in arrRow)
        {
            if (dictGoddess.ContainsKey(row.eGoddess))
            {
                (row.isHero ? dictHero : dictMonster)[row.eFrom] = row.eTo;
            }
        }
    }
}
