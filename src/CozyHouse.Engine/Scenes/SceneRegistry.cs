namespace CozyHouse.Engine.Scenes;

/// <summary>
/// Maps exact scene names to their builders. A builder creates the scene's objects and wires
/// their fields; the engine runs Awake/OnEnable once the builder has finished.
/// </summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public SceneRegistry Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        builders[name] = build ?? throw new ArgumentNullException(nameof(build));
        return this;
    }

    /// <summary>Runs before every scene's builder (the game applies its settings there, so each scene starts with them).</summary>
    public Action? BeforeEachBuild { get; set; }

    public bool Contains(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal bool TryGet(string name, out Action<Scene> build) => builders.TryGetValue(name, out build!);
}
