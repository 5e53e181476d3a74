namespace Tarnwick.Tests;

/// <summary>Screen 52's sequences follow on from one another as the rules play them, so that neither the hero nor the totem jumps at a join.</summary>
public sealed class TotemJoinsTests
{
    private const string Hero = "hero51b_baked", Totem = "totem51a_baked";

    private static readonly Production Room = Productions.Find("52");

    /// <summary>A sequence's end, and one that the rules start on that clip after it.</summary>
    public static TheoryData<string, string, string> Joins => new()
    {
        { Hero, "open", "idle1" }, { Hero, "idle1", "idle1_to_out" }, { Hero, "idle1", "idle1_to_idle3" }, { Hero, "out_to_idle1", "idle1" },
        { Hero, "out_to_idle1", "take_coin1" }, { Hero, "out_to_idle1", "look_totem" }, { Hero, "idle1_to_idle3", "open_elevator" },
        { Hero, "idle1_to_idle3", "open_elevator2" }, { Hero, "open_elevator", "take_hook" }, { Hero, "take_hook", "idle3_to_idle1" },
        { Hero, "take_hook", "idle3_to_out" }, { Hero, "take_hook", "open_elevator2" }, { Hero, "open_elevator2", "idle3_to_idle1" },
        { Hero, "open_elevator2", "open_elevator2" }, { Hero, "idle3_to_idle1", "idle1" }, { Hero, "idle3_to_idle1", "take_coin2" },
        { Hero, "idle3_to_idle1", "put_coins" }, { Hero, "take_coin1", "take_coin2" }, { Hero, "take_coin2", "idle1_to_idle3" },
        { Hero, "look_totem", "idle1" }, { Hero, "put_coins", "win" }, { Hero, "win", "idle2" }, { Hero, "idle2", "take_pliers" },
        { Hero, "take_pliers", "totem_out" }, { Hero, "totem_out", "idle1_to_out" }, { Hero, "totem_out", "idle1_to_idle3" },
        { Totem, "totem_in", "put_coins" }, { Totem, "put_coins", "win" }, { Totem, "win", "take_pliers" }, { Totem, "take_pliers", "totem_out" },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Room, clip, ending, next, limbs: clip == Hero);
}
