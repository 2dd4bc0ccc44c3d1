// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The hero base camps of story mode.</summary>
public enum BasecampKey
{
    eNone = -1,
    eVillage = 0,
    eWanderer = 1,
    eChurch = 2,
    eTheifDen = 3,
    eCity = 4,
    eCastle = 5,
    eMagicCity = 6,
    eMercenaryGuild = 7,
    eIvoryTower = 8,
    eSanctuary = 9,
    eShadowGuild = 1000,
    eShadowDivision = 1001,
    eDivineVillage = 2000,
    eBloodVillage = 2001,
    eEvKingMain = 3000,
    eEvKingDuke = 3001,
    eEvKingRevolt = 3002,
    eEvKingCurruptVillage = 3003,
    eEvKingCurruptFortress = 3004,
    eEvKingCurruptLabOut = 3005,
    eEvKingCurruptLabIn = 3006,
    eEvKingCurruptLabMain = 3007,
    eEvKingInvaded = 3008,
    eEvKingTinyImperialTown = 3009,
    eEvKingImperialFortress = 3010,
    eEvKingCurruptTown = 3011,
}
