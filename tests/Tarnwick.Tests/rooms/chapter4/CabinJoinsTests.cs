namespace Tarnwick.Tests;

/// <summary>Screen 51's sequences follow on from one another as the rules play them, so that nobody jumps at a join.</summary>
public sealed class CabinJoinsTests
{
    private const string Hero = "hero50c_baked", Boss = "boss50c_baked";

    private static readonly Production Cabin = Productions.Find("51");

    private static readonly string[] Speeds = ["button_0_1", "button_0_2", "button_1_0", "button_1_2", "button_2_1", "button_2_0"];

    /// <summary>Where the panel is open the hero is at the lever: any change of speed may follow another, or the walk back.</summary>
    private static readonly string[] AtTheLever = [.. Speeds, "button_to_idle"];

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins()
    {
        TheoryData<string, string, string> joins = [];
        foreach (string resting in new[] { "idle", "open1", "take_water", "put_water", "take_flower", "button_to_idle", "go_locker", "open_window", "open_window_no_flower" })
        {
            joins.Add(Hero, resting, "idle");
        }

        foreach (string from in new[] { "idle", "open1", "take_water", "put_water", "take_flower", "go_locker", "button_to_idle" })
        {
            foreach (string next in new[] { "open1", "take_water", "put_water", "take_flower", "go_button", "go_locker", "give_flower" })
            {
                joins.Add(Hero, from, next);
            }
        }

        foreach (string from in (string[])["go_button", "falling", .. Speeds.Where(s => s != "button_2_0")])
        {
            foreach (string next in AtTheLever)
            {
                joins.Add(Hero, from, next);
            }
        }

        joins.Add(Hero, "button_2_0", "window_time");
        joins.Add(Hero, "window_time", "falling");
        joins.Add(Hero, "give_flower", "idle");
        joins.Add(Hero, "give_flower", "win");
        joins.Add(Hero, "win", "out");
        joins.Add(Boss, "idle", "idle");
        foreach (string sequence in (string[])["open1", "take_flower", "falling", "open_window", "give_flower", .. Speeds])
        {
            joins.Add(Boss, sequence, "idle");
            joins.Add(Boss, "idle", sequence);
        }

        return joins;
    }

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) => SequenceJoins.AssertJoins(Cabin, clip, ending, next);
}
