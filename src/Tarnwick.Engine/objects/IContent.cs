namespace Tarnwick.Engine;

/// <summary>All that is packaged with the game, by name. Objects are built in <see cref="World.Current"/>.</summary>
public interface IContent
{
    Typesetter Typesetter { get; }

    bool HasScene(string name);

    /// <summary>
    /// Does the slow part of a load ahead of time. Runs on a worker and touches no world. It returns once what
    /// <paramref name="first"/> names is ready, and goes on with the rest of the scene in the background.
    /// </summary>
    void PrepareScene(string name, float displayScale, string? first = null);

    /// <summary>
    /// Makes a part of the loaded scene ready, such as a room that is entered, with the part that is likely to follow it,
    /// which may be the first of the next scene. Runs on a worker.
    /// </summary>
    void PreparePart(string scene, string part, float displayScale);

    /// <summary>
    /// Builds what the whole scene needs and the part that <paramref name="first"/> names (or the scene's first), and
    /// returns the builds of its other parts, which <see cref="Scenes"/> runs one a frame, each once it is ready.
    /// </summary>
    IReadOnlyList<PartBuild> BuildScene(string name, string? first = null);

    /// <summary>Lets go of all that is held of other scenes than this one, which has just been built, and its next room.</summary>
    void LetGoOfOtherScenes(string scene);

    GameObject? BuildTemplate(string path);

    Picture? FindPicture(string path);

    string? FindText(string path);

    AudioClip? FindSound(string path);

    IReadOnlyList<AudioClip> SoundsIn(string folder);
}

/// <summary>The build of a part of a scene, which waits until a worker has done what it can of it (<see cref="Ready"/>).</summary>
public sealed record PartBuild(Action Build, Task Ready);

/// <summary>Something that the rules ask for by name is not packaged.</summary>
public sealed class MissingContentException(string what) : Exception($"Missing {what}");
