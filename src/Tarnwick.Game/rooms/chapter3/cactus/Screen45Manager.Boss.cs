/*
 * Moves the boss's scene on from one finished sequence to the next. OnHeroDone hands over the hero
 * sequences it does not know to OnHeroDoneWithTheBoss, while OnBossDone answers the boss's own;
 * both choose the next loops and set the state. A talk opens the clouds, whose end puts the room
 * into BossTest, and a test's end leads back to Idle3, or to Finish once the three marks in Record
 * are set. The marks must be written before AllBossRiddlesSolved is asked.
 */
using static Tarnwick.Game.Screen45Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 46's left view: the second cactus knocked down, the boss behind it, his clouds and his three tests.</summary>
public sealed partial class Screen45Manager
{
    /// <summary>The four balls there are, in the order in which a throw uses them up.</summary>
    private static readonly GAME_ITEMS[] Balls = [S45_Ball1, S45_Ball2, S44_Ball, S47_Ball];

    /// <summary>The clouds' sequence for the tests already passed, by the numbers of the tests: 1 funny, 2 strength, 3 brain.</summary>
    public static string? CloudsSequence(bool funny, bool strength, bool brain) => (funny, strength, brain) switch
    {
        (false, false, false) => "toClouds",
        (true, false, false) => "toClouds_1",
        (false, true, false) => "toClouds_2",
        (false, false, true) => "toClouds_3",
        (true, true, false) => "toClouds_1_2",
        (true, false, true) => "toClouds_1_3",
        (false, true, true) => "toClouds_2_3",
        _ => null,
    };

    /// <summary>The loop that follows each of the clouds' openings at its first wrap.</summary>
    private static readonly Dictionary<string, string> CloudsLoops = new()
    {
        ["toClouds_1"] = "clouds_1",
        ["toClouds_2"] = "clouds_2",
        ["toClouds_3"] = "clouds_3",
        ["toClouds_1_2"] = "clouds_1_2",
        ["toClouds_1_3"] = "clouds_1_3",
        ["toClouds_2_3"] = "clouds_2_3",
    };

    /// <summary>What the funny test plays for what the hero has: only three balls, the banana and the wheel together make the boss laugh.</summary>
    public static (string Sequence, string Sound) FunnySequence(bool threeBalls, bool banana, bool bicycle) => (threeBalls, banana, bicycle) switch
    {
        (true, true, true) => ("funny_all", Sound_s45_Cactus_funny_all),
        (true, false, false) => ("funny_balls", Sound_s45_Cactus_funny_balls),
        (false, true, false) => ("funny_banana", Sound_s45_Cactus_funny_banana),
        (false, false, true) => ("funny_bike", Sound_s45_Cactus_funny_bike),
        (true, false, true) => ("funny_bikeBalls", Sound_s45_Cactus_funny_bikeBalls),
        (false, true, true) => ("funny_bikeBanana", Sound_s45_Cactus_funny_bikeBanana),
        _ => ("funny", Sound_s45_Cactus_funny),
    };

    /// <summary>
    /// Asked after a test by both BackToTheTests and OnBossDone; one mark still false keeps the
    /// room going.
    /// </summary>
    public static bool AllBossRiddlesSolved() => Record is { solvedBossFunnyTest: true, solvedBossStrengthTest: true, solvedBossBrainTest: true };

    private static bool HaveAtLeastOneBall() => Balls.Any(Items.HaveItem);

    /// <summary>Exactly three of the four balls.</summary>
    private static bool Have3Balls() => Balls.Count(Items.HaveItem) == 3;

    private static void RemoveOneBallFromItems()
    {
        // Take(1) over the order of Balls: with S45_Ball2 and S44_Ball in hand, S45_Ball2 goes.
        // With no ball in hand nothing is removed.
        foreach (var ball in Balls.Where(Items.HaveItem).Take(1))
        {
            Items.RemoveItem(ball);
        }
    }

    /// <summary>The boss thinks of his three tests, the passed ones marked so; the clouds then stay while the player chooses.</summary>
    private void ShowBossRiddleClouds()
    {
        // Null means that all three tests are passed, so there are no clouds to show.
        if (CloudsSequence(Record.solvedBossFunnyTest, Record.solvedBossStrengthTest, Record.solvedBossBrainTest) is not { } clouds)
        {
            return;
        }

        // The end of this opening reaches OnBossDone, which changes to the matching clouds loop
        // and sets BossTest.
        mBossClip.Loop(clouds);
        if (clouds == "toClouds")
        {
            Audio.PlaySound(Sound_s45_Cactus_boss_toClouds);
        }
    }

