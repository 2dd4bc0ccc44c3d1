namespace CC;

/// <summary>One rolled battle reward of the night's card pick; the reward screens give it its contents.</summary>
public sealed class BattleReward
{
}
