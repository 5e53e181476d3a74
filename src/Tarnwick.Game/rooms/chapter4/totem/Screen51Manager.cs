/*
 * Runs the totem room as a machine of states, in step with the hero's clips. OnCreate ties each
 * mark to the state its tap leads to, Enter starts what a state shows, and OnHeroDone, when a hero
 * sequence ends, changes the bag and the record and sets the next state. Taps made away from the
 * middle are kept as errands, which ArriveInTheMiddle takes up once he gets there. PlayGame hands
 * over to the star board, whose closing sets WonGame or Idle2. Progress is kept in Record, so the
 * marks offered and the totem's pose follow from it on a later visit.
 */
using static Tarnwick.Game.Screen51Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 52, the totem room: a carved totem that the clock room's handle lowers from the ceiling, an elevator with a hook
/// bar in it, and coins on the floor. With nine coins the totem opens its star board, and a won board gives the pliers bar.
/// </summary>
public sealed partial class Screen51Manager() : RoomScript<Screen51Manager.SCREEN_STATE>(screenIndex: 52)
{
    /// <summary>The tower's music, which lives in this room's sound folder, at half the player's volume.</summary>
    public const float MusicVolume = 0.5f;

    /// <summary>The nine coins of the tower's rooms that the totem asks for.</summary>
    public static readonly GAME_ITEMS[] TotemCoins = [S51_Coin1, S51_Coin2, S51_Coin3, S52_Coin1, S52_Coin2, S53_Coin1, S53_Coin2, S54_Coin1, S54_Coin2];

    /// <summary>
    /// Asked when a tap comes in another state than Idle2, and taken on arrival there, in the order
    /// coin 1, coin 2, totem.
    /// </summary>
    private readonly Errand mStateOnTheWayToTakeCoin1 = new(), mStateOnTheWayToTakeCoin2 = new(), mStateOnTheWayToTotem = new();

