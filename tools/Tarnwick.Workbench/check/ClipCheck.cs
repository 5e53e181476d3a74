namespace Tarnwick.Workbench;

/// <summary>
/// Holds a room's rules and its staging to each other, clip by clip: every sequence that the rules play, loop, show or
/// wait for on a clip is staged on that clip, and every sequence staged on a clip of the room is played by the rules or
/// started by another sequence.
/// </summary>
public static class ClipCheck
{
    public static IEnumerable<string> Of(Screen screen) => Of(screen.Rules, screen, screen.EquippedRules);

    /// <summary>The rules of this class, and of those that the staging puts on the objects, against the clips of this production and of the templates that it may make.</summary>
    public static IEnumerable<string> Of(Type rules, Production production, IEnumerable<Type>? equipped = null)
    {
        var uses = (equipped ?? []).Aggregate(RuleFlow.Of(rules), (all, type) => [.. all, .. RuleFlow.Of(type)]);
        var own = production.Clips;
        var elsewhere = Productions.All.OfType<Template>().SelectMany(t => t.Clips).ToList();
        foreach (var use in uses.Where(u => !u.Loose).OrderBy(u => u.Where, StringComparer.Ordinal).ThenBy(u => u.Clip, StringComparer.Ordinal).ThenBy(u => u.Sequence, StringComparer.Ordinal))
        {
            var clips = own.Where(c => RuleFlow.Matches(use.Clip, c.Name)).ToList() is { Count: > 0 } found ? found : elsewhere.Where(c => RuleFlow.Matches(use.Clip, c.Name)).ToList();
            string verb = use.Plays ? "plays" : "waits for";
            if (clips.Count == 0)
            {
                yield return $"{use.Where} {verb} '{use.Sequence}' on '{use.Clip}', which is no clip";
            }

            // A clip chosen at run time needs only one of its candidates to stage the sequence, and so does a handler that waits on several clips.
            bool IsStaged(Clip clip) => clip.Sequences.Any(s => RuleFlow.Matches(use.Sequence, s.Name));
            bool isShared = use.Clip.Contains(RuleFlow.Anything) || (!use.Plays && uses.Count(u => !u.Plays && u.Where == use.Where && u.Sequence == use.Sequence) > 1);
            var candidates = isShared ? uses.Where(u => u.Where == use.Where && u.Sequence == use.Sequence).SelectMany(u => own.Where(c => RuleFlow.Matches(u.Clip, c.Name))) : [];
            foreach (var clip in candidates.Any(IsStaged) ? [] : clips.Where(c => !IsStaged(c)))
            {
                yield return $"{use.Where} {verb} '{use.Sequence}' on '{clip.Name}', which stages no such sequence";
            }

            foreach (var sequence in use.Beat is { } beat ? clips.SelectMany(c => c.Sequences).Where(s => RuleFlow.Matches(use.Sequence, s.Name) && !s.Beats.ContainsKey(beat)) : [])
            {
                yield return $"{use.Where} waits for the beat '{use.Beat}' of '{sequence.Name}' on '{sequence.Clip.Name}', which is not staged";
            }
        }

        var played = uses.Where(u => u.Plays).ToList();
        // A clip shows its first sequence until the rules play another, and its loop from the start.
        HashSet<Sequence> chained = [.. own.SelectMany(c => c.Sequences).SelectMany(s => s.Chains), .. own.Select(c => c.Autoplay ?? c.Sequences[0])];
        foreach (var clip in own)
        {
            var onClip = played.Where(u => RuleFlow.Matches(u.Clip, clip.Name)).ToList();
            foreach (var sequence in clip.Sequences.Where(s => !chained.Contains(s) && !onClip.Exists(u => RuleFlow.Matches(u.Sequence, s.Name))))
            {
                yield return $"'{clip.Name}' stages '{sequence.Name}', which neither the rules nor another sequence play";
            }
        }
    }
}
