global using Tarnwick.Engine;
global using static Tarnwick.Game.Achievements;
global using static Tarnwick.Game.AnalyticsUtils;
global using static Tarnwick.Game.AudioManager;
global using static Tarnwick.Game.EventManagerScript;
global using static Tarnwick.Game.GAME_ITEMS;
global using static Tarnwick.Game.HintsManager;
global using Timer = Tarnwick.Engine.Timer;