    /// <summary>
    /// Idle1, Idle2 and Idle3 are the resting states, where marks are offered: Idle1 without the
    /// totem, Idle2 in the middle beside it, Idle3 at the elevator. The others play something and
    /// move on when it ends.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, ShowScreen, Idle1, Out, TotemIn, EnterFromLeft, TakeCoin1, TakeCoin2, GoToElevator, OpenElevator, Idle3, LookTotem, TakeHook, GoToIdle1, Idle2,
        PutCoins, PlayGame, WonGame, TakePliers, TotemOut,
    }

    /// <summary>
    /// Writes through Record go straight into the game's own state, so they outlast the visit.
    /// </summary>
    private static GameManager.Screen51State Record => Game.screen51State;
    private static bool HandleIsDown => Game.screen52State.handleIsDown;
    private ClipPlayer Hero => Clip("hero51b_baked");
    private ClipPlayer Totem => Clip("totem51a_baked");
    private ClipPlayer Clouds => Clip("clouds51a_baked");
    private ClipPlayer Coin1 => Clip("coin1_51_baked");
    private ClipPlayer Coin2 => Clip("coins2_51_baked");
    private ClipPlayer Tutorial => Clip("tut51_baked");
    private GameObject mUIOut => Part("UI_51Out");
    private GameObject mUICoin1 => Part("UI_51Coin1");
    private GameObject mUICoin2 => Part("UI_51Coin2");
    private GameObject mUIElevatorButton => Part("UI_51ElevatorButton");
    private GameObject mUITotem => Part("UI_51Totem");
    private GameObject mUIBar1 => Part("UI_51Hook");

    /// <summary>The room gives no picture hint of its own.</summary>
    public override int GetPicHintIndex(bool activate) => 0;

    /// <summary>How many of the nine coins that the totem asks for the hero holds.</summary>
    public static int GetNumberOfCoinsCollected() => TotemCoins.Count(ItemsManager.Instance.HaveItem);

    /// <summary>What a tap on the totem does: where the hero stands by it, what the coins and the board allow; elsewhere he walks there first.</summary>
    public SCREEN_STATE HandleTotemClick(SCREEN_STATE fromState)
    {
        // Away from the middle nothing is decided yet: the errand is noted, and this method is
        // called again with Idle2 when he arrives, so the choice rests on the record and bag of
        // that moment.
        if (fromState != Idle2)
        {
            mStateOnTheWayToTotem.Ask();
            return GoToIdle1;
        }

        // The order matters. coinsInTotem stays true after a win, so the pliers are tested before
        // the board, or the won board would open again. Putting the coins in empties them from the
        // bag, so coinsInTotem is tested before the count. With 8 coins he only looks; with 9 he
        // puts them in; after closing an unwon board, the next tap opens it again.
        return Record.wonTotemGame && !Record.tookBar2 ? TakePliers
            : Record.coinsInTotem ? PlayGame
            : GetNumberOfCoinsCollected() == TotemCoins.Length ? PutCoins
            : LookTotem;
    }

    public override void OnUIPress(GameObject UIObject)
    {
        // Only the board's own objects are handled here; the room's marks go through OnTap.
        // PointOf gives null off the board, so point 0 still counts as a hit.
        if (UIObject == mGameCloseButton)
        {
            OnUICloseGame();
        }
        else if (PointOf(UIObject) is { } point)
        {
            OnGamePositionSelected(point);
        }
    }

    protected override void OnCreate()
    {
        // Fills the array of points that PointOf and the board's steps read, so it has to come
        // before any press can arrive.
        PrepareTheBoard();
        OnTap(mUIOut, () => Out);
        // The state is worked out at the tap, not here: from the middle he takes the coin at once,
        // from elsewhere he walks there with the errand noted.
        OnTap(mUICoin1, () => mState == Idle2 ? TakeCoin1 : OnTheWay(mStateOnTheWayToTakeCoin1));
        OnTap(mUICoin2, () => mState == Idle2 ? TakeCoin2 : OnTheWay(mStateOnTheWayToTakeCoin2));
        OnTap(mUIElevatorButton, () => GoToElevator);
        OnTap(mUITotem, () => HandleTotemClick(mState));
        OnTap(mUIBar1, () => TakeHook);
        // Only the hero's clip is listened to. The totem and the coins play alongside, and their
        // endings move nothing on.
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        mGameContainer.SetActive(false);
        Clouds.Loop("Default");
        Tutorial.GameObject.SetActive(false);
        // The way in, written by the room he came from, picks the first state. A value other than
        // TotemIn and Left, such as Right, gets the ShowScreen opening.
        SetState(Record.enterFrom switch
        {
            GameManager.Screen51State.EnterFromEnum.TotemIn => TotemIn,
            GameManager.Screen51State.EnterFromEnum.Left => EnterFromLeft,
            _ => ShowScreen,
        });

        // Done once for each record. The ways out keep the background music, so it need not be
        // started again on a return.
        if (Record.firstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            Game.screenTimeCounter = Time.Now;
            Record.firstTimeOnScreen = false;
            Audio.PlayBackgroundMusicScreen(51, MusicVolume, loop: true);
        }
    }

    /// <summary>
    /// While this runs, mState still holds the state being left; GoToElevator and LeaveTheRoom
    /// depend on that to know where the hero stands.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case ShowScreen:
                Coin1.GameObject.SetActive(false);
                Coin2.GameObject.SetActive(false);
                Totem.SetSequence("totem_in", play: false);
                Perform(Hero, "open", Sound_s51_sky_1_open, FLOW__SCREEN51__ENTER);
                break;
            case Idle1:
                if (!Record.tookBar2)
                {
                    Hero.Loop("idle1");
                }

                // The elevator is offered only with the handle down and when he did not come in
                // from the right; otherwise the exit is the one mark.
                Offer(Record.enterFrom != GameManager.Screen51State.EnterFromEnum.Right && HandleIsDown ? [mUIOut, mUIElevatorButton] : [mUIOut]);
                break;
            case Out:
                LeaveTheRoom();
                break;
            case TotemIn:
                Coin1.GameObject.SetActive(false);
                Coin2.GameObject.SetActive(false);
                Totem.Play("totem_in");
                Hero.Play("totem_in");
                Audio.PlaySound(Sound_s51_sky_1_totem_in);
                break;
            case EnterFromLeft:
                ShowTheTotemAndTheCoins();
                Perform(Hero, "out_to_idle1", Sound_s51_sky_1_out_to_idle1);
                break;
            case TakeCoin1:
                // The coin vanishes as the hero starts to pick it up, but the bag and the record
                // change only when his sequence ends.
                Coin1.GameObject.SetActive(false);
                Perform(Hero, "take_coin1", Sound_s51_sky_1_take_coin1, FLOW__SCREEN51__TAKE_COIN1);
                break;
            case TakeCoin2:
                Coin2.GameObject.SetActive(false);
                Perform(Hero, "take_coin2", Sound_s51_sky_1_take_coin2, FLOW__SCREEN51__TAKE_COIN2);
                break;
            // Already at the elevator, he skips the walk and just opens it again, which ends in
            // Idle3. This guarded case must stand before the plain one, whose walk ends in
            // OpenElevator.
            case GoToElevator when mState == Idle3:
                Perform(Hero, "open_elevator2");
                break;
            case GoToElevator:
                Perform(Hero, "idle1_to_idle3", Sound_s51_sky_1_idle1_to_idle3);
                // The coins are shown only on the way in from the left; the other ways in hide
                // them, so there is nothing to move along with his walk.
                if (Record.enterFrom == GameManager.Screen51State.EnterFromEnum.Left)
                {
                    PlayCoins("coin1_idle1_to_idle3", "coin2_idle1_to_idle3");
                }

                break;
            // Once the hook bar is taken, the second opening is used. Both openings end in Idle3.
            case OpenElevator when Record.tookBar1:
                Hero.Play("open_elevator2");
                Audio.PlaySound(Sound_s51_hero_sky1_open_elevator2);
                break;
            case OpenElevator:
                Hero.Play("open_elevator");
                Audio.PlaySound(Sound_s51_sky_1_take_hook);
                break;
            case Idle3:
                OfferAtTheElevator();
                break;
            case LookTotem:
                Perform(Hero, "look_totem", Sound_s51_sky_1_look_totem);
                break;
            case TakeHook:
                Perform(Hero, "take_hook", Sound_s51_sky_1_take_hook);
                break;
            case GoToIdle1:
                // Turned back on his way out, the room is still locked with the marks of the exit on: they go off for the walk back.
                TurnOffAllMarks();
                Perform(Hero, "idle3_to_idle1", Sound_s51_sky_1_idle3_to_idle1);
                if (Record.enterFrom == GameManager.Screen51State.EnterFromEnum.Left)
                {
                    PlayCoins("coin1_idle3_to_idle1", "coin2_idle3_to_idle1");
                }

                break;
            case Idle2:
                ArriveInTheMiddle();
                break;
            case PutCoins:
                Totem.Play("put_coins");
                Perform(Hero, "put_coins", Sound_s51_sky_1_put_coins, FLOW__SCREEN51__PUT_COINS);
                break;
            case PlayGame:
                ShowONGoingAnimation();
                // No hero sequence ends this state. It lasts until the board's Closing step sets
                // WonGame after a win, or Idle2 otherwise.
                StartGame();
                break;
            case WonGame:
                Totem.Play("win");
                Perform(Hero, "win", Sound_s51_sky_1_win);
                break;
            case TakePliers:
                Totem.Play("take_pliers");
                Perform(Hero, "take_pliers", Sound_s51_sky_1_take_pliers);
                break;
            case TotemOut:
                Totem.Play("totem_out");
                Hero.Play("totem_out");
                Audio.PlaySound(Sound_s51_sky_1_totem_out);
                break;
        }
    }

    /// <summary>Asks for an errand at the middle of the room, and walks there from the elevator.</summary>
    private SCREEN_STATE OnTheWay(Errand errand)
    {
        // The errand outlasts the walk: "idle3_to_idle1" ends in Idle2, where ArriveInTheMiddle
        // looks for it.
        errand.Ask();
        return GoToIdle1;
    }

    /// <summary>The way out to the clock room, from wherever he stands; from the elevator the totem stays in reach as he goes.</summary>
    private void LeaveTheRoom()
    {
        // mState is the place he leaves from. Idle2 and the default share the hero's sequence, but
        // only from Idle2 do the coins move with him.
        switch (mState)
        {
            case Idle2:
                Perform(Hero, "idle1_to_out", Sound_s51_sky_1_idle1_to_out);
                PlayCoins("coin1_idle1_to_out", "coin2_idle1_to_out");
                break;
            case Idle3:
                Perform(Hero, "idle3_to_out", Sound_s51_sky_1_idle3_to_out);
                PlayCoins("coin1_idle3_to_out", "coin2_idle3_to_out");
                mUIOut.SetActive(true);
                // A tap here finds mState other than Idle2, so HandleTotemClick notes the errand
                // and turns him back through GoToIdle1. With the pliers bar taken there is nothing
                // to turn back for.
                mUITotem.SetActive(!Record.tookBar2);
                break;
            default:
                Perform(Hero, "idle1_to_out", Sound_s51_sky_1_idle1_to_out);
                break;
        }
    }

    /// <summary>Coming from the clock room: once its handle is down, the totem hangs as far as the game has gone, and the coins lie where they fell.</summary>
    private void ShowTheTotemAndTheCoins()
    {
        // With the handle still up, nothing of the totem is shown, and OnHeroDone likewise goes on
        // to Idle1 instead of Idle2.
        if (!HandleIsDown)
        {
            Coin1.GameObject.SetActive(false);
            Coin2.GameObject.SetActive(false);
            Totem.GameObject.SetActive(false);
            return;
        }

        if (Record.wonTotemGame && Record.tookBar2)
        {
            Totem.GameObject.SetActive(false);
        }
        else
        {
            // The totem is posed, not played: on "put_coins" while it still waits for its coins,
            // on "totem_out" once they are in, whether or not the board is won.
            Totem.SetSequence(Record.wonTotemGame || Record.coinsInTotem ? "totem_out" : "put_coins", play: false);
        }

        Coin1.GameObject.SetActive(Record.coin1OnFloor);
        Coin2.GameObject.SetActive(Record.coin2OnFloor);
        PlayCoins("coin1_out_to_idle1", "coin2_out_to_idle1");
    }

    /// <summary>Each coin that still lies on the floor plays its part of the hero's walk.</summary>
    private void PlayCoins(string coin1, string coin2)
    {
        if (Record.coin1OnFloor)
        {
            Coin1.Play(coin1);
        }

        if (Record.coin2OnFloor)
        {
            Coin2.Play(coin2);
        }
    }

    private void OfferAtTheElevator()
    {
        // Until the hook bar is taken it is the only mark, so he cannot leave without it and the
        // coin that comes with it. Afterwards, with one coin on the floor and the board not won,
        // four marks are offered: coin, totem, exit and elevator.
        List<GameObject> marks = [];
        if (Record.tookBar1)
        {
            marks.AddRange(CoinMarks());
            if (!Record.wonTotemGame)
            {
                marks.Add(mUITotem);
            }

            marks.AddRange([mUIOut, mUIElevatorButton]);
        }
        else
        {
            marks.Add(mUIBar1);
        }

        Offer([.. marks]);
    }

    /// <summary>At the middle, an errand asked for on the way is done first; else the room is his again.</summary>
    private void ArriveInTheMiddle()
    {
        // An errand replaces the rest: the return skips the offer of marks, and taking the coin
        // ends in Idle2 again, which comes back here.
        if (mStateOnTheWayToTakeCoin1.Take())
        {
            FollowWith(TakeCoin1);
            return;
        }

        if (mStateOnTheWayToTakeCoin2.Take())
        {
            FollowWith(TakeCoin2);
            return;
        }

        if (mStateOnTheWayToTotem.Take())
        {
            // Idle2 is passed outright, because mState still names the state he is leaving and
            // would send him walking once more.
            FollowWith(HandleTotemClick(Idle2));
            return;
        }

        List<GameObject> marks = [];
        // Right after a win only the totem is offered, so the pliers come next. The flag is
        // cleared here, after Closing has read it, or later arrivals would lack the exit and the
        // elevator too.
        if (mStateJustWonCoinGame)
        {
            Hero.Play("idle2");
            mStateJustWonCoinGame = false;
        }
        else
        {
            Hero.Play("idle1");
            marks.AddRange([mUIOut, mUIElevatorButton, .. CoinMarks()]);
        }

        if (!Record.tookBar2)
        {
            marks.Add(mUITotem);
        }

        Offer([.. marks]);
    }

    /// <summary>
    /// With coin 1 taken and coin 2 on the floor, only the second mark comes out. The callers use
    /// the result at once, so it matches the record of that moment.
    /// </summary>
    private IEnumerable<GameObject> CoinMarks() =>
        new[] { (mUICoin1, Record.coin1OnFloor), (mUICoin2, Record.coin2OnFloor) }.Where(coin => coin.Item2).Select(coin => coin.Item1);

    /// <summary>
    /// Rewards are given at the end of a sequence, not at its start. A name without a case, such as
    /// a resting clip, changes nothing.
    /// </summary>
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open":
                SetState(Idle1);
                break;
            case "idle1_to_out" or "idle3_to_out":
                // The next room's way in has to be written before this room finishes, since it
                // tells that room how he arrives.
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "totem_in":
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.BackFromTotemIn;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "out_to_idle1":
                SetState(HandleIsDown ? Idle2 : Idle1);
                break;
            case "take_coin1":
                Items.AddItem(S51_Coin1);
                // Cleared before Idle2 is set, because that state builds its marks from this flag
                // and would offer the coin again.
                Record.coin1OnFloor = false;
                SetState(Idle2);
                break;
            case "take_coin2":
                Items.AddItem(S51_Coin2);
                Record.coin2OnFloor = false;
                SetState(Idle2);
                break;
            case "idle1_to_idle3":
                SetState(OpenElevator);
                break;
            case "open_elevator" or "open_elevator2":
                SetState(Idle3);
                break;
            case "look_totem":
            case "idle3_to_idle1":
            case "win":
                SetState(Idle2);
                break;
            case "take_hook":
                Items.AddItem(S51_Bar1);
                Items.AddItem(S51_Coin3);
                // One sequence gives both the bar and the third coin. The flag must be set before
                // Idle3, which otherwise offers only the hook again.
                Record.tookBar1 = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN51__TOOK_BAR1);
                SendGameFlowEventWithCheck(FLOW__SCREEN51__TAKE_COIN3);
                SetState(Idle3);
                break;
            case "put_coins":
                // All nine coins leave the bag, so the count falls to 0 and coinsInTotem alone now
                // remembers that they were paid.
                Array.ForEach(TotemCoins, Items.RemoveItem);
                Record.coinsInTotem = true;
                SetState(PlayGame);
                break;
            case "take_pliers":
                Items.AddItem(S51_Bar2);
                // From here on the totem is no longer offered, and coming in from the left hides
                // it.
                Record.tookBar2 = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN51__TOOK_BAR2);
                SetState(TotemOut);
                break;
            case "totem_out":
                SetState(Idle1);
                break;
        }
    }
}
