namespace Tarnwick.Workbench;

/// <summary>Goes on from the saved resume point, which for a new player is the intro movie.</summary>
internal sealed class OpeningSolver() : RoomSolver(0)
{
    public override void Move(Simulation game)
    {
        int chapter = Chapter.Of(game.Game.playerData.general.lastScreenPlayed).Number;
        TapFirst(game, "PlayButton", "ContinueButton", $"Chapter{chapter}Button", "AboutBackButton", "SettingsCloseButton");
    }
}

internal sealed class IntroSolver() : RoomSolver(1)
{
    public override void Move(Simulation game) => TapFirst(game, "SkipButton");
}
