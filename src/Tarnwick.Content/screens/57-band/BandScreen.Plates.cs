using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>The five plates and their foods: each food idles in a way of its own, is tossed high to a partner and drops back in, and flies to the hero at the band.</summary>
public sealed partial class BandScreen
{
    /// <summary>A toss takes the food up out of the picture; the catch drops a food in from above.</summary>
    private const float WindUp = 0.18f, TossTime = 0.5f, DropTime = 0.48f;

    /// <summary>How high the foods go, out of sight above the picture, where the plates stand, and how far a toss carries sideways.</summary>
    private const float AboveThePicture = -130, PlateY = 514, FirstPlateX = 690, PlateSpacing = 90, SidewaysFlight = 170;

    /// <summary>The food flies to the hero's mouth in this long, and he burps its note this long after the tap.</summary>
    private const float ToTheMouth = 0.32f;

    /// <summary>What each food leaves as it goes down: crumbs of chips, the cola's bubbles, the apple's sparkle, melon juice, and a heart for the pear.</summary>
    private static readonly Fx[] AsItGoesDown = [Fx.Dust, Fx.Bubbles, Fx.Sparkles, Fx.Drips, Fx.Hearts];

    private static Vector2 Home(int plate) => new(FirstPlateX + (PlateSpacing * plate), PlateY);

    /// <summary>
    /// How far sideways a plate's food flies on its way up, and its catch comes in from: towards the plates it swaps with.
    /// A plate swaps with its partner when it is tapped and with the plate whose partner it is when that one is, so its
    /// foods go that way when both lie on one side of it, and straight up when they lie on either side.
    /// </summary>
    private static float Drift(int plate)
    {
        int partner = FoodPlates.Partners[plate] - plate, other = FoodPlates.Partners.ToList().IndexOf(plate) - plate;
        return Math.Sign(partner) == Math.Sign(other) ? Math.Sign(partner) * SidewaysFlight : 0;
    }

    private static void ThePlates(Clip[] plates)
    {
        for (int plate = 0; plate < FoodPlates.Count; plate++)
        {
            for (int food = 0; food < FoodPlates.Count; food++)
            {
                Idle(plates[plate], plate, food);
                Toss(plates[plate], plate, food);
                Drop(plates[plate], plate, food);
            }

            string own = Food(plate, plate);

            // All in place: each food hops for joy, one plate after another, from left to right.
            Only(plates[plate].Sequence("burp_food_finish"), plate, plate).Wait(0.15f * plate)
                .Part(own).Repeat(2, a => a.Move(0.14f, offset: (0, -22), stretch: (0.9f, 1.12f), ease: Ease.OutQuad).Move(0.14f, offset: (0, 0), stretch: (1, 1), ease: Ease.InQuad).Squish(0.12f, 0.2f))
                .Part().At(2.4f);

            // The song is won: each food leaps and turns a somersault.
            Only(plates[plate].Sequence("burps_win"), plate, plate).Wait(0.1f * (FoodPlates.Count - plate))
                .Part(own).To(Rotation, 360, 0.6f, Ease.InOutQuad).Move(0.3f, offset: (0, -70), ease: Ease.OutQuad).Move(0.3f, offset: (0, 0), ease: Ease.InQuad).Squish(0.18f, 0.3f)
                .Move(0, rotation: 0).Part().At(2);

            // While the band plays, the foods bounce on the beat, each plate a half beat after the one before.
            Only(plates[plate].Sequence("burp_finale"), plate, plate)
                .Part(own, a => a.Ripple(Y, BandSong.Length, u => -14 * MathF.Abs(MathF.Sin(MathF.PI * ((u * BandSong.Beats) + (plate * 0.5f)))))
                    .Ripple(Rotation, BandSong.Length, u => 6 * MathF.Sin(MathF.PI * ((u * BandSong.Beats / 2) + plate))))
                .Wait(BandSong.Length);
        }
    }

    /// <summary>Starts a plate's sequence with only this food on it.</summary>
    private static Act Only(Act act, int plate, int food) =>
        act.Hide([.. Enumerable.Range(0, FoodPlates.Count).Where(f => f != food).Select(f => Food(plate, f))]).Show(Food(plate, food));

    private static string Food(int plate, int food) => $"{FoodPlates.Names[plate]}-{FoodPlates.Names[food]}";

    /// <summary>Each food idles as it would: the bag of chips rustles, the cola fizzes, the apple rocks, the melon wobbles like jelly and the pear leans.</summary>
    private static void Idle(Clip clip, int plate, int food)
    {
        var idle = Only(clip.Loop($"{FoodPlates.Names[plate]}_{FoodPlates.Names[food]}_idle"), plate, food).Part(Food(plate, food));
        _ = food switch
        {
            0 => idle.Swing(3, 1.6f, 2).Wait(0.4f),
            1 => idle.Ripple(X, 1.2f, u => 1.2f * MathF.Sin(u * MathF.PI * 12)).Bob((0, -2), 1.2f).Wait(1),
            2 => idle.Swing(6, 2.6f),
            3 => idle.Ripple(ScaleY, 1.8f, u => 0.05f * Curves.Wave(u, 2)).Ripple(ScaleX, 1.8f, u => -0.04f * Curves.Wave(u, 2)).Wait(1.8f),
            _ => idle.Swing(-4, 3.2f).Bob((2, 0), 3.2f, 2),
        };
    }

