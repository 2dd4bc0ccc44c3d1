using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// Whether units take taps now: while a power waits for its target, only the powers aimed at one unit let units be
// tapped.
public sealed partial class pageDefence
{
    public bool isUnitTouchable =>
        Kaldor.eDungeonUIType != UIActionType.eBattle
        || eSelectedPower == PowerKey.eNone
        || BData.GetPower(eSelectedPower).eTarget is TargetFindType.eAlly or TargetFindType.eEnemy;
}
