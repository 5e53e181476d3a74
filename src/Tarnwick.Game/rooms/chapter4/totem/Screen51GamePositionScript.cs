namespace Tarnwick.Game;

/// <summary>
/// A point of the totem's star board: its ring shows it chosen, its marker that a coin may jump there, and its coin that it
/// is taken. Every change is a fade of a white picture's alpha, or the coin's hop from where it jumped.
/// </summary>
public sealed class Screen51GamePositionScript : GameScript
{
    public const float FadeTime = 0.3f;
    public const float HopTime = 0.25f;
    public const float PulseScale = 1.3f;

    private Image[] mCircleImages = [];
    private Tween? mOptionImageTween;
    private Vector2? mHome;

    public enum StateEnum { Empty, Occupied, Selected, Optional }

    public StateEnum State { get; private set; }

    /// <summary>The point's number on the board, 0 to 9.</summary>
    public int Number { get; private set; }

    public Image SelectionCircleImage => Part<Image>($"Ring{Number}");

    public Image SelectoinOptionImage => Part<Image>($"Offer{Number}");

    public Image SelectoinCoinImage => Part<Image>($"Coin{Number}");

    /// <summary>The tap area of the point.</summary>
    public GameObject TapArea => Part($"GamePoint{Number}");

    /// <summary>Alpha of the ring: 0 while it is hidden, 1 while it is fully shown.</summary>
    private float RingAlpha => SelectionCircleImage.Alpha;

    public static Screen51GamePositionScript On(GameObject point, int number)
    {
        var script = point.Add<Screen51GamePositionScript>();
        script.Number = number;
        script.Reset();
        return script;
    }

    public void Reset()
    {
        mOptionImageTween?.Kill();
        State = StateEnum.Empty;
        SelectoinOptionImage.Alpha = 0;
        SelectoinCoinImage.GameObject.SetActive(false);
        mCircleImages = [.. SelectionCircleImage.GameObject.GetAll<Image>()];
        Array.ForEach(mCircleImages, image => image.Alpha = 0);
    }

    public void SetSelected()
    {
        float time = (1 - RingAlpha) * FadeTime;
        Array.ForEach(mCircleImages, image => image.FadeTo(1, time));
        State = StateEnum.Selected;
    }

    public void SetOptional(float delay)
    {
        mOptionImageTween?.Kill();
        mOptionImageTween = SelectoinOptionImage.FadeTo(1, (1 - RingAlpha) * FadeTime).Delayed(delay);
        State = StateEnum.Optional;
    }

    public void SetEmpty(float delay)
    {
        switch (State)
        {
            case StateEnum.Occupied:
                SelectoinCoinImage.GameObject.SetActive(false);
                break;
            case StateEnum.Optional:
                mOptionImageTween?.Kill();
                mOptionImageTween = SelectoinOptionImage.FadeTo(0, RingAlpha * FadeTime).Delayed(delay);
                break;
            case StateEnum.Selected:
                float time = RingAlpha * FadeTime;
                Array.ForEach(mCircleImages, image => image.FadeTo(0, time));
                break;
        }

        State = StateEnum.Empty;
    }

    /// <summary>The coin lands here: it comes from the point it jumped from, over the point between, and pulses twice.</summary>
    public void SetOccupied(Vector2 originPosition, Vector2 middlePosition)
    {
        GameObject.SiblingIndex = GameObject.Parent!.Children.Count;
        var home = GetPosition();
        SelectoinCoinImage.GameObject.SetActive(true);
        GameObject.Position = originPosition;
        GameObject.Sequence().Append(GameObject.MoveTo(middlePosition, HopTime)).Append(GameObject.MoveTo(home, HopTime));
        var coin = SelectoinCoinImage.GameObject;
        coin.Sequence().Append(coin.ScaleTo(PulseScale, HopTime / 2)).Append(coin.ScaleTo(1, HopTime / 2))
            .Append(coin.ScaleTo(PulseScale, HopTime / 2)).Append(coin.ScaleTo(1, HopTime / 2));
        State = StateEnum.Occupied;
    }

    /// <summary>Where the point stands on the board; a coin on its way keeps its home.</summary>
    public Vector2 GetPosition() => mHome ??= GameObject.Position;

    public void MakeBlinkWinEffect()
    {
        var offer = SelectoinOptionImage;
        var blink = GameObject.Sequence().Append(offer.FadeTo(1, 0.1f));
        for (int n = 0; n < 2; n++)
        {
            blink.Wait(0.1f).Append(offer.FadeTo(0, 0.1f)).Wait(0.1f).Append(offer.FadeTo(1, 0.1f));
        }

        blink.Wait(0.1f).Append(offer.FadeTo(0, 1.5f));
        Audio.PlaySound(Sound_s51_sky_1_game_win);
    }
}
