namespace Tarnwick.Game;

/// <summary>One of the last two rooms of the forest, which the hero crosses with the red light, and where he fidgets only while he waits.</summary>
public abstract class ForestEdgeRoom<TState>(int screenIndex, string heroClip, string lightClip, string walkSound)
    : ForestRoom<TState>(screenIndex, heroClip, walkSound) where TState : struct, Enum
{
    protected ClipPlayer Light => Clip(lightClip);

    /// <summary>The hero walks in while the light hovers.</summary>
    protected void ComeInWithTheLight()
    {
        Light.Loop("red_idle");
        Walk("enter");
    }

    /// <summary>Every three to five seconds, plays the hero's idle for the state the room is in, if it has one.</summary>
    protected void StartIdling(Func<TState, string?> idleFor) => StartIdleGraphics(3, 5, () =>
    {
        if (idleFor(mState) is { } idle)
        {
            Hero.Play(idle);
        }
    });
}
