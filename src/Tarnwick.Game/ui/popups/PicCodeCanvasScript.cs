namespace Tarnwick.Game;

/// <summary>The back of the picture on screen 6. It takes no taps: the room that shows it also closes it.</summary>
public sealed class PicCodeCanvasScript : GameScript
{
    public static PicCodeCanvasScript Show() => World.Current.Resources.Instantiate("PicCodeCanvas").Get<PicCodeCanvasScript>();

    public void HidePicCode() => Animator.Play("PicCodeHideAnimation");

    public void OnHideAnimationFinished() => GameObject.Destroy();

    protected override void Awake() => Animator.Play("PicCodeShowAnimation");
}
