/*
 * Runs the lakeside room as a state machine around two standing places, IdleRight and IdleCenter.
 * OnCreate ties taps to states and clip ends to OnHeroDone and OnFishermanDone; OnStartScreen then
 * sets the scene from the saved record and enters OpenAnimation. Enter starts the clips of a
 * state, and the end of a clip updates the record and sets the next state. Progress must be
 * recorded before that SetState, because the idle states choose their marks from the record.
 * Connecting the cable starts the memory game on the TVs, and diving or walking out to the left
 * finishes the screen.
 */
using static Tarnwick.Game.GameManager.Screen35State;
using static Tarnwick.Game.Screen35Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 36, the lakeside: an angler on the jetty, a heap of old TVs with a memory game on them, and the way into the lake.</summary>
public sealed partial class Screen35Manager() : RoomScript<Screen35Manager.SCREEN_STATE>(screenIndex: 36)
{
    /// <summary>Where the hero dives to.</summary>
    public const int LakeBottom = 39;

    /// <summary>
    /// One errand for each action that can need a walk first; WalkThen gets it together with the
    /// walk and the state to enter afterwards.
    /// </summary>
    private readonly Errand mPendingTakeCable = new(), mStatePendingGoWater = new(), mStatePendingHandleFish = new(), mStatePendingConnectCable = new();
    /// <summary>
    /// Set when a talk ends with a fish on the line, and used when the fishing clip that follows is
    /// over.
    /// </summary>
    private SCREEN_STATE mStateNextStateAfterFishermanGotFish;

    public enum SCREEN_STATE { None, OpenAnimation, IdleRight, TakeCable, GoWater, TalkFisherman, GoToIdle1, GoToIdle2, GoOutLet, IdleCenter, ConnectCable, HandleFish }

    /// <summary>
    /// The numbers in the state names run one behind the screen indexes: this room is screen 36
    /// with screen35State, and the lake bottom is 39 with screen38State.
    /// </summary>
    private static GameManager.Screen35State Record => Game.screen35State;
    private static GameManager.Screen38State Bottom => Game.screen38State;
    /// <summary>
    /// Decides the rope's sequence and whether a talk takes its "_fish" form.
    /// </summary>
    private static bool SomethingOnTheLine => Bottom.anchorHooked || Bottom.fishOnHook;

    private ClipPlayer Hero => Clip("hero35_baked");
    private ClipPlayer Fisherman => Clip("fisherman35a_baked");
    private ClipPlayer Fish => Clip("fish35a_baked");
    private ClipPlayer Rope => Clip("fishingRop35_baked");
    private ClipPlayer Cable => Clip("cable35_baked");
    private GameObject mUICableImage => Part("UI_35CableImage");
    private GameObject mUIGoWaterImage => Part("UI_35GoWaterImage");
    private GameObject mUIFishermanImage => Part("UI_35FishermanImage");
    private GameObject mUIIdle1Image => Part("UI_35Idle1Image");
    private GameObject mUIIdle2Image => Part("UI_35Idle2Image");
    private GameObject mUIOutLeftImage => Part("UI_AL35OutLeftImage");
    private GameObject mUIOutLeftAfterWinGame => Part("UI_AL35OutLeftAfterWinGameImage");
    private GameObject mUIConnectCableImage => Part("UI_35ConnectCableImage");
    private GameObject mUIFishImage => Part("UI_35FishImage");
    private GameObject mCableOffImage => Part("CableOff");
    private GameObject mCableOnImage => Part("CableOn");

    /// <summary>
    /// Only the TV buttons are handled here; the room's other marks are bound with OnTap in
    /// OnCreate. A name that is no TV button is ignored.
    /// </summary>
    public override void OnUIPress(GameObject UIObject)
    {
        if (TvButtonIndex(UIObject.Name) is { } tv)
        {
            OnUITVGamePress(tv);
        }
    }

    /// <summary>
    /// The hints follow the order of the errands: take the cable, then connect it. When both are
    /// done the index is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => !Record.tookCable ? SCREEN_35_TAKE_CABLE
        : !Record.cableIsConnected ? SCREEN_35_CONNECT_CABLE
        : 0;

    /// <summary>Sets the fish on the shore by their count; a count that cannot be drawn leaves them as they are.</summary>
    public void HandleFishState()
    {
        if (Record.fishTVCount switch { 0 => "no_fish", 1 => "fish", 2 => "2fish", _ => null } is { } sequence)
        {
            Fish.Loop(sequence);
        }
    }

