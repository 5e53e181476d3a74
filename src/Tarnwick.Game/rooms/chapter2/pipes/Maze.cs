/*
 * Holds the map of the pipes as data: for each screen in it the hero's clip, the step sent on
 * entry, the openings, the ways in and the moves between them. MazeRoom looks up its Junction here
 * by screen number and takes coming in, waiting and leaving from it. On leaving, it writes the
 * opposite of the exit's side into the target's EntryField, and the target picks its entry by that
 * side. Both ends of a link therefore have to agree: an exit to the right needs a target with an
 * entry from the left. Rooms of like shape share a helper; the others are spelled out.
 */
using static Tarnwick.Game.MazeRoom.SCREEN_STATE;
using static Tarnwick.Game.PipeCue;
using static Tarnwick.Game.Side;

namespace Tarnwick.Game;

/// <summary>
/// The table of the pipe maze. Whoever leaves a room by one side comes into the next by the opposite one.
/// <code>
/// 19 - 20 --- 21 --- 22
///      |              |
/// 18 - 17 - 16 - 15  23
///           |    |    |
/// 12 - 11 - 13 - 14  24
///      |              |
///  9 - 10   27 - 26 - 25
/// </code>
/// </summary>
public static class Maze
{
    /// <summary>
    /// Has no row in Rooms, so MazeRoom.Leave writes no entry side for it. It is the one target for
    /// which Leave does not keep the background music.
    /// </summary>
    public const int HatchScreen = 9;
    /// <summary>
    /// MazeRoom passes this number less one, 9, to PlayBackgroundMusicScreen, whichever room starts
    /// the music.
    /// </summary>
    public const int FirstScreen = 10;
    /// <summary>
    /// Has no row in Rooms either; Leave looks targets up with GetValueOrDefault, so the missing
    /// row is skipped and does not throw.
    /// </summary>
    public const int GateScreen = 12;
    /// <summary>
    /// Leaving for this screen is sent as a checkpoint while screen26State.firstTimeOnScreen is
    /// set.
    /// </summary>
    public const int PaperScreen = 27;

