namespace Tarnwick.Tests;

/// <summary>Where a sound device listens, the next room's music is measured while the room before it plays, so that it starts without a silence.</summary>
public sealed class MusicAheadTests
{
    [Fact]
    public void TheNextRoomsMusicIsReadyBeforeItIsEnteredAndItsSamplesWaitForIt()
    {
        var game = Simulation.At(2, new() { IsAudible = true });
        var next = new GameContent().SoundsIn(SceneTable.NameOf(3));
        var music = Assert.Single(next, clip => clip.IsStreamed);

        Assert.True(SpinWait.SpinUntil(() => music.IsReady, TimeSpan.FromSeconds(20)), "the next room's music is not measured");
        Assert.Equal(2, game.Screen);
        Assert.All(next.Where(clip => !clip.IsStreamed), clip => Assert.False(clip.IsReady, $"{clip.Name} was rendered before its room"));
    }
}
