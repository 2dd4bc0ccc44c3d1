// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

public partial class KeywordKey
{
    /// <summary>Keywords.</summary>
    public enum Name
    {
        eNone = -1,
        eFallen = 0,
        eRage = 1,
        eTrick = 2,
        eShadow = 3,
        eUndead = 4,
        eFlame = 5,
        eFly = 6,
        eVenom = 7,
        eBlood = 8,
        eNature = 9,
        eDeepsea = 10,
        eMystery = 11,
        eBless = 12,
        eIce = 13,
        eLightning = 14,
        eChaos = 15,
        eGuardian = 16,
        eGolem = 17,
        eBeast = 18,
        eSwordman = 19,
        eGhost = 20,
        ePredator = 21,
        eVanguard = 22,
        eCommander = 23,
        eAssasin = 24,
        eMagician = 25,
        eElemental = 26,
        eSocerer = 27,
        eBrawler = 28,
        eHealer = 29,
        eBerserker = 30,
        eHunter = 31,
        eSlime = 32,
        eDemon = 33,
    }

    /// <summary>The categories of keywords.</summary>
    public enum Category
    {
        eNone = -1,
        eElemental = 0,
        eJob = 1,
    }
}
