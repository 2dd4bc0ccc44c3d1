namespace Hollowreach.Game.Battle;

/// <summary>A fighter of the hero side, or a fallen hero fighting for the player.</summary>
public class Hero : Unit
{
}
