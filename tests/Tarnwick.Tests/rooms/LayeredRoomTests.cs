namespace Tarnwick.Tests;

/// <summary>The rooms whose art was layered so that what moves lies over one still picture of all behind it.</summary>
public class LayeredRoomTests
{
    /// <summary>
    /// What a frame blends at 1920x1080, a little over what it blends now: a glint, a wheel or a cloud that slips back
    /// under wide art would cut that art into a second picture, blended every frame.
    /// </summary>
    [Theory]
    [InlineData(35, 3_900_000)]
    [InlineData(36, 3_900_000)]
    [InlineData(40, 4_700_000)]
    [InlineData(45, 3_300_000)]
    [InlineData(46, 3_500_000)]
    [InlineData(47, 3_000_000)]
    public void WhatMovesLiesOverOneStillPictureOfTheRoom(int screen, long most) =>
        Assert.InRange(FrameCost.Of(screen).Blended, 0, most);
}
