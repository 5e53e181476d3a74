/*
 * Runs the pig and the pineapple as two loops of clip sequences, in which the end of one sequence
 * starts the next. FollowTheCoffee registers the handlers, and AfterPig and AfterPineapple choose
 * what follows. When the room enters a coffee state, one of the Spike methods checks that the
 * drinker is at the right point of the loop, then starts the drinker and mug clips. The room stays
 * in that state until a clip's end calls SetState, so each spiking branch depends on a handler
 * here or in the bunny's code.
 */
using static Tarnwick.Game.Screen6Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The two coffee drinkers. Each works and drinks by turns, and a mug can be spiked only while it stands on the desk.
public sealed partial class Screen6Manager
{
    public const string PouringSound = "hero_pour";
    public const string PigDrinkingSound = "pig_drink";

    private ClipPlayer Pig => Clip("pig3d_baked");
    private ClipPlayer PigCoffee => Clip("pig_coffe6a_baked");
    private ClipPlayer Pineapple => Clip("pineApple6b_baked");
    private ClipPlayer PineappleCoffee => Clip("pineapple_coffee6b_baked");

    private static void EmptyTheCup(GAME_ITEMS cup)
    {
        Items.RemoveItem(cup);
        Items.AddItem(S5_EmptyCup);
    }

    private void FollowTheCoffee()
    {
        OnSequenceEnd(Pig, AfterPig);
        OnSequenceEnd(Pineapple, AfterPineapple);
        OnSequenceEnd(BirdHead, "fire", () => BirdHead.Play("idle_head"));
        // Pouring leaves the pig on "eat", so the end of the mug's clip is what starts him
        // drinking and frees the hero.
        OnSequenceEnd(PigCoffee, "cup_empty", () =>
        {
            LetThePigDrink();
            SetState(AtUnderRight);
        });
        OnSequenceEnd(PineappleCoffee, "cup_empty", () => SetState(AtUnderLeft));
        // This has to end before the pineapple's own "fire" does, for that handler turns the mug
        // on again; a later end here would leave it hidden.
        OnSequenceEnd(PineappleCoffee, "cup_fire", () => PutAway(PineappleCoffee, "PineApple_coffee"));
        // No state is set here: "bunny_love" runs alongside, and its end returns the room to
        // AtUnderLeft.
        OnSequenceEnd(PineappleCoffee, "cup_Love", () =>
        {
            PineappleCoffee.GameObject.SetActive(false);
            EmptyTheCup(S5_LoveCup);
        });
    }

    private static void PutAway(ClipPlayer mug, string nextShown)
    {
        // The sequence is set before hiding, so the mug is already on it when it is next made
        // active.
        mug.Show(nextShown);
        mug.GameObject.SetActive(false);
    }

    private void SpikeThePigsCoffee()
    {
        // He can be served only while on "eat", and he takes the fire cup once; otherwise the room
        // goes straight back to the right place with nothing spent.
        if (Pig.CurrentSequence != "eat" || (Items.HaveItem(S5_FireCup) && Record.UsedFireCupOnPig))
        {
            FollowWith(AtUnderRight);
        }
        else if (Items.HaveItem(S5_FireCup))
        {
            Record.UsedFireCupOnPig = true;
            Array.ForEach([Pig, Bird, BirdHead], clip => clip.Play("fire"));
            Perform(PigCoffee, "cup_fire", PigDrinkingSound, FLOW__SCREEN6__SWITCH_PIG_COFFEE_FIRE);
        }
        else if (Items.HaveItem(S5_LoveCup))
        {
            // The love cup is not emptied on the pig, so the pineapple can still be given it.
            Pig.Play("love");
            Perform(PigCoffee, "cup_Love", PigDrinkingSound, FLOW__SCREEN6__SWITCH_PIG_COFFEE_LOVE);
        }
        else
        {
            Perform(PigCoffee, "cup_empty", PouringSound);
        }
    }

    private void SpikeThePineapplesCoffee()
    {
        if (Pineapple.CurrentSequence != "lady_idle")
        {
            FollowWith(AtUnderLeft);
        }
        else if (Items.HaveItem(S5_FireCup))
        {
            // The cup is swapped at once here, while the pig's is swapped when his "fire" ends.
            EmptyTheCup(S5_FireCup);
            Pineapple.Play("fire");
            Perform(PineappleCoffee, "cup_fire", Sound_s6_pineApple_fire, FLOW__SCREEN6__SWITCH_PINEAPPLE_COFFEE_FIRE);
        }
        else if (Items.HaveItem(S5_LoveCup))
        {
            Pineapple.Play("love");
            Bunny.Play("bunny_love");
            Perform(PineappleCoffee, "cup_Love", Sound_s6_pineApple_love, FLOW__SCREEN6__SWITCH_PINEAPPLE_COFFEE_LOVE);
        }
        else
        {
            Perform(PineappleCoffee, "cup_empty", PouringSound);
        }
    }

    private void LetThePigDrink()
    {
        Pig.Play("drink");
        PigCoffee.Play("pig_coffe");
    }

    private void AfterPig(string sequence)
    {
        switch (sequence)
        {
            case "scared" or "drink":
                Pig.Play("eat");
                break;
            // While a cup is being poured the pig is left alone, or "pig_coffe" would replace the
            // mug's "cup_empty", whose end frees the hero.
            case "eat" when mState != SwitchPigCoffee:
                LetThePigDrink();
                break;
            case "fire":
                PutAway(PigCoffee, "cup_empty");
                EmptyTheCup(S5_FireCup);
                Pig.Play("fire_2");
                Audio.PlaySound(Sound_s6_pig_fire_2);
                break;
            case "love":
                PutAway(PigCoffee, "pig_coffe");
                Pig.Play("love_1");
                Audio.PlaySound(Sound_s6_pig_love_1);
                break;
            case "fire_2" or "love_1":
                // The |= keeps a true value through a later "love_1": after "fire_2" the head lies
                // on the floor until the hero takes it.
                Record.BirdHeadOnFloor |= sequence == "fire_2";
                PigCoffee.GameObject.SetActive(true);
                Pig.Play("eat");
                SetState(AtUnderRight);
                break;
            // The pig speaks for the whole party: the end of his "good", not that of the other
            // dancers, sets partyIsOn and lets the hero move.
            case "good":
                Pig.Loop("dance");
                World.Resources.Instantiate(ConfettiTemplate);
                Record.partyIsOn = true;
                SetState(AtUnderLeft);
                break;
        }
    }

    private void AfterPineapple(string sequence)
    {
        switch (sequence)
        {
            case "fly":
                ScareEveryone();
                break;
            case "lady_idle":
                Pineapple.Play("coffee_1");
                // During pouring the mug must finish "cup_empty", whose end sets the next state,
                // so her own sequence goes on but the mug's is left as it is.
                if (mState != SwitchPineAppleCoffee)
                {
                    PineappleCoffee.Play("PineApple_coffee");
                }

                break;
            case "fire":
                Pineapple.Play("lady_idle");
                PineappleCoffee.GameObject.SetActive(true);
                SetState(AtUnderLeft);
                break;
            case "scared":
                // Blow hid the fly when it was sent at her, and it comes back when her fright is
                // over.
                ReturnTheFly();
                Pineapple.Play("lady_idle");
                break;
            case "coffee_1":
                Pineapple.Play("lady_idle");
                break;
        }
    }
}
