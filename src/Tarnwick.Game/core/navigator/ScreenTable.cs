using static Tarnwick.Game.Loading;
using static Tarnwick.Game.ScreenKind;

namespace Tarnwick.Game;

/// <summary>What a screen is: the opening menu, the movie, a room, or a mini-game with a scene of its own.</summary>
public enum ScreenKind { Menu, Movie, Room, MiniGame }

/// <summary>One screen of the game, as everything that is not its own rules or staging needs to know it.</summary>
/// <param name="Scene">The number of the scene that holds it: screens that share a scene are loaded together.</param>
/// <param name="Chapter">The chapter whose card it belongs to; 0 for none.</param>
/// <param name="Loading">The picture on the loading panel when its scene is loaded.</param>
/// <param name="InPipes">The hero is in the pipes, whose sounds stay loaded from room to room.</param>
/// <param name="Resumes">The game saves on the way here, so that a chapter's card and the developer's panel can go on from it.</param>
/// <param name="Restore">For a resume in mid-stretch: rebuilds the records that the earlier rooms left behind, and gives what the hero carries.</param>
/// <param name="Name">The name of its object and sound folder, where it is not that of its room class.</param>
public sealed record ScreenRow(int Index, int Scene, ScreenKind Kind, int Chapter, Loading Loading, bool InPipes = false, bool Resumes = false, Func<GAME_ITEMS[]>? Restore = null, string? Name = null)
{
    /// <summary>The number in the names of its rules, records, sounds and items, which count from the first room: screen 3 is Screen2Manager's.</summary>
    public int Number => Index - 1;

    public string ObjectName => Name ?? $"Screen{Number}";
}

/// <summary>
/// The screens of the game, one row each. Adding a room means its rules class, its screen folder and its row here;
/// the scenes, names, chapters, checkpoints, loading pictures, the pipes' sounds and the places that a game resumes
/// from are all read from this table.
/// </summary>
public static class ScreenTable
{
    public static readonly IReadOnlyList<ScreenRow> Rows =
    [
        new(0, 1, Menu, 0, Tower, Name: "OpeningScreen"),
        new(1, 1, Movie, 1, Tower, Name: "IntroMovie"),
        new(2, 2, Room, 1, Tower, Resumes: true),
        new(3, 2, Room, 1, Tower, Resumes: true),
        new(4, 3, Room, 1, new One(1), Resumes: true),
        new(5, 3, Room, 1, Tower, Resumes: true),
        new(6, 4, Room, 1, new One(3), Resumes: true),
        new(7, 4, Room, 1, Tower),
        new(8, 5, Room, 2, new One(2), Resumes: true),
        new(9, 5, Room, 2, Pipes),
        new(10, 6, Room, 2, Pipes, InPipes: true, Resumes: true, Restore: Checkpoints.InThePipes),
        new(11, 6, Room, 2, Pipes, InPipes: true),
        new(12, 6, Room, 2, Pipes, InPipes: true),
        new(13, 6, Room, 2, Pipes, InPipes: true),
        new(14, 6, Room, 2, Pipes, InPipes: true),
        new(15, 6, Room, 2, Pipes, InPipes: true),
        new(16, 6, Room, 2, Pipes, InPipes: true),
        new(17, 7, Room, 2, Pipes, InPipes: true),
        new(18, 7, Room, 2, Pipes, InPipes: true),
        new(19, 7, Room, 2, Pipes, InPipes: true),
        new(20, 7, Room, 2, Pipes, InPipes: true),
        new(21, 7, Room, 2, Pipes, InPipes: true),
        new(22, 7, Room, 2, Pipes, InPipes: true),
        new(23, 7, Room, 2, Pipes, InPipes: true),
        new(24, 7, Room, 2, Pipes, InPipes: true),
        new(25, 7, Room, 2, Pipes, InPipes: true),
        new(26, 7, Room, 2, Pipes, InPipes: true),
        new(27, 7, Room, 2, Pipes, InPipes: true, Resumes: true, Restore: Checkpoints.AtThePaper),
        new(28, 8, Room, 2, InTurn, Resumes: true),
        new(29, 8, Room, 2, InTurn),
        new(30, 8, Room, 2, InTurn),
        new(31, 9, Room, 2, InTurn),
        new(32, 9, Room, 2, InTurn),
        new(33, 9, Room, 2, InTurn),
        new(34, 10, Room, 2, InTurn, Resumes: true),
        new(35, 10, Room, 2, InTurn),
        new(36, 11, Room, 2, InTurn, Resumes: true),
        new(37, 11, Room, 2, Seen),
        new(38, 12, Room, 2, Seen),
        new(39, 12, Room, 2, Seen, Resumes: true, Restore: Checkpoints.AtTheLakeBottom),
        new(40, 12, Room, 2, Seen),
        new(41, 13, MiniGame, 2, Tower, Name: "BirdGame"),
        new(42, 14, MiniGame, 2, Desert, Name: "NumbersGame"),
        new(43, 15, MiniGame, 2, Desert, Name: "RiverGame"),
        new(44, 16, Room, 3, new One(15), Resumes: true),
        new(45, 17, Room, 3, Desert, Resumes: true, Restore: Checkpoints.AfterTheNumbers),
        new(46, 18, Room, 3, Desert, Resumes: true, Restore: Checkpoints.AtTheWheel),
        new(47, 19, Room, 3, Desert),
        new(48, 20, Room, 3, Desert),
        new(49, 21, Room, 3, Desert),
        new(50, 21, Room, 3, Desert),
        new(51, 22, Room, 4, Desert, Resumes: true),
        new(52, 23, Room, 4, new FirstVisit(20, game => game.screen51State.firstTimeOnScreen, Tower), Resumes: true),
        new(53, 24, Room, 4, Tower),
        new(54, 25, Room, 4, Tower),
        new(55, 26, Room, 4, Tower),
        new(56, 26, Room, 4, Tower, Resumes: true, Restore: Checkpoints.AfterTheCart),
        new(57, 28, Room, 4, Tower),
        new(58, 29, Room, 4, Tower),
        new(59, 29, Room, 4, Tower, Resumes: true),
        new(60, 29, Room, 4, Tower, Resumes: true),
        new(61, 30, Room, 4, Tower),
        new(62, 31, Room, 4, Tower),
        new(63, 32, Room, 4, Tower),
        new(64, 33, Movie, 0, Tower, Name: "ScreenLast"),
    ];

    /// <summary>The row of a screen, or none for a number that is no screen.</summary>
    public static ScreenRow? Of(int screenIndex) => Rows.ElementAtOrDefault(screenIndex);

    /// <summary>The first room that is not built yet, where the game built so far ends; none when all are.</summary>
    /// <param name="isBuilt">Whether a screen has its rules and its staging.</param>
    public static int? FirstUnbuiltRoom(Func<int, bool> isBuilt) => Rows.FirstOrDefault(row => row.Kind == Room && !isBuilt(row.Index))?.Index;

    /// <summary>
    /// The rooms that are not built while the room before each on the road is: the first is <see cref="FirstUnbuiltRoom"/>,
    /// and each other ends a stretch built further on, which rooms are built out of order to make.
    /// </summary>
    /// <param name="isBuilt">Whether a screen has its rules and its staging.</param>
    public static IEnumerable<int> StretchEnds(Func<int, bool> isBuilt)
    {
        var rooms = Rows.Where(row => row.Kind == Room).Select(row => row.Index).ToList();
        return rooms.Where((room, at) => !isBuilt(room) && (at == 0 || isBuilt(rooms[at - 1])));
    }
}
