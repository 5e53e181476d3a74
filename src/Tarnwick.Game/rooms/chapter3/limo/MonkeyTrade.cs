namespace Tarnwick.Game;

/// <summary>
/// The monkeys' trade in the limousine of screen 48. Each monkey looks at what the hero holds, in its own order, and plays the
/// sequence of the first thing it finds; the right thing it swaps for another, any other it keeps for nothing. The chain runs
/// from the balloon monkey's balloon dog to the banana.
/// </summary>
public static class MonkeyTrade
{
    /// <summary>The five monkeys, numbered as their doors are.</summary>
    public enum Monkey { Sleeping = 1, Angry, Banana, Balloon, Crying }

    /// <summary>What the trade can take from the hero, and so what it clears when he leaves it.</summary>
    public static readonly GAME_ITEMS[] TradeItems = [S47_BallonDog, S47_Feather, S47_Paper, S47_PaperBird, S47_Present];

    /// <summary>What a monkey does with a thing the hero holds (none, for its sequence when he has nothing for it), and what it gives back.</summary>
    public sealed record Deal(GAME_ITEMS? Takes, string Sequence, string Sound, GAME_ITEMS? Gives = null, int? Flow = null);

    /// <summary>Each monkey's deals, in the order in which it looks; the last takes nothing.</summary>
    public static readonly IReadOnlyDictionary<Monkey, Deal[]> Deals = new Dictionary<Monkey, Deal[]>
    {
        [Monkey.Sleeping] =
        [
            new(S47_BallonDog, "sleep_balloon", Sound_s47_Limo_sleep_balloon),
            new(S47_Present, "sleep_present", Sound_s47_Limo_sleep_present),
            new(S47_Feather, "sleep_feather", Sound_s47_Limo_sleep_feather, S47_Paper, FLOW__SCREEN47__MONKEY_GAME_GOT_PAPER),
            new(S47_Paper, "sleep_paper", Sound_s47_Limo_sleep_paper),
            new(null, "sleep1", Sound_s47_Limo_sleep1),
        ],
        [Monkey.Angry] =
        [
            new(S47_BallonDog, "mad_balloon", Sound_s47_Limo_mad_balloon),
            new(S47_Present, "mad_present", Sound_s47_Limo_mad_present, S47_Feather, FLOW__SCREEN47__MONKEY_GAME_GOT_FEATHER),
            new(S47_Feather, "mad_feather", Sound_s47_Limo_mad_feather),
            new(S47_Paper, "mad_paper", Sound_s47_Limo_mad_paper),
            new(null, "mad1", Sound_s47_Limo_mad1),
        ],
        [Monkey.Banana] =
        [
            new(S47_PaperBird, "banana_bird", Sound_s47_Limo_banana_paper2, S47_Banana, FLOW__SCREEN47__MONKEY_GAME_GOT_BANANA),
            new(S47_BallonDog, "banana_balloon", Sound_s47_Limo_banana_balloon),
            new(S47_Present, "banana_present", Sound_s47_Limo_banana_present),
            new(S47_Feather, "banana_feather", Sound_s47_Limo_banana_feather),
            new(S47_Paper, "banana_paper", Sound_s47_Limo_banana_paper),
            new(null, "banana1", Sound_s47_Limo_banana1),
        ],
        [Monkey.Balloon] =
        [
            new(S47_BallonDog, "balloon_balloon", Sound_s47_Limo_balloon_balloon),
            new(S47_Present, "balloon_present", Sound_s47_Limo_balloon_present),
            new(S47_Feather, "balloon_feather", Sound_s47_Limo_balloon_feather),
            new(S47_Paper, "balloon_paper", Sound_s47_Limo_balloon_paper, S47_PaperBird, FLOW__SCREEN47__MONKEY_GAME_GOT_PAPER_DOG),
            new(null, "balloon1", Sound_s47_Limo_balloon1, S47_BallonDog),
        ],
        [Monkey.Crying] =
        [
            new(S47_BallonDog, "cry_balloon", Sound_s47_Limo_cry_balloon, S47_Present, FLOW__SCREEN47__MONKEY_GAME_GOT_PRESENT),
            new(S47_Present, "cry_present", Sound_s47_Limo_cry_present),
            new(S47_Feather, "cry_feather", Sound_s47_Limo_cry_feather),
            new(S47_Paper, "cry_paper", Sound_s47_Limo_cry_paper),
            new(null, "cry1", Sound_s47_Limo_cry1),
        ],
    };

    /// <summary>
    /// The balloon monkey gives back the balloon dog that he was given: the same sequence, shorter, and a step of the story
    /// that the first dog is not.
    /// </summary>
    public static readonly Deal GivesBackTheDog = new(null, "balloon1_short", Sound_s47_Limo_balloon1_short, S47_BallonDog, FLOW__SCREEN47__MONKEY_GAME_GOT_BALLOON);

    /// <summary>What a monkey does, given what the hero holds and whether the balloon monkey keeps a dog that he was given.</summary>
    public static Deal Choose(Monkey monkey, Func<GAME_ITEMS, bool> holds, bool balloonMonkeyHasBalloon)
    {
        var deal = Deals[monkey].First(d => d.Takes is not { } item || holds(item));
        return deal.Takes is null && monkey == Monkey.Balloon && balloonMonkeyHasBalloon ? GivesBackTheDog : deal;
    }
}
