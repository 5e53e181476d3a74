namespace Tarnwick.Content;

/// <summary>An enamel plaque that shows three of the gate's turns, each under its number.</summary>
public static class GatePlaque
{
    private const string Art = "/screens/pipes/plaque.svg#";
    private const int TurnsEach = 3;
    private const float Pitch = 80;

    extension(Clip plaque)
    {
        /// <summary>Fills in a prop that uses plaque.svg#plaque at its own size, as the sequence "turns".</summary>
        /// <param name="first">The number of its first turn, from 1.</param>
        public void ShowTurns(int first)
        {
            var act = plaque.Sequence("turns");
            foreach (var (i, number) in Enumerable.Range(first, TurnsEach).Index())
            {
                var at = act.Here + new Vector2((i - 1) * Pitch, 0);
                var digit = plaque.Production.Sprite($"{Art}turn-{number}");
                var arrow = plaque.Production.Sprite(Art + (GateCode.Turns[number - 1] == WheelTurn.Left ? "turn-left" : "turn-right"));
                act.Draw((painter, _, clock) =>
                {
                    digit.Draw(painter, at, clock);
                    arrow.Draw(painter, at, clock);
                });
            }
        }
    }
}
