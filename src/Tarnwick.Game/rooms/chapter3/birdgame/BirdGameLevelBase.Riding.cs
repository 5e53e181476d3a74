namespace Tarnwick.Game;

// Which platform the bird rides. A touch starts a ride at once, but the bird rides whatever it stands on, edges
// included: a lift that rises under a bird resting on the ledge beside it takes it along, and stepping off one
// platform onto another that slides past leaves it riding the other.
public abstract partial class BirdGameLevelBase
{
    public const float BIRD_RADIUS = 0.28f;

    // World units: how far the bird's feet may float above a platform's top, or sink into it, and still stand on it.
    private const float StandAbove = 0.06f, StandInto = 0.1f;

    // How much of the bird may hang past a platform's end while its corner still holds it.
    private const float EdgeHold = 0.8f * BIRD_RADIUS;

    private GameObject[] mPlatforms = [];

    /// <summary>The platform the bird rides now, or none.</summary>
    public GameObject? mRiddenPlatform => mRidingOnElevator ? mBirdGO.Parent : null;

    private void FindPlatforms() => mPlatforms = [.. GameObject.Descendants().Where(o => o.Tag == BirdGameTags.Elevator)];

    /// <summary>Rides the platform the bird stands on, or steps off onto the board.</summary>
    private void FollowFooting(GameObject? touched = null)
    {
        var under = mPlatforms.FirstOrDefault(p => FeetAboveTop(p) is not null);
        if ((touched ?? under) is { } platform)
        {
            mRidingOnElevator = true;
            if (mBirdGO.Parent != platform)
            {
                mBirdGO.SetParent(platform, keepScreenPosition: true);
            }
        }
        else if (mRidingOnElevator)
        {
            mRidingOnElevator = false;
            mBirdGO.SetParent(Board, keepScreenPosition: true);
        }

        if (under is not null && mBirdGO.Parent == under)
        {
            StandOnTop(FeetAboveTop(under)!.Value);
        }
    }

    /// <summary>
    /// A platform's top holds the bird as a floor does, at its ends too: on a corner alone the bird would be pushed
    /// off sideways as the platform rises into it.
    /// </summary>
    private void StandOnTop(float feetAboveTop)
    {
        if (feetAboveTop < 0)
        {
            mBirdGO.LocalPosition += new Vector2(0, -feetAboveTop);
        }

        mBirdBody.Velocity = new(0, Math.Max(mBirdBody.Velocity.Y, 0));
    }

    /// <summary>How far the bird's feet are above the platform's top, if it stands on it.</summary>
    private float? FeetAboveTop(GameObject platform)
    {
        if (!platform.ActiveInHierarchy)
        {
            return null;
        }

        var (bird, at) = (mBirdGO.ScreenPosition / GameObject.PixelsPerUnit, platform.ScreenPosition / GameObject.PixelsPerUnit);
        float halfWidth = platform.Get<Image>().Rect.Size.X / 2 / GameObject.PixelsPerUnit;
        float feetAboveTop = at.Y - (BirdGameElevatorScript.PLATFORM_THICKNESS / 2) - (bird.Y + BIRD_RADIUS);
        return MathF.Abs(bird.X - at.X) <= halfWidth + EdgeHold && feetAboveTop is >= -StandInto and <= StandAbove ? feetAboveTop : null;
    }
}
