global using Tarnwick.Engine;
global using Tarnwick.Game;
global using static Tarnwick.Game.AudioManager;
