namespace Tarnwick.Game;

/// <summary>Sizes the camera so that the whole reference picture shows, also after the window has been resized.</summary>
public sealed class SetResolution : Component
{
    protected override void Awake() => Update();

    protected override void Update()
    {
        var display = World.Viewport.DisplaySize;
        float shownHeight = Math.Max(Constants.SCREEN_HEIGHT, Constants.SCREEN_WIDTH * display.Y / display.X);
        World.Viewport.OrthographicSize = shownHeight / 2 / GameObject.PixelsPerUnit;
    }
}

/// <summary>Makes a picture of noise flicker by mirroring it in turn.</summary>
public sealed class ScreenNoiseScript : Component
{
    private const float StepTime = 0.2f;

    private float elapsed;

    protected override void Update()
    {
        elapsed = (elapsed + Time.Delta) % (4 * StepTime);
        int step = (int)(elapsed / StepTime);
        GameObject.Scale = new Vector2(step % 2 == 0 ? 1 : -1, step < 2 ? 1 : -1);
    }
}
