namespace Tarnwick.Engine;

/// <summary>Makes its object's image swell under the pointer and give when pressed, also while the game is paused.</summary>
public sealed class Button : Component
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.93f;
    private const float Stiffness = 22;

    private bool hovered;
    private bool pressed;
    private long lastFrame;

    /// <summary>The scale that the button is drawn at. Its tap area does not change.</summary>
    internal float Give { get; private set; } = 1;

    protected internal override void Awake()
    {
        var image = GameObject.Get<Image>();
        image.TakesTaps = true;
        image.Entered.Add(_ => hovered = true);
        image.Left.Add(_ => hovered = false);
        image.Pressed.Add(_ => (pressed, Give) = (true, PressedScale));
        image.Released.Add(_ => pressed = false);
    }

    protected internal override void Update()
    {
        if (Time.Frame > lastFrame + 1)
        {
            (hovered, pressed, Give) = (false, false, 1);
        }

        lastFrame = Time.Frame;
        float goal = !hovered ? 1 : pressed ? PressedScale : HoverScale;
        Give = float.Lerp(Give, goal, Math.Min(1, Stiffness * Time.UnscaledDelta));
    }
}
