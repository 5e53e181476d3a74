using static Tarnwick.Game.Screen56Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// The band room's two games: the plates that throw their foods to their partners and catch the partners' foods back,
/// and the burps at the band, six to a try, judged against the tune on the tape only after the sixth.
/// </summary>
public sealed partial class Screen56Manager
{
    /// <summary>When the partner throws back, after the tapped plate; when the catches begin, after the first throw lands; and the partner's catch after the tapped plate's.</summary>
    public const float PartnerThrowsAfter = 0.3f, CatchAfter = 0.5f, PartnerCatchesAfter = 0.3f;

    /// <summary>A food that lands on its own plate sings its note this long after its catch begins.</summary>
    public const float SingsAfter = 0.8f;

    /// <summary>Each food's voice: its burp, and its song when it lands on its own plate.</summary>
    public static readonly IReadOnlyList<string> FoodVoices =
        [Sound_s56_sky_6_hero_chips, Sound_s56_sky_6_hero_coke, Sound_s56_sky_6_hero_apple, Sound_s56_sky_6_hero_melon, Sound_s56_sky_6_hero_pear];

    /// <summary>The note buttons' notes, G, F, E, D and C, the notes of the foods in the same order.</summary>
    public static readonly IReadOnlyList<string> NoteSounds = [Sound_s56_sky_6_G, Sound_s56_sky_6_F, Sound_s56_sky_6_E, Sound_s56_sky_6_D, Sound_s56_sky_6_C];

    private readonly int[] mBurpsActualOrder = new int[FoodPlates.BurpsInATry];
    private int mFruitThrowIndex, mFruitCatchIndex;
    private bool mStateThrowedFood, mStateCatchedFood;

    /// <summary>Burps made in the present try at the band.</summary>
    public int mStateBurpCount { get; private set; }

    private static IReadOnlyList<string> mFruitsNames => FoodPlates.Names;

    private ClipPlayer[] mFruitsMovieClip => [Clip("chips56a_baked"), Clip("coke56a_baked"), Clip("apple56a_baked"), Clip("melon56a_baked"), Clip("pear56a_baked")];

    /// <summary>Every plate idles with the food that it holds now.</summary>
    public void SetFuitsIdle()
    {
        for (int plate = 0; plate < FoodPlates.Count; plate++)
        {
            mFruitsMovieClip[plate].Loop(IdleOf(plate));
        }
    }

    /// <summary>The tapped plate throws its food to its partner, which throws its own back a moment later.</summary>
    public void ThrowFruit(int throwFromIndex)
    {
        mStateThrowedFood = false;
        (mFruitThrowIndex, mFruitCatchIndex) = (throwFromIndex, FoodPlates.Partners[throwFromIndex]);
        mFruitsMovieClip[mFruitThrowIndex].Play(ThrowOf(mFruitThrowIndex));
        Audio.PlaySound(Sound_s56_sky_6_anyfruit_throw);
        After(PartnerThrowsAfter, () =>
        {
            mFruitsMovieClip[mFruitCatchIndex].Play(ThrowOf(mFruitCatchIndex));
            Record.CurrentFruitIndex = FoodPlates.Exchange(Record.CurrentFruitIndex, mFruitThrowIndex);
            Audio.PlaySound(Sound_s56_sky_6_anyfruit_throw);
        });
    }

    /// <summary>The two plates catch what the other threw, the tapped one first.</summary>
    public void CatchFruit()
    {
        StartSteps(Catching());

        IEnumerable<float> Catching()
        {
            yield return CatchAfter;
            mStateCatchedFood = false;
            Catch(mFruitThrowIndex);
            yield return PartnerCatchesAfter;
            Catch(mFruitCatchIndex);
        }

        void Catch(int plate)
        {
            string sequence = CatchOf(plate);
            mFruitsMovieClip[plate].Play(sequence);
            Audio.PlaySound(Sound_s56_sky_6_anyfruit_catch_anyfruit);
            CheckIfNeedBurpAfterCatch(sequence);
        }
    }

    /// <summary>A food that has landed on its own plate sings its note, a moment after it lands.</summary>
    public void CheckIfNeedBurpAfterCatch(string sequenceName)
    {
        string[] parts = sequenceName.Split('_');
        int food = parts.Length > 1 && parts[0] == parts[1] ? FoodPlates.Names.ToList().IndexOf(parts[0]) : -1;
        if (food >= 0)
        {
            // Each on a timer of its own, so that the second food home does not cut off the first, as one shared channel would.
            After(SingsAfter, () => Audio.PlaySound(FoodVoices[food]));
        }
    }

    public bool AreAllFoodsInPlace() => FoodPlates.AllInPlace(Record.CurrentFruitIndex);

    /// <summary>The hero eats a food from its plate and burps it.</summary>
    public void MakeBurp(int foodIndex)
    {
        mBurpsActualOrder[mStateBurpCount] = foodIndex;
        string food = mFruitsNames[foodIndex];
        string sequence = "hero_" + food;
        mFruitsMovieClip[foodIndex].Play(sequence);
        Hero.Play(sequence);
    }

    /// <summary>A note button sounds its note, whatever the room is doing.</summary>
    public void OnUINotePressed(int noteIndex)
    {
        if (noteIndex >= 0 && noteIndex < NoteSounds.Count)
        {
            Audio.PlaySound(NoteSounds[noteIndex]);
        }
    }

    /// <summary>A plate's sequences for the food that it holds now, such as "chips_coke_idle".</summary>
    private string IdleOf(int plate) => $"{PlateAndFood(plate)}_idle";

    private string ThrowOf(int plate) => $"{PlateAndFood(plate)}_throw";

    private string CatchOf(int plate) => $"{PlateAndFood(plate)}_catch";

    private string PlateAndFood(int plate) => $"{mFruitsNames[plate]}_{mFruitsNames[Record.CurrentFruitIndex[plate]]}";

    private void PlayOnPlates(string sequence) => Array.ForEach(mFruitsMovieClip, plate => plate.Play(sequence));

    private void OnPlateDone(string sequence)
    {
        if (sequence.Contains("throw", StringComparison.Ordinal))
        {
            if (!mStateThrowedFood)
            {
                mStateThrowedFood = true;
                CatchFruit();
            }
        }
        else if (sequence.Contains("catch", StringComparison.Ordinal))
        {
            var plate = mFruitsMovieClip.First(clip => clip.CurrentSequence == sequence);
            if (!mStateCatchedFood)
            {
                mStateCatchedFood = true;
                plate.Loop(sequence[..sequence.IndexOf("catch", StringComparison.Ordinal)] + "idle");
            }
            else if (AreAllFoodsInPlace())
            {
                SetState(FoodsInPlace);
            }
            else
            {
                plate.Loop(sequence[..sequence.IndexOf("catch", StringComparison.Ordinal)] + "idle");
                SetState(Idle1);
            }
        }
    }

    /// <summary>After each burp the count goes up; the sixth brings the verdict.</summary>
    private void OnBurpDone()
    {
        mStateBurpCount++;
        if (mStateBurpCount < FoodPlates.BurpsInATry)
        {
            SetFuitsIdle();
            SetState(IdleBand);
            return;
        }

        SetState(FoodPlates.WinsTheSong(mBurpsActualOrder) ? WinBurpGame : LostBurpGame);
    }
}
