/*
 * Hands small room classes to ClipCheck.Of as types, together with the staging of production "3",
 * and looks for the exact problem text. Each failing room makes one kind of mistake or hides the
 * name in one kind of code, so a failing row points to the construct the check no longer reads.
 * The rooms inherit their clips from Room, which means that the check must follow a property such
 * as Light to the name "light2_baked". The sound production and the three rooms that do play the
 * table's "cap" guard against false reports.
 */
using System.Globalization;

namespace Tarnwick.Tests;

/// <summary>The content check holds the rules to the staging clip by clip. Each little room below gets one name wrong on the water cooler.</summary>
public sealed class ClipCheckTests
{
    private static readonly Production Cooler = Productions.Find("3");

    [Theory]
    [InlineData(typeof(CupOnTheLight), "CupOnTheLight.Enter plays 'cap' on 'light2_baked', which stages no such sequence")]
    [InlineData(typeof(BuiltName), "BuiltName.Enter plays 'sip*' on 'hero_baked', which stages no such sequence")]
    [InlineData(typeof(FormattedName), "FormattedName.Enter plays 'sip*' on 'hero_baked', which stages no such sequence")]
    [InlineData(typeof(SpacedName), "SpacedName.Enter plays 'tap water' on 'hero_baked', which stages no such sequence")]
    [InlineData(typeof(ThroughAHelper), "ThroughAHelper.Act plays 'cap' on 'fish_baked', which stages no such sequence")]
    [InlineData(typeof(WaitsInAHandler), "WaitsInAHandler.OnHeroDone waits for 'capp' on 'hero_baked', which stages no such sequence")]
    [InlineData(typeof(WaitsForOne), "WaitsForOne.Enter waits for 'fly' on 'table_baked', which stages no such sequence")]
    [InlineData(typeof(NoSuchClip), "NoSuchClip.Enter plays 'cap' on 'teapot_baked', which is no clip")]
    public void AWrongNameFailsTheCheck(Type rules, string problem) => Assert.Contains(problem, ClipCheck.Of(rules, Cooler));

    /// <summary>
    /// The baseline: the real rules give no problem at all, so the reports above come from the
    /// little rooms and not from the staging.
    /// </summary>
    [Fact]
    public void TheCoolerItselfIsSound() => Assert.Empty(ClipCheck.Of(((Screen)Cooler).Rules, Cooler));

    /// <summary>The table's "cap" is played by each of these rooms, straight or out of a collection; the hero's never.</summary>
    [Theory]
    [InlineData(typeof(PlaysTheTablesCap))]
    [InlineData(typeof(PlaysFromAList))]
    [InlineData(typeof(PlaysFromATable))]
    public void ASequenceThatNothingPlaysIsReported(Type rules)
    {
        // Made into a list because it is searched twice, once for the report that must be there
        // and once for the one that must not.
        var problems = ClipCheck.Of(rules, Cooler).ToList();
        Assert.Contains("'hero_baked' stages 'cap', which neither the rules nor another sequence play", problems);
        Assert.DoesNotContain(problems, p => p.Contains("'table_baked' stages 'cap'", StringComparison.Ordinal));
    }

    private abstract class Room : GameScript
    {
        protected ClipPlayer Hero => Clip("hero_baked");
        protected ClipPlayer Light => Clip("light2_baked");
        protected ClipPlayer Table => Clip("table_baked");
        protected ClipPlayer Fish => Clip("fish_baked");
    }

    private sealed class CupOnTheLight : Room
    {
        public void Enter() => Light.Play("cap");
    }

    private sealed class BuiltName : Room
    {
        /// <summary>
        /// The value of n is unknown to the check, so the name becomes the pattern "sip*", and it
        /// is a problem because no sequence of the hero's matches it.
        /// </summary>
        public void Enter(int n) => Hero.Play($"sip{n}");
    }

    private sealed class SpacedName : Room
    {
        /// <summary>
        /// Loop is held to the same rule as Play and is reported with the same word, "plays".
        /// </summary>
        public void Enter() => Hero.Loop("tap water");
    }

    private sealed class ThroughAHelper : Room
    {
        public void Enter(bool both)
        {
            Act(Table, "cap");
            // Either clip may be passed here. The table stages "cap" but the fish does not, so one
            // bad branch is enough, and the report names Act, where Play is called.
            Act(both ? Fish : Table, "cap");
        }

        private static void Act(ClipPlayer clip, string sequence) => clip.Play(sequence);
    }

    private sealed class WaitsInAHandler : Room
    {
        public void Enter() => OnSequenceEnd(Hero, OnHeroDone);

        private void OnHeroDone(string sequence)
        {
            // OnSequenceEnd ties this handler to the hero, so comparing its argument with a name
            // counts as waiting for that sequence on 'hero_baked'.
            if (sequence == "capp")
            {
                Table.Play("cap");
            }
        }
    }

    private sealed class WaitsForOne : Room
    {
        /// <summary>
        /// Only the awaited name is wrong; the "cap" looped in the callback is staged on the table.
        /// </summary>
        public void Enter() => OnSequenceEnd(Table, "fly", () => Table.Loop("cap"));
    }

    private sealed class NoSuchClip : Room
    {
        public void Enter() => Clip("teapot_baked").Play("cap");
    }

    private sealed class FormattedName : Room
    {
        /// <summary>
        /// The placeholder {0} is treated like an interpolated value, so this gives the same "sip*"
        /// as BuiltName.
        /// </summary>
        public void Enter(int n) => Hero.Play(string.Format(CultureInfo.InvariantCulture, "sip{0}", n));
    }

    private sealed class PlaysTheTablesCap : Room
    {
        public void Enter() => Table.Play("cap");
    }

    private sealed class PlaysFromAList : Room
    {
        /// <summary>
        /// The name appears only in the initialiser, so the check has to carry it through the loop
        /// variable to Play.
        /// </summary>
        private readonly List<string> sequences = ["cap"];

        public void Enter()
        {
            foreach (string sequence in sequences)
            {
                Table.Play(sequence);
            }
        }
    }

    private sealed class PlaysFromATable : Room
    {
        /// <summary>
        /// Here the name is a dictionary value that reaches Play through an out variable.
        /// </summary>
        private static readonly Dictionary<int, string> ByStep = new() { [1] = "cap" };

        public void Enter(int step)
        {
            if (ByStep.TryGetValue(step, out string? sequence))
            {
                Table.Play(sequence);
            }
        }
    }
}