    /// <summary>
    /// Steps and records are numbered one below the screen: row 14 has FLOW__SCREEN13__ENTER and
    /// screen13State. Within a row, entry states, spots and exit states must differ, because
    /// MazeRoom.Enter tells them apart by value, and a move must not reuse an entry's sequence,
    /// because the end of a sequence is checked against the entry first. A spot and side without a
    /// move means leaving at once in silence, as from WaitLeft to Left on screen 14; a move with a
    /// null sequence also leaves at once but plays its cue. A duplicate screen number makes
    /// ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Junction> Rooms = new Junction[]
    {
        new(10, "hero9_baked", FLOW__SCREEN9__ENTER, EntryField.Of(g => ref g.screen9State.EnterFrom),
            [ToTop("UI_AU9GoUpImage", 11), new(Left, "UI_AL9ExitLeft", HatchScreen, ExitLeft)],
            [new(Left, WalkIn, "p2_in", Crawl, ReadyOnLeft), new(Top, WalkInFromTop, "p2_in_p3", Land, ReadyStandOnLeft)],
            [new(ReadyOnLeft, Top, "p2_idle1_to_p3", WalkAndJump), new(ReadyStandOnLeft, Top, "p2_idle2_to_p3", Jump), new(ReadyStandOnLeft, Left, "p2_idle2_to_p1", Slide)]),
        OverAShaft(11, "hero10_baked", FLOW__SCREEN10__ENTER, EntryField.Of(g => ref g.screen10State.EnterFrom), "p3", Grab,
            [ToLeft("UI_AL10GoLeftImage", GateScreen), ToBottom("UI_AD10GoDownImage", 10), ToRight("UI_AR10GoRightImage", 13)]),
        UnderAShaft(13, "hero12a_baked", FLOW__SCREEN12__ENTER, EntryField.Of(g => ref g.screen12State.EnterFrom), "p5", left: "p3", right: "p6", up: "p8",
            [ToLeft("UI_AL12GoLeftImage", 11), ToRight("UI_AR12GoRightImage", 14), ToTop("UI_AU12GoUpImage", 16)]),
        new(14, "hero13_baked", FLOW__SCREEN13__ENTER, EntryField.Of(g => ref g.screen13State.EnterFrom),
            [ToLeft("UI_AL13GoLeftImage", 13), new(Top, "UI_AU13GoLeftUpImage", 15, GoLeftUp)],
            [new(Left, WalkInLeft, "p6_in_p5", Crawl, WaitLeft), new(Top, WalkInTopLeft, "p6_in_p7", Land, WaitTopLeft)],
            [new(WaitLeft, Top, "p6_idle1_to_p7", WalkAndJump), new(WaitTopLeft, Left, "p6_idle2_to_p5", Slide), new(WaitTopLeft, Top, "p6_idle2_to_p7", Jump)]),
        new(15, "hero14_baked", FLOW__SCREEN14__ENTER, EntryField.Of(g => ref g.screen14State.EnterFrom),
            [ToLeft("UI_AL14GoLeftImage", 16), new(Bottom, "UI_AD14GoLeftDownImage", 14, GoLeftDown)],
            [new(Left, WalkInLeft, "p3_in_left", Crawl, WaitLeft), new(Bottom, WalkInLeftBottom, "p3_in", Grab, WaitLeftBotttom)],
            [new(WaitLeft, Bottom, "p3_left_out", Crawl), new(WaitLeftBotttom, Left, "p3_down_left", Hang)]),
        OverAShaft(16, "hero15_baked", FLOW__SCREEN15__ENTER, EntryField.Of(g => ref g.screen15State.EnterFrom), "p8", Grab,
            [ToBottom("UI_AD15GoDownImage", 13), ToLeft("UI_AL15GoLeftImage", 17), ToRight("UI_AR15GoRightImage", 15)]),
        UnderAShaft(17, "hero16b_baked", FLOW__SCREEN16__ENTER, EntryField.Of(g => ref g.screen16State.EnterFrom), "p9", left: "p10", right: "p8", up: "p12",
            [ToTop("UI_AU16GoUpImage", 20), ToLeft("UI_AL16GoLeftImage", 18), ToRight("UI_AR16GoRightImage", 16)]),
        DeadEnd(18, "hero17_baked", FLOW__SCREEN17__ENTER, "p10_in", Crawl, ToRight("UI_AR17GoRightImage", 17)),
        DeadEnd(19, "hero18_baked", FLOW__SCREEN18__ENTER, "p11_in", CrawlAfterTurning, ToRight("UI_AR18GoRightImage", 20)),
        OverAShaft(20, "hero19_baked", FLOW__SCREEN19__ENTER, EntryField.Of(g => ref g.screen19State.EnterFrom), "p12", Land,
            [ToLeft("UI_AL19GoLeftImage", 19), ToBottom("UI_AD19GoDownImage", 17), ToRight("UI_AR19GoRightImage", 21)]),
        Straight(21, "hero20a_baked", FLOW__SCREEN20__ENTER, EntryField.Of(g => ref g.screen20State.EnterFrom),
            [ToLeft("UI_AL20GoLeftImage", 20), ToRight("UI_AR20GoRightImage", 22)]),
        new(22, "hero21_baked", FLOW__SCREEN21__ENTER, EntryField.Of(g => ref g.screen21State.EnterFrom),
            [ToLeft("UI_AL21GoLeftImage", 21), ToBottom("UI_AD21GoDownImage", 23)],
            [new(Left, WalkInFromLeft, "p14_in_left", Crawl, ReadyOnLeft), new(Bottom, WalkInFromBottom, "p14_in", Grab, ReadyOnBottom)],
            [
                new(ReadyOnLeft, Left, "p14_left_to_p13", Crawl), new(ReadyOnLeft, Bottom, "p14_left_to_p7", Crawl),
                new(ReadyOnBottom, Left, "p14_down_left", Hang), new(ReadyOnBottom, Bottom, "p14_to_p7", Slide),
            ]),
        Shaft(23, "hero14_baked", FLOW__SCREEN22__ENTER, EntryField.Of(g => ref g.screen22State.EnterFrom),
            [ToBottom("UI_AD22GoDownImage", 24), ToTop("UI_AU22GoUpImage", 22)]),
        Shaft(24, "hero13_baked", FLOW__SCREEN23__ENTER, EntryField.Of(g => ref g.screen23State.EnterFrom),
            [ToBottom("UI_AD23GoDownImage", 25), ToTop("UI_AU23GoUpImage", 23)]),
        new(25, "hero24_baked", FLOW__SCREEN24__ENTER, EntryField.Of(g => ref g.screen24State.EnterFrom),
            [ToLeft("UI_AL24GoLeftImage", 26), ToTop("UI_AU24GoUpImage", 24)],
            [new(Left, WalkInLeft, "p15_in_p16", Crawl, WaitLeft), new(Top, WalkInTop, "p15_in_p6", Land, WaitTop)],
            [
                new(WaitLeft, Left, "p15_out_turn", CrawlAfterTurning), new(WaitLeft, Top, "p15_idle1_to_p6", WalkAndJump),
                new(WaitTop, Left, "p15_idle2_to_16", Slide), new(WaitTop, Top, null, Jump),
            ]),
        Straight(26, "hero25_baked", FLOW__SCREEN25__ENTER, EntryField.Of(g => ref g.screen25State.EnterFrom),
            [ToLeft("UI_AL25GoLeftImage", PaperScreen), ToRight("UI_AR25GoRightImage", 25)]),
        new(27, "hero9_baked", FLOW__SCREEN26__ENTER, null,
            [new(Right, "UI_AR26ExitRight", 26, ExitRight)], [new(Right, WalkInFromRight, "toliet_in", Crawl, ReadyOnRight)], []),
    }.ToDictionary(room => room.Screen);

