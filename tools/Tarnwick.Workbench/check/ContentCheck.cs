/*
 * Runs a list of named checks over productions, sound folders, packaged pictures, texts and shared
 * rules, and turns what they find into sorted lines of text. Problems builds the list and runs it
 * in parallel, and the overloads of Of divide the work by the kind of thing checked. The checks do
 * their work when Problems enumerates them, inside its try, so one that throws becomes a problem
 * too. Frame costs are measured last, and not at all once something was found. Report prints the
 * outcome and throws if there are problems.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarnwick.Workbench;

/// <summary>Finds broken content without playing the game.</summary>
public static partial class ContentCheck
{
    /// <summary>
    /// Compared with the loudest absolute sample, where 1 is already too loud; a peak of exactly
    /// 0.02 still counts as silent.
    /// </summary>
    private const float Silence = 0.02f;
    private const float ShortestLoopOfMusic = 45;

    /// <summary>Where the buttons of the in-game menu take the taps.</summary>
    private static readonly Box[] Corners = [new(16, 16, 146, 72), new(1192, 16, 72, 72)];

    /// <param name="only">The productions to look at; with none, all content.</param>
    public static IReadOnlyList<string> Problems(IReadOnlyList<Production> only)
    {
        ConcurrentQueue<string> problems = [];
        List<(string Subject, Func<IEnumerable<string>> Check)> checks = [.. (only.Count > 0 ? only : Productions.All).Select(p => (p.Name, Func(() => Of(p))))];
        checks.AddRange((only.Count > 0 ? only.OfType<ISoundFolder>() : Productions.SoundFolders).Select(f => (f.Name, Func(() => f.Sounds.AsParallel().SelectMany(Of)))));
        if (only.Count == 0)
        {
            checks.AddRange(PackagedPictures.Paths.Select(path => (path, Func(() => PackagedPictures.Find(path)!.Bounds.IsEmpty ? ["is empty"] : []))));
            checks.AddRange([("texts", OfTexts), ("rules", NameCheck.OfSharedRules)]);
        }

        Parallel.ForEach(checks, check =>
        {
            try
            {
                // ToList runs the whole check before anything is queued: one that fails halfway
                // leaves its failure alone and none of its earlier findings.
                check.Check().ToList().ForEach(problem => problems.Enqueue($"{check.Subject}: {problem}"));
            }
            catch (Exception failure)
            {
                problems.Enqueue($"{check.Subject}: {failure.GetBaseException().Message}");
            }
        });
        // Rooms are played to be measured, which is only worth it when they are sound.
        if (problems.IsEmpty)
        {
            var rooms = only.Count > 0 ? only.OfType<Screen>() : Productions.Screens;
            FrameCost.Beyond(rooms.Select(r => r.Index)).ToList().ForEach(problems.Enqueue);
        }

        // The checks end in no fixed order, so sorting keeps the list the same from run to run;
        // Distinct drops repeats, such as a missing text key gathered from several languages.
        return [.. problems.Distinct().Order()];
    }

    internal static void Report(IReadOnlyList<Production> only)
    {
        var problems = Problems(only);
        problems.ToList().ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : throw new WorkbenchException($"{problems.Count} problems"));
    }

    private static Func<IEnumerable<string>> Func(Func<IEnumerable<string>> check) => check;

    private static IEnumerable<string> Of(Production production)
    {
        var sequences = production.Clips.SelectMany(c => c.Sequences).ToList();
        var empty = production.Art.AndAllBelow().Where(n => n.Picture is { Bounds.IsEmpty: true } && n.Name != "").Select(n => $"'{n.Name}' draws nothing");
        return empty.Concat(sequences.SelectMany(Of)).Concat(OfTapAreas(production)).Concat(production is Screen screen ? Of(screen) : []);
    }

    private static IEnumerable<string> Of(Sequence sequence)
    {
        const int samples = 8;
        // Nine times with both ends included: a duration of 2 gives 0, 0.25, 0.5 and so on up to
        // 2.
        var times = Enumerable.Range(0, samples + 1).Select(i => sequence.Duration * i / samples).ToList();
        var frames = times.ConvertAll(time => new Picture(canvas => new Still(sequence.Clip.Production, sequence, time).DrawFigure(new Painter().Begin(canvas, null))).Bounds);
        if (times.Exists(time => !float.IsFinite(sequence.Where(time).X)))
        {
            yield return $"{sequence.Clip.Name}/{sequence.Name} goes to a place that is not a number";
        }

        // A still of nothing is how a clip waits unseen; one that takes time must show something.
        if (sequence.Duration > 0.1f && frames.TrueForAll(frame => frame.IsEmpty))
        {
            yield return $"{sequence.Clip.Name}/{sequence.Name} shows nothing";
        }
    }

    private static IEnumerable<string> Of(Screen screen)
    {
        // Compares the digits as text: S12_KEY, SCREEN12_KEY and SCREEN_12_KEY all give 12, to be
        // matched with the room's number in ScreenTable.
        bool IsOwn(string name) => RoomNumber().Match(name).Groups[1].Value == $"{ScreenTable.Of(screen.Index)?.Number}";

        // Names are filtered before values are read, because the cast holds for int constants
        // alone: a public field named after this room must be one.
        var hints = typeof(HintsManager).GetFields().Where(f => IsOwn(f.Name)).Select(f => (int)f.GetRawConstantValue()!).Where(id => id < HintsManager.PIC_HINT_SELF_HANDLED_BASE_ID);
        var pictures = Enum.GetValues<GAME_ITEMS>().Where(item => IsOwn($"{item}")).Select(ItemsManager.PicturePath).Concat(hints.Select(HintsManager.PicturePath));
        return pictures.Where(path => PackagedPictures.Find(path) is null).Select(path => $"the picture {path} is missing").Concat(NameCheck.Of(screen)).Concat(ClipCheck.Of(screen));
    }

    /// <summary>An area with class="alternate" may lie under others, because it is never on together with them.</summary>
    private static IEnumerable<string> OfTapAreas(Production production)
    {
        var areas = production.Art.AndAllBelow().Where(n => n.TakesTaps && n.Name != "dim" && n.Name != "BackgroundImage").ToList();
        foreach (var (i, area) in areas.Index())
        {
            // The centres of a 9 by 9 grid over the area, from 0.5/9 to 8.5/9 each way, less those
            // outside the picture.
            var points = Enumerable.Range(0, 81).Select(n => area.Bounds.At(((n % 9) + 0.5f) / 9, ((n / 9) + 0.5f) / 9)).Where(Viewport.Picture.Contains).ToList();
            // Later areas of the same parent count as lying on top. An alternate area skips them
            // but can still be hidden by the menu corners; productions other than screens have no
            // covers at all.
            var covers = production is not Screen ? [] : areas.Skip(i + 1).Where(o => o.Parent == area.Parent && !area.Is("alternate")).Select(o => o.Bounds).Concat(Corners);
            // Several covers may hide an area between them. TrueForAll also holds for an empty
            // list, which is how an area off the picture gets here.
            if (points.TrueForAll(point => covers.Any(cover => cover.Contains(point))))
            {
                yield return $"the tap area {area.Name} is {(points.Count == 0 ? "off the picture" : "wholly covered")}";
            }
        }
    }

    private static IEnumerable<string> Of(AudioClip clip)
    {
        float peak = Exports.Samples(clip).Max(Math.Abs);
        if (peak is not (> Silence and < 1))
        {
            yield return $"the sound {clip.Name} {(peak <= Silence ? "is silent" : "clips")}";
        }

        if (clip.Name == AudioManager.MusicClip && clip.Duration < ShortestLoopOfMusic)
        {
            yield return $"the music lasts only {clip.Duration:0} s";
        }
    }

    private static IEnumerable<string> OfTexts()
    {
        // Two texts of one language with the same name make ToDictionary throw, which Problems
        // reports under texts.
        var languages = XElement.Parse(new GameContent().FindText(LangScript.TextsPath)!).Elements()
            .ToDictionary(e => e.Name.LocalName, e => e.Elements().ToDictionary(t => (string)t.Attribute("name")!, t => t.Value));
        foreach (var (language, ownName) in LangScript.LanguagesReferenceNames.Zip(LangScript.LanguagesRealNames))
        {
            var texts = languages.GetValueOrDefault(language, []);
            // A key is required of every listed language as soon as one has it, and a blank text
            // counts as lacking.
            foreach (string key in languages.Values.SelectMany(l => l.Keys).Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))))
            {
                yield return $"{language} lacks {key}";
            }

            foreach (char c in string.Concat(texts.Values.Append(ownName)).Distinct().Where(c => !Fonts.Typesetter.CanSet(c, language)))
            {
                yield return $"no font has '{c}' of {language}; run tools/make-fonts";
            }
        }
    }

    [GeneratedRegex(@"^S(?:CREEN_?)?(\d+)_")]
    private static partial Regex RoomNumber();
}
