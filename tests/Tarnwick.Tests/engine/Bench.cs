namespace Tarnwick.Tests;

/// <summary>An empty world with one object in it, and a list of what has happened.</summary>
public abstract class Bench
{
    private readonly List<string> notes = [];

    protected Bench() => Thing = new GameObject("thing");

    protected Simulation Game { get; } = new();
    protected World World => Game.World;
    protected GameObject Thing { get; }

    protected void Note(string what) => notes.Add(what);

    /// <summary>Asserts what has been noted since the last call, with spaces between.</summary>
    protected void Happened(string expected)
    {
        Assert.Equal(expected, string.Join(' ', notes));
        notes.Clear();
    }

    protected sealed class Script(Action? started = null, Action? destroyed = null) : Component
    {
        protected override void Start() => started?.Invoke();

        protected override void OnDestroy() => destroyed?.Invoke();
    }
}
