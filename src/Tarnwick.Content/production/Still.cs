using System.Globalization;

namespace Tarnwick.Content;

/// <summary>A production at one moment of a sequence, with those that play along; every other clip is at its start.</summary>
public sealed record Still(Production Production, Sequence? Lead, float Time)
{
    /// <summary>The clips that differ from their start, besides the lead and its companions: at the end of a sequence, or, with null, gone.</summary>
    public IReadOnlyDictionary<string, Sequence?> Others { get; init; } = new Dictionary<string, Sequence?>();

    /// <summary>
    /// Reads "3/hero_baked/cap@grab": a screen or a template, a clip, a sequence, and a beat, seconds or "end". "3" alone is the room at its start.
    /// After it, " table_baked/cap" leaves another clip at the end of a sequence, " +id" shows a hidden object and " -id" takes one away.
    /// </summary>
    public static Still Parse(string text)
    {
        string[] words = text.Split(' ');
        string[] path = words[0].Split('/', '@');
        var production = Productions.Find(path[0]);
        var others = words[1..].Select(w => w.Split('/')).ToDictionary(w => w[0], w => w.Length > 1 ? SequenceOf(production, w[0], w[1]) : null);
        var lead = path.Length >= 3 ? SequenceOf(production, path[1], path[2]) : null;
        float time = path.ElementAtOrDefault(3) switch
        {
            null => 0,
            "end" => lead!.Duration,
            var moment => float.TryParse(moment, CultureInfo.InvariantCulture, out float seconds) ? seconds : lead!.TimeOf(moment),
        };
        return new Still(production, lead, time) { Others = others };
    }

    public void Draw(Painter painter)
    {
        var art = Production.Art;
        if (art.Picture is not null)
        {
            painter.Draw(art.Picture);
        }

        foreach (var node in art.Children.OrderBy(n => (Production.Clips.FirstOrDefault(c => c.Root == n) is { } clip ? SequenceFor(clip).LayerAt(Time) : null) ?? Production.LayerOf(n)))
        {
            Draw(painter, node);
        }
    }

    /// <summary>Draws the lead's clip alone, where it is in the room.</summary>
    public void DrawFigure(Painter painter) => Lead!.DrawInRoom(painter, new ClipMoment(Time, 0));

    /// <summary>A sequence by its name; one whose name begins with a blank, which the text cannot hold, is written without it.</summary>
    private static Sequence SequenceOf(Production production, string clip, string sequence)
    {
        var found = production.Clips.FirstOrDefault(c => c.Name == clip) ?? throw new MissingContentException($"clip '{clip}' in {production.Name}");
        return found.Sequences.FirstOrDefault(s => s.Name != sequence && s.Name.TrimStart() == sequence) ?? found[sequence];
    }

    private Sequence? Playing(Clip clip) =>
        Lead?.Clip == clip ? Lead : Lead?.Companions.FirstOrDefault(s => s.Clip == clip) ?? clip.Sequences.FirstOrDefault(s => s.Name == Lead?.Name && !IsOutOfSight(clip));

    /// <summary>The clip is in a hidden group that the lead is not in, such as the other half of a room.</summary>
    private bool IsOutOfSight(Clip clip) => clip.Root.Parent is { StartsHidden: true } group && group != Lead!.Clip.Root.Parent;

    private Sequence SequenceFor(Clip clip) => Others.GetValueOrDefault(clip.Name) ?? Playing(clip) ?? clip.Autoplay ?? clip.Sequences[0];

    private void Draw(Painter painter, ArtNode node)
    {
        var clips = Production.Clips.Where(c => node.AndAllBelow().Contains(c.Root)).ToList();
        bool isWanted = node.AndAllBelow().Any(n => Others.ContainsKey("+" + n.Name)) || clips.Exists(c => Playing(c) is not null || Others.ContainsKey(c.Name));
        if (Others.ContainsKey("-" + node.Name) || (node.StartsHidden && !isWanted))
        {
            return;
        }

        if (clips.Find(c => c.Root == node) is { } clip)
        {
            var sequence = SequenceFor(clip);
            float time = Others.ContainsKey(clip.Name) || Time == float.MaxValue ? sequence.Duration : Playing(clip) is null ? 0 : Time;
            sequence.DrawInRoom(painter, new ClipMoment(time, 0));
            return;
        }

        painter.Push();
        painter.Fade(node.Opacity);
        if (node.Children.Count == 0 || node.Ambience is not null)
        {
            new Frame(null, 0, 0).DrawInPlace(painter, node);
        }
        else
        {
            DrawGroup(painter, node);
        }

        painter.Pop();
    }

    private void DrawGroup(Painter painter, ArtNode node)
    {
        if (node.Mask is not null)
        {
            painter.Clip(node.Mask);
        }

        if (node.Picture is not null)
        {
            painter.Draw(node.Picture);
        }

        node.Children.ToList().ForEach(child => Draw(painter, child));
    }
}
