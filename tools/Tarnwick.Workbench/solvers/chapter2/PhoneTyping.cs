namespace Tarnwick.Workbench;

/// <summary>Writes on the crab's phone by taps.</summary>
public static class PhoneTyping
{
    private const float OpeningTime = 0.4f;

    extension(Simulation game)
    {
        public bool IsPhoneOpen => game.World.All<PhoneGameScript>().Any(phone => phone.IsLive);

        public Simulation TapEmoticon(int number) => game.Tap(EmoticonSheet.Cell(game.World.Find("PhoneButtonsImage")!.Get<Image>().ScreenRect, number).Center);

        /// <summary>Waits for the phone, deletes what is written, writes and sends the message, and waits until the phone has gone.</summary>
        public Simulation TypeMessage(IEnumerable<int> emoticons)
        {
            var phone = game.RunUntil(() => game.IsPhoneOpen, "the phone").Find<PhoneGameScript>();
            game.Wait(OpeningTime);
            if (phone.IsDestroyed)
            {
                return game;
            }

            for (int written = phone.mCurrentDigitIndex; written > 0; written--)
            {
                game.Tap("PhoneDeleteButton");
            }

            emoticons.ToList().ForEach(number => game.TapEmoticon(number));
            return game.Tap("PhoneSendButton").RunUntil(() => phone.IsDestroyed, "the phone to go");
        }
    }
}
