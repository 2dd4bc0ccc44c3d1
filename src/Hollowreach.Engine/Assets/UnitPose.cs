namespace Hollowreach.Engine.Assets;

/// <summary>Which picture of a creature a unit sprite name asks for.</summary>
public enum UnitPose
{
    Idle = 0,
    Attack = 1,
    Dead = 2,
    Icon = 3,

    /// <summary>The creature behind bars.</summary>
    Caged = 4,
}
