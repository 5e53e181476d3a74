using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>How the giraffe hosts the memory game: she presents it, and cheers or consoles the player at the end.</summary>
public static class HostVerbs
{
    extension(Act act)
    {
        /// <summary>A showman's sweep of the arm towards a place, with a bow of the head: behold.</summary>
        public Act Present(Spot place) => act.TurnTo(place).Feel(Mood.Pleased).Sound(Foley.Swish + act.Voice.Ooh.Gain(0.6f))
            .Pose(0.25f, lean: -4, near: (-20, -40), far: (30, -70), grips: (-1, -1), ease: Ease.OutBack).LookAt(place)
            .Pose(0.4f, lean: 8, nod: 12, far: (100, 10), near: (-50, 40), ease: Ease.OutBack).Sparkle(place).Wait(0.6f).LookOut().LowerArms(0.3f).Pose(0.2f, lean: 0, nod: 0);

        /// <summary>Claps, delighted: the player has won.</summary>
        public Act Applaud(int claps = 5) => act.Feel(Mood.Happy).Sound(act.Voice.Hooray.Gain(0.6f)).Pose(0.2f, near: (44, 8), far: (44, 8), grips: (-1, -1))
            .Repeat(claps, a => a.Pose(0.1f, near: (60, 0), far: (26, 0)).Sound(Foley.Slap.Pitched(1.3f).Gain(0.7f)).Pose(0.1f, near: (44, 8), far: (44, 8)))
            .Burst(Fx.Confetti with { Count = 24 }, act.Eyes - new Vector2(0, 60)).LowerArms(0.3f).Feel(Mood.Pleased);

        /// <summary>Shakes her head kindly and pats the air: never mind, try again.</summary>
        public Act Console() => act.Feel(Mood.Sad with { Smile = 0.2f }).Utter(act.Voice.Sigh).ShakeHead(0.7f)
            .Pose(0.2f, far: (70, 0), grips: (-1, -1)).Repeat(2, a => a.Pose(0.18f, far: (70, 14)).Pose(0.18f, far: (70, 0))).LowerArms(0.3f).Feel(Mood.Pleased);

        private Act Sparkle(Spot place) => act.Burst(Fx.Sparkles with { Count = 10 }, place).Sound(Stings.Play(Instrument.Glockenspiel, "c6 e6 g6", 0.35f, 0.3f));
    }
}
