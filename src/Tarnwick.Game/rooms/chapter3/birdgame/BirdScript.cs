/*
 * Turns the bird's physics contacts into named events, so that the bird needs no reference to the
 * level. Start hooks three static handlers to the body on the same object, and each chooses its
 * event by the tag of what was touched; other tags raise nothing.
 */
namespace Tarnwick.Game;

/// <summary>On the bird: tells the level, by named events, what the bird touches.</summary>
public sealed class BirdScript : GameScript
{
    protected override void Start()
    {
        var body = GameObject.Get<Body>();
        body.ContactBegan.Add(OnContactBegan);
        body.ContactEnded.Add(OnContactEnded);
        body.TriggerEntered.Add(OnTriggerEntered);
    }

    private static void OnContactBegan(GameObject other)
    {
        switch (other.Tag)
        {
            case BirdGameTags.Floor:
                Events.TriggerEvent(EVENT__BIRD_GAME_FLOOR_COLLISION);
                break;
            case BirdGameTags.Elevator:
                Events.TriggerEvent(EVENT__BIRD_GAME_ELEVATOR_ENTER, other);
                break;
        }
    }

    private static void OnContactEnded(GameObject other)
    {
        // Leaving the floor raises nothing. The elevator goes along as the argument, as on
        // entering, so a listener can pair the two.
        if (other.Tag == BirdGameTags.Elevator)
        {
            Events.TriggerEvent(EVENT__BIRD_GAME_ELEVATOR_EXIT, other);
        }
    }

    private static void OnTriggerEntered(GameObject other)
    {
        switch (other.Tag)
        {
            case BirdGameTags.Electricity:
                Events.TriggerEvent(EVENT__BIRD_GAME_ELECTRICITY_COLLISION, true);
                break;
            case BirdGameTags.Spikes:
                Events.TriggerEvent(EVENT__BIRD_GAME_SPIKES_COLLISION, true);
                break;
        }
    }
}