    /// <summary>
    /// Gives the side by which the next room is entered: out of 13 by Right is into 14 by Left, out
    /// of 11 by Bottom is into 10 by Top. The last arm answers for Bottom.
    /// </summary>
    public static Side Opposite(this Side side) => side switch { Left => Right, Right => Left, Top => Bottom, _ => Top };

    /// <summary>
    /// The mark must equal the name of the arrow's object, since MazeRoom both finds the part by it
    /// and compares it with the name of what was pressed.
    /// </summary>
    private static MazeExit ToLeft(string mark, int target) => new(Left, mark, target, GoLeft);

    /// <summary>
    /// Screen 27 spells its right exit out instead, because its state there is ExitRight and not
    /// GoRight.
    /// </summary>
    private static MazeExit ToRight(string mark, int target) => new(Right, mark, target, GoRight);

    /// <summary>
    /// The side chooses the move and the target's entry; the state only leads Enter back to this
    /// exit, so it must be unique among the room's exits.
    /// </summary>
    private static MazeExit ToTop(string mark, int target) => new(Top, mark, target, GoUp);

    /// <summary>
    /// From 16, for example, this leads to 13, which is then entered by Top and plays "p5_in_p8".
    /// </summary>
    private static MazeExit ToBottom(string mark, int target) => new(Bottom, mark, target, GoDown);

    /// <summary>A pipe from left to right with a hole in its floor.</summary>
    private static Junction OverAShaft(int screen, string hero, int step, EntryField field, string pipe, PipeCue fromBelow, MazeExit[] exits) => new(
        screen, hero, step, field, exits,
        [
            new(Bottom, WalkInBottom, $"{pipe}_in", fromBelow, ReadyOnBottom),
            new(Left, WalkInFromLeft, $"{pipe}_in_left", Crawl, ReadyOnLeft),
            new(Right, WalkInFromRight, $"{pipe}_in_right", Crawl, ReadyOnRight),
        ],
        [
            new(ReadyOnBottom, Left, $"{pipe}_down_left", Hang), new(ReadyOnBottom, Right, $"{pipe}_down_right", Hang),
            new(ReadyOnLeft, Right, $"{pipe}_left_out", Crawl), new(ReadyOnLeft, Bottom, $"{pipe}_left_out_down", Crawl),
            new(ReadyOnRight, Left, $"{pipe}_right_out", Crawl), new(ReadyOnRight, Bottom, $"{pipe}_right_out_down", Crawl),
        ]);

