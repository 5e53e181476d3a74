namespace Tarnwick.Game;

/// <summary>A room of the forest: the hero's steps loop while he walks, and those who wait fidget now and then.</summary>
public abstract class ForestRoom<TState>(int screenIndex, string heroClip, string walkSound) : RoomScript<TState>(screenIndex) where TState : struct, Enum
{
    private const float MusicVolume = 0.5f;

    private Timer? mIdleGraphics;

    protected ClipPlayer Hero => Clip(heroClip);

    public override void OnPrepareToCloseScreen()
    {
        Audio.StopSound2();
        mIdleGraphics?.Stop();
        base.OnPrepareToCloseScreen();
    }

    protected static void StartMusic() => Audio.PlayBackgroundMusicScreen(volume: MusicVolume);

    /// <summary>Plays a sequence of the hero's behind the input guard, to the sound of his steps.</summary>
    protected void Walk(string sequence)
    {
        Perform(Hero, sequence);
        Audio.PlaySound2(walkSound, loop: true);
    }

    /// <summary>Ends the steps and gives the player control, with those of these marks that are not null.</summary>
    protected void Halt(params GameObject?[] marks)
    {
        Audio.StopSound2();
        Offer([.. marks.OfType<GameObject>()]);
    }

    /// <summary>Goes to another room of the forest, keeping the music and the resume point.</summary>
    protected void LeaveFor(int screen) => SendScreenFinishedEvent(saveGame: false, screen, keepBackgroundMusic: true);

    /// <summary>Until the room closes, takes the steps in turn, each after a pause of whole seconds from the shortest to the longest.</summary>
    protected void StartIdleGraphics(int shortest, int longest, params Action[] steps)
    {
        IEnumerable<float> Fidget()
        {
            for (int turn = 0; ; turn = (turn + 1) % steps.Length)
            {
                yield return World.Random.Range(shortest, longest + 1);
                steps[turn]();
            }
        }

        mIdleGraphics = StartSteps(Fidget());
    }
}
