namespace Tarnwick.Workbench;

/// <summary>The desert's characters on the bare stage, each with the verbs that its rooms stage.</summary>
internal static class DesertRehearsals
{
    public static Rehearsal? Named(string name) => name switch
    {
        "elephant-verbs" => new(DesertCast.Elephant, Elephant),
        "horse-verbs" => new(DesertCast.Horse, Horse),
        "lizard-verbs" => new(DesertCast.Lizard, Lizard),
        "giraffe-verbs" => new(DesertCast.Giraffe, Giraffe),
        "armadillo-verbs" => new(DesertCast.Armadillo, Armadillo),
        "light-verbs" => new(DesertCast.TrafficLight, TrafficLight),
        _ => null,
    };

    private static void Elephant(Clip elephant)
    {
    }

    private static void Horse(Clip horse)
    {
    }

    private static void Lizard(Clip lizard)
    {
    }

    private static void Giraffe(Clip giraffe)
    {
    }

    private static void Armadillo(Clip armadillo)
    {
    }

    private static void TrafficLight(Clip light)
    {
    }
}