    /// <summary>A pipe from left to right with a hole in its roof. Its sequences are named after the pipes on each side.</summary>
    private static Junction UnderAShaft(int screen, string hero, int step, EntryField field, string pipe, string left, string right, string up, MazeExit[] exits) => new(
        screen, hero, step, field, exits,
        [
            new(Left, WalkInLeft, $"{pipe}_in_{left}", Crawl, WaitLeft),
            new(Right, WalkInRight, $"{pipe}_in_{right}", Crawl, WaitRight),
            new(Top, WalkInTop, $"{pipe}_in_{up}", Land, WaitTop),
        ],
        [
            new(WaitLeft, Right, $"{pipe}_idle1_to_{right}", Crawl), new(WaitLeft, Top, $"{pipe}_idle1_to_{up}", WalkAndJump),
            new(WaitRight, Left, $"{pipe}_idle3_{left}", Crawl), new(WaitRight, Top, $"{pipe}_idle3_to_{up}", WalkAndJump),
            new(WaitTop, Left, $"{pipe}_idle2_to_{left}", Silent), new(WaitTop, Right, $"{pipe}_idle2_to_{right}", Silent), new(WaitTop, Top, null, Jump),
        ]);

    /// <summary>
    /// A level pipe open at both ends. The sequence names are fixed, so the hero clip of a screen
    /// built here has to contain them. Each pair of spot and side has a move, so he never leaves at
    /// once: coming from the left, Right plays "walk_to_out2", while Left plays "turn_back2" with
    /// the crawl heard a second later.
    /// </summary>
    private static Junction Straight(int screen, string hero, int step, EntryField field, MazeExit[] exits) => new(
        screen, hero, step, field, exits,
        [new(Left, WalkInFromLeft, "p4_in_2", Crawl, ReadyOnLeft), new(Right, WalkInFromRight, "p13_in", Crawl, ReadyOnRight)],
        [
            new(ReadyOnLeft, Left, "turn_back2", CrawlAfterTurning), new(ReadyOnLeft, Right, "walk_to_out2", Crawl),
            new(ReadyOnRight, Left, "walk_out1", Crawl), new(ReadyOnRight, Right, "turn_back", CrawlAfterTurning),
        ]);

    /// <summary>
    /// Both entries end in WaitRight, so the way out does not depend on the way in and two moves
    /// cover all four cases. Going up is heard as a slide after 1.8 seconds, going down after 0.8.
    /// </summary>
    private static Junction Shaft(int screen, string hero, int step, EntryField field, MazeExit[] exits) => new(
        screen, hero, step, field, exits,
        [new(Top, WalkInTop, "p6_in_p7B", Grab, WaitRight), new(Bottom, WalkInBottom, "p6_in_p15", Grab, WaitRight)],
        [new(WaitRight, Top, "p6_idle3_to_p7", LateSlide), new(WaitRight, Bottom, "p6_to_p15", Slide)]);

    /// <summary>
    /// Passes no EntryField, so Junction.Entry takes the only entry and rooms leading here record
    /// no side. Leaving plays "turn_back" whatever the cue; goingBack only sets when the crawl is
    /// heard, at once on screen 18 and after a second on 19.
    /// </summary>
    private static Junction DeadEnd(int screen, string hero, int step, string comingIn, PipeCue goingBack, MazeExit exit) =>
        new(screen, hero, step, null, [exit], [new(Right, WalkInRight, comingIn, Crawl, WaitRight)], [new(WaitRight, Right, "turn_back", goingBack)]);
}
