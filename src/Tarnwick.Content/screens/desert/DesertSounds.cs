namespace Tarnwick.Content;

/// <summary>The desert's music, which lives in the traffic room's folder and goes on through the rooms after it.</summary>
public sealed class DesertSounds() : SoundFolder(SceneTable.NameOf(44))
{
    protected override IEnumerable<AudioClip> Make() => [new MusicClip(AudioManager.MusicClip, DesertMusic.Road)];
}
