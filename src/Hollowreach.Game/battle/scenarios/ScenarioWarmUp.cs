namespace Hollowreach.Game.Battle;

/// <summary>
/// Brings the large battle to the frames its measurements take: the field full, then long enough for the pools of
/// texts and effect copies and every unit's lists to have reached the battle's peak, so what follows is steady.
/// </summary>
public static class ScenarioWarmUp
{
    /// <summary>Heroes standing on the field at once before the settling starts.</summary>
    public const int HeroesOnField = 60;

    /// <summary>Frames played after the field is full (20 battle seconds).</summary>
    public const int SettleFrames = 1200;

    /// <summary>Plays the session until the field has been full and has settled; fails if the battle ends first.</summary>
    public static void FillAndSettle(ScenarioSession session)
    {
        while (!session.Ended && session.Watch.MostHeroesOnField < HeroesOnField)
        {
            session.Step();
        }
        for (int i = 0; i < SettleFrames && !session.Ended; i++)
        {
            session.Step();
        }
        if (session.Ended)
        {
            throw new InvalidOperationException(
                $"the {session.Scenario.Name} battle ended after {session.Frames} frames, before {HeroesOnField} heroes stood on the field and it settled");
        }
    }
}
