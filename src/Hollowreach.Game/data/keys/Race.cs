// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The races of units.</summary>
public enum Race
{
    eNone = -1,
    eHuman = 0,
    eNonHuman = 1,
    eUndead = 2,
    eDemon = 3,
    eElemental = 4,
    eArtifact = 5,
    eBeast = 6,
}
