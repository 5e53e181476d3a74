namespace Tarnwick.Tests;

/// <summary>Chapter 4's music lives where its rooms look for it: the cabin's in the elevator room's folder, the tower's in the totem room's, the sky's in the balloon room's.</summary>
public sealed class TowerMusicTests
{
    [Fact]
    public void EachPlaceHasAPieceOfItsOwnInTheRightFolder()
    {
        var content = new GameContent();
        AudioClip Music(string folder) => content.FindSound($"{folder}/{AudioManager.MusicClip}") ?? throw new Xunit.Sdk.XunitException($"no music in {folder}");

        string[] folders = ["Screen50", "Screen51", "Screen60"];
        Assert.Equal(folders, new[] { SceneTable.NameOf(51), SceneTable.NameOf(52), SceneTable.NameOf(61) });
        Assert.All(folders.Select(Music), piece => Assert.True(piece.Duration >= 45, $"{piece.Duration:0.0} s is too short to loop in a room"));
    }
}
