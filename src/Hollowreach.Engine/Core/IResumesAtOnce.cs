namespace Hollowreach.Engine.Core;

/// <summary>
/// Marks a wait that, when already over as it is yielded, lets the sequence go on in the same frame
/// (a condition that already holds), instead of costing a frame.
/// </summary>
internal interface IResumesAtOnce
{
}
