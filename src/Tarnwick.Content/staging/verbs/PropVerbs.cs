using SkiaSharp;
using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Verbs for the part under the cursor: a prop, a piece of one, or a whole puppet.</summary>
public static class PropVerbs
{
    extension(Act act)
    {
        /// <summary>Where the part's pivot is in the room now.</summary>
        public Vector2 Here => act.Sequence.Where(act.Now, act.Focus);

        public Act Show(params string[] parts) => act.Switch(parts, 1);

        public Act Hide(params string[] parts) => act.Switch(parts, 0);

        /// <summary>Puts the part at a place at once. A puppet also takes the spot's data-face and data-size.</summary>
        public Act PutAt(Spot place) => act.Move(0, to: place).Do(() =>
        {
            if (act.Sequence.Clip.Rig is not null && act.Focus == act.Root)
            {
                act.To(Facing, act.Production.FacingAt(place)).To(Size, act.Production.SizeAt(place));
            }
        });

        /// <summary>A keyframe: eases all that is given over the same time, and the rest stays.</summary>
        /// <param name="to">A place in the room for the pivot.</param>
        /// <param name="offset">The distance from where the part is drawn.</param>
        /// <param name="by">The distance from where the part is now.</param>
        public Act Move(
            float seconds, Spot? to = null, Xy? offset = null, Xy? by = null, float? rotation = null, float? scale = null, Xy? stretch = null,
            float? opacity = null, Easing? ease = null)
        {
            Vector2? goal = to is { } place ? act.OffsetFor(act.Production.Place(place), act.Now + seconds)
                : by is { } step ? new Vector2(act.Get(X), act.Get(Y)) + step
                : offset;
            return act.To(X, goal?.X, seconds, ease).To(Y, goal?.Y, seconds, ease).To(Rotation, rotation, seconds, ease)
                .To(ScaleX, stretch?.X ?? scale, seconds, ease).To(ScaleY, stretch?.Y ?? scale, seconds, ease)
                .To(Opacity, opacity, seconds, ease).Wait(seconds);
        }

        /// <summary>Keeps the pivot on a moving point, which is given for each time of the sequence.</summary>
        public Act Follow(float seconds, Func<float, Vector2> placeAt)
        {
            var (start, fixedAct) = (act.Now, (Act?)null);
            act.Meanwhile(copy => fixedAct = copy);
            Vector2 Offset(float u) => fixedAct!.OffsetFor(placeAt(start + (u * seconds)), start + (u * seconds));

            return act.Drive(X, seconds, u => Offset(u).X).Drive(Y, seconds, u => Offset(u).Y).Wait(seconds);
        }

        /// <summary>Flies along a curve through the places. The id of a path among the spots stands for the whole path.</summary>
        public Act Fly(float seconds, Spot[] via, Easing? ease = null)
        {
            var (route, start) = (Route.Through([act.Here, .. via.SelectMany(act.Production.PointsOf)]), act.Now);
            return act.Follow(seconds, time => route.At((ease ?? Ease.InOutSine)(Math.Clamp((time - start) / seconds, 0, 1))));
        }

        /// <summary>Is thrown to a place, on an arc that rises this far above the straight line.</summary>
        public Act ArcTo(Spot place, float seconds, float height = 80, float spin = 0)
        {
            var (from, to, start) = (act.Here, act.Production.Place(place), act.Now);
            return act.To(Rotation, spin == 0 ? null : act.Get(Rotation) + spin, seconds, Ease.Linear)
                .Follow(seconds, time => Vector2.Lerp(from, to, (time - start) / seconds) - new Vector2(0, height * Curves.Arc((time - start) / seconds)));
        }

        /// <summary>Falls to a place, and lands with a sound and a small bounce.</summary>
        public Act FallTo(Spot place, Sfx landing, float spin = 0)
        {
            float drop = Math.Max(20, act.Production.Place(place).Y - act.Here.Y);
            return act.ArcTo(place, MathF.Sqrt(drop / 1300), drop / 4, spin).Sound(landing).ArcTo(place, 0.2f, Math.Min(18, drop / 8)).Sound(landing.Gain(0.35f));
        }

