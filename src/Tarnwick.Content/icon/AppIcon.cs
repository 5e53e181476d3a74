namespace Tarnwick.Content;

/// <summary>The window's icon: the hero and his red light.</summary>
public sealed class AppIcon() : Tableau(Path, "icon/icon.svg")
{
    private const string Path = "AppIcon";

    public static Picture Picture => PackagedPictures.Find(Path)!;
}
