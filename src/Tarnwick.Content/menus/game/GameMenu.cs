namespace Tarnwick.Content;

/// <summary>The in-game menu: hint and pause buttons, the marks that answer a tap, the checkpoint flag, the pause panel and the loading panel.</summary>
public sealed class GameMenu() : Template("GameMenuCanvas", "menus/game/game-menu.svg", Layers.GameMenu)
{
    protected override void Stage()
    {
        State("OnGoingShow").Show("OnGoingOverlay");
        State("OnGoingHide").Hide("OnGoingOverlay");
        State("BadUIClickAnimation", layer: 1).Part("good-mark", other => other.Move(0, opacity: 0))
            .Part("bad-mark").Move(0, scale: 0.4f, opacity: 1).Move(0.12f, scale: 1, ease: Ease.OutBack).Wobble(16, 0.25f, 2).Move(0.15f, opacity: 0);
        State("GoodUIClickAnimation", layer: 1).Part("bad-mark", other => other.Move(0, opacity: 0))
            .Part("good-mark").Move(0, scale: 0.3f, opacity: 1).Meanwhile(a => a.Wait(0.15f).Move(0.25f, opacity: 0)).Move(0.4f, scale: 1.1f, ease: Ease.OutCubic);
        State("CheckPointNoTextAnimation", layer: 2).Part("checkpoint-flag", flag => flag.Move(0, offset: (0, 24), scale: 0.3f).Wait(0.7f).Move(0.4f, offset: (0, 0), scale: 1, ease: Ease.OutBack).Wobble(9, 0.9f))
            .Part("checkpoint").Move(0, scale: 0, opacity: 1).Wait(0.4f).Move(0.3f, scale: 1, ease: Ease.OutBack).Wait(1.6f).Move(0.3f, scale: 0, ease: Ease.InBack);
        State("HintBNoticeAnimation", layer: 3).Part("BHintImage").Wait(0.3f).Then(CallAttention);
        State("HintPicNoticeAnimation", layer: 4).Part("PicHintImage").Then(CallAttention);

        // Time stands still while the pause panel shows, so the tea break is a single pose.
        Puppet("resting-hero", Cast.Hero, at: (340, 528), size: 0.92f).Loop("tea").Sit(58, 0).Feel(Mood.Dreamy, 0).Hold("teacup").Pose(0, lean: -7, far: (58, 14)).Gaze(0.8f, -0.5f, 0).Wait(1);
    }

    protected override void Equip(GameObject root) => root.Add<PauseMenuScript>();

    private static void CallAttention(Act button) => button.Repeat(2, a => a.Move(0.2f, scale: 1.25f, ease: Ease.OutBack).Wobble(18, 0.5f).Move(0.2f, scale: 1));
}
