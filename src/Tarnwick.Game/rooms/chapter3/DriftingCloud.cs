namespace Tarnwick.Game;

/// <summary>The one cloud of a desert room, which crosses the sky slowly from the right and starts over each time it has gone.</summary>
public static class DriftingCloud
{
    /// <summary>Where it ends, in the room's units, and how long a crossing takes.</summary>
    private const float To = -15, Crossing = 300;

    /// <summary>Where it starts in most rooms.</summary>
    public const float From = 8.5f;

    /// <summary>Puts the cloud at its start and sends it across, and again each time it has gone.</summary>
    public static void Start(GameObject cloud, float from = From)
    {
        cloud.LocalPosition = cloud.LocalPosition with { X = from };
        cloud.TweenValue(() => cloud.LocalPosition.X, x => cloud.LocalPosition = cloud.LocalPosition with { X = x }, To, Crossing)
            .OnComplete(() => Start(cloud, from));
    }
}