    protected override void OnCreate()
    {
        // The lambdas below call this at the moment of the tap, so they see where the hero stands
        // then.
        bool AtTheCentre() => mState == IdleCenter;
        // The cable and the water are dealt with from the right, the connection and the fish from
        // the centre. A tap made at the other place walks there first.
        OnTap(mUICableImage, () => AtTheCentre() ? WalkThen(GoToIdle1, mPendingTakeCable, TakeCable) : TakeCable);
        OnTap(mUIGoWaterImage, () => mState == IdleRight ? GoWater : WalkThen(GoToIdle1, mStatePendingGoWater, GoWater));
        // The angler can be spoken to from both places, so no walk is needed; Enter picks the clip
        // that fits the place.
        OnTap(mUIFishermanImage, () => TalkFisherman);
        OnTap(mUIIdle1Image, () => GoToIdle1);
        OnTap(mUIIdle2Image, () => GoToIdle2);
        OnTap(mUIOutLeftImage, () => GoOutLet);
        OnTap(mUIOutLeftAfterWinGame, () => GoOutLet);
        OnTap(mUIConnectCableImage, () => AtTheCentre() ? ConnectCable : WalkThen(GoToIdle2, mStatePendingConnectCable, ConnectCable));
        OnTap(mUIFishImage, () => AtTheCentre() ? HandleFish : WalkThen(GoToIdle2, mStatePendingHandleFish, HandleFish));
        OnSequenceEnd(Fisherman, OnFishermanDone);
        OnSequenceEnd(Hero, OnHeroDone);
        // Fills the TV arrays that OnStartScreen needs for the floating TVs and for the wave or
        // the prize.
        PrepareTVGame();
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        // The two cable pictures exclude each other and follow the saved connection.
        mCableOffImage.SetActive(!Record.cableIsConnected);
        mCableOnImage.SetActive(Record.cableIsConnected);
        StartFloating();
        HandleFishState();
        Cable.GameObject.SetActive(!Record.tookCable);
        IdleFisherman();
        Rope.SetSequence(SomethingOnTheLine ? "idle2" : "idle1", play: false);
        if (Record.firstTimeOnScreen)
        {
            Record.firstTimeOnScreen = false;
            Analytics.SendScreenEvent(Name);
            Game.screenTimeCounter = Time.Now;
            SendGameFlowEventWithCheck(FLOW__SCREEN35__ENTER);
        }

        // A won game shows its prize at once. Otherwise the fast wave deals a new game, so a game
        // left halfway does not go on.
        if (Record.cableIsConnected)
        {
            if (Record.wonTVGame)
            {
                ShowSolutions();
            }
            else
            {
                CableConnected(turnOnFast: true, firstTime: false);
            }
        }

        // No music is started on entry from the left, and the way out to the left also keeps the
        // music playing.
        if (Record.enterFrom is EnterFromEnum.Top or EnterFromEnum.Bottom)
        {
            Audio.PlayBackgroundMusicScreen(-1, 1, true);
        }

        // Comes last, because the opening leads to an idle state that relies on the scene set
        // above.
        SetState(OpenAnimation);
    }

