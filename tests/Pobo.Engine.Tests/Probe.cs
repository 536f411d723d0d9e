namespace Pobo.Engine.Tests;

/// <summary>Notes every callback it gets, and does what a test tells it to in one of them.</summary>
internal sealed class Probe : Component
{
    private static readonly PerGame<List<string>> Notes = new(() => []);
    private static readonly PerGame<Dictionary<string, Action<Probe>>> Reactions = new(() => []);

    public Node? Friend { get; set; }
    public List<Pocket> Pockets { get; set; } = [];
    public Dictionary<Node, int> Scores { get; set; } = [];

    [Transient]
    public int Mood { get; set; }

    /// <summary>The notes since the last time, such as "Lamp create, Lamp enable".</summary>
    public static string TakeNotes()
    {
        var notes = string.Join(", ", Notes.Value);
        Notes.Value.Clear();
        return notes;
    }

    public static void On(string note, Action<Probe> reaction) => Reactions.Value[note] = reaction;

    public void Note(string what)
    {
        Notes.Value.Add($"{Name} {what}");
        Reactions.Value.GetValueOrDefault($"{Name} {what}")?.Invoke(this);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstUpdate() => Note("first");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    internal sealed class Pocket
    {
        public Node? Holds { get; set; }
    }
}
