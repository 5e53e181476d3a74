namespace Tarnwick.Game;

/// <summary>An arrow that points at a mark when the player has waited too long in a state. Each serves once.</summary>
/// <param name="angle">Degrees, anticlockwise.</param>
/// <param name="xOffset">World units from the mark, as is <paramref name="yOffset"/>, which counts upwards.</param>
public sealed record HintDataVO(GameObject obj, string screenState, float enableTime, float angle, HintDataVO.TYPE type, float xOffset, float yOffset)
{
    public enum TYPE { Rounded, Regular }

    public enum STATE { NoActive, WaitingForActivation, Active }

    public STATE state { get; set; }
    public double timeCounter { get; set; }
}

/// <summary>Shows a room's arrow hints, with the arrows "HintArrowRounded" and "HintArrowRegular" below its object.</summary>
public sealed class ArrowHints(IReadOnlyList<HintDataVO> hintsData) : GameScript
{
    private const float PollPeriod = 0.3f;

    private HintDataVO? mActiveHint;
    private Timer? poll;

    /// <summary>Hides the arrow on show, and arms the first unused hint of the state that was entered.</summary>
    public void HintManagerCheckState(string stateName)
    {
        if (mActiveHint?.state == HintDataVO.STATE.Active)
        {
            Log.Info("Disabling hint");
            Arrow(mActiveHint.type)?.HideHint();
        }

        poll?.Stop();
        mActiveHint = hintsData.FirstOrDefault(h => h.state == HintDataVO.STATE.NoActive && h.screenState == stateName);
        if (mActiveHint is { } hint)
        {
            (hint.timeCounter, hint.state) = (Time.Now, HintDataVO.STATE.WaitingForActivation);
            Log.Info($"Hint is waiting for activation. Screen state: {stateName} currentTime: {(float)Time.Now}, for object: {hint.obj}");
            poll = StartSteps(ShowWhenDue(hint));
        }
    }

    private IEnumerable<float> ShowWhenDue(HintDataVO hint)
    {
        Log.Info("Starting hint monitor");
        while (Time.Since(hint.timeCounter) <= hint.enableTime)
        {
            yield return PollPeriod;
        }

        Log.Info("Tip activated");
        hint.state = HintDataVO.STATE.Active;
        if (Arrow(hint.type) is { } arrow)
        {
            var holder = arrow.GameObject.Parent!;
            holder.ScreenPosition = hint.obj.ScreenPosition;
            holder.LocalPosition += new Vector2(hint.xOffset, hint.yOffset);
            holder.Rotation = -hint.angle;
            arrow.ShowHint(hint.type);
        }
    }

    private HintArrowScript? Arrow(HintDataVO.TYPE type) => GameObject.Find($"HintArrow{type}")?.GetAll<HintArrowScript>().FirstOrDefault();
}

/// <summary>One of the two arrows of <see cref="ArrowHints"/>. It stays until it is hidden.</summary>
public sealed class HintArrowScript : GameScript
{
    public bool IsShown { get; private set; }

    public void ShowHint(HintDataVO.TYPE type)
    {
        Animator.Play(type == HintDataVO.TYPE.Rounded ? "SideArrowAnimation" : "SidedArrowAnimation");
        Animator.Play("ArrowShowAnimation");
        IsShown = true;
    }

    public void HideHint()
    {
        Animator.Play("ArrowHideAnimation");
        IsShown = false;
    }
}
