// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>Room components.</summary>
public enum RoomComponentKey
{
    eNone = -1,
    eSmallGenerator = 0,
    eExpandBlueprint = 1,
    eAssassinStatue = 2,
    eGladiatorStatue = 3,
    eChallengerStatue = 4,
    eGuardianStatue = 5,
    eWisemanStatue = 6,
    eSnowNucleus = 7,
    eBurnNucleus = 8,
    ePoisonExtractor = 9,
    eTeslaCoil = 10,
    eNarrowingWall = 11,
    eSnareTrap = 12,
    eAlchemyApparatus = 13,
    eSoulExtractor = 14,
    eTempCamp = 15,
    eTempStorage = 16,
}
