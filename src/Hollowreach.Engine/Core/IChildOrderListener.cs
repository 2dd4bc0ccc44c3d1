namespace Hollowreach.Engine.Core;

/// <summary>A component that must hear when the order of its node's children changes (layouts, canvases).</summary>
public interface IChildOrderListener
{
    void OnChildOrderChanged();
}
