namespace Tarnwick.Content;

/// <summary>The rate-us dialog: the hero hopes, and then is crestfallen by the letterbox or cheers under five stars.</summary>
public sealed class RateUsCard() : Template("RateUsCanvas", "menus/popups/rate-us.svg", Layers.Popup)
{
    protected override void Stage()
    {
        CardStates("RateUsCanvasPopinAnimation", "RateUsCanvasPopOutAnimation");
        State("RateUsCanvasPopOut2Animation").Part("dim", dim => dim.Wait(0.3f).Move(0.5f, opacity: 0))
            .Part("card").Squish(0.06f, 0.3f).Move(0.5f, offset: (0, -760), rotation: -8, ease: Ease.InBack);

        var hopeful = Puppet("hopeful-hero", Cast.Hero, at: (350, 530), size: 0.95f);
        hopeful.Rest.Feel(Mood.Sheepish, 0).LookOut().Pose(0, near: (42, 36), far: (12, 36));
        hopeful.Loop("hope").Wait(1.2f).LookAt((480, 300)).Wait(0.9f).LookOut().Blink(2).Wait(1);

        var sorry = Puppet("sorry-hero", Cast.Hero, at: (318, 530), size: 0.92f);
        sorry.Rest.Feel(Mood.Sad, 0).LookOut().Hold("letter").Pose(0, far: (52, 30));
        sorry.Loop("regret").Wait(0.8f).Pose(0.6f, lean: 5, nod: 10).Gaze(0.7f, 0.7f).Wait(1.2f).Pose(0.6f, lean: 0, nod: 0).LookOut().Wait(1);

        var glad = Puppet("glad-hero", Cast.Hero, at: (376, 536), size: 0.82f);
        glad.Rest.Feel(Mood.Happy, 0);
        glad.Loop("cheer").Cheer().Feel(Mood.Happy).Relax().Wait(0.9f);
    }

    protected override void Equip(GameObject root) => root.Add<RateUsCanvasScript>();
}

/// <summary>The storage-permission pop-up: the hero knocks at a locked folder. It has a backdrop of its own, as no screen has started.</summary>
public sealed class PermissionCard() : Template("NeedPermissionCanvas", "menus/popups/permission.svg", Layers.Popup)
{
    protected override void Stage() => Puppet("hero", Cast.Hero, at: (312, 528), size: 0.9f).Loop("knock")
        .Wait(0.8f).Knock((408, 420), Foley.Tap).Relax().Wait(0.6f).Shrug(0.8f).Compose().Relax().Wait(1);

    protected override void Equip(GameObject root) => root.Add<NeedPermissionCanvasScript>();
}

/// <summary>The share card: a snapshot with a wide white edge.</summary>
public sealed class ShareCard() : Template("FBShareCanvas", "menus/popups/share.svg", Layers.Popup)
{
    protected override void Stage() => CardStates("FBSharePopupShowAnimation", "FBSharePopupHideAnimation");

    protected override void Equip(GameObject root) => root.Add<FBShareCanvasScript>();
}

/// <summary>The hero's selfie with the red light. He has not seen who is behind him.</summary>
public sealed class Selfie() : Tableau("FBShare/Selfie_00", "menus/popups/selfie.svg")
{
    protected override void Stage()
    {
        Puppet("boss", Cast.Boss, at: (470, 470), size: 1.15f).Sequence("glare").Turn(-1).Feel(Mood.Stern).Wait(0.3f);
        Puppet("hero", Cast.Hero, at: (170, 650), size: 1.95f).Sequence("smile").Feel(Mood.Pleased with { Mouth = 0.6f }).LookOut()
            .Pose(0.3f, lean: 5, nod: -8, near: (-90, -6), far: (66, -6), elbows: (-1, 1), grips: (0, -1));
    }
}

/// <summary>A message on a strip of paper, which the red light brings down from above.</summary>
public sealed class MessageCard() : Template("PopupMessageCanvas", "menus/popups/message.svg", Layers.Popup)
{
    private const float ReadingTime = 2.5f;

    protected override void Stage() => State("PopupMessageCanvasShowMessageAnimation")
        .Part("dim", dim => dim.Move(0, opacity: 0).Move(0.4f, opacity: 1).Wait(ReadingTime).Move(0.35f, opacity: 0))
        .Part("card").Move(0, offset: (0, -480)).Move(0.4f, offset: (0, 0), ease: Ease.OutBack).Swing(1.5f, ReadingTime).Move(0.35f, offset: (0, -480), ease: Ease.InBack)
        .Call<PopupMessageCanvasScript>(popup => popup.ShowAnimationFinished());

    protected override void Equip(GameObject root) => root.Add<PopupMessageCanvasScript>();
}
