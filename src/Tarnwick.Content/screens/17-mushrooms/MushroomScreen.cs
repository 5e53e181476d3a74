namespace Tarnwick.Content;

/// <summary>Screen 17: where the pipe has fallen in, somebody grows mushrooms, and the biggest of them lights the way.</summary>
public sealed class MushroomScreen() : PipeScreen<Screen16Manager>("screens/17-mushrooms/room.svg")
{
    private static readonly Fx Spores = new(["spore"], 18, 1.6f, 150) { Heading = -90, Spread = 150, Drag = 2.5f, Gravity = -25, EndScale = 0.4f, Area = (50, 12) };

    protected override void Furnish(Clip hero)
    {
        // The drop from the shaft shakes the garden: the big mushroom puffs its spores and the scarecrow rocks.
        var landing = hero[Maze.Rooms[Index].Entries.Single(e => e.From == Side.Top).Sequence];
        Prop("glowcap").Sequence("puff").Whenever(landing).At(landing, "land").Burst(Spores, Spot.Near("glowcap", 0, -110)).Squish(0.18f, 0.5f);
        Prop("scarecrow").Sequence("rock").Whenever(landing).At(landing, "land").Wobble(7, 1.1f, 3);
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Dreamy).Wait(1.2f).Feel(Mood.Happy).Wait(0.5f);
}
