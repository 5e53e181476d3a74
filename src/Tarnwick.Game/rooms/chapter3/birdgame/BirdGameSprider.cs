namespace Tarnwick.Game;

/// <summary>A spider that scuttles to and fro between two walls; it bumps the bird but does it no harm.</summary>
public sealed class BirdGameSprider : BirdGameProp
{
    public const float SPRIDE_SPEED = 3.0f;

    /// <summary>How far its pivot jumps as it turns, so that its body, drawn to one side of the pivot, stays where it was.</summary>
    private const float TurnJump = 5.56f;

    public bool isEnabled { get; private set; }

    public bool mMoveDirectionLeft { get; private set; } = true;

    protected override void OnStart() => Body.ContactBegan.Add(other =>
    {
        if (other.Tag == BirdGameTags.Wall)
        {
            mMoveDirectionLeft = !mMoveDirectionLeft;
            GameObject.Scale = new(mMoveDirectionLeft ? 1 : -1, GameObject.Scale.Y);
            GameObject.LocalPosition += new Vector2(mMoveDirectionLeft ? -TurnJump : TurnJump, 0);
        }
        else if (IsBird(other) && !isEnabled)
        {
            isEnabled = true;
            Events.TriggerEvent(EVENT__BIRD_GAME_SPIDER_COLLISION);
        }
    });

    protected override void OnReset()
    {
        GameObject.LocalPosition = new(2, 0.47f);
        (isEnabled, mMoveDirectionLeft) = (false, true);
        GameObject.Scale = new(1, GameObject.Scale.Y);
    }

    protected override void Update() => GameObject.LocalPosition += new Vector2((mMoveDirectionLeft ? -SPRIDE_SPEED : SPRIDE_SPEED) * Time.Delta, 0);
}
