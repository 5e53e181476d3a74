namespace Tarnwick.Game;

/// <summary>Screen 13, the boiler.</summary>
public sealed class Screen12Manager() : MazeRoom(screenIndex: 13);

/// <summary>Screen 14, the roots.</summary>
public sealed class Screen13Manager() : MazeRoom(screenIndex: 14);

/// <summary>Screen 15, the dripping joint.</summary>
public sealed class Screen14Manager() : MazeRoom(screenIndex: 15);

/// <summary>Screen 16, the rat's flat. Its left pipe comes from the other scene.</summary>
public sealed class Screen15Manager() : MazeRoom(screenIndex: 16)
{
    protected override bool StartsMusic => Entry.From == Side.Left;
}

/// <summary>Screen 17, the mushrooms. Its right pipe comes from the other scene.</summary>
public sealed class Screen16Manager() : MazeRoom(screenIndex: 17)
{
    protected override bool StartsMusic => Entry.From == Side.Right;
}

/// <summary>Screen 18, the crocodile's dead end.</summary>
public sealed class Screen17Manager() : MazeRoom(screenIndex: 18);

/// <summary>Screen 19, the dead end at the plug.</summary>
public sealed class Screen18Manager() : MazeRoom(screenIndex: 19);

/// <summary>Screen 20, the spider's web.</summary>
public sealed class Screen19Manager() : MazeRoom(screenIndex: 20);

/// <summary>Screen 21, the frozen pipe.</summary>
public sealed class Screen20Manager() : MazeRoom(screenIndex: 21);

/// <summary>Screen 22, the street drain.</summary>
public sealed class Screen21Manager() : MazeRoom(screenIndex: 22);

/// <summary>Screen 23, the bats' shaft.</summary>
public sealed class Screen22Manager() : MazeRoom(screenIndex: 23);

/// <summary>Screen 24, the fossil's shaft.</summary>
public sealed class Screen23Manager() : MazeRoom(screenIndex: 24);

/// <summary>Screen 25, the ducks' harbour.</summary>
public sealed class Screen24Manager() : MazeRoom(screenIndex: 25);

/// <summary>Screen 26, the suds.</summary>
public sealed class Screen25Manager() : MazeRoom(screenIndex: 26);
