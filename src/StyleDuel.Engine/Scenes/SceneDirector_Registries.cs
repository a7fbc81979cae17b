using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Scenes;

// Several scene lists (the duel game's, the story mode's) can be handed to one engine; one runs at a time.
public sealed partial class SceneDirector
{
    private readonly List<SceneRegistry> _registries = new();

    /// <summary>The scene lists this engine was given (the running one included).</summary>
    public IReadOnlyList<SceneRegistry> registries => _registries;

    internal SceneDirector(GameEngine engine, EngineOptions options) : this(engine, StartRegistry(options))
    {
        if (options.scenes != null) _registries.Add(options.scenes);
        if (options.sceneRegistries != null)
            foreach (var r in options.sceneRegistries)
                if (r != null && !_registries.Contains(r)) _registries.Add(r);
        if (!_registries.Contains(registry)) _registries.Add(registry);
    }

    public SceneRegistry? FindRegistry(string name)
    {
        foreach (var r in _registries) if (r.name == name) return r;
        return null;
    }

    /// <summary>
    /// Makes the list named <paramref name="name"/> the one scenes are looked up in from now on. The scenes
    /// open stay until the next load replaces them. Refused (false, logged) for an unknown name or while a load
    /// is pending, so the pending load cannot land in the wrong list.
    /// </summary>
    public bool UseRegistry(string name)
    {
        var r = FindRegistry(name);
        if (r == null)
        {
            _engine.log.Write(LogKind.Error, $"no scene list '{name}' (lists: {Names(_registries)})");
            return false;
        }
        if (_pending != null)
        {
            _engine.log.Write(LogKind.Warning, $"ignored switching to scene list '{name}': '{_pending.entry.path}' is loading");
            return false;
        }
        registry = r;
        return true;
    }

    private static SceneRegistry StartRegistry(EngineOptions options)
    {
        var all = new List<SceneRegistry>();
        if (options.scenes != null) all.Add(options.scenes);
        if (options.sceneRegistries != null) all.AddRange(options.sceneRegistries.Where(r => r != null));
        if (options.startRegistry == null) return all.Count > 0 ? all[0] : new SceneRegistry();
        foreach (var r in all) if (r.name == options.startRegistry) return r;
        throw new ArgumentException($"no scene list '{options.startRegistry}' to start (lists: {Names(all)})", nameof(options));
    }

    private static string Names(IEnumerable<SceneRegistry> registries)
    {
        var names = string.Join(", ", registries.Select(r => r.name.Length > 0 ? r.name : "(unnamed)"));
        return names.Length > 0 ? names : "none";
    }
}
