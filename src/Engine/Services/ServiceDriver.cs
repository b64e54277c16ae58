namespace Crownfall.Engine.Services;

/// <summary>
/// Runs the service stand-ins' callbacks on the frame loop, in Update, on unscaled time, so they arrive
/// at time scale 0 too. Lives on a hidden object that survives scene loads.
/// </summary>
internal sealed class ServiceDriver : Component, IUpdate
{
    readonly List<(double At, Action Callback)> pending = [];

    public static ServiceDriver Instance
    {
        get
        {
            var loop = GameLoop.Current;
            if (loop.ServiceDriver.IsAlive()) return loop.ServiceDriver;
            var obj = new GameObject("ServiceStandIns");
            DontDestroyOnLoad(obj);
            return loop.ServiceDriver = obj.AddComponent<ServiceDriver>();
        }
    }

    /// <summary>Calls <paramref name="callback"/> in Update once that many real seconds have passed (0: next frame).</summary>
    public void After(double seconds, Action callback) => pending.Add((Time.UnscaledTime + seconds, callback));

    public void Update()
    {
        var now = Time.UnscaledTime;
        var due = pending.Where(p => p.At <= now + 1e-6).ToList();
        pending.RemoveAll(p => p.At <= now + 1e-6);
        foreach (var (_, callback) in due) callback();
    }
}
