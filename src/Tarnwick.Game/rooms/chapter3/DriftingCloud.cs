namespace Tarnwick.Game;

/// <summary>The one cloud that drifts across a desert room's sky, from the right to the left and again.</summary>
public static class DriftingCloud
{
    /// <summary>How far the cloud drifts, in the room's units, and for how long, before it starts over.</summary>
    public const float From = 8.5f, To = -15, Crossing = 300;

    /// <summary>Moves the cloud across the sky from the right, and again each time it has gone.</summary>
    public static void Drift(GameObject cloud, float from = From)
    {
        cloud.LocalPosition = cloud.LocalPosition with { X = from };
        cloud.TweenValue(() => cloud.LocalPosition.X, x => cloud.LocalPosition = cloud.LocalPosition with { X = x }, To, Crossing)
            .OnComplete(() => Drift(cloud, from));
    }
}
