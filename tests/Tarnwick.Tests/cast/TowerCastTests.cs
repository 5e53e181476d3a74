using System.Numerics;

namespace Tarnwick.Tests;

/// <summary>The tower's two workers: the loops that their room plays over and over, and the turns between work and break that must not jump.</summary>
public sealed class TowerCastTests
{
    /// <summary>Far enough for a jump to show.</summary>
    private const float Seam = 1.5f;

    public static TheoryData<string, string, string> Loops => new()
    {
        { "ratach", "weld", "weld" }, { "ratach", "lounge", "lounge" },
        { "cumb", "haul", "haul" }, { "cumb", "look-out", "look-out" }, { "cumb", "keep-coin", "keep-coin" },
    };

    /// <summary>A turn of the break and the loop that follows it in the room: the one must end where the other begins.</summary>
    public static TheoryData<string, string, string> Turns => new()
    {
        { "ratach", "take-break", "lounge" }, { "ratach", "back-coin", "weld" }, { "ratach", "back", "weld" },
        { "ratach", "not-now", "weld" }, { "ratach", "make-hook", "weld" }, { "ratach", "nothing", "lounge" }, { "ratach", "phone-away", "lounge" },
        { "cumb", "break-rope", "keep-coin" }, { "cumb", "break", "keep-coin" }, { "cumb", "back-rope", "haul" }, { "cumb", "back", "look-out" },
        { "cumb", "hello-rope", "haul" }, { "cumb", "hello", "look-out" }, { "cumb", "keep-rope", "haul" }, { "cumb", "give-coin", "look-out" },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    [MemberData(nameof(Turns))]
    public void ASequenceEndsWhereTheNextBegins(string worker, string first, string next)
    {
        var clip = Rehearsal.Named($"{worker}-verbs")!.Clips.First(c => c.Name == "actor");
        var (ending, starting) = (clip[first], clip[next]);

        Assert.True(Vector2.Distance(ending.Where(ending.Duration), starting.Where(0)) < Seam, "the body");
        foreach (var limb in Limbs.All)
        {
            var (end, start) = (ending.Where(ending.Duration, limb) - ending.Where(ending.Duration), starting.Where(0, limb) - starting.Where(0));
            Assert.True(Vector2.Distance(end, start) < Seam, $"{limb}: {end} then {start}");
        }
    }
}