    /// <summary>The plate dips, flicks, and the food goes up, spinning, out of the top of the picture.</summary>
    private static void Toss(Clip clip, int plate, int food)
    {
        var (home, drift) = (Home(plate), Drift(plate));
        Only(clip.Sequence($"{FoodPlates.Names[plate]}_{FoodPlates.Names[food]}_throw"), plate, food)
            .Part($"{FoodPlates.Names[plate]}-plate", a => a.Move(WindUp, offset: (0, 5), rotation: -4).Move(0.2f, offset: (0, 0), rotation: 0, ease: Ease.OutBack))
            .Part(Food(plate, food)).Move(WindUp, stretch: (1.18f, 0.82f)).Move(0.06f, stretch: (0.88f, 1.16f))
            .To(Rotation, food % 2 == 0 ? 300 : -300, TossTime, Ease.Linear)
            .Follow(TossTime, t => Up(home, drift, (t - WindUp - 0.06f) / TossTime)).Hide();
    }

    /// <summary>A food drops in from above and lands, and the plate gives under it.</summary>
    private static void Drop(Clip clip, int plate, int food)
    {
        var (home, drift) = (Home(plate), Drift(plate));
        Only(clip.Sequence($"{FoodPlates.Names[plate]}_{FoodPlates.Names[food]}_catch"), plate, food)
            .Part(Food(plate, food)).Move(0, rotation: food % 2 == 0 ? -240 : 240, stretch: (0.92f, 1.1f)).To(Rotation, 0, DropTime, Ease.OutQuad)
            .Follow(DropTime, t => Down(home, drift, t / DropTime)).Move(0.08f, stretch: (1.25f, 0.75f)).Move(0.2f, stretch: (1, 1), ease: Ease.OutBack)
            .Part($"{FoodPlates.Names[plate]}-plate", a => a.At(DropTime).Move(0.08f, offset: (0, 6)).Move(0.25f, offset: (0, 0), ease: Ease.OutBack)).Part().At(DropTime + 0.4f);
    }

    private static Vector2 Up(Vector2 home, float drift, float u)
    {
        u = Math.Clamp(u, 0, 1);
        return new(home.X + (drift * u), home.Y + ((AboveThePicture - home.Y) * ((2 * u) - (u * u))));
    }

    private static Vector2 Down(Vector2 home, float drift, float u)
    {
        u = Math.Clamp(u, 0, 1);
        return new(home.X + (drift * (1 - u)), AboveThePicture + ((home.Y - AboveThePicture) * u * u));
    }

    /// <summary>At the band: the plate's own food hops off and flies to the hero's mouth, and another like it pops up in its place.</summary>
    private void TheBurps(Clip hero, Clip[] plates)
    {
        var mouth = Place("mouth");
        for (int food = 0; food < FoodPlates.Count; food++)
        {
            var (home, start, part) = (Home(food) - new Vector2(0, 20), 0.08f, Food(food, food));
            string name = "hero_" + FoodPlates.Names[food];
            var flying = Only(plates[food].Sequence(name), food, food).Part(part).Move(start, stretch: (1.15f, 0.85f)).Sound(Foley.Swish)
                .To(Rotation, -200, ToTheMouth, Ease.Linear).Follow(ToTheMouth, t => Vector2.Lerp(home, mouth, (t - start) / ToTheMouth) - new Vector2(0, 110 * Curves.Arc((t - start) / ToTheMouth)))
                .Sound(BandSounds.Eating[food]).Hide().Move(0, offset: (0, 0), rotation: 0, stretch: (1, 1)).Wait(0.7f).Sound(Foley.Pop.Gain(0.5f)).PopIn(0.3f).Part().Wait(0.2f);
            hero.Sequence(name, after: "idle_band").With(flying).Feel(Mood.Wonder).LookAt($"{FoodPlates.Names[food]}-plate").At(start + ToTheMouth).Beat("eat")
                .Ripple(Squash, 0.2f, u => 0.06f * Curves.Hump(u)).Feel(BandSounds.Relish[food]).Burst(AsItGoesDown[food], "mouth").At(BandSounds.VoiceLead)
                .Pose(0.14f, lean: -9, nod: -12).Meanwhile(a => a.Say(BandSounds.Burp(food))).Pose(0.18f, lean: 10, nod: 8).Burst(Fx.Notes, "micHead")
                .Wait(0.45f).Feel(Mood.Pleased).Pose(0.25f, lean: 0, nod: 0).Reach(MicStand).LookAhead().Wait(0.2f);
        }
    }
}
