using CC;

namespace Hollowreach.Game;

// How far the relics that grow with a counter (and the world seedling) have come towards their next form, as the
// relic list and the tooltips show it. The battle, day and relic rules raise the counters; this only reads them.
public static partial class Kaldor
{
    /// <summary>
    /// The growth of a relic (<paramref name="key"/> a <see cref="RelicKey"/> for <see cref="ItemType.eRelic"/>) or
    /// of the world seedling (a <see cref="RoomKey"/> for <see cref="ItemType.eRoom"/>): counter / target, not
    /// clamped, so a grown one may read above 1; 0 with no counter yet. -1 for an object that does not grow, and for
    /// a relic whose next form the run already holds.
    /// </summary>
    public static float GetEventProgress(ItemType eType, object key) => (eType, key) switch
    {
        (ItemType.eRelic, RelicKey relic) => RelicProgress(relic),
        (ItemType.eRoom, RoomKey.eWorldSeedling) => Progress(GetInt(ValueKey.eEnterWorldTreeSeeding), ROOM_WORLDTREE_SEEDING_NO_ENTER),
        _ => -1f,
    };

    private static float RelicProgress(RelicKey relic)
    {
        // The next form is looked for first: once it is held, the counter no longer matters.
        if (NextGrowthForm(relic) is { } next && CheckRelic(next))
        {
            return -1f;
        }
        return relic switch
        {
            RelicKey.eDragonEgg => Progress(nDay - GetInt(ValueKey.eGetDragonEggDay), RELIC_DRAGONEGG_CHANGE_DAY),
            RelicKey.eIncompleteGene => Progress(GetLong(ValueKey.eKillHeroForGene), RELIC_INCOMPLETEGENE_MAX),
            RelicKey.eShadowMark => Progress(GetLong(ValueKey.eKillStateVulnerableHero), RELIC_KILLSTATEVULNERABLEHERO_MAX),
            RelicKey.eUpgradeGene => Progress(GetLong(ValueKey.eKillHeroForGene), RELIC_UPGRADEGENE_MAX),
            RelicKey.eAsceticMark => Progress(GetLong(ValueKey.eKillHeroByMW), RELIC_ASCETICTOkEN1_MAX),
            RelicKey.eAsceticToken1 => Progress(GetLong(ValueKey.eKillHeroByMW), RELIC_ASCETICTOkEN2_MAX),
            RelicKey.eAsceticToken2 => Progress(GetLong(ValueKey.eKillHeroByMW), RELIC_ASCETICTOkEN3_MAX),
            RelicKey.eAsceticToken3 => Progress(GetLong(ValueKey.eKillHeroByMW), RELIC_ASCETICTOkEN4_MAX),
            RelicKey.eFallenDragonEgg => Progress(GetLong(ValueKey.eHarvestSoul), GetRelicValue01(RelicKey.eFallenDragonEgg)),
            RelicKey.eLockAngerStatue => Progress(nDay - GetInt(ValueKey.eGetLockAngerStatueDays), RELIC_GETLOCKANGERSTATUEDAYS_MAX),
            _ => -1f,
        };
    }

    // The form a growing relic turns into; none for the two that have no form to wait for and for every other relic.
    private static RelicKey? NextGrowthForm(RelicKey relic) => relic switch
    {
        RelicKey.eIncompleteGene => RelicKey.eUpgradeGene,
        RelicKey.eShadowMark => RelicKey.eShiningShadowMark,
        RelicKey.eUpgradeGene => RelicKey.eCompleteGene,
        RelicKey.eAsceticMark => RelicKey.eAsceticToken1,
        RelicKey.eAsceticToken1 => RelicKey.eAsceticToken2,
        RelicKey.eAsceticToken2 => RelicKey.eAsceticToken3,
        RelicKey.eAsceticToken3 => RelicKey.eAsceticToken4,
        RelicKey.eLockAngerStatue => RelicKey.eLiberatedAngerStatue,
        _ => null,
    };

    private static float Progress(long counter, float target)
    {
        if (target == 0f || counter == 0L)
        {
            return 0f;
        }
        return counter == -1L ? -1f : counter / target;
    }
}
