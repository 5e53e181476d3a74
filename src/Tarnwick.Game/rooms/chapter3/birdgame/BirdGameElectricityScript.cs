namespace Tarnwick.Game;

/// <summary>An electric barrier between two bases: its lit beam kills, and the bases show whether it is on.</summary>
public sealed class BirdGameElectricityScript : BirdGameProp
{
    public bool mBIsOn { get; private set; } = true;

    private GameObject mElectricityLight => Part("ElectricityLight");

    private Image mDownBase => Part<Image>("Down");

    private Image mUpBase => Part<Image>("Up");

    public void EnableElectricity(bool bEnable)
    {
        mBIsOn = bEnable;
        if (mStartFunctionFinished)
        {
            Show(bEnable);
        }
    }

    protected override void OnStart()
    {
        mBIsOn = true;
        Show(true);
    }

    protected override void OnReset() => EnableElectricity(true);

    private void Show(bool on)
    {
        mElectricityLight.SetActive(on);
        var sprite = on ? Screen40Manager.mElectricityBaseOnSprite : Screen40Manager.mElectricityBaseOffSprite;
        (mDownBase.Picture, mUpBase.Picture) = (sprite, sprite);
    }
}
