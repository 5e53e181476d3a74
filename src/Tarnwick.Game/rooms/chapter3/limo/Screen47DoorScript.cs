namespace Tarnwick.Game;

/// <summary>One of the limousine's five doors in the memory game of screen 48, which opens on an animal and shuts again.</summary>
public sealed class Screen47DoorScript : GameScript
{
    public void OpenDoor() => Animator.Play("Screen47DoorOpenAnimation");

    public void CloseDoor() => Animator.Play("Screen47DoorCloseAnimation");
}
