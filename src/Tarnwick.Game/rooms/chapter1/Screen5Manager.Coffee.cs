/*
 * Handles the coffee table, where recipes are taught to the machine and cups are filled, taken and
 * put back. CoffeeStateFor turns a tap into a state, EnterCoffeeState starts the matching
 * sequence, and the end of the hero's sequence comes back through FinishAtCoffeeTable, which
 * returns to NearCoffeeTable. What the machine has learnt and what stands in it is kept in Record,
 * and what the hero carries is kept in Items. RestoreCoffeeMachine uses both to bring the machine
 * up to date when the hero walks in again.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The coffee table: a pepper plant, and a machine with one cup that learns two recipes.
public sealed partial class Screen5Manager
{
    /// <summary>
    /// Used by RestoreCoffeeMachine to rush through a sequence; the handler from SetUpCoffee puts
    /// the standard rate back when it ends.
    /// </summary>
    private const float FastForwardFrameRate = 500;
    private const int LoveCoffeeSelfie = 2;

    /// <summary>
    /// The order counts in FinishAtCoffeeTable, which removes the first of these that the hero
    /// holds.
    /// </summary>
    private static readonly GAME_ITEMS[] Cups = [S5_FireCup, S5_LoveCup, S5_EmptyCup];

    /// <summary>
    /// Both ingredients are needed. Teaching the machine removes them, so this turns false again
    /// and Record.FireIsActivatedInMachine takes over as the sign that the recipe is known.
    /// </summary>
    private static bool HasFireRecipe => Items.HaveItem(S5_Pepper) && Items.HaveItem(S5_Pepper2);
    private static bool HasLoveRecipe => Items.HaveItem(S6_Candy) && Items.HaveItem(S6_Leaf);
    private ClipPlayer Coffee => Clip("coffee5b_baked");
    private GameObject mUICoffeePositionImage => Part("UICoffeePositionImage");
    private GameObject mUIPepperPositionImage => Part("UIPepperPositionImage");
    private GameObject mUICoffeeFireImage => Part("UICoffeeFireImage");
    private GameObject mUICoffeeLoveImage => Part("UICoffeeLoveImage");
    private GameObject mUICoffeeTakeCupImage => Part("UICoffeeTakeCupImage");

    private static bool CheckIfHeroHasCup() => Cups.Any(Items.HaveItem);

    /// <summary>The two peppers lie side by side in the bar.</summary>
    private static void AddPepper(GAME_ITEMS pepper)
    {
        Items.AddItem(pepper);
        if (HasFireRecipe)
        {
            // Moving S5_Pepper2 and then S5_Pepper leaves them as the last two items, in that
            // order. A bar of S5_Pepper, S5_LightBolb, S5_Pepper2 becomes S5_LightBolb,
            // S5_Pepper2, S5_Pepper.
            Items.MoveItemToEnd(S5_Pepper2);
            Items.MoveItemToEnd(S5_Pepper);
        }
    }

    /// <summary>There is one cup, and it holds whatever was poured last.</summary>
    private static void FillCup(GAME_ITEMS? cup) => (Record.FireCupIsReadyInMachine, Record.LoveCupIsReadyInMachine) = (cup == S5_FireCup, cup == S5_LoveCup);

    private void SetUpCoffee() => OnSequenceEnd(Coffee, _ => Coffee.FrameRate = ClipPlayer.StandardFrameRate);

    private SCREEN_STATE? CoffeeStateFor(GameObject tapped) =>
        tapped == mUICoffeePositionImage ? (mState == NearCoffeeTable ? PutCupInMachine : GoToCoffee)
        : tapped == mUIPepperPositionImage ? TakePepper
        : tapped == mUICoffeeFireImage ? PushCoffeeFire
        : tapped == mUICoffeeLoveImage ? PushCoffeeLove
        : tapped == mUICoffeeTakeCupImage ? TakeCup
        : null;

    private void EnterCoffeeState(SCREEN_STATE state)
    {
        switch (state)
        {
            case GoToCoffee:
                Perform(Hero, "goCoffee", Sound_s5_goCoffee);
                break;
            case NearCoffeeTable:
                OfferCoffeeTable();
                break;
            case BackFromCoffee:
                Perform(Hero, "coffeeToIdle", Sound_s5_goIdle);
                break;
            case TakePepper when Record.TookPepperFromMachine:
                Perform(Hero, "noPepper", Sound_s5_noPepper);
                break;
            case TakePepper:
                // Recorded on entry, while the pepper itself is added when the sequence ends. A
                // later tap then finds the case above and plays noPepper.
                Record.TookPepperFromMachine = true;
                Perform(Hero, "takePepper", Sound_s5_takePepper, FLOW__SCREEN5__TOOK_PEPPER_FROM_TABLE);
                break;
            // The cases for a button are tried from the top: a known recipe pours, a complete set
            // of ingredients teaches the machine, and anything else falls through to the hero's
            // refusal. The first successful push therefore uses up the ingredients without filling
            // a cup, and the next one pours.
            case PushCoffeeFire when Record.FireIsActivatedInMachine:
                WorkMachine("pushFire_1", Sound_s5_pushFire, FLOW__SCREEN5__MAKE_FIRE_COFFEE);
                FillCup(S5_FireCup);
                break;
            case PushCoffeeFire when HasFireRecipe:
                WorkMachine("makeFire", Sound_s5_makeFire, FLOW__SCREEN5__ENABLE_FIRE_COFFEE);
                Items.RemoveItem(S5_Pepper);
                Items.RemoveItem(S5_Pepper2);
                Record.FireIsActivatedInMachine = true;
                UpdateCoffeeMachineButtons();
                break;
            case PushCoffeeLove when Record.LoveIsActivatedInMachine:
                WorkMachine("pushLove", Sound_s5_pushLove, FLOW__SCREEN5__MAKE_LOVE_COFFEE);
                FillCup(S5_LoveCup);
                break;
            // Unlike fire, this recipe counts as known when makeLove ends; FinishAtCoffeeTable
            // then sets the flag and updates the selfie and the button.
            case PushCoffeeLove when HasLoveRecipe:
                WorkMachine("makeLove", Sound_s5_makeLove, FLOW__SCREEN5__ENABLE_LOVE_COFFEE);
                Items.RemoveItem(S6_Candy);
                Items.RemoveItem(S6_Leaf);
                Social.MarkAchievment(achievement_barista);
                break;
            case PushCoffeeFire or PushCoffeeLove:
                Perform(Hero, "no");
                break;
            case TakeCup:
                WorkMachine("take", Sound_s5_take);
                // The flags must be read before FillCup(null) clears them. Fire is what remains
                // when love is not ready, because the mark for taking a cup is offered when one of
                // the two is.
                Items.AddItem(Record.LoveCupIsReadyInMachine ? S5_LoveCup : S5_FireCup);
                FillCup(null);
                break;
            case PutCupInMachine:
                // The two clips use different names for this step, so WorkMachine can't be used.
                // The cup leaves Items when the hero's putCup ends.
                Coffee.Play("putCup_1");
                Perform(Hero, "putCup");
                break;
        }
    }

    private void WorkMachine(string sequence, string sound, int? flowStep = null)
    {
        Coffee.Play(sequence);
        Perform(Hero, sequence, sound, flowStep);
    }

    /// <summary>
    /// With full hands the hero can just put the cup down or leave on an errand. With free hands, a
    /// fire cup in the machine hides the fire button but keeps love and the cup itself on offer, so
    /// the drink can still be replaced.
    /// </summary>
    private void OfferCoffeeTable()
    {
        bool handsFree = !CheckIfHeroHasCup();
        mUICoffeePositionImage.SetActive(!handsFree);
        mUIPepperPositionImage.SetActive(handsFree);
        mUICoffeeFireImage.SetActive(handsFree && !Record.FireCupIsReadyInMachine);
        mUICoffeeLoveImage.SetActive(handsFree && !Record.LoveCupIsReadyInMachine);
        mUICoffeeTakeCupImage.SetActive(handsFree && (Record.FireCupIsReadyInMachine || Record.LoveCupIsReadyInMachine));
        OfferErrands();
    }

    private void FinishAtCoffeeTable(string heroSequence)
    {
        switch (heroSequence)
        {
            case "takePepper":
                AddPepper(S5_Pepper);
                break;
            case "makeLove":
                Record.LoveIsActivatedInMachine = true;
                Navigator.EnableSelfieImage(true, LoveCoffeeSelfie);
                UpdateCoffeeMachineButtons();
                break;
            case "putCup":
                // The cup may have gone from the hand meanwhile, if the hero was sent on before the sequence ended.
                foreach (var cup in Cups.Where(Items.HaveItem).Take(1))
                {
                    Items.RemoveItem(cup);
                }

                break;
        }

        SetState(NearCoffeeTable);
    }

    private void RestoreCoffeeMachine()
    {
        // A cup in the hand means the machine must look as it does after the cup was taken, so
        // that sequence is replayed fast. The frame rate is set before Play so that the replay
        // starts at that speed.
        if (CheckIfHeroHasCup())
        {
            Coffee.FrameRate = FastForwardFrameRate;
            Coffee.Play(Record.LoveIsActivatedInMachine ? "take2" : "take");
        }

        UpdateCoffeeMachineButtons();
    }

    private void UpdateCoffeeMachineButtons()
    {
        ShowOn(Part("CoffeeFireButton"), Record.FireIsActivatedInMachine ? "coffee_button_fire_on" : "coffee_button_fire_off");
        ShowOn(Part("CoffeeLoveButton"), Record.LoveIsActivatedInMachine ? "coffee_button_love_on" : "coffee_button_love_off");
    }
}
