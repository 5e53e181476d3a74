/*
 * Checks the clock's arithmetic without a room: Run takes the seconds passed and returns the
 * ticks, Turn sets the way the crank is held, and Time is read afterwards. IsBreakHour and HandsAt
 * are checked as plain functions of a time.
 */
namespace Tarnwick.Tests;

public class ClockWorkTests
{
    private static readonly DateTime Nine = ClockWork.FirstVisit;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 25f)]
    [InlineData(0.1f)]
    public void UnattendedItGainsASecondWithATickForEveryTenStepsAtAnyFrameRate(float frame)
    {
        var clock = new ClockWork(Nine);
        // Three seconds come to 180, 75 or 30 frames, and their rounding errors must not cost a
        // step. The 0.95 seconds below hold nine whole tenths, one short of a tick.
        int ticks = 0, frames = (int)Math.Round(3 / frame);
        for (int i = 0; i < frames; i++)
        {
            ticks += clock.Run(frame);
        }

        Assert.Equal((3, Nine.AddSeconds(3)), (ticks, clock.Time));
        Assert.Equal(0, new ClockWork(Nine).Run(0.95f));
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(-1, -50)]
    public void AHeldCrankTurnsTwoMinutesAStepFromTheNextTenthAndTheFirstStepAfterTicks(int way, int minutes)
    {
        var clock = new ClockWork(Nine);
        clock.Run(0.05f);
        clock.Turn = way;
        Assert.Equal(Nine, clock.Time);

        // Felt at the tenth, and from then on 2 minutes for each fiftieth: 1 + 24 steps in the next half second.
        Assert.Equal(0, clock.Run(0.05f + 0.48f));
        Assert.Equal(Nine.AddMinutes(minutes), clock.Time);

        clock.Turn = 0;
        // The release makes the next step tick at once, and a full second has to pass before the
        // one after it.
        Assert.Equal(1, clock.Run(0.02f));
        Assert.Equal(Nine.AddMinutes(minutes).AddSeconds(1), clock.Time);
        Assert.Equal(0, clock.Run(0.95f));
        Assert.Equal(1, clock.Run(0.05f));
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(5, 59, true)]
    [InlineData(17, 30, true)]
    [InlineData(4, 59, false)]
    [InlineData(6, 0, false)]
    [InlineData(0, 10, false)]
    [InlineData(9, 0, false)]
    public void OnlyTheHourOfFiveMorningOrAfternoonIsTheBreak(int hour, int minute, bool isBreak) =>
        Assert.Equal(isBreak, ClockWork.IsBreakHour(Nine.Date.AddHours(hour).AddMinutes(minute)));

    [Fact]
    public void TurningBackPastMidnightGoesOnCountingTheHoursOfTheDay()
    {
        var clock = new ClockWork(Nine.Date.AddMinutes(2)) { Turn = -1 };
        // One step at the tenth and one a fiftieth later take four minutes off, from 0:02 to
        // 23:58.
        clock.Run(0.1f + 0.02f);
        Assert.Equal((23, 58), (clock.Time.Hour, clock.Time.Minute));
        Assert.False(ClockWork.IsBreakHour(clock.Time));
    }

    [Fact]
    public void TheHandsStandClockwiseFromTwelve() =>
        Assert.Equal((150f + 15, 180f, 6f * 20), ClockWork.HandsAt(Nine.Date.AddHours(17).AddMinutes(30).AddSeconds(20)));
}
