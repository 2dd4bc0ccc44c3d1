/*
 * Logs life-cycle calls as "Id.Method" entries in Log, a list that several instances can be given
 * so that their relative order shows.
 */
using System.Collections;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>A behaviour that writes every life-cycle call it gets into a shared log.</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Log { get; set; } = [];
    public string Id { get; set; } = "p";
    public Action? OnUpdate { get; set; }

    protected override void Awake() => Log.Add($"{Id}.Awake");
    protected override void OnEnable() => Log.Add($"{Id}.OnEnable");
    protected override void Start() => Log.Add($"{Id}.Start");

    protected override void Update()
    {
        // Logged before the callback runs, so the entry stands even if the callback throws.
        Log.Add($"{Id}.Update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Log.Add($"{Id}.LateUpdate");
    protected override void OnDisable() => Log.Add($"{Id}.OnDisable");
    protected override void OnDestroy() => Log.Add($"{Id}.OnDestroy");

    /// <summary>
    /// Nothing runs until the first advance; the start mark then comes before the wait, and the end
    /// mark needs a further resume.
    /// </summary>
    public IEnumerator Routine(IWait wait, List<string> marks, string name)
    {
        marks.Add($"{name}:start");
        yield return wait;
        marks.Add($"{name}:end");
    }
}
