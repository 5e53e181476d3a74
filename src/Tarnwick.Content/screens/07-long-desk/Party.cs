namespace Tarnwick.Content;

/// <summary>The lights, the bunting and the confetti of the office party. It plays by itself.</summary>
public sealed class PartyConfetti() : Template(Screen6Manager.ConfettiTemplate, "screens/07-long-desk/party.svg", OverTheRoom)
{
    private const float OverTheRoom = 90;

    private static readonly Fx Shower =
        Fx.Confetti with { Count = 26, Scale = 1.5f, Life = 4.2f, Speed = 90, Heading = 90, Spread = 80, Drag = 1.5f, Gravity = 250, Area = (640, 0) };

    protected override void Stage()
    {
        var confetti = Prop("confetti");
        confetti.Loop("burst").ThenLoop("fall").Each([240f, 640, 1040], (a, x) => a.Burst(Fx.Confetti, (x, 420))).Wait(0.01f).Always(Shower, (640, -10)).At(0)
            .Part("decorations").Move(0, offset: (0, -200), opacity: 0).Move(0.5f, offset: (0, 0), opacity: 1, ease: Ease.OutBack).Wait(Shower.Life);
        confetti.Sequence("fall").Always(Shower, (640, -10)).Wait(1);
    }
}

/// <summary>The sounds that lie in no folder.</summary>
public sealed class TopLevelSounds() : SoundFolder("")
{
    protected override IEnumerable<AudioClip> Make() => [new MusicClip("party_music", LongDeskMusic.Party)];
}
