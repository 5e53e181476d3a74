namespace Tarnwick.Game;

/// <summary>
/// A desert room where the hero and the bird-man take turns: one stands and acts while the other sits, and a tap on the one
/// who sits makes him stand up and the other sit down. The staging's turn verbs (<c>TurnVerbs</c>) make the difference
/// plain: the one who stands is awake and ready, the one who sits dozes.
/// </summary>
public abstract class TakingTurns<TState>(int screenIndex) : RoomScript<TState>(screenIndex) where TState : struct, Enum
{
    /// <summary>The hero stands and acts, and the bird-man sits; false for the reverse. Every visit starts with the hero on his feet.</summary>
    protected bool mStateHeroStanding { get; set; } = true;

    /// <summary>Of the two marks on the characters, the one on him who sits: tapping it swaps their turns.</summary>
    protected GameObject SeatedOne(GameObject heroMark, GameObject birdMark) => mStateHeroStanding ? birdMark : heroMark;

    /// <summary>
    /// A stand-up that the room waits for while it is in a state of its own: input is locked until the stand-up ends, so that
    /// no second tap can start the errand it leads to, and the errand is remembered for the end.
    /// </summary>
    protected void StandUpFor(Errand errand, ClipPlayer who, string sequence, string? sound = null)
    {
        errand.Ask();
        Perform(who, sequence, sound);
    }

    /// <summary>Moves the room's cloud across the sky from the right, and again each time it has gone.</summary>
    protected static void StartCloudMovement(GameObject cloud) => DriftingCloud.Start(cloud);
}
