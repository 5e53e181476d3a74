namespace Tarnwick.Tests;

/// <summary>
/// The sky's sequences follow on from one another as the rules play them within a picture, so that nobody jumps at a
/// join; where the curtain closes on one picture and opens on the next, the new picture may start anywhere.
/// </summary>
public sealed class SkyJoinsTests
{
    public static TheoryData<string, string, string, string> Joins()
    {
        TheoryData<string, string, string, string> joins = [];
        void Chain(string screen, string clip, params string[] order)
        {
            for (int i = 0; i + 1 < order.Length; i++)
            {
                joins.Add(screen, clip, order[i], order[i + 1]);
            }
        }

        Chain("61", "hero60_baked", "open1", "idle1", "idle1", "move_fog", "idle2", "idle2", "red_light", "idle3", "idle3", "go_to_balloon", "idle4", "idle4", "open_door", "idle5", "idle5", "throw_bags");
        Chain("61", "hero60_baked", "open2", "idle6", "idle6", "throw_mustache");
        Chain("61", "clouds60_baked", "open1", "idle1", "idle1", "move_fog");
        Chain("62", "hero61_baked", "open4", "idle7", "idle7", "go_left1");
        Chain("62", "hero61_baked", "open5", "idle8", "idle8", "go_left2");
        Chain("62", "hero61_baked", "open6", "idle9", "idle9");
        for (int k = 1; k <= 4; k++)
        {
            Chain("62", "hero61_baked", "idle9", $"take_flower{k}", "idle9");
        }

        Chain("62", "hero61_baked", "take_flower4", "think", "idle10", "idle10", "finish");
        return joins;
    }

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string screen, string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Productions.Find(screen), clip, ending, next, limbs: clip != "clouds60_baked");
}
