using static Tarnwick.Game.TVPicture;

namespace Tarnwick.Game;

/// <summary>The 54 pictures of the lake bottom's TVs, by their packaged number ("TVGame/icon_0001" is the cow).</summary>
public enum TVPicture
{
    Cow = 1, MilkBottle, Calf, Umbrella, RainCloud, Bee, HoneyPot, Kite, Fish, Scissors,
    Foot, Sun, Teapot, Hen, Chick, Balloon, Apple, Ball, TopHat, Glove,
    Boot, BootPrint, Bell, Clock, Mushroom, Star, Hand, HandPrint, Rabbit, Carrot,
    Grass, Key, Screw, Screwdriver, Hammer, Nail, Egg, CrackedEgg, Plate, BrokenPlate,
    Sunglasses, LightBulb, Anchor, Candle, Drum, Flower, Bird, Nest, Dog, Kennel,
    Crown, IceCream, Lollipop, WateringCan,
}

/// <summary>
/// One picture analogy: TV 1 is to TV 2 as one of the six choices is to another. The right pair is two of the choices, in either order.
/// </summary>
public sealed record TVRiddle(TVPicture First, TVPicture Second, TVPicture[] Choices, TVPicture RightA, TVPicture RightB)
{
    public bool IsRightPair(TVPicture a, TVPicture b) => (a, b) == (RightA, RightB) || (a, b) == (RightB, RightA);
}

/// <summary>
/// The rules of the TV picture riddle: four steps, each a different analogy; a wrong pair starts a new game.
/// Pictures come back from riddle to riddle, so each riddle is built to have one sensible pair among all fifteen of its choices
/// (the tests hold the reasons).
/// </summary>
public sealed class TVRiddles
{
    public const int Steps = 4;
    public const int Choices = 6;

    private const int Swaps = 19;

    /// <summary>The nine riddles. The first step takes one of the first three, the later steps three of the other six.</summary>
    public IReadOnlyList<TVRiddle> mTVRiddles { get; } =
    [
        new(Cow, Calf, [Apple, Ball, TopHat, Balloon, Hen, Chick], Hen, Chick),                             // a grown animal and its young
        new(RainCloud, Umbrella, [Fish, Scissors, Foot, Teapot, Sun, Sunglasses], Sun, Sunglasses),         // weather and what shields you from it
        new(Cow, MilkBottle, [Ball, Kite, Apple, TopHat, Bee, HoneyPot], Bee, HoneyPot),                    // an animal and what it gives us
        new(Boot, BootPrint, [Bell, Clock, Mushroom, Star, Hand, HandPrint], Hand, HandPrint),              // a thing and the print it leaves
        new(Foot, Boot, [Sun, Mushroom, Screwdriver, Screw, Hand, Glove], Hand, Glove),                     // a body part and what it wears
        new(Rabbit, Carrot, [TVPicture.Key, Screw, Anchor, Candle, Cow, Grass], Cow, Grass),                          // an animal and what it eats
        new(Egg, CrackedEgg, [Sunglasses, Sun, HandPrint, LightBulb, Plate, BrokenPlate], Plate, BrokenPlate), // a whole thing and the same broken
        new(Hammer, Nail, [Sun, Star, Drum, Flower, Screwdriver, Screw], Screwdriver, Screw),              // a tool and what it drives in
        new(Bird, Nest, [Lollipop, WateringCan, Crown, IceCream, Dog, Kennel], Dog, Kennel),               // an animal and its home
    ];

    public TVRiddle[] Current { get; } = new TVRiddle[Steps];

    public int Step { get; private set; }

    public TVRiddle Riddle => Current[Step];

    /// <summary>Draws the riddles of a new game, and mixes the choices of each in place, so that the order carries over.</summary>
    public void Begin(GameRandom random)
    {
        Step = 0;
        Current[0] = mTVRiddles[random.Range(0, 3)];
        int[] later = [3, 4, 5, 6, 7, 8];
        Shuffle(later, random);
        for (int step = 1; step < Steps; step++)
        {
            Current[step] = mTVRiddles[later[step]];
        }

        Array.ForEach(Current, riddle => Shuffle(riddle.Choices, random));
    }

    /// <summary>Goes to the next step after a right pair; true when that was the last.</summary>
    public bool Advance() => ++Step == Steps;

    private static void Shuffle<T>(T[] entries, GameRandom random)
    {
        for (int k = 0; k < Swaps; k++)
        {
            var (i, j) = (random.Range(0, entries.Length), random.Range(0, entries.Length));
            (entries[i], entries[j]) = (entries[j], entries[i]);
        }
    }
}
