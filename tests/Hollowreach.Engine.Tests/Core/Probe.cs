using System.Collections;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>A behaviour that writes every life-cycle call it gets into a shared log.</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Log { get; set; } = [];
    public string Id { get; set; } = "p";
    public Action? OnUpdate { get; set; }

    protected internal override void Awake() => Log.Add($"{Id}.Awake");
    protected internal override void OnEnable() => Log.Add($"{Id}.OnEnable");
    protected internal override void Start() => Log.Add($"{Id}.Start");

    protected internal override void Update()
    {
        Log.Add($"{Id}.Update");
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Log.Add($"{Id}.LateUpdate");
    protected internal override void OnDisable() => Log.Add($"{Id}.OnDisable");
    protected internal override void OnDestroy() => Log.Add($"{Id}.OnDestroy");

    public IEnumerator Routine(IWait wait, List<string> marks, string name)
    {
        marks.Add($"{name}:start");
        yield return wait;
        marks.Add($"{name}:end");
    }
}