    private void OnHeroDoneWithTheBoss(string sequence)
    {
        switch (sequence)
        {
            case "idle2ToIdle1":
                mHeroClip.Loop("idle");
                SetState(IdleRight);
                break;
            // Unlike the way back from idle2, this one also resets the boss, whose clouds may
            // still be looping while the hero stands in idle3.
            case "idle3ToIdle1":
                mBossClip.Loop("idle");
                mHeroClip.Loop("idle");
                SetState(IdleRight);
                break;
            case "throwBall":
                // Whichever ball is used up, the one left on the floor is mCactusBall2, and
                // picking it up gives S45_Ball2. A thrown S44_Ball therefore comes back as
                // S45_Ball2.
                RemoveOneBallFromItems();
                Record.cactusBall2OnFloor = true;
                mBossClip.Loop("idle");
                mHeroClip.Loop("idle2");
                mCactusBall2.SetActive(true);
                // Set before the state changes, because OfferLeftView reads it to choose between
                // the boss and the second cactus.
                Record.cactus2HasFallen = true;
                mCactus2Clip.GameObject.SetActive(false);
                SetState(Idle2);
                break;
            case "look":
                mHeroClip.Loop("idle2");
                SetState(Idle2);
                break;
            case "talkBoss1":
                mBossClip.Loop("idle");
                mHeroClip.Loop("idle2");
                SetState(Idle2);
                break;
            case "talkBoss2":
                // No state is set in this case: BossTest has to wait until the clouds have opened,
                // which OnBossDone learns from the boss's clip.
                ShowBossRiddleClouds();
                mHeroClip.Loop("idle3");
                break;
            // This attempt does not pass the test: no mark is set, and the hero is back in Idle3
            // to choose again.
            case "strong1":
                mHeroClip.Loop("idle3");
                mBossClip.Loop("idle");
                SetState(Idle3);
                break;
            case "strong2":
                // The mark goes in before BackToTheTests, which reads it; the other way round, a
                // third pass would lead to Idle3 instead of Finish.
                Record.solvedBossStrengthTest = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN45__WON_STRENTH_TEST);
                BackToTheTests();
                break;
            case "funny_all":
                Record.solvedBossFunnyTest = true;
                // The test is passed with three balls but the list names all four, so the removal
                // has to accept an item that the hero does not have.
                foreach (var item in (GAME_ITEMS[])[S46_Bycicle, S47_Banana, .. Balls])
                {
                    Items.RemoveIfExist(item);
                }

                BackToTheTests();
                break;
            case "funny" or "funny_balls" or "funny_banana" or "funny_bike" or "funny_bikeBalls" or "funny_bikeBanana":
                BackToTheTests();
                break;
            case "finish":
                SendGameFlowEventWithCheck(FLOW__SCREEN45__WON_ALL_TESTS);
                SendScreenTime();
                // Emptied before the screen is left, so nothing the hero still carries goes on to
                // screen 49.
                Items.ClearItems();
                SendScreenFinishedEvent(saveGame: false, nextScreen: 49, keepBackgroundMusic: true);
                break;
        }
    }

    /// <summary>After a test: the room ends once all three are passed, else the hero waits by the boss.</summary>
    private void BackToTheTests()
    {
        if (AllBossRiddlesSolved())
        {
            SetState(Finish);
            // Without this return, Idle3 would replace Finish at once.
            return;
        }

        mHeroClip.Loop("idle3");
        mBossClip.Loop("idle");
        SetState(Idle3);
    }

    private void OnBossDone(string sequence)
    {
        switch (sequence)
        {
            case "open":
                mBossClip.Loop("idle");
                MoveBackground(moveLeft: false, backgroundComplete: () =>
                {
                    // The pan takes time, and the state may have changed before it completes; the
                    // entry starts only if the room is still in Open.
                    if (mState == Open)
                    {
                        SetState(SCREEN_STATE.Enter);
                    }
                });
                break;
            case "toClouds":
                mBossClip.Loop("clouds");
                Audio.PlaySound(Sound_s45_Cactus_boss_clouds);
                SetState(BossTest);
                break;
            // Covers the six openings with at least one test passed. The plain toClouds is not in
            // CloudsLoops, so it has its own case above, with its sound.
            case var opening when CloudsLoops.TryGetValue(opening, out string? loop):
                mBossClip.Loop(loop);
                SetState(BossTest);
                break;
            case "to_riddle":
                SendScreenFinishedEvent(saveGame: false, nextScreen: 43, keepBackgroundMusic: false);
                break;
            case "loseRiddle":
                mBossClip.Loop("idle");
                SetState(Idle3);
                break;
            // The brain test's mark must be set by the time this sequence ends, since it is only
            // read here. With the other two passed, the room finishes; with one still open, the
            // unguarded case below takes the win and returns to Idle3.
            case "winRiddle" when AllBossRiddlesSolved():
                SetState(Finish);
                break;
            case "winRiddle":
                mBossClip.Loop("idle");
                mHeroClip.Loop("idle3");
                SetState(Idle3);
                break;
        }
    }
}
