namespace Tarnwick.Content;

/// <summary>The cabin's music, which the elevator room plays while it rises.</summary>
public sealed class CabinSounds() : SoundFolder(SceneTable.NameOf(51))
{
    protected override IEnumerable<AudioClip> Make() => [new MusicClip(AudioManager.MusicClip, TowerMusic.Cabin)];
}

/// <summary>The tower's music, which lives in the totem room's folder and goes on through the offices after it.</summary>
public sealed class TowerSounds() : SoundFolder(SceneTable.NameOf(52))
{
    protected override IEnumerable<AudioClip> Make() => [new MusicClip(AudioManager.MusicClip, TowerMusic.Tower)];
}

/// <summary>The sky's music, which lives in the balloon room's folder and is heard from the passages to the last flowers.</summary>
public sealed class SkySounds() : SoundFolder(SceneTable.NameOf(61))
{
    protected override IEnumerable<AudioClip> Make() => [new MusicClip(AudioManager.MusicClip, TowerMusic.Sky)];
}
