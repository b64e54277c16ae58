namespace Crownfall.Engine;

/// <summary>
/// Scene builders by name and the pending switch. A request made during a frame is armed at that
/// frame's end and carried out at the start of the next, after input is sampled.
/// </summary>
internal sealed class SceneFlow(GameLoop loop)
{
    const float AsyncStepPerFrame = 0.1f;
    const float AsyncReady = 0.9f;

    readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    string? requested;
    string? armed;
    AsyncOperation? loading;

    /// <summary>Holds background loads at this progress (tests of loading screens).</summary>
    public float? HeldProgress { get; set; }

    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Action build) => builders[name] = build;

    public void RequestLoad(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"No scene named \"{name}\" is registered.");
            return;
        }
        // A direct load of the scene already loading in the background is the same request.
        if (loading is { IsDone: false } && loading.SceneName == name) return;
        requested = name;
    }

    public AsyncOperation RequestLoadAsync(string name)
    {
        if (loading is { IsDone: false } && loading.SceneName == name) return loading;
        var operation = new AsyncOperation(name);
        if (!builders.ContainsKey(name))
        {
            Log.Error($"No scene named \"{name}\" is registered.");
            return operation;
        }
        loading = operation;
        return operation;
    }

    public void LoadFirst(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        armed = name;
    }

    /// <summary>End of frame: background progress moves on, and a requested switch is armed for the next frame.</summary>
    public void EndOfFrame()
    {
        if (loading is { IsDone: false } op && armed is null)
        {
            var target = Math.Min(AsyncReady, op.Progress + AsyncStepPerFrame);
            op.Progress = HeldProgress is { } held ? Math.Min(target, Math.Max(op.Progress, held)) : target;
            if (op.Progress >= AsyncReady - 1e-6f && op.AllowSceneActivation) armed = op.SceneName;
        }
        if (requested is not null)
        {
            armed = requested;
            requested = null;
        }
    }

    public void ApplyPending()
    {
        if (armed is not { } name) return;
        armed = null;
        Switch(name);
        if (loading is { } op && op.SceneName == name)
        {
            op.Progress = 1f;
            op.IsDone = true;
            loading = null;
        }
    }

    void Switch(string name)
    {
        var world = loop.World;
        var old = world.ActiveScene;
        world.TargetScene = old;
        // OnDestroy may create objects; they belong to the old scene and go with it.
        while (old.roots.Count > 0)
            foreach (var root in old.roots.ToArray()) world.DestroyNow(root);

        Log.Info($"Scene {name} loaded.");
        var scene = new Scene(name);
        world.ActiveScene = scene;
        world.TargetScene = scene;
        try
        {
            world.Construct(() =>
            {
                builders[name]();
                return 0;
            });
        }
        catch (Exception e)
        {
            loop.ReportException(null, $"building scene {name}", e);
        }
        finally
        {
            world.TargetScene = null;
        }
    }
}
