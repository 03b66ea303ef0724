/*
 * Appends a word for each callback to the list it was given, with an optional label in front, so
 * that tests can read the order of calls across several components.
 */
namespace Corvantis.Tests;

/// <summary>A component that writes each of its callbacks into a shared diary.</summary>
public sealed class Probe(List<string> diary, string label = "") : Component
{
    /// <summary>
    /// Runs after the entry is written, so an update that throws or destroys something still leaves
    /// its mark in the diary.
    /// </summary>
    public Action? Updating { get; set; }

    protected override void Awake() => diary.Add(label + "awake");

    protected override void OnEnable() => diary.Add(label + "enable");

    protected override void Start() => diary.Add(label + "start");

    protected override void FixedUpdate() => diary.Add(label + "fixed");

    protected override void Update()
    {
        diary.Add(label + "update");
        Updating?.Invoke();
    }

    protected override void LateUpdate() => diary.Add(label + "late");

    protected override void OnDisable() => diary.Add(label + "disable");

    protected override void OnDestroy() => diary.Add(label + "destroy");
}
