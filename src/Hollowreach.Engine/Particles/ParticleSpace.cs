namespace Hollowreach.Engine.Particles;

/// <summary>Where a play is placed: in the world, seen through the camera, or on the interface in screen pixels.</summary>
public enum ParticleSpace
{
    World = 0,
    Screen = 1,
}
