/*
 * Puts a scene between coming in and waiting on the first visit from below. Arrive then goes to
 * ShowRedLight instead of the spot, and the end of "p3_red" leads on to the spot, where the arrows
 * are offered.
 */
using static Tarnwick.Game.MazeRoom.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 11, the fan: the red light waits for the hero to catch up, and makes off towards the gate.</summary>
public sealed class Screen10Manager() : MazeRoom(screenIndex: 11)
{
    public const float RedLightDelay = 2;

    private ClipPlayer RedLight => Clip("red10a_baked");
    /// <summary>
    /// Worked out anew at each use, so it turns false once Arrive clears the flag.
    /// </summary>
    private bool ShowsRedLight => Entry.From == Side.Bottom && Game.screen10State.FirstTimeOnScreen;

    protected override void Enter(SCREEN_STATE state)
    {
        // The table has no exit with this state, so the base method would throw on it.
        if (state == ShowRedLight)
        {
            Hero.Play("p3_red");
            RedLight.Play("p3_red");
        }
        else
        {
            base.Enter(state);
        }
    }

    protected override void ComeIn()
    {
        base.ComeIn();
        RedLight.GameObject.SetActive(ShowsRedLight);
        if (ShowsRedLight)
        {
            RedLight.Loop("p3_in");
            Audio.PlaySound3(Sound_pipes_red, delay: RedLightDelay);
        }
    }

    protected override void Arrive()
    {
        if (ShowsRedLight)
        {
            Game.screen10State.FirstTimeOnScreen = false;
            SetState(ShowRedLight);
        }
        else
        {
            base.Arrive();
        }
    }

    protected override void OnHeroSequenceEnd(string sequence)
    {
        base.OnHeroSequenceEnd(sequence);
        if (sequence == "p3_red")
        {
            RedLight.GameObject.SetActive(false);
            // The scene plays only after an entry from Bottom, whose spot this is, so the base
            // then waits.
            SetState(ReadyOnBottom);
        }
    }
}
