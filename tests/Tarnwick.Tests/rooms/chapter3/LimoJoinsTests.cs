/*
 * Checks the joins between the sequences of screen 48's clips, from a table that Joins builds
 * partly by hand and partly from MonkeyTrade.Deals. The theory passes each row to
 * SequenceJoins.AssertJoins with the shared production. A deal added to the trade therefore brings
 * its own joins along, and its sequence has to exist on both the hero's and the monkey's clip.
 */
namespace Tarnwick.Tests;

/// <summary>Screen 48's sequences follow on from one another as the rules play them, so that nobody jumps at a join.</summary>
public sealed class LimoJoinsTests
{
    private static readonly Production Limo = Productions.Find("48");

    /// <summary>
    /// The order matters: a monkey's enum value less one is its index here, so value 1 must be the
    /// first entry.
    /// </summary>
    private static readonly (string Clip, string Idle)[] Monkeys =
    [
        ("monkey_sleep47a_baked", "sleep_idle"), ("monkey_mad47a_baked", "mad_idle"), ("monkey_banana47a_baked", "banana_idle"),
        ("monkey_balloon47a_baked", "balloon_idle"), ("monkey_cry47b_baked", "cry_idle"),
    ];

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins()
    {
        var joins = new TheoryData<string, string, string>();
        const string hero = "hero47b_baked";
        joins.Add(hero, "enter", "hero_idle1");
        foreach (var back in new[] { "hero_giraff_talk1", "hero_armadila", "ball_pick", "hero_bottle", "memory_fail", "memory_win", "hero_give_money_wrong", "hero_banana", "monkey_game_idle_to_idle1", "weel_limo" })
        {
            joins.Add(hero, back, "hero_idle1");
        }

        joins.Add(hero, "giraff_short", "memory_win");
        joins.Add(hero, "giraff_short", "memory_fail");
        joins.Add(hero, "hero_give_money1", "monkey_game_idle");
        joins.Add(hero, "back_to_monkey_game", "monkey_game_idle");
        joins.Add(hero, "monkey_game_idle", "monkey_game_idle_to_idle1");
        // The hero plays a deal out of monkey_game_idle and back into it, so every deal needs both
        // joins. Giving back the dog is kept outside Deals and is added here.
        foreach (var deal in MonkeyTrade.Deals.Values.SelectMany(d => d).Append(MonkeyTrade.GivesBackTheDog))
        {
            joins.Add(hero, "monkey_game_idle", deal.Sequence);
            joins.Add(hero, deal.Sequence, "monkey_game_idle");
        }

        foreach (var (monkey, deals) in MonkeyTrade.Deals)
        {
            var (clip, idle) = Monkeys[(int)monkey - 1];
            // Turns sleep_idle into sleep_glad, for example: each monkey's second loop is found by
            // this pattern of names.
            string glad = idle.Replace("_idle", "_glad", StringComparison.Ordinal);
            // The balloon monkey alone also gets the deal that returns the dog.
            foreach (var deal in monkey == MonkeyTrade.Monkey.Balloon ? [.. deals, MonkeyTrade.GivesBackTheDog] : deals)
            {
                joins.Add(clip, idle, deal.Sequence);
                joins.Add(clip, glad, deal.Sequence);
                // A monkey that both takes and gives ends up glad; one that only takes, only gives
                // or does neither goes back to its idle. A deal can start from either loop, hence
                // the two joins above.
                joins.Add(clip, deal.Sequence, deal.Takes is not null && deal.Gives is not null ? glad : idle);
            }
        }

        joins.Add("birdman47_baked", "enter", "birdman_idle");
        joins.Add("birdman47_baked", "birdman_idle", "idle1_to_left");
        foreach (var ending in new[] { "hero_bottle", "memory_fail", "memory_win" })
        {
            joins.Add("giraffe47a_baked", ending, "giraff_idle");
        }

        // Leaves out memory_win, which joins only giraff_idle: the invitation follows the bottle
        // or a failed game.
        foreach (var ending in new[] { "hero_bottle", "memory_fail" })
        {
            joins.Add("giraffe47a_baked", ending, "giraff_invite");
        }

        joins.Add("giraffe47a_baked", "giraff_idle", "hero_giraff_talk2");
        joins.Add("giraffe47a_baked", "giraff_invite", "hero_giraff_talk2");
        joins.Add("giraffe47a_baked", "giraff_invite", "giraff_short");
        joins.Add("armadila47_baked", "hero_armadila", "armadila_idle");
        foreach (var ending in new[] { "hero_give_money1", "hero_give_money_wrong", "hero_banana", "back_to_monkey_game", "monkey_game_idle_to_idle1", "monkey_game_idle_to_idle1_win" })
        {
            joins.Add("monkey_driver47b_baked", ending, "monkey_driver_idle");
        }

        return joins;
    }

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) => SequenceJoins.AssertJoins(Limo, clip, ending, next);
}
