namespace Tarnwick.Content;

/// <summary>Screen 21: a burst joint froze into a fountain of ice, with a fish in it who did not want to stop and keeps an eye on whoever passes. The cold shows in the hero's breath.</summary>
public sealed class FrostScreen() : PipeScreen<Screen20Manager>("screens/21-frost/room.svg")
{
    private const float BreathTime = 2.4f;

    private static readonly Fx Breath = Fx.Steam with { Count = 5, Speed = 60, Spread = 26, Gravity = -14, Life = 1.4f, Scale = 1.3f, EndScale = 2.6f };

    private static readonly Fx Chips = Fx.Shards with { Count = 7, Speed = 200, Scale = 0.9f };

    protected override void Furnish(Clip hero)
    {
        var room = Maze.Rooms[Index];
        foreach (var entry in room.Entries)
        {
            // Evenly over the loop, each puff gone before it starts again.
            var waiting = new Act(hero[IdleAfter(entry.Sequence)]);
            float duration = waiting.Sequence.Duration;
            int puffs = (int)(duration / BreathTime);
            waiting.Each(Enumerable.Range(0, puffs), (a, i) => a.At(0.3f + (i * duration / puffs)).Then(Breathe));
        }

        var fish = Prop("fish");
        foreach (var passing in room.Entries.Select(e => e.Sequence).Concat(room.Moves.Select(m => m.Sequence!)))
        {
            fish.Sequence(passing).Whenever(hero[passing]).WatchEyes(hero[passing]);
        }

        // Turning round in the pipe, he knocks his head on an icicle.
        var icicles = Prop("icicles");
        foreach (var (turn, icicle) in new[] { ("turn_back2", "leftIcicle"), ("turn_back", "rightIcicle") })
        {
            icicles.Sequence(turn).Whenever(hero[turn]).At(hero[turn], "bump").Part(icicle).Burst(Chips, Spot.Near(icicle, 0, 110)).Wobble(9, 1.1f, 3);
        }
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Worried).Tremble(1.4f);

    /// <summary>A puff of breath, out in front of the face.</summary>
    private static void Breathe(Act hero) => hero.Burst(Breath with { Heading = hero.Heading > 0 ? -20 : -160 }, hero.Eyes + new Vector2(34 * hero.Heading, 44));
}
