/*
 * Stages a rig on a bare set as a series of named sequences. Named maps a name to a rehearsal, and
 * Stage builds the sequences on the puppet "actor": a short common set followed by the own
 * callback when there is one, otherwise the long list of verbs. Places such as "bar", "low" and
 * "level" are given as strings, so the compiler does not check them.
 */
namespace Tarnwick.Workbench;

/// <summary>A bare stage on which a rig performs every verb, for judging them on a sheet.</summary>
public sealed class Rehearsal(Rig rig, Action<Clip>? own = null, Action<Clip, Clip>? withHero = null) : Tableau("Rehearsal", "staging/rehearsal.svg")
{
    private const string Cup = "Items/s2_Cup";

    /// <summary>
    /// Names unknown here go to the desert rehearsals and then to the tower's; the result is null
    /// when the tower's do not know it either.
    /// </summary>
    public static Rehearsal? Named(string name) => name switch
    {
        "verbs" => new(Cast.Hero),
        "boss-verbs" => new(Cast.Boss),
        _ => DesertRehearsals.Named(name) ?? TowerRehearsals.Named(name),
    };

    protected override void Stage()
    {
        var actor = Puppet("actor", rig, at: "middle");
        // With own given, the long list below is skipped. withHero counts only together with own,
        // since it is looked at inside this branch.
        if (own is not null)
        {
            // A character of few rooms shows how it stands, walks and talks, and then what only it does.
            actor.Sequence("idle").Idle();
            actor.Sequence("walk").WalkTo((860, 620));
            actor.Sequence("talk").Talk().Laugh();
            actor.Sequence("moods").Each([Mood.Pleased, Mood.Shocked, Mood.Furious, Mood.Sad, Mood.Asleep], (a, mood) => a.Feel(mood).Wait(0.5f));
            own(actor);
            if (withHero is not null)
            {
                withHero(actor, Puppet("partner", Cast.Hero, at: (1500, 620)));
            }

            return;
        }

        actor.Sequence("walk").WalkTo((860, 620));
        actor.Sequence("turn").WalkTo((500, 650), (640, 660));
        actor.Sequence("run").RunTo((960, 620));
        actor.Sequence("sneak").SneakTo((800, 620));
        actor.Sequence("crawl").CrawlTo((800, 620));
        actor.Sequence("jump").JumpTo((820, 620));
        // The start has the same x as the goal, so the climb is straight up: y goes from 620 to
        // 460, as it grows downwards.
        actor.Sequence("climb", from: (330, 620)).ClimbTo((330, 460));
        actor.Sequence("hang").LeapTo((640, 580), 30, 0.3f).HangFrom("bar").Pedal(1);
        actor.Sequence("swim", from: (560, 520)).Afloat().SwimTo((800, 480)).Tread(1);
        actor.Sequence("sit").Sit().Wait(0.3f).Stand();
        actor.Sequence("reach").Reach("low").Wait(0.2f).Reach("high").Wait(0.2f).Relax();
        actor.Sequence("take").Take(Cup, Foley.Clink, at: "level");
        actor.Sequence("give").Give(Cup, "level", Foley.Clink);
        actor.Sequence("use").Use(Cup, "level", Foley.Scrape(0.8f)).Pocket();
        actor.Sequence("press").Press("level", Foley.Click).Relax();
        actor.Sequence("knock").Knock("level", Foley.Knock).Relax();
        actor.Sequence("push").Push("level", 80).Relax();
        actor.Sequence("pull").Pull("level").Relax();
        actor.Sequence("kick").Kick((730, 560), Foley.Thud);
        // TakeOut comes first to give the actor the cup, as Throw names no item of its own.
        actor.Sequence("throw").TakeOut(Cup).Throw();
        actor.Sequence("refuse").Refuse(Cup);
        actor.Sequence("shrug").Shrug();
        actor.Sequence("fright").Startle().Feel(Mood.Calm).Relax();
        actor.Sequence("cheer").Cheer();
        actor.Sequence("talk").Talk().Laugh();
        actor.Sequence("point").PointAt("high").Wait(0.3f).LowerArms().Wave();
        actor.Sequence("ponder").ScratchHead().Realise();
        actor.Sequence("sigh").Sigh();
        actor.Sequence("idle").Idle();
        // Sheet frames are taken at even steps of time, so without the wait a mood could pass
        // between two of them. Nine moods at 0.5 s make at least 4.5 s.
        actor.Sequence("moods").Each([Mood.Pleased, Mood.Wonder, Mood.Set, Mood.Bored, Mood.Shocked, Mood.Furious, Mood.Sly, Mood.Dreamy, Mood.Asleep], (a, mood) => a.Feel(mood).Wait(0.5f));
        actor.Sequence("effects").Each([Fx.Splash, Fx.Confetti, Fx.Stars, Fx.Hearts, Fx.Poof], (a, fx) => a.Burst(fx, "level").Wait(0.4f)).Stream(Fx.Flames, 0.6f, "level").Wait(0.6f);
    }
}
