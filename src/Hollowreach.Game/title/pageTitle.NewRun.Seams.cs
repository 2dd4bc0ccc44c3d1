using CC;

namespace Hollowreach.Game.Title;

// Choices of the carry-over steps that the start of a run reads; the steps that fill them come later, and until
// then nothing is removed from the carry-over set.
public sealed partial class pageTitle
{
    /// <summary>Records the player took out of the carry-over set on the container steps.</summary>
    public List<PlayerMonsterData> listRemoveSaveMonster = [];

    public List<PlayerAreaData> listRemoveSaveRoom = [];
}
