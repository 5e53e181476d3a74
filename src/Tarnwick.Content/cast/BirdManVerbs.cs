namespace Tarnwick.Content;

/// <summary>The bird-man with his guitar: he plays it across his belly ("playing-guitar"), chord by chord, or strums the air where one should be.</summary>
public static class BirdManVerbs
{
    /// <summary>How far forward he tips the neck of a guitar that he holds to play.</summary>
    public const float GuitarAngle = 55;

    private const string Playing = "playing-guitar", Slung = "slung-guitar";
    private const int StrokesToAChord = 4;

    private static readonly Xy StrumDown = (24, 48), StrumUp = (22, 34);

    /// <summary>Where the far hand sits on the neck of the guitar across his belly, 0 nearest its head.</summary>
    public static Xy Fret(int fret) => (39 - (6 * fret), 11 + (4 * fret));

    extension(Act act)
    {
        /// <summary>Strums the guitar that he holds, or the air where one should be.</summary>
        public Act Strum(int strokes) => act.Pose(0.2f, near: (40, -24), far: (6, -6)).Repeat(strokes, a => a.Pose(0.11f, far: (10, 8)).Pose(0.11f, far: (6, -10)));

        /// <summary>Swings his guitar round from his back and holds it ready across his belly.</summary>
        public Act TakeUpGuitar(float seconds = 0.4f) => act.Sound(Foley.Swish).Hide(Slung).Show(Playing)
            .Pose(seconds, lean: 0, nod: 0, near: StrumUp, far: Fret(0), elbows: (1, -1), grips: (0, 0), ease: Ease.OutBack);

        /// <summary>Slings it on his back again.</summary>
        public Act PutAwayGuitar(float seconds = 0.3f) => act.Sound(Foley.Swish).Hide(Playing).Show(Slung).Relax(seconds);

        /// <summary>Plays the guitar across his belly, four strokes to each chord, the far hand going to each fret in turn; nodding along, he taps a foot.</summary>
        public Act PlayChords(params int[] frets)
        {
            float start = act.Now;
            for (int bar = 0; bar < frets.Length; bar++)
            {
                act.Pose(0.12f, far: Fret(frets[bar]), grips: (0, bar % 2 == 0 ? -1 : 0));
                act.Repeat(StrokesToAChord, a => a.Pose(0.1f, near: StrumDown, ease: Ease.InQuad).Pose(0.11f, near: StrumUp, ease: Ease.OutQuad));
            }

            float played = act.Now - start;
            return act.Meanwhile(a => a.At(start)
                .Ripple(Channel.Nod, played, u => 6 * Curves.Wave(u, 2 * frets.Length)).Ripple(Channel.Crouch, played, u => 4 * Math.Abs(Curves.Wave(u, frets.Length)))
                .Ripple(Limb.NearFoot.Of(LimbChannel.Angle), played, u => -14 * Math.Abs(Curves.Wave(u, 2 * frets.Length))));
        }
    }
}
