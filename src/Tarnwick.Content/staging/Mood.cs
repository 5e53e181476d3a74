using System.Reflection;

namespace Tarnwick.Content;

/// <summary>An expression. Make a new one from the nearest with "with".</summary>
/// <param name="Lids">0 is wide open and 1 is shut.</param>
/// <param name="Frown">Positive draws the brows down in the middle, negative up.</param>
/// <param name="Brows">How far they are raised.</param>
/// <param name="Mouth">How far it is open.</param>
/// <param name="Teeth">Over a half, the open mouth shows clenched teeth.</param>
/// <param name="Joy">Over a half, the eyes are laughing arcs.</param>
public readonly record struct Mood(float Lids = 0, float Pupil = 1, float Frown = 0, float Brows = 0, float Smile = 0, float Mouth = 0, float Teeth = 0, float Joy = 0)
{
    public static readonly Mood Calm = new(Smile: 0.35f);
    public static readonly Mood Pleased = new(Brows: 0.4f, Smile: 1, Mouth: 0.25f);
    public static readonly Mood Happy = new(Brows: 0.5f, Smile: 1, Mouth: 0.75f, Joy: 1);
    public static readonly Mood Wonder = new(Pupil: 1.15f, Brows: 1, Mouth: 0.55f);
    public static readonly Mood Puzzled = new(Frown: -0.4f, Brows: 0.5f, Smile: -0.3f);
    public static readonly Mood Set = new(Lids: 0.12f, Frown: 0.8f, Smile: 0.2f);
    public static readonly Mood Strained = new(Lids: 0.6f, Frown: 1, Smile: -0.3f, Mouth: 0.45f, Teeth: 1);
    public static readonly Mood Bored = new(Lids: 0.5f, Brows: -0.2f, Smile: -0.15f);
    public static readonly Mood Sad = new(Lids: 0.42f, Frown: -1, Smile: -0.9f);
    public static readonly Mood Worried = new(Pupil: 0.85f, Frown: -1, Brows: 0.5f, Smile: -0.6f);
    public static readonly Mood Scared = new(Pupil: 0.6f, Frown: -1, Brows: 1.1f, Smile: -0.5f, Mouth: 0.5f, Teeth: 1);
    public static readonly Mood Shocked = new(Pupil: 0.55f, Frown: -0.4f, Brows: 1.4f, Smile: -0.3f, Mouth: 1);
    public static readonly Mood Stern = new(Lids: 0.22f, Frown: 1, Smile: -1);
    public static readonly Mood Furious = new(Pupil: 0.7f, Frown: 1.4f, Smile: -0.8f, Mouth: 1);
    public static readonly Mood Sly = new(Lids: 0.45f, Frown: 0.5f, Smile: 1);
    public static readonly Mood Sheepish = new(Frown: -0.8f, Brows: 0.6f, Smile: 0.9f, Mouth: 0.4f, Teeth: 1);
    public static readonly Mood Dreamy = new(Lids: 0.48f, Pupil: 1.25f, Frown: -0.6f, Brows: 0.6f, Smile: 1);
    public static readonly Mood Asleep = new(Lids: 1, Brows: 0.1f, Mouth: 0.2f);

    internal static readonly Channel[] Channels = [Channel.Lids, Channel.Pupil, Channel.Frown, Channel.Brows, Channel.Smile, Channel.Mouth, Channel.Teeth, Channel.Joy];

    /// <summary>The gaze is no part of a mood: at rest it is a little ahead.</summary>
    internal float this[Channel channel] => channel switch
    {
        Channel.Lids => Lids,
        Channel.Pupil => Pupil,
        Channel.Frown => Frown,
        Channel.Brows => Brows,
        Channel.Smile => Smile,
        Channel.Mouth => Mouth,
        Channel.Teeth => Teeth,
        Channel.Joy => Joy,
        Channel.GazeX => 0.35f,
        _ => 0,
    };

    internal static Mood Named(string name) =>
        typeof(Mood).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as Mood? ?? throw new MissingContentException($"mood '{name}'");
}
