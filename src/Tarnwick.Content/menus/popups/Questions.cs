namespace Tarnwick.Content;

/// <summary>The new-game question: the hero at a signpost, which points on and back to the start.</summary>
public sealed class NewGameQuestion() : Template("NewGameQuestionCanvas", "menus/popups/new-game.svg", Layers.Popup)
{
    protected override void Stage()
    {
        CardStates("NewGameQuestionShowAnimation", "NewGameQuestionHideAnimation");
        Puppet("hero", Cast.Hero, at: (322, 528), size: 0.92f).Loop("wonder")
            .LookAt((470, 290)).Wait(0.9f).Meanwhile(a => a.Sign(Signs.Question, 1.2f)).ScratchHead(1.6f).LookOut().Wait(1).Compose().Relax().Wait(0.6f);
    }

    protected override void Equip(GameObject root) => root.Add<NewGameQuestionScript>();
}

/// <summary>The quit question: the hero waves goodbye at the door, by night.</summary>
public sealed class QuitQuestion() : Template("RUSureQuitMessageCanvas", "menus/popups/quit.svg", Layers.Popup)
{
    protected override void Stage()
    {
        CardStates("RUSureQuitMessageShowAnimation", "RUSureQuitMessageHideAnimation");
        var hero = Puppet("hero", Cast.Hero, at: (340, 528), size: 0.92f);
        hero.Rest.Feel(Mood.Sad, 0).LookOut();
        hero.Loop("goodbye").Wait(0.7f).Wave(1.6f).Sigh().Relax().LookOut().Wait(0.8f);
    }

    protected override void Equip(GameObject root) => root.Add<RUSureQuitMessageCanvasScript>();
}

/// <summary>The privacy pop-up: the hero pats the locked cabinet in which everything stays.</summary>
public sealed class PrivacyCard() : Template("PrivacyPolicyCanvas", "menus/popups/privacy.svg", Layers.Popup)
{
    protected override void Stage()
    {
        CardStates("PrivacyPolicyCanvasPopInAnimation", "PrivacyPolicyCanvasPopIOutAnimation").Hide("dim");
        var hero = Puppet("hero", Cast.Hero, at: (322, 528), size: 0.92f);
        hero.Rest.Feel(Mood.Pleased, 0).LookOut();
        hero.Loop("reassure").Wait(1.2f).Knock((424, 392), Foley.Tap, times: 2).LookOut().Feel(Mood.Pleased).NodYes().Wait(0.8f).Relax().LookOut().Wait(1.5f);
    }

    protected override void Equip(GameObject root) => root.Add<PricavyPolicyScript>();
}
