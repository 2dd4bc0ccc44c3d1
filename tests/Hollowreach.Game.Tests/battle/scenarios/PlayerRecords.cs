using CC;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>The player's monster and cell records, as far as a battle may change or must keep them.</summary>
public sealed record PlayerRecords(
    IReadOnlyDictionary<long, (short Kind, int Level, long Exp, long Cell)> Monsters,
    IReadOnlyDictionary<long, (int Column, int Row, RoomKey Room, int Level)> Cells)
{
    public static PlayerRecords Take() => new(
        Kaldor.dictCurrentBattleMon.Values.ToDictionary(m => m.uID, m => (m.sID, m.nLevel, m.nNewExp, m.uBattleAreaUID)),
        Kaldor.unitCrowdPlayer.dictHaveArea!.Values.ToDictionary(a => a.uID, a => (a.nGridX, a.nGridY, a.eRoomID, a.nLevel)));
}
