namespace Tarnwick.Game;

/// <summary>Screen 10, the first pipe: the red light flies on up the shaft, and the toilet paper lies out of reach behind bars.</summary>
public sealed class Screen9Manager() : MazeRoom(screenIndex: 10)
{
    public const float RedLightDelay = 1.2f;

    protected override bool StartsMusic => Entry.From == Side.Left;

    private ClipPlayer RedLight => Clip("red9a_baked");
    private bool ShowsRedLight => Entry.From == Side.Left && Game.screen9State.FirstTimeOnScreen;

    protected override void ComeIn()
    {
        base.ComeIn();
        Part("toilet_paper9").SetActive(!Game.screen9State.TookToiletPaper);
        RedLight.GameObject.SetActive(ShowsRedLight);
        if (ShowsRedLight)
        {
            RedLight.Play("p2_in");
            Audio.PlaySound3(Sound_pipes_red, delay: RedLightDelay);
        }
    }

    protected override void Arrive()
    {
        base.Arrive();
        if (ShowsRedLight)
        {
            Game.screen9State.FirstTimeOnScreen = false;
            RedLight.GameObject.SetActive(false);
        }
    }
}
