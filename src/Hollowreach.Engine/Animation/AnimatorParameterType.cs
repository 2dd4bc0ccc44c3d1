namespace Hollowreach.Engine.Animation;

public enum AnimatorParameterType
{
    Bool = 0,
    Int = 1,
    Float = 2,

    /// <summary>A bool that stays set until a transition that tests it fires, which clears it.</summary>
    Trigger = 3,
}
