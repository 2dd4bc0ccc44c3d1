namespace Hollowreach.Game.State;

/// <summary>One achievement of the game-service account: its family, the key within it and its step from 1.</summary>
public readonly record struct AchievementSlot(AchievementFamily Family, int Key, int Step);