    /// <summary>
    /// The talk and the way out read mState as the place that the hero is leaving, so it must still
    /// hold the old state while this runs.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case OpenAnimation:
                OpenAnimationFor(Record.enterFrom);
                break;
            case IdleRight:
                Hero.Loop("idle1");
                // The marks depend on the record: the cable until taken, the connection until
                // made, the angler until he is stuck, and the fish while some lie on the shore.
                OfferMarks(mUIIdle2Image);
                break;
            case TakeCable:
                Cable.Play("take_cable");
                Perform(Hero, "take_cable", Sound_s35_takeCable, FLOW__SCREEN35__TAKE_CABLE);
                break;
            case GoWater:
                // The mask decides how the clip ends: "go_water2" leads to Dive, while "go_water1"
                // brings the hero back to IdleRight.
                bool masked = Game.screen37State.tookMask;
                Perform(Hero, masked ? "go_water2" : "go_water1", masked ? Sound_s35_goWater2 : Sound_s35_goWater1);
                break;
            case TalkFisherman:
                // From the right with a fish on the line this gives "talk1_fish". Plain talks are
                // ended by OnHeroDone, the "_fish" ones by OnFishermanDone, since what the angler
                // pulls up decides what follows.
                string talk = (mState == IdleRight ? "talk1" : "talk2") + (SomethingOnTheLine ? "_fish" : "");
                Fisherman.Play(talk);
                Perform(Hero, talk, talk switch { "talk1_fish" => Sound_s35_take_1_fish, "talk2_fish" => Sound_s35_take_2_fish, _ => null });
                break;
            case GoToIdle1:
                Perform(Hero, "idle2_idle1", Sound_s35_idle2_idle1);
                break;
            case GoToIdle2:
                Perform(Hero, "idle1_idle2", Sound_s35_idle1_idle2);
                break;
            case GoOutLet:
                LeaveLeft();
                break;
            case IdleCenter:
                // Draws the fish again, as the count may have dropped since the last idle state.
                HandleFishState();
                Hero.Loop("idle2");
                IdleFisherman();
                OfferMarks(mUIIdle1Image);
                break;
            case ConnectCable:
                // The unplugged cable goes at the start of the clip, and the plugged one appears
                // in OnHeroDone when the clip ends.
                mCableOffImage.SetActive(false);
                // The wave runs beside the hero's clip, and its long first pause keeps the TVs off
                // for 4.5.
                CableConnected(turnOnFast: false, firstTime: true);
                Perform(Hero, "cable", Sound_s35_cable, FLOW__SCREEN35__CONNECT_CABLE);
                break;
            case HandleFish:
                TryTheFish();
                break;
        }
    }

    /// <summary>
    /// Cuts the prefix and the last five characters and reads the number between:
    /// "DT_ns35_TV12Image" gives 12 and so index 11. A name without the prefix, or with no number
    /// there, gives null. The ending is cut off without being compared.
    /// </summary>
    private static int? TvButtonIndex(string name) =>
        name.StartsWith(TvButtonPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(TvButtonPrefix.Length, name.Length - TvButtonPrefix.Length - "Image".Length), out int tv) ? tv - 1 : null;

    /// <summary>
    /// The clip chosen here also decides the standing place: "open" and "water_idle1" end at the
    /// right, "out_idle2" at the centre. Any side but the top and the left counts as coming out of
    /// the water.
    /// </summary>
    private void OpenAnimationFor(EnterFromEnum side)
    {
        switch (side)
        {
            case EnterFromEnum.Top:
                Fisherman.Play("open");
                Perform(Hero, "open", Sound_s35_open);
                break;
            case EnterFromEnum.Left:
                Perform(Hero, "out_idle2");
                Audio.PlayGeneralSound(Sound_general_hero_walk, true);
                break;
            default:
                Perform(Hero, "water_idle1", Sound_s35_waterIdle);
                break;
        }
    }

    /// <summary>The marks of both standing places, with the one that walks to the other place.</summary>
    private void OfferMarks(GameObject otherPlace) => Offer(
        [
            .. Record.tookCable ? Array.Empty<GameObject>() : [mUICableImage],
            .. Record.cableIsConnected ? Array.Empty<GameObject>() : [mUIConnectCableImage],
            .. Record.fishermanIsStuck ? Array.Empty<GameObject>() : [mUIFishermanImage],
            .. Record.fishTVCount > 0 ? [mUIFishImage] : Array.Empty<GameObject>(),
            Record.wonTVGame ? mUIOutLeftAfterWinGame : mUIOutLeftImage,
            mUIGoWaterImage,
            otherPlace,
        ]);

    /// <summary>
    /// The separate rope is hidden once the angler is stuck, when he loops "idle_fishing" instead
    /// of "idle".
    /// </summary>
    private void IdleFisherman()
    {
        Fisherman.Loop(Record.fishermanIsStuck ? "idle_fishing" : "idle");
        Rope.GameObject.SetActive(!Record.fishermanIsStuck);
    }

    private void LeaveLeft()
    {
        // The clip depends on the place that the hero leaves; from any other state nothing is
        // played.
        switch (mState)
        {
            case IdleRight:
                Perform(Hero, "idle1_out", Sound_s35_idle1_out);
                break;
            case IdleCenter:
                Perform(Hero, "idle2_out");
                Audio.PlayGeneralSound(Sound_general_hero_walk, true);
                break;
        }
    }

    private void TryTheFish()
    {
        // Until the angler is stuck the hero only tries: "go_fish1" ends at the centre again and
        // no fish is taken.
        if (!Record.fishermanIsStuck)
        {
            Fisherman.Play("go_fish1");
            Perform(Hero, "go_fish1", Sound_s35_goFish1);
            return;
        }

        // Chosen from the count before the fish is taken. With 2 on the shore "take_fish2" plays,
        // and the count drops to 1 when the clip ends.
        bool both = Record.fishTVCount == 2;
        Fish.Play(both ? "take_fish2" : "take_fish1");
        Perform(Hero, both ? "take_fish2" : "take_fish1", both ? Sound_s35_takeFish2 : Sound_s35_takeFish1, both ? FLOW__SCREEN35__TAKE_TV1 : FLOW__SCREEN35__TAKE_TV2);
    }

    /// <summary>
    /// Names without a case change nothing, which is how "talk1_fish" and "talk2_fish" are left to
    /// the angler's handler.
    /// </summary>
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open":
                // The angler played an opening clip of his own, so he is put back into his loop
                // here.
                Fisherman.Loop("idle");
                SetState(IdleRight);
                break;
            case "water_idle1" or "go_water1" or "talk1" or "idle2_idle1":
                SetState(IdleRight);
                break;
            case "out_idle2":
                // Stops the walking sound that OpenAnimationFor started with this clip.
                Audio.StopGeneralSound();
                SetState(IdleCenter);
                break;
            case "go_fish1" or "talk2" or "idle1_idle2":
                SetState(IdleCenter);
                break;
            case "take_fish1" or "take_fish2":
                // The first fish taken is added as S35_Fish1; if the hero still has that one, the
                // next becomes S35_Fish2.
                Items.AddItem(Items.HaveItem(S35_Fish1) ? S35_Fish2 : S35_Fish1);
                // Lowered before IdleCenter is entered, which draws the fish and offers their mark
                // by this count.
                Record.fishTVCount--;
                SetState(IdleCenter);
                break;
            case "take_cable":
                Items.AddItem(S35_Cable);
                // Set before IdleRight is entered, so that the cable's mark is no longer offered.
                Record.tookCable = true;
                SetState(IdleRight);
                break;
            case "cable":
                Record.cableIsConnected = true;
                mCableOnImage.SetActive(true);
                SetState(IdleCenter);
                break;
            case "go_water2":
                Dive();
                break;
            case "idle1_out" or "idle2_out":
                Audio.StopGeneralSound();
                // The hero walks out to the left, so he enters the next screen from its right.
                Game.screen36State.enterFrom = GameManager.Screen36State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, -1, keepBackgroundMusic: true);
                break;
        }
    }

    private void OnFishermanDone(string sequence)
    {
        switch (sequence)
        {
            case "talk1_fish" or "talk2_fish":
                Rope.GameObject.SetActive(false);
                var after = sequence == "talk1_fish" ? IdleRight : IdleCenter;
                // The anchor is tested first, so it wins if a fish is on the hook as well. It
                // leaves the angler stuck, and the hero goes straight back to his place.
                if (Bottom.anchorHooked)
                {
                    Record.fishermanIsStuck = true;
                    Fisherman.Loop("idle_fishing");
                    SetState(after);
                }
                else if (Bottom.fishOnHook)
                {
                    // With no fish on the shore "fishing2" plays and one fish lies there
                    // afterwards; with one there already "fishing1" plays and there are two.
                    bool none = Record.fishTVCount == 0;
                    Fisherman.Play(none ? "fishing2" : "fishing1");
                    Audio.PlaySound(none ? Sound_s35_fishing2 : Sound_s35_fishing1);
                    // The talk is over but the hero waits for the catch, so his place is kept
                    // until the fishing clip ends.
                    mStateNextStateAfterFishermanGotFish = after;
                }

                break;
            case "fishing1" or "fishing2":
                (Bottom.fishOnHook, Bottom.fishGone) = (false, true);
                // The hook was emptied just above, so the next talk is a plain one unless the
                // anchor is hooked. The count rises before the idle state offers the marks.
                Record.fishTVCount++;
                Rope.SetSequence("idle1", play: false);
                Rope.GameObject.SetActive(true);
                Fish.Loop(sequence == "fishing1" ? "2fish" : "fish");
                Fisherman.SetSequence("idle", play: false);
                SetState(mStateNextStateAfterFishermanGotFish);
                break;
        }
    }

    /// <summary>Into the lake. The first time that the lake bottom is reached, the way there is a checkpoint.</summary>
    private void Dive()
    {
        Bottom.enterFrom = GameManager.Screen38State.EnterFromEnum.Top;
        // True until the lake bottom has been visited, and also passed on as the wish to save.
        bool checkpoint = Bottom.firstTimeOnScreen;
        if (checkpoint)
        {
            // The state of this room and of screen36State is copied before the screen is finished,
            // so that the values are in place when the save is asked for.
            var saving = PlayerData.savingPointInfo;
            saving.screen35CableIsConnected = Record.cableIsConnected;
            saving.screen35TookCable = Record.tookCable;
            saving.screen35WonMemoryGame = Record.wonTVGame;
            saving.screen36CableIsConnected = Game.screen36State.cableIsConnected;
            saving.screen36WonSimonGame = Game.screen36State.wonSimonGame;
        }

        SendScreenFinishedEvent(checkpoint, LakeBottom, keepBackgroundMusic: false);
    }
}
