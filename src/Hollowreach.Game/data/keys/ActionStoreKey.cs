// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The goods and services of an in-run store card.</summary>
public enum ActionStoreKey
{
    eNone = -1,
    eEgg = 0,
    eMonCompose = 1,
    eMWCompose = 2,
    eBuildPack = 3,
    eRoomModi = 4,
    eMonModi = 5,
    eMonSale = 6,
    eMonLvUp = 7,
    eRoomLvUp = 8,
    eEquipPack = 9,
    eEquipChange = 10,
    eEquipRemove = 11,
    eRoomComponent = 12,
    eMonLvUp5 = 13,
    eMonLvUp10 = 14,
    eRoomLvUp5 = 15,
    eRoomLvUp10 = 16,
    eRoomLvUpPack = 17,
    eMonsterLvUpPack = 18,
}
