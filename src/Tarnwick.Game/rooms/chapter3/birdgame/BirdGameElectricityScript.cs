namespace Tarnwick.Game;

/// <summary>
/// An electric barrier between two bases: its lit beam kills, and the bases show whether it is on. One that flashes
/// keeps its bases lit between flashes, and crackles at its ends, then flickers, before it fires again.
/// </summary>
public sealed class BirdGameElectricityScript : BirdGameProp
{
    public bool mBIsOn { get; private set; } = true;

    private GameObject mElectricityLight => Part("ElectricityLight");

    private Image mDownBase => Part<Image>("Down");

    private Image mUpBase => Part<Image>("Up");

    /// <summary>How near a flashing barrier is to its next flash: none, stirring, or about to fire.</summary>
    public enum Warning { None, Stirring, AboutToFire }

    public void EnableElectricity(bool bEnable)
    {
        mBIsOn = bEnable;
        if (mStartFunctionFinished)
        {
            Show(bEnable);
            Warn(Warning.None);
        }
    }

    /// <summary>Between flashes: no beam, but the bases stay lit, and the warning grows as the flash nears.</summary>
    public void WaitToFlash(Warning warning)
    {
        EnableElectricity(false);
        if (mStartFunctionFinished)
        {
            SetBases(Screen40Manager.mElectricityBaseOnSprite);
            Warn(warning);
        }
    }

    protected override void OnStart()
    {
        mBIsOn = true;
        Show(true);
        Warn(Warning.None);
    }

    protected override void OnReset() => EnableElectricity(true);

    private void Show(bool on)
    {
        mElectricityLight.SetActive(on);
        SetBases(on ? Screen40Manager.mElectricityBaseOnSprite : Screen40Manager.mElectricityBaseOffSprite);
    }

    private void SetBases(Picture? sprite) => (mDownBase.Picture, mUpBase.Picture) = (sprite, sprite);

    private void Warn(Warning warning)
    {
        Part("Crackle").SetActive(warning != Warning.None);
        Part("Charge").SetActive(warning == Warning.AboutToFire);
    }
}
