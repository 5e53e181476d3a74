namespace Tarnwick.Content;

/// <summary>Particles, signs and thought bubbles over a clip. Only <see cref="Think"/> moves the cursor.</summary>
public static class EffectVerbs
{
    private const string Library = "/staging/effects/effects.svg#";
    private const float BubblePop = 0.22f;

    extension(Act act)
    {
        /// <summary>Throws out a handful of particles, from a place or from the part under the cursor.</summary>
        public Act Burst(Fx fx, Spot? at = null)
        {
            var (sprites, source, start) = (act.SpritesOf(fx), at is { } place ? act.Production.Place(place) : act.Here, act.Now);
            int first = (int)(start * 977);
            return act.Draw((painter, time, _) =>
            {
                for (int i = 0; i < fx.Count && time >= start && time < start + fx.Life; i++)
                {
                    fx.DrawParticle(painter, sprites, first + i, source, time - start);
                }
            });
        }

        /// <summary>Gives off particles for a while, from a place or from the part under the cursor as it moves.</summary>
        public Act Stream(Fx fx, float seconds, Spot? at = null)
        {
            var (sequence, part, place) = (act.Sequence, act.Focus, at is { } spot ? act.Production.Place(spot) : (Vector2?)null);
            return act.Stream(fx, seconds, time => place ?? sequence.Where(time, part));
        }

        public Act Stream(Fx fx, float seconds, Func<float, Vector2> sourceAt)
        {
            var (sprites, start) = (act.SpritesOf(fx), act.Now);
            return act.Draw((painter, time, _) =>
            {
                for (int i = (int)Math.Max(0, (time - start - fx.Life) * fx.Count); i < Math.Min(seconds, time - start) * fx.Count; i++)
                {
                    float birth = start + ((float)i / fx.Count);
                    fx.DrawParticle(painter, sprites, i, sourceAt(birth), time - birth);
                }
            });
        }

        /// <summary>Gives off particles from here on for as long as the sequence shows, without a seam if it loops.</summary>
        public Act Always(Fx fx, Spot at)
        {
            var (sprites, source, start) = (act.SpritesOf(fx), act.Production.Place(at), act.Now);
            return act.Draw((painter, time, clock) =>
            {
                float now = clock + fx.Life;
                for (int i = (int)(clock * fx.Count); i < now * fx.Count; i++)
                {
                    float age = now - ((float)i / fx.Count);
                    fx.DrawParticle(painter, sprites, i, source, start == 0 || age < time - start ? age : -1);
                }
            });
        }

        /// <summary>Pops one of the <see cref="Signs"/> up over the head, or over a place.</summary>
        public Act Sign(string sign, float seconds = 0.8f, Spot? at = null)
        {
            var (sprite, start, over) = (act.Effect(sign), act.Now, act.Crown(at));
            return act.Draw((painter, time, clock) =>
            {
                if (Swell(time - start, seconds) is > 0 and var size)
                {
                    sprite.Draw(painter, over(time) + new Vector2(14, -26), clock, size * 1.15f, 8);
                }
            });
        }

        /// <summary>
        /// Shows a drawing in a thought bubble by the head, or by a place, with a trail of dots that grows from the thinker's head
        /// (or from the place, for a thing without one) to the bubble. Several drawings stand side by side.
        /// </summary>
        /// <param name="art">Drawings as <see cref="HandVerbs.Hold"/> takes them, with spaces between; "arrow", "plus" and the signs may be among them.</param>
        /// <param name="crossedOut">It is what the thinker does not want.</param>
        /// <param name="side">1 for the right of the head and -1 for the left; by default the way that it faces.</param>
        /// <param name="aside">A thought in passing, while another may be answering: smaller and fainter than one that answers.</param>
        /// <param name="every">In a loop of this length, the thought comes on the room's clock rather than the loop's, so that the
        /// thoughts of several loops keep their turns however each loop began; it comes silently.</param>
        public Act Think(string art, float seconds = 1.5f, bool crossedOut = false, Spot? at = null, int? side = null, bool aside = false, float? every = null)
        {
            var (things, cloud, cross, start) = (art.Split(' ').Select(act.Effect).ToArray(), act.Effect("cloud"), act.Effect(Signs.No), act.Now);
            var (scale, alpha) = aside ? (0.72f, 0.6f) : (1f, 1f);
            var size = new Vector2(76 + (84 * things.Length), 136) * scale;
            var place = act.Crown(at)(start);
            var center = place + new Vector2((side ?? act.Heading) * (46 * scale + (size.X / 2)), -54 * scale);
            var world = act.Production.Extent;
            center = Vector2.Clamp(center, world.TopLeft + (size / 2) + new Vector2(8, 70), world.BottomRight - (size / 2) - new Vector2(8));
            var head = (at is null || act.Sequence.Clip.Rig is null ? place : act.Crown(null)(start)) + new Vector2(0, -6);
            var toward = Vector2.Normalize(head - center + new Vector2(0.01f, 0));
            var rim = center + (toward * MathF.Min(size.X, size.Y) * 0.42f);
            // A thought on the room's clock comes at no set time of its loop, so it comes without the bubble's pop.
            if (every is null)
            {
                act.Sound(aside ? Foley.Bubble.Gain(0.4f) : Foley.Bubble);
            }

            act.Draw((painter, time, clock) =>
            {
                if (every is { } period)
                {
                    time = start + (((clock - start) % period) + period) % period;
                }

                painter.PushFaded(alpha);
                for (int i = 0; i < 3; i++)
                {
                    var (dot, radius) = (Vector2.Lerp(head, rim, 0.12f + (0.3f * i)), new Vector2(scale * (3.5f + (2.5f * i)) * Swell(time - start - (0.04f * i), seconds - 0.08f)));
                    if (radius.X > 0)
                    {
                        painter.FillEllipse(dot, radius + new Vector2(3), Color.Ink);
                        painter.FillEllipse(dot, radius, "#fffdf7");
                    }
                }

                if (Swell(time - start - 0.12f, seconds - 0.12f) is > 0 and var swell)
                {
                    painter.Push();
                    painter.Translate(center + new Vector2(0, 2 * MathF.Sin(clock * 4)));
                    painter.Scale(swell * scale);
                    DrawThought(painter, cloud, size / scale, things, crossedOut ? cross : null, clock);
                    painter.Pop();
                }

                painter.Pop();
            });
            return act.Wait(seconds);
        }

