namespace Tarnwick.Content;

/// <summary>Every screen, template, tableau and sound folder in this assembly. Writing the class is all it takes to add one.</summary>
public static class Productions
{
    public static IReadOnlyList<Production> All { get; } = Discover<Production>();
    public static IReadOnlyList<Screen> Screens { get; } = [.. All.OfType<Screen>().OrderBy(s => s.Index)];
    public static IReadOnlyList<ISoundFolder> SoundFolders { get; } = [.. Screens, .. Discover<SoundFolder>()];

    /// <summary>By the number of a screen, or by the last part of a template's or a tableau's path.</summary>
    public static Production Find(string name) =>
        (int.TryParse(name, out int index) ? Screens.FirstOrDefault(s => s.Index == index) : All.FirstOrDefault(p => p.Name == name || p.Name.Split('/')[^1] == name))
        ?? throw new MissingContentException($"screen or template '{name}'");

    private static List<T> Discover<T>() => [.. typeof(Productions).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && t.IsAssignableTo(typeof(T))).OrderBy(t => t.Name, StringComparer.Ordinal).Select(t => (T)Activator.CreateInstance(t)!)];
}
