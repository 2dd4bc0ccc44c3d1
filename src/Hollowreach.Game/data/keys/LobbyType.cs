// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The screens of the story lobby.</summary>
public enum LobbyType
{
    eMain = 0,
    eStore = 1,
    eDarkDealer = 2,
}
