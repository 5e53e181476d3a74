/*
 * Takes the story from the bunny's worm to the end of the chapter. The worm brings the candy down,
 * the bunny's love sequence sets pineapple_in_love, and this opens the way to the board, where the
 * pen leads to HappyEnding. StartTheParty sets the colleagues dancing, the end of the pig's clip
 * sets partyIsOn, and from then on the door leads to EndTheChapter. Trying the door or the board
 * too early is a WalkOut, after which AfterHero puts the hero back at the left place.
 */
using static Tarnwick.Game.Screen6Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The bunny, the door that he guards, the party and the end of the chapter.
public sealed partial class Screen6Manager
{
    public const string ConfettiTemplate = "Party_konfeti_baked";
    public const string BunnyWhistleSound = "bunny_stop";
    public const float BunnySoundDelay = 0.5f;

    /// <summary>Where the hero's clip stands for his walks out on the left, in world units.</summary>
    public static readonly Vector2 mHeroOutPosition = new(-3, -1.2f);

    private const float PartyMusicDelay = 0.9f;
    private const float PartyMusicVolume = 0.5f;
    private const float HintBlinkDelay = 10;
    private const int PartySelfie = 3;

    /// <summary>
    /// Read in OnCreate, before a WalkOut can move the hero, and used by AfterHero to put him back.
    /// </summary>
    private Vector2 mOriginalHeroPosition;

    private ClipPlayer Bunny => Clip("bunny6d_baked");
    private ClipPlayer Candy => Clip("candy6a_baked");
    private ClipPlayer Board => Clip("board6a_baked");

    private void FollowTheBunny()
    {
        OnSequenceEnd(Bunny, AfterBunny);
        OnPickedUp(Candy, "takeCandy", S6_Candy, () => Record.TookCandy = true, AtUnderLeft);
        OnSequenceEnd(Board, "board_switch", () =>
        {
            Items.RemoveItem(S6_Pen);
            SetState(HappyEnding);
        });
    }

    private void AfterBunny(string sequence)
    {
        switch (sequence)
        {
            case "bunny_worm":
                Bunny.Loop("bunny_idle2");
                SetState(AtUnderLeft);
                break;
            // The love cup goes to the pineapple, but it is the end of the bunny's clip that
            // records it and leaves SwitchPineAppleCoffee.
            case "bunny_love":
                Bunny.Loop("bunny_love_idle");
                Record.pineapple_in_love = true;
                SetState(AtUnderLeft);
                break;
            // No state is set, as the hero's "out2" runs beside it and its end does that.
            case "bunny_love_angry":
                Bunny.Loop("bunny_love_idle");
                break;
            // A fright can come before or after the worm, so the idle he returns to depends on
            // whether the candy has fallen.
            case "bunny_scared" or "bunny_stop":
                Bunny.Loop(Record.CandyIsDown ? "bunny_idle2" : "bunny_idle");
                break;
            case "good":
                Bunny.Loop("dance");
                break;
        }
    }

    private void ScareTheBunny()
    {
        (mStateWaitingToPutCandyOnBunny, Record.CandyIsDown, Record.WormUsedOnBunny) = (false, true, true);
        Items.RemoveItem(S6_Worm);
        Candy.Play("bunny_worm");
        Perform(Bunny, "bunny_worm", flowStep: FLOW__SCREEN6__WORM_NEAR_BUNNY);
        Audio.PlaySound2(Sound_s6_bunny_bunny_worm, delay: BunnySoundDelay);
    }

    private void TryTheBoard()
    {
        if (Items.HaveItem(S6_Pen))
        {
            Perform(Board, "board_switch", Sound_s6_board_boardSwitch, FLOW__SCREEN6__BOARD_SWITCH);
        }
        else
        {
            WalkOut("outNeedPen");
        }
    }

    private void StartTheParty()
    {
        Array.ForEach([Bunny, Pig, Bird, Carrot], clip => clip.Play("good"));
        Audio.PlaySound(Sound_s6_party_music_start);
        Items.RemoveItem(S6_Birdhead);
        Navigator.EnableSelfieImage(true, PartySelfie);
        After(PartyMusicDelay, () => Audio.PlayPartyMusicScreen(PartyMusicVolume));
        mShowHintsBlinkTimeTrigger = HintBlinkDelay;
    }

    private void TryTheDoor()
    {
        // Tested first, for pineapple_in_love is still true during the party and would turn him
        // back.
        if (Record.partyIsOn)
        {
            Navigator.EnableSelfieImage(false, -1);
            WalkOut("out3");
        }
        else if (Record.pineapple_in_love)
        {
            Bunny.Play("bunny_love_angry");
            WalkOut("out2", Sound_s6_hero_out_out2);
        }
        else
        {
            Bunny.Play("bunny_stop");
            WalkOut("out1", BunnyWhistleSound);
        }
    }

    private void WalkOut(string sequence, string? sound = null)
    {
        Perform(Hero, sequence, sound);
        // The shift lasts for one sequence and is undone in AfterHero, except after "out3", which
        // leaves the room.
        Hero.GameObject.LocalPosition = mHeroOutPosition;
    }

    private void EndTheChapter()
    {
        Items.ClearItems();
        SendScreenTime();
        Social.MarkAchievment(achievement_party_planner);
        // Set before SaveData so that the save holds it. Leaving the screen waits until
        // AfterRateUs calls back.
        PlayerData.general.playerFinishedPart1 = true;
        Game.SaveData();
        AfterRateUs(() => SendScreenFinishedEvent(saveGame: true, nextScreen: 8, keepBackgroundMusic: false));
    }
}
