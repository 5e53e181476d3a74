/*
 * Turns a cue into calls on AudioManager, at once or after the cue's Delay. MazeRoom plays the
 * entry's cue as the hero comes in and the move's cue as he sets off.
 */
using static Tarnwick.Game.PipeCue;

namespace Tarnwick.Game;

/// <summary>Plays the sounds of the pipes.</summary>
public static class PipeCues
{
    extension(PipeCue cue)
    {
        /// <summary>Seconds from the start of the sequence to its delayed sound, which the staging is timed to.</summary>
        public float Delay => cue switch { Grab => 0.5f, Land => 0.7f, Slide => 0.8f, CrawlAfterTurning => 1, LateSlide => 1.8f, Hang => 3.2f, _ => 0 };

        // Silent matches no case, so nothing is played for it.
        public void Play()
        {
            var audio = AudioManager.Instance;
            switch (cue)
            {
                // The loop runs on until stopped. MazeRoom.Wait does that with StopSound2 after a
                // Crawl entry, so it has to stay on PlaySound2.
                case Crawl or CrawlAfterTurning:
                    audio.PlaySound2(Sound_pipes_crawl_loop, loop: true, cue.Delay);
                    break;
                case Grab:
                    audio.PlaySound2(Sound_pipes_grab_after_jump, delay: cue.Delay);
                    break;
                case Land:
                    audio.PlaySound3(Sound_pipes_land, delay: cue.Delay);
                    break;
                case Jump:
                    audio.PlaySound(Sound_pipes_jump);
                    break;
                case WalkAndJump:
                    audio.PlaySound(Sound_pipes_walk_and_jump);
                    break;
                // The jump sounds at once, the crawl loop 3.2 seconds later.
                case Hang:
                    audio.PlaySound(Sound_pipes_jump_and_hang);
                    audio.PlaySound3(Sound_pipes_crawl_loop, loop: true, cue.Delay);
                    break;
                case Slide or LateSlide:
                    audio.PlaySound3(Sound_pipes_slide, delay: cue.Delay);
                    break;
            }
        }
    }
}