        /// <summary>Rocks about the pivot and comes to rest.</summary>
        public Act Wobble(float degrees = 6, float seconds = 0.6f, float cycles = 3) => act.Ripple(Rotation, seconds, u => degrees * Curves.Ring(u, cycles)).Wait(seconds);

        /// <summary>Swings evenly, and so can be looped.</summary>
        public Act Swing(float degrees, float seconds, int cycles = 1) => act.Ripple(Rotation, seconds, u => degrees * Curves.Wave(u, cycles)).Wait(seconds);

        /// <summary>Floats to and fro evenly, and so can be looped.</summary>
        public Act Bob(Xy reach, float seconds, int cycles = 1) =>
            act.Ripple(X, seconds, u => reach.X * Curves.Wave(u, cycles)).Ripple(Y, seconds, u => reach.Y * Curves.Wave(u, cycles)).Wait(seconds);

        public Act Shake(float pixels = 4, float seconds = 0.4f) => act
            .Ripple(X, seconds, u => pixels * Curves.Plateau(u, 0.15f) * MathF.Sin(u * seconds * 70))
            .Ripple(Y, seconds, u => pixels / 2 * Curves.Plateau(u, 0.15f) * MathF.Sin(u * seconds * 53)).Wait(seconds);

        /// <summary>Squashes and springs back like jelly.</summary>
        public Act Squish(float amount = 0.15f, float seconds = 0.45f)
        {
            var (x, y) = (act.Get(ScaleX), act.Get(ScaleY));
            return act.Ripple(ScaleX, seconds, u => x * amount * Curves.Ring(u, 2)).Ripple(ScaleY, seconds, u => -y * amount * Curves.Ring(u, 2)).Wait(seconds);
        }

        public Act PopIn(float seconds = 0.3f) => act.Show().Move(0, scale: 0).Move(seconds, scale: 1, ease: Ease.OutBack);

        public Act PopOut(float seconds = 0.25f) => act.Move(seconds, scale: 0, ease: Ease.InBack).Hide();

        /// <summary>From now on the part is hidden where these shapes of the drawing are. With none, it shows whole again.</summary>
        public Act Behind(params string[] shapes)
        {
            using var everywhere = new SKPathBuilder();
            everywhere.AddRect(Viewport.Picture.Grown(2000).ToSkia());
            return act.Mask(shapes.Length == 0 ? null : shapes.Aggregate(everywhere.Detach(), (rest, shape) => rest.Op(act.Production.ShapeOf(shape), SKPathOp.Difference)));
        }

        /// <summary>From now on the part shows only inside this shape of the drawing: a doorway, a pipe, a tank.</summary>
        public Act Within(string shape) => act.Mask(act.Production.ShapeOf(shape));

        /// <summary>From now on the whole clip is drawn just over an object at the top of the drawing; with null, in its own place.</summary>
        public Act Over(string? other) => act.Layer(other, 0.5f);

        public Act Under(string other) => act.Layer(other, -0.5f);

        private Act Layer(string? other, float steps) =>
            act.Do(() => act.Sequence.Layers.Set(act.Now, other is null ? null : () => act.Production.LayerOf(other) + (steps * Production.LayerStep)));

        private Act Mask(SKPath? shape) => act.Do(() => act.Sequence.MaskOf(act.Focus).Set(act.Now, shape is null ? null : new Outline(shape)));

        private Act Switch(string[] parts, float visible) =>
            parts.Length == 0 ? act.To(Visible, visible) : act.Each(parts, (a, name) => a.Part(name, part => part.To(Visible, visible)));

        private Vector2 OffsetFor(Vector2 place, float time)
        {
            Matrix3x2.Invert(act.Sequence.ToRoom(act.Focus == act.Root ? null : act.Focus.Parent, time), out var fromRoom);
            return Vector2.Transform(place, fromRoom) - act.Focus.Pivot;
        }
    }
}