        /// <summary>A rope between two moving points, from now on or for a while.</summary>
        public Act Rope(Func<float, Vector2> from, Func<float, Vector2> to, Color color, float width = 4, float sag = 20, float seconds = float.MaxValue)
        {
            var (start, sequence) = (act.Now, act.Sequence);
            return act.Draw(behind: true, overlay: (painter, time, _) =>
            {
                if (time >= start && time - start < seconds)
                {
                    var (a, b) = (from(Math.Min(time, sequence.Duration)), to(Math.Min(time, sequence.Duration)));
                    painter.Curve(a, ((a + b) / 2) + new Vector2(0, 2 * sag), b, color, width, rim: 2.5f);
                }
            });
        }

        /// <summary>Draws anything else over the clip, or behind it, all through the sequence.</summary>
        public Act Draw(Overlay overlay, bool behind = false) => act.Do(() => (behind ? act.Sequence.Underlays : act.Sequence.Overlays).Add(overlay));

        /// <summary>
        /// Draws over the clip only where the sequence played on the clip before this one left it in sight: a thing that was
        /// shown by an earlier sequence, which this one cannot know of, is carried on through it.
        /// </summary>
        public Act DrawIfKept(Overlay overlay) => act.Do(() => act.Sequence.WhileKept.Add(overlay));

        private Sprite Effect(string art) => act.Production.FindSprite(art) ?? act.Production.Sprite(Library + art);

        private Sprite[] SpritesOf(Fx fx) => [.. fx.Art.Select(art => act.Production.FindSprite(Library + art) ?? act.Production.Sprite(art))];

        /// <summary>The top of the head over time, or a fixed place.</summary>
        private Func<float, Vector2> Crown(Spot? at)
        {
            var (sequence, part) = (act.Sequence, act.Focus);
            if (at is { } spot)
            {
                var place = act.Production.Place(spot);
                return _ => place;
            }

            return sequence.Clip.Rig is { } rig
                ? time => Vector2.Transform(new Vector2(8, -rig.HeadHeight), sequence.ToRoom(rig.Piece("head"), Math.Min(time, sequence.Duration)))
                : time => part.Bounds.Transformed(sequence.ToRoom(part, Math.Min(time, sequence.Duration))).At(0.5f, 0);
        }
    }

    private static float Swell(float time, float seconds) => Math.Min(time, seconds - time) is > 0 and var edge ? Ease.OutBack(Math.Min(1, edge / BubblePop)) : 0;

    private static void DrawThought(Painter painter, Sprite cloud, Vector2 size, Sprite[] things, Sprite? cross, float clock)
    {
        painter.Push();
        painter.Transform(cloud.Bounds.MapTo(Box.Around(Vector2.Zero, size)));
        cloud.DrawInPlace(painter, clock);
        painter.Pop();
        for (int i = 0; i < things.Length; i++)
        {
            float side = Math.Min(84, 1.7f * Math.Max(things[i].Bounds.Width, things[i].Bounds.Height));
            things[i].Draw(painter, Box.Around(new Vector2((i - ((things.Length - 1) / 2f)) * 74, 0), new Vector2(things.Length > 1 ? side * 0.85f : side)), clock);
        }

        cross?.Draw(painter, Vector2.Zero, clock, 1.7f, opacity: 0.9f);
    }
}
