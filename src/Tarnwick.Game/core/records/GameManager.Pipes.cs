/*
 * Keeps the progress of eighteen rooms, many of which remember only the side by which the hero
 * comes in. The game manager builds all the records when it is constructed, and they share no
 * fields, so each is reset alone. None of them overrides Clear, so a reset leaves the same values
 * as construction does. Clear finds fields by reflection and sees only public ones: a private
 * field or a property added to a record would keep its old value.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Readonly fixes the reference and not the contents. Code may hold on to a record across a
    /// Clear and still see the current values.
    /// </summary>
    public readonly Screen7State screen7State = new();
    public readonly Screen8State screen8State = new();
    public readonly Screen9State screen9State = new();
    public readonly Screen10State screen10State = new();
    public readonly Screen11State screen11State = new();
    public readonly Screen12State screen12State = new();
    public readonly Screen13State screen13State = new();
    public readonly Screen14State screen14State = new();
    public readonly Screen15State screen15State = new();
    public readonly Screen16State screen16State = new();
    public readonly Screen19State screen19State = new();
    public readonly Screen20State screen20State = new();
    public readonly Screen21State screen21State = new();
    public readonly Screen22State screen22State = new();
    public readonly Screen23State screen23State = new();
    public readonly Screen24State screen24State = new();
    public readonly Screen25State screen25State = new();
    /// <summary>
    /// Clear builds the new record through Activator, so a record type must keep a public
    /// constructor without parameters. A public const in it would make Clear throw, as reflection
    /// lists constants among the fields but cannot set them.
    /// </summary>
    public readonly Screen26State screen26State = new();

    /// <summary>What screen 8 remembers.</summary>
    public sealed class Screen7State : RoomRecord
    {
        public bool FirstTimeOnScreen = true;
        public bool IsLeftDoorOpen;
        public bool AlreadyGaveToiletPaper;
        public bool AlreadyGotScrewDriver;
        /// <summary>
        /// Independent of WheelInGate in Screen11State. Clearing one of the two records does not
        /// touch the other, so whoever resets the story has to clear both to keep them in step.
        /// </summary>
        public bool GotWheel;
    }

    /// <summary>What screen 9 remembers.</summary>
    public sealed class Screen8State : RoomRecord
    {
        public bool WaterIsOpen;
        public bool HatchIsOpen;
        public bool InPipe;
        public bool FirstTimeOnScreen = true;
    }

    /// <summary>What screen 10 remembers.</summary>
    public sealed class Screen9State : RoomRecord
    {
        /// <summary>
        /// Each room has its own enum, and equal names need not have equal numbers: Right is 2 here
        /// but 1 in Screen20State. Convert between rooms by name, not by a cast.
        /// </summary>
        public enum EnterFromEnum { Left, Top, Right }

        public bool TookToiletPaper;
        public bool FirstTimeOnScreen = true;
        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 11 remembers.</summary>
    public sealed class Screen10State : RoomRecord
    {
        public enum EnterFromEnum { Left, Bottom, Right }

        public bool FirstTimeOnScreen = true;
        /// <summary>
        /// Bottom is the second member, with value 1. Without the initializer, a new or cleared
        /// record would start with Left, which is 0.
        /// </summary>
        public EnterFromEnum EnterFrom = EnterFromEnum.Bottom;
    }

    /// <summary>What screen 12 remembers.</summary>
    public sealed class Screen11State : RoomRecord
    {
        public bool FirstTimeOnScreen = true;
        public bool WheelInGate;
        public bool AlreadyPlayedOneGameAtLeast;
    }

    /// <summary>What screen 13 remembers.</summary>
    public sealed class Screen12State : RoomRecord
    {
        public enum EnterFromEnum { Left, Top, Right }

        public bool FirstTimeOnScreen = true;
        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 14 remembers.</summary>
    public sealed class Screen13State : RoomRecord
    {
        public enum EnterFromEnum { Left, TopLeft }

        /// <summary>
        /// The record's only field, so a Clear amounts to setting it back to Left.
        /// </summary>
        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 15 remembers.</summary>
    public sealed class Screen14State : RoomRecord
    {
        public enum EnterFromEnum { Left, BottomLeft }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 16 remembers.</summary>
    public sealed class Screen15State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right, Bottom }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 17 remembers.</summary>
    public sealed class Screen16State : RoomRecord
    {
        public enum EnterFromEnum { Left, Top, Right }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 20 remembers.</summary>
    public sealed class Screen19State : RoomRecord
    {
        public enum EnterFromEnum { Left, Bottom, Right }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 21 remembers.</summary>
    public sealed class Screen20State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 22 remembers.</summary>
    public sealed class Screen21State : RoomRecord
    {
        public enum EnterFromEnum { Left, Bottom }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 23 remembers.</summary>
    public sealed class Screen22State : RoomRecord
    {
        public enum EnterFromEnum { Top, Bottom }

        /// <summary>
        /// Starts at Top because this room is entered from above or below and has no Left to start
        /// with.
        /// </summary>
        public EnterFromEnum EnterFrom = EnterFromEnum.Top;
    }

    /// <summary>What screen 24 remembers.</summary>
    public sealed class Screen23State : RoomRecord
    {
        public enum EnterFromEnum { Top, Bottom }

        public EnterFromEnum EnterFrom = EnterFromEnum.Top;
    }

    /// <summary>What screen 25 remembers.</summary>
    public sealed class Screen24State : RoomRecord
    {
        public enum EnterFromEnum { Top, Left }

        /// <summary>
        /// Starts at Top although the enum has a Left, unlike the rooms above that offer Left and
        /// start there.
        /// </summary>
        public EnterFromEnum EnterFrom = EnterFromEnum.Top;
    }

    /// <summary>What screen 26 remembers.</summary>
    public sealed class Screen25State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public EnterFromEnum EnterFrom = EnterFromEnum.Left;
    }

    /// <summary>What screen 27 remembers.</summary>
    public sealed class Screen26State : RoomRecord
    {
        /// <summary>
        /// True until some code sets it to false, and true again after Clear, which copies the
        /// initializer's value from a new record.
        /// </summary>
        public bool firstTimeOnScreen = true;
    }
}
