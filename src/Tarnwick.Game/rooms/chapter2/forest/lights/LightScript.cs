namespace Tarnwick.Game;

/// <summary>A bulb over the lights board: it fades on or off, and flickers a little while it is lit.</summary>
public sealed class LightScript : GameScript
{
    public const float SWITCH_TIME = 0.25f;
    public const float LIGHT_CHANGE_TIME = 0.7f;

    private const float ShortestRest = 1, LongestRest = 2, Dimmest = 0.8f;

    private Image mLightOnImage = null!;
    private float mSwitchTimeCount;
    private float mLightChaneTimeCount;
    private float mLightChangeTargetAlphaValue;
    private float mLighyChangeSourceAlphaValue;

    public bool mSwitchOn { get; private set; }

    /// <summary>How brightly it shows, from 0 to 1.</summary>
    public float Glow => mLightOnImage.Alpha;

    public void SwitchLight(bool on)
    {
        (mSwitchOn, mSwitchTimeCount) = (on, SWITCH_TIME);
        if (on)
        {
            MakeLightEffect();
        }
    }

    /// <summary>Starts another endless flicker; like every timed step, not while the bulb is hidden.</summary>
    public void MakeLightEffect() => StartSteps(Flicker());

    protected override void Awake()
    {
        mLightOnImage = GameObject.GetAll<Image>().First(image => image.GameObject != GameObject);
        mLightOnImage.Alpha = 0;
    }

    protected override void Update()
    {
        if (mSwitchTimeCount > 0)
        {
            mSwitchTimeCount = Math.Max(0, mSwitchTimeCount - Time.Delta);
            float t = mSwitchTimeCount / SWITCH_TIME;
            mLightOnImage.Alpha = mSwitchOn ? 1 - t : t;
        }

        if (mLightChaneTimeCount > 0)
        {
            mLightChaneTimeCount = Math.Max(0, mLightChaneTimeCount - Time.Delta);
            mLightOnImage.Alpha = mLighyChangeSourceAlphaValue + ((1 - mLightChaneTimeCount) * (mLightChangeTargetAlphaValue - mLighyChangeSourceAlphaValue));
        }
    }

    private IEnumerable<float> Flicker()
    {
        while (true)
        {
            yield return World.Random.Range(ShortestRest, LongestRest);
            (mLighyChangeSourceAlphaValue, mLightChangeTargetAlphaValue) = (mLightOnImage.Alpha, World.Random.Range(Dimmest, 1f));
            mLightChaneTimeCount = LIGHT_CHANGE_TIME;
        }
    }
}
