namespace Tarnwick.Content;

/// <summary>Screen 64, outside the flow: the hero asleep at his desk late at night, the red flower glowing beside him.</summary>
public sealed class ScreenLast() : Screen<ScreenLastManager>("screens/64-last/room.svg")
{
    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        State("EndScreenAnimation", loops: true).Part("flower-glow").Move(1.4f, opacity: 0.9f, ease: Ease.InOutQuad).Move(1.4f, opacity: 0.5f, ease: Ease.InOutQuad);
        Puppet("sleeper", Cast.Hero, at: (324, 652), size: 1.06f).Loop("doze").Sit(66, 0).Feel(Mood.Asleep with { Smile = 0.7f }, 0)
            .Pose(0, lean: 18, nod: 18, near: (80, -10), far: (96, -14), elbows: (1, 1))
            .Utter(Cast.Hero.Voice.Snore).Ripple(Channel.Nod, 2.4f, u => 4 * Curves.Hump(u)).Wait(2.4f);
    }
}
