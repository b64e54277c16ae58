/*
 * Sends each callback through one method that adds the line first and calls the hook second, so a
 * hook finds its own line already in the list, and the line stays if the hook throws.
 */
using Crownfall.Engine;

namespace Crownfall.Engine.Tests.Core;

/// <summary>Logs every callback it gets as "name:Callback" into a shared list.</summary>
public class Recorder : Component, IUpdate, IFixedUpdate, ILateUpdate
{
    /// <summary>
    /// Hand the same list to several recorders to compare their order.
    /// </summary>
    public List<string> Log = [];
    public Action<Recorder, string>? OnCall;

    void Note(string callback)
    {
        Log.Add($"{Name}:{callback}");
        OnCall?.Invoke(this, callback);
    }

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    public void FixedUpdate() => Note("FixedUpdate");
    public void Update() => Note("Update");
    public void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// Not called by the loop itself; a test queues it as a physics contact.
    /// </summary>
    public void Contact() => Note("Contact");
}
