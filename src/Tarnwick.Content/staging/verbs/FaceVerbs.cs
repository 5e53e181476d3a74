using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Verbs for the faces in the part under the cursor. Those that name no time leave the cursor where it is.</summary>
public static class FaceVerbs
{
    private const float MoodChange = 0.14f;
    private const float Glance = 0.1f;

    extension(Act act)
    {
        /// <summary>The puppet's own voice.</summary>
        public Voice Voice => act.Rig.Voice;

        /// <summary>Where the eyes are in the room now.</summary>
        public Vector2 Eyes => act.EyesAt(act.Now);

        internal IEnumerable<ArtNode> Faces => (act.Focus == act.Root ? act.Sequence.Clip.Rig?.Art ?? act.Root : act.Focus).AndAllBelow().Where(n => n.Face is not null);

        public Act Feel(Mood mood, float seconds = MoodChange) => act.OnFaces(face => Array.ForEach(Mood.Channels, c => face.To(c, mood[c], seconds)));

        /// <summary>Back to the mood that the face rests in.</summary>
        public Act Compose() => act.OnFaces(face => face.Feel(face.Focus.Face!.Resting));

        /// <summary>Turns the eyes: x is forward and y is down, each from -1 to 1.</summary>
        public Act Gaze(float x, float y, float seconds = Glance) => act.OnFaces(face => face.To(GazeX, x, seconds).To(GazeY, y, seconds));

        public Act LookAhead() => act.Gaze(Mood.Calm[GazeX], 0).Tilt(0);

        /// <summary>Looks out of the picture, at the player.</summary>
        public Act LookOut() => act.Gaze(-0.15f, 0.05f).Tilt(0);

        /// <summary>The eyes go to a place, and a puppet's head goes a little after them.</summary>
        public Act LookAt(Spot place)
        {
            var way = WayTo(act.Sequence, act.Faces.First(), act.Production.Place(place), act.Now);
            return act.Gaze(way.X, way.Y).Tilt(way.Y * (way.Y < 0 ? 13 : 9));
        }

        /// <summary>The eyes follow a moving point for a while.</summary>
        public Act Watch(float seconds, Func<float, Vector2> placeAt) => act.OnFaces(face =>
        {
            var (start, node, from) = (face.Now, face.Focus, new Vector2(face.Get(GazeX), face.Get(GazeY)));
            Vector2 Way(float u) => Vector2.Lerp(from, WayTo(act.Sequence, node, placeAt(start + (u * seconds)), start + (u * seconds)), Math.Min(1, u * seconds / Glance));

            face.Drive(GazeX, seconds, u => Way(u).X).Drive(GazeY, seconds, u => Way(u).Y);
        }).Wait(seconds);

        /// <summary>The eyes follow another clip, or a part of it, through a sequence that starts together with this one.</summary>
        public Act Watch(float seconds, Sequence other, string? part = null) => act.With(other).Watch(seconds, time => other.Where(time, part));

        /// <summary>The eyes meet those of another, all through a sequence of theirs that starts together with this one.</summary>
        public Act WatchEyes(Sequence other)
        {
            // Their face is found once: the watch asks where their eyes are in every frame that it is drawn.
            var theirs = new Act(other);
            var face = theirs.Faces.FirstOrDefault();
            return act.With(other).Watch(other.Duration, time => face is null ? other.Where(time, theirs.Focus) : EyesOf(other, face, time));
        }

        public Act Blink(int times = 1) => act.OnFaces(face => face.Ripple(Lids, 0.2f * times, u => Math.Abs(Curves.Wave(u, times / 2f)) * 1.1f)).Wait(0.2f * times);

        /// <summary>Makes a sound with the mouth, for as long as it lasts.</summary>
        public Act Say(Sfx words) => act.Sound(words).OnFaces(face => face.Ripple(Mouth, words.Duration, u =>
            Curves.Plateau(u, 0.12f) * (0.3f + (0.22f * MathF.Sin(u * words.Duration * 36))))).Wait(words.Duration);

        /// <summary>Makes a sound with the mouth while the verbs that follow go on.</summary>
        public Act Utter(Sfx words) => act.Meanwhile(a => a.Say(words));

        internal Vector2 EyesAt(float time) => act.Faces.FirstOrDefault() is { } face ? EyesOf(act.Sequence, face, time) : act.Sequence.Where(time, act.Focus);

        private Act OnFaces(Action<Act> verbs) => act.Faces.Any()
            ? act.Each(act.Faces, (a, face) => a.On(face, verbs))
            : throw new MissingContentException($"face in '{act.Focus.Name}'");

        private Act Tilt(float degrees) => act.Sequence.Clip.Rig is null ? act : act.To(Nod, degrees - (0.6f * act.Get(Lean)), 0.25f);
    }

    private static Vector2 EyesOf(Sequence sequence, ArtNode face, float time) => Vector2.Transform(face.Face!.Center, face.Transform * sequence.ToRoom(face, time));

    private static Vector2 WayTo(Sequence sequence, ArtNode face, Vector2 place, float time)
    {
        var way = Matrix3x2.Invert(face.Transform * sequence.ToRoom(face, time), out var fromRoom) ? Vector2.Transform(place, fromRoom) - face.Face!.Center : Vector2.Zero;
        return way / Math.Max(30, way.Length());
    }
}
