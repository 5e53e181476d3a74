namespace Tarnwick.Game;

/// <summary>The tags that the bodies of the bird game carry, by which a contact tells what was touched.</summary>
public static class BirdGameTags
{
    public const string Bird = "bird_game_bird";
    public const string Floor = "bird_game_floor";
    public const string Elevator = "bird_game_elevator";
    public const string Electricity = "bird_game_electricity";
    public const string Spikes = "bird_game_spikes";
    public const string Wall = "bird_game_wall";
}
